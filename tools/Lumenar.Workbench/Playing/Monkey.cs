/*
 * Plays one run from a seed, spending a budget of game time counted in steps. Play prepares a
 * save, then alternates turns of random input or short automatic play with a check that hero
 * select can still be reached and that time runs normally there. Steps are counted through the
 * driver's event, so turns, spells of play and checks draw on the same budget. A fault thrown on
 * the way ends the run.
 */
using Lumenar.Workbench.Driving;

namespace Lumenar.Workbench.Playing;

/// <summary>Hammers the game with random touches and keys, between spells of real play that carry it deep into battles.</summary>
public sealed class Monkey(int seed)
{
    private const int Fingers = 2;
    private const float SecondsBetweenChecks = 120;

    private static readonly Key[] Keys = [Key.A, Key.D, Key.S, Key.Space, Key.J, Key.K, Key.L, Key.I, Key.E, Key.Back, Key.Home];
    private static readonly ItemIdEnum[] Currencies =
        [ItemIdEnum.JinBi, ItemIdEnum.ZuanShi, ItemIdEnum.XingZhiChen, ItemIdEnum.HalcyrShuiJing];

    /// <summary>Chapters passed in the saves to start from: empty, half-way and finished.</summary>
    private static readonly int[] Saves = [-1, 9, 19];

    private readonly Random dice = new(seed);
    private GameDriver game = null!;

    /// <summary>Throws a <see cref="GameFault"/> at the first thing that is wrong. Returns the number of battles it was in.</summary>
    public int Play(float minutes)
    {
        using (game = GameDriver.Start(new DriverSetup { Seed = seed }))
        {
            // Abs comes after the remainder, which keeps the index inside the array for a negative
            // seed: -4 % 3 is -1, so index 1 and the save with 9 chapters passed.
            PrepareSave(Saves[Math.Abs(seed % Saves.Length)]);
            long stepsLeft = (long)(minutes * 60 * Time.StepsPerSecond);
            HashSet<GamePanel> battles = [];
            game.Stepped += () => stepsLeft--;
            while (stepsLeft > 0)
            {
                // One stretch lasts until 120 seconds' worth of steps are spent or the budget is
                // out, so 5 minutes make stretches of about 2, 2 and 1, each followed by a check.
                // A turn is not cut short and may overrun.
                for (long until = stepsLeft - (long)(SecondsBetweenChecks * Time.StepsPerSecond); stepsLeft > Math.Max(0, until);)
                {
                    TakeTurn();
                    if (game.FindScreen<GamePanel>() is { } hud)
                        battles.Add(hud);
                }

                CheckWayHome();
            }

            return battles.Count;
        }
    }

    private static void PrepareSave(int passed)
    {
        if (passed < 0)
            return;

        DataManager.Instance.AllUnLock(passed);
        Outfit.For(passed).PutOn(DataManager.Instance._savePlayers[0]);
        foreach (var currency in Currencies)
            DataManager.Instance.AddGameItem(currency, 400);
    }

    private void TakeTurn()
    {
        // One battle turn in eight goes to the automatic player, which idles in a quarter of those
        // spells; outside a battle the turn is random input.
        if (game.IsOpen(EnumUIType.GamePanel) && dice.Next(8) == 0)
            new AutoPlayer(game, new PlayStyle { IsIdle = dice.Next(4) == 0 })
                .PlayUntil(() => !game.IsOpen(EnumUIType.GamePanel), dice.Next(2, 25));
        else
            Fidget();

        if (game.World.HasQuit)
            game.Restart(after: TimeSpan.FromHours(dice.Next(30)));
        foreach (var currency in Currencies.Where(currency => Payment.Instance.GetItem(currency) < 0))
            throw new GameFault($"The balance of {currency} is negative.");
    }

    private void Fidget()
    {
        var input = game.World.Input;
        int finger = dice.Next(Fingers);
        var key = Keys[dice.Next(Keys.Length)];
        switch (dice.Next(6))
        {
            case 0:
                input.KeyDown(key);
                break;
            case 1:
                input.Press(finger, AnyPoint());
                input.Move(finger, AnyPoint());
                break;
            default:
                input.Press(finger, AnyControl());
                break;
        }

        game.Step(dice.Next(1, 10));
        // Both are let go whichever case ran, so no finger or key stays down into the next turn.
        input.Release(finger);
        input.KeyUp(key);
        game.Step(dice.Next(1, 20));
    }

    private Vector2 AnyPoint() => new(dice.Next(Display.Width), dice.Next(Display.Height));

    // Blind taps would rarely get past the title.
    private Vector2 AnyControl()
    {
        var controls = UIManager.mInstance.mParent!.AllInChildren<UiControl>().FindAll(control => game.CanClick(control.Node));
        // With no clickable control there is nothing to index, so a random point serves instead.
        return controls.Count == 0 ? AnyPoint() : Pointers.CenterOf(controls[dice.Next(controls.Count)].Node);
    }

    private void CheckWayHome()
    {
        var navigator = new Navigator(game);
        navigator.GoHome();
        if (TimeScale.pauseNum != 0 || Time.Scale != 1)
            throw new GameFault($"Hero select runs at time scale {Time.Scale} with {TimeScale.pauseNum} pauses that nothing holds.");

        // Two times in three the next stretch starts in a battle. The bound is exclusive: with
        // savePassChapterI at 9 the pick is 0 to 10, unless ChapterMaxNum is lower.
        if (dice.Next(3) > 0)
            navigator.Enter(dice.Next(Math.Min(DataManager.Instance.savePassChapterI + 2, DataManager.Instance.ChapterMaxNum)));
    }
}
