using System.Globalization;
using System.Reflection;
using System.Xml;
using System.Xml.Linq;

namespace Lumenar.Game.Data.Tables;

/// <summary>Reads an XML table: each child of the root is one record, and each field takes the attribute of the same name.</summary>
public static class ReadXML<T> where T : class, new()
{
    private static readonly FieldInfo[] Columns = typeof(T).GetFields(BindingFlags.Public | BindingFlags.Instance);
    private static readonly PerWorld<string?> path = new();
    private static readonly PerWorld<T> target = new();

    /// <summary>All rows in document order. A row that cannot be read is reported and left out.</summary>
    public static List<T> ReadElements(string path)
    {
        SetXmlPath(path);
        var rows = new List<T>();
        var number = 0;
        foreach (var element in LoadXML()?.Elements() ?? [])
        {
            number++;
            try
            {
                rows.Add(ReadElement(element));
            }
            catch (FormatException failure)
            {
                DebugUtil.Error($"{path}: row {number} is skipped: {failure.Message}", false);
            }
        }

        return rows;
    }

    public static void SetXmlPath(string p) => path.Value = p;

    public static XElement? LoadXML()
    {
        if (path.Value is not { } resource)
            return null;

        if (Assets.Text(resource) is not { } text)
        {
            DebugUtil.Error($"{resource}: the table is missing", false);
            return null;
        }

        try
        {
            return XDocument.Parse(text).Root;
        }
        catch (XmlException failure)
        {
            DebugUtil.Error($"{resource}: the table is not well-formed: {failure.Message}", false);
            return null;
        }
    }

    public static void CreateInitiate() => target.Value = new T();

    /// <exception cref="FormatException">An attribute of a number field holds no such number.</exception>
    public static T ReadElement(XElement xml)
    {
        CreateInitiate();
        var row = target.Value;
        foreach (var column in Columns)
        {
            if (xml.Attribute(column.Name) is { } attribute)
                column.SetValue(row, Convert(attribute, column.FieldType));
        }

        return row;
    }

    private static object Convert(XAttribute attribute, Type type)
    {
        var text = attribute.Value;
        if (type == typeof(string))
            return text;

        if (type == typeof(int) && int.TryParse(text, CultureInfo.InvariantCulture, out var whole))
            return whole;

        // No thousands separators: a decimal comma must not pass for one.
        if (type == typeof(float) && float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var real)
            && float.IsFinite(real))
        {
            return real;
        }

        throw new FormatException($"{attribute} is not {(type == typeof(int) ? "a whole number" : "a number")}");
    }
}
