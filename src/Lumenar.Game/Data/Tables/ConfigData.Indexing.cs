/*
 * Turns the row lists read from the tables into the dictionaries that loadConfigData stores.
 * Tables with levels go through ByIdAndLevel, weapons get a stage layer in between, and items and
 * gifts are indexed by id alone through ById. Where a key repeats, the first row in list order
 * stays: silently for levels, with an error report for items and gifts. No method here touches the
 * instance's fields.
 */
namespace Lumenar.Game.Data.Tables;

public sealed partial class ConfigData
{
    public Dictionary<int, Dictionary<int, Hero_Data>> GetRoleDicConfig(List<Hero_Data> rows) => ByIdAndLevel(rows);

    public Dictionary<int, Dictionary<int, Monster_Data>> GetEnemyDicConf(List<Monster_Data> rows) => ByIdAndLevel(rows);

    public Dictionary<int, Dictionary<int, Pet_Data>> GetPetDicConfig(List<Pet_Data> rows) => ByIdAndLevel(rows);

    public Dictionary<int, Dictionary<int, PropertyDamage_Data>> GetpropertyDamageDicConf(List<PropertyDamage_Data> rows) =>
        ByIdAndLevel(rows);

    public Dictionary<int, Dictionary<int, SkillDamdge>> GetSkillDamdgeDicConf(List<SkillDamdge> rows) => ByIdAndLevel(rows);

    public Dictionary<int, Dictionary<int, SkillLevelUp_Data>> GetSSkillLevelUpDicConf(List<SkillLevelUp_Data> rows) => ByIdAndLevel(rows);

    public Dictionary<int, Dictionary<int, StageProduce_Data>> GetStageProduceDicConf(List<StageProduce_Data> rows) => ByIdAndLevel(rows);

    public Dictionary<int, Dictionary<int, Rewards_Data>> GetRewardsDicConf(List<Rewards_Data> rows) => ByIdAndLevel(rows);

    public Dictionary<int, Dictionary<int, HallowData>> GetHallowDicConf(List<HallowData> rows) => ByIdAndLevel(rows);

    public Dictionary<int, Dictionary<int, StarsUpCostData>> GetStarsUpCostDicConf(List<StarsUpCostData> rows) => ByIdAndLevel(rows);

    /// <summary>
    /// Levels start again in each stage, so rows are split by stars before ByLevel; otherwise level
    /// 1 of stage 2 would be dropped as a repeat. Rows (id 4, stars 1, level 1) and (4, 2, 1) end
    /// up at [4][1][1] and [4][2][1].
    /// </summary>
    public Dictionary<int, Dictionary<int, Dictionary<int, Equip_Data>>> GetEquipDicConfig(List<Equip_Data> rows) =>
        rows.GroupBy(row => row.id).ToDictionary(
            weapon => weapon.Key,
            weapon => weapon.GroupBy(row => row.stars).ToDictionary(stage => stage.Key, ByLevel));

    public Dictionary<int, Item_Data> GetItemDicConfig(List<Item_Data> rows) => ById(rows, ConstData.ItemCofigDataPath);

    public Dictionary<int, GiftData> GetGiftDicConfig(List<GiftData> rows) => ById(rows, ConstData.GiftCofigDataPath);

    private static Dictionary<int, Dictionary<int, T>> ByIdAndLevel<T>(List<T> rows) where T : LevelledRow =>
        rows.GroupBy(row => row.id).ToDictionary(sameId => sameId.Key, ByLevel);

    // The first row of a level wins.
    private static Dictionary<int, T> ByLevel<T>(IGrouping<int, T> rows) where T : LevelledRow =>
        rows.DistinctBy(row => row.level).ToDictionary(row => row.level);

    private static Dictionary<int, T> ById<T>(List<T> rows, string resource) where T : TableRow
    {
        var index = new Dictionary<int, T>();
        foreach (var row in rows)
        {
            // TryAdd leaves the earlier row in place and returns false, so a repeated id loses
            // only the later row instead of throwing and stopping the load. Rows without an id
            // attribute all have id 0 and collide here too.
            if (!index.TryAdd(row.id, row))
                DebugUtil.Error($"{resource}: the id {row.id} is repeated", false);
        }

        return index;
    }
}
