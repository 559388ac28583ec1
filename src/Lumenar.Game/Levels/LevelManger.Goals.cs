/*
 * Decides in each frame of a running battle whether the chapter is won or lost, and counts the
 * stars after a win. OnUpdate calls CheckGoals, which starts GoalAchieves at the number of goals
 * and takes one off for each goal met, so a win needs it to fall below 1. A goal is tested for
 * failure first and only then for being met. Both tests lean on IsReached, which also rates the
 * star goals when SetGameWin calls GetLevelStars, so a change there can shift victory and stars
 * together.
 */
namespace Lumenar.Game.Levels;

// The goal check of every frame, and the stars.
public sealed partial class LevelManger
{
    /// <summary>Goals not met in this frame.</summary>
    public int GoalAchieves;
    public int StarsAchieves;
    public bool isKillEnemyTypesAll;

    /// <summary>
    /// A level without a ship, as InitData leaves it, counts as not lost, so a Guard goal then
    /// depends on the waves alone.
    /// </summary>
    private bool IsShipLost => spaceShip.Exists() && spaceShip.isDead;

    // The pet form has health of its own, which no goal is about.
    private float HeroHealthFraction
    {
        get
        {
            var hero = CurIsUsePet ? SceneManager.Instance.nowPlayer ?? Player.Instance : Player.Instance;
            return hero.curHp / hero.HpBase;
        }
    }

    /// <summary>Tests a goal's kill targets and, when all are reached, counts the goal as met.</summary>
    public bool CheckEnemyTypeKill(LevelGoal levelGoals)
    {
        if (HasKills(levelGoals))
            GoalAchieves--;
        return isKillEnemyTypesAll;
    }

    public void GetLevelStars() => StarsAchieves = levelStarsInfors[ChapterIndex].levelGoals.Count(IsReached);

    public bool GetGoalHaveRechive() => CurrentChapter?.levelGoals.Any(goal => goal.chapterGoalType == ChapterGoalType.Rechive) == true;

    private void CheckGoals(LevelInfor chapter)
    {
        GoalAchieves = chapter.levelGoals.Length;
        foreach (var goal in chapter.levelGoals)
        {
            if (HasFailed(goal))
            {
                Fail(goal.chapterGoalType);
            }
            else if (IsMet(goal))
            {
                GoalAchieves--;
                if (goal.chapterGoalType == ChapterGoalType.Guard && spaceShip.Exists())
                    spaceShip.SetWin();
            }
        }

        var hero = Player.Instance;
        var canCelebrate = hero.isGround && hero.stateType != PlayerStateType.QTE;
        // A hero in the air or in a QTE only delays the win, since the goals are counted afresh in
        // the next frame. SetGameWin sets the state to Win, and OnUpdate then stops calling this
        // check.
        if (GoalAchieves < 1 && GameManager.Instance.gamestate != GameState.Failed && canCelebrate)
            Run(SetGameWin());
    }

    /// <summary>
    /// TimeLimit and HpHave must hold during the whole battle, so missing the test once loses it:
    /// with hpSurplus 0.3, a fraction of 0.3 still passes and 0.29 fails.
    /// </summary>
    private bool HasFailed(LevelGoal goal) => goal.chapterGoalType switch
    {
        ChapterGoalType.TimeLimit or ChapterGoalType.HpHave => !IsReached(goal),
        ChapterGoalType.Revive => curReviveNum == goal.reviveCount && Player.Instance.isDead,
        ChapterGoalType.NoDead => Player.Instance.isDead && !CurIsUsePet,
        ChapterGoalType.PetNoDead => Player.Instance.isDead && CurIsUsePet,
        ChapterGoalType.Guard => IsShipLost,
        _ => false,
    };

    // For a goal that has not failed. Most kinds share their test with the stars.
    private bool IsMet(LevelGoal goal) => goal.chapterGoalType switch
    {
        ChapterGoalType.EnemyWaveMutiple => curKillEnemyWaveNum == goal.waveMutiple && LevelEnemys.Count == 0 && isWaveCreate,
        ChapterGoalType.NoDead or ChapterGoalType.PetNoDead => true,
        _ => IsReached(goal),
    };

    /// <summary>
    /// Compares with the counters as they stand at the call. EnemyWaveMutiple accepts more waves
    /// than asked for here, whereas IsMet wants the exact number and no enemies left.
    /// </summary>
    private bool IsReached(LevelGoal goal) => goal.chapterGoalType switch
    {
        ChapterGoalType.TimeLimit => curLevelUsedTm <= goal.limitTm,
        ChapterGoalType.EnemyMutiple or ChapterGoalType.BossMutiple => HasKills(goal),
        ChapterGoalType.Revive => curReviveNum < goal.reviveCount,
        ChapterGoalType.HpHave => goal.hpSurplus <= HeroHealthFraction,
        ChapterGoalType.EnemyWaveMutiple => curKillEnemyWaveNum >= goal.waveMutiple,
        ChapterGoalType.Combo => curPlayerMaxComboNum >= goal.comboCount,
        ChapterGoalType.NoDead => curReviveNum <= 0,
        ChapterGoalType.Rechive => IsRechiveGoal,
        ChapterGoalType.EnemyKillCnt => curLevelEnemyKillCnt >= goal.enemyKillCnt,
        ChapterGoalType.PetNoDead => curPetReviveCnt <= 0,
        ChapterGoalType.HaveUseFatalSkill => curLevelUseFatalSkillCnt >= goal.fatalSkillUseCnt,
        ChapterGoalType.DodgeAttackCnt => curLevelDodgeAttackCnt >= goal.DodgeAttackCnt,
        ChapterGoalType.HaveUsePetAttack => HaveUsePetAttack,
        ChapterGoalType.UsePetToGoal => CurIsUsePet,
        ChapterGoalType.Guard => !IsShipLost && curKillEnemyWaveNum >= goal.waveMutiple,
        _ => false,
    };

    private bool HasKills(LevelGoal goal)
    {
        // Starts true, so an empty target list counts as reached. One target short keeps it false
        // whatever follows, and a kind with no entry in CurKillEnemyTypes counts as 0 kills.
        isKillEnemyTypesAll = true;
        foreach (var target in goal.enemyGoal)
            isKillEnemyTypesAll &= CurKillEnemyTypes.GetValueOrDefault(target.enmeyType) >= target.enemyMount;
        return isKillEnemyTypesAll;
    }

    private void Fail(ChapterGoalType kind)
    {
        // Leaving GameRun ends the checks from the next frame on, so later frames do not open the
        // failure screen again.
        GameManager.Instance.gamestate = GameState.Failed;
        if (kind == ChapterGoalType.TimeLimit)
            UIManager.mInstance.CloseUI(EnumUIType.GamePanel);
        UIManager.mInstance.OpenUI(EnumUIType.PanelFailure);

        // The hero is still standing after these two, so the enemies have to be told to stop.
        if (kind is ChapterGoalType.TimeLimit or ChapterGoalType.Guard)
            NoticeEnemy(true);
    }
}
