namespace Lumenar.Game.Levels.Effects;

/// <summary>Keeps an effect running at its own pace while the game is paused or slowed.</summary>
public sealed class ParticleIgnoreTimeScale : Component
{
    private List<Emitter> myPS = [];
    private bool curIsSimulate;

    protected override void OnCreated() => myPS = Node.AllInChildren<Emitter>(inactive: true);

    // Any scale but 1, a slow-down as much as a pause, hands the particles to the real clock; back at 1 they play on as usual.
    protected override void OnUpdate()
    {
        var isSimulate = Time.Scale != 1;
        if (isSimulate == curIsSimulate)
            return;

        curIsSimulate = isSimulate;
        foreach (var emitter in myPS)
            emitter.RealTime = isSimulate;
    }
}
