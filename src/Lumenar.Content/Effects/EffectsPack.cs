using System.Reflection;

namespace Lumenar.Content.Effects;

/// <summary>Pools the shared effects and enters the hit effects, debuff effects and loot in the battle tables.</summary>
public sealed class EffectsPack : IContentPack
{
    /// <summary>Every effect of <see cref="Fx"/>.</summary>
    public static IEnumerable<Effect> Catalogue =>
        typeof(Fx).GetFields(BindingFlags.Public | BindingFlags.Static).Select(member => member.GetValue(null)).OfType<Effect>();

    public void Register(ContentRegistry content)
    {
        // Each kind has four variants, by index: light, light again, heavy, and the wolf's.
        content.HurtEffects(HurtEffectType.Hack, Fx.HitCut, Fx.HitBackCut, Fx.HitCrossCut, Fx.HitClaw);
        content.HurtEffects(HurtEffectType.Hit, Fx.HitBlunt, Fx.HitBlunt, Fx.HitHeavy, Fx.HitStar);
        content.HurtEffects(HurtEffectType.Fire, Fx.HitFire, Fx.HitFire, Fx.HitFire, Fx.HitFire);
        content.HurtEffects(HurtEffectType.Freeze, Fx.HitIce, Fx.HitIce, Fx.HitIce, Fx.HitIce);
        content.HurtEffects(HurtEffectType.Thunder, Fx.HitThunder, Fx.HitThunder, Fx.HitThunder, Fx.HitThunder);

        Debuff(content, AttackBuff.AttackFire, Fx.Burning);
        Debuff(content, AttackBuff.AttackTosic, Fx.Poisoned);
        Debuff(content, AttackBuff.AttackIce, Fx.Frozen);
        Debuff(content, AttackBuff.AttackThunder, Fx.Shocked);
        Debuff(content, AttackBuff.AttackSlowDown, Fx.Slowed);
        Debuff(content, AttackBuff.Dizziness, Fx.Dizzy, heroHeight: 2.1f);

        content.Pooled("Effects", Catalogue.Select(effect => effect.Template));
        content.PoolAllOf(typeof(Loot));
        content.Configure<DataManager>(data => (data.CoinObj, data.xueHun) = (Loot.Coin, Loot.Soul));
    }

    /// <summary>An enemy wears a debuff effect at its middle, but the hero at the feet, so the hero's is lifted.</summary>
    private static void Debuff(ContentRegistry content, AttackBuff kind, Effect effect, float heroHeight = 1)
    {
        Template onHero = effect.Named("Hero" + effect.Name).Lifted(heroHeight);
        content.DebuffEffect(kind, effect);
        content.Pooled("Debuffs", onHero);
        content.Configure<DataManager>(data =>
            data.getDebuffEffects(BiontType.Player)!.First(row => row.attackBuff == kind).effect = onHero);
    }
}
