namespace Lumenar.Content.Screens.Hud;

/// <summary>
/// The small things that appear over fighters, and the map's enemy marker. The game places a root; its child does the moving.
/// </summary>
internal static class BattleWidgets
{
    public static readonly Template EnemyDamage = Widget("Damage", root => AddEnemyNumber(root, DigitSets.White, DamageHeight));
    public static readonly Template CriticalDamage = Widget("Critical", AddCritical);
    public static readonly Template HeroDamage = Widget("Hurt", root => AddHeroNumber(root, DigitSets.Red, Thrown(-1), Thrown(1)));
    public static readonly Template Healing = Widget("Healing", root => AddHeroNumber(root, DigitSets.Green, Rise, Rise));
    public static readonly Template MissWord = Widget("Miss", AddMissWords);
    public static readonly Template EnemyBar = Widget("Enemy bar", AddEnemyBar);
    public static readonly Template BreakFreeBar = Widget("Break-free bar", AddBreakFreeBar);
    public static readonly Template EnemyMarker = Widget("Enemy marker", root => root.Icon(ControlArt.Marker, 0, 0, 13));

    private const float Seconds = 0.7f;
    private const string Body = "Body";
    private const float DamageHeight = 30;
    private const float CriticalHeight = 44;
    private const float HeroHeight = 34;

    // A number is whole until FadeFrom of its time and gone at the end; past Readable it no longer needs room of its own.
    private const float FadeFrom = 0.65f;
    private const float Readable = 0.85f;

    // The critical label stands over the digits.
    private const float LabelY = 27;
    private const float LabelSize = 14;

    private static Clip Rise => Popping("Rise").Move(Body, (0, 0, 0, 0), (1, 0, 62, 0, Ease.OutCubic));

    private static Template Widget(string name, Action<UiNode> build) =>
        new(name, () => new UiNode(name) { Size = Vector2.Zero, Layer = ConstData.UILayer }.With(build));

    private static Clip Popping(string name) => new Clip(name, Seconds)
        .Scale(Body, (0, 1.7f, 1.7f, 1), (0.18f, 1, 1, 1, Ease.OutQuad)).Fade(Body, (0, 1), (FadeFrom, 1), (1, 0));

    // Tossed behind the hero in an arc that never sinks back onto its head.
    private static Clip Thrown(float side) =>
        Popping("Thrown").Move(Body, (0, 0, 0, 0), (0.4f, 36 * side, 30, 0, Ease.OutSine), (1, 64 * side, 22, 0, Ease.InSine));

    private static Damage AddEnemyNumber(UiNode root, Picture[] digits, float height, float above = 0)
    {
        var rise = Rise;
        root.Plays(rise);
        return AddNumber<Damage>(root, digits, height, above, () => rise);
    }

    private static T AddNumber<T>(UiNode root, Picture[] digits, float height, float above, Func<Clip> flight)
        where T : FloatingNumber, new()
    {
        var place = root.Box("Place");
        var number = root.Add(new T { imgNum = place.Box(Body).Fadeable().DigitRow(5, 0, 0, height), spNum = digits, showTime = Seconds });
        place.Add(new NumberSpread { Flight = flight, Body = Body, Number = number, Height = height, Above = above, Readable = Readable });
        return number;
    }

    private static void AddCritical(UiNode root)
    {
        AddEnemyNumber(root, DigitSets.Amber, CriticalHeight, LabelY + LabelSize / 2 - CriticalHeight / 2);
        var body = root.Descendant(Body)!;
        body.Light(0, 0, 110, Palette.Ember, ControlArt.Burst).Node.SiblingIndex = 0;
        body.Title("CRIT", 0, LabelY, LabelSize, 60);
    }

    // The widget throws the number away from where the hero looks; the spread reckons with the same choice.
    private static void AddHeroNumber(UiNode root, Picture[] digits, Clip toLeft, Clip toRight)
    {
        var motion = root.Add(new AnimationMachine { RealTime = true });
        motion.AddState("LeftDown", toLeft);
        motion.AddState("RightDown", toRight);
        AddNumber<GetHurt>(root, digits, HeroHeight, 0, Behind).myAnimator = motion;

        Clip Behind() => Player.Instance.Exists() && Player.Instance.isLookRight ? toLeft : toRight;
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
}
