/*
 * Builds two hazards from simple shapes, each in two halves under nodes that the caller hands in.
 * The solid half, gantry or vents, goes on the first node and the harmful half, beams or frost, on
 * the second, so that the second can be switched by itself. Nothing here keeps state or decides
 * when a hazard is on.
 */
namespace Lumenar.Content.Props;

/// <summary>Lasers and ice: the works that stay, and the dangerous part that comes and goes.</summary>
public static class PropHazards
{
    public const float LaserHeight = 4.9f;

    /// <summary>
    /// The beams stand at x -1.2, -0.5, 0.2 and 0.9. Nozzles, beams and motes take their layout
    /// from these constants, but the gantry does not: a fifth beam at 1.6 would miss the crossbar,
    /// which ends at 1.3.
    /// </summary>
    private const int Beams = 4;
    private const float FirstBeamX = -1.2f;
    private const float BeamSpacing = 0.7f;

    private static readonly Rgba Frozen = Rgba.Hex(0x62A8E0);

    public static void AddLaser(Node frame, Node beams, LandscapeColors colors)
    {
        frame.AddPart("Gantry", mesh =>
        {
            const float Mast = -2.2f;
            mesh.Box(colors.Stone, 0.9f, 0.5f, 1, bevel: 0.08f).Standing().At(Mast, 0, 0);
            mesh.Box(colors.Metal, 0.3f, LaserHeight, 0.12f).Standing().At(Mast, 0, 0.22f).MirrorZ().DarkenBelow();
            mesh.Rod(colors.Brass(), new(Mast, 0.6f, -0.22f), new(Mast, 1.3f, 0.22f), 0.04f, 4).MirrorZ().Repeat(6, 0, 0.7f, 0);
            mesh.Box(colors.Metal, 3.8f, 0.3f, 0.6f, bevel: 0.08f).At(-0.6f, LaserHeight + 0.2f, 0);
            mesh.Box(Palette.Ink, 3.4f, 0.05f, 0.7f).At(-0.3f, 0.01f, 0);
            mesh.Box(Palette.Amber, 0.2f, 0.06f, 0.12f).At(-1.8f, 0.015f, 0.3f).Repeat(8, 0.42f, 0, 0).MirrorZ();
            Nozzles().At(0, 0.02f, 0);
            Nozzles().Scale(1, -1.6f, 1).At(0, LaserHeight + 0.1f, 0);

            Piece Nozzles() => mesh.Group(nozzle =>
            {
                nozzle.Cylinder(colors.Brass(), 0.2f, 0.14f, 6, taper: 0.65f);
                nozzle.Gem(Palette.Crimson, 0.09f, 0.2f).Glow().At(0, 0.16f, 0);
            }).At(FirstBeamX, 0, 0).Repeat(Beams, BeamSpacing, 0, 0);
        });
        beams.AddLight(mesh =>
        {
            mesh.Group(beam =>
            {
                beam.Panel(Palette.PaleMagenta, 0.045f, LaserHeight);
                beam.Panel(Palette.Crimson, 0.2f, LaserHeight).At(0, 0, 0.1f)
                    .Gradient(Palette.Crimson.WithAlpha(0.7f), Palette.Crimson.WithAlpha(0), Vector3.UnitZ).MirrorZ();
            }).Standing().At(FirstBeamX, 0, 0).Repeat(Beams, BeamSpacing, 0, 0);
            mesh.Halo(Palette.Crimson.WithAlpha(0.7f), 1).Scale(2, 1, 1).At(0, 0.06f, 0);
        });
        beams.AddMotes(Palette.Crimson, new(Beams * BeamSpacing, 0.3f, 0.3f), rate: 14, speed: 2.5f);
    }

    public static void AddIce(Node vents, Node frost, float length, LandscapeColors colors)
    {
        // Each vent gets an equal share of the length, 2 at most, and stands in its middle. A
        // length of 5 gives 3 vents at z -1.67, 0 and 1.67. The length has to be above zero, as
        // the count divides it below.
        var count = (int)MathF.Ceiling(length / 2);
        vents.AddPart("Vents", mesh => mesh.Group(vent =>
        {
            vent.Lathe(colors.Metal, 8, (0.42f, 0), (0.42f, 0.15f), (0.3f, 0.25f), (0.34f, 0.9f), (0.2f, 1.1f)).DarkenBelow();
            vent.Ring(Palette.Ice, 0.34f, 0.05f, segments: 8).Glow(0.8f).At(0, 0.62f, 0);
            vent.Tube(colors.Brass(), [new(0, 1, 0), new(0.1f, 1.4f, 0), new(0.55f, 1.25f, 0)], 0.1f, taper: 1.7f);
        }).At(-2, 0, length / count / 2 - length / 2).Repeat(count, 0, 0, length / count));

        frost.AddPart("Sheet", mesh =>
        {
            // The sheet reaches 0.25 past either end of the length. Height is zeroed before the
            // chance is drawn, so points one above the other shift together.
            mesh.Lathe(Frozen, 14, (1, 0), (0.95f, 0.05f), (0.55f, 0.08f), (0, 0.06f)).Scale(1.9f, 1, length / 2 + 0.25f)
                .Warp(point => point + new Vector3(1, 0, 1) * 0.16f * Piece.Chance(point.WithY(0))).Mottle(0.16f);
            var shards = (int)(length * 7);
            mesh.Crystal(Palette.Ice, 0.13f, 0.6f).Gradient(Frozen, Palette.Ice).Glow(0, 0.3f).Copies(shards, (shard, i) =>
            {
                float Chance(int seed) => Piece.Chance(new Vector3(i), seed);
                // Shards left of x -0.6 start from a size of 1.6, the others from 0.55, which
                // keeps the tall ones to one side. Each use of Chance has its own seed, so place,
                // size and tilt vary apart.
                var x = 1.5f * Chance(1) - 0.1f;
                shard.Scale(x < -0.6f ? 1.6f + 0.7f * Chance(2) : 0.55f + 0.2f * Chance(2))
                    .Turn(28 * Chance(3), 0, 20 * Chance(4))
                    .At(x, 0, length * 0.9f * ((float)i / shards - 0.5f));
            });
        });
        frost.AddMotes(Palette.Ice, new(2.6f, 0.6f, length), rate: 4 * length, speed: 0.5f);
    }
}
