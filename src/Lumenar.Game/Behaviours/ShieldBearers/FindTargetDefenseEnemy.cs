/*
 * Works out the post anew on each tick, so it shifts as the hero or the commander moves. A spring
 * toward the post's board comes first, then the run along Z, and on arrival the command ends and
 * the guard begins.
 */
namespace Lumenar.Game.Behaviours.ShieldBearers;

/// <summary>Runs to a post between the hero and its commander, and guards there.</summary>
public class FindTargetDefenseEnemy : EnemyBehaviour<DefenseEnemy>
{
    private const float PostDistance = 3;
    private const float ProbeHeight = 8;
    private const float ProbeLength = 10;

    private GroundBoard? targetBoard;

    public override Enemy.StateType ServedState => Enemy.StateType.FindTarget;

    protected override void Act(AnimationMachine machine, StateInfo state)
    {
        var hero = Player.Instance.Position;
        var commanderZ = target.remoteEnemy.Exists() ? target.remoteEnemy.Position.Z : target.Position.Z;
        // The post lies on the commander's side: hero at 10 and commander at 4 give 7, commander
        // at 15 gives 13.
        var post = hero.WithZ(hero.Z >= commanderZ ? hero.Z - PostDistance : hero.Z + PostDistance);
        // When the probe finds no board, the last one found stands.
        targetBoard = Battlefield.BoardBelow(post + Vector3.UnitY * ProbeHeight, ProbeLength) ?? targetBoard;
        if (!target.IsOnSameBoard(targetBoard) && target.SetFindSpring(targetBoard))
            return;

        if (!target.HasReached(post.Z))
        {
            target.TurnToward(post.Z);
            target.MoveAt(target.runSpeed);
        }
        else if (!target.isDefenseState)
        {
            target.SetOverCommand();
            target.LookTarget();
            target.ChangeState(Enemy.StateType.DefenseState);
        }
    }
}
