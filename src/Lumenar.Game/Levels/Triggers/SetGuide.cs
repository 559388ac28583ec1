namespace Lumenar.Game.Levels.Triggers;

/// <summary>Sends a guide along its line when switched on, and switches off when the guide has arrived.</summary>
public sealed class SetGuide : Component
{
    /// <summary>Its speed value must be a duration.</summary>
    public GuidingLine guidingLine = null!;
    public Node target = null!;
    public bool isLookat;
    public Node? lookatTarget;

    protected override void OnEnabled()
    {
        guidingLine.SetGuide(target);
        Tool.SetCoroutine(this, () => Node.Active = false, guidingLine.speed, false);
    }

    protected override void OnUpdate()
    {
        if (isLookat && lookatTarget.Exists())
            Node.LookAt(lookatTarget.Position);
    }
}
