namespace Lumenar.Engine.Particles;

/// <summary>A source of particles. Its lengths are in the node's units, so an effect scales with its node.</summary>
public sealed partial class Emitter() : Visual(Surface.Additive())
{
    // When particles are born.
    public bool PlayOnEnable = true;
    public bool Loops;

    /// <summary>Starts a looping emitter as if it had been running for a lifetime already.</summary>
    public bool Prewarm;
    public bool RealTime;
    public float PlaybackSpeed = 1;
    public float Delay;

    /// <summary>Seconds of one round of emission.</summary>
    public float Duration = 0.1f;

    /// <summary>Particles at the start of each round.</summary>
    public int Burst;

    /// <summary>Particles per second.</summary>
    public float Rate;

    /// <summary>Particles per unit that the node travels.</summary>
    public float RatePerUnit;
    public int MaxParticles = 256;

    // Where they are born.
    public EmitterShape Shape;
    public Vector3 Offset;
    public float Radius;
    public Vector3 BoxSize = Vector3.One;
    public Vector3 Direction = Vector3.UnitY;

    /// <summary>Degrees by which a particle may stray from its direction; 180 is anywhere.</summary>
    public float Spread;

    /// <summary>Whether particles stay behind when the node moves.</summary>
    public bool InWorldSpace;

    // How they move. A jitter is the fraction by which a value may differ from one particle to the next.
    public float Lifetime = 0.5f;
    public float LifetimeJitter;
    public float StartSpeed;
    public float SpeedJitter;

    /// <summary>Downward acceleration; negative rises.</summary>
    public float Gravity;

    /// <summary>How quickly speed is lost: at 5, most of it is gone within half a second.</summary>
    public float Drag;

    /// <summary>Speed of a wandering drift, for embers and motes.</summary>
    public float Turbulence;

    /// <summary>Degrees per second around the node's upright axis.</summary>
    public float Swirl;

    /// <summary>Height, measured from the node, at which falling particles bounce.</summary>
    public float? Floor;

    // How they look.
    public ParticleSprite Sprite;
    public ParticleFacing Facing;
    public float StartSize = 0.3f;
    public float SizeJitter;

    /// <summary>Factor on the size at death, approached along <see cref="SizeEase"/>.</summary>
    public float EndScale = 1;
    public Ease SizeEase = Ease.OutQuad;

    /// <summary>A further factor on the size, over a life from 0 to 1.</summary>
    public Curve? SizeOverLife;

    /// <summary>Height of the picture over its width.</summary>
    public float Aspect = 1;

    /// <summary>Above 0, a particle points along its flight and grows by the way it covers in this many seconds.</summary>
    public float Stretch;

    /// <summary>Degrees anticlockwise, and how far a particle may differ from that; 180 is any angle.</summary>
    public float Roll, RollJitter;

    /// <summary>Degrees per second, and how far a particle may differ from that.</summary>
    public float Spin, SpinJitter;
    public Rgba StartColor = Rgba.White;

    /// <summary>When set, each particle starts somewhere between this and <see cref="StartColor"/>.</summary>
    public Rgba? OtherColor;
    public Rgba? EndColor;

    /// <summary>Fractions of a life spent fading in and out.</summary>
    public float FadeIn, FadeOut = 0.5f;

    public float SizeOf(in Particle particle) =>
        particle.Size * float.Lerp(1, EndScale, SizeEase.Apply(particle.Progress)) * (SizeOverLife?.At(particle.Progress) ?? 1);

    public Rgba ColorOf(in Particle particle)
    {
        var progress = particle.Progress;
        var color = OtherColor is { } other ? Rgba.Lerp(StartColor, other, particle.Trait) : StartColor;
        if (EndColor is { } end)
            color = Rgba.Lerp(color, end, progress);

        var fadeIn = progress < FadeIn ? progress / FadeIn : 1;
        var fadeOut = 1 - progress < FadeOut ? (1 - progress) / FadeOut : 1;
        return color.WithAlpha(color.A * fadeIn * fadeOut);
    }
}
