namespace Lumenar.Game.Hud.Battle;

// Jumping, the two move pads, and letting go of everything.
public sealed partial class GamePanel
{
    /// <summary>The arrow pad, then the stick.</summary>
    public Node[] controlPad = [];

    private Latch<int> shownMode;

    /// <summary>Only the stick works a vehicle, so racing shows it whatever the saved choice.</summary>
    public static bool UsesStick => Save.controlKind == ControlKinds.Stick || Level.curGameMode == GameMode.FlyShoot || IsEnteringARace;

    // A race begins only when the hero's entrance ends, and its HUD is up before the hero is; until then it already shows the pad
    // that the race will want.
    private static bool IsEnteringARace =>
        Player.ChosenChapter is { IsRacingMode: true } && (!Player.Instance.Exists() || Player.Instance.IsInit);

    public void OnClickJump()
    {
        if (Fighter.Exists())
            Fighter.SetJump();
    }

    public void OnClickSwitchPad()
    {
        Save.controlKind = Save.controlKind == ControlKinds.Stick ? ControlKinds.Arrows : ControlKinds.Stick;
        ShowChosenPad();
    }

    public void OnClickForward() => SaveControlKind(ControlKinds.Arrows);

    public void OnClickCross() => SaveControlKind(ControlKinds.Stick);

    public void ShowChosenPad() => controlPad.ShowOnly(UsesStick ? 1 : 0);

    /// <summary>Releases every held control and stops the hero.</summary>
    public void AllPressUp()
    {
        Buttons.OnClickButtonUp();
        if (controlPad[0].InChildren<Joy2>(inactive: true) is { } arrows)
        {
            arrows.isClickLeft = false;
            arrows.isClickRight = false;
        }

        if (controlPad[1].InChildren<Joystick>(inactive: true) is { } stick)
        {
            stick.isClick = false;
            stick.controlcenter.AnchoredPosition = Vector2.Zero;
        }

        if (!Fighter.Exists())
            return;

        Fighter.isRun = false;
        Fighter.CurSpeedZ = 0;
        Fighter.SetMoveControlDir(false, false);
    }

    private void FollowGameMode()
    {
        if (!shownMode.Changes((int)Level.curGameMode))
            return;

        // A pad that is hidden under a finger never hears of the release.
        AllPressUp();
        ShowChosenPad();
    }

    private static void SaveControlKind(int kind)
    {
        Save.controlKind = kind;
        Save.SetSaveData();
        PlayClick();
    }

    private static void PlayClick() => Sounds.SetEffectAC(Sounds.exit);
}
