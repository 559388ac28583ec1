namespace Lumenar.Game.Hero.Skills;

/// <summary>A skill in which the fighter blinks from one weakest enemy to the next, kicks each, and flies back.</summary>
internal static class KickChain
{
    private const float BlinkSeconds = 0.1f;
    private const float LandingHeight = 0.1f;

    /// <summary>Picks the next target and sets off toward it; false when there is none.</summary>
    public static bool BlinkToWeakest(Player hero)
    {
        Unmark(hero.kickTarget);
        hero.GetLeastHpEnemy();
        if (hero.kickTarget is not { } target)
            return false;

        hero.SetBody(false);
        Tool.SetCoroutine(hero, () => Kick(hero), BlinkSeconds, false);
        target.Run(UnmarkWhenCutShort(hero, target));
        return true;
    }

    public static void Leave(Player hero)
    {
        Unmark(hero.kickTarget);
        hero.SetAnimation(PlayerStateType.BackFly);
    }

    private static void Kick(Player hero)
    {
        hero.SetBody(true);
        var target = hero.kickTarget;
        if (!target.IsPresent())
        {
            Leave(hero);
            return;
        }

        hero.Node.Position = new Vector3(hero.Position.X, target.Position.Y + LandingHeight, target.Position.Z);
        hero.curKickNum++;
        hero.SetAnimation(PlayerStateType.SpecialSkill);
    }

    // A marked enemy can neither move nor fall, and only the kick itself takes the mark off.
    private static IEnumerable<Wait> UnmarkWhenCutShort(Player hero, Enemy target)
    {
        while (target.isKickTarget && hero.IsRunning && hero.stateType is PlayerStateType.Skill or PlayerStateType.SpecialSkill)
            yield return Wait.Frame;
        Unmark(target);
    }

    private static void Unmark(Enemy? enemy)
    {
        if (enemy is not null)
            enemy.isKickTarget = false;
    }
}

/// <summary>Starts a kick chain.</summary>
public sealed class MoveToTarget : Component
{
    protected override void OnEnabled()
    {
        var hero = Player.Instance;
        hero.curKickNum = 0;
        if (!KickChain.BlinkToWeakest(hero))
            hero.SetAnimation(PlayerStateType.SpecialSkill);
    }
}

/// <summary>Follows each kick: goes on while the kicks kill or their number is not reached, else ends the chain.</summary>
public sealed class BatterSkill : Component
{
    protected override void OnEnabled()
    {
        var hero = Player.Instance;
        var hasOutlasted = hero.kickTarget.Exists() && hero.kickTarget.curHp > 0 && hero.curKickNum >= hero.minKickNum;
        if (LevelManger.Instance.LevelEnemys.Count == 0 || hasOutlasted || !KickChain.BlinkToWeakest(hero))
            KickChain.Leave(hero);
    }
}

/// <summary>The flight back after a kick chain, which lasts until the fighter has landed.</summary>
public sealed class AnimatorPetBackFly : StateBehaviour
{
    public override void OnEnter(AnimationMachine machine, StateInfo state) => Player.Instance.stateType = PlayerStateType.BackFly;

    public override void OnUpdate(AnimationMachine machine, StateInfo state)
    {
        var hero = Player.Instance;
        if (hero.stateType == PlayerStateType.BackFly && hero.isGround && state.NormalizedTime >= 1)
            hero.SetAnimation(PlayerStateType.Move);
    }
}
