namespace Lumenar.Game.Data.Saving;

public sealed partial class DataManager
{
    private const double PowerPerAttack = 4;
    private const double PowerPerLife = 0.6;
    private const double PowerPerDodge = 500;

    // A tenth of the pets' strength counts, and each skill level adds a tenth of the attack.
    private const int Tenth = 10;
    private const int SkillsCounted = 3;

    private static readonly PerWorld<int[]> powers = new(() => new int[1]);

    /// <summary>Each hero's fighting power as of the last <see cref="GetPower"/>.</summary>
    public static int[] fighterPower => powers.Value;

    /// <summary>The current hero's entry of <see cref="fighterPower"/>. An appointed hero has none and borrows the first.</summary>
    public int CurrentPower => fighterPower[(uint)curPlayerI < fighterPower.Length ? curPlayerI : 0];

    public void GetPower()
    {
        var tables = ConfigData.Instance;
        var pets = _savePets.Index().Where(slot => slot.Item.isHave)
            .Select(slot => tables.petConfigData[slot.Index][slot.Item.petLevel]).ToList();
        var hallows = _saveHallows.Index().Where(slot => slot.Item.isHave)
            .Select(slot => tables.hallowConfigData[slot.Index][slot.Item.hallowLevel]).ToList();

        for (var i = 0; i < fighterPower.Length; i++)
        {
            var saved = _savePlayers[i];
            var held = saved.saveWeapons[saved.weaponI];
            var weapon = tables.equipConfigData[i * WeaponsPerHero + saved.weaponI][held.weaponStageI][held.weaponLevel];
            var skillLevels = saved.saveSkills.Take(SkillsCounted).Sum(skill => skill.skillLevel);
            fighterPower[i] = PowerOf(tables.roleConfigData[i][saved.level], weapon, skillLevels, pets, hallows);
        }
    }

    /// <summary>The fighting power of any outfit; chapters use it to recommend one.</summary>
    public static int PowerOf(Hero_Data hero, Equip_Data weapon, int skillLevels, List<Pet_Data> pets, List<HallowData> hallows)
    {
        float Factor(Func<HallowData, float> bonus) => 1 + hallows.Aggregate(0f, (sum, hallow) => sum + bonus(hallow));

        var petPower = pets.Sum(pet =>
            pet.petBasic + PowerPerAttack * pet.atk + PowerPerLife * pet.life
            + pet.critRate * (float)PowerPerAttack * pet.atk * (1 + pet.critDamage));

        // The pets' share of the attack is cut to a whole number; their share of the life is not.
        var attack = Factor(hallow => hallow.atkAddPercent) * hero.atk + weapon.atkAdd + pets.Sum(pet => pet.atk) / Tenth;
        var life = Factor(hallow => hallow.lifeAddPercent) * hero.life + weapon.lifeAdd + (double)pets.Sum(pet => pet.life) / Tenth;
        var critRate = Factor(hallow => hallow.critRateAddPercent) * hero.critRate + weapon.critRateAdd;
        var critDamage = Factor(hallow => hallow.critDamageAddPercent) * hero.critDamage + weapon.critDamageAdd;
        var dodge = Factor(hallow => hallow.dodgeRateAddPercent) * hero.dodgeRate + weapon.dodgeRateAdd;

        var power = PowerPerDodge * dodge + PowerPerAttack * attack + PowerPerLife * life
            + critRate * PowerPerAttack * attack * (1.0 + critDamage) + (double)attack * skillLevels / Tenth + petPower / Tenth;
        return (int)Math.Round(power, MidpointRounding.ToEven);
    }
}
