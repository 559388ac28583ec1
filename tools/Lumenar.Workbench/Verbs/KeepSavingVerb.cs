using System.CommandLine;

namespace Lumenar.Workbench.Verbs;

/// <summary>
/// A process to kill: it stores one count under many keys, again and again, and prints each count once it is on disk, or once
/// the store has given up on it.
/// </summary>
public sealed class KeepSavingVerb : IVerb
{
    public const string Name = "keep-saving";
    public const string PacedOption = "--paced";
    public const int Keys = 200;

    private const int MostSaves = 10_000;

    public Command Describe()
    {
        var folder = new Argument<string>("DIR") { Description = "A scratch folder: the save in it is overwritten." };
        var paced = new Option<bool>(PacedOption) { Description = "Save once for each line read, and stop at the end of the input." };
        var command = new Command(Name, "Save without a pause, for the test that kills a saving process.") { folder, paced };
        command.Hidden = true;
        command.SetAction(given => KeepSaving(given.GetRequiredValue(folder), given.GetValue(paced)));
        return command;
    }

    private static int KeepSaving(string folder, bool isPaced)
    {
        // Locked as the game locks it, so that a second saver on the folder is refused as a second copy of the game would be.
        using var held = new FolderLock(folder);
        var store = new FileStore(folder, folderLock: held);
        World world;
        try
        {
            world = new World(new WorldSetup { Store = store, Logged = entry => Console.Error.WriteLine(entry.Message) });
        }
        catch (FolderLockException exception)
        {
            Console.Error.WriteLine(exception.Message);
            return 1;
        }

        using var playing = world;
        for (int save = 0; save < MostSaves && (!isPaced || Console.ReadLine() is not null); save++)
        {
            int count = Prefs.GetInt("count0") + 1;
            for (int key = 0; key < Keys; key++)
                Prefs.SetInt($"count{key}", count);

            world.Step();
            store.Finish();
            Console.WriteLine(count);
        }

        return 0;
    }
}
