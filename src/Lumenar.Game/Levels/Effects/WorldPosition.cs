namespace Lumenar.Game.Levels.Effects;

/// <summary>Puts an effect beside the hero and, if asked, keeps it at the height of the board the hero is over.</summary>
public sealed class WorldPosition : Component
{
    public bool beGround;

    /// <summary>Offset from the hero; its z follows the hero's facing.</summary>
    public Vector3 disPosition;

    private const float BoardReach = 10;

    private Vector3 postion;

    protected override void OnEnabled()
    {
        if (!Player.Instance.Exists())
            return;

        var hero = Player.Instance;
        var beside = hero.Position + disPosition.WithZ(disPosition.Z * hero.Node.Forward.Z);
        if (beGround)
            postion = beside.WithY(disPosition.Y);
        else
            Node.Position = beside;
    }

    protected override void OnUpdate()
    {
        if (!beGround || !Player.Instance.Exists())
            return;

        var hero = Player.Instance.Node;
        var isOverBoard = Collisions.Ray(hero.Position, -hero.Up, out var hit, BoardReach, ConstData.BoardLayerMask);
        Node.Position = isOverBoard ? postion.WithY(hit.Node.Position.Y + disPosition.Y) : postion;
    }
}
