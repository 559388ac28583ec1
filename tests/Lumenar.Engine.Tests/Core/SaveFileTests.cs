/*
 * Puts damaged, odd or forbidden files in a save folder and checks which progress survives, what
 * is logged and that nothing blocks. The constructor plays twice, so every test begins with gold 2
 * in the save and gold 1 in the previous one, and the value read back tells which file was used.
 * Short plays go through the fixture's Run; tests that need several steps or a lock build their
 * own world. Tests on pipes and devices run in a task against a 20-second limit, so that a blocked
 * open fails the test instead of stalling the whole run.
 */
using System.Diagnostics;

namespace Lumenar.Engine.Tests.Core;

/// <summary>
/// What the save file holds, and what stands in its place, costs no more progress than it must and never hangs the start.
/// </summary>
public sealed class SaveFileTests : SaveFolderFixture
{
    public SaveFileTests()
        : base(IsOwnValue)
    {
        // Each Run quits its world, which writes the save; the second write moves the first aside
        // as the previous save.
        Run(() => Prefs.SetInt("gold", 1));
        Run(() => Prefs.SetInt("gold", 2));
    }

    /// <summary>
    /// The store asks this of stored values to tell a save of this game from any other file; a text
    /// under "gold" does not count.
    /// </summary>
    private static bool IsOwnValue(string key, object value) => key == "gold" && value is int;

    [Theory]
    [InlineData("")]
    [InlineData(" ")]
    public void A_folder_without_a_name_is_refused(string name) => Assert.Throws<ArgumentException>(() => new FileStore(name));

    /// <summary>
    /// A byte order mark, arrays nested 10,000 deep and half a surrogate pair; in each case gold 3
    /// must still be read from the same file.
    /// </summary>
    [Theory]
    [InlineData("\uFEFF{\"gold\": 3}", "")]
    [InlineData("{\"gold\": 3, \"deep\": DEEP}", "deep")]
    [InlineData("{\"gold\": 3, \"name\": \"\\ud800\"}", "name")]
    public void A_part_that_cannot_be_read_costs_only_itself(string content, string skipped)
    {
        // An attribute takes constants alone, so the deep nesting is put in for its placeholder
        // here.
        File.WriteAllText(SavePath, content.Replace("DEEP", new string('[', 10_000) + new string(']', 10_000)));

        Run(() => Assert.Equal(3, Prefs.GetInt("gold")));

        Assert.Empty(Directory.GetFiles(Folder, "*.damaged*"));
        string[] warned = skipped == "" ? [] : [$"The stored value \"{skipped}\" is neither a whole number nor a text, and is skipped."];
        Assert.Equal(warned, Logged);
    }

    /// <summary>
    /// Gold is missing, or is an array or a text, so no value passes IsOwnValue. The result must be
    /// 1, from the previous save, and the refused file must keep its content under a new name.
    /// </summary>
    [Theory]
    [InlineData("{}")]
    [InlineData("{\"somethingElse\": 3}")]
    [InlineData("{\"gold\": [3], \"somethingElse\": 3}")]
    [InlineData("{\"gold\": \"3\"}")]
    public void A_save_with_none_of_the_keys_of_the_game_is_set_aside_and_the_previous_one_used(string content)
    {
        File.WriteAllText(SavePath, content);

        Run(() => Assert.Equal(1, Prefs.GetInt("gold")));

        Assert.Contains("damaged", Assert.Single(Logged));
        Assert.Equal(content, File.ReadAllText(Assert.Single(Directory.GetFiles(Folder, "*.damaged*"))));
    }

