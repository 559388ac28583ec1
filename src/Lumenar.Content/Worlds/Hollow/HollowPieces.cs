/*
 * Supplies the scenery that HollowWorld combines into the verge, near, middle and horizon of its
 * caverns. The delegate fields each dress one stretch of a layer, placing or scattering the
 * smaller pieces drawn by the methods further down, such as Cluster, Toadstool, Dripstones and
 * Pillar. Those methods draw around their own origin, and the Put or Scatter call that uses them
 * decides position, size and lean. Colours come from the sketch, so one piece suits several moods,
 * and Version lets stretches of the same layer differ.
 */
using static Lumenar.Content.Models.Palette;
using static Lumenar.Content.Worlds.Landscape;

namespace Lumenar.Content.Worlds.Hollow;

/// <summary>The crystals, dripstones and growths of the hollow.</summary>
internal static class HollowPieces
{
    // Where the lantern-eye stands in its stretch of the near layer, and the height of its stalk's top.
    private const float WatcherX = -1.6f;
    private const float WatcherHeight = 0.8f;
    private const float WatcherZ = 16;

    public static readonly Action<Sketch> Outcrops = s =>
    {
        s.Scatter(rock => Steps(rock, 0.3f, 0.45f), 4, -3.3f, 0, 0.6f, 1.2f, 0.2f);
        // Version moves the crystal along z and enlarges it, from 0.62 at version 0 to 0.86 at
        // version 2. The pool of light below uses the same z offset, so it stays beside its
        // crystal.
        s.Put(Cluster(s.Colors.Light), -3.2f, 0, 1.5f + s.Version, 0.62f + s.Version * 0.12f);
        s.Put(Cluster(s.Version == 1 ? Pink : Teal), -3, 0, 6.5f, 0.33f);
        s.Pool(s.Colors.Light, 3, -1.5f, 1.5f + s.Version, 0.2f);
    };

    public static readonly Action<Sketch> Islets = s =>
    {
        s.Scatter(islet =>
        {
            Steps(islet, 0.9f, 2);
            // The colour is rolled inside the callback, so each islet gets its own. The cluster
            // sits at 1.6 because the columns beneath it end between 1 and 2.2.
            islet.Put(Cluster(s.Roll(0, 1) < 0.6f ? s.Colors.Light : Pink), 0, 1.6f, 0, 0.9f);
        }, 2, -3, BaseLevel, 0.8f, 1.3f, 6);
        Ceiling(s, 10.6f, 3.6f, 16);
        if (s.Version == 1)
            s.Bob(FloatingShard, new Vector3(-5, 3.4f, s.Length / 2), 0.25f);

        // One stretch in three, so that the hero passes only a few of them in a chapter.
        if (s.Version == 2)
        {
            // The profile is WatcherHeight - BaseLevel long and starts at BaseLevel, so its top
            // meets WatcherHeight whatever the base: from a base of -4 it would be 4.8 long and
            // end at 0.8. The bulb's centre is 0.38 higher, slightly less than its half height of
            // 0.405, which seats it in the cup.
            s.Solid.Lathe(s.Colors.Trim, 6, (0.5f, 0), (0.22f, 0.9f), (0.14f, WatcherHeight - BaseLevel - 0.3f),
                    (0.3f, WatcherHeight - BaseLevel))
                .Jitter(0.04f, s.Seed()).Mottle(0.12f).At(WatcherX, BaseLevel, WatcherZ);
            s.Watch(Watcher, new Vector3(WatcherX, WatcherHeight + 0.38f, WatcherZ));
        }
    };

    /// <summary>A mist over the water, which seems to lie between the near islets and the far shore.</summary>
    public static readonly Action<Sketch> Mist = s => s.Parallax(mist => mist.Light.Panel(s.Colors.Light.WithAlpha(0.5f), 420, 5)
        .Map(point => new Vector2(point.Z / 52, point.Y / 5 + 0.5f)), new Vector3(-30, BaseLevel + 1.6f, 0), Weaves.Wisps, 0.05f);

