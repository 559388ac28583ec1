/*
 * Works out which ids and levels play can reach, and reports the gaps in the configuration tables.
 * Faults derives the level ranges from the tables' own limits through Limit, then passes each
 * table with its ids and range to Missing. Weapons have one more key, the stage, so
 * MissingWeaponRows picks out a weapon's stages first and then uses the same two helpers.
 */
using Lumenar.Workbench.Driving;

namespace Lumenar.Workbench.Checks;

/// <summary>The tables have every row that play can ask for.</summary>
public sealed class TableCoverageCheck : IContentCheck
{
    private const int Difficulties = 3;
    private const int FirstWeaponStages = 3;
    private const int LevelsPerStage = 10;
    private const int UpgradableSkills = 2;

    public IEnumerable<string> Faults(GameDriver game)
    {
        var tables = ConfigData.Instance;
        var data = DataManager.Instance;
        // The hero's limit also sets the range demanded of the pet table.
        var heroLimit = Limit(tables.roleConfigData, 0, row => row.levelLimit);
        // The larger limit of the upgradable skills is used for all skill ids below, including the
        // pet's.
        var skillLimit = Enumerable.Range(0, UpgradableSkills)
            .Max(slot => Limit(tables.skillDamageConfigData, data.GetSkillDamageId(0, slot), row => row.levelLimit));
        int[] skillIds =
        [
            .. Enumerable.Range(0, DataManager.SkillsPerHero).Select(slot => data.GetSkillDamageId(0, slot)),
            .. Enumerable.Range(0, DataManager.SkillsPerPet).Select(slot => data.GetPetSkillDamageId(0, slot)),
        ];
        var enemyIds = Enum.GetValues<EnemyType>().Select(kind => (int)kind);
        var chapters = Enumerable.Range(0, data.ChapterMaxNum);
        // Chapters and difficulties count from 0, hence the two subtractions. Each enemy type
        // needs rows from level 1 up to this level.
        var topEnemyLevel = Outfit.EnemyLevel(data.ChapterMaxNum - 1, Difficulties - 1);

        return
        [
            .. Missing(nameof(Hero_Data), tables.roleConfigData, [0], 1, heroLimit),
            .. Missing(nameof(Pet_Data), tables.petConfigData, [0], 1, heroLimit),
            .. Missing(nameof(Monster_Data), tables.enemyConfigdata, enemyIds, 1, topEnemyLevel),
            .. Missing("SkillDamage_Data", tables.skillDamageConfigData, skillIds, 1, skillLimit),
            .. Missing(nameof(SkillLevelUp_Data), tables.skillUpConfigData, Enumerable.Range(0, UpgradableSkills), 1, skillLimit),
            .. Missing("Hallow_Data", tables.hallowConfigData, Enumerable.Range(0, data._saveHallows.Length), 1, 1),
            .. Missing(nameof(StageProduce_Data), tables.levelProduceConfigData, chapters, 0, Difficulties - 1),
            .. Enumerable.Range(0, DataManager.WeaponsPerHero).SelectMany(MissingWeaponRows),
        ];
    }

    private static IEnumerable<string> MissingWeaponRows(int slot)
    {
        // An unknown weapon gives an empty table, so its levels are reported as missing instead of
        // the lookup throwing.
        var stages = ConfigData.Instance.equipConfigData.GetValueOrDefault(slot, []);
        return Enumerable.Range(1, slot == 0 ? FirstWeaponStages : 1).SelectMany(stage =>
        {
            // At least ten levels are demanded even if the rows state a lower limit; a limit of 15
            // extends the range to 15.
            var limit = Math.Max(LevelsPerStage, Limit(stages, stage, row => row.levelLimit));
            return Missing($"{nameof(Equip_Data)} of weapon {slot}", stages, [stage], 1, limit, "stage");
        });
    }

    /// <summary>
    /// Takes the highest limit found in any row of the id. The appended 1 covers an id without
    /// rows: the range 1 to 1 is still demanded, so Missing reports it.
    /// </summary>
    private static int Limit<T>(Dictionary<int, Dictionary<int, T>> table, int id, Func<T, int> limitOf) =>
        table.GetValueOrDefault(id, []).Values.Select(limitOf).Append(1).Max();

    /// <summary>
    /// Both ends of the range are included. With first 1, last 3 and rows for 1 and 3, the fault
    /// names level 2; rows outside the range are ignored. Each id gives at most one line, listing
    /// its absent levels.
    /// </summary>
    private static IEnumerable<string> Missing<T>(
        string name, Dictionary<int, Dictionary<int, T>> table, IEnumerable<int> ids, int first, int last, string keyName = "id") =>
        from id in ids
        let absent = Enumerable.Range(first, last - first + 1).Except(table.GetValueOrDefault(id, []).Keys).ToList()
        where absent.Count > 0
        select $"{name}: {keyName} {id} has no row for level {string.Join(", ", absent)}";
}
