/*
 * Resolves the blast inside SetParent, by distance to the owner's target and not by colliders, so
 * the node must already stand at the blast point.
 */
namespace Lumenar.Game.Enemies.Attacks;

#pragma warning disable CS8981 // The lower-case name is established.

/// <summary>The blast of a self-destructing enemy. It tests its owner's target once.</summary>
public sealed class explosion : Component
{
    public float attackDistance;
    public int demageBase;
    public int demageAddWithLevel;
    public Vector3 force;
    public bool isBound;
    public AttackBuff attackBuff;
    public HurtType hurtType;

    public Enemy parent = null!;

    public void SetParent(Enemy enemy)
    {
        parent = enemy;
        SetExplosion();
    }

    public void SetExplosion()
    {
        // A target at exactly attackDistance is still hit.
        if (!parent.target.Exists() || Vector3.Distance(parent.target.Position, Position) > attackDistance)
            return;

        // The level counts at the moment of the blast: base 30 plus level 4 times 5 gives 50.
        parent.target.ReceiveAttack(new AttackParam
        {
            isbounded = isBound,
            force = force,
            attackbuff = attackBuff,
            hurtType = hurtType,
            damage = demageBase + parent.level * demageAddWithLevel,
            buffLevel = parent.buffLevel,
        });
    }
}
