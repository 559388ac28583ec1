namespace Lumenar.Content.Fighters.Heroes.Flourishes;

/// <summary>Lets a blade's trail show only while the blade is swung, whichever clip swings it.</summary>
/// <param name="figure">Speed is measured against this, so that merely running leaves no trail.</param>
public sealed class SwingTrail(Trail trail, Node figure) : Component
{
    private const float SlowestSwing = 13;

    private Vector3? lastTip;

    protected override void OnEnabled() => (lastTip, trail.Emitting) = (null, false);

    protected override void OnLateUpdate()
    {
        var tip = figure.ToLocal(trail.Node.ToWorld(trail.Tip ?? trail.Root));
        trail.Emitting = Vector3.Distance(tip, lastTip ?? tip) > SlowestSwing * Time.StepSeconds;
        lastTip = tip;
    }
}
