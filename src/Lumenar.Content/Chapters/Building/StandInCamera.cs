namespace Lumenar.Content.Chapters.Building;

/// <summary>Keeps the intro's camera on through the second between the end of its flight and the start of the battle.</summary>
internal sealed class StandInCamera : Component
{
    public Node Rig = null!;

    protected override void OnLateUpdate() => Node.Active = !Rig.Active;
}
