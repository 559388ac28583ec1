namespace Lumenar.Content.Screens.Kit;

/// <summary>The look of a button: amber for the main action, teal for a second one, plain for the rest, red for a warning.</summary>
public enum Tone
{
    Amber,
    Teal,
    Plain,
    Red,
}

/// <summary>The colours and pictures that every screen is made of. The white pictures are there to be tinted.</summary>
public static class Skin
{
    /// <summary>How far the glow of a panel or button reaches beyond its rectangle.</summary>
    public const float Bleed = 8;

    public static readonly Rgba Text = Rgba.Hex(0xEEF0FF);
    public static readonly Rgba Muted = Rgba.Hex(0xA6ABD9);
    public static readonly Rgba Good = Rgba.Hex(0x6CF5B4);
    public static readonly Rgba Bad = Rgba.Hex(0xFF6B7D);
    public static readonly Rgba Night = Rgba.Hex(0x0A0920);
    public static readonly Rgba Edge = Rgba.Hex(0x7F8BE8);

    /// <summary>The dark translucent panel with a lit border and amber corners.</summary>
    public static readonly Picture Panel = Sliced("Panel", 96, 40, p =>
    {
        var body = Shape.CutBox(Bleed, Bleed, 80, 80, 16);
        p.Blur(body, Night.WithAlpha(0.6f), Bleed).Fill(body, Rgba.White, Coat.Erase);
        p.Fill(body, Brush.Down(36, 60, Rgba.Hex(0x23235C).WithAlpha(0.95f), Rgba.Hex(0x110F30).WithAlpha(0.95f)));
        p.Blur(body.Stroked(2), Edge.WithAlpha(0.7f), 5).Stroke(body, Brush.Down(36, 60, 0xA9B4FF, 0x565FB8), 1.2f);
        p.Stroke("M8 36 V24 L24 8 H36 M88 60 V72 L72 88 H60", Palette.Amber, 2.4f);
    });

    /// <summary>A lighter plate that lies on a panel or a picture.</summary>
    public static readonly Picture Card = Sliced("Card", 48, 16, p => p
        .Fill(Shape.CutBox(1, 1, 46, 46, 10), Brush.Down(14, 34, Rgba.Hex(0x343884).WithAlpha(0.9f), Rgba.Hex(0x1D1D52).WithAlpha(0.9f)))
        .Stroke(Shape.CutBox(1, 1, 46, 46, 10), Edge.WithAlpha(0.75f), 1));

    /// <summary>A dark hollow for numbers, bars and fields.</summary>
    public static readonly Picture Well = Sliced("Well", 32, 10, p => p
        .Fill(Shape.CutBox(1, 1, 30, 30, 7), Night.WithAlpha(0.78f))
        .Stroke(Shape.CutBox(1, 1, 30, 30, 7), Edge.WithAlpha(0.4f), 1));

    public static readonly Picture Plate = Sliced("Plate", 32, 10, p => p.Fill(Shape.CutBox(0.5f, 0.5f, 31, 31, 7), Rgba.White));

    /// <summary>A glowing outline, for what is selected. It reaches <see cref="Bleed"/> beyond what it frames.</summary>
    public static readonly Picture Frame = Sliced("Frame", 64, 24, p => p
        .Blur(Shape.CutBox(Bleed, Bleed, 48, 48, 10).Stroked(4), Rgba.White, 6)
        .Stroke(Shape.CutBox(Bleed, Bleed, 48, 48, 10), Rgba.White, 2));

    /// <summary>A band that fades out at both ends: a rule when thin, a banner when tall.</summary>
    public static readonly Picture Band = Painter.Paint("Band", 128, 4, p => p.Fill(p.Sheet,
        Brush.Linear(0, 0, 128, 0, Rgba.White.WithAlpha(0), Rgba.White, Rgba.White, Rgba.White, Rgba.White.WithAlpha(0))));

    public static readonly Picture BarFill = Painter.Paint("Bar fill", 8, 16, p => p
        .Fill(p.Sheet, Brush.Down(0, 16, 0xFFFFFF, 0xF2F2F2, 0xCFCFCF, 0xB4B4B4)));

