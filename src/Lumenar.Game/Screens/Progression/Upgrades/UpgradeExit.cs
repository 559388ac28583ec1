namespace Lumenar.Game.Screens.Progression.Upgrades;

/// <summary>Hands control back to the defeat screen or the battle when an upgrade screen that they suggested closes.</summary>
public static class UpgradeExit
{
    private static UIManager Ui => UIManager.mInstance;

    /// <summary>Brings the defeat screen back and returns it; null when it is not open.</summary>
    public static PanelFailure? RestoreDefeatScreen()
    {
        var defeat = Ui.GetUI<PanelFailure>(EnumUIType.PanelFailure);
        if (defeat is not null)
            defeat.Node.LocalScale = Vector3.One;
        return defeat;
    }

    public static void OfferRevive(GamePanel hud)
    {
        if (!hud.tfRevive.Active)
            hud.Dead();
    }

    public static void ToBattleOrHeroSelect()
    {
        if (Ui.GetUI<GamePanel>(EnumUIType.GamePanel) is { } hud)
            OfferRevive(hud);
        else
            Ui.OpenUI(EnumUIType.PanelSelectLumenar);
    }
}
