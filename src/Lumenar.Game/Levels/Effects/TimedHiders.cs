namespace Lumenar.Game.Levels.Effects;

/// <summary>Switches its node off after some game time.</summary>
public sealed class autoDestroy : Component
{
    public float t;

    protected override void OnEnabled() => Run(HideLater());

    private IEnumerable<Wait> HideLater()
    {
        yield return Wait.Seconds(t);
        Node.Active = false;
    }
}

/// <summary>Switches its node off after some time that passes during a pause or a slow-down too.</summary>
public sealed class AutoHide : Component
{
    public float life;
    public float curLife;

    protected override void OnEnabled() => curLife = life;

    protected override void OnUpdate()
    {
        // Game time while it runs at its normal pace, so the node keeps step with what it decorates.
        curLife -= Time.Scale == 1 ? Time.Delta : Time.RealDelta;
        if (curLife < 0)
            Node.Active = false;
    }
}

/// <summary>Makes its node appear some game time after it is switched on.</summary>
public sealed class Delay : Component
{
    public float delayTime = 1;

    private bool isAppearing;

    protected override void OnEnabled()
    {
        if (isAppearing)
            return;

        After(delayTime, DelayFunc);
        Node.Active = false;
    }

    public void DelayFunc()
    {
        isAppearing = true;
        Node.Active = true;
        isAppearing = false;
    }
}
