namespace Lumenar.Game.Hero.Skills;

/// <summary>Sends the camera rig to a close-up and holds it there, or sends it back to the hero.</summary>
public sealed class SpecialAttackCameraLook : Component
{
    /// <summary>The close-up's offset from the actor.</summary>
    public Vector3 addv3;
    public float goTm;
    public Vector3 targetRot;

    /// <summary>The way back. Every close-up needs one, or the rig never follows again.</summary>
    public bool isMoveToPlayer;

    public Vector3 goalV3;

    private RoleBase roleBase = null!;

    protected override void OnCreated() => roleBase = InParents<RoleBase>()!;

    protected override void OnEnabled()
    {
        if (CameraManager.Current is not { } rig)
            return;

        goalV3 = isMoveToPlayer ? Player.Instance.Position + rig.FollowOffset : roleBase.Position + addv3;
        rig.MoveToTarget(goalV3, targetRot, stayTm: -1, goTm, backTm: 0, isStopCamera: !isMoveToPlayer);
    }
}
