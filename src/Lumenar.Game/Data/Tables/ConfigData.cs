/*
 * Keeps the game's tables in memory behind a single shared component. Reading Instance returns the
 * remembered component, or finds or makes one; on creation the component marks its node to outlive
 * scene changes and calls loadConfigData. That method reads each table through ReadXML, indexes it
 * with the matching Get method and replaces the field. Until then the fields are empty
 * dictionaries, so lookups find no rows.
 */
namespace Lumenar.Game.Data.Tables;

/// <summary>The thirteen configuration tables, read once at start-up and indexed by id and then by level.</summary>
public sealed partial class ConfigData : Component
{
    /// <summary>
    /// The outer key is the id and the inner key the level, as in enemyConfigdata[id][level].
    /// Indexing with an absent id or level throws, so use TryGetValue where a row may be missing.
    /// </summary>
    public Dictionary<int, Dictionary<int, Monster_Data>> enemyConfigdata = [];
    public Dictionary<int, Dictionary<int, Hero_Data>> roleConfigData = [];
    public Dictionary<int, Dictionary<int, Pet_Data>> petConfigData = [];
    public Dictionary<int, Dictionary<int, PropertyDamage_Data>> propertyDamageConfigData = [];
    public Dictionary<int, Item_Data> itemConfigData = [];

    /// <summary>By weapon id, then stage, then level.</summary>
    public Dictionary<int, Dictionary<int, Dictionary<int, Equip_Data>>> equipConfigData = [];

    public Dictionary<int, Dictionary<int, SkillDamdge>> skillDamageConfigData = [];
    public Dictionary<int, Dictionary<int, SkillLevelUp_Data>> skillUpConfigData = [];

    /// <summary>By chapter, then difficulty.</summary>
    public Dictionary<int, Dictionary<int, StageProduce_Data>> levelProduceConfigData = [];

    public Dictionary<int, Dictionary<int, Rewards_Data>> rewardsConfigData = [];
    public Dictionary<int, Dictionary<int, HallowData>> hallowConfigData = [];
    public Dictionary<int, Dictionary<int, StarsUpCostData>> starsUpConfigData = [];
    public Dictionary<int, GiftData> giftConfigData = [];

    private static readonly PerWorld<ConfigData?> _instance = new();

    public static ConfigData Instance
    {
        get
        {
            // A remembered reference is not enough, because the component may be gone; a stale one
            // falls through to the search below.
            if (_instance.Value is { } existing && existing.Exists())
                return existing;

            // Searching first adopts a component that is already there, rather than adding a
            // second one that would read every table again.
            var found = Node.FindFirst<ConfigData>() ?? new Node(nameof(ConfigData)).Add<ConfigData>();
            _instance.Value = found;
            return found;
        }
    }

    /// <summary>
    /// Can be called again: each field gets a new dictionary, so code that kept an old dictionary
    /// or row still sees the old data. A missing or ill-formed table yields no rows, which leaves
    /// its dictionary empty while the others still load.
    /// </summary>
    public void loadConfigData()
    {
        roleConfigData = GetRoleDicConfig(ReadXML<Hero_Data>.ReadElements(ConstData.RoleCofigDataPath));
        enemyConfigdata = GetEnemyDicConf(ReadXML<Monster_Data>.ReadElements(ConstData.EnemyCofigDataPath));
        petConfigData = GetPetDicConfig(ReadXML<Pet_Data>.ReadElements(ConstData.PetCofigDataPath));
        propertyDamageConfigData =
            GetpropertyDamageDicConf(ReadXML<PropertyDamage_Data>.ReadElements(ConstData.PropertyDamageCofigDataPath));
        itemConfigData = GetItemDicConfig(ReadXML<Item_Data>.ReadElements(ConstData.ItemCofigDataPath));
        equipConfigData = GetEquipDicConfig(ReadXML<Equip_Data>.ReadElements(ConstData.EquipCofigDataPath));
        skillDamageConfigData = GetSkillDamdgeDicConf(ReadXML<SkillDamdge>.ReadElements(ConstData.SkillDamageCofigDataPath));
        skillUpConfigData = GetSSkillLevelUpDicConf(ReadXML<SkillLevelUp_Data>.ReadElements(ConstData.SkillLevelUpCofigDataPath));
        levelProduceConfigData = GetStageProduceDicConf(ReadXML<StageProduce_Data>.ReadElements(ConstData.StageProduceCofigDataPath));
        rewardsConfigData = GetRewardsDicConf(ReadXML<Rewards_Data>.ReadElements(ConstData.RewardsCofigDataPath));
        hallowConfigData = GetHallowDicConf(ReadXML<HallowData>.ReadElements(ConstData.HallowCofigDataPath));
        starsUpConfigData = GetStarsUpCostDicConf(ReadXML<StarsUpCostData>.ReadElements(ConstData.StarsUpCostCofigDataPath));
        giftConfigData = GetGiftDicConfig(ReadXML<GiftData>.ReadElements(ConstData.GiftCofigDataPath));
    }

    protected override void OnCreated()
    {
        Node.KeepAcrossScenes();
        loadConfigData();
    }
}
