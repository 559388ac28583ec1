/*
 * Designs a foe that travels under the floor and fights above it. Describe first makes a few key
 * poses, then strings them into clips that begin and end on the same poses, so that diving,
 * swimming, surfacing and attacking follow on from each other. Those clips are bound to the
 * attack, the skill and the three underground states. Frame sets the bone lengths for both the
 * motions and the skeleton, so one change reaches both.
 */
using static Lumenar.Content.Models.Palette;

namespace Lumenar.Content.Fighters.Enemies.Racing;

/// <summary>Swims through the floor with only its fin showing, and comes up claws first behind the hero.</summary>
internal static class Skulker
{
    /// <summary>
    /// The streaks are drawn from the hand to this point, which lies a little beyond the modelled
    /// claws, whose length is 0.52.
    /// </summary>
    private static readonly Vector3 ClawTip = new(0, -0.6f, 0.15f);
    private static readonly Biped Frame = new() { ThighLength = 0.3f, ShinLength = 0.3f, ChestHeight = 0.55f, ShoulderWidth = 0.32f };

    private static readonly Effect Furrow = new Effect("Furrow").Wake(Magenta, 0.3f, ParticleSprite.Shard)
        .Rising(ParticleSprite.Diamond, PaleMagenta, radius: 0.5f, size: 0.16f);

    public static FoeDesign<AfterEnemy> Describe()
    {
        var biped = new BipedMotions(Frame, Pose.Rest.Torso(38).Arms(30, 55, 22));
        // The hips pitch 88 degrees, so the body lies almost flat with arms stretched ahead and
        // legs straight. Dive ends on this pose, and Surface and Coil start from it.
        var sunk = biped.Tumbling(88, 0).Torso(0).Arms(170, 10, 10).Leg(Rig.Right, 0, 0).Leg(Rig.Left, 0, 0);
        var leaping = biped.Tumbling(20, 2.1f).Torso(-12).Arms(165, 15, 15).Leg(Rig.Right, -15, 40).Leg(Rig.Left, 25, 70);
        // The dust at 0.85 of 0.55 seconds comes about 0.47 seconds in, as the body goes under.
        // Surface throws its dust at 0.05 instead, just as the body breaks out.
        var dive = Clips.Once("Dive", 0.55f, (0, biped.Ready), (0.4f, leaping.Turn(Biped.Hips, 70), Ease.OutQuad), (1, sunk, Ease.InQuad))
            .Spawn(0.85f, Fx.HeavyDust);
        var swim = Clips.Cycle("Swim", 0.6f, t => sunk.Nudge(Biped.Hips, 5 * Clips.Wave(t), 8 * Clips.Wave(t, 0.25f)));
        var surface = Clips.Once("Surface", 0.6f, (0, sunk), (0.5f, leaping, Ease.OutCubic), (1, biped.Ready, Ease.InQuad))
            .Spawn(0.05f, Fx.HeavyDust);
        var coiled = Frame.Stand(0.45f, -0.3f, 0.3f).Torso(60).Arms(-50, 20, 30);
        // Coil starts from the sunk pose, so the skill is wound up from the floor. It ends on the
        // coiled pose, which Breach must start from.
        var coil = Clips.Once("Coil", 0.65f, (0, sunk), (1, coiled));
        var breach = Clips.Once("Breach", 0.8f, (0, coiled), (0.35f, leaping, Ease.OutCubic), (1, biped.Ready, Ease.InQuad));
        // The blow lands at 0.52 of 1.1 seconds, about 0.57 seconds in. The attack below repeats
        // 0.52 for its Strike, so change the two together or the damage will part from the motion.
        var rake = Clips.Strike("Rake", 1.1f, lands: 0.52f, biped.Ready,
            windUp: Frame.Stand(0.08f, -0.3f, 0.25f, shift: -0.15f).Torso(-10).Arms(160, 60, 30),
            strike: Frame.Stand(0.3f, 0.4f, -0.3f, shift: 0.25f).Torso(55).Arms(85, 10, 5));

        // Both moves may start from farther off than their blows reach, 1.9 against 1.8 and 3.4
        // against 2.6, and the forward movement closes the gap. That movement therefore begins
        // before the strike in each: at 0.42 for a strike at 0.52, and at 0 for a strike at 0.3.
        return new FoeDesign<AfterEnemy>(Body(), FoeMotions.Of(biped, walkSpeed: 2.5f, runSpeed: 4.2f), height: 1.5f)
            .Attack(rake, range: 1.9f, phase => phase
                .Warn(0.08f).Streak(0.42f, 0.66f, "HandR", Vector3.Zero, ClawTip).Move(0.42f, 0.66f, forward: 4)
                .Play(0.46f, Sfx.EnemySwing).Strike(0.52f, Blow.OfEnemy(reach: 1.8f)))
            .Skill(coil, breach, range: 3.4f, cooldown: 8, phase => phase
                .Play(0, Sfx.Dive).Spawn(0, Fx.HeavyDust).Streak(0, 0.5f, "HandR", Vector3.Zero, ClawTip).Move(0, 0.5f, forward: 8)
                .Strike(0.3f, Blow.OfEnemy(power: 1.2f, reach: 2.6f, push: 6)))
            .State<DownAfterEnemy>(dive).State<DownWalkAfterEnemy>(swim).State<DownUpAfterEnemy>(surface)
            .State<MoveAfterEnemy>().State<HurtAfterEnemy>().State<WakeUpAfterEnemy>()
            .Tune(enemy => (enemy.downWalkEffect, enemy.provokeAC) = (Furrow.AddTo(enemy.Node, new(0, 0.1f, 0)), Sfx.EnemyScreech));
    }

