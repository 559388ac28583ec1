/*
 * Moves the enemy from one state to another and tells the animator which state and clip variant to
 * show. Requests end in ChangeState, which filters them, has LeaveState tidy up after the old
 * state and EnterState prepare the new one, and then records curStateType and sends StateI.
 * SetBack, DieOrSetBack and ChooseAfterLanding pick what comes next from flags, health, distance
 * and a random draw. A refused request returns nothing to its caller, so code after a call cannot
 * take the new state for granted.
 */
namespace Lumenar.Game.Enemies;

// The state protocol: the enemy records its state, and the model follows through its parameters.
public partial class Enemy
{
    public StateType curStateType;
    public int curHurtI;
    public int curDeadI;
    public int curDefenseI;
    public int swallowHurtI;

    /// <summary>A shield bearer holds its guard up.</summary>
    public bool isDefenseState;

    /// <summary>The wind-up of the current skill is over.</summary>
    public bool isOverPreSkill;

    private const int QteFlinchClips = 3;
    private const int SwallowHurtClips = 2;

    public bool CheckIsHaveState(StateType stateType) => allTypes.Contains(stateType);

    public void ChangeState(StateType stateType)
    {
        if (!CheckIsHaveState(stateType))
        {
            Log.Error($"重要！！！！{Name}的动画状态机不含有{stateType}状态,请找程序！！！");
            return;
        }

        // From Controlled only Hurt gets through, so even Dead is turned away there. Repeats are
        // dropped except for Hurt and Attack, which start over: a second hit during Hurt plays a
        // hurt clip again.
        var isHeld = curStateType == StateType.Controlled && stateType != StateType.Hurt;
        var isRepeat = stateType == curStateType && stateType is not (StateType.Hurt or StateType.Attack);
        if (isDead || isHeld || isRepeat)
            return;

        // Has to run before curStateType is overwritten, because LeaveState switches on the state
        // being left.
        LeaveState(stateType);
        if (isStopAnimator)
            SetInterrupt(-1, false);

        EnterState(stateType);
        if (World.Current.DevKeys && InitSet.instance is { hideEnemyLog: false })
            Log.Info($"{curStateType}->{stateType}->{Name}\n->({curHp})->{isGround}");

        curStateType = stateType;
        // The enum's number is what the model receives, so renumbering StateType would break the
        // match. Variant parameters such as SkillI were set in EnterState and are already in
        // place.
        animator.SetInt("StateI", (int)stateType);
    }

    public void ChangeStateOut(StateType stateType) => ChangeState(stateType);

    public virtual void HaveToChange() => ChangeState(StateType.Move);

    /// <summary>Picks the state that follows an attack, a skill, a hurt or a get-up.</summary>
    public virtual void SetBack()
    {
        if (isComeIdle)
        {
            isComeIdle = false;
            ChangeState(StateType.MoveToTrack);
        }
        else if (!ResumeInterruptedAim())
        {
            BackOffOr(StateType.Move);
        }
    }

    public void StartBack()
    {
        // Refilled before the request, so asking again during Back restarts the time although
        // ChangeState drops the repeat.
        backTime = backStateTime;
        ChangeState(StateType.Back);
    }

    public void DieOrSetBack()
    {
        if (curHp <= 0)
            ChangeState(StateType.Dead);
        else
            SetBack();
    }

    /// <summary>Picks the state that follows a jump or a spring ride.</summary>
    public void ChooseAfterLanding()
    {
        // A missing target or an unknown floor block counts as the same block. Cooldowns are asked
        // only within reach: with attackRadius 2, skillRadius 6 and a gap of 4, only the skill's
        // is checked. When both would do, the attack wins.
        if (!IsOnTargetBoard)
            ChangeState(StateType.Move);
        else if (isIgnoreCd)
            ChangeState(StateType.MoveToAttack);
        else if (GapToTarget < attackRadius && AttackCDjudge())
            ChangeState(StateType.Attack);
        else if (GapToTarget < skillRadius && SkillCDjudge())
            ChangeState(StateType.Skill);
        else
            ChangeState(StateType.Move);
    }

