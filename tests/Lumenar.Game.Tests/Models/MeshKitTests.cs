/*
 * Checks the solids that MeshBuilder makes by their signed volume, and that Rig mirrors a pair of
 * limbs. Only a name travels through SolidNames to the theory, which looks up the shape and its
 * expected volume in Solids and builds it afresh. The rig test works on vertex positions in the
 * world instead, so both the bones and the pieces hung on them count.
 */
namespace Lumenar.Game.Tests.Models;

public sealed class MeshKitTests
{
    /// <summary>
    /// The 2 by 2 square has area 4 and the notch takes out a triangle of base 2 and height 1, so
    /// depth 1 gives volume 3.
    /// </summary>
    private static readonly (float, float)[] Notched = [(0, 0), (2, 0), (2, 2), (1, 1), (0, 2)];

    // A shape that is inside out, open or wrongly cut into triangles has the wrong volume.
    private static readonly Dictionary<string, (Func<MeshBuilder, Piece> Shape, float Volume)> Solids = new()
    {
        ["box"] = (mesh => mesh.Box(Rgba.White, 1, 2, 3), 6),
        ["pyramid described downward"] = (mesh => mesh.Loft(Rgba.White, 4, new Slice(3, 0, 0), new Slice(0, 2, 2)), 4),
        ["mirrored pair"] = (mesh => mesh.Box(Rgba.White, 1, 1, 1).At(2, 0, 0).Mirror(), 2),
        ["concave outline"] = (mesh => mesh.Extrude(Rgba.White, 1, Notched), 3),
        ["concave outline, clockwise"] = (mesh => mesh.Extrude(Rgba.White, 1, [.. Enumerable.Reverse(Notched)]), 3),
        ["tube along x"] = (mesh => mesh.Tube(Rgba.White, [Vector3.Zero, new(5, 0, 0)], radius: 1, sides: 4), 10),
    };

    public static TheoryData<string> SolidNames => [.. Solids.Keys];

    [Theory]
    [MemberData(nameof(SolidNames))]
    public void Solids_are_closed_and_right_side_out(string name)
    {
        var mesh = MeshBuilder.Make(builder => Solids[name].Shape(builder).At(1, 2, 3));

        // Each triangle spans a signed tetrahedron with the origin. Over a closed surface the
        // parts beyond the solid cancel wherever it stands, so the shift by (1, 2, 3) leaves the
        // sum alone but upsets that of an open one.
        var volume = mesh.Triangles.Select(index => mesh.Vertices[index]).Chunk(3)
            .Sum(corners => Vector3.Dot(corners[0], Vector3.Cross(corners[1], corners[2])) / 6);

        Assert.Equal(Solids[name].Volume, volume, tolerance: 0.001f);
    }

    [Fact]
    public void A_pair_of_limbs_mirrors_its_bones_and_their_pieces()
    {
        using var world = new World(new WorldSetup());
        var figure = new Rig("Body")
            .Pair("Arm", null, new(1, 2, 0), angles: new(20, 30, 40))
            .Pair("Hand", "Arm", new(0.2f, -1, 0), mesh => mesh.Gem(Rgba.White, 0.1f, 0.2f).At(0.5f, 0, 0.3f))
            .Create();

        var right = CentreOf("HandR");

        Assert.InRange(Vector3.Distance(right.WithX(-right.X), CentreOf("HandL")), 0, 0.001f);

        Vector3 CentreOf(string bone)
        {
            var mesh = figure.Visual.Mesh!;
            var points = mesh.Vertices.Where((_, i) => figure.Visual.Bones[mesh.BoneIndices[i]] == figure[bone]).ToList();
            return figure[bone].ToWorld(points.Aggregate(Vector3.Add) / points.Count);
        }
    }
}
