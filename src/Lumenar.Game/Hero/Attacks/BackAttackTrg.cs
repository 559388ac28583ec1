namespace Lumenar.Game.Hero.Attacks;

/// <summary>A trigger volume that deals a fixed hit to each enemy that enters.</summary>
public sealed class BackAttackTrg : Component
{
    /// <summary>The knock-back, in world space.</summary>
    public Vector3 vec;
    public float damage;

    protected override void OnTriggerEnter(Collider other) =>
        other.Node.TaggedEnemy()?.ReceiveAttack(new AttackParam { force = vec, hurtType = HurtType.NormalHurt, damage = damage });
}
