namespace Lumenar.Content.Fighters.Heroes.Moves;

/// <summary>The clips of every state that playable bodies share, by the state's name. Keep one in a static field.</summary>
public sealed partial class HeroMotions
{
    public const float WalkSpeed = 2.2f;

    private readonly Dictionary<string, Clip> clips = [];
    private readonly Biped body;
    private readonly BipedMotions common;
    private readonly float runSpeed;

    /// <param name="guard">How the body holds its chest, head and arms when it is ready to fight.</param>
    /// <param name="runSpeed">The speed in its table, which the feet are timed for.</param>
    public HeroMotions(Biped body, Pose guard, float runSpeed)
    {
        (this.body, this.runSpeed) = (body, runSpeed);
        common = new BipedMotions(body, guard);
        Idle = common.Idle();
        Walk = common.Walk(WalkSpeed);
        Run = Clips.Cycle("Run", RunSeconds, Running, samples: 24);

        AddJumps();
        AddErrands();
        AddRacing();
        AddHurts();
        AddHolds();
        AddCeremonies();
        AddQte();
    }

    public Clip Idle { get; }
    public Clip Walk { get; }
    public Clip Run { get; }
    public Pose Ready => common.Ready;

    /// <summary>Off the ground and upright, legs trailing.</summary>
    public static Pose Airborne(float tilt) => Pose.Rest.Turn(Biped.Hips, tilt).Legs(-5, 70, 60, 95);

    public Clip this[string state] => clips[state];

    private void Add(Clip clip) => clips.Add(clip.Name, clip);

    private void Add(string state, Clip clip, float? seconds = null) => Add(clip.Copy(state, seconds));

    private void Once(string state, float seconds, params PoseKey[] keys) => Add(Clips.Once(state, seconds, keys));

    private void Cycle(string state, float seconds, Func<float, Pose> at) => Add(Clips.Cycle(state, seconds, at));
}
