namespace Lumenar.Game.Screens.Flow.Map;

/// <summary>Wires the buttons of the chapter map and starts its tutorial step.</summary>
public sealed class BtnControlSelectChapter : MenuComponent
{
    public PanelSelectChapter panelSelectChapter = null!;
    public UiButton btnStart = null!, btnBefore = null!, btnNext = null!, btnBack = null!, btnVideo = null!;
    public UiButton[] btnChapter = [], btnChapterDiff = [];

    /// <summary>The first-time step. It must lift the Start button, as nothing else ends it.</summary>
    public TeachStep selectStar = new();

    protected override void OnEnabled()
    {
        MenuWidgets.BindClicks(OnButtonClick, btnStart, btnBefore, btnNext, btnBack, btnVideo);
        MenuWidgets.BindIndexedClicks(OnButtonClick, btnChapter);
        MenuWidgets.BindIndexedClicks(OnButtonClick, btnChapterDiff);
    }

    protected override void OnStart()
    {
        if (Save.savePassChapterI < 0)
            Save.SetStartTeach(selectStar);
    }

    // Dimmed while the page shown does not hold the picked chapter, as Start would begin nothing the player sees.
    protected override void OnUpdate() => btnStart.Interactable = panelSelectChapter.ShowsPickedChapter;

    public void OnButtonClick(Node go, object? _args, object[] _params)
    {
        int index = MenuWidgets.IndexOf(_params);
        if (go == btnStart.Node)
            panelSelectChapter.OnClickStart();
        else if (go == btnBefore.Node)
            panelSelectChapter.OnClickBefore();
        else if (go == btnNext.Node)
            panelSelectChapter.OnClickNext();
        else if (go == btnBack.Node)
            panelSelectChapter.OnClickBack();
        else if (go == btnChapter[index].Node)
            panelSelectChapter.OnClickChapter(index);
        else if (go == btnChapterDiff[index].Node)
            panelSelectChapter.OnClickChapterDiff(index);
        else if (go == btnVideo.Node)
            panelSelectChapter.OnClickVideo();
    }
}
