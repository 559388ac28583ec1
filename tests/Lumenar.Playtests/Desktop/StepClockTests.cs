using Lumenar.Desktop;

namespace Lumenar.Playtests.Desktop;

public sealed class StepClockTests
{
    private const double Minute = 60;

    // Steady frames of a machine that cannot keep up, or of a fast one, and displays that refresh at other rates than the world
    // steps. A display's pictures come within a millisecond of its own beat, so the lengths wobble but never drift.
    [Theory]
    [InlineData(8, 0.5, false)]
    [InlineData(8, 4, false)]
    [InlineData(1000.0 / 60, 1, true)]
    [InlineData(1000.0 / 60, 0.5, true)]
    [InlineData(18, 0.5, false)]
    [InlineData(20, 0.5, false)]
    [InlineData(22, 0.5, false)]
    [InlineData(25, 0.5, false)]
    [InlineData(28, 0.5, false)]
    [InlineData(33, 0.5, false)]
    [InlineData(50, 0.5, false)]
    [InlineData(1000 / 59.94, 1, false)]
    [InlineData(1000.0 / 61, 1, false)]
    [InlineData(1000.0 / 75, 1, false)]
    public void Over_a_minute_the_world_keeps_the_wall_clock(double frameMs, double jitterMs, bool isOneStepAPicture)
    {
        var clock = new StepClock();
        int steps = 0;
        var counts = new SortedSet<int>();
        foreach (var elapsed in Frames(frameMs / 1000, jitterMs / 1000, Minute))
        {
            int due = clock.Advance(elapsed);
            Assert.InRange(due, 0, StepClock.MostStepsPerPicture);
            steps += due;
            counts.Add(due);
        }

        double wall = Minute / Time.StepSeconds;
        Assert.InRange(steps, wall * 0.995, wall * 1.005);
        if (isOneStepAPicture)
            Assert.Equal([1], counts);
    }

    [Theory]
    [InlineData(100)]
    [InlineData(250)]
    [InlineData(2000)]
    public void A_machine_too_slow_plays_in_slow_motion_and_owes_nothing_after(double frameMs)
    {
        var clock = new StepClock();
        for (int picture = 0; picture < 10; picture++)
            Assert.Equal(5, clock.Advance(frameMs / 1000));

        Assert.All(Frames(Time.StepSeconds, 0.001, 1), elapsed => Assert.Equal(1, clock.Advance(elapsed)));
    }

    // Without a display to pace it, a fast machine sleeps until the next step is due, and a sleep always runs a little over.
    [Fact]
    public void A_fast_machine_that_waits_for_each_step_gets_one_a_picture_and_keeps_the_wall_clock()
    {
        var clock = new StepClock();
        var dice = new Random(7);
        double wall = 0;
        int pictures = 0;
        for (; wall < Minute; pictures++)
        {
            double elapsed = Math.Max(clock.UntilNextStep, 0.004) + (dice.NextDouble() * 0.001);
            wall += elapsed;
            Assert.Equal(1, clock.Advance(elapsed));
        }

        Assert.InRange(pictures, wall / Time.StepSeconds * 0.995, wall / Time.StepSeconds * 1.005);
    }

    /// <summary>The times between pictures that each come within <paramref name="jitter"/> of their beat.</summary>
    private static IEnumerable<double> Frames(double period, double jitter, double seconds)
    {
        var dice = new Random(42);
        double last = 0;
        for (int picture = 1; picture * period <= seconds; picture++)
        {
            double shown = picture * period + ((dice.NextDouble() * 2) - 1) * jitter;
            yield return shown - last;
            last = shown;
        }
    }
}
