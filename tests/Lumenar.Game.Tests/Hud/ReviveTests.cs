/*
 * Covers what follows the hero's death: an upgrade screen first, then the revive offer with its
 * price, its free turns and its countdown. Kill only takes the health away, while Die goes on
 * through the upgrade screen until the offer is up, so a test can start from either point. Costs
 * are read as the change in Diamonds, and AssertFighting confirms that a revive really returned to
 * the battle.
 */
using Lumenar.Workbench.Driving;
using static Lumenar.Game.Tests.Hud.HudFixture;

namespace Lumenar.Game.Tests.Hud;

public sealed class ReviveTests
{
    private static int Diamonds => Payment.Instance.GetItem(ItemIdEnum.ZuanShi);

    [Fact]
    public void The_first_death_is_taught_and_free_and_leaves_no_red_behind()
    {
        using var game = OnOpenFloor();
        // Marks the free first death as still to come; the revive has to clear it, as the last
        // assertion checks.
        DataManager.Instance.isNoDead = true;
        int diamonds = Diamonds;
        Kill(game);
        game.WaitUntil(() => Lesson == TeachEnum.GamePanel_ReviveUpgrade);
        game.Click("Grow stronger");
        game.WaitUntil(() => Lesson == TeachEnum.PanelLumenarUpdate2_Upgrade);
        // Presses whatever control the lesson points at, so the test need not know which upgrade
        // is taught.
        game.Click(PanelTutorial.Open!.CurrentStep!.TeachTF);
        game.Wait(0.5f);
        game.Stroke(Key.Back);
        game.WaitUntil(() => Lesson == TeachEnum.GamePanel_FreeRevive);
        Assert.Equal(("This revive is free", false), (Panel.textRevive.Text, ShowsDiamond()));
        // Without the diamond the caption has to sit within a pixel of the button's middle; with
        // it, the next test expects a shift of 10 to 30 pixels.
        Assert.InRange(CaptionOffCentre(), -1, 1);
        game.Stroke(Key.Enter);
        game.Wait(3);

        AssertFighting(game);
        Assert.Equal((diamonds, false, 0f), (Diamonds, DataManager.Instance.isNoDead, Panel.imgRed.Get<UiGroup>()!.Alpha));
    }

    [Fact]
    public void A_gift_revives_once_a_chapter_and_each_revive_raises_the_price_up_to_300()
    {
        using var game = OnOpenFloor();
        // Enough for the three paid revives below, 200 + 300 + 300 = 800, so no shortage gets in
        // the way.
        Payment.Instance.AddItem(ItemIdEnum.ZuanShi, 1000);
        Die(game);
        Assert.True(ShowsDiamond());
        Assert.InRange(CaptionOffCentre(), 10, 30);
        // The gift takes effect on this one click, while the paid revives below need a second
        // click to confirm.
        game.Click(Buttons.btnReviveVideo);
        game.Wait(3);
        AssertFighting(game);

        // The repeated 300 shows that the price has stopped rising.
        foreach (int price in new[] { 200, 300, 300 })
        {
            int before = Diamonds;
            Die(game);
            game.Click(Buttons.btnReviveVideo);
            game.Click("Revive");
            game.Wait(3);
            Assert.Equal(price, before - Diamonds);
            AssertFighting(game);
        }
    }

    [Fact]
    public void The_countdown_waits_for_the_shortage_pop_up_and_ends_in_defeat_after_nine_seconds()
    {
        using var game = OnOpenFloor();
        Die(game);
        float offeredAt = Time.Now;
        game.Click("Revive");
        game.WaitFor<PanelTanChu>();
        // Longer than the whole countdown, yet the time measured below stays near nine seconds.
        // That holds only if Time.Now stands still while the pop-up is open.
        game.Wait(10);
        game.Stroke(Key.Back);
        game.WaitFor<PanelFailure>();

        Assert.InRange(Time.Now - offeredAt, 8.9f, 9.3f);
        Assert.Equal((0, false), (TimeScale.pauseNum, game.IsOpen(EnumUIType.GamePanel)));
    }

    [Fact]
    public void A_later_death_says_on_the_upgrade_screen_that_the_countdown_waits_for_it()
    {
        using var game = OnOpenFloor();
        Kill(game);
        var sheet = game.WaitFor<PanelOfUpdate>();
        // Ten seconds would use up the nine of the countdown, so the offer must not have begun
        // behind this screen.
        game.Wait(10);
        Assert.Equal((true, false), (sheet.Get<ReviveWaitNote>()!.note.ActiveInHierarchy, Panel.tfRevive.Active));

        game.Stroke(Key.Back);
        game.WaitUntil(() => Panel.tfRevive.Active);
        game.Click("Grow stronger");
        Assert.True(game.WaitFor<PanelOfUpdate>().Get<ReviveWaitNote>()!.note.ActiveInHierarchy);
    }

    [Fact]
    public void The_countdown_ticks_once_for_each_second_it_counts()
    {
        using var game = OnOpenFloor();
        Die(game);
        var heard = new List<Sound>();
        // Listening starts only after Die, so sounds of the death itself are not counted.
        SoundManager.self.EffectStarted += heard.Add;
        game.Wait(3.5f);

        // In 3.5 seconds three or four whole seconds can begin, depending on where the listening
        // started.
        Assert.InRange(heard.Count(sound => sound == Sfx.Countdown), 3, 4);
        Assert.DoesNotContain(Sfx.HeroRevive, heard);
    }

    [Fact]
    public void A_daily_revive_used_up_says_so_in_a_sentence_that_leaves_the_offer_s_title_to_be_read()
    {
        using var game = OnOpenFloor();
        // Sets the count of revives used to the daily allowance, so the click below meets an empty
        // offer.
        DataManager.Instance.curReviveVideoCnt = DataManager.Instance.ReviveVideoShowCntConfig;
        Die(game);
        game.Click(Buttons.btnReviveVideo);

        var words = Panel.Node.InChildren<VideoTip>()!.textContent;
        var title = Panel.tfRevive.AllInChildren<UiText>().First(text => text.Text == "Your lantern is fading");
        Assert.EndsWith(".", words.Text);
        Assert.True(Pointers.CenterOf(words.Node).Y - Pointers.CenterOf(title.Node).Y > 60, "The toast lies over the title.");
    }

    private static bool ShowsDiamond() =>
        Buttons.btnRevive.Node.AllInChildren<UiImage>().Any(image => image.Picture == Icons.Diamond && image.Node.ActiveInHierarchy);

    /// <summary>Screen pixels from the revive button's middle to the middle of its caption.</summary>
    private static float CaptionOffCentre()
    {
        // Searches by text because the button may hold other labels, such as a price.
        var caption = Buttons.btnRevive.Node.AllInChildren<UiText>().First(text => text.Text == "Revive");
        return Pointers.CenterOf(caption.Node).X - Pointers.CenterOf(Buttons.btnRevive.Node).X;
    }

    /// <summary>
    /// The cast drops the fraction, so one point is added to the hit: 80.4 health takes 81 and
    /// falls below zero.
    /// </summary>
    private static void Kill(TestGame game) => game.Hero.SetAddHp(-(int)game.Hero.HP - 1);

    // A death first suggests an upgrade; the offer comes when that screen is left.
    private static void Die(TestGame game)
    {
        Kill(game);
        game.WaitFor<PanelOfUpdate>();
        game.Wait(0.3f);
        game.Stroke(Key.Back);
        game.WaitUntil(() => Panel.tfRevive.Active);
    }
}
