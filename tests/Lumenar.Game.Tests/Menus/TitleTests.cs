/*
 * Covers what the player meets around the title: login calendar, Back key, settings, gift codes
 * and the score that drops with absence. Tests of the calendar and the score start the driver
 * directly and move the date with Restart or a new setup; the others begin at AtTitle, where the
 * calendar is already dismissed. A restart separates what is stored from what lasts only for the
 * session.
 */
using Lumenar.Content.Screens.Kit;
using Lumenar.Workbench.Driving;
using static Lumenar.Game.Tests.Menus.MenuPlay;

namespace Lumenar.Game.Tests.Menus;

public sealed class TitleTests
{
    [Fact]
    public void The_calendar_pays_once_a_day_and_starts_over_after_a_week()
    {
        using var game = GameDriver.Start();
        // Eight days reach one past the week, so the last pass (7 % 7 = 0) must offer the first
        // reward again.
        for (int day = 0; day < 8; day++)
        {
            var reward = game.Screen<PanelSevenLogin>().rewardDatas[day % 7];
            // Energy is kept by its own manager and not among the items, so its balance is read
            // from there.
            int Balance() => reward.itemType == ItemIdEnum.TiLi ? EnargyManager.self.CurEnargy : Held(reward.itemType);
            int before = Balance();
            var calendar = game.Screen<PanelSevenLogin>();
            Assert.Equal(("Claim", "领取"), (calendar.btnReceiveCaption.Text, calendar.btnReceiveText.Text));
            game.Click("Claim");
            Assert.Equal(("Claimed", "已领取"), (calendar.btnReceiveCaption.Text, calendar.btnReceiveText.Text));
            game.WaitUntil(() => !game.IsOpen(EnumUIType.PanelSevenLogin));
            Assert.Single(UIManager.mInstance.PanelAction);

            game.Restart();
            // A second start on the same day must not offer the calendar again; the restart one
            // day later below opens it for the next pass.
            Assert.False(game.IsOpen(EnumUIType.PanelSevenLogin));
            Assert.Equal(before + reward.rewardNums, Balance());
            game.Restart(after: TimeSpan.FromDays(1));
        }
    }

    [Fact]
    public void The_back_key_closes_each_window_before_it_offers_to_quit()
    {
        using var game = AtTitle();
        game.Click("Settings");
        game.Stroke(Key.Back);
        game.Clicks("More", "Gift code");
        game.Stroke(Key.Back);
        // No "Leave" on screen means that the earlier Back strokes closed windows without bringing
        // up the quit prompt.
        Assert.False(game.IsOpen(EnumUIType.PanelGameSetting) || Shows("Redeem") || Shows("Leave"));

        game.Stroke(Key.Back);
        game.Click("Stay");
        Assert.False(game.World.HasQuit);

        game.Clicks("Quit", "Leave");
        Assert.True(game.World.HasQuit);
    }

    [Theory]
    [InlineData("About")]
    [InlineData("How to play")]
    public void The_back_key_on_a_settings_text_page_closes_the_whole_window(string page)
    {
        using var game = AtTitle();
        game.Clicks("Settings", page);
        // One stroke must close the window from its inner page, not step back to the settings, and
        // must leave the title open.
        game.Stroke(Key.Back);
        Assert.False(game.IsOpen(EnumUIType.PanelGameSetting));
        Assert.True(game.IsOpen(EnumUIType.PanelMain));
    }

    [Fact]
    public void The_about_arrow_goes_once_the_story_has_scrolled_to_its_end()
    {
        using var game = AtTitle();
        game.Clicks("Settings", "About");
        var arrow = game.Screen<PanelGameSetting>().btnMoveDown!;
        game.Click(arrow);
        // Shortly after the click the story is still scrolling, so the arrow must still be there.
        // It goes at the end and stays away when the page is opened again.
        game.Wait(0.2f);
        Assert.True(arrow.Node.ActiveInHierarchy);

        game.Wait(2);
        Assert.False(arrow.Node.ActiveInHierarchy);
        game.Clicks("Back", "About");
        Assert.False(arrow.Node.ActiveInHierarchy);
    }