    [Theory]
    [InlineData("pipe")]
    [InlineData("endless")]
    [InlineData("huge")]
    public async Task Only_an_ordinary_file_of_the_size_of_a_save_is_read(string kind)
    {
        if (OperatingSystem.IsWindows())
            return;

        // The path must be free, since neither mkfifo nor a symbolic link replaces an existing
        // file.
        File.Delete(SavePath);
        if (kind == "pipe")
            Process.Start("mkfifo", SavePath).WaitForExit();
        else if (kind == "endless")
            File.CreateSymbolicLink(SavePath, "/dev/zero");
        else
            File.WriteAllText(SavePath, $"{{\"gold\": 3, \"pad\": \"{new string(' ', FileStore.MostBytes)}\"}}");

        // Opening a pipe to read waits for a writer and /dev/zero has no end, so the start runs
        // apart from the test's own wait.
        var start = Task.Run(() => Run(() => Assert.Equal(1, Prefs.GetInt("gold"))));
        bool isStarted = await Task.WhenAny(start, Task.Delay(TimeSpan.FromSeconds(20))) == start;
        // Opening the pipe for writing releases a reader stuck on it, so the task does not linger
        // after the failure.
        if (!isStarted && kind == "pipe")
            File.WriteAllText(SavePath, "");
        Assert.True(isStarted, "The start hung on the file.");
        // Already finished here; awaiting it brings out an assertion that failed inside the task.
        await start;

        Assert.Contains(FileStore.FileName, Assert.Single(Logged));
        Assert.Single(Directory.GetFileSystemEntries(Folder, "*.damaged*"));
    }

