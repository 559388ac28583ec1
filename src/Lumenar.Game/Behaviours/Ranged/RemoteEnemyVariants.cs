namespace Lumenar.Game.Behaviours.Ranged;

/// <summary>An attack after which a stack member returns to its place.</summary>
public class AttackRemoteEnemy : AttackNormalEnemy
{
    protected override void AfterAttack()
    {
        if (!((RemoteEnemy)target).ResumeStack())
            base.AfterAttack();
    }
}

/// <summary>A skill after which a stack member returns to its place.</summary>
public class SkillRemoteEnemy : SkillNormalEnemy
{
    protected override void AfterSkill()
    {
        if (!((RemoteEnemy)target).ResumeStack())
            base.AfterSkill();
    }
}

/// <summary>A taunt after which a stack member returns to its place.</summary>
public class ProvokeRemoteEnemy : ProvokeNormalEnemy
{
    protected override void AfterProvoke(AnimationMachine machine, StateInfo state)
    {
        if (!((RemoteEnemy)target).ResumeStack())
            base.AfterProvoke(machine, state);
    }
}

/// <summary>A taunt after which a stack member returns to its place.</summary>
public class ProvocativeRemoteEnemy : ProvocativeNormalEnemy
{
    protected override void AfterProvocative(AnimationMachine machine, StateInfo state)
    {
        if (!((RemoteEnemy)target).ResumeStack())
            base.AfterProvocative(machine, state);
    }
}

/// <summary>Pulling the bottom member away topples the stack.</summary>
public class AdsorptionRemoteEnemy : AdsorptionNormalEnemy
{
    protected override void StateEnter(AnimationMachine machine, StateInfo state)
    {
        if (target is RemoteEnemy { IsStackBottom: true } && RemoteEnemyManager.mInstance.Exists())
            RemoteEnemyManager.mInstance.OverFormation(0);
    }
}
