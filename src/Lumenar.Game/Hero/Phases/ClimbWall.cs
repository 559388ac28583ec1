namespace Lumenar.Game.Hero.Phases;

/// <summary>One leg of a climb: moves the hero up the wall or forward over its top while the step is shown.</summary>
public sealed class ClimbWall : Component
{
    public bool isUp;

    public Vector3 moveSpeed;
    public RoleBase roleBase = null!;

    protected override void OnCreated() => roleBase = Node.AllInParents<RoleBase>().Find(actor => actor.IsRunning)!;

    protected override void OnEnabled()
    {
        var climb = roleBase.CurMoveClimbSpeed;
        var velocity = roleBase.curTransform.Forward * climb.Z + Vector3.UnitY * climb.Y;
        moveSpeed = isUp ? velocity.WithZ(0) : velocity.WithY(0);
    }

    protected override void OnFixedUpdate() => Player.Instance.ClimbTheWall(moveSpeed);
}

/// <summary>The settings of one kind of climb.</summary>
public sealed class ClimbWallProperty
{
    public NormalSkill ClimbWallMove = null!;

    /// <summary>The greatest height that this climb covers.</summary>
    public float ClimbHight;

    /// <summary>Upward speed per unit of height to climb.</summary>
    public float ClimbHighWallSpeedAdd;

    /// <summary>Forward speed over the top.</summary>
    public float ClimbHoriWallSpeedAdd;
}
