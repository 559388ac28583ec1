using static Lumenar.Content.Models.Palette;

namespace Lumenar.Content.Fighters.Heroes.Flourishes;

/// <summary>The lantern light of the hero's own moves. Every template here is pooled.</summary>
public static class HeroEffects
{
    /// <summary>The racing stages' enemies do not grow with the hero, so neither does its shot.</summary>
    private const float BoltDamage = 50;

    /// <summary>Long enough for the specks that a slipstream leaves to fade.</summary>
    private const float SlipstreamSeconds = 0.5f;

    /// <summary>A blade driven into the ground; small enough to leave the victims in sight.</summary>
    public static readonly Template Impact = Fx.Slam.Scaled(0.65f).Named("HeroImpact");

    /// <summary>Light drawn inward before a great blow.</summary>
    public static readonly Template Gathering = Effect("HeroGathering", () =>
    [
        new()
        {
            Rate = 7,
            Duration = 0.45f,
            Sprite = ParticleSprite.Ring,
            StartSize = 4.5f,
            EndScale = 0.05f,
            Lifetime = 0.3f,
            FadeIn = 0.5f,
            StartColor = Amber,
        },
        new() { Burst = 1, Sprite = ParticleSprite.Star, StartSize = 0.4f, EndScale = 7, Lifetime = 0.65f, Spin = 160, StartColor = Amber },
    ]);

    /// <summary>A shaft of light that bursts from the ground.</summary>
    public static readonly Template Pillar = Effect("HeroPillar", () =>
    [
        new()
        {
            Burst = 1,
            Offset = new(0, 2.2f, 0),
            Sprite = ParticleSprite.Glow,
            StartSize = 1.6f,
            Aspect = 5,
            EndScale = 0.5f,
            Lifetime = 0.3f,
            StartColor = Amber,
        },
        new()
        {
            Burst = 1,
            Offset = new(0, 0.1f, 0),
            Sprite = ParticleSprite.Shockwave,
            StartSize = 1.5f,
            Aspect = 0.22f,
            EndScale = 4,
            Lifetime = 0.35f,
            StartColor = Amber,
        },
        Sparks(26, speed: 17, direction: Vector3.UnitY, spread: 38),
    ]);

    public static readonly Template Nova = Effect("HeroNova", () =>
    [
        new() { Burst = 1, Sprite = ParticleSprite.Burst, StartSize = 5, EndScale = 2, Lifetime = 0.25f, StartColor = Amber },
        new() { Burst = 1, Sprite = ParticleSprite.Shockwave, StartSize = 2, EndScale = 6, Lifetime = 0.45f, StartColor = PaleAmber },
        Sparks(50, speed: 26, direction: Vector3.UnitY, spread: 180),
    ]);

    /// <summary>The streak of a thrust.</summary>
    public static readonly Template Lance = Effect("HeroLance", () =>
    [
        new()
        {
            Burst = 1,
            Sprite = ParticleSprite.Spark,
            Direction = Vector3.UnitZ,
            StartSpeed = 7,
            StartSize = 0.4f,
            Stretch = 0.42f,
            Lifetime = 0.16f,
            StartColor = Amber,
        },
        new()
        {
            Burst = 1,
            Offset = new(0, 0, 0.3f),
            Sprite = ParticleSprite.Ring,
            StartSize = 0.2f,
            Aspect = 3,
            EndScale = 2.6f,
            Lifetime = 0.2f,
            StartColor = PaleAmber,
        },
        Sparks(8, speed: 14, direction: Vector3.UnitZ, spread: 14),
    ]);

    public static readonly Template Bolt = new("HeroBolt", () =>
    {
        var bolt = new Node("HeroBolt");
        bolt.Add(new FlyBullet0
        {
            AttackBase = BoltDamage,
            moveSpeed = 26,
            acceleration = 10,
            isAutoDestroy = true,
            autoDestroyDelayTime = 1
        });
        bolt.AddModel("Core", BoltCore!.Value, Surface.Unlit());
        bolt.Add(new Trail { Width = 0.24f, Seconds = 0.09f, StartColor = Amber, EndColor = Ember });
        return bolt;
    });

    private static readonly Lazy<Mesh> BoltCore = MeshBuilder.Shared(mesh => mesh.Gem(PaleAmber, 0.13f, 0.8f).Turn(90, 0, 0).Glow());

    /// <summary>
    /// A point of light that rides at the blade's tip through a rush, leaving specks behind. It keeps the rush's pace: so far in so
    /// many seconds.
    /// </summary>
    public static Template Slipstream(float reach, float seconds) => new Effect("HeroSlipstream")
        .Core(Amber, 0.9f).Core(PaleAmber, 0.45f, ParticleSprite.Star, spin: 300).Wake(PaleAmber, 0.22f)
        .Lasting(SlipstreamSeconds).Running(new Vector3(0, 1.05f, 1.5f), Vector3.UnitZ * reach, seconds);

    public static Node AddMuzzleFlash(Node gun, Rgba color)
    {
        var flash = new Node("Flash", gun) { Active = false };
        flash.Add(new Emitter
        {
            Burst = 1,
            Sprite = ParticleSprite.Burst,
            StartSize = 0.7f,
            EndScale = 1.5f,
            Lifetime = 0.09f,
            StartColor = color
        });
        return flash;
    }

    private static Emitter Sparks(int count, float speed, Vector3 direction, float spread) => new()
    {
        Burst = count,
        Sprite = ParticleSprite.Spark,
        Direction = direction,
        Spread = spread,
        StartSpeed = speed,
        SpeedJitter = 0.6f,
        Drag = 4,
        Lifetime = 0.4f,
        StartSize = 0.07f,
        Stretch = 0.04f,
        StartColor = PaleAmber,
        EndColor = Ember,
    };

    private static Template Effect(string name, Func<Emitter[]> layers) => new(name, () =>
    {
        var effect = new Node(name);
        foreach (var layer in layers())
            effect.AddVisual("Layer", layer);

        effect.Add<ParticleAutoDestroy>();
        return effect;
    });
}
