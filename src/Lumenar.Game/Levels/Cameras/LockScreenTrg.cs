namespace Lumenar.Game.Levels.Cameras;

/// <summary>Locks the camera and the hero between two limits, which hold until an arena replaces them.</summary>
public sealed class LockScreenTrg : Component
{
    public Node CameraLeft = null!;
    public Node CameraRight = null!;

    protected override void OnTriggerEnter(Collider other)
    {
        if (!Battlefield.HasHeroTag(other) || CameraManager.Current is not { } rig)
            return;

        rig.followType = CameraFollowType.LockScreen;
        rig.SetMoveLimit(CameraLeft, CameraRight);
        Node.Active = false;
    }
}
