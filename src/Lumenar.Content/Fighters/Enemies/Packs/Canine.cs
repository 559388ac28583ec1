/*
 * Supplies the skeleton, gaits, attacks and bite states from which a hound's design is made.
 * Skeleton builds the bones and legs, Design turns a finished body into a foe with the snap and
 * the bite states, and WithPounce adds the leap that pins the hero. Bent underlies most standing
 * poses: it folds the legs and lowers the body to match. The leap carries the attack made by Pin,
 * and Mauling configures the state played with the maul clip.
 */
using static Lumenar.Content.Models.Palette;
using static Lumenar.Content.Models.Rig;
using static Lumenar.Content.Motions.Clips;
using StateType = Lumenar.Game.Enemies.Enemy.StateType;

namespace Lumenar.Content.Fighters.Enemies.Packs;

/// <summary>What the hounds share: their skeleton, their gaits, the snap, the pounce and the mauling of a pinned hero.</summary>
/// <param name="Leg">The length of each half of a leg.</param>
/// <param name="Girth">Of the legs, 1 for a heavy dog.</param>
internal sealed record Canine(float Leg, float Girth)
{
    public const string Spine = "Spine";
    public const string Head = "Head";
    public const string Jaw = "Jaw";
    public const string Tail = "Tail";

    private const string Foreleg = "Foreleg";
    private const string Forepaw = "Forepaw";
    private const string Hindleg = "Hindleg";
    private const string Hindpaw = "Hindpaw";
    private const float WalkSpeed = 2.2f;
    private const float RunSpeed = 5.2f;

    /// <summary>
    /// Silenced because the bite state brings its own sound, the GnawLoop set in Mauling.
    /// </summary>
    public static readonly Effect Gnash = Fx.HitDanger.Scaled(0.7f).Sounding(null).Named("Gnash");

    public Pose Ready => Bent(0.15f).Turn(Head, 6).Turn(Jaw, 14);
    public Pose Crouched => Bent(0.8f, pitch: 8, ahead: -0.2f).Turn(Head, -4).Turn(Jaw, 26).Turn(Tail, 25);

    /// <summary>
    /// Setting Foreleg and Forepaw again replaces the fold that Bent gave them, so the forelegs are
    /// nearly straight while the hindlegs stay folded and the chest rises.
    /// </summary>
    private Pose Howling => Bent(0.35f, pitch: -20).TurnPair(Foreleg, 14).TurnPair(Forepaw, 0).Turn(Head, -38).Turn(Jaw, 44);
    private static Pose Stretched => Pose.Rest.Turn(Spine, -10).TurnPair(Foreleg, -68).TurnPair(Forepaw, -10).TurnPair(Hindleg, 62)
        .TurnPair(Hindpaw, 20).Turn(Head, -12).Turn(Jaw, 58).Turn(Tail, -15);

    /// <summary>
    /// The spine sits at twice Leg plus 0.05 and the legs hang 0.05 below it, so two halves of
    /// length Leg end exactly on the ground in the rest pose.
    /// </summary>
    public Rig Skeleton(string name, Rgba accent) => new Rig(name)
        .Bone(Spine, null, new(0, Leg * 2 + 0.05f, 0))
        .Bone(Head, Spine, new(0, 0.16f, 0.62f))
        .Bone(Jaw, Head, new(0, -0.08f, 0.08f))
        .Bone(Tail, Spine, new(0, 0.06f, -0.62f))
        .Pair(Foreleg, Spine, new(0.1f + 0.13f * Girth, -0.05f, 0.36f), mesh => Haunch(mesh, 0.36f * Girth))
        .Pair(Forepaw, Foreleg, new(0, -Leg, 0), mesh => Paw(mesh, accent))
        .Pair(Hindleg, Spine, new(0.1f + 0.08f * Girth, -0.05f, -0.46f), mesh => Haunch(mesh, 0.34f))
        .Pair(Hindpaw, Hindleg, new(0, -Leg, 0), mesh => Paw(mesh, accent));