    public static readonly Picture Glow = Painter.Paint("Glow", 64, 64, p => p.Glow(32, 32, 32, Rgba.White));
    public static readonly Picture Disc = Painter.Paint("Disc", 96, 96, p => p.Fill(Shape.Circle(48, 48, 47), Rgba.White));
    public static readonly Picture Ring = Painter.Paint("Ring", 96, 96, p => p.Stroke(Shape.Circle(48, 48, 45), Rgba.White, 4));

    public static readonly Picture Sparkle = Painter.Paint("Sparkle", 48, 48, p => p
        .Glow(24, 24, 16, Rgba.White.WithAlpha(0.7f)).Fill(Shape.Star(24, 24, 23, 4, 4), Rgba.White));

    /// <summary>A sunburst to turn behind a prize.</summary>
    public static readonly Picture Rays = Painter.Paint("Rays", 256, 256, p => p.Fill(
        Shape.All(Enumerable.Range(0, 14).Select(i => Shape.Path(i % 2 == 0 ? "M128 128 L110 0 H146 Z" : "M128 128 L120 0 H136 Z")
            .Turned(i * 360f / 14, 128, 128))),
        Brush.Radial(128, 128, 128, Rgba.White, Rgba.White.WithAlpha(0.4f), Rgba.White.WithAlpha(0))));

    /// <summary>Darkens the rim of the screen.</summary>
    public static readonly Picture Vignette = Painter.Paint("Vignette", 96, 54, p => p.Fill(p.Sheet,
        Brush.Oval(48, 27, 68, 40, Rgba.Clear, Rgba.Clear, Rgba.White.WithAlpha(0.1f), Rgba.White.WithAlpha(0.5f), Rgba.White)));

    private static readonly (uint Light, uint Body, uint Deep)[] ToneColors =
        [(0xFFE9A6, 0xFFB733, 0xE0741A), (0xA8FFF0, 0x2BD3C4, 0x12889C), (0x9BA6F5, 0x4149A6, 0x24266B), (0xFFA3B0, 0xE8415F, 0x9C1B48)];

    private static readonly Picture[] Buttons = [.. ToneColors.Select(PaintButton)];
    private static readonly Picture[] RoundButtons = [.. ToneColors.Select(PaintRoundButton)];

    public static Picture Button(Tone tone) => Buttons[(int)tone];

    public static Picture RoundButton(Tone tone) => RoundButtons[(int)tone];

    /// <summary>The colour of a caption or symbol on a button.</summary>
    public static Rgba InkOn(Tone tone) => tone switch
    {
        Tone.Amber => Rgba.Hex(0x3A1A08),
        Tone.Teal => Rgba.Hex(0x062A36),
        _ => Text,
    };

    private static Picture Sliced(string name, float side, float border, Action<Painter> paint) =>
        Painter.Paint(name, side, side, paint, border: new Insets(border));

    private static Picture PaintButton((uint Light, uint Body, uint Deep) tone) => Painter.Paint("Button", 72, 60, p =>
    {
        var body = Shape.CutBox(Bleed, Bleed, 56, 44, 11);
        p.Blur(body, Rgba.Hex(tone.Deep).WithAlpha(0.65f), Bleed).Inked(body, Brush.Down(8, 52, tone.Body, tone.Body, tone.Deep), 1.5f);
        p.Fill("M19 8 H60.7 L64 11.3 V29 H8 V19 Z",
            Brush.Down(8, 29, Rgba.Hex(tone.Light).WithAlpha(0.6f), Rgba.Hex(tone.Light).WithAlpha(0.12f)));
        p.Stroke(Shape.CutBox(8.7f, 8.7f, 54.6f, 42.6f, 10.6f), Brush.Down(8, 52, tone.Light, tone.Body), 1.3f);
    }, border: new Insets(22, 20, 22, 20));

    private static Picture PaintRoundButton((uint Light, uint Body, uint Deep) tone) => Painter.Paint("Round button", 96, 96, p => p
        .Blur(Shape.Circle(48, 48, 40), Rgba.Hex(tone.Deep).WithAlpha(0.7f), Bleed)
        .Inked(Shape.Circle(48, 48, 39), Brush.Down(8, 88, tone.Body, tone.Body, tone.Deep))
        .Glow(48, 24, 34, 22, Rgba.Hex(tone.Light).WithAlpha(0.55f))
        .Stroke(Shape.Circle(48, 48, 37.8f), Brush.Down(8, 88, tone.Light, tone.Body), 2.4f));
}
