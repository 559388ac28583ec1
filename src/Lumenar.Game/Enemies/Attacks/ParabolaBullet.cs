namespace Lumenar.Game.Enemies.Attacks;

/// <summary>A lobbed bullet that leaves a pool of venom when it misses.</summary>
public sealed class ParabolaBullet : DodgeableAttack
{
    /// <summary>Land where the target stands instead of along the facing.</summary>
    public bool isTrack;

    /// <summary>Shown where the bullet ends.</summary>
    public Template? attackEffect;

    public Template? venom;

    /// <summary>The venom's damage.</summary>
    public AnimaPoint damage = new();

    /// <summary>The venom's disabling attack.</summary>
    public SpecialAttack? attack;

    private const float RiseHeight = 4;
    private const float RiseSeconds = 0.5f;
    private const float FallSeconds = 1;
    private const float GroundSearchDepth = 10;

    /// <summary>A facing with less x than this never reaches the target's lane.</summary>
    private const float MinFacingAcross = 0.001f;

    public override void SubInit()
    {
        base.SubInit();
        Node.KillTweens();
        if (!target.Exists())
            return;

        Node.TweenX(target.Position.X, RiseSeconds + FallSeconds);
        Node.TweenZ(LandingZ(target.Position), RiseSeconds + FallSeconds);
        Node.TweenY(Position.Y + RiseHeight, RiseSeconds).Then(() => Node.TweenY(0, FallSeconds));
    }

    protected override void Hit(Collider body)
    {
        Deliver(new AttackParam(spawnParent, damagePoint), null);
        Node.Active = false;
    }

    protected override void End()
    {
        // Still switched on, the bullet has not ended: its scene is going away.
        if (Node.Active)
            return;

        Battlefield.Spawn(attackEffect, Position);
        base.End();
        if (isColliderOnce)
            return;

        var pool = Battlefield.Spawn(venom, Battlefield.GroundBelow(Position, GroundSearchDepth) ?? Position);
        pool?.Get<RoleSpawn>()?.SetInit(spawnParent, target, damage, attack);
    }

    private float LandingZ(Vector3 aim)
    {
        var facing = Node.Forward;
        if (isTrack || MathF.Abs(facing.X) < MinFacingAcross)
            return aim.Z;

        var travel = (aim.X - Position.X) / facing.X;
        var sine = MathF.Sqrt(MathF.Max(0, 1 - facing.X * facing.X));
        return Position.Z + travel * sine * Maths.Sign(facing.Z);
    }
}
