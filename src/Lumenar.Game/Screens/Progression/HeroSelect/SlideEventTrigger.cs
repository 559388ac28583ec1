namespace Lumenar.Game.Screens.Progression.HeroSelect;

/// <summary>Turns drags and taps on the stage area into previous, next and tap actions.</summary>
public sealed class SlideEventTrigger : Component
{
    public Action? BtnLeft, BtnRight, BtnClick;

    /// <summary>In screen pixels.</summary>
    public float LastMousePositionX;

    /// <summary>Pixels that a single drag event must cover to count as a swipe.</summary>
    private const float SwipeDistance = 50;

    /// <summary>Null on a touch screen unless exactly one finger is down.</summary>
    private static float? PointerX
    {
        get
        {
            if (!OperatingSystem.IsAndroid())
                return Pointers.MousePosition.X;
            return Pointers.TouchCount == 1 ? Pointers.TouchPosition(0).X : null;
        }
    }

    public void setMoveAction(Action? btnleft, Action? btnright, Action? btnclick)
    {
        BtnLeft = btnleft;
        BtnRight = btnright;
        BtnClick = btnclick;
    }

    public void SetBeginDrag(PointerEvent e) => LastMousePositionX = PointerX ?? LastMousePositionX;

    public void SetDrag(PointerEvent e)
    {
        if (PointerX is not { } x)
            return;

        float moved = x - LastMousePositionX;
        if (moved >= SwipeDistance)
            BtnLeft?.Invoke();
        else if (moved <= -SwipeDistance)
            BtnRight?.Invoke();
        LastMousePositionX = x;
    }

    public void PointClick(PointerEvent e) => BtnClick?.Invoke();
}
