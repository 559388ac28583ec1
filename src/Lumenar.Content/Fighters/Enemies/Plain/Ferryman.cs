/*
 * Builds the design of an enemy on two legs that fights with a long hooked pole. Describe derives
 * its standing motions from a guard pose, makes one quick thrust and one two-part overhead skill,
 * and times blows, steps and streaks as fractions of the clips. Body dresses the skeleton with
 * meshes, bone by bone. Frame feeds the skeleton, the motions and the attack poses, so all three
 * agree on the proportions.
 */
using static Lumenar.Content.Models.Palette;
using static Lumenar.Content.Models.Rig;

namespace Lumenar.Content.Fighters.Enemies.Plain;

/// <summary>Fenvik: a gaunt ferryman under a wide hat, who keeps the hero at the end of a boat hook and parries with its shaft.</summary>
internal static class Ferryman
{
    /// <summary>
    /// Both points lie in the right hand's space, on the Z axis along which Body lays the shaft.
    /// The streak is drawn between them; if the weapon's length changes, they have to follow.
    /// </summary>
    private static readonly Vector3 HookRoot = new(0, 0, 0.9f);
    private static readonly Vector3 HookTip = new(0, 0, 1.75f);

    /// <summary>
    /// The limb meshes in Body repeat these lengths as plain numbers: the thigh rod and the shin
    /// both end at -0.5. Change a length here and the matching mesh must change too, or gaps open
    /// at the joints.
    /// </summary>
    private static readonly Biped Frame =
        new() { ThighLength = 0.5f, ShinLength = 0.5f, ChestHeight = 0.5f, ArmLength = 0.36f, ForearmLength = 0.34f, NeckReach = 0.08f };

    public static FoeDesign<NormalEnemy> Describe()
    {
        var guard = Pose.Rest.Torso(12, 14, nod: 10).Arm(Right, -5, 75, 10, 42).Arm(Left, 48, 45, -22);
        var biped = new BipedMotions(Frame, guard, weight: 1.1f);
        var ready = biped.Ready;
        // The top of the swing: Heave rises into it and Fell starts from it, so the skill's two
        // clips meet here.
        var raised = Frame.Stand(0.06f, -0.35f, 0.3f, shift: -0.14f).Torso(-14, 20).Arm(Right, 160, 40, 8, 55).Arm(Left, 150, 45, -10);
        var felled = Frame.Stand(0.34f, 0.5f, -0.4f, shift: 0.2f).Torso(36, -12).Arm(Right, 78, 10, 0, 62).Arm(Left, 70, 15, -18);

        // Lands at 0.5 * 1.25 s = 0.625 s, and the blow follows at 0.51. The attack begins from up
        // to 2.9 away but reaches 2.8, so the step from 0.42 to 0.62 has to bring the tip in.
        var thrust = Clips.Strike("Thrust", 1.25f, lands: 0.5f, ready,
            windUp: Frame.Stand(0.22f, -0.5f, 0.3f, shift: -0.25f).Torso(-4, 45).Arm(Right, -50, 85, 12, 40).Arm(Left, 55, 30, -20),
            strike: Frame.Stand(0.3f, -0.55f, 0.6f, shift: 0.3f).Torso(22, -20).Arm(Right, 100, 5, 0, 85).Arm(Left, -25, 40, 25));
        var heave = Clips.Once("Heave", 0.55f, (0, ready), (0.7f, raised, Ease.OutQuad), (1, raised.Nudge(Biped.Chest, -6)));
        // The skill's phase times count along this clip. The hook is down at 0.16 and the blow and
        // slam come at 0.17, about 0.13 s in, so the hero's warning is the Heave before it.
        var fell = Clips.Once("Fell", 0.75f, (0, raised), (0.16f, felled, Ease.InQuad), (0.6f, felled.Nudge(Biped.Chest, 4)), (1, ready));

        return new FoeDesign<NormalEnemy>(Body(), FoeMotions.Of(biped, walkSpeed: 1.7f, runSpeed: 3.6f), height: 2.1f)
            .Attack(thrust, range: 2.9f, phase => phase
                .Warn(0.06f, "HandR", HookTip)
                .Move(0.42f, 0.62f, forward: 4).Streak(0.42f, 0.62f, "HandR", HookRoot, HookTip)
                .Play(0.45f, Sfx.EnemySwing)
                .Strike(0.51f, Blow.OfEnemy(reach: 2.8f, push: 4)))
            .Skill(heave, fell, range: 3.3f, cooldown: 8, phase => phase
                .Move(0, 0.3f, forward: 7).Streak(0, 0.3f, "HandR", HookRoot, HookTip).Play(0, Sfx.EnemyHeavySwing)
                .Strike(0.17f, Blow.OfEnemy(power: 1.5f, reach: 3, push: 8, lift: 6))
                .Spawn(0.17f, Fx.EnemySlam, new Vector3(0, 0, 2.1f)))
            .Tune(enemy => enemy.defenseRate = 0.1f);
    }

