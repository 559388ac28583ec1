/*
 * Watches what moves on the stage of hero select: the hero's change into the wolf and back, the
 * camera shake, the fan of cards, and the draw and card overlay. The tests start an action and
 * then wait for states in the order they should appear, so a skipped or stuck state ends in a
 * timeout. The card and draw panels are opened straight through UIManager, and one step is run
 * before the first click on them.
 */
using Lumenar.Game.Tests.Menus;
using static Lumenar.Game.Tests.Progression.Hub;

namespace Lumenar.Game.Tests.Progression;

public sealed class StageTests
{
    [Fact]
    public void The_stage_says_why_the_hero_is_the_wolf_for_as_long_as_it_is()
    {
        using var game = AtHub();
        var model = SelectManager.self.uiPlayers[0]!;
        static bool SaysWhy() => UIManager.mInstance.mParent!.AllInChildren<UiText>().Exists(label => label.Text.Contains("the wolf"));
        Assert.False(SaysWhy());

        game.Click(game.Screen<SlideEventTrigger>());
        game.WaitUntil(() => model.wolfBody.Active, seconds: 4);
        // The label is given one more frame to follow the change of body.
        game.Step();
        Assert.True(SaysWhy());

        game.WaitUntil(() => model.roleBody.Active);
        game.Step();
        Assert.False(SaysWhy());
    }

    [Fact]
    public void A_tap_turns_the_hero_into_the_wolf_which_shows_off_and_turns_back()
    {
        using var game = AtHub();
        var model = SelectManager.self.uiPlayers[0]!;
        var wolf = model.wolfBody.Get<UiPetSkill>()!;
        var cub = model.roleBody.InChildren<UpdateRole>()!.myAnimator;
        game.Click(game.Screen<SlideEventTrigger>());
        // The order matters: the howl plays on the hero's own body, which then gives way to the
        // wolf.
        game.WaitUntil(() => cub.Current.Is("Howl"), seconds: 1);
        game.WaitUntil(() => model.wolfBody.Active && !model.roleBody.Active, seconds: 4);
        game.WaitUntil(() => wolf.petBigAni.Current.Is("Show"));
        game.WaitUntil(() => !model.wolfBody.Active && model.roleBody.Active && model.myAnimator.Current.Is("Idle"));
        // Nobody taps this time. After idling for stayTm the hero changes by itself, with 4
        // seconds allowed for the change.
        game.WaitUntil(() => model.wolfBody.Active, model.stayTm + 4);

        // Leaves while the wolf is out. On return the hero must be back in its own body and idle,
        // not caught halfway.
        game.Click("Weapons");
        game.Stroke(Key.Back);
        game.Wait(3);
        Assert.True(model.roleBody.ActiveInHierarchy && model.myAnimator.Current.Is("Idle"));
    }

    [Fact]
    public void A_shake_cut_short_does_not_jam_the_next_one()
    {
        using var game = AtHub();
        var camera = SelectGroundCamera.Instance;
        Shake();
        // Opening another screen interrupts the first shake before its 0.5 seconds are up. If it
        // left isShake set, the second shake could not start and the camera would not rise.
        game.Click("Skills");
        game.Stroke(Key.Back);
        Shake();
        Assert.True(camera.myTF.LocalPosition.Y > 0);
        game.WaitUntil(() => !camera.isShake);
        Assert.Equal(Vector3.Zero, camera.myTF.LocalPosition);

        void Shake()
        {
            camera.CameraShake(CameraShakeType.VerticalShark, 0.3f, 0.5f, 0.1f, dur: 0.5f);
            game.Step(5);
        }
    }

    [Fact]
    public void An_outer_card_comes_to_the_centre_while_other_turns_are_ignored()
    {
        using var game = AtHub();
        var fan = UIManager.mInstance.Open<PanelParadiseLost>(EnumUIType.PanelParadiseLost)!;
        game.Step();
        game.Click(fan.tfPetCard[0]);
        // Sent while the first turn is still running. If it were obeyed, card 0 would not end in
        // the centre, which is place 2 of the five.
        game.Click(game.Screen<BtnControlParadiseLost>().btnNext);
        game.Wait(1.2f);
        Assert.Equal(fan.cardX[2], fan.tfPetCard[0].Position.X, tolerance: 0.1f);
        Assert.Same(fan.goSelect[0], fan.goSelect.Single(frame => frame.Active));
        var dots = fan.Node.InChildren<SelectPoint>()!.pointsTF;
        Assert.Equal([true, false, false, false, false], dots.Select(dot => dot.Children[1].Active));
    }

    [Fact]
    public void The_draw_and_the_card_overlay_close_again_and_leave_nothing_changed()
    {
        using var game = AtHub();
        var draw = UIManager.mInstance.Open<PanelDraw>(EnumUIType.PanelDraw)!;
        game.Step();
        game.Clicks("Lucky draw", "Again", "Done");
        game.Click(draw.btnClose);

        var overlay = UIManager.mInstance.Open<PanelSuitUp>(EnumUIType.PanelSuitUp)!;
        game.WaitUntil(() => overlay.objOrvane.Active);
        game.Wait(0.5f);
        // Time stands still while the overlay is up, so it has to close without relying on scaled
        // time, and then set the scale back to 1.
        Assert.Equal(0, Time.Scale);
        game.WaitUntil(() => !game.IsOpen(EnumUIType.PanelSuitUp));
        Assert.Equal((false, 1f, new Purse()), (game.IsOpen(EnumUIType.PanelDraw), Time.Scale, Purse.Now));
    }
}
