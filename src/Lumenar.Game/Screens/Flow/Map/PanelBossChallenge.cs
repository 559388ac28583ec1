namespace Lumenar.Game.Screens.Flow.Map;

/// <summary>A list of boss fights that start without spending energy.</summary>
public sealed class PanelBossChallenge : MenuComponent
{
    public UiText textDiamond = null!, textCoin = null!;

    protected override void OnStart()
    {
        Save.GetPower();
        textDiamond.Text = $"{Wallet.GetItem(ItemIdEnum.ZuanShi)}";
        textCoin.Text = $"{Wallet.GetItem(ItemIdEnum.JinBi)}";
    }

    public void OnClickBack()
    {
        PlayExitSound();
        Ui.OpenUI(EnumUIType.PanelSelectChapter);
        Ui.CloseUI(EnumUIType.PanelBossChallenge);
    }

    public void OnClickCharacter(int i)
    {
        // The level reads its goals and scenery from the picked chapter.
        Save.selectChapterI = i;
        LevelManger.Instance.loadGameLevel(i);
        Ui.CloseUI(EnumUIType.PanelBossChallenge);
        Ui.CloseUI(EnumUIType.PanelSelectChapter);
    }
}
