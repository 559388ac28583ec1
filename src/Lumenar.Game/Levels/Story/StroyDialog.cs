namespace Lumenar.Game.Levels.Story;

/// <summary>The moment of a chapter at which a dialogue is told.</summary>
public enum DialogPath
{
    Path_ChapterStart,
    Path_ChapterEnd,
    Path_ChapterMiddle,
}

/// <summary>The speaker; the value is the index of the portrait.</summary>
public enum DialogRole
{
    None,
    Man,
    Women,
    Wolf,
}

/// <summary>One dialogue of a chapter.</summary>
public sealed class StroyDialog
{
    public int chapterI;
    public DialogPath dialogPath;
    public DialogDetails[] dialogList = [];

    /// <summary>It has been shown during this visit.</summary>
    public bool beShow;
}

/// <summary>One line of a dialogue.</summary>
public sealed class DialogDetails
{
    public DialogRole roleType;

    /// <summary>The words themselves, not a key of the text table.</summary>
    public string dialogTx = "";

    /// <summary>Real seconds before the next line comes by itself.</summary>
    public float delaytime = 5;
}
