namespace Lumenar.Content.Startup;

/// <summary>The sorting orders of the canvas, from back to front.</summary>
public static class ScreenOrder
{
    /// <summary>The numbers and bars that follow the fighters: under the HUD, so that they never hide it.</summary>
    public const int OverFighters = -100;

    /// <summary>The title, hero select, the map and the battle HUD.</summary>
    public const int Page = 0;

    /// <summary>The battle HUD's own menus and the boss alarm stand just above it.</summary>
    public const int FloatingNumbers = 100;
    public const int TopBar = 200;

    /// <summary>The shop, the upgrade screen, dialogues and whatever else covers a page.</summary>
    public const int Overlay = 300;

    public const int PopUp = 400;
    public const int Tutorial = 500;
    public const int Loading = 600;
}
