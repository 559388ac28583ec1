namespace Lumenar.Game.Framework.Logging;

/// <summary>Measures the frame rate and shows it in a box at the top right. A development aid.</summary>
public sealed class FPS : Component
{
    /// <summary>Seconds over which the per-frame rates are averaged.</summary>
    public float updateInterval = 1;

    // The renderer has a single quality setting.
    private const int QualityLevel = 0;

    private double accum;
    private int frames;
    private float timeleft;
    private float fps = 15;
    private float lastSample;
    private int gotIntervals;
    private UiText? label;

    public float GetFPS() => fps;

    public bool HasFPS() => gotIntervals > 2;

    protected override void OnStart()
    {
        timeleft = updateInterval;
        lastSample = Time.RealNow;

        var box = new UiNode(nameof(FPS), UIManager.mInstance.mParent)
        {
            Anchor = Vector2.One,
            Pivot = Vector2.One,
            Size = new Vector2(200, 40),
            AnchoredPosition = new Vector2(0, -60),
        };
        box.Add(new UiImage { Color = Rgba.Black.WithAlpha(0.5f), BlocksTaps = false });
        label = new UiNode("Text", box) { Size = box.Size }.Add(new UiText { FontSize = 16, BlocksTaps = false });
        Show();
    }

    protected override void OnUpdate()
    {
        var elapsed = Time.RealNow - lastSample;

        // No time has passed on the frame of the start itself.
        if (elapsed <= 0)
            return;

        frames++;
        lastSample = Time.RealNow;
        timeleft -= elapsed;
        accum += 1 / elapsed;
        if (timeleft > 0)
            return;

        fps = (float)(accum / frames);
        timeleft = updateInterval;
        accum = 0;
        frames = 0;
        gotIntervals++;
        Show();
    }

    protected override void OnDestroyed()
    {
        if (label.Exists())
            label.Node.Parent?.Destroy();
    }

    private void Show() => label!.Text = FormattableString.Invariant($"{fps:F2} | QSetting: {QualityLevel}");
}
