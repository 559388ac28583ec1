using Lumenar.Desktop;

namespace Lumenar.Playtests.Desktop;

public sealed class StepClockTests
{
    private const double Minute = 60;

    // Steady frames of a fast machine, of one that cannot keep up, and displays that refresh at other rates than the world steps.
    // Each picture comes within a little of its own beat, so the lengths wobble but never drift; a fast machine without a display
    // to pace it wobbles most.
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
        // Each run starts at another point of the wobble, as a game does.
        for (int run = 0; run < 5; run++)
        {
            var clock = new StepClock();
            double wall = 0, world = 0, furthest = 0;
            var counts = new SortedSet<int>();
            foreach (var elapsed in Frames(frameMs / 1000, jitterMs / 1000, Minute, run))
            {
                int due = clock.Advance(elapsed);
                Assert.InRange(due, 0, StepClock.MostStepsPerPicture);
                wall += elapsed;
                world += due * (double)Time.StepSeconds;
                furthest = Math.Max(furthest, Math.Abs(world - wall));
                counts.Add(due);
            }

            Assert.InRange(world, wall * 0.995, wall * 1.005);
            Assert.InRange(furthest, 0, 2 * Time.StepSeconds);
            if (isOneStepAPicture)
                Assert.Equal([1], counts);
        }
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

        Assert.All(Frames(Time.StepSeconds, 0.001, 1, 0), elapsed => Assert.Equal(1, clock.Advance(elapsed)));
    }

    // A host's hitch makes a picture miss its beat by a few milliseconds, and the next one catches up: neither may lose or double
    // a step, though the two lengths, off the beat, add up to a hair under two steps.
    [Fact]
    public void A_late_picture_on_a_60_Hz_display_neither_skips_nor_doubles_a_step()
    {
        var clock = new StepClock();
        var dice = new Random(3);
        double period = 1.0 / 60, last = 0;
        for (int picture = 1; picture * period <= Minute; picture++)
        {
            double late = picture % 50 == 0 ? 0.0015 + (dice.NextDouble() * 0.0045) : (dice.NextDouble() - 0.5) * 0.0006;
            double shown = (picture * period) + late;
            Assert.Equal(1, clock.Advance(shown - last));
            last = shown;
        }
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
    private static IEnumerable<double> Frames(double period, double jitter, double seconds, int seed)
    {
        var dice = new Random(seed);
        double last = Wobble();
        for (int picture = 1; picture * period <= seconds; picture++)
        {
            double shown = (picture * period) + Wobble();
            yield return shown - last;
            last = shown;
        }

        double Wobble() => ((dice.NextDouble() * 2) - 1) * jitter;
    }
}
