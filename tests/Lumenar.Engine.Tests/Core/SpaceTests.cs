/*
 * Pins the conventions of node space: the order of rotations, the range of angles, which side is
 * right, and what a change of parent keeps. Facings are compared exactly where they must read back
 * clean, and within a tolerance elsewhere.
 */
namespace Lumenar.Engine.Tests.Core;

public sealed class SpaceTests : EngineFixture
{
    [Fact]
    public void Facings_read_back_exactly()
    {
        var node = new Node("n") { Position = new Vector3(0, 1000, 3) };

        node.LookAt(node.Position - Vector3.UnitZ);
        // A node's own position gives no direction, so the facing of the line before must stay.
        node.LookAt(node.Position);
        Assert.Equal(new Vector3(0, 180, 0), node.Angles);
        Assert.Equal(-1, node.Forward.Z);

        node.Forward = Vector3.UnitZ;
        Assert.Equal(Vector3.Zero, node.Angles);
    }

    [Fact]
    public void Angles_apply_z_then_x_then_y_and_the_battle_view_has_z_on_its_right()
    {
        // Z turns X to Y, X turns that to Z, and Y turns that back to X; another order would end
        // elsewhere.
        AssertNear(Vector3.UnitX, Maths.Euler(90, 90, 90).Turn(Vector3.UnitX));
        AssertNear(new Vector3(20, 250, 330), Maths.Euler(20, -110, -30).ToAngles());
        AssertNear(Vector3.UnitZ, new Node("camera") { Forward = -Vector3.UnitX }.Right);
    }

    [Fact]
    public void Reparenting_keeps_the_world_pose_or_the_local_values()
    {
        var mirrored = new Node("m")
        {
            Position = new Vector3(1, 2, 3),
            Angles = new Vector3(0, 180, 0),
            LocalScale = new Vector3(-2, 2, 2),
        };
        var node = new Node("n") { Position = new Vector3(4, 5, 6), Angles = new Vector3(10, 40, 0) };

        node.SetParent(mirrored);
        AssertNear(new Vector3(4, 5, 6), node.Position);
        AssertNear(new Vector3(10, 40, 0), node.Angles);
        AssertNear(node.Position + node.Forward, node.ToWorld(Vector3.UnitZ));

        node.SetParent(null, keepWorld: false);
        // The world offset (3, 3, 3), turned back by 180 degrees about Y, is (-3, 3, -3); divided
        // by the scale (-2, 2, 2) it gives these local values, which now count as world values.
        AssertNear(new Vector3(1.5f, 1.5f, -1.5f), node.Position);
    }
}
