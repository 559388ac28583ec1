namespace Lumenar.Game.Data.Saving;

/// <summary>Keys that the save state writes at every start. A file that holds none of them is no save of this game.</summary>
public static class SaveMarks
{
    public static readonly IReadOnlySet<string> Keys = new HashSet<string>(StringComparer.Ordinal)
    {
        "Player0Level", "SavePetI0Level", "SaveHallowI0Level", "chapter0Stars", "savePassChapterI", "controlKind", "isNoDead",
    };
}
