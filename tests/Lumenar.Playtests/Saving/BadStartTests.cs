/*
 * Tests that the game copes with a bad save, a folder it cannot write to, or a clock set back. The
 * constructor plays a first session that leaves a known save in a temporary folder, and each test
 * then spoils something there before starting again. Most tests go through Play, which checks the
 * gold, visits the menus, enters a battle and returns the warnings logged. The theories and facts
 * share only that folder, which Dispose deletes.
 */
using System.Text.Json;
using Lumenar.Workbench.Driving;
using Lumenar.Workbench.Playing;

namespace Lumenar.Playtests.Saving;

/// <summary>Whatever the game starts on, a player gets through the menus and into a battle, and keeps what could be read.</summary>
public sealed class BadStartTests : IDisposable
{
    private const int Gold = 4321;
    private const string GoldKey = "Item2";

    private readonly string folder = Directory.CreateTempSubdirectory().FullName;

    /// <summary>
    /// xUnit builds a new instance for each case, so damage done by one case never reaches another.
    /// </summary>
    public BadStartTests()
    {
        using var game = GameDriver.Start(Setup);
        DataManager.Instance.AllUnLock(3);
        DataManager.Instance._savePlayers[0].level = 8;
        DataManager.Instance.SetSaveData();
        Prefs.SetInt(GoldKey, Gold);
        // Adding the negative of the current energy brings it to zero, which the clock test relies
        // on.
        EnargyManager.self.updateEnargy(-EnargyManager.self.CurEnargy);
        game.Restart();
        Prefs.Flush();
    }

    private DriverSetup Setup => new() { Store = new FileStore(folder) };

    private string SavePath => Path.Combine(folder, FileStore.FileName);

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Theory]
    [InlineData("empty")]
    [InlineData("truncated")]
    [InlineData("noise")]
    public void An_unreadable_save_gives_one_message_and_the_save_before(string damage)
    {
        byte[] bytes = File.ReadAllBytes(SavePath);
        // The fixed seed gives the same noise on each run, and the length stays as it was.
        // Otherwise a prefix is kept: no bytes, or the first half.
        if (damage == "noise")
            new Random(1).NextBytes(bytes);
        else
            bytes = bytes[..(damage == "empty" ? 0 : bytes.Length / 2)];
        File.WriteAllBytes(SavePath, bytes);

        Assert.Contains("damaged", Assert.Single(Play(Setup)));
    }

    [Theory]
    [InlineData("\"many\"")]
    [InlineData("[1.5]")]
    [InlineData("-7")]
    [InlineData("0")]
    [InlineData("9")]
    [InlineData("2147483647")]
    [InlineData("-2147483648")]
    public void Nonsense_in_every_other_value_leaves_a_working_game_and_the_gold(string nonsense)
    {
        var keys = JsonSerializer.Deserialize<Dictionary<string, JsonElement>>(File.ReadAllText(SavePath))!.Keys;
        // Each nonsense value is already a JSON literal, so "-7" gives {"Item2":4321,"other":-7}.
        // Warnings are allowed here, so the result of Play is dropped.
        File.WriteAllText(SavePath, $"{{{string.Join(',', keys.Select(key => $"\"{key}\":{(key == GoldKey ? Gold : nonsense)}"))}}}");
        Play(Setup);
    }

    [Fact]
    public void Range_checks_leave_the_hero_of_the_hardest_chapter_alone()
    {
        using var game = GameDriver.Start(Setup);
        Outfit.For(19, 2).PutOn(DataManager.Instance._savePlayers[0]);
        DataManager.Instance.SetSaveData();
        game.Restart();
        Assert.DoesNotContain(game.Lines, line => line.Kind == LogKind.Warning);
    }

    [Fact]
    public void A_folder_that_takes_no_writes_is_still_read_and_reported_once()
    {
        // Permissions would not stop an administrator; a folder in the new file's place stops everyone.
        Directory.CreateDirectory(SavePath + ".new");
        byte[] before = File.ReadAllBytes(SavePath);
        Assert.Contains("cannot be saved", Assert.Single(Play(Setup)));
        Assert.Equal(before, File.ReadAllBytes(SavePath));
    }

    /// <summary>
    /// The save was made before the clock went back 400 days, so its times lie in the future.
    /// Reaching the battle in Play is the proof.
    /// </summary>
    [Fact]
    public void Energy_still_refills_with_the_clock_set_back() => Play(Setup with { Date = ManualClock.DefaultStart.AddDays(-400) });

    /// <summary>Returns the warnings that the player was given.</summary>
    private static List<string> Play(DriverSetup setup)
    {
        // Declared outside the using block so that the lines can be read after disposal, which
        // includes warnings logged while the game shuts down.
        var game = GameDriver.Start(setup);
        using (game)
        {
            Assert.Equal(Gold, Payment.Instance.GetItem(ItemIdEnum.JinBi));
            var navigator = new Navigator(game);
            navigator.GoHome();
            foreach (string button in new[] { "Weapons", "Skills" })
            {
                game.Click(button);
                game.Wait(1);
                navigator.GoHome();
            }

            navigator.Enter(0);
            game.WaitFor<BtnControlGame>();
            game.Wait(2);
        }

        return [.. game.Lines.Where(line => line.Kind == LogKind.Warning).Select(line => line.Message)];
    }
}
