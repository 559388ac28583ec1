/*
 * Supplies the citadel's scenery as Action<Sketch> values, which CitadelWorld joins with + to fill
 * the layers of a Landscape. The fields draw one layer each, while CloudBanks and CloudSea first
 * take their colours and then return such an action. Beneath them, Isle, Tower, Blossom, Keep,
 * Watchtower and Shrine are models built around their own origin, which callers place and scale
 * with Put. Masonry mixes the stone colour that ties the pieces together. Many pieces read
 * Sketch.Version to vary their shape, and Roll to vary size or position.
 */
using static Lumenar.Content.Models.Palette;
using static Lumenar.Content.Worlds.Landscape;

namespace Lumenar.Content.Worlds.Citadel;

/// <summary>The towers, floating isles and clouds of the citadel.</summary>
internal static class CitadelPieces
{
    public static readonly Action<Sketch> Balustrade = s =>
    {
        var stone = Masonry(s);
        // Sixteen balusters at 0.5 apart cover 8 units, whereas the rail below takes its length
        // from the sketch, so the count must change if that length does.
        s.Solid.Lathe(stone, 5, (0.06f, 0), (0.11f, 0.2f), (0.05f, 0.62f)).At(-3.4f, 0, 0.25f).Repeat(16, 0, 0, 0.5f).DarkenBelow();
        s.Solid.Box(stone, 0.26f, 0.12f, s.Length).At(-3.4f, 0.66f, s.Length / 2);
        s.Solid.Box(stone, 0.4f, 0.9f, 0.4f, 0.04f).Standing().At(-3.4f, 0, 0.25f).Repeat(2, 0, 0, 4);
        // Only the post at z 4.25 gets a finial. The one at 0.25 is where Standards sets its pole
        // and Colonnade its column.
        s.Solid.Gem(s.Colors.Metal, 0.16f, 0.3f).At(-3.4f, 1.02f, 4.25f);
    };

    /// <summary>
    /// The pole is drawn at the origin and then moved as a whole onto the first post of the
    /// Balustrade, so the two must keep the same x and z.
    /// </summary>
    public static readonly Action<Sketch> Standards = s => s.Put(pole =>
    {
        pole.Solid.Cylinder(s.Colors.Metal, 0.045f, 4.5f, 5);
        pole.Solid.Ring(s.Colors.Metal, 0.3f, 0.06f, segments: 10).Turn(0, 0, 90).At(0, 4.8f, 0);
        pole.Solid.Gem(s.Colors.Light, 0.15f, 0.4f).Glow().At(0, 4.8f, 0);
        pole.Put(Banner, 0.08f, 4.3f, 0, 0.8f);
    }, -3.4f, 0, 0.25f);

    public static readonly Action<Sketch> Planters = s =>
    {
        s.Solid.Lathe(Masonry(s), 8, (0.3f, 0), (0.2f, 0.15f), (0.5f, 0.6f), (0.55f, 0.7f)).At(-2.9f, 0, 2.2f);
        // The clipped tree starts at height 0.7, exactly at the rim of the pot. Other versions
        // sink a blossom tree slightly into it, at 0.6.
        if (s.Version == 1)
            s.Solid.Lathe(DeepTeal * 0.8f, 6, (0.3f, 0.7f), (0.5f, 1.4f), (0.35f, 2.5f), (0, 3.7f)).Jitter(0.06f).Mottle(0.15f)
                .At(-2.9f, 0, 2.2f);
        else
            s.Put(Blossom, -2.9f, 0.6f, 2.2f, 0.85f);
    };

