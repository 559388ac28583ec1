/*
 * Supplies the harbour's scenery. Quayside, Market, Moorings, Docks, Town, Fleet and Skyline are
 * actions that HarbourWorld assigns to the layers of a Landscape. They are composed from smaller
 * models such as House, Warehouse, Crane and Boat, which are drawn at their own origin and placed
 * with Put or Scatter. House and Ship also serve HarbourLandmarks, so their proportions matter in
 * both places. Things that float or stand in the water are set at BaseLevel, while buildings stand
 * on the deck made by Wharf.
 */
using static Lumenar.Content.Models.Palette;
using static Lumenar.Content.Worlds.Landscape;

namespace Lumenar.Content.Worlds.Harbour;

/// <summary>The quays, boats and houses of the harbour.</summary>
internal static class HarbourPieces
{
    /// <summary>
    /// The jib swings 50 degrees about the upright axis, holds from 0.4 to 0.6, and returns. First
    /// and last keys agree, so the clip ends in the pose it began with.
    /// </summary>
    private static readonly Clip Slewing = new Clip("Slew", 8, loops: true)
        .Turn("", (0, 0, 0, 0), (0.4f, 0, -50, 0), (0.6f, 0, -50, 0), (1, 0, 0, 0));

    /// <summary>
    /// Three bollards stand 8/3 apart, with two ropes of that same length between them. Spacing and
    /// rope length must change together or the ropes miss their posts.
    /// </summary>
    public static readonly Action<Sketch> Quayside = s =>
    {
        s.Solid.Lathe(s.Colors.Metal, 6, (0.22f, 0), (0.13f, 0.12f), (0.13f, 0.48f), (0.21f, 0.55f), (0.15f, 0.68f))
            .At(-3.4f, 0, 1.33f).Repeat(3, 0, 0, 8 / 3f);
        s.Solid.Tube(s.Colors.Timber * 0.7f, [new(0, 0.45f, 0), new(0, 0.22f, 1.33f), new(0, 0.45f, 2.67f)], 0.03f, sides: 4)
            .At(-3.4f, 0, 1.33f).Repeat(2, 0, 0, 8 / 3f);
        s.Put(Lamp, -3.2f, 0, 0.4f);
        // Version 1 leaves the quay clear. Version 0 has its cargo at z 4.5, version 2 at 5.7 and
        // turned by 180 degrees.
        if (s.Version != 1)
            s.Put(Cargo, -2.9f, 0, 4.5f + s.Version * 0.6f, 0.85f, s.Version * 90);
    };

    public static readonly Action<Sketch> Market = s =>
    {
        s.Solid.Cylinder(s.Colors.Timber * 0.5f, 0.09f, 5, 5).At(-3.4f, 0, 0.1f);
        // The wire starts and ends at height 4.9 and its ends are 8 apart, so copies laid every 8
        // units join up, each needing only the one pole.
        s.Solid.Tube(Ink, [new(-3.4f, 4.9f, 0.1f), new(-3.4f, 4.3f, 2.7f), new(-3.4f, 4.3f, 5.4f), new(-3.4f, 4.9f, 8.1f)], 0.025f,
            sides: 3);
        for (var i = 1; i < 7; i++)
        {
            // The parabola hangs the lanterns along the sagging wire: 4.44 high at either end and
            // 4.11 for the middle two. Colours cycle amber, ember, teal.
            s.Solid.Ball(i % 3 == 0 ? Teal : i % 3 == 1 ? Amber : Ember, 0.15f, 6).Scale(1, 1.2f, 1).Glow(0.85f)
                .At(-3.4f, 4.1f + (i - 3.5f) * (i - 3.5f) * 0.055f, i * 8 / 7f);
        }

        s.Pool(Amber, 4, -0.8f, 4, 0.18f);
        s.Put(s.Version == 1 ? Cargo : Stall, -3.1f, 0, 4, 0.9f);
    };

