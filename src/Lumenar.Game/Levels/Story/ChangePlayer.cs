namespace Lumenar.Game.Levels.Story;

/// <summary>Tells the mid-chapter story to a player who has not won a chapter yet.</summary>
public sealed class ChangePlayer : Component
{
    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Layer != ConstData.PlayerLayer && other.Layer != ConstData.PetLayer)
            return;

        if (DataManager.Instance.savePassChapterI == -1 && StoryDialogMgr.self.Exists())
            TellStory(DataManager.Instance.selectChapterI);
        Node.Destroy();
    }

    private static void TellStory(int chapter)
    {
        if (StoryDialogMgr.self.storyDialog is [var first, ..])
            first.beShow = false;
        if (!StoryDialogMgr.HasUnseen(chapter, DialogPath.Path_ChapterMiddle))
            return;

        OpenScreens.ShowStory(chapter, DialogPath.Path_ChapterMiddle);
        OpenScreens.Hud?.HideAllUI(true);
        StoryDialogMgr.self.Run(ShowHudAfterStory());
    }

    // The dialogue screen only brings the HUD back after a chapter's opening dialogue.
    private static IEnumerable<Wait> ShowHudAfterStory()
    {
        while (OpenScreens.IsOpen(EnumUIType.PanelJuqing))
            yield return Wait.Frame;
        OpenScreens.Hud?.HideAllUI(false);
    }
}
