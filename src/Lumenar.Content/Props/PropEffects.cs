/*
 * Keeps effect templates for level objects in static fields, each built once by a chain of calls
 * and then shared.
 */
namespace Lumenar.Content.Props;

/// <summary>The pooled effects of the level objects.</summary>
public static class PropEffects
{
    /// <summary>
    /// The shard floor of -1.2 cancels the height of 1.2 set just before it, so change the two
    /// together.
    /// </summary>
    public static readonly Template DoorShards = new Effect("DoorShards").Shockwave(Palette.Magenta, 2)
        .At(0, 1.2f, 0).Shards(Palette.Magenta, 14, 6, 0.4f, floor: -1.2f).Flash(Palette.PaleMagenta, 3)
        .At(0, 3.4f, 0).Shards(Palette.PaleMagenta, 14, 6, 0.35f).Cut(Palette.Magenta, 7, 0, 0.3f);

    public static readonly Template Launch = new Effect("Launch").Shockwave(Palette.Teal, 1.8f).Pillar(Palette.Teal, 0.6f, 4, 0.4f)
        .Sparks(Palette.PaleTeal, 14, 3, Vector3.UnitY, 25).Sounding(Sfx.Spring);

    /// <summary>
    /// A smaller Launch, with no pillar or sound of its own.
    /// </summary>
    public static readonly Template EnemyLaunch = new Effect("EnemyLaunch").Shockwave(Palette.Magenta, 1.1f)
        .Sparks(Palette.Magenta, 8, 2, Vector3.UnitY, 25);

    /// <summary>Gathers for the second that a fallen hero takes to come back.</summary>
    public static readonly Template Rescue = new Effect("Rescue").Sigil(Palette.Amber, 2.4f, 1.2f).Motes(Palette.Amber, 14, 0.6f, 1)
        .After(0.85f).Pillar(Palette.Amber).Shockwave(Palette.Amber, 1.6f).Sounding(Sfx.Fall);

    /// <summary>
    /// Takes its looks from Fx.Heal, so a change there shows here too; only the name and sound are
    /// set here.
    /// </summary>
    public static readonly Template Heal = Fx.Heal.Named("LanternHeal").Sounding(Sfx.Pickup);
}
