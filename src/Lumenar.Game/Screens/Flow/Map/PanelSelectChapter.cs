namespace Lumenar.Game.Screens.Flow.Map;

/// <summary>The chapter map: pages of five chapters, a difficulty choice, and the start of a battle for one energy point.</summary>
public sealed class PanelSelectChapter : MenuComponent
{
    public const int PageCount = 4, ChaptersPerPage = 5;

    /// <summary>The pages of the map.</summary>
    public UiNode[] ChapterFas = [];
    public ChapterConfig[] Chapters = [];

    /// <summary>One selection mark per difficulty.</summary>
    public UiImage[] chapterDiffcult = [];
    public ChapterInfo chapterInfo = null!;

    /// <summary>The marks of a passed chapter, a locked one and the next one to play.</summary>
    public Picture[] chapterSprites = [];
    public UiButton? PromotionBtn;

    /// <summary>The page shown.</summary>
    public int curChapterFaI;
    public List<itemGet> itemGetNews = [];

    private const int PassedMark = 0, LockedMark = 1, NextMark = 2;
    private const float PageWidth = 960, SlideSeconds = 0.5f;
    private const int VideoDiamonds = 10;
    private const int FirstDayChaptersPerAd = 3;

    protected override Action BackAction => OnClickBack;

    private static int NextChapter => Save.savePassChapterI + 1;

    /// <summary>
    /// Whether the page shown holds the picked chapter. Start begins only what the player can see: on another page the
    /// picked chapter and its card are out of sight, and a page of locked chapters has nothing to begin.
    /// </summary>
    public bool ShowsPickedChapter => curChapterFaI == Save.selectChapterI / ChaptersPerPage;

    protected override void OnCreated()
    {
        Save.GetPower();
        for (int i = 0; i < Chapters.Length; i++)
            DrawChapter(i);

        curChapterFaI = Save.selectChapterI / ChaptersPerPage;
        ChapterFas.ShowOnly(curChapterFaI);
        ShowChapterDiff(Save.curChapterDiff);
        OnClickChapter(Save.selectChapterI);
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        if (!Save.isFirstStart)
        {
            ShowInterstitial(ThirdVedioWatchPos.PanelSelectChapter);
        }
        else if (Save.selectChapterI - Save.lastSelect >= FirstDayChaptersPerAd)
        {
            ShowInterstitial(ThirdVedioWatchPos.PanelSelectChapter);
            Save.lastSelect = Save.selectChapterI;
        }
    }

    public void OnClickChapter(int i)
    {
        if (i > NextChapter)
            return;

        Save.selectChapterI = i;
        chapterInfo.Node.SetParent(Chapters[i].self);
        chapterInfo.Node.LocalPosition = Vector3.Zero;
        chapterInfo.Node.Active = true;
        chapterInfo.SetInit();
    }

    public void OnClickChapterDiff(int diffI) => ShowChapterDiff(diffI);

    public void ShowChapterDiff(int diffI)
    {
        chapterDiffcult.ShowOnly(diffI);
        Save.curChapterDiff = diffI;
        chapterInfo.SetInit();
    }

    public void OnClickNext() => TurnPage(forward: true);

    public void OnClickBefore() => TurnPage(forward: false);

    /// <summary>Slides a page in (<paramref name="isNow"/>) or out, moving left or right.</summary>
    public void MoveChapteFa(UiNode rect, bool isLeft, bool isNow)
    {
        // A slide-out still running would hide the page just after the player has come back to it.
        rect.KillTweens();
        float travel = isLeft ? -PageWidth : PageWidth;
        if (isNow)
        {
            Tool.SetLocalPositionX(rect, -travel);
            rect.Active = true;
            rect.TweenLocalX(0, SlideSeconds);
            return;
        }

        rect.TweenLocalX(travel, SlideSeconds).Then(() =>
        {
            rect.Active = false;
            Tool.SetLocalPositionX(rect, 0);
        });
    }

    public void OnClickStart()
    {
        if (!ShowsPickedChapter)
            return;

        Save.SetEndTeach();
        chapterInfo.Node.Active = false;
        if (!EnargyManager.self.updateEnargy(-1))
        {
            PanelTanChu.OpenEnergyPage(PanelType.PanelSelectChapter);
            return;
        }

        Ui.CloseUI(EnumUIType.PanelSelectChapter);
        LevelManger.Instance.loadGameLevel(Save.selectChapterI);
        Save.beforeSelectChapterI = Save.selectChapterI;
    }

    public void OnClickVideo() => VideoOffer.Play(
        VedioWatchPos.SelectChapterVideo, Save.curSelectChapterVideoShowCnt, Save.SelectChapterVideoShowCntConfig, Node, GrantVideoReward);

    public void OnClickBack()
    {
        PlayExitSound();
        Ui.CloseUI(EnumUIType.PanelSelectChapter);
        Ui.OpenUI(EnumUIType.PanelSelectLumenar);
    }

    private void DrawChapter(int index)
    {
        ChapterConfig chapter = Chapters[index];
        int mark = index < NextChapter ? PassedMark : index == NextChapter ? NextMark : LockedMark;
        chapter.isPass.Picture = chapterSprites[mark];
        for (int star = 0; star < chapter.stars.Length; star++)
            chapter.stars[star].Node.Active = star < Save.chapterStars[index];
    }

    private void TurnPage(bool forward)
    {
        MoveChapteFa(ChapterFas[curChapterFaI], isLeft: forward, isNow: false);
        curChapterFaI = (curChapterFaI + (forward ? 1 : PageCount - 1)) % PageCount;
        MoveChapteFa(ChapterFas[curChapterFaI], isLeft: forward, isNow: true);
    }

    private void GrantVideoReward()
    {
        itemGetNews = VideoOffer.Grant(
            ItemIdEnum.ZuanShi, VideoDiamonds, ref Save.curSelectChapterVideoShowCnt, "curSelectChapterVideoShowCnt");
        Save.AwardGetShow(itemGetNews);
    }
}
