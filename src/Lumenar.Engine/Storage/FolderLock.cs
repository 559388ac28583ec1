namespace Lumenar.Engine.Storage;

/// <summary>
/// Keeps a second copy of the game off a data folder, where the last writer would win. The lock is the system's own on an
/// open file, so it goes with the process that held it: a copy that died leaves nothing that blocks the next start.
/// </summary>
public sealed class FolderLock : IDisposable
{
    public const string FileName = "save.lock";

    // The sharing failure as Linux, macOS and Windows report it.
    private static readonly int[] InUseCodes = [11, 35, unchecked((int)0x80070020), unchecked((int)0x80070021)];

    private readonly FileStream? file;

    private FolderLock(FileStream? file) => this.file = file;

    /// <summary>What a second copy on the same folder says before it leaves.</summary>
    public static string InUseMessage(string directory) =>
        $"Lumenar is already running on the save folder {Path.GetFullPath(directory)}. This copy has changed nothing and closes.";

    /// <summary>
    /// Takes the folder, making it if need be, or returns none when another process holds it. A folder that cannot hold the
    /// lock file cannot hold a save either; that is reported by the store, so play goes on without the lock.
    /// </summary>
    public static FolderLock? TryTake(string directory)
    {
        try
        {
            Directory.CreateDirectory(directory);
            return new FolderLock(new FileStream(
                Path.Combine(directory, FileName), FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None, bufferSize: 1));
        }
        catch (IOException exception) when (InUseCodes.Contains(exception.HResult))
        {
            return null;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            return new FolderLock(null);
        }
    }

    /// <summary>The file is left in place: removing it would let a third copy lock a new file while the second still waits on the old.</summary>
    public void Dispose() => file?.Dispose();
}