    [Fact]
    public void Settings_store_the_pad_only_when_saved_and_never_the_sound()
    {
        using var game = AtTitle();
        int pad = Save.controlKind;
        game.Clicks("Settings", "Stick");
        // Leaving with Back discards the chosen pad, so the stored value must be the old one.
        game.Stroke(Key.Back);
        Assert.Equal(pad, Save.controlKind);

        // Visits both text pages before choosing, so returning from them must leave the settings
        // usable. "ON" is the sound switch, and clicking it mutes.
        game.Clicks("Settings", "How to play", "Got it", "About", "Back", "Stick", "ON", "Save");
        Assert.False(SoundManager.self.beAllSoundPlay);

        game.Restart();
        // The pad was stored as 2 by Save, while the sound is on again because muting lasts only
        // until the restart.
        Assert.Equal((2, true), (Save.controlKind, SoundManager.self.beAllSoundPlay));
    }

    [Fact]
    public void The_speaker_in_settings_shows_whether_sound_is_on()
    {
        using var game = AtTitle();
        game.Click("Settings");
        Assert.Equal(["Sound"], Speakers());

        game.Click("ON");
        Assert.Equal(["Muted"], Speakers());

        game.Clicks("Save", "Settings");
        Assert.Equal(["Muted"], Speakers());

        // Looks at the visible icons afresh on each call. Comparing the whole list also fails if
        // both icons are shown at once.
        List<string> Speakers() => [.. game.Screen<PanelGameSetting>().Node.AllInChildren<UiImage>()
            .Where(icon => icon.Node.ActiveInHierarchy && (icon.Picture == Symbols.Sound || icon.Picture == Symbols.Muted))
            .Select(icon => icon.Picture == Symbols.Sound ? "Sound" : "Muted")];
    }

    /// <summary>
    /// Shown entries read as item:count, so "1_1_50" becomes 1:50. In the second row only "1_5_x"
    /// is shown, its unreadable count as 0, while the rest are dropped. Replies with another
    /// status, no status, a wrong data type or broken JSON show nothing.
    /// </summary>
    [Theory]
    [InlineData("""{"status":1,"data":["1_1_50","2_2_1000","3_-1_0","3_0_2"]}""", "1:50 2:1000 4:20 4:3")]
    [InlineData("""{"status":1,"data":["1_2","9_1_1","1_0_5","1_99_5",null,"1_5_x"]}""", "5:0")]
    [InlineData("""{"status":0,"data":["1_1_50"]}""", "")]
    [InlineData("""{"data":["1_1_50"]}""", "")]
    [InlineData("""{"status":1,"data":7}""", "")]
    [InlineData("[1", "")]
    [InlineData("", "")]
    public void A_gift_code_reply_shows_its_sound_entries_and_grants_nothing(string reply, string shown)
    {
        var services = new ScriptedServices { CodeReply = reply };
        using var game = AtTitle(services);
        game.ExpectError("解析出来的数据");
        game.Clicks("More", "Gift code");
        game.Click(game.Screen<UiTextInput>());
        game.Type("Glow 7");
        game.Click("Redeem");
        game.Step(3);

        Assert.Equal(["Glow 7"], services.Codes);
        Assert.Equal(shown, string.Join(' ', Node.FindAll<Item>().Select(item => $"{(int)item.curitemType}:{item.num}")));
        // Only the empty reply brings up the code error text; the other failures show no such
        // message.
        Assert.Equal(reply == "", Shows(LocalizationManager.Text("CodeError")));
        Assert.Equal(0, Held(ItemIdEnum.ZuanShi));
    }

    /// <summary>
    /// Part days do not count: 0.9 days cost nothing, 2.2 days count as 2 and cost 100, and after
    /// 10 days the score stops at 0 instead of going negative.
    /// </summary>
    [Theory]
    [InlineData(0.9, 200)]
    [InlineData(2.2, 100)]
    [InlineData(10, 0)]
    public void The_score_falls_with_whole_days_away(double days, int score)
    {
        using var game = GameDriver.Start();
        game.Restart(after: TimeSpan.FromDays(days));
        Assert.Equal(score, Save.scoreChange.PlayerScore);
    }

    [Fact]
    public void A_clock_set_back_by_years_does_not_raise_the_score()
    {
        var setup = new DriverSetup { Date = new DateTime(2030, 2, 1) };
        // The first game runs only to leave a save dated 2030 and is disposed before the second
        // starts with the same setup and an earlier date.
        GameDriver.Start(setup).Dispose();
        using var game = GameDriver.Start(setup with { Date = new DateTime(2028, 6, 1) });
        Assert.Equal(200, Save.scoreChange.PlayerScore);
    }
}
