/*
 * Drags the enemy toward the vortex at a speed that depends on the gap along Z, and hands over to
 * Follow once the gap is within holeRadius.
 */
namespace Lumenar.Game.Behaviours.Reactions;

/// <summary>Leans away from a vortex while it drags the enemy in, faster the nearer it gets.</summary>
public class HoldoutNormalEnemy : EnemyBehaviour
{
    private const float DragShareOfWalk = 0.5f;

    public override Enemy.StateType ServedState => Enemy.StateType.Holdout;

    protected override void Act(AnimationMachine machine, StateInfo state)
    {
        if (!target.blackHole.Exists())
            return;

        var disZ = target.blackHole.Position.Z - target.Position.Z;
        var gap = MathF.Abs(disZ);
        if (gap <= target.holeRadius)
        {
            target.FaceAlongZ(disZ);
            target.Position = target.InsideRoom(target.blackHole.MiddleCenterTF.Position);
            target.attractSpeedRate = 0;
            target.ChangeState(Enemy.StateType.Follow);
            return;
        }

        // With attractRadius 8, a gap of 4 gives a rate of 1 and a gap of 2 gives 2, which
        // DragShareOfWalk halves. From the radius outward the rate is 0.
        target.attractSpeedRate = gap < target.attractRadius ? target.attractRadius / (2 * gap) : 0;
        target.MoveAt(-target.walkSpeed * target.attractSpeedRate * DragShareOfWalk);
    }
}
