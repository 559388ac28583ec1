namespace Lumenar.Content.Startup;

/// <summary>The first scene: the lasting root of all screens, the holder of the fighters' templates and the loader of the menus.</summary>
public static class BootScene
{
    public const string Name = "Boot";

    internal static readonly Type[] Managers = [typeof(UIStart), typeof(PlayerManager)];

    // Above the battle camera; the HUD raises it further for QTEs and name cards.
    private const float CameraDepth = 2;

    // Leaves room for models and badges that stand in front of a screen.
    private const float CanvasDistance = 1000;

    internal static void Build(ContentRegistry content)
    {
        var root = new Node("UI") { Layer = ConstData.UILayer };

        // One world unit is one unit of the canvas.
        var camera = new Node("UICamera", root) { LocalPosition = new Vector3(0, 0, -CanvasDistance) }.Add(new Camera
        {
            Depth = CameraDepth,
            Orthographic = true,
            OrthographicSize = UiCanvas.Height / 2,
            Far = 2 * CanvasDistance,
            Clear = ClearMode.Depth,
            LayerMask = ConstData.UILayerMask,
        });
        new UiNode("Canvas", root) { Size = UiCanvas.Bounds.Size, Layer = ConstData.UILayer }
            .Add(new UiCanvas { Camera = camera, PlaneDistance = CanvasDistance });
        content.Configured(root.Add(new UIStart { UICamera = camera }));

        content.Configured(new Node(nameof(PlayerManager)).Add<PlayerManager>());
        new Node(nameof(LoadMain)).Add<LoadMain>();
    }
}
