/*
 * Compares the XML rows of each configuration table with the public fields of the record type
 * paired with it. Faults walks the pairs, and FaultsOf parses one table and yields a message for
 * each unknown attribute, missing attribute or repeated key. Only names and keys are looked at
 * here, not whether a value makes sense.
 */
using System.Reflection;
using System.Xml.Linq;
using Lumenar.Workbench.Driving;

namespace Lumenar.Workbench.Checks;

/// <summary>Every row spells every attribute of its record, and no other; a misspelt one would silently read as 0.</summary>
public sealed class TableShapeCheck : IContentCheck
{
    private static readonly (string Path, Type Record)[] Tables =
    [
        (ConstData.RoleCofigDataPath, typeof(Hero_Data)),
        (ConstData.EnemyCofigDataPath, typeof(Monster_Data)),
        (ConstData.PetCofigDataPath, typeof(Pet_Data)),
        (ConstData.PropertyDamageCofigDataPath, typeof(PropertyDamage_Data)),
        (ConstData.ItemCofigDataPath, typeof(Item_Data)),
        (ConstData.EquipCofigDataPath, typeof(Equip_Data)),
        (ConstData.SkillDamageCofigDataPath, typeof(SkillDamdge)),
        (ConstData.SkillLevelUpCofigDataPath, typeof(SkillLevelUp_Data)),
        (ConstData.StageProduceCofigDataPath, typeof(StageProduce_Data)),
        (ConstData.RewardsCofigDataPath, typeof(Rewards_Data)),
        (ConstData.HallowCofigDataPath, typeof(HallowData)),
        (ConstData.StarsUpCostCofigDataPath, typeof(StarsUpCostData)),
        (ConstData.GiftCofigDataPath, typeof(GiftData)),
    ];

    // A table that is missing or malformed has already failed the start-up.
    public IEnumerable<string> Faults(GameDriver game) => Tables.SelectMany(table => FaultsOf(table.Path, table.Record));

    private static IEnumerable<string> FaultsOf(string path, Type record)
    {
        // Inherited public fields are returned too, so a row must also spell the attributes of its
        // record's base class.
        var columns = record.GetFields(BindingFlags.Public | BindingFlags.Instance).Select(field => field.Name).ToList();
        var keys = new HashSet<(string?, string?, string?)>();
        foreach (var (index, row) in XElement.Parse(Assets.Text(path)!).Elements().Index())
        {
            var place = $"{path}, row {index + 1}";
            var given = row.Attributes().Select(attribute => attribute.Name.LocalName).ToList();
            // Names are compared with regard to case: "Level" in place of "level" gives two
            // faults, one here and one as missing below.
            foreach (var unknown in given.Except(columns))
                yield return $"{place}: \"{unknown}\" is no attribute of {record.Name}";

            foreach (var missing in columns.Except(given))
                yield return $"{place}: \"{missing}\" is missing";

            // Equip rows may share id and level as long as their stars differ. For other records
            // this part is null, so id and level alone must be unique.
            var stage = record == typeof(Equip_Data) ? row.Attribute("stars")?.Value : null;
            if (!keys.Add((row.Attribute("id")?.Value, stage, row.Attribute("level")?.Value)))
                yield return $"{place}: an earlier row has the same key";
        }
    }
}
