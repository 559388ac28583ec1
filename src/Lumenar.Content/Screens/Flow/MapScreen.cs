/*
 * Builds the chapter map and shares its parts between PanelSelectChapter, which holds the pages,
 * chapter data and card, and BtnControlSelectChapter, which holds the buttons. BuildPage runs once
 * per page and appends to one list of button and config pairs, so chapter numbers run on from page
 * to page. Both components read that list, and index i is the same chapter in each. The pages come
 * first, then the card, then the footer, so that later pieces lie over earlier ones.
 */
namespace Lumenar.Content.Screens.Flow;

/// <summary>The chapter map: four sliding pages, the card of the picked chapter, and the controls along the bottom.</summary>
internal static class MapScreen
{
    private const float Footer = -236;
    private const float MarkerSize = 62;

    /// <summary>
    /// The order counts: a name's index is also the index of its button in btnChapterDiff and of
    /// its chosen look in chapterDiffcult.
    /// </summary>
    private static readonly string[] Difficulties = ["Normal", "Hard", "Heroic"];
    /// <summary>
    /// Indexed by page, so a further page in MapArt.Pages needs a further colour here, or BuildPage
    /// runs past the end.
    /// </summary>
    private static readonly Rgba[] MoteColors = [Palette.Amber, Palette.Ember, Palette.Teal, Palette.PaleIndigo];

    /// <summary>The markers of a passed chapter, a locked one and the next to play.</summary>
    private static readonly Picture[] Markers =
    [
        Marker("Passed", 0x7FF5E4, 0x12789C, _ => { }),
        Marker("Locked", 0x565A8E, 0x22224E, p => p
            .Inked(Shape.Path("M46 49 V45 C46 39 54 39 54 45 V49").Stroked(2), Palette.Steel, 1)
            .Inked(Shape.RoundBox(43, 48, 14, 11, 2), Palette.Steel, 1).Fill(Shape.Circle(50, 53, 1.8f), Palette.Ink)),
        Marker("Next", 0xFFE08A, 0xE8641A, _ => { }),
    ];

    public static Node Build()
    {
        var root = Ui.Screen(nameof(PanelSelectChapter));
        root.Backdrop(null, Skin.Night);
        var chapters = new List<(UiButton Button, ChapterConfig Config)>();
        // The initialisers run from top to bottom, and ChapterFas fills the list through
        // BuildPage. Chapters must stay below it, or it would copy an empty list.
        var map = new PanelSelectChapter
        {
            ChapterFas = [.. MapArt.Pages.Select((page, index) => BuildPage(root, page, index, chapters))],
            Chapters = [.. chapters.Select(chapter => chapter.Config)],
            chapterSprites = Markers,
            chapterInfo = BuildCard(root),
            PromotionBtn = root.Promotion(PromotionPos.关卡选择界面, 436, 170),
        };

        // The lambda reads the page index from the map whenever it is called, so the dots need no
        // copy of it.
        root.Dots(MapArt.Pages.Length, -130, 240, () => map.curChapterFaI);

        root.Image(null, 0, Footer, UiCanvas.Width, 68, Skin.Night.WithAlpha(0.88f));
        root.Image(Skin.Band, 0, Footer + 34, UiCanvas.Width, 1.5f, Skin.Edge);
        // The centres fall at -130, -8 and 114; with a width of 112 that leaves gaps of 10.
        var difficulties = Difficulties.Select((name, i) => root.Button(name, -130 + 122 * i, Footer, 112, 38, Tone.Plain)).ToArray();
        map.chapterDiffcult = [.. difficulties.Select(ChosenLook)];

        // The slot carries the position and the button sits at its origin. The TeachStep below
        // takes both, the button as TeachTF and the slot as OriginalParentTF.
        var startSlot = root.Box("Start slot", 352, Footer);
        var start = startSlot.Button("Start", 0, 0, 210, 50);
        // Moves the caption left to make room for the energy cost on the right of the button.
        start.Caption().Rect.AnchoredPosition = new Vector2(-24, 0);
        start.Node.Amount(Icons.Energy, 62, 0, 58, "1");

        root.Add(map);
        root.Add(new BtnControlSelectChapter
        {
            panelSelectChapter = map,
            btnChapter = [.. chapters.Select(chapter => chapter.Button)],
            btnChapterDiff = difficulties,
            btnStart = start,
            btnBack = root.IconButton(Symbols.Back, -446, 240, 42),
            btnBefore = root.IconButton(Symbols.Left, -450, -150, 42),
            btnNext = root.IconButton(Symbols.Right, 450, -150, 42),
            btnVideo = root.Button("Free +10", -384, Footer, 150, 38, Tone.Teal, Icons.Diamond),
            selectStar = new TeachStep
            {
                teachEnum = TeachEnum.PanelSelectChapter_SelectStar,
                TeachTF = start.Node,
                OriginalParentTF = startSlot
            },
        });
        return root;
    }

