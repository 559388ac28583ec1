namespace Lumenar.Engine.Cutscenes;

/// <summary>Plays one clip on the tree below it when activated, and reports its end exactly once, however it ends.</summary>
public sealed class Cutscene : Component
{
    public Clip? Clip;

    private Poser? poser;
    private bool isPaused;

    public event Action? Finished;

    public bool IsPlaying { get; private set; }

    public float Elapsed { get; private set; }

    public float Duration => Clip?.Seconds ?? 0;

    /// <summary>Resumes a paused cutscene, or starts one that is not playing.</summary>
    public void Play()
    {
        isPaused = false;
        if (!IsPlaying)
            (IsPlaying, Elapsed) = (true, 0);
    }

    public void Pause() => isPaused = true;

    /// <summary>Jumps to the last pose. The events on the way are dropped.</summary>
    public void Skip()
    {
        if (!IsPlaying)
            return;

        Elapsed = Duration;
        ShowPose();
        Stop();
    }

    public void Stop()
    {
        if (!IsPlaying)
            return;

        IsPlaying = false;
        Log.Guard(Finished);
    }

    protected override void OnEnabled() => Play();

    protected override void OnDisabled() => IsPlaying = false;

    private protected override void OnAnimate()
    {
        if (!IsPlaying || isPaused)
            return;

        float from = Elapsed == 0 ? -1 : Elapsed / Duration;
        Elapsed = MathF.Min(Duration, Elapsed + Time.Delta);
        ShowPose();
        if (Elapsed > 0)
            Clip?.FireEvents(Node, from, Elapsed / Duration);
        if (Elapsed >= Duration)
            Stop();
    }

    private void ShowPose()
    {
        if (Clip is not null)
            (poser ??= new Poser(Node, [Clip])).Apply(Clip, Duration > 0 ? Elapsed / Duration : 1);
    }
}
