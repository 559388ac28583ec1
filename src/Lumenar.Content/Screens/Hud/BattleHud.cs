namespace Lumenar.Content.Screens.Hud;

/// <summary>
/// The battle HUD. Readings keep to a strip along the top and controls to one along the bottom, below the fighters' feet.
/// </summary>
internal sealed partial class BattleHud
{
    private readonly UiNode root = Ui.Screen(nameof(GamePanel));
    private readonly GamePanel hud = new();
    private readonly BtnControlGame buttons = new();

    public static Node Build() => new BattleHud().Assemble();

    private UiNode Assemble()
    {
        root.Add(hud);
        root.Add(buttons);
        buttons.gamePanel = hud;
        AddRedFlash();

        // Restoring the HUD shows each of these, so they only wrap what the game shows and hides itself.
        var readings = root.Sheet("Readings");
        var actions = root.Sheet("Actions");
        var controls = actions.Sheet("Controls");
        var notices = actions.Sheet("Notices");
        hud.AllUI = [readings, actions];
        hud.otherButton = [controls, notices];

        AddStatus(readings);
        AddMap(readings);
        AddBossBar(readings);
        AddWatch(readings);
        AddCombo(notices);
        AddNotices(notices);
        AddRushBar(notices);
        AddPads(controls);
        AddActionButtons(controls);
        AddCornerButtons(controls);
        AddBuffs(readings, actions);

        AddCinematics();
        AddTrapButton();
        AddQte();
        AddReviveOffer();
        AddPauseMenu();
        return root;
    }
}
