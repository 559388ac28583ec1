using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Lumenar.Engine.Storage;

/// <summary>
/// Keeps a second copy of the game off a data folder, where the last writer would win. The lock is the system's own on an
/// open file, so it goes with the process that held it: a copy that died leaves nothing that blocks the next start.
/// </summary>
public sealed class FolderLock(string directory) : IDisposable
{
    public const string FileName = "save.lock";

    // The sharing failure as Linux, macOS and Windows report it.
    private static readonly int[] InUseCodes = [11, 35, unchecked((int)0x80070020), unchecked((int)0x80070021)];

    // Device and file number lead the record of a file on Linux and macOS alike; the rest is room for what follows them.
    private const int IdentityBytes = 16;
    private const int StatusBytes = 512;

    private static bool isIdentityMissing = !OperatingSystem.IsLinux() && !OperatingSystem.IsMacOS() && !OperatingSystem.IsFreeBSD();

    private readonly string path = Path.Combine(directory, FileName);
    private SafeFileHandle? file;
    private byte[]? heldFolder;

    /// <summary>What a second copy on the same folder says before it leaves.</summary>
    public static string InUseMessage(string directory) =>
        $"Lumenar is already running on the save folder {Path.GetFullPath(directory)}. This copy has changed nothing and closes.";

    /// <summary>What a copy says that finds a lock file it can neither write nor read.</summary>
    public static string UnusableMessage(string directory, string why) =>
        $"Lumenar cannot lock the save folder {Path.GetFullPath(directory)}: {why} While no copy of the game runs on the folder, " +
        $"remove {FileName} from it, or let this user read it. This copy has changed nothing and closes.";

    /// <summary>
    /// True while the lock is held on the file that stands in the folder now. A folder removed and made again holds a new file,
    /// which a second copy could lock beside this one.
    /// </summary>
    public bool IsHeld => file is not null && IsSameFile(file, path);

    /// <summary>
    /// True when another folder stands at the name than the one in which the lock was last taken: one put in its place. False
    /// while nothing stands there, as after the folder was removed, and where the system cannot tell.
    /// </summary>
    public bool IsReplaced => heldFolder is not null && IdentityOf(directory) is { } now && !now.AsSpan().SequenceEqual(heldFolder);

    /// <summary>
    /// Takes the folder, making it and the lock file if need be. The lock can be held on a file that this user may only read.
    /// </summary>
    /// <param name="noRoom">Why nothing can be written in the folder, when there is no lock file and no room for one.</param>
    /// <returns>False when there is no room for a lock file, so that nothing can be saved in the folder either.</returns>
    /// <exception cref="FolderLockException">Another copy holds the folder, or its lock file cannot be opened.</exception>
    public bool Take(out string? noRoom) => Take(isMaking: true, out noRoom);

    /// <summary>
    /// Takes the folder if its lock file is there already, which changes nothing in it, so that a second copy can leave before
    /// it has prepared anything. A lock file that cannot be opened is left to <see cref="Take"/>, once the save has been read: a
    /// save that cannot be read is the first thing to tell.
    /// </summary>
    /// <returns>False while there is no lock file, or none that can be opened.</returns>
    /// <exception cref="FolderLockException">Another copy holds the folder.</exception>
    public bool TakeIfThere()
    {
        try
        {
            return Take(isMaking: false, out _);
        }
        catch (FolderLockException exception) when (!exception.IsInUse)
        {
            return false;
        }
    }

    private bool Take(bool isMaking, out string? noRoom)
    {
        noRoom = null;
        if (IsHeld)
            return true;

        file?.Dispose();
        file = null;
        try
        {
            if (isMaking)
                Directory.CreateDirectory(directory);
            file = OpenOrMake(isMaking);
            return true;
        }
        catch (Exception exception) when (!isMaking && exception is FileNotFoundException or DirectoryNotFoundException)
        {
            return false;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException && !IsInUse(exception))
        {
            noRoom = exception.Message;
        }

        try
        {
            file = Open(FileMode.Open, FileAccess.Read);
            noRoom = null;
            return true;
        }
        catch (Exception exception) when (exception is FileNotFoundException or DirectoryNotFoundException)
        {
            return false;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException && !IsInUse(exception))
        {
            string why = Directory.Exists(path) ? $"{path} is a folder, not a file." : exception.Message;
            throw new FolderLockException(UnusableMessage(directory, why), isInUse: false, exception);
        }
    }

    /// <summary>
    /// The file is left in place: removing it would let a third copy lock a new file while the second still waits on the old.
    /// </summary>
    public void Dispose() => file?.Dispose();

    private static bool IsInUse(Exception exception) => exception is IOException && InUseCodes.Contains(exception.HResult);

    private SafeFileHandle OpenOrMake(bool isMaking)
    {
        try
        {
            return Open(FileMode.Open, FileAccess.ReadWrite);
        }
        catch (FileNotFoundException) when (isMaking)
        {
            // Made only where nothing stands: a link that leads nowhere would have the file made wherever it points.
            return Open(FileMode.CreateNew, FileAccess.ReadWrite);
        }
    }

    private SafeFileHandle Open(FileMode mode, FileAccess access)
    {
        try
        {
            // Opening a pipe to read would wait for a writer, and the start with it.
            var opened = PlainFile.Open(path, mode, access, isLocked: true) ?? throw new IOException($"{path} is not a plain file.");
            heldFolder = IdentityOf(directory);
            return opened;
        }
        catch (IOException exception) when (IsInUse(exception))
        {
            throw new FolderLockException(InUseMessage(directory), isInUse: true, exception);
        }
    }

    /// <summary>Whether the open file is the one at the path. Windows keeps a folder with an open file in it from being removed.</summary>
    private static bool IsSameFile(SafeFileHandle file, string path)
    {
        // Where the system's file status cannot be called, as on a C library older than the calls named below, the lock file's
        // being there is the most that can be told.
        if (isIdentityMissing)
            return File.Exists(path);

        var open = new byte[StatusBytes];
        try
        {
            if (StatusOfOpen((int)file.DangerousGetHandle(), open) != 0)
                return false;
        }
        catch (Exception exception) when (exception is DllNotFoundException or EntryPointNotFoundException)
        {
            isIdentityMissing = true;
            return File.Exists(path);
        }

        return IdentityOf(path) is { } named && open.AsSpan(0, IdentityBytes).SequenceEqual(named);
    }

    /// <summary>The device and file number of what stands at the path; none while nothing does, or where the system cannot tell.</summary>
    private static byte[]? IdentityOf(string path)
    {
        if (isIdentityMissing)
            return null;

        try
        {
            var status = new byte[StatusBytes];
            return StatusOfNamed(path, status) == 0 ? status[..IdentityBytes] : null;
        }
        catch (Exception exception) when (exception is DllNotFoundException or EntryPointNotFoundException)
        {
            isIdentityMissing = true;
            return null;
        }
    }

    [DllImport("libc", EntryPoint = "fstat")]
    private static extern int StatusOfOpen(int descriptor, byte[] status);

    [DllImport("libc", EntryPoint = "stat")]
    private static extern int StatusOfNamed([MarshalAs(UnmanagedType.LPUTF8Str)] string path, byte[] status);
}
