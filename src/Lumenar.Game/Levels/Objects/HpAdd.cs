/*
 * Heals the hero by a set amount when a collider tagged as the player enters, spawns the effect
 * there, then gives up its own node.
 */
namespace Lumenar.Game.Levels.Objects;

/// <summary>A pickup that heals the hero.</summary>
public sealed class HpAdd : Component
{
    public int hpAdd;
    public Template? hpAddEffect;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Tag != Tags.Player)
            return;

        Player.Instance.SetAddHp(hpAdd);
        Battlefield.Spawn(hpAddEffect, Player.Instance.Position)?.SetParent(other.Node);
        Pool.SetRecycleOrDestroy(Node);
    }
}
