namespace Lumenar.Engine.Audio;

/// <summary>
/// Plays one current clip and any number of one-shots under one volume. It keeps time by the world's steps, so it needs no device.
/// </summary>
public sealed class SoundSource : Component
{
    public bool Loops;
    public bool Mute;
    public bool PlayOnEnable;
    public float Volume = 1;
    public float Pitch = 1;

    private const int MostOneShots = 12;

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

    public bool IsPlaying => !isPaused && Voices.Count > 0;

    internal List<Voice> Voices { get; } = [];

    public void Play()
    {
        StopCurrent();
        if (clip is not null)
            Begin(new Voice(clip, 1, IsOneShot: false));
    }

    public void PlayOnce(Sound? sound, float volume = 1)
    {
        if (sound is null)
            return;

        if (Voices.Count > MostOneShots)
            Voices.RemoveAt(Voices.FindIndex(static voice => voice.IsOneShot));
        Begin(new Voice(sound, volume, IsOneShot: true));
    }

    public void Stop() => Voices.Clear();

    public void Pause() => isPaused = true;

    public void Resume() => isPaused = false;

    protected override void OnEnabled()
    {
        World.Current.Service<Mixer>().Sources.Add(this);
        if (PlayOnEnable)
            Play();
    }

    protected override void OnDisabled()
    {
        World.Current.Service<Mixer>().Sources.Remove(this);
        Stop();
    }

    protected override void OnLateUpdate()
    {
        if (isPaused)
            return;

        for (int i = Voices.Count - 1; i >= 0; i--)
        {
            var voice = Voices[i];
            Voices[i] = voice with { Elapsed = voice.Elapsed + Time.RealDelta * Pitch };
            if (!Repeats(voice) && Voices[i].Elapsed >= voice.Sound.Length)
                Voices.RemoveAt(i);
        }
    }

    internal bool Repeats(in Voice voice) => Loops && !voice.IsOneShot;

    private void Begin(Voice voice)
    {
        if (!IsRunning)
            return;

        isPaused = false;
        Voices.Add(voice);
    }

    private void StopCurrent() => Voices.RemoveAll(static voice => !voice.IsOneShot);
}

/// <param name="Elapsed">Seconds played by the world's clock, which decides when the voice ends.</param>
/// <param name="Cursor">The next sample for the device, which pulls at its own pace.</param>
internal readonly record struct Voice(Sound Sound, float Volume, bool IsOneShot, float Elapsed = 0, double Cursor = 0);
