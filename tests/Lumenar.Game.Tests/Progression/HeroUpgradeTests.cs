/*
 * Covers raising the hero's level from hero select: the lessons, the prices, paying for missing
 * crystals with diamonds, the back key and the power counter. Each test sets a starting level
 * through Hub.AtHub and then works the buttons of the hub and of the level-up view that opens from
 * it. Balances are compared as whole Purse values, so a charge in the wrong currency fails as
 * well. Successive level-ups need Hub.TapGap between them.
 */
using Lumenar.Game.Tests.Menus;
using static Lumenar.Game.Tests.Hud.HudFixture;
using static Lumenar.Game.Tests.Menus.MenuPlay;
using static Lumenar.Game.Tests.Progression.Hub;

namespace Lumenar.Game.Tests.Progression;

public sealed class HeroUpgradeTests
{
    [Fact]
    public void The_lessons_raise_a_penniless_hero_to_level_three_even_across_a_restart()
    {
        using var game = AtHub(level: 1, passed: 0);
        Assert.Equal(TeachEnum.PanelSelectLumenar_Upgrade0, Lesson);
        game.Click("Level up");
        game.WaitUntil(() => Lesson == TeachEnum.PanelSelectLumenar_Upgrade1);
        // Leaving in the middle of the lessons must neither undo the level already gained nor skip
        // the lesson still to come.
        game.Stroke(Key.Back);
        Assert.Equal((2, TeachEnum.PanelSelectLumenar_Upgrade1), (Knight.level, Lesson));

        game.Restart();
        game.Stroke(Key.Back);
        game.Wait(1.5f);
        game.Clicks("Start", "Level up");
        game.Wait(1);
        Assert.Equal((3, true, null), (Knight.level, Save.isTeachLevelUp, Lesson));

        game.Stroke(Key.Back);
        game.Click("Start");
        game.WaitFor<PanelSelectChapter>();
        Assert.Equal(1, Save.selectChapterI);
    }

    [Fact]
    public void Each_step_to_the_cap_costs_the_one_price_that_its_button_shows()
    {
        using var game = AtHub();
        new Purse(99999, 9999, 999).Grant();
        var buttons = game.Screen<BtnControlSelectLumenar>();
        HeroPriceScreen view = buttons.panelSelectLumenar;
        var button = buttons.btnLevelUp;
        while (Knight.level < Costs(1).levelLimit)
        {
            var before = Purse.Now;
            int level = Knight.level;
            // The price has to be read before the click, since the labels move on to the next
            // level afterwards.
            var due = new Purse(Shown(view.textCoin), Shown(view.textDiamond), Shown(view.textCryStal));
            game.Click(button);
            Assert.Equal(level + 1, Knight.level);
            Assert.Equal(new Purse(before.Gold - due.Gold, before.Diamonds - due.Diamonds, before.Crystals - due.Crystals), Purse.Now);
            // Levels 5, 10, 15 and 20 bring up a panel that has to be confirmed before the button
            // can be reached again.
            if (Knight.level % 5 == 0)
                game.Click("Confirm");

            // The first level-up is bought on the hub, which opens the level-up view, so from then
            // on the price and the button are taken from there. Without the wait the next click
            // would count as a double tap.
            game.Wait(TapGap);
            (view, button) = (buttons.panelLumenarUpdate, buttons.btnLevelUp2);
        }

        Assert.False(button.Node.Active);
        Assert.All(game.Screen<Prosperity>().star, star => Assert.True(star.Children[0].Active));
        Assert.All(game.Screen<Prosperity>().picFill, bar => Assert.Equal(1, bar.Fill));

        var left = Purse.Now;
        game.Stroke(Key.Back);
        game.Click("Highest level");
        game.Restart();
        Assert.Equal((20, 5, left), (Knight.level, Knight.stageI, Purse.Now));

        // A price that is not on screen counts as zero, whatever its label still says.
        static int Shown(UiText price) => price.Node.ActiveInHierarchy ? int.Parse(price.Text) : 0;
    }

    [Theory]
    [InlineData(0, 5)]
    [InlineData(1, 4)]
    public void Missing_crystals_are_made_up_with_diamonds_if_there_are_enough(int diamondsShort, int level)
    {
        using var game = AtHub(level: 4);
        // Two crystals are missing, and 100 diamonds make up for them exactly. With 99 the hero
        // stays at level 4 and the purse must come back whole, crystals included.
        var purse = new Purse(Diamonds: 100 - diamondsShort, Crystals: Costs(4).costCrystal - 2);
        purse.Grant();
        game.Click(game.Screen<BtnControlSelectLumenar>().btnLevelUp);
        game.Click("Buy");
        Assert.True(game.IsOpen(diamondsShort == 0 ? EnumUIType.PanelGetNew : EnumUIType.PanelTanChu));

        game.Stroke(Key.Back);
        Assert.Equal(0, TimeScale.pauseNum);
        game.Restart();
        Assert.Equal((level, diamondsShort == 0 ? new Purse() : purse), (Knight.level, Purse.Now));
    }

    [Fact]
    public void The_back_key_peels_off_one_layer_at_a_time()
    {
        using var game = AtHub();
        var hub = game.Screen<PanelSelectLumenar>();
        game.Click("Level up");
        // The first click pays for nothing, as the purse is empty: it opens the level-up view with
        // the shortage panel on top.
        Assert.Equal((3, true), (Knight.level, game.IsOpen(EnumUIType.PanelTanChu)));
        game.Stroke(Key.Back);
        Assert.Equal((false, true), (game.IsOpen(EnumUIType.PanelTanChu), hub.isUpdate));

        // Leaving straight from the level-up view has two entries to take off the list.
        game.Click("Weapons");
        game.Stroke(Key.Back);
        game.Click("Skills");
        game.Stroke(Key.Back);
        game.Wait(0.5f);
        // Entering and leaving the other screens must put the camera back where it started, or the
        // hero would be seen from the wrong place.
        Assert.Equal(game.Screen<PanelSelectLumenar>().Oriv3MoveCamera, SelectManager.self.cameraTf.LocalPosition);
        Assert.True(SelectManager.self.uiPlayers[0]!.roleBody.ActiveInHierarchy);

        game.Stroke(Key.Back);
        Assert.Equal((true, false), (game.IsOpen(EnumUIType.PanelMain), SelectManager.self.cameraTf.ActiveInHierarchy));
        game.Stroke(Key.Back);
        game.WaitFor<ExitDialog>();
    }

    [Fact]
    public void The_power_counter_settles_on_the_heros_power()
    {
        using var game = AtHub(level: 20);
        game.Wait(1.5f);
        var hub = game.Screen<PanelSelectLumenar>();
        // The counter is made of pictures. Sorted from left to right, each one's index in
        // spriteNum is its digit, so pictures 1, 2 and 0 would read as 120.
        var digits = hub.imgFightNum.Where(digit => digit.Node.Active).OrderBy(digit => digit.Position.X);
        Assert.Equal($"{Save.CurrentPower}", string.Concat(digits.Select(digit => Array.IndexOf(hub.spriteNum, digit.Picture))));
        Assert.False(hub.objUpPower.Active || hub.objDownPower.Active);
    }
}
