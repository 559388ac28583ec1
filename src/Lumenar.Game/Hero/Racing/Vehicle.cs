namespace Lumenar.Game.Hero.Racing;

/// <summary>The vehicle's clips, each named as its member.</summary>
public enum VehicleStateType { Start, Idle, Run, ComeIn }

/// <summary>What the hero rides on a racing stage: it keeps pace with the camera and drops into any gap in the road.</summary>
public sealed class Vehicle : Component
{
    private const float FarReach = 100;
    private const float RoadReach = 1;
    private const float TipAngle = 90;
    private const float TipSeconds = 5;
    private const float SinkDepth = 10;
    private const float SinkSeconds = 10;

    public Node VehicleFront = null!;
    public Node VehicleBack = null!;

    /// <summary>Factors on the camera's speed when speeding up and slowing down.</summary>
    public float rightSpeedRate;
    public float leftSpeedRate;

    /// <summary>Where the vehicle starts, as a share of the visible width.</summary>
    public float initPositionOfScreen;

    /// <summary>Switched on as the vehicle drives in.</summary>
    public Node? StartCamera;

    public float speed = 6;
    public Node thisTF = null!;
    public Body? thisRigidbody;
    public AnimationMachine MyAni = null!;

    /// <summary>The vehicle has reached that edge of the view.</summary>
    public bool isColliderLeft;
    public bool isColliderRight;
    public bool isCanMove;

    /// <summary>It has reached the birth point.</summary>
    public bool isInit;
    public bool isDiscontrol;
    public bool isWillDead;
    public Node? pathTF;
    public Tween? moveTween;
    public RayHit hitinfo;

    private static readonly PerWorld<Vehicle> instance = new();

    public enum VehicleDropType { FrontDrop, BackDrop, MiddleDrop }

    public static ref Vehicle Instance => ref instance.Value;

    private bool IsBehindCamera => Position.Z < CameraManager.Instance.Position.Z;

    protected override void OnCreated()
    {
        Instance = this;
        thisTF = Node;
        thisRigidbody ??= Get<Body>();
        MyAni = InChildren<AnimationMachine>()!;
    }

    protected override void OnUpdate()
    {
        if (isDiscontrol || !isCanMove || GameManager.Instance.gamestate != GameState.GameRun)
            return;

        SetVehicleFly2();
        Node.Position += Node.Forward * speed * Time.Delta;
        StopAtScreenEdge();
    }

    public void SetAnimation(VehicleStateType type)
    {
        if (Enum.GetName(type) is { } clip)
            PlayAnimation(clip);
    }

    public void PlayAnimation(string anima) => MyAni.Play(anima);

    public void SetCanMove()
    {
        if (isCanMove)
            return;

        isCanMove = true;
        SetAnimation(VehicleStateType.Run);
    }

    public void SetNormalSpeed() => speed = CameraManager.Instance.flyShootSpeed;

    public void SetAddSpeed() => speed = CameraManager.Instance.flyShootSpeed * rightSpeedRate;

    public void SetReduceSpeed() => speed = CameraManager.Instance.flyShootSpeed * leftSpeedRate;

    public void SetDirection()
    {
        isColliderLeft = IsBehindCamera;
        isColliderRight = !isColliderLeft;
    }

    /// <summary>Where to put the hero back: on the bridge overhead if there is one, else on the vehicle.</summary>
    public Vector3 getPlayerPoint() =>
        Collisions.Ray(Position, Vector3.UnitY, out hitinfo, FarReach, ConstData.BridgeLayerMask)
            ? hitinfo.Point + Vector3.UnitY
            : Position;

    public void SetGravity(bool isUse)
    {
        if (!thisRigidbody.Exists() || thisRigidbody.UseGravity == isUse)
            return;

        thisRigidbody.UseGravity = isUse;
        thisRigidbody.IsKinematic = !isUse;
    }

    public void SetVehicleFly2()
    {
        var isOverRoad = HasRoadBelow(VehicleFront, FarReach) && HasRoadBelow(VehicleBack, FarReach);
        SetGravity(isOverRoad);
        if (!isOverRoad)
            SetVehicleFly();
    }

    public void SetVehicleFly()
    {
        if (!HasRoadBelow(Node, RoadReach) && Player.Instance.Exists() && Player.Instance.isOnVehicle)
            SetWillBeDead();
    }

    public void SetWillBeDead()
    {
        if (isWillDead)
            return;

        Player.Instance.SetMove(false);
        SetVehicleDrop(GetDropType());
        isWillDead = true;
        isDiscontrol = true;
    }

    public VehicleDropType GetDropType() => (HasRoadBelow(VehicleBack, RoadReach), HasRoadBelow(VehicleFront, RoadReach)) switch
    {
        (true, false) => VehicleDropType.FrontDrop,
        (false, true) => VehicleDropType.BackDrop,
        _ => VehicleDropType.MiddleDrop,
    };

    public void SetVehicleDrop(VehicleDropType type)
    {
        if (!Enum.IsDefined(type))
            return;

        if (type != VehicleDropType.MiddleDrop)
            Node.TweenAngles(new Vector3(type == VehicleDropType.FrontDrop ? TipAngle : -TipAngle, 0, 0), TipSeconds);

        Node.TweenY(Position.Y - SinkDepth, SinkSeconds);
    }

    private bool HasRoadBelow(Node point, float reach) =>
        Collisions.Ray(point.Position, -Vector3.UnitY, out hitinfo, reach, ConstData.GroundLayerMask);

    private void StopAtScreenEdge()
    {
        // Despite its name, the camera's test is true for what is in view.
        if (isColliderLeft || isColliderRight || CameraManager.Instance.CheckIsOutOfCamera(IsBehindCamera ? VehicleBack : VehicleFront))
            return;

        SetDirection();
        SetNormalSpeed();
    }
}
