/*
 * Provides interchangeable styles for the side of a floor, each a drawing action for one piece of
 * a given length. Every style first calls Body, which builds the plain wall and, through EndWall,
 * both end faces; the style then lays its own detail over the front. Masonry and Arcade also share
 * Kerb, and Geode is Strata with crystals added. Heights count down from the floor at 0, and
 * details stand slightly beyond Front so that the wall does not hide them.
 */
using static Lumenar.Content.Worlds.Kit.Pavings;

namespace Lumenar.Content.Worlds.Kit;

/// <summary>The edge of a floor and what carries it, deep enough for a raised floor to reach the ground.</summary>
internal static class Banks
{
    private const float Depth = 11;

    public static readonly Action<Sketch> Masonry = s =>
    {
        Body(s, s.Colors.Trim);
        Kerb(s, Rgba.Lerp(s.Colors.Stone, s.Colors.Trim, 0.45f));
        // Six rows fill each unit of length, with odd rows shifted by half a block. Block 7 is in
        // row 1 at z 2, for example. The shift carries the last odd blocks past the end, so the
        // warp clamps them to the length.
        s.Solid.Panel(s.Colors.Trim, 0.94f, 0.42f).Copies((int)s.Length * 6, (block, i) => block.At(Front + 0.04f, -0.5f - i % 6 * 0.48f,
            i / 6 + 0.5f + i % 2 * 0.5f)).Warp(point => point.WithZ(MathF.Min(point.Z, s.Length))).Mottle(0.16f);
        s.Solid.Ring(s.Colors.Metal, 0.16f, 0.06f, segments: 8).Turn(0, 0, 90).At(Front + 0.1f, -0.58f, s.Length / 2);
    };

    public static readonly Action<Sketch> Piles = s =>
    {
        Body(s, s.Colors.Timber * 0.4f, s.Colors.Timber);
        s.Solid.Box(s.Colors.Timber * 0.66f, 0.3f, 0.3f, s.Length).At(Front + 0.1f, -0.13f, s.Length / 2);
        s.Solid.Group(pile =>
        {
            pile.Cylinder(s.Colors.Timber * 0.6f, 0.2f, Depth, 6).At(0, 0.1f - Depth, 0);
            pile.Cylinder(Palette.Bone * 0.6f, 0.23f, 0.14f, 6).At(0, -0.42f, 0);
            // Each brace ends one unit either side of its pile, halfway to the next at a spacing
            // of 2, so the mirrored pairs meet those of the neighbouring piles.
            pile.Rod(s.Colors.Timber * 0.45f, new(-0.1f, -0.3f, -1), new(-0.1f, -1.6f, 1), 0.09f, 4).MirrorZ();
        }).At(Front + 0.25f, 0, 1).Repeat((int)s.Length / 2, 0, 0, 2);
    };

    public static readonly Action<Sketch> Strata = s =>
    {
        Body(s, s.Colors.Trim);
        for (var row = 0; row < 4; row++)
        {
            for (var z = 0.5f; z < s.Length; z++)
            {
                var color = Rgba.Lerp(s.Colors.Stone, s.Colors.Trim, row % 2 == 0 ? 0.5f : 0.9f) * (s.Roll(0.85f, 1) - row * 0.1f);
                // Deeper rows are taller, and the growing step matches: the bases lie at -0.32,
                // -0.85, -1.68 and -2.81, so each row's top overlaps the one above by 0.07 and
                // leaves no gap.
                s.Solid.Cylinder(color, 0.62f, 0.3f + row * 0.3f, 5, taper: 1.12f).Without(-Vector3.UnitY).Scale(0.6f, 1, 1)
                    .At(Front + s.Roll(-0.12f, 0.12f), -0.32f - row * (0.38f + row * 0.15f), z);
            }
        }
    };

    /// <summary>
    /// Static fields are initialised in the order they are written, so this must stay below Strata.
    /// Above it, Strata would still be null and the sum would silently hold only the crystals.
    /// </summary>
    public static readonly Action<Sketch> Geode = Strata + (s => s.Scatter(seam => seam.Solid.Crystal(s.Colors.Light, 0.09f, 0.42f, 4)
        .Glow(0, 0.7f).Turn(0, 0, -35).Copies(3, (shard, i) =>
        shard.Turn(i * 38 - 38, 0, 0)), (int)s.Length / 2, Front + 0.3f, -0.72f, 0.6f, 1.2f));

