/*
 * Checks collision and movement in small scenes that each test builds from boxes and upright
 * capsules. Box and Walker place the shapes; a test then moves a capsule directly with Move, or
 * steps the world where bodies must fall or triggers report. Expected positions follow from the
 * geometry, so a changed size, place or radius changes the numbers asserted.
 */
namespace Lumenar.Engine.Tests.Core;

public sealed class PhysicsTests : EngineFixture
{
    [Theory]
    [InlineData(0)]
    [InlineData(1000)]
    public void A_capsule_lands_stays_grounded_across_a_seam_and_stops_at_a_thin_wall(float floor)
    {
        Box(new(0, floor - 0.5f, 0), new(4, 1, 4));
        Box(new(0, floor - 0.5f, 7), new(4, 1, 10));
        Box(new(0, floor + 2, 8), new(4, 4, 0.02f));
        var walker = Walker(new(0, floor + 3, 0));

        Assert.Equal(Touches.Below, walker.Move(new(0, -50, 0)));
        // Forty of the moves go 0.1 forward, from z = 0 to 4 across the seam at z = 2; the other
        // ten ask for no movement and must still report the ground.
        for (int i = 0; i < 50; i++)
            Assert.Equal(Touches.Below, walker.Move(new(0, 0, i % 5 == 0 ? 0 : 0.1f)));
        Assert.True(Collisions.Ray(walker.Position, -Vector3.UnitY, 0.05f, Layers.Mask("Default")));

        // A single move of 50 would jump a wall 0.02 thick if only its end were tested. The near
        // face is at 7.99, less the radius of 0.3 gives 7.69, and the sideways 1 is kept.
        Assert.Equal(Touches.Below | Touches.Sides, walker.Move(new(1, 0, 50)));
        AssertNear(new(1, floor, 7.69f), walker.Position, 0.03f);

        walker.Position += Vector3.UnitY;
        Assert.Equal(Touches.None, walker.Move(Vector3.Zero));
    }

    [Theory]
    [InlineData(20, true)]
    [InlineData(70, false)]
    public void A_capsule_climbs_a_gentle_slope_and_not_a_steep_one(float degrees, bool climbs)
    {
        Box(new(0, -0.5f, 0), new(4, 1, 40));
        Box(new(0, 0, 3), new(4, 0.1f, 20)).Node.Angles = new(-degrees, 0, 0);
        var walker = Walker(Vector3.Zero);

        for (int i = 0; i < 70; i++)
            walker.Move(new(0, -0.05f, 0.1f));

        // The moves ask for 7 forward in all; at z = 7 the gentle slope, centred on z = 3, is
        // about 4 * tan 20° = 1.5 high, so 1 tells climbing from being held at its foot.
        Assert.Equal(climbs, walker.Position.Y > 1);
        Assert.True(walker.IsGrounded);
    }

    [Fact]
    public void Triggers_and_unblocked_layers_let_a_capsule_through()
    {
        var walker = Walker(Vector3.Zero);
        var other = Walker(new(0, 0, 3));
        Box(new(0, 1, 1), Vector3.One).IsTrigger = true;
        walker.Move(new(0, 0, 5));
        Assert.Equal(2.39f, walker.Position.Z, 0.01f);

        // Both capsules share one layer, so the pair unblocked is that layer with itself.
        Collisions.SetBlocking(walker.Layer, other.Layer, false);
        walker.Move(new(0, 0, 5));
        Assert.Equal(7.39f, walker.Position.Z, 0.01f);
    }

    [Fact]
    public void A_body_falls_to_rest_and_carries_a_capsule()
    {
        Box(new(0, -0.5f, 0), new(9, 1, 9));
        var crate = Box(new(0, 3, 0), Vector3.One).Node.Add<Body>();
        Step(90);
        var walker = Walker(new(0, 2, 0));
        walker.Move(new(0, -5, 0));

        Assert.Equal(0.5f, crate.Position.Y, 0.001f);
        Assert.Equal(1, walker.Position.Y, 0.02f);
    }

    [Fact]
    public void A_trigger_reports_without_movement_anew_at_each_activation_and_to_disabled_components()
    {
        var zone = Box(Vector3.Zero, new(3, 3, 3));
        zone.IsTrigger = true;
        AddProbe(zone.Node, "enter", "stay", "exit").Enabled = false;
        var scenery = Box(Vector3.Zero, Vector3.One);
        var walker = Walker(Vector3.Zero);

        Step(2);
        // One enter and two stays: the first step reports both, and the overlapping scenery, a
        // plain box without a body, adds nothing.
        Assert.Equal("box.enter box.stay box.stay", Noted());

        zone.Node.Active = false;
        zone.Node.Active = true;
        Step();
        Assert.Equal("box.enter box.stay", Noted());

        walker.Position = new(0, 0, 9);
        Step(2);
        Assert.Equal("box.exit", Noted());

        // The walker has left, so this enter can only come from the scenery, which counts once the
        // zone has a body.
        zone.Node.Add(new Body { IsKinematic = true });
        Step();
        Assert.Equal("box.enter box.stay", Noted());

        Time.Scale = 0;
        scenery.Position = new(0, 0, -9);
        Step();
        Assert.Equal("", Noted());
    }

    [Fact]
    public void A_volume_that_its_first_report_switches_off_gets_no_second()
    {
        var zone = Box(Vector3.Zero, Vector3.One);
        zone.IsTrigger = true;
        AddProbe(zone.Node, "enter", "stay").Reactions["enter"] = () => zone.Node.Active = false;
        Walker(Vector3.Zero);
        Walker(Vector3.Zero);

        Step();

        Assert.Equal("box.enter", Noted());
    }

    [Fact]
    public void Rays_skip_what_they_start_in_follow_mirrored_parents_and_list_hits_nearest_first()
    {
        Box(new(0, 1, 0), Vector3.One);
        var turned = new Node("turned") { Angles = new(0, 90, 0), LocalScale = new(-1, 1, 1) };
        // The mirror takes local x = 8 to -8 and the quarter turn takes that to z = 8; half the
        // length of 2 puts the near face at 7.
        var far = new Node("far", turned) { LocalPosition = new(8, 1, 0) }.Add(new BoxShape { Size = new(2, 1, 1), IsTrigger = true });
        var walker = Walker(new(0, 0, 4));

        var hits = Collisions.RayAll(Vector3.UnitY, Vector3.UnitZ, 20);

        Assert.Equal([walker, far], hits.Select(hit => hit.Collider));
        Assert.Equal([3.7f, 7], hits.Select(hit => MathF.Round(hit.Distance, 3)));
        // The sphere spans z = 3.5 to 7.5 and so reaches the far box too; the mask leaves it out.
        Assert.Equal([walker], Collisions.OverlapSphere(new(0, 1, 5.5f), 2, Layers.Mask("Walker")));
    }

    private static BoxShape Box(Vector3 at, Vector3 size) => new Node("box") { Position = at, LocalScale = size }.Add<BoxShape>();

    /// <summary>
    /// The centre is half the height above the node, so Position is the capsule's foot.
    /// </summary>
    private static CapsuleMover Walker(Vector3 at) =>
        new Node("walker") { Position = at, Layer = Layers.Define("Walker") }
            .Add(new CapsuleMover { Radius = 0.3f, Height = 2, Center = Vector3.UnitY });
}
