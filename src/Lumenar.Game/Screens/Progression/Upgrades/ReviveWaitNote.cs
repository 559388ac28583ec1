namespace Lumenar.Game.Screens.Progression.Upgrades;

/// <summary>
/// Tells the player on an upgrade screen over a battle that the revive offer and its countdown wait until the screen is left, as a
/// death opens the screen before the offer and the offer's own upgrade button stops its countdown.
/// </summary>
public sealed class ReviveWaitNote : MenuComponent
{
    public Node note = null!;

    protected override void OnUpdate() => note.Active = Ui.IsOpen(EnumUIType.GamePanel);
}
