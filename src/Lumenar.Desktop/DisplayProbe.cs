using System.Runtime.InteropServices;

namespace Lumenar.Desktop;

/// <summary>Asks whether there is a display before the graphics library does, since the library crashes when there is none.</summary>
internal static partial class DisplayProbe
{
    private const string X11 = "libX11.so.6";

    public static bool CanOpenWindow()
    {
        if (!OperatingSystem.IsLinux())
            return true;
        if (!NativeLibrary.TryLoad(X11, out _))
            return false;

        // The connection stays open on purpose: a server that loses its last client restarts, and refuses the window meanwhile.
        return XOpenDisplay(0) != 0;
    }

    [LibraryImport(X11)]
    private static partial nint XOpenDisplay(nint name);
}
