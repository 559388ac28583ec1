/*
 * Rebuilds the fighter's numbers from scratch and hands skill damage to the attack objects.
 * SetInit first copies role, level and weapon from the appointed role or the save, then ReadData
 * loads the base row, adds the weapon and applies the pet and chapter factors, and only then is
 * health filled. The bonus methods change the stat fields in place, so their order matters and a
 * repeated call adds again unless ReadData has reset the values in between.
 */
namespace Lumenar.Game.Hero;

// Fighting stats from the tables and the save, and the damage formula.
public sealed partial class Player
{
    private const float PetFormFactor = 2;

    /// <summary>An owned pet lends one part in so many of its health and attack.</summary>
    private const int PetShare = 10;

    /// <summary>
    /// Null until the first ReadData, which captures the pair; later calls only restore it.
    /// </summary>
    private (float Rate, float Bonus)? authoredDodge;

    /// <summary>
    /// Looked up at each use, so it follows a change of curPlayerI. It stays the hero's record
    /// while the pet form is in play.
    /// </summary>
    private static DataManager.SavePlayer HeroSave => Save._savePlayers[Save.curPlayerI];

    private static ConfigData Tables => ConfigData.Instance;

    public int GetRoleID() => RoleID;

    public override float GetDamage(float AttackArgument, float Value, bool isCritical) =>
        HitRolls.Damage(AttackBase, AttackArgument, Value, isCritical, CritDamage);

    public override bool GetDamageIsCritical() => HitRolls.Critical(CritRate);

    /// <summary>Makes the fighter fresh: on its first frame and at every revival.</summary>
    public void SetInit()
    {
        if (Battle.isUseAppointRole)
            TakeAppointedRole();
        else
            TakeSavedRole();

        if (!Battle.CurIsUsePet)
            curKOSkill = KOSkills.FirstOrDefault();

        // Needs the level and weapon fields taken above, and must come before the next line,
        // because HpBase is final only after the weapon and the factors.
        ReadData();
        HP = curHp = HpBase;
        beMove = true;
        isDead = false;
        CurDodgeEnemyInfos.Clear();
        curAttackCnt = 0;
        leastHpEnemies = [];
        // Clears the mark on the enemy itself, so it has to run before the reference is dropped.
        ReleaseKickTarget();
        kickTarget = null;
        CurMoveState = MoveState.Idle;
        curSpecialType = SpecialType.None;
        SetWeapon();
        SetShowSword(true);
    }

    public void ReadData()
    {
        // The dodge values come from the template, not from a table; without this every revival would add to them again.
        authoredDodge ??= (DodgeRate, DodgeBonus);
        (DodgeRate, DodgeBonus) = authoredDodge.Value;

        var asPet = Battle.CurIsUsePet;
        roleAiID = asPet ? (int)petType : (int)roleType;

        // Indexed by the saved hero and level, not by roleAiID, so the pet form starts from its
        // hero's health, attack and critical values. Only the speed and kill rate below depend on
        // roleAiID and the level field.
        var row = Tables.roleConfigData[Save.curPlayerI][HeroSave.level];
        HpBase = row.life;
        AttackBase = row.atk;
        CritRate = row.critRate;
        CritDamage = row.critDamage;

        if (asPet)
        {
            moveSpeed = Tables.petConfigData[roleAiID][level].moveSpeed;
        }
        else
        {
            var own = Tables.roleConfigData[roleAiID][level];
            moveSpeed = own.moveSpeed;
            KillRate = own.killRate;
        }

        // Added before the factors, so they multiply the weapon's share too: base attack 100 plus
        // 20 from the weapon becomes 240 in the pet form.
        SetWeaponDataAdd();
        if (asPet)
            ScaleFightingStats(PetFormFactor);

        // Stacks on the pet factor: with a strongMultiple of 1.5 a pet's attack ends at three
        // times the sum of base and weapon. Unlike the pet factor, it also raises both dodge
        // values.
        if (ChosenChapter is { isStrongPlayer: true } chapter)
        {
            ScaleFightingStats(chapter.strongMultiple);
            DodgeRate *= chapter.strongMultiple;
            DodgeBonus *= chapter.strongMultiple;
        }
    }

    public void SetWeaponDataAdd()
    {
        var weapons = HeroSave.saveWeapons;
        // The equipment table is flat, one block of weapon slots per hero: with 4 slots, hero 1
        // and weapon 2 give 1 * 4 + 2 = 6.
        weaponAiID = Save.curPlayerI * weapons.Length + weaponID;
        if (!weapons[weaponID].isHave)
            return;

        var row = Tables.equipConfigData[weaponAiID][weaponStageI][weaponLv];
        HpBase += row.lifeAdd;
        AttackBase += row.atkAdd;
        CritRate += row.critRateAdd;
        // A share of the current value, where the other bonuses are flat: 1.5 with an add of 0.2
        // becomes 1.8.
        CritDamage += CritDamage * row.critDamageAdd;
        DodgeRate += row.dodgeRateAdd;
    }

