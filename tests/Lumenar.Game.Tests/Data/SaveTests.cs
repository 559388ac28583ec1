/*
 * Runs the game in-process against an in-memory or on-disk store and checks how progress is
 * loaded, saved and recovered. A test usually starts a GameDriver with its store, changes state
 * through DataManager or Prefs, then compares fields with stored keys. Entries pairs storage keys
 * with first-start values and field readers, which two tests use to cover the key layout. StartOn
 * writes a current and a previous save file, starts the game and reports which of them was used.
 * The driver must be started before DataManager.Instance or Entries is read, because both refer to
 * the running game's data.
 */
using System.Globalization;
using System.Text.Json;
using Lumenar.Workbench.Driving;

namespace Lumenar.Game.Tests.Data;

public sealed class SaveTests
{
    [Fact]
    public void A_first_start_stores_the_defaults_and_logs_no_trouble()
    {
        var store = new MemoryStore();
        using var game = GameDriver.Start(new DriverSetup { Store = store });

        Assert.DoesNotContain(game.Lines, line => line.Kind != LogKind.Info);
        // The stored values are compared as objects, so a default kept as the string "1" would
        // fail where the number 1 is expected.
        Assert.All(Entries(), entry => Assert.Equal(entry.AtFirst, store.Values[entry.Key]));
        Assert.True(DataManager.Instance.isFirstStart);
    }

    [Fact]
    public void Every_key_is_read_into_its_own_field_and_written_from_it()
    {
        var store = new MemoryStore();
        using var game = GameDriver.Start(new DriverSetup { Store = store });
        var data = DataManager.Instance;
        // The list is built once and reused, so that comparing an entry with the changed one below
        // finds that very entry.
        var entries = Entries().ToList();

        // Owned-at-start flags are left out because storing 0 does not clear them: Player0IsHave
        // stays true even then, as the malformed value test shows.
        foreach (var changed in entries.Where(entry => !entry.IsAlwaysOwned))
        {
            // The value must differ from the default and still be valid for a flag, so 1 becomes 0
            // and anything else becomes 1; savePassChapterI, for example, goes from -1 to 1.
            int value = changed.AtFirst == 1 ? 0 : 1;
            Prefs.SetInt(changed.Key, value);
            data.SetLoadData();
            // Checking the whole list, and not just the changed field, catches a key that is also
            // read into a neighbour's field.
            Assert.All(entries, entry => Assert.Equal(entry == changed ? value : entry.AtFirst, entry.Read()));

            // Clearing the store first proves that the number found next was written from the
            // field and is not left over from SetInt; -99 stands out as the sign of a key that was
            // not written.
            Prefs.DeleteAll();
            data.SetSaveData();
            Assert.Equal(value, Prefs.GetInt(changed.Key, -99));
            // Puts the default back in the store, so that the next round's SetLoadData also resets
            // this field and one key at a time differs.
            Prefs.SetInt(changed.Key, changed.AtFirst);
        }
    }

    [Fact]
    public void Progress_survives_a_restart_on_disk_under_a_decimal_comma()
    {
        var folder = Directory.CreateTempSubdirectory();
        var culture = CultureInfo.CurrentCulture;
        // Set before the game starts, so that reading the tables, writing the save and reading it
        // back all happen under the decimal comma.
        CultureInfo.CurrentCulture = CommaCulture.Instance;
        try
        {
            using var game = GameDriver.Start(new DriverSetup { Store = new FileStore(folder.FullName) });
            // A time of 03:00 makes the stored text carry a time of day as well as a date, so both
            // separators of the culture could spoil it.
            var shown = Time.LocalDate.Date.AddHours(3);
            DataManager.Instance.lastShowTime = shown;
            DataManager.Instance._savePlayers[0].level = 7;
            DataManager.Instance.chapterStars[19] = 3;
            DataManager.Instance.AddGameItem(ItemIdEnum.JinBi, 1234);

            game.Restart();

            var data = DataManager.Instance;
            Assert.Equal((7, 3, shown), (data._savePlayers[0].level, data.chapterStars[19], data.lastShowTime));
            Assert.Equal(1234, Prefs.GetInt("Item2"));
            // Guards the parsing of tables: with the dot as group separator, a culture-bound parse
            // would read a rate such as 0.05 as 5, far outside this range.
            Assert.InRange(ConfigData.Instance.roleConfigData[0][1].critRate, 0.001f, 0.5f);
        }
        finally
        {
            CultureInfo.CurrentCulture = culture;
            folder.Delete(recursive: true);
        }
    }

