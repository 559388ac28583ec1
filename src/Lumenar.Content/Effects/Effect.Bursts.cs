namespace Lumenar.Content.Effects;

// Layers of particles that play once. Sizes are widths, and a reach is how far the particles get, both in world units.
public sealed partial class Effect
{
    /// <summary>Thrown particles slow down at this rate, so they come to rest at about their speed over this.</summary>
    private const float Braking = 6;

    /// <summary>One picture that swells and fades.</summary>
    public Effect Sprite(ParticleSprite sprite, Rgba color, float size, float seconds, float growth = 1.5f,
        ParticleFacing facing = ParticleFacing.Camera, float roll = 0, float spin = 0, float aspect = 1) => Particles(() => new Emitter
        {
            Burst = 1,
            Sprite = sprite,
            Facing = facing,
            StartColor = color,
            StartSize = size / growth,
            EndScale = growth,
            SizeEase = Ease.OutCubic,
            Lifetime = seconds,
            FadeOut = 0.7f,
            Roll = roll,
            RollJitter = sprite == ParticleSprite.Burst ? 180 : 0,
            Spin = spin,
            Aspect = aspect,
        });

    /// <summary>A spiky impact flash.</summary>
    public Effect Flash(Rgba color, float size = 1.4f, float seconds = 0.14f) => Sprite(ParticleSprite.Burst, color, size, seconds, 1.7f);

    /// <summary>A soft ball of light.</summary>
    public Effect Glow(Rgba color, float size = 2, float seconds = 0.25f) =>
        Sprite(ParticleSprite.Glow, color.WithAlpha(color.A * 0.6f), size, seconds, 1.2f);

    /// <summary>A four-pointed twinkle.</summary>
    public Effect Glint(Rgba color, float size = 1.2f, float seconds = 0.3f) =>
        Sprite(ParticleSprite.Star, color, size, seconds, 2.5f, spin: 160);

    /// <summary>
    /// A thin straight cut at an angle, in degrees from upright. Unless it faces the camera, it lies across the effect's forward axis, so
    /// that it turns round with the effect.
    /// </summary>
    public Effect Cut(
        Rgba color, float length = 3, float angle = 55, float seconds = 0.18f, ParticleFacing facing = ParticleFacing.Camera) =>
        Sprite(ParticleSprite.Spark, color, 0.2f, seconds, 1.6f, facing, roll: angle, aspect: length / 0.2f);

    /// <summary>A widening circle that faces the camera.</summary>
    public Effect Ring(Rgba color, float size = 2.5f, float seconds = 0.28f, ParticleFacing facing = ParticleFacing.Camera) =>
        Sprite(ParticleSprite.Ring, color, size, seconds, 5, facing);

    /// <summary>A turning circle of runes on the ground.</summary>
    public Effect Sigil(Rgba color, float size = 3, float seconds = 0.8f, ParticleFacing facing = ParticleFacing.Ground) =>
        Sprite(ParticleSprite.Sigil, color, size, seconds, 1.6f, facing, spin: 90);

    /// <summary>Streaks that fly out all round, or within <paramref name="spread"/> degrees of a direction.</summary>
    public Effect Sparks(Rgba color, int count = 12, float reach = 2, Vector3? direction = null, float spread = 45,
        float seconds = 0.28f) =>
        Particles(() => new Emitter
        {
            Burst = count,
            Sprite = ParticleSprite.Spark,
            Direction = direction ?? Vector3.UnitY,
            Spread = direction is null ? 180 : spread,
            StartSpeed = reach * Braking,
            SpeedJitter = 0.55f,
            Drag = Braking,
            Gravity = 5,
            StartSize = 0.05f + reach * 0.012f,
            Stretch = 0.045f,
            Lifetime = seconds,
            LifetimeJitter = 0.3f,
            StartColor = color,
        });

    /// <summary>Tumbling splinters. With a <paramref name="floor"/>, a height measured from the effect, they bounce.</summary>
    public Effect Shards(Rgba color, int count = 10, float speed = 6, float size = 0.3f, float seconds = 0.7f, float? floor = null) =>
        Particles(() => new Emitter
        {
            Surface = Surface.Translucent(),
            Burst = count,
            Sprite = ParticleSprite.Shard,
            Radius = size,
            Spread = 85,
            StartSpeed = speed,
            SpeedJitter = 0.5f,
            Gravity = 18,
            Floor = floor,
            StartSize = size,
            SizeJitter = 0.5f,
            RollJitter = 180,
            SpinJitter = 700,
            Lifetime = seconds,
            LifetimeJitter = 0.2f,
            FadeOut = 0.25f,
            StartColor = color,
        });

