namespace Lumenar.Game.Levels.Records;

public enum ChapterGoalType
{
    TimeLimit,
    EnemyMutiple,
    Revive,
    HpHave,
    EnemyWaveMutiple,
    BossMutiple,
    Combo,
    NoDead,

    /// <summary>Reach the end of the road.</summary>
    Rechive,
    EnemyKillCnt,
    PetNoDead,
    HaveUseFatalSkill,
    DodgeAttackCnt,
    HaveUsePetAttack,
    UsePetToGoal,
    Guard,
}

/// <summary>One goal or star goal; only the threshold that belongs to its kind is read.</summary>
public sealed class LevelGoal
{
    public ChapterGoalType chapterGoalType;
    public float limitTm;
    public EnemyGoal[] enemyGoal = [];
    public int reviveCount;

    /// <summary>Least fraction of health to keep, 0 to 1.</summary>
    public float hpSurplus;

    /// <summary>Waves to clear.</summary>
    public int waveMutiple;
    public int comboCount;
    public int enemyKillCnt;
    public int fatalSkillUseCnt;
    public int DodgeAttackCnt;
}

/// <summary>How many enemies of one kind a goal wants dead.</summary>
public sealed class EnemyGoal
{
    public EnemyType enmeyType;
    public int enemyMount;
}
