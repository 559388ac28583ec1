namespace Lumenar.Content.Screens.Hud;

/// <summary>Hides its node for good once another node shows, as a hint that says where a button will come goes when it comes.</summary>
internal sealed class GivesWay : Component
{
    public Node To = null!;

    protected override void OnUpdate()
    {
        if (To.ActiveInHierarchy)
            Node.Active = false;
    }
}
