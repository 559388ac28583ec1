/*
 * Builds the giant's visible body on the skeleton that Frame supplies. Body attaches small limb
 * meshes in place and leaves the larger pieces to Belt, Boiler, Helmet and Anchor, which each fill
 * the MeshBuilder they are given. Limbs are attached by bare bone name, while Grip names one side,
 * so the anchor goes to the right hand alone. Shapes are modelled round the origin of their bone,
 * and the chained moves apply in the order written, so swapping a Turn and an At changes the
 * result.
 */
using static Lumenar.Content.Models.Palette;

namespace Lumenar.Content.Fighters.Enemies.Plain;

internal static partial class AnchorGiant
{
    private static Rig Body() => Frame.Skeleton("Drovek")
        .Attach(Biped.Hips, Belt)
        .Attach(Biped.Chest, Boiler)
        .Attach(Biped.Head, Helmet)
        .Attach(Biped.Arm, mesh =>
        {
            // Limb lofts hang down from the joint at zero. This one ends at -0.85, slightly past
            // the frame's ArmLength of 0.8, and the forearm begins at 0.08 above its own joint, so
            // the elbow shows no gap. The numbers do not follow Frame and must be changed along
            // with it.
            mesh.Loft(BlackGlass, 6, new(-0.85f, 0.38f, 0.4f), new(-0.4f, 0.55f, 0.6f), new(0, 0.45f, 0.5f)).Glassy();
            mesh.Group(bell =>
            {
                bell.Lathe(Rust, 7, (0.58f, -0.22f), (0.48f, -0.1f), (0.42f, 0.2f), (0.2f, 0.38f), (0, 0.4f)).Rusty();
                bell.Ring(Iron, 0.55f, 0.09f, segments: 7).At(0, -0.22f, 0);
                // The shards are lifted first and turned afterwards, so they fan out round the
                // centre of the bell at 10, -22 and -54 degrees.
                bell.Crystal(GlassEdge, 0.11f, 0.6f, 4).Gradient(GlassEdge, Magenta).Glow(0, 0.8f)
                    .Copies(3, (shard, i) => shard.Scale(1 - i * 0.2f).At(0, 0.25f, 0).Turn(10 - i * 32, 0, -12));
            }).Turn(0, 0, -24).At(0.08f, 0.08f, 0);
        })
        .Attach(Biped.Forearm, mesh =>
        {
            mesh.Loft(BlackGlass, 6, new(-0.72f, 0.5f, 0.52f), new(-0.35f, 0.68f, 0.72f), new(0.08f, 0.38f, 0.4f)).Glassy();
            mesh.Ring(Rust, 0.31f, 0.17f, segments: 6).Rusty().At(0, -0.64f, 0);
            mesh.Ring(Magenta, 0.33f, 0.05f, segments: 6).Blighted().At(0, -0.5f, 0);
            mesh.Spike(GlassEdge, new(0, -0.2f, -0.2f), new(0, 0.35f, -0.55f), 0.17f).Glassy();
        })
        .Attach(Biped.Hand, mesh =>
        {
            mesh.Box(Iron, 0.46f, 0.46f, 0.54f, bevel: 0.1f).Mottle().At(0, -0.06f, 0);
            // Three knuckle spikes at Z -0.17, 0 and 0.17, centred on the fist.
            mesh.Spike(Rust, new(0, -0.24f, -0.17f), new(0, -0.45f, -0.17f), 0.1f).Rusty().Repeat(3, 0, 0, 0.17f);
        })
        .Attach(Grip, Anchor)
        .Attach(Biped.Thigh, mesh => mesh.Loft(BlackGlass, 6, new(-0.76f, 0.42f, 0.44f), new(-0.3f, 0.6f, 0.68f), new(0.1f, 0.45f, 0.5f))
            .Glassy())
        .Attach(Biped.Shin, mesh =>
        {
            mesh.Loft(BlackGlass, 6, new(-0.66f, 0.56f, 0.6f), new(-0.4f, 0.46f, 0.5f), new(0, 0.42f, 0.44f)).Glassy();
            mesh.Gem(Rust, 0.27f, 0.62f, 5).Rusty().Turn(14, 0, 0).At(0, -0.02f, 0.17f);
        })
        .Attach(Biped.Foot, mesh =>
        {
            mesh.Loft(Rust, 6, new(-0.12f, 0.62f, 0.98f, 0.14f), new(0.04f, 0.58f, 0.86f, 0.12f), new(0.16f, 0.5f, 0.5f)).Rusty();
            // The plate's underside lies at -0.15 - 0.05 = -0.2, which is the frame's AnkleHeight,
            // so the sole meets the ground.
            mesh.Box(Iron, 0.62f, 0.1f, 1, bevel: 0.03f).At(0, -0.15f, 0.14f);
        });

