/*
 * Builds the defeat screen once, in OnCreated, and reveals it step by step through the Init
 * routine. Goal texts are worked out from the battle's figures before the first row appears; the
 * upgrade block and the repeat button follow the rows. From there the player either leaves through
 * MenuReturn or opens the upgrade screen, while this one stays open at zero scale.
 */
namespace Lumenar.Game.Screens.Flow.Results;

/// <summary>The defeat screen: shows how the goals stood and offers a way to get stronger before the next try.</summary>
public sealed class PanelFailure : ResultScreen
{
    /// <summary>The upgrade block, shown after the rows.</summary>
    public Node goStrong = null!;
    public UiButton btnRepeat = null!, btnStregth = null!;

    /// <summary>Per row, the player's result.</summary>
    public UiText[] textStatistics = [];
    public UiText textName = null!;

    /// <summary>Five stage stars: child 0 lit, child 1 dark.</summary>
    public Node[] tfStar = [];

    /// <summary>A red dot shown while the hero can still level up.</summary>
    public Node objRedCoin = null!;

    protected override void OnCreated()
    {
        MenuWidgets.BindClicks(OnButtonClick, btnRepeat, btnStregth);
        InitDisplay();
        RecordBattleTime();
        Sounds.SetEffectAC(Sounds.ef_fail);
        Save.scoreChange.LogPlayerType();
        Logment.Instance.SetDeathLog(false, Save.coinsGetInGame);
        if (Save.isFirstStart)
            ShowInterstitial(ThirdVedioWatchPos.PanelFailed);
        else
            CheckBtns();
    }

    public void OnButtonClick(Node go, object? _args, object[] _params)
    {
        if (go == btnRepeat.Node)
            OnClickRepeat();
        else if (go == btnStregth.Node)
            OnClickStrength();
    }

    public void InitDisplay()
    {
        textName.Text = CurrentHeroRow.name.Replace("Lumenar", "");
        target.ShowAll(false);
        // Rows, upgrade block and repeat button are hidden before Init starts, since Init is what
        // turns them on again.
        btnRepeat.Node.Active = false;
        goStrong.Active = false;
        Run(Init());
        UpdateDisplay();
    }

    public void UpdateDisplay()
    {
        objRedCoin.Active = CurrentHero.level < CurrentHeroRow.levelLimit;
        tfStar.LightStars(CurrentHero.stageI);
    }

    /// <summary>
    /// Passes the stored failedTime in and writes back what PaceBySegment returns, so the value
    /// carries over to the next defeat. OnCreated comes here only when Save.isFirstStart is false.
    /// </summary>
    public void CheckBtns() => Save.failedTime = PaceBySegment(ThirdVedioWatchPos.PanelFailed, Save.failedTime);

    public IEnumerable<Wait> Init()
    {
        for (int row = 0; row < GoalCount; row++)
        {
            // A goal without wording leaves both texts of its row as they were.
            if (GoalLine(StarGoal(row)) is not { } line)
                continue;

            textTarget[row].Text = line;
            textStatistics[row].Text = ResultLine(StarGoal(row));
        }

        // With three rows the repeat button appears after 3 × 0.25 + 0.1 + 0.2 = 1.05 seconds, so
        // the player cannot leave before the results have been shown.
        foreach (Node row in target)
        {
            row.Active = true;
            yield return Wait.Seconds(0.25f);
        }

        yield return Wait.Seconds(0.1f);
        goStrong.Active = true;
        yield return Wait.Seconds(0.2f);
        btnRepeat.Node.Active = true;
    }

    public void OnClickRepeat()
    {
        Battle.isGameOver = true;
        PlayExitSound();

        // Levels lent for a trial do not outlast it.
        if (!CurrentHero.isHave)
            CurrentHero.level = 1;
        else if (SceneManager.Instance.isShiYongZephon)
            CurrentHero.level = SceneManager.Instance.OriVeyraLevel;

        Ui.CloseUI(EnumUIType.GamePanel);
        // The routine runs on this screen, so the screen has to stay open while the Clear scene
        // loads; MenuReturn closes it afterwards.
        Run(StartGoBackCapter());
    }

    public IEnumerable<Wait> StartGoBackCapter() => MenuReturn.FromBattle(EnumUIType.PanelFailure, EnumUIType.GamePanel);

    public void OnClickStrength()
    {
        LogButton("失败界面", "我要变强");
        Sounds.SetEffectAC(Sounds.level);

        // Shrunk, not closed: the upgrade screen brings it back when it closes.
        Node.LocalScale = Vector3.Zero;
        Battle.DeadPanelOpen();
    }

    /// <summary>
    /// Kill lists are worded here because GoalWording.Describe returns null for them; any other
    /// null passes through and tells Init to skip the row.
    /// </summary>
    private static string? GoalLine(LevelGoal goal) => goal.chapterGoalType switch
    {
        ChapterGoalType.EnemyMutiple or ChapterGoalType.BossMutiple => $"{Localized("Kill")} {CountKill(goal)}",
        ChapterGoalType.EnemyWaveMutiple => $"{Localized("Kill")}  {goal.waveMutiple} {Localized("Wave")} {Localized("Enemy")}",
        _ => GoalWording.Describe(goal),
    };

    /// <summary>
    /// Health is held at zero or above, so a fraction of -0.25 reads 0% and not -25%. Kill lists,
    /// NoDead and Rechive have no figure of their own here and read as failed.
    /// </summary>
    private static string ResultLine(LevelGoal goal) => goal.chapterGoalType switch
    {
        ChapterGoalType.TimeLimit => UsedTimeText,
        ChapterGoalType.Revive => $"{Battle.curReviveNum}",
        ChapterGoalType.HpHave => GoalWording.Percent(Math.Max(HealthFraction, 0)),
        ChapterGoalType.EnemyWaveMutiple => WavesText,
        ChapterGoalType.Combo => $"{Localized("ComboNum")} {Battle.curPlayerMaxComboNum}",
        ChapterGoalType.EnemyKillCnt => $"{Localized("Kill")} {Battle.curLevelEnemyKillCnt}",
        _ => Localized("Failed"),
    };
}
