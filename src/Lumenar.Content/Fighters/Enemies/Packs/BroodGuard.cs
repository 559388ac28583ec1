/*
 * Builds the design of a guard spider on the shared Arachnid skeleton, with one lunging attack and
 * its patrol and chase states. Describe takes the gaits and the wind-up and strike poses from
 * Frame, so a change of its measures alters the legs, the steps and the attack together. Body adds
 * meshes to the trunk, fangs and abdomen; the legs come from Skeleton.
 */
using static Lumenar.Content.Fighters.Enemies.Packs.Arachnid;
using static Lumenar.Content.Models.Palette;

namespace Lumenar.Content.Fighters.Enemies.Packs;

/// <summary>The mother's sentry: a plated wedge on stilts, with a lance on its brow and two scythes for fangs.</summary>
internal static class BroodGuard
{
    private static readonly Arachnid Frame = new(Height: 0.9f, Span: 1.05f, Knee: 0.22f, Girth: 0.055f);
    /// <summary>
    /// In the fang bone's space, close to the blade's far outline point in Body. The streak runs
    /// from half of this to the whole, so a reshaped blade needs a new value.
    /// </summary>
    private static readonly Vector3 ScytheTip = new(0, -0.35f, 0.85f);

    public static FoeDesign<GuardsSpider> Describe()
    {
        var motions = Frame.Motions(walkSpeed: 1.7f, runSpeed: 4.4f);

        // On the mother's word it attacks without pause, so the clip itself has to leave an opening.
        var reap = Clips.Strike("Reap", 1.5f, lands: 0.48f, Pose.Rest, Frame.Rearing, Frame.Lunging);
        // The blow at 0.48 matches lands, 0.72 seconds into the clip. The range of 2.2 is a little
        // beyond the reach of 2.1, and the forward move from 0.4 to 0.58 closes that gap.
        return new FoeDesign<GuardsSpider>(Body(), motions, height: 1.5f, radius: 0.6f)
            .Attack(reap, range: 2.2f, phase => phase
                .Warn(0.08f).Move(0.4f, 0.58f, forward: 5).Streak(0.4f, 0.58f, Fang + Rig.Right, ScytheTip / 2, ScytheTip)
                .Play(0.42f, Sfx.EnemySwing).Strike(0.48f, Blow.OfEnemy(reach: 2.1f)))
            .State<MoveGuardsSpider>().State<ProvocativeGuardsSpider>()
            .State<FindTargetGuardsSpider>(motions.Run)
            .State<PatrolGuardsSpider>(motions.Walk)
            .Tune(guard => (guard.minPatrolR, guard.maxPatrolR, guard.provokeAC) = (3, 6, Sfx.Skitter));
    }

    private static Rig Body() => Frame.Skeleton("BroodGuard", abdomen: new(0, 0.05f, -0.25f), fang: new(0.16f, -0.08f, 0.4f))
        .Attach(Trunk, mesh =>
        {
            mesh.Ball(BlackGlass, 0.3f, 6).Scale(1, 0.8f, 1.5f).Glassy().At(0, 0, 0.1f);
            mesh.Extrude(Rust, 0.42f, [(0.62f, 0.08f), (0.3f, 0.32f), (-0.22f, 0.44f), (-0.1f, 0.1f)], 0.1f).Rusty();
            mesh.Spike(Bone, new(0, 0.2f, 0.35f), new(0, 0.85f, 1.05f), 0.09f).Gradient(Rust, Bone);
            mesh.Gem(PaleMagenta, 0.06f, 0.13f).Blighted().At(0.14f, 0.02f, 0.48f).Repeat(3, 0.06f, 0.01f, -0.11f).Mirror();
        })
        .Attach(Fang, mesh => mesh
            .Extrude(Rust, 0.07f, [(0, 0.05f), (0.4f, 0.14f), (0.75f, -0.05f), (0.88f, -0.45f), (0.6f, -0.14f),
                (0.35f, -0.04f), (0, -0.07f)], 0.025f)
            .Gradient(GlassEdge, Magenta, Vector3.UnitZ).Glow(0, 1, Vector3.UnitZ))
        .Attach(Abdomen, mesh => mesh.Group(tail =>
        {
            tail.Gem(Magenta, 0.2f, 1.2f, 5).Blighted().At(0, 0.45f, 0);
            // Three plates, scaled 1, 0.82 and 0.64, sit at 0, 0.29 and 0.58; the turn of -58 then
            // tips the whole tail at once.
            tail.Lathe(BlackGlass, 6, (0.16f, 0), (0.32f, 0.22f), (0.1f, 0.24f)).Glassy()
                .Copies(3, (plate, i) => plate.Scale(1 - i * 0.18f).At(0, i * 0.29f, 0));
        }).Turn(-58, 0, 0));
}
