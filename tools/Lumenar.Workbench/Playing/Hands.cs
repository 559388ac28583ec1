using Lumenar.Workbench.Driving;

namespace Lumenar.Workbench.Playing;

/// <summary>
/// The automatic player's only way into the game: keys and one mouse, at a person's pace. Say each step what should be down.
/// </summary>
public sealed class Hands(GameDriver game, HandStyle? hand = null)
{
    private const int Mouse = 0;

    /// <summary>About seven presses a second.</summary>
    private const int StepsBetweenTaps = 9;
    private const int StepsBetweenClicks = 15;

    private readonly HashSet<Key> wanted = [];
    private readonly HashSet<Key> down = [];
    private readonly Dictionary<Key, int> tappedAt = [];
    private readonly Dictionary<Key, int> gapAfter = [];
    private readonly Random? dice = hand is null ? null : new Random(hand.Seed);
    private int step;
    private int clickedAt = -StepsBetweenClicks;

    private List<(Key Key, bool IsTap)>? recording;

    public void Hold(Key key)
    {
        recording?.Add((key, false));
        wanted.Add(key);
    }

    /// <summary>Holds the key for a direction along the level.</summary>
    public void Steer(float direction) => Hold(direction < 0 ? Key.A : Key.D);

    /// <summary>Presses the key unless it was pressed too lately to be pressed again. Returns whether it was pressed.</summary>
    public bool Tap(Key key)
    {
        recording?.Add((key, true));
        if (tappedAt.TryGetValue(key, out int last) && step - last < gapAfter.GetValueOrDefault(key, StepsBetweenTaps))
            return false;

        tappedAt[key] = step;
        gapAfter[key] = dice is null ? StepsBetweenTaps : dice.Next(hand!.ShortestGap, hand.LongestGap + 1);
        wanted.Add(key);
        return true;
    }

    /// <summary>Does what a decision asks, and returns it, so that it can be done again until the next decision.</summary>
    public IReadOnlyList<(Key Key, bool IsTap)> Record(Action decide)
    {
        recording = [];
        decide();
        var plan = recording;
        recording = null;
        return plan;
    }

    public void Repeat(IReadOnlyList<(Key Key, bool IsTap)> plan)
    {
        foreach (var (key, isTap) in plan)
        {
            if (isTap)
                Tap(key);
            else
                Hold(key);
        }
    }

    /// <summary>Whether the hand is a person's, which reacts late and spaces its presses unevenly, rather than a machine's.</summary>
    public bool IsHuman => hand is not null;

    /// <summary>A person's time from a warning to the key that answers it, the same for the same seed. A machine's hand has none.</summary>
    public float React()
    {
        if (hand is null || dice is null)
            throw new InvalidOperationException("An exact hand answers at once and draws no reaction time.");

        return hand.FastestReaction + ((float)dice.NextDouble() * (hand.SlowestReaction - hand.FastestReaction));
    }

    /// <summary>Clicks a control if it can be reached and the last click is not too recent. Returns whether it can be reached.</summary>
    public bool Click(Node? control)
    {
        if (!game.CanClick(control))
            return false;

        if (step - clickedAt >= StepsBetweenClicks)
        {
            clickedAt = step;
            game.World.Input.Press(Mouse, Pointers.CenterOf(control!));
        }

        return true;
    }

    /// <summary>Sends what was asked for since the last call, and lets go of everything else.</summary>
    public void Apply()
    {
        if (step == clickedAt + 1)
            game.World.Input.Release(Mouse);
        foreach (var key in down.Except(wanted))
            game.KeyUp(key);
        foreach (var key in wanted.Except(down))
            game.KeyDown(key);

        down.Clear();
        down.UnionWith(wanted);
        wanted.Clear();
        step++;
    }
}
