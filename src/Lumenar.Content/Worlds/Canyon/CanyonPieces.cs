/*
 * Builds the canyon's scenery in two tiers: the public Action fields compose whole strips, which
 * CanyonWorld assigns to a mood's verge, near, middle and horizon layers, and the methods below
 * them each draw one object. Verge strips stand at height 0, while the farther ones are set from
 * BaseLevel. Version picks between variants of a strip, and Roll and Seed vary sizes and shapes
 * within it. Butte underlies much of the rock, including the cliffs, hoodoos, mesas and arch feet,
 * so its proportions matter widely.
 */
using static Lumenar.Content.Models.Palette;
using static Lumenar.Content.Worlds.Landscape;

namespace Lumenar.Content.Worlds.Canyon;

/// <summary>The rocks, plants and ruins of the canyon.</summary>
internal static class CanyonPieces
{
    /// <summary>
    /// The trestle's deck runs along z from 14 to 29. The deck, its legs and the cart's travel are
    /// all worked out from these constants, so move or resize it here.
    /// </summary>
    private const float TrestleFrom = 14;
    private const float TrestleLength = 15;
    private const float TrestleTop = BaseLevel + 0.9f;

    public static readonly Action<Sketch> Wayside = s =>
    {
        Rubble(s);
        s.Scatter(Agave, 2, -2.9f, 0, 0.6f, 1, 0.5f);
        // Version 0 gets a cactus, version 1 a waymark, and any other value a dead tree.
        s.Scatter(s.Version == 0 ? Cactus : s.Version == 1 ? Waymark : DeadTree, 1, -3.3f, 0, 0.85f, 1.1f);
    };

    public static readonly Action<Sketch> Diggings = s =>
    {
        // Four posts at z 1, 3, 5 and 7 carry two rails that are 8 long and centred on z 4, so the
        // rails overhang the end posts by 1.
        s.Solid.Box(s.Colors.Timber * 0.6f, 0.16f, 1, 0.16f).Standing().At(-3.4f, 0, 1).Repeat(4, 0, 0, 2);
        s.Solid.Box(s.Colors.Timber * 0.7f, 0.08f, 0.14f, 8).At(-3.3f, 0.4f, 4).Repeat(2, 0, 0.42f, 0);
        s.Scatter(s.Version == 0 ? OreCart : s.Version == 1 ? Waymark : HarbourPieces.Cargo, 1, -2.8f, 0, 0.85f, 1);
    };

    public static readonly Action<Sketch> Ruins = s =>
    {
        Rubble(s);
        s.Put(Brazier, -3.1f, 0, 1);
        // The version changes both size and tilt: versions 0, 1 and 2 give scales of 0.7, 0.95 and
        // 1.2 and leans of -4, 1 and 6.
        s.Put(BrokenColumn, -3.3f, 0, 5, 0.7f + s.Version * 0.25f, lean: s.Version * 5 - 4);
    };

    public static readonly Action<Sketch> Shelves = s =>
    {
        // Rolled once and shared, so that both buttes, the bridge between them and the plants on
        // top agree on one height.
        var top = s.Roll(-0.4f, 0.6f);
        // The base is sunk 1 below BaseLevel and the height is 1 greater to make up for it, so the
        // flat top lands exactly at top.
        Butte(s, 3.4f, top - BaseLevel + 1, 4).At(-2, BaseLevel - 1, 3);
        Butte(s, 2.6f, top - BaseLevel + 1, 4).At(-2, BaseLevel - 1, 15);
        s.Put(RopeBridge, -2, top, 9.2f);
        s.Put(s.Version == 1 ? DeadTree : Cactus, -2, top, 2, 1.1f);
        s.Put(Agave, -1, top, 15.5f, 1.2f);
        s.Scatter(rock => rock.Solid.Rock(s.Colors.Trim, 1, s.Seed()).Scale(1, 0.8f, 1.4f), 6, -5, BaseLevel, 0.6f, 1.6f, 10);
    };

    public static readonly Action<Sketch> Hoodoos = s =>
    {
        s.Put(s.Version == 1 ? Arch : Cliff, 0, BaseLevel, 12, 0.8f);
        s.Scatter(Hoodoo, 3, 2, BaseLevel, 0.5f, 0.95f, 12);
    };

