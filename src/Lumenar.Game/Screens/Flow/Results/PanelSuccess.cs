/*
 * Runs the victory screen from opening to return. Enabling it records the clear, loads the drop
 * entries that fit a first or repeated clear, starts the display and paces the interstitials. Two
 * flags then gate the buttons: Continue waits for isCanClick, and the double award waits for
 * dropsCredited. Continue closes the battle panel and starts the return to the menu.
 */
namespace Lumenar.Game.Screens.Flow.Results;

/// <summary>The victory screen: records the chapter as passed, reveals its stars and credits its drops.</summary>
public sealed partial class PanelSuccess : ResultScreen
{
    public UiButton btnContinue = null!, btnDoubleAward = null!;
    public UiButton? PromotionBtn;

    /// <summary>Five reward entries; entry i shows drop entry i.</summary>
    public Item[] Item = [];

    /// <summary>The chapter's drop entries.</summary>
    public string[] produce = [];

    /// <summary>This is the chapter's first clear.</summary>
    public bool isFirstTime;

    /// <summary>The reveal has ended and Continue is accepted.</summary>
    public bool isCanClick;
    public bool isShowGift;

    private const int HighestPassMarker = 29;
    private const int FirstDayVictoriesPerAd = 3;
    private bool dropsCredited;

    protected override void OnEnabled()
    {
        // Cleared on each enabling, so flags left from an earlier victory cannot open the buttons
        // early.
        isCanClick = isShowGift = dropsCredited = false;
        // Must precede EntriesOf, because it sets isFirstTime, which chooses between the two drop
        // lists.
        RecordClear();
        MenuWidgets.BindClicks(OnButtonClick, btnContinue, btnDoubleAward);
        produce = ChapterDrop.EntriesOf(Save.selectChapterI, isFirstTime);
        InitDisplay();

        Save.scoreChange.LogPlayerType();
        if (Player.Instance.Exists())
            Player.Instance.SetAnimation(PlayerStateType.Win);
        Sounds.SetEffectAC(Sounds.ef_win);

        // Tells first-day victories from later ones by separate counters. Here tanchuTime goes 0,
        // 1, 2, and the third victory shows the interstitial and returns it to 0.
        if (Save.isFirstStart)
            Save.tanchuTime = Pace(ThirdVedioWatchPos.PanelSuccess, Save.tanchuTime, FirstDayVictoriesPerAd);
        else
            CheckBtns();
    }

    public void OnButtonClick(Node go, object? _args, object[] _params)
    {
        if (go == btnContinue.Node)
            OnClickContinue();
        else if (go == btnDoubleAward.Node)
            OnClickGetDoubleAward();
    }

    public void CheckBtns()
    {
        btnDoubleAward.Node.Active = Save.scoreChange.GetPlayerType() is PlayerType.默认用户 or PlayerType.广告用户;
        Save.successTime = PaceBySegment(ThirdVedioWatchPos.PanelSuccess, Save.successTime);
    }

    public void OnClickGetDoubleAward()
    {
        // Some segments see the button from the start, when a video would double only a part of the drops, or nothing.
        if (!dropsCredited)
            return;

        VideoOffer.Play(VedioWatchPos.SuccessVideo, Save.curDoubleAwardVideoCnt, Save.doubleAwardVideoShowCntConfig, Node, GetDoubleAward);
    }

    public void GetDoubleAward()
    {
        VideoOffer.Count(ref Save.curDoubleAwardVideoCnt, "curDoubleAwardVideoCnt");
        // Active entries hold a granted drop. Adding the same count again doubles it: a drop of 3
        // ends as 6 in total.
        foreach (Item entry in Item.Where(entry => entry.Node.Active))
        {
            Wallet.AddItem(entry.curitemType, entry.num);
            if (entry.doubleIma.Exists())
                entry.doubleIma.Node.Active = true;
        }

        Save.SetSaveData();
        btnDoubleAward.Node.Active = false;
    }

    public void OnClickContinue()
    {
        if (!isCanClick)
            return;

        Battle.isGameOver = true;
        PlayExitSound();
        Ui.CloseUI(EnumUIType.GamePanel);
        Run(StartGoBackCapter());
        if (Player.Instance.Exists())
            Player.Instance.SetWinCameraHide();
    }

    public IEnumerable<Wait> StartGoBackCapter() => MenuReturn.FromBattle(EnumUIType.GamePanel, EnumUIType.PanelSuccess);

    private void RecordClear()
    {
        // Compared before the marker moves. With marker 3, chapter 4 is a first clear; the marker
        // then becomes 4, and a replay of chapter 4 no longer matches 5.
        isFirstTime = Save.selectChapterI == Save.savePassChapterI + 1;
        if (isFirstTime && Save.savePassChapterI == 0)
            Save._savePets[0].petLevel = 1;
        if (CurrentHero.isHave)
            CurrentHero.isUse = true;
        if (isFirstTime && Save.savePassChapterI < HighestPassMarker)
            Save.savePassChapterI++;

        RecordBattleTime();
        Save.SetSaveData();
    }
}
