/*
 * Builds the lasting layers of a recipe, each from a factory handed to Particles or, for the crown
 * of light, to Shape. The factory runs once when the layer is added, to read its timing, and again
 * whenever the effect is built, so it must give a fresh object each time. Since each sets Loops,
 * the layer's end is infinite, and so is Seconds: Build then adds nothing to switch the effect
 * off, unless Lasting sets a limit. After and At count only when called earlier in the chain.
 */
namespace Lumenar.Content.Effects;

// Layers that go on for as long as the effect is switched on.
public sealed partial class Effect
{
    /// <summary>Pictures that keep rising from within a radius.</summary>
    public Effect Rising(ParticleSprite sprite, Rgba color, float radius, float size, float rate = 14, float speed = 1.4f,
        Rgba? fadesTo = null) =>
        Particles(() => new Emitter
        {
            Loops = true,
            Rate = rate,
            Sprite = sprite,
            Radius = radius,
            StartSpeed = speed,
            SpeedJitter = 0.4f,
            Turbulence = 0.3f,
            StartSize = size,
            SizeJitter = 0.4f,
            EndScale = 0.35f,
            SizeEase = Ease.InQuad,
            Lifetime = 0.6f,
            FadeIn = 0.15f,
            StartColor = color,
            EndColor = fadesTo,
        });

    /// <summary>
    /// Size and speed grow with the radius while the rate stays at 22, so a wider fire has bigger,
    /// faster pictures and not more of them. A radius of 0.4 gives size 0.4 * 1.7 = 0.68 and speed
    /// 1 + 0.4 * 1.5 = 1.6; a radius of 1 gives 1.7 and 2.5. Each picture turns from hot to cool as
    /// it ages.
    /// </summary>
    public Effect Flames(Rgba hot, Rgba cool, float radius = 0.4f) =>
        Rising(ParticleSprite.Flame, hot, radius, radius * 1.7f, rate: 22, speed: 1 + radius * 1.5f, fadesTo: cool);

    /// <summary>A steady, softly beating light: the heart of a bullet or a pickup.</summary>
    public Effect Core(Rgba color, float size = 0.8f, ParticleSprite sprite = ParticleSprite.Glow, float spin = 0) =>
        Particles(() => new Emitter
        {
            Loops = true,
            Prewarm = true,
            Burst = 1,
            Duration = 0.2f,
            Lifetime = 0.4f,
            FadeIn = 0.5f,
            Sprite = sprite,
            Spin = spin,
            StartSize = size,
            EndScale = 1.15f,
            StartColor = color,
        });

    /// <summary>Specks that stay behind as the effect moves.</summary>
    public Effect Wake(Rgba color, float size = 0.25f, ParticleSprite sprite = ParticleSprite.Diamond) => Particles(() => new Emitter
    {
        Loops = true,
        RatePerUnit = 4,
        InWorldSpace = true,
        Sprite = sprite,
        Radius = size * 0.6f,
        Turbulence = 0.5f,
        StartSize = size,
        SizeJitter = 0.4f,
        EndScale = 0.2f,
        Lifetime = 0.35f,
        StartColor = color,
    });

    /// <summary>A jet of fire that reaches so far along a direction, forward unless given: breath, thrusters.</summary>
    public Effect Jet(Rgba hot, Rgba cool, float length = 4, float width = 1, Vector3? direction = null) => Particles(() => new Emitter
    {
        Loops = true,
        Surface = new Surface { Blend = Blend.Alpha, IsLit = false, TwoSided = true, Glow = 0.6f },
        Rate = 55,
        Sprite = ParticleSprite.Smoke,
        Direction = direction ?? Vector3.UnitZ,
        Spread = MathF.Atan2(width * 0.3f, length) * Maths.RadToDeg,
        StartSpeed = length / 0.4f,
        SpeedJitter = 0.15f,
        Lifetime = 0.4f,
        FadeOut = 0.3f,
        StartSize = width * 0.25f,
        EndScale = 4,
        RollJitter = 180,
        SpinJitter = 200,
        StartColor = hot,
        EndColor = cool,
    });

    /// <summary>Pictures that circle the upright axis.</summary>
    public Effect Orbit(ParticleSprite sprite, Rgba color, float radius, float size, float rate = 6) => Particles(() => new Emitter
    {
        Loops = true,
        Prewarm = true,
        Rate = rate,
        Sprite = sprite,
        Shape = EmitterShape.Ring,
        Radius = radius,
        Swirl = 330,
        StartSize = size,
        Spin = 120,
        Lifetime = 0.9f,
        FadeIn = 0.2f,
        FadeOut = 0.2f,
        StartColor = color,
    });

    /// <summary>
    /// Takes its look from Arcs and changes nothing but the looping, so a change to Arcs shows here
    /// too.
    /// </summary>
    public Effect Static(Rgba color, float radius = 0.6f) => Particles(() =>
    {
        var arcs = Arcs(color, radius);
        // Has to be set inside the factory, because Particles works out the layer's end from its
        // sample. With a finite end, a recipe that has no other looping layer would get a timer
        // that switches it off.
        arcs.Loops = true;
        return arcs;
    });

    /// <summary>A ring of light at the feet with streaks rising from it.</summary>
    public Effect Aura(Rgba color, float radius = 0.8f) => Shape(EffectMeshes.Crown, color.WithAlpha(0.7f), () => new Flare
    {
        Loops = true,
        Seconds = 0.7f,
        FromScale = new Vector3(radius * 0.8f, radius * 0.4f, radius * 0.8f),
        ToScale = new Vector3(radius, radius * 1.2f, radius),
        ToAngles = new Vector3(0, 60, 0),
        Brightness = Swelling,
    }).Particles(() => new Emitter
    {
        Loops = true,
        Rate = 20,
        Sprite = ParticleSprite.Spark,
        Shape = EmitterShape.Ring,
        Radius = radius * 0.85f,
        Gravity = -14 * radius,
        Stretch = 0.12f,
        StartSize = 0.06f,
        Lifetime = 0.55f,
        FadeIn = 0.2f,
        StartColor = color,
    });
}
