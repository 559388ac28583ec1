namespace Lumenar.Game.Levels.Traps;

/// <summary>Switches a group of objects on or off the first time any body enters.</summary>
public sealed class ShowOrHideOrgan : Component
{
    public bool isShow;
    public Node[] OrganTfs = [];
    public bool isTriggle;

    protected override void OnTriggerEnter(Collider other)
    {
        if (isTriggle)
            return;

        isTriggle = true;
        foreach (var target in OrganTfs)
            target.Active = isShow;
    }
}
