/*
 * Runs the real program in a RealWindow on prepared folders and judges it by exit code, error
 * output and the files left behind. The fill callback lays out the folder, modes, links and pipes
 * that the program then meets. Tests of refusal compare Contents before and after to show that
 * nothing was touched; the others wait for a save and look at its value. The octal-like binary
 * modes read as owner, group and others.
 */
using System.Diagnostics;
using Lumenar.Playtests.Desktop;

namespace Lumenar.Playtests.Saving;

/// <summary>The real program started on the folders that used to lose progress or mislead the player.</summary>
public sealed class RealStartTests
{
    private const string Passed = "savePassChapterI";
    /// <summary>
    /// Serves both as the time limit for a copy that must leave and as the time a copy must stay to
    /// count as running.
    /// </summary>
    private const int SecondsToLeave = 10;
    private const string Needs = "Needs Xvfb and the Linux file system.";

    [LinuxFact(Needs)]
    public void A_second_copy_on_the_same_folder_says_so_and_leaves_touching_nothing_and_a_killed_one_blocks_nothing()
    {
        using var window = new RealWindow();
        window.Repeat(() => { }, until: () => window.Saved(Passed) is not null, "the first save");
        // Taken only once the first save exists, so a difference later means that a file was
        // changed, added or removed while the second copy ran.
        var before = Contents(window.DataFolder);

        var clock = Stopwatch.StartNew();
        using (var second = window.StartAnother())
            SecondCopies.AssertRefused(second, window.DataFolder, SecondsToLeave);

        Assert.InRange(clock.Elapsed.TotalSeconds, 0, SecondsToLeave);
        Assert.Equal(before, Contents(window.DataFolder));

        // The system lets go of a killed copy's lock: the next copy stays, as the refused one could not.
        window.Kill();
        using var third = window.StartAnother();
        // Reading starts before the wait, so a full error pipe cannot block the copy.
        var thirdErrors = third.StandardError.ReadToEndAsync();
        // Here the timeout is the success: an exit within ten seconds means that the copy was
        // turned away.
        if (third.WaitForExit(TimeSpan.FromSeconds(SecondsToLeave)))
            Assert.Fail($"The copy after a killed one left: {thirdErrors.Result}");
        // The kill command sends SIGTERM, which a program can handle and still exit with 0;
        // Process.Kill would end it at once with another code.
        Process.Start("kill", $"{third.Id}").WaitForExit();
        Assert.True(third.WaitForExit(TimeSpan.FromSeconds(30)));
        Assert.Equal(0, third.ExitCode);
        Assert.DoesNotMatch("(Exception|Error): ", thirdErrors.Result);
    }

    [LinuxFact(Needs)]
    public void A_lock_file_that_the_player_may_only_read_still_keeps_a_second_copy_off()
    {
        using var window = new RealWindow(fill: folder =>
        {
            // As left by a run of an administrator in the player's folder.
            File.SetUnixFileMode(folder, (UnixFileMode)0b111_111_111);
            string lockFile = Path.Combine(folder, FolderLock.FileName);
            File.WriteAllText(lockFile, "");
            // Read permission for everyone and write permission for no one, so the lock has to
            // work on a file opened only for reading.
            File.SetUnixFileMode(lockFile, (UnixFileMode)0b100_100_100);
        }, isAnotherUser: true);
        window.Repeat(() => { }, until: () => window.Saved(Passed) is not null, "the first save");

        using var second = window.StartAnother();
        SecondCopies.AssertRefused(second, window.DataFolder, SecondsToLeave * 3);
    }

    [LinuxTheory(Needs)]
    [InlineData("folder")]
    [InlineData("unreadable")]
    [InlineData("pipe")]
    public void A_lock_file_that_cannot_be_opened_at_all_is_named_and_nothing_starts(string kind)
    {
        // Filled inside the callback, once the odd lock file is in place, and compared after the
        // program has ended.
        Dictionary<string, byte[]>? before = null;
        using var window = new RealWindow(fill: folder =>
        {
            WriteSave(folder, FileStore.FileName, "{\"savePassChapterI\": 3}");
            File.SetUnixFileMode(folder, (UnixFileMode)0b111_111_111);
            string lockFile = Path.Combine(folder, FolderLock.FileName);
            // Three ways to fail: a directory cannot be opened as a file, a pipe can block whoever
            // opens it, and mode 000 refuses another user. Contents leaves out the directory, as
            // it lists files only, and measures the other two without opening them.
            if (kind == "folder")
                Directory.CreateDirectory(lockFile);
            else if (kind == "pipe")
                Process.Start("mkfifo", lockFile).WaitForExit();
            else
            {
                File.WriteAllText(lockFile, "");
                File.SetUnixFileMode(lockFile, UnixFileMode.None);
            }

            before = Contents(folder);
        }, isAnotherUser: true);

        var (exitCode, errors) = window.Ended(SecondsToLeave * 3);

        Assert.Equal(1, exitCode);
        Assert.Contains($"cannot lock the save folder {window.DataFolder}", errors);
        Assert.Contains(Path.Combine(window.DataFolder, FolderLock.FileName), errors);
        Assert.Equal(before, Contents(window.DataFolder));
    }

