/*
 * Describes the five moods of the citadel as data, one Landscape for each, and draws nothing
 * itself. A mood sets its music, colours and sky, and fills the layers Verge, Near, Middle and
 * Horizon with scenery joined by +. That scenery comes from CitadelPieces, CitadelLandmarks and
 * the shared Vistas, and takes its stone, trim, metal and light tones from the sketch's colours. A
 * piece can therefore serve several moods and still look different, but an edit to it reaches all
 * the moods that name it.
 */
using static Lumenar.Content.Worlds.Citadel.CitadelLandmarks;
using static Lumenar.Content.Worlds.Citadel.CitadelPieces;
using static Lumenar.Content.Worlds.Kit.Vistas;

namespace Lumenar.Content.Worlds.Citadel;

/// <summary>The Sky Citadel, from daybreak above the clouds up to the eclipse over Vexor's throne.</summary>
internal static class CitadelWorld
{
    /// <summary>
    /// Builds a new array on every call, in the order the story climbs. The moods share their
    /// music, the arcade bank, a cloud sea and the far isles, and differ mainly in railing, middle
    /// layer and landmark. Four landmarks go through Landmark; BrokenMoon is added directly because
    /// it already carries its own distance, and wrapping it would place it a second time.
    /// </summary>
    public static Landscape[] Moods() =>
    [
        new()
        {
            // In this mood Standards relies on Balustrade beside it, as its pole stands on a post
            // of that railing. The near and far clouds get almost the same pair of colours, under
            // first and over second, so that the banks and the sea behind them read as one
            // surface; keep the two pairs in step when retinting.
            Music = Music.Citadel,
            Colors = LandscapeColors.Of(0xCCC8DC, 0x5C64A8, 0xD8A848, 0x4C5CB0, 0xFFD070),

            // No sun of its own: the gate's core is this sky's sun.
            Sky = new(0x3E5CA6, 0x81A0D1, 0xD8B9A7, 0x9494C0, 0xFFF4E4, 0x8488C4, 0xFFE8B0) { FogEnd = 300 },
            Paving = Pavings.Diamonds,
            Bank = Banks.Arcade,
            Verge = Balustrade + Standards,
            Near = CloudBanks(0x7C7FB1, 0xC7BDCA) + Causeways,
            Middle = Towers,
            Horizon = CloudSea(0x7C7FAD, 0xCABDC3) + FarIsles + Clouds(0xD4BAB4, 0xA0AAD0, 7) + Landmark(SunGate),
            Weather = Weathers.Birds(Rgba.White),
        },
        new()
        {
            Music = Music.Citadel,
            Colors = LandscapeColors.Of(0xD4C0C4, 0x70589C, 0xE0A848, 0x38888C, 0xFFC060),
            Sky = new(0x443E7E, 0xAD76A1, 0xD8B088, 0xA87890, 0xFFECD8, 0x9078B4, 0xFFD0A0)
            {
                Sun = (0xE09850, 0.35f, 0.06f, 4),
                FogEnd = 300,
            },
            Paving = Pavings.Flagstones,
            Bank = Banks.Arcade,
            Verge = Balustrade + Planters,
            Near = CloudBanks(0x836293, 0xCEA6A0),
            Middle = Gardens,
            Horizon = CloudSea(0x8A6990, 0xD1B09D) + FarIsles + Clouds(0xFFC8A0, 0xB070B0, 9) + Landmark(SkyTree),
            Weather = Weathers.Motes(Palette.Pink, -0.5f, -1.5f, ParticleSprite.Diamond) + Weathers.Birds(Rgba.White),
        },
        new()
        {
            Music = Music.Citadel,
            Colors = LandscapeColors.Of(0xBCC4E4, 0x303C84, 0xD8AC50, 0x3848A0, 0x70F0E0),
            Sky = new(0x050A2C, 0x10245C, 0x3070A0, 0x204078, 0xECF4FF, 0x6070B0, 0x90F8E0) { Stars = 1, FogEnd = 340 },
            Paving = Pavings.Diamonds,
            Bank = Banks.Arcade,
            Verge = Balustrade + Standards,
            Near = CloudBanks(0x1C3070, 0x5888B8) + Causeways,
            Middle = Towers,
            Horizon = CloudSea(0x1C3474, 0x68A8C8) + FarIsles + Aurora(Palette.Teal * 0.7f) + Landmark(Orrery),
            Weather = Weathers.Motes(Palette.PaleTeal, 0.3f, 0, ParticleSprite.Star) + Weathers.FallingStars(Palette.PaleTeal),
        },
        new()
        {
            Music = Music.Citadel,
            Colors = LandscapeColors.Of(0xC4C4E0, 0x343474, 0xD8AC50, 0x4850B0, 0xFFD070),
            Sky = new(0x08082C, 0x201C60, 0x6858B0, 0x383484, 0xF4F0FF, 0x6C6CB0, 0xD0D8FF) { Stars = 1, FogEnd = 340 },
            Paving = Pavings.Processional,
            Bank = Banks.Arcade,
            Verge = Colonnade,
            Near = CloudBanks(0x2C2874, 0x8080C8),
            Middle = Towers + Debris,
            Horizon = CloudSea(0x302C7C, 0xA0A0E0) + FarIsles + BrokenMoon,
            Weather = Weathers.Motes(Palette.PaleAmber, 0.2f, -0.5f, ParticleSprite.Star) + Weathers.FallingStars(Palette.PaleAmber),
        },
        new()
        {
            Music = Music.Citadel,
            Colors = LandscapeColors.Of(0xC0B8D4, 0x443C74, 0xC88C30, 0xE4D4B4, 0xFFB040),

            // Vexor is black and crimson: he needs a pale haze behind him, and no red underfoot.
            Sky = new(0x0C0828, 0x483878, 0xF0A878, 0x9078A8, 0xFFF0EC, 0x8474AC, 0xFFC080) { Stars = 0.8f, FogEnd = 220 },
            Paving = Pavings.Processional,
            Bank = Banks.Arcade,
            Verge = Colonnade,
            Near = CloudBanks(0x584888, 0xC098B0) + Causeways,
            Middle = Towers + Debris,
            Horizon = CloudSea(0x605090, 0xE0A898) + FarIsles + Clouds(0xD08878, 0x403068, 8) + Landmark(Throne),
            Weather = Weathers.Motes(Palette.Amber, 1.2f),
        },
    ];
}
