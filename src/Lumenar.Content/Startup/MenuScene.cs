namespace Lumenar.Content.Startup;

/// <summary>The scene that is loaded once and brings the managers, all of which then last for the whole run.</summary>
internal static class MenuScene
{
    public static readonly Type[] Managers =
    [
        typeof(InitSet), typeof(DataManager), typeof(PlayerScoreChange), typeof(GameManager), typeof(PromotionManager),
        typeof(SoundManager), typeof(EnargyManager), typeof(LevelManger), typeof(ImageManager),
    ];

    public static void Build(ContentRegistry content)
    {
        // Components wake in the order in which they are added, and the save state reads the switches as it wakes.
        var game = new Node(nameof(GameManager));
        content.Configured(game.Add(new InitSet { hideEnemyLog = true }));
        var data = content.Configured(game.Add(ManagerDefaults.SaveState()));
        content.Configured(game.Add(ManagerDefaults.Segments()));
        content.Configured(game.Add<GameManager>());
        content.Configured(game.Add<PromotionManager>());
        data.UIPool = WidgetPool(data);

        content.Configured(SoundChannels());
        content.Configured(new Node(nameof(EnargyManager)).Add(ManagerDefaults.Energy()));
        content.Configured(new Node(nameof(LevelManger)).Add(ManagerDefaults.Levels())).Node.Add<DontDestroy>();
        content.Configured(new Node(nameof(ImageManager)).Add<ImageManager>());
    }

    private static Pool WidgetPool(DataManager data)
    {
        Template?[] widgets =
        [
            data.BiontHpObj, data.timeReduceObj, data.getHurtPrefab, data.damagePrefab, data.critPrefab,
            data.HpAddPrefab, data.TipsPrefab, data.upTips, data.videoTip,
        ];

        // What follows a fighter passes under the HUD, where it would otherwise hide the bars and words at the screen's edges; the
        // pool's pop-ups keep orders of their own.
        var layer = new UiNode("UIPool", UIManager.mInstance.mParent) { Size = UiCanvas.Bounds.Size, Layer = ConstData.UILayer };
        layer.Add(new UiCanvas { OverrideSorting = true, SortingOrder = ScreenOrder.OverFighters, TakesTaps = false });
        return layer.Add(new Pool { targets = [.. widgets.OfType<Template>().Select(widget => new Pool.Target { Obj = widget })] });
    }

    /// <summary>One piece of music gives way to the next over this long, where a cut would be heard as a click.</summary>
    private const float MusicFadeSeconds = 0.4f;

    private static SoundManager SoundChannels()
    {
        var root = new Node(nameof(SoundManager));
        new Node("Listener", root).Add<SetListenerMoveWithPlayer>();
        return root.Add(new SoundManager
        {
            bgAS = Channel("Music", loops: true, MusicFadeSeconds),
            effectAS = Channel("Effects"),
            speakAS = Channel("Speech"),
            loopAS = Channel("Loop", loops: true),
            teachAs = Channel("Tutorial voice"),
            manSpeakAs = Channel("Hero voice"),
            ef_switch = [null],
        });

        SoundSource Channel(string name, bool loops = false, float fadeSeconds = 0) =>
            new Node(name, root).Add(new SoundSource { Loops = loops, PlayOnEnable = false, FadeSeconds = fadeSeconds });
    }
}
