namespace Lumenar.Game.Screens.Flow.Results;

/// <summary>What the victory and defeat screens share: three goal rows, the battle's figures and the pacing of interstitials.</summary>
public abstract class ResultScreen : MenuComponent
{
    public const int GoalCount = 3;

    /// <summary>The three goal rows.</summary>
    public Node[] target = [];

    /// <summary>Per row, the goal's description.</summary>
    public UiText[] textTarget = [];

    protected static LevelManger Battle => LevelManger.Instance;
    protected static string UsedTimeText => $"{(int)MathF.Ceiling(Battle.curLevelUsedTm)} {Localized("TimeSecond")}";
    protected static string WavesText => $"{Battle.curKillEnemyWaveNum} {Localized("Wave")}";

    /// <summary>The hero's own health counts, also when the battle ended in the pet form.</summary>
    protected static float HealthFraction
    {
        get
        {
            Player? hero = Battle.CurIsUsePet ? SceneManager.Instance.nowPlayer : Player.Instance;
            return hero.Exists() ? hero.curHp / hero.HpBase : 0;
        }
    }

    /// <summary>The targets of a kill goal, each followed by a blank.</summary>
    public static string CountKill(LevelGoal goal) => string.Concat(goal.enemyGoal.Select(
        kill => kill.enemyMount == 1 ? $"{GoalWording.MonsterName(kill)} " : $"{GoalWording.MonsterName(kill)}{kill.enemyMount} "));

    protected static LevelGoal StarGoal(int row) => Battle.levelStarsInfors[Save.selectChapterI].levelGoals[row];

    protected static void RecordBattleTime() => Save.passGameUseTime = Time.Now - Save.gameStartTm;

    /// <summary>Shows the interstitial as often as the user's segment asks; returns the results seen since the last one.</summary>
    protected static int PaceBySegment(ThirdVedioWatchPos placement, int resultsSinceAd)
    {
        switch (Save.scoreChange.GetPlayerType())
        {
            case PlayerType.纯强弹用户:
                ShowInterstitial(placement);
                return resultsSinceAd;
            case PlayerType.强弹用户:
                return Pace(placement, resultsSinceAd, every: 3);
            case PlayerType.默认用户:
                return Pace(placement, resultsSinceAd, every: 5);
            default:
                return resultsSinceAd;
        }
    }

    protected static int Pace(ThirdVedioWatchPos placement, int resultsSinceAd, int every)
    {
        if (resultsSinceAd + 1 < every)
            return resultsSinceAd + 1;

        ShowInterstitial(placement);
        return 0;
    }
}
