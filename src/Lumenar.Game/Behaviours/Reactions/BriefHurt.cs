namespace Lumenar.Game.Behaviours.Reactions;

/// <summary>The hurt of an enemy that never lies down: once on the ground it dies or carries on.</summary>
public abstract class BriefHurt : HurtNormalEnemy
{
    protected override void AfterHurt(AnimationMachine machine, StateInfo state)
    {
        if (target.isGround)
            Recover();
    }

    protected virtual void Recover() => target.ChangeState(target.curHp <= 0 ? Enemy.StateType.Dead : Enemy.StateType.Move);
}
