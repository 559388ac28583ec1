namespace Lumenar.Game.Framework.Sounds;

/// <summary>Makes a scene's own sound sources follow the sound switch as it stands when this is enabled.</summary>
public sealed class CloseAllAudioClip : Component
{
    public SoundSource[] SceneAudioSources = [];

    protected override void OnEnabled()
    {
        foreach (var source in SceneAudioSources)
            source.Node.Active = SoundManager.self.beAllSoundPlay;
    }
}
