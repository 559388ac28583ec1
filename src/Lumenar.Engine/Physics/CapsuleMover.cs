namespace Lumenar.Engine.Physics;

[Flags]
public enum Touches
{
    None = 0,
    Sides = 1,
    Above = 2,
    Below = 4,
}

/// <summary>An upright capsule that walks: its moves are swept and slide along what they meet. Writing the position teleports it.</summary>
public sealed class CapsuleMover : Collider
{
    /// <summary>Edges up to this high above the feet are walked over.</summary>
    public float StepHeight = 0.15f;

    /// <summary>The steepest ground that carries the capsule, in degrees.</summary>
    public float SlopeLimit = 50;

    /// <summary>The capsule stops this far from a surface, so that rays from its feet start outside the floor.</summary>
    internal const float Skin = 0.01f;

    private const float GroundProbe = 0.02f;
    private const int MostSlides = 4;

    private readonly List<Collider> nearby = [];
    private Solid moving;

    public event Action<RayHit>? Bumped;

    public float Radius { get; set => Reshape(ref field, value); } = 0.5f;

    public float Height { get; set => Reshape(ref field, value); } = 2;

    /// <summary>What the last move touched.</summary>
    public Touches Touches { get; private set; }

    public bool IsGrounded => (Touches & Touches.Below) != 0;

    /// <summary>What the last move achieved, per second.</summary>
    public Vector3 Velocity { get; private set; }

    /// <summary>Moves as far as the solids allow. A capsule that is switched off stays where it is.</summary>
    public Touches Move(Vector3 delta)
    {
        Touches = Touches.None;
        if (!IsRunning || !float.IsFinite(delta.LengthSquared()))
            return Touches;

        moving = Solid;
        var start = moving.Center;
        Node.World.Physics.CollectBlockers(this, Bounds.Swept(delta, moving.Radius), nearby);
        StepOutOfSolids();
        Slide(delta.WithY(0), isFall: false);
        Slide(new Vector3(0, delta.Y, 0), isFall: true);
        if (delta.Y <= 0 && !IsGrounded && Sweep(-Vector3.UnitY, GroundProbe, out var ground) && Carries(ground))
            Touches |= Touches.Below;

        var moved = moving.Center - start;
        Velocity = Time.Delta > 0 ? moved / Time.Delta : Vector3.Zero;
        if (moved != Vector3.Zero)
            Position += moved;
        return Touches;
    }

    private protected override Solid Measure(Vector3 center, Vector3 scale) =>
        Solid.Capsule(center, Radius * MathF.Max(scale.X, scale.Z), Height * scale.Y);

    private void StepOutOfSolids()
    {
        foreach (var other in nearby)
        {
            float gap = Geometry.Gap(moving, other.Solid, out var away);
            if (gap < Skin / 2)
                moving = moving.Moved(away * (Skin - gap));
        }
    }

    private void Slide(Vector3 remaining, bool isFall)
    {
        for (int i = 0; i < MostSlides && remaining.LengthSquared() > 1e-14f; i++)
        {
            float length = remaining.Length();
            if (!Sweep(remaining / length, length, out var hit))
            {
                moving = moving.Moved(remaining);
                return;
            }

            moving = moving.Moved(remaining * (hit.Distance / length));
            remaining *= 1 - hit.Distance / length;
            bool carries = Carries(hit);
            bool isCeiling = hit.Normal.Y < -0.7f;
            Touches |= carries ? Touches.Below : isCeiling ? Touches.Above : Touches.Sides;
            Bumped?.Invoke(hit);
            if (isFall && (carries || isCeiling))
                return;

            // Walking into a steep face must not climb it.
            var normal = isFall || carries ? hit.Normal : hit.Normal.WithY(0).Normalized();
            remaining -= normal * Vector3.Dot(remaining, normal);
        }
    }

    private bool Sweep(Vector3 direction, float length, out RayHit nearest)
    {
        nearest = default;
        foreach (var other in nearby)
        {
            if (!Geometry.Sweep(moving, direction, length, other.Solid, Skin, out float distance, out var normal))
                continue;

            var point = moving.Center + direction * distance - moving.Half * MathF.Sign(normal.Y) - normal * (moving.Radius + Skin);
            nearest = new RayHit(other, point, normal, distance);
            length = distance;
        }

        return nearest.Collider is not null;
    }

    private bool Carries(in RayHit hit)
    {
        if (hit.Normal.Y >= MathF.Cos(SlopeLimit * Maths.DegToRad))
            return true;

        // The round foot meets a low edge at a steep angle, although the face behind the edge is level.
        float feet = moving.Center.Y - moving.Half.Y - moving.Radius;
        return hit.Normal.Y > 0.1f && hit.Collider.Bounds.Max.Y - feet <= StepHeight;
    }
}
