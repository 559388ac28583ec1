/*
 * Describes one hit; in a default value, Collider and Node are null.
 */
namespace Lumenar.Engine.Physics;

public readonly record struct RayHit(Collider Collider, Vector3 Point, Vector3 Normal, float Distance)
{
    public Node Node => Collider?.Node!;
}
