using Lumenar.Workbench.Driving;

namespace Lumenar.Workbench.Playing;

/// <summary>
/// The automatic player's only way into the game: keys and one mouse, at a person's pace. Say each step what should be down.
/// </summary>
public sealed class Hands(GameDriver game)
{
    private const int Mouse = 0;

    /// <summary>About seven presses a second.</summary>
    private const int StepsBetweenTaps = 9;
    private const int StepsBetweenClicks = 15;

    private readonly HashSet<Key> wanted = [];
    private readonly HashSet<Key> down = [];
    private readonly Dictionary<Key, int> tappedAt = [];
    private int step;
    private int clickedAt = -StepsBetweenClicks;

    public void Hold(Key key) => wanted.Add(key);

    /// <summary>Holds the key for a direction along the level.</summary>
    public void Steer(float direction) => Hold(direction < 0 ? Key.A : Key.D);

    public void Tap(Key key)
    {
        if (tappedAt.TryGetValue(key, out int last) && step - last < StepsBetweenTaps)
            return;

        tappedAt[key] = step;
        wanted.Add(key);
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