    public static readonly Action<Sketch> Pillars = s =>
    {
        s.Put(Pillar, 0, BaseLevel, 10, s.Roll(0.95f, 1.15f));
        s.Scatter(spire => Dripstones(spire, 6), 5, 4, BaseLevel, 0.5f, 1.2f, 14);
        s.Scatter(Cluster(s.Colors.Light), 3, 6, BaseLevel, 1.3f, 2.4f, 8);
        Ceiling(s, 18, 7, 14);
    };

    public static readonly Action<Sketch> Giants = s =>
    {
        // Cluster's tallest crystal is 2.4 long, so this scale makes it roughly 8 to 10.5 units.
        // The colour is dimmed because such a large glowing shape would otherwise dominate the
        // lane.
        s.Put(Cluster(s.Colors.Light * 0.75f), 0, BaseLevel, 12, s.Roll(3.4f, 4.4f), lean: s.Roll(-12, 12));
        s.Scatter(Cluster(Teal * 0.8f), 3, 5, BaseLevel, 1.2f, 2.2f, 10);
        s.Scatter(spire => Dripstones(spire, 6), 3, -4, BaseLevel, 0.6f, 1.2f, 10);
        Ceiling(s, 18, 7, 14);
    };

    public static readonly Action<Sketch> Webs = s =>
    {
        s.Put(web => Web(web, 0.012f, 0.25f), 1, 6.8f, 7, 3.2f);
        s.Sway(cocoon =>
        {
            // The thread climbs 6 from the cocoon at y 5 and ends at 11, just above the 10.6 at
            // which Islets hangs its ceiling, so its end is not left in plain view.
            cocoon.Solid.Cylinder(PaleIndigo, 0.035f, 6, 3);
            cocoon.Solid.Ball(PaleIndigo * 0.7f, 0.45f).Scale(1, 2, 1).Mottle(0.15f).Glow(0.4f, 0);
        }, new Vector3(0, 5, 18), Vector3.UnitZ * 0.3f, 2.5f);
    };

    /// <summary>The far side of the cavern, and its roof with a sky of glow-worms.</summary>
    public static readonly Action<Sketch> Vault = s =>
    {
        s.Scatter(shore => shore.Solid.Rock(s.Colors.Trim, 4, s.Seed()).Scale(1, 1, 3), 22, -88, BaseLevel, 0.7f, 1.5f, 12, 280);
        s.Scatter(Cluster(s.Colors.Light), 7, -82, BaseLevel, 2.5f, 4.5f, 4, 220);
        s.Scatter(Pillar, 10, -115, BaseLevel, 2.2f, 3.2f, 50, 380);
        s.Scatter(spire => Dripstones(spire, 20), 18, -100, BaseLevel, 0.5f, 1.2f, 50, 340);
        // Dripstones grow upwards, so an inner node turns them over by 180 degrees to hang from y
        // 46. At scales of 0.6 to 1.1 their tips reach down to between about 33 and 22.
        s.Scatter(spire => spire.Put(hanging => Dripstones(hanging, 22), 0, 0, 0, lean: 180), 22, -100, 46, 0.6f, 1.1f, 20, 300);
        // Multiplying two rolls favours small drops, so the worms crowd near y 36 and thin out
        // below, with 15.75 as the lowest possible height.
        s.Painted.Panel(s.Colors.Light, 0.25f, 0.25f).Copies(160, (worm, _) =>
            worm.Scale(s.Roll(0.5f, 1.3f)).At(-95, 36 - s.Roll(0, 4.5f) * s.Roll(0, 4.5f), s.Roll(-115, 115)));
    };

    /// <summary>A crystal that has come loose and hangs in the air, with the light it casts around it.</summary>
    public static void FloatingShard(Sketch s)
    {
        s.Solid.Gem(s.Colors.Light, 0.32f, 1.3f).Gradient(Rgba.Lerp(s.Colors.Trim, s.Colors.Light, 0.4f), s.Colors.Light).Glow(0.7f)
            .Turn(0, 30, 12);
        s.Solid.Gem(Pink, 0.14f, 0.5f).Glow(0.7f).Turn(40, 0, 0).At(0, -0.9f, 0.35f);
        s.Halo(s.Colors.Light, 1.6f, 0.3f, 0, 0, 0.3f);
    }

