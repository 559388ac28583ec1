/*
 * Moves the rig each frame to stay with the watched node, offset by FollowOffset, and keeps its
 * view between the level limits. OnUpdate picks the node, hands racing stages to FollowRace, and
 * otherwise steps the shake and lets Follow act by followType. The helpers change Node.Position
 * one after another and each starts from the last result, so KeepInsideLimits must come last.
 */
namespace Lumenar.Game.Levels.Cameras;

// Following the hero between the limits.
public sealed partial class CameraManager
{
    public CameraFollowType followType;
    public Node? LookTargetTF;

    /// <summary>Suspends the follow, the limits and the shake.</summary>
    public bool isStop;

    /// <summary>How far the rig moved in the last frame.</summary>
    public Vector3 curMoveV3;
    public Vector3 lastPositonV3;

    private const float LeastGap = 0.1f;
    private const float LeastSmoothingSeconds = 0.0001f;

    protected override void OnUpdate()
    {
        if (!Player.Instance.Exists() || isStop)
            return;

        // Outside a close-up this resets the target to the hero every frame, so another target
        // lasts only while isNearScale is set.
        if (!isNearScale || !LookTargetTF.Exists())
            LookTargetTF = Player.Instance.Node;

        if (LevelManger.Instance.curGameMode == GameMode.FlyShoot)
        {
            FollowRace();
            return;
        }

        // Measured before this frame's follow, so it also covers tweens. No sample is taken while
        // isStop is set, so the first one afterwards spans the whole stop.
        curMoveV3 = Position - lastPositonV3;
        lastPositonV3 = Position;
        if (MainCamera.Exists())
            shake.Step(MainCamera.Node);
        Follow(LookTargetTF.Position + FollowOffset);
    }

    private void FollowRace()
    {
        // While the vehicle is falling to its end the rig stays where it is instead of going down
        // with it.
        var isFalling = Vehicle.Instance.Exists() && Vehicle.Instance.isWillDead;
        if (GameManager.Instance.gamestate == GameState.GameRun && !isFalling && ShootTypeTarget.Exists())
            Node.Position = ShootTypeTarget.Position + FollowOffset;
    }

    private void Follow(Vector3 goal)
    {
        switch (followType)
        {
            // Jumps to the goal once, without smoothing or limits, then follows normally from the
            // next frame.
            case CameraFollowType.None:
                Node.Position = goal;
                followType = CameraFollowType.NormalFollw;
                break;
            case CameraFollowType.NormalFollw:
                FollowAlongLevel(goal);
                FollowHeightLoosely(goal);
                KeepInsideLimits();
                break;
            case CameraFollowType.LockScreen:
                FollowAlongLevel(goal);
                FollowHeightAndDepth(goal);
                if (Player.Instance.isOnMovePlane)
                    Node.Position = goal;
                KeepInsideLimits();
                break;
        }
    }

    /// <summary>
    /// Aims for the edge of the dead zone, not the goal itself: with a gap of 5 and an offset of 2
    /// the rig heads for 2 short of the goal.
    /// </summary>
    private void FollowAlongLevel(Vector3 goal)
    {
        var gap = goal.Z - Position.Z;
        if (MathF.Abs(gap) > MathF.Max(sceenXoffset, LeastGap))
            StepToward(new Vector3(goal.X, Position.Y, goal.Z - Maths.Sign(gap) * sceenXoffset));
    }

    // An ordinary jump stays inside the dead zone, but a fall is followed all the way.
    private void FollowHeightLoosely(Vector3 goal)
    {
        var rise = goal.Y - Position.Y;
        if (rise > MathF.Max(sceenYoffset, LeastGap))
            StepToward(new Vector3(goal.X, goal.Y - sceenYoffset, Position.Z));
        else if (rise < 0)
            StepToward(goal.WithZ(Position.Z));
    }

    private void FollowHeightAndDepth(Vector3 goal)
    {
        var rise = goal.Y - Position.Y;
        if (rise <= sceenYoffset || rise > LeastGap)
            StepToward(goal.WithZ(Position.Z));
        if (MathF.Abs(goal.X - Position.X) > LeastGap)
            StepToward(Position.WithX(goal.X));
    }

    // One critically damped step from rest. The smoothing time scales with the frame, so each frame keeps the same share of the gap.
    private void StepToward(Vector3 goal)
    {
        // In a frozen frame the rig must not move, not even with a tempSpeed of 0 or less, which
        // otherwise jumps to the goal.
        if (Time.Delta <= 0)
            return;

        // Above the floor the frame time cancels out and x is 2 / tempSpeed. A tempSpeed of 2
        // gives x = 1 and decay 0.37, so about 74% of the gap is left after the step.
        var x = 2 * Time.Delta / MathF.Max(tempSpeed * Time.Delta, LeastSmoothingSeconds);
        var decay = 1 / (1 + x + 0.48f * x * x + 0.235f * x * x * x);
        Node.Position = tempSpeed <= 0 ? goal : goal + (Position - goal) * ((1 + x) * decay);
    }

    private void KeepInsideLimits()
    {
        if (!LimitminZ.Exists() || !LimitmaxZ.Exists())
            return;

        // Limits at 0 and 30 with a view of 20 and an overlap of 1 let the rig move from 9 to 21.
        // With limits only 10 apart, least is 9 and most is 1; Math.Clamp would throw on that, so
        // the rig takes the middle, 5.
        var halfView = GetCameraView() / 2 - limitOverlap;
        var least = LimitminZ.Position.Z + halfView;
        var most = LimitmaxZ.Position.Z - halfView;
        Node.Position = Position.WithZ(least > most ? (least + most) / 2 : Math.Clamp(Position.Z, least, most));
    }
}
