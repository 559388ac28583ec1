namespace Lumenar.Game.Hero;

// The fatal-skill gauge: the hits and dodges that fill it, and the transformation that spends it.
public sealed partial class Player
{
    /// <summary>Share of health at which the pet steps in by itself.</summary>
    private const float RescueHealth = 0.2f;

    /// <summary>Registers an enemy's attack as dodgeable, or closes its wind-up.</summary>
    public void SetDodge(bool beStart, Enemy enemy, float dodgeR)
    {
        if (CurDodgeEnemyInfos.TryGetValue(enemy.Name, out var attack))
        {
            if (!beStart)
                attack.beStartDodgeTime = false;
        }
        else if (beStart)
        {
            CurDodgeEnemyInfos[enemy.Name] =
                new DodgeEnemyInfo { beDodgeActionStart = true, beStartDodgeTime = true, dodgeTargetEnemy = enemy, needDodgeR = dodgeR };
        }
    }

    /// <summary>A jump begins. It is a dodge only of enemies that face the hero and could reach it.</summary>
    public void SetDodgeAction(bool beStart)
    {
        foreach (var attack in CurDodgeEnemyInfos.Values)
        {
            var enemy = attack.dodgeTargetEnemy;
            if (!attack.beStartDodgeTime || !enemy.Exists())
                continue;

            var facesHero = enemy.IsLookRight ? enemy.Position.Z <= Position.Z : enemy.Position.Z >= Position.Z;
            attack.beDodgeActionStart = facesHero && IsInReachOf(attack);
        }
    }

    public void SetDodgeActionEnd()
    {
        foreach (var attack in CurDodgeEnemyInfos.Values)
        {
            if (!attack.beStartDodgeTime || !attack.beDodgeActionStart || !attack.dodgeTargetEnemy.Exists() || IsInReachOf(attack))
                continue;

            attack.beDodgeActionSuccess = true;
            attack.beDodgeActionStart = false;
        }
    }

    /// <summary>An enemy's attack is over; <paramref name="success"/> means that it missed.</summary>
    public void SetDodgeSuccess(bool success, Enemy enemy)
    {
        if (!CurDodgeEnemyInfos.Remove(enemy.Name, out var attack))
            return;

        var isInTheAir = stateType is PlayerStateType.Jump or PlayerStateType.BackJump or PlayerStateType.JumpAttack;
        if (success && (attack.beDodgeActionSuccess || (attack.beDodgeActionStart && isInTheAir)))
        {
            Battle.CurDodgeRate += DodgeBonus;
            Battle.curLevelDodgeAttackCnt++;
            DebugUtil.Debug($"闪避成功  闪避值增加：{DodgeBonus}，---当前闪避值：{Battle.CurDodgeRate}");
        }

        attack.beDodgeActionStart = attack.beDodgeActionSuccess = attack.beStartDodgeTime = false;
    }

    /// <summary>Counts one landed hit toward the gauge.</summary>
    public void SetAddDodge()
    {
        if (++curAttackCnt < DodgeAddAttackCnt)
            return;

        Battle.CurDodgeRate = MathF.Min(Battle.CurDodgeRate + attackDodgeAddNum, Battle.MaxDodgeNum);
        curAttackCnt = 0;
    }

    public bool BeCanUseFatalSkill(bool isConsumeDodge) =>
        curSpecialType == SpecialType.None && (Battle.CurDodgeRate >= Battle.MaxDodgeNum || useFatalOnRate || !isConsumeDodge);

    public void SetChangeWolfMan(bool isConsumeDodge)
    {
        SetAnimation(PlayerStateType.ChangeWolfMan);
        if (isConsumeDodge)
            Battle.CurDodgeRate = 0;
    }

    public void SetWolfToNormal() => SetAnimation(PlayerStateType.WolfToNormal);

    public void SetInitFatalSkill()
    {
        useFatalOnRate = false;
        Battle.CurDodgeRate = 0;
    }

    /// <summary>The fatal skill without a transformation.</summary>
    public void SetFatalSkill()
    {
        var stateAllows = stateType is PlayerStateType.Move or PlayerStateType.ComeIn or PlayerStateType.Jump;
        if (!CanAct || GamePhase == GameState.Win || !stateAllows)
            return;

        SetInitFatalSkill();
        jumpCount = 0;
        SetAnimation(PlayerStateType.FatalSkill);
        Battle.KOCounts++;
        Battle.curLevelUseFatalSkillCnt++;
        Battle.isCurUseFatalSkill = true;
    }

    /// <summary>One frame of the kill chance, which allows the transformation without a full gauge while a weak enemy is in view.</summary>
    public void CheckUseFatalOnRate()
    {
        if (Battle.CurDodgeRate >= Battle.MaxDodgeNum)
            return;

        if (useFatalOnRate)
        {
            curFatalOnRateShowTime -= Time.Delta;
            useFatalOnRate = curFatalOnRateShowTime > 0;
        }
        else if (IsWeakEnemyInView() && Rng.Range(1, 100) < HitRolls.Percent(KillRate))
        {
            useFatalOnRate = true;
            curFatalOnRateShowTime = FatalOnRateShowTime;
        }
    }

    /// <summary>Hands the fight to the pet when health runs low, once per level.</summary>
    public void SetCheckChangePlayer()
    {
        var needsRescue = curHp <= RescueHealth * HP && !Battle.HaveUsePetAttack && !Battle.CurIsUsePet;
        var maySwap = isCanChangePlayer() && curSpecialType != SpecialType.Bind && Time.Scale == 1 && GamePhase != GameState.Failed;
        if (!needsRescue || !maySwap)
            return;

        if (curSpecialType == SpecialType.BeBitten)
            Holder?.Get<Dog>()?.SetBiteOver();

        BattleHud?.SetChangePlayer(true);
        if (Save._savePets[Save.curPetI].isHave && !Save.isNoHpChangePet)
            Save.isCanSetPetTip = true;
    }

    public void ChangeAllEffect() => SetShown(NeedHideEffect, false);

    private bool IsInReachOf(DodgeEnemyInfo attack) => Vector3.Distance(Position, attack.dodgeTargetEnemy.Position) <= attack.needDodgeR;

    private bool IsWeakEnemyInView()
    {
        foreach (var enemy in Battle.LevelEnemys)
        {
            // Despite its name, the camera's test is true for what is in view.
            if (CameraManager.Instance.CheckIsOutOfCamera(enemy.Node) && enemy.curHp > 0 && enemy.curHp < UseFatalOnEnemyHpRate * enemy.HP)
                return true;
        }

        return false;
    }
}
