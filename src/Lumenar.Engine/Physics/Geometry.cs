/*
 * Measures how solids lie to each other, for contact tests, capsule moves and ray queries. Gap
 * gives a signed distance between a capsule and another solid, and Sweep steps along a path with
 * it. A ray at a capsule is a Sweep of a capsule without size, while a ray at a box and a pair of
 * boxes have tests of their own. Box tests work in the box's own space and turn the resulting
 * direction back to the world.
 */
namespace Lumenar.Engine.Physics;

/// <summary>Distances, overlaps and rays between solids.</summary>
internal static class Geometry
{
    /// <summary>A ray that starts no deeper than this in a box starts on it: feet placed on a floor must see that floor.</summary>
    private const float SurfaceTolerance = 1e-3f;

    public static bool Overlap(in Solid a, in Solid b, float margin)
    {
        // The margin has no effect between two boxes.
        if (a.IsBox && b.IsBox)
            return BoxesOverlap(a, b);

        // Gap needs the capsule as its first argument, so a box in first place is swapped.
        return (a.IsBox ? Gap(b, a, out _) : Gap(a, b, out _)) <= margin;
    }

    /// <summary>The distance from a capsule to another solid, negative inside it, and the direction away from that solid.</summary>
    public static float Gap(in Solid capsule, in Solid other, out Vector3 away)
    {
        var offset = capsule.Center - other.Center;
        if (other.IsBox)
            return StemToBox(other.ToLocal(offset), other.ToLocal(capsule.Half), other, out away) - capsule.Radius;

        // Both stems are upright, so they bridge a height difference up to the sum of their
        // halves. With halves of 0.5 each, an offset of 1.5 in height leaves 0.5, and one of 0.8
        // leaves a purely level distance.
        float stems = capsule.Half.Y + other.Half.Y;
        offset.Y -= Math.Clamp(offset.Y, -stems, stems);
        away = offset == Vector3.Zero ? Vector3.UnitZ : offset.Normalized();
        return offset.Length() - capsule.Radius - other.Radius;
    }

    /// <summary>How far a capsule can travel along a unit direction before it is within <paramref name="skin"/> of another solid.</summary>
    public static bool Sweep(
        in Solid capsule, Vector3 direction, float length, in Solid other, float skin, out float distance, out Vector3 normal)
    {
        // The gap is convex along a straight path, so stepping by gap / closing speed never overshoots.
        distance = 0;
        for (int i = 0; ; i++)
        {
            float gap = Gap(capsule.Moved(direction * distance), other, out normal) - skin;
            float closing = -Vector3.Dot(normal, direction);
            // Moving away from the solid or along its surface is no hit even when the two already
            // touch, so a capsule can slide and come free.
            if (closing < 1e-3f)
                return false;
            // A path that has not settled after 16 steps counts as a hit at the distance reached,
            // which also bounds the loop.
            if (gap < 1e-4f || i == 16)
                return true;

            distance += gap / closing;
            if (distance > length)
                return false;
        }
    }

    /// <summary>A ray misses a solid that it starts inside.</summary>
    public static bool Ray(Vector3 from, Vector3 direction, float length, in Solid solid, out float distance, out Vector3 normal)
    {
        if (solid.IsBox)
            return RayToBox(solid.ToLocal(from - solid.Center), solid.ToLocal(direction), length, solid, out distance, out normal);

        var point = Solid.Capsule(from, 0, 0);
        distance = 0;
        return Gap(point, solid, out normal) >= 0 && Sweep(point, direction, length, solid, 0, out distance, out normal);
    }

