namespace Lumenar.Content.Screens.Kit;

public static partial class Icons
{
    /// <summary>The five hallows, in the order of their table: each looks like the stat that it raises.</summary>
    public static readonly Picture[] Hallows =
    [
        Draw("Ember Heart", p => p
            .Glow(32, 34, 30, Palette.Ember.WithAlpha(0.55f))
            .Inked("M32 58 L7 31 L12 15 L23 10 L32 19 L41 10 L52 15 L57 31 Z", Brush.Down(10, 58, 0xFFD27A, 0xFF6A2A, 0xB8202E))
            .Fill("M32 19 L41 10 L52 15 L44 30 Z M7 31 L12 15 L20 30 Z", Shine)
            .Fill("M20 30 H44 L32 58 Z", Shade)
            .Stroke("M7 31 H57 M20 30 L32 58 L44 30", Rgba.Hex(0x7A1020).WithAlpha(0.5f), 1.2f)
            .Fill("M32 24 C37 31 39 35 37 40 C35 45 29 45 27 40 C26 36 29 34 30 31 Z", Rgba.Hex(0xFFF3C4).WithAlpha(0.85f))),
        Draw("Dawn Fang", p => p
            .Glow(22, 20, 20, Palette.Amber.WithAlpha(0.6f))
            .Inked(Shape.Circle(22, 20, 12), Brush.Down(8, 32, 0xFFF3B0, 0xFFB733))
            .Inked("M30 5 Q52 14 49 36 Q46 52 31 60 Q38 44 35 31 Q32 19 24 11 Z",
                Brush.Linear(24, 10, 50, 40, Rgba.White, Rgba.Hex(0xF2E6C8), Rgba.Hex(0xC9B48A)))
            .Fill("M30 5 Q52 14 49 36 Q47 46 40 53 Q45 38 41 26 Q37 15 30 5 Z", Shade)
            .Stroke("M29 12 Q38 20 39 32", Shine, 2.5f)),
        Draw("Keen Prism", p => p
            .Stroke("M2 36 L24 33", Rgba.White.WithAlpha(0.9f), 3)
            .Stroke("M40 33 L62 24", Palette.Amber, 3).Stroke("M41 36 L62 36", Palette.Teal, 3).Stroke("M40 39 L62 48", Palette.Magenta, 3)
            .Inked("M32 6 L56 54 H8 Z", Brush.Down(6, 54, 0xE8FFFA, 0x7FE8E0, 0x2B8FB0))
            .Fill("M32 6 L56 54 H32 Z", Shade).Fill("M32 6 L32 54 L22 54 Z", Shine)
            .Fill(Shape.Star(32, 36, 7, 2, 4), Rgba.White)),
        Draw("Storm Seal", p => p
            .Inked(Shape.Circle(32, 32, 27), Brush.Down(5, 59, 0xFFE08A, 0xD98A1F), ink: Rgba.Hex(0x4A220C))
            .Fill(Shape.Circle(32, 32, 21), Brush.Down(11, 53, 0x5C6CF0, 0x262A8C))
            .Stroke(Shape.Circle(32, 32, 17), Rgba.Hex(0x9BA6F5).WithAlpha(0.6f), 1.2f)
            .Glow(32, 32, 16, Palette.PaleTeal.WithAlpha(0.5f))
            .Inked("M36 12 L22 35 H31 L27 52 L43 27 H34 Z", Brush.Down(12, 52, 0xFFFFFF, 0xA8FFF0, 0x2BD3C4), 1.6f)),
        Draw("Mist Veil", p => p
            .Inked("M10 8 Q32 2 54 8 Q58 30 50 56 Q44 50 40 57 Q35 50 30 57 Q25 50 20 57 Q15 50 12 56 Q4 30 10 8 Z",
                Brush.Down(4, 58, Rgba.Hex(0xE8FFFA), Rgba.Hex(0x8FD8E8).WithAlpha(0.9f), Rgba.Hex(0x6A7AD0).WithAlpha(0.8f)))
            .Stroke("M20 12 Q16 32 20 52 M32 10 Q29 32 32 52 M44 12 Q48 32 44 52", Rgba.Hex(0x4A5AB0).WithAlpha(0.45f), 1.5f)
            .Stroke("M14 14 Q32 9 50 14", Shine, 2.5f)
            .Fill(Shape.Star(47, 22, 5, 1.4f, 4) + Shape.Star(18, 36, 4, 1.1f, 4), Rgba.White)),
    ];
}