    public void SetHallowDataAdd()
    {
        // Shares are summed first and applied once at the end, so two of 0.1 raise a stat by 0.2
        // rather than compounding to 0.21.
        float attack = 0, life = 0, critRate = 0, critDamage = 0, dodgeRate = 0;
        for (var i = 0; i < Tables.hallowConfigData.Count; i++)
        {
            var hallow = Save._saveHallows[i];
            if (!hallow.isHave)
                continue;

            var row = Tables.hallowConfigData[i][hallow.hallowLevel];
            attack += row.atkAddPercent;
            life += row.lifeAddPercent;
            critRate += row.critRateAddPercent;
            critDamage += row.critDamageAddPercent;
            dodgeRate += row.dodgeRateAddPercent;
        }

        AttackBase += AttackBase * attack;
        HpBase += HpBase * life;
        CritRate += CritRate * critRate;
        CritDamage += CritDamage * critDamage;
        DodgeRate += DodgeRate * dodgeRate;
        Log.Info($"圣器增益加成：hallowAtk={attack};  hallowHp={life};  hallowCritRate={critRate};  "
            + $"hallowCritDamage={critDamage};  hallowDodgeRate={dodgeRate}");
    }

    public void SetPetDataAdd()
    {
        for (var i = 0; i < Save._savePets.Length; i++)
        {
            var pet = Save._savePets[i];
            if (!pet.isHave)
                continue;

            var row = Tables.petConfigData[i][pet.petLevel];
            // A pet row with 500 life adds 50.
            HpBase += row.life / PetShare;
            AttackBase += row.atk / PetShare;
        }
    }

    /// <summary>Hands each skill's damage pairs to the attack objects on the steps of its main phase.</summary>
    public void SetSkillAttackData()
    {
        for (var slot = 0; slot < skills.Length; slot++)
        {
            var phase = skills[slot].MidSkill;
            var id = (int)phase.skillTypeId;
            if (!Tables.skillDamageConfigData.TryGetValue(id, out var levels))
            {
                Log.Error($"找不到技能{id},技能xml表有问题，策划请检查配置表");
                return;
            }

            var row = levels[HeroSave.saveSkills[slot].skillLevel];
            var pairs = SkillNumbers.Pairs(row.damagePointAmount);
            if (pairs.Length == 0)
                Log.Error($"{row.name},等级{row.level}没有配置DamagePoints");

            // Zip stops at the shorter side, so with three steps and two pairs the third step
            // keeps its earlier values. A step without a RoleSpawn is passed over, but still uses
            // up its pair.
            foreach (var (step, pair) in phase.SkillSteps.Zip(pairs))
                step.skillStepTF.Get<RoleSpawn>()?.setParma(pair.Argument, pair.Value);
        }
    }

    public void SetWeapon()
    {
        for (var i = 0; i < SwordTfs.Length; i++)
            SwordTfs[i].Active = i == HeroSave.weaponI;
    }

    public void SetShowSword(bool isShow)
    {
        // Leaves before isSwordShow is written, so the flag keeps its value in the pet form.
        if (BeSpecialPlayerOnPet)
            return;

        isSwordShow = isShow;
        SetShown(SwordTfFa, isShow);
    }

    private void TakeAppointedRole()
    {
        var role = Battle.AppointRolePropertys;
        RoleID = role.RoleID;
        level = role.level;
        weaponID = role.weaponID;
        roleStageI = role.roleStageI;
        weaponLv = role.weaponLv;
        weaponStageI = role.weaponStageI;
    }

    private void TakeSavedRole()
    {
        RoleID = Battle.CurIsUsePet ? Save.curPetI : Save.curPlayerI;
        level = HeroSave.level;
        weaponID = HeroSave.weaponI;
        roleStageI = HeroSave.stageI;
        // weaponID indexes the saved weapons here, so it must be assigned first.
        weaponLv = HeroSave.saveWeapons[weaponID].weaponLevel;
        weaponStageI = HeroSave.saveWeapons[weaponID].weaponStageI;
    }

    private void ScaleFightingStats(float factor)
    {
        HpBase *= factor;
        AttackBase *= factor;
        CritRate *= factor;
        CritDamage *= factor;
    }
}
