namespace Lumenar.Game.Hero.Hits;

/// <summary>One damage point of an attack, shared by all of that attack's objects.</summary>
public sealed class AnimaPoint
{
    /// <summary>Which pair of the skill table's damage text belongs to this point.</summary>
    public int nodeId;
    public bool isSkill;

    /// <summary>Reach, in world units.</summary>
    public float damageR;

    /// <summary>A target behind the attacker is pushed backwards.</summary>
    public bool isForceAround;

    /// <summary>Knock-back: y up, z along the attack; x is ignored.</summary>
    public Vector3 force;
    public HurtType hurtType;
    public bool isBound;

    /// <summary>Damage is the attacker's attack times this, plus <see cref="Value"/>.</summary>
    public float AttackArgument;
    public float Value;

    /// <summary>Also hits behind the attacker.</summary>
    public bool isAttackRound;
    public AttackBuff attackbuff;
    public float attackBuffRate;
    public HurtEffectType hurtEffectType;
    [VisibilityWithEnum(nameof(hurtEffectType), false, (int)HurtEffectType.None)]
    public int hurtEffectI;
    public PlayerHitAudioClip hitACType;

    /// <summary>The sound of <see cref="hitACType"/>, looked up when the owner is created.</summary>
    public Sound? hitAC;
    public bool isPercentDamage;
    public float percentDamage;
    public bool IsCameraShake;
    public CameraShakeType cameraShakeType;

    /// <summary>The shake's first amplitude, the share lost per swing, the amplitude that ends it and the seconds per swing.</summary>
    public float shakeNowStrength;
    public float nowAttenuation;
    public float nowMinStrehgth;
    public float durtion;

    public Vector3 ForceAlong(Vector3 direction) => direction * force.Z + Vector3.UnitY * force.Y;

    public void LoadHitSound() => hitAC = DataManager.Instance.GetHitAc(hitACType);

    public void PlayHitSound()
    {
        if (hitAC != null)
            SoundManager.self.SetEffectAC(hitAC);
    }

    public void ShakeCamera()
    {
        if (IsCameraShake && CameraManager.Instance.Exists())
            CameraManager.Instance.CameraShake(cameraShakeType, shakeNowStrength, nowAttenuation, nowMinStrehgth, durtion);
    }
}
