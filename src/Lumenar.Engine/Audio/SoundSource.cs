namespace Lumenar.Engine.Audio;

/// <summary>
/// Plays one current clip and any number of one-shots under one volume. It keeps time by the world's steps, so it needs no device;
/// with one, a voice lasts until the device has taken its last sample.
/// </summary>
public sealed class SoundSource : Component
{
    /// <summary>Long enough to take the click out of a stopped wave, too short to be heard as a fade.</summary>
    public const float ShortFadeSeconds = 0.005f;

    public bool Loops;
    public bool Mute;
    public bool PlayOnEnable;
    public float Volume = 1;
    public float Pitch = 1;

    /// <summary>
    /// How long the clip takes to fade in when it starts and to fade out when it is stopped or replaced. Whatever it is, a voice that
    /// stops fades out over at least <see cref="ShortFadeSeconds"/>.
    /// </summary>
    public float FadeSeconds;

    private const int MostOneShots = 12;

    /// <summary>Copies of one sound that start within this long of each other are heard as one, and stack only so far.</summary>
    private const float CloseSeconds = 0.05f;

    /// <summary>Copies started close together add up to at most twice one, 6 dB, however many there are.</summary>
    private const float MostCrowd = 2;

    /// <summary>A copy that would keep less of its volume than this is folded into the others instead.</summary>
    private const float LeastShare = 1 / 8f;

    /// <summary>
    /// How long a seamless one-shot carries on past its length, waiting to be started again: whatever repeats it counts in steps,
    /// and comes a step late.
    /// </summary>
    private const float SeamlessGraceSeconds = 0.1f;

    /// <summary>A device that stops pulling must not keep finished voices for ever.</summary>
    private const float StalledDeviceSeconds = 1;

    private Sound? clip;
    private bool isPaused;

    /// <summary>What <see cref="Play"/> plays. Changing it stops the old clip.</summary>
    public Sound? Clip
    {
        get => clip;
        set
        {
            if (clip != value)
                StopCurrent();
            clip = value;
        }
    }

    public bool IsPlaying => !isPaused && Voices.Exists(static voice => !voice.IsReleased);

    /// <summary>Every voice, including those released and fading out, which the mixer still plays.</summary>
    internal List<Voice> Voices { get; } = [];

    internal bool IsPaused => isPaused;

    /// <summary>
    /// The volume as the mixer last applied it, which follows <see cref="Volume"/> and <see cref="Mute"/> over a short ramp.
    /// </summary>
    internal float HeardVolume = float.NaN;

    /// <summary>This source as the mixer last took it over.</summary>
    internal Track Track { get; } = new();

    public void Play()
    {
        StopCurrent();
        if (clip is not null)
            Begin(new Voice(clip, 1, IsOneShot: false, Time.Frame, clip.Length, World.Current.Service<Mixer>().DueFor(Time.Frame),
                FadeIn: ToSamples(FadeSeconds)));
    }

    /// <summary>
    /// Copies of one sound started in the same step, before the device has taken any of them, share one voice at the loudest of their
    /// volumes, since stacked they would only be louder and clip. Each copy that follows close on others keeps half of what the live
    /// copies leave of twice one's volume, until so little is left that it is folded into them. A seamless sound started again while it
    /// still plays carries on without a seam.
    /// </summary>
    public void PlayOnce(Sound? sound, float volume = 1)
    {
        if (sound is null || !IsRunning)
            return;

        // One pass over the live copies of the sound, which effects ask for many times a step.
        int frame = Time.Frame;
        int same = -1, close = -1;
        double crowd = 0;
        for (int i = 0; i < Voices.Count; i++)
        {
            var live = Voices[i];
            if (live.Sound != sound || !live.IsOneShot || live.IsReleased)
                continue;

            if (same < 0 && (sound.IsSeamless || (live.Started == frame && live.Mixed == 0)))
                same = i;
            if (!live.CanBeStolen)
                continue;

            crowd += live.Share;
            if (frame - live.Joined < CloseSeconds * Time.StepsPerSecond)
                close = i;
        }

        if (same >= 0)
        {
            var voice = Voices[same];
            Voices[same] = voice with
            {
                Volume = voice.Mixed == 0 ? MathF.Max(voice.Volume, volume * voice.Share) : voice.Volume,
                Lasts = sound.IsSeamless ? voice.Elapsed + sound.Length : voice.Lasts,
                Joined = frame,
            };
            isPaused = false;
            return;
        }

        float share = 1;
        if (close >= 0)
        {
            share = (MostCrowd - (float)crowd) / 2;
            if (share < LeastShare)
            {
                Voices[close] = Voices[close] with { Joined = frame };
                isPaused = false;
                return;
            }
        }

        var mixer = World.Current.Service<Mixer>();
        if (!sound.IsSeamless)
        {
            while (CountOneShots() >= MostOneShots)
            {
                int weakest = Weakest();
                if (Voices[weakest].Sound.Priority > sound.Priority)
                    return;
                Steal(weakest);
            }
        }

        if (!mixer.MakeRoom(sound))
            return;

        Begin(new Voice(sound, volume * share, IsOneShot: true, frame, sound.Length, mixer.DueFor(frame), share, frame,
            FadeIn: sound.IsSeamless ? ToSamples(ShortFadeSeconds) : 0));
    }

