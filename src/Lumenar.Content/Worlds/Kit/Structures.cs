using static Lumenar.Content.Models.Palette;
using static Lumenar.Content.Worlds.Kit.Pavings;

namespace Lumenar.Content.Worlds.Kit;

/// <summary>Ledges, bridges and pits, which every world builds alike in its own colours.</summary>
internal static class Structures
{
    public static void Ledge(Sketch s)
    {
        var (middle, bays) = (s.Length / 2, (int)s.Length / 2);
        s.Solid.Box(s.Colors.Stone, 3, 0.24f, 0.99f, bevel: 0.05f).At(0, -0.12f, 0.5f).Repeat((int)s.Length, 0, 0, 1).Mottle(0.05f);
        s.Solid.Box(s.Colors.Metal, 3.1f, 0.12f, s.Length).At(0, -0.28f, middle);
        s.Solid.Loft(s.Colors.Trim, 4, new(-0.85f, 1, 0.7f), new(-0.3f, 2.8f, 2)).At(0, 0, 1).Repeat(bays, 0, 0, 2);
        s.Solid.Gem(s.Colors.Light, 0.2f, 0.6f).Glow(0.8f).At(0.3f, -0.95f, 1).Repeat(bays, 0, 0, 2);
    }

    public static void Bridge(Sketch s)
    {
        var middle = s.Length / 2;
        Planks(s);
        Banks.Kerb(s, s.Colors.Metal);
        s.Solid.Box(s.Colors.Trim, Width, 0.4f, s.Length).At(Centre, -0.25f, middle);
        s.Solid.Rod(s.Colors.Metal * 0.7f, new(0, -0.3f, -1), new(0, -1.2f, 0), 0.08f, 4).MirrorZ().At(Front, 0, 1)
            .Repeat((int)middle, 0, 0, 2);
        s.Solid.Box(s.Colors.Metal * 0.7f, 0.16f, 0.16f, s.Length).At(Front, -1.2f, middle);
        s.Solid.Box(s.Colors.Trim, 0.5f, 14, 0.5f, taper: 0.6f).At(Back, -3, middle);
        s.Solid.Gem(s.Colors.Light, 0.2f, 0.55f).Glow().At(Back, 4.3f, middle);
        s.Solid.Tube(s.Colors.Metal, [new(Back, 3.9f, 0), new(Back, 1.9f, middle / 2), new(Back, 1.3f, middle)], 0.05f, sides: 4)
            .MirrorZ().At(0, 0, middle);
        s.Solid.Box(s.Colors.Metal, 0.08f, 0.9f, 0.08f).Standing().At(Back, 0, 0.5f).Repeat((int)s.Length, 0, 0, 1);
        s.Solid.Box(s.Colors.Metal, 0.1f, 0.08f, s.Length).At(Back, 0.9f, middle);
    }

    /// <summary>The blight wells up in every gap, so that a pit reads as danger at a glance.</summary>
    public static void Pit(Sketch s)
    {
        var middle = s.Length / 2;
        s.Solid.Panel(Ink, s.Length, 1.6f).Gradient(Magenta * 0.55f, Ink).Glow(0.4f, 0).At(Back, -1.7f, middle);
        s.Solid.Grid(Magenta * 0.35f, Width - 0.4f, s.Length).Glow(0.4f).At(Centre - 0.2f, -1.6f, middle);

        // This wall and the thorns before it hide whoever has fallen in.
        s.Solid.Panel(Ink, s.Length, 9).Gradient(Ink, BlackGlass).At(Front - 0.4f, -6.1f, middle);
        s.Scatter(Vistas.Blight, (int)s.Length * 2, Front - 0.25f, -2.5f, 0.7f, 1);
        for (var i = 0; i < s.Length * 4; i++)
        {
            s.Solid.Cone(BlackGlass, s.Roll(0.2f, 0.36f), s.Roll(0.8f, 1.5f), 4).Gradient(Ink, Magenta * 0.8f).Mottle(0.3f).Glow(0, 0.25f)
                .Turn(s.Roll(-14, 14), s.Roll(0, 90), 0).At(s.Roll(Back, Front - 0.6f), -2, s.Roll(0.2f, s.Length - 0.2f));
        }

        s.Light.Panel(Magenta, s.Length, 2.2f).Gradient(Magenta.WithAlpha(0.22f), Magenta.WithAlpha(0)).At(-1.2f, -0.8f, middle);

        // The gap is read before it is reached: its lips glow across the lane, and a haze rises out of it above the floor.
        const float Lip = 0.14f;
        s.Solid.Grid(Magenta, Width, Lip).Glow(1).At(Centre, 0.02f, Lip / 2).Repeat(2, 0, 0, s.Length - Lip);

        // The haze fades at its ends as well as at its top, so that it reads as air and not as a pane of glass.
        var feather = MathF.Min(1, s.Length / 4);
        Haze(s.Length - 2 * feather, middle, _ => 1);
        Haze(feather, feather / 2, z => z / feather + 0.5f);
        Haze(feather, s.Length - feather / 2, z => 0.5f - z / feather);

        void Haze(float length, float z, Func<float, float> share) => s.Light.Panel(Magenta, length, 1.6f).Standing()
            .Gradient(Magenta.WithAlpha(0.3f), Magenta.WithAlpha(0)).Paint((point, color) => color.WithAlpha(color.A * share(point.Z)))
            .At(Back + 0.4f, 0, z);
    }
}