    [Fact]
    public void A_save_of_a_few_bytes_is_read_without_room_for_the_largest_one()
    {
        var store = new FileStore(Folder, IsOwnValue);
        // The counter covers this thread alone, so the bound holds for what Load allocates on the
        // caller's thread.
        long before = GC.GetAllocatedBytesForCurrentThread();
        Assert.Equal(2, store.Load()["gold"]);
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, FileStore.MostBytes / 8);
    }

    /// <summary>
    /// The first row blocks the save itself. The second blocks the previous save and deletes the
    /// current one, so that the store has to turn to the blocked file.
    /// </summary>
    [Theory]
    [InlineData(FileStore.FileName, null)]
    [InlineData(FileStore.PreviousFileName, FileStore.FileName)]
    public void A_save_that_may_not_be_read_is_named_and_left_as_it_is(string blocked, string? missing)
    {
        if (missing is not null)
            File.Delete(Path.Combine(Folder, missing));
        string path = Path.Combine(Folder, blocked);
        // Taken while the files can still be read, to prove at the end that nothing was moved,
        // renamed or rewritten.
        var before = Directory.GetFiles(Folder).ToDictionary(file => file, File.ReadAllBytes);
        if (OperatingSystem.IsWindows())
            return;

        // A temporary folder is open to its owner alone; 755 lets the other user in, so that the
        // refusal comes from the file and not from the folder.
        File.SetUnixFileMode(Folder, (UnixFileMode)0b111_101_101);
        File.SetUnixFileMode(path, UnixFileMode.None);
        try
        {
            var refused = Assert.Throws<UnreadableSaveException>(() => AnotherUser.Run(() => Run(() => { })));
            Assert.Equal(path, refused.File);
            Assert.Contains("denied", refused.Message);
        }
        finally
        {
            // The owner needs the right to read back before the bytes can be compared.
            File.SetUnixFileMode(path, UnixFileMode.UserRead | UnixFileMode.UserWrite);
        }

        Assert.Equal(before, Directory.GetFiles(Folder).ToDictionary(file => file, File.ReadAllBytes));
    }

    [Fact]
    public void A_failing_write_is_told_once_and_so_is_its_recovery()
    {
        // Permissions would not stop an administrator; a folder in the new file's place stops everyone.
        string obstacle = SavePath + ".new";
        var store = new FileStore(Folder, IsOwnValue);
        using var world = new World(new WorldSetup { Store = store, Logged = entry => Logged.Add(entry.Message) });
        var seen = new List<bool>();
        // Writes of 11, 12 and 13 meet the obstacle and 14 is the first to succeed again. Three
        // failures must give one line, and the recovery one more.
        for (int gold = 10; gold < 16; gold++)
        {
            if (gold == 11)
                Directory.CreateDirectory(obstacle);
            if (gold == 14)
                Directory.Delete(obstacle);

            Prefs.SetInt("gold", gold);
            world.Step();
            // The first step passes the change on, Finish lets the write end, and the second step
            // takes in its outcome before CanSave is read.
            store.Finish();
            world.Step();
            seen.Add(Prefs.CanSave);
        }

        Assert.Equal([true, false, false, false, true, true], seen);
        Assert.Collection(Logged, line => Assert.Contains("cannot be saved", line), line => Assert.Contains("saved in", line));
        Assert.Contains("\"gold\": 15", File.ReadAllText(SavePath));
    }

    /// <summary>
    /// The modes are 644 and 444. To the other user both are read-only, in a folder where that user
    /// can create nothing, so the lock must work through a file opened for reading.
    /// </summary>
    [Theory]
    [InlineData(0b110_100_100)]
    [InlineData(0b100_100_100)]
    public void A_folder_is_held_by_one_copy_until_it_lets_go_even_on_a_lock_file_it_may_only_read(int mode)
    {
        string lockFile = Path.Combine(Folder, FolderLock.FileName);
        File.WriteAllText(lockFile, "");
        if (!OperatingSystem.IsWindows())
        {
            File.SetUnixFileMode(Folder, (UnixFileMode)0b111_101_101);
            File.SetUnixFileMode(lockFile, (UnixFileMode)mode);
        }

        AnotherUser.Run(() =>
        {
            var first = new FolderLock(Folder);
            Assert.True(first.Take(out _));
            using var second = new FolderLock(Folder);
            Assert.True(Assert.Throws<FolderLockException>(() => second.Take(out _)).IsInUse);

            // Disposed by hand in the middle of the test, since the second lock can be had only
            // once the first has let go.
            first.Dispose();
            Assert.True(second.Take(out _));
        });
    }

    /// <summary>
    /// Both kinds must be told apart from a lock in use: IsInUse is false and the message names the
    /// file.
    /// </summary>
    [Theory]
    [InlineData("pipe")]
    [InlineData("device")]
    public async Task A_lock_file_that_is_no_plain_file_is_refused_without_waiting_on_it(string kind)
    {
        if (!OperatingSystem.IsLinux())
            return;

        string lockFile = Path.Combine(Folder, FolderLock.FileName);
        if (kind == "pipe")
            Process.Start("mkfifo", lockFile).WaitForExit();
        else
            File.CreateSymbolicLink(lockFile, "/dev/null");
        File.SetUnixFileMode(Folder, (UnixFileMode)0b111_101_101);

        // As a player who may only read the pipe, whose opening would wait for a writer.
        var refused = Task.Run(() => AnotherUser.Run(() =>
        {
            using var held = new FolderLock(Folder);
            Assert.False(held.TakeIfThere());
            var refusal = Assert.Throws<FolderLockException>(() => held.Take(out _));
            Assert.False(refusal.IsInUse);
            Assert.Equal(FolderLock.UnusableMessage(Folder, $"{lockFile} is not a plain file."), refusal.Message);
        }));
        bool isDone = await Task.WhenAny(refused, Task.Delay(TimeSpan.FromSeconds(20))) == refused;
        // Gives a blocked open its writer, so that the task can end before the assertion fails.
        if (!isDone)
            File.WriteAllText(lockFile, "");
        Assert.True(isDone, "The lock file was waited on.");
        await refused;
    }

    /// <summary>
    /// With the save gone, the start turns to the previous save, which is a pipe in the first row;
    /// in the second, the pipe stands where the new file is written. Either way gold 5 must reach
    /// the save.
    /// </summary>
    [Theory]
    [InlineData(FileStore.PreviousFileName)]
    [InlineData(FileStore.FileName + ".new")]
    public async Task A_pipe_beside_the_save_is_never_waited_on(string name)
    {
        if (OperatingSystem.IsWindows())
            return;

        File.Delete(SavePath);
        string pipe = Path.Combine(Folder, name);
        File.Delete(pipe);
        Process.Start("mkfifo", pipe).WaitForExit();

        var played = Task.Run(() => Run(() => Prefs.SetInt("gold", 5)));
        bool isDone = await Task.WhenAny(played, Task.Delay(TimeSpan.FromSeconds(20))) == played;
        if (!isDone)
            File.WriteAllText(pipe, "");
        Assert.True(isDone, $"The start or the save waited on {name}.");
        await played;

        Assert.Contains("\"gold\": 5", File.ReadAllText(SavePath));
    }

    /// <summary>
    /// Creating a file through a dangling link would make its target. Take must instead return
    /// false with a reason, and the target must stay absent.
    /// </summary>
    [Fact]
    public void A_lock_file_that_is_a_link_to_nowhere_makes_nothing_where_it_points()
    {
        if (OperatingSystem.IsWindows())
            return;

        string elsewhere = Path.Combine(Folder, "elsewhere");
        File.CreateSymbolicLink(Path.Combine(Folder, FolderLock.FileName), elsewhere);

        using var held = new FolderLock(Folder);
        Assert.False(held.Take(out string? noRoom));
        Assert.NotNull(noRoom);
        Assert.False(File.Exists(elsewhere));
    }

    /// <summary>
    /// A missing lock or folder is made again and the save written. A folder with a foreign save in
    /// it is left alone, the player is told once, and saving stops.
    /// </summary>
    [Theory]
    [InlineData("lock removed", true)]
    [InlineData("folder removed", true)]
    [InlineData("folder replaced", false)]
    public void Only_a_save_that_this_copy_read_or_wrote_is_written_over(string change, bool isWritten)
    {
        if (!OperatingSystem.IsLinux() && !OperatingSystem.IsMacOS())
            return;

        using var held = new FolderLock(Folder);
        // The test never calls Take: starting the world on this store takes the lock.
        var store = new FileStore(Folder, IsOwnValue, held);
        using var world = new World(new WorldSetup { Store = store, Logged = entry => Logged.Add(entry.Message) });
        string gone = Folder + ".gone";
        if (change == "lock removed")
            File.Delete(Path.Combine(Folder, FolderLock.FileName));
        else
            Directory.Move(Folder, gone);
        if (change == "folder replaced")
        {
            // Another save, and the one before it, as a player might bring back from elsewhere.
            Directory.CreateDirectory(Folder);
            File.WriteAllText(SavePath, "{\"gold\": 9999}");
            File.WriteAllText(Path.Combine(Folder, FileStore.PreviousFileName), "{\"gold\": 8888}");
        }

        // Empty where the folder was moved away; it matters to the replaced folder, whose two
        // files must come out unchanged.
        var before = Directory.Exists(Folder) ? Directory.GetFiles(Folder).ToDictionary(file => file, File.ReadAllText) : [];
        Prefs.SetInt("gold", 7);
        world.Step();
        store.Finish();
        world.Step();

        Assert.Equal(isWritten, Prefs.CanSave);
        if (isWritten)
        {
            Assert.Empty(Logged);
            Assert.Contains("\"gold\": 7", File.ReadAllText(SavePath));
            Assert.True(held.IsHeld);
        }
        else
        {
            Assert.Contains("no longer writes there", Assert.Single(Logged));
            Assert.Equal(before, Directory.GetFiles(Folder).ToDictionary(file => file, File.ReadAllText));
        }

        // The fixture deletes Folder alone, so the folder moved aside is removed here.
        if (Directory.Exists(gone))
            Directory.Delete(gone, recursive: true);
    }

    [Fact]
    public void A_folder_made_again_by_another_copy_is_no_longer_written_and_the_player_is_told()
    {
        if (!OperatingSystem.IsLinux() && !OperatingSystem.IsMacOS())
            return;

        using var held = new FolderLock(Folder);
        var store = new FileStore(Folder, IsOwnValue, held);
        using var world = new World(new WorldSetup { Store = store, Logged = entry => Logged.Add(entry.Message) });
        Assert.True(held.IsHeld);

        string gone = Folder + ".gone";
        Directory.Move(Folder, gone);
        // Taking this lock makes the folder anew at the old path, while the first lock's file went
        // with the moved folder; that is why the first is no longer held.
        using var other = new FolderLock(Folder);
        Assert.True(other.Take(out _));
        Assert.False(held.IsHeld);

        Prefs.SetInt("gold", 7);
        world.Step();
        store.Finish();
        world.Step();

        Assert.False(Prefs.CanSave);
        Assert.Contains("another copy", Assert.Single(Logged));
        // The new folder holds its lock file and nothing else, so the gold of 7 was not written.
        Assert.Equal([Path.Combine(Folder, FolderLock.FileName)], Directory.GetFiles(Folder));
        Directory.Delete(gone, recursive: true);
    }
}
