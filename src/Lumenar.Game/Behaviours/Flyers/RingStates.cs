namespace Lumenar.Game.Behaviours.Flyers;

/// <summary>Goes to the spot under its slot, then rises into the ring.</summary>
public class ToFormationFlyEnemy : EnemyBehaviour<FlyEnemy>
{
    private const float RiseSpeed = 1;

    public override Enemy.StateType ServedState => Enemy.StateType.ToFormation;

    protected override void Enter(AnimationMachine machine, StateInfo state)
    {
        target.LookLevelAt(target.formationTarget);
        target.moveSpeed = target.runSpeed;
    }

    protected override void Act(AnimationMachine machine, StateInfo state)
    {
        if (target.isPlayerDead)
            return;

        var slot = target.formationTarget;
        if ((slot - target.Position).WithY(0).Length() > Enemy.ArrivalGap)
        {
            // The manager moves the slot toward a straggler, so one aim at the start is not enough.
            target.LookLevelAt(slot);
            target.DoMove(target.moveSpeed);
            return;
        }

        target.LookAtManager();
        target.isGravity = false;
        target.DomoveY(slot.Y > target.Position.Y ? RiseSpeed : -RiseSpeed);
        if (MathF.Abs(target.Position.Y - (slot.Y + Enemy.ArrivalGap)) > Enemy.ArrivalGap)
            return;

        FlyEnemy.Ring?.ReFormation(target);
        target.ChangeState(Enemy.StateType.Formation);
    }
}

/// <summary>Holds its slot; the manager does the moving.</summary>
public class FormationFlyEnemy : EnemyBehaviour<FlyEnemy>
{
    public override Enemy.StateType ServedState => Enemy.StateType.Formation;

    protected override void Enter(AnimationMachine machine, StateInfo state)
    {
        target.isGravity = false;
        target.isBorned = true;
    }
}
