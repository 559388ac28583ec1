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

        content.DebuffEffect(AttackBuff.AttackFire, Fx.Burning);
        content.DebuffEffect(AttackBuff.AttackTosic, Fx.Poisoned);
        content.DebuffEffect(AttackBuff.AttackIce, Fx.Frozen);
        content.DebuffEffect(AttackBuff.AttackThunder, Fx.Shocked);
        content.DebuffEffect(AttackBuff.AttackSlowDown, Fx.Slowed);
        content.DebuffEffect(AttackBuff.Dizziness, Fx.Dizzy);

        content.Pooled("Effects", Catalogue.Select(effect => effect.Template));
        content.PoolAllOf(typeof(Loot));
        content.Configure<DataManager>(data => (data.CoinObj, data.xueHun) = (Loot.Coin, Loot.Soul));
    }
}
