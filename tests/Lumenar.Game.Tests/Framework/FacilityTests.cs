/*
 * Exercises the shared services one by one: logging, messages, states, modules, packs, scene
 * records and sound. The constructor builds a World with a fixed clock whose log messages go into
 * one list, and several tests also let their own callbacks write there. That list then serves as a
 * transcript, so one comparison checks both what happened and in which order. The sound test
 * starts a full game of its own instead.
 */
using System.Collections;
using Lumenar.Workbench.Driving;

namespace Lumenar.Game.Tests.Framework;

public sealed class FacilityTests
{
    /// <summary>
    /// The test framework creates a new instance for each test, so the transcript starts empty
    /// every time.
    /// </summary>
    private readonly List<string> lines = [];
    private readonly World world;

    /// <summary>
    /// The manual clock makes the logger's time stamp predictable, so a whole line can be compared
    /// as text.
    /// </summary>
    public FacilityTests() => world = new World(new WorldSetup
    {
        Clock = new ManualClock(new DateTime(2024, 5, 2, 14, 3, 9)),
        Logged = entry => lines.Add(entry.Message),
    });

    [Fact]
    public void The_logger_stamps_the_time_and_drops_what_is_switched_off()
    {
        // Clears just the WARNING bit and leaves the other levels as they were. The debug line is
        // not expected in the output either, so Info alone gets through.
        DebugUtil.CurrentLogLevels &= ~E_LogLevel.WARNING;
        DebugUtil.Debug("d");
        DebugUtil.Warning("w");
        DebugUtil.Info("x", false);

        Assert.Equal(["2024-05-02 14:03:09 [INFO]: x\n"], lines);
    }

    [Fact]
    public void A_message_reaches_each_listener_once_and_enumerates_without_extra_data()
    {
        // Records the content and whether the message has anything to enumerate; without extra
        // data MoveNext is false at once.
        MessageEvent listener = message => lines.Add($"{message.Content}:{((IEnumerable)message).GetEnumerator().MoveNext()}");
        MessageCenter.mInstance.AddListener("hit", listener);
        MessageCenter.mInstance.AddListener("hit", listener);
        MessageCenter.mInstance.SendMessage("hit", this, 3);
        // One removal is enough although the listener was added twice, because the second add did
        // not register it again. The 4 therefore reaches nobody.
        MessageCenter.mInstance.RemoveListener("hit", listener);
        MessageCenter.mInstance.SendMessage("hit", this, 4);

        Assert.Equal(["3:False"], lines);
    }

    [Fact]
    public void The_state_machine_changes_once_an_update_and_does_not_revert_to_nothing()
    {
        var machine = new StateMachine<List<string>>(lines);
        machine.SetCurrentState(new Named("a"));
        machine.RevertToPreviousState();
        machine.ChangeState(new Named("b"));
        machine.ChangeState(new Named("c"));
        machine.SMUpdate();
        machine.RevertToPreviousState();

        // The first revert finds no previous state and does nothing. The change to b runs at once,
        // the one to c is dropped because no update came in between, the update executes b, and
        // the last revert returns to a.
        Assert.Equal("+a -a +b b -b +a", string.Join(" ", lines));
    }

    [Fact]
    public void The_first_module_of_a_kind_stays_registered_until_it_is_released()
    {
        BaseModule[] modules = [new() { mAutoRegister = true }, new() { mAutoRegister = true }];
        Array.ForEach(modules, module => module.Load());
        Assert.Same(modules[0], ModuleManager.mInstance.Get<BaseModule>());

        ModuleManager.mInstance.UnRegisterAll();
        // Only the first module was registered, so only that one is disabled; the second was
        // turned away and stays Ready.
        Assert.Equal([EnumObjectState.Disabled, EnumObjectState.Ready], modules.Select(module => module.mObjectState));
    }

