using Place = Lumenar.Game.Hud.Tutorial.PanelTutorial.ExplainEnum;
using Row = Lumenar.Game.Hud.Tutorial.PanelTutorial.TeachStage;

namespace Lumenar.Content.Screens.Hud;

/// <summary>The tutorial: Wisp explains while a hand points, and the lighter finger that blocks nothing.</summary>
internal static class TutorialOverlay
{
    public static readonly Template Finger = new("Finger", BuildFinger);

    private static readonly Template Bubble = new("Bubble", BuildBubble);

    private static readonly Vector2 TapReach = new(-5, -11);

    /// <summary>Where the hand rests, from the middle of its mark: high enough that its lowest tap ends above a caption.</summary>
    private static readonly Vector2 HandAt = new(14, 64);

    private const float HandSize = 72;
    private const float TapSeconds = 0.45f;

    private static readonly Clip Ripple = new Clip("Ripple", 0.9f, loops: true)
        .Scale("", (0, 0.3f, 0.3f, 1), (1, 1.2f, 1.2f, 1, Ease.OutCubic)).Fade("", (0, 1), (1, 0));

    public static Node Build()
    {
        var root = Ui.Screen(nameof(PanelTutorial), ScreenOrder.Tutorial);
        var background = root.Dim(0.62f).Node;

        var box = root.Box("Explanation").PopsIn();
        box.Get<UiGroup>()!.BlocksTaps = false;
        var panel = box.Panel("Panel", 24, 0, 480, 88);
        var hand = root.Box("Hand").Add<Flip>().Node;
        AddRipple(hand);
        var tap = AddHand(hand);

        root.Add(new PanelTutorial
        {
            bgRTF = background,
            handParentRTF = hand,
            handDoMoveRectDown = tap,
            explainTF = box,
            explainText = panel.Paragraph("", 16, 0, 400, 72, 19),
            birdObj = box.Medallion(Portraits.WispBadge, -228, 4, 92, Palette.Teal).Rect.Bobs(0, 3),
            // The lowest stands clear of the QTE hint along the bottom edge.
            explainPos = [new(0, 204, 0), new(0, 110, 0), new(0, -180, 0)],
            teachStages = Lessons(),
        });
        return root;
    }

    private static List<Row> Lessons()
    {
        string move = $"{Lit("A")} and {Lit("D")} run, {Lit("W")} jumps and {Lit("J")} attacks.\nHold {Lit("D")} to set off!";
        string climb = $"Run into a crate to push it, then to climb it.\nLet go, and hold {Lit("D")} again!";
        var rightward = new Vector3(46, 0, 0);
        return
        [
            // Below the HUD's top row and the goal banner, which the first lesson of a chapter meets.
            Lesson(TeachEnum.GamePanel_Forward, move, Place.Bottom, pauses: true, rightward),
            Lesson(TeachEnum.GamePanel_Corss, move, Place.Bottom, pauses: true, rightward),
            Lesson(TeachEnum.GamePanel_ClimbForward, climb, Place.Middle, pauses: true, rightward),
            Lesson(TeachEnum.GamePanel_ClimbCorss, climb, Place.Middle, pauses: true, rightward),
            Lesson(TeachEnum.GamePanel_Skill0, $"Here they come!\nPress {Lit("K")} to snare one with lantern light.", Place.Middle, true),
            // Off the left of the wolf's button, clear of the skill button beside it.
            Lesson(TeachEnum.GamePanel_ChangePet, $"The gauge is full.\nPress the {Lit("I")} key and let me fight!", Place.Middle, true,
                new Vector3(-20, 0, 0)),
            Lesson(TeachEnum.PetTime, "The wolf can stay only while this bar lasts.", Place.Middle, false, new Vector3(28, 0, 0)),
            Lesson(TeachEnum.GamePanel_QteBtn0, $"It's staggered!\nClick the rune, or press {Lit("J")}.", Place.Bottom),
            Lesson(TeachEnum.GamePanel_QteBtn1, $"And this one: {Lit("J")}!\nNext time, be quicker than the ring.", Place.Bottom),
            Lesson(TeachEnum.GamePanel_QteAttack, $"Now tap {Lit("J")} or click as fast as you can.\nEvery tap is a hit!", Place.Middle,
                true,
                new Vector3(UiCanvas.Width / 2, 190, 0)),
            // The hands on the revive window point at the right end of their buttons, clear of the key label and the price above.
            Lesson(TeachEnum.GamePanel_ReviveUpgrade, $"Don't give up!\nClick {Lit("Grow stronger")} before you rise.", Place.Top, true,
                new Vector3(60, 0, 0)),
            Lesson(TeachEnum.PanelLumenarUpdate2_Upgrade, "Click here to gain a level.", Place.Top),
            Lesson(TeachEnum.GamePanel_FreeRevive, $"This revive is on me.\nPress {Lit("Enter")} or click to rise!", Place.Top, true,
                new Vector3(108, 0, 0)),

            // The map's start button lies under the last chapter of the page, whose name the hand would hide.
            Lesson(TeachEnum.PanelSelectChapter_SelectStar, "The first beacon is waiting.\nClick here to set out!", Place.Middle, false,
                new Vector3(70, 0, 0)),
            Lesson(TeachEnum.PanelSelectLumenar_Upgrade0, "The light you won makes you stronger.\nClick to level up!", Place.Top),
            Lesson(TeachEnum.PanelSelectLumenar_Upgrade1, $"Once more!\n{Lit("Level 3")} unlocks your second skill.", Place.Top),
        ];
    }

