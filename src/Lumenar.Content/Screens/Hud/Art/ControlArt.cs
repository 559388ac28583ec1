/*
 * Draws the pictures of the fight's controls, gauges and effects as vector paths and keeps each in
 * a static field. Round signs go through Roundels.Button, which fills a disc, runs the sign's
 * callback, erases what lies beyond the disc and lays the rim on top; the others give
 * Painter.Paint a sheet size of their own. Paths are in sheet units with y running down. Later
 * calls cover earlier ones, so the order within a chain is part of the drawing.
 */
namespace Lumenar.Content.Screens.Hud.Art;

/// <summary>The pictures of the HUD's controls and ornaments.</summary>
internal static class ControlArt
{
    /// <summary>
    /// Static fields are set in the order they are written, so these two brushes stay above the
    /// pictures that use them; a callback that ran during initialisation would otherwise meet an
    /// unset brush.
    /// </summary>
    private static readonly Brush Frost = Brush.Down(20, 76, 0xFFFFFF, 0xB4BEFF);
    private static readonly Brush Flame = Brush.Down(10, 80, 0xFFFBE8, 0xFFC14D);

    public static readonly Picture Attack = Roundels.Button("Attack", Palette.Amber, Rgba.Hex(0xC9551A), p =>
    {
        p.Fill("M14 44 C18 14 62 4 82 34 C62 16 32 20 14 44 Z", Palette.PaleAmber.WithAlpha(0.7f)).Glow(50, 46, 34, Palette.Amber);
        // The sword is drawn upright round its own origin, then turned 45 degrees clockwise: its
        // tip at (0, -39) lands near (75, 21), inside the rim.
        p.At(47, 49, sword => sword
            .Inked("M-2.5 18 H2.5 V31 H-2.5 Z", Palette.DeepIndigo).Inked(Shape.Regular(0, 33, 4.5f, 4), Palette.Amber)
            .Inked("M0 -39 L7 -27 L5.5 16 H-5.5 L-7 -27 Z", Rgba.White).Fill("M0 -39 L7 -27 L5.5 16 H0 Z", Palette.PaleAmber)
            .Inked("M-16 11 L0 14 L16 11 L11 19 L0 22 L-11 19 Z", Palette.PaleIndigo), turn: 45);
    });

    public static readonly Picture Jump = Glass("Jump", p => p
        .Inked("M48 17 L74 45 L63 51 L48 35 L33 51 L22 45 Z", Frost)
        .Inked("M48 46 L67 66 L58 71 L48 61 L38 71 L29 66 Z", Palette.PaleIndigo));

    /// <summary>Points left.</summary>
    public static readonly Picture Arrow = Glass("Arrow", p => p.Inked("M22 48 L56 22 L64 31 L44 48 L64 65 L56 74 Z", Frost));

    public static readonly Picture Knob = Roundels.Button("Knob", Palette.Amber, Palette.Indigo, p => p
        .Glow(48, 48, 30, Palette.Amber).Fill(Shape.Star(48, 48, 22, 7, 4), Palette.PaleAmber));

    public static readonly Picture Lever = Roundels.Button("Lever", Palette.Teal, Palette.DeepTeal, p => p
        .Inked(Shape.Line(46, 64, 62, 30).Stroked(6), Palette.Steel).Inked(Shape.Circle(63, 28, 9), Flame)
        .Inked("M26 72 Q28 52 46 52 Q64 52 66 72 Z", Frost).Stroke("M46 24 Q32 26 26 38 M25 29 L26 38 L35 37", Palette.PaleTeal, 3.5f));

    public static readonly Picture Rune = Roundels.Button("Rune", Palette.Amber, Rgba.Hex(0xC9551A), p => p
        .Glow(48, 48, 42, Palette.Amber).Stroke(Shape.Regular(48, 48, 32, 4) + Shape.Regular(48, 48, 32, 4, 45), Palette.PaleAmber, 1.6f)
        .Inked(Shape.Star(48, 48, 33, 9, 4), Flame).Fill(Shape.Regular(48, 48, 6, 4), Palette.Ember));

    /// <summary>
    /// StickFlag repeats the 60.5 radius and the top chevron's path, so that a flag laid over this
    /// base at the same size falls on those lines. Change them together.
    /// </summary>
    public static readonly Picture StickBase = Painter.Paint("Stick base", 128, 128, p => p
        .Fill(Shape.Circle(64, 64, 61), Brush.Radial(64, 64, 61, Skin.Night.WithAlpha(0.25f), Palette.DeepIndigo.WithAlpha(0.7f)))
        .Stroke(Shape.Circle(64, 64, 61), Palette.Ink, 4).Stroke(Shape.Circle(64, 64, 60.5f), Skin.Edge, 2)
        .Stroke(Shape.Circle(64, 64, 34), Skin.Edge.WithAlpha(0.3f), 1)
        .Stroke(Shape.All(Enumerable.Range(0, 4).Select(i => Shape.Path("M57 22 L64 15 L71 22").Turned(90 * i, 64, 64))),
            Palette.PaleIndigo, 3));

    /// <summary>Lights the top of the stick.</summary>
    public static readonly Picture StickFlag = Painter.Paint("Stick flag", 128, 128, p => p
        .Stroke(Shape.Arc(64, 64, 60.5f, -42, 42) + "M57 22 L64 15 L71 22", Palette.Amber, 5));

    public static readonly Picture SwapPads = Symbols.Draw("Swap pads", p => p
        .Stroke("M10 21 H54 M42 9 L54 21 L42 33 M54 45 H10 M22 33 L10 45 L22 57", Rgba.White, 7));

