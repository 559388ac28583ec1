/*
 * Checks what holds up the battle and what lets it go on: the pause panel, trap offers, a qte, a
 * dialogue and leaving for good. The tests start a TestGame, drive it with clicks, key strokes and
 * waits, and then read the panels and TimeScale.pauseNum. That number is 1 while the pause panel
 * is up and has to be 0 again once the battle runs or has been left.
 */
using Lumenar.Workbench.Driving;
using static Lumenar.Game.Tests.Hud.HudFixture;

namespace Lumenar.Game.Tests.Hud;

public sealed class PauseTests
{
    [Fact]
    public void Every_way_out_of_the_pause_resumes_the_battle()
    {
        using var game = OnOpenFloor();
        // The four ways run one after another in the same game, so each must leave the battle fit
        // to be paused by the next pass. The last one asks to leave and then declines.
        Action[] waysOut =
        [
            () => game.Click("Continue"),
            () => game.Click(Buttons.btnPauseClose),
            () => game.Stroke(Key.Back),
            () => Array.ForEach(["Leave", "Fight on"], game.Click),
        ];
        foreach (var wayOut in waysOut)
        {
            game.Click(Buttons.btnPause);
            Assert.Equal(1, TimeScale.pauseNum);
            game.Wait(0.3f);
            wayOut();
            AssertFighting(game);
        }
    }

    [Fact]
    public void Two_trap_offers_need_one_press()
    {
        using var game = OnOpenFloor();
        List<string> worked = [];
        Panel.SetOrganTip();
        game.Wait(1);
        Assert.NotNull(game.FindScreen<FingerTip>());

        Panel.SetOrganActive(() => worked.Add("first"));
        // The second offer comes while the first is still unanswered. Only the callback given last
        // may run, and the single press has to release the hold of both, or AssertFighting would
        // find pauseNum above 0.
        Panel.SetOrganActive(() => worked.Add("second"));
        game.Wait(1);
        Assert.Empty(worked);

        game.Stroke(Key.E);
        Assert.Equal(["second"], worked);
        AssertFighting(game);
    }

    [Fact]
    public void The_trap_hint_goes_when_its_button_comes_and_stays_gone_once_pressed()
    {
        using var game = OnOpenFloor();
        Panel.SetOrganTip();
        game.Wait(1);
        var hint = game.FindScreen<FingerTip>()!.Node;
        Assert.True(hint.ActiveInHierarchy);

        Panel.SetOrganActive(() => { });
        game.Step();
        Assert.False(hint.ActiveInHierarchy);

        game.Stroke(Key.E);
        game.Wait(1);
        Assert.False(hint.ActiveInHierarchy);
    }

    [Fact]
    public void The_timed_trap_hint_takes_away_only_its_own_finger_when_another_has_come_since()
    {
        using var game = OnOpenFloor();
        var hint = Panel.tipInfoOrgan;
        Panel.SetOrganTip();
        // The next hint replaces fingerClone, so the timed finger has to be kept here to be looked
        // at later.
        var timed = DataManager.Instance.fingerClone!;
        DataManager.Instance.ShowFinger(new TipInfo { FingerParent = hint.FingerParent, TipParent = hint.TipParent });
        var lasting = DataManager.Instance.fingerClone!;

        // Half a second beyond the hint's own lifetime, so its timer has surely run out.
        game.Wait(hint.destoryTm + 0.5f);

        // The timed finger may be destroyed or just hidden; Exists is asked first so that a
        // destroyed node is not read.
        Assert.False(timed.Exists() && timed.ActiveInHierarchy);
        Assert.True(lasting.ActiveInHierarchy);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Leaving_gives_back_the_pause_of_a_trap_or_a_qte(bool inQte)
    {
        using var game = OnOpenFloor();
        if (inQte)
            Panel.SetQte(true);
        else
            Panel.SetOrganActive(() => { });

        // The trap or qte has been started before the pause panel opens over it, so a pauseNum of
        // 0 at the end means that neither hold outlived the battle.
        game.Stroke(Key.Back);
        game.Click("Leave");
        game.Click("Give up");
        game.WaitFor<PanelSelectLumenar>();
        Assert.Equal((0, false), (TimeScale.pauseNum, game.IsOpen(EnumUIType.GamePanel)));
    }

    [Fact]
    public void Giving_up_as_the_hero_falls_leads_home_with_no_upgrade_screen_and_the_back_key_to_the_title()
    {
        using var game = OnOpenFloor();
        var body = game.Hero.InChildren<AnimationMachine>()!;
        // The cast drops the fraction of the health, so one more point makes sure the hit is
        // deadly.
        game.Hero.SetAddHp(-(int)game.Hero.HP - 1);
        // Leaving begins when the fall is more than nine tenths played, close to the moment at
        // which a death leads on to its next screen.
        game.WaitUntil(() => game.Hero.stateType == PlayerStateType.Dead && body.Current.NormalizedTime > 0.9f);
        game.Stroke(Key.Back);
        game.Click("Leave");
        game.Click("Give up");
        game.WaitFor<PanelSelectLumenar>();
        // An upgrade screen could still turn up late; checking at once would miss it.
        game.Wait(3);
        Assert.False(game.IsOpen(EnumUIType.PanelLumenarUpdate2));

        game.Stroke(Key.Back);
        game.WaitFor<PanelMain>();
        Assert.Single(UIManager.mInstance.PanelAction);
    }

    [Fact]
    public void Giving_up_under_the_victory_banner_still_leads_home()
    {
        using var game = TestGame.In(new Chapter().Walk(6));
        // Walks on until the level reports its end panel, so that the leaving below happens while
        // the victory is already under way.
        game.Hold(Key.D, () => game.Level.hadOpenPanel);
        game.Wait(1.5f);

        game.Stroke(Key.Back);
        game.Click("Leave");
        game.Click("Give up");
        game.WaitFor<PanelSelectLumenar>();
        Assert.False(game.IsOpen(EnumUIType.PanelSuccess));
    }

    [Fact]
    public void A_dialogue_on_the_way_refuses_the_pause_and_brings_the_hud_back()
    {
        var chapter = new Chapter().Walk(4).Talk(Say.Wisp("One"), Say.Vexor("Two")).Walk(30);
        using var game = TestGame.In(chapter, new TestSetup { KeepsStory = true, Save = save => save.savePassChapterI = -1 });
        game.KeyDown(Key.D);
        var dialogue = game.WaitFor<PanelJuqing>();
        game.KeyUp(Key.D);
        // The dialogue is still open here, so the back key must not bring up the pause panel
        // behind it.
        game.Stroke(Key.Back);
        Assert.False(Panel.tfPause.Active);

        game.Stroke(Key.Space);
        Assert.Equal(("Two", true), (dialogue.textDialog.Text, dialogue.RoleImage[3].Active));
        game.Click("Skip");
        AssertFighting(game);
    }
}
