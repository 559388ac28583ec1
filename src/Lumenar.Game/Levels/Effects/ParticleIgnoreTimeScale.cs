namespace Lumenar.Game.Levels.Effects;

/// <summary>Keeps an effect running at its own pace while the game is paused or slowed.</summary>
public sealed class ParticleIgnoreTimeScale : Component
{
    protected override void OnCreated()
    {
        foreach (var emitter in Node.AllInChildren<Emitter>(inactive: true))
            emitter.RealTime = true;
    }
}
