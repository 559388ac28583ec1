namespace Lumenar.Game.Levels.Cameras;

/// <summary>Changes the rig's framing for as long as it is on.</summary>
public sealed class CameraDepthSet : Component
{
    /// <summary>Waits for the hero to walk in, instead of acting when switched on.</summary>
    public bool isOnTriggle;
    public float cameraWidth;
    public float cameraHeigh;
    public float cameraDistance;

    /// <summary>Replaces the camera's local angles, so it includes the yaw that faces the level.</summary>
    public Vector3 cameraRotation;

    public bool isIn;

    private CameraManager? changedRig;
    private float oriWidth;
    private float oriHeigh;
    private float oriDistance;
    private float oriSpeed;
    private Vector3 oriRotation;

    protected override void OnEnabled()
    {
        if (!isOnTriggle)
            Apply();
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (!isOnTriggle || isIn || other.Get<Player>() is null)
            return;

        isIn = true;
        Apply();
    }

    protected override void OnDisabled()
    {
        if (changedRig.Exists())
            changedRig.SetCameraDepth(oriWidth, oriHeigh, oriDistance, oriSpeed, oriRotation);
    }

    private void Apply()
    {
        if (CameraManager.Current is not { } rig)
            return;

        changedRig = rig;
        oriWidth = rig.tempWidth;
        oriHeigh = rig.tempHeigh;
        oriDistance = rig.tempDistance;
        oriSpeed = rig.tempSpeed;
        oriRotation = rig.MainCamera.LocalAngles;
        rig.SetCameraDepth(cameraWidth, cameraHeigh, cameraDistance, oriSpeed, cameraRotation);
    }
}
