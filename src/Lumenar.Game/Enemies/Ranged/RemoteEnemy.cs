/*
 * Runs the shooter's life outside the stack: spawning, finding a shield bearer, registering for a
 * group and choosing moves. InitData clears the state left from an earlier use and hides the body,
 * then SpawnInit either shows it or registers a starting team, whose members appear later through
 * ShowDown. SubUpdate drives the timed work, and SubOnDisable takes the enemy out of its group.
 */
namespace Lumenar.Game.Enemies.Ranged;

/// <summary>A shooter that hides behind a shield bearer and stacks up to three high with its own kind.</summary>
public partial class RemoteEnemy : Enemy
{
    public const float checkDefenseCD = 5;

    public bool isHaveDefenseEnemy;
    public DefenseEnemy? defenseEnemy;
    public float curCheckDefenseCD;

    public override void InitData()
    {
        isHaveDefenseEnemy = false;
        defenseEnemy = null;
        isFormation = false;
        isCanShow = false;
        isReachTarget = false;
        isIdleBottom = false;
        isClimbing = false;
        isRegisterResult = false;
        isRegisterSelf = false;
        SetBody(false);
    }

    public override void SpawnInit(EnemyClass enemyClass)
    {
        isStartTeam = enemyClass.isStartTeam;
        // Must be set before RegisterToMgr, because the manager reads the flag from the record it
        // is handed there.
        remoteData.isStartTeam = isStartTeam;
        base.SpawnInit(enemyClass);
        if (isStartTeam)
            RegisterToMgr();
        else
            SetBody(true);
    }

    public override void SetComeAnimation()
    {
        if (!isStartTeam)
            base.SetComeAnimation();
    }

    public override void SubOnDisable()
    {
        if (RemoteEnemyManager.mInstance.Exists())
            RemoteEnemyManager.mInstance.UnRegister(this);

        // A rider that is still attached would be handed out by the pool on top of another enemy.
        if (Node.Parent != parentTF)
            Node.Destroy();
    }

    public override void SubUpdate()
    {
        if (!isHaveDefenseEnemy)
            LookForShieldBearer();

        if (isCanShow && Time.Now > showTm)
        {
            isCanShow = false;
            ShowDown();
        }

        // Retries a registration refused by a full group; one that was never begun is not started
        // here.
        if (isRegisterSelf && !isRegisterResult && Time.Now >= nextRegisterTm)
            RegisterToMgr();
    }

    public void SetOverCommond()
    {
        isHaveDefenseEnemy = false;
        defenseEnemy = null;
        curCheckDefenseCD = checkDefenseCD;
    }

    private void LookForShieldBearer()
    {
        // The countdown runs only while no bearer is linked. A search that finds none free also
        // costs the full five seconds before the next.
        curCheckDefenseCD -= Time.Delta;
        if (curCheckDefenseCD >= 0)
            return;

        curCheckDefenseCD = checkDefenseCD;
        if (LevelManger.Instance.FindEnemyWithType(EnemyType.Velkran)
            is not DefenseEnemy { isBeCommand: false, isDefenseState: false, curStateType: not StateType.Adsorption } bearer)
            return;

        isHaveDefenseEnemy = true;
        defenseEnemy = bearer;
        // Links both sides: the bearer keeps this enemy as its commander and calls SetOverCommond
        // when the bond ends.
        bearer.SetBeCommand(this);
    }

    public override void ChoseNextAttack()
    {
        if (attacks.Length == 0)
            base.ChoseNextAttack();
        else
            ChooseAttack(MoveForStackHeight(CurAttack, attacks.Length));
    }

    public override void ChoseNextSkill()
    {
        if (skills.Length == 0)
            base.ChoseNextSkill();
        else
            ChooseSkill(MoveForStackHeight(CurSkill, skills.Length));
    }

    /// <summary>Move 0 is the lone shot; 1 and 2 belong to a bottom member with that many riders.</summary>
    private int MoveForStackHeight(int current, int moveCount)
    {
        if (!IsStackBottom)
            return 0;

        // With two riders and three moves the result is 2; with only two moves it falls back to 0.
        // A bottom member without riders keeps its current move if that is in range.
        var move = Riders is 1 or 2 ? Riders : current;
        return move < moveCount ? move : 0;
    }

    public override bool SetAttack()
    {
        if (GapToTarget >= attackRadius || !AttackCDjudge() || !HasLineOfFire())
            return false;

        ChangeState(StateType.Attack);
        return true;
    }

    public override bool SetSkill()
    {
        // Unlike an attack, a skill is also refused while isIgnoreCd is set.
        if (GapToTarget >= skillRadius || !SkillCDjudge() || isIgnoreCd || !HasLineOfFire())
            return false;

        ChangeState(StateType.Skill);
        return true;
    }

    /// <summary>
    /// The target must be less than 90 degrees off the facing. Sharing its floor block matters only
    /// to a lone enemy under gravity, since stack members shoot from any height.
    /// </summary>
    private bool HasLineOfFire() => AngleTo(target) < 90 && (isFormation || !isGravity || IsOnTargetBoard);
}
