namespace Lumenar.Game.Hero.Actors;

/// <summary>The base of every fighting body: what hits, attack objects and skills may use without knowing its kind.</summary>
public abstract class RoleBase : Component
{
    private const float ShadowReach = 100;

    public RoleBaseType roleBaseType;

    /// <summary>The steps of the ground combo, indexed by <see cref="CurAttack"/>.</summary>
    public NormalSkill[] attacks = [];

    /// <summary>The skill slots, indexed by <see cref="CurSkill"/>.</summary>
    public CommonSkill[] skills = [];

    /// <summary>The steps of the air combo, indexed by <see cref="CurJumpAttack"/>.</summary>
    public NormalSkill[] Jumpattacks = [];

    public Dead dead = new();
    public float jumpSpeed;
    public float secondJumpSpeed;
    public float gravity = 50;

    /// <summary>The visible parts, shown and hidden together.</summary>
    public Node[] bodyObjs = [];

    /// <summary>The blob shadow, if the actor has one.</summary>
    public Node? shadowTf;

    public Node curTransform = null!;
    public AnimationMachine animator = null!;

    /// <summary>The playing clip, refreshed by the actor at the start of its update.</summary>
    public StateInfo animaInfo;

    /// <summary>Full health.</summary>
    public float HP;
    public float curHp;
    public bool isGravity;
    public bool isInvincible;
    public bool isDead;
    public int level = -1;

    /// <summary>Level of the debuffs that this actor's hits inflict.</summary>
    public int buffLevel;

    /// <summary>Climbing velocity: y upward, z along the facing.</summary>
    public Vector3 CurMoveClimbSpeed;

    /// <summary>Signed pull of a vortex along z, as a multiple of the run speed.</summary>
    public float attractSpeedRate;

    public GroundBoard? curGroundBoard;
    public int CurAttack;
    public int CurSkill;
    public int CurJumpAttack;
    public HurtType CurHurtType;
    public Vector3 characterControllerCenter;
    public float characterControllerRadius;
    public float characterControllerHeight;
    public Vector3 pointBeforeQte;
    public Quaternion rotationBeforeQte = Quaternion.Identity;
    public RayHit shadowHit;

    /// <summary>Every layer that an actor can stand on.</summary>
    public static int SolidLayers =>
        ConstData.GroundLayerMask | ConstData.DefaultLayerMask | ConstData.BoardLayerMask
        | ConstData.VehicleLayerMask | ConstData.ShieldLayerMask;

    public virtual float GetDamage(float AttackArgument, float Value, bool isCritical) => 0;

    public virtual bool GetDamageIsCritical() => false;

    /// <summary>Whether the playing clip belongs to the current state. Phases advance only while it does.</summary>
    public virtual bool isNameWithCurStateStype() => true;

    /// <summary>Starts a push, which <see cref="DoForceMove"/> or <see cref="ConstSpeedMove"/> then play out.</summary>
    public virtual void AddForce(Vector3 dir) { }

    /// <summary>Tells the actor of an attack object that was switched on below it.</summary>
    public virtual void SetObjInRole(Node? objInRoles) { }

    public virtual void QteMove(bool isMoveToSky) { }

    public virtual void ReceiveAttack(AttackParam attackParam) => ReceiveAttack(attackParam, null);

    public virtual void ReceiveAttack(AttackParam attackParam, SpecialAttack? specialAttack) { }

    /// <summary>One frame of a push that slows down.</summary>
    public virtual void DoForceMove() { }

    /// <summary>One frame of a push that keeps its speed.</summary>
    public virtual void ConstSpeedMove() { }

    public virtual void SetColor(Rgba color) { }

    /// <summary>Starts or ends a hit-stop.</summary>
    public virtual void SetInterrupt(float interruptTm, bool isStart) { }

    /// <summary>Heals by a share of full health.</summary>
    public void AddHp(float rate) => curHp = MathF.Min(HP, curHp + HP * rate);

    public void SetBody(bool isShow)
    {
        foreach (var part in bodyObjs)
            part.Active = isShow;
    }

    /// <summary>Drops the shadow onto whatever lies below the point.</summary>
    public void SetShadow(Vector3 point)
    {
        if (shadowTf.Exists() && Collisions.Ray(point, -Vector3.UnitY, out shadowHit, ShadowReach, SolidLayers))
            shadowTf.Position = shadowHit.Point;
    }

    /// <summary>Records the capsule's size at the scale of the actor's root.</summary>
    protected void MeasureCapsule(CapsuleMover capsule)
    {
        var scale = Node.LocalScale.X;
        characterControllerCenter = capsule.Center * scale;
        characterControllerHeight = capsule.Height * scale;
        characterControllerRadius = capsule.Radius * scale;
    }

    /// <summary>One debuff in force on an actor.</summary>
    public sealed class RoleBaseDebuff
    {
        public AttackBuff ab;

        /// <summary>Seconds left.</summary>
        public float DebuffTm;

        /// <summary>The effect attached to the actor meanwhile.</summary>
        public Node? DebuffTFObj;

        /// <summary>Game time of the last damage tick.</summary>
        public float ReducingTm;
        public float ReducingIntervalTm;

        /// <summary>Health lost per tick.</summary>
        public float ReducingValue;

        /// <summary>Share of speed removed.</summary>
        public float SlowDownSpeedValue;

        /// <summary>Works out the damage or the slowing that the row gives at a skill level.</summary>
        public void SetStrength(DataManager.BuffEffect row, int skillLevel)
        {
            var strength = row.numBase + skillLevel * row.numAddWithLevel;
            switch (row.attackBuff)
            {
                case AttackBuff.AttackFire or AttackBuff.AttackTosic:
                    ReducingIntervalTm = row.intervalTm;
                    ReducingValue = strength;
                    break;
                case AttackBuff.AttackThunder:
                    ReducingValue = strength;
                    break;
                case AttackBuff.AttackSlowDown:
                    SlowDownSpeedValue = strength;
                    break;
            }
        }
    }
}
