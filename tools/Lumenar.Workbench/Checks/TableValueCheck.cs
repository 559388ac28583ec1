/*
 * Checks values in four of the loaded tables, which Faults takes from ConfigData. Inspect flattens
 * a table of ids and levels, runs the row check given to it and puts the record type, id and level
 * before each fault. The checks of skills and drops read number lists packed into text, and both
 * rely on Numbers to split and parse them.
 */
using System.Globalization;
using Lumenar.Workbench.Driving;

namespace Lumenar.Workbench.Checks;

/// <summary>The tables' values keep to what the screens and fighters take for granted.</summary>
public sealed class TableValueCheck : IContentCheck
{
    private const int TutorialLevel = 3;
    private const int FirstDiamondLevel = 10;
    private const int LevelsPerStage = 5;
    private const int MostDrops = 5;

    // The blow that clears the field when a boss falls must be able to kill anything.
    private const int MostLife = 100_000;

    private static readonly ItemIdEnum[] Currencies =
        [ItemIdEnum.ZuanShi, ItemIdEnum.JinBi, ItemIdEnum.XingZhiChen, ItemIdEnum.HalcyrShuiJing];

    public IEnumerable<string> Faults(GameDriver game)
    {
        var tables = ConfigData.Instance;
        return
        [
            .. Inspect(tables.roleConfigData, HeroFaults),
            .. Inspect(tables.enemyConfigdata, MonsterFaults),
            .. Inspect(tables.skillDamageConfigData, SkillFaults),
            .. Inspect(tables.levelProduceConfigData, row => DropFaults(row.produces).Concat(DropFaults(row.produces2))),
        ];
    }

    private static IEnumerable<string> Inspect<T>(Dictionary<int, Dictionary<int, T>> table, Func<T, IEnumerable<string>> faultsOf)
        where T : LevelledRow =>
        from row in table.Values.SelectMany(levels => levels.Values)
        from fault in faultsOf(row)
        select $"{typeof(T).Name}, id {row.id}, level {row.level}: {fault}";

    private static IEnumerable<string> HeroFaults(Hero_Data row)
    {
        if (row.levelLimit is < 20 or > 24)
            yield return "the five stage stars need a levelLimit of 20 to 24";

        if (row.critRate is < 0 or > 1 || row.dodgeRate is < 0 or > 1 || row.killRate is < 0 or > 1)
            yield return "a rate is not a fraction";

        // The order of the cases matters. Levels below 3 are free; 4, 9 and 14 cost crystal,
        // because they leave 4 when divided by 5; of the rest, 3 and 5 to 8 cost coins, and 10 to
        // 13 cost costDaimond.
        var shownPrice = row.level < TutorialLevel ? 0
            : row.level % LevelsPerStage == LevelsPerStage - 1 ? row.costCrystal
            : row.level < FirstDiamondLevel ? row.costCoin
            : row.costDaimond;
        // As long as no cost is negative, the sum matches only when the other two are zero: at
        // level 5, costCoin 100 with costDaimond 20 gives 120 against a shown 100.
        if (row.costCoin + row.costDaimond + row.costCrystal != shownPrice)
            yield return row.level < TutorialLevel ? "the tutorial needs this level to be free" : "it costs a currency that is not shown";
    }

    private static IEnumerable<string> MonsterFaults(Monster_Data row)
    {
        if (row.life is < 1 or > MostLife)
            yield return $"life must be from 1 to {MostLife}";
    }

    private static IEnumerable<string> SkillFaults(SkillDamdge row)
    {
        // CountPairs gives 0 for malformed text, so this one comparison catches both empty and
        // broken lists.
        if (row.isDamage == 1 && CountPairs(row.damagePointAmount) < 1)
            yield return "damagePointAmount is not a list of \"argument,value\" pairs";

        if (row.isRestore == 1 && CountPairs(row.restorePoint) != 2)
            yield return "restorePoint needs two pairs: the heal and the shield";
    }

    private static IEnumerable<string> DropFaults(string? text)
    {
        // Null or empty text still yields one empty entry, which fails the pattern below, so a row
        // without drops is reported. A trailing semicolon has the same effect.
        var entries = (text ?? "").Split(';');
        if (entries.Length > MostDrops)
            yield return $"more than {MostDrops} drops";

        foreach (var entry in entries)
        {
            // Numbers returns null for unreadable text, which fails the list pattern just as a
            // wrong count does. Equal bounds fail too: "min,max" of 1,1 is a fault.
            if (Numbers(entry) is not [var item, _, var min, var max, >= 0 and <= 1] || max <= min)
                yield return $"\"{entry}\" is not \"item,0,min,max,probability\" with max above min";
            else if (!Currencies.Contains((ItemIdEnum)(int)item))
                yield return $"\"{entry}\" drops something that the wallet does not hold";
        }
    }

    private static int CountPairs(string? text)
    {
        var pairs = (text ?? "").Split(';');
        // One bad pair spoils the whole list: "1,2;3,4" counts 2, but "1,2;3" counts 0.
        return pairs.All(pair => Numbers(pair) is [_, _]) ? pairs.Length : 0;
    }

    private static float[]? Numbers(string text)
    {
        // NaN marks a piece that does not parse, and one such piece rejects the whole text. The
        // invariant culture makes "0.5" read alike on every machine.
        var numbers = text.Split(',')
            .Select(piece => float.TryParse(piece, CultureInfo.InvariantCulture, out var number) ? number : float.NaN);
        return numbers.Any(float.IsNaN) ? null : [.. numbers];
    }
}
