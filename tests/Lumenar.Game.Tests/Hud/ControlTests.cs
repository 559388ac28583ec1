/*
 * Checks the battle controls through real input, by mouse and by key, for both kinds of move pad.
 * HudFixture opens the floor and gives access to the panel and its buttons, while the effects are
 * read from the hero, the panel and LevelManger. Input only takes effect as the game steps, so a
 * step or a wait stands between most strokes and their checks.
 */
using Lumenar.Workbench.Driving;
using static Lumenar.Game.Tests.Hud.HudFixture;

namespace Lumenar.Game.Tests.Hud;

public sealed class ControlTests
{
    [Theory]
    [InlineData(ControlKinds.Arrows)]
    [InlineData(ControlKinds.Stick)]
    public void The_mouse_alone_runs_both_ways_jumps_attacks_and_casts(int pad)
    {
        using var game = OnOpenFloor(pad);
        foreach (int side in new[] { 1, -1 })
        {
            float from = game.Hero.Position.Z;
            // The pad kinds count from 1 and the array from 0. The point lies 46 canvas units to
            // one side of the pad's centre, turned into screen pixels.
            game.Press(Pointers.CenterOf(Panel.controlPad[pad - 1]) + new Vector2(46 * side * UiCanvas.PixelsPerUnit, 0));
            game.Wait(0.6f);
            game.Release();
            // Multiplying by the side makes a run to the left positive too, so one limit serves
            // both.
            Assert.True((game.Hero.Position.Z - from) * side > 1.5f);
            Assert.False(game.Hero.isRun);
            game.Wait(0.5f);
        }

        float floor = game.Hero.Position.Y;
        game.Click(Buttons.btnJump);
        game.WaitUntil(() => game.Hero.Position.Y > floor + 1, 1);
        // The jump has to be over before the attack is clicked.
        game.Wait(1.5f);
        game.Click(Buttons.btnAttack);
        game.WaitUntil(() => game.Hero.stateType == PlayerStateType.Attack, 0.2f);
        game.Wait(1.5f);
        game.Click(Buttons.btnSkill[0]);
        game.Step();
        // One step after the cast the cooldown has barely begun, so its cover is still almost
        // full.
        Assert.InRange(Panel.imgSkillCD[0].Fill, 0.9f, 1);
    }

    [Theory]
    [InlineData(ControlKinds.Arrows, Key.D)]
    [InlineData(ControlKinds.Stick, Key.Right)]
    public void A_held_move_key_outlasts_an_attack_and_a_pause(int pad, Key right)
    {
        using var game = OnOpenFloor(pad);
        game.KeyDown(right);
        game.Wait(0.4f);
        game.Stroke(Key.J);
        game.WaitUntil(() => game.Hero.stateType == PlayerStateType.Attack, 0.2f);
        game.Wait(1);
        // The first stroke pauses and the second resumes, with the move key held down throughout.
        game.Stroke(Key.Back);
        game.Wait(0.3f);
        game.Stroke(Key.Back);

        // Measured only after the pause and without a new key press, so the distance can come from
        // nothing but the key still held.
        float from = game.Hero.Position.Z;
        game.Wait(0.6f);
        Assert.True(game.Hero.Position.Z > from + 2);
        game.KeyUp(right);
        game.Step(2);
        Assert.False(game.Hero.isRun);
    }

    [Fact]
    public void A_switch_button_beyond_the_skill_slots_does_nothing_and_racing_borrows_the_stick()
    {
        using var game = OnOpenFloor();
        game.Click(Panel.btnSmallPet);
        // Both skill slots must stay off cooldown, which shows that the click cast nothing.
        Assert.Equal([0f, 0f], Panel.skillCD);

        LevelManger.Instance.curGameMode = GameMode.FlyShoot;
        // The pads follow the game mode on the next step, so each change needs one before it is
        // checked.
        game.Step();
        Assert.Equal([false, true], Panel.controlPad.Select(pad => pad.Active));
        LevelManger.Instance.curGameMode = GameMode.Attack;
        game.Step();
        Assert.Equal([true, false], Panel.controlPad.Select(pad => pad.Active));
    }

    [Fact]
    public void The_transform_key_starts_a_timed_pet_turn_that_ends_by_itself()
    {
        using var game = OnOpenFloor();
        // The transformation needs a full gauge, so it is filled directly.
        LevelManger.Instance.CurDodgeRate = LevelManger.Instance.MaxDodgeNum;
        game.Stroke(Key.I);
        game.WaitUntil(() => LevelManger.Instance.CurIsUsePet);
        // The timer stands in for the health bar and the transform button during the turn; the
        // check at the end expects the exact reverse.
        Assert.Equal((true, false, false), (Panel.timeBar.Active, Panel.xuetiao.Active, Panel.gObjKO.Active));
        Assert.Same(SkillIcons.KickChain, Panel.imgSkill[0].Picture);

        // Waits for the turn's own length plus 2 seconds of slack.
        game.WaitUntil(() => !LevelManger.Instance.CurIsUsePet, Panel.petLevelStarTime + 2);
        Assert.Equal((false, true, true), (Panel.timeBar.Active, Panel.xuetiao.Active, Panel.gObjKO.Active));
    }

    [Fact]
    public void A_chapter_played_as_the_pet_offers_no_transformation()
    {
        using var game = TestGame.In(new Chapter().PlayedAsPet().Walk(30));
        Assert.False(Panel.gObjKO.Active);
    }

    [Fact]
    public void A_buff_button_shows_only_for_an_owned_hallow_and_its_tooltip_lasts_while_it_is_held()
    {
        const int prism = 2;
        // Only this one hallow is granted, so exactly one of the buttons may be clickable.
        using var game = TestGame.OnOpenFloor(new TestSetup { Save = save => save._saveHallows[prism].isHave = true });
        var button = Buttons.btnBuff[prism].Node;
        var tip = Panel.imgBuff[prism].Node;
        Assert.Equal([button], Buttons.btnBuff.Select(buff => buff.Node).Where(game.CanClick));

        game.Press(button);
        game.Wait(0.5f);
        Assert.True(tip.ActiveInHierarchy);
        Assert.Equal(["Keen Prism", "Critical chance +10%"], tip.AllInChildren<UiText>().Select(text => text.Text));

        game.Release();
        // Checked directly after the release, with no further wait: the tooltip may not linger.
        Assert.False(tip.ActiveInHierarchy);
        Assert.All(Panel.imgBuff, other => Assert.False(other.Node.Active));
    }
}
