/*
 * Builds a small title panel under its own orthographic camera. Build adds the plate, the emblem,
 * the glints and then the two texts, which Line places. The plate's pixels come from PaintPlate,
 * which works out each one from its distance to the panel's cut-cornered edge.
 */
using static Lumenar.Content.Models.Palette;

namespace Lumenar.Workbench.Gallery.Pages.Sampler;

/// <summary>A panel on a canvas, with a model and particles sorted between its images and its texts.</summary>
internal static class SamplePanel
{
    private const int Width = 640, Height = 168, Cut = 26;
    private const int Layer = 5;

    private static readonly Picture Plate = new(Width, Height, PaintPlate) { Density = 2 };
    /// <summary>
    /// Lazy, so the mesh is made on the first Build and reused by later ones.
    /// </summary>
    private static readonly Lazy<Mesh> Emblem = MeshBuilder.Shared(mesh =>
        mesh.Gem(Amber, 17, 54, 6).Gradient(Ember, PaleAmber).Glow(0.3f));

    public static void Build()
    {
        // Clears depth but not colour, so the panel is drawn over the picture already there. The
        // mask has only bit 5 set.
        var camera = new Node("UICamera")
            .Add(new Camera { Orthographic = true, Depth = 1, Clear = ClearMode.Depth, LayerMask = 1 << Layer });
        var canvas = new UiNode("Canvas");
        canvas.Add(new UiCanvas { Camera = camera });

        var panel = new UiNode("Panel", canvas) { Size = Plate.Size, AnchoredPosition = new(-300, 210) };
        panel.Add(new UiImage { Picture = Plate });
        panel.AddModel("Emblem", Emblem.Value, Surface.Outlined(), new(-118, 0, 0));
        panel.AddVisual("Glints", new Emitter
        {
            Loops = true,
            Prewarm = true,
            Rate = 12,
            Radius = 26,
            Sprite = ParticleSprite.Star,
            StartSize = 18,
            StartColor = Amber,
        }, new(-118, 0, -30));
        Line(panel, 13, new UiText { Text = "LUMENAR", Face = TextFace.Heavy, FontSize = 34, Color = PaleAmber });
        Line(panel, -20, new UiText { Text = "The harbour at dusk", FontSize = 17, Color = PaleIndigo });
    }

    private static void Line(UiNode panel, float y, UiText text)
    {
        text.Align = TextAlign.Left;
        new UiNode("Text", panel) { Size = new(220, 44), AnchoredPosition = new(30, y) }.Add(text);
    }

    /// <summary>
    /// Gives four bytes per pixel, row by row, 430,080 in all. The plate is symmetric, so it looks
    /// the same whichever row is taken as the top.
    /// </summary>
    private static byte[] PaintPlate() => [.. Enumerable.Range(0, Width * Height).SelectMany(pixel =>
    {
        var (y, x) = Math.DivRem(pixel, Width);
        var (fromSide, fromTop) = (Math.Min(x, Width - 1 - x), Math.Min(y, Height - 1 - y));
        // Distance inwards from the nearest side or cut corner, negative outside: the corner pixel
        // gives (0 + 0 - 26) / 1.41, about -18. Clamped to 0..1 it becomes the alpha that smooths
        // the edge, and the amber border gives way to ink between 3 and 4.
        var depth = MathF.Min(Math.Min(fromSide, fromTop), (fromSide + fromTop - Cut) / MathF.Sqrt(2));
        var color = Rgba.Lerp(Amber, Ink.WithAlpha(0.86f), depth - 3);
        var bytes = color.WithAlpha(color.A * Maths.Clamp01(depth)).ToVector() * byte.MaxValue;
        return new[] { (byte)bytes.X, (byte)bytes.Y, (byte)bytes.Z, (byte)bytes.W };
    })];
}
