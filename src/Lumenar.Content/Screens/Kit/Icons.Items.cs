/*
 * Draws the icons of the game's items and finds the one for an item id. Coins and gems have their
 * own paint methods, so that the same drawing serves as a single icon and as a piece of a pile.
 * Weapons give only their outlines and a light colour to DrawWeapon, which adds the halo, grip and
 * slant. Of links the ids to the finished pictures.
 */
namespace Lumenar.Content.Screens.Kit;

public static partial class Icons
{
    public static readonly Picture Diamond = Draw("Diamond", PaintDiamond);
    public static readonly Picture Gold = Draw("Gold", PaintCoin);

    public static readonly Picture Energy = Draw("Energy", p => p
        .Inked("M40 3 L11 36 H28 L22 61 L53 25 H35 Z", Brush.Down(3, 61, 0xF2FFB0, 0x8FF04A, 0x22B86A))
        .Fill("M40 3 L11 36 H19 Z", Shine));

    public static readonly Picture Chapter = Draw("Chapter", p => p
        .Inked("M5 14 L23 8 L41 14 L59 8 V50 L41 56 L23 50 L5 56 Z", 0xF2DFB0).Fill("M23 8 L41 14 V56 L23 50 Z", 0xD9BB84)
        .Stroke("M12 45 Q20 26 30 36 Q38 42 43 31", 0x8A4A2A, 2).Stroke("M43 18 L53 28 M53 18 L43 28", Palette.Crimson, 3.5f));

    /// <summary>
    /// The glow reaches down to y 64 but the bottle ends at 60; Coat.Atop keeps the light on what
    /// is already painted. The cork follows, to overlap the neck, and the stars come last so that
    /// nothing tints them.
    /// </summary>
    public static readonly Picture StarDust = Draw("Star dust", p => p
        .Inked("M25 12 H39 V24 C62 34 54 60 32 60 C10 60 2 34 25 24 Z", Brush.Down(12, 60, 0xD9D4FF, 0x7A6AE0, 0x5A2FC4))
        .Glow(32, 44, 20, Rgba.Hex(0xE9A8FF), Coat.Atop).Inked(Shape.RoundBox(23, 4, 18, 9, 2), Palette.Wood, 1.6f)
        .Fill(Shape.Star(32, 43, 13, 3.5f, 4) + Shape.Star(44, 36, 5, 1.5f, 4) + Shape.Star(20, 49, 4, 1.2f, 4), Rgba.White));

    public static readonly Picture Crystal = Draw("Crystal", p =>
    {
        // Each shard is drawn upright with its foot at the origin, then scaled and turned about
        // that foot at y 58. The two smaller ones lean opposite ways, and the upright one comes
        // last to stand in front, its tip at 58 - 54 = 4.
        foreach (var (x, scale, turn) in new[] { (25, 0.62f, -32), (39, 0.7f, 28), (32, 1, 0) })
        {
            p.At(x, 58, q => q
                .Inked("M0 -54 L11 -40 L8 -6 L0 0 L-8 -6 L-11 -40 Z", Brush.Down(-54, 0, 0xC8FFF4, 0x2FE0CB, 0x14808C))
                .Fill("M0 -54 L11 -40 L8 -6 L0 0 L3 -38 Z", Shade).Fill("M0 -54 L3 -38 L-11 -40 Z", Shine), scale, turn);
        }
    });

    /// <summary>
    /// The layers run from back to front: hood, dark opening, lit rim, eyes and scarf. The scarf
    /// starts at y 44 to hide the lower edges of the opening at 46 and the hood at 48.
    /// </summary>
    public static readonly Picture Rynn = Draw("Rynn", p => p
        .Inked("M34 3 C50 10 57 28 53 48 H11 C7 28 16 10 34 3 Z", Brush.Down(3, 48, 0x7C88F0, 0x343A9C))
        .Fill("M32 15 C43 20 47 32 44 46 H20 C17 32 21 20 32 15 Z", Palette.Ink)
        .Stroke("M20 46 C17 32 21 20 32 15 C43 20 47 32 44 46", Palette.Amber, 1.4f)
        .Glow(32, 32, 17, 9, Palette.Amber).Fill("M21 29 L32 32 L43 29 L42 33 L32 36 L22 33 Z", 0xFFF6D6)
        .Inked("M8 44 Q32 54 56 44 L58 53 Q32 67 6 53 Z", Brush.Down(44, 62, 0xFF9A4A, 0xD9501F)));

    /// <summary>The first weapon at each of its three stages.</summary>
    public static readonly Picture[] Swords =
    [
        DrawWeapon("Sword", "M0 -34 L4.5 -26 V14 H-4.5 V-26 Z", "M-9 13 H9 V17 H-9 Z", Palette.PaleAmber),
        DrawWeapon("Keen sword", "M0 -37 L7 -24 L5 14 H-5 L-7 -24 Z", "M-13 9 L0 13 L13 9 L9 18 H-9 Z", Palette.Amber),
        DrawWeapon("Radiant sword", "M0 -38 L9 -23 L6 -10 L10 -5 L6 14 H-6 L-10 -5 L-6 -10 L-9 -23 Z",
            "M-17 3 L-6 12 L0 7 L6 12 L17 3 L11 19 H-11 Z", Palette.Sunset),
    ];