    [Fact]
    public void A_malformed_stored_value_is_named_and_costs_nothing_else()
    {
        var store = new MemoryStore();
        // Four cases in one save: text where a number belongs, a sound value, a flag that is
        // neither 0 nor 1, and a starting possession marked as not owned.
        store.Save(
            new Dictionary<string, object> { ["Player0Level"] = "nine", ["chapter0Stars"] = 2, ["isBeBite"] = 2, ["Player0IsHave"] = 0 });

        using var game = GameDriver.Start(new DriverSetup { Store = store });

        var data = DataManager.Instance;
        Assert.Contains(game.Lines, line => line.Message.Contains("Player0Level"));
        // The level falls back to 1 while the sound 2 stars are kept, a flag of 2 reads as false,
        // and the hero remains owned despite the stored 0.
        Assert.Equal((1, 2, false, true), (data._savePlayers[0].level, data.chapterStars[0], data.isBeBite, data._savePlayers[0].isHave));
    }

    [Fact]
    public void Every_key_that_play_stores_marks_a_file_as_a_save()
    {
        var store = new MemoryStore();
        using var game = GameDriver.Start(new DriverSetup { Store = store });
        game.WaitFor<BtnControlMain>();
        // These changes and the walk through the menu into the opening scene make the game store
        // keys beyond the defaults; a new kind of stored value should be provoked here too.
        DataManager.Instance.AddGameItem(ItemIdEnum.JinBi, 1);
        DataManager.Instance.successTime++;
        DataManager.Instance.lastSelect = 2;
        game.Stroke(Key.Back);
        game.Wait(1.5f);
        game.Click("Start");
        game.WaitFor<PanelPassCG>();
        game.Step();

        // A key that SaveMarks does not recognise would not help a file count as a save, so a file
        // holding nothing else would be set aside.
        Assert.All(store.Values, entry =>
            Assert.True(SaveMarks.IsGameValue(entry.Key, entry.Value), $"{entry.Key} is not taken for a value of the game."));
    }

    /// <summary>
    /// An accepted file yields chapter index -1 and gold 777 or 0, with nothing set aside; a
    /// rejected one yields 3 and 5 from the previous save. One value of the right kind is enough:
    /// in the third row the gold is unreadable and becomes 0, not 5, because the date alone marks
    /// the file as a save.
    /// </summary>
    [Theory]
    [InlineData("{\"Item2\": 777}", true)]
    [InlineData("{\"chapter31Stars\": 3, \"beShowDialogFlag12\": 1}", true)]
    [InlineData("{\"Item2\": \"x\", \"lastShowTime\": \"2020-01-01 00:00:00\"}", true)]
    [InlineData("{\"somethingElse\": 3}", false)]
    [InlineData("{}", false)]
    [InlineData("{\"Item2\": \"x\"}", false)]
    [InlineData("{\"Item2\": \"777\", \"savePassChapterI\": \"3\", \"lastShowTime\": 3}", false)]
    public void A_file_is_a_save_when_it_holds_any_value_that_the_game_stores_of_the_kind_it_stores(string content, bool isSave) =>
        Assert.Equal(isSave ? (-1, content.Contains(": 777") ? 777 : 0, 0) : (3, 5, 1), StartOn(content));

    [Fact]
    public void A_save_whose_every_value_is_of_the_wrong_kind_is_set_aside_for_the_previous_one()
    {
        var store = new MemoryStore();
        using (GameDriver.Start(new DriverSetup { Store = store }))
            Prefs.SetInt("Item2", 4321);

        // Swaps the kinds: numbers become their own digits as text, and everything else becomes
        // the number 4321, so no key keeps a value of its proper kind.
        var flipped = store.Values.ToDictionary(entry => entry.Key, entry => entry.Value is int number ? (object)$"{number}" : 4321);
        // Proves that the store held at least one value that was not a number; otherwise the swap
        // from text to number would go untested.
        Assert.Contains(flipped.Values, value => value is int);
        Assert.Equal((3, 5, 1), StartOn(JsonSerializer.Serialize(flipped)));
    }