    private static void Belt(MeshBuilder mesh)
    {
        mesh.Loft(BlackGlass, 8, new(-0.32f, 0.7f, 0.6f), new(0, 1.15f, 0.9f), new(0.4f, 0.9f, 0.75f)).Glassy();
        // Twelve links at 30 degrees close the circle. Odd links are rolled by 90 degrees so that
        // neighbours interlock, and each is pushed out to 0.54 before it is turned round the
        // waist. The last Scale flattens the finished circle into an oval to suit the hips.
        mesh.Ring(Iron, 0.12f, 0.07f, segments: 5, sides: 3).Scale(1.3f, 1, 1)
            .Copies(12, (link, i) => link.Turn(i % 2 * 90, 0, 0).At(0, 0.16f, 0.54f).Turn(0, i * 30, 0))
            .Scale(1.15f, 1, 0.95f).Paint(Steel * 0.7f);
        mesh.Extrude(Rust, 0.08f, [(-0.3f, 0), (0.3f, 0), (0.26f, -0.5f), (0.05f, -0.4f), (-0.2f, -0.68f)], 0.03f).Rusty()
            .Copies(4, (plate, i) => plate.Turn(0, 0, 14).At(0.58f, 0.04f, 0).Turn(0, i * 90, 0)).Scale(1.15f, 1, 0.85f);
    }

    /// <summary>A boiler whose belly is a barred fire, with two funnels and a reef of glass on its back.</summary>
    private static void Boiler(MeshBuilder mesh)
    {
        mesh.Lathe(Magenta, 8, (0.38f, 0), (0.55f, 0.3f), (0.6f, 0.62f)).Blighted().Scale(1.1f, 1, 1);
        // The bars keep just outside the glowing belly, with radii 0.42, 0.62 and 0.68 against its
        // 0.38, 0.55 and 0.6. Both get the same 1.1 widening; changing one alone would push the
        // fire through the bars.
        mesh.Tube(DarkRust, [new(0, -0.05f, 0.42f), new(0, 0.28f, 0.62f), new(0, 0.66f, 0.68f)], 0.085f, sides: 4, smoothness: 1).Rusty()
            .Around(11).Scale(1.1f, 1, 1);
        mesh.Loft(BlackGlass, 8, new(0.55f, 1.45f, 1.3f), new(1, 1.85f, 1.6f, -0.06f), new(1.4f, 1.5f, 1.35f, -0.18f),
            new(1.66f, 0.7f, 0.7f, -0.25f)).Glassy();
        mesh.Ring(Rust, 0.72f, 0.16f, segments: 8).Rusty().Scale(1.1f, 1, 1).At(0, 0.6f, 0);
        mesh.Group(funnel =>
        {
            funnel.Lathe(Rust, 6, (0.19f, 0), (0.15f, 0.75f), (0.25f, 0.85f), (0.22f, 1)).Rusty();
            funnel.Cone(Magenta, 0.16f, 0.34f, 5).Blighted().At(0, 1, 0);
        }).Turn(-18, 0, -10).At(0.38f, 1.3f, -0.45f).Mirror();
        // The shards lean back further one by one, from -48 to -108 degrees, and roll by -15 and
        // 15 in turn, which breaks up the row.
        mesh.Crystal(GlassEdge, 0.2f, 1.25f, 5).Gradient(BlackGlass, Magenta).Glow(0, 0.8f).Mottle(0.12f)
            .Copies(4, (shard, i) => shard.Scale(1 - i * 0.17f).Turn(-48 - i * 20, 0, i % 2 * 30 - 15).At(0, 1.3f - i * 0.19f, -0.6f));
    }

