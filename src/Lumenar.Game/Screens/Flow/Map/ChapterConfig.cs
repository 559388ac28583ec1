namespace Lumenar.Game.Screens.Flow.Map;

/// <summary>The widgets of one chapter on the map.</summary>
public sealed class ChapterConfig
{
    /// <summary>Shows whether the chapter is passed, next or locked.</summary>
    public UiImage isPass = null!;

    /// <summary>Where the info card goes when the chapter is picked.</summary>
    public Node self = null!;
    public UiImage[] stars = [];
}
