/*
 * Drag events move the stick's node freely, and each update pulls it back within its radius, works
 * out the direction and steers or stops the hero. Rest is wherever the node stands at start;
 * letting go returns it there, and the next update then stops the hero.
 */
namespace Lumenar.Game.Hero.Pads;

/// <summary>A stick that is itself dragged about, and runs the hero while it leans far enough to a side.</summary>
public sealed class JoyStic : Component
{
    /// <summary>
    /// Compared with the sideways part of a unit direction, not with a distance. An offset of (10,
    /// 40) gives 0.24 and stops the hero; (15, 40) gives 0.35 and runs him right.
    /// </summary>
    private const float LeastLean = 0.25f;

    public float MoveMaxDistance = 80;

    /// <summary>The distance from rest at which the stick begins to count.</summary>
    public float ActiveMoveDistance = 1;

    public Vector3 Origin;
    public Node mTrans = null!;
    public Vector2 _deltaPos;
    public bool _drag;
    public Vector3 deltaPosition;
    public float dis;
    public Vector3 FiexdMovePosiNorm;
    public Vector3 MovePosiNorm;
    public Vector3 result;

    private Vector2 lastTouch;

    protected override void OnCreated()
    {
        mTrans = Node;
        var listener = EventTrgListen.Get(Node)!;
        listener.onDrag = OnDrag;
        listener.onDragOut = OnDragOut;
        listener.onDown = OnMoveStart;
    }

    protected override void OnStart() => Origin = LocalPosition;

    protected override void OnUpdate()
    {
        var offset = mTrans.LocalPosition - Origin;
        dis = offset.Length();
        // Shortens the offset but keeps its direction: (120, 90) is 150 long and becomes (64, 48)
        // at a maximum of 80. The field dis keeps the 150.
        if (dis >= MoveMaxDistance)
            mTrans.LocalPosition = Origin + offset * MoveMaxDistance / dis;

        // Near rest the direction is zero, which also avoids normalizing an empty offset.
        var direction = MathF.Min(dis, MoveMaxDistance) > ActiveMoveDistance ? offset.Normalized() : Vector3.Zero;
        MovePosiNorm = new Vector3(direction.X, 0, direction.Y);
        if (Pointers.TouchCount > 0)
            lastTouch = Pointers.TouchPosition(0);

        if (!Player.Instance.Exists())
            return;

        if (MathF.Abs(MovePosiNorm.X) > LeastLean)
            Player.Instance.Steer(MovePosiNorm.X > 0);
        else
            Player.Instance.StopSteering();
    }

    public void OnDrag(Node go, Vector2 delta)
    {
        _drag = true;
        _deltaPos = delta;
        mTrans.LocalPosition += new Vector3(delta, 0);
    }

    public void OnDragOut(Node go)
    {
        _drag = false;
        mTrans.LocalPosition = Origin;
    }

    /// <summary>A press alone moves nothing.</summary>
    public void OnMoveStart(Node go) { }

    public void MiouseDown()
    {
        // Compares with the touch seen by the latest update that had one; a still or missing touch
        // sends the stick to rest.
        var isTouchMoving = Pointers.TouchCount > 0 && Pointers.TouchPosition(0) != lastTouch;
        if (!isTouchMoving)
            mTrans.LocalPosition = Origin;
    }

    public Vector3 _checkPosition(Vector3 movePos, Vector3 offsetPos) => result = movePos + offsetPos;
}
