/*
 * Parses configuration that is written as delimited text rather than as XML attributes: drop lists
 * held in one string, and whole comma-separated text assets. Both methods report a piece they
 * cannot use, skip it and carry on, so a caller may get fewer entries than the text holds, or
 * none. Neither reads or changes the loaded tables.
 */
using System.Globalization;

namespace Lumenar.Game.Data.Tables;

public sealed partial class ConfigData
{
    /// <summary>Parses a drop text of "id,name,min,max,rate" entries joined by ";". A malformed entry is reported and left out.</summary>
    public List<ItemList> GetItemList(string s)
    {
        var items = new List<ItemList>();
        // Splitting an empty text, or one with a trailing ";", yields an empty entry, which is
        // reported as malformed. So "7,0,1,3,0.5;" gives one item (id 7, name "0", 1 to 3, rate
        // 0.5) and one error.
        foreach (var entry in s.Split(';'))
        {
            if (entry.Split(',') is [var idText, var name, var minText, var maxText, var rateText, ..]
                && int.TryParse(idText, CultureInfo.InvariantCulture, out var id)
                && int.TryParse(minText, CultureInfo.InvariantCulture, out var min)
                && int.TryParse(maxText, CultureInfo.InvariantCulture, out var max)
                && float.TryParse(rateText, CultureInfo.InvariantCulture, out var rate))
            {
                items.Add(new ItemList { id = id, name = name, minNum = min, maxNum = max, achiveRate = rate });
            }
            else
            {
                DebugUtil.Error($"The drop entry \"{entry}\" cannot be read", false);
            }
        }

        return items;
    }

    /// <summary>Reads comma-separated lines ended by carriage returns: by first column, then by the header's column names.</summary>
    public Dictionary<string, Dictionary<string, string>> ReadTxt(string path)
    {
        var result = new Dictionary<string, Dictionary<string, string>>();
        if (Assets.Text(path) is not { } text)
        {
            DebugUtil.Error($"{path}: the text is missing", false);
            return result;
        }

        // Only the carriage return ends a line; the "\n" of a "\r\n" pair lands at the start of
        // the next line and is removed there. Spaces go everywhere, also inside cells.
        var lines = text.Split('\r').Select(line => line.Replace("\n", "").Replace(" ", "").Split(',')).ToList();
        var header = lines[0];
        foreach (var cells in lines.Skip(1).Where(cells => cells is not [""]))
        {
            if (cells.Length < header.Length || result.ContainsKey(cells[0]))
            {
                DebugUtil.Error($"{path}: the line \"{cells[0]}\" is too short or repeated", false);
                continue;
            }

            // The row is stored first and filled afterwards. Header "id,name,hp" with line
            // "3,Bat,40" gives result["3"] holding name=Bat and hp=40; the key column is not
            // repeated in it.
            var row = result[cells[0]] = [];
            for (var column = 1; column < header.Length; column++)
                row[header[column]] = cells[column];
        }

        return result;
    }
}
