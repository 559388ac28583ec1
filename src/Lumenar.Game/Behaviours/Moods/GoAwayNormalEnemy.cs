/*
 * Walks the enemy away from the player until the gap exceeds awayDis or a wall stops it, then
 * turns it to its target and starts Provoke.
 */
namespace Lumenar.Game.Behaviours.Moods;

/// <summary>Makes room around a bitten hero, then jeers.</summary>
public class GoAwayNormalEnemy : EnemyBehaviour
{
    /// <summary>Distance at which the enemy stops.</summary>
    public float awayDis = 5;

    private const float WallTestInterval = 0.5f;

    private float checkWallTm;

    public override Enemy.StateType ServedState => Enemy.StateType.GoAway;

    protected override void Enter(AnimationMachine machine, StateInfo state)
    {
        target.moveSpeed = target.walkSpeed;
        // Zero lets the first wall contact count without waiting out an interval left from an
        // earlier visit.
        checkWallTm = 0;
        target.FaceAlongZ(target.Position.Z - Player.Instance.Position.Z);
    }

    protected override void Act(AnimationMachine machine, StateInfo state)
    {
        target.DoMove(target.moveSpeed);
        var isBlocked = target.isCollideWall && Time.Now > checkWallTm;
        // With awayDis at 5, a gap of exactly 5 keeps the enemy walking.
        if (!isBlocked && target.GapToTarget <= awayDis)
            return;

        checkWallTm = Time.Now + WallTestInterval;
        target.LookTarget();
        target.ChangeState(Enemy.StateType.Provoke);
    }
}
