namespace Lumenar.Content.Screens.Progression;

/// <summary>Says why the hero on the stage has become the wolf, for as long as it is the wolf.</summary>
internal sealed class WolfFormCaption : Component
{
    public Node Caption = null!;

    protected override void OnUpdate() =>
        Caption.Active = SelectManager.self.Exists()
            && SelectManager.self.uiPlayers.Any(model => model.Exists() && model.wolfBody.ActiveInHierarchy);
}
