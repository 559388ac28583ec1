/*
 * Keeps the running totals of a battle beside two countdowns, one for the combo and one for the
 * gauge. Hits and kills raise the totals through the public methods, AdvanceTimers moves the
 * countdowns by game time, and ResetCounters clears the totals. The best combo is also kept in
 * DataManager, which the reset leaves alone.
 */
namespace Lumenar.Game.Levels;

// What the goals and the HUD count during a battle.
public sealed partial class LevelManger
{
    public Dictionary<EnemyType, int> CurKillEnemyTypes = [];
    public int curLevelEnemyKillCnt;
    public int curKillEnemyWaveNum;

    /// <summary>Waves counted for the HUD's progress display.</summary>
    public int curShowKillEnemyWaveNum;
    public bool isWaveCreate;
    public int curReviveNum;
    public int curPetReviveCnt;
    public float curLevelUsedTm;
    public int curPlayerCombo;
    public float curPlayerComoIntervalTm;
    public int curPlayerMaxComboNum;

    /// <summary>The fatal-skill gauge, from 0 to <see cref="MaxDodgeNum"/>.</summary>
    public float CurDodgeRate;
    public float MaxDodgeNum = 100;
    public float dodgeAddTm;
    public int curLevelUseFatalSkillCnt;
    public int KOCounts;
    public int curLevelDodgeAttackCnt;
    public bool HaveUsePetAttack;
    public bool IsRechiveGoal;

    /// <summary>
    /// Each call restarts the full combo window, so a combo lasts as long as no gap between calls
    /// outruns PlayerComoIntervalTm.
    /// </summary>
    public void SetAddCombo()
    {
        curPlayerCombo++;
        curPlayerMaxComboNum = Math.Max(curPlayerMaxComboNum, curPlayerCombo);
        DataManager.Instance.maxCombo = Math.Max(DataManager.Instance.maxCombo, curPlayerCombo);
        curPlayerComoIntervalTm = PlayerComoIntervalTm;
        ShowCombo();
    }

    /// <summary>Counts one kill.</summary>
    public void SetEnemyComboNum(EnemyType enemyType)
    {
        // A kind not yet in the dictionary counts as 0, so its first kill stores 1.
        CurKillEnemyTypes[enemyType] = CurKillEnemyTypes.GetValueOrDefault(enemyType) + 1;
        curLevelEnemyKillCnt++;
    }

    private void ShowCombo()
    {
        if (Combo.self.Exists())
            Combo.self.SetConboNum(curPlayerCombo);
    }

    private void AdvanceTimers()
    {
        // Zero means that no combo is running, so the lapse below clears the count and refreshes
        // the display once, not on every frame.
        if (curPlayerComoIntervalTm > 0)
        {
            curPlayerComoIntervalTm -= Time.Delta;
            if (curPlayerComoIntervalTm <= 0)
            {
                curPlayerCombo = 0;
                curPlayerComoIntervalTm = 0;
                ShowCombo();
            }
        }

        // The wait runs down anywhere, but the gauge gains only in an attack room, at most one
        // step a frame. A wait that ended outside pays out on the first update inside. The cap
        // cuts the last step: at 98 of 100, a step of 5 gives 100.
        if (dodgeAddTm > 0)
        {
            dodgeAddTm -= Time.Delta;
        }
        else if (isInAttackRoom)
        {
            CurDodgeRate = MathF.Min(CurDodgeRate + dodgeAddIntervalTmNum, MaxDodgeNum);
            dodgeAddTm = dodgeAddIntervalTm;
        }

        curLevelUsedTm += Time.Delta;
    }

    private void ResetCounters()
    {
        CurKillEnemyTypes.Clear();
        curLevelEnemyKillCnt = 0;
        curKillEnemyWaveNum = 0;
        curShowKillEnemyWaveNum = 0;
        isWaveCreate = false;
        curReviveNum = 0;
        curPetReviveCnt = 0;
        curLevelUsedTm = 0;
        curPlayerCombo = 0;
        curPlayerMaxComboNum = 0;
        CurDodgeRate = 0;
        curLevelUseFatalSkillCnt = 0;
        curLevelDodgeAttackCnt = 0;
        HaveUsePetAttack = false;
        IsRechiveGoal = false;
    }
}
