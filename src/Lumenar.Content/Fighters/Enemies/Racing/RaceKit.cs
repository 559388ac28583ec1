/*
 * Builds what the racing foes' designs have in common: shot templates, hovering and recoil clips,
 * exhaust, and an attack step that carries an enemy along with the race. Each design hands in its
 * own hovering pose, which Motions loops as the idle and Recoil tilts at the hull, so a foe goes
 * on spinning or bobbing while it fires. Pose functions take time as a fraction of their clip,
 * from 0 to 1. Dress gives Bolt and the Paced shots the same shard and glow in different colours.
 */
using static Lumenar.Content.Models.Palette;

namespace Lumenar.Content.Fighters.Enemies.Racing;

/// <summary>What the racing kinds share. Their shots come at two heights: high ones are ducked and low ones are jumped.</summary>
public static class RaceKit
{
    /// <summary>Heights above the road.</summary>
    public const float HighShot = 2.15f;
    /// <summary>
    /// RoadGuns also models the bastion's barrel and the turret's rotor at these heights, so a
    /// change here moves muzzle and model together.
    /// </summary>
    public const float LowShot = 0.75f;

    /// <summary>The bone that carries all others.</summary>
    internal const string Hull = "Hull";

    public static readonly Template Dart = Paced("RaceDart", speed: 7, aimed: true, Magenta);
    public static readonly Template Glare = Paced("RaceGlare", speed: 8, aimed: false, Magenta);
    public static readonly Template Cinder = Paced("RaceCinder", speed: 8, aimed: false, Crimson);

    public static readonly Template Surge = Projectiles.Bullet("RaceSurge", speed: 2.5f, radius: 0.4f, aimed: false, look: look =>
        new Effect("Surge").Core(Crimson, 2.2f).Core(PaleMagenta, 1.1f, ParticleSprite.Burst, spin: 300).Wake(Crimson, 0.45f)
            .AddTo(look, on: true));

    /// <summary>
    /// This shot carries its damage in its own bullet component, so RoadGuns sets no damage point
    /// on the turret that fires it, while the bastion, which fires Surge, is given one.
    /// </summary>
    public static readonly Template Bolt = new("RaceBolt", () =>
    {
        var node = new Node("RaceBolt") { Active = false, Layer = ConstData.TriggerLayer };
        node.Add(new autoDestroy { t = 2 });
        node.Add(new SphereShape { Radius = 0.2f, IsTrigger = true });
        node.Add(new PaoTaiBullet { speed = 13, damagePoint = Blow.OfEnemy().ToPoint() });
        node.Add(new Cue(_ => Battlefield.PlayEffect(Sfx.Gun)));
        Dress(node, Magenta);
        return node;
    });

    /// <summary>Hovers, and bursts almost as soon as it is beaten.</summary>
    internal static FoeMotions Motions(Func<float, Pose> hovering, float seconds = 0.8f) => new(Clips.Cycle("Idle", seconds, hovering, 24))
    {
        Launched = Clips.Once("Burst", 0.14f, (0, Pose.Rest), (1, Pose.Rest.Turn(Hull, -35).Scale(Hull, 1.2f))),
    };

    internal static Pose Bobbing(float t) => Pose.Rest.Move(Hull, 0, 0.06f * Clips.Wave(t), 0);

    /// <summary>Rears back, and jerks forward as the blow leaves.</summary>
    internal static Clip Recoil(string name, float seconds, float fires, Func<float, Pose> hovering) => Clips.Computed(name, seconds, t =>
        hovering(t).Nudge(Hull, t < fires ? -22 * t / fires : 14 * (1 - t) / (1 - fires)), samples: 24);

    /// <summary>Holds the attacker's place on the screen for the whole move.</summary>
    internal static PhaseBuilder KeepPace(this PhaseBuilder phase) => phase.Step(0, 1, new Pacing(phase.Enemy));

    internal static void AddExhaust(Figure figure, Vector3 at, float way = -1) =>
        new Effect("Exhaust").Jet(PaleMagenta, Magenta, 1.2f, 0.35f, Vector3.UnitZ * way).AddTo(figure[Hull], at, on: true);

    private static Template Paced(string name, float speed, bool aimed, Rgba color) =>
        Projectiles.Bullet(name, speed, radius: 0.2f, aimed: aimed, look: look =>
        {
            // The component goes on the look's parent so that the whole shot moves with the
            // camera, not just its picture. The look must therefore already have a parent when
            // this runs.
            look.Parent!.Add<BulletMoveWithCamera>();
            Dress(look, color);
        });

    private static void Dress(Node look, Rgba color)
    {
        look.AddModel("Shard", MeshBuilder.Make(mesh => mesh.Gem(color, 0.17f, 0.9f).Gradient(color, PaleMagenta).Glow().Turn(90, 0, 0)));
        new Effect("Glow").Core(color, 1.5f).AddTo(look, on: true);
    }

    private sealed class Pacing(Enemy enemy) : Component
    {
        /// <summary>
        /// Adds the race's travel to whatever else moves the enemy. Scaling by the frame's time
        /// keeps the pace the same at any frame rate.
        /// </summary>
        protected override void OnUpdate() => enemy.Position += Vector3.UnitZ * (RacingEnemy.TravelSpeed * Time.Delta);
    }
}