    [Fact]
    public void The_player_is_told_on_screen_once_when_saving_fails_and_once_when_it_works_again()
    {
        var folder = Directory.CreateTempSubdirectory();
        try
        {
            // Permissions would not stop an administrator; a folder in the new file's place stops everyone.
            string obstacle = Path.Combine(folder.FullName, FileStore.FileName + ".new");
            // The store writes through a file of this name, so a folder standing there makes
            // saving fail until it is deleted.
            Directory.CreateDirectory(obstacle);
            var store = new FileStore(folder.FullName, SaveMarks.IsGameValue);
            using var game = GameDriver.Start(new DriverSetup { Store = store });
            game.Stepping += store.Finish;
            HashSet<VideoTip> tips = [];
            List<string> told = [];
            // A tip stays on screen for many steps; HashSet.Add returns true just the first time,
            // so its text is noted once.
            game.Stepped += () => told.AddRange(Node.FindAll<VideoTip>().Where(tips.Add).Select(tip => tip.textContent.Text));

            game.WaitFor<BtnControlMain>();
            game.Wait(DataManager.SaveNoticeSeconds);
            Directory.Delete(obstacle);
            Prefs.Flush();
            // The extra second lets the last tip leave the screen, which the final assertion
            // depends on.
            game.Wait(DataManager.SaveNoticeSeconds + 1);

            Assert.Equal([LocalizationManager.Text("SaveFailed"), LocalizationManager.Text("SaveWorks")], told);
            // The comparison above would also pass if the texts were empty on both sides, so they
            // are checked separately.
            Assert.All(told, text => Assert.NotEmpty(text));
            Assert.Empty(Node.FindAll<VideoTip>());
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    /// <summary>
    /// The columns are the passed index, the reward kind, the count and the expected index. Kind 2
    /// names a chapter, two above its passed index (5 gives 3); kind 3 adds to the current index (4
    /// + 2 = 6); kind 4 opens everything up to 19; kind 0 changes nothing. Results stay between the
    /// current index and 19, even for int.MaxValue, where a plain sum would overflow.
    /// </summary>
    [Theory]
    [InlineData(1, 2, 5, 3)]
    [InlineData(4, 2, 5, 4)]
    [InlineData(-1, 2, 2, 0)]
    [InlineData(-1, 2, 99, 19)]
    [InlineData(4, 3, 2, 6)]
    [InlineData(4, 3, -3, 4)]
    [InlineData(4, 3, int.MaxValue, 19)]
    [InlineData(4, 4, 0, 19)]
    [InlineData(4, 0, 9, 4)]
    public void An_unlock_never_lowers_progress_or_passes_the_last_chapter(int passed, int kind, int count, int expected)
    {
        using var game = GameDriver.Start();
        DataManager.Instance.savePassChapterI = passed;

        DataManager.Instance.OpenLevel(count, (GRewardType)kind);

        Assert.Equal(expected, Prefs.GetInt("savePassChapterI"));
    }

    [Fact]
    public void Power_follows_the_formula_with_the_pet_attack_share_cut_to_a_whole_number()
    {
        // The pet gives a tenth of its 95: 9.5 to life, but 9 to attack. At 4 points per attack,
        // keeping the half would add 2 in that term alone, and the total of 1550.7 would no longer
        // round to 1551.
        var hero = new Hero_Data { atk = 100, life = 1000, critRate = 0.1f, critDamage = 0.5f, dodgeRate = 0.02f };
        var weapon = new Equip_Data { atkAdd = 21, lifeAdd = 100, critRateAdd = 0.1f };
        var pet = new Pet_Data { atk = 95, life = 95, petBasic = 63 };
        var hallow = new HallowData { atkAddPercent = 0.2f };

        // Attack 120 + 21 + 9 and life 1109.5: 10 dodge + 600 attack + 665.7 life + 180 critical + 45 skills + 50 pet.
        Assert.Equal(1551, DataManager.PowerOf(hero, weapon, skillLevels: 3, [pet], [hallow]));
    }

    /// <summary>Starts on a save of the given content, with a previous one of gold 5 and chapter index 3 passed beside it.</summary>
    /// <returns>The chapter index passed and the gold that the game started with, and how many files it set aside.</returns>
    private static (int Passed, int Gold, int SetAside) StartOn(string content)
    {
        var folder = Directory.CreateTempSubdirectory();
        try
        {
            File.WriteAllText(Path.Combine(folder.FullName, FileStore.FileName), content);
            File.WriteAllText(Path.Combine(folder.FullName, FileStore.PreviousFileName), "{\"Item2\": 5, \"savePassChapterI\": 3}");

            using var game = GameDriver.Start(new DriverSetup { Store = new FileStore(folder.FullName, SaveMarks.IsGameValue) });

            // Counted before the finally block deletes the folder; a rejected save stays beside
            // the others under a name containing ".damaged".
            int setAside = folder.GetFiles("*.damaged*").Length;
            return (DataManager.Instance.savePassChapterI, ItemManager.Instance.GetItem(ItemIdEnum.JinBi), setAside);
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    /// <summary>
    /// The readers capture the data objects present at the time of the call, so call this after the
    /// game has started and again after a restart.
    /// </summary>
    private static IEnumerable<Entry> Entries()
    {
        var data = DataManager.Instance;
        var hero = data._savePlayers[0];
        var pet = data._savePets[0];
        return
        [
            new("Player0Level", 1, () => hero.level), new("Player0Stage", 1, () => hero.stageI),
            new("Player0IsHave", 1, () => hero.isHave), new("Player0IsUse", 0, () => hero.isUse),
            new("Player0WeaponI", 0, () => hero.weaponI), new("Player0PetI", 0, () => hero.petI),
            .. Each(3, j => new($"Player0SaveWeaponI{j}Level", 1, () => hero.saveWeapons[j].weaponLevel)),
            .. Each(3, j => new($"Player0SaveWeaponI{j}StageI", 1, () => hero.saveWeapons[j].weaponStageI)),
            .. Each(3, j => new($"Player0SaveWeaponI{j}IsHave", j == 0 ? 1 : 0, () => hero.saveWeapons[j].isHave)),
            .. Each(3, j => new($"Player0SaveWeaponI{j}isTempUse", 0, () => hero.saveWeapons[j].isTempUse)),
            .. Each(6, j => new($"Player0SaveSkillI{j}Level", 1, () => hero.saveSkills[j].skillLevel)),
            new("SavePetI0Level", 1, () => pet.petLevel), new("SavePetI0StageI", 1, () => pet.petStageI),
            new("SavePetI0IsHave", 1, () => pet.isHave), new("SavePetI0isTempUse", 0, () => pet.isTempUse),
            .. Each(3, l => new($"SavePetI0SaveSkillI{l}Level", 1, () => pet.saveSkills[l].skillLevel)),
            .. Each(5, m => new($"SaveHallowI{m}Level", 1, () => data._saveHallows[m].hallowLevel)),
            .. Each(5, m => new($"SaveHallowI{m}IsHave", 0, () => data._saveHallows[m].isHave)),
            .. Each(5, m => new($"SaveHallowI{m}isTempUse", 0, () => data._saveHallows[m].isTempUse)),
            .. Each(20, n => new($"chapter{n}Stars", 0, () => data.chapterStars[n])),
            .. Each(6, n => new($"receive{n}Box", 0, () => data.receiveBox[n])),
            .. Each(5, n => new($"isPlaySkill2{n}", 0, () => data.isPlaySkill2[n])),
            new("savePassChapterI", -1, () => data.savePassChapterI), new("controlKind", 0, () => data.controlKind),
            new("isNoDead", 1, () => data.isNoDead), new("isBeBite", 0, () => data.isBeBite),
            new("isBeSwallow", 0, () => data.isBeSwallow), new("isOrganTip", 0, () => data.isOrganTip),
            new("isNoHpChangePet", 0, () => data.isNoHpChangePet), new("isTeachLevelUp", 0, () => data.isTeachLevelUp),
            new("isTeachChangePet", 0, () => data.isTeachChangePet),
        ];

        static IEnumerable<Entry> Each(int count, Func<int, Entry> entry) => Enumerable.Range(0, count).Select(entry);
    }

    /// <summary>
    /// IConvertible lets one reader type serve both int and bool fields.
    /// </summary>
    private sealed record Entry(string Key, int AtFirst, Func<IConvertible> Field)
    {
        public bool IsAlwaysOwned => AtFirst == 1 && Key.EndsWith("IsHave");

        /// <summary>
        /// Converts true to 1 and false to 0, the form in which flags are stored.
        /// </summary>
        public int Read() => Field().ToInt32(null);
    }
}
