/*
 * Builds the node trees of three panels: a draw window with its hidden result, a fan of cards with
 * arrows and dots, and a card with a hidden wolf model. Each builder makes the visible nodes, adds
 * a panel component that holds references to them, and returns the root. The code here sets the
 * starting look; later changes are left to those components.
 */
namespace Lumenar.Content.Screens.Progression;

/// <summary>Screens with no way in: the draw, the pet cards and the transformation card.</summary>
internal static class CardScreens
{
    private const float CardPitch = 165;

    /// <summary>
    /// The first number of a key is its place in the clip from 0 to 1, the rest a scale: the card
    /// opens from zero width and 0.6 height to full size.
    /// </summary>
    private static readonly Clip CardTurning = new Clip("Turning", 0.7f).Scale("", (0, 0, 0.6f, 1), (1, 1, 1, 1, Ease.OutBack));
    private static readonly Clip WolfRising = new Clip("Rising", 1.1f).Scale("", (0, 0.7f, 0.7f, 0.7f), (0.4f, 1, 1, 1, Ease.OutBack));

    public static Node BuildDraw()
    {
        var root = Ui.Screen(nameof(PanelDraw), ScreenOrder.Overlay);
        root.Dim();
        var window = root.Window("Lantern draw", 520, 330);
        window.Icon(Icons.Gift, -120, 10, 130);
        window.Icon(Icons.Lantern, 120, 10, 130);
        // A sibling of the window, so the panel can hide one and keep the other.
        var result = root.Sheet("Result").Hidden();
        result.Dim(0.92f);
        root.Add(new PanelDraw
        {
            tfDraw = window,
            btnClose = window.CloseButton(),
            btnDrawNormal = window.Button("Draw", -120, -110, 180, 46, Tone.Teal),
            btnDrawLucky = window.Button("Lucky draw", 120, -110, 180, 46),
            tfReward = result,
            effectDraw = result.Halo(0, 30, 420, Palette.Amber).PopsIn(fromScale: 0.3f),
            imgItem = [result.Icon(Icons.Gift, 0, 30, 150)],
            btnAgain = result.Button("Again", -100, -150),
            btnExit = result.Button("Done", 100, -150, tone: Tone.Plain),
        });
        return root;
    }

    public static Node BuildCarousel()
    {
        var root = Ui.Screen(nameof(PanelParadiseLost));
        root.DistantView(world: 3);
        var carousel = new PanelParadiseLost();
        // The panel's own cardScale fixes how many cards there are, so the panel is created before
        // the nodes. Slot i means the same card in cardX, tfPetCard, imgBg, goSelect and
        // btnPetCard.
        carousel.cardX = [.. carousel.cardScale.Select((_, slot) => Ui.Spread(slot, carousel.cardScale.Length, CardPitch))];
        var hand = root.Box("Cards");
        UiButton[] cards = [.. carousel.cardX.Select((x, i) => hand.Hotspot($"Card {i}", x, 10, 160, 240))];
        UiNode[] faces = [.. cards.Select(card => card.Node.Card("Face", 0, 0, 160, 240))];
        foreach (var (i, face) in faces.Index())
        {
            cards[i].Node.LocalScale = new Vector3(carousel.cardScale[i], carousel.cardScale[i], 1);
            face.Icon(i == 2 ? Portraits.WispBadge : Icons.Lock, 0, 24, i == 2 ? 130 : 70);
            face.Title(i == 2 ? "Wisp" : "Unknown", 0, -80, 22, 140);
        }

        carousel.tfPetCard = [.. cards.Select(card => card.Node)];
        // Added after the icon and title, so the shade covers them: card 2 gets 0, its neighbours
        // 0.25 and cards two places away 0.5.
        carousel.imgBg = [.. faces.Select((face, i) => Shade(face, Math.Abs(i - 2) * 0.25f))];
        // At the start frame 2 alone is active. The dots look up the first active frame, and get
        // -1 while there is none.
        carousel.goSelect = [.. faces.Select((face, i) => face.Highlight().Node.With(frame => frame.Active = i == 2))];

        // A dot lights with the card's frame, when the fan has come to rest.
        root.Dots(cards.Length, 0, -146, () => Array.FindIndex(carousel.goSelect, frame => frame.Active));
        root.Add(carousel);
        root.Add(new BtnControlParadiseLost
        {
            panelParadiseLost = carousel,
            btnPetCard = cards,
            btnBack = root.Heading("Companions", out _),
            btnBefore = root.IconButton(Symbols.Left, -50, -190),
            btnNext = root.IconButton(Symbols.Right, 50, -190),
            btnStart = root.Unused("Start"),
        });
        return root;

        static UiImage Shade(UiNode face, float depth) =>
            face.Image(Skin.Plate, 0, 0, 160, 240, Skin.Night).With(shade =>
            {
                // It darkens the cards further back, words and all.
                shade.MayCoverText = true;
                shade.Node.Add(new UiGroup { Alpha = depth });
            });
    }

    public static Node BuildTransformation()
    {
        var root = Ui.Screen(nameof(PanelSuitUp), ScreenOrder.PopUp);
        root.Dim(0.9f);
        var rays = root.Halo(0, 0, 620, Palette.Teal);
        var card = root.Card("Card", 0, 0, 220, 320);
        card.Highlight(Palette.Teal);
        card.Icon(Portraits.WispBadge, 0, 30, 180);
        card.Title("Wisp", 0, -105, 30, 200);
        var wolf = root.Box("Wolf").Hidden();
        // WolfModel returns a hidden stand, so it is switched on here and the hidden box decides
        // when the wolf shows. The rising clip ends at scale 1 and so runs on the box; on the
        // stand it would overwrite the scale of 130.
        wolf.WolfModel(0, -190, 130).Active = true;
        root.Add(new PanelSuitUp
        {
            objEffect = rays,
            objCard = card,
            aniCard = Playing(card, CardTurning),
            objOrvane = wolf,
            aniOrvane = Playing(wolf, WolfRising),
            acBackGround = Sfx.CardFlip,
            acVnr = Sfx.WolfHowl,
        });
        return root;

        static AnimationMachine Playing(Node node, Clip clip) =>
            node.Add(new AnimationMachine { RealTime = true }).With(machine => machine.AddState(clip.Name, clip));
    }
}
