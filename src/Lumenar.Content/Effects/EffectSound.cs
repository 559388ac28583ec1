namespace Lumenar.Content.Effects;

/// <summary>Plays a sound with an effect's first frame. A pool that makes a copy and switches it off at once stays silent.</summary>
public sealed class EffectSound(Sound clip) : Component
{
    private bool isDue;

    protected override void OnEnabled() => isDue = true;

    protected override void OnLateUpdate()
    {
        if (isDue && SoundManager.self.Exists())
            SoundManager.self.SetEffectAC(clip);
        isDue = false;
    }
}
