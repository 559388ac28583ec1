/*
 * Gives the HUD tests shared access to the open battle panel, its buttons and the running lesson,
 * looked up afresh on each read, and one check that the battle is running again.
 */
using Lumenar.Workbench.Driving;

namespace Lumenar.Game.Tests.Hud;

internal static class HudFixture
{
    public static GamePanel Panel => UIManager.mInstance.panelGame;

    public static BtnControlGame Buttons => Panel.Get<BtnControlGame>()!;

    /// <summary>
    /// Null when no tutorial panel is open or it has no current step.
    /// </summary>
    public static TeachEnum? Lesson => PanelTutorial.Open?.CurrentStep?.teachEnum;

    public static TestGame OnOpenFloor(int pad = ControlKinds.Arrows) =>
        TestGame.OnOpenFloor(new TestSetup { Save = save => save.controlKind = pad });

    /// <summary>Time runs, and nothing hides or covers the controls.</summary>
    public static void AssertFighting(TestGame game)
    {
        Assert.Equal((0, GameState.GameRun), (TimeScale.pauseNum, game.State));
        Assert.All([Buttons.btnAttack, Buttons.btnJump, Buttons.btnPause], button => Assert.True(game.CanClick(button.Node), button.Name));
    }
}
