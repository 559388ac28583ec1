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
        if (hpAddEffect is not null)
            ResourcePool.Instance.Spawn(hpAddEffect, Player.Instance.Position, Quaternion.Identity).SetParent(other.Node);
        Pool.SetRecycleOrDestroy(Node);
    }
}
