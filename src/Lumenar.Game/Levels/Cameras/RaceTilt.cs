namespace Lumenar.Game.Levels.Cameras;

/// <summary>
/// Tilts the race camera up while the rider is high above the vehicle, so that a jump from a sky bridge stays below the HUD.
/// It turns the node it sits on, between the rig and the main camera. The rig itself stays where the race puts it, because
/// the racing enemies take their places on the screen from the camera's height.
/// </summary>
public sealed class RaceTilt : Component
{
    /// <summary>From the rider's feet to the top of the rider with a raised weapon.</summary>
    public float headRoom = 2;

    /// <summary>How high on the screen the top of the rider may come, as a share of the half view above the middle.</summary>
    public float topShare = 0.66f;

    /// <summary>Roughly how long the tilt takes to catch up. It starts and stops softly, so that the view never jerks.</summary>
    public float easeSeconds = 0.16f;

    public float greatestTilt = 12;

    /// <summary>Degrees above the authored framing.</summary>
    public float tilt;

    private float tiltSpeed;

    protected override void OnUpdate()
    {
        if (Time.Delta <= 0)
            return;

        tilt = Maths.SmoothDamp(tilt, GoalTilt(), ref tiltSpeed, easeSeconds);

        // The camera looks along -x, so a turn about z is a nod, and a positive one looks down.
        Node.LocalAngles = new Vector3(0, 0, -tilt);
    }

    private float GoalTilt()
    {
        var rig = CameraManager.Current;
        var hero = Player.Instance;
        if (rig is null || !rig.MainCamera.Exists() || !hero.Exists() || LevelManger.Instance.curGameMode != GameMode.FlyShoot)
            return 0;

        var camera = rig.MainCamera;
        var depth = MathF.Abs(camera.Position.X - hero.Position.X);
        var above = TopOfJump(hero) + headRoom - camera.Position.Y;
        var lookingDown = camera.Node.LocalAngles.X;
        var allowed = MathF.Atan(topShare * MathF.Tan(camera.FieldOfView / 2 * Maths.DegToRad)) * Maths.RadToDeg;
        var needed = MathF.Atan2(above, depth) * Maths.RadToDeg + lookingDown - allowed;
        return Math.Clamp(needed, 0, greatestTilt);
    }

    // Aiming at the top of the jump rather than at the rider lets the slower view be there in time.
    private static float TopOfJump(Player hero) => hero.curSpeedY > 0 && hero.curGravity > 0
        ? hero.Position.Y + hero.curSpeedY * hero.curSpeedY / (2 * hero.curGravity)
        : hero.Position.Y;
}
