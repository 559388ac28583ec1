/*
 * Runs an emitter's particles through time. Restart only arms the flags; Simulate then cuts the
 * elapsed time into short steps, and in each one Move ages and shifts the living particles before
 * Emit works out how many are due. Spawn writes those behind the living ones, with starts from
 * PickStart. The first count entries of the array are alive, in order of birth, and anything
 * beyond them is stale.
 */
namespace Lumenar.Engine.Particles;

public sealed partial class Emitter
{
    private const float LongestStep = 1 / 30f;
    private const float Bounciness = 0.4f;

    /// <summary>A longer move within one step is a teleport, and leaves no wake.</summary>
    private const float LongestTravel = 5;

    private Particle[] particles = [];
    private int count;
    private float clock;
    /// <summary>
    /// The fraction of a particle carried over to the next step.
    /// </summary>
    private float owed;
    private bool burstIsDue;
    private bool isFresh;
    private Vector3 lastPosition;

    public ReadOnlySpan<Particle> Particles => particles.AsSpan(0, count);

    /// <summary>World length of one of the node's units. The largest axis counts, as canvas nodes are often flat.</summary>
    public float UnitLength
    {
        get
        {
            var scale = Vector3.Abs(Node.WorldScale);
            return MathF.Max(scale.X, MathF.Max(scale.Y, scale.Z));
        }
    }

    // Nothing is born here: a pooled effect is often switched on first and put in its place afterwards.
    private void Restart()
    {
        clock = -Delay;
        owed = 0;
        isEmitting = burstIsDue = isFresh = true;
    }

    private void Simulate(float seconds)
    {
        // The position is taken at the first step after a restart, so placing the node in between
        // does not count as travel.
        if (isFresh)
        {
            isFresh = false;
            lastPosition = Position;
            if (Prewarm && Loops)
                seconds += Lifetime;
        }

        // A frame of 0.05 s becomes steps of 1/30 and 1/60 s.
        for (; seconds > 0; seconds -= LongestStep)
        {
            var step = MathF.Min(seconds, LongestStep);
            // Moving comes before emitting, so newborn particles are not aged in the step of their
            // birth.
            if (count > 0)
                Move(step);
            if (isEmitting)
                Emit(step);
        }
    }

    private void Emit(float step)
    {
        // Updated even during the delay, so that way is not paid out in particles once emission
        // begins.
        var travel = Position - lastPosition;
        lastPosition = Position;
        if (travel.Length() > LongestTravel * UnitLength)
            travel = Vector3.Zero;

        clock += step;
        if (clock < 0)
            return;

        if (burstIsDue)
            Spawn(Burst, Vector3.Zero);
        burstIsDue = false;

        // At a rate of 50, a step of 1/30 s owes 1.67: one is born and 0.67 stays, so the next
        // step reaches 2.33 and bears two.
        owed += Rate * step + RatePerUnit * travel.Length();
        Spawn((int)owed, travel);
        owed %= 1;

        if (clock < Duration)
            return;

        // The remainder carries the overshoot into the next round: 0.12 with a duration of 0.1
        // leaves 0.02. A zero duration would make it NaN, hence the check.
        clock = Duration > 0 ? clock % Duration : 0;
        isEmitting = burstIsDue = Loops;
    }

    private void Spawn(int wanted, Vector3 travel)
    {
        // Births beyond MaxParticles are dropped, not postponed.
        var total = Math.Min(count + wanted, MaxParticles);
        if (total <= count)
            return;
        if (total > particles.Length)
            Array.Resize(ref particles, Math.Min(Math.Max(total, particles.Length * 2), MaxParticles));

        var dice = World.Current.Service<ParticleDice>();
        while (count < total)
        {
            var (place, heading) = PickStart(dice);
            var velocity = heading * StartSpeed * dice.Vary(SpeedJitter);
            // In world space, a random part of the travel is taken off, which strews the births
            // along the way the node just came.
            particles[count++] = new Particle
            {
                Position = InWorldSpace ? Node.ToWorld(place + Offset) - travel * dice.Value : place + Offset,
                Velocity = InWorldSpace ? Vector3.TransformNormal(velocity, Node.Matrix) : velocity,
                Lifetime = MathF.Max(Lifetime * dice.Vary(LifetimeJitter), Time.StepSeconds),
                Size = StartSize * dice.Vary(SizeJitter),
                Roll = Roll + RollJitter * dice.Signed,
                Spin = Spin + SpinJitter * dice.Signed,
                Trait = dice.Value,
            };
        }
    }

    private (Vector3 Place, Vector3 Heading) PickStart(ParticleDice dice)
    {
        var axis = Direction == Vector3.Zero ? Vector3.UnitY : Vector3.Normalize(Direction);
        switch (Shape)
        {
            case EmitterShape.Sphere or EmitterShape.Ring:
                var outward = Shape == EmitterShape.Ring ? dice.Across(axis) : dice.Near(axis, 180);
                return (outward * Radius, dice.Near(outward, Spread));
            case EmitterShape.Box:
                return (new Vector3(dice.Signed, dice.Signed, dice.Signed) * BoxSize / 2, dice.Near(axis, Spread));
            default:
                // The square root pushes starts outward: a roll of 0.25 already lands at half the
                // radius.
                return (dice.Near(axis, 180) * Radius * MathF.Sqrt(dice.Value), dice.Near(axis, Spread));
        }
    }

    private void Move(float step)
    {
        var unit = InWorldSpace ? UnitLength : 1;
        var origin = InWorldSpace ? Position : Vector3.Zero;
        // Local particles need world down turned into the node's frame, so they still fall
        // straight when the node is tilted.
        var down = InWorldSpace ? -Vector3.UnitY : Vector3.Transform(-Vector3.UnitY, Quaternion.Conjugate(Rotation));
        var fall = down * (Gravity * unit * step);
        // Exponential decay makes the loss independent of how time is sliced.
        var kept = MathF.Exp(-Drag * step);
        var swirl = Quaternion.CreateFromAxisAngle(Vector3.UnitY, float.DegreesToRadians(Swirl * step));
        var floor = origin.Y + Floor * unit;

        // Runs backwards, so closing a gap shifts only particles that have already been moved.
        for (var i = count - 1; i >= 0; i--)
        {
            ref var particle = ref particles[i];
            particle.Age += step;
            if (particle.Age >= particle.Lifetime)
            {
                // Closing the gap keeps the order, so overlapping puffs of smoke never swap places.
                Array.Copy(particles, i + 1, particles, i, --count - i);
                continue;
            }

            particle.Velocity = (particle.Velocity + fall) * kept;
            particle.Position += particle.Velocity * step;
            particle.Roll += particle.Spin * step;
            if (Turbulence != 0)
                particle.Position += Wander(particle) * (Turbulence * unit * step);
            if (Swirl != 0)
                particle.Position = origin + Vector3.Transform(particle.Position - origin, swirl);
            // Without a Floor the height is null and this comparison is false. Upward movers are
            // spared, so a bounce is not reversed again.
            if (particle.Position.Y < floor && particle.Velocity.Y < 0)
            {
                particle.Position.Y = floor.Value;
                particle.Velocity *= new Vector3(1, -1, 1) * Bounciness;
            }
        }
    }

    /// <summary>
    /// Depends only on age and trait, so each particle drifts smoothly on its own path instead of
    /// jittering.
    /// </summary>
    private static Vector3 Wander(in Particle particle) =>
        Vector3.Sin(new Vector3(1.7f, 2.3f, 2.9f) * particle.Age + new Vector3(40, 90, 170) * particle.Trait);
}
