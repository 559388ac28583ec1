namespace Lumenar.Content.Screens.Hud.Art;

/// <summary>Paints the round pictures of the HUD, on a 96-unit square.</summary>
internal static class Roundels
{
    private const float Size = 96;
    private const float Middle = Size / 2;

    /// <summary>A glass button: a sign that glows in a dark disc, inside a lit rim.</summary>
    public static Picture Button(string name, Rgba light, Rgba deep, Action<Painter> sign) => Painter.Paint(name, Size, Size, p =>
    {
        p.Fill(p.Sheet, Brush.Radial(Middle, 56, 56, deep.WithAlpha(0.92f), Rgba.Lerp(deep, Skin.Night, 0.8f).WithAlpha(0.85f)));
        sign(p);
        Trim(p, 46);
        p.Stroke(Shape.Circle(Middle, Middle, 45), Palette.Ink, 5.5f);
        p.Stroke(Shape.Circle(Middle, Middle, 44), Brush.Down(0, Size, Rgba.Lerp(light, Rgba.White, 0.7f), light, deep), 3.2f);
    });

    /// <summary>A face on a coloured ground, cut round.</summary>
    public static Picture Badge(string name, Rgba ground, Action<Painter> face, float density = Painter.FullDensity) =>
        Painter.Paint(name, Size, Size, p =>
        {
            p.Fill(p.Sheet, Brush.Radial(Middle, 40, 60, ground, Rgba.Lerp(ground, Skin.Night, 0.75f)));
            face(p);
            Trim(p, 47);
        }, density);

    /// <summary>A half and its reflection in the upright line at x.</summary>
    public static Shape Pair(Shape half, float x = Middle) => half + half.Mirrored(x);

    private static void Trim(Painter p, float radius) =>
        p.Fill(Shape.Box(-2, -2, Size + 4, Size + 4) - Shape.Circle(Middle, Middle, radius), Rgba.White, Coat.Erase);
}