    public static readonly Action<Sketch> Moorings = s =>
    {
        // The boat's heading is 12, 0 or -12 degrees for versions 0, 1 and 2.
        s.Sway(boat => boat.Put(Boat, 0, 0, 0, 1.15f, 12 - s.Version * 12), new Vector3(-8, BaseLevel, 6), Vector3.UnitY * 0.2f, 2);
        s.Scatter(pile => pile.Solid.Cylinder(s.Colors.Timber * 0.5f, 0.2f, 3, 5).Copies(3, (post, i) =>
            post.Scale(1, 1 - i * 0.13f, 1).At(i % 2 * 0.3f, 0, i * 0.33f)), 2, -1, BaseLevel, 0.8f, 1.1f, 3);
        s.Solid.Lathe(Crimson * 0.7f, 6, (0.6f, 0), (0.6f, 0.4f), (0.3f, 0.5f), (0.1f, 1.7f)).At(-10, BaseLevel, 18);
        s.Solid.Gem(Teal, 0.16f, 0.4f).Glow().At(-10, BaseLevel + 1.9f, 18);
    };

    public static readonly Action<Sketch> Docks = s =>
    {
        Wharf(s, 26);
        // Buildings are set at -1 because that is the top of the deck Wharf lays.
        s.Put(Warehouse, 0, -1, 6, 0.85f);
        s.Put(s.Version == 1 ? House : Warehouse, -2, -1, 13.5f, 0.75f);
        s.Put(Crane, 1, -1, 21, s.Roll(0.85f, 1.05f), s.Version == 2 ? 20 : -15);
        s.Scatter(Cargo, 1, 4, -1, 1.2f, 1.2f, span: 1);
    };

    public static readonly Action<Sketch> Town = s =>
    {
        Wharf(s, 22);
        // Five houses from z 2.5 to 18.9, all within the deck, which runs from -1 to 21. The
        // rolled sizes and turns keep the row from looking uniform.
        for (var i = 0; i < 5; i++)
            s.Put(House, s.Roll(-2, 2), -1, 2.5f + i * 4.1f, s.Roll(0.75f, 1), s.Roll(-8, 8));
    };

    public static readonly Action<Sketch> Fleet = s => s.Scatter(Ship, 2, 0, BaseLevel, 0.55f, 0.8f, 14);

    public static readonly Action<Sketch> Skyline = s => s.Scatter(tower =>
    {
        // Rolled once per tower and shared by walls, roof and windows. At its lowest, 5, the
        // windows still have the range from 2 to 4.
        var height = s.Roll(5, 15);
        tower.Solid.Box(s.Colors.Trim * 0.7f, 5, height, 5).Standing();
        // A radius of 3.7 reaches past the corners of the 5 wide block, which lie 3.54 from its
        // centre.
        tower.Solid.Cone(s.Colors.Trim * 0.6f, 3.7f, s.Roll(2, 7), 4).At(0, height, 0);
        tower.Solid.Panel(Amber, 0.5f, 0.8f).Glow(0.9f).Copies(3, (window, _) => window.At(2.6f, s.Roll(2, height - 1), s.Roll(-2, 2)));
    }, 56, -118, BaseLevel, 0.7f, 1.15f, 25, 330);

