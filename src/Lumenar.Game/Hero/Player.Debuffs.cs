/*
 * Keeps one record per debuff kind in CurPlayerDeBuff and mirrors the records in listDebuff.
 * setDebuff adds or refreshes a record and takes its effect from the pool; setCheckCurDebuff then
 * deals fire and poison damage, counts the time down and removes what has run out. Damage goes
 * through LoseHealth, so a shield absorbs these ticks too.
 */
namespace Lumenar.Game.Hero;

// Burning, poison, slowness and the other debuffs: at most one of each kind.
public sealed partial class Player
{
    /// <summary>Starts a debuff, or refreshes the one of that kind.</summary>
    public void setDebuff(int buffLV, AttackBuff debuff)
    {
        thisDebuffEffects = Save.getDebuffEffects(BiontType.Player);
        if (thisDebuffEffects == null)
            return;

        if (Array.Find(thisDebuffEffects, row => row.attackBuff == debuff) is { } settings)
            ApplyDebuff(settings, buffLV);

        RefreshDebuffList();
    }

    public void setCheckCurDebuff()
    {
        if (isDead)
            return;

        // Walks the list because SetHideBuff removes from the dictionary meanwhile; the list
        // catches up after the loop.
        foreach (var debuff in listDebuff)
        {
            if (debuff.ab == AttackBuff.AttackFire)
                SetCheckFireBuff(debuff.ab);
            else if (debuff.ab == AttackBuff.AttackTosic)
                SetCheckTosicBuff(debuff.ab);

            // Time that runs out here is acted on in the next call, so a record with 0.01 s left
            // still gets one more damage check.
            if (debuff.DebuffTm > 0)
            {
                debuff.DebuffTm -= Time.Delta;
                continue;
            }

            SetHideBuff(debuff.ab);

            // A killing tick is noticed by the next one, and there will be no next one.
            CheckDeath();
        }

        if (listDebuff.Count != CurPlayerDeBuff.Count)
            RefreshDebuffList();
    }

    public void SetCheckFireBuff(AttackBuff ab) => TickDebuffDamage(ab);

    public void SetCheckTosicBuff(AttackBuff ab) => TickDebuffDamage(ab);

    public void SetHideBuff(AttackBuff ab)
    {
        if (!CurPlayerDeBuff.Remove(ab, out var debuff) || !debuff.DebuffTFObj.Exists())
            return;

        if (DebuffParentTF.Exists())
            debuff.DebuffTFObj.SetParent(DebuffParentTF);

        debuff.DebuffTFObj.Active = false;
    }

    public bool BeAttackBuff(float attackBuffRate) => HitRolls.Lands(attackBuffRate);

    private void ApplyDebuff(DataManager.BuffEffect settings, int buffLV)
    {
        var kind = settings.attackBuff;
        var active = CurPlayerDeBuff.GetValueOrDefault(kind);
        // A refresh reuses the record and so keeps hold of its effect node.
        var debuff = curPlayerDebuff = active ?? new RoleBaseDebuff();
        debuff.ab = kind;
        debuff.DebuffTm = settings.debuffTm;
        // Damage comes a full interval from now, and a refresh puts it off again: with a 1 s
        // interval, a refresh at 0.6 s moves the tick to 1.6 s.
        debuff.ReducingTm = Time.Now;
        Log.Warning("主角受buff攻击伤害" + kind);
        debuffObj = settings.effect;

        debuff.SetStrength(settings, buffLV);
        if (active != null)
            SetShown(debuff.DebuffTFObj, true);
        else if (debuffObj != null)
            debuff.DebuffTFObj = AttachDebuffEffect(debuffObj);

        CurPlayerDeBuff[kind] = debuff;
    }

    private Node AttachDebuffEffect(Template template)
    {
        var effect = ResourcePool.Instance.Spawn(template, Position, Quaternion.Identity);
        // Read before the effect moves to the hero, since SetHideBuff needs this parent to put it
        // back.
        DebuffParentTF = effect.Parent ?? DebuffParentTF;
        effect.SetParent(Node);
        return effect;
    }

    private void TickDebuffDamage(AttackBuff kind)
    {
        if (CheckDeath() || !CurPlayerDeBuff.TryGetValue(kind, out var debuff) || Time.Now < debuff.ReducingTm + debuff.ReducingIntervalTm)
            return;

        LoseHealth(debuff.ReducingValue);
        debuff.ReducingTm = Time.Now;
    }

    private void ClearDebuffs()
    {
        // Kinds without a record can be passed too, because SetHideBuff returns early for them.
        foreach (var kind in Enum.GetValues<AttackBuff>())
            SetHideBuff(kind);

        listDebuff.Clear();
    }

    private void RefreshDebuffList()
    {
        listDebuff.Clear();
        listDebuff.AddRange(CurPlayerDeBuff.Values);
    }
}