    /// <summary>
    /// White, so that the colour given where it is placed decides how it looks: the transform
    /// button uses it as a faint track and again as the fill.
    /// </summary>
    public static readonly Picture Gauge = Painter.Paint("Gauge", 96, 96, p => p.Stroke(Shape.Circle(48, 48, 43), Rgba.White, 6));

    /// <summary>
    /// Nine arcs at 40 degree steps close the circle, each 27 long with a gap of 13.
    /// </summary>
    public static readonly Picture Dial = Painter.Paint("Dial", 96, 96, p => p
        .Stroke(Shape.All(Enumerable.Range(0, 9).Select(i => Shape.Arc(48, 48, 44, 40 * i, 40 * i + 27))), Rgba.White, 4));

    public static readonly Picture Marker = Painter.Paint("Marker", 16, 16, p => p.Inked(Shape.Regular(8, 8, 6, 4), Palette.Magenta, 1.4f));

    public static readonly Picture Chevrons = Painter.Paint("Chevrons", 64, 64, p => p
        .Inked("M6 14 H17 L32 32 L17 50 H6 L21 32 Z M28 10 H42 L60 32 L42 54 H28 L46 32 Z", Brush.Down(10, 54, 0xFFFBE8, 0xFFB02E)));

    public static readonly Picture Burst = Painter.Paint("Burst", 128, 128, p => p
        .Glow(64, 64, 56, Rgba.White.WithAlpha(0.7f)).Fill(Shape.Star(64, 64, 63, 12, 4), Rgba.White)
        .Fill(Shape.Star(64, 64, 44, 14, 8).Turned(22, 64, 64), Rgba.White.WithAlpha(0.8f)));

    /// <summary>
    /// The last stripe starts at 36 * 28 = 1008 and ends at 1032, within the sheet; a longer strip
    /// needs more stripes.
    /// </summary>
    public static readonly Picture Hazard = Painter.Paint("Hazard", 1040, 10, p => p.Fill(
        Shape.All(Enumerable.Range(0, 37).Select(i => Shape.Path("M0 10 L10 0 H24 L14 10 Z").Moved(28 * i, 0))),
        Brush.Linear(0, 0, 1040, 0, Palette.Magenta.WithAlpha(0), Palette.Magenta, Palette.Magenta, Palette.Magenta.WithAlpha(0))));

    /// <summary>
    /// The plate's end and the loose slash beyond it both lean half a unit sideways per unit down
    /// (604 to 560 over 88, 611 to 565 over 92), which keeps them parallel.
    /// </summary>
    public static readonly Picture NamePlate = Painter.Paint("Name plate", 620, 96, p => p
        .Fill("M0 4 H604 L560 92 H0 Z",
            Brush.Linear(0, 0, 620, 0, Skin.Night, Rgba.Hex(0x2A0E38).WithAlpha(0.92f), Rgba.Hex(0x5C1048).WithAlpha(0.8f)))
        .Fill("M0 2 H606 L605 5 H0 Z M0 91 H562 L560 94 H0 Z M611 2 H619 L573 94 H565 Z", Palette.Magenta));

    public static readonly Picture SpeedLines = Painter.Paint("Speed lines", 960, 540, p => p
        .Fill(Shape.All(Enumerable.Range(0, 46).Select(SpeedLine)), Rgba.White), density: 1);

    /// <summary>A gauntlet whose fingertip is at the bottom left.</summary>
    public static readonly Picture Hand = Painter.Paint("Hand", 96, 96, p => p.At(46, 48, hand => hand
        .Inked(
            "M-12 -40 Q-6 -48 0 -40 V-14 Q6 -20 11 -12 Q17 -16 21 -8 Q28 -10 29 -2 V12 "
                + "Q28 22 21 28 H-6 Q-14 22 -27 3 Q-26 -7 -17 -1 L-12 4 Z",
            Brush.Down(-44, 28, 0xFFFFFF, 0xFFF1D0, 0xE8C890), 2.6f)
        .Stroke("M0 -14 V-3 M11 -12 V-2 M21 -8 V0", Palette.Ink.WithAlpha(0.55f), 1.6f)
        .Inked("M-9 27 H24 L26 38 H-11 Z", Palette.Indigo, 2.6f).Stroke("M-8 32.5 H23", Palette.Amber, 2.2f), 0.92f, 205));

    private static Picture Glass(string name, Action<Painter> sign) => Roundels.Button(name, Skin.Edge, Palette.DeepIndigo, sign);

    /// <summary>
    /// A wedge that points at the middle of the sheet. It varies by its index alone, so the picture
    /// comes out the same each time.
    /// </summary>
    private static Shape SpeedLine(int index)
    {
        float chance = index * 0.618f % 1;
        // The jitter stays below 6 degrees and the step is 7.83, so the wedges keep their order:
        // index 1 stands at 7.83 + 2.26 = 10.09.
        float angle = index * 360f / 46 + 6 * (index * 0.377f % 1);
        // Reach is measured on an ellipse that touches the sheet's sides at 1 and passes through
        // its corners at 1.41. A base at 1.5 is therefore out of sight, while a tip at 0.68 to
        // 0.98 shows.
        Vector2 At(float turn, float reach) => new Vector2(480, 270) + Shape.Heading(angle + turn) * new Vector2(480, 270) * reach;
        return Shape.Polygon(At(0, 0.68f + 0.3f * chance), At(-0.55f, 1.5f), At(0.55f, 1.5f));
    }
}
