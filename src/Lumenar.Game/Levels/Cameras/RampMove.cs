namespace Lumenar.Game.Levels.Cameras;

/// <summary>Tells the camera rig of a ramp's slope when the vehicle drives onto it.</summary>
public sealed class RampMove : Component
{
    public ShootCameraMoveType cameraMoveType;
    public float TiltAngle;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Tag == Tags.Vehicle)
            CameraManager.Current?.SetCameraMoveType(cameraMoveType, TiltAngle);
    }
}