    /// <summary>A dog with its snap and all the states of the bite, but no skill yet.</summary>
    public FoeDesign<TDog> Design<TDog>(Rig body, float height)
        where TDog : Dog, new()
    {
        // Kept in a variable because the chase and bite-hurt states below reuse its Run and
        // Juggled clips.
        var motions = Motions();
        // The jaw opens to 55 in the wind-up and is shut at 0.52, where the Strike lands, 0.57
        // seconds in. The forward move makes up for a range of 2.1 against a reach of 1.9.
        var snap = Strike("Snap", 1.1f, lands: 0.52f, Ready, Crouched.Turn(Head, -26).Turn(Jaw, 55),
            Bent(0.3f, pitch: 5, ahead: 0.3f).Turn(Head, 12).Turn(Jaw, 0));
        // Pitch and yaw of the head are a quarter cycle apart, so the muzzle circles rather than
        // nods. The jaw closes to 0 as the head is lowest and gapes to 44 as it is highest.
        var maul = Cycle("Maul", 0.45f, t => Bent(0.3f, pitch: 9 + 4 * Wave(t), ahead: -0.45f)
            .Turn(Head, 16 + 14 * Wave(t), 22 * Wave(t, 0.25f)).Turn(Jaw, 22 - 22 * Wave(t)).Turn(Tail, 25, 30 * Wave(t * 2)));
        var letGo = Once("LetGo", 0.6f, (0, Crouched), (0.45f, Howling.Move(Spine, 0, 0.35f, -0.3f), Ease.OutQuad), (1, Ready));

        return new FoeDesign<TDog>(body, motions, height, radius: 0.55f)
            .Attack(snap, range: 2.1f, phase => phase
                .Warn(0.08f, Head, new Vector3(0, 0.15f, 0.4f)).Move(0.42f, 0.62f, forward: 5).Play(0.48f, Sfx.Bite)
                .Strike(0.52f, Blow.OfEnemy(reach: 1.9f)))
            .State<SkillDog>().State<GuideDog>()
            .State<FindTargetDog>(motions.Run)
            .State(StateType.Bite, _ => Mauling(), maul)
            .State<BiteHurtDog>(motions.Juggled)
            .State<BiteOverDog>(letGo)
            .Tune(dog => (dog.hurtForce, dog.provokeAC) = (new Vector3(0, 7, -12), Sfx.Bark));
    }

    /// <summary>The leap with which an elite pins the hero, at the spot he held as it crouched. It is low enough to be jumped.</summary>
    public FoeDesign<TDog> WithPounce<TDog>(FoeDesign<TDog> design, float cooldown)
        where TDog : Dog, new()
    {
        // The pounce's phase comes to life a moment after the crouch hands over to it.
        const float Springs = 0.1f;
        // Has to match the key at 0.6 in the pounce clip, where the jaw shuts. Leap and Carry
        // share both limits, so the hit box travels with the flight: 0.07 to 0.42 seconds of the
        // 0.7.
        const float Lands = 0.6f;
        var coil = Once("Coil", 0.7f, (0, Ready), (0.6f, Crouched, Ease.OutQuad), (1, Crouched.Nudge(Tail, 20)));
        var pounce = Once("Pounce", 0.7f, (0, Crouched), (0.3f, Stretched.Move(Spine, 0, 0.5f, 0), Ease.OutQuad),
            (0.6f, Stretched.Turn(Spine, 16).Turn(Jaw, 0), Ease.InQuad), (0.75f, Crouched), (1, Ready));
        return design.Skill(coil, pounce, range: 4.6f, cooldown, phase => phase
            .Play(0, Sfx.Bark).Spawn(0, Fx.JumpDust).Leap(Springs, Lands, pounce.Seconds, shortOf: 1.2f)
            .Carry(Springs, Lands, Blow.OfEnemy(power: 1.2f, push: 5), Jaws, Pin(phase.Enemy)));

        static void Jaws(Node node) => node.AddHitBox(new Vector3(0, 0.6f, 0.5f), new Vector3(3, 1, 1.3f)).Add(new Flutter());
    }

