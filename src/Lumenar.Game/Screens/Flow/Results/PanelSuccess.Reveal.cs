/*
 * Plays the victory reveal: InitDisplay hides everything, then the Init routine judges the goals
 * and shows stars, goal rows and drops in turn. The drops are rolled and granted during the reveal
 * itself, so the routine hands out rewards as well as animating them. Only after the last drop
 * does it set dropsCredited and show the buttons. The two follow-up actions run next, and
 * isCanClick is set at the very end.
 */
namespace Lumenar.Game.Screens.Flow.Results;

public sealed partial class PanelSuccess
{
    /// <summary>The three big stars, lit one after the other.</summary>
    public UiImage[] imgStar = [];

    /// <summary>Per row, the mark of a met goal.</summary>
    public UiImage[] imgLightStar = [];

    /// <summary>Per row, the player's result.</summary>
    public UiText[] textStatisticss = [];

    /// <summary>Per row, the effects before and after it appears.</summary>
    public Node[] gObjEffectLeft = [], gObjEffectRight = [];

    /// <summary>The rewards block.</summary>
    public Node gObjGet = null!;
    public Picture[] spNum = [];

    /// <summary>Run one after the other at the end of the reveal.</summary>
    public Action? action, action2;

    /// <summary>
    /// Everything is hidden before Init starts, as the routine only turns things on and relies on
    /// this blank state.
    /// </summary>
    public void InitDisplay()
    {
        imgStar.ShowAll(false);
        target.ShowAll(false);
        gObjEffectLeft.ShowAll(false);
        gObjEffectRight.ShowAll(false);
        Item.ShowAll(false);
        gObjGet.Active = false;
        ShowButtons(false);
        Run(Init());
    }

    public IEnumerable<Wait> Init()
    {
        int starAchieve = FillGoalRows();
        yield return Wait.Seconds(0.1f);

        // Stars are lit by count, not by row: meeting goals 0 and 2 lights stars 0 and 1. imgStar
        // therefore needs at least as many entries as goals that can be met.
        for (int i = 0; i < starAchieve; i++)
        {
            imgStar[i].Node.Active = true;
            Sounds.SetEffectAC(Sounds.ef_star);
            yield return Wait.Seconds(0.2f);
        }

        yield return Wait.For(RevealRows());
        yield return Wait.For(RevealDrops());
        Logment.Instance.SetDeathLog(true, Save.coinsGetInGame);
        yield return Wait.Seconds(0.2f);

        // Must stay behind RevealDrops, which grants drops one by one; set earlier, the flag would
        // claim rewards that are still being rolled.
        dropsCredited = true;
        ShowButtons(true);
        yield return Wait.Seconds(0.5f);
        action?.Invoke();
        yield return Wait.Seconds(0.1f);
        action2?.Invoke();
        // Comes 0.6 seconds or more after the buttons appear, once both actions have been invoked.
        isCanClick = true;
    }

    /// <summary>Null for the kinds of goal that this screen does not judge.</summary>
    private static (bool IsMet, string Result)? Judge(LevelGoal goal) => goal.chapterGoalType switch
    {
        ChapterGoalType.TimeLimit => (Battle.curLevelUsedTm <= goal.limitTm, UsedTimeText),
        ChapterGoalType.EnemyMutiple or ChapterGoalType.BossMutiple => Verdict(Battle.CheckEnemyTypeKill(goal)),
        ChapterGoalType.Revive => (Battle.curReviveNum < goal.reviveCount, $"{Battle.curReviveNum} {Localized("Cnt")}"),
        ChapterGoalType.HpHave => (HealthFraction >= goal.hpSurplus, GoalWording.Percent(HealthFraction)),
        ChapterGoalType.EnemyWaveMutiple => (Battle.curKillEnemyWaveNum >= goal.waveMutiple, WavesText),
        ChapterGoalType.Combo => (Battle.curPlayerMaxComboNum >= goal.comboCount, $"{Localized("Combo")} {Battle.curPlayerMaxComboNum}"),
        ChapterGoalType.NoDead => Verdict(Battle.curReviveNum < 1),
        ChapterGoalType.Rechive => Verdict(true),
        ChapterGoalType.EnemyKillCnt => Verdict(Battle.curLevelEnemyKillCnt >= goal.enemyKillCnt),
        _ => null,
    };

    private static (bool IsMet, string Result) Verdict(bool isMet) => (isMet, Localized(isMet ? "Success" : "Failed"));

    /// <summary>
    /// Both kill-list kinds need their own wording here because GoalWording.Describe returns null
    /// for them.
    /// </summary>
    private static string GoalLine(LevelGoal goal) => goal.chapterGoalType switch
    {
        ChapterGoalType.EnemyMutiple => $"{Localized("Kill")} {Localized("Enemy")} {CountKill(goal)}",
        ChapterGoalType.BossMutiple => $"{Localized("Kill")} {Localized("Boss")} {CountKill(goal)}",
        _ => GoalWording.Describe(goal) ?? "",
    };

    /// <summary>Returns the number of goals met.</summary>
    private int FillGoalRows()
    {
        int met = 0;
        for (int row = 0; row < GoalCount; row++)
        {
            // A goal that Judge does not know is skipped: its row keeps its texts and adds no
            // star. Limits differ at the border: a 60-second limit is met at exactly 60, but a
            // revive goal of 1 is met only with 0 revives.
            if (Judge(StarGoal(row)) is not (var isMet, var result))
                continue;

            textTarget[row].Text = GoalLine(StarGoal(row));
            textStatisticss[row].Text = result;
            imgLightStar[row].Node.Active = isMet;
            // An unmet goal keeps the text colour it already had; only a met one turns white.
            if (isMet)
            {
                textStatisticss[row].Color = Rgba.White;
                met++;
            }
        }

        return met;
    }

    private IEnumerable<Wait> RevealRows()
    {
        for (int row = 0; row < GoalCount; row++)
        {
            gObjEffectLeft[row].Active = true;
            // Reaches back to the row before, so GoalCount must be at least 2; with 1 the index
            // would be -1.
            if (row == GoalCount - 1)
                gObjEffectRight[row - 1].Active = false;
            yield return Wait.Seconds(0.25f);

            gObjEffectLeft[row].Active = false;
            gObjEffectRight[row].Active = true;
            target[row].Active = true;
        }

        yield return Wait.Seconds(0.1f);
    }

    private IEnumerable<Wait> RevealDrops()
    {
        gObjGet.Active = true;
        foreach (ChapterDrop drop in ChapterDrop.Parse(produce))
        {
            // Each drop is rolled once. A failed roll skips the pause as well as the grant, so the
            // player sees no gap for it.
            if (!drop.RollChance())
                continue;

            yield return Wait.Seconds(0.15f);
            drop.Grant(Item[drop.Slot]);
        }
    }

    private void ShowButtons(bool shown)
    {
        btnContinue.Node.Active = shown;
        btnDoubleAward.Node.Active = shown;
    }
}
