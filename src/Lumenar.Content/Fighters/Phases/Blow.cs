namespace Lumenar.Content.Fighters.Phases;

/// <summary>
/// What one hit does. It is immutable, so it can be shared and varied with <c>with</c>; each use gets a damage point of its own.
/// </summary>
/// <param name="Power">Times the attacker's attack.</param>
/// <param name="Reach">From the attacker's feet to the victim's.</param>
/// <param name="Push">Knock-back along the attack, in units a second. The hero is not staggered without it.</param>
/// <param name="Lift">Knock-back upward.</param>
public sealed record Blow(float Power = 1, float Reach = 2, float Push = 3, float Lift = 0)
{
    private const float ShakeFade = 0.45f;
    private const float FaintestShake = 0.02f;
    private const float ShakeSwingSeconds = 0.035f;

    /// <summary>Whose blow it is; enemies must say so.</summary>
    public SelfType Side { get; init; } = SelfType.Player;

    public HurtType Hurt { get; init; } = HurtType.NormalHurt;

    /// <summary>Also hits behind the attacker, and pushes those away too.</summary>
    public bool AllRound { get; init; }

    /// <summary>The victim rebounds from the ground and from arena doors.</summary>
    public bool Bounces { get; init; }

    /// <summary>It cannot be blocked.</summary>
    public bool IsSkill { get; init; }

    /// <summary>Which pair of a skill's table row gives the damage.</summary>
    public int Pair { get; init; }

    public AttackBuff Debuff { get; init; }
    public float DebuffChance { get; init; } = 1;
    public HurtEffectType Effect { get; init; } = HurtEffectType.Hit;
    public int EffectIndex { get; init; }
    public PlayerHitAudioClip HitSound { get; init; }

    /// <summary>How far the camera jolts when it lands: 0.05 is a tap, 0.3 a slam.</summary>
    public float Shake { get; init; }

    public static Blow OfEnemy(float power = 1, float reach = 2, float push = 3, float lift = 0) =>
        new(power, reach, push, lift) { Side = SelfType.Enemy };

    public AnimaPoint ToPoint() => new()
    {
        AttackArgument = Power,
        damageR = Reach,
        force = new Vector3(0, Lift, Push),
        hurtType = Hurt,
        isAttackRound = AllRound,
        isForceAround = AllRound,
        isBound = Bounces,
        isSkill = IsSkill,
        nodeId = Pair,
        attackbuff = Debuff,
        attackBuffRate = Debuff == AttackBuff.None ? 0 : DebuffChance,
        hurtEffectType = Effect,
        hurtEffectI = EffectIndex,
        hitACType = HitSound,
        IsCameraShake = Shake > 0,
        cameraShakeType = CameraShakeType.VerticalShark,
        shakeNowStrength = Shake,
        nowAttenuation = ShakeFade,
        nowMinStrehgth = FaintestShake,
        durtion = ShakeSwingSeconds,
    };
}