    private static Rig Body() => Frame.Skeleton("Skulker")
        .Attach(Biped.Hips, mesh =>
        {
            mesh.Ball(BlackGlass, 0.22f, 6).Glassy();
            mesh.Tube(BlackGlass, [Vector3.Zero, new(0, -0.25f, -0.35f), new(0, -0.3f, -0.75f)], 0.16f, taper: 0.2f).Glassy();
            mesh.Extrude(Magenta, 0.04f, [(-0.65f, -0.3f), (-1, 0.08f), (-0.88f, -0.3f), (-0.98f, -0.52f)]).Blighted();
        })
        .Attach(Biped.Chest, mesh =>
        {
            mesh.Loft(BlackGlass, 6, new(0, 0.34f, 0.32f), new(0.35f, 0.62f, 0.56f, -0.03f), new(0.64f, 0.36f, 0.34f)).Glassy();
            // The fin stands out from the back, towards negative Z. When the sunk pose pitches the
            // body forward, the back turns upwards and the fin rises above it.
            mesh.Extrude(Magenta, 0.07f, [(-0.18f, 0.62f), (-0.62f, 0.42f), (-0.98f, -0.08f), (-0.52f, 0.08f), (-0.14f, 0)])
                .Gradient(Magenta, Violet).Glow(0.9f, 0.4f);
            mesh.Box(Bone, 0.05f, 0.04f, 0.3f).Turn(20, 0, 0).At(0.28f, 0.26f, 0.04f).Repeat(3, 0, 0.09f, 0).Mirror();
        })
        .Attach(Biped.Head, mesh =>
        {
            mesh.Loft(Rust, 4, new(-0.15f, 0.3f, 0.26f), new(0.12f, 0.46f, 0.3f), new(0.58f, 0.1f, 0.03f)).Turn(70, 0, 0).Rusty()
                .At(0, 0.1f, 0.02f);
            mesh.Spike(Bone, new(0.1f, 0.08f, 0.16f), new(0.09f, -0.08f, 0.24f), 0.04f).Repeat(3, -0.02f, 0.05f, 0.11f).Mirror();
            mesh.Gem(PaleMagenta, 0.07f, 0.14f).Blighted().At(0.2f, 0.17f, 0.12f).Mirror();
        })
        .Attach(Biped.Arm, mesh => mesh.Rod(BlackGlass, Vector3.Zero, new(0, -0.3f, 0), 0.11f, 5, 0.7f).Glassy())
        .Attach(Biped.Forearm, mesh => mesh.Loft(Rust, 5, new(-0.32f, 0.2f, 0.3f), new(0.04f, 0.12f, 0.12f)).Rusty())
        .Attach(Biped.Hand, mesh => mesh.Spike(Bone, Vector3.Zero, new(0, -0.52f, 0), 0.06f)
            .Copies(3, (claw, i) => claw.Turn(8 - i * 18, 0, 0).At(0, 0, i * 0.08f - 0.08f)))
        .Attach(Biped.Thigh, mesh => mesh.Rod(BlackGlass, Vector3.Zero, new(0, -0.32f, 0), 0.13f, 5, 0.6f).Glassy())
        .Attach(Biped.Shin, mesh => mesh.Rod(GlassEdge, Vector3.Zero, new(0, -0.31f, 0), 0.07f, 5))
        .Attach(Biped.Foot, mesh => mesh.Spike(Rust, new(0, -0.03f, -0.08f), new(0, -0.08f, 0.32f), 0.09f).Rusty());
}
