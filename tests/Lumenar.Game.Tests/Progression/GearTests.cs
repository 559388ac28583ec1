/*
 * Plays through the upgrades of weapons and skills, the daily gifts and the advice after a defeat
 * by clicking the real screens. Most tests start at Hub.AtHub, grant an exact Purse, click, and
 * then compare the saved hero and the balances. Several restart the game before the last
 * comparison, so that what they read has been through the save. Granting the exact price makes an
 * overcharge or a double charge show up as a wrong remainder.
 */
using Lumenar.Game.Tests.Menus;
using Lumenar.Workbench.Driving;
using static Lumenar.Game.Tests.Menus.MenuPlay;
using static Lumenar.Game.Tests.Progression.Hub;

namespace Lumenar.Game.Tests.Progression;

public sealed class GearTests
{
    [Fact]
    public void The_first_weapon_is_reforged_twice_and_never_offers_a_fourth_stage()
    {
        using var game = AtHub();
        var rows = ConfigData.Instance.equipConfigData[0];
        int limit = rows[3][1].levelLimit;
        // Each row holds the price of leaving its level, so the sum of all rows less the last one
        // of stage 3 pays for the whole climb and should end at an empty purse.
        new Purse(Gold: rows.Values.SelectMany(stage => stage.Values).Sum(row => row.costCoin) - rows[3][limit].costCoin).Grant();
        game.Click("Weapons");
        var armoury = game.Screen<PanelWeapon>();
        string upStage = LocalizationManager.Text("UpStage");
        for (int stage = 1; stage <= 2; stage++)
        {
            // Nine clicks go from level 1 to level 10, and the tenth payment raises the stage,
            // which starts again at level 1.
            game.Clicks([.. Enumerable.Repeat("Level up", 9), upStage]);
            // Single also fails if a second model is showing beside the first weapon's.
            Assert.Same(game.Screen<DisplayItem>().weapon[0], game.Screen<DisplayItem>().weapon.Single(model => model.Active));
            game.Click("Confirm");
        }

        game.Clicks([.. Enumerable.Repeat("Level up", limit - 1)]);
        Assert.False(armoury.btnLevelUp.Node.Active);
        Assert.NotEqual(upStage, armoury.textUpdate.Text);

        game.Restart();
        Assert.Equal((3, limit, new Purse()), (Knight.saveWeapons[0].weaponStageI, Knight.saveWeapons[0].weaponLevel, Purse.Now));
    }

    /// <summary>The purchase is heard when it is paid for, and not when it is refused.</summary>
    [Fact]
    public void A_weapon_is_equipped_only_once_it_has_been_paid_for()
    {
        using var game = AtHub();
        var heard = new List<Sound>();
        SoundManager.self.EffectStarted += heard.Add;
        int power = Save.CurrentPower;
        game.Click("Armoury");
        var armoury = game.Screen<PanelWeapon>();
        // One diamond short of the price, so the purchase must be refused.
        new Purse(Diamonds: armoury.weaponCost[1].num - 1).Grant();
        game.Click("Unlock");
        Assert.Equal(Shortage.Diamonds, game.Screen<PanelTanChu>().buyKind);
        game.Click("Not now");
        // The third weapon is in view (2) while the first is still the one equipped (0).
        Assert.Equal((2, 0), (armoury.curWeapon, Knight.weaponI));
        Assert.DoesNotContain(Sfx.Buy, heard);

        // This one diamond completes the price only if the refused attempt took nothing.
        new Purse(Diamonds: 1).Grant();
        game.Click("Unlock");
        Assert.Single(heard, Sfx.Buy);
        game.Click("Confirm");
        // Paging away to another weapon and leaving must not change what is equipped, which is
        // checked after the restart.
        game.Click(armoury.btnBefore);
        game.Stroke(Key.Back);
        Assert.True(Save.CurrentPower > power);

        game.Restart();
        Assert.Equal([true, false, true], Knight.saveWeapons.Select(weapon => weapon.isHave));
        Assert.Equal((2, new Purse()), (Knight.weaponI, Purse.Now));
    }

    [Fact]
    public void A_skill_costs_gold_and_dust_or_else_diamonds_alone_and_a_double_tap_buys_once()
    {
        using var game = AtHub();
        var prices = ConfigData.Instance.skillUpConfigData[0];
        // Gold and dust cover the first step with 7 and 1 to spare. The diamonds cover just the
        // second step, which leaves nothing for a third.
        new Purse(prices[1].costCoin + 7, prices[2].costDiamond, Dust: prices[1].costStarDust + 1).Grant();
        game.Click("Skills");
        var button = game.Screen<PanelSkill>().btnLevelUp1;
        game.Click(button);
        // Comes within the tap gap, so it must neither buy again nor open the offer to pay with
        // diamonds.
        game.Click(button);
        Assert.Equal((2, false), (Knight.saveSkills[0].skillLevel, game.IsOpen(EnumUIType.PanelTanChu)));

        game.Wait(TapGap);
        game.Click(button);
        game.Click("Buy");
        game.Wait(TapGap);
        // The third step is offered for diamonds too, but none are left, so the level stays at 3
        // and the spare gold and dust stay untouched.
        game.Click(button);
        game.Click("Buy");
        Assert.Equal(Shortage.Diamonds, game.Screen<PanelTanChu>().buyKind);

        game.Restart();
        Assert.Equal((3, new Purse(Gold: 7, Dust: 1)), (Knight.saveSkills[0].skillLevel, Purse.Now));
    }

