/*
 * Moves its node by a velocity in each fixed step, one world axis at a time, and halts it at
 * solids. OnFixedUpdate adds gravity, takes the shape from SolidShape and lets Room shorten the
 * move on each axis; without a shape nothing stops it. Velocity carries over between steps, so a
 * Push shows at the next one.
 */
namespace Lumenar.Engine.Physics;

/// <summary>
/// Makes the colliders on and below its node count as moving. Unless kinematic it also falls and slides, without turning.
/// </summary>
public sealed class Body : Component
{
    public bool UseGravity = true;
    public bool IsKinematic;
    public float Mass = 1;
    public Vector3 Velocity;

    private const float Gravity = 9.81f;
    private const float GroundFriction = 6;

    /// <summary>Boxes that overlap by less than this merely rest against each other.</summary>
    private const float Contact = 0.005f;

    private readonly List<Collider> nearby = [];

    public void Push(Vector3 impulse)
    {
        if (!IsKinematic)
            Velocity += impulse / Mass;
    }

    protected override void OnFixedUpdate()
    {
        if (IsKinematic)
        {
            Velocity = Vector3.Zero;
            return;
        }

        if (UseGravity)
            Velocity.Y -= Gravity * Time.Delta;

        var shape = SolidShape();
        for (int axis = 0; axis < 3; axis++)
        {
            float wanted = Velocity[axis] * Time.Delta;
            float allowed = shape is null || wanted == 0 ? wanted : Room(shape, axis, wanted);
            if (allowed != 0)
                Position += Vector3.Zero.WithElement(axis, allowed);
            if (allowed == wanted)
                continue;

            Velocity[axis] = 0;
            // Gravity presses a resting body down anew in each step, so this friction acts for as
            // long as it lies on something.
            if (axis == 1 && wanted < 0)
                Velocity = Maths.MoveTowards(Velocity, Vector3.Zero, GroundFriction * Time.Delta);
        }
    }

    private Collider? SolidShape()
    {
        foreach (var component in Node.ComponentSpan)
        {
            if (component is Collider { IsTrigger: false, IsRunning: true } shape)
                return shape;
        }

        return null;
    }

    private float Room(Collider shape, int axis, float wanted)
    {
        var own = shape.Bounds;
        float sign = Maths.Sign(wanted), room = MathF.Abs(wanted);
        // The box shrinks by Contact so that a floor it rests on does not block a sideways move.
        // The move grows by the same amount, so the leading face still reaches exactly as far as
        // wanted.
        Node.World.Physics.CollectBlockers(shape, own.Swept(Vector3.Zero.WithElement(axis, wanted + sign * Contact), -Contact), nearby);
        foreach (var other in nearby)
        {
            // Solids centred behind the move are skipped, so that a body can leave an overlap.
            if (other is CapsuleMover || other.Node.IsBelow(Node) || (other.Bounds.Center[axis] - own.Center[axis]) * sign <= 0)
                continue;

            float gap = sign > 0 ? other.Bounds.Min[axis] - own.Max[axis] : own.Min[axis] - other.Bounds.Max[axis];
            // An overlap gives a negative gap and so no room. A wanted -0.1 with a gap of 0.04
            // returns -0.04.
            room = Math.Clamp(gap, 0, room);
        }

        return room * sign;
    }
}
