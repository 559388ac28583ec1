/*
 * Covers the choice of a pad before the first battle and the lessons that hold the battle up. The
 * tests put DataManager into the state of a player without a choice, call OpenIfUnchosen and let
 * one step pass before touching the chooser. They then compare the saved pad, the lesson, the open
 * panels and the pause count.
 */
using static Lumenar.Game.Tests.Hud.HudFixture;

namespace Lumenar.Game.Tests.Hud;

public sealed class TutorialTests
{
    [Theory]
    [InlineData("Arrows", ControlKinds.Arrows, TeachEnum.GamePanel_Forward)]
    [InlineData("Stick", ControlKinds.Stick, TeachEnum.GamePanel_Corss)]
    public void The_chosen_pad_is_saved_and_taught_and_the_key_that_ends_its_lesson_runs(string choice, int pad, TeachEnum lesson)
    {
        // Starts with the pad that is not chosen: the sum of both kinds less the wanted one leaves
        // the other, as Stick + Arrows - Arrows = Stick. A HUD that kept its first pad would then
        // be noticed.
        using var game = OnOpenFloor(ControlKinds.Stick + ControlKinds.Arrows - pad);
        (DataManager.Instance.savePassChapterI, DataManager.Instance.controlKind) = (-1, ControlKinds.Unchosen);
        PanelChangeMode.OpenIfUnchosen();
        game.Step();
        game.Click(choice);
        game.Click("Confirm");
        Assert.Equal((pad, lesson, 1), (Prefs.GetInt("controlKind"), Lesson, TimeScale.pauseNum));
        Assert.False(game.CanClick(Buttons.btnAttack.Node));

        float from = game.Hero.Position.Z;
        // One stroke has to do both: end the lesson, which still holds time, and carry the hero
        // more than 1.5 forward.
        game.Stroke(Key.D, 0.6f);
        Assert.True(game.Hero.Position.Z > from + 1.5f);
        AssertFighting(game);
    }

    [Fact]
    public void The_first_battle_offers_the_pads_under_the_names_and_with_the_choice_that_the_settings_show()
    {
        // Read first, since the title's session is disposed of inside the helper before the battle
        // is created.
        var settings = PadsInSettings();
        using var game = OnOpenFloor(ControlKinds.Unchosen);
        var chooser = game.WaitFor<PanelChangeMode>();
        game.Step();
        Assert.Equal(settings, PadsOn(chooser.togForward, chooser.togCross));

        static string[] PadsInSettings()
        {
            using var title = Menus.MenuPlay.AtTitle();
            title.Click("Settings");
            var window = title.Screen<PanelGameSetting>();
            title.Step();
            return PadsOn(window.togForward, window.togCross);
        }

        // Joins each pad's label with True or False, so one comparison covers the names, their
        // order and the choice.
        static string[] PadsOn(params UiToggle[] pads) =>
            [.. pads.Select(pad => $"{pad.Node.AllInChildren<UiText>().First().Text} {pad.IsOn}")];
    }

    [Fact]
    public void The_back_key_rests_while_a_pad_is_chosen_and_pauses_the_battle_again_after()
    {
        using var game = OnOpenFloor();
        (DataManager.Instance.savePassChapterI, DataManager.Instance.controlKind) = (1, ControlKinds.Unchosen);
        PanelChangeMode.OpenIfUnchosen();
        game.Step();
        game.Stroke(Key.Back);
        Assert.Equal((true, false), (game.IsOpen(EnumUIType.PanelChangeMode), Panel.tfPause.Active));

        // No pad is clicked first, so the choice the chooser opened with has to be good enough to
        // confirm.
        game.Click("Confirm");
        game.Stroke(Key.Back);
        Assert.Equal((false, true), (game.IsOpen(EnumUIType.PanelChangeMode), Panel.tfPause.Active));
    }

    [Fact]
    public void A_lesson_over_another_returns_its_control_and_closing_the_hud_ends_the_last()
    {
        using var game = OnOpenFloor();
        DataManager.Instance.SetStartTeach(Panel.tutorialForward);
        Panel.SetSkill0Teach();
        // The second lesson replaces the first: the pad is back under the panel, and a count of 1
        // rather than 2 shows that the first lesson gave up its hold.
        Assert.Equal((true, 1), (Panel.controlPad[0].IsBelow(Panel.Node), TimeScale.pauseNum));

        UIManager.mInstance.CloseUI(EnumUIType.GamePanel);
        game.Step();
        Assert.Equal((false, 0), (game.IsOpen(EnumUIType.PanelTutorial), TimeScale.pauseNum));
    }
}
