namespace Lumenar.Game.Services.Promotion;

/// <summary>Where a promotion is shown.</summary>
public enum PromotionPos
{
    NONE,

    /// <summary>The victory screen.</summary>
    胜利界面,

    /// <summary>The chapter map.</summary>
    关卡选择界面,
}

/// <summary>Which of its pictures a promotion shows.</summary>
public enum PromotionType
{
    ICON,
}

/// <summary>Shows the icon of a promoted game, or hides itself when none is ready. Its node needs an image and a button.</summary>
public sealed class PromotionBtn : Component
{
    public PromotionPos pos;
    public PromotionType btnType;

    /// <summary>Only entries with a large picture will do, and a click opens nothing.</summary>
    public bool hasDetail;

    private PromotionManager mgr = null!;
    private PromotionDataVO? data;

    protected override void OnEnabled()
    {
        mgr = PromotionManager.instance;
        data = mgr.GetPromontion(btnType, hasDetail);
        DebugUtil.Debug($"内推按钮 pos:{pos} type:{btnType} hasDetail:{hasDetail} data:{data}", true);
        if (data == null)
        {
            Node.Active = false;
            return;
        }

        if (btnType == PromotionType.ICON)
            Get<UiImage>()!.Picture = data.iconTexture;

        // One binding, however often the button is shown.
        var button = Get<UiButton>()!;
        button.Clicked -= OnClick;
        button.Clicked += OnClick;
        NimbusSDK.SendGamePromotionLog((int)pos, data.gameData.id);
    }

    private void OnClick()
    {
        if (!hasDetail)
            mgr.OpenUrl((int)pos, data?.gameData);
    }
}