    /// <summary>A lantern-eye of the hollow, a glass bulb with a teal iris, which follows the hero as it passes.</summary>
    public static void Watcher(Sketch s)
    {
        s.Solid.Ball(Rgba.Lerp(s.Colors.Trim, s.Colors.Stone, 0.3f), 0.45f, 9).Scale(1, 0.9f, 0.85f).Mottle(0.1f);
        s.Solid.Crystal(s.Colors.Light, 0.09f, 0.5f).Glow(0.3f).Turn(0, 0, 30).At(-0.2f, 0.3f, -0.05f).Mirror();
        // The bulb's front lies at z 0.3825, and iris, pupil and halo follow at 0.39, 0.4 and 0.5.
        // This order keeps each disc visible in front of the last, and makes +z the side that
        // looks out.
        s.Solid.Disc(Teal, 0.3f, PaleTeal, segments: 14).Glow(0.9f).Turn(90, 0, 0).At(0, 0, 0.39f);
        s.Solid.Disc(DeepTeal * 0.4f, 0.11f, segments: 10).Turn(90, 0, 0).At(0, 0, 0.4f);
        s.Light.Halo(Teal.WithAlpha(0.3f), 0.9f).Turn(90, 0, 0).At(0, 0, 0.5f);
    }

    /// <summary>
    /// Returns a drawing action, so a caller can pass it straight to Put or Scatter. The middle
    /// shard keeps full size and the other four shrink to 0.4 to 0.75. Each is first turned about
    /// its own axis to vary its facets, then tilted; the reverse order would swing the tilt round
    /// and spoil the fan. Shard 0, for instance, tilts by -48 to -36 degrees. The feet sink by 0.1
    /// to hide the tilted bases.
    /// </summary>
    public static Action<Sketch> Cluster(Rgba color) => s =>
    {
        s.Solid.Crystal(color, 0.3f, 2.4f).Gradient(Rgba.Lerp(s.Colors.Trim, color, 0.15f), color).Mottle(0.22f).Glow(0, 0.5f)
            .Copies(5, (shard, i) => shard.Scale(i == 2 ? 1 : s.Roll(0.4f, 0.75f)).Turn(0, s.Roll(0, 70), 0)
                .Turn((i - 2) * 21 + s.Roll(-6, 6), 0, s.Roll(-18, 8)).At(i % 2 * 0.2f, -0.1f, (i - 2) * 0.16f));
    };

    /// <summary>A pair of toadstools; those further back glow less, so as not to outshine the lane.</summary>
    public static Action<Sketch> Toadstools(float glow) => s =>
    {
        s.Put(big => Toadstool(big, s.Roll(0, 1) < 0.5f ? s.Colors.Light : Teal, glow), 0, 0, 0);
        s.Put(small => Toadstool(small, Pink, glow), 0.4f, 0, 1, 0.42f, lean: 14);
    };

    public static void Toadstool(Sketch s, Rgba light, float glow)
    {
        var cap = Rgba.Lerp(s.Colors.Trim, light, 0.35f);
        s.Solid.Tube(s.Colors.Stone * 0.7f, [new(0, 0, -0.2f), new(0, 1.2f, 0.12f), new(0, 2.5f, 0)], 0.27f, 0.55f, 6, 2).DarkenBelow(0.6f);
        // This underside carries the light, while the cap above it has no glow. The cap starts at
        // the same height of 2.42 but is 0.1 wider, giving it a dark rim.
        s.Solid.Lathe(light, 10, (0.2f, 2.2f), (1.25f, 2.42f)).Mottle(0.25f).Glow(glow);
        s.Solid.Lathe(cap, 10, (1.35f, 2.42f), (1.1f, 2.85f), (0.55f, 3.2f), (0, 3.28f)).Mottle();
        // Spots are moved out first and then turned round the stem, from -72 to 72 degrees, so
        // they cover only the +x side. Even ones sit at radius 1.17 and odd ones higher at 0.87,
        // following the slope of the cap.
        s.Solid.Gem(light, 0.13f, 0.16f).Glow(glow + 0.15f)
            .Copies(5, (spot, i) => spot.At(1.17f - i % 2 * 0.3f, 2.68f + i % 2 * 0.3f, 0).Turn(0, i * 36 - 72, 0));
    }