    /// <summary>
    /// A bone named without a side is dressed on both sides; Hand + Right adds the pole to one hand
    /// only.
    /// </summary>
    private static Rig Body() => Frame.Skeleton("Fenvik")
        .Attach(Biped.Hips, mesh =>
        {
            mesh.Loft(BlackGlass, 6, new(-0.12f, 0.34f, 0.28f), new(0.16f, 0.2f, 0.18f)).Glassy();
            // Five rags hang at 0, 45, 90, 135 and 180 degrees, half way round the hips, with
            // lengths alternating between 1 and 0.75. Each is tilted and moved out before the last
            // turn, which swings it about the body's axis.
            mesh.Extrude(BlackGlass, 0.04f, [(-0.12f, 0), (0.12f, 0), (0.1f, -0.4f), (-0.03f, -0.66f), (-0.13f, -0.36f)]).Glassy()
                .Copies(5, (rag, i) => rag.Scale(1, 1 - i % 2 * 0.25f, 1).Turn(0, 0, 15).At(0.17f, 0.04f, 0).Turn(0, i * 45, 0));
            mesh.Ring(Rust, 0.18f, 0.07f, segments: 6).Rusty().At(0, 0.05f, 0);
        })
        .Attach(Biped.Chest, mesh =>
        {
            mesh.Loft(BlackGlass, 6, new(0, 0.12f, 0.12f, -0.05f), new(0.26f, 0.14f, 0.12f, -0.1f), new(0.42f, 0.44f, 0.32f),
                new(0.54f, 0.2f, 0.2f)).Glassy();
            mesh.Gem(Magenta, 0.13f, 0.34f, 6).Blighted().At(0, 0.19f, 0.05f);
            mesh.Tube(Rust, [new(0, 0, 0), new(0, 0.14f, 0.17f), new(0, 0.38f, 0.16f)], 0.022f, sides: 4, smoothness: 2).Rusty().Around(5)
                .At(0, 0, 0.03f);
            // The warp lowers points behind the centre by half their distance from it, so one at Z
            // = -0.4 drops by 0.2 while the front keeps its height. It works on the unscaled
            // shape, as the scaling and placing come later.
            mesh.Lathe(DarkRust, 7, (0.38f, 0.26f), (0.3f, 0.42f), (0.1f, 0.48f)).Warp(p => p - Vector3.UnitY * MathF.Max(0, -p.Z) * 0.5f)
                .Jitter(0.03f).Rusty().Scale(1, 1, 0.8f).At(0, 0.03f, -0.04f);
            mesh.Tube(Iron, [new(0, 0.3f, -0.2f), new(0, 0.75f, -0.42f), new(0, 0.92f, -0.62f), new(0, 0.8f, -0.74f)], 0.025f, sides: 4,
                smoothness: 2);
            // Grouped so that gem and cap move as one. The group hangs 0.18 below the end of the
            // iron pole, at the same Z, so the two have to be moved together.
            mesh.Group(lamp =>
            {
                lamp.Gem(Magenta, 0.1f, 0.3f).Blighted();
                lamp.Cone(Rust, 0.14f, 0.12f, 4).Rusty().At(0, 0.07f, 0);
            }).At(0, 0.62f, -0.74f);
        })
        .Attach(Biped.Head, mesh =>
        {
            mesh.Loft(BlackGlass, 5, new(-0.08f, 0, 0, 0.14f), new(0.1f, 0.22f, 0.24f, 0.03f), new(0.26f, 0.22f, 0.24f)).Glassy();
            mesh.Box(PaleMagenta, 0.24f, 0.055f, 0.16f).Blighted().At(0, 0.14f, 0.1f);
            mesh.Lathe(Rust, 8, (0.1f, 0.28f), (0.5f, 0.24f), (0.16f, 0.38f), (0, 0.54f)).Rusty().Turn(-14, 0, 0);
            // The shards hang beneath the brim. They are set around the upright axis first and
            // only then tilted by -14, the same angle as the hat; in another order they would
            // leave the brim.
            mesh.Spike(Magenta, new(0, 0.26f, 0.45f), new(0, 0.12f, 0.45f), 0.025f).Blighted().Around(6).Turn(0, 30, 0).Turn(-14, 0, 0);
        })
        .Attach(Biped.Arm, mesh => mesh.Rod(BlackGlass, Vector3.Zero, new(0, -0.37f, 0), 0.06f, 5, 0.75f).Glassy())
        .Attach(Biped.Forearm, mesh => mesh.Loft(GlassEdge, 5, new(-0.3f, 0.16f, 0.2f), new(0.03f, 0.09f, 0.09f)).Glassy())
        .Attach(Biped.Hand, mesh => mesh.Gem(Rust, 0.075f, 0.18f, 5).Rusty())
        .Attach(Biped.Hand + Right, mesh =>
        {
            // The hand grips the shaft at the origin, with 0.75 behind it and 1.2 ahead.
            mesh.Rod(DarkWood, new(0, 0, -0.75f), new(0, 0, 1.2f), 0.032f, 5).Gradient(DarkWood, Wood, Vector3.UnitZ);
            mesh.Extrude(Rust, 0.06f, [(1.05f, -0.05f), (1.25f, -0.06f), (1.28f, -0.24f), (1.08f, -0.42f), (1.38f, -0.3f), (1.4f, 0.06f),
                (1.05f, 0.05f)], 0.02f).Rusty();
            // Starts at 1.35, inside the rusty head that ends at 1.4, so no gap shows between
            // them.
            mesh.Extrude(Magenta, 0.05f, [(1.35f, -0.06f), (1.5f, -0.09f), (1.9f, 0), (1.5f, 0.09f), (1.35f, 0.06f)], 0.03f).Blighted();
        })
        .Attach(Biped.Thigh, mesh => mesh.Rod(BlackGlass, Vector3.Zero, new(0, -0.5f, 0), 0.085f, 5, 0.65f).Glassy())
        .Attach(Biped.Shin, mesh =>
        {
            mesh.Loft(BlackGlass, 5, new(-0.5f, 0.06f, 0.06f), new(-0.1f, 0.12f, 0.14f), new(0.03f, 0.09f, 0.09f)).Glassy();
            mesh.Ring(Rust, 0.06f, 0.045f, segments: 5).Rusty().At(0, -0.4f, 0).Repeat(2, 0, 0.08f, 0);
        })
        .Attach(Biped.Foot, mesh => mesh.Extrude(Rust, 0.12f,
            [(-0.08f, -0.09f), (0.24f, -0.09f), (0.33f, 0.03f), (0.16f, -0.03f), (-0.05f, 0.04f)], 0.02f).Rusty());
}