    /// <summary>
    /// Holds the node of the biting dog, so each dog needs its own instance; the pounce builds it
    /// from its phase's enemy.
    /// </summary>
    private static SpecialAttack Pin(Enemy dog) => new()
    {
        type = SpecialType.BeBitten,
        specialTypeRate = 1,
        specialObj = dog.Node,
        continueTm = 4,
        divorceMinTm = 0.8f,
        maxClickNum = 7,
        timeClickAddNum = 3,
        timeAdd = 0.2f,
        specialAttackClicks = [new() { addSpeed = 1 }, new() { clickNum = 3, addSpeed = 1.6f }],
    };

    /// <summary>
    /// Half the usual power and no push, so the damage does not come with a shove while the hero is
    /// held.
    /// </summary>
    private static BiteDog Mauling() => new()
    {
        biteEffect = Gnash,
        addPos = new Vector3(0, 0.5f, 0.45f),
        ShowTm = 0.25f,
        damage = Blow.OfEnemy(power: 0.5f, push: 0).ToPoint(),
        biteAC = Sfx.GnawLoop,
    };

    private FoeMotions Motions()
    {
        var reeling = Bent(0.4f, pitch: -16, ahead: -0.2f).Turn(Head, -28, 20).Turn(Jaw, 40).Turn(Tail, -30);
        // The offset cancels the standing height of Leg * 2 + 0.05, leaving the spine 0.3 above
        // the ground whatever the leg length.
        var lying = Stretched.Move(Spine, 0, 0.25f - Leg * 2, 0).Turn(Spine, 0, 0, 25).TurnPair(Foreleg, -82).TurnPair(Hindleg, 78)
            .Turn(Head, 14).Turn(Jaw, 8);
        var idle = Cycle("Idle", 1.2f, t => Bent(0.2f + 0.06f * Wave(t)).Turn(Head, 6 + 3 * Wave(t, 0.2f))
            .Turn(Jaw, 16 + 6 * Wave(t * 2)).Turn(Tail, 8 * Wave(t, 0.3f), 15 * Wave(t)));
        // FromPoses fills in the general motions, and the gaits then replace its walking and
        // running. On the left WalkSpeed and RunSpeed are members of FoeMotions, on the right this
        // type's constants.
        return FoeMotions.FromPoses(Spine, idle, Ready, reeling, lying, Howling) with
        {
            WalkSpeed = WalkSpeed,
            RunSpeed = RunSpeed,
            Walk = Trot(WalkSpeed, crouch: 0.15f),
            WalkBack = Trot(-WalkSpeed, crouch: 0.3f),
            Run = Gallop(),
        };
    }

    /// <summary>Diagonal legs step together.</summary>
    public Clip Trot(float speed, float crouch) => Cycle("Trot", Leg * 3.4f / MathF.Abs(speed), time =>
    {
        // A negative speed plays the same steps in reverse, while the cycle's length uses the
        // absolute speed. With a Leg of 0.4, walking at 2.2 takes 1.36 / 2.2, about 0.62 seconds a
        // cycle.
        var t = speed < 0 ? 1 - time : time;
        var pose = Bent(crouch).Turn(Head, 8 + 3 * Wave(t * 2)).Turn(Jaw, 16).Turn(Tail, 6 * Wave(t * 2), 14 * Wave(t));
        // Left lags by half a cycle and hindlegs swing with the opposite sign, so the left hindleg
        // moves with the right foreleg. The Max lets a paw fold during one half of the cycle and
        // leaves it at Bent's angle in the other.
        foreach (var (side, lag) in new[] { (Right, 0), (Left, 0.5f) })
        {
            pose = pose.Nudge(Foreleg + side, 26 * Wave(t, lag)).Nudge(Forepaw + side, 50 * MathF.Max(0, Wave(t, lag + 0.25f)))
                .Nudge(Hindleg + side, -26 * Wave(t, lag)).Nudge(Hindpaw + side, 35 * MathF.Max(0, -Wave(t, lag + 0.25f)));
        }

        return pose;
    });