    public void Stop()
    {
        for (int i = 0; i < Voices.Count; i++)
            Voices[i] = Ending(Voices[i], FadeOutSamples);
    }

    /// <summary>Fades out every one-shot of the sound: a hum ends with what makes it, not when it would next have been started.</summary>
    public void StopOnce(Sound sound)
    {
        for (int i = 0; i < Voices.Count; i++)
        {
            if (Voices[i].IsOneShot && Voices[i].Sound == sound)
                Voices[i] = Voices[i].Release(ToSamples(ShortFadeSeconds));
        }
    }

    public void Pause() => isPaused = true;

    public void Resume() => isPaused = false;

    /// <summary>Fades out the voice quickly, so that the one that takes its place does not follow a click.</summary>
    internal void Steal(int index) => Voices[index] = Voices[index].Release(ToSamples(ShortFadeSeconds));

    /// <summary>The one-shot that gives way first: the lowest priority, then the oldest; -1 when none may.</summary>
    internal int Weakest()
    {
        int weakest = -1;
        for (int i = 0; i < Voices.Count; i++)
        {
            if (Voices[i].CanBeStolen && (weakest < 0 || Voice.GivesWayBefore(Voices[i], Voices[weakest])))
                weakest = i;
        }

        return weakest;
    }

    /// <summary>Held loops are left out: only what makes them ends them.</summary>
    private int CountOneShots() => Voices.Count(static voice => voice.CanBeStolen);

    protected override void OnEnabled()
    {
        World.Current.Service<Mixer>().Sources.Add(this);
        if (PlayOnEnable)
            Play();
    }

    protected override void OnDisabled()
    {
        World.Current.Service<Mixer>().Sources.Remove(this);
        Voices.Clear();
    }

    protected override void OnLateUpdate()
    {
        if (isPaused)
            return;

        bool isPulled = World.Current.Service<Mixer>().IsPulled;
        for (int i = Voices.Count - 1; i >= 0; i--)
        {
            // A held seamless one-shot waits to be started again by game code, which counts game time, so its clock does too.
            bool isHeld = Voices[i].IsHeld;
            var voice = Voices[i] with { Elapsed = Voices[i].Elapsed + (isHeld ? Time.Delta : Time.RealDelta) * Pitch };
            if (isHeld && voice.Elapsed >= voice.Lasts + SeamlessGraceSeconds)
                voice = voice.Release(ToSamples(ShortFadeSeconds));

            Voices[i] = voice;
            if (IsOver(voice, isPulled))
                Voices.RemoveAt(i);
        }
    }

    /// <summary>
    /// Whether the mixer wraps the voice round to its start; a released one too, so that its fade does not end at the seam.
    /// </summary>
    internal static bool Repeats(in Voice voice, bool loops) => voice.IsOneShot ? voice.Sound.IsSeamless : loops;

    private bool IsOver(in Voice voice, bool isPulled)
    {
        if (voice.IsDone)
            return true;

        float heard = voice.IsReleased ? voice.ReleasedAt + (float)voice.FadeOut / Sound.SampleRate : voice.Lasts;
        float grace = isPulled ? StalledDeviceSeconds : 0;
        return heard + grace <= voice.Elapsed && (voice.IsReleased || !Repeats(voice, Loops));
    }

    private void Begin(Voice voice)
    {
        if (!IsRunning)
            return;

        isPaused = false;
        Voices.Add(voice with { Id = World.Current.Service<Mixer>().NextVoice() });
    }

    private void StopCurrent()
    {
        for (int i = 0; i < Voices.Count; i++)
        {
            if (!Voices[i].IsOneShot)
                Voices[i] = Ending(Voices[i], FadeOutSamples);
        }
    }

    /// <summary>
    /// Releases the voice to fade out; while the source is heard at nothing, as with the sound switched off, it ends at once instead,
    /// or it would come back for its fade when the volume rises again with what replaced it.
    /// </summary>
    private Voice Ending(in Voice voice, int samples) =>
        HeardVolume == 0 && !voice.IsReleased ? voice.Release(samples) with { IsDone = true } : voice.Release(samples);

    private int FadeOutSamples => ToSamples(MathF.Max(FadeSeconds, ShortFadeSeconds));

    private static int ToSamples(float seconds) => (int)(seconds * Sound.SampleRate);
}
