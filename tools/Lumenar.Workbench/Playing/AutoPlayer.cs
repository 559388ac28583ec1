/*
 * Plays a battle step by step: each step reads the game's state, lets one helper choose the keys,
 * sends them, and then advances the game. The helpers share one pair of hands, so their requests
 * gather there until they are applied. A whole battle repeats this until a result screen opens,
 * progress stops or time runs out, and the check made between steps also gathers figures for the
 * report.
 */
using Lumenar.Workbench.Driving;

namespace Lumenar.Workbench.Playing;

/// <summary>Plays battles as a person does: it may look at the game's state, but acts only through keys and clicks.</summary>
public sealed class AutoPlayer
{
    private const float StallSeconds = 60;
    private const float LongestBattle = 900;

    private readonly GameDriver game;
    private readonly Hands hands;
    private readonly Prompts prompts;
    private readonly Wayfinder wayfinder;
    private readonly Brawler brawler;
    private readonly Racer racer;

    public AutoPlayer(GameDriver game, PlayStyle? style = null)
    {
        this.game = game;
        style ??= new PlayStyle();
        hands = new Hands(game, style.Hand);
        prompts = new Prompts(game, hands, style);
        wayfinder = new Wayfinder(hands);
        racer = new Racer(hands, style);
        brawler = new Brawler(hands, wayfinder, style);
    }

    private static LevelManger Level => LevelManger.Instance;

    private bool IsOver => game.IsOpen(EnumUIType.PanelSuccess) || game.IsOpen(EnumUIType.PanelFailure);

    /// <summary>Decides what to press, and plays one step.</summary>
    public void Step()
    {
        game.World.MakeCurrent();
        // The order is the priority: a prompt comes before riding, riding before fighting, and
        // walking on is left for when none of them took the step.
        if (!prompts.Answer() && Player.Instance is { } hero && hero.Exists() && Level.isPlayerCome
            && !racer.Ride(hero) && !brawler.Fight(hero))
            wayfinder.Advance(hero);

        // Keys go out before the game steps, so that this step sees them. It runs even when
        // nothing was asked for, which releases keys held earlier.
        hands.Apply();
        game.Step();
    }

    /// <summary>Plays until a condition holds, then lets go of everything. Returns false if the time ran out first.</summary>
    public bool PlayUntil(Func<bool> condition, float seconds)
    {
        for (int left = (int)(seconds * Time.StepsPerSecond); left > 0 && !condition(); left--)
            Step();

        // The last step's requests are already used up, so applying again with none lets go of
        // every key.
        hands.Apply();
        return condition();
    }

    /// <summary>Plays the battle that is loading or under way to its result screen.</summary>
    public PlayReport PlayOut()
    {
        float started = Time.RealNow, progressedAt = started, lowestHealth = 1, furthest = float.MinValue;
        var progress = Progress();
        var wolf = new WolfTally();
        PlayUntil(() => IsOver || IsStalled(), LongestBattle);

        // Running out of time without a result screen counts as stalled too.
        var outcome = game.IsOpen(EnumUIType.PanelSuccess) ? Outcome.Won : IsOver ? Outcome.Lost : Outcome.Stalled;
        int stars = outcome == Outcome.Won ? Level.StarsAchieves : 0;
        return new PlayReport(outcome, Time.RealNow - started, stars, Level.curReviveNum, lowestHealth, Situation())
        {
            BestCombo = Level.curPlayerMaxComboNum,
            Kills = Level.curLevelEnemyKillCnt,
            MostBossHealthToOneWolf = wolf.Most,
        };

        bool IsStalled()
        {
            wolf.Watch();
            if (Player.Instance.Exists() && Player.Instance.HP > 0)
            {
                // The upper limit is the lowest share so far, so this only falls: after 0.4, a
                // healed 0.7 still gives 0.4.
                lowestHealth = Math.Clamp(Player.Instance.curHp / Player.Instance.HP, 0, lowestHealth);
                // Only ground more than one unit beyond the furthest mark counts, so pacing back
                // and forth cannot put off a stall.
                if (Player.Instance.Position.Z > furthest + 1)
                    (furthest, progressedAt) = (Player.Instance.Position.Z, Time.RealNow);
            }

            // Any change counts, even a rise in the enemies' summed health.
            if (Progress() != progress)
                (progress, progressedAt) = (Progress(), Time.RealNow);
            return Time.RealNow - progressedAt > StallSeconds;
        }
    }

    private static (int Kills, float EnemyHealth) Progress() => (Level.curLevelEnemyKillCnt, Level.LevelEnemys.Sum(enemy => enemy.curHp));

    private static string Situation()
    {
        var hero = Player.Instance;
        var enemies = Level.LevelEnemys.Select(enemy => Describe(enemy, enemy.curStateType)).DefaultIfEmpty("no enemies");
        return $"{(hero.Exists() ? Describe(hero, hero.stateType) : "no hero")}; {string.Join(", ", enemies)}; "
            + $"{TimeScale.pauseNum} pauses; screens {string.Join(", ", UIManager.mInstance.dicOpenUIs.Keys)}";

        static string Describe(RoleBase actor, Enum state) => FormattableString.Invariant(
            $"{actor.Name} {state}/{actor.animator.Current.Name} at {actor.Position:F1} with {actor.curHp:F0} health");
    }
}
