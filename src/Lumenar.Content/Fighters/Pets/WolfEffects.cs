using static Lumenar.Content.Models.Palette;

namespace Lumenar.Content.Fighters.Pets;

/// <summary>Wisp's starlight, and the light that Rynn's skills weave from it.</summary>
public static class WolfEffects
{
    // Bursts, which are pooled.
    public static readonly Effect Howl = new Effect("WolfHowl").Ring(Teal, 7, 0.5f).Sparks(PaleTeal, 18, 4)
        .After(0.16f).Ring(PaleTeal, 7, 0.5f).After(0.32f).Ring(Teal, 7, 0.5f);

    public static readonly Effect Blink = new Effect("WolfBlink").At(0, 1.4f, 0).Cut(PaleTeal, 6, 0, 0.22f).Ring(Teal, 3)
        .Motes(Teal, 12, 0.8f, 0.5f, ParticleSprite.Star);

    public static readonly Effect Comet = new Effect("WolfComet").Glint(PaleTeal, 3.6f, 0.22f).Ring(Teal, 4)
        .Sparks(PaleTeal, 18, 4, Vector3.UnitZ, 35).At(0, 0.5f, -4.5f).Sparks(Teal, 22, 4.5f, Vector3.UnitZ, 12, 0.25f);

    public static readonly Effect Moonfall = new Effect("WolfMoonfall").Pillar(Teal.WithAlpha(0.5f), 1.1f, 9).Shockwave(Teal, 5, 0.5f)
        .Shards(Slate, 14, 10, 0.3f, floor: 0).Sparks(PaleTeal, 30, 5.5f, Vector3.UnitY, 65, 0.45f).At(0, 0.05f, 0).Sigil(Teal, 8)
        .At(0, 1, 0).Glint(Teal, 4, 0.2f).Motes(Teal, 24, 2.5f, 1, ParticleSprite.Star);

    public static readonly Effect Sunburst = new Effect("SnareSunburst").Glint(PaleAmber, 5).Flash(Amber, 3.2f, 0.2f).Ring(Teal, 5.5f, 0.4f)
        .Sparks(Amber, 26, 5, Vector3.UnitZ, 50, 0.4f).Crackle(PaleAmber, 1.2f);

    public static readonly Effect Sunfall = new Effect("VortexSunfall").Pillar(Amber, 1.2f, 9).Shockwave(Amber, 4.5f, 0.5f)
        .Shockwave(Teal, 3)
        .Shards(Slate, 14, 10, 0.3f, floor: 0).Sparks(Amber, 30, 5.5f, Vector3.UnitY, 65, 0.45f);

    // These hang below whoever shows them.
    public static readonly Effect Stardust = new Effect("Stardust").Wake(Teal, 0.16f, ParticleSprite.Star)
        .Rising(ParticleSprite.Star, PaleTeal, 0.25f, 0.15f, rate: 3, speed: 0.5f);

    public static readonly Effect Nip = new Effect("Nip").Slash(Teal, 0.7f, 15).Slash(PaleTeal, 0.5f, 15);

    public static readonly Effect Lash = new Effect("Lash").Beam(Amber, 6, 0.7f, 0.3f).Glint(PaleAmber, 2.2f)
        .Sparks(Amber, 16, 5, Vector3.UnitZ, 12);

    public static readonly Effect Cage = new Effect("Cage").At(0, 0.05f, 0).Sigil(Amber, 3.6f, 1).Aura(Amber, 1);

    /// <summary>Upright bars round a circle of unit radius, brightest at their middle, and two fainter hoops that bind them.</summary>
    private static readonly Lazy<Mesh> CageMesh = MeshBuilder.Shared(mesh =>
    {
        var half = CageHeight / 2;
        mesh.Group(bar =>
        {
            bar.Rod(Rgba.White, new(1, -half, 0), Vector3.Zero.WithX(1), 0.035f, 4);
            bar.Rod(Rgba.White, Vector3.Zero.WithX(1), new(1, half, 0), 0.035f, 4);
        }).Paint((point, _) => Rgba.White.WithAlpha(1 - MathF.Abs(point.Y) / half))
            .Copies(CageBarCount, (bar, i) => bar.Turn(0, i * 360f / CageBarCount, 0));
        foreach (var height in (float[])[-HoopHeight, HoopHeight])
            mesh.Ring(Rgba.White.WithAlpha(0.5f), 1, 0.05f, segments: 24).At(0, height * half, 0);
    });

