using Lumenar.Workbench.Driving;

namespace Lumenar.Workbench.Playing;

/// <summary>The automatic player between battles: it finds its way through the menus by clicks and the back key.</summary>
public sealed class Navigator(GameDriver game, PlayStyle? style = null)
{
    private const float Patience = 90;

    private static readonly EnumUIType[] LeftByBackKey =
    [
        EnumUIType.PanelGetNew, EnumUIType.PanelTanChu, EnumUIType.PanelShop, EnumUIType.PanelLumenarUpdate2, EnumUIType.PanelWeapon,
        EnumUIType.PanelSkill, EnumUIType.PanelGameSetting, EnumUIType.PanelGongGao, EnumUIType.PanelSelectChapter,
    ];

    private readonly Hands hands = new(game);

    private bool IsHome =>
        !game.IsOpen(EnumUIType.PanelTutorial)
        && game.FindScreen<BtnControlSelectLumenar>() is { } home
        && !home.panelSelectLumenar.isUpdate
        && game.CanClick(home.btnStart.Node);

    /// <summary>Gets to hero select from wherever the game is, following any lesson and giving up any battle on the way.</summary>
    public void GoHome()
    {
        var prompts = new Prompts(game, hands, style ?? new PlayStyle());

        // A lesson or a pop-up can open a moment after the screen does, or after the lesson before it.
        int stepsAtHome = 0, stepsSinceLesson = Time.StepsPerSecond;
        game.WaitUntil(
            () =>
            {
                stepsAtHome = IsHome ? stepsAtHome + 1 : 0;
                stepsSinceLesson = !game.IsOpen(EnumUIType.PanelLoading) && prompts.FollowLesson() ? 0 : stepsSinceLesson + 1;
                if (stepsAtHome == 0 && !game.IsOpen(EnumUIType.PanelLoading) && stepsSinceLesson > Time.StepsPerSecond / 2)
                    TakeStepHome(prompts);
                hands.Apply();
                return stepsAtHome > Time.StepsPerSecond / 4;
            },
            Patience,
            "a way back to hero select");
    }

    /// <summary>
    /// From hero select, picks a chapter on the map and starts it. Waits, by the wall clock, for energy if there is none.
    /// </summary>
    public void Enter(int chapter, int difficulty = 0)
    {
        // Lets the wall clock run until a point comes back: one interval, or a full refill more when a start far ahead stalls it.
        var energy = EnargyManager.self;
        for (int wait = 0; energy.CurEnargy < 1 && wait <= energy.MAX_NUM; wait++)
        {
            game.Clock.Advance(TimeSpan.FromSeconds(energy.REVECT_TIME));
            game.Step();
        }

        game.Click(game.Screen<BtnControlSelectLumenar>().btnStart);
        var map = game.WaitFor<BtnControlSelectChapter>();
        game.Wait(0.5f);
        while (map.panelSelectChapter.curChapterFaI != chapter / PanelSelectChapter.ChaptersPerPage)
        {
            game.Click(map.btnNext);
            game.Wait(0.6f);
        }

        if (DataManager.Instance.selectChapterI != chapter)
            game.Click(map.btnChapter[chapter]);
        if (DataManager.Instance.curChapterDiff != difficulty)
            game.Click(map.btnChapterDiff[difficulty]);
        game.Click(map.btnStart);
    }

    private void TakeStepHome(Prompts prompts)
    {
        if (game.FindScreen<ExitDialog>() is { } exit)
            hands.Click(exit.cancel);
        else if (Array.Exists(LeftByBackKey, game.IsOpen) || game.FindScreen<PanelCode>() is not null)
            hands.Tap(Key.Back);
        else if (game.FindScreen<PanelSevenLogin>() is { } calendar)
            hands.Click(calendar.btnRecieve.Node);
        else if (game.FindScreen<PanelSuccess>() is { } victory)
            hands.Click(victory.btnContinue.Node);
        else if (game.FindScreen<PanelFailure>() is { } defeat)
            hands.Click(defeat.btnRepeat.Node);
        else if (game.FindScreen<BtnControlGame>() is { } battle)
            LeaveBattle(battle, prompts);
        else if (game.FindScreen<PanelSelectLumenar>() is { isUpdate: true })
            hands.Tap(Key.Back);
        else if (game.FindScreen<PanelMain>() is { activityRect.ActiveInHierarchy: true } answered)
            hands.Click(answered.activityRect.InChildren<UiButton>()?.Node);
        else if (game.FindScreen<PanelPassCG>() is { } cutscene)
            hands.Click(cutscene.btnPassCG.Node);
        else if (game.FindScreen<BtnControlMain>() is { } title && !hands.Click(title.btnStart.Node))
            hands.Click(title.btnHiddenButton.Node);
    }

    private void LeaveBattle(BtnControlGame hud, Prompts prompts)
    {
        if (!hands.Click(hud.btnExitSure.Node) && !hands.Click(hud.btnPauseExit.Node) && !prompts.Answer())
            hands.Click(hud.btnPause.Node);
    }
}
