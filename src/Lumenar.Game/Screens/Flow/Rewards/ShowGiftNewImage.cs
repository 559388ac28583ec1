namespace Lumenar.Game.Screens.Flow.Rewards;

/// <summary>Picks one of a template's two looks by the save state's gift-picture switch.</summary>
public sealed class ShowGiftNewImage : MenuComponent
{
    public List<Node> newUITfs = [], oldUITfs = [];

    protected override void OnCreated()
    {
        newUITfs.ShowAll(Save.isjsGiftShowNewImage);
        oldUITfs.ShowAll(!Save.isjsGiftShowNewImage);
    }
}
