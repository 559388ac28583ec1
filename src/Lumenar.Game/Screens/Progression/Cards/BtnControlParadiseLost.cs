/*
 * Passes clicks on the carousel's buttons and cards to panelParadiseLost, telling them apart by
 * the clicked node.
 */
namespace Lumenar.Game.Screens.Progression.Cards;

/// <summary>Wires the buttons of the pet card carousel.</summary>
public sealed class BtnControlParadiseLost : Component
{
    public PanelParadiseLost panelParadiseLost = null!;
    public UiButton btnStart = null!, btnBefore = null!, btnNext = null!, btnBack = null!;
    public UiButton[] btnPetCard = [];

    protected override void OnStart()
    {
        MenuWidgets.BindClicks(OnButtonClick, btnStart, btnBefore, btnNext, btnBack);
        // The place in btnPetCard is handed to OnClickCard as the card number, so this array must
        // keep the same order as the panel's card arrays.
        MenuWidgets.BindIndexedClicks(OnButtonClick, btnPetCard);
    }

    public void OnButtonClick(Node go, object? _args, object[] _params)
    {
        // The four plain buttons carry no parameter and read as 0, so the index means something
        // only in the card branch.
        int index = MenuWidgets.IndexOf(_params);
        if (go == btnStart.Node)
            panelParadiseLost.OnClickStart();
        else if (go == btnBefore.Node)
            panelParadiseLost.OnClickBefore();
        else if (go == btnNext.Node)
            panelParadiseLost.OnClickNext();
        else if (go == btnBack.Node)
            panelParadiseLost.OnClickBack();
        else if (go == btnPetCard[index].Node)
            panelParadiseLost.OnClickCard(index);
    }
}
