namespace Lumenar.Game.Levels.Traps;

/// <summary>Makes a trap blink on and off by itself.</summary>
public sealed class OrganSetIntervalShow : Component
{
    public Node damageOrgan = null!;

    /// <summary>Seconds after which the rhythm starts afresh, which staggers a row of traps.</summary>
    public float delayShowTm;

    /// <summary>Seconds on.</summary>
    public float continueShowTm;

    /// <summary>Seconds off.</summary>
    public float nextShowIntervalTm;

    private float tempContinueShowTm;
    private float tempNextShowIntervalTm;

    protected override void OnCreated() => After(delayShowTm, Show);

    protected override void OnUpdate()
    {
        if (Time.Now >= tempContinueShowTm && damageOrgan.Active)
        {
            damageOrgan.Active = false;
            tempNextShowIntervalTm = Time.Now + nextShowIntervalTm;
        }

        if (Time.Now >= tempNextShowIntervalTm && !damageOrgan.Active)
            Show();
    }

    private void Show()
    {
        damageOrgan.Active = true;
        tempContinueShowTm = Time.Now + continueShowTm;
    }
}
