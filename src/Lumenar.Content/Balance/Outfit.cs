namespace Lumenar.Content.Balance;

/// <summary>How far the hero, the first weapon and the two skills have been raised. The monster table is tuned against these.</summary>
public readonly record struct Outfit(int HeroLevel, int WeaponStage, int WeaponLevel, int SkillLevel)
{
    private const int TopHeroLevel = 20;
    private const int LevelsPerWeaponStage = 10;
    private const int WeaponSteps = 3 * LevelsPerWeaponStage;
    private const int TopSkillLevel = 10;
    private const int HeroLevelsPerStage = 5;
    private const int EnemyLevelsPerDifficulty = 5;

    // The share of the enemies' level by which the outfit that a difficulty recommends falls short. Recommended at the enemies' own
    // level, every difficulty played alike; short of it, the higher difficulties ask more of the player, and Heroic is often lost at first.
    private static readonly float[] ShortfallPerDifficulty = [0.12f, 0.28f, 0.5f];

    // Enemies above this level are meant to outgrow a hero who has everything.
    private const int EnemyLevelOfFullOutfit = 23;

    // Read apart from ConfigData, because chapters ask for powers while the scene that loads it is still being built.
    private static readonly PerWorld<(List<Hero_Data> Heroes, List<Equip_Data> Weapons, List<Pet_Data> Pets)> Tables = new(() => (
        ReadXML<Hero_Data>.ReadElements(ConstData.RoleCofigDataPath),
        ReadXML<Equip_Data>.ReadElements(ConstData.EquipCofigDataPath),
        ReadXML<Pet_Data>.ReadElements(ConstData.PetCofigDataPath)));

    /// <summary>The level that a chapter's enemies have at a difficulty.</summary>
    public static int EnemyLevel(int chapter, int difficulty) => 1 + chapter + EnemyLevelsPerDifficulty * difficulty;

    /// <summary>What a chapter expects. At the lowest difficulty, the first clears of the chapters before it pay for it.</summary>
    public static Outfit For(int chapter, int difficulty = 0) =>
        Reaching((int)((EnemyLevel(chapter, difficulty) - 1) * (1 - ShortfallPerDifficulty[difficulty])));

    /// <summary>A hero trained up to the level of a chapter's enemies at a difficulty, as a player who came back to it would be.</summary>
    public static Outfit Matching(int chapter, int difficulty) => Reaching(EnemyLevel(chapter, difficulty) - 1);

    private static Outfit Reaching(int level)
    {
        int steps = Math.Min(level, EnemyLevelOfFullOutfit - 1);
        var weaponStep = Reached(WeaponSteps);
        return new Outfit(
            HeroLevel: 1 + Reached(TopHeroLevel),
            WeaponStage: 1 + weaponStep / LevelsPerWeaponStage,
            WeaponLevel: 1 + weaponStep % LevelsPerWeaponStage,
            SkillLevel: 1 + Reached(TopSkillLevel));

        int Reached(int levels) => (levels - 1) * steps / (EnemyLevelOfFullOutfit - 1);
    }

    /// <summary>The fighting power that hero select shows for this outfit.</summary>
    public int Power()
    {
        var outfit = this;
        var (heroes, weapons, pets) = Tables.Value;
        return DataManager.PowerOf(
            heroes.Find(row => row.id == 0 && row.level == outfit.HeroLevel) ?? throw Lacking(nameof(Hero_Data)),
            weapons.Find(row => row.id == 0 && row.stars == outfit.WeaponStage && row.level == outfit.WeaponLevel)
                ?? throw Lacking(nameof(Equip_Data)),
            skillLevels: 2 * SkillLevel + 1,
            [pets.Find(row => row.id == 0 && row.level == 1) ?? throw Lacking(nameof(Pet_Data))],
            hallows: []);

        InvalidDataException Lacking(string table) => new($"{table} lacks a row for {outfit}.");
    }

    /// <summary>Raises a saved hero to this outfit.</summary>
    public void PutOn(DataManager.SavePlayer hero)
    {
        hero.level = HeroLevel;
        hero.stageI = 1 + HeroLevel / HeroLevelsPerStage;
        hero.weaponI = 0;
        hero.saveWeapons[0].weaponStageI = WeaponStage;
        hero.saveWeapons[0].weaponLevel = WeaponLevel;
        hero.saveSkills[0].skillLevel = hero.saveSkills[1].skillLevel = SkillLevel;
    }
}
