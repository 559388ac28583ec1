namespace Lumenar.Content.Models;

/// <summary>The colours that the whole game shares. Friendly light is amber and teal; danger is magenta and red.</summary>
public static class Palette
{
    // Friendly light.
    public static readonly Rgba Amber = Rgba.Hex(0xFFB02E);
    public static readonly Rgba PaleAmber = Rgba.Hex(0xFFE6A8);
    public static readonly Rgba Teal = Rgba.Hex(0x2FE0CB);
    public static readonly Rgba PaleTeal = Rgba.Hex(0xBFFFF2);
    public static readonly Rgba DeepTeal = Rgba.Hex(0x14808C);

    // Danger.
    public static readonly Rgba Magenta = Rgba.Hex(0xFF2E9A);
    public static readonly Rgba PaleMagenta = Rgba.Hex(0xFFA8DA);
    public static readonly Rgba Crimson = Rgba.Hex(0xF0324A);
    public static readonly Rgba Ember = Rgba.Hex(0xFF6A24);

    // The lantern knight.
    public static readonly Rgba Indigo = Rgba.Hex(0x4650C4);
    public static readonly Rgba DeepIndigo = Rgba.Hex(0x282A70);
    public static readonly Rgba PaleIndigo = Rgba.Hex(0x8C98F0);
    public static readonly Rgba Scarf = Rgba.Hex(0xF2762E);

    // The enemy. Black glass is kept well above black, or the shading would have nothing to work with.
    public static readonly Rgba BlackGlass = Rgba.Hex(0x332B4A);
    public static readonly Rgba GlassEdge = Rgba.Hex(0x5E5082);
    public static readonly Rgba Rust = Rgba.Hex(0xB0532F);
    public static readonly Rgba DarkRust = Rgba.Hex(0x6B3028);

    // Materials.
    public static readonly Rgba Ink = Rgba.Hex(0x12102A);
    public static readonly Rgba Steel = Rgba.Hex(0xB4BFD6);
    public static readonly Rgba Iron = Rgba.Hex(0x474A66);
    public static readonly Rgba Gold = Rgba.Hex(0xEDBB4F);
    public static readonly Rgba Wood = Rgba.Hex(0xA8744C);
    public static readonly Rgba DarkWood = Rgba.Hex(0x5F3F38);
    public static readonly Rgba Bone = Rgba.Hex(0xEADFC8);
    public static readonly Rgba Ice = Rgba.Hex(0x9FE2FF);
    public static readonly Rgba Venom = Rgba.Hex(0x9BE53C);

    // The four worlds.
    public static readonly Rgba Slate = Rgba.Hex(0x737699);
    public static readonly Rgba Violet = Rgba.Hex(0x6B479C);
    public static readonly Rgba Sunset = Rgba.Hex(0xFF9457);
    public static readonly Rgba Ochre = Rgba.Hex(0xDB9F52);
    public static readonly Rgba PaleSky = Rgba.Hex(0xC4DCE3);
    public static readonly Rgba DeepBlue = Rgba.Hex(0x182A66);
    public static readonly Rgba Pink = Rgba.Hex(0xFF8AC9);
    public static readonly Rgba Marble = Rgba.Hex(0xEEEDF5);
    public static readonly Rgba NightBlue = Rgba.Hex(0x111A45);
}
