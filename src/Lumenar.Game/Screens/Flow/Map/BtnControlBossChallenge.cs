/*
 * Binds the back and chapter buttons to one click handler, which compares the clicked node with
 * each button and hands the action to panelBossChallenge.
 */
namespace Lumenar.Game.Screens.Flow.Map;

/// <summary>Wires the buttons of the boss challenge screen.</summary>
public sealed class BtnControlBossChallenge : Component
{
    public PanelBossChallenge panelBossChallenge = null!;
    public UiButton btnBack = null!;

    /// <summary>Button i starts chapter i.</summary>
    public UiButton[] btnCharacter = [];

    protected override void OnStart()
    {
        MenuWidgets.BindClicks(OnButtonClick, btnBack);
        MenuWidgets.BindIndexedClicks(OnButtonClick, btnCharacter);
    }

    public void OnButtonClick(Node go, object? _args, object[] _params)
    {
        // The index matters for chapter buttons alone; the back button is tested first, so its
        // click never reaches the array.
        int index = MenuWidgets.IndexOf(_params);
        if (go == btnBack.Node)
            panelBossChallenge.OnClickBack();
        else if (go == btnCharacter[index].Node)
            panelBossChallenge.OnClickCharacter(index);
    }
}