    /// <summary>
    /// The cycle has a fixed 0.42 seconds, unlike Trot, so a change of RunSpeed calls for a new
    /// length here to keep the stride in step with the ground.
    /// </summary>
    private static Clip Gallop() => Cycle("Gallop", 0.42f, t => Pose.Rest
        .Move(Spine, 0, 0.08f * Wave(t, -0.1f), 0).Turn(Spine, 9 * Wave(t, 0.1f))
        .Turn(Foreleg + Right, -12 - 50 * Wave(t)).Turn(Foreleg + Left, -12 - 50 * Wave(t, 0.1f))
        .TurnPair(Forepaw, 34 + 38 * Wave(t, -0.3f))
        .Turn(Hindleg + Right, 4 + 50 * Wave(t, -0.08f)).Turn(Hindleg + Left, 4 + 50 * Wave(t, 0.02f))
        .TurnPair(Hindpaw, 26 + 26 * Wave(t, 0.15f))
        .Turn(Head, 6 - 9 * Wave(t, 0.15f)).Turn(Jaw, 28).Turn(Tail, -15 + 14 * Wave(t, 0.35f)));

    /// <summary>Folds the legs, from 0 to 1, and lowers the body so that the paws stay on the ground.</summary>
    private Pose Bent(float fold, float pitch = 0, float ahead = 0)
    {
        // A fold of 1 bends each half by 60 degrees. At 0.8 the halves lean 48 degrees either way,
        // which keeps the paw under the hip and shortens the leg from 2 to about 1.34 times Leg;
        // the spine drops by the difference.
        var angle = fold * 60;
        // Taking off the pitch keeps the legs from tilting with the spine, their parent. Shifting
        // the body ahead swings them back by 60 degrees, about a radian, per unit, which suits
        // legs roughly one unit long. Crouched gives -0.2 * 60 - 8 = -20.
        var lean = ahead * 60 - pitch;
        return Pose.Rest.Move(Spine, 0, 2 * Leg * (MathF.Cos(angle * Maths.DegToRad) - 1), ahead).Turn(Spine, pitch)
            .TurnPair(Foreleg, angle + lean).TurnPair(Forepaw, -2 * angle)
            .TurnPair(Hindleg, lean - angle).TurnPair(Hindpaw, 2 * angle);
    }

    /// <summary>
    /// The lowest section reaches 0.04 below the joint at -Leg, so the upper half overlaps the
    /// lower one and no gap opens when the leg bends.
    /// </summary>
    private void Haunch(MeshBuilder mesh, float depth) => mesh
        .Loft(BlackGlass, 5, new(-Leg - 0.04f, 0.12f * Girth, 0.14f * Girth), new(-0.04f, 0.24f * Girth, depth), new(0.18f, 0.1f, 0.16f))
        .Glassy();

    /// <summary>
    /// Modelled in the space of the lower leg bone, where the ground is at -Leg; the sole and the
    /// claw tips end at that height.
    /// </summary>
    private void Paw(MeshBuilder mesh, Rgba accent)
    {
        mesh.Loft(GlassEdge, 5, new(-Leg, 0.2f * Girth, 0.26f * Girth, 0.04f), new(0.12f - Leg, 0.12f * Girth, 0.12f * Girth),
            new(0.03f, 0.14f * Girth, 0.16f * Girth)).Glassy();
        mesh.Spike(accent, new(0, -0.04f, -0.03f), new(0, 0.14f, -0.24f), 0.05f);
        mesh.Spike(Bone, new(0.04f, 0.05f - Leg, 0.08f), new(0.06f, -Leg, 0.27f), 0.04f).Mirror();
    }
}
