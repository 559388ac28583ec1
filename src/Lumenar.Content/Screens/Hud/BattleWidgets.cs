namespace Lumenar.Content.Screens.Hud;

/// <summary>
/// The small things that appear over fighters, and the map's enemy marker. The game places a root; its child does the moving.
/// </summary>
internal static class BattleWidgets
{
    public static readonly Template EnemyDamage = Widget("Damage", root => AddNumber<Damage>(root, DigitSets.White, 30, Rise));
    public static readonly Template CriticalDamage = Widget("Critical", AddCritical);
    public static readonly Template HeroDamage = Widget("Hurt", root => AddHeroNumber(root, DigitSets.Red, Thrown(-1), Thrown(1)));
    public static readonly Template Healing = Widget("Healing", root => AddHeroNumber(root, DigitSets.Green, Rise, Rise));
    public static readonly Template MissWord = Widget("Miss", AddMissWords);
    public static readonly Template EnemyBar = Widget("Enemy bar", AddEnemyBar);
    public static readonly Template BreakFreeBar = Widget("Break-free bar", AddBreakFreeBar);
    public static readonly Template EnemyMarker = Widget("Enemy marker", root => root.Icon(ControlArt.Marker, 0, 0, 13));

    private const float Seconds = 0.7f;
    private const string Body = "Body";

    private static Clip Rise => Popping("Rise").Move(Body, (0, 0, 0, 0), (1, 0, 62, 0, Ease.OutCubic));

    private static Template Widget(string name, Action<UiNode> build) =>
        new(name, () => new UiNode(name) { Size = Vector2.Zero, Layer = ConstData.UILayer }.With(build));

    private static Clip Popping(string name) => new Clip(name, Seconds)
        .Scale(Body, (0, 1.7f, 1.7f, 1), (0.18f, 1, 1, 1, Ease.OutQuad)).Fade(Body, (0, 1), (0.65f, 1), (1, 0));

    private static Clip Thrown(float side) =>
        Popping("Thrown").Move(Body, (0, 0, 0, 0), (0.4f, 36 * side, 30, 0, Ease.OutSine), (1, 64 * side, -6, 0, Ease.InSine));

    private static T AddNumber<T>(UiNode root, Picture[] digits, float height, Clip? motion) where T : FloatingNumber, new()
    {
        if (motion != null)
            root.Plays(motion);

        var place = root.Box("Place").Add<Scatter>().Node;
        return root.Add(new T { imgNum = place.Box(Body).Fadeable().DigitRow(5, 0, 0, height), spNum = digits, showTime = Seconds });
    }

    private static void AddCritical(UiNode root)
    {
        AddNumber<Damage>(root, DigitSets.Amber, 44, Rise);
        var body = root.Descendant(Body)!;
        body.Light(0, 0, 110, Palette.Ember, ControlArt.Burst).Node.SiblingIndex = 0;
        body.Title("CRIT", 0, 27, 14, 60);
    }

    private static void AddHeroNumber(UiNode root, Picture[] digits, Clip toLeft, Clip toRight)
    {
        var motion = root.Add(new AnimationMachine { RealTime = true });
        motion.AddState("LeftDown", toLeft);
        motion.AddState("RightDown", toRight);
        AddNumber<GetHurt>(root, digits, 34, null).myAnimator = motion;
    }

    private static void AddMissWords(UiNode root)
    {
        var body = root.Box(Body).Fadeable();
        root.Plays(Rise, inRealTime: false);
        root.Add(new Miss
        {
            imgPlayerMiss = Word("DODGE", Palette.Teal),
            imgEnemyMiss = Word("MISS", Skin.Muted),
            imgDefense = Word("BLOCK", Palette.Steel),
            showTime = Seconds,
        });

        UiImage Word(string word, Rgba color) => body.Image(Skin.Band, 0, 0, 110, 20, Skin.Night.WithAlpha(0.5f)).Hidden()
            .With(band => band.Node.Number(word, 0, 0, 20, color: color));
    }

    private static void AddEnemyBar(UiNode root)
    {
        // The game holds the root one unit of the level below the head.
        var frame = root.Image(null, 0, 66, 54, 8, Palette.Ink.WithAlpha(0.85f)).Node;
        var fill = frame.Image(Skin.BarFill, 0, 0, 51, 5, Palette.Magenta).Filled(FillKind.Horizontal);
        root.Add(new BiontHp { HpShowTF = frame, Hp = fill.Node, HpIma = fill });
    }

    // The game runs the light from -88 to 143.7, so the group stands off-centre to bring the bar to the middle.
    private static void AddBreakFreeBar(UiNode root)
    {
        const float width = 231.7f;
        const float middle = 27.85f;
        var group = root.Box("Group", -middle);
        root.Add(new TimeReduce
        {
            TimeIma = group.Bar("Bar", middle, 0, width + 8, 20, Palette.Amber),
            objLight = group.Light(0, 0, 40, Palette.PaleAmber, Skin.Sparkle).Node,
        });
    }

    /// <summary>
    /// Stands a little to one side each time, so that the numbers of a flurry do not pile up. It leaves the game's dice alone.
    /// </summary>
    private sealed class Scatter : Component
    {
        private const float GoldenAngle = 2.4f;

        private static readonly Vector2 Reach = new(44, 24);
        private static readonly PerWorld<int> shown = new();

        protected override void OnEnabled()
        {
            var (sin, cos) = MathF.SinCos(shown.Value++ * GoldenAngle);
            LocalPosition = new Vector3(Reach.X * sin, Reach.Y * cos, 0);
        }
    }
}
