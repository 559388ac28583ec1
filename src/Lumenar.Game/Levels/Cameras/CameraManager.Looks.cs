/*
 * Runs two kinds of scripted shot. MoveToTarget tweens the rig itself, with isStop holding off the
 * follow, and ReturnToHero hands it back. The close-up leaves the follow running and only swaps
 * its framing and target, so it has to put back the framing and the time scale, either at its end
 * or through AbandonCloseUp.
 */
namespace Lumenar.Game.Levels.Cameras;

// Scripted looks and the victory close-up.
public sealed partial class CameraManager
{
    /// <summary>The close-up is running.</summary>
    public bool isNearScale;

    private float beforeNearDistance;
    private float beforeNearHeight;
    private float beforeNearWidth;

    /// <summary>Travels to a point and, unless <paramref name="stayTm"/> is negative, back to the hero afterwards.</summary>
    public void MoveToTarget(Vector3 pos, Vector3 rot, float stayTm, float goTm = 1, float backTm = 1, bool isStopCamera = true)
    {
        // Only ever adds a stop: a look that does not stop the camera leaves an existing one in
        // place until it arrives.
        isStop |= isStopCamera;
        Node.KillTweens();
        Node.TweenPosition(pos, goTm).Then(() =>
        {
            if (!isStopCamera)
                isStop = false;
        });

        var turns = rot != Vector3.Zero;
        if (turns)
            Node.TweenAngles(rot, goTm);
        // The wait counts from departure, so goTm 1 and stayTm 2 start the return after 3 seconds.
        if (stayTm >= 0)
            Tool.SetCoroutine(this, () => ReturnToHero(turns, backTm), stayTm + goTm, false);
    }

    public void SetCameraNear(CameraProperty p, Node target) => Run(CloseUp(p, target));

    private void ReturnToHero(bool turns, float seconds)
    {
        if (turns)
            Node.TweenAngles(Vector3.Zero, seconds);

        // The goal is fixed when the return starts. If the hero moves meanwhile, the follow closes
        // the rest once isStop is cleared.
        Node.TweenPosition(Player.Instance.Position + FollowOffset, seconds).Then(() =>
        {
            isStop = false;
            Player.Instance.SetMove(true);
        });
    }

    private IEnumerable<Wait> CloseUp(CameraProperty shot, Node target)
    {
        beforeNearDistance = tempDistance;
        beforeNearHeight = tempHeigh;
        beforeNearWidth = tempWidth;
        SetFraming(shot.width, shot.height, shot.distance, shot.speed);
        Time.Scale = shot.timeScale;
        LookTargetTF = target;
        isNearScale = true;
        OpenScreens.Hud?.SetShowWinEffect(true);

        // Passes in slowed time: a waitTm of 1 at a timeScale of 0.5 lasts 2 real seconds.
        yield return Wait.Seconds(shot.waitTm);

        RestoreFraming();
        Time.Scale = 1;
        LookTargetTF = Player.Instance.Node;
        OpenScreens.Hud?.SetShowWinEffect(false);
    }

    // The slow motion would otherwise outlive the level.
    private void AbandonCloseUp()
    {
        if (!isNearScale)
            return;

        RestoreFraming();
        // During a pause the time scale is left as it is, so that the game does not start running
        // again.
        if (!TimeScale.GetCurIsPause())
            Time.Scale = 1;
    }

    private void RestoreFraming()
    {
        // The offsets come from before the close-up, but the smoothing returns to the rig's own
        // Speed.
        SetFraming(beforeNearWidth, beforeNearHeight, beforeNearDistance, Speed);
        isNearScale = false;
    }
}
