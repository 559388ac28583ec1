namespace Lumenar.Game.Screens.Flow.Shop;

/// <summary>A notice that fragments are missing, which offers to spend crystals instead. Either answer only closes it.</summary>
public sealed class PanelLackFragment : MenuComponent
{
    /// <summary>The template binds both.</summary>
    public UiButton btnRefuse = null!, btnAccept = null!;
    public UiText textContent = null!, textHave = null!;
    public int crystalNum;

    protected override void OnStart() => textHave.Text = $"当前拥有{Wallet.GetItem(ItemIdEnum.HalcyrShuiJing)}Halcyr水晶";

    public void SetContent(int crystalNum)
    {
        this.crystalNum = crystalNum;
        textContent.Text = $"您当前碎片不足，是否花费{crystalNum}Halcyr水晶，进行升级？";
        textHave.Text = "";
    }

    public void OnClickRefuse() => Ui.CloseUI(EnumUIType.PanelLackFragment);

    public void OnClickAccept() => Ui.CloseUI(EnumUIType.PanelLackFragment);
}
