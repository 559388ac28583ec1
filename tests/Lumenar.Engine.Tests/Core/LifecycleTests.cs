/*
 * Checks when nodes and components are created, enabled, updated and freed, and how scenes,
 * templates and separate worlds affect that. Most tests attach probes, change the tree or run
 * steps, and compare the journal with the exact order of callbacks. A probe notes its callback
 * after its reaction has run, so a nested callback stands before the one that caused it.
 */
namespace Lumenar.Engine.Tests.Core;

public sealed class LifecycleTests : EngineFixture
{
    [Fact]
    public void Reparenting_runs_callbacks_only_when_it_changes_activity()
    {
        var (shown, hidden) = (new Node("shown"), new Node("hidden") { Active = false });
        var node = AddProbe(new Node("node"), "on", "off").Node;
        // Drops the "on" noted when the probe was added to an active node.
        Noted();

        node.SetParent(shown);
        Assert.Equal("", Noted());

        node.SetParent(hidden);
        // Only the hierarchy makes the node inactive; its own Active flag stays true.
        Assert.Equal(("node.off", true, false), (Noted(), node.Active, node.ActiveInHierarchy));

        node.SetParent(null);
        Assert.Equal("node.on", Noted());
    }

    [Fact]
    public void Lookups_take_the_nearest_and_skip_inactive_nodes_unless_asked()
    {
        var top = AddProbe(new Node("top"));
        var middle = AddProbe(new Node("middle", top.Node));
        var bare = new Node("bare", middle.Node);
        var asleep = AddProbe(new Node("asleep", bare) { Active = false });

        Assert.Same(middle, bare.InParents<Probe>());
        // The default lookup misses the probe because its node is inactive, but a path given to
        // Child finds it below.
        Assert.Null(bare.InChildren<Probe>());
        Assert.Same(asleep, bare.InChildren<Probe>(inactive: true));
        Assert.Null(Node.Find("asleep"));
        Assert.Same(asleep.Node, top.Node.Child("middle/bare/asleep"));
    }

    [Fact]
    public void Activation_runs_callbacks_down_the_tree_inside_the_call()
    {
        var parent = new Node("p") { Active = false };
        AddProbe(parent);
        AddProbe(new Node("c", parent));
        AddProbe(new Node("hidden", parent) { Active = false });
        // Even "created" waits until the node is active in the hierarchy.
        Assert.Equal("", Noted());

        parent.Active = true;
        // Setting the same value again runs no callbacks, and "created" does not return on the
        // later activation.
        parent.Active = true;
        Assert.Equal("p.created p.on c.created c.on", Noted());

        parent.Active = false;
        parent.Active = true;
        Assert.Equal("p.off c.off p.on c.on", Noted());
    }

    [Fact]
    public void A_child_that_its_parent_hides_on_the_way_down_is_still_disabled()
    {
        var parent = new Node("p");
        var child = new Node("c", parent);
        // Hiding the child in the middle of the parent's callback must neither lose its "off" nor
        // give it twice.
        AddProbe(parent, "off").Reactions["off"] = () => child.Active = false;
        AddProbe(child, "off");

        parent.Active = false;

        Assert.Equal("c.off p.off", Noted());
    }

    [Fact]
    public void A_step_runs_its_phases_in_order()
    {
        var node = new Node("n");
        var probe = AddProbe(node, "start", "enter", "update", "late", "freed");
        node.Add(new BoxShape { IsTrigger = true });
        // The walker starts at the origin, inside the trigger, so the first step already brings an
        // "enter".
        new Node("walker").Add<CapsuleMover>();
        node.Add<AnimationMachine>().AddState("Idle", new Clip("Idle", 1).Drive("", (_, _) => Note("animation"), Curve.Constant(0)));
        node.TweenX(1, 1).EachStep(() => Note("tween"));
        probe.After(0, () => Note("routine"));
        // Destroying in the late update still frees the node at the end of the same step.
        probe.Reactions["late"] = node.Destroy;

        Step();

        Assert.Equal("n.start n.enter n.update routine tween animation n.late n.freed", Noted());
    }

    [Fact]
    public void Parents_update_first_whatever_the_order_of_creation_and_a_failure_stops_nobody()
    {
        var child = AddProbe(new Node("c"), "update");
        var parent = AddProbe(new Node("p"), "update");
        // The child was created first, so updating in order of creation would put it before its
        // parent.
        child.Node.SetParent(parent.Node);
        Step();
        Assert.Equal("p.update c.update", Noted());

        parent.Reactions["update"] = () => throw new InvalidOperationException();
        Step();
        // The reaction throws before p.update is noted, so the log entry stands in its place and
        // the child still updates.
        Assert.Equal("[Exception] c.update", Noted());
    }

    [Fact]
    public void A_callback_that_switches_its_own_node_off_runs_on_and_wakes_no_child()
    {
        var node = new Node("n") { Active = false };
        AddProbe(node, "on", "off").Reactions["on"] = () => node.Active = false;
        AddProbe(new Node("c", node));

        node.Active = true;

        // The node switches itself off within its "on" callback, so "off" is noted first. The
        // child is not even created.
        Assert.Equal("n.off n.on", Noted());
        Assert.False(node.ActiveInHierarchy);
    }

