namespace Lumenar.Game.Data.Tables;

/// <summary>A weapon at one stage (<see cref="stars"/>) and level; the id is hero x 3 + slot.</summary>
public sealed class Equip_Data : LevelledRow
{
    public string name = null!;
    public int stars;
    public int lifeAdd;
    public int atkAdd;
    public float moveSpeedAdd;
    public float critRateAdd;
    public float critDamageAdd;
    public float dodgeRateAdd;
    public int levelLimit;
    public int costCoin;
    public int costDiamond;
    public int relatedProperty;
}

/// <summary>A skill at one level; the id comes from <see cref="DataManager.GetSkillDamageId"/> or its pet twin.</summary>
public sealed class SkillDamdge : LevelledRow
{
    public string name = null!;

    /// <summary>One "argument,value" pair for each step, joined by ";". Damage is attack x argument + value.</summary>
    public string? damagePointAmount;

    public float SkillCD;
    public int levelLimit;
    public int relatedProperty;
    public string? classify;
    public int isRestore;
    public int isDamage;

    /// <summary>"k,b" pairs joined by ";". The amount restored is attack x k + b.</summary>
    public string? restorePoint;
}

/// <summary>The price of a skill's next level; the id is hero x 3 + skill.</summary>
public sealed class SkillLevelUp_Data : LevelledRow
{
    public string name = null!;
    public int levelLimit;
    public int costCoin;
    public int costStarDust;
    public int costDiamond;
}

/// <summary>A hallow at one level. Its bonuses are fractions of the hero's own values.</summary>
public sealed class HallowData : LevelledRow
{
    public string name = null!;
    public float lifeAddPercent;
    public float atkAddPercent;
    public float moveSpeedAddPercent;
    public float critRateAddPercent;
    public float critDamageAddPercent;
    public float dodgeRateAddPercent;
    public int levelLimit;
    public int costCoin;
    public int costDiamond;
}

/// <summary>The price of a stage. Nothing reads it: the hero's table carries the crystal prices.</summary>
public sealed class StarsUpCostData : LevelledRow
{
    public string name = null!;
    public int starsLimit;
    public int costCrystal;
    public int costPetFragment;
    public int costCoin;
    public string? classify;
}

/// <summary>A debuff at one level. Nothing reads it: debuffs are set on <see cref="DataManager.BiontDebuffNums"/>.</summary>
public sealed class PropertyDamage_Data : LevelledRow
{
    public string name = null!;
    public float triggerRate;
    public float duration;
    public int levelLimit;
    public int perTimeTamage;
    public float rateUp;
}