    /// <summary>
    /// Folder mode, then save mode. In 755 and 777 folders the save itself is closed, and 777 would
    /// even let the player replace it. Mode 000 shuts the whole folder, and 644 lacks the execute
    /// bit, so names can be listed but no file reached.
    /// </summary>
    [LinuxTheory(Needs)]
    [InlineData(0b111_101_101, 0)]
    [InlineData(0b111_111_111, 0)]
    [InlineData(0, 0b110_100_100)]
    [InlineData(0b110_100_100, 0b110_100_100)]
    public void A_save_that_the_player_may_not_read_is_named_and_nothing_starts_over_it(int folderMode, int saveMode)
    {
        Dictionary<string, byte[]>? before = null;
        DateTime changed = default;
        using var window = new RealWindow(fill: folder =>
        {
            WriteSave(folder, FileStore.FileName, "{\"savePassChapterI\": 3}");
            WriteSave(folder, FileStore.PreviousFileName, "{\"savePassChapterI\": 2}");
            before = Contents(folder);
            // Creating, renaming or removing an entry moves this time, while changing modes does
            // not. An equal time at the end therefore also rules out a file that came and went.
            changed = Directory.GetLastWriteTimeUtc(folder);
            File.SetUnixFileMode(Path.Combine(folder, FileStore.FileName), (UnixFileMode)saveMode);
            File.SetUnixFileMode(folder, (UnixFileMode)folderMode);
        }, isAnotherUser: true);

        var (exitCode, errors) = window.Ended(SecondsToLeave * 3);

        Assert.Equal(1, exitCode);
        Assert.Contains($"{Path.Combine(window.DataFolder, FileStore.FileName)} cannot be read", errors);
        // The case may have closed the folder even to its owner, so it is opened again before its
        // files are read.
        File.SetUnixFileMode(window.DataFolder, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
        Assert.Equal(before, Contents(window.DataFolder));
        Assert.Equal(changed, Directory.GetLastWriteTimeUtc(window.DataFolder));
    }

    [LinuxFact(Needs)]
    public void A_link_in_the_place_of_the_new_save_leads_no_write_out_of_the_folder()
    {
        string elsewhere = Path.GetTempFileName();
        File.WriteAllText(elsewhere, "not a save");
        try
        {
            // A write that follows the link would overwrite the outside file, and renaming the
            // link into place would make the save itself a link. The two asserts below cover one
            // each.
            using var window = new RealWindow(fill: folder =>
                File.CreateSymbolicLink(Path.Combine(folder, FileStore.FileName + ".new"), elsewhere));
            window.Repeat(() => { }, until: () => window.Saved(Passed) is not null, "the first save");

            Assert.Equal("not a save", File.ReadAllText(elsewhere));
            Assert.Null(new FileInfo(Path.Combine(window.DataFolder, FileStore.FileName)).LinkTarget);
        }
        finally
        {
            File.Delete(elsewhere);
        }
    }

    /// <summary>
    /// An expected 2 means that the previous save was used, and 3 that the odd save itself was
    /// read. The last three cases are a byte order mark, arrays nested 100 deep, beyond the default
    /// limit of 64 in System.Text.Json, and an escaped lone surrogate; each must still give up its
    /// good value.
    /// </summary>
    [LinuxTheory(Needs)]
    [InlineData("{}", 2)]
    [InlineData("{\"Item2\": \"x\"}", 2)]
    [InlineData("{\"savePassChapterI\": \"3\"}", 2)]
    [InlineData("pipe", 2)]
    [InlineData("endless", 2)]
    [InlineData("\uFEFF{\"savePassChapterI\": 3}", 3)]
    [InlineData("{\"savePassChapterI\": 3, \"deep\": DEEP}", 3)]
    [InlineData("{\"savePassChapterI\": 3, \"name\": \"\\ud800\"}", 3)]
    public void An_odd_save_costs_at_most_the_part_that_cannot_be_read(string save, int passed)
    {
        using var window = new RealWindow(fill: folder =>
        {
            WriteSave(folder, FileStore.PreviousFileName, "{\"savePassChapterI\": 2}");
            string path = Path.Combine(folder, FileStore.FileName);
            if (save == "pipe")
                Process.Start("mkfifo", path).WaitForExit();
            else if (save == "endless")
                File.CreateSymbolicLink(path, "/dev/zero");
            else
                WriteSave(folder, FileStore.FileName, save.Replace("DEEP", new string('[', 100) + new string(']', 100)));
        });

        // Waiting for the chapter value alone would prove nothing, since the planted file can
        // already hold it.
        window.Repeat(() => { }, until: () => IsWrittenByTheGame(window.DataFolder), "the game's first save");
        Assert.Equal(passed, window.Saved(Passed));

        var (exitCode, errors) = window.Quit();
        Assert.Equal(0, exitCode);
        Assert.DoesNotMatch("(Exception|Error): ", errors);
    }

    /// <summary>
    /// Only the game writes the hero's level. Reading the pipe or the endless link would hang the test instead of the game.
    /// </summary>
    private static bool IsWrittenByTheGame(string folder)
    {
        var save = new FileInfo(Path.Combine(folder, FileStore.FileName));
        try
        {
            // The link and length tests come before the read: the endless case is a link, and a
            // pipe has length 0, so neither is ever opened.
            return save is { Exists: true, LinkTarget: null, Length: > 0 } && File.ReadAllText(save.FullName).Contains("\"Player0Level\"");
        }
        catch (FileNotFoundException)
        {
            // Set aside in the meantime.
            return false;
        }
    }

    private static void WriteSave(string folder, string name, string json) => File.WriteAllText(Path.Combine(folder, name), json);

    /// <summary>Every file by name. The lock file is only measured: the copy that holds it keeps it from being read.</summary>
    private static Dictionary<string, byte[]> Contents(string folder) => Directory.GetFiles(folder).ToDictionary(
        file => Path.GetFileName(file),
        file => file.EndsWith(FolderLock.FileName) ? new byte[new FileInfo(file).Length] : File.ReadAllBytes(file));
}
