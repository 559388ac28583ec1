/*
 * Builds the shared effects once, as static fields, by chaining calls on a new Effect that each
 * add a layer such as dust, a ring or sparks. The chain is read in order: At and After set the
 * place and the delay of the layers that follow them, while Scaled and Sounding close a chain and
 * act on the effect as a whole. The private helpers at the end hold recipes, several of them used
 * for more than one field, with colour and scale making the difference. Each recipe starts from a
 * new Effect or extends the one it is given, so variants do not share layers.
 */
using static Lumenar.Content.Models.Palette;

namespace Lumenar.Content.Effects;

/// <summary>
/// The effects that the whole game shares, all of them pooled. Friendly ones are amber and teal, dangerous ones magenta and red.
/// </summary>
public static partial class Fx
{
    // At the feet.
    public static readonly Effect StepDust = new Effect("StepDust").Dust(DustColor, 3, 0.35f, 0.3f);
    public static readonly Effect JumpDust = new Effect("JumpDust").Dust(DustColor, 7, 0.7f, 0.35f);
    public static readonly Effect LandingDust = new Effect("LandingDust").Dust(DustColor, 12, 1.3f);
    public static readonly Effect HeavyDust = new Effect("HeavyDust").Dust(DustColor, 16, 2.6f, 0.6f).Shards(Slate, 8, 6, 0.24f, floor: 0);
    public static readonly Effect AirJump = new Effect("AirJump").Shockwave(Amber, 0.9f, 0.25f).Sparks(Amber, 8, 1, -Vector3.UnitY, 60);
    public static readonly Effect Slam = GroundBlow("Slam", Amber);
    public static readonly Effect StarSlam = GroundBlow("StarSlam", Teal);
    public static readonly Effect EnemySlam = GroundBlow("EnemySlam", Magenta);
    /// <summary>
    /// The recipe of the slams above at 1.7 times the size, and the one slam with a sound of its
    /// own; for the others the caller has to play one.
    /// </summary>
    public static readonly Effect BossSlam = GroundBlow("BossSlam", Magenta).Scaled(1.7f).Sounding(Sfx.BossStomp);

    /// <summary>
    /// The dust comes before At, so it stays at the feet, while the ring and the sparks sit 1
    /// higher. The sparks fly along -z, behind a fighter who faces +z.
    /// </summary>
    public static readonly Effect Dash = new Effect("Dash").Dust(DustColor, 6, 0.8f).At(0, 1, 0)
        .Ring(Amber, 2.2f, facing: ParticleFacing.Forward).Sparks(Amber, 14, 2.6f, -Vector3.UnitZ, 14);

    public static readonly Effect Splash = new Effect("Splash").Shockwave(Ice, 1.4f).Sparks(Ice, 22, 3, Vector3.UnitY, 28, 0.5f);

    // Arcs, centred on the shoulder and facing +z. Add them as children, so that they turn with the fighter.
    public static readonly Effect SlashDown = new Effect("SlashDown").Slash(Amber, 1.9f, tilt: 15);
    /// <summary>
    /// The tilt is 180 - 15, which mirrors SlashDown, so the same arc reads as a rising cut.
    /// </summary>
    public static readonly Effect SlashUp = new Effect("SlashUp").Slash(Amber, 1.9f, tilt: 165);
    public static readonly Effect SlashLevel = new Effect("SlashLevel").Slash(Amber, 2.1f, tilt: 62);
    /// <summary>
    /// Two arcs of 200 degrees with mirrored tilts, 65 and 180 - 65 = 115, together go all the way
    /// round the fighter.
    /// </summary>
    public static readonly Effect SlashSpin =
        new Effect("SlashSpin").Slash(Amber, 2.1f, 65, sweep: 200).Slash(Ember, 2.1f, 115, 180, sweep: 200);
    /// <summary>
    /// The wider ember arc lasts 0.3 against 0.26 for the amber one inside it, so the outer edge is
    /// the last to fade.
    /// </summary>
    public static readonly Effect SlashHeavy =
        new Effect("SlashHeavy").Slash(Ember, 2.6f, seconds: 0.3f).Slash(Amber, 2.1f, seconds: 0.26f);
    public static readonly Effect Thrust = new Effect("Thrust").Beam(Amber, 3, 0.5f, 0.18f).Sparks(Amber, 8, 3, Vector3.UnitZ, 10);
    /// <summary>
    /// Three arcs with one tilt, each 0.45 smaller than the one before, read as parallel claw
    /// marks.
    /// </summary>
    public static readonly Effect ClawSlash = new Effect("ClawSlash").Slash(Teal, 2.3f, 15).Slash(Teal, 1.85f, 15).Slash(Teal, 1.4f, 15);
    public static readonly Effect EnemySlash = new Effect("EnemySlash").Slash(Magenta, 1.5f, tilt: 20);

