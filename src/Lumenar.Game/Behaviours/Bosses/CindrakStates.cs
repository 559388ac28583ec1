namespace Lumenar.Game.Behaviours.Bosses;

/// <summary>Fights on the ground until a take-off is due.</summary>
public class MoveCindrak : MoveNormalEnemy
{
    protected override void StateEnter(AnimationMachine machine, StateInfo state)
    {
        maxAnimatorSpeed = Gait.Walk;
        if (target is Cindrak { isCanSetFly: true } && !Battlefield.HeroIsIn(PlayerStateType.QTE))
            target.ChangeState(Enemy.StateType.Jump);
    }
}

/// <summary>Jumps into a timed flight.</summary>
public class JumpCindrak : TakeOffJump
{
    protected override bool IsTakeOffDue => Flyer.isCanSetFly;

    private Cindrak Flyer => (Cindrak)target;

    protected override void TakeOff()
    {
        Flyer.isCanSetFly = false;
        Flyer.curGroundDamage = 0;
        Flyer.endFlyTime = Time.Now + Flyer.flyTime;
    }
}

/// <summary>Comes down, by choice or knocked out of the air.</summary>
public class FlyDownCindrak : EnemyBehaviour<Cindrak>
{
    /// <summary>The behaviour sits on the knock-down, which ends in a stun.</summary>
    public bool isHurtDown;

    public override Enemy.StateType ServedState => isHurtDown ? Enemy.StateType.HurtDown : Enemy.StateType.FlyDown;

    protected override void Enter(AnimationMachine machine, StateInfo state)
    {
        target.isGravity = true;
        target.curGroundDamage = 0;
        target.ChoseNextAttack();
        target.ChoseNextSkill();
    }

    protected override void Act(AnimationMachine machine, StateInfo state)
    {
        if (target.isGround)
            target.ChangeState(isHurtDown ? Enemy.StateType.DownDizziness : Enemy.StateType.Move);
    }
}

/// <summary>Lies stunned after a knock-down; no QTE offer or anger starts meanwhile.</summary>
public class DownDizzinessCindrak : EnemyBehaviour<Cindrak>
{
    /// <summary>Seconds the stun lasts.</summary>
    public float downDizzinessTm = 10;

    private float endDizzinessTm;

    public override Enemy.StateType ServedState => Enemy.StateType.DownDizziness;

    protected override void Enter(AnimationMachine machine, StateInfo state)
    {
        target.isCanCheckQteHp = false;
        target.isCanCheckAngerHp = false;
        endDizzinessTm = Time.Now + downDizzinessTm;
    }

    protected override void Act(AnimationMachine machine, StateInfo state)
    {
        if (Time.Now > endDizzinessTm)
            target.ChangeState(Enemy.StateType.DownDizzinessOver);
    }

    protected override void Leave(AnimationMachine machine, StateInfo state)
    {
        target.isCanCheckQteHp = true;
        target.isCanCheckAngerHp = true;
        target.isCanCheckWeakTm = true;
    }
}

/// <summary>Gets up from the stun.</summary>
public class DownDizzinessOverCindrak : ClipBehaviour<Enemy>
{
    public override Enemy.StateType ServedState => Enemy.StateType.DownDizzinessOver;

    protected override void AfterClip() => target.ChangeState(Enemy.StateType.Back);
}
