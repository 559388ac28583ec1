/*
 * Builds the design of a flying enemy that shoots, on the motions and projectile that RaceKit
 * provides. Flapping is the pose function behind both its flight and its spit, and it moves the
 * wing bones that Body creates. Describe joins these with the flight states and their timings.
 */
using static Lumenar.Content.Models.Palette;
using StateType = Lumenar.Game.Enemies.Enemy.StateType;

namespace Lumenar.Content.Fighters.Enemies.Racing;

/// <summary>A fork-tailed bird of blades. It overtakes out of reach, then drops to the hero's height to spit.</summary>
internal static class DiveShrike
{
    /// <summary>
    /// Body creates the pair of bones under this name and Flapping turns them by it.
    /// </summary>
    private const string Wing = "Wing";

    /// <summary>
    /// The shot and its sound come at 0.55, the moment also given to Recoil. Doubling t beats the
    /// wings twice during the spit, and a whole number lets the last beat finish.
    /// </summary>
    public static FoeDesign<FlyShootEnemy> Describe() =>
        new FoeDesign<FlyShootEnemy>(Body(), RaceKit.Motions(Flapping, 0.45f), height: 1.3f, radius: 0.55f).Racing()
            .Attack(RaceKit.Recoil("Spit", 1, 0.55f, t => Flapping(t * 2)), range: 20, phase => phase
                .Warn(0.05f).Play(0.55f, Sfx.Spit).Shoot(0.55f, Blow.OfEnemy(power: 0.7f), RaceKit.Dart, muzzle: new(0, 0.6f, 0.8f)))
            .State(StateType.FindTarget, _ => new FindTargetFly { zSpeed = 1.8f })
            .State(StateType.Fly, _ => new FlyFly { ySpeed = 2.5f })
            .State<AttackFly>()
            .Tune(enemy => (enemy.liftTime, enemy.stayTargetTime, enemy.life) = (0.8f, 0.8f, 8));

    /// <summary>
    /// The wings are modelled upright, so the roll folds them outwards: for a wave from 1 to -1 it
    /// goes from -92, about level, to -8, nearly upright.
    /// </summary>
    private static Pose Flapping(float t) => RaceKit.Bobbing(t).TurnPair(Wing, 0, 0, -50 - 42 * Clips.Wave(t));

    private static Rig Body() => new Rig("DiveShrike")
        .Bone(RaceKit.Hull, null, new(0, 0.6f, 0), mesh =>
        {
            mesh.Gem(BlackGlass, 0.28f, 1.2f, 6).Turn(80, 0, 0).Glassy();
            mesh.Ball(Magenta, 0.17f, 6).Blighted().Scale(1.3f, 1, 1.4f).At(0, -0.1f, 0.12f);
            mesh.Ball(Rust, 0.19f, 5).Rusty().At(0, 0.18f, 0.5f);
            mesh.Tube(Bone, [new(0, 0.2f, 0.6f), new(0, 0.18f, 0.9f), new(0, 0, 1.05f)], 0.1f, taper: 0, sides: 4);
            mesh.Gem(PaleMagenta, 0.06f, 0.12f).Blighted().At(0.16f, 0.24f, 0.56f).Mirror();
            mesh.Spike(Magenta, new(0, 0.3f, 0.48f), new(0, 0.62f, 0.1f), 0.07f).Blighted();
            // The notch at -0.8 between the two far points makes the fork.
            mesh.Extrude(Violet, 0.05f, [(-0.35f, 0.03f), (-1.35f, 0.3f), (-0.8f, -0.08f), (-1.25f, -0.42f), (-0.35f, -0.15f)])
                .Gradient(Violet, Magenta).Glow(0.4f);
        })
        .Pair(Wing, RaceKit.Hull, new(0.15f, 0.12f, 0.12f), mesh =>
        {
            mesh.Extrude(BlackGlass, 0.06f, [(0.2f, 0), (0.34f, 0.55f), (-0.3f, 1.3f), (-0.05f, 0.55f), (-0.25f, 0)]).Glassy();
            mesh.Spike(Magenta, new(0, 0.2f, -0.1f), new(0, 0.36f, -0.7f), 0.08f).Blighted().Repeat(3, 0, 0.25f, 0.04f);
        });
}
