namespace Lumenar.Game.Levels.Story;

/// <summary>Holds the dialogues of a level scene.</summary>
public sealed class StoryDialogMgr : Component
{
    public StroyDialog[] storyDialog = [];

    internal const string FlagKey = "beShowDialogFlag";

    private static readonly PerWorld<StoryDialogMgr> store = new();
    private static readonly PerWorld<int[]> flags = new(() => []);

    public static ref StoryDialogMgr self => ref store.Value;

    /// <summary>One entry per dialogue; 1 keeps it from being offered.</summary>
    public static ref int[] beShowDialogFlag => ref flags.Value;

    protected override void OnCreated()
    {
        self = this;
        beShowDialogFlag = new int[storyDialog.Length];
    }

    public static bool HasUnseen(int chapterI, DialogPath dialogPath) =>
        self.Exists() && self.beShowDialog(chapterI, dialogPath) is not null;

    /// <summary>The first dialogue of that chapter and moment that has not been shown.</summary>
    public StroyDialog? beShowDialog(int chapterI, DialogPath dialogPath) => storyDialog
        .Where((dialog, i) => dialog.chapterI == chapterI && dialog.dialogPath == dialogPath && beShowDialogFlag[i] == 0 && !dialog.beShow)
        .FirstOrDefault();

    public void SetInit()
    {
        foreach (var dialog in storyDialog)
            dialog.beShow = false;
    }

    public void SaveDialogFlag()
    {
        for (var i = 0; i < beShowDialogFlag.Length; i++)
            Prefs.SetInt(FlagKey + i, beShowDialogFlag[i]);
    }

    public void GetDialogFlag()
    {
        for (var i = 0; i < beShowDialogFlag.Length; i++)
            beShowDialogFlag[i] = Prefs.GetInt(FlagKey + i);
    }

    /// <summary>Blocks for good the shown dialogues of the chapter AFTER the given one.</summary>
    public void SetShowDialogFlag(int chapterI)
    {
        for (var i = 0; i < storyDialog.Length; i++)
        {
            if (storyDialog[i].chapterI == chapterI + 1 && storyDialog[i].beShow)
                beShowDialogFlag[i] = 1;
        }

        SaveDialogFlag();
    }
}
