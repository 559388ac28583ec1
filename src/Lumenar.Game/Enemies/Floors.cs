namespace Lumenar.Game.Enemies;

/// <summary>Looks up floor blocks by place.</summary>
public static class Floors
{
    public static GroundBoard? BoardBelow(Vector3 from, float depth) =>
        Collisions.Ray(from, -Vector3.UnitY, out var hit, depth, ConstData.GroundLayerMask) ? hit.Node.Get<GroundBoard>() : null;
}
