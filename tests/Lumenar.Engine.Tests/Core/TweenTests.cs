/*
 * Checks tweens of position and angle by stepping the world at 60 steps a second and comparing the
 * node with values worked out by hand. Covered are easing, laps, killing, paused time and travel
 * along a path.
 */
namespace Lumenar.Engine.Tests.Core;

public sealed class TweenTests : EngineFixture
{
    [Fact]
    public void Axis_tweens_run_side_by_side_on_an_inactive_node_and_land_exactly()
    {
        var node = new Node("n") { Active = false };
        node.TweenX(0.3f, 0.5f).Then(() => Note("done"));
        node.TweenY(1000.7f, 1).Eased(Ease.OutElastic);

        Step(15);
        // Half the time is gone but three quarters of the way, 0.225 of 0.3: the default easing
        // slows towards the end.
        Assert.Equal(0.225f, node.Position.X, 0.001f);
        Step(45);

        Assert.Equal(new Vector3(0.3f, 1000.7f, 0), node.Position);
        Assert.Equal("done", Noted());
    }

    [Theory]
    [InlineData(LoopKind.Restart, 1)]
    [InlineData(LoopKind.PingPong, 3)]
    [InlineData(LoopKind.Incremental, 5)]
    public void Loops_begin_their_second_lap_in_their_own_way(LoopKind kind, float expected)
    {
        var node = new Node("n");
        node.TweenZ(4, 1).Eased(Ease.Linear).Looped(-1, kind);
        // 1.25 s is a quarter into the second lap, worth 1 of 4 units: from 0 again, back from 4,
        // or on from 4.
        Step(75);
        Assert.Equal(expected, node.Position.Z, 0.01f);
    }

    [Fact]
    public void Killing_completes_only_when_asked_and_destruction_never_does()
    {
        Node[] nodes = [new("stopped"), new("completed"), new("destroyed")];
        foreach (var node in nodes)
            node.TweenX(1, 1).Then(() => Note(node.Name));

        nodes[0].KillTweens();
        nodes[1].KillTweens(complete: true);
        nodes[2].Destroy();
        // Longer than the tween's second, so a tween that survived its kill would show in the
        // position or the notes.
        Step(70);

        Assert.Equal([0f, 1, 0], nodes.Select(node => node.Position.X));
        Assert.Equal("completed", Noted());
    }

    [Fact]
    public void Only_a_real_time_tween_moves_in_a_pause_and_a_full_turn_passes_360()
    {
        var node = new Node("n");
        Time.Scale = 0;
        node.TweenX(1, 0.1f);
        node.TweenAngles(new Vector3(0, 720, 0), 2, TurnMode.Full).Eased(Ease.Linear).InRealTime();
        // 1.25 s at 360 degrees a second is 450, read back as 90. The turn has to be Full, as 720
        // degrees by the shortest way is no turn.
        Step(75);

        Assert.Equal(0, node.Position.X);
        Assert.Equal(90, node.Angles.Y, 0.1f);
    }

    [Theory]
    [InlineData(PathKind.Straight)]
    [InlineData(PathKind.Spline)]
    public void A_path_is_travelled_at_even_speed_to_its_last_point(PathKind kind)
    {
        var node = new Node("n");
        // 6 units a second is 0.1 a step. The straight path from the origin is about 9.5 units, or
        // 95 steps, so the 85 measured ones stay clear of the end and 20 more pass it.
        var tween = node.TweenPath([new(0, 1, 1), new(0, 2, 9)], 6, kind).BySpeed().Eased(Ease.Linear);
        for (int i = 0; i < 85; i++)
        {
            var before = node.Position;
            Step();
            Assert.Equal(0.1f, Vector3.Distance(before, node.Position), 0.01f);
        }

        Step(20);
        Assert.False(tween.IsActive);
        Assert.Equal(new Vector3(0, 2, 9), node.Position);
    }
}
