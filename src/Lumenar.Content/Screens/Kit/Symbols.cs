/*
 * Supplies the pictures that buttons and other controls show as plain signs. The static fields are
 * filled when the class is initialised, straight from Draw or through Lines and Solid, which hand
 * it a path. Draw adds Mark to each name, and Holds looks for that ending. Ui relies on the answer
 * to choose a tint and a size, so a sign painted without Draw would be treated as a coloured icon.
 */
namespace Lumenar.Content.Screens.Kit;

/// <summary>White signs on a 64-unit square, to be tinted. A button inks them in the colour of its caption.</summary>
public static class Symbols
{
    /// <summary>
    /// A constant, so it has its value before the static pictures below are painted, wherever it
    /// stands in the class.
    /// </summary>
    private const string Mark = " symbol";

    public static readonly Picture Close = Lines("Close", "M15 15 L49 49 M49 15 L15 49");
    public static readonly Picture Plus = Lines("Plus", "M32 11 V53 M11 32 H53");
    public static readonly Picture Check = Lines("Check", "M10 34 L25 49 L54 16");
    public static readonly Picture Left = Lines("Left", "M40 9 L17 32 L40 55");
    public static readonly Picture Right = Lines("Right", "M24 9 L47 32 L24 55");
    public static readonly Picture Up = Lines("Up", "M9 42 L32 19 L55 42");
    public static readonly Picture Down = Lines("Down", "M9 22 L32 45 L55 22");
    public static readonly Picture Back = Lines("Back", "M28 12 L8 32 L28 52 M9 32 H56");
    public static readonly Picture Next = Lines("Next", "M36 12 L56 32 L36 52 M55 32 H8");
    public static readonly Picture Pause = Solid("Pause", "M14 9 H27 V55 H14 Z M37 9 H50 V55 H37 Z");
    public static readonly Picture Play = Solid("Play", "M17 8 L56 32 L17 56 Z");
    public static readonly Picture Skip = Solid("Skip", "M5 13 L30 32 L5 51 Z M33 13 L59 32 L33 51 Z");
    public static readonly Picture Home = Solid("Home", "M32 6 L60 32 H52 V56 H39 V39 H25 V56 H12 V32 H4 Z");
    public static readonly Picture Upgrade = Solid("Upgrade", "M32 5 L56 32 H42 V45 H22 V32 H8 Z M22 52 H42 V58 H22 Z");
    public static readonly Picture Flag = Solid("Flag", "M12 5 H16 V59 H12 Z M16 8 H56 L46 22 L56 36 H16 Z");
    public static readonly Picture Map = Solid("Map", "M4 14 L19 8 V50 L4 56 Z M25 8 L39 14 V56 L25 50 Z M45 14 L60 8 V50 L45 56 Z");

    public static readonly Picture Replay = Draw("Replay", p => p
        .Stroke(Shape.Arc(32, 34, 21, 75, 370), Rgba.White, 8).Fill("M33 0 L52 15 L31 27 Z", Rgba.White));

    public static readonly Picture Power = Draw("Power", p => p.Stroke(Shape.Arc(32, 35, 22, 42, 318) + "M32 6 V32", Rgba.White, 8));
    public static readonly Picture Clock = Draw("Clock", p => p.Stroke(Shape.Circle(32, 32, 25) + "M32 17 V33 L43 40", Rgba.White, 6));

    public static readonly Picture Info = Draw("Info", p => p
        .Fill(Shape.Circle(32, 11, 7), Rgba.White).Stroke("M24 28 H33 V54 M22 55 H44", Rgba.White, 9));

    /// <summary>
    /// Each tooth runs from y 3 to y 16 while the disc begins at y 11, so they overlap and leave no
    /// seam. The hole is cut from the disc alone; a tooth reaching below y 23 would cover part of
    /// it.
    /// </summary>
    public static readonly Picture Gear = Draw("Gear", p => p
        .Fill(Shape.All(Enumerable.Range(0, 8).Select(i => Shape.Path("M27 3 H37 L40 16 H24 Z").Turned(45 * i, 32, 32))), Rgba.White)
        .Fill(Shape.Circle(32, 32, 21) - Shape.Circle(32, 32, 9), Rgba.White));

    public static readonly Picture Sound = Draw("Sound", p => Speaker(p)
        .Stroke(Shape.Arc(32, 32, 13, 50, 130) + Shape.Arc(32, 32, 25, 45, 135), Rgba.White, 5));

    public static readonly Picture Muted = Draw("Muted", p => Speaker(p).Stroke("M42 23 L59 41 M59 23 L42 41", Rgba.White, 5));

    public static readonly Picture Music = Draw("Music", p => p
        .Fill(Shape.Ellipse(16, 50, 10, 8) + Shape.Ellipse(46, 44, 10, 8) + "M21 50 V11 L56 4 V44 H51 V17 L26 22 V50 Z", Rgba.White));

    public static readonly Picture Video = Draw(
        "Video", p => p.Fill(Shape.RoundBox(3, 11, 58, 42, 9) - "M25 21 L44 32 L25 43 Z", Rgba.White));

    /// <summary>
    /// The flap is erased, not drawn, because a white line on a white envelope would vanish under
    /// any tint.
    /// </summary>
    public static readonly Picture Mail = Draw("Mail", p => p
        .Fill(Shape.RoundBox(4, 12, 56, 40, 5), Rgba.White).Stroke("M5 15 L32 37 L59 15", Rgba.White, 4, Coat.Erase));

    /// <summary>
    /// Ends at x 33, which leaves the right side free for the waves of Sound or the cross of Muted.
    /// </summary>
    private static Painter Speaker(Painter p) => p.Fill("M4 22 H16 L33 8 V56 L16 42 H4 Z", Rgba.White);

    /// <summary>
    /// Decides by the exact, case-sensitive end of the name. On a button of size 44, Ui.IconButton
    /// draws a symbol at 26.4 in the caption's ink, and another icon at 35.2 in its own colours.
    /// </summary>
    public static bool Holds(Picture picture) => picture.Name.EndsWith(Mark, StringComparison.Ordinal);

    public static Picture Draw(string name, Action<Painter> paint) => Painter.Paint(name + Mark, 64, 64, paint, density: 1.5f);

    /// <summary>
    /// The stroke spreads 5 units to each side of the path, so the bar of Plus at y 32 covers 27 to
    /// 37; keep paths clear of the edges by that much.
    /// </summary>
    private static Picture Lines(string name, string path) => Draw(name, p => p.Stroke(path, Rgba.White, 10));

    private static Picture Solid(string name, string path) => Draw(name, p => p.Inked(path, Rgba.White, 1.5f, Rgba.White));
}
