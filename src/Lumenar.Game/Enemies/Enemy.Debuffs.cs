/*
 * Turns the debuff carried by a hit into a timed record, runs the records frame by frame and
 * undoes their effects at the end. React in the hit pipeline calls setDebuff, which looks up a
 * row, lets StartDebuff change the enemy's state and only then files the record in curEnemyDeBuff.
 * SetCheckCurDebuff counts the time down and applies fire and poison damage, and SetHideBuff takes
 * an expired record out. IsFrozen, IsDizzy and SlowDownFactor read the dictionary, while
 * listDebuff is a copy that is refreshed after changes.
 */
namespace Lumenar.Game.Enemies;

// Fire, poison, ice, thunder, slow-down and dizziness: at most one record of each kind.
public partial class Enemy
{
    public Dictionary<AttackBuff, RoleBaseDebuff> curEnemyDeBuff = [];

    /// <summary>The records in a list, since a debuff can end while they are being walked.</summary>
    public List<RoleBaseDebuff> listDebuff = [];

    /// <summary>The current hit made the enemy dizzy.</summary>
    public bool isSetDizziness;

    /// <summary>The dizziness ends with the recovery clip.</summary>
    public bool isNormalDizzinessOver;

    /// <summary>Ice multiplies drag and gravity by this.</summary>
    private const float IceWeight = 2;

    public bool IsFrozen => curEnemyDeBuff.ContainsKey(AttackBuff.AttackIce);

    public bool IsDizzy => curEnemyDeBuff.ContainsKey(AttackBuff.Dizziness);

    public float SlowDownFactor => curEnemyDeBuff.TryGetValue(AttackBuff.AttackSlowDown, out var slow) ? 1 - slow.SlowDownSpeedValue : 1;

    public virtual void setDebuff(AttackParam attackParam)
    {
        // Cleared ahead of the guard, because React skips the hurt reaction while this is true,
        // and a hit without a debuff must not inherit it from an earlier one.
        isSetDizziness = false;
        // LoseHealth has already run for this hit, so a killing blow finds isNoHp set and starts
        // no debuff.
        if (attackParam.attackbuff == AttackBuff.None || isDead || isNoHp || FindDebuffRow(attackParam.attackbuff) is not { } row)
            return;

        var debuff = StartDebuff(row);
        // A repeated kind does not stack: the new record, with its full time, replaces the old one
        // and takes over its effect object.
        if (curEnemyDeBuff.TryGetValue(debuff.ab, out var running))
        {
            debuff.DebuffTFObj = running.DebuffTFObj;
            debuff.DebuffTFObj.Show();
        }
        else if (row.effect != null && debuff.ab != AttackBuff.Dizziness)
        {
            var point = Position + characterControllerCenter + adjustBuffPos;
            debuff.DebuffTFObj = ResourcePool.Instance.Spawn(row.effect, point, Quaternion.Identity, SpawnParentTF ?? Node);
        }

        curEnemyDeBuff[debuff.ab] = debuff;
        ListDebuffs();
    }

    /// <summary>One frame of every debuff.</summary>
    public void SetCheckCurDebuff()
    {
        for (var i = 0; i < listDebuff.Count; i++)
        {
            var debuff = listDebuff[i];
            if (debuff.ab == AttackBuff.AttackFire)
                SetFireBuff(debuff.ab);
            else if (debuff.ab == AttackBuff.AttackTosic)
                SetSickBuff(debuff.ab);

            // The end comes one call after the time runs out: with 0.03 left and frames of 0.02 it
            // goes to 0.01, then to -0.01, and the third call hides the debuff.
            if (debuff.DebuffTm > 0)
                debuff.DebuffTm -= Time.Delta;
            else
                SetHideBuff(debuff.ab);
        }

        if (listDebuff.Count != curEnemyDeBuff.Count)
            ListDebuffs();
    }

    public void SetFireBuff(AttackBuff buff) => TickDamage(buff);

    public void SetSickBuff(AttackBuff buff) => TickDamage(buff);

    /// <summary>Ends a debuff and undoes what it did.</summary>
    public void SetHideBuff(AttackBuff buff)
    {
        if (!curEnemyDeBuff.TryGetValue(buff, out var debuff))
            return;

        debuff.DebuffTFObj.Hide();
        if (buff == AttackBuff.Dizziness)
        {
            dizzinessEffect.Hide();
            if (isNormalDizzinessOver)
                ChangeState(StateType.DizzinessOver);
        }
        else if (buff == AttackBuff.AttackIce)
        {
            SetIced(false);
            if (isNoHp)
                Flinch();
        }

        curEnemyDeBuff.Remove(buff);
    }

