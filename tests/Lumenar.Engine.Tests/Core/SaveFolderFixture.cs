namespace Lumenar.Engine.Tests.Core;

/// <summary>A save folder of the test's own, and worlds started on it whose log lines the test reads.</summary>
public abstract class SaveFolderFixture : IDisposable
{
    private readonly Func<string, object, bool>? isOwnValue;

    /// <param name="isOwnValue">
    /// The values that make a file a save, as the game gives them to its store; none for a store that takes any.
    /// </param>
    protected SaveFolderFixture(Func<string, object, bool>? isOwnValue = null) => this.isOwnValue = isOwnValue;

    protected string Folder { get; } = Directory.CreateTempSubdirectory().FullName;

    protected List<string> Logged { get; } = [];

    protected string SavePath => Path.Combine(Folder, FileStore.FileName);

    public void Dispose()
    {
        Directory.Delete(Folder, recursive: true);
        GC.SuppressFinalize(this);
    }

    /// <summary>Plays in a world whose store is the save folder, or <paramref name="folder"/>, and quits it.</summary>
    protected void Run(Action play, string? folder = null)
    {
        using var world = new World(
            new WorldSetup { Store = new FileStore(folder ?? Folder, isOwnValue), Logged = entry => Logged.Add(entry.Message) });
        play();
    }
}
