namespace Lumenar.Game.Behaviours.Flyers;

/// <summary>Waits for the hero, then takes off.</summary>
public class ComeIdleFlyEnemy : ComeIdleNormalEnemy
{
    protected override void AfterIdle(AnimationMachine machine, StateInfo state)
    {
        target.ChangeState(Enemy.StateType.Fly);
        target.isGravity = false;
    }
}

/// <summary>Crosses to its lane, then takes off.</summary>
public class MoveToTrackFlyEnemy : MoveToTrackNormalEnemy
{
    protected override void AfterMove(AnimationMachine machine, StateInfo state)
    {
        if (target.isNeedProvoke)
            base.AfterMove(machine, state);
        else
            target.ChangeState(Enemy.StateType.Fly);
    }
}

/// <summary>The attack of a <see cref="FlyEnemy"/>.</summary>
public class AttackFlyEnemy : AirborneAttack;

/// <summary>A skill; the first ring member to finish it widens the ring.</summary>
public class SkillFlyEnemy : AirborneSkill
{
    protected override void AfterSkill()
    {
        if (target is not FlyEnemy { isFormation: true })
        {
            base.AfterSkill();
            return;
        }

        target.ChangeState(Enemy.StateType.Formation);
        FlyEnemy.Ring?.SetMoveAway();
    }
}

/// <summary>A taunt after which the flyer takes up what it was doing.</summary>
public class ProvokeFlyEnemy : ProvokeNormalEnemy
{
    protected override void AfterProvoke(AnimationMachine machine, StateInfo state) => ((FlyEnemy)target).Resume();
}

/// <summary>A taunt after which the flyer takes up what it was doing.</summary>
public class ProvocativeFlyEnemy : ProvocativeNormalEnemy
{
    protected override void AfterProvocative(AnimationMachine machine, StateInfo state) => ((FlyEnemy)target).Resume();
}

/// <summary>A fright after which the flyer walks or flies on.</summary>
public class FearFlyEnemy : FearNormalEnemy
{
    protected override void AfterFear(AnimationMachine machine, StateInfo state) => target.HaveToChange();
}
