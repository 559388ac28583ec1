namespace Lumenar.Content.Fighters.Heroes.Building;

/// <summary>
/// Builds a complete <see cref="Player"/> inside a template. Moving, suffering, racing and the QTE come with the body; the caller adds
/// the combos, the rush and the skills, and then calls <see cref="Build"/>.
/// </summary>
public sealed partial class PlayerBuilder
{
    private readonly HeroBody body;
    private readonly Node phases;

    public PlayerBuilder(string name, HeroBody body)
    {
        this.body = body;
        Root = new Node(name) { Tag = Tags.Player, Layer = ConstData.PlayerLayer };

        // Hiding the body must not stop the machine, so the figure is a node of its own.
        Machine = new Node("Model", Root).Add(new AnimationMachine { PlayBlend = QuickBlend });
        Figure = body.CreateFigure(Machine.Node);
        phases = new Node("Phases", Root);

        var shadow = Root.AddShadow(body.Radius * 2).Node;
        Player = Root.Add(new Player
        {
            moveControl = Root.Add(new CapsuleMover { Radius = body.Radius, Height = body.Height, Center = Middle }),
            groundPoint = Point("GroundPoint", 0, 0.05f, 0),
            HandPoint = Point("HandPoint", 0, 0.5f, 0),
            PetTF = Point("PetPoint", 0, 0, -1.4f),
            MyHPTF = Point("HeadPoint", 0, body.Height + 0.3f, 0),
            shadowTf = shadow,
            bodyObjs = [Figure.Node, shadow],
            walkSpeed = HeroMotions.WalkSpeed,
            moveSkillSpeed = 3,
            drag = 24,
            AttackBreakTime = 0.8f,
            theJumpAttackLowHeight = 0.7f,
            FlyHurtForce = 7,
            FlyRollHurtForce = 12,
            DodgeRate = 0.02f,
            DodgeBonus = 10,
            DodgeAddAttackCnt = 1,
            attackDodgeAddNum = 1,
            FatalOnRateShowTime = 3,
            UseFatalOnEnemyHpRate = 0.2f,
            CoinAddEffect = Fx.Sparkle,
            ReviveEffectObj = Fx.Revive,
            HurtAudioClips = [body.Pain, body.Pain],
            ReviveAudioClip = Sfx.HeroRevive,
            WinAudioClip = body.Cry,
            beIceAudioClip = Sfx.IceFreeze,
            removeIceAudioClip = Sfx.IceBreak,
        });
        Machine.Node.Add(new LandingGlide(Player));

        Entrance = AddPhase("ComeIn");
        Transformation = AddPhase("ChangeWolfMan");
        Return = AddPhase("WolfToNormal");
        BackJump = AddPhase("BackJump").Move(0, 0.9f, forward: -11.5f, up: 7.5f).Until(0.9f)
            .Play(0, Sfx.Dash).Spawn(0, Fx.JumpDust).Spawn(0.7f, Fx.LandingDust);
        (Player.CominSkill, Player.wolfManChangeSkill, Player.wolfToNormalSkill) = (Entrance, Transformation, Return);
        Player.playerBackJump = BackJump;

        AddCommonStates();
        AddJumps();
        AddClimbs();
        AddSwitchWork();
        AddShots();
        AddHolds();
        AddQte();
        AddDust();
        Player.WinCameraTF = HeroCameras.AddVictory(Root, body.Height);
    }

    public Node Root { get; }
    public Player Player { get; }
    public Figure Figure { get; }
    public AnimationMachine Machine { get; }

    /// <summary>Phases that every body has, and to which the caller may add steps.</summary>
    public PhaseBuilder Entrance { get; }
    public PhaseBuilder BackJump { get; }
    public PhaseBuilder Transformation { get; }
    public PhaseBuilder Return { get; }

    private Vector3 Middle => Vector3.UnitY * body.Height / 2;

    public PhaseBuilder AddPhase(string name) => phases.AddPhase(name);

    public Node Build()
    {
        BuildController();

        // The player's own fighter is never lost: scenery gives way to it, and it shows through a big body or a step in front.
        Root.Add(new KeptInSight { Height = body.Height, Radius = body.Radius });
        foreach (var part in Figure.Node.AllInChildren<MeshVisual>(inactive: true).Where(part => part.Surface.Blend == Blend.Opaque))
            part.ShowsThrough = true;
        return Root;
    }

    private Node Point(string name, float x, float y, float z) => new(name, Root) { LocalPosition = new Vector3(x, y, z) };
}
