namespace Lumenar.Game.Framework.Sounds;

/// <summary>Repeats a trap's sound in game time, so that it rests while the game is paused.</summary>
public sealed class SetOrganAudioLoop : Component
{
    public Sound organAudio = null!;

    private float audioLength;
    private float temp;

    protected override void OnCreated() => audioLength = organAudio.Length;

    protected override void OnEnabled() => temp = 0;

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
