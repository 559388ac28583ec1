/*
 * Covers three states of a FlyEnemy: the entrance, the walk back to the hero's lane and the pause.
 * The entrance switches gravity off and leads to Fly, while the walk back ends in Move. The pause
 * also handles freezing, and its exit depends on the flyer's ring flags.
 */
namespace Lumenar.Game.Behaviours.Flyers;

/// <summary>Swoops in above the hero's lane.</summary>
public class ComeFlyEnemy : EntranceBehaviour<FlyEnemy>
{
    private const float EntryHeight = 2;

    protected override void Enter(AnimationMachine machine, StateInfo state)
    {
        target.StepOntoHeroLane();
        target.Position += Vector3.UnitY * EntryHeight;
        target.LookTarget();
        target.isGravity = false;
        target.isBorned = true;
        Battlefield.Speak(target.comeAC);
        isInterput = false;
    }

    protected override void Act(AnimationMachine machine, StateInfo state)
    {
        ShowNameCardWhenDue(state);
        if (HasEnded(state))
            target.ChangeState(Enemy.StateType.Fly);
    }
}

/// <summary>Walks back to the hero's lane after leaving the ring.</summary>
public class FindTargetFlyEnemy : EnemyBehaviour<FlyEnemy>
{
    public override Enemy.StateType ServedState => Enemy.StateType.FindTarget;

    private float OffsetToLane => Player.Instance.Position.X - target.Position.X;

    protected override void Enter(AnimationMachine machine, StateInfo state)
    {
        // Faces along X toward the lane: with the hero at X 3 and the flyer at X 1 the offset is
        // 2, its sign 1, and the flyer faces +X.
        target.Rotate(Vector3.UnitX * Maths.Sign(OffsetToLane));
        target.moveSpeed = target.JogSpeed;
    }

    protected override void Act(AnimationMachine machine, StateInfo state)
    {
        target.DoMove(target.moveSpeed);
        if (MathF.Abs(OffsetToLane) > Enemy.ArrivalGap)
            return;

        target.isFindTarget = false;
        target.StepOntoHeroLane();
        target.LookTarget();
        target.ChangeState(Enemy.StateType.Move);
    }
}

/// <summary>A short pause; a frozen flyer drops out of the air, and out of the ring.</summary>
public class IdleFlyEnemy : Idle
{
    private FlyEnemy Flyer => (FlyEnemy)target;

    protected override void Act(AnimationMachine machine, StateInfo state)
    {
        // Drop turns gravity on, which makes this test false, so it runs once per freeze rather
        // than every frame.
        if (target.IsFrozen && !target.isGravity)
            Drop();
        base.Act(machine, state);
    }

    protected override void AfterIdle(AnimationMachine machine, StateInfo state)
    {
        // The wish to join is tested first, so a flyer with both flags set heads for the ring
        // instead of walking back.
        if (Flyer.isWantToJoin)
            target.ChangeState(Enemy.StateType.ToFormation);
        else if (Flyer.isFormation)
            Flyer.WalkBackToLane();
        else
            target.ChangeState(Enemy.StateType.Move);
    }

    private void Drop()
    {
        target.isGravity = true;
        // Outside the ring, regaining gravity is enough; a ring member must also clear its ring
        // flags and leave through ReturnPool.
        if (!Flyer.isFormation)
            return;

        Flyer.isFormationMove = false;
        Flyer.isAttackPre = false;
        Flyer.ReturnPool();
    }
}
