namespace Lumenar.Game.Framework.Sounds;

/// <summary>Keeps the listening point on the hero.</summary>
public sealed class SetListenerMoveWithPlayer : Component
{
    protected override void OnUpdate()
    {
        if (Player.Instance.Exists())
            Position = Player.Instance.Position;
    }
}
