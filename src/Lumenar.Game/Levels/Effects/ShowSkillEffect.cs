namespace Lumenar.Game.Levels.Effects;

/// <summary>Starts groups of effects at set times after its node is switched on.</summary>
public sealed class ShowSkillEffect : Component
{
    public List<Spawn> spawns = [];

    private const float GroundReach = 100;

    private RoleBase roleBase = null!;
    private RoleBase? target;

    public enum CreatPoint
    {
        Self,
        Target,
    }

    protected override void OnCreated() => roleBase = InParents<RoleBase>()!;

    protected override void OnEnabled()
    {
        target = InParents<Enemy>()?.target;
        foreach (var spawn in spawns)
        {
            spawn.curDelayTime = spawn.delayTime;
            if (spawn.delayTime <= 0)
                Show(spawn);
        }

        roleBase.SetObjInRole(Node);
    }

    protected override void OnUpdate()
    {
        foreach (var spawn in spawns)
        {
            if (spawn.curDelayTime <= 0)
                continue;

            spawn.curDelayTime -= Time.Delta;
            if (spawn.curDelayTime <= 0)
                Show(spawn);
        }
    }

    private void Show(Spawn spawn)
    {
        var point = spawn.startPoint == CreatPoint.Self ? roleBase.Position : target?.Position ?? Vector3.Zero;
        if (spawn.isOnGround && Collisions.Ray(roleBase.Position, -Vector3.UnitY, out var hit, GroundReach, ConstData.GroundLayerMask))
            point = hit.Point;
        point += roleBase.Rotation.Turn(spawn.addPointLocalV3 * Node.WorldScale.X);

        foreach (var effect in spawn.EffectNeedShows)
        {
            if (effect.isAlreadCreatWithRoleBase)
            {
                effect.effectTF!.Active = true;
                roleBase.SetObjInRole(effect.effectTF);
            }
            else
            {
                ResourcePool.Instance.Spawn(effect.Obj!, point, spawn.isChangeRotate ? roleBase.Rotation : Quaternion.Identity);
            }
        }
    }

    /// <summary>Effects that start together at one point.</summary>
    public sealed class Spawn
    {
        public List<EffectNeedShow> EffectNeedShows = [];
        public float delayTime;
        public float curDelayTime;

        /// <summary>Starts on the ground below the actor, whatever <see cref="startPoint"/> says.</summary>
        public bool isOnGround;

        /// <summary>Offset along the actor's own axes.</summary>
        public Vector3 addPointLocalV3;

        /// <summary>The effects are turned like the actor.</summary>
        public bool isChangeRotate;
        public CreatPoint startPoint;
    }

    /// <summary>One effect: a node that is already below the actor, or a template taken from the pool.</summary>
    public sealed class EffectNeedShow
    {
        public bool isAlreadCreatWithRoleBase;
        public Template? Obj;
        public Node? effectTF;
    }
}
