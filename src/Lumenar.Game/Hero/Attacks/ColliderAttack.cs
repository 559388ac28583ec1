namespace Lumenar.Game.Hero.Attacks;

/// <summary>Starts an actor's attack objects whenever it is switched on, and binds them to one damage point.</summary>
public sealed class ColliderAttack : Component
{
    /// <summary>Attack objects below the actor, switched on where they are.</summary>
    public Node[] attackColliders = [];

    /// <summary>Attack objects spawned from the pool at the actor's origin.</summary>
    public Template[] attackCollidersIns = [];
    public SelfType selfType;
    public AnimaPoint damagePoint = new();
    public SpecialAttack specialAttack = new();
    public int attackTargetLayerMask;
    public float attack;

    public RoleBase roleBase = null!;
    public RoleBase? target;

    protected override void OnCreated()
    {
        roleBase = InParents<RoleBase>()!;
        damagePoint.LoadHitSound();
    }

    protected override void OnEnabled()
    {
        target = InParents<Enemy>()?.target;
        foreach (var template in attackCollidersIns)
            Bind(ResourcePool.Instance.Spawn(template, roleBase.Position, Quaternion.Identity));

        foreach (var node in attackColliders)
        {
            node.Active = true;
            Bind(node);
            roleBase.SetObjInRole(node);
        }
    }

    private void Bind(Node node) => node.Get<RoleSpawn>()!.SetInit(roleBase, target, damagePoint, specialAttack);
}
