/*
 * Designs a small foe that attacks by throwing itself head first. Describe builds its clips from
 * one Frame, which also shapes the skeleton, then binds them to the butt, to its arrival and to
 * being hurt. The arrival clip ends facing the same way as the ready pose, so normal movement can
 * follow straight on.
 */
using static Lumenar.Content.Models.Palette;

namespace Lumenar.Content.Fighters.Enemies.Squads;

/// <summary>The kiln caller's minion: a knee-high drop of hot glass, nearly all head, which it uses.</summary>
internal static class Cinderling
{
    private static readonly Biped Frame = new()
    {
        ThighLength = 0.17f,
        ShinLength = 0.17f,
        AnkleHeight = 0.06f,
        WaistHeight = 0.04f,
        ChestHeight = 0.16f,
        ShoulderWidth = 0.16f,
        ArmLength = 0.14f,
        ForearmLength = 0.14f,
    };

    public static FoeDesign<XiaoDi> Describe()
    {
        var biped = new BipedMotions(Frame, Pose.Rest.Torso(12).Arms(-25, 40, 35), weight: 0.7f);
        // The blow lands at 0.55 of 1.1 seconds, about 0.6 seconds in, and the attack's Strike
        // must keep the same fraction. The lunge starts at 0.46 because a butt may begin at 1.7
        // while its blow reaches 1.4.
        var butt = Clips.Strike("Butt", 1.1f, lands: 0.55f, biped.Ready,
            windUp: Frame.Stand(0.4f, -0.4f, 0.4f, shift: -0.4f).Torso(-22, nod: -25).Arms(80, 30, 30),
            strike: biped.Tumbling(55, 1.8f).Torso(10, nod: 55).Arms(-60, 10, 30).Leg(Rig.Right, -20, 30).Leg(Rig.Left, 10, 60));
        // Knees are drawn up to make a ball, which the arrival clip shrinks, lifts and spins.
        var curled = biped.Tumbling(0, 2.6f).Torso(40).Leg(Rig.Right, 90, 120).Leg(Rig.Left, 90, 120);
        // Swells from 0.3 of full size while it rises and somersaults, reaching 220 degrees at
        // 0.36 seconds and 360 at 0.68. The last pose is also turned by 360: without that, the
        // hips would unwind the whole somersault in the final 0.12 seconds.
        var popOut = Clips.Once("Come", 0.8f, (0, curled.Scale(Biped.Hips, 0.3f)),
            (0.45f, curled.Move(Biped.Hips, 0, 2.4f, 0).Turn(Biped.Hips, 220), Ease.OutQuad),
            (0.85f, Frame.Stand(0.4f, -0.4f, 0.4f).Turn(Biped.Hips, 360), Ease.InQuad), (1, biped.Ready.Turn(Biped.Hips, 360)));

        // It moves at a run whatever its gait, and never lies down.
        var motions = FoeMotions.Of(biped, walkSpeed: 1.6f, runSpeed: 3.2f);
        // Walk is replaced by the run clip in a copy of the motions, which leaves the other clips
        // as they were. The hurt state is given the flinch and juggled clips, and no clip for
        // lying down.
        return new FoeDesign<XiaoDi>(Body(), motions with { Walk = motions.Run }, height: 1, radius: 0.32f)
            .Attack(butt, range: 1.7f, phase => phase
                .Warn(0.08f).Move(0.46f, 0.7f, forward: 5).Play(0.48f, Sfx.EnemySwing)
                .Strike(0.55f, Blow.OfEnemy(power: 0.7f, reach: 1.4f)))
            .Show(Enemy.StateType.Come, popOut)
            .State<MoveXiaoDi>()
            .State<HurtXiaoDi>(motions.Flinch, motions.Juggled)
            // Butting often and lightly, so that a hero standing among a pack is struck at least every few seconds.
            .Tune(enemy => (enemy.attackCD, enemy.backRate, enemy.deadStayTm, enemy.provokeAC) = (2f, 0.4f, 0.6f, Sfx.EnemyScreech));
    }

    private static Rig Body() => Frame.Skeleton("Cinderling")
        .Attach(Biped.Chest, mesh => mesh.Gem(BlackGlass, 0.16f, 0.38f, 5).Glassy().At(0, 0.05f, 0))
        .Attach(Biped.Head, mesh =>
        {
            mesh.Lathe(BlackGlass, 7, (0.1f, -0.04f), (0.27f, 0.08f), (0.29f, 0.24f), (0.2f, 0.36f)).Glassy();
            mesh.Ring(Rust, 0.22f, 0.07f, segments: 7).Rusty().At(0, 0.35f, 0);
            // Narrows to a point as it bends backwards, so the glowing crest trails like a flame
            // from the ring on top of the head.
            mesh.Tube(Magenta, [new(0, 0.3f, 0), new(0, 0.5f, -0.03f), new(0, 0.6f, -0.18f), new(0, 0.78f, -0.22f)], 0.19f, taper: 0)
                .Gradient(Magenta, Ember).Glow();
            mesh.Gem(PaleMagenta, 0.075f, 0.16f, 5).Blighted().At(0.17f, 0.2f, 0.2f).Mirror();
            mesh.Spike(Bone, new(0.12f, 0.04f, 0.18f), new(0.15f, 0.16f, 0.42f), 0.045f).Mirror();
        })
        .Attach(Biped.Arm, mesh => mesh.Rod(BlackGlass, Vector3.Zero, new(0, -0.15f, 0), 0.04f, 4).Glassy())
        .Attach(Biped.Forearm, mesh => mesh.Spike(Rust, Vector3.Zero, new(0, -0.22f, 0), 0.06f).Rusty())
        .Attach(Biped.Thigh, mesh => mesh.Rod(BlackGlass, Vector3.Zero, new(0, -0.18f, 0), 0.055f, 4).Glassy())
        .Attach(Biped.Shin, mesh => mesh.Rod(GlassEdge, Vector3.Zero, new(0, -0.18f, 0), 0.04f, 4))
        .Attach(Biped.Foot, mesh => mesh.Spike(Rust, new(0, -0.02f, -0.05f), new(0, -0.05f, 0.2f), 0.06f).Rusty());
}