    private static string Lit(string words) => $"<color=#FFC14D>{words}</color>";

    private static Row Lesson(TeachEnum step, string text, Place place, bool pauses = false, Vector3? pointAt = null) => new()
    {
        teachEnum = step,
        explainString = text,
        _explainEnum = place,
        isPause = pauses,
        isNeedSetPos = pointAt != null,
        pos = pointAt ?? default,
        audioClip = Sfx.TutorialChime,
    };

    private static UiNode AddRipple(Node parent) =>
        parent.Icon(Skin.Ring, 0, 0, 100, Palette.PaleAmber).With(ring => ring.MayCoverText = true).Rect.Fadeable()
            .With(ring => ring.Plays(Ripple));

    // It comes from above, since most of what it points at lies along the bottom edge, and taps toward its mark. It stops short of
    // the middle, where the mark's caption is, so the player can read what to click. The lessons stop time, so the tap runs in
    // real time.
    private static DoMoveRect AddHand(Node parent)
    {
        var hand = parent.Icon(ControlArt.Hand, HandAt.X, HandAt.Y, HandSize).Rect;
        return hand.Add(new DoMoveRect
        {
            GoalV3 = new Vector3(hand.AnchoredPosition + TapReach, 0),
            Time = TapSeconds,
            IsLoop = true,
            loopType = LoopKind.PingPong,
            easeType = Ease.InOutSine,
            isUnscaled = true,
        });
    }

    private static UiNode BuildFinger()
    {
        var root = new UiNode("Finger") { Size = Vector2.Zero, Layer = ConstData.UILayer };
        root.Add(new FingerTip { teachLightTF = AddRipple(root), tipObj = Bubble });
        AddHand(root);
        return root;
    }

    private static UiNode BuildBubble()
    {
        var root = new UiNode("Bubble") { Size = Vector2.Zero, Layer = ConstData.UILayer };
        root.Card("Card", 0, 0, 280, 44).With(card => card.Highlight()).Paragraph("", 0, 0, 256, 38, 16);
        return root;
    }

    /// <summary>Turns the hand over near the top edge, where it would leave the screen.</summary>
    private sealed class Flip : Component
    {
        private const float Ceiling = 180;

        protected override void OnLateUpdate() => Node.LocalScale = new Vector3(1, LocalPosition.Y > Ceiling ? -1 : 1, 1);
    }
}