    public static readonly Action<Sketch> Mines = s =>
    {
        s.Put(Cliff, -4, BaseLevel, 8, 0.75f);
        s.Put(Derrick, 3, BaseLevel, 22, s.Roll(0.85f, 1.1f));

        // A short, low trestle by the derrick: a longer or higher one would run behind the fighters.
        s.Solid.Box(s.Colors.Timber * 0.5f, 1.5f, 0.3f, TrestleLength).At(6, TrestleTop, TrestleFrom + TrestleLength / 2);
        // Five crossed pairs of legs, 3 apart from z 15.5 to 27.5, each reach 1.5 either way and
        // so cover the deck from 14 to 29. The count is cut to a whole number, so a length that is
        // not a multiple of 3 leaves the far end without legs.
        s.Solid.Rod(s.Colors.Timber * 0.45f, new(0, BaseLevel - 1, -1.5f), new(0, TrestleTop, 1.5f), 0.12f, 4).MirrorZ()
            .At(6, 0, TrestleFrom + 1.5f).Repeat((int)(TrestleLength / 3), 0, 0, 3);
        // The extra 0.15 is half the deck's thickness, which puts the wheels on its surface. The
        // cart's offset of 12 from z 15 ends at 27, short of the deck's end at 29.
        s.Sway(cart => cart.Put(OreCart, 0, 0, 0, 1.4f), new Vector3(6, TrestleTop + 0.15f, TrestleFrom + 1),
            Vector3.UnitZ * (TrestleLength - 3), 6);
    };

    public static readonly Action<Sketch> Wrecks = s =>
    {
        s.Put(s.Version == 1 ? Arch : HarbourPieces.Ship, 0, BaseLevel - 0.8f, 12, 0.75f, 15, lean: s.Version == 1 ? 0 : -13);
        s.Put(Ribs, 4, BaseLevel, 34, 2);
        s.Scatter(Hoodoo, 2, -6, BaseLevel, 0.6f, 1, 8);
    };

    public static readonly Action<Sketch> Mesas = s => s.Scatter(mesa =>
    {
        // The sizes are rolled for each mesa, and the skirt below depends on them: at radius 10
        // and height 20 it narrows from 20 at the ground to 9 at height 8, where it meets the rock
        // wall.
        var (radius, height) = (s.Roll(7, 19), s.Roll(12, 27));
        Butte(mesa, radius, height, 4);
        mesa.Solid.Cylinder(s.Colors.Trim, radius * 2, height * 0.4f, 7, taper: 0.45f);
    }, 11, -125, BaseLevel, 0.7f, 1.1f, 70, 420);

    /// <summary>A flat-topped rock, banded like the canyon's walls.</summary>
    public static Piece Butte(Sketch s, float radius, float height, int bands)
    {
        // The query is lazy and runs once, while the slices are spread into Loft. Each band
        // therefore takes its width roll before the turn takes its own; enumerating it again would
        // roll different widths.
        var slices = Enumerable.Range(0, bands).SelectMany(band =>
        {
            // Bands narrow upward on average: with radius 10 and four bands, the lowest is 18.4 to
            // 21.6 wide and the highest 15.4 to 18.6.
            var width = 2 * radius * (s.Roll(0.92f, 1.08f) - 0.2f * band / bands);
            var color = Rgba.Lerp(s.Colors.Trim, s.Colors.Stone, band % 2 * 0.25f + 0.25f * band / bands);
            // A band fills nine tenths of its share of the height, and the rest is the step to the
            // next one. With height 8 and four bands, the first ends at 1.8 and the second starts
            // at 2.
            return new Slice[] { new(height * band / bands, width, width, 0, color),
                new(height * (band + 0.9f) / bands, width * 0.95f, width * 0.95f) };
        });
        return s.Solid.Loft(s.Colors.Trim, 7, [.. slices, new(height, radius * 1.5f, radius * 1.5f, 0, s.Colors.Stone * 0.8f)])
            .Turn(0, s.Roll(0, 50), 0).Mottle(0.05f);
    }

    public static void Arch(Sketch s)
    {
        // The stripes are 1.4 high and alternate by whole-number division: a facet at y 2 is
        // blended 0.26 toward the stone colour, one at y 3 only 0.06. The feet go down to -1 and
        // are hidden by the two buttes.
        s.Solid.Tube(s.Colors.Trim,
            [new(0, -1, -6.5f), new(0, 5, -5.6f), new(0, 9, -2.5f), new(0, 9.3f, 2), new(0, 5.5f, 5.6f), new(0, -1, 6.5f)],
            1.35f, sides: 6).Jitter(0.3f, s.Seed()).PaintFacets((centre, _, color) =>
                Rgba.Lerp(color, s.Colors.Stone, (int)(centre.Y / 1.4f) % 2 * 0.22f + centre.Y * 0.02f));
        Butte(s, 2.8f, 4.5f, 3).At(0, 0, -6.6f);
        Butte(s, 2.6f, 6.5f, 4).At(0, 0, 6.6f);
    }

