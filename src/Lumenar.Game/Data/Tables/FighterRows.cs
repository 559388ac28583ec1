namespace Lumenar.Game.Data.Tables;

/// <summary>The hero at one level. Rates are fractions, and the costs are those of the next level.</summary>
public sealed class Hero_Data : LevelledRow
{
    public string name = null!;
    public int stars;
    public int life;
    public int atk;
    public float moveSpeed;
    public float critRate;
    public float critDamage;
    public float dodgeRate;

    /// <summary>The chance of offering the fatal skill when an enemy in view is low on health.</summary>
    public float killRate;

    public float dodgeBonus;
    public int levelLimit;
    public int costCoin;
    public int costDaimond;
    public int costCrystal;
}

/// <summary>One kind of enemy at one level; the id is its <see cref="EnemyType"/>.</summary>
public sealed class Monster_Data : LevelledRow
{
    public string name = null!;
    public int life;
    public int atk;
    public float moveSpeed;

    /// <summary>The damage that a guarding enemy's shield takes before it breaks.</summary>
    public int shieldValue;

    public int levelLimit;
    public int monsterDrop;
    public float dropRate;

    /// <summary>How many coins it leaves.</summary>
    public int dropAmount;
}

/// <summary>A pet at one level.</summary>
public sealed class Pet_Data : LevelledRow
{
    public string name = null!;
    public int stars;
    public int life;
    public int atk;
    public float moveSpeed;
    public float critRate;
    public float critDamage;
    public int levelLimit;
    public int costCoin;
    public int costDiamond;
    public int costFragment;
    public int passiveSkill;
    public string? passiveSkillDetail;

    /// <summary>The pet's base fighting power.</summary>
    public int petBasic;

    public int creatCostFragment;
    public int buyCostType;
}
