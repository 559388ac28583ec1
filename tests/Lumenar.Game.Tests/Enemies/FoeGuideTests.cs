/*
 * Compares the tables in a Markdown guide with the game they describe. Three sources meet here:
 * the guide's lines, the fields and prototypes found by reflection, and the source text, which
 * alone tells the file that describes a kind. Rows cuts a table into cells, and the regular
 * expressions pick names out of cells and code. The paths hang on a root folder found by climbing
 * from the test's output folder, so the tests need the checkout around them.
 */
using System.Reflection;
using System.Text.RegularExpressions;
using Lumenar.Workbench.Checks;
using Lumenar.Workbench.Driving;

namespace Lumenar.Game.Tests.Enemies;

/// <summary>The tables of the guide to adding an enemy say what the code says, so that a newcomer can trust them.</summary>
public sealed partial class FoeGuideTests : IDisposable
{
    /// <summary>
    /// Both headers must equal a whole line of the guide, spaces included, because Rows looks for
    /// them by equality.
    /// </summary>
    private const string KindsHeader = "| field of `Foes` | kind | class | `EnemyType` | described in |";
    private const string ClassesHeader = "| class | example | states of its own | what comes with it |";
    private const string UnusedTypesLine = "Types without a kind:";

    /// <summary>
    /// Must stay above the next two fields: static fields are initialized in the order of the text,
    /// and both build on this one.
    /// </summary>
    private static readonly string Root = FindRoot(AppContext.BaseDirectory);
    private static readonly string Enemies = Path.Combine(Root, "src", "Lumenar.Content", "Fighters", "Enemies");
    private static readonly string[] Guide = File.ReadAllLines(Path.Combine(Root, "docs", "adding-an-enemy.md"));

    // The prototypes that tell each kind's class are built in a world.
    private readonly GameDriver game = GameDriver.Start();

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_table_of_kinds_gives_each_field_its_kind_class_type_and_file()
    {
        // Maps a field to the last folder of its source file plus the description's name: a field
        // declared in folder A with B.Make gives A/B.cs. A field declared twice makes ToDictionary
        // throw.
        var declared = Directory.GetFiles(Enemies, "Foes.*.cs", SearchOption.AllDirectories)
            .SelectMany(file => Declaration().Matches(File.ReadAllText(file)).Select(match => (File: file, Match: match)))
            .ToDictionary(found => found.Match.Groups["field"].Value, found => Path.Combine(
                Path.GetFileName(Path.GetDirectoryName(found.File))!, found.Match.Groups["description"].Value + ".cs"));
        // Builds the rows as the guide should have them, sorted by the type's number and then by
        // name. A field whose declaration was not matched shows up as "no file".
        var expected = typeof(Foes).GetFields(BindingFlags.Public | BindingFlags.Static)
            .Where(field => field.FieldType == typeof(Foe))
            .Select(field => (Field: field.Name, Foe: (Foe)field.GetValue(null)!))
            .OrderBy(entry => entry.Foe.Type).ThenBy(entry => entry.Foe.Name, StringComparer.Ordinal)
            .Select(entry => string.Join(" | ",
                $"Foes.{entry.Field}", entry.Foe.Name, entry.Foe.Template.Prototype.Get<Enemy>()!.GetType().Name,
                $"{entry.Foe.Type} ({(int)entry.Foe.Type})", declared.GetValueOrDefault(entry.Field, "no file").Replace('\\', '/')))
            .ToList();

        // The lists are compared in order, so a correct row in the wrong place fails too.
        Assert.Equal(expected, Rows(KindsHeader).Select(cells => string.Join(" | ", cells.Select(Unquoted))).ToList());
        Assert.All(declared.Values, file => Assert.True(File.Exists(Path.Combine(Enemies, file)), $"{file} is not there."));
    }

    [Fact]
    public void The_types_said_to_have_no_kind_are_those_that_have_none()
    {
        var line = Assert.Single(Guide, line => line.StartsWith(UnusedTypesLine, StringComparison.Ordinal));
        var named = NamedType().Matches(line).Select(match => (match.Groups["name"].Value, int.Parse(match.Groups["id"].Value)));
        // Only types that have enemy data count; one with neither a kind nor data must not be
        // named in the guide.
        var unused = Enum.GetValues<EnemyType>().Except(Foes.All.Select(foe => foe.Type))
            .Where(type => ConfigData.Instance.enemyConfigdata.ContainsKey((int)type));

        // Both sides are sorted, so the guide may name the types in any order.
        Assert.Equal(unused.Select(type => (type.ToString(), (int)type)).Order(), named.Order());
    }

