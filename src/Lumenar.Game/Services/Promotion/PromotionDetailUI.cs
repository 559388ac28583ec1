namespace Lumenar.Game.Services.Promotion;

/// <summary>Shows the large picture of a promoted game.</summary>
public sealed class PromotionDetailUI : Component
{
    public UiImage img = null!;

    private static readonly PerWorld<PromotionDetailUI> current = new();
    private int pos;
    private PromotionDataVO? data;

    public static ref PromotionDetailUI instance => ref current.Value;

    private static PromotionManager mgr => PromotionManager.instance;

    public static void OpenUI(int pos, PromotionDataVO? data) => instance.SetData(pos, data);

    public void SetData(int pos, PromotionDataVO? data)
    {
        this.pos = pos;
        this.data = data;
        if (data != null)
            img.Picture = data.imgTexture;
    }

    public void OnClickOpen() => mgr.OpenUrl(pos, data?.gameData);

    public void OnClickClose() => Close();

    /// <summary>The panel goes with the screen that holds it, so it has nothing to do.</summary>
    public void Close()
    {
    }

    protected override void OnCreated() => instance = this;
}
