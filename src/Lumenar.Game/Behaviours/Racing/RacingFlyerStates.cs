/*
 * Brings a flying shooter to its place on the screen, then has it dive, climb and attack there.
 * FindTargetFly matches the height first, then closes in along the road, and on arrival stores its
 * height in target.targetY before switching to Fly. FlyFly compares against that height to decide
 * whether the next leg goes down or up. A leg that ends away from it leads to Attack, and
 * AttackFly returns to Fly, whose Enter picks the direction anew.
 */
namespace Lumenar.Game.Behaviours.Racing;

/// <summary>Flies to the height of its place on the screen, then along the road to it.</summary>
public class FindTargetFly : EnemyBehaviour<FlyShootEnemy>
{
    /// <summary>Vertical speed.</summary>
    public float ySpeed = 2;
    /// <summary>Speed along the road, as a multiple of the camera's.</summary>
    public float zSpeed = 1.5f;

    private bool isReachHeight;

    public override Enemy.StateType ServedState => Enemy.StateType.FindTarget;

    protected override void Enter(AnimationMachine machine, StateInfo state)
    {
        isReachHeight = false;
        target.TurnToward(target.target.Position.Z);
    }

    protected override void Act(AnimationMachine machine, StateInfo state)
    {
        var place = CameraManager.Instance.GetTargetPos(target.Node, target.targetPos);
        if (isReachHeight)
            CloseIn(place.Z);
        else
            MatchHeight(place);
    }

    private void MatchHeight(Vector3 place)
    {
        var above = target.Position.Y - place.Y;
        target.DomoveY(above > 0 ? -ySpeed : ySpeed);
        target.DoMove(target.PacingSpeed);
        // Uses the gap from before this frame's move; the flight along the road starts in the next
        // frame.
        isReachHeight = MathF.Abs(above) <= Enemy.ArrivalGap;
        if (isReachHeight)
            target.TurnToward(place.Z);
    }

    private void CloseIn(float z)
    {
        target.DoMove(RacingEnemy.TravelSpeed * zSpeed);
        if (!target.HasReached(z))
            return;

        target.isReachTarget = true;
        target.TurnToward(target.target.Position.Z);
        target.SetStayTime(target.stayTargetTime);
        target.targetY = target.Position.Y;
        target.ChangeState(Enemy.StateType.Fly);
    }
}

/// <summary>Dives and climbs in turn, and attacks at the bottom of each dive.</summary>
public class FlyFly : EnemyBehaviour<FlyShootEnemy>
{
    /// <summary>Vertical speed.</summary>
    public float ySpeed = 1;

    /// <summary>
    /// True at the stored height, where the next leg goes down; false away from it, where the leg
    /// goes up.
    /// </summary>
    private bool isUp;
    private float curLiftTime;
    private bool isCountLiftTime;

    public override Enemy.StateType ServedState => Enemy.StateType.Fly;

    protected override void Enter(AnimationMachine machine, StateInfo state)
    {
        isCountLiftTime = false;
        target.isGravity = false;
        SetIsUp();
    }

    protected override void Act(AnimationMachine machine, StateInfo state)
    {
        SetRotationToPlayer();
        if (target.isCanMove)
        {
            target.DomoveY(isUp ? -ySpeed : ySpeed);
            // The clock restarts only at the first moving frame of a leg; from then on it runs
            // even if isCanMove turns false.
            if (!isCountLiftTime)
                curLiftTime = 0;
            isCountLiftTime = true;
        }

        if (!isCountLiftTime)
            return;

        curLiftTime += Time.Delta;
        if (curLiftTime < target.liftTime)
            return;

        isCountLiftTime = false;
        // Here isUp still names the leg just flown; SetIsUp then judges the new height. With
        // ySpeed 1 and liftTime 2, an uninterrupted dive ends about 2 units below targetY, and if
        // that exceeds ArrivalGap the attack follows.
        target.SetStayTime(isUp ? FlyManager.LowSeconds : target.stayTargetTime);
        SetIsUp();
        if (!isUp)
            target.ChangeState(Enemy.StateType.Attack);
    }

    private void SetRotationToPlayer()
    {
        if (!target.HasReached(target.target.Position.Z))
            target.LookTarget();
    }

    private void SetIsUp() => isUp = MathF.Abs(target.Position.Y - target.targetY) <= Enemy.ArrivalGap;
}

/// <summary>Attacks and flies on.</summary>
public class AttackFly : AttackNormalEnemy
{
    protected override void AfterAttack() => target.ChangeState(Enemy.StateType.Fly);
}
