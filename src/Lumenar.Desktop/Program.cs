using System.CommandLine;
using Lumenar.Content;
using Lumenar.Content.Sounds;

namespace Lumenar.Desktop;

/// <summary>Reads the command line, opens the window and plays.</summary>
internal static class Program
{
    private const string Title = "Lumenar";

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
        command.SetAction(given => Play(given.GetRequiredValue(dataDirectory), given.GetValue(devKeys)));

        // The window must live on the main thread, and the game loop answers Ctrl+C itself, by saving.
        return command.Parse(args).Invoke(new InvocationConfiguration { ProcessTerminationTimeout = null });
    }

    private static string ApplicationData =>
        Environment.GetFolderPath(Environment.SpecialFolder.ApplicationData, Environment.SpecialFolderOption.DoNotVerify);

    private static int Play(string dataDirectory, bool devKeys)
    {
        WarmUp.Start();
        using var window = GameWindow.Open(Title);
        if (window is null)
        {
            Console.Error.WriteLine(GameWindow.NoDisplayMessage);
            return 1;
        }

        SoundCatalogue.PrepareInBackground();

        // Disposing the world saves it.
        using var world = GameContent.Start(new WorldSetup
        {
            Seed = Random.Shared.Next(),
            Store = new FileStore(dataDirectory),
            DevKeys = devKeys,
            Logged = Print,
        });
        GameLoop.Run(window, world);
        return 0;
    }

    private static void Print(LogEntry entry)
    {
        if (entry.Kind != LogKind.Info)
            Console.Error.WriteLine($"{entry.Kind}: {entry.Message}\n{entry.Stack}".TrimEnd());
    }
}
