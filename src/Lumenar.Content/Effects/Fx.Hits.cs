using static Lumenar.Content.Models.Palette;

namespace Lumenar.Content.Effects;

// What a struck fighter shows. Only three hit effects may be alive at once, so each is over in about a third of a second.
public static partial class Fx
{
    public static readonly Effect HitCut = new Effect("HitCut").Cut(PaleAmber, 3, 58, facing: Across).Flash(Amber, 1.1f)
        .Sparks(Amber, 12, 1.7f).FacingHero();

    public static readonly Effect HitBackCut = new Effect("HitBackCut").Cut(PaleAmber, 3, -65, facing: Across).Flash(Amber, 1.1f)
        .Sparks(Amber, 12, 1.7f).FacingHero();

    public static readonly Effect HitCrossCut = new Effect("HitCrossCut").Cut(PaleAmber, 3.6f, 48, facing: Across).Flash(Amber, 1.5f)
        .Ring(Ember, 2.4f).Sparks(Amber, 18, 2.3f).After(0.05f).Cut(PaleAmber, 3.6f, -48, facing: Across).Lasting(0.36f).FacingHero();

    public static readonly Effect HitClaw = new Effect("HitClaw").Flash(Teal, 1.1f).Sparks(Teal, 12, 1.8f)
        .Cut(PaleTeal, 2.8f, 35, facing: Across).At(0, 0.14f, 0.24f).Cut(Teal, 2.2f, 35, facing: Across).At(0, -0.14f, -0.24f)
        .Cut(Teal, 2.2f, 35, facing: Across).FacingHero();

    public static readonly Effect HitBlunt = new Effect("HitBlunt").Flash(PaleAmber, 1.3f).Ring(Amber, 1.7f).Sparks(Amber, 8, 1.4f);

    public static readonly Effect HitHeavy = new Effect("HitHeavy").Glow(Ember, 2.6f).Flash(Amber, 2.1f).Ring(PaleAmber, 2.8f)
        .Sparks(Amber, 20, 2.6f).Shards(GlassEdge, 6, 7, 0.22f, 0.3f);

    public static readonly Effect HitStar = new Effect("HitStar").Glint(PaleTeal, 2.2f, 0.2f).Ring(Teal, 2.1f).Sparks(Teal, 14, 2);
    public static readonly Effect HitDanger = new Effect("HitDanger").Flash(Magenta, 1.5f).Ring(Crimson, 1.9f).Sparks(Magenta, 12, 1.8f);
    public static readonly Effect HitFire = new Effect("HitFire").Fireball(PaleAmber, Ember, 6, 0.6f, 0.28f).Flash(Ember).Sparks(Amber);
    public static readonly Effect HitIce = new Effect("HitIce").Glint(Ice, 2, 0.2f).Ring(Ice, 1.8f).Shards(Ice, 9, 6, 0.26f, 0.3f);
    public static readonly Effect HitThunder = new Effect("HitThunder").Flash(Storm, 1.3f).Crackle(Storm, 0.7f).Sparks(PaleTeal, 8);

    /// <summary>A blow glancing off a shield or a guard.</summary>
    public static readonly Effect Blocked = new Effect("Blocked").Glint(Rgba.White, 1.6f, 0.16f).Ring(Steel, 1.3f).Sparks(Gold, 14, 1.6f);

    // Debuffs loop around the middle of a body until they are switched off.
    public static readonly Effect Burning =
        new Effect("Burning").Flames(Amber, Crimson, 0.42f).Rising(ParticleSprite.Disc, Amber, 0.6f, 0.07f, 10, 3);

    public static readonly Effect Poisoned = new Effect("Poisoned").Rising(ParticleSprite.Ring, Venom, 0.6f, 0.3f, 11, 1.1f)
        .Rising(ParticleSprite.Glow, Venom.WithAlpha(0.4f), 0.4f, 1.1f, 5, 0.6f);

    public static readonly Effect Frozen = new Effect("Frozen").Rising(ParticleSprite.Star, Ice, 0.75f, 0.4f, 9, -0.3f)
        .Rising(ParticleSprite.Glow, Ice.WithAlpha(0.3f), 0.4f, 1.3f, 4, -0.6f);

    public static readonly Effect Shocked = new Effect("Shocked").Static(Storm).Core(Storm.WithAlpha(0.3f), 1.8f);

    public static readonly Effect Slowed = new Effect("Slowed").Orbit(ParticleSprite.Diamond, PaleIndigo, 0.65f, 0.2f)
        .Rising(ParticleSprite.Spark, PaleIndigo, 0.6f, 0.3f, 12, -1.2f);

    /// <summary>Stars to circle a head.</summary>
    public static readonly Effect Dizzy = new Effect("Dizzy").Orbit(ParticleSprite.Star, Amber, 0.45f, 0.45f)
        .Orbit(ParticleSprite.Disc, PaleAmber, 0.45f, 0.06f, 30);

    /// <summary>The cuts of a blow lie across the lane, so that they turn round with the hero who strikes them.</summary>
    private const ParticleFacing Across = ParticleFacing.Side;

    /// <summary>The colour of lightning.</summary>
    public static Rgba Storm => Rgba.Hex(0x7FB8FF);
}
