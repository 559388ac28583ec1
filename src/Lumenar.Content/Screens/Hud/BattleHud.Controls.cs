/*
 * Builds the controls for moving and fighting and stores their parts in the fields of hud and
 * buttons. Movement comes in two forms, arrows driven by Joy2 and a stick driven by Joystick, both
 * made on top of Pad, which binds the keys they share. Action buttons are hotspots with a picture,
 * a bound key and a label that names it. The order of creation matters throughout: it stacks the
 * pictures, and it decides which entry a skill takes in the parallel arrays.
 */
namespace Lumenar.Content.Screens.Hud;

// The strip along the bottom: the pads and the action buttons, each with its key.
internal sealed partial class BattleHud
{
    private const float ButtonLine = -224;
    private const float ButtonSize = 62;
    private const float ButtonStep = 74;
    private const float JumpX = 322;

    /// <summary>How far from a pad's middle a key holds it: deep enough for the stick to duck.</summary>
    private const float KeyReach = 48;

    /// <summary>
    /// Animates the child called Face, so AddSkill must keep that name. The face shrinks from 2.2
    /// to 0.9 in 0.3 seconds, swells to 1.15 and rests at 1 from 0.7 on.
    /// </summary>
    private static readonly Clip Unlock = new Clip("Unlock", 1.2f)
        .Scale("Face", (0, 2.2f, 2.2f, 1), (0.3f, 0.9f, 0.9f, 1, Ease.InQuad), (0.45f, 1.15f, 1.15f, 1), (0.7f, 1, 1, 1));

    private void AddPads(Node parent)
    {
        var arrows = AddArrowPad(parent.Sheet("Arrow pad place"));
        var stick = AddStick(parent.Sheet("Stick place")).Hidden();
        // The arrows are entry 0 and the stick entry 1. Both are built at once, and the stick
        // starts hidden.
        hud.controlPad = [arrows, stick];
        hud.tutorialForward = arrows.Lesson(TeachEnum.GamePanel_Forward);
        hud.tutorialClimbForward = arrows.Lesson(TeachEnum.GamePanel_ClimbForward);
        hud.tutorialCorss = stick.Lesson(TeachEnum.GamePanel_Corss);
        hud.tutorialClimbCorss = stick.Lesson(TeachEnum.GamePanel_ClimbCorss);
    }

    // The pads measure a finger from the screen's bottom-left corner.
    private static UiNode Pad(Node parent, string name, Vector2 middle, Vector2 size)
    {
        var pad = parent.Box(name, middle.X, middle.Y, size.X, size.Y);
        // With a zero anchor the middle counts from that corner: the arrow pad, 220 by 104 round
        // (112, 52), covers x 2 to 222 and y 0 to 104.
        pad.Anchor = Vector2.Zero;
        pad.Add(new UiImage { Color = Rgba.Clear });
        pad.Add(new KeyBinding().Toward(new(-KeyReach, 0), Key.A, Key.Left).Toward(new(KeyReach, 0), Key.D, Key.Right));
        return pad;
    }

    private static UiNode AddArrowPad(Node parent)
    {
        var pad = Pad(parent, "Arrow pad", new(112, 52), new(220, 104));
        // Joy2 has to exist before the arrows, because their bindings call its methods.
        var joy = pad.Add(new Joy2 { rtJoy2 = pad });
        joy.btnMoveLeft = Arrow("A", -1, joy.OnClickLeftDown, joy.OnClickLeftUp);
        joy.btnMoveRight = Arrow("D", 1, joy.OnClickRightDown, joy.OnClickRightUp);
        joy.tfLeft = joy.btnMoveLeft.Node;
        joy.tfRight = joy.btnMoveRight.Node;
        return pad;

        UiButton Arrow(string key, float side, Action press, Action release)
        {
            var arrow = pad.Hotspot(side < 0 ? "Left" : "Right", 46 * side, 0, 76, 76);
            arrow.AnswersPress = false;
            // The picture points left. Side -1 gives a scale of 1 and leaves it so; side 1 gives
            // -1 and mirrors it to the right.
            arrow.Node.LocalScale = new Vector3(-side, 1, 1);
            arrow.Node.Icon(ControlArt.Arrow, 0, 0, 80);
            // Press and release are bound apart, so Joy2 learns when a hold ends, which a plain
            // click would not tell it.
            arrow.Node.Add(new PointerBinding().On(PointerPhase.Down, press).On(PointerPhase.Up, release));

            // Beside the arrow rather than on it, or the letter would be mirrored with it.
            pad.Box("Key", 46 * side, 0, 70, 70).KeyLabel(key);
            return arrow;
        }
    }

