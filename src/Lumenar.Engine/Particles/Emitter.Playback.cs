namespace Lumenar.Engine.Particles;

// An effect is a tree of emitters, so the controls here also reach the emitters on the same node and on active nodes below it.
public sealed partial class Emitter
{
    private bool isEmitting;
    private bool isPaused;

    public bool IsPlaying => !isPaused && HasWork;

    /// <summary>Whether this emitter or one below it has particles, or more to come.</summary>
    public bool IsAlive => Any(Node, 0, static (emitter, _) => emitter.HasWork);

    private bool HasWork => isEmitting || count > 0;

    /// <summary>Goes on after a pause; otherwise starts the emission anew, unless it is still under way.</summary>
    public void Play() => Each(0, static (emitter, _) => emitter.Resume());

    /// <summary>Ends the emission and lets the particles live out their lives.</summary>
    public void Stop() => Each(0, static (emitter, _) => emitter.isEmitting = emitter.isPaused = false);

    public void Pause() => Each(0, static (emitter, _) => emitter.isPaused = true);

    public void Clear() => Each(0, static (emitter, _) => emitter.count = 0);

    /// <summary>Steps the effect by hand, and leaves it paused so that the frame does not step it again.</summary>
    public void Advance(float seconds) => Each(seconds, static (emitter, time) =>
    {
        emitter.Simulate(time * emitter.PlaybackSpeed);
        emitter.isPaused = true;
    });

    protected override void OnEnabled()
    {
        base.OnEnabled();
        if (PlayOnEnable)
            Restart();
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        isEmitting = isPaused = false;
        count = 0;
    }

    protected override void OnLateUpdate()
    {
        if (IsPlaying)
            Simulate((RealTime ? Time.RealDelta : Time.Delta) * PlaybackSpeed);
    }

    private void Resume()
    {
        if (!isEmitting && !isPaused)
            Restart();
        isPaused = false;
    }

    private void Each(float argument, Action<Emitter, float> action) => Any(Node, (argument, action), static (emitter, call) =>
    {
        call.action(emitter, call.argument);
        return false;
    });

    private static bool Any<T>(Node node, T argument, Func<Emitter, T, bool> test)
    {
        for (var i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is Emitter emitter && test(emitter, argument))
                return true;
        }

        for (var i = 0; i < node.Children.Count; i++)
        {
            if (node.Children[i].Active && Any(node.Children[i], argument, test))
                return true;
        }

        return false;
    }
}