    /// <summary>
    /// The lightning that holds a caged enemy, around its middle: upright bars of teal light slam shut about it from a wide ring, then
    /// turn slowly, with amber lightning running along them until the thrust.
    /// </summary>
    public static readonly Effect CageBars = new Effect("CageBars").At(0, 1.2f, 0)
        .Shape(CageMesh, Teal, () => new Flare
        {
            Seconds = BarsShut,
            FromScale = new Vector3(CageRadius + BarsTravel, 1, CageRadius + BarsTravel),
            ToScale = new Vector3(CageRadius, 1, CageRadius),
            ToAngles = new Vector3(0, CageTurn, 0),
            Ease = Ease.OutBack,
            Brightness = new Curve((0, 0.3f), (1, 1)),
        })
        .After(BarsShut).Shape(CageMesh, Teal, () => new Flare
        {
            Loops = true,
            Seconds = CageTurnSeconds,
            FromScale = new Vector3(CageRadius, 1, CageRadius),
            ToScale = new Vector3(CageRadius, 1, CageRadius),
            FromAngles = new Vector3(0, CageTurn, 0),
            ToAngles = new Vector3(0, CageTurn + 360f / CageBarCount, 0),
            Ease = Ease.Linear,
            Brightness = new Curve((0, 1), (0.5f, 0.75f), (1, 1)),
        })
        .Sparks(PaleTeal, 14, 1.2f, seconds: 0.2f)
        .Particles(() => new Emitter
        {
            Loops = true,
            Rate = 30,
            Sprite = ParticleSprite.Bolt,
            Shape = EmitterShape.Ring,
            Radius = CageRadius,
            Swirl = 360f / CageBarCount / CageTurnSeconds,
            StartSize = 0.45f,
            SizeJitter = 0.3f,
            Aspect = 3.5f,
            RollJitter = 10,
            Lifetime = 0.09f,
            StartColor = Amber,
        });

    /// <summary>One unit long.</summary>
    public static readonly Effect Chain = new Effect("Chain").Beam(Amber, 1, 0.2f);

    public static readonly Effect Ward = new Effect("StarWard").At(0, 1, 0).Bubble(Teal.WithAlpha(0.08f), 1.25f)
        .Orbit(ParticleSprite.Star, PaleTeal, 1.2f, 0.3f, rate: 3);

    /// <summary>The floor of the whirlwind, which draws the light in; its <see cref="Whirls"/> stand on it.</summary>
    public static readonly Effect Maelstrom = new Effect("Maelstrom").At(0, 0.05f, 0).Sigil(Teal, 6.5f, 1.6f).At(0, 1.4f, 0)
        .Gather(Teal, 4.5f, 1.5f);

    /// <summary>The levels of the whirlwind's funnel, from the ground up.</summary>
    public static readonly Effect[] Whirls = [.. Enumerable.Range(0, 7).Select(Whirl)];

    public static readonly Effect Dazzle = new Effect("Dazzle").Core(PaleAmber, 6, ParticleSprite.Star, spin: 200)
        .Core(Amber.WithAlpha(0.5f), 5);

    public static readonly Effect Inrush = new Effect("Inrush").At(0, 0.05f, 0).Sigil(Teal, 7, 1).Aura(Teal, 1.5f).At(0, 1.5f, 0)
        .Gather(Teal, 5, 0.9f);

    public static readonly Effect Meteor = new Effect("Meteor").Wake(Teal, 0.7f, ParticleSprite.Star)
        .Particles(() => new Emitter
        {
            Loops = true,
            Rate = 70,
            Sprite = ParticleSprite.Spark,
            Radius = 1.1f,
            Direction = -Vector3.UnitZ,
            StartSpeed = 16,
            Stretch = 0.1f,
            StartSize = 0.09f,
            Lifetime = 0.3f,
            StartColor = Teal,
        })
        .Shape(EffectMeshes.Crescent, Teal, () => Whirling(2.2f, 0), new(0, 0, 25))
        .Shape(EffectMeshes.Crescent, PaleTeal, () => Whirling(1.9f, 180), new(0, 0, -25));

    // The cage stands about a foe of the hero's size.
    private const int CageBarCount = 12;
    private const float CageRadius = 0.95f;
    private const float CageHeight = 2.7f;

    /// <summary>How far up and down the bars the hoops sit, as a fraction of their half height.</summary>
    private const float HoopHeight = 0.7f;
    private const float BarsTravel = 1.8f;
    private const float BarsShut = 0.15f;
    private const float CageTurn = 20;
    private const float CageTurnSeconds = 0.4f;

    public static IEnumerable<Template> Pooled => [Howl, Blink, Comet, Moonfall, Sunburst, Sunfall];

    /// <summary>One level of a funnel: two crescents that chase each other, tipped so that the camera does not see them edge on.</summary>
    private static Effect Whirl(int level)
    {
        float radius = 0.8f + level * 0.28f;
        var color = level % 3 == 1 ? Amber : Teal;
        var tilt = new Vector3(level % 2 * 10 - 5, 0, 68);
        return new Effect($"Whirl{level}").At(0, 0.3f + level * 0.58f, 0)
            .Shape(EffectMeshes.Crescent, color, () => Whirling(radius, level * 70), tilt)
            .Shape(EffectMeshes.CrescentEdge, PaleTeal, () => Whirling(radius, level * 70 + 180), tilt)
            .Orbit(ParticleSprite.Star, PaleTeal, radius, 0.3f, rate: 4);
    }

    private static Flare Whirling(float radius, float start) => new()
    {
        Loops = true,
        Seconds = 0.3f,
        FromScale = new Vector3(radius),
        ToScale = new Vector3(radius),
        FromAngles = new Vector3(start, 0, 0),
        ToAngles = new Vector3(start + 360, 0, 0),
        Ease = Ease.Linear,
        Brightness = Curve.Constant(0.8f),
    };
}
