namespace Lumenar.Engine.Particles;

/// <summary>One live particle, in world space or in its emitter's space.</summary>
public struct Particle
{
    public Vector3 Position;
    public Vector3 Velocity;
    public float Age;
    public float Lifetime;
    public float Size;

    /// <summary>In degrees.</summary>
    public float Roll;
    public float Spin;

    /// <summary>A random number from 0 to 1 that stays with the particle.</summary>
    public float Trait;

    /// <summary>From 0 at birth to 1 at death.</summary>
    public readonly float Progress => Age / Lifetime;
}

/// <summary>The picture on each particle.</summary>
public enum ParticleSprite
{
    /// <summary>A soft round light.</summary>
    Glow,

    /// <summary>A crisp round dot.</summary>
    Disc,

    /// <summary>A pointed streak; best with <see cref="Emitter.Stretch"/>.</summary>
    Spark,

    /// <summary>A four-pointed glint.</summary>
    Star,

    /// <summary>A thin circle.</summary>
    Ring,

    /// <summary>A circle with a hard outside that fades inward.</summary>
    Shockwave,

    /// <summary>A lumpy, shaded puff.</summary>
    Smoke,

    /// <summary>A two-toned splinter.</summary>
    Shard,

    /// <summary>A spiky impact flash.</summary>
    Burst,

    /// <summary>A crescent that bulges to the right.</summary>
    Slash,

    /// <summary>A tongue of fire that points up.</summary>
    Flame,

    /// <summary>A jagged upright line of lightning.</summary>
    Bolt,

    /// <summary>A circle of ticks and triangles, for spells and warnings.</summary>
    Sigil,

    /// <summary>An upright shaft of light that fades toward its top.</summary>
    Beam,
    Diamond,
    Cross,
}

/// <summary>Where particles are born, around the emitter's node.</summary>
public enum EmitterShape
{
    /// <summary>Within <see cref="Emitter.Radius"/>, flying along <see cref="Emitter.Direction"/> give or take the spread.</summary>
    Cone,

    /// <summary>On a sphere, flying outward. A negative speed gathers them.</summary>
    Sphere,

    /// <summary>On a circle around <see cref="Emitter.Direction"/>, flying outward.</summary>
    Ring,

    /// <summary>Inside <see cref="Emitter.BoxSize"/>, flying as from a cone.</summary>
    Box,
}

/// <summary>Which way a particle's picture is turned.</summary>
public enum ParticleFacing
{
    Camera,

    /// <summary>Lying flat in the node's x-z plane.</summary>
    Ground,

    /// <summary>Upright in the node's z-y plane with its right side forward, so it turns round with a fighter.</summary>
    Side,

    /// <summary>Across the node's forward axis, like a hoop to fly through.</summary>
    Forward,
}
