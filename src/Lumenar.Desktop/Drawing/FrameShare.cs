using System.Diagnostics;

namespace Lumenar.Desktop.Drawing;

/// <summary>
/// The part of a frame that preparing what is to come may take, from the moment it begins: a loading screen stays smooth while the
/// level, pictures and letters behind it are prepared over several frames.
/// </summary>
internal readonly struct FrameShare
{
    private static readonly TimeSpan Longest = TimeSpan.FromMilliseconds(8);

    private readonly long started;

    private FrameShare(long started) => this.started = started;

    public static FrameShare Begin() => new(Stopwatch.GetTimestamp());

    public bool IsUsedUp => Stopwatch.GetElapsedTime(started) >= Longest;
}