    private static UiNode AddStick(Node parent)
    {
        var pad = Pad(parent, "Stick", new(96, 82), new(180, 164));
        // Extends the binding that Pad has just added, which is why the lookup may count on
        // finding one. The arrow pad gets no downward key.
        pad.Get<KeyBinding>()!.Toward(new(0, -KeyReach), Key.S, Key.Down);
        // An initialiser runs its members in the order written, so the base, the flags and the
        // knob are added in that order. Moving the knob up would put the flags over it.
        pad.Add(new Joystick
        {
            joystickRect = pad,
            controlPad = pad.Icon(ControlArt.StickBase, 0, 0, 128).Rect,
            upFlag = Flag(0),
            leftFlag = Flag(90),
            downFlag = Flag(180),
            rightFlag = Flag(270),
            controlcenter = pad.Icon(ControlArt.Knob, 0, 0, 54).Rect,
        });
        foreach (var (key, x, y) in new[] { ("A", -70, 0), ("D", 70, 0), ("S", 0, -68) })
            pad.Box("Key", x, y).KeyLabel(key);

        return pad;

        // Angles run anticlockwise here, so the picture of the top flag serves the left at 90, the
        // bottom at 180 and the right at 270.
        Node Flag(float turn) => pad.Icon(ControlArt.StickFlag, 0, 0, 128).Rect.Hidden().With(n => n.LocalAngles = new(0, 0, turn));
    }

    private void AddActionButtons(Node parent)
    {
        var attack = ActionButton(parent, "Attack", ControlArt.Attack, 412, -208, 92);
        attack.Keyed(Key.J).Rect().KeyLabel("J");
        // Attack listens for press and release rather than a click, so that holding the button can
        // be told from tapping it.
        attack.Node.Add(new PointerBinding()
            .On(PointerPhase.Down, buttons.OnClickButtonEnter).On(PointerPhase.Up, buttons.OnClickButtonUp));
        buttons.btnAttack = attack;

        buttons.btnJump = ActionButton(parent, "Jump", ControlArt.Jump, JumpX, ButtonLine, ButtonSize).Keyed(Key.W, Key.Space);
        buttons.btnJump.Rect().KeyLabel("W");

        // They stand in the order in which they are earned, so that the row never has a gap for long.
        AddSkill(parent, JumpX - ButtonStep, Key.K);
        // Must come after the first call: each call appends to the arrays, which makes K entry 0
        // and L entry 1.
        var second = AddSkill(parent, JumpX - 2 * ButtonStep, Key.L);
        hud.tutorialSkill0 = hud.objSkill[0].Lesson(TeachEnum.GamePanel_Skill0);
        hud.objSkill2Around = second.Light(0, 0, 170, Palette.Amber, Skin.Rays).Rect.Spins(60).Hidden();
        // The rays are added after the face, so they are moved to the front of the child list to
        // lie behind it.
        hud.objSkill2Around.SiblingIndex = 0;
        // Starts disabled, or the unlock animation could play as soon as the HUD appears.
        hud.aniSkill2 = second.Plays(Unlock, inRealTime: false).With(unlock => unlock.Enabled = false);
        AddTransformButton(parent);
    }

    private static UiButton ActionButton(Node parent, string name, Picture picture, float x, float y, float size) =>
        parent.Hotspot(name, x, y, size, size).With(button => button.Node.Icon(picture, 0, 0, size));

