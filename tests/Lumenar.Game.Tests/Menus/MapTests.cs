/*
 * Drives the chapter map and the windows that open over it: shop, shortage window, sweep and boss
 * challenge. A test starts its own game through AtMap, or AtTitle and OpenMap, then clicks
 * captions or buttons and compares save data, open screens and time scale. The clicks act on a
 * live game, so their order matters, and a Wait or Step between them lets the screens catch up.
 * Where a test calls Restart before its last checks, it proves that the values were stored and not
 * just held in memory.
 */
using static Lumenar.Game.Tests.Menus.MenuPlay;

namespace Lumenar.Game.Tests.Menus;

public sealed class MapTests
{
    /// <summary>
    /// Reads the current balance on each use, so a test that compares before and after must copy it
    /// to a local before it clicks.
    /// </summary>
    private static int Energy => EnargyManager.self.CurEnargy;

    [Fact]
    public void Start_loads_the_picked_chapter_for_one_energy_and_a_locked_one_cannot_be_picked()
    {
        using var game = AtMap();
        int energy = Energy;
        // AtMap marks the chapters at index 0 and 1 as passed, so caption 3 (index 2) is open and
        // caption 4 is locked. The click on 4 must leave the selection at 2.
        game.Clicks("3", "4", "Hard", "Start");
        game.WaitUntil(() => Stage.SceneName == ChapterBook.Chapters[2].SceneName);
        Assert.Equal((2, 1, energy - 1), (Save.selectChapterI, Save.curChapterDiff, Energy));
    }

    [Fact]
    public void Start_begins_nothing_from_a_page_that_does_not_show_the_picked_chapter()
    {
        using var game = AtMap();
        int energy = Energy;
        var buttons = game.Screen<BtnControlSelectChapter>();
        game.Clicks("3", "Hard");
        // The selection stays on chapter 3 while the map turns to a page without it. Start must
        // then be disabled and cost nothing; paging back makes the same click work.
        game.Click(buttons.btnNext);
        game.Wait(1);
        game.Click("Start");
        game.Wait(1);
        Assert.Equal((true, false, energy), (game.IsOpen(EnumUIType.PanelSelectChapter), buttons.btnStart.Interactable, Energy));

        game.Click(buttons.btnBefore);
        game.Wait(1);
        game.Click("Start");
        game.WaitUntil(() => Stage.SceneName == ChapterBook.Chapters[2].SceneName);
    }

    [Fact]
    public void The_first_visit_lets_only_Start_through()
    {
        // With -1 not even the chapter at index 0 counts as passed, which is what brings up the
        // tutorial.
        using var game = AtTitle().OpenMap(passed: -1);
        game.WaitFor<PanelTutorial>();
        Assert.False(game.CanClick(game.Screen<BtnControlSelectChapter>().btnBack.Node));

        game.Click("Start");
        // The two conditions are joined by "or" inside Assert.False, so both panels have to be
        // closed.
        Assert.False(game.IsOpen(EnumUIType.PanelTutorial) || game.IsOpen(EnumUIType.PanelSelectChapter));
    }

    [Fact]
    public void Paging_straight_back_leaves_the_page_in_view()
    {
        using var game = AtMap();
        var buttons = game.Screen<BtnControlSelectChapter>();
        game.Click(buttons.btnBefore);
        // No Wait stands between the two clicks, so the second one arrives right behind the first
        // page turn. The first page must end up as the sole active one, with its buttons usable.
        game.Click(buttons.btnNext);
        game.Wait(1);
        Assert.Equal([true, false, false, false], buttons.panelSelectChapter.ChapterFas.Select(page => page.Active));
        Assert.True(game.CanClick(buttons.btnChapter[0].Node));
    }

    [Fact]
    public void A_goal_without_wording_clears_the_line_of_the_chapter_before()
    {
        using var game = AtMap();
        var card = game.Screen<ChapterInfo>();
        // Without this check the last assertion would also pass on a card that never showed a
        // goal.
        Assert.NotEmpty(card.chapterGoal.Text);
        // Index 1 is the chapter with caption 2. Its goals are replaced before the click, because
        // the click is what makes the card read them.
        LevelManger.Instance.levelInfors[1].levelGoals = [new LevelGoal { chapterGoalType = ChapterGoalType.Guard }];
        game.Click("2");
        Assert.Empty(card.chapterGoal.Text);
    }

