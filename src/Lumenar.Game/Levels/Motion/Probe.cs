namespace Lumenar.Game.Levels.Motion;

/// <summary>Keeps its node turned toward the hero, without tilting.</summary>
public sealed class Probe : Component
{
    protected override void OnUpdate()
    {
        if (Player.Instance.Exists())
            Node.LookAt(Player.Instance.Position.WithY(Position.Y));
    }
}