    [Fact]
    public void Destroying_disables_at_once_frees_at_the_end_of_the_step_and_spares_a_child_moved_out()
    {
        var parent = AddProbe(new Node("p"), "off", "freed");
        var rescued = new Node("rescued", parent.Node);
        var lost = new Node("lost", parent.Node);

        parent.Node.Destroy();
        Assert.Equal("p.off", Noted());
        // Lost no longer exists as soon as its parent is destroyed, but nothing is freed until the
        // step ends.
        Assert.False(parent.Exists() || lost.Exists());

        // Leaving the parent before the end of the step is what saves this child.
        rescued.SetParent(null);
        Step();
        Assert.Equal("p.freed", Noted());
        Assert.Equal([rescued], World.Roots);
        Assert.True(rescued.Exists() && rescued.ActiveInHierarchy);
    }

    [Fact]
    public void A_scene_load_spares_kept_roots_and_wakes_everything_before_anything_starts()
    {
        World.Library.AddScene("Next", () =>
        {
            // When a is created it can already find b, which shows that the scene is fully built
            // before its nodes wake.
            AddProbe(new Node("a"), "created", "start").Reactions["created"] = () => Note($"sees-{Node.Find("b")}");
            AddProbe(new Node("b"), "created", "start");
        });
        var kept = new Node("kept");
        kept.KeepAcrossScenes();
        var adopted = new Node("adopted", kept);
        var old = new Node("old");

        var load = Stage.Load("Next");
        Step(2);
        // Two steps into the load the old scene is still there; it goes by the time the load is
        // done.
        Assert.True(old.Exists() && load.Progress is > 0 and < 1);
        Step(3);

        Assert.True(load.IsDone && adopted.Exists() && !old.Exists());
        Assert.Equal("sees-b a.created b.created a.start b.start", Noted());
    }

    /// <summary>In this class, because the sounds being made hold every world's loads, and no other scene test may run meanwhile.</summary>
    [Fact]
    public void A_scene_after_the_title_comes_up_but_is_not_done_until_every_sound_is_made()
    {
        World.Library.AddScene("Boot", () => _ = new Node("boot"));
        World.Library.AddScene("Title", () => _ = new Node("title"));
        World.Library.AddScene("Fight", () => _ = new Node("fight"));
        World.Library.AddScene("Map", () => _ = new Node("map"));
        Stage.LoadNow("Boot");

        // As the game holds its scenes: all but the boot scene and the title wait for the sounds.
        Stage.HoldsLoad = loads => loads > 1 && SoundMaker.IsMaking;
        using var gate = new ManualResetEventSlim();
        SoundMaker.Start(new Sound("Slow", () =>
        {
            // The maker waits here, on a thread other than the test's, so IsMaking stays true
            // until the gate is set.
            gate.Wait();
            return [(Half)0];
        }), [], whenDone: () => { });

        var title = Stage.Load("Title");
        Step(5);
        var fight = Stage.Load("Fight");
        Step(30);
        Assert.True(title.IsDone);
        Assert.False(fight.IsDone);
        // The scene's nodes are present although its load is still held.
        Assert.NotNull(Node.Find("fight"));
        var map = Stage.Load("Map");
        Step(30);
        // A held load does not stop a later one from bringing up its scene.
        Assert.NotNull(Node.Find("map"));

        gate.Set();
        // The sound is finished on another thread, so the test waits up to ten seconds for it, and
        // then needs one step for the loads to notice.
        Assert.True(SpinWait.SpinUntil(() => !SoundMaker.IsMaking, TimeSpan.FromSeconds(10)));
        Step();
        Assert.True(fight.IsDone && map.IsDone);
    }

    [Fact]
    public void A_copy_wakes_whole_and_in_place_and_a_prototype_never_does()
    {
        var template = new Template("T", () =>
        {
            var root = new Node("root");
            // The name "none" matches no callback, so only this reaction writes to the journal:
            // the child count and the depth as the copy wakes.
            AddProbe(root, "none").Reactions["created"] = () => Note($"{root.Children.Count}@{root.Position.Z}");
            // This child is added after the probe, yet the probe must already count it when
            // created.
            _ = new Node("later", root);
            return root;
        });

        // Reading the prototype must not wake it, so the single "1@7" below comes from the copy.
        Assert.NotNull(template.Prototype.Get<Probe>());
        template.Create(new Vector3(0, 0, 7), Quaternion.Identity);
        Step();

        Assert.Equal("1@7", Noted());
        Assert.Single(World.Roots);
    }

    [Fact]
    public void Statics_and_dice_belong_to_their_world()
    {
        var shared = new PerWorld<int>();
        shared.Value = 5;
        int[] rolls = [.. Enumerable.Range(0, 200).Select(_ => Rng.Range(1, 4))];

        // The new world becomes the current one, so the shared value and the dice are now read
        // from it.
        using var second = new World(new WorldSetup());

        Assert.Equal(0, shared.Value);
        // Both worlds start their dice alike and give the same 200 rolls. The upper bound is left
        // out, so Range(1, 4) gives 1 to 3, but equal bounds give that number.
        Assert.Equal(rolls, Enumerable.Range(0, 200).Select(_ => Rng.Range(1, 4)));
        Assert.Equal([1, 2, 3], rolls.Distinct().Order());
        Assert.Equal(3, Rng.Range(3, 3));
    }
}
