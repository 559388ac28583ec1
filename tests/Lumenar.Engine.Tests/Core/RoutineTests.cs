/*
 * Checks when an engine routine starts, waits, resumes and is dropped, by stepping a fixed-rate
 * world and reading back notes. The iterator at the end notes "before", yields the wait under test
 * and notes "after", so the notes show how far a routine has come. Reading the notes also empties
 * them, so each assertion sees what was added since the last one. The probe on the host node runs
 * the routines.
 */
namespace Lumenar.Engine.Tests.Core;

public sealed class RoutineTests : EngineFixture
{
    private readonly Probe host;

    public RoutineTests() => host = AddProbe(new Node("host"), "none");

    [Theory]
    [InlineData(0, 1)]
    [InlineData(0.1f, 6)]
    [InlineData(2, 120)]
    public void A_routine_runs_to_its_first_wait_at_once_and_resumes_on_time(float seconds, int steps)
    {
        // Sixty steps make a second, so 0.1 s resumes in step 6 and 2 s in step 120; a wait of
        // zero still costs one step.
        host.Run(Steps(Wait.Seconds(seconds)));
        Step(steps - 1);
        Assert.Equal("before", Noted());

        Step();
        Assert.Equal("after", Noted());
    }

    [Fact]
    public void A_disabled_component_hosts_routines_and_an_inactive_node_refuses_them()
    {
        host.Enabled = false;
        host.Run(Steps(Wait.Frame));
        Step();
        Assert.Equal("before after", Noted());

        host.Node.Active = false;
        host.Run(Steps(Wait.Frame));
        host.Node.Active = true;
        Step();
        Assert.Equal("", Noted());
    }

    [Fact]
    public void A_routine_that_waits_on_another_resumes_in_the_step_in_which_that_ends()
    {
        // The inner Run is an argument, so its routine starts first and the outer one then waits
        // on it.
        host.Run(Steps(Wait.For(host.Run(Steps(Wait.Seconds(0.1f))))));
        Step(5);
        Assert.Equal("before before", Noted());

        Step();
        Assert.Equal("after after", Noted());
    }

    [Fact]
    public void A_pause_stops_game_time_only()
    {
        Time.Scale = 0;
        // Ten steps outlast 0.1 s, so what is unfinished here was held by the scale of zero, not
        // by lack of steps.
        var timed = host.Run(Steps(Wait.Seconds(0.1f)));
        var waiter = host.Run(Steps(Wait.For(timed)));
        var real = host.Run(Steps(Wait.For(Steps(Wait.RealSeconds(0.1f)))));
        var frame = host.Run(Steps(Wait.Frame));
        Step(10);
        Assert.Equal([false, false, true, true], new[] { timed.IsDone, waiter.IsDone, real.IsDone, frame.IsDone });

        Time.Scale = 1;
        Step(6);
        Assert.True(waiter.IsDone);
    }

    [Fact]
    public void Deactivation_drops_routines_for_good_but_not_timed_calls()
    {
        host.Enabled = false;
        host.Run(Steps(Wait.Frame));
        host.After(0.05f, () => Note("timed"));
        host.Node.Active = false;
        // Refused while the node is inactive, so it adds no second "before".
        host.Run(Steps(Wait.Frame));
        host.Node.Active = true;

        Step(10);

        Assert.Equal("before timed", Noted());
    }

    [Fact]
    public void A_step_that_closes_its_host_runs_on_to_its_next_wait()
    {
        host.Run(Closing());
        Step(5);
        Assert.Equal("before", Noted());

        IEnumerable<Wait> Closing()
        {
            yield return Wait.Frame;
            host.Node.Destroy();
            // The iterator body runs lazily, so the "before" proves that the nested routine was
            // started after its host was destroyed; its "after" never comes.
            yield return Wait.For(Steps(Wait.Frame));
        }
    }

    private IEnumerable<Wait> Steps(Wait wait)
    {
        Note("before");
        yield return wait;
        Note("after");
    }
}