    private static bool RayToBox(Vector3 from, Vector3 direction, float length, in Solid box, out float distance, out Vector3 normal)
    {
        // The ray is inside the box between its last entry into a pair of faces and its first exit
        // from one. From x = -3 along +x into a box with half size 1, it enters at 2 and leaves at
        // 4.
        float enter = float.NegativeInfinity, leave = float.PositiveInfinity;
        (distance, normal) = (0, default);
        int face = 0;
        for (int axis = 0; axis < 3; axis++)
        {
            if (MathF.Abs(direction[axis]) < 1e-6f)
            {
                // A ray parallel to a pair of faces must already run between them, and dividing by
                // its direction would fail.
                if (MathF.Abs(from[axis]) > box.Half[axis])
                    return false;
                continue;
            }

            float side = MathF.CopySign(box.Half[axis], direction[axis]);
            float near = (-side - from[axis]) / direction[axis];
            if (near > enter)
                (enter, face) = (near, axis);
            leave = MathF.Min(leave, (side - from[axis]) / direction[axis]);
        }

        // The ray passes by the box, starts too deep inside or beyond it, or ends before it.
        if (enter > leave || enter < -SurfaceTolerance || enter > length)
            return false;

        distance = MathF.Max(0, enter);
        normal = box.Axis(face) * -Maths.Sign(direction[face]);
        return true;
    }

    /// <summary>The stem runs from centre - half to centre + half, in the box's space.</summary>
    private static float StemToBox(Vector3 center, Vector3 half, in Solid box, out Vector3 away)
    {
        // A box that is not tilted allows a direct answer; otherwise the nearest stem point is
        // searched for.
        float along = half.X == 0 && half.Z == 0 ? UprightNearest(center.Y, half.Y) : SlantedNearest(center, half, box.Half);
        var nearest = center + half * along;
        var outside = nearest - Vector3.Clamp(nearest, -box.Half, box.Half);
        float distance = outside.Length();
        if (distance > 1e-5f)
        {
            away = box.Rotation.Turn(outside / distance);
            return distance;
        }

        // The stem reaches into the box, so the way out is the axis with the least depth. For box
        // halves of 1, an upright stem half of 0.5 and a centre at x = 0.8, the depths are 0.2,
        // 1.5 and 1, and the result is -0.2 along x.
        var depths = box.Half + Vector3.Abs(half) - Vector3.Abs(center);
        int axis = depths.Y <= depths.X && depths.Y <= depths.Z ? 1 : depths.Z <= depths.X ? 2 : 0;
        away = box.Axis(axis) * Maths.Sign(center[axis]);
        return -depths[axis];
    }

    /// <summary>
    /// The result runs from -1 to 1 along the stem. A centre at 3 with a half of 1 gives -1, the
    /// lower end; a sphere has no stem and must not divide by zero.
    /// </summary>
    private static float UprightNearest(float center, float half) => half == 0 ? 0 : Math.Clamp(-center / half, -1, 1);

    private static float SlantedNearest(Vector3 center, Vector3 half, Vector3 box)
    {
        float low = -1, high = 1;
        for (int i = 0; i < 16; i++)
        {
            float middle = (low + high) / 2;
            var point = center + half * middle;
            // The distance to a box is convex along the stem, so a positive product means that it
            // grows toward the high end and the nearest point lies lower.
            if (Vector3.Dot(point - Vector3.Clamp(point, -box, box), half) > 0)
                high = middle;
            else
                low = middle;
        }

        return (low + high) / 2;
    }

    /// <summary>
    /// Two boxes are apart exactly when some face normal, or some cross product of their edges,
    /// separates them.
    /// </summary>
    private static bool BoxesOverlap(in Solid a, in Solid b)
    {
        for (int i = 0; i < 3; i++)
        {
            if (Separates(a.Axis(i), a, b) || Separates(b.Axis(i), a, b))
                return false;

            for (int j = 0; j < 3; j++)
            {
                if (Separates(Vector3.Cross(a.Axis(i), b.Axis(j)), a, b))
                    return false;
            }
        }

        return true;
    }

    /// <summary>
    /// Parallel edges give a zero axis, which the tolerance keeps from separating anything. The
    /// axis need not have unit length, since distance and reach scale alike.
    /// </summary>
    private static bool Separates(Vector3 axis, in Solid a, in Solid b) =>
        MathF.Abs(Vector3.Dot(b.Center - a.Center, axis)) > a.Reach(axis) + b.Reach(axis) + 1e-5f;
}
