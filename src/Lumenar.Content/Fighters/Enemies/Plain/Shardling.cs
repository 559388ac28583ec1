/*
 * Builds the design of a light enemy with a blade on each hand. Describe takes its standing
 * motions from one hunched pose and adds two strikes, a one-handed chop and a cut with both arms,
 * whose steps, streaks and blows are timed as fractions of their clips. Body hangs meshes on the
 * skeleton's bones. Frame gives both the same proportions, and the two sickle points tie the
 * streaks to the blade modelled on the hands.
 */
using static Lumenar.Content.Models.Palette;
using static Lumenar.Content.Models.Rig;

namespace Lumenar.Content.Fighters.Enemies.Plain;

/// <summary>The common soldier of the Glassblight: hunched, crested, with a sickle of glass for each hand.</summary>
internal static class Shardling
{
    /// <summary>
    /// Root and tip are in a hand's own space and serve both hands. The tip lies just inside the
    /// end of the magenta edge, which reaches down to -0.8 and forward to 0.32, so reshaping the
    /// blade means moving these points.
    /// </summary>
    private static readonly Vector3 SickleRoot = new(0, -0.1f, 0);
    private static readonly Vector3 SickleTip = new(0, -0.78f, 0.3f);

    /// <summary>
    /// Used by the skeleton and by the attack poses. The shin mesh ends at -0.38 to match
    /// ShinLength, so a new length needs a new mesh as well.
    /// </summary>
    private static readonly Biped Frame = new()
    {
        ThighLength = 0.36f,
        ShinLength = 0.38f,
        HipWidth = 0.14f,
        ChestHeight = 0.46f,
        ShoulderWidth = 0.3f,
        NeckReach = 0.16f,
    };

    public static FoeDesign<NormalEnemy> Describe()
    {
        var biped = new BipedMotions(Frame, Pose.Rest.Torso(26).Arm(Right, 12, 85, 16, 10).Arm(Left, 38, 80, 14, 10));
        // Both strikes start from this pose, which comes from the same motions as the idle stance,
        // so an attack begins without a jump.
        var ready = biped.Ready;

        // Lands at 0.52 * 1.15 s, about 0.6 s, and the blow is set to the same 0.52. Streak and
        // step run from 0.42 to 0.66, around that moment; changing one of them alone pulls the
        // picture away from the hit.
        var chop = Clips.Strike("Chop", 1.15f, lands: 0.52f, ready,
            windUp: Frame.Stand(0.1f, -0.35f, 0.3f, shift: -0.16f).Torso(-16, 30).Arm(Right, 175, 55, 22).Arm(Left, 55, 50, 25),
            strike: Frame.Stand(0.3f, 0.5f, -0.35f, shift: 0.25f).Torso(42, -28).Arm(Right, 82, 8, 0).Arm(Left, -20, 50, 25));
        // Rises from a deep bow with the arms held back into an upright cut. It may start 2.4 away
        // while the blow reaches only 1.8, so it depends on the longer step from 0.42 to 0.7 to
        // close the gap.
        var scissor = Clips.Strike("Scissor", 1.3f, lands: 0.52f, ready,
            windUp: Frame.Stand(0.34f, -0.35f, 0.3f, shift: -0.2f).Torso(44).Arms(-35, 20, 35),
            strike: Frame.Stand(0.06f, -0.45f, 0.45f, shift: 0.2f).Torso(-8).Arms(118, 22, 4));

        return new FoeDesign<NormalEnemy>(Body(), FoeMotions.Of(biped, walkSpeed: 1.9f, runSpeed: 4), height: 1.7f)
            .Attack(chop, range: 1.9f, phase => phase
                .Warn(0.08f, "HandR", SickleTip)
                .Streak(0.42f, 0.66f, "HandR", SickleRoot, SickleTip).Move(0.42f, 0.66f, forward: 4)
                .Play(0.46f, Sfx.EnemySwing)
                .Strike(0.52f, Blow.OfEnemy(reach: 1.9f)))
            .Attack(scissor, range: 2.4f, phase => phase
                .Warn(0.08f)
                .Streak(0.42f, 0.7f, "HandR", SickleRoot, SickleTip).Streak(0.42f, 0.7f, "HandL", SickleRoot, SickleTip)
                .Move(0.42f, 0.7f, forward: 7)
                .Play(0.46f, Sfx.EnemySwing)
                .Strike(0.53f, Blow.OfEnemy(power: 1.1f, reach: 1.8f, push: 4)));
    }