    [Fact]
    public void Without_energy_the_way_leads_through_a_diamond_gift_to_the_purchase()
    {
        using var game = AtMap();
        EnargyManager.self.updateEnargy(-Energy);
        // Ninety diamonds are ten short of the price. The gift adds 15, so 90 + 15 - 100 leaves
        // the 5 checked after the restart.
        Payment.Instance.AddItem(ItemIdEnum.ZuanShi, 90);
        game.Clicks("Start", "Buy for 100");
        Assert.True(Shows("Not enough diamonds"));
        Assert.Equal(0, Time.Scale);

        // The gift does not resume the purchase, so Start has to be clicked again, with energy
        // still at zero, to get back to the offer.
        game.Clicks("Free", "Confirm", "Start", "Buy for 100");
        game.WaitUntil(() => !game.IsOpen(EnumUIType.PanelTanChu));
        Assert.Equal(1, Time.Scale);
        Assert.True(Shows("20/30"));

        game.Restart();
        Assert.Equal((20, 5), (Energy, Held(ItemIdEnum.ZuanShi)));
    }

    [Fact]
    public void A_crystal_shortage_runs_its_action_on_Buy_but_not_on_back()
    {
        using var game = AtMap();
        int runs = 0;
        // One shared counter runs over both ways out, so a final count of 1 means that Back did
        // not run the action as well.
        foreach (var leave in new Action[] { () => game.Stroke(Key.Back), () => game.Click("Buy") })
        {
            PanelTanChu.OpenShortage(Shortage.Crystals, 3, () => runs++, PanelType.PanelWeapon);
            game.Step();
            // The pattern expects both numbers between markup tags, with the 3 passed to
            // OpenShortage after the 150.
            Assert.Matches(">150<.*>3<", game.Screen<PanelTanChu>().textContent.Text);
            leave();
        }

        Assert.Equal((1, 1f), (runs, Time.Scale));
    }

    [Theory]
    [InlineData(Shortage.StarDust, "Buy", 1)]
    [InlineData(Shortage.Crystals, "Buy", 1)]
    [InlineData(Shortage.Gold, "Not now", 0)]
    [InlineData(Shortage.Diamonds, "Not now", 0)]
    public void The_shortage_button_says_Buy_only_where_it_runs_the_exchange(int kind, string caption, int runs)
    {
        using var game = AtMap();
        int ran = 0;
        PanelTanChu.OpenShortage(kind, 3, () => ran++, PanelType.PanelSkill);
        game.Step();
        game.Click(caption);
        // Both captions must close the window and set time running again; the kinds differ only in
        // whether the action ran.
        Assert.Equal((runs, false, 1f), (ran, game.IsOpen(EnumUIType.PanelTanChu), Time.Scale));
    }

    [Fact]
    public void Each_shop_offer_pays_up_to_its_own_daily_limit()
    {
        using var game = AtMap();
        game.Click(game.Screen<TopCompent>().btnGold);
        // Uses up the daily limit of the gold offer at 2000 gold a claim. One more click must then
        // show the limit message instead of paying.
        for (int i = 0; i < Save.ShopVideoShowCntConfig; i++)
            game.Clicks("Free", "Confirm");

        game.Click("Free");
        Assert.True(Shows(LocalizationManager.Text("DayCntNotEnough")));

        // The diamond offer still pays its 15 although the gold offer is exhausted, which shows
        // that the limits are counted separately.
        game.Clicks("Diamonds", "Free");
        game.WaitFor<PanelGetNew>();
        // The order is that of the stack from the top down: one Back stroke must close the front
        // window and leave the next one open for the following pass.
        foreach (var screen in new[] { EnumUIType.PanelGetNew, EnumUIType.PanelShop, EnumUIType.PanelSelectChapter })
        {
            Assert.True(game.IsOpen(screen));
            game.Stroke(Key.Back);
            Assert.False(game.IsOpen(screen));
        }

        game.Restart();
        Assert.Equal((2000 * Save.ShopVideoShowCntConfig, 15), (Held(ItemIdEnum.JinBi), Held(ItemIdEnum.ZuanShi)));
    }

    [Fact]
    public void A_sweep_stores_the_energy_it_spends_and_can_be_given_up()
    {
        using var game = AtMap();
        int energy = Energy;
        UIManager.mInstance.OpenUI(EnumUIType.PanelChapterGoal);
        game.Clicks("Ten times", "Again", "Stop");
        game.Restart();
        // The 20 energy stays spent after the restart although the last click was Stop. The gold
        // varies, so it is only checked to be above zero.
        Assert.Equal(energy - 20, Energy);
        Assert.True(Held(ItemIdEnum.JinBi) > 0);
    }

    [Fact]
    public void A_boss_challenge_picks_its_chapter_and_gets_out_of_the_way()
    {
        using var game = AtMap();
        UIManager.mInstance.OpenUI(EnumUIType.PanelBossChallenge);
        game.Click("Chapter 3");
        // The caption counts from one and the saved selection from zero, so Chapter 3 is stored as
        // 2.
        Assert.Equal((2, false), (Save.selectChapterI, game.IsOpen(EnumUIType.PanelBossChallenge)));
    }
}
