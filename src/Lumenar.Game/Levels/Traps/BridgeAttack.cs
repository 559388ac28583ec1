namespace Lumenar.Game.Levels.Traps;

/// <summary>A part of a bridge that hurts the hero and throws it back to the vehicle.</summary>
public sealed class BridgeAttack : Component
{
    private const float Damage = 100;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Tag != Tags.Player)
            return;

        var hero = Player.Instance;
        hero.ReceiveAttack(new AttackParam { damage = Damage });
        hero.Run(hero.SetDeliver());
        Node.Active = false;
    }
}