    [Fact]
    public void Each_class_in_the_table_of_classes_is_that_of_its_example_which_has_the_states_named_there()
    {
        // The Grunt's states serve as the baseline: a state it has too is not special to a class.
        var plain = Foes.Grunt.Template.Prototype.Get<Enemy>()!.allTypes;
        var classes = Foes.All.Select(foe => foe.Template.Prototype.Get<Enemy>()!.GetType()).Distinct().ToList();
        var rows = Rows(ClassesHeader);
        Assert.NotEmpty(rows);
        foreach (var cells in rows)
        {
            var classNames = Quoted().Matches(cells[0]).Select(match => match.Groups[1].Value).ToList();
            var example = Foes.All.Single(foe => FieldOf(foe) == Unquoted(cells[1]));
            var enemy = example.Template.Prototype.Get<Enemy>()!;
            // The example has to be of the first class in the cell; further classes there need
            // only some kind that is or derives from them.
            Assert.True(IsOrDerives(enemy.GetType(), classNames[0]), $"{example} is no {classNames[0]}.");
            Assert.All(classNames, name => Assert.True(classes.Exists(type => IsOrDerives(type, name)), $"No kind is a {name}."));

            var named = Quoted().Matches(cells[2]).Select(match => Enum.Parse<Enemy.StateType>(match.Groups[1].Value)).ToList();
            foreach (var state in named)
            {
                Assert.True(enemy.allTypes.Contains(state), $"{example} lacks {state}.");
                Assert.False(plain.Contains(state), $"{state} is no state of the {classNames[0]}'s own: every kind has it.");
            }

            // The reverse of the loop above: a state that the check finds for the class must be
            // named in the row.
            foreach (var state in FoeCheck.ClassStates(enemy).Except(named))
                Assert.Fail($"The row of the {classNames[0]} leaves out {state}, which its class can be sent to.");
        }

        // Here a row for a base class is not enough; the exact class of each kind must be listed.
        var listed = rows.SelectMany(cells => Quoted().Matches(cells[0]).Select(match => match.Groups[1].Value)).ToHashSet();
        Assert.All(classes, type => Assert.True(listed.Contains(type.Name), $"The table of classes has no row for {type.Name}."));
    }

    /// <summary>
    /// Returns the trimmed cells of the table under a header. Skipping 2 passes the header and the
    /// dashes below it, and the first line without a leading bar ends the table. "| `A` | b |"
    /// becomes "`A`" and "b".
    /// </summary>
    private static List<string[]> Rows(string header)
    {
        var start = Array.IndexOf(Guide, header);
        Assert.True(start >= 0, $"The guide has no table headed {header}");
        return [.. Guide.Skip(start + 2).TakeWhile(line => line.StartsWith('|'))
            .Select(line => line.Trim('|').Split('|').Select(cell => cell.Trim()).ToArray())];
    }

    private static string Unquoted(string cell) => cell.Replace("`", "");

    /// <summary>
    /// Finds the field by reference, so a Foe that is in no field, or in two, makes Single throw.
    /// </summary>
    private static string FieldOf(Foe foe) => "Foes." + typeof(Foes).GetFields(BindingFlags.Public | BindingFlags.Static)
        .Single(field => field.GetValue(null) == foe).Name;

    /// <summary>
    /// Climbs the base classes and compares simple names, without namespaces; interfaces are not
    /// looked at.
    /// </summary>
    private static bool IsOrDerives(Type? type, string name)
    {
        for (; type != null; type = type.BaseType)
        {
            if (type.Name == name)
                return true;
        }

        return false;
    }

    /// <summary>
    /// Climbs from the given folder until one holds the solution file, and throws once there is no
    /// parent left.
    /// </summary>
    private static string FindRoot(string from)
    {
        for (var folder = new DirectoryInfo(from); folder != null; folder = folder.Parent)
        {
            if (File.Exists(Path.Combine(folder.FullName, "Lumenar.slnx")))
                return folder.FullName;
        }

        throw new DirectoryNotFoundException($"No checkout holds {from}.");
    }

    /// <summary>
    /// Matches only a declaration written on one line with just this spacing and these three
    /// arguments; one laid out differently is not found.
    /// </summary>
    [GeneratedRegex("""public static readonly Foe (?<field>\w+) = Foe\.Of\("\w+", EnemyType\.\w+, (?<description>\w+)\.\w+\)""")]
    private static partial Regex Declaration();

    /// <summary>
    /// Reads a type and its number: `Name` (7) gives Name and 7.
    /// </summary>
    [GeneratedRegex(@"`(?<name>\w+)` \((?<id>\d+)\)")]
    private static partial Regex NamedType();

    /// <summary>
    /// Takes single words in backticks; a quoted name with a dot in it does not match.
    /// </summary>
    [GeneratedRegex(@"`(\w+)`")]
    private static partial Regex Quoted();
}