    /// <summary>
    /// Balustrade must stay declared above this field, since static initialisers run in textual
    /// order. Were it still null here, + would give just the columns and the railing would vanish
    /// without an error.
    /// </summary>
    public static readonly Action<Sketch> Colonnade = Balustrade + (s =>
    {
        var stone = Masonry(s);
        s.Solid.Lathe(stone, 8, (0.45f, 0), (0.45f, 0.5f), (0.3f, 0.7f), (0.25f, 4.9f), (0.45f, 5.2f)).Mottle(0.05f).DarkenBelow()
            .At(-3.4f, 0, 0.25f);
        // The two collars sit at heights 0.75 and 4.75, and their radius of 0.34 keeps them proud
        // of the shaft, which narrows from 0.3 to 0.25.
        s.Solid.Cylinder(s.Colors.Metal, 0.34f, 0.1f).At(-3.4f, 0.75f, 0.25f).Repeat(2, 0, 4, 0);
        s.Solid.Gem(s.Colors.Light, 0.2f, 0.6f).Glow().At(-3.4f, 5.65f, 0.25f);
        s.Halo(s.Colors.Light, 1.1f, -3.1f, 5.65f, 0.25f);
        s.Put(Banner, -3.05f, 4.6f, 0.25f, 0.7f);
    });

    public static readonly Action<Sketch> Causeways = s => s.Sway(span =>
    {
        // The arch profile is 3 wide and repeated every 3 units, so neighbouring piers meet
        // without a gap. Version 0 gives two arches and a bridge 6 long; the metal deck below has
        // to repeat by the same count.
        span.Solid.Extrude(Masonry(s), 1.6f, [(0, 0), (3, 0), (3, -1.9f), (2.6f, -1.1f), (2.1f, -0.6f), (1.5f, -0.45f), (0.9f, -0.6f),
            (0.4f, -1.1f), (0, -1.9f)]).Repeat(2 + s.Version, 0, 0, 3).DarkenBelow();
        span.Solid.Box(s.Colors.Metal, 1.8f, 0.12f, 3).At(0, 0, 1.5f).Repeat(2 + s.Version, 0, 0, 3);
    }, new Vector3(-7, 0.2f + s.Version * 0.4f, 4), Vector3.UnitY * 0.3f, 3);

    public static readonly Action<Sketch> Towers = s =>
    {
        s.Put(Keep, 0, 0.5f, 10, s.Roll(0.85f, 1));
        s.Sway(isle => isle.Put(s.Version == 1 ? Shrine : Keep, 0, 0, 0, 0.5f), new Vector3(-8, 5 + s.Version, 32), Vector3.UnitY * 0.6f,
            4);
    };

    public static readonly Action<Sketch> Gardens = s =>
    {
        s.Put(Shrine, 0, 1.5f, 10, 0.9f);
        s.Sway(isle =>
        {
            Isle(isle, 2.6f);
            isle.Put(Blossom, 0, 0, 0, 1.3f);
        }, new Vector3(-4, 3 + s.Version * 2, 30), Vector3.UnitY * 0.6f, 4);
    };

    /// <summary>Rocks torn from the isles: a bevelled block of masonry over a darker, tapering root, greyed toward the haze.</summary>
    public static readonly Action<Sketch> Debris = s => s.Bob(rubble => rubble.Solid.Group(chunk =>
        {
            // Masonry already holds 30 percent trim, so this block ends up 56 percent stone and 44
            // percent trim, while the root below is only 14 percent stone.
            chunk.Box(Rgba.Lerp(Masonry(s), s.Colors.Trim, 0.2f), 1, 0.45f, 1.3f, bevel: 0.12f).Mottle(0.12f);
            // The root's rim at -0.2 reaches just above the block's underside at -0.225, which
            // closes the joint between them.
            chunk.Lathe(Rgba.Lerp(s.Colors.Trim, Masonry(s), 0.2f), 5, (0, -1.1f), (0.45f, -0.55f), (0.68f, -0.2f))
                .Jitter(0.06f).Mottle(0.1f);
        }).DarkenBelow(0.4f).Copies(12, (chunk, _) => chunk.Turn(0, s.Roll(0, 90), 0).Scale(s.Roll(0.3f, 1.1f))
            .Turn(s.Roll(-22, 22), 0, s.Roll(-22, 22)).At(s.Roll(-6, 8), s.Roll(3, 14), s.Roll(0, s.Length))),
        default, height: 0.4f);

