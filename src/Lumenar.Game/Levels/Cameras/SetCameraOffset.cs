namespace Lumenar.Game.Levels.Cameras;

/// <summary>Holds the rig still for a moment, then lets it catch up at a speed of its own.</summary>
public sealed class SetCameraOffset : Component
{
    public float speed;
    public float delay;

    private const float CatchUpSeconds = 1;

    protected override void OnEnabled()
    {
        if (CameraManager.Current is not { } rig)
            return;

        var oriSpeed = rig.tempSpeed;
        rig.SetStopCamera(true);
        Waits.Persistent(CatchUp, delay);
        Waits.Persistent(() => rig.SetSpeed(oriSpeed), delay + CatchUpSeconds);

        void CatchUp()
        {
            rig.SetStopCamera(false);
            rig.SetSpeed(speed);
        }
    }
}
