namespace Lumenar.Game.Levels.Effects;

/// <summary>Switches an effect off, and so returns it to its pool, once its particles are spent.</summary>
public sealed class ParticleAutoDestroy : Component
{
    /// <summary>Switches off <see cref="TargetObj"/>, when there is one, in place of this node.</summary>
    public bool isOnlyHide;
    public Node? TargetObj;

    private const float SecondsBetweenChecks = 0.25f;

    private List<Emitter> watched = [];
    private bool isStarted;

    private bool IsAlive => watched.Exists(emitter => emitter.IsAlive);

    /// <summary>An effect whose own node holds no particles is watched through all the particles below it.</summary>
    protected override void OnCreated() => watched = Get<Emitter>() is { } own ? [own] : Node.AllInChildren<Emitter>(inactive: true);

    protected override void OnStart()
    {
        isStarted = true;
        Run(Watch());
    }

    protected override void OnEnabled()
    {
        if (isStarted)
            Run(Watch());
    }

    private IEnumerable<Wait> Watch()
    {
        do
        {
            yield return Wait.Seconds(SecondsBetweenChecks);
        }
        while (IsAlive);

        (isOnlyHide && TargetObj.Exists() ? TargetObj : Node).Active = false;
    }
}
