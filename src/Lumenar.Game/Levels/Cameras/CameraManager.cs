namespace Lumenar.Game.Levels.Cameras;

/// <summary>The battle camera rig. The rig follows the hero, which leaves the camera below it free to shake.</summary>
public sealed partial class CameraManager : Component
{
    /// <summary>The rig's usual offsets from the hero: lead along z, height, and distance along x.</summary>
    public float originWidth;
    public float originHeight;
    public float originDistance;

    /// <summary>Smoothing of the follow; larger is slower.</summary>
    public float Speed;

    /// <summary>Dead zones of the follow, along the level and upward.</summary>
    public float sceenXoffset;
    public float sceenYoffset;

    /// <summary>How far the view may reach past a limit, so that a fight against a door is not cut by the window's edge.</summary>
    public float limitOverlap;

    /// <summary>Travel speed of racing stages.</summary>
    public float flyShootSpeed = 5;
    public float flyShootSpeedAddRate = 1;

    /// <summary>Field of view of the skill zoom.</summary>
    public float SkillView;
    public float skillviewduration;
    public Camera? BlackCamera;

    public Camera UICamera = null!;
    public Camera MainCamera = null!;
    public AnimationMachine? CameraShakeAnimator;
    public float tempWidth;
    public float tempDistance;
    public float tempHeigh;
    public float tempSpeed;

    /// <summary>The level's own limits, to which an arena returns when it opens.</summary>
    public Node[] OriDoorTFs = new Node[2];
    public Node LimitminZ = null!;
    public Node LimitmaxZ = null!;
    public ShootCameraMoveType curCameraMoveType;
    public float RampMoveTitle;
    public Vector3 CurMoveForward;
    public Node? ShootTypeTarget;

    private const string MainCameraName = "Main Camera";

    private static readonly PerWorld<CameraManager> instance = new();
    private bool knowsLevelLimits;

    public static ref CameraManager Instance => ref instance.Value;

    /// <summary>The rig of the running level, or null where there is none.</summary>
    public static CameraManager? Current => Instance.Exists() ? Instance : null;

    /// <summary>Where the rig stands relative to what it follows.</summary>
    public Vector3 FollowOffset => new(tempDistance, tempHeigh, tempWidth);

    protected override void OnCreated()
    {
        Instance = this;
        UICamera = Node.Find("UICamera")?.Get<Camera>()!;
        MainCamera = (Node.Descendant(MainCameraName) ?? Node.Find(MainCameraName))?.Get<Camera>()!;
        CameraShakeAnimator = InChildren<AnimationMachine>();
        SetFraming(originWidth, originHeight, originDistance, Speed);
        lastPositonV3 = Position;
        isStop = false;
    }

    protected override void OnEnabled()
    {
        // A cutscene can switch the rig back on inside a closed arena, whose doors are not the level's limits.
        if (LevelManger.Instance.doorTFs is [var left, var right, ..])
        {
            if (knowsLevelLimits)
                SetMoveLimit(left, right);
            else
                SetOriDoors([left, right]);
        }

        setCameraShow(true);
        SetCameraMoveType(ShootCameraMoveType.ParallelMove, 0);
        ShowCameraBlur(false);
    }

    protected override void OnDisabled() => AbandonCloseUp();

    public void SetStopCamera(bool isStop) => this.isStop = isStop;

    public void setCameraShow(bool isShow)
    {
        if (MainCamera.Exists())
            MainCamera.Node.Active = isShow;
    }

    public void ShowBlackCamera(bool isShow)
    {
        if (BlackCamera.Exists())
            BlackCamera.Node.Active = isShow;
    }

    public void ShowCameraBlur(bool isShow)
    {
        if (MainCamera.Exists())
            MainCamera.Blur = isShow;
    }

    public void SetOriDoors(Node[] oriDoors)
    {
        OriDoorTFs = oriDoors;
        knowsLevelLimits = true;
        SetMoveLimit(oriDoors[0], oriDoors[1]);
    }

    public void SetMoveLimit(Node left, Node right)
    {
        LimitminZ = left;
        LimitmaxZ = right;
    }

    public void SetCameraDepth(float width, float heigh, float distance, float speed, Vector3 cameraRotation)
    {
        SetFraming(width, heigh, distance, speed);
        if (MainCamera.Exists())
            MainCamera.Node.LocalAngles = cameraRotation;
    }

    public void SetSpeed(float speed) => tempSpeed = speed;

    public void SetFlyShootSpeed(float speed) => flyShootSpeed = speed;

    public void SetTargetMove(Node target) => ShootTypeTarget = target;

    public void SetCameraMoveType(ShootCameraMoveType moveType, float titleAngle)
    {
        curCameraMoveType = moveType;
        RampMoveTitle = titleAngle;
        var (sin, cos) = MathF.SinCos(titleAngle * Maths.DegToRad);
        CurMoveForward = moveType switch
        {
            ShootCameraMoveType.UpMove => new Vector3(0, sin, cos),
            ShootCameraMoveType.DownMove => new Vector3(0, -sin, cos),
            _ => Vector3.UnitZ,
        };
    }

    private void SetFraming(float width, float height, float distance, float speed)
    {
        tempWidth = width;
        tempHeigh = height;
        tempDistance = distance;
        tempSpeed = speed;
    }
}
