namespace Lumenar.Game.Data.Saving;

public sealed partial class DataManager
{
    /// <summary>The soul orb left by an enemy that a percentage hit killed.</summary>
    public Template xueHun = null!;

    public Template CoinObj = null!;

    /// <summary>Serves the floating numbers, small bars and tips below.</summary>
    public Pool UIPool = null!;

    /// <summary>An enemy's health bar.</summary>
    public Template BiontHpObj = null!;

    /// <summary>The countdown bar of a struggle.</summary>
    public Template timeReduceObj = null!;

    /// <summary>The number over a hurt hero.</summary>
    public Template getHurtPrefab = null!;

    public Template damagePrefab = null!;
    public Template critPrefab = null!;

    /// <summary>The word over a hero who dodged or an enemy who guarded.</summary>
    public Template TipsPrefab = null!;

    public Template HpAddPrefab = null!;

    /// <summary>The badge over something that was just upgraded.</summary>
    public Template upTips = null!;

    public Template videoTip = null!;

    /// <summary>The tint of an enemy's hit flash.</summary>
    public Rgba hurtColor;

    public Rgba normalColor;
    public RoleSkillSprite[] playerSkillSprite = [];
    public RoleSkillSprite[] petSkillSprite = [];
    public BiontBuffNum[] BiontDebuffNums = [];
    public HurtEffect[] hurtEffects = [];
    public HitAudioClip[] HitAudioClips = [];

    private const int FirstHeroSkillId = 1000;
    private const int FirstPetSkillId = 10000;

    /// <summary>How many hit effects are alive.</summary>
    public int HurtEffectCount { get; set; }

    public Sound? GetHitAc(PlayerHitAudioClip hitACType)
    {
        foreach (var row in HitAudioClips)
        {
            if (row.hitACType == hitACType)
                return row.hitAC;
        }

        return null;
    }

    public BuffEffect[]? getDebuffEffects(BiontType biontType)
    {
        foreach (var row in BiontDebuffNums)
        {
            if (row.biontType == biontType)
                return row.BuffEffects;
        }

        return null;
    }

    public Template? GetHurtEffect(HurtEffectType hurtEffectType, int hurtEffectI)
    {
        foreach (var row in hurtEffects)
        {
            if (row.hurtEffectType == hurtEffectType)
                return row.effects[hurtEffectI];
        }

        return null;
    }

    public int GetSkillDamageId(int playerId, int index) => FirstHeroSkillId + playerId * SkillsPerHero + index;

    public int GetPetSkillDamageId(int petId, int index) => FirstPetSkillId + petId * SkillsPerPet + index;

    /// <summary>The sound of one kind of hit.</summary>
    public sealed class HitAudioClip
    {
        public PlayerHitAudioClip hitACType;
        public Sound? hitAC;
    }

    /// <summary>The effects of one kind of hit, which a damage point picks by index.</summary>
    public sealed class HurtEffect
    {
        public HurtEffectType hurtEffectType;
        public Template[] effects = [];
    }

    /// <summary>The debuffs that one kind of fighter can suffer.</summary>
    public sealed class BiontBuffNum
    {
        public BiontType biontType;
        public BuffEffect[] BuffEffects = [];
    }

    /// <summary>One debuff. Its amount at buff level L is numBase + L x numAddWithLevel.</summary>
    public sealed class BuffEffect
    {
        public AttackBuff attackBuff;

        [VisibilityWithEnum(nameof(attackBuff), false, (int)AttackBuff.None, (int)AttackBuff.Dizziness)]
        public Template? effect;

        /// <summary>How many seconds it lasts.</summary>
        [VisibilityWithEnum(nameof(attackBuff), false, (int)AttackBuff.None)]
        public float debuffTm;

        /// <summary>Seconds between ticks of damage.</summary>
        [VisibilityWithEnum(nameof(attackBuff), true, (int)AttackBuff.AttackFire, (int)AttackBuff.AttackTosic)]
        public float intervalTm;

        [VisibilityWithEnum(nameof(attackBuff), false, (int)AttackBuff.None, (int)AttackBuff.AttackIce, (int)AttackBuff.Dizziness)]
        public float numBase;

        [VisibilityWithEnum(nameof(attackBuff), false, (int)AttackBuff.None, (int)AttackBuff.AttackIce, (int)AttackBuff.Dizziness)]
        public float numAddWithLevel;
    }
}