    // Shots, facing +z.
    public static readonly Effect Muzzle = MuzzleFlash("Muzzle", Amber);
    public static readonly Effect EnemyMuzzle = MuzzleFlash("EnemyMuzzle", Magenta);
    public static readonly Effect ShotImpact = new Effect("ShotImpact").Flash(Amber, 1).Ring(Amber, 1.3f).Sparks(PaleAmber, 8, 1.2f);
    public static readonly Effect EnemyShotImpact =
        new Effect("EnemyShotImpact").Flash(Magenta, 1).Ring(Magenta, 1.3f).Sparks(Magenta, 8, 1.2f);
    public static readonly Effect Charge = new Effect("Charge").Gather(Amber).Sprite(ParticleSprite.Glow, Amber, 1.2f, 0.6f, 5);
    public static readonly Effect EnemyCharge =
        new Effect("EnemyCharge").Gather(Magenta).Sprite(ParticleSprite.Glow, Magenta, 1.2f, 0.6f, 5);
    /// <summary>
    /// Scaling comes after the whole recipe, so it reaches all its layers: the ring of 5 becomes
    /// 2.75 here, and 9 in ExplosionHuge at 1.8.
    /// </summary>
    public static readonly Effect ExplosionSmall = Blast("ExplosionSmall", Ember).Scaled(0.55f).Sounding(Sfx.ExplosionSmall);
    public static readonly Effect Explosion = Blast("Explosion", Ember).Sounding(Sfx.Explosion);
    public static readonly Effect ExplosionHuge = Blast("ExplosionHuge", Crimson).Scaled(1.8f).Sounding(Sfx.ExplosionHuge);
    public static readonly Effect EnemyExplosion = GlassBlast("EnemyExplosion").Sounding(Sfx.Explosion);
    public static readonly Effect VenomSplash =
        new Effect("VenomSplash").Smoke(Venom, 6, 0.7f, 0.5f).Sparks(Venom, 14, 2, Vector3.UnitY, 60);

    /// <summary>Strikes the ground at the effect.</summary>
    public static readonly Effect LightningStrike = new Effect("LightningStrike").Lightning(Storm).Shockwave(Storm, 1.8f)
        .Sparks(PaleTeal, 14, 2.4f, Vector3.UnitY, 70).At(0, 0.4f, 0).Flash(Storm, 2).Sounding(Sfx.Lightning);

    // Enemies. Warnings on the ground and portals sit at the feet; the rest at the middle of the body.
    public static readonly Effect WarningGlint = new Effect("WarningGlint").Glint(Crimson, 1.9f, 0.4f).Glint(PaleMagenta, 0.9f, 0.4f)
        .Sprite(ParticleSprite.Ring, Magenta, 0.3f, 0.35f, 0.15f).Sounding(Sfx.EnemyWarn);

    public static readonly Effect GroundWarning = new Effect("GroundWarning").Telegraph(Crimson);

    /// <summary>
    /// Each At moves only what follows: the pillar, shockwave and dust start at the feet, the sigil
    /// lies 0.05 up, clear of the floor, and the motes begin at 0.8, about the body.
    /// </summary>
    public static readonly Effect SpawnPortal = new Effect("SpawnPortal").Pillar(Magenta, 0.9f, 4.5f).Shockwave(Magenta, 1.5f, 0.6f)
        .Dust(BlackGlass, 9, 1.2f, 0.6f).At(0, 0.05f, 0).Sigil(Magenta).At(0, 0.8f, 0).Motes(Magenta).Sounding(Sfx.EnemySpawn);

