namespace Lumenar.Content.Fighters.Enemies;

/// <summary>
/// The base clips from which all of a kind's common states are made. Whatever is left out falls back on its nearest relative, and in the
/// end on <see cref="Idle"/>. Vary a set with <c>with</c>.
/// </summary>
public sealed record FoeMotions(Clip Idle)
{
    /// <summary>Units a second for which <see cref="Walk"/> is timed. The kind walks at about this speed.</summary>
    public float WalkSpeed { get; init; } = 2;
    public float RunSpeed { get; init; } = 4;

    public Clip Walk { get => field ?? Idle; init; }
    public Clip WalkBack { get => field ?? Walk; init; }
    public Clip Run { get => field ?? Walk; init; }
    public Clip Leap { get => field ?? Run; init; }
    public Clip Flinch { get => field ?? Idle.Copy("Flinch", 0.4f, loops: false); init; }
    /// <summary>Struck while in the air. No get-up follows, so it ends upright.</summary>
    public Clip Juggled { get => field ?? Flinch; init; }
    /// <summary>Ends lying, as <see cref="Spun"/> does.</summary>
    public Clip Launched { get => field ?? Flinch; init; }
    public Clip Spun { get => field ?? Launched; init; }
    public Clip GetUp { get => field ?? Flinch; init; }
    public Clip Die { get => field ?? Launched; init; }
    public Clip Block { get => field ?? Flinch; init; }
    public Clip Taunt { get => field ?? Idle; init; }
    public Clip Cower { get => field ?? Idle; init; }
    public Clip Dizzy { get => field ?? Idle; init; }
    /// <summary>Held off the ground by a grab, a vortex or a QTE.</summary>
    public Clip Dangle { get => field ?? Dizzy; init; }

    public static FoeMotions Of(BipedMotions biped, float walkSpeed = 2, float runSpeed = 4) => new(biped.Idle())
    {
        WalkSpeed = walkSpeed,
        RunSpeed = runSpeed,
        Walk = biped.Walk(walkSpeed),
        WalkBack = biped.Walk(-walkSpeed),
        Run = biped.Run(runSpeed),
        Leap = biped.Leap(),
        Flinch = biped.Flinch(),
        Juggled = Recovering(
            biped.Tumbling(-70, 0.85f).Torso(14).Arms(80, 25, 30).Leg(Rig.Right, 25, 35).Leg(Rig.Left, 55, 60), biped.Ready),
        Launched = biped.Launched(),
        Spun = biped.Spun(),
        GetUp = biped.GetUp(),
        Die = biped.Die(),
        Block = biped.Block(),
        Taunt = biped.Taunt(),
        Cower = biped.Cower(),
        Dizzy = biped.Dizzy(),
        Dangle = biped.Dangle(),
    };

    /// <summary>Everything but the gaits for any body plan, from four poses.</summary>
    /// <param name="trunk">The bone that carries all others.</param>
    /// <param name="reeling">Just struck.</param>
    /// <param name="lying">Knocked flat.</param>
    /// <param name="rearing">At its most threatening.</param>
    /// <param name="weight">A heavier body gets up, taunts and dies that many times more slowly.</param>
    public static FoeMotions FromPoses(string trunk, Clip idle, Pose ready, Pose reeling, Pose lying, Pose rearing, float weight = 1)
    {
        var flung = Pose.Lerp(reeling, lying, 0.5f).Nudge(trunk, -35);
        var hunched = Pose.Lerp(ready, rearing, -0.35f);
        return new FoeMotions(idle)
        {
            Leap = Clips.Once("Leap", 0.5f, (0, hunched), (0.4f, Pose.Lerp(ready, rearing, 0.7f), Ease.OutCubic), (1, ready)),
            Flinch = Clips.Once("Flinch", 0.42f, (0, Pose.Lerp(ready, reeling, 0.6f)), (0.2f, reeling, Ease.OutCubic), (1, ready)),
            Juggled = Recovering(flung, ready),
            Launched = Fall("Launched", 0),
            Spun = Fall("Spun", -360),
            GetUp = Clips.Once("GetUp", 0.6f * weight, (0, lying), (0.65f, hunched), (1, ready)),
            Die = Clips.Once("Die", weight, (0, reeling), (0.35f, rearing, Ease.OutCubic), (0.8f, lying, Ease.InQuad), (1, lying)),
            Block = Clips.Once("Block", 0.5f, (0, ready), (0.15f, hunched, Ease.OutCubic), (0.65f, hunched), (1, ready)),
            Taunt = Clips.Once("Taunt", 1.1f * weight, (0, ready), (0.25f, hunched), (0.45f, rearing, Ease.OutBack), (0.8f, rearing),
                (1, ready)),
            Cower = Clips.Cycle("Cower", 0.3f, t => hunched.Nudge(trunk, 2 * Clips.Wave(t)), samples: 6),
            Dizzy = Clips.Cycle("Dizzy", 1.3f, t => hunched.Nudge(trunk, 6 * Clips.Wave(t), 0, 9 * Clips.Wave(t, 0.25f)), samples: 8),
            Dangle = Clips.Loop("Dangle", 0.5f, (0, reeling), (0.5f, Pose.Lerp(reeling, rearing, 0.5f))),
        };

        Clip Fall(string name, float turn) => Clips.Once(
            name, 0.8f, (0, reeling), (0.55f, flung.Nudge(trunk, turn), Ease.OutQuad), (0.8f, lying.Nudge(trunk, turn), Ease.InQuad));
    }

    private static Clip Recovering(Pose flung, Pose ready) =>
        Clips.Once("Juggled", 0.75f, (0, Pose.Lerp(ready, flung, 0.7f)), (0.2f, flung, Ease.OutCubic), (0.6f, flung), (1, ready));
}
