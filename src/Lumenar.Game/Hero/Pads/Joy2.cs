namespace Lumenar.Game.Hero.Pads;

/// <summary>The arrow pad: the side of its centre that is touched is the way the hero runs.</summary>
public sealed class Joy2 : MovePad
{
    private const float ArrowOffset = 46;

    /// <summary>A pressed arrow grows and moves outward by this factor.</summary>
    private const float PressedScale = 1.2f;

    /// <summary>The pad's centre.</summary>
    public UiNode rtJoy2 = null!;
    public UiButton? btnMoveLeft;
    public UiButton? btnMoveRight;

    /// <summary>The arrow images; the right one is the left one mirrored.</summary>
    public Node tfLeft = null!;
    public Node tfRight = null!;

    public bool isClickLeft;
    public bool isClickRight;
    public Vector2 relativePosition;

    protected override void OnUpdate()
    {
        PadControl();
        ShowArrow(tfLeft, -1, isClickLeft);
        ShowArrow(tfRight, 1, isClickRight);
    }

    public void OnClickLeftDown() => isClickLeft = true;

    public void OnClickLeftUp() => isClickLeft = false;

    public void OnClickRightDown() => isClickRight = true;

    public void OnClickRightUp() => isClickRight = false;

    public void PadControl()
    {
        if (isClickLeft == isClickRight)
            StopHero();
        else if (Player.Instance.Exists())
            Player.Instance.Steer(isClickRight);
    }

    protected override void Touch(bool isNew)
    {
        relativePosition = OffsetFrom(rtJoy2);
        if (relativePosition.X == 0)
            return;

        isClickRight = relativePosition.X > 0;
        isClickLeft = !isClickRight;
    }

    protected override void Release() => isClickLeft = isClickRight = false;

    private static void ShowArrow(Node arrow, int side, bool isPressed)
    {
        var scale = isPressed ? PressedScale : 1;
        arrow.LocalScale = new Vector3(-side * scale, scale, 1);
        arrow.LocalPosition = arrow.LocalPosition.WithX(side * ArrowOffset * scale);
    }
}
