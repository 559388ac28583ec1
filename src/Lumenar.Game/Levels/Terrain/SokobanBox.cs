namespace Lumenar.Game.Levels.Terrain;

/// <summary>A box that the hero pushes until it meets another, and climbs from then on.</summary>
public sealed class SokobanBox : Component
{
    public BoxShape bc = null!;
    public Node curTransform = null!;

    /// <summary>World height of the top face.</summary>
    public float TheHighPointPos;
    public bool isNeedClimb;

    protected override void OnCreated()
    {
        bc = Get<BoxShape>()!;
        curTransform = Node;
        TheHighPointPos = Position.Y + Node.LocalScale.Y / 2;
    }

    protected override void OnUpdate()
    {
        // While pushed it is a trigger, which is how it notices the box that stops it.
        if (Player.Instance.Exists())
            bc.IsTrigger = !isNeedClimb && Player.Instance.SokobanBox == this;
    }

    protected override void OnTriggerEnter(Collider other) => isNeedClimb |= other.Tag == Tags.Box;
}
