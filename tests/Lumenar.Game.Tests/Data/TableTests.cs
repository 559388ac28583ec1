/*
 * Feeds damaged tables and texts to the loader and checks that faults are reported while sound
 * content still loads. With makes an altered copy of the game's library, Open loads it into a
 * World, and log messages gather in errors for the assertions. The last test hands such a copy to
 * the content checks instead.
 */
using Lumenar.Workbench.Checks;
using Lumenar.Workbench.Driving;

namespace Lumenar.Game.Tests.Data;

public sealed class TableTests
{
    private readonly List<string> errors = [];

    [Fact]
    public void A_bad_row_or_table_is_named_and_the_rest_is_read()
    {
        // Level 1 is read despite spaces, an exponent and an unknown attribute, and the b element
        // does not overwrite its life of 100. The third element fails on "0,5" and loses level 2.
        // "ID" is not taken for "id", so the last row lands under 0.
        var library = With(ConstData.RoleCofigDataPath, """
            <T><a id="0" level=" 1 " life="100" critRate="2.5e-1" extra="x"/><b id="0" level="1" life="200"/>
            <a id="0" level="2" critRate="0,5"/><a ID="7" level="3"/></T>
            """);
        library.Remove(ConstData.PetCofigDataPath);
        library.AddText(ConstData.PetCofigDataPath, "<T><unclosed></T>");
        using var world = Open(library);

        var hero = ConfigData.Instance.roleConfigData[0];

        Assert.Equal([1, 3], hero.Keys);
        Assert.Equal((100, 0.25f), (hero[1].life, hero[1].critRate));
        Assert.NotEmpty(ConfigData.Instance.equipConfigData);
        Assert.Collection(errors, line => Assert.Contains("Hero_Data: row 3", line), line => Assert.Contains("Pet_Data", line));
    }

    [Fact]
    public void A_bad_text_line_is_named_and_the_rest_is_read()
    {
        using var world = Open(With("English", "a=b=c\n\nbroken\na=again\nk = v"));

        // A value ends at a second equals sign, the first of two equal keys wins, and spaces
        // around the sign belong to key and value, so "k" itself is not found.
        Assert.Equal(["b", " v", null], new[] { "a", "k ", "k" }.Select(LocalizationManager.GetInstance.GetValue));
        Assert.Collection(errors, line => Assert.Contains("broken", line), line => Assert.Contains("\"a\"", line));
    }

    [Theory]
    [InlineData("ConfigData/Hero_Data", "costDaimond=", "costDiamond=", "costDiamond")]
    [InlineData("ConfigData/Hero_Data", " level=\"7\"", " level=\"77\"", "Hero_Data")]
    [InlineData("English", "\nVipJump=", "\nVipJumps=", "VipJump")]
    public void The_content_check_names_a_planted_fault(string resource, string sound, string faulty, string named)
    {
        var library = With(resource, ((string)GameContent.Library.Assets[resource]).Replace(sound, faulty));
        IContentCheck[] checks = [new TableShapeCheck(), new TableCoverageCheck(), new TextCheck()];

        var faults = checks.SelectMany(check => ContentChecks.Run(check, new DriverSetup { Library = library }));

        Assert.Contains(faults, fault => fault.Contains(named));
    }

    private static Library With(string path, string text)
    {
        // Works on a copy, because the library is shared with other tests.
        var library = GameContent.Library.Copy();
        library.Remove(path);
        library.AddText(path, text);
        return library;
    }

    private World Open(Library library) => new(new WorldSetup { Library = library, Logged = entry => errors.Add(entry.Message) });
}
