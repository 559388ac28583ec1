namespace Lumenar.Game.Enemies.Patterns;

/// <summary>A strike that falls some time after its warning.</summary>
public abstract class WarnedStrike : AttackSpawner
{
    /// <summary>The warning.</summary>
    public Template effectPrefab = null!;

    /// <summary>The strike.</summary>
    public Template attackPrefab = null!;

    /// <summary>Seconds between the two.</summary>
    public float delay;

    private float curDelay;

    public override void SubInit()
    {
        Warn();
        curDelay = delay;
    }

    protected override void OnUpdate()
    {
        curDelay -= Time.Delta;
        if (curDelay > 0)
            return;

        if (spawnParent.Exists())
            Strike();

        Node.Active = false;
    }

    protected abstract void Warn();

    protected abstract void Strike();
}
