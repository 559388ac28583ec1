/*
 * Describes the five moods of the canyon as data: each Landscape joins a palette, sky, paving and
 * bank to scenery layers taken from CanyonPieces, CanyonLandmarks and Vistas. The layers are
 * delegates that draw on a Sketch when they are invoked, so nothing is drawn while the list is
 * built. Where layers are joined with +, they run from left to right on the same Sketch. Shelves
 * is the near layer throughout, and each mood ends its horizon with a landmark of its own.
 */
using static Lumenar.Content.Worlds.Canyon.CanyonLandmarks;
using static Lumenar.Content.Worlds.Canyon.CanyonPieces;
using static Lumenar.Content.Worlds.Kit.Vistas;

namespace Lumenar.Content.Worlds.Canyon;

/// <summary>The Ember Canyon, from a pale morning down to the burning mountain.</summary>
internal static class CanyonWorld
{
    /// <summary>
    /// Each call builds a new array with new landscapes, though the scenery delegates inside are
    /// shared static fields. Joining something to one of them, as the third mood does with Wayside
    /// and the ribs, makes a new delegate and leaves the field as it was for the other moods. A sky
    /// value that a mood does not set, such as Sun here or FogEnd in the fourth, keeps the default
    /// of its type.
    /// </summary>
    public static Landscape[] Moods() =>
    [
        new()
        {
            // The name on the left is the landscape's property and the one on the right is the
            // type that holds the tracks. The five moods share this one track, so a change of
            // music for the canyon has to be made in each.
            Music = Music.Canyon,
            Colors = LandscapeColors.Of(0xE0AC70, 0xA04C34, 0x5C4850, 0x94623E, 0xFFB040),
            Sky = new(0x477EA2, 0x87AEB8, 0xD8C1A4, 0xB09080, 0xFFF6E4, 0x90789C, 0xFFE8C0) { FogEnd = 260 },
            Paving = Pavings.Cracked,
            Bank = Banks.Strata,
            Verge = Wayside,
            Near = Shelves,
            Middle = Hoodoos,
            Horizon = Ground(0xA05C3C) + Mesas + Clouds(0xCAB6A9, 0xD5D5D8, 8) + Landmark(GreatArch),
            Weather = Weathers.Motes(Palette.Ochre, 0, -2) + Weathers.Birds(Palette.DarkRust),
        },
        new()
        {
            Music = Music.Canyon,
            Colors = LandscapeColors.Of(0xD8A868, 0x8C5030, 0x54484C, 0xC8A070, 0xFFB040),
            Sky = new(0x4E7B82, 0x9C9A80, 0xD0B48A, 0xA88468, 0xFFF0D0, 0x987078, 0xFFE0A0)
            {
                Sun = (0xF0D8A0, -0.3f, 0.22f, 2.4f),
                FogEnd = 220,
            },
            Paving = Pavings.Planks,
            Bank = Banks.Piles,
            Verge = Diggings,
            Near = Shelves,
            Middle = Mines,
            Horizon = Ground(0x945C30) + Mesas + Clouds(0xC2A575, 0x9E7851, 10) + Landmark(WindWheel),
            Weather = Weathers.Motes(Palette.Ochre, 0.2f, -7),
        },
        new()
        {
            Music = Music.Canyon,
            Colors = LandscapeColors.Of(0xD89068, 0x843838, 0x503848, 0x84543C, 0xFFA030),
            Sky = new(0x383070, 0xC85868, 0xFFC060, 0xA85C58, 0xFFE8D0, 0x84649C, 0xFFC080)
            {
                // Well right of the middle of the view, where the beacon at the end of the level stands.
                Sun = (0xFFB040, 0.44f, 0.08f, 4.5f),
                FogEnd = 320,
            },
            Paving = Pavings.Cracked,
            Bank = Banks.Strata,
            Verge = Wayside + (s => s.Scatter(Ribs, 1, -3.3f, 0, 0.35f, 0.5f)),
            Near = Shelves,
            Middle = Wrecks,
            Horizon = Ground(0x743434) + Mesas + Clouds(0xFFB070, 0xA84870, 8) + Landmark(Leviathan),
            Weather = Weathers.Motes(Palette.Amber, 0.3f, -1) + Weathers.Birds(Palette.Ink),
        },
        new()
        {
            Music = Music.Canyon,
            Colors = LandscapeColors.Of(0xB8948C, 0x643C50, 0x403850, 0x7C5844, 0xFF9830),
            Sky = new(0x0C1038, 0x30307C, 0xC87890, 0x584484, 0xF4E8F4, 0x6868A8, 0xFFB080)
            {
                Sun = (0xD8C8C0, -0.35f, 0.2f, 3),
                Stars = 1,
            },
            Paving = Pavings.Flagstones,
            Bank = Banks.Strata,
            Verge = Ruins,
            Near = Shelves,
            Middle = Hoodoos,
            Horizon = Ground(0x3C2848) + Mesas + Landmark(BuriedSword),
            Weather = Weathers.Motes(Palette.Amber, 0.4f),
        },
        new()
        {
            Music = Music.Canyon,
            Colors = LandscapeColors.Of(0x9C94A8, 0x403C58, 0x383448, 0x544858, 0xFF6A20),

            // Cold ash, so that the lava and the rust of Cindrak are the only warm things in view.
            Sky = new(0x101020, 0x383850, 0xE08858, 0x585470, 0xFFF0E4, 0x7C7498, 0xFFB070) { FogEnd = 260 },
            Paving = Pavings.Smouldering,
            Bank = Banks.Strata,
            Verge = Ruins,
            Near = Shelves + Ripples(Palette.Ember),
            Middle = Hoodoos,
            Horizon = Ground(0x38344C) + Peaks(0x1C1828, 34) + Clouds(0xC86040, 0x302C44, 13) + Landmark(Volcano),
            Weather = Weathers.Motes(Palette.Ember, 1.5f, -1) + Weathers.Motes(Palette.Amber, 0.8f, -2),
        },
    ];
}