    /// <summary>
    /// The hull profile is given as z and height, with the bow toward positive z. Its half width is
    /// 1.7, so the portholes at x 1.75 lie just outside the planking.
    /// </summary>
    public static void Ship(Sketch s)
    {
        var wood = s.Colors.Timber * 0.5f;
        s.Solid.Extrude(wood, 3.4f, [(-6, 0), (5, 0), (8, 3), (4, 2.3f), (-3.5f, 2.3f), (-3.8f, 3.5f), (-7.2f, 3.9f)], 0.3f).DarkenBelow();
        s.Solid.Box(Gold * 0.7f, 3.5f, 0.16f, 11.4f).At(0, 1.9f, -0.4f);
        s.Solid.Panel(Amber, 0.4f, 0.36f).Glow(0.9f).At(1.75f, 1.3f, -4.5f).Repeat(8, 0, 0, 1.2f);
        s.Solid.Panel(Amber, 0.45f, 0.6f).Glow(0.9f).At(1.75f, 2.85f, -6).Repeat(3, 0, 0, 0.7f);
        s.Solid.Rod(wood, new(0, 2.6f, 7), new(0, 4, 10.5f), 0.1f, 4);
        s.Solid.Extrude(Bone * 0.8f, 0.05f, [(9.8f, 4.1f), (4.4f, 10), (5.8f, 4.4f)]);
        foreach (var (z, height) in new[] { (-4.4f, 9.5f), (-0.4f, 12.5f), (3.8f, 10.5f) })
        {
            s.Solid.Cylinder(wood, 0.14f, height, 4).At(0, 0, z);
            s.Solid.Extrude(Crimson, 0.05f, [(0, 0), (-1.4f, -0.25f), (0, -0.5f)]).At(0, height, z);
            // Masts taller than 10 carry three sails, the 9.5 one two. Each sail is 0.2 smaller
            // than the one beneath and starts above its top: on the 12.5 mast they begin at 4.75,
            // 7.25 and 9.35.
            s.Solid.Extrude(Bone, 0.4f, [(-1.7f, 0), (0, 0.35f), (1.9f, 0), (2, 1.2f), (1.4f, 2.4f), (-1.4f, 2.4f), (-1.3f, 1.2f)], 0.3f)
                .DarkenBelow().Copies(height > 10 ? 3 : 2, (sail, i) =>
                sail.Scale(1 - i * 0.2f).At(0.3f, height * 0.3f + 1 + i * (2.7f - i * 0.2f), z));
        }
    }

    public static void House(Sketch s)
    {
        // All heights in the house derive from this one roll, so it has to come before any shape.
        var height = s.Roll(3.5f, 6.5f);
        var wall = Rgba.Lerp(s.Colors.Trim * 1.3f, s.Colors.Timber * 0.75f, s.Roll(0, 0.8f));
        s.Solid.Extrude(wall, 4, [(-1.8f, 0), (1.8f, 0), (1.8f, height), (0, height + 2.2f), (-1.8f, height)]).DarkenBelow();
        // The angle is the gable's own slope, 2.2 up over 1.8 across, or 50.7 degrees. A new
        // profile needs a new angle; the 3.3 length leaves an overhang beyond the 2.84 slope.
        s.Solid.Box(s.Colors.Trim * 0.6f, 4.5f, 0.25f, 3.3f).Turn(50.7f, 0, 0).At(0, height + 1.05f, 1.03f).MirrorZ();
        s.Solid.Box(s.Colors.Trim * 0.7f, 0.5f, 2, 0.5f).At(0, height + 1.6f, 1.1f);
        // The storey count drops the fraction: a height of 3.5 gives two bands, 6.5 gives four.
        s.Solid.Box(s.Colors.Trim * 0.6f, 4.1f, 0.14f, 3.7f).At(0, 1.5f, 0).Repeat((int)(height / 1.5f), 0, 1.5f, 0);
        // Three windows to a storey, using the same count as the bands. Integer division picks the
        // storey and the remainder the column, so window 4 is in the middle of the second storey.
        // A roll below 0.55 lights the window, otherwise it is painted dark.
        s.Solid.Panel(Amber, 0.45f, 0.7f).Copies(3 * (int)(height / 1.5f), (window, i) =>
            (s.Roll(0, 1) < 0.55f ? window.Gradient(Ember, Amber).Glow(0.7f) : window.Paint(Ink))
                .At(2.03f, 0.8f + i / 3 * 1.5f, i % 3 - 1));
    }

    private static void Wharf(Sketch s, float length)
    {
        // The deck is 1.6 thick and centred at -1.8, so its top is at -1. Along z it runs from -1
        // to length - 1, leaving a margin before the first pile.
        s.Solid.Box(s.Colors.Trim * 0.8f, 11, 1.6f, length).At(0, -1.8f, length / 2 - 1);
        // The cast binds before the division, so this is whole-number halving: a length of 26
        // gives 13 piles, at z 0 to 24.
        s.Solid.Cylinder(s.Colors.Trim * 0.5f, 0.25f, 2.1f, 4).At(5.6f, BaseLevel, 0).Repeat((int)length / 2, 0, 0, 2);
    }

