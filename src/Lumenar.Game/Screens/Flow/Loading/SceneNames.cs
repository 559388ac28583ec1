namespace Lumenar.Game.Screens.Flow.Loading;

/// <summary>The scenes that are not levels.</summary>
public static class SceneNames
{
    public const string Menu = "UI";
    public const string Map = "Data";

    /// <summary>An empty scene that takes a level's place on the way back to hero select.</summary>
    public const string Clear = "Clear";

    /// <summary>The game's opening cutscene, which a save sees once.</summary>
    public const string Opening = "Opening";
}