    /// <summary>An upright web with a radius of 1.</summary>
    public static void Web(Sketch s, float thread, float glow) => s.Solid.Group(web =>
    {
        // Ten spokes run out to 1.7, well past the last ring at 0.96, like anchor lines. The rings
        // have ten segments to match. Scaling the web also thickens its threads, so large webs
        // need a similar or smaller thread value.
        web.Grid(PaleIndigo, thread * 1.4f, 1.7f).At(0, 0, 0.85f).Around(10);
        for (var ring = 0.16f; ring < 1; ring += 0.16f)
            web.Band(PaleIndigo, ring, ring + thread, segments: 10);
    }).Glow(glow).Turn(0, 0, -90);

    /// <summary>
    /// Alternate columns shift by one radius in x, packing the hexagons into a zigzag; at radius
    /// 0.9 they are 1.08 apart in z.
    /// </summary>
    private static void Steps(Sketch s, float radius, float height) => s.Solid.Cylinder(s.Colors.Trim, radius, height, 6)
        .Gradient(s.Colors.Trim, Rgba.Lerp(s.Colors.Trim, s.Colors.Stone, 0.4f))
        .Copies(4, (column, i) => column.Scale(1, s.Roll(0.5f, 1.1f), 1).At(i % 2 * radius, 0, (i - 1.5f) * radius * 1.2f));

    /// <summary>
    /// Widths and spacing are fractions of the height, so the shape holds at different sizes: a
    /// height of 6 gives a base radius of 1.2 and side spires 1.2 away.
    /// </summary>
    private static void Dripstones(Sketch s, float height) => s.Solid
        .Lathe(s.Colors.Trim, 5, (height * 0.2f, 0), (height * 0.09f, height * 0.4f), (0, height)).Mottle(0.12f)
        .Copies(3, (spire, i) => spire.Scale(i == 1 ? 1 : s.Roll(0.4f, 0.7f)).At(0, 0, (i - 1) * height * 0.2f));

    private static void Pillar(Sketch s)
    {
        s.Solid.Lathe(s.Colors.Trim, 7, (4.4f, 0), (2.4f, 2.5f), (1.5f, 6), (1, 10), (1.7f, 14), (3, 17.5f), (6, 22))
            .Jitter(0.35f, s.Seed()).Mottle(0.12f);
        // The gems climb the +x face and step inwards by 0.3 each, from x 2.1 at height 3.5 to 1.5
        // at 6.3, which follows the narrowing shaft.
        s.Solid.Gem(s.Colors.Light, 0.2f, 0.8f).Glow(0.7f).Copies(3, (gem, i) =>
            gem.Turn(s.Roll(-40, 40), 0, -40).At(2.1f - i * 0.3f, 3.5f + i * 1.4f, s.Roll(-0.7f, 0.7f)));
    }

    /// <summary>
    /// The profile hangs one reach below y and rises three above it, so the blunt top stays far up.
    /// With y 18, reach 7 and the largest scale of 1.15, the lowest tip is at 9.95.
    /// </summary>
    private static void Ceiling(Sketch s, float y, float reach, int count) => s.Scatter(hanging => hanging.Solid
        .Lathe(s.Colors.Trim * 0.7f, 5, (0, -reach), (reach * 0.14f, -reach * 0.45f), (reach * 0.42f, -reach * 0.1f),
        (reach * 0.5f, reach * 3))
        .Mottle(0.12f), count, 0, y, 0.5f, 1.15f, 2);
}
