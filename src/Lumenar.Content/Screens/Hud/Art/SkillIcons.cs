/*
 * Draws four skill signs and passes each to Roundels.Button, which runs it between the dark disc
 * and the rim. The rim covers everything from about 42 units off the middle, so streaks and rays
 * may run out beneath it. Backgrounds come first in each callback and the main figure last.
 */
namespace Lumenar.Content.Screens.Hud.Art;

/// <summary>The skills of the knight and of the wolf form.</summary>
public static class SkillIcons
{
    /// <summary>A bolt, among the wolf's falling stars.</summary>
    public static readonly Picture StormGrasp = Roundels.Button("Storm grasp", Palette.PaleIndigo, Rgba.Hex(0x4A3FD6), p =>
    {
        p.Glow(48, 48, 40, Palette.Ice.WithAlpha(0.6f));
        p.Stroke("M38 36 L27 33 L29 26 L18 26 M58 58 L68 63 L66 70 L77 72", Palette.Ice, 2.2f);
        // Each tail is drawn round the origin and moved to its star. The first, ending at (85,
        // 19), is cut by the rim; the second, ending at (37, 49), goes under the bolt.
        foreach (var (x, y) in new[] { (72f, 36f), (24f, 66f) })
            p.Fill(Shape.Path("M-3 -2 L13 -17 L3 2 Z").Moved(x, y), Palette.Teal).Fill(Shape.Star(x, y, 8, 2.6f, 4), Palette.PaleTeal);

        p.Inked("M50 12 H66 L53 40 H67 L36 86 L44 53 H30 Z", Brush.Down(12, 86, 0xFFFFFF, 0xFFF0A8, 0xFFB02E));
    });

    /// <summary>A shield in a vortex.</summary>
    public static readonly Picture Ward = Roundels.Button("Ward", Palette.Amber, Rgba.Hex(0x8A3FB0), p =>
    {
        const string shield = "M48 25 L67 32 V48 Q66 64 48 74 Q30 64 29 48 V32 Z";
        for (int arm = 0; arm < 5; arm++)
            p.Fill(Shape.Path("M28 46 C24 22 46 6 70 14 C50 13 36 26 40 44 Z").Turned(72 * arm, 48, 48),
                Palette.PaleAmber.WithAlpha(0.75f));

        // The same outline at 0.74 makes the dark face and leaves a border about 5 units wide at
        // the sides.
        p.Inked(shield, Brush.Down(25, 74, 0xFFF6D6, 0xFFB02E)).Fill(Shape.Path(shield).Scaled(0.74f, 48, 48), Palette.DeepIndigo);
        p.Glow(48, 47, 15, Palette.Amber).Fill(Shape.Star(48, 47, 13, 3.5f, 4), Rgba.White);
    });

    /// <summary>A paw at the head of its streaks.</summary>
    public static readonly Picture KickChain = Roundels.Button("Kick chain", Palette.Teal, Palette.DeepTeal, p =>
    {
        p.Fill("M6 58 L40 42 L44 52 Z M12 76 L42 54 L48 62 Z M32 88 L48 62 L57 66 Z", Palette.Teal).Glow(56, 42, 34, Palette.Teal);
        p.At(55, 44, paw =>
        {
            // Inside At the paw's own middle is the origin, so the pads are reflected at 0 and not
            // at the default 48.
            var pads = Roundels.Pair(Shape.Ellipse(-8, -15, 6, 9) + Shape.Ellipse(-20, -3, 5.5f, 8), 0);
            paw.Inked(Roundels.Pair("M-11 -22 L-9 -34 L-4 -22 Z M-24 -9 L-25 -21 L-17 -10 Z", 0), Palette.PaleAmber, 1.5f);
            paw.Inked(pads + "M0 -3 C9 -3 20 14 13 20 Q7 23 0 19 Q-7 23 -13 20 C-20 14 -9 -3 0 -3 Z",
                Brush.Down(-24, 22, 0xFFFFFF, 0x8CF5E6));
        }, 0.95f, 45);
    });

    /// <summary>Three claw marks.</summary>
    public static readonly Picture Rampage = Roundels.Button("Rampage", Palette.Teal, Rgba.Hex(0x1C4FB8), p =>
    {
        p.Fill(Shape.Star(48, 48, 44, 22, 10), Palette.Teal.WithAlpha(0.45f));
        var claw = Shape.Path("M70 16 Q62 54 26 80 L42 56 L39 55 Q56 38 70 16 Z");
        // The three marks are joined into one shape, so a single gradient runs from the highest to
        // the lowest.
        p.Inked(claw + claw.Scaled(0.8f, 48, 48).Moved(-15, -11) + claw.Scaled(0.8f, 48, 48).Moved(14, 11),
            Brush.Down(16, 84, 0xFFFFFF, 0x8CF5E6));
    });
}