    public static void Ribs(Sketch s) =>
        s.Solid.Tube(Bone * 0.9f, [new(0, 0, 0), new(0.6f, 1.3f, -0.3f), new(0.2f, 2.6f, 0.3f)], 0.17f, 0.1f, 4, 2)
        .DarkenBelow().Copies(5, (rib, i) => rib.Scale(1.1f - MathF.Abs(i - 1.5f) * 0.16f).At(0, 0, i * 0.7f - 1.4f));

    private static void Cliff(Sketch s)
    {
        Butte(s, 5, s.Roll(10, 13), 7);
        Butte(s, 3.6f, s.Roll(5, 7), 4).At(2, 0, 5);
        Butte(s, 3, s.Roll(3, 5), 3).At(3, 0, -4);
    }

    private static void Hoodoo(Sketch s)
    {
        // Pinches the butte from 1.5 times its width at the ground to 0.62 at height 8. WithY
        // restores the height, which the multiplication would otherwise change too.
        Butte(s, 1.3f, 8, 6).Warp(point => (point * (1.5f - point.Y * 0.11f)).WithY(point.Y));
        s.Solid.Rock(s.Colors.Trim, 1.4f, s.Seed()).Scale(1, 0.55f, 1.2f).At(0, 8.5f, 0);
    }

    private static void Rubble(Sketch s) =>
        s.Scatter(rock => rock.Solid.Rock(Rgba.Lerp(s.Colors.Trim, s.Colors.Stone, 0.3f), 0.4f, s.Seed())
        .Scale(1, 0.75f, 1.5f), 7, -3.3f, 0.05f, 0.5f, 1.3f, 0.3f);

    /// <summary>
    /// Turning 137 degrees from leaf to leaf keeps the eight from lining up, and the tilt cycles
    /// through 15, 37 and 59.
    /// </summary>
    private static void Agave(Sketch s) => s.Solid.Cone(Rgba.Hex(0x4C7C60), 0.09f, 0.8f, 3).Gradient(Rgba.Hex(0x3C604C), Rgba.Hex(0x98B870))
        .Copies(8, (leaf, i) => leaf.Turn(15 + i % 3 * 22, i * 137, 0));

    private static void Cactus(Sketch s)
    {
        var green = Rgba.Hex(0x58805C);
        s.Solid.Lathe(green, 7, (0.2f, 0), (0.25f, 2.2f), (0.16f, 2.5f), (0, 2.6f)).DarkenBelow();
        s.Solid.Tube(green, [new(0, 0, 0), new(0, 0.1f, 0.5f), new(0, 0.5f, 0.66f), new(0, 1, 0.66f)], 0.15f, 0.8f, 5, 2)
            .Copies(2, (arm, i) => arm.Turn(0, i * 180, 0).At(0, 0.8f + i * 0.4f, 0));
        s.Solid.Gem(Pink, 0.12f, 0.16f, 5).At(0, 2.64f, 0);
    }

    private static void DeadTree(Sketch s)
    {
        var bark = s.Colors.Timber * 0.55f;
        s.Solid.Tube(bark, [new(0, 0, 0), new(0, 1.2f, 0.25f), new(0, 2.3f, -0.2f), new(0, 3.8f, 0.4f)], 0.22f, 0.05f, 5, 2);
        s.Solid.Tube(bark, [new(0, 0, 0), new(0, 0.3f, 0.7f), new(0, 1.1f, 1.2f)], 0.1f, 0, 4, 2)
            .Copies(4, (bough, i) => bough.Scale(1.1f - i * 0.15f).Turn(0, i * 180, 0).At(0, 1.5f + i * 0.4f, 0));
    }

    private static void Waymark(Sketch s)
    {
        s.Solid.Cylinder(s.Colors.Timber * 0.6f, 0.08f, 3.7f, 5);
        s.Solid.Box(s.Colors.Timber * 0.6f, 0.1f, 0.1f, 1.6f).At(0, 3.4f, 0.1f);
        s.Solid.Extrude(DeepTeal, 0.04f, [(0.15f, 3.35f), (0.85f, 3.35f), (0.85f, 2), (0.5f, 2.3f), (0.15f, 2)]);
        s.Solid.Gem(Gold, 0.16f, 0.5f).Scale(0.3f, 1, 1).At(0.04f, 2.85f, 0.5f);
        s.Solid.Gem(s.Colors.Light, 0.15f, 0.42f).Glow().At(0, 3.1f, -0.6f);
    }

