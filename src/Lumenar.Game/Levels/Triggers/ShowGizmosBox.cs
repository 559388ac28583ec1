namespace Lumenar.Game.Levels.Triggers;

/// <summary>Marks a trigger box for outlining in authoring tools; it has no effect in play.</summary>
public sealed class ShowGizmosBox : Component
{
    /// <summary>The node's own box when left empty.</summary>
    public BoxShape? boxCollider;

    public (Vector3 Center, Vector3 Size)? Outline =>
        (boxCollider ?? Get<BoxShape>()) is { } box ? (box.Position + box.Center, box.Size) : null;
}
