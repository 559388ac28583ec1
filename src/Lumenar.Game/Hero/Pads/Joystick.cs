namespace Lumenar.Game.Hero.Pads;

/// <summary>The stick: runs the hero left and right, and works the throttle and the crouch on racing stages.</summary>
public sealed class Joystick : MovePad
{
    private const float DeadZone = 0.25f;

    /// <summary>How far down the knob must be to duck, as a share of the pad's height.</summary>
    private const float DuckDepth = 0.2f;

    /// <summary>The knob.</summary>
    public UiNode controlcenter = null!;

    /// <summary>The background.</summary>
    public UiNode controlPad = null!;

    /// <summary>The pad's centre.</summary>
    public UiNode joystickRect = null!;
    public Node upFlag = null!;
    public Node downFlag = null!;
    public Node leftFlag = null!;
    public Node rightFlag = null!;

    /// <summary>How far the knob travels.</summary>
    public float radius = 57;

    /// <summary>The knob ignores a finger further away than this.</summary>
    public float touchDis = 300;

    public bool isClick;

    private enum Way { None, Up, Down, Left, Right }

    private static bool IsRacing => LevelManger.Instance.curGameMode == GameMode.FlyShoot;

    protected override void OnUpdate()
    {
        JoystickController();
        if (!Pointers.MouseHeld && Pointers.TouchCount == 0)
            Release();
    }

    public void JoystickController()
    {
        if (isClick)
            FollowFinger();
        else
            StopHero();

        showDirectionFlag();
    }

    public void showDirectionFlag()
    {
        var knob = controlcenter.AnchoredPosition;
        var way = isClick ? WayOf(knob) : Way.None;
        upFlag.Active = way == Way.Up;
        downFlag.Active = way == Way.Down;
        leftFlag.Active = way == Way.Left;
        rightFlag.Active = way == Way.Right;

        // On a racing stage the HUD is up before the hero.
        var isShallowDown = way == Way.Down && knob.Y >= -DuckDepth * controlPad.Size.Y;
        if (Player.Instance.Exists() && IsRacing && !isShallowDown)
            Player.Instance.SetRaceModeDir(way is not (Way.Left or Way.Right), way == Way.Down, way == Way.Right);
    }

    protected override void Touch(bool isNew) => isClick |= isNew;

    protected override void Release()
    {
        controlcenter.AnchoredPosition = Vector2.Zero;
        isClick = false;
    }

    private static Way WayOf(Vector2 knob)
    {
        if (MathF.Abs(knob.Y) > MathF.Abs(knob.X))
            return knob.Y > 0 ? Way.Up : Way.Down;

        return knob.X > 0 ? Way.Right : Way.Left;
    }

    private void FollowFinger()
    {
        var offset = OffsetFrom(joystickRect);
        var distance = offset.Length();
        if (distance < touchDis)
            controlcenter.AnchoredPosition = distance < radius ? offset : offset * radius / distance;

        var hero = Player.Instance;
        if (!hero.Exists())
            return;

        if (distance <= DeadZone)
            hero.StopSteering();
        else if (GameManager.Instance.gamestate == GameState.GameRun && !IsRacing)
            hero.Steer(controlcenter.AnchoredPosition.X > 0);
    }
}
