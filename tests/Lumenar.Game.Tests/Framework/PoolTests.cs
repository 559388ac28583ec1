/*
 * Checks that pools hand out free copies before making new ones, and that they survive copies
 * being destroyed. The constructor fills a fresh world's library with one real template and a
 * faulty name list, then initialises ResourcePool, which the tests reach through its static
 * Instance. A copy counts as free once it is inactive.
 */
namespace Lumenar.Game.Tests.Framework;

public sealed class PoolTests
{
    private static readonly Template Spark = new("Spark", () => new Node("Spark") { Active = false });

    private readonly List<string> errors = [];
    private readonly World world;

    public PoolTests()
    {
        world = new World(new WorldSetup { Logged = entry => errors.Add(entry.Message) });
        world.Library.Add("Prefab/Fx/Spark", Spark);
        // Holds a name without a template, a name listed twice and mixed line endings, so both
        // kinds of bad line are met.
        world.Library.AddText("PrefabName", "Fx/Missing\r\nFx/Spark\nFx/Spark");
        ResourcePool.Instance.init();
        // A second init must not report the bad lines again; the test below expects two errors in
        // total.
        ResourcePool.Instance.init();
    }

    [Fact]
    public void Bad_lines_are_named_once_and_a_listed_template_is_reused_when_free()
    {
        var first = Spawn();
        var second = Spawn();
        // Moves the first copy under the second, so its reuse also has to put it back under the
        // pool's own parent.
        first.SetParent(second);
        first.Active = false;

        Assert.Same(first, Spawn());
        Assert.Equal(second.Parent, first.Parent);
        Assert.Equal(["Spark(Copy)0", "Spark(Copy)1"], new[] { first.Name, second.Name });
        Assert.Equal(2, errors.Count);
    }

    [Fact]
    public void A_stocked_copy_is_made_once_and_handed_out_by_the_first_spawn()
    {
        ResourcePool.Instance.Stock(Spark);
        ResourcePool.Instance.Stock(Spark);
        // Stocking twice leaves a single copy, since one is already waiting.
        var stocked = Assert.Single(ResourcePool.Instance._Targets[0].SpawnObjs);

        Assert.False(stocked.Active);
        Assert.Same(stocked, Spawn());
    }

    [Fact]
    public void Spawning_works_after_hide_all_has_dropped_destroyed_copies_under_the_cursor()
    {
        Node[] copies = [Spawn(), Spawn(), Spawn()];
        copies[2].Active = false;
        // Takes the freed third copy again, which leaves the pool's search position near the end
        // of the list before entries vanish from it.
        Spawn();
        Pool.SetRecycleOrDestroy(copies[1]);
        Pool.SetRecycleOrDestroy(copies[2]);
        // The destroyed copies are gone only after a step, so SetHideAll then meets dead entries.
        world.Step();

        ResourcePool.Instance.SetHideAll();

        Assert.False(copies[0].Active);
        Assert.Same(copies[0], Spawn());
        // The one surviving copy is in use again, so this spawn has to create a new node.
        Assert.DoesNotContain(Spawn(), copies);
    }

    [Fact]
    public void A_widget_pool_takes_its_copy_back_at_the_scale_it_was_made_with()
    {
        var pool = new Node("Widgets").Add(new Pool { targets = [new Pool.Target { Obj = Spark }] });
        var copy = pool.SetSpawn(Spark, Vector3.Zero, Quaternion.Identity);
        // Shrinks the copy while it is in use; the pool must undo this before handing it out
        // again.
        copy.LocalScale = new Vector3(0.1f);

        Pool.SetRecycleOrDestroy(copy);

        Assert.Same(copy, pool.SetSpawn(Spark, Vector3.Zero, Quaternion.Identity));
        Assert.Equal(Vector3.One, copy.LocalScale);
    }

    private static Node Spawn() => ResourcePool.Instance.Spawn(Spark, Vector3.Zero, Quaternion.Identity);
}
