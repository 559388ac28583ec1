/*
 * Describes a rolling foe whose one attack is a charge with its own body. Describe joins the rig
 * from Body to the Rolling pose, which drives the idle loop and the charge clip alike, and then
 * registers the states and the exhaust.
 */
using static Lumenar.Content.Models.Palette;
using StateType = Lumenar.Game.Enemies.Enemy.StateType;

namespace Lumenar.Content.Fighters.Enemies.Racing;

/// <summary>A spiked wheel behind a ram's horn. It rolls in under standing fire and charges once.</summary>
internal static class RamDart
{
    private const string Wheel = "Wheel";

    /// <summary>
    /// The times in the attack are fractions of the 1.5 second clip: sound, lunge and ram all begin
    /// at 0.28, or 0.42 seconds in, just before the recoil tips the hull forward at 0.3.
    /// </summary>
    public static FoeDesign<TuJiEnemy> Describe() =>
        new FoeDesign<TuJiEnemy>(Body(), RaceKit.Motions(Rolling, 0.4f), height: 1.5f, radius: 0.6f).Racing()
            .Attack(RaceKit.Recoil("Charge", 1.5f, 0.3f, t => Rolling(t * 3)), range: 20, phase => phase
                .Warn(0).Play(0.28f, Sfx.Dive).Move(0.28f, 0.9f, forward: 5)
                .Ram(0.28f, 1, Blow.OfEnemy(), centre: new(0, 0.55f, 0.4f), size: new(1, 1, 1)))
            .State(StateType.FindTarget, _ => new FindTargetTuJi { speed = 0.05f })
            .State<AttackTuJi>().State<IdleTuJi>().State<HurtTuJi>()
            .Wire((_, figure) => RaceKit.AddExhaust(figure, new(0, 0.45f, -0.8f)));

    /// <summary>
    /// The wheel makes one whole turn per unit of time, so the idle loop closes without a jump. The
    /// charge passes in t * 3 and gets three turns.
    /// </summary>
    private static Pose Rolling(float t) => Pose.Rest.Turn(RaceKit.Hull, 2 * Clips.Wave(t)).Turn(Wheel, 360 * t);

    private static Rig Body() => new Rig("RamDart")
        .Bone(RaceKit.Hull, null, new(0, 0.58f, 0), mesh =>
        {
            mesh.Extrude(Rust, 0.62f, [(-0.85f, 0.3f), (-0.5f, 0.72f), (0.2f, 0.78f), (0.85f, 0.25f), (0.7f, -0.05f), (0.1f, 0.3f)], 0.1f)
                .Rusty();
            mesh.Tube(Bone, [new(0, 0.15f, 0.65f), new(0, 0.12f, 1.15f), new(0, 0.5f, 1.5f)], 0.2f, taper: 0);
            mesh.Spike(PaleMagenta, new(0.31f, 0.48f, 0.25f), new(0.31f, 0.3f, 0.62f), 0.07f).Glow().Mirror();
            mesh.Spike(BlackGlass, new(0, 0.7f, 0.1f), new(0, 1.05f, -0.35f), 0.13f).Glassy().Repeat(3, 0, -0.06f, -0.3f);
        })
        .Bone(Wheel, RaceKit.Hull, Vector3.Zero, mesh =>
        {
            mesh.Ring(BlackGlass, 0.36f, 0.13f, segments: 8).Turn(0, 0, 90).Glassy();
            mesh.Ball(Magenta, 0.22f, 6).Blighted();
            // The tips reach 0.62 from an axle that sits 0.58 above the road, so they bite
            // slightly into it as the wheel turns.
            mesh.Spike(Steel, new(0, 0.42f, 0), new(0, 0.62f, 0.08f), 0.09f).Around(7, Vector3.UnitX);
        });
}
