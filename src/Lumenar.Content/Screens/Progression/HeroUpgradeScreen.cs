namespace Lumenar.Content.Screens.Progression;

/// <summary>The level-up window that a defeat or a locked skill opens over another screen.</summary>
internal static class HeroUpgradeScreen
{
    public static Node Build()
    {
        var root = Ui.Screen(nameof(PanelOfUpdate), ScreenOrder.Overlay);
        root.Dim(0.82f);
        var screen = new PanelOfUpdate();
        var window = root.Window("Grow stronger", 720, 440, y: -20);
        screen.btnBack = window.CloseButton();
        window.Halo(-180, -10, 300, Palette.Amber);
        screen.player = [window.HeroModel(-170, -160, 135).With(model => model.Active = true)];
        screen.textName = window.Title("", 65, 138, 26, 170, TextAlign.Left);
        screen.textLevel = window.Number("", 225, 138, 20, 170, TextAlign.Right);
        screen.prosperity = window.HeroStats(145, -4, 330);
        screen.objMax = window.Title("Highest level", 145, -176, 24, 300).Hidden().Node;

        // Outside the window, which is still growing when a lesson lifts the button.
        screen.btnLevelUp = root.Box("Upgrade").PriceButton(screen, 145, -196);
        screen.upgrade = HeroSelectScreen.Lesson(TeachEnum.PanelLumenarUpdate2_Upgrade, screen.btnLevelUp);
        root.ReviveWaitNote(0, -254, 560);
        root.Add(screen);
        return root;
    }
}
