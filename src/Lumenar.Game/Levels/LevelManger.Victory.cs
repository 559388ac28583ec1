namespace Lumenar.Game.Levels;

// From the last goal met to the victory screen.
public sealed partial class LevelManger
{
    /// <summary>The closing step of the victory has been scheduled.</summary>
    public bool hadOpenPanel;

    private const float LastBlowSeconds = 3;
    private const float WinTipsSeconds = 2;

    public IEnumerable<Wait> SetGameWin()
    {
        var seconds = GetGoalHaveRechive() ? 0 : LastBlowSeconds;
        GameManager.Instance.gamestate = GameState.Win;
        if (CurrentChapter is { isHaveCameraProperty: true } chapter && CameraManager.Instance.Exists())
            CameraManager.Instance.SetCameraNear(chapter.cameraProperty, GetCameraLookTarget());

        yield return Wait.Seconds(seconds);
        if (GameManager.Instance.gamestate != GameState.Win)
            yield break;

        GetLevelStars();
        var stars = DataManager.Instance.chapterStars;
        stars[ChapterIndex] = Math.Max(stars[ChapterIndex], StarsAchieves);
        if (hadOpenPanel || OpenScreens.Hud is not { } hud)
            yield break;

        hud.WinTips();
        Player.Instance.ChangeRotation(true);
        Tool.SetCoroutine(this, CloseBattle, WinTipsSeconds, false);
        hadOpenPanel = true;
    }

    /// <summary>What the close-up looks at: a boss, else the nearest enemy in front of the hero, else the hero.</summary>
    public Node GetCameraLookTarget()
    {
        var hero = Player.Instance.Node;
        var target = hero;
        var nearest = float.MaxValue;
        foreach (var enemy in LevelEnemys)
        {
            if (enemy.roleBaseType == RoleBaseType.Boss)
                return enemy.Node;

            var offset = enemy.Position - hero.Position;
            if (offset.Length() < nearest && Maths.Angle(hero.Forward, offset) < 90)
            {
                nearest = offset.Length();
                target = enemy.Node;
            }
        }

        return target;
    }

    private static void CloseBattle()
    {
        // The player may have paused and quit under the victory banner; the way out runs on the HUD, which has to stay.
        if (OpenScreens.Hud is null || UIManager.mInstance.IsOpen(EnumUIType.PanelLoading))
            return;

        if (Player.Instance.Exists())
            Player.Instance.ChangeRotation(true);

        if (StoryDialogMgr.HasUnseen(ChapterIndex, DialogPath.Path_ChapterEnd))
        {
            OpenScreens.ShowStory(ChapterIndex, DialogPath.Path_ChapterEnd);
            UIManager.mInstance.CloseUI(EnumUIType.GamePanel);
            return;
        }

        UIManager.mInstance.CloseUI(EnumUIType.GamePanel);
        UIManager.mInstance.OpenUI(EnumUIType.PanelSuccess);
        SoundManager.self.SetPlayBgAC(false);
    }
}
