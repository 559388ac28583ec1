using System.Runtime.ExceptionServices;
using System.Runtime.InteropServices;

namespace Lumenar.Engine.Tests.Core;

/// <summary>
/// Runs code under a user who owns none of the test's files. An administrator may read any file, so on Linux as root the code
/// runs on a thread of its own whose file checks are made as nobody.
/// </summary>
internal static class AnotherUser
{
    private const int Nobody = 65534;

    public static void Run(Action action)
    {
        if (!OperatingSystem.IsLinux() || !Environment.IsPrivilegedProcess)
        {
            action();
            return;
        }

        Exception? failure = null;
        var thread = new Thread(() =>
        {
            SetFileUser(Nobody);
            try
            {
                action();
            }
            catch (Exception exception)
            {
                failure = exception;
            }
        });
        thread.Start();
        thread.Join();
        if (failure is not null)
            ExceptionDispatchInfo.Throw(failure);
    }

    [DllImport("libc", EntryPoint = "setfsuid")]
    private static extern int SetFileUser(int user);
}
