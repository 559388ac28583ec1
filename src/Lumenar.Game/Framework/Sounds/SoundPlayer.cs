namespace Lumenar.Game.Framework.Sounds;

/// <summary>The channel that a <see cref="SoundPlayer"/> uses.</summary>
public enum AudioType
{
    None,
    Effect,
    Speak,
}

/// <summary>Plays a clip each time its node is switched on.</summary>
public sealed class SoundPlayer : Component
{
    public AudioType audioType;
    public Sound? ac;

    protected override void OnEnabled()
    {
        if (ac == null)
            return;

        if (audioType == AudioType.Effect)
            SoundManager.self.SetEffectAC(ac);
        else if (audioType == AudioType.Speak)
            SoundManager.self.SetPlaySpeakAC(ac);
        else
            Log.Info("记得选择audioType");
    }
}
