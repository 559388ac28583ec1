namespace Lumenar.Game.Levels.Effects;

/// <summary>Runs a colour back and forth between two, with a rest at each end.</summary>
public abstract class ColorPulse : Component
{
    public Rgba colorA;
    public float stayTmA;
    public Rgba colorB;
    public float stayTmB;

    /// <summary>Seconds of one run; above 0.</summary>
    public float changeCD;

    public Rgba color;

    private bool isHeadingForB;
    private float endStayTm;

    protected override void OnUpdate()
    {
        if (Time.Now <= endStayTm)
            return;

        var progress = (Time.Now - endStayTm) / changeCD;
        color = isHeadingForB ? Rgba.Lerp(colorA, colorB, Maths.Clamp01(progress)) : Rgba.Lerp(colorB, colorA, Maths.Clamp01(progress));
        Apply();
        if (progress <= 1)
            return;

        endStayTm = Time.Now + (isHeadingForB ? stayTmB : stayTmA);
        isHeadingForB = !isHeadingForB;
    }

    protected void Restart()
    {
        color = colorA;
        isHeadingForB = true;
        endStayTm = Time.Now;
        Apply();
    }

    protected abstract void Apply();
}

/// <summary>Pulses the tint of every surface of its node's visual.</summary>
public sealed class ChangeMaterialColor : ColorPulse
{
    private Visual thisRenderer = null!;

    protected override void OnCreated()
    {
        thisRenderer = Get<Visual>()!;
        Restart();
    }

    protected override void Apply()
    {
        foreach (var surface in thisRenderer.Surfaces)
            surface.Tint = color;
    }
}

/// <summary>Pulses the tint of an actor.</summary>
public sealed class ChangeRoleBaseColor : ColorPulse
{
    public RoleBase role = null!;

    protected override void OnEnabled() => Restart();

    protected override void Apply() => role.SetColor(color);
}