    /// <summary>
    /// Appends one entry to each of five arrays, so that an index means the same skill in all of
    /// them. The spreads throw on null, so the arrays must exist, if only empty, before the first
    /// call.
    /// </summary>
    private UiNode AddSkill(Node parent, float x, Key key)
    {
        var button = parent.Hotspot($"Skill {key}", x, ButtonLine, ButtonSize, ButtonSize).Keyed(key);
        // Holds the parts that the unlock animation scales together. The key label hangs from the
        // button itself and keeps its size.
        var face = button.Node.Box("Face");
        hud.imgSkill = [.. hud.imgSkill, face.Icon(SkillIcons.StormGrasp, 0, 0, ButtonSize)];
        // A fill of 0 leaves the skill uncovered at the start. The disc is 3 units smaller than
        // the button, so the rim stays bright when it is covered.
        var shade = face.Icon(Skin.Disc, 0, 0, ButtonSize - 3, Skin.Night.WithAlpha(0.8f)).Filled(FillKind.Radial, 0);
        shade.FillReversed = true;
        hud.imgSkillCD = [.. hud.imgSkillCD, shade];
        hud.textSkillCD = [.. hud.textSkillCD, face.Number("", 0, 0, 24, ButtonSize)];
        hud.objSkill = [.. hud.objSkill, button.Node];
        buttons.btnSkill = [.. buttons.btnSkill, button];
        button.Rect().KeyLabel(key.ToString());
        return button.Rect();
    }

    private void AddTransformButton(Node parent)
    {
        const float size = 70;
        // This button is 8 units wider than the skills, so it moves 6 further left: its right edge
        // at 129 stays 14 clear of the second skill's left edge at 143.
        var button = parent.Hotspot("Transform", JumpX - 3 * ButtonStep - 6, ButtonLine + 3, size, size).Keyed(Key.I);
        var node = button.Rect();
        // Both lights hang from this one box, so showing or hiding it switches them together, and
        // it is added first to stay behind the badge.
        var glow = node.Box("Ready").Hidden();
        glow.Light(0, 0, 150, Palette.Teal, Skin.Rays).Rect.Spins(50);
        glow.Light(0, 0, 130, Palette.Teal).Rect.Pulses(0.12f, 0.8f);
        node.Icon(Skin.Disc, 0, 0, size, Palette.Ink);
        node.Icon(Portraits.WispBadge, 0, 0, size - 14);
        node.Icon(ControlArt.Gauge, 0, 0, size, Palette.DeepTeal.WithAlpha(0.4f));
        // Lies exactly over the faint ring and grows along it from 0. At this size the ring's
        // inner radius is 40 * 70 / 96 = 29, clear of the badge's 27.
        hud.imgKO = node.Icon(ControlArt.Gauge, 0, 0, size, Palette.Teal).Filled(FillKind.Radial, 0);
        hud.textKO = node.Image(Skin.Plate, -6, -27, 42, 18, Palette.Ink).Node.Number("", 0, 0, 13, 38, color: Palette.PaleTeal);
        node.KeyLabel("I");

        buttons.btnKO = button;
        hud.gObjKO = node;
        hud.effectBtnKO = [glow];
        hud.tutorialChangePet = node.Lesson(TeachEnum.GamePanel_ChangePet);
    }

    private void AddCornerButtons(Node parent)
    {
        buttons.btnPause = parent.IconButton(Symbols.Pause, 446, 240, 36);
        buttons.btnPause.Node.Box("Key", 0, -23).KeyLabel("Esc");
        buttons.btnAutomatic = parent.IconButton(ControlArt.SwapPads, -250, -246, 26);
    }

    private void AddTrapButton()
    {
        // The shared parent of the button and its hint, so that the hint can show while the button
        // is still hidden.
        var place = root.Box("Trap place", 0, 92);
        var button = place.Hotspot("Trap", 0, 0, 88, 88).Keyed(Key.E).OnClick(hud.OrganButtonClick);
        var node = button.Rect().Hidden();
        // Small enough to stay below the watch as it pulses.
        node.Light(0, 0, 150, Palette.Teal).Rect.Pulses(0.12f, 0.9f);
        node.Icon(ControlArt.Lever, 0, 0, 88);
        node.KeyLabel("E");
        node.Banner("Caption", 0, -70, 260, 28, Palette.Teal).Number("Press E to work it", 0, 0, 17, 220);
        hud.OrganRect = node;

        // The hint comes before the button does, so it cannot hang from it; it goes when the button comes, and does not return
        // once the button has been pressed.
        var hint = place.Box("Hint");
        hint.Add(new GivesWay { To = node });
        hud.tipInfoOrgan = new TipInfo
        {
            FingerParent = hint,
            TipParent = hint,
            destoryTm = 5,
            showLight = true,
            tip = "Walk up to the switch, and its button will show here.",
            tipPos = new Vector3(-210, 0, 0),
        };
    }
}