    /// <summary>Puffs that billow out and rise.</summary>
    public Effect Smoke(Rgba color, int count = 6, float reach = 1, float seconds = 0.7f) => Particles(() =>
    {
        var smoke = Puffs(color, count, reach, seconds);
        smoke.Gravity = -5;
        smoke.SortingOrder = -1;
        return smoke;
    });

    /// <summary>Puffs that roll away along the ground.</summary>
    public Effect Dust(Rgba color, int count = 8, float reach = 1, float seconds = 0.45f) => Particles(() =>
    {
        var dust = Puffs(color, count, reach, seconds);
        dust.Shape = EmitterShape.Ring;
        dust.Spread = 8;
        dust.StartSize = 0.2f + reach * 0.14f;
        dust.Offset = new Vector3(0, dust.StartSize / 2, 0);
        dust.Gravity = -2;
        return dust;
    });

    /// <summary>Burning puffs that cool from one colour to another.</summary>
    public Effect Fireball(Rgba hot, Rgba cool, int count = 9, float reach = 1, float seconds = 0.4f) => Particles(() =>
    {
        var fire = Puffs(hot, count, reach, seconds);
        fire.Surface.Glow = 0.6f;
        fire.EndColor = cool;
        fire.Gravity = -6;
        return fire;
    });

    /// <summary>Small lights that drift up from within a radius.</summary>
    public Effect Motes(Rgba color, int count = 12, float radius = 0.7f, float seconds = 0.8f,
        ParticleSprite sprite = ParticleSprite.Diamond) =>
        Particles(() => new Emitter
        {
            Burst = count,
            Sprite = sprite,
            Radius = radius,
            Spread = 25,
            StartSpeed = 1.8f,
            SpeedJitter = 0.7f,
            Turbulence = 0.5f,
            StartSize = 0.22f,
            SizeJitter = 0.5f,
            EndScale = 0.3f,
            SizeEase = Ease.InQuad,
            Lifetime = seconds,
            LifetimeJitter = 0.3f,
            StartColor = color,
        });

    /// <summary>Streaks that rush inward for some seconds: something is being charged.</summary>
    public Effect Gather(Rgba color, float radius = 1.5f, float seconds = 0.5f) => Particles(() => new Emitter
    {
        Rate = 60,
        Duration = MathF.Max(seconds - 0.2f, 0.05f),
        Sprite = ParticleSprite.Spark,
        Shape = EmitterShape.Sphere,
        Radius = radius,
        StartSpeed = -radius / 0.22f,
        Lifetime = 0.2f,
        StartSize = 0.06f,
        Stretch = 0.05f,
        FadeIn = 0.4f,
        FadeOut = 0.2f,
        StartColor = color,
    });

    /// <summary>Small arcs of lightning in every direction.</summary>
    public Effect Crackle(Rgba color, float radius = 0.6f, float seconds = 0.2f) => Particles(() =>
    {
        var arcs = Arcs(color, radius);
        (arcs.Burst, arcs.Duration) = (3, seconds);
        return arcs;
    });

    /// <summary>A flickering bolt from the sky down to the effect.</summary>
    public Effect Lightning(Rgba color, float height = 7, float seconds = 0.22f) => Particles(() => new Emitter
    {
        Burst = 1,
        Rate = 22,
        Duration = seconds,
        Sprite = ParticleSprite.Bolt,
        Offset = new Vector3(0, height / 2, 0),
        Radius = 0.2f,
        StartSize = height / 3.5f,
        Aspect = 3.5f,
        RollJitter = 4,
        Lifetime = 0.08f,
        StartColor = color,
    });

    private static Emitter Puffs(Rgba color, int count, float reach, float seconds) => new()
    {
        Surface = Surface.Translucent(),
        Burst = count,
        Sprite = ParticleSprite.Smoke,
        Radius = reach * 0.25f,
        Spread = 180,
        StartSpeed = reach * Braking * 0.8f,
        SpeedJitter = 0.4f,
        Drag = Braking,
        StartSize = reach * 0.65f,
        SizeJitter = 0.35f,
        SizeOverLife = Billowing,
        RollJitter = 40,
        SpinJitter = 50,
        Lifetime = seconds,
        LifetimeJitter = 0.25f,
        FadeOut = 0.35f,
        StartColor = color,
    };

    private static Emitter Arcs(Rgba color, float radius) => new()
    {
        Rate = 26,
        Sprite = ParticleSprite.Bolt,
        Radius = radius,
        StartSize = radius * 0.9f,
        SizeJitter = 0.3f,
        Aspect = 2,
        RollJitter = 180,
        Lifetime = 0.09f,
        StartColor = color,
    };

    private static Curve Billowing { get; } = new((0, 0.8f), (0.25f, 1.7f), (0.6f, 1.7f), (1, 0.6f));
}
