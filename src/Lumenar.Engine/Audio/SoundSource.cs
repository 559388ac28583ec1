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

    public void Play()
    {
        StopCurrent();
        if (clip is not null)
            Begin(new Voice(clip, 1, IsOneShot: false, Time.Frame, clip.Length, FadeIn: ToSamples(FadeSeconds)));
    }

    /// <summary>
    /// Copies of one sound started in the same step, or before the device has taken any of them, share one voice at the loudest of
    /// their volumes, since stacked they would only be louder and clip. A seamless sound started again while it still plays carries on
    /// without a seam.
    /// </summary>
    public void PlayOnce(Sound? sound, float volume = 1)
    {
        if (sound is null || !IsRunning)
            return;

        // Once a device pulls, a copy that it has not yet taken starts at the same sample as this one, whichever step started it.
        bool isPulled = World.Current.Service<Mixer>().IsPulled;
        int same = Voices.FindIndex(voice => voice.IsOneShot && !voice.IsReleased && voice.Sound == sound
            && (sound.IsSeamless || (voice.Mixed == 0 && (isPulled || voice.Started == Time.Frame))));
        if (same >= 0)
        {
            var voice = Voices[same];
            Voices[same] = voice with
            {
                Volume = voice.Mixed == 0 ? MathF.Max(voice.Volume, volume) : voice.Volume,
                Lasts = sound.IsSeamless ? voice.Elapsed + sound.Length : voice.Lasts,
            };
            isPaused = false;
            return;
        }

        while (CountOneShots() >= MostOneShots)
            Steal(Voices.FindIndex(static voice => voice.IsOneShot && !voice.IsReleased));
        World.Current.Service<Mixer>().MakeRoom();
        Begin(new Voice(sound, volume, IsOneShot: true, Time.Frame, sound.Length));
    }

    public void Stop()
    {
        for (int i = 0; i < Voices.Count; i++)
            Voices[i] = Voices[i].Release(FadeOutSamples);
    }

    public void Pause() => isPaused = true;

    public void Resume() => isPaused = false;

    /// <summary>Fades out the voice quickly, so that the one that takes its place does not follow a click.</summary>
    internal void Steal(int index) => Voices[index] = Voices[index].Release(ToSamples(ShortFadeSeconds));

    private int CountOneShots() => Voices.Count(static voice => voice.IsOneShot && !voice.IsReleased);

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
            bool isHeld = !Voices[i].IsReleased && Voices[i].IsOneShot && Voices[i].Sound.IsSeamless;
            var voice = Voices[i] with { Elapsed = Voices[i].Elapsed + (isHeld ? Time.Delta : Time.RealDelta) * Pitch };
            if (isHeld && voice.Elapsed >= voice.Lasts + SeamlessGraceSeconds)
                voice = voice.Release(ToSamples(ShortFadeSeconds));

            Voices[i] = voice;
            if (IsOver(voice, isPulled))
                Voices.RemoveAt(i);
        }
    }

    /// <summary>Whether the mixer wraps the voice round to its start; a released one too, so that its fade does not end at the seam.</summary>
    internal bool Repeats(in Voice voice) => voice.IsOneShot ? voice.Sound.IsSeamless : Loops;

    private bool IsOver(in Voice voice, bool isPulled)
    {
        if (voice.IsDone)
            return true;

        float heard = voice.IsReleased ? voice.ReleasedAt + (float)voice.FadeOut / Sound.SampleRate : voice.Lasts;
        float grace = isPulled ? StalledDeviceSeconds : 0;
        return heard + grace <= voice.Elapsed && (voice.IsReleased || !Repeats(voice));
    }

    private void Begin(Voice voice)
    {
        if (!IsRunning)
            return;

        isPaused = false;
        Voices.Add(voice);
    }

    private void StopCurrent()
    {
        for (int i = 0; i < Voices.Count; i++)
        {
            if (!Voices[i].IsOneShot)
                Voices[i] = Voices[i].Release(FadeOutSamples);
        }
    }

    private int FadeOutSamples => ToSamples(MathF.Max(FadeSeconds, ShortFadeSeconds));

    private static int ToSamples(float seconds) => (int)(seconds * Sound.SampleRate);
}
