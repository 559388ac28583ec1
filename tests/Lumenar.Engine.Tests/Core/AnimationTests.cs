/*
 * Checks the order of state callbacks, the timing of clips and transitions, and how cutscenes end.
 * The constructor builds one machine with three states and a bone that state A moves; tests
 * request states or set parameters, run steps and read the journal. The step in which a state is
 * entered does not advance its time, which is why many step counts are one more than the time asks
 * for.
 */
namespace Lumenar.Engine.Tests.Core;

public sealed class AnimationTests : EngineFixture
{
    private readonly AnimationMachine machine;
    private readonly Node bone;

    public AnimationTests()
    {
        machine = new Node("model").Add<AnimationMachine>();
        bone = new Node("bone", machine.Node) { LocalPosition = Vector3.UnitY };
        // Idle and A share this reporter, while B is heard only through its clip event.
        var behaviour = new Reporter(Note);
        machine.AddState("Idle", new Clip("Idle", 1, loops: true), behaviour);
        // Each key is a time and an offset from the rest position, so the bone at (0, 1, 0) ends
        // at (0, 1, 6).
        machine.AddState("A", new Clip("A", 1).Move("bone", (0, 0, 0, 0), (1, 0, 0, 6, Ease.Linear)), behaviour);
        machine.AddState("B", new Clip("B", 0.5f, loops: true).Event(0.5f, _ => Note("event")));
    }

    [Fact]
    public void Requests_wait_for_the_step_the_last_wins_and_the_default_state_is_skipped()
    {
        machine.Play("B");
        machine.Play("A");
        Assert.Equal("", Noted());
        Step();
        // Idle is missing because the request was already waiting when the machine took its first
        // step.
        Assert.Equal("enter:A", Noted());

        machine.PlayUnlessCurrent("A");
        Step();
        machine.Play("A");
        Step();
        // PlayUnlessCurrent leaves A running, whereas Play restarts it with an exit, an enter and
        // a time of 0.
        Assert.Equal("update:A exit:A enter:A", Noted());
        Assert.Equal(0, machine.Current.NormalizedTime);
    }

    [Fact]
    public void Time_grows_past_the_end_while_the_pose_holds_and_goes_back_to_rest_in_another_state()
    {
        machine.Play("A");
        machine.Speed = 2;
        // One step enters A and fifteen advance it by 15 * 2 / 60 = 0.5, half of the way to 6.
        // Thirty more add 1, giving 1.5.
        Step(16);
        AssertNear(new(0, 1, 3), bone.LocalPosition);
        Step(30);
        Assert.Equal(1.5f, machine.Current.NormalizedTime, 0.001f);
        AssertNear(new(0, 1, 6), bone.LocalPosition);

        machine.Play("Idle");
        Step();
        AssertNear(Vector3.UnitY, bone.LocalPosition);
    }

    [Fact]
    public void A_transition_from_any_state_fires_once_even_at_speed_zero()
    {
        machine.FromAny("A").When("State", 1).Cut(0.2f);
        Step();
        machine.Speed = 0;
        machine.SetInt("State", 1);
        Step(3);

        // State is still 1 in the later steps, but A is not entered again.
        Assert.Equal("enter:Idle exit:Idle enter:A update:A update:A", Noted());
    }

    [Fact]
    public void An_overlap_needs_its_flag_and_its_exit_time_and_runs_both_states()
    {
        machine.From("Idle", "A").When("Go", true).AtExitTime(1).Overlap(2 * Time.StepSeconds);
        machine.SetFlag("Go", true);
        // One step enters Idle and sixty bring it to its end, so the flag alone has not caused the
        // change.
        Step(61);
        Assert.DoesNotContain(":A", Noted());

        Step(4);
        // For two steps both states update, the leaving one first, and then Idle exits.
        Assert.Equal("enter:A update:Idle update:A update:Idle update:A exit:Idle update:A", Noted());
    }

    [Fact]
    public void Disabling_freezes_and_deactivating_exits_once_and_resets()
    {
        machine.Play("A");
        machine.SetInt("State", 3);
        machine.Speed = 0.5f;
        Step();
        machine.Enabled = false;
        Step(5);
        Assert.Equal("enter:A", Noted());

        machine.Node.Active = false;
        // The machine is still disabled here, so Idle is entered only in the step after it is
        // enabled.
        machine.Node.Active = true;
        machine.Enabled = true;
        Step();
        Assert.Equal("exit:A enter:Idle", Noted());
        Assert.Equal((0, 1f), (machine.GetInt("State"), machine.Speed));
    }

    [Fact]
    public void Events_fire_once_a_lap_and_in_a_pause_only_in_real_time()
    {
        machine.Play("B");
        Step(61);
        Time.Scale = 0;
        Step(60);
        // Sixty advancing steps make one second, two laps of the half-second clip; the sixty
        // paused ones add nothing.
        Assert.Equal("event event", Noted());

        machine.RealTime = true;
        Step(30);
        Assert.Equal("event", Noted());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_cutscene_ends_once_on_its_last_pose(bool isSkipped)
    {
        var actor = new Node("actor");
        var cutscene = actor.Add(new Cutscene { Clip = new Clip("Intro", 1).Move("", (0, 0, 0, 0), (1, 5, 0, 0)) });
        cutscene.Finished += () => Note("finished");
        // Otherwise the machine's own callbacks would appear in the journal.
        machine.Node.Destroy();

        // Ten steps stop before the end, so Skip finishes the cutscene. After seventy it has
        // already finished, and Skip must not report it again.
        Step(isSkipped ? 10 : 70);
        cutscene.Skip();
        Step(70);

        Assert.Equal("finished", Noted());
        Assert.Equal(5, actor.Position.X);
    }

    private sealed class Reporter(Action<string> note) : StateBehaviour
    {
        public override void OnEnter(AnimationMachine machine, StateInfo state) => note("enter:" + state.Name);

        public override void OnUpdate(AnimationMachine machine, StateInfo state) => note("update:" + state.Name);

        public override void OnExit(AnimationMachine machine, StateInfo state) => note("exit:" + state.Name);
    }
}
