namespace Lumenar.Engine.Graphics;

/// <summary>
/// An upright body that every camera keeps in sight: scenery that <see cref="Visual.GivesWay"/> fades when it comes between.
/// </summary>
public sealed class KeptInSight : Component
{
    /// <summary>From the node's place up to the top of the body.</summary>
    public float Height = 1.8f;

    public float Radius = 0.4f;

    protected override void OnEnabled() => World.Current.Service<SightLines>().Bodies.Add(this);

    protected override void OnDisabled() => World.Current.Service<SightLines>().Bodies.Remove(this);
}
