namespace Lumenar.Game.Enemies.Attacks;

/// <summary>A dodgeable attack whose hit is fixed when it is bound, so that it pushes the way its owner faced then.</summary>
public abstract class PreparedAttack : DodgeableAttack
{
    protected AttackParam attackParam = null!;

    public override void SubInit()
    {
        attackParam = new AttackParam(spawnParent, damagePoint);
        base.SubInit();
    }
}

/// <summary>A thrown or falling rock. It stays after its hit, until its own timer ends it.</summary>
public sealed class Stone : PreparedAttack
{
    protected override void Hit(Collider body) => Deliver(attackParam, specialAttack);
}

/// <summary>The hit box of a charge.</summary>
public sealed class ChongFeng : PreparedAttack
{
    protected override void Hit(Collider body)
    {
        Deliver(attackParam, specialAttack);
        Node.Active = false;
    }
}
