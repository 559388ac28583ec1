/*
 * Checks how preferences reach storage and survive bad files. The first test steps a world over a
 * store in memory; the others pass through the fixture's Run and real files, and compare the
 * values read back with the lines logged.
 */
namespace Lumenar.Engine.Tests.Core;

public sealed class PreferenceTests : SaveFolderFixture
{
    [Fact]
    public void The_changes_of_a_step_are_stored_together_at_its_end()
    {
        var store = new MemoryStore();
        using var world = new World(new WorldSetup { Store = store });
        Prefs.SetInt("gold", 5);
        // Even an explicit flush stores nothing before the step ends.
        Prefs.Flush();
        Prefs.SetText("sword", "bought");
        Assert.Empty(store.Values);

        world.Step();
        Assert.Equal(2, store.Values.Count);
    }

    [Theory]
    [InlineData("")]
    [InlineData("{\"gold\": 2")]
    [InlineData("[1]")]
    [InlineData("\0\u00ff\u0001")]
    [InlineData("{}")]
    public void A_damaged_file_is_set_aside_and_the_previous_one_used(string damage)
    {
        Run(() => Prefs.SetInt("gold", 1));
        // A second save is needed so that a previous file, with gold at 1, exists to fall back on:
        // 1 + 10 gives the 11 below.
        Run(() => Prefs.SetInt("gold", 2));
        File.WriteAllText(SavePath, damage);

        Run(() => Prefs.SetInt("gold", Prefs.GetInt("gold") + 10));
        Run(() => Assert.Equal(11, Prefs.GetInt("gold")));

        Assert.Contains("damaged", Assert.Single(Logged));
        Assert.Equal(damage, File.ReadAllText(Assert.Single(Directory.GetFiles(Folder, "*.damaged*"))));
    }

    [Fact]
    public void A_value_of_the_wrong_kind_is_named_and_costs_no_other()
    {
        File.WriteAllText(SavePath, """{"gold": "lots", "stars": [3], "name": "Rynn"}""");

        Run(() => Assert.Equal((7, 0, "Rynn"), (Prefs.GetInt("gold", 7), Prefs.GetInt("stars"), Prefs.GetText("name"))));

        // The log names stars first although gold is read first, so its order is not that of the
        // reads.
        Assert.Collection(Logged, line => Assert.Contains("stars", line), line => Assert.Contains("gold", line));
    }

    [Fact]
    public void An_unwritable_folder_is_reported_once_and_play_goes_on()
    {
        // A plain file stands where the save's folder should be, so each of the five steps has a
        // change it cannot store, yet one line is logged.
        string blocked = Path.Combine(Folder, "file");
        File.WriteAllText(blocked, "");

        Run(
            () =>
            {
                for (int i = 1; i <= 5; i++)
                {
                    Prefs.SetInt("gold", i);
                    World.Current.Step();
                }

                Assert.Equal(5, Prefs.GetInt("gold"));
            },
            Path.Combine(blocked, "save"));

        Assert.Contains("cannot be saved", Assert.Single(Logged));
    }
}