    private static UiImage ChosenLook(UiButton difficulty)
    {
        // Wider and taller than the button by Skin.Bleed on each side.
        var size = difficulty.Rect().Size + new Vector2(2 * Skin.Bleed);
        // It takes the place of the plain face, caption and all.
        var look = difficulty.Node.Image(Skin.Button(Tone.Teal), 0, 0, size.X, size.Y).With(chosen => chosen.MayCoverText = true);
        // Text and size are copied from the plain caption as it is now, so a later change to that
        // caption does not reach this label.
        look.Node.Label(difficulty.Caption().Text, 0, 0, difficulty.Caption().FontSize, color: Skin.InkOn(Tone.Teal)).Face = TextFace.Heavy;
        return look;
    }

    private static UiNode BuildPage(Node root, MapPage art, int index, List<(UiButton, ChapterConfig)> chapters)
    {
        var page = root.Sheet(art.Name);
        page.Backdrop(art.View);
        page.Motes(12, MoteColors[index]);
        page.Image(Skin.Band, -330, 240, 460, 44, Skin.Night.WithAlpha(0.6f));
        page.Title(art.Name, -286, 240, 28, 250, TextAlign.Left);

        // The card goes into a layer of its own, so that no later marker is drawn over it.
        var (markers, cards) = (page.Box("Markers"), page.Box("Cards"));
        foreach (var stop in art.Stops)
        {
            // Stops are measured from the top left corner with y downwards, while nodes count from
            // the centre with y upwards. A stop in the middle of the canvas gives (0, 10), as the
            // marker is raised by 10.
            var (x, y) = (stop.X - UiCanvas.Width / 2, UiCanvas.Height / 2 - stop.Y + 10);
            // The count is taken before this chapter is added, so it is the chapter's index and
            // one more is its number. With 5 chapters in the list, the next is number 6 and takes
            // its title from ChapterBook.Chapters[5]. Adding to the list any earlier would shift
            // the title by one.
            string number = $"{chapters.Count + 1}";
            var button = markers.Hotspot($"Chapter {number}", x, y, 76, 76);
            var mark = button.Node.Icon(null, 0, 0, MarkerSize);
            button.Node.Number(number, 0, 1, 24, 40);
            button.Node.Number(ChapterBook.Chapters[chapters.Count].Title ?? "", 0, -66, 13, 160);
            var stars = button.Node.Stars(ResultScreen.GoalCount, 0, -44, 22, gap: 0);
            chapters.Add((button, new ChapterConfig { isPass = mark, stars = stars, self = cards.Box($"Card {number}", x, y) }));
        }

        return page;
    }

    private static ChapterInfo BuildCard(Node root)
    {
        // Ring, arrow and card are all children of this node, so that they move and show together.
        // The card's foot is at 122 - 59 = 63, just above the arrow, whose top is at 62.
        var pointer = root.Box("Chapter card").Hidden();
        pointer.Light(0, 0, 76, Palette.Amber, Skin.Ring).With(ring => ring.MayCoverText = true).Rect.Pulses();
        pointer.Icon(Symbols.Down, 0, 52, 20, Palette.Amber).Rect.Bobs(0, 2, 1);

        var card = pointer.Panel("Card", 0, 122, 232, 118);
        card.Label("Advised power", -42, 40, 13, 110, TextAlign.Left, Skin.Muted);
        card.Icon(Icons.Power, 22, 40, 22);
        card.Image(Skin.Band, 0, 25, 220, 1, Skin.Edge);
        card.Label("Loot", -76, -36, 13, 42, TextAlign.Left, Skin.Muted);
        return pointer.Add(new ChapterInfo
        {
            power = card.Number("", 72, 40, 18, 68, TextAlign.Left, Palette.Amber),
            chapterGoal = card.Paragraph("", 0, 4, 204, 38, 16),
            items = [.. Enumerable.Range(0, 4).Select(i => DropIcon(card.Well("Drop", -34 + 38 * i, -36, 34, 32)))],
        });
    }

    private static Item DropIcon(UiNode slot) => slot.Add(new Item { imgPet = slot.Icon(null, 0, 0, 27), textNum = slot.Label("", 0, 0) });

    /// <summary>
    /// The outer hexagon shades from light to deep and the inner one the other way, which gives a
    /// raised rim. The finish step paints last, over both. The padlock of the locked marker sits
    /// right of and below the centre at (32, 32), which leaves the middle to the chapter number.
    /// </summary>
    private static Picture Marker(string name, uint light, uint deep, Action<Painter> finish) => Icons.Draw(name, p => finish(p
        .Inked(Shape.Regular(32, 32, 29, 6), Brush.Down(4, 60, Rgba.Lerp(Rgba.Hex(light), Rgba.White, 0.4f), Rgba.Hex(deep)))
        .Fill(Shape.Regular(32, 32, 24, 6), Brush.Down(8, 56, deep, light))
        .Stroke(Shape.Regular(32, 32, 24, 6), Palette.Ink.WithAlpha(0.4f), 1)));
}
