namespace Lumenar.Game.Levels.Cameras;

/// <summary>A scripted look of the camera rig at a point of the level.</summary>
public abstract class CameraLook : Component
{
    public Node target = null!;

    /// <summary>Where the rig goes, in the space of <see cref="target"/>.</summary>
    public Vector3 addPos;

    /// <summary>The angles the rig turns to; zero leaves them alone.</summary>
    public Vector3 targetRot;
    public float delayTm;

    /// <summary>Seconds at the point. With a negative value the camera never returns.</summary>
    public float stayTm;

    public Vector3 targetPos;

    protected override void OnCreated() => targetPos = target.ToWorld(addPos);

    protected void Look(float goTm, float backTm)
    {
        if (delayTm > 0)
            Waits.Persistent(Go, delayTm);
        else
            Go();

        void Go()
        {
            // The delay outlives the scene, and the next level's rig has no business here.
            if (this.Exists())
                CameraManager.Current?.MoveToTarget(targetPos, targetRot, stayTm, goTm, backTm);
        }
    }
}

/// <summary>A look that starts when its node is switched on and leaves the hero free to move.</summary>
public sealed class SetCameraLook : CameraLook
{
    protected override void OnEnabled() => Look(goTm: 1, backTm: 1);
}

/// <summary>A look that starts the first time the hero walks in, and holds the hero until it is over.</summary>
public sealed class ColliderCameraLook : CameraLook
{
    public float goTm = 1;
    public float backTm = 1;

    /// <summary>A barrier that is switched off once the stay time has passed.</summary>
    public Node? stopPlayerTF;

    public bool isColliderOnce;

    private const int FirstTrapChapter = 2;

    protected override void OnTriggerEnter(Collider other)
    {
        if (isColliderOnce || other.Layer != ConstData.PlayerLayer)
            return;

        ShowTrapHintOnFirstVisit();
        isColliderOnce = true;
        Look(goTm, backTm);
        if (stayTm >= 0)
            Player.Instance.SetMove(false);
        if (stopPlayerTF is { } barrier)
            Tool.SetCoroutine(this, () => barrier.Active = false, stayTm, false);
    }

    private static void ShowTrapHintOnFirstVisit()
    {
        var data = DataManager.Instance;
        if (data.savePassChapterI != FirstTrapChapter - 1 || data.selectChapterI != FirstTrapChapter || data.isOrganTip)
            return;

        data.isOrganTip = true;
        data.SetSaveData();
        OpenScreens.Hud?.SetOrganTip();
    }
}
