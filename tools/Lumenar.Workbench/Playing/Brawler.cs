namespace Lumenar.Workbench.Playing;

/// <summary>
/// The automatic player's fighting: close in on the nearest enemy, strike, use what is ready, and jump out of heavy blows.
/// </summary>
internal sealed class Brawler(Hands hands, Wayfinder wayfinder, PlayStyle style)
{
    private readonly Lookout lookout = new(hands);
    private IReadOnlyList<(Key Key, bool IsTap)> plan = [];
    private bool isPlanAFight;
    private float nextGlance;

    private const float Reach = 1.3f;
    private const float SkillReach = 2.6f;

    /// <summary>Outside an arena, enemies further off than this are left until the way leads to them.</summary>
    private const float Notice = 9;

    /// <summary>An enemy this far above the hero's feet has to be met in the air.</summary>
    private const float Overhead = 1.3f;

    /// <summary>How long a wind-up has to show before the player reacts to it.</summary>
    private const float ReactionSeconds = 0.3f;

    /// <summary>A heavy blow begun further off than this cannot reach the hero.</summary>
    private const float DodgeRange = 4;

    private static LevelManger Level => LevelManger.Instance;

    /// <summary>Returns false when there is nobody to fight.</summary>
    public bool Fight(Player hero)
    {
        if (style.Hand is null)
            return Decide(hero);

        // A person takes in the fight a few times a second and keeps doing what it last chose in between; only a blow seen
        // coming is answered on its own time.
        lookout.Watch(hero);
        if (MustDodge(hero))
        {
            hands.Tap(Key.Space);
            return true;
        }

        if (Time.RealNow < nextGlance)
        {
            hands.Repeat(plan);
            return isPlanAFight;
        }

        nextGlance = Time.RealNow + hands.React();
        plan = hands.Record(() => isPlanAFight = Decide(hero));
        return isPlanAFight;
    }

    private bool Decide(Player hero)
    {
        if (Level.LevelEnemys.Where(enemy => IsWorthFighting(hero, enemy)).MinBy(enemy => Effort(hero, enemy)) is not { } target)
            return false;

        var offset = target.Position - hero.Position;
        float reach = Reach + target.characterControllerRadius / 2;
        bool isFacing = offset.Z > 0 == hero.isLookRight || MathF.Abs(offset.Z) < 0.2f;
        if (style.Transforms && !Level.CurIsUsePet && hero.isGround && Level.CurDodgeRate >= Level.MaxDodgeNum)
            hands.Tap(Key.I);
        if (isFacing && hero.isGround && MathF.Abs(offset.Z) < SkillReach && offset.Y < Overhead)
            UseSkill();

        if (style.Hand is null && MustDodge(hero))
        {
            hands.Tap(Key.Space);
        }
        else if (MathF.Abs(offset.Z) > reach || !isFacing || wayfinder.IsWalledOff(hero, offset.Z))
        {
            wayfinder.Walk(hero, offset.Z);
        }
        else if (offset.Y > Overhead && target.curStateType != Enemy.StateType.Hurt)
        {
            JumpAt(hero, offset.Y);
        }
        else
        {
            hands.Tap(Key.J);
        }

        return true;
    }

    private static bool IsWorthFighting(Player hero, Enemy enemy)
    {
        var offset = Vector3.Abs(enemy.Position - hero.Position);
        return enemy.curHp > 0 && enemy.isBorned && offset.Y < Notice && (Level.isInAttackRoom || offset.Z < Notice);
    }

    private static float Effort(Player hero, Enemy enemy)
    {
        var offset = enemy.Position - hero.Position;
        bool isBehind = offset.Z > 0 != hero.isLookRight;
        return MathF.Abs(offset.Z) + 3 * MathF.Abs(offset.Y) + (isBehind ? 0.8f : 0);
    }

    private bool MustDodge(Player hero) => style.Dodges && !Level.CurIsUsePet && Level.LevelEnemys.Exists(enemy => Threatens(hero, enemy));

    /// <summary>Small enemies are cheaper to interrupt than to dodge; those that shrug off hits are not.</summary>
    private bool Threatens(Player hero, Enemy enemy)
    {
        if (!Lookout.IsWindingUp(enemy) || !hero.isGround || MathF.Abs(enemy.Position.Z - hero.Position.Z) >= DodgeRange)
            return false;

        if (style.Hand is not null)
            return lookout.IsAnswerDue(enemy);

        float shown = Lookout.Shown(enemy);
        return shown is > ReactionSeconds and < 2 * ReactionSeconds;
    }

    private void UseSkill()
    {
        var hud = UIManager.mInstance.panelGame;
        float[] cooldowns = Level.CurIsUsePet ? hud.skillPetCD : hud.skillCD;
        for (int slot = 0; style.UsesSkills && slot < cooldowns.Length; slot++)
        {
            if (cooldowns[slot] <= 0 && hud.objSkill[slot].ActiveInHierarchy)
            {
                hands.Tap(slot == 0 ? Key.K : Key.L);
                return;
            }
        }
    }

    private void JumpAt(Player hero, float height)
    {
        if (hero.isGround || (hero.curSpeedY < 3 && hero.jumpCount == 1 && height > Overhead))
            hands.Tap(Key.Space);
        else if (hero.curSpeedY < 3)
            hands.Tap(Key.J);
    }
}
