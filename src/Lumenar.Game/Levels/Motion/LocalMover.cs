namespace Lumenar.Game.Levels.Motion;

/// <summary>The base of components that move their node by a local offset.</summary>
public abstract class LocalMover : TweenPlayer
{
    public Vector3 addLocalMoveV3;
    public float time = 1;
    public bool isLoop;
    public LoopKind _looptype = LoopKind.PingPong;
    public Ease ease;

    protected void MoveBy(Vector3 offset) => Play(Node.TweenLocalPosition(LocalPosition + offset, time).Eased(ease), isLoop, _looptype);
}

/// <summary>Moves its node from where it was authored, afresh at every use.</summary>
public sealed class DoMoveControl : LocalMover
{
    private Vector3 InitLocalPositionV3;

    protected override void OnCreated() => InitLocalPositionV3 = LocalPosition;

    protected override void OnEnabled()
    {
        Node.LocalPosition = InitLocalPositionV3;
        MoveBy(addLocalMoveV3);
    }
}

/// <summary>Sends its node off from beside the hero, in the direction the hero faces.</summary>
public sealed class DoMoveOnPlayer : LocalMover
{
    /// <summary>The start, as an offset from the hero.</summary>
    public Vector3 disPositionV3;

    /// <summary>Stops <see cref="distanceWithDoor"/> short of the level's limit.</summary>
    public bool isStopMoveOut;
    public float distanceWithDoor;

    private bool isMoveRight;

    protected override void OnEnabled()
    {
        if (!Player.Instance.Exists())
            return;

        var mirror = new Vector3(1, 1, Player.Instance.Node.Forward.Z);
        isMoveRight = mirror.Z > 0;
        Node.Position = Player.Instance.Position + disPositionV3 * mirror;
        MoveBy(addLocalMoveV3 * mirror);
    }

    protected override void OnUpdate()
    {
        if (!isStopMoveOut || LevelManger.Instance is not { doorTFs: [var left, var right, ..] })
            return;

        // Signed, so that a fast mover cannot jump the margin in one frame.
        var direction = isMoveRight ? 1 : -1;
        var limit = (isMoveRight ? right : left).Position.Z;
        if ((limit - Position.Z) * direction > distanceWithDoor)
            return;

        Node.KillTweens();
        Node.Position = Position.WithZ(limit - direction * distanceWithDoor);
    }
}
