/*
 * Picks Move or Back by the target's side along Z, at spawn and whenever TurnToTargetSide reports
 * a turn.
 */
namespace Lumenar.Game.Enemies.Racing;

/// <summary>Paces the vehicle, always facing the hero.</summary>
public class EyeEnemy : RacingEnemy
{
    /// <summary>
    /// A target at the same Z gives Back.
    /// </summary>
    private StateType PacingState => target.Position.Z > Position.Z ? StateType.Move : StateType.Back;

    public override void SpawnInit(EnemyClass enemyClass)
    {
        base.SpawnInit(enemyClass);
        StartIn(PacingState);
    }

    public override void SubUpdate()
    {
        DieIfLeftBehind();
        if (TurnToTargetSide())
            ChangeState(PacingState);
    }
}
