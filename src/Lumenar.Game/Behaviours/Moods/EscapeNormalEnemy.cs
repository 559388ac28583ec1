/*
 * Moves the enemy away from its target until the gap exceeds escapeR, turning it round at walls.
 * It works in tandem with FearNormalEnemy, returning there while isFear is set and otherwise going
 * to Move.
 */
namespace Lumenar.Game.Behaviours.Moods;

/// <summary>Flees until the target is far enough away.</summary>
public class EscapeNormalEnemy : EnemyBehaviour
{
    /// <summary>Distance at which the flight ends.</summary>
    public float escapeR = 4;

    /// <summary>Turn and run instead of backing off.</summary>
    public bool isMoveForward;

    private const float WallTurnInterval = 0.5f;

    private float checkWallTm;

    public override Enemy.StateType ServedState => Enemy.StateType.Escape;

    protected override void Enter(AnimationMachine machine, StateInfo state)
    {
        target.isEscape = true;
        target.moveSpeed = target.JogSpeed;
        checkWallTm = 0;
        if (isMoveForward)
            target.FaceAlongZ(target.Position.Z - target.target.Position.Z);
    }

    protected override void Act(AnimationMachine machine, StateInfo state)
    {
        // After a turn, wall contact is ignored for half a second, or the enemy would flip back
        // and forth while still touching the wall. A turn at 10.0 allows the next one only after
        // 10.5.
        if (target.isCollideWall && Time.Now > checkWallTm)
        {
            checkWallTm = Time.Now + WallTurnInterval;
            target.FaceAlongZ(target.IsLookRight ? -1 : 1);
        }

        // Without isMoveForward the speed is negative, so the enemy backs off without turning
        // round.
        target.DoMove(isMoveForward ? target.moveSpeed : -target.moveSpeed);
        if (target.GapToTarget <= escapeR)
            return;

        target.isEscape = false;
        target.ChangeState(target.isFear ? Enemy.StateType.Fear : Enemy.StateType.Move);
    }
}
