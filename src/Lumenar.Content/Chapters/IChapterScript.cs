namespace Lumenar.Content.Chapters;

/// <summary>One chapter of the campaign. Every class that implements this is found; no list names them.</summary>
public interface IChapterScript
{
    /// <summary>The chapter's place on the map, from 0.</summary>
    int Index { get; }

    /// <summary>Lays the chapter out from left to right. Runs before any world exists.</summary>
    void Write(Chapter chapter);
}