    public static readonly Action<Sketch> FarIsles = s =>
    {
        // Eight isles stand 44 apart from z -154 to 154. The remainder is 0 at -3, 0 and 3, which
        // gives three keeps among five watchtowers.
        for (var i = -4; i < 4; i++)
            s.Put(i % 3 == 0 ? Keep : Watchtower, s.Roll(-170, -125), s.Roll(6, 22), (i + 0.5f) * 44, s.Roll(0.9f, 1.7f));
    };

    public static Action<Sketch> CloudBanks(uint under, uint over) => s =>
    {
        // Clouds are sunk 0.05 below the base level so that their lower edge is hidden in the
        // surface.
        s.Scatter(Cloud(under, over), 4, -1, BaseLevel - 0.05f, 0.6f, 0.95f, 6);
        s.Scatter(Cloud(under, over), 3, -14, BaseLevel - 0.05f, 1, 1.4f, 18);
    };

    public static Action<Sketch> CloudSea(uint under, uint over) => s =>
    {
        // The sheet takes the same colour as the foot of the clouds, so the puffs seem to rise out
        // of it.
        s.Painted.Grid(Rgba.Hex(under), 300, 700).At(-135, BaseLevel, 0);
        s.Scatter(Cloud(under, over), 14, -56, BaseLevel - 0.1f, 1.7f, 2.5f, 14, 190);
        s.Scatter(Cloud(under, over), 14, -105, BaseLevel - 0.1f, 3.5f, 6, 50, 340);
    };

    /// <summary>
    /// Seven parts stone to three parts trim.
    /// </summary>
    public static Rgba Masonry(Sketch s) => Rgba.Lerp(s.Colors.Stone, s.Colors.Trim, 0.3f);

    /// <summary>A rock that hangs in the air below a gold-rimmed terrace at height 0.</summary>
    public static void Isle(Sketch s, float radius)
    {
        // Depths are fractions of the radius, so the shape holds at any size: a radius of 10 gives
        // a tip at -14 and a rim at -1.5.
        s.Solid.Lathe(s.Colors.Trim, 7, (0, -radius * 1.4f), (radius * 0.5f, -radius * 0.75f), (radius, -radius * 0.15f))
            .Jitter(radius * 0.07f, s.Seed()).Mottle(0.14f);
        // The terrace starts 0.16 of the radius down and is just as high, so it ends at height 0,
        // the level on which callers stand their towers and trees.
        s.Solid.Cylinder(Masonry(s), radius * 1.02f, radius * 0.16f, 10).At(0, -radius * 0.16f, 0);
        s.Solid.Cylinder(s.Colors.Metal, radius * 1.06f, radius * 0.04f, 10);
    }

    public static void Tower(Sketch s)
    {
        // The wall ends at height 8, where the roof begins. The roof's wider radius of 1.15
        // against 0.8 forms the eaves.
        s.Solid.Lathe(Masonry(s), 8, (1.3f, 0), (1.05f, 1), (0.95f, 5.5f), (1.35f, 6), (1.35f, 6.4f), (0.8f, 6.5f), (0.8f, 8))
            .DarkenBelow(0.25f);
        s.Solid.Lathe(s.Colors.Timber, 8, (1.15f, 8), (0.45f, 9.3f), (0, 11.5f));
        s.Solid.Cylinder(s.Colors.Metal, 1.42f, 0.18f).At(0, 6.1f, 0);
        // Windows at heights 2.4, 4.75 and 7.1, each 0.02 further in to follow the narrowing wall.
        s.Solid.Panel(s.Colors.Light, 0.32f, 0.9f).Glow(0.8f).At(1, 2.4f, 0).Repeat(3, -0.02f, 2.35f, 0);
    }

