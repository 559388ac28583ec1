/*
 * Collects the player's animation states by name and turns them into the machine's controller when
 * Build runs. The constructor fills the table with the common states, and the caller may add or
 * restyle entries after that. BuildController then copies the table into Machine, adds the
 * movement blend and links the combo, the hurts and the QTE. A change to the table after that does
 * not reach the machine, so it has to come before Build.
 */
namespace Lumenar.Content.Fighters.Heroes.Building;

// The animation controller: which behaviour runs which states, and the few transitions that parameters drive.
public sealed partial class PlayerBuilder
{
    private const float QuickBlend = 0.07f;
    private const float SettleBlend = 0.18f;
    private const int HurtCount = 3;

    /// <summary>
    /// A repeated name replaces the earlier entry, which is how Restyle swaps a clip while keeping
    /// the behaviour.
    /// </summary>
    private readonly OrderedDictionary<string, (Clip Clip, StateBehaviour? Behaviour)> states = [];

    /// <summary>Adds a state of the caller's own, such as the kick chain's.</summary>
    public void State(string name, Clip clip, StateBehaviour? behaviour = null) => states[name] = (clip, behaviour);

    /// <summary>Gives one of the common states another clip.</summary>
    public void Restyle(string state, Clip clip) => State(state, clip, states[state].Behaviour);

    /// <summary>
    /// Has to run before AddDust, whose Restyle looks up the landing's entry and throws if the name
    /// is not there yet.
    /// </summary>
    private void AddCommonStates()
    {
        Serve(new AnimatorPlayerComeIn(), "ComeIn");
        Serve(new AnimatorPlayerJump { DropGroundAudio = Sfx.Land }, "JumpUp1", "JumpUp2", "JumpFly0", "JumpFly1", "JumpDown");
        Serve(new AnimatorPlayerBackJump(), "BackJump");
        Serve(new AnimatorPlayerRollLoop(), "RollLoop0", "RollLoop1");
        Serve(new AnimatorPlayerWlofMan(), "ChangeWolfMan");
        Serve(new AnimatorPlayerWlofToNormal(), "WolfToNormal");
        Serve(new AnimatorPlayerQTE(), ["QTEStart", .. QteRuns, "QTEEnd"]);

        Serve(new AnimatorPlayerHurt(), "Hurt1", "Hurt2", "Hurt3");
        Serve(new AnimatorPlayerWakeUp(), "WakeUp");
        Serve(new AnimatorPlayerDead(), "Dead1", "Dead2");
        Serve(new AnimatorPlayerWillDead(), "WillDead");
        Serve(new AnimatorPlayerRelive(), "Relive");
        Serve(new AnimatorPlayerStun(), "Stun");
        Serve(new AnimatorPlayerAdsorption(), "Adsorption");
        Serve(new AnimatorPlayerControlled(), "Controlled");
        Serve(new AnimatorPlayerWindAttract(), "WindIdle", "WindRun", "WindMiddle");
        Serve(new AnimatorPlayerBind(), "BindStart", "BindFlyState", "Binding", "BindDrop", "BindOver", "BindDivorce");
        Serve(
            new AnimatorPlayerBeBitten { beBittenAudio = Sfx.GnawLoop, bittenDivorceAudio = body.Cry },
            "BittenStart", "Struggle", "StruggleDivorce", "StruggleOver", "StruggleDead");

        Serve(new AnimatorPlayerSokoban(), "SokobanReady", "SokobanMove");
        Serve(new AnimatorPlayerClimbWall(), "ClimbWallHigh", "ClimbWallLow");
        Serve(new AnimatorPlayerOpenDoor(), "Open0_Open", "Open0_Close", "Open1");
        Serve(new AnimatorPlayerPlot(), "PlotRun", "PlotWalk", "PlotRollLoop");
        Serve(new AnimatorPlayerWin(), "Win0");
        Serve(new AnimatorPlayerCG1(), "CG1");
        Serve(new AnimatorPlayerCG2(), "CG2");
        Serve(new AnimatorPlayerShowTime(), "ShowTime");

        Serve(new AnimatorPlayerStand(), "Stand");
        Serve(new AnimatorPlayerDown(), "Down");
        Serve(new AnimatorPlayerRaceRun(), "RaceRun");
        Serve(new AnimatorPlayerShoot(), "Shoot");
        Serve(new AnimatorPlayerDownShoot(), "DownShoot");
        Serve(new AnimatorPlayerRunShoot(), "RunShoot");
        Serve(new AnimatorPlayerJumpShoot(), "JumpShoot");
    }

