namespace Lumenar.Engine.Audio;

/// <param name="Started">The step in which it started, so that copies started together can share one voice.</param>
/// <param name="Lasts">Seconds it plays by the world's clock; a seamless one-shot started again is given more.</param>
/// <param name="Due">The mixer's sample at which it begins, so that what a step starts is heard after the same delay wherever the
/// device's chunks fall.</param>
/// <param name="Share">What a copy that follows close on others of its sound keeps of its volume, so that they stack only so far.</param>
/// <param name="Joined">The last step in which a copy of its sound started on it or was folded into it.</param>
/// <param name="Elapsed">Seconds played by the world's clock, which ends it when no device pulls.</param>
/// <param name="Cursor">The next sample for the device, which pulls at its own pace and ends it when it has taken every sample.</param>
/// <param name="Mixed">Samples handed to the device so far, for the fade-in.</param>
/// <param name="FadeIn">Samples over which it rises from silence.</param>
/// <param name="FadeOut">Samples over which it falls to silence once released, and <see cref="FadeLeft"/> the samples still to
/// fall.</param>
/// <param name="IsReleased">Stopped, stolen or replaced: it only fades out, and no longer counts as playing.</param>
/// <param name="IsDone">The device has taken its last sample.</param>
/// <param name="Id">Told by the mixer when it starts, in order, so that the mixing's copy of it is found again.</param>
/// <param name="IsWaiting">The mixing found its sound not yet made since the last hand-over.</param>
internal readonly record struct Voice(
    Sound Sound,
    float Volume,
    bool IsOneShot,
    int Started,
    float Lasts,
    long Due = 0,
    float Share = 1,
    int Joined = 0,
    float Elapsed = 0,
    double Cursor = 0,
    int Mixed = 0,
    int FadeIn = 0,
    int FadeOut = 0,
    int FadeLeft = 0,
    float ReleasedAt = 0,
    bool IsReleased = false,
    bool IsDone = false,
    long Id = 0,
    bool IsWaiting = false)
{
    /// <summary>A seamless one-shot that game code keeps starting again: a hum that lasts while what makes it does.</summary>
    public bool IsHeld => IsOneShot && Sound.IsSeamless && !IsReleased;

    /// <summary>A one-shot that may make room for another: not a held loop, which only what makes it ends.</summary>
    public bool CanBeStolen => IsOneShot && !IsReleased && !Sound.IsSeamless;

    /// <summary>Fades out from where it is over the given samples, or ends at once when it has not yet been heard.</summary>
    public Voice Release(int samples) => IsReleased ? this : this with
    {
        IsReleased = true,
        FadeOut = Math.Max(1, samples),
        FadeLeft = Mixed == 0 ? 0 : Math.Max(1, samples),
        ReleasedAt = Elapsed,
        IsDone = IsDone || Mixed == 0,
    };

    /// <summary>Which of two voices gives way first: the lower priority, then the older.</summary>
    public static bool GivesWayBefore(in Voice a, in Voice b) =>
        a.Sound.Priority != b.Sound.Priority ? a.Sound.Priority < b.Sound.Priority : a.Started < b.Started;
}
