using System.CommandLine;
using System.Diagnostics;
using Lumenar.Content;
using Lumenar.Content.Screens.Flow;
using Lumenar.Content.Sounds;
using Lumenar.Game.Data.Saving;
using Raylib_cs;

namespace Lumenar.Desktop;

/// <summary>Reads the command line, opens the window and plays.</summary>
internal static class Program
{
    private const string Title = "Lumenar";

    /// <summary>How long a copy that cannot start shows why, unless a key or a click closes it sooner.</summary>
    private const double RefusalSeconds = 4;

    private static int Main(string[] args)
    {
        var dataDirectory = new Option<string>("--data-dir")
        {
            Description = "The folder that holds the saved game.",
            HelpName = "DIR",
            DefaultValueFactory = _ => Path.Combine(ApplicationData, Title),
        };
        var devKeys = new Option<bool>("--dev-keys")
        {
            Description = "Send the keyboard to the development controls instead of the on-screen buttons.",
        };

        var command = new RootCommand("Lumenar, a side-scrolling action game.") { dataDirectory, devKeys };
        dataDirectory.Validators.Add(given =>
        {
            // An option given without its value would take the next option for it, and the player would not get what was asked.
            string? name = given.GetValueOrDefault<string>();
            if (string.IsNullOrWhiteSpace(name))
                given.AddError("--data-dir needs the name of a folder.");
            else if (command.Options.Any(option => option.Name == name || option.Aliases.Contains(name)))
                given.AddError($"--data-dir needs the name of a folder, and {name} is an option.");
        });
        command.SetAction(given => Play(given.GetRequiredValue(dataDirectory), given.GetValue(devKeys)));

        // The window must live on the main thread, and the game loop answers Ctrl+C itself, by saving. A folder's name may begin
        // with @, so no argument is taken for a file of arguments.
        return command.Parse(args, new ParserConfiguration { ResponseFileTokenReplacer = null })
            .Invoke(new InvocationConfiguration { ProcessTerminationTimeout = null });
    }

    private static string ApplicationData =>
        Environment.GetFolderPath(Environment.SpecialFolder.ApplicationData, Environment.SpecialFolderOption.DoNotVerify);

    private static int Play(string dataDirectory, bool devKeys)
    {
        // Held until the process ends, by whatever way it ends. Nothing in the save folder is changed before the game is sure to
        // start, so a lock file is made only once the save has been read; one that is there already is taken at once, which
        // changes nothing and lets a second copy leave before it has prepared anything.
        using var folder = new FolderLock(dataDirectory);
        try
        {
            folder.TakeIfThere();
        }
        catch (FolderLockException exception)
        {
            return Refuse(null, exception.Message);
        }

        WarmUp.Start();
        using var window = GameWindow.Open(Title);
        if (window is null)
        {
            Console.Error.WriteLine(GameWindow.NoDisplayMessage);
            return 1;
        }

        SoundCatalogue.PrepareInBackground();

        World world;
        try
        {
            world = GameContent.Start(new WorldSetup
            {
                Seed = Random.Shared.Next(),
                Store = new FileStore(dataDirectory, SaveMarks.IsGameValue, folder),
                DevKeys = devKeys,
                Logged = Print,
            });
        }
        catch (Exception exception) when (exception is UnreadableSaveException or FolderLockException)
        {
            return Refuse(window, exception.Message);
        }

        // Disposing the world saves it.
        using (world)
            GameLoop.Run(window, world);
        return 0;
    }

    /// <summary>Says why the game does not start, on the error stream and in a window, and gives the exit code.</summary>
    private static int Refuse(GameWindow? window, string message)
    {
        Console.Error.WriteLine(message);
        using var opened = window is null ? GameWindow.Open(Title) : null;
        window ??= opened;
        if (window is null)
            return 1;

        using var notice = RefusalScreen.Show(message);
        for (var shown = Stopwatch.StartNew(); shown.Elapsed.TotalSeconds < RefusalSeconds && !window.CloseRequested;)
        {
            notice.Step();
            window.Show(notice);
            Raylib.WaitTime(Time.StepSeconds);
            if (Raylib.GetKeyPressed() != 0 || Raylib.IsMouseButtonPressed(MouseButton.Left))
                break;
        }

        return 1;
    }

    private static void Print(LogEntry entry)
    {
        if (entry.Kind != LogKind.Info)
            Console.Error.WriteLine($"{entry.Kind}: {entry.Message}\n{entry.Stack}".TrimEnd());
    }
}