    public static readonly Effect Vanish =
        new Effect("Vanish").Smoke(BlackGlass, 8, 0.9f, 0.5f).Cut(Magenta, 4.5f, 0).Ring(Magenta).Motes(Magenta, 8);
    public static readonly Effect DeathBurst = GlassBurst(new Effect("DeathBurst")).Sounding(Sfx.EnemyDeath);

    /// <summary>
    /// The inner call adds one burst at once, then After delays all that follows, so the second
    /// burst, the ring, the glint and the motes come 0.3 later. Moving After to the end would make
    /// both bursts go off together.
    /// </summary>
    public static readonly Effect BossDeathBurst = GlassBurst(GlassBurst(new Effect("BossDeathBurst")).After(0.3f))
        .Ring(PaleAmber, 6, 0.6f).Glint(Amber, 3.2f, 0.5f).Motes(Amber, 36, 1.4f, 1.5f).Scaled(2).Sounding(Sfx.BossDeath);

    public static readonly Effect FrozenShatter = new Effect("FrozenShatter").Smoke(PaleSky.WithAlpha(0.6f), 6, 0.9f).Flash(Ice, 2.4f)
        .Ring(Ice, 3.2f).Shards(Ice, 22, 7, 0.42f).Motes(Ice, sprite: ParticleSprite.Star).Sounding(Sfx.IceBreak);

    public static readonly Effect ShieldBreak = new Effect("ShieldBreak").Flash(PaleMagenta, 2.2f).Ring(Magenta, 3).Shards(Rust, 9, 7, 0.4f)
        .Shards(GlassEdge, 9).Sparks(Gold, 16, 2.4f).Sounding(Sfx.ShieldBreak);

    /// <summary>
    /// The sparks stand before the first After, so they go with the first ring; the other two rings
    /// follow in turn.
    /// </summary>
    public static readonly Effect Roar =
        new Effect("Roar").Ring(Magenta, 8, 0.5f).Sparks(Magenta, 24, 5).After(0.18f).Ring(Crimson, 8, 0.5f)
        .After(0.36f).Ring(Magenta, 8, 0.5f);

    public static readonly Effect Rage = new Effect("Rage").Aura(Crimson, 1.1f);
    public static readonly Effect Debris = new Effect("Debris").Smoke(DustColor, 7, 0.9f).Shards(Wood, 12, 6, 0.36f).Shards(DarkWood, 6);

    // The hero, at the feet.
    public static readonly Effect Heal = new Effect("Heal").Shockwave(Teal, 1.1f, 0.6f).Pillar(Teal.WithAlpha(0.5f), 0.8f, 3)
        .At(0, 0.9f, 0).Motes(Teal, 14, 0.8f, sprite: ParticleSprite.Cross).Sounding(Sfx.Heal);

    public static readonly Effect Revive = Blessing("Revive", Amber, PaleAmber);
    /// <summary>
    /// The crackle takes its height from the last At in Blessing, 1.2, so a change of order there
    /// would move it.
    /// </summary>
    public static readonly Effect Transform = Blessing("Transform", Teal, PaleTeal).Crackle(Teal, 1.1f, 0.4f);
    public static readonly Effect Ward = new Effect("Ward").At(0, 1, 0).Bubble(Amber);
    public static readonly Effect Empowered = new Effect("Empowered").Aura(Amber);
    public static readonly Effect StarAura = new Effect("StarAura").Aura(Teal, 1.1f);
    public static readonly Effect Sparkle = new Effect("Sparkle").Glint(PaleAmber, 1.4f).Ring(Amber, 1.6f).Motes(Amber, 8, 0.4f, 0.5f);
    public static readonly Effect StarPuff = new Effect("StarPuff").Glint(PaleTeal, 1.8f).Ring(Teal, 2).Motes(Teal, 10, 0.5f, 0.6f);