    /// <summary>
    /// Parts made for one side are placed first and mirrored last, since a mirror before the
    /// placing would leave both halves on the same side. Bones named without a side are dressed
    /// left and right.
    /// </summary>
    private static Rig Body() => Frame.Skeleton("Shardling")
        .Attach(Biped.Hips, mesh =>
        {
            mesh.Loft(BlackGlass, 6, new(-0.14f, 0.2f, 0.2f), new(0, 0.38f, 0.28f), new(0.16f, 0.2f, 0.18f)).Glassy();
            mesh.Extrude(Rust, 0.05f, [(-0.15f, 0.08f), (0.15f, 0.08f), (0.12f, -0.16f), (0.02f, -0.1f), (-0.1f, -0.3f)]).Rusty()
                .Turn(0, 0, 16).At(0.22f, 0, 0).Mirror();
            mesh.Tube(BlackGlass, [new(0, 0, -0.1f), new(0, -0.12f, -0.38f), new(0, 0.04f, -0.66f)], 0.07f, taper: 0, sides: 4).Glassy();
        })
        .Attach(Biped.Chest, mesh =>
        {
            mesh.Loft(BlackGlass, 6, new(0, 0.18f, 0.16f), new(0.14f, 0.3f, 0.26f, -0.04f), new(0.36f, 0.56f, 0.46f, -0.02f),
                new(0.54f, 0.3f, 0.28f)).Glassy();
            mesh.Gem(Magenta, 0.19f, 0.36f, 6).Blighted().Scale(1.25f, 1, 1).At(0, 0.2f, 0.09f);
            // The two hoops differ in width and depth but keep a height scale of 1, so the first
            // stays at 0.12 and the second sits 0.15 above it, at 0.27.
            mesh.Ring(Rust, 0.23f, 0.05f, degrees: 250, segments: 6).Rusty().Scale(1.15f, 1, 1).At(0, 0.12f, 0.03f)
                .Copies(2, (rib, i) => rib.Scale(0.85f + i * 0.25f, 1, 0.85f + i * 0.2f).At(0, i * 0.15f, 0));
            // Four spines run down the back, from 0.48 to 0.18. Their sizes shrink through 1,
            // 0.84, 0.68 and 0.52, they lean back further each time, from -32 to -98 degrees, and
            // they tilt by 12 degrees to alternate sides.
            mesh.Crystal(BlackGlass, 0.085f, 0.56f, 4).Gradient(GlassEdge, Magenta).Glow(0, 0.7f)
                .Copies(4, (spine, i) => spine.Scale(1 - i * 0.16f).Turn(-32 - i * 22, 0, i % 2 * 24 - 12).At(0, 0.48f - i * 0.1f, -0.14f));
        })
        .Attach(Biped.Head, mesh =>
        {
            // Lofted upright, then turned by 90 degrees so that its height points forwards and the
            // narrow end at 0.46 becomes the snout. The turn has to come before the placing, or it
            // would swing the offset round too.
            mesh.Loft(Rust, 5, new(-0.14f, 0.16f, 0.16f), new(0.04f, 0.32f, 0.3f), new(0.2f, 0.22f, 0.18f, -0.01f),
                new(0.46f, 0.02f, 0.02f, 0.07f)).Turn(90, 0, 0).Rusty().At(0, 0.13f, 0.04f);
            mesh.Spike(BlackGlass, new(0, 0, 0.02f), new(0, -0.1f, 0.36f), 0.1f).Glassy();
            mesh.Spike(Magenta, new(0.135f, 0.18f, 0.1f), new(0.09f, 0.11f, 0.32f), 0.05f).Paint(PaleMagenta).Glow().Mirror();
            mesh.Tube(Bone, [new(0.1f, 0.22f, 0.04f), new(0.16f, 0.4f, -0.04f), new(0.13f, 0.5f, -0.28f)], 0.055f, taper: 0, sides: 4)
                .Mirror();
        })
        .Attach(Biped.Arm, mesh =>
        {
            mesh.Rod(BlackGlass, Vector3.Zero, new(0, -0.3f, 0), 0.07f, 5, 0.7f).Glassy();
            mesh.Lathe(Rust, 5, (0.17f, -0.08f), (0.15f, 0.05f), (0, 0.14f)).Rusty().Turn(0, 0, -25).At(0.02f, 0.02f, 0);
        })
        .Attach(Biped.Forearm, mesh =>
        {
            mesh.Loft(Rust, 5, new(-0.3f, 0.15f, 0.17f), new(-0.2f, 0.17f, 0.19f), new(0, 0.1f, 0.1f), new(0.16f, 0, 0, -0.08f)).Rusty();
        })
        .Attach(Biped.Hand, mesh =>
        {
            // Dressed on both hands, which the two streaks of Scissor rely on.
            mesh.Extrude(GlassEdge, 0.08f, [(-0.07f, 0), (0.07f, 0), (0.03f, -0.3f), (0.24f, -0.7f), (-0.06f, -0.48f), (-0.13f, -0.22f)],
                0.03f).Glassy();
            // Thinner than the glass but with an outline that reaches further, so it shows where
            // it sticks out past the blade and is hidden inside it elsewhere.
            mesh.Extrude(Magenta, 0.035f, [(0.05f, -0.04f), (0.1f, -0.04f), (0.09f, -0.3f), (0.32f, -0.8f), (0.02f, -0.45f)]).Blighted();
        })
        .Attach(Biped.Thigh, mesh =>
            mesh.Loft(BlackGlass, 5, new(-0.38f, 0.11f, 0.12f), new(-0.1f, 0.19f, 0.24f), new(0.04f, 0.12f, 0.14f)).Glassy())
        .Attach(Biped.Shin, mesh =>
        {
            mesh.Loft(BlackGlass, 5, new(-0.38f, 0.07f, 0.08f), new(-0.08f, 0.13f, 0.16f, -0.02f), new(0.02f, 0.1f, 0.1f)).Glassy();
            mesh.Gem(Rust, 0.085f, 0.3f).Rusty().Turn(18, 0, 0).At(0, 0.02f, 0.06f);
        })
        .Attach(Biped.Foot, mesh =>
        {
            // Two claws in front come from the mirror; the spur behind lies on the middle line and
            // needs none.
            mesh.Spike(Rust, new(0.04f, -0.03f, -0.03f), new(0.08f, -0.09f, 0.27f), 0.06f).Rusty().Mirror();
            mesh.Spike(DarkRust, new(0, -0.02f, 0.02f), new(0, -0.09f, -0.16f), 0.06f);
        });
}
