/*
 * Describes the five moods of the harbour as data, one Landscape for each. A mood picks music,
 * colours, sky, paving and weather, and fills its scenery layers from HarbourPieces,
 * HarbourLandmarks and the shared Vistas. Layers made of several actions are joined with +, which
 * runs them from left to right on the same sketch. The pieces tint themselves from the sketch's
 * colours, so the same quay or town changes with the palette of the mood.
 */
using static Lumenar.Content.Worlds.Harbour.HarbourLandmarks;
using static Lumenar.Content.Worlds.Harbour.HarbourPieces;
using static Lumenar.Content.Worlds.Kit.Vistas;

namespace Lumenar.Content.Worlds.Harbour;

/// <summary>Vesper Quay, from sunset through the night to a blighted dawn.</summary>
internal static class HarbourWorld
{
    /// <summary>
    /// Returns a new array on every call, in story order. The moods share the moorings, a ground
    /// colour and some ripples, while the quay, the middle layer and the landmark vary. The
    /// galleon's mood has no skyline and puts a fleet in the middle layer, and the bridge's has no
    /// peaks. In the last mood an inline action scatters blight in the water; its parentheses are
    /// required, since a bare lambda cannot be an operand of +.
    /// </summary>
    public static Landscape[] Moods() =>
    [
        new()
        {
            // Docks brings its own wharf, whereas Ripples is added beside it for the water, so
            // swapping Docks for Town or Fleet leaves the water's glints in place. The ripple
            // colour is chosen per mood and not taken from the sky, and needs retinting by hand if
            // the sunset changes.
            Music = Music.Harbour,
            Colors = LandscapeColors.Of(0x9A88C8, 0x433A78, 0x4A4A6E, 0xA8744C, 0xFFB02E),
            Sky = new(0x332B61, 0x8D5188, 0xFF9A54, 0x7C5878, 0xFFF0E0, 0x786CAC, 0xFFB48A)
            {
                Sun = (0xFFB060, -0.2f, 0.075f, 3.2f),
                Stars = 0.4f,
            },
            Paving = Pavings.Flagstones,
            Bank = Banks.Masonry,
            Verge = Quayside,
            Near = Moorings,
            Middle = Docks + Ripples(Palette.Sunset),
            Horizon = Ground(0x2C2868) + Skyline + Peaks(0x3A2A70, 20) + Clouds(0xE6A48A, 0x8B5689) + Landmark(Lighthouse),
            Weather = Weathers.Motes(Palette.Amber) + Weathers.Birds(Palette.Ink),
        },
        new()
        {
            Music = Music.Harbour,
            Colors = LandscapeColors.Of(0x8C8AC4, 0x34386C, 0x40466A, 0xB08868, 0xFFC050),
            Sky = new(0x1C234E, 0x435598, 0xF08CA0, 0x48507C, 0xF4ECFF, 0x6470B0, 0xFFC890) { Stars = 0.8f },
            Paving = Pavings.Planks,
            Bank = Banks.Piles,
            Verge = Market,
            Near = Moorings,
            Middle = Town + Ripples(Palette.Amber),
            Horizon = Ground(0x1A2460) + Skyline + Peaks(0x222C70, 28) + Clouds(0xC28CAD, 0x545C97, 7) + Landmark(ClockTower),
            Weather = Weathers.Motes(Palette.Amber, rise: 0.5f),
        },
        new()
        {
            Music = Music.Harbour,
            Colors = LandscapeColors.Of(0x78A0B8, 0x28445C, 0x3A5068, 0x94785C, 0xFFC868),
            Sky = new(0x0E172E, 0x214761, 0x48A8B0, 0x2C5060, 0xE4F4FF, 0x547498, 0x90F0F0)
            {
                Sun = (0xA8E8F0, 0.3f, 0.2f, 3.4f),
                Stars = 1,
            },
            Paving = Pavings.Flagstones,
            Bank = Banks.Piles,
            Verge = Quayside,
            Near = Moorings,
            Middle = Fleet + Ripples(Palette.PaleTeal),
            Horizon = Ground(0x0C2C4C) + Peaks(0x10304C, 24) + Clouds(0x598C97, 0x28485E, 6) + Landmark(Galleon),
            Weather = Weathers.Motes(Palette.Teal) + Weathers.Birds(Palette.PaleSky) + Weathers.FallingStars(Palette.PaleSky),
        },
        new()
        {
            Music = Music.Harbour,
            Colors = LandscapeColors.Of(0x8C96B8, 0x2C3250, 0x444A60, 0xA8907C, 0xFFA840),
            Sky = new(0x252B41, 0x65718D, 0xB8C4D0, 0x545C70, 0xE8F0FF, 0x647090, 0xB0D8FF) { FogEnd = 220 },
            Paving = Pavings.Planks,
            Bank = Banks.Masonry,
            Verge = Quayside,
            Near = Moorings,
            Middle = Docks + Ripples(Palette.Ice),
            Horizon = Ground(0x1C2C44) + Skyline + Clouds(0x636B7E, 0x383D53, 14) + Landmark(GreatBridge),
            Weather = Weathers.Rain,
        },
        new()
        {
            Music = Music.Harbour,
            Colors = LandscapeColors.Of(0xA4A2C8, 0x3C4068, 0x404060, 0x94604C, 0xFF9040),
            Sky = new(0x161931, 0x4D4A6E, 0xFF9050, 0x585C78, 0xFFF0E4, 0x74749C, 0xFFA078)
            {
                Sun = (0xFF5040, 0.25f, 0.11f, 5),
                Stars = 0.3f,
            },
            Paving = Pavings.Flagstones,
            Bank = Banks.Masonry,
            Verge = Quayside,
            Near = Moorings,
            Middle = Town + Ripples(Palette.Crimson) + (s => s.Scatter(Blight, 3, 8, Landscape.BaseLevel, 2.5f, 4)),
            Horizon = Ground(0x243050) + Skyline + Peaks(0x202448, 30) + Clouds(0xD8876C, 0x3B3956, 11) + Landmark(SeaFort),
            Weather = Weathers.Motes(Palette.Ember, rise: 0.8f, wind: -1),
        },
    ];
}
