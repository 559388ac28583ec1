using System.Runtime.InteropServices;

namespace Lumenar.Desktop.Drawing.Gpu;

/// <summary>
/// Hands the drawing so far to the graphics driver, which the library has no call for. A software rasteriser shades vertices on
/// the calling thread and fills pixels on its own threads only once it is handed the work, so handing it over part-way through a
/// scene lets the two overlap. Where the driver cannot be found this does nothing, and the frame is only slower.
/// </summary>
internal static unsafe class DriverQueue
{
    private static readonly delegate* unmanaged<void> flush = Find();

    public static void Submit()
    {
        if (flush != null)
            flush();
    }

    private static delegate* unmanaged<void> Find()
    {
        var library = OperatingSystem.IsWindows() ? "opengl32.dll"
            : OperatingSystem.IsMacOS() ? "/System/Library/Frameworks/OpenGL.framework/OpenGL"
            : "libGL.so.1";
        return NativeLibrary.TryLoad(library, out var handle) && NativeLibrary.TryGetExport(handle, "glFlush", out var address)
            ? (delegate* unmanaged<void>)address
            : null;
    }
}
