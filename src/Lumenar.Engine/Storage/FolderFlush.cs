using System.Runtime.InteropServices;

namespace Lumenar.Engine.Storage;

/// <summary>
/// Puts a folder's list of names on the disk. A rename lives in the folder, so until the folder is flushed a power cut can
/// undo it. Windows offers no such call and keeps its folders in a journal of its own.
/// </summary>
internal static class FolderFlush
{
    private const int ReadOnly = 0;

    private static bool isMissing = !OperatingSystem.IsLinux() && !OperatingSystem.IsMacOS() && !OperatingSystem.IsFreeBSD();

    public static void Flush(string directory)
    {
        if (isMissing)
            return;

        try
        {
            int folder = Open(directory, ReadOnly);
            if (folder < 0)
                return;

            FlushFile(folder);
            Close(folder);
        }
        catch (Exception exception) when (exception is DllNotFoundException or EntryPointNotFoundException)
        {
            isMissing = true;
        }
    }

    [DllImport("libc", EntryPoint = "open")]
    private static extern int Open([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags);

    [DllImport("libc", EntryPoint = "fsync")]
    private static extern int FlushFile(int descriptor);

    [DllImport("libc", EntryPoint = "close")]
    private static extern int Close(int descriptor);
}