    private static void Helmet(MeshBuilder mesh)
    {
        mesh.Ball(Rust, 0.5f).Gradient(Rust, Ochre).Mottle(0.1f).At(0, 0.25f, 0.12f);
        mesh.Ring(Iron, 0.44f, 0.17f, segments: 8).Turn(18, 0, 0).At(0, -0.08f, 0.06f);
        // Porthole is modelled facing up. Turning it 98 degrees rather than 90 makes it face
        // forward and slightly down.
        mesh.Group(Porthole).Turn(98, 0, 0).At(0, 0.21f, 0.56f);
        // The first turn tips the window onto its side and the second swings it 22 degrees towards
        // the front. They are separate calls because the second must act on the already tipped
        // shape.
        mesh.Group(Porthole).Scale(0.72f).Turn(0, 0, -90).Turn(0, -22, 0).At(0.43f, 0.27f, 0.29f).Mirror();
        mesh.Tube(Bone, [new(0.25f, 0.58f, 0.1f), new(0.48f, 0.85f, 0.2f), new(0.42f, 1.1f, 0.6f)], 0.12f, taper: 0, sides: 5).Mirror();
        mesh.Tube(Iron, [new(0.2f, -0.05f, 0.45f), new(0.35f, -0.45f, 0.5f), new(0.55f, -0.55f, 0.2f)], 0.07f, sides: 4).Mirror();

        static void Porthole(MeshBuilder mesh)
        {
            mesh.Cone(Magenta, 0.25f, 0.1f, 8).Blighted();
            mesh.Ring(Iron, 0.26f, 0.1f, segments: 8, sides: 3).At(0, 0.03f, 0);
            mesh.Box(Ink, 0.045f, 0.05f, 0.5f).At(0.08f, 0.1f, 0).Mirror();
        }
    }

    /// <summary>
    /// Lays the anchor along the hand's Z axis, with the crown at the far end. The outline holds
    /// pairs of Z and Y, going out along one arm and back along the other with Y negated, so an
    /// edit on one side needs its twin. AnchorRoot and AnchorTip, which place the weapon's streaks,
    /// rely on this layout.
    /// </summary>
    private static void Anchor(MeshBuilder mesh)
    {
        (float, float)[] arms =
        [
            (2.62f, 0), (2.42f, 0.5f), (2.08f, 0.86f), (2.14f, 1.02f), (1.5f, 1.02f), (1.8f, 0.56f), (1.93f, 0.68f), (2.14f, 0.4f),
            (2.2f, 0),
            (2.14f, -0.4f), (1.93f, -0.68f), (1.8f, -0.56f), (1.5f, -1.02f), (2.14f, -1.02f), (2.08f, -0.86f), (2.42f, -0.5f),
        ];
        mesh.Rod(Iron, new(0, 0, -0.45f), new(0, 0, 2.3f), 0.11f, 6, 1.4f).Gradient(Iron, DarkRust, Vector3.UnitZ);
        mesh.Extrude(Rust, 0.26f, arms, 0.07f).Gradient(DarkRust, Rust, Vector3.UnitZ).Mottle(0.1f);
        // Thinner than the arms but reaching 2.82 where they end at 2.62, so it shows as a glowing
        // edge beyond the rust.
        mesh.Extrude(Magenta, 0.08f, [(2.82f, 0), (2.54f, 0.58f), (2.12f, 0.94f), (2.3f, 0), (2.12f, -0.94f), (2.54f, -0.58f)]).Blighted();
        mesh.Rod(Rust, new(0, -0.42f, 0.55f), new(0, 0.42f, 0.55f), 0.085f, 5).Rusty();
        // With radius 0.22 at Z -0.64, the ring just reaches the end of the shank at -0.45.
        mesh.Ring(Iron, 0.22f, 0.1f, segments: 7).Turn(0, 0, 90).At(0, 0, -0.64f);
    }
}
