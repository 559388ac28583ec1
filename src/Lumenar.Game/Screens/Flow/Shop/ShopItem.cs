/*
 * Gives gold or diamonds for a rewarded video watched from a shop entry. A click passes the
 * counter that belongs to itemId to VideoOffer.Play, and GrantVideoReward then grants the
 * currency, redraws the shop, flashes the effect and shows the award. Play, redraw and effect
 * depend on the shop panel being found.
 */
namespace Lumenar.Game.Screens.Flow.Shop;

/// <summary>One entry of the shop.</summary>
public sealed class ShopItem : MenuComponent
{
    /// <summary><see cref="ItemIdEnum.ShopVideoJinBi"/> or <see cref="ItemIdEnum.ShopVideoZuanShi"/>.</summary>
    public ItemIdEnum itemId;
    public UiButton btnBuy = null!;

    /// <summary>Shown for a second after a reward.</summary>
    public Node objBuyEffect = null!;
    public List<itemGet> itemGetNews = [];

    private const float EffectSeconds = 1;

    private static PanelShop? OpenShop => Ui.GetUI<PanelShop>(EnumUIType.PanelShop);

    protected override void OnStart() => EventTriggerListener.OnClick(btnBuy.Node, OnClickBuy);

    public void OnClickBuy()
    {
        // Any other item id is refused here, which lets GrantVideoReward treat whatever is not
        // gold as diamonds.
        if (OpenShop is not { } shop || itemId is not (ItemIdEnum.ShopVideoJinBi or ItemIdEnum.ShopVideoZuanShi))
            return;

        int watched = itemId == ItemIdEnum.ShopVideoJinBi ? Save.curShopJinBiVideoCnt : Save.curShopZuanShiVideoCnt;
        VideoOffer.Play(VedioWatchPos.ShopVideo, watched, Save.ShopVideoShowCntConfig, shop.Node, GrantVideoReward);
    }

    public void End() => OpenShop?.UpdateDisplay();

    public void BuyEffect()
    {
        // A missing shop fails the pattern too. Tabs 0 and 1 show the effect; an index of 2 would
        // not.
        if (OpenShop is not { currentIndex: <= PanelShop.DiamondTab })
            return;

        objBuyEffect.Active = true;
        After(EffectSeconds, () =>
        {
            if (Node.ActiveInHierarchy)
                objBuyEffect.Active = false;
        });
    }

    private void GrantVideoReward()
    {
        itemGetNews = itemId == ItemIdEnum.ShopVideoJinBi
            ? VideoOffer.Grant(ItemIdEnum.JinBi, VideoOffer.Gold, ref Save.curShopJinBiVideoCnt, "curShopJinBiVideoCnt")
            : VideoOffer.Grant(ItemIdEnum.ZuanShi, VideoOffer.Diamonds, ref Save.curShopZuanShiVideoCnt, "curShopZuanShiVideoCnt");
        End();
        BuyEffect();
        Save.AwardGetShow(itemGetNews);
    }
}
