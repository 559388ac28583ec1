/*
 * Describes five variants of one world purely as data: each entry names a palette, a sky, a floor
 * style and the drawing actions for the layers from the verge beside the lane to the horizon. The
 * drawing itself lives in HollowPieces, HollowLandmarks and the shared kit, and runs only when a
 * sketch is passed to those actions. The pieces read their colours from the sketch, so the same
 * outcrops and pillars look different under each palette.
 */
using static Lumenar.Content.Worlds.Hollow.HollowLandmarks;
using static Lumenar.Content.Worlds.Hollow.HollowPieces;
using static Lumenar.Content.Worlds.Kit.Vistas;

namespace Lumenar.Content.Worlds.Hollow;

/// <summary>The Crystal Hollow: five caverns, each lit by something else.</summary>
internal static class HollowWorld
{
    /// <summary>
    /// Builds a fresh array on each call. Joining drawing actions with + makes one delegate that
    /// runs them from left to right, so in Horizon the ground comes first and the landmark last.
    /// The second cavern replaces outcrops and islets with toadstools, and therefore has neither
    /// lantern-eyes nor floating shards; its low ceiling goes too, leaving the higher one that
    /// Pillars hangs. The last two use Giants in place of Pillars, which brings its own ceiling.
    /// </summary>
    public static Landscape[] Moods() =>
    [
        new()
        {
            // Track and bank are the same in all five entries, so a change to either here must be
            // repeated in the others to keep the caverns alike.
            Music = Music.Hollow,
            Colors = LandscapeColors.Of(0x6C8CC8, 0x202C6C, 0x384478, 0x586098, 0x30E0D0),
            Sky = new(0x060A28, 0x102C68, 0x2488A8, 0x1C3C68, 0xE4F4FF, 0x5C6CB0, 0x70F0E8) { FogEnd = 230 },
            Paving = Pavings.Hexagons,
            Bank = Banks.Geode,
            Verge = Outcrops,
            Near = Islets,
            Middle = Pillars + Shafts + Ripples(Palette.Teal),
            Horizon = Ground(0x0C2058) + Vault + Mist + Landmark(GreatFalls),
            Weather = Weathers.Motes(Palette.Teal),
        },
        new()
        {
            Music = Music.Hollow,
            Colors = LandscapeColors.Of(0x64AAA4, 0x143C48, 0x2C4C5C, 0x5C7870, 0x90F070),
            Sky = new(0x031418, 0x083C40, 0x289878, 0x1C3C40, 0xE8FFF0, 0x507C90, 0xB0FFB0) { FogEnd = 230 },
            Paving = Pavings.Cracked,
            Bank = Banks.Geode,
            Verge = s => s.Scatter(Toadstools(0.65f), 3, -3.1f, 0, 0.3f, 0.75f, 0.4f),
            Near = s => s.Scatter(Toadstools(0.3f), 3, -1, Landscape.BaseLevel, 1, 2.2f, 8),
            Middle = Pillars + Ripples(Palette.Venom),
            Horizon = Ground(0x082C34) + Vault + Mist + Landmark(ElderCap),
            Weather = Weathers.Motes(Palette.Venom, 0.4f) + Weathers.Motes(Palette.Teal, -0.2f),
        },
        new()
        {
            Music = Music.Hollow,
            Colors = LandscapeColors.Of(0x989CCC, 0x242460, 0x403870, 0x645890, 0xA888FF),
            Sky = new(0x08041C, 0x20144C, 0x6048A8, 0x34246C, 0xF0E8FF, 0x6860A8, 0xC8B0FF) { FogEnd = 220 },
            Paving = Pavings.Cracked,
            Bank = Banks.Geode,
            Verge = Outcrops,
            Near = Islets + Webs,
            Middle = Pillars + Ripples(Palette.PaleIndigo),
            Horizon = Ground(0x140C38) + Vault + Mist + Landmark(GreatWeb),
            Weather = Weathers.Motes(Palette.PaleIndigo, -0.3f),
        },
        new()
        {
            Music = Music.Hollow,
            Colors = LandscapeColors.Of(0x9CBCE0, 0x203C80, 0x4C68A0, 0x7088B8, 0xA0E8FF),
            Sky = new(0x102058, 0x3868B0, 0xB0E4F8, 0x385C90, 0xF4FAFF, 0x7084C0, 0xFFFFFF) { FogEnd = 300 },
            Paving = Pavings.Diamonds,
            Bank = Banks.Geode,
            Verge = Outcrops,
            Near = Islets,
            Middle = Giants + Shafts,
            Horizon = Ground(0x3058A0) + Vault + Mist + Landmark(SunkenTemple),
            Weather = Weathers.Motes(Rgba.White, -0.9f, -0.6f, ParticleSprite.Star),
        },
        new()
        {
            Music = Music.Hollow,
            Colors = LandscapeColors.Of(0x8088C0, 0x241C54, 0x443064, 0x6C5088, 0xFF80C8),
            Sky = new(0x080620, 0x281458, 0xB04898, 0x3C2470, 0xFFECF8, 0x7460A4, 0x80F0E8) { FogEnd = 240 },
            Paving = Pavings.Hexagons,
            Bank = Banks.Geode,
            Verge = Outcrops,
            Near = Islets,
            Middle = Giants + Ripples(Palette.Pink),
            Horizon = Ground(0x1C0C38) + Vault + Mist + Landmark(Heart),
            Weather = Weathers.Motes(Palette.Pink, 0.6f, 0, ParticleSprite.Diamond),
        },
    ];
}
