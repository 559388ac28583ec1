namespace Lumenar.Content.Chapters.Building;

/// <summary>Switches its target on the first time a moment comes, and then watches no further.</summary>
internal sealed class SwitchOnAtMoment : Component
{
    public Node target = null!;
    public Func<bool> moment = () => false;

    protected override void OnUpdate()
    {
        if (!moment())
            return;

        target.Active = true;
        Enabled = false;
    }
}