    private static void Lamp(Sketch s)
    {
        s.Solid.Lathe(s.Colors.Metal, 6, (0.22f, 0), (0.1f, 0.6f), (0.13f, 0.7f), (0.06f, 0.8f), (0.045f, 3.4f), (0.17f, 3.55f));
        // The lantern fills 3.55 to 3.99, between the top of the post and the cap that starts at
        // 4.
        s.Solid.Box(Amber, 0.22f, 0.44f, 0.22f, taper: 1.5f).Gradient(PaleAmber, s.Colors.Light).Glow().At(0, 3.77f, 0);
        s.Solid.Lathe(s.Colors.Metal, 4, (0.36f, 4), (0.07f, 4.22f), (0, 4.45f));
        s.Halo(s.Colors.Light, 1.2f, 0.3f, 3.77f, 0);
        s.Pool(s.Colors.Light, 3.2f, 2, 0);
    }

    public static void Cargo(Sketch s)
    {
        s.Solid.Group(crate =>
        {
            // Planks 0.22 high at steps of 0.235 leave thin gaps between them.
            crate.Box(s.Colors.Timber * 0.8f, 0.9f, 0.22f, 0.9f).At(0, 0.12f, 0).Repeat(4, 0, 0.235f, 0).Mottle().DarkenBelow();
            crate.Box(s.Colors.Timber * 0.5f, 0.13f, 0.96f, 0.13f).Standing().At(0.43f, 0, 0.43f).Around(4);
            // The second crate is 0.65 of the first and rests at 0.95, about the height of the
            // corner posts. Their turns of -8 and 17 degrees make the stack look hand-piled.
            crate.Box(s.Colors.Timber * 0.5f, 0.05f, 1.2f, 0.12f).Turn(43, 0, 0).At(0.47f, 0.48f, 0).Mirror();
        }).Copies(2, (crate, i) => crate.Scale(1 - i * 0.35f).Turn(0, i * 25 - 8, 0).At(0, i * 0.95f, 0));
        s.Solid.Group(barrel =>
        {
            barrel.Lathe(s.Colors.Timber * 0.7f, 8, (0.3f, 0), (0.39f, 0.28f), (0.39f, 0.58f), (0.3f, 0.86f)).Mottle().DarkenBelow();
            barrel.Cylinder(s.Colors.Metal, 0.4f, 0.06f).At(0, 0.22f, 0).Repeat(2, 0, 0.36f, 0);
        }).At(0, 0, 1);
    }

    private static void Stall(Sketch s)
    {
        var stripe = s.Version == 0 ? Crimson * 0.75f : DeepTeal;
        s.Solid.Box(s.Colors.Timber * 0.55f, 0.8f, 0.85f, 2.4f, bevel: 0.04f).Standing().DarkenBelow();
        s.Solid.Cylinder(s.Colors.Timber * 0.5f, 0.05f, 2.6f, 4).At(0.3f, 0, 1.2f).MirrorZ();
        // Seven strips along z with the even ones striped, so both outer edges of the awning are
        // coloured.
        s.Solid.Box(Bone, 1.3f, 0.2f, 0.4f, bevel: 0.06f).Turn(0, 0, -24)
            .Copies(7, (strip, i) => strip.Paint(i % 2 == 0 ? stripe : Bone * 0.75f).At(0.1f, 2.65f, (i - 3) * 0.4f));
        s.Solid.Ball(Ember, 0.15f, 5).Copies(6, (fruit, i) =>
            fruit.Paint((i < 3 ? Ember : Venom) * 0.7f).At(0.2f, 0.95f, i * 0.32f - 0.8f));
    }

