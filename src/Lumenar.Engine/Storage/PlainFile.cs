using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Lumenar.Engine.Storage;

/// <summary>
/// Opens a plain file and nothing else, and never waits to: opening a pipe to read waits for a writer, which may never come.
/// On Linux the file is opened without waiting and its kind is read from the open file, so that nothing can be put in its
/// place between the look and the opening. Elsewhere it is opened as usual, and its kind is not told.
/// </summary>
internal static class PlainFile
{
    // The flags and the record of a file's status as Linux has them on every processor that the runtime supports.
    private const int ReadOnly = 0x0, ReadWrite = 0x2, Create = 0x40, OnlyNew = 0x80, NoTerminal = 0x100, NoWaiting = 0x800;
    private const int CloseOnExec = 0x80000, WithoutPath = 0x1000, KindWanted = 0x1, StatusBytes = 256, ModeAt = 28;
    private const int KindBits = 0xF000, PlainKind = 0x8000, LockAlone = 2, LockWithoutWaiting = 4;
    private const int NoEntry = 2, InUse = 11, Denied = 13, NotPermitted = 1, Exists = 17, NotFolder = 20;
    private const int NewFileMode = 0b110_110_110;

    private static bool isMissing = !OperatingSystem.IsLinux();

    /// <param name="mode">Open, or CreateNew.</param>
    /// <param name="isLocked">Holds the system's lock on the file, which no other copy can take while this one is open.</param>
    /// <returns>The open file, or none when what stands at the path, followed through links, is not a plain file.</returns>
    public static SafeFileHandle? Open(string path, FileMode mode, FileAccess access, bool isLocked)
    {
        if (mode is not (FileMode.Open or FileMode.CreateNew))
            throw new ArgumentOutOfRangeException(nameof(mode), mode, "Only an existing file is opened, or a new one made.");
        if (isMissing)
            return File.OpenHandle(path, mode, access, isLocked ? FileShare.None : FileShare.Read);

        int flags = (access == FileAccess.Read ? ReadOnly : ReadWrite) | (mode == FileMode.CreateNew ? Create | OnlyNew : 0);
        int descriptor;
        try
        {
            descriptor = OpenFile(path, flags | NoTerminal | NoWaiting | CloseOnExec, NewFileMode);
        }
        catch (Exception exception) when (exception is DllNotFoundException or EntryPointNotFoundException)
        {
            isMissing = true;
            return Open(path, mode, access, isLocked);
        }

        if (descriptor < 0)
            throw Failure(Marshal.GetLastPInvokeError(), path);

        var file = new SafeFileHandle(descriptor, ownsHandle: true);
        try
        {
            if (!IsPlain(descriptor))
            {
                file.Dispose();
                return null;
            }

            // Like the runtime's own lock, only a lock held elsewhere refuses the file: a file system without locks takes none.
            if (isLocked && Lock(descriptor, LockAlone | LockWithoutWaiting) != 0 && Marshal.GetLastPInvokeError() == InUse)
                throw new IOException($"The process cannot access the file '{path}' because it is being used by another process.", InUse);
            return file;
        }
        catch
        {
            file.Dispose();
            throw;
        }
    }

    /// <summary>Whether the open file is a plain one. Where the system cannot tell, as on an old kernel, it is taken for one.</summary>
    private static bool IsPlain(int descriptor)
    {
        var status = new byte[StatusBytes];
        try
        {
            if (Status(descriptor, "", WithoutPath, KindWanted, status) != 0 || (BitConverter.ToInt32(status, 0) & KindWanted) == 0)
                return true;
        }
        catch (EntryPointNotFoundException)
        {
            return true;
        }

        return (BitConverter.ToUInt16(status, ModeAt) & KindBits) == PlainKind;
    }

    /// <summary>The failure as the runtime reports it when it opens a file itself.</summary>
    private static Exception Failure(int error, string path) => error switch
    {
        NoEntry => new FileNotFoundException($"Could not find file '{path}'.", path),
        NotFolder => new DirectoryNotFoundException($"Could not find a part of the path '{path}'."),
        Denied or NotPermitted => new UnauthorizedAccessException($"Access to the path '{path}' is denied."),
        Exists => new IOException($"The file '{path}' already exists.", error),
        _ => new IOException($"{Marshal.GetPInvokeErrorMessage(error)} : '{path}'", error),
    };

    [DllImport("libc", EntryPoint = "open", SetLastError = true)]
    private static extern int OpenFile([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags, int mode);

    [DllImport("libc", EntryPoint = "statx", SetLastError = true)]
    private static extern int Status(
        int descriptor, [MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags, int wanted, byte[] status);

    [DllImport("libc", EntryPoint = "flock", SetLastError = true)]
    private static extern int Lock(int descriptor, int operation);
}
