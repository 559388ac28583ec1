namespace Lumenar.Game.Behaviours.Spiders;

/// <summary>A pause after which she returns to her brood.</summary>
public class IdleSpiderMother : Idle
{
    protected override void AfterIdle(AnimationMachine machine, StateInfo state)
    {
        if (!((SpiderMother)target).ResumeBrooding())
            base.AfterIdle(machine, state);
    }
}

/// <summary>A taunt after which she returns to her brood.</summary>
public class ProvocativeSpiderMother : ProvocativeNormalEnemy
{
    protected override void AfterProvocative(AnimationMachine machine, StateInfo state)
    {
        if (!((SpiderMother)target).ResumeBrooding())
            base.AfterProvocative(machine, state);
    }
}

/// <summary>A taunt after which she returns to her brood.</summary>
public class ProvokeSpiderMother : ProvokeNormalEnemy
{
    protected override void AfterProvoke(AnimationMachine machine, StateInfo state)
    {
        if (!((SpiderMother)target).ResumeBrooding())
            base.AfterProvoke(machine, state);
    }
}

/// <summary>A spring ride after which she runs on to her spawn point.</summary>
public class GuideSpiderMother : GuideNormalEnemy
{
    protected override void AfterGuide(AnimationMachine machine, StateInfo state)
    {
        if (target is SpiderMother { isFindTarget: true })
            target.ChangeState(Enemy.StateType.FindTarget);
        else
            base.AfterGuide(machine, state);
    }
}
