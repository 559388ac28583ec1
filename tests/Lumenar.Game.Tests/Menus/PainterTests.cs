/*
 * Checks the painter's fill by area: a shape is painted white on a 20 by 20 sheet and the opacity
 * of the pixels is summed. A pixel half covered at an edge adds about 0.5, hence the tolerance of
 * one pixel.
 */
namespace Lumenar.Game.Tests.Menus;

public sealed class PainterTests
{
    /// <summary>
    /// Areas are worked out by hand. The triangle is 10 * 15 / 2 = 75, the overlap counts once in
    /// 100 + 100 - 25 = 175, the hole leaves 100 - 16 = 84, the sheet clips the big box to 20 * 5 =
    /// 100, and the curve encloses two thirds of its control triangle, 162 * 2 / 3 = 108.
    /// </summary>
    private static readonly Dictionary<string, (Shape Shape, float Area)> Shapes = new()
    {
        ["slanted"] = ("M2.5 1.5 L17.5 4.5 L2.5 11.5 Z", 75),
        ["wound the other way"] = ("M2.5 1.5 L2.5 11.5 L17.5 4.5 Z", 75),
        ["overlapping"] = (Shape.Box(0, 0, 10, 10) + Shape.Box(5, 5, 10, 10).Mirrored(10), 175),
        ["holed"] = (Shape.Box(1, 1, 10, 10) - Shape.Box(3, 3, 4, 4), 84),
        ["beyond the sheet"] = (Shape.Box(-30, -30, 80, 35), 100),
        ["curved"] = ("M1 15 Q10 -3 19 15 Z", 108),
    };

    public static TheoryData<string> Names => [.. Shapes.Keys];

    [Theory]
    [MemberData(nameof(Names))]
    public void A_fill_covers_the_area_of_its_shape(string name)
    {
        var (shape, area) = Shapes[name];
        var pixels = Painter.Paint(name, 20, 20, p => p.Fill(shape, Rgba.White), density: 1).Pixels;
        Assert.Equal(area, pixels.Chunk(Picture.BytesPerPixel).Sum(pixel => pixel[3] / 255f), tolerance: 1);
    }
}
