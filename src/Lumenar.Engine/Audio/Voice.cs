namespace Lumenar.Engine.Audio;

/// <param name="Started">The step in which it started, so that copies started together can share one voice.</param>
/// <param name="Lasts">Seconds it plays by the world's clock; a seamless one-shot started again is given more.</param>
/// <param name="Elapsed">Seconds played by the world's clock, which ends it when no device pulls.</param>
/// <param name="Cursor">The next sample for the device, which pulls at its own pace and ends it when it has taken every sample.</param>
/// <param name="Mixed">Samples handed to the device so far, for the fade-in.</param>
/// <param name="FadeIn">Samples over which it rises from silence.</param>
/// <param name="FadeOut">Samples over which it falls to silence once released, and <see cref="FadeLeft"/> the samples still to fall.</param>
/// <param name="IsReleased">Stopped, stolen or replaced: it only fades out, and no longer counts as playing.</param>
/// <param name="IsDone">The device has taken its last sample.</param>
internal readonly record struct Voice(
    Sound Sound,
    float Volume,
    bool IsOneShot,
    int Started,
    float Lasts,
    float Elapsed = 0,
    double Cursor = 0,
    int Mixed = 0,
    int FadeIn = 0,
    int FadeOut = 0,
    int FadeLeft = 0,
    float ReleasedAt = 0,
    bool IsReleased = false,
    bool IsDone = false)
{
    /// <summary>Fades out from where it is over the given samples, or ends at once when it has not yet been heard.</summary>
    public Voice Release(int samples) => IsReleased ? this : this with
    {
        IsReleased = true,
        FadeOut = Math.Max(1, samples),
        FadeLeft = Mixed == 0 ? 0 : Math.Max(1, samples),
        ReleasedAt = Elapsed,
        IsDone = IsDone || Mixed == 0,
    };
}
