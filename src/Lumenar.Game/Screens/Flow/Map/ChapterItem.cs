namespace Lumenar.Game.Screens.Flow.Map;

/// <summary>A self-contained chapter button, for layouts other than the chapter map.</summary>
public sealed class ChapterItem : MenuComponent
{
    public UiButton btn = null!;

    /// <summary>Left, middle and right; the middle one is earned first.</summary>
    public Node[] starsTF = [];
    public UiText? chapterNum;

    public void setChapterI(int chapterI) => btn.Clicked += () => BtnChapterInto(chapterI);

    public void BtnChapterInto(int index)
    {
        if (index > Save.savePassChapterI + 1)
            return;

        Save.selectChapterI = index;
        Save.SetSaveData();
    }

    public void showChapter(int chapterI, int lockType)
    {
        int stars = Save.chapterStars[chapterI];
        starsTF.ShowAll(false);
        starsTF[1].Active = stars > 0;
        starsTF[0].Active = stars > 1;
        starsTF[2].Active = stars > 2;
    }
}
