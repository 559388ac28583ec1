namespace Lumenar.Content.Screens.Progression;

/// <summary>One line of a stat sheet: the value and its bar, and what the next level would add to each.</summary>
internal sealed record StatRow(UiText Value, UiText Gain, UiImage Bar, UiImage NextBar);

/// <summary>Pieces that the upgrade screens share.</summary>
internal static class UpgradeWidgets
{
    private const int Stages = 5;
    private const int PowerDigitCount = 6;

    private static readonly Clip StarLighting = new Clip("Light", 0.5f).Scale("", (0, 2.4f, 2.4f, 1), (1, 1, 1, 1, Ease.OutBack));

    /// <summary>The screen's name and its back button, top left.</summary>
    public static UiButton Heading(this Node root, string title, out UiText text)
    {
        text = root.Title(title, -285, 240, 26, 260, TextAlign.Left);
        return root.IconButton(Symbols.Back, -446, 240, 42);
    }

    /// <summary>A line, shown only over a battle, saying that the revive countdown waits for this screen.</summary>
    public static void ReviveWaitNote(this Node root, float x, float y, float width)
    {
        var note = root.Label("Your revive and its countdown wait until you leave this screen", x, y, 15, width, color: Palette.PaleAmber);
        note.Node.Active = false;
        root.Add(new ReviveWaitNote { note = note.Node });
    }

    /// <summary>A view of one of the worlds, darkened to lie behind panels.</summary>
    public static void DistantView(this Node root, int world)
    {
        root.Backdrop(MapArt.Pages[world].View, new Rgba(0.42f, 0.42f, 0.56f));
        root.Motes(14, Palette.PaleAmber.WithAlpha(0.6f));
    }

    /// <summary>A level-up button that carries the screen's price, in whichever currency is due.</summary>
    public static UiButton PriceButton(this Node parent, HeroPriceScreen screen, float x, float y)
    {
        var button = parent.Button("Level up", x, y, 230, 50, Tone.Teal);
        screen.textLevelUp = button.Caption().LeftOfPrice();
        (screen.textCoin, screen.textCryStal, screen.textDiamond) =
            (button.Price(Icons.Gold), button.Price(Icons.Crystal), button.Price(Icons.Diamond));
        (screen.gObjCoin, screen.gObjCrystal, screen.gObjDiamond) =
            (screen.textCoin.Tag(), screen.textCryStal.Tag(), screen.textDiamond.Tag());
        return button;
    }

    /// <summary>A price tag on the right of a wide button; <see cref="Tag"/> gives the node that shows and hides it.</summary>
    public static UiText Price(this UiButton button, Picture currency) =>
        button.Node.Amount(currency, button.Rect().Size.X / 2 - 58, 0, 92);

    public static Node Tag(this UiText price) => price.Node.Parent!;

    public static UiText LeftOfPrice(this UiText caption) => caption.With(text =>
    {
        text.Rect.AnchoredPosition -= new Vector2(48, 0);
        text.Rect.Size -= new Vector2(96, 0);
    });

    public static StatRow Stat(this Node parent, Picture icon, string name, float y, float width, Rgba color)
    {
        float left = -width / 2;
        parent.Icon(icon, left + 16, y, 32);
        parent.Label(name, left + 110, y + 9, 14, 140, TextAlign.Left, Skin.Muted);
        var next = parent.Bar(name, 18, y - 10, width - 36, 14, Skin.Good.WithAlpha(0.8f));
        var bar = next.Node.Parent!.Image(Skin.BarFill, 0, 0, next.Rect.Size.X, next.Rect.Size.Y, color)
            .With(fill => fill.FillKind = FillKind.Horizontal);
        return new StatRow(
            parent.Number("", -left - 100, y + 10, 17, 80, TextAlign.Right),
            parent.Number("", -left - 27, y + 10, 15, 54, TextAlign.Left, Skin.Good),
            bar,
            next);
    }

    /// <summary>The hero's stage stars above five stats.</summary>
    public static Prosperity HeroStats(this Node parent, float x, float y, float width)
    {
        var sheet = parent.Box("Stats", x, y);
        (Picture Icon, string Name, Rgba Color)[] stats =
        [
            (Icons.Health, "Health", Palette.Crimson), (Icons.Attack, "Attack", Palette.Amber),
            (Icons.Accuracy, "Critical chance", Palette.Teal),
            (Icons.Critical, "Critical damage", Palette.Ember), (Icons.Dodge, "Dodge", Palette.PaleIndigo),
        ];
        StatRow[] rows = [.. stats.Select((stat, i) => sheet.Stat(stat.Icon, stat.Name, 62 - 43 * i, width, stat.Color))];
        return sheet.Add(new Prosperity
        {
            textProsperity = [.. rows.Select(row => row.Value)],
            textProsperityAfter = [.. rows.Select(row => row.Gain)],
            picFill = [.. rows.Select(row => row.Bar)],
            picFillAfter = [.. rows.Select(row => row.NextBar)],
            effectLine = [.. rows.Select(row => row.NextBar.Node)],
            star = [.. Enumerable.Range(0, Stages).Select(i => StageStar(sheet, Ui.Spread(i, Stages, 34), 106))],
            enlargeStar = [.. Enumerable.Range(1, Stages - 1).Select(i => sheet.Burst(Ui.Spread(i, Stages, 34), 106, 120, Palette.Amber))],
        });
    }

    /// <summary>The fighting power on a plate: its digits, ones first, and the arrows for a rise and a fall.</summary>
    public static (UiImage[] Digits, Node Up, Node Down) PowerReadout(this Node plate)
    {
        const float Height = 34;
        plate.Icon(Icons.Power, -76, 0, 38);
        plate.Label("POWER", -14, 20, 11, 80, TextAlign.Left, Skin.Muted);
        var row = plate.Row("Digits", 6, -4, 130, spacing: -Height * DigitSets.Aspect * DigitSets.Overlap, align: 0);
        UiImage[] digits =
            [.. Enumerable.Range(0, PowerDigitCount).Select(_ => row.Image(DigitSets.Amber[0], 0, 0, Height * DigitSets.Aspect, Height))];
        Array.Reverse(digits);
        var rise = plate.Icon(Symbols.Up, 82, 0, 20, Skin.Good).Hidden();
        var fall = plate.Icon(Symbols.Down, 82, 0, 20, Skin.Bad).Hidden();
        return (digits, rise.Node, fall.Node);
    }

    /// <summary>
    /// A button for a rewarded video, which shows what it pays, with the badge of a film or, in the newer art, of a gift.
    /// </summary>
    public static UiButton GiftButton(this Node parent, Picture prize, string caption, float x, float y) =>
        parent.IconButton(prize, x, y, 50, caption: caption).With(button => button.Node.Add(new ShowGiftNewImage
        {
            newUITfs = [button.Node.Icon(Icons.Gift, 20, -14, 24).Node],
            oldUITfs = [button.Node.Icon(Symbols.Video, 20, -15, 20, Palette.Teal).Node],
        }));

    /// <summary>A control that a screen's code requires and this layout has no use for.</summary>
    public static UiButton Unused(this Node parent, string name) => parent.Hotspot(name, 0, 0, 0, 0).Hidden();

    private static Node StageStar(Node parent, float x, float y)
    {
        var star = parent.Box("Stage", x, y);
        star.Icon(Icons.Star, 0, 0, 30);
        star.Icon(Icons.DarkStar, 0, 0, 30);
        var machine = star.Add(new AnimationMachine { RealTime = true });
        machine.AddState("Still", null);
        machine.AddState("Light", StarLighting);
        return star;
    }
}
