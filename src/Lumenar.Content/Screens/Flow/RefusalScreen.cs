namespace Lumenar.Content.Screens.Flow;

/// <summary>The one window of a copy of the game that cannot start, which may have been opened from a launcher with no terminal.</summary>
public static class RefusalScreen
{
    /// <summary>A world that holds nothing but the message and keeps its preferences in memory, so that it touches no file.</summary>
    public static World Show(string message)
    {
        var world = new World(new WorldSetup());
        world.Build(() =>
        {
            var root = Ui.Screen("Refusal", ScreenOrder.PopUp);
            root.Dim(1);
            var window = root.Window("Lumenar cannot start", 620, 260);
            window.Icon(Icons.Lantern, -240, -14, 80);
            window.Paragraph(message, 50, -14, 460, 150, 17, TextAlign.Left);
        });
        return world;
    }
}
