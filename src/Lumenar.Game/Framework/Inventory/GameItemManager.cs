/*
 * Keeps two lists for each role, a pack of goods and a list of equipment, in dictionaries keyed by
 * role name. Init creates them when the component is created and then stores a flag that makes it
 * return early next time. Without the lists, lookups give null and the methods built on them
 * answer false or zero, or do nothing. Adding, removing, sorting and selling work on the live pack
 * list, not on a copy.
 */
namespace Lumenar.Game.Framework.Inventory;

/// <summary>A sample inventory of packs and equipment for each role. It is filled on the very first run only, and never saved.</summary>
public sealed class GameItemManager : SingleMono<GameItemManager>
{
    public readonly Dictionary<string, List<BaseGood>> PackSacks = [];
    public readonly Dictionary<string, List<Equiptment>> RoleEquiList = [];

    internal const string FilledKey = "IsFirstRun";

    public void Init()
    {
        if (Prefs.GetInt(FilledKey) != 0)
            return;

        foreach (var role in ConstData.RoleNames)
        {
            RoleEquiList.TryAdd(role, [new() { name = role + "DefaultWeapon" }, new() { name = role + "DefaultArmor" }]);
            PackSacks.TryAdd(role, []);
        }

        Prefs.SetInt(FilledKey, 1);
    }

    /// <summary>The role's pack, in spite of the name.</summary>
    public List<BaseGood>? getRoleEquipmentList(string roleId) => PackSacks.GetValueOrDefault(roleId);

    public List<Equiptment>? GetRoleEquipmentList(string Role) => RoleEquiList.GetValueOrDefault(Role);

    public bool AddGoodsToPacks(string role, BaseGood goods)
    {
        // The pattern fails for a null pack, which means an unknown role, as well as for one that
        // already holds MaxEquitmentCount goods.
        if (getRoleEquipmentList(role) is not { Count: < ConstData.MaxEquitmentCount } pack)
            return false;

        pack.Add(goods);
        return true;
    }

    public bool RemoveGoodsInPack(string role, BaseGood goods) => getRoleEquipmentList(role)?.Remove(goods) ?? false;

    public bool DropEquitment(string role, Equiptment equiotment)
    {
        equiotment.isDrop = true;
        return false;
    }

    public bool TakeoffEquitment(string role, Equiptment equiotment)
    {
        // The piece enters the pack first, so a full pack ends the method with the piece still
        // worn.
        if (!AddGoodsToPacks(role, equiotment) || GetRoleEquipmentList(role) is not { } worn)
            return false;

        equiotment.isDrop = false;
        return worn.Remove(equiotment);
    }

    /// <summary>What everything in the role's pack is worth.</summary>
    public float ScalePackgoods(string role) => getRoleEquipmentList(role)?.Sum(good => (float)good.price) ?? 0;

    /// <summary>
    /// Cheapest first; List.Sort is not stable, so goods of equal price may change places.
    /// </summary>
    public void SortPack(string Role) => getRoleEquipmentList(Role)?.Sort((a, b) => a.price.CompareTo(b.price));

    public bool EquimentUpgrade(Equiptment equiptment)
    {
        // A piece whose maxLevel was left at 0 is refused at once, since level starts at 0 too.
        if (equiptment.level >= equiptment.maxLevel)
            return false;

        equiptment.UpdateLeve();
        return true;
    }

    public int SaleGoods(string Role, BaseGood item) => RemoveGoodsInPack(Role, item) ? item.price : 0;

    public GoodType GetGoodtype(BaseGood baseGood) => baseGood.type;

    public string? GetIconName(BaseGood good) => good.IconName;

    protected override void OnCreated() => Init();
}