    private static void OreCart(Sketch s)
    {
        s.Solid.Box(s.Colors.Metal, 0.7f, 0.65f, 1.2f, 0.04f, taper: 1.25f).At(0, 0.55f, 0);
        // The turn lays the wheel's axle along X before it is moved out, and mirroring last puts
        // the second wheel at z -0.4.
        s.Solid.Cylinder(Ink, 0.2f, 0.1f).Turn(0, 0, -90).At(0.4f, 0.2f, 0.4f).MirrorZ();
        s.Solid.Rock(s.Colors.Light, 0.24f).Glow(0.5f).At(0, 0.92f, -0.38f).Repeat(3, 0, 0, 0.38f);
    }

    private static void Brazier(Sketch s)
    {
        s.Solid.Lathe(s.Colors.Trim, 6, (0.42f, 0), (0.26f, 0.3f), (0.2f, 1.9f), (0.3f, 2));
        s.Solid.Lathe(s.Colors.Metal, 6, (0.2f, 2), (0.48f, 2.3f), (0.5f, 2.42f));
        s.Put(fire => fire.Sway(flame => flame.Solid.Gem(Amber, 0.2f, 0.9f, 5).Gradient(PaleAmber, Ember).Glow()
            .Copies(3, (tongue, i) => tongue.Scale(i == 1 ? 1.2f : 0.7f).At(0, 0, (i - 1) * 0.2f)), default, Vector3.UnitY * 0.1f, 0.2f), 0,
            2.5f, 0);
        s.Halo(s.Colors.Light, 1.5f, 0.5f, 2.7f, 0);
        s.Pool(s.Colors.Light, 3.2f, 2, 0);
    }

    private static void BrokenColumn(Sketch s)
    {
        var stone = Rgba.Lerp(s.Colors.Stone, s.Colors.Trim, 0.5f);
        s.Solid.Box(stone, 1, 0.3f, 1, 0.05f).Standing();
        // Three drums stack up to 2.66, so the warp moves only the top rim and slants it like a
        // break. It has to follow Repeat: the single drum before it ends at 1.06, and nothing
        // would pass 2.5.
        s.Solid.Cylinder(stone, 0.36f, 0.76f).At(0, 0.3f, 0).Repeat(3, 0, 0.8f, 0.03f).Mottle().DarkenBelow()
            .Warp(point => point.Y > 2.5f ? point + Vector3.UnitY * point.Z * 0.8f : point);
    }

    private static void RopeBridge(Sketch s)
    {
        var wood = s.Colors.Timber * 0.7f;
        // Planks and rails are grouped so that one warp sags them together: by 0.72 in the middle
        // and by nothing at z 4 and -4, where the end posts stand outside the group.
        s.Solid.Group(span =>
        {
            span.Box(wood, 1.2f, 0.1f, 0.4f).At(0, 0, -3.75f).Repeat(16, 0, 0, 0.5f).Mottle();
            span.Box(wood, 0.05f, 0.05f, 1).At(0.6f, 0.9f, -3.5f).Repeat(8, 0, 0, 1);
            span.Box(wood, 0.04f, 0.9f, 0.04f).At(0.6f, 0.45f, -3).Repeat(7, 0, 0, 1);
        }).Warp(point => point + Vector3.UnitY * (point.Z * point.Z - 16) * 0.045f);
        s.Solid.Cylinder(wood, 0.12f, 1.4f, 5).At(0.6f, -0.2f, 4).MirrorZ();
    }

    private static void Derrick(Sketch s)
    {
        var wood = s.Colors.Timber * 0.5f;
        s.Solid.Rod(wood, new(0, 0, 2), new(0, 11, 0.6f), 0.2f, 4).MirrorZ();
        // Each higher brace is narrowed by a further 0.17 to follow the legs as they lean
        // together, and the mirrored copy makes each one a cross.
        s.Solid.Rod(wood, new(0, 0.5f, 1.9f), new(0, 3, -1.6f), 0.1f, 4).MirrorZ()
            .Copies(4, (brace, i) => brace.Scale(1, 1, 1 - i * 0.17f).At(0, i * 2.5f, 0));
        s.Spin(wheel => CanyonLandmarks.Wheel(wheel, 1.8f, 6), new Vector3(0.4f, 11, 0), Vector3.UnitX, 6);
    }
}
