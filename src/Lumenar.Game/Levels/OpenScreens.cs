namespace Lumenar.Game.Levels;

/// <summary>How level code reaches screens, any of which may be closed when it asks.</summary>
internal static class OpenScreens
{
    /// <summary>The battle HUD while it is open.</summary>
    public static GamePanel? Hud => Find<GamePanel>(EnumUIType.GamePanel);

    public static bool IsOpen(EnumUIType screen) => UIManager.mInstance.GetUIObject(screen).Exists();

    public static T? Find<T>(EnumUIType screen) where T : Component => UIManager.mInstance.GetUIObject(screen)?.Get<T>();

    public static T? Open<T>(EnumUIType screen) where T : Component
    {
        UIManager.mInstance.OpenUI(screen);
        return Find<T>(screen);
    }

    public static void ShowStory(int chapter, DialogPath path) => Open<PanelJuqing>(EnumUIType.PanelJuqing)?.Init(chapter, path);
}