    public void RemoveBuff(AttackBuff buff)
    {
        if (!curEnemyDeBuff.TryGetValue(buff, out var debuff))
            return;

        // A zero timer sends the record into the ending branch of the pass below, which also
        // advances the other debuffs.
        debuff.DebuffTm = 0;
        SetCheckCurDebuff();
    }

    /// <summary>Ends a dizziness without the recovery clip.</summary>
    public void CancelDizziness()
    {
        // Must precede RemoveBuff, since SetHideBuff reads the flag to decide on DizzinessOver;
        // the next state is left to the caller.
        isNormalDizzinessOver = false;
        RemoveBuff(AttackBuff.Dizziness);
    }

    /// <summary>
    /// Elites share the table of normal enemies. Without a table the result is null, and setDebuff
    /// gives up.
    /// </summary>
    private DataManager.BuffEffect? FindDebuffRow(AttackBuff buff) =>
        DataManager.Instance.getDebuffEffects(IsBoss ? BiontType.Boss : BiontType.NormalEnemy)
            ?.FirstOrDefault(row => row.attackBuff == buff);

    private RoleBaseDebuff StartDebuff(DataManager.BuffEffect row)
    {
        // The strength follows the hero's current skill, whoever dealt the hit.
        var data = DataManager.Instance;
        var skillLevel = data.savePlayers[data.curPlayerI].saveSkills[Player.Instance.CurSkill].skillLevel;
        var debuff = new RoleBaseDebuff { ab = row.attackBuff, DebuffTm = row.debuffTm, ReducingTm = Time.Now };
        debuff.SetStrength(row, skillLevel);
        switch (row.attackBuff)
        {
            case AttackBuff.AttackIce:
                Freeze();
                break;
            case AttackBuff.Dizziness:
                isSetDizziness = true;
                isNormalDizzinessOver = true;
                dizzinessEffect.Show();
                ChangeState(StateType.Dizziness);
                break;
        }

        return debuff;
    }

    private void Freeze()
    {
        if (curStateType == StateType.Skill)
            CleanSkillEffect();

        if (curStateType != StateType.Idle)
            ChangeState(StateType.Idle);

        // Comes last, so that the animation speed ends at 0 whatever the state change did to it.
        SetIced(true);
    }

    private void SetIced(bool isIced)
    {
        ShowIceShells(isIced);
        var weight = isIced ? IceWeight : 1;
        // Computed from the original values, so freezing twice does not add up: a drag of 3
        // becomes 6, stays 6, and returns to 3 on thawing.
        drag = oriDrag * weight;
        gravity = oriGravity * weight;
        animator.Speed = isIced ? 0 : 1;
    }

    /// <summary>
    /// The first tick falls one interval after the hit, as StartDebuff sets ReducingTm to the
    /// current time. With 3 health left, a tick of 5 gives -2, and the next call sends the Flinch
    /// in which LoseHealth sets isNoHp. If that hit is refused, for example during Defense, later
    /// calls try again.
    /// </summary>
    private void TickDamage(AttackBuff buff)
    {
        if (!curEnemyDeBuff.TryGetValue(buff, out var debuff))
            return;

        if (curHp < 0)
        {
            // Ticks bypass the hit pipeline, so it takes one hit to register the death.
            if (!isNoHp)
                Flinch();
        }
        else if (Time.Now >= debuff.ReducingTm + debuff.ReducingIntervalTm)
        {
            curHp -= debuff.ReducingValue;
            debuff.ReducingTm = Time.Now;
        }
    }

    private void ListDebuffs()
    {
        listDebuff.Clear();
        listDebuff.AddRange(curEnemyDeBuff.Values);
    }

    /// <summary>
    /// Bypasses SetHideBuff, so neither a recovery clip nor a Flinch follows.
    /// </summary>
    private void ClearDebuffs()
    {
        foreach (var debuff in curEnemyDeBuff.Values)
            debuff.DebuffTFObj.Hide();

        curEnemyDeBuff.Clear();
        listDebuff.Clear();
        dizzinessEffect.Hide();
        animator.Speed = 1;
    }
}
