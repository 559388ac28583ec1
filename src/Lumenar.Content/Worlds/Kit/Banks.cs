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
        s.Solid.Panel(s.Colors.Trim, 0.94f, 0.42f).Copies((int)s.Length * 6, (block, i) => block.At(Front + 0.04f, -0.5f - i % 6 * 0.48f,
            i / 6 + 0.5f + i % 2 * 0.5f)).Warp(point => point.WithZ(MathF.Min(point.Z, s.Length))).Mottle(0.16f);
        s.Solid.Ring(s.Colors.Metal, 0.16f, 0.06f, segments: 8).Turn(0, 0, 90).At(Front + 0.1f, -0.58f, s.Length / 2);
    };

    public static readonly Action<Sketch> Piles = s =>
    {
        Body(s, s.Colors.Timber * 0.3f);
        s.Solid.Box(s.Colors.Timber * 0.66f, 0.3f, 0.3f, s.Length).At(Front + 0.1f, -0.13f, s.Length / 2);
        s.Solid.Group(pile =>
        {
            pile.Cylinder(s.Colors.Timber * 0.6f, 0.2f, Depth, 6).At(0, 0.1f - Depth, 0);
            pile.Cylinder(Palette.Bone * 0.6f, 0.23f, 0.14f, 6).At(0, -0.42f, 0);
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
                s.Solid.Cylinder(color, 0.62f, 0.3f + row * 0.3f, 5, taper: 1.12f).Without(-Vector3.UnitY).Scale(0.6f, 1, 1)
                    .At(Front + s.Roll(-0.12f, 0.12f), -0.32f - row * (0.38f + row * 0.15f), z);
            }
        }
    };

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

    public static void Kerb(Sketch s, Rgba color) =>
        s.Solid.Box(color, 0.4f, 0.3f, 1.97f, bevel: 0.05f).At(Front + 0.15f, -0.11f, 1).Repeat((int)s.Length / 2, 0, 0, 2).Mottle(0.05f);

    private static void Body(Sketch s, Rgba color) => s.Solid.Box(color, Width, 1, s.Length).Without(Vector3.UnitY).Without(-Vector3.UnitY)
        .Copies((int)Depth, (course, i) => course.Paint(color * (i % 2 == 0 ? 0.75f : 0.62f)).At(Centre, -0.51f - i, s.Length / 2));
}
