namespace Lumenar.Game.Framework.Sounds;

/// <summary>Repeats a trap's sound in game time, so that it rests while the game is paused.</summary>
public sealed class SetOrganAudioLoop : Component
{
    public Sound organAudio = null!;

    private float audioLength;
    private float temp;

    protected override void OnCreated() => audioLength = organAudio.Length;

    protected override void OnEnabled() => temp = 0;

    /// <summary>The hum ends with its trap, unless another trap of the same sound still keeps it going.</summary>
    protected override void OnDisabled()
    {
        if (SoundManager.self is { } sounds
            && !Node.FindAll<SetOrganAudioLoop>().Any(other => other != this && other.IsRunning && other.organAudio == organAudio))
            sounds.effectAS.StopOnce(organAudio);
    }

    protected override void OnUpdate()
    {
        if (temp > 0)
        {
            temp -= Time.Delta;
            return;
        }

        SoundManager.self.SetEffectAC(organAudio);
        temp = audioLength;
    }
}