    /// <summary>
    /// A property, worked out at each read, because the fields above use it. Static fields are set
    /// in the order they are written, so a field here would still be empty when StepDust is built.
    /// </summary>
    public static Rgba DustColor => Rgba.Hex(0xD9CCD2).WithAlpha(0.6f);

    /// <summary>
    /// The shards get a floor of 0 because a slam is placed on the ground; the glass bursts, placed
    /// at the middle of a body, pass none. The flash is lifted by 0.35 so that it does not sit half
    /// in the floor.
    /// </summary>
    private static Effect GroundBlow(string name, Rgba color) =>
        new Effect(name).Shockwave(color, 2.6f).Dust(DustColor.WithAlpha(0.4f), 11, 2.2f, 0.45f)
        .Shards(Slate, 10, 8, 0.26f, floor: 0).Sparks(color, 18, 3.2f, Vector3.UnitY, 55).At(0, 0.35f, 0).Flash(color, 2.4f);

    /// <summary>
    /// Sparks and beam start at the muzzle itself, and only the flash is pushed 0.15 forward, along
    /// the line of fire.
    /// </summary>
    private static Effect MuzzleFlash(string name, Rgba color) => new Effect(name).Sparks(color, 7, 1.6f, Vector3.UnitZ, 22, 0.15f)
        .Beam(color, 1.1f, 0.5f, 0.1f).At(0, 0, 0.15f).Flash(color, 0.9f, 0.1f);

    /// <summary>
    /// The smoke waits 0.1 so that the fireball and flash are seen first. A layer chained onto the
    /// result would start late as well, unless it set its own After.
    /// </summary>
    private static Effect Blast(string name, Rgba color) => new Effect(name).Fireball(PaleAmber, color, 11, 1.3f).Flash(color, 4)
        .Ring(color, 5, 0.35f).Sparks(Amber, 22, 3.8f, seconds: 0.45f).After(0.1f).Smoke(GlassEdge.WithAlpha(0.5f), 7, 1.3f, 0.65f);

    /// <summary>
    /// Black glass flies apart, and the light that it held escapes. It is all sparks and splinters, with no smoke, so that the fight
    /// goes on in plain view behind it.
    /// </summary>
    private static Effect GlassBurst(Effect effect) => effect.Flash(PaleMagenta, 1.8f, 0.12f).Ring(Magenta, 2.6f, 0.22f)
        .Shards(BlackGlass, 10, 8, 0.3f, 0.5f).Shards(Rust, 5, 6, 0.22f, 0.45f).Sparks(Magenta, 18, 2.4f, seconds: 0.3f)
        .Sparks(PaleMagenta, 8, 1.3f, seconds: 0.2f).Motes(Amber, 6, 0.5f, 0.55f);

    /// <summary>
    /// A swollen core of magenta light goes off: a burst of glass as wide as the blast, with a glow in place of a fireball.
    /// </summary>
    private static Effect GlassBlast(string name) => new Effect(name).Glow(Magenta, 3.2f, 0.2f).Flash(PaleMagenta, 2.8f, 0.16f)
        .Ring(Magenta, 4.6f, 0.3f).Shards(BlackGlass, 14, 9, 0.3f, 0.55f).Shards(Rust, 6, 8, 0.24f, 0.5f)
        .Sparks(Magenta, 28, 3.6f, seconds: 0.4f);

    /// <summary>
    /// Pillar and shockwave rise from the feet, the sigil lies just above the floor, and the glint,
    /// ring and motes are centred at 1.2. The paler colour goes to the glint and ring only.
    /// </summary>
    private static Effect Blessing(string name, Rgba color, Rgba pale) =>
        new Effect(name).Pillar(color, 1.3f, 8, 0.8f).Shockwave(color, 3.6f, 0.6f)
        .At(0, 0.05f, 0).Sigil(color, 4.4f, 1).At(0, 1.2f, 0).Glint(pale, 5, 0.4f).Ring(pale, 6, 0.5f).Motes(color, 26, 1.3f, 1.1f);
}
