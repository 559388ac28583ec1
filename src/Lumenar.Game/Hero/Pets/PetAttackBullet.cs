namespace Lumenar.Game.Hero.Pets;

/// <summary>A gun that fires for as long as it is on, steadily or in bursts.</summary>
public sealed class PetAttackBullet : Component
{
    public BulletType[] Bullets = [];
    public Node FirePoint = null!;

    /// <summary>The muzzle flash, on from the first shot.</summary>
    public Node fireEffect = null!;
    public AnimaPoint damagePoint = new();
    public SpecialAttack? specialAttack;

    /// <summary>Seconds before the first shot, on top of a short warm-up.</summary>
    public float delayTm;

    /// <summary>Seconds between shots.</summary>
    public float CurFireCD = 0.05f;

    /// <summary>Fires bursts of <see cref="SecondShootNum"/> shots, <see cref="SecondShootIntervalTm"/> seconds apart.</summary>
    public bool IsSecondShootType;
    public int SecondShootNum;
    public float SecondShootIntervalTm;

    private const float WarmUpSeconds = 0.1f;

    private RoleBase roleBase = null!;
    private float CurSecondIntervalTm;
    private int CurSecondShootNum;
    private float tempFireCd;

    public enum TiltType
    {
        Normal,
        Special,
    }

    protected override void OnCreated() => roleBase = InParents<RoleBase>()!;

    protected override void OnEnabled()
    {
        tempFireCd = delayTm + WarmUpSeconds;
        fireEffect.Active = false;
        CurSecondIntervalTm = 0;
        CurSecondShootNum = 0;
    }

    protected override void OnUpdate()
    {
        if (IsSecondShootType && CurSecondShootNum >= SecondShootNum)
        {
            CurSecondIntervalTm = SecondShootIntervalTm;
            CurSecondShootNum = 0;
        }

        if (CurSecondIntervalTm > 0)
            CurSecondIntervalTm -= Time.Delta;
        tempFireCd -= Time.Delta;
        if (tempFireCd > 0 || CurSecondIntervalTm > 0)
            return;

        fireEffect.Active = true;
        tempFireCd = CurFireCD;
        creatBullet(getBulletType(), FirePoint);
        CurSecondShootNum++;
    }

    protected override void OnDisabled() => fireEffect.Active = false;

    /// <summary>Draws the kind of the next bullet by the kinds' shares.</summary>
    public int getBulletType()
    {
        var draw = Rng.Range(0f, 1f);
        for (var i = 0; i < Bullets.Length; i++)
        {
            if (draw <= Bullets[i].creatMutiple)
                return i;
            draw -= Bullets[i].creatMutiple;
        }

        return 0;
    }

    public void creatBullet(int num, Node oriPos) => ResourcePool.Instance
        .Spawn(Bullets[num].BulletObj, oriPos.Position, oriPos.Rotation)
        .Get<RoleSpawn>()?.SetInit(roleBase, null, damagePoint, specialAttack);

    /// <summary>One kind of bullet.</summary>
    public sealed class BulletType
    {
        public Template BulletObj = null!;

        /// <summary>Its share of the shots; the shares of a gun add up to 1.</summary>
        public float creatMutiple;
    }
}