    /// <summary>
    /// Tells whether the clip now playing is the one the state calls for; states not listed give
    /// false. A skill also matches its wind-up clip until isOverPreSkill is set.
    /// </summary>
    public override bool isNameWithCurStateStype() => curStateType switch
    {
        StateType.Attack => animaInfo.Is(EnemyClips.Attack(CurAttack)),
        StateType.Skill => animaInfo.Is(EnemyClips.Skill(CurSkill)) || (!isOverPreSkill && animaInfo.Is(EnemyClips.SkillPre(CurSkill))),
        StateType.Hurt => animaInfo.Is(EnemyClips.Hurt(curHurtI)),
        StateType.HurtBottom => animaInfo.Is("HurtBottom"),
        _ => false,
    };

    /// <summary>Goes back to the lane walk, the rush or the flight that the enemy was busy with. Returns whether there was one.</summary>
    protected bool ResumeInterruptedAim()
    {
        // The order is the priority when several flags are set. True means that an aim was found,
        // even if ChangeState then refused it.
        if (isMoveToTrack)
            ChangeState(StateType.MoveToTrack);
        else if (isIgnoreCd)
            ChangeState(StateType.MoveToAttack);
        else if (isEscape)
            ChangeState(StateType.Escape);
        else if (isFear)
            ChangeState(StateType.Fear);
        else
            return false;

        return true;
    }

    protected void BackOffOr(StateType otherwise)
    {
        // With a backRate of 0.2, a draw of 0.15 retreats and one of 0.6 takes the other state.
        if (Rng.Value <= backRate)
            StartBack();
        else
            ChangeState(otherwise);
    }

    private void LeaveState(StateType next)
    {
        switch (curStateType)
        {
            // An attack that follows an attack keeps the current choice.
            case StateType.Attack when next != StateType.Attack:
                ChoseNextAttack();
                break;
            case StateType.Skill:
                isOverPreSkill = false;
                ChoseNextSkill();
                break;
            case StateType.ToFormation when next is not (StateType.ClimbStart or StateType.IdleBottom):
                if (RemoteEnemyManager.mInstance.Exists())
                    RemoteEnemyManager.mInstance.OverToFormation(this);

                break;
            case StateType.MoveToSpring:
                // SetFindSpring trusts any targetPath it finds, even when FindNextBoard returns
                // early, so a leftover path would send the enemy to an old spring.
                targetBoard = null;
                targetPath = null;
                break;
        }
    }

    private void EnterState(StateType next)
    {
        // Hurt and Attack call Play because on a repeat StateI keeps its value and could not
        // restart the clip by itself.
        switch (next)
        {
            case StateType.Come:
                animator.Play("Come");
                break;
            case StateType.Controlled:
                animator.SetInt("ControlledI", catchedType);
                break;
            case StateType.Dead:
                EnterDead();
                break;
            case StateType.Hurt:
                curHurtI = HurtClipOf(CurHurtType);
                animator.SetInt("HurtI", curHurtI);
                animator.Play(EnemyClips.Hurt(curHurtI));
                break;
            case StateType.Attack:
                animator.SetInt("AttackI", CurAttack);
                animator.Play(EnemyClips.Attack(CurAttack));
                break;
            case StateType.Skill:
                animator.SetInt("SkillI", CurSkill);
                break;
            case StateType.DefenseState:
                curDefenseI = isDefenseState ? 1 : 0;
                animator.SetInt("DefenseI", curDefenseI);
                break;
            case StateType.QteNormalB:
                qteBI = Rng.Range(0, QteFlinchClips);
                animator.SetInt("qteBI", qteBI);
                break;
            case StateType.ComeIdle:
                animator.SetInt("ComeIdleI", (int)curIdleType);
                break;
            case StateType.HurtBottom:
                animator.Play("HurtBottom");
                break;
            case StateType.SwallowHurt:
                swallowHurtI = Rng.Range(0, SwallowHurtClips);
                animator.SetInt("SwallowHurtI", swallowHurtI);
                break;
        }
    }

    /// <summary>
    /// An unlisted hurt type keeps the previous clip: after RotHurt it stays 3.
    /// </summary>
    private int HurtClipOf(HurtType hurtType) => hurtType switch
    {
        HurtType.NormalHurt => 0,
        HurtType.InFlyHurt => 1,
        HurtType.FlyHurt or HurtType.FatalCatchedHurt => 2,
        HurtType.RotHurt => 3,
        HurtType.SkillCatchedHurt => 4,
        _ => curHurtI,
    };
}