    /// <summary>
    /// Weapon outlines are written about the origin, with the tip at negative y and the grip below;
    /// DrawWeapon moves them to the middle of the icon.
    /// </summary>
    public static readonly Picture Glaive = DrawWeapon(
        "Glaive", "M-7 -39 Q12 -26 10 -2 L2 -7 V15 H-2 V-8 Q1 -24 -7 -39 Z", "M-11 -12 L3 -7 V-1 H-4 Z", Palette.Teal);

    public static readonly Picture Cleaver = DrawWeapon(
        "Cleaver", "M-9 -28 L12 -37 L9 14 H-6 V-12 L-9 -17 L-6 -22 Z", "M-14 11 H14 V18 H-14 Z", Rgba.Hex(0xB48CFF));

    public static readonly Picture GoldPile = DrawPile("Gold pile", PaintCoin);
    public static readonly Picture DiamondPile = DrawPile("Diamond pile", PaintDiamond);

    /// <summary>
    /// The three stages of the first sword are found by subtraction, so their ids must stay
    /// consecutive and in the order of Swords: Sword0_2 gives index 2, the radiant one. An id
    /// without an arm throws, so a new item needs its arm here.
    /// </summary>
    public static Picture Of(ItemIdEnum item) => item switch
    {
        ItemIdEnum.ZuanShi => Diamond,
        ItemIdEnum.JinBi => Gold,
        ItemIdEnum.TiLi => Energy,
        ItemIdEnum.GuanKa => Chapter,
        ItemIdEnum.XingZhiChen => StarDust,
        ItemIdEnum.HalcyrShuiJing => Crystal,
        ItemIdEnum.Rynn => Rynn,
        ItemIdEnum.Sword0_0 or ItemIdEnum.Sword0_1 or ItemIdEnum.Sword0_2 => Swords[item - ItemIdEnum.Sword0_0],
        ItemIdEnum.Sword1 => Glaive,
        ItemIdEnum.Sword2 => Cleaver,
        ItemIdEnum.ShopVideoJinBi => GoldPile,
        ItemIdEnum.ShopVideoZuanShi => DiamondPile,
        _ => throw new ArgumentOutOfRangeException(nameof(item)),
    };

    /// <summary>
    /// The blurred outline is painted while the argument for Weapon is worked out, hence before the
    /// weapon itself, and so it lies behind the blade as a halo.
    /// </summary>
    private static Picture DrawWeapon(string name, string blade, string guard, Rgba light) => Draw(name, p =>
        Slanted(p, q => Weapon(q.Blur(Shape.Path(blade).Stroked(7), light.WithAlpha(0.7f), 5), blade, guard, light)));

    /// <summary>
    /// Calls Painter directly instead of Draw, for a higher density, since each piece is shrunk to
    /// 0.44 of its size.
    /// </summary>
    private static Picture DrawPile(string name, Action<Painter> piece) => Painter.Paint(name, 64, 64, p =>
    {
        // These are the places of each piece's top left corner, and a piece's square shrinks to
        // about 28 units, so the one at x 36 just reaches the right edge. Later pieces cover
        // earlier ones: the order goes from the top of the heap down, with the front middle piece
        // last.
        foreach (var (x, y) in new[] { (18, 5), (8, 18), (28, 17), (0, 32), (36, 32), (18, 34) })
            p.At(x, y, piece, 0.44f);

        p.Fill(Shape.Star(50, 14, 8, 1.6f, 4) + Shape.Star(9, 16, 5, 1, 4), Rgba.White);
    }, density: 4);

    /// <summary>
    /// The face's gradient runs from dark to light, against that of the rim, which makes it look
    /// sunken. The shine's radius of 22.5 is midway between the face at 19 and the edge at 26.
    /// </summary>
    private static void PaintCoin(Painter p) => p
        .Inked(Shape.Circle(32, 32, 26), Brush.Down(6, 58, 0xFFF0A8, 0xFFC53A, 0xD9801A), ink: Rgba.Hex(0x4A220C))
        .Fill(Shape.Circle(32, 32, 19), Brush.Down(13, 51, 0xE08F1A, 0xFFCF4A))
        .Fill("M32 17 C36 26 43 29 41 38 C39 48 25 48 23 38 C22 33 26 30 27 27 L30 31 Q32 25 32 17 Z", 0xFFF6CF)
        .Stroke(Shape.Arc(32, 32, 22.5f, 285, 340), Shine, 2.5f);

    /// <summary>
    /// The facets meet at shared corners, such as (21, 26) and (43, 26), so moving one means moving
    /// its neighbours too. Light falls on the top and left, shade on the right.
    /// </summary>
    private static void PaintDiamond(Painter p) => p
        .Inked("M17 10 H47 L60 26 L32 58 L4 26 Z", Brush.Down(10, 58, 0xA8E4FF, 0x4AA8FF, 0x2F5AE0))
        .Fill("M32 10 L43 26 H21 Z M17 10 L21 26 H4 Z", Shine).Fill("M21 26 H43 L32 58 Z", Rgba.White.WithAlpha(0.3f))
        .Fill("M43 26 H60 L32 58 Z M47 10 L43 26 L32 10 Z", Shade);
}