    [Fact]
    public void The_star_dust_held_beside_each_skill_price_follows_a_gift_at_once()
    {
        using var game = AtHub();
        game.Click("Skills");
        var skills = game.Screen<PanelSkill>();
        game.Clicks("Free star dust", "Confirm");

        Assert.All(skills.textHaveDust, held => Assert.Equal($"{Held(ItemIdEnum.XingZhiChen)}", held.Text));
        Assert.Equal(10, Held(ItemIdEnum.XingZhiChen));
    }

    [Fact]
    public void The_locked_skill_sends_the_hero_to_level_up_and_then_opens()
    {
        using var game = AtHub(level: 2);
        game.Click("Skills");
        var skills = game.Screen<PanelSkill>();
        game.Click(skills.btnLevelUp2);
        // Clicking the locked skill has to leave the lock in place and bring up the tip that leads
        // to the hero's upgrade.
        Assert.True(skills.objLock.Active && skills.objTips.Active);
        game.Click(game.Screen<PanelOfUpdate>().btnLevelUp);
        game.Stroke(Key.Back);
        game.Wait(3);
        Assert.False(skills.objLock.Active || skills.objTips.Active);
        // A pause count other than 0 would mean that one of the closed panels still holds the game
        // paused.
        Assert.Equal((0, true), (TimeScale.pauseNum, game.CanClick(skills.btnExit.Node)));
    }

    [Fact]
    public void Paging_to_a_hero_without_a_save_slot_stays_put()
    {
        using var game = AtHub();
        game.Click("Skills");
        var skills = game.Screen<PanelSkill>();
        // The handlers are called directly, so it is they that must refuse to move, whatever state
        // the paging buttons are in.
        Assert.All([skills.OnClickBefore, (Action)skills.OnClickAfter], page =>
        {
            page();
            Assert.Equal(0, Save.curPlayerI);
        });
    }

    [Fact]
    public void Each_screens_gift_pays_up_to_its_daily_limit()
    {
        using var game = AtHub();
        // With a limit of one, the first gift on each screen pays and the second must bring up the
        // notice instead.
        Save.appointVideoCntConfig = Save.WeaponPanelVideoShowCntConfig = Save.SkillPanelVideoShowCntConfig = 1;
        TakeTwice("Free diamonds");
        game.Click("Weapons");
        TakeTwice("Free gold");
        game.Stroke(Key.Back);
        game.Click("Skills");
        TakeTwice("Free star dust");
        game.Restart();
        Assert.Equal(new Purse(3000, 20, Dust: 10), Purse.Now);

        void TakeTwice(string gift)
        {
            game.Clicks(gift, "Confirm", gift);
            game.Wait(0.2f);
            Assert.True(Shows(LocalizationManager.Text("DayCntNotEnough")), gift);
        }
    }

    /// <summary>
    /// The hero's own level comes first. At level 20 the weapons are next, and once all of them are
    /// owned at level 10 the skills are what is left.
    /// </summary>
    [Theory]
    [InlineData(5, false, EnumUIType.PanelLumenarUpdate2)]
    [InlineData(20, false, EnumUIType.PanelWeapon)]
    [InlineData(20, true, EnumUIType.PanelSkill)]
    public void A_defeat_suggests_what_is_left_to_raise_and_comes_back(int level, bool allForged, EnumUIType suggestion)
    {
        using var game = TestGame.In(new Chapter().Arena(Wave.Of(Foes.Grunt)).ToWin(Goals.ClearAllWaves, Goals.Within(2)), new TestSetup
        {
            Outfit = new Outfit(level, WeaponStage: 3, WeaponLevel: 1, SkillLevel: 1),
        });
        // The filter ignores the weapon, so the loop covers all of them or none.
        foreach (var weapon in Knight.saveWeapons.Where(_ => allForged))
            (weapon.isHave, weapon.weaponLevel) = (true, 10);

        game.WaitFor<PanelFailure>();
        game.Click("Grow stronger");
        game.Wait(0.5f);
        Assert.True(game.IsOpen(suggestion));
        // The suggested panel must be usable too, so at least one of its buttons has to take a
        // click.
        Assert.Contains(UIManager.mInstance.GetUIObject(suggestion)!.AllInChildren<UiButton>(), button => game.CanClick(button.Node));

        game.Stroke(Key.Back);
        game.Click("Return");
        game.WaitFor<PanelSelectLumenar>();
        game.Click("Start");
        game.WaitFor<PanelSelectChapter>();
    }
}
