using System.CommandLine;

namespace Lumenar.Workbench.Verbs;

/// <summary>A process to kill: it stores one count under many keys, again and again, and prints each count once it is on disk.</summary>
public sealed class KeepSavingVerb : IVerb
{
    public const string Name = "keep-saving";
    public const int Keys = 200;

    private const int MostSaves = 10_000;

    public Command Describe()
    {
        var folder = new Argument<string>("DIR") { Description = "A scratch folder: the save in it is overwritten." };
        var command = new Command(Name, "Save without a pause, for the test that kills a saving process.") { folder };
        command.Hidden = true;
        command.SetAction(given => KeepSaving(new FileStore(given.GetRequiredValue(folder))));
        return command;
    }

    private static void KeepSaving(FileStore store)
    {
        using var world = new World(new WorldSetup { Store = store });
        for (int save = 0; save < MostSaves; save++)
        {
            int count = Prefs.GetInt("count0") + 1;
            for (int key = 0; key < Keys; key++)
                Prefs.SetInt($"count{key}", count);

            world.Step();
            store.Finish();
            Console.WriteLine(count);
        }
    }
}