    [Fact]
    public void A_pack_holds_twenty_goods()
    {
        var inventory = GameItemManager.Instance();
        int accepted = Enumerable.Range(0, 25).Count(_ => inventory.AddGoodsToPacks("Tavish", new BaseGood { price = 2 }));

        // Of 25 attempts 20 are accepted, and 20 goods at a price of 2 make 40.
        Assert.Equal((20, 40f), (accepted, inventory.ScalePackgoods("Tavish")));
    }

    [Fact]
    public void Scene_records_are_rebuilt_a_model_a_frame_past_those_that_cannot_be()
    {
        world.Library.Add("SceneModel/Scene_Guang/boliban", Slab());
        int[] ids = [999, 1095, 1001, 1095];
        var records = new Node("Scenery").Add(new DoRecord { recordDataList = [.. ids.Select(id => new RecordData { prefabId = id })] });
        // Four records went in and three remain straight after Add, so one has been dealt with
        // before the first step.
        Assert.Equal(3, records.GetRemainCount());

        for (int i = 0; i < 5; i++)
            world.Step();

        // Both records with id 1095 become children. The other two ids have no model here, so each
        // costs a log line and does not stop those behind it.
        Assert.Equal((0, 2), (records.GetRemainCount(), records.Node.Children.Count));
        Assert.Collection(lines, line => Assert.Contains("= 999", line), line => Assert.Contains("= 1001", line));
    }

    [Fact]
    public void Simple_copies_merge_into_one_mesh_in_their_recorded_places()
    {
        world.Library.Add("SceneModel/Scene_Guang/boliban", Slab());
        var records = new Node("Scenery").Add<DoRecord>();
        records.recordDataList = [.. Enumerable.Range(0, 3)
            .Select(i => new RecordData { prefabId = 1095, position = new Vector3(0, 0, 10 * i) })];

        records.DeserializeObjectsAndUseCombineMeshes();
        world.Step();

        var merged = Assert.Single(records.Node.AllInChildren<MeshVisual>()).Mesh!;
        // Three triangles give nine vertices. The copies stand at Z 0, 10 and 20 and the slab
        // reaches 1 further, so the highest Z is 21.
        Assert.Equal((9, 21f), (merged.Vertices.Length, merged.Vertices.Max(vertex => vertex.Z)));
    }

    [Fact]
    public void Speech_cuts_speech_off_and_borrowed_music_is_given_back_as_it_was()
    {
        using var game = GameDriver.Start();
        var player = SoundManager.self;
        Sound blip = new("Blip", () => [], 0.1f), speech = new("Speech", () => [], 9);

        player.SetPlaySpeakAC(speech);
        // Replaces nine seconds of speech with a tenth of a second. Silence after 0.2 seconds
        // therefore proves that the first sound was cut off.
        player.SetPlaySpeakAC(blip);
        player.SetPlayBgAC(false);
        player.TemporaryBgAc(true);
        player.SetPlayBgAC(speech);
        // Music was switched off before it was borrowed, so giving it back must restore the usual
        // clip without playing it.
        player.TemporaryBgAc(false);
        game.Wait(0.2f);

        Assert.False(player.speakAS.IsPlaying || player.bgAS.IsPlaying);
        Assert.Same(player.bg_miracal, player.bgAS.Clip);
    }

    /// <summary>
    /// The smallest model a record can rebuild: one triangle and a RecordInfo, built anew for each
    /// copy.
    /// </summary>
    private static Template Slab() => new("Slab", () =>
    {
        var node = new Node("Slab");
        node.Add<RecordInfo>();
        node.Add(new MeshVisual { Mesh = new Mesh { Vertices = [Vector3.Zero, Vector3.UnitY, Vector3.UnitZ], Triangles = [0, 1, 2] } });
        return node;
    });

    /// <summary>
    /// Writes its name with a plus on entering, a minus on leaving and bare on executing. The
    /// entries show up in the transcript only because Target is replaced by the machine's own list.
    /// </summary>
    private sealed class Named(string name) : IStateAction<List<string>>
    {
        public List<string> Target { get; set; } = [];

        public void Enter() => Target.Add("+" + name);

        public void Execute() => Target.Add(name);

        public void Exit() => Target.Add("-" + name);
    }
}
