namespace Lumenar.Game.Framework.Panels;

/// <summary>The root of all screens: survives scene loads and answers the back and Home keys.</summary>
public sealed class UIStart : Component
{
    public Camera UICamera = null!;

    private static readonly PerWorld<UIStart> current = new();

    public static ref UIStart instance => ref current.Value;

    public void WaitTips(Node father, int kind) => WaitTipsShow(father, kind);

    /// <summary>Shows the small badge of the given kind over <paramref name="father"/>.</summary>
    public void WaitTipsShow(Node father, int kind)
    {
        var data = DataManager.Instance;
        data.UIPool.SetSpawn(data.upTips, father.Position, Quaternion.Identity).Get<UiTips>()!.Init(father, kind);
    }

    protected override void OnCreated()
    {
        instance = this;
        Node.KeepAcrossScenes();
    }

    protected override void OnUpdate()
    {
        // The save state only arrives with the menu scene.
        var data = DataManager.Instance;
        if (!data.Exists())
            return;

        if (Keyboard.Pressed(Key.Home))
            data.OpenScreenAdvertisement(ThirdVedioWatchPos.HomeEnterVideo);

        var screens = UIManager.mInstance;
        if (screens.IsOpen(EnumUIType.PanelLoading) || screens.IsOpen(EnumUIType.PanelTutorial) || data.isStopEnterMobileBack)
            return;

        if (Keyboard.Pressed(Key.Back) && screens.PanelAction.Count > 0)
            screens.PanelAction[^1]();
    }
}
