/*
 * Answers ray and sphere queries by going through the live colliders of the current world. The ray
 * methods share Cast, which tests a collider's bounds before its exact shape and keeps the nearest
 * hit; for RayAll it also gathers the others, still unsorted. Nothing is kept between calls.
 */
namespace Lumenar.Engine.Physics;

/// <summary>Questions to the current world's colliders, triggers and capsules included.</summary>
public static class Collisions
{
    public static bool Ray(Vector3 from, Vector3 direction, float length, int mask = Layers.All) =>
        Ray(from, direction, out _, length, mask);

    public static bool Ray(Vector3 from, Vector3 direction, out RayHit hit, float length, int mask = Layers.All) =>
        Cast(from, direction, length, mask, all: null, out hit);

    /// <summary>Every hit, nearest first.</summary>
    public static List<RayHit> RayAll(Vector3 from, Vector3 direction, float length, int mask = Layers.All)
    {
        List<RayHit> hits = [];
        Cast(from, direction, length, mask, hits, out _);
        hits.Sort(static (a, b) => a.Distance.CompareTo(b.Distance));
        return hits;
    }

    public static List<Collider> OverlapSphere(Vector3 centre, float radius, int mask = Layers.All)
    {
        List<Collider> found = [];
        var sphere = Solid.Capsule(centre, radius, 0);
        foreach (var collider in World.Current.Physics.Colliders)
        {
            if (IsIn(mask, collider) && Geometry.Overlap(sphere, collider.Solid, 0))
                found.Add(collider);
        }

        return found;
    }

    /// <summary>Whether solids of two layers stop each other. Triggers report whatever the layers.</summary>
    public static void SetBlocking(int layerA, int layerB, bool blocks) => World.Current.Physics.SetBlocking(layerA, layerB, blocks);

    /// <summary>
    /// Bit n of the mask stands for layer n: a mask of 5 lets in layers 0 and 2.
    /// </summary>
    private static bool IsIn(int mask, Collider collider) => (mask >> collider.Layer & 1) != 0;

    private static bool Cast(Vector3 from, Vector3 direction, float length, int mask, List<RayHit>? all, out RayHit nearest)
    {
        nearest = default;
        // With a unit direction, length and distances count in world units, however long the
        // vector passed in.
        direction = direction.Normalized();
        if (direction == Vector3.Zero)
            return false;

        // An infinite length times a zero component would be NaN and spoil the box below, hence
        // the cap.
        length = MathF.Min(length, 1e6f);
        var path = new Bounds(from, from).Swept(direction * length, 0.01f);
        foreach (var collider in World.Current.Physics.Colliders)
        {
            if (!IsIn(mask, collider) || !collider.Bounds.Intersects(path))
                continue;
            if (!Geometry.Ray(from, direction, length, collider.Solid, out float distance, out var normal))
                continue;

            var hit = new RayHit(collider, from + direction * distance, normal, distance);
            all?.Add(hit);
            // At equal distances the collider that comes first in the list stays the nearest.
            if (nearest.Collider is null || distance < nearest.Distance)
                nearest = hit;
        }

        return nearest.Collider is not null;
    }
}