    public static void Blossom(Sketch s)
    {
        s.Solid.Tube(DarkWood, [new(0, 0, 0), new(0, 1.2f, 0.2f), new(0, 2.2f, -0.1f), new(0, 3.2f, 0.1f)], 0.17f, 0.4f, 5, 2);
        s.Solid.Rod(DarkWood, new(0, 1.7f, 0), new(0, 2.9f, 1.1f), 0.07f, 4).MirrorZ();
        // The seven balls form an arched crown from z -1.26 to 1.26. Odd ones are raised by 0.55
        // and the height drops by 0.08 per step from the middle: ball 3 sits at 3.6, ball 0 at
        // 2.81.
        s.Solid.Ball(Pink, 0.62f, 7).Jitter(0.08f).Gradient(Rgba.Hex(0xC060A0), Rgba.Hex(0xFFC0D8)).Mottle(0.06f)
            .Copies(7, (crown, i) => crown.Scale(1, 0.75f, 1.15f)
            .At(s.Roll(-0.4f, 0.4f), 3.05f + i % 2 * 0.55f - MathF.Abs(i - 3) * 0.08f, (i - 3) * 0.42f));
    }

    /// <summary>
    /// Colour follows height on the unit dome before it is scaled: the foot keeps the under colour
    /// up to about 0.17, and the top at 1 reaches 95 percent of the over colour. The two middle
    /// puffs are 0.45 larger, so the bank swells at its centre.
    /// </summary>
    private static Action<Sketch> Cloud(uint under, uint over) => s =>
        s.Painted.Lathe(Rgba.White, 10, (1, 0), (0.87f, 0.5f), (0.5f, 0.87f), (0, 1))
        .Without(-Vector3.UnitX).Without(-Vector3.UnitY).Paint((point, _) =>
        Rgba.Lerp(Rgba.Hex(under), Rgba.Hex(over), Maths.Clamp01(point.Y * 1.15f - 0.2f)))
        .Copies(4, (puff, i) => puff.Scale(1.3f, 1, 1.4f).Scale(s.Roll(0.8f, 1.1f) + (i is 1 or 2 ? 0.45f : 0))
        .At(i % 2 * 0.8f, 0, (i - 1.5f) * 1.8f));

    /// <summary>
    /// The cloth hangs down from height 0 to -2.1, so the height passed to Put is that of the
    /// crossbar.
    /// </summary>
    private static void Banner(Sketch s)
    {
        s.Solid.Extrude(s.Colors.Timber, 0.03f, [(-0.45f, 0), (0.45f, 0), (0.45f, -1.7f), (0, -2.1f), (-0.45f, -1.7f)]);
        s.Solid.Box(s.Colors.Metal, 0.07f, 0.07f, 1.1f);
        s.Solid.Gem(s.Colors.Metal, 0.3f, 0.8f).Scale(0.2f, 1, 1).At(0.02f, -0.9f, 0);
    }

    private static void Keep(Sketch s)
    {
        Isle(s, 4);
        s.Put(Tower, 0, 0, 0);
        s.Put(Tower, 1, 0, -2.3f, s.Roll(0.5f, 0.7f));
        s.Put(Tower, 0.5f, 0, 2.3f, s.Roll(0.45f, 0.75f));
    }

    private static void Watchtower(Sketch s)
    {
        Isle(s, 2.4f);
        Tower(s);
    }

    private static void Shrine(Sketch s)
    {
        Isle(s, 4.4f);
        // Column tops at 4, a slab of 0.5 and a dome from 4.5 are stacked by hand; a change in one
        // height must be carried into those above it.
        s.Solid.Cylinder(Masonry(s), 0.24f, 4, 6).At(2.6f, 0, 0).Around(8);
        s.Solid.Cylinder(Masonry(s), 3.1f, 0.5f, 10).At(0, 4, 0);
        s.Solid.Lathe(s.Colors.Metal, 10, (2.8f, 4.5f), (2.4f, 5.8f), (1.2f, 6.8f), (0.2f, 7.1f), (0, 8.6f));
        s.Solid.Gem(s.Colors.Light, 0.6f, 1.8f).Glow().At(0, 2, 0);
    }
}