    public static readonly Action<Sketch> Arcade = s =>
    {
        Body(s, s.Colors.Trim);
        Kerb(s, s.Colors.Stone * 0.85f);
        s.Solid.Box(s.Colors.Metal, 0.3f, 0.07f, s.Length).At(Front + 0.16f, -0.29f, s.Length / 2);
        s.Solid.Group(bay =>
        {
            bay.Extrude(s.Colors.Stone * 0.62f, 0.3f,
                [(-1, -0.3f), (1, -0.3f), (1, -Depth), (0.72f, -Depth), (0.72f, -1.2f), (0.5f, -0.75f),
                (0, -0.48f), (-0.5f, -0.75f), (-0.72f, -1.2f), (-0.72f, -Depth), (-1, -Depth)]);
            bay.Gem(s.Colors.Light, 0.1f, 0.26f).Glow(0.7f).At(0.16f, -0.56f, 0.99f);
        }).At(Front + 0.1f, 0, 1).Repeat((int)s.Length / 2, 0, 0, 2);
    };

    /// <summary>
    /// Blocks of 1.97 sit every 2 units, leaving thin joints. The count rounds down to whole pairs:
    /// a length of 10 gives five blocks, centred at 1, 3, 5, 7 and 9.
    /// </summary>
    public static void Kerb(Sketch s, Rgba color) =>
        s.Solid.Box(color, 0.4f, 0.3f, 1.97f, bevel: 0.05f).At(Front + 0.15f, -0.11f, 1).Repeat((int)s.Length / 2, 0, 0, 2).Mottle(0.05f);

    private static void Body(Sketch s, Rgba color, Rgba? surface = null)
    {
        s.Solid.Panel(color, s.Length, 1)
            .Copies((int)Depth, (course, i) => course.Paint(color * (i % 2 == 0 ? 0.75f : 0.62f)).At(Front, -0.51f - i, s.Length / 2));
        // The face is turned to look along z and moved half a length out, then mirrored to make
        // the other end. Only after that are both shifted by half a length; at length 10 they go
        // from -5 and 5 to 0 and 10.
        s.Solid.Group(end => EndWall(end, surface ?? s.Colors.Stone, color)).Turn(0, -90, 0)
            .At(Centre, -0.01f, s.Length / 2).MirrorZ().At(0, 0, s.Length / 2);
    }

    /// <summary>The face of a step or a pit. It is turned from the sun, so it takes the floor's pale colour and a little glow.</summary>
    private static void EndWall(MeshBuilder mesh, Rgba pale, Rgba dark)
    {
        const float Lip = 0.16f;
        const float Course = 0.5f;
        const int Courses = 4;
        const float Block = Width / 3;
        const float Glow = 0.2f;
        const float Foot = Lip + Courses * Course;

        mesh.Panel(pale, Width, Lip).Glow(Glow).At(0, -Lip / 2, 0);
        for (var row = 0; row < Courses; row++)
        {
            // Odd rows start half a block early and are clamped below, giving a half block at each
            // end. Stopping 0.1 short of Width prevents an extra sliver when the added thirds
            // round to just under it.
            for (var from = row % 2 * -Block / 2; from < Width - 0.1f; from += Block)
            {
                var (left, right) = (MathF.Max(from, 0), MathF.Min(from + Block, Width));
                var color = Rgba.Lerp(pale, dark, 0.25f + row * 0.1f) * (1 + 0.14f * Piece.Chance(new Vector3(from, row, 0)));
                mesh.Panel(color, right - left, Course).DarkenBelow(0.25f).Glow(Glow)
                    .At(0, -Lip - (row + 0.5f) * Course, (left + right - Width) / 2);
            }
        }

        // Fills the rest from the foot of the courses at -2.16 down to -11. Its top blend of 0.65
        // continues the courses, which darken from 0.25 to 0.55.
        mesh.Panel(dark, Width, Depth - Foot).Gradient(dark * 0.6f, Rgba.Lerp(pale, dark, 0.65f)).At(0, -(Depth + Foot) / 2, 0);
    }
}