    private static void Boat(Sketch s)
    {
        s.Solid.Extrude(s.Colors.Timber * 0.6f, 1.7f, [(-2.2f, 0), (1.8f, 0), (3.2f, 1.2f), (0.5f, 0.85f), (-2.7f, 1)], 0.25f)
            .DarkenBelow();
        s.Solid.Cylinder(s.Colors.Timber * 0.5f, 0.06f, 6, 4).At(0, 0, 0.5f);
        var sail = Rgba.Lerp(s.Version == 1 ? Rust : Bone, s.Colors.Trim, 0.45f);
        s.Solid.Extrude(sail, 0.2f, [(0.35f, 1.5f), (0.35f, 5.8f), (-1.3f, 3.9f), (-2.4f, 1.7f)], 0.3f).DarkenBelow();
        s.Solid.Extrude(sail * 0.8f, 0.05f, [(0.7f, 1.5f), (0.65f, 5), (2.9f, 1.4f)]);
        s.Solid.Gem(Amber, 0.12f, 0.3f).Glow().At(0, 1.3f, -2.6f);
    }

    private static void Warehouse(Sketch s)
    {
        s.Solid.Extrude(s.Colors.Trim * 1.1f, 8, [(-4, 0), (4, 0), (4, 4.5f), (0, 6.6f), (-4, 4.5f)]).DarkenBelow();
        // The roof slope of 27.7 degrees follows from the gable, 2.1 up over 4 across, and must be
        // changed along with it.
        s.Solid.Box(s.Colors.Trim * 0.6f, 8.6f, 0.3f, 5.1f).Turn(27.7f, 0, 0).At(0, 5.6f, 2.2f).MirrorZ();
        s.Solid.Panel(Amber, 0.7f, 1).Gradient(Ember, Amber).Glow(0.7f).At(4.03f, 3.4f, -2.8f).Repeat(5, 0, 0, 1.4f);
        s.Solid.Disc(Amber, 0.45f, segments: 8).Glow(0.7f).Turn(0, 0, -90).At(4.03f, 5.2f, 0);
        s.Solid.Box(s.Colors.Timber * 0.45f, 0.2f, 2.2f, 1.25f).At(4, 1.1f, 0.67f).MirrorZ();
        s.Solid.Box(s.Colors.Trim * 0.7f, 0.3f, 4.5f, 0.4f).At(4, 2.25f, 3.8f).MirrorZ();
    }

    /// <summary>A dockside crane, which now and then swings its load round and back.</summary>
    private static void Crane(Sketch s)
    {
        var steel = s.Colors.Trim * 0.75f;
        s.Solid.Rod(steel, new(0, 0, 1.6f), new(0, 10, 0.5f), 0.2f, 4).MirrorZ();
        // The braces climb by 2.1 and narrow to 0.52 of their width, following the legs as they
        // lean together.
        s.Solid.Rod(steel, new(0, 0.5f, 1.5f), new(0, 2.6f, -1.3f), 0.09f, 4).MirrorZ()
            .Copies(4, (brace, i) => brace.Scale(1, 1, 1 - i * 0.16f).At(0, i * 2.1f, 0));
        // Only what is drawn in this block swings; the legs above stay put. The delay of 1, 3.5 or
        // 6 for versions 0 to 2 keeps neighbouring cranes of different versions out of step.
        s.NowAndThen(jib =>
        {
            jib.Solid.Box(steel, 1.6f, 1.5f, 2.4f, bevel: 0.2f).At(0, 9.4f, 0);
            jib.Solid.Panel(Teal, 0.9f, 0.5f).Glow(0.8f).At(0.83f, 9.5f, 0.4f);
            jib.Solid.Extrude(steel, 0.4f, [(-3.5f, 9.6f), (9, 11.4f), (9, 11.7f), (-3.5f, 10.5f)]);
            jib.Solid.Rod(steel, new(0, 11.5f, 8.6f), new(0, 6.4f, 8.6f), 0.09f, 4);
            jib.Solid.Box(DarkRust, 1.4f, 1.2f, 2.8f).At(0, 5.9f, 8.6f);
            jib.Solid.Gem(Crimson, 0.2f, 0.4f).Glow().At(0, 11.9f, 9);
        }, default, Slewing, pause: 5, delay: 1 + s.Version * 2.5f);
    }
}
