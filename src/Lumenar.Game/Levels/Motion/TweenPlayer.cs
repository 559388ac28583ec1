namespace Lumenar.Game.Levels.Motion;

/// <summary>The base of components that play one tween on their node for as long as it is on.</summary>
public abstract class TweenPlayer : Component
{
    /// <summary>The tween runs in real time, so a pause does not stop it.</summary>
    public bool isUnscaled;

    protected override void OnDisabled() => Node.KillTweens();

    protected void Play(Tween tween, bool loops, LoopKind loopKind)
    {
        if (loops)
            tween.Looped(-1, loopKind);
        if (isUnscaled)
            tween.InRealTime();
    }
}

/// <summary>Turns its node by the full given angles, even beyond a whole turn.</summary>
public sealed class DoRotate : TweenPlayer
{
    public Vector3 RotateV3;
    public float time = 1;
    public bool IsLoop;
    public LoopKind _looptype;
    public Ease ease;

    private Vector3 InitV3;

    protected override void OnCreated() => InitV3 = LocalAngles;

    protected override void OnEnabled() =>
        Play(Node.TweenLocalAngles(InitV3 + RotateV3, time, TurnMode.Full).Eased(ease), IsLoop, _looptype);

    protected override void OnDisabled()
    {
        base.OnDisabled();
        Node.LocalAngles = InitV3;
    }
}

/// <summary>Scales its node to a given size.</summary>
public sealed class DoScale : TweenPlayer
{
    public Vector3 ScaleV3;
    public float Time = 1;
    public bool IsLoop;
    public LoopKind _LoopType;

    private Vector3 InitV3;

    protected override void OnCreated() => InitV3 = Node.LocalScale;

    protected override void OnEnabled() => Play(Node.TweenScale(ScaleV3, Time), IsLoop, _LoopType);

    protected override void OnDisabled()
    {
        base.OnDisabled();
        Node.LocalScale = InitV3;
    }
}

/// <summary>Moves its canvas node to an anchored position.</summary>
public sealed class DoMoveRect : TweenPlayer
{
    public Vector3 GoalV3;
    public float Time = 1;
    public bool IsLoop;
    public LoopKind loopType;
    public Ease easeType;

    private Vector2 InitV3;

    private UiNode ThisTF => (UiNode)Node;

    protected override void OnCreated() => InitV3 = ThisTF.AnchoredPosition;

    protected override void OnEnabled() => Play(ThisTF.TweenAnchored(GoalV3.XY(), Time).Eased(easeType), IsLoop, loopType);

    protected override void OnDisabled()
    {
        base.OnDisabled();
        ThisTF.AnchoredPosition = InitV3;
    }
}
