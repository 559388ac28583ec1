/*
 * Measures how the backdrops and floors of the landscapes move and fit together. The star and the
 * stones are stepped in a bare world and sampled at each step, while the clouds need a whole game,
 * since they follow its camera. The floor test steps nothing and compares the vertices of two
 * neighbouring pieces.
 */
using Lumenar.Workbench.Driving;

namespace Lumenar.Game.Tests.Levels;

public sealed class SceneryTests
{
    [Fact]
    public void A_falling_star_shows_now_and_then_and_fades_out_as_it_falls()
    {
        using var world = new World(new WorldSetup());
        var level = new Node("Level");
        Landscapes.Citadel[2].AddBackdrop(level, 0, 300);
        var star = level.AllInChildren<DoAnimator>()
            .First(timer => timer.aniShowType == AnimatorShowType.INTERVAL_APPEAR).thisAni.Node;
        var light = star.Get<MeshVisual>()!;

        List<(float From, float To, float FirstAlpha, float LastAlpha, float Drop)> spells = [];
        // Holds the start of the current spell until the star vanishes and the spell is complete.
        var (shownAt, firstAlpha, top) = (0f, 0f, 0f);
        for (var step = 0; step < 30 / Time.StepSeconds; step++)
        {
            var wasShown = star.ActiveInHierarchy;
            // Read before the step, because the step that hides the star may also reset it. The
            // last visible alpha and height would then be lost.
            var (alpha, height) = (light.Surface.Tint.A, star.Position.Y);
            world.Step();
            if (!wasShown && star.ActiveInHierarchy)
                (shownAt, firstAlpha, top) = (Time.Now, light.Surface.Tint.A, star.Position.Y);
            else if (wasShown && !star.ActiveInHierarchy)
                spells.Add((shownAt, Time.Now, firstAlpha, alpha, top - height));
        }

        // A spell of a little over 1 second and a gap of about 9 make a round of about 10, so 30
        // seconds hold three.
        Assert.Equal(3, spells.Count);
        Assert.All(spells, spell =>
        {
            Assert.InRange(spell.To - spell.From, 1, 1.3f);
            Assert.InRange(spell.FirstAlpha, 0.9f, 1);
            Assert.InRange(spell.LastAlpha, 0, 0.1f);
            Assert.InRange(spell.Drop, 8, 10.5f);
        });
        Assert.All(spells.Zip(spells.Skip(1)), pair => Assert.InRange(pair.Second.From - pair.First.To, 8.5f, 9.5f));
        Assert.Equal(1, light.Surface.Tint.A);
    }

    [Fact]
    public void Floating_stones_bob_by_their_own_height_whatever_the_bob_swings_in_local_units()
    {
        using var world = new World(new WorldSetup());
        var level = new Node("Level");
        Landscapes.Citadel[3].AddBackdrop(level, 0, 100);
        var stones = level.AllInChildren<SHM>().First().Node;

        // The steps run only as the list is filled, one for each sample, over 4 seconds.
        var heights = Enumerable.Range(0, (int)(4 / Time.StepSeconds)).Select(_ =>
        {
            world.Step();
            return stones.Position.Y;
        }).ToList();

        // Highest less lowest is the whole swing, measured in world units.
        Assert.Equal(0.8f, heights.Max() - heights.Min(), 0.05f);
    }

    [Fact]
    public void The_far_clouds_keep_most_of_their_place_in_the_sky_as_the_camera_climbs()
    {
        var chapter = new Chapter().Walk(10).Step(1.5f).Step(1.5f).Walk(30);
        using var game = TestGame.In(chapter);
        var clouds = Node.FindAll<BgMoveWithCamera>().Single().Node;
        var (rig, sky) = (game.Rig.Position.Y, clouds.Position.Y);

        game.Hero.Position = new Vector3(0, chapter.Y, chapter.Z - 10);
        game.Wait(3);

        var climb = game.Rig.Position.Y - rig;
        // Makes sure that the camera really climbed. With no climb, clouds that stand still would
        // pass the next check too.
        Assert.InRange(climb, 1.5f, 3.5f);
        Assert.Equal(0.9f * climb, clouds.Position.Y - sky, 0.2f);
    }

    /// <summary>A full piece of floor, then a run of the given length, which may take a shorter piece.</summary>
    [Theory]
    [InlineData(7, 8)]
    [InlineData(7, 4)]
    [InlineData(7, 2)]
    [InlineData(10, 4)]
    [InlineData(0, 8)]
    public void Floor_pieces_meet_without_a_seam_in_their_pattern(int chapter, float next)
    {
        using var world = new World(new WorldSetup());
        var level = new Node("Level");
        Landscapes.OfChapter(chapter).AddFloor(level, 0, 8, 0);
        Landscapes.OfChapter(chapter).AddFloor(level, 8, 8 + next, 0);
        var pieces = level.Children.ToList();
        // With exactly two pieces, the first must be the near one and the second the far one.
        Assert.Equal(2, pieces.Count);

        var (near, far) = (Joint(pieces[0], 8, isFar: true), Joint(pieces[1], next, isFar: false));
        // Two empty joints would match each other, so at least one corner has to be found.
        Assert.NotEmpty(near);
        Assert.Equal(near.Length, far.Length);
        Assert.All(near.Zip(far), pair => Assert.Equal(pair.First, pair.Second, 0.002f));

        // Where the corners of the floor's top lie along the piece's edge at one end, across the lane.
        static float[] Joint(Node piece, float length, bool isFar)
        {
            // Vertices are in the mesh's own units, so the length is divided by the piece's scale:
            // a piece 8 long at scale 0.5 has its edge at 16.
            var end = isFar ? length / piece.LocalScale.Z : 0;
            // Corners shared by several triangles repeat, so they are rounded, made distinct and
            // sorted before the two sides are compared pair by pair.
            return [.. piece.Get<MeshVisual>()!.Mesh!.Vertices.Where(v => MathF.Abs(v.Y) < 0.001f && MathF.Abs(v.Z - end) < 0.001f)
                .Select(v => MathF.Round(v.X, 3)).Distinct().Order()];
        }
    }
}
