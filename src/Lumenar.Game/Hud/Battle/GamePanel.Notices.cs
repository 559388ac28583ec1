/*
 * Runs the battle HUD's passing messages. SetUpWatch reads the chapter's time limit and must come
 * before UpdateWatch, which subtracts the level's used time from it. UpdateGoArrow adds up frame
 * time while no enemy is left, so it expects one call per frame. Buff tooltips open on a press and
 * close on the next release, while the win tips and the goal banner hide themselves after a delay.
 */
namespace Lumenar.Game.Hud.Battle;

// The watch, the go-ahead arrow, tooltips and the banners.
public sealed partial class GamePanel
{
    public Node gObjWatch = null!;
    public Node gObjWatchRed = null!;
    public UiText textWatch = null!;

    /// <summary>The arrow that urges the player on when no enemy is left.</summary>
    public Node gObjGo = null!;

    /// <summary>One tooltip for each buff button.</summary>
    public UiImage[] imgBuff = [];

    /// <summary>The goal banner.</summary>
    public Node normalAlarm = null!;
    public UiText textNormalAlarm = null!;
    public Node objWinTips = null!;
    public Node winEffectRect = null!;
    public Node objStruggleTip = null!;
    public UiImage imgStruggleRate = null!;

    public bool hasWatch;
    public float totalTime;
    public float noEnemyTime;
    public bool isInClickBuff;

    private const float WatchWarningSeconds = 20;
    private const float GoArrowDelay = 3;
    private const float WinTipsSeconds = 2;
    private const float BannerDelay = 0.1f;
    private const float BannerSlide = 30;
    private const float BannerSlideSeconds = 0.5f;
    private const float BannerSeconds = 2.5f;

    private Latch<int> shownWatch;

    public string GetGoal() => Chapter is { } chapter ? string.Concat(chapter.levelGoals.Select(HudText.Goal)) : "";

    public void WinTips()
    {
        objWinTips.Active = true;
        Tool.SetCoroutine(this, () => objWinTips.Active = false, WinTipsSeconds, false);
    }

    public void SetShowWinEffect(bool isHideAll)
    {
        HideAllUI(isHideAll);
        winEffectRect.Active = isHideAll;
    }

    public void SetStruggleTip(bool isSet) => objStruggleTip.Active = isSet;

    public void UpdateStruggle(float rate) => imgStruggleRate.Fill = rate;

    public void OnClickBuff(int index)
    {
        imgBuff[index].Node.Active = true;
        isInClickBuff = true;
    }

    private void UpdateBuffTooltips()
    {
        // Listens for a release anywhere, because the finger may have slid off the button that
        // opened the tooltip.
        if (!isInClickBuff || !Pointers.MouseUp)
            return;

        imgBuff.ShowAll(false);
        isInClickBuff = false;
    }

    private void SetUpWatch()
    {
        // Without a chapter or a time-limit goal this is null, which hides the watch and makes
        // UpdateWatch return at once.
        var limit = Chapter?.levelGoals.FirstOrDefault(goal => goal.chapterGoalType == ChapterGoalType.TimeLimit);
        hasWatch = limit != null;
        gObjWatch.Active = hasWatch;
        if (limit == null)
            return;

        gObjWatchRed.Active = false;
        totalTime = limit.limitTm;
    }

    private void UpdateWatch()
    {
        if (!hasWatch)
            return;

        // With a limit of 90 and 71.5 seconds used, 18.5 remain: the red watch is on, and the text
        // reads 00:18.
        float remaining = MathF.Max(0, totalTime - Level.curLevelUsedTm);
        gObjWatchRed.Active = remaining <= WatchWarningSeconds;
        if (gObjWatchRed.Active)
            textWatch.Color = Rgba.Red;

        if (remaining <= 0)
            gObjWatch.Active = false;

        // The latch holds the last whole second, so the text is rebuilt only when that second
        // changes.
        if (shownWatch.Changes((int)remaining))
            textWatch.Text = ClockText.MinutesAndSeconds((int)remaining);
    }

    private void UpdateGoArrow()
    {
        // A finished battle is checked first, or the empty enemy list after a win would bring the
        // arrow up.
        if (State is GameState.Win or GameState.Failed)
        {
            gObjGo.Active = false;
        }
        else if (Level.LevelEnemys.Count > 0)
        {
            // Any enemy restarts the wait, so the arrow needs three unbroken seconds without one.
            noEnemyTime = 0;
            gObjGo.Active = false;
        }
        else if (!gObjGo.Active)
        {
            noEnemyTime += Time.Delta;
            if (noEnemyTime >= GoArrowDelay)
            {
                gObjGo.Active = true;
                noEnemyTime = 0;
            }
        }
    }

    private IEnumerable<Wait> ShowGoalBanner()
    {
        yield return Wait.Seconds(BannerDelay);
        normalAlarm.Replay();
        textNormalAlarm.Text = GetGoal();

        // The resting place must be read before the banner is shifted left, as the tween brings it
        // back there. The slide runs during the wait below, so of the 2.5 seconds the banner
        // stands still for about 2.
        var place = normalAlarm.Position;
        normalAlarm.Position = place.WithX(place.X - BannerSlide);
        normalAlarm.TweenPosition(place, BannerSlideSeconds);
        yield return Wait.Seconds(BannerSeconds);
        normalAlarm.Active = false;
    }
}