    /// <summary>
    /// The names in one call share a single behaviour instance, so whatever it keeps in its fields
    /// carries over between its states, as from JumpUp1 to JumpDown. body.Motions needs a clip
    /// under each name.
    /// </summary>
    private void Serve(StateBehaviour behaviour, params string[] names)
    {
        foreach (string name in names)
            State(name, body.Motions[name], behaviour);
    }

    private void BuildController()
    {
        foreach (var (name, (clip, behaviour)) in states)
            Machine.AddState(name, clip, behaviour);

        // The steps sound from the clips, where the feet are seen to fall.
        var motions = body.Motions;
        (float, Clip)[] gaits = [(-1, WithFootfalls(motions.Walk)), (0, motions.Idle), (1, WithFootfalls(motions.Run))];
        // The parameter is a signed choice and not a rising speed: -1 walks, 0 stands idle and 1
        // runs.
        Machine.AddBlend(HeroClips.Move, HeroClips.WalkSpeedParameter, gaits, new AnimatorPlayerMove());

        LinkCombo();
        LinkHurts();
        LinkQte();
    }

    /// <summary>
    /// Works on a copy, so that the body's own walk and run stay free of these events. The treads
    /// lie half a cycle apart, at 0.05 and 0.55, one for each foot.
    /// </summary>
    private Clip WithFootfalls(Clip gait)
    {
        var footstep = body.Footstep;
        return gait.Copy(gait.Name).Event(0.05f, Tread).Event(0.55f, Tread);

        void Tread(Node model)
        {
            SoundManager.self.SetEffectAC(footstep);
            Raise(Fx.StepDust, model);
        }
    }

    // No transition starts from any state: a state that is played by name leaves the parameter stale.
    private Transition Link(string from, string to, PlayerStateType state) =>
        Machine.From(from, to).When(HeroClips.StateParameter, (int)state);

    /// <summary>
    /// Reads Player.attacks, so the caller must have set the combo before Build. A blow is entered
    /// from Move or from the blow before it, and the remainder closes the chain: with three blows,
    /// step 0 follows (0 + 3 - 1) % 3 = 2 and step 1 follows 0. A single blow follows itself, and
    /// an empty combo makes no links.
    /// </summary>
    private void LinkCombo()
    {
        int count = Player.attacks.Length;
        for (int step = 0; step < count; step++)
        {
            foreach (string from in (string[])[HeroClips.Move, HeroClips.Attack[(step + count - 1) % count]])
                Link(from, HeroClips.Attack[step], PlayerStateType.Attack).When(HeroClips.AttackParameter, step).Cut(QuickBlend / 2);

            // There is no exit time, so the blow gives way once the state parameter reads Move,
            // wherever its clip stands.
            Link(HeroClips.Attack[step], HeroClips.Move, PlayerStateType.Move).Cut(SettleBlend);
        }
    }

    /// <summary>
    /// The parameter is one less than the index: strengths 0 to 2 lead to Hurt[1] to Hurt[3].
    /// </summary>
    private void LinkHurts()
    {
        for (int strength = 0; strength < HurtCount; strength++)
            Link(HeroClips.Move, HeroClips.Hurt[strength + 1], PlayerStateType.Hurt).When(HeroClips.HurtParameter, strength).Cut();

        // Waits for the end of the clip, even if the state parameter turns to Move sooner. Hurt[1]
        // alone gets a link back here.
        Link(HeroClips.Hurt[1], HeroClips.Move, PlayerStateType.Move).AtExitTime(1).Cut(QuickBlend);
    }
}
