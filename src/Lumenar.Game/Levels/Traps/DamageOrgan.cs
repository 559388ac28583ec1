namespace Lumenar.Game.Levels.Traps;

/// <summary>An ice or laser zone that a switch turns on and off.</summary>
public sealed class DamageOrgan : Component
{
    public Node IceZone = null!;
    public bool isZoneShow = true;

    public void SetZoneShow(bool isShow)
    {
        IceZone.Active = isShow;
        isZoneShow = isShow;
    }
}
