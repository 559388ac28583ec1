/*
 * Merges a plain triangle with a mirrored red one and checks bounds, normals, winding and colours
 * of the result. Vertices keep the order of the parts, so 0 to 2 are plain and 3 to 5 red.
 */
namespace Lumenar.Engine.Tests.Graphics;

public sealed class MeshTests
{
    [Fact]
    public void Merging_places_each_part_keeps_mirrored_ones_right_side_out_and_pads_missing_colours()
    {
        Vector3[] facingX = [new(1, 0, 0), new(1, 1, 0), new(1, 0, 1)];
        var plain = new Mesh { Vertices = facingX, Triangles = [0, 1, 2] };
        var red = new Mesh { Vertices = facingX, Triangles = [0, 1, 2], Colors = [Rgba.Red, Rgba.Red, Rgba.Red] };

        var merged = Mesh.Merge([(plain, Matrix4x4.CreateTranslation(0, 5, 0)), (red, Matrix4x4.CreateScale(-2, 1, 1))]);

        Assert.Equal((new Vector3(-2, 0, 0), new Vector3(1, 6, 1)), merged.Measure());
        Assert.Equal([Vector3.UnitX, -Vector3.UnitX], [merged.Normals[0], merged.Normals[3]]);
        // Normals worked out from the triangles match the stored ones only if the mirrored part's
        // winding was reversed too.
        Assert.Equal(merged.Normals, merged.FaceNormals());
        Assert.Equal([Rgba.White, Rgba.Red], [merged.Colors[2], merged.Colors[3]]);
    }
}
