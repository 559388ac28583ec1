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
    [VisibilityWithEnum(nameof(chapterGoalType), true, (int)ChapterGoalType.TimeLimit)]
    public float limitTm;
    public EnemyGoal[] enemyGoal = [];
    [VisibilityWithEnum(nameof(chapterGoalType), true, (int)ChapterGoalType.Revive)]
    public int reviveCount;

    /// <summary>Least fraction of health to keep, 0 to 1.</summary>
    [VisibilityWithEnum(nameof(chapterGoalType), true, (int)ChapterGoalType.HpHave)]
    public float hpSurplus;

    /// <summary>Waves to clear.</summary>
    [VisibilityWithEnum(nameof(chapterGoalType), true, (int)ChapterGoalType.EnemyWaveMutiple, (int)ChapterGoalType.Guard)]
    public int waveMutiple;
    [VisibilityWithEnum(nameof(chapterGoalType), true, (int)ChapterGoalType.Combo)]
    public int comboCount;
    [VisibilityWithEnum(nameof(chapterGoalType), true, (int)ChapterGoalType.EnemyKillCnt)]
    public int enemyKillCnt;
    [VisibilityWithEnum(nameof(chapterGoalType), true, (int)ChapterGoalType.HaveUseFatalSkill)]
    public int fatalSkillUseCnt;
    [VisibilityWithEnum(nameof(chapterGoalType), true, (int)ChapterGoalType.DodgeAttackCnt)]
    public int DodgeAttackCnt;
}

/// <summary>How many enemies of one kind a goal wants dead.</summary>
public sealed class EnemyGoal
{
    public EnemyType enmeyType;
    public int enemyMount;
}
