using System.Globalization;
using Lumenar.Workbench.Watching;

namespace Lumenar.Playtests;

public sealed class FinisherClockTests
{
    private const float Step = 0.25f;

    /// <summary>
    /// A fight against a boss with thresholds at 75, 50 and 25 percent, told as what changes when: "hp" and the boss's health in
    /// percent, "offer" and the boss's count of thresholds it has called a finisher for as its button shows, "shut" as the button
    /// goes, "cool" and "ready" for the boss's pause after a finisher. A threshold crossed by the finisher itself waits out the whole
    /// pause, so its delay runs from the pause's start; one crossed in the pause, from its crossing.
    /// </summary>
    [Theory]
    [InlineData("1 hp60, 2.5 offer1, 2.75 shut", 1, 1, 1.5f)]
    [InlineData("1 hp60, 1.5 offer1, 2 shut, 2.5 hp40, 3 cool, 7 ready, 8 offer2, 8.25 shut", 2, 2, 5)]
    [InlineData("1 hp60, 1.5 offer1, 2 shut, 3 cool, 4 hp40, 7 ready, 8 offer2, 8.25 shut", 2, 2, 4)]
    [InlineData("1 hp60, 2.5 offer1, 6 shut", 1, 1, 1.5f)]
    [InlineData("1 hp60, 2 offer1, 2.25 shut, 3 cool, 6 ready, 8 hp0", 1, 1, 1)]
    public void Each_offer_is_timed_from_its_crossing_or_the_pause_it_waited_out(string fight, int crossed, int offered, float longest)
    {
        var changes = fight.Split(", ")
            .Select(change => change.Split(' '))
            .Select(parts => (At: float.Parse(parts[0], CultureInfo.InvariantCulture), What: parts[1]))
            .ToList();
        var clock = new FinisherClock([0.75f, 0.5f, 0.25f]);
        float health = 100, now = 0;
        int hpIndex = 0;
        bool isOffered = false, isCooling = false;
        var end = changes[^1].At + 2;
        while (now < end)
        {
            now += Step;
            foreach (var (_, what) in changes.Where(change => change.At == now))
            {
                if (what.StartsWith("hp", StringComparison.Ordinal))
                    health = int.Parse(what[2..], CultureInfo.InvariantCulture);
                else if (what.StartsWith("offer", StringComparison.Ordinal))
                    (isOffered, hpIndex) = (true, int.Parse(what[5..], CultureInfo.InvariantCulture));
                else if (what == "shut")
                    isOffered = false;
                else
                    isCooling = what switch { "cool" => true, "ready" => false, _ => throw new ArgumentException(what, nameof(fight)) };
            }

            clock.Step(Step, health, 100, hpIndex, isOffered, isCooling);
        }

        Assert.Equal((crossed, offered, longest), (clock.Crossed, clock.Offered, clock.LongestDelay));
    }
}
