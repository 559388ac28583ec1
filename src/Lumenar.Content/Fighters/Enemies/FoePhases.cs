namespace Lumenar.Content.Fighters.Enemies;

/// <summary>
/// The steps that only enemies need in their attacks, and cues for clips that have no phase. Places are measured from the feet.
/// </summary>
public static class FoePhases
{
    extension(PhaseBuilder phase)
    {
        public Enemy Enemy => phase.Node.Parent!.Get<Enemy>()!;

        /// <summary>The glint and the ping that announce a blow: on a bone, or else in front of the head.</summary>
        public PhaseBuilder Warn(float time, string? bone = null, Vector3 at = default)
        {
            var top = phase.Enemy.head.LocalPosition.Y;
            var glint = Fx.WarningGlint.Sounding(Sfx.EnemyWarn).Scaled(MathF.Max(0.75f, top / 3));
            return phase.Show(time, 1, glint, bone is null && at == default ? new Vector3(0, top * 0.75f, 0.4f) : at, bone);
        }

        /// <summary>An effect that stays with the body, or with one of its bones, between two times.</summary>
        public PhaseBuilder Show(float from, float to, Effect effect, Vector3 at = default, string? bone = null) =>
            phase.Step(from, to, node => node.Add(new Reveal(effect.AddTo(bone is null ? node : phase.Bone(bone), at))));

        /// <summary>A ribbon behind a weapon, between two points in the space of its bone.</summary>
        public PhaseBuilder Streak(float from, float to, string bone, Vector3 root, Vector3 tip)
        {
            var trail = phase.Bone(bone)
                .AddVisual("Streak", new Trail { Root = root, Tip = tip, Seconds = 0.16f, StartColor = Palette.Magenta });
            trail.Node.Active = false;
            return phase.Step(from, to, new Reveal(trail.Node));
        }

        /// <summary>A box that goes with the body and hits once: charges, spins, breath.</summary>
        public PhaseBuilder Ram(float from, float to, Blow blow, Vector3 centre, Vector3 size, SpecialAttack? hold = null) =>
            phase.Carry(from, to, blow, node => node.AddHitBox(centre, size).Add(new ChongFeng()), hold);

        /// <summary>
        /// Fires bullets or lobs from a point on the body, one every <paramref name="interval"/> seconds while the clip lasts.
        /// </summary>
        /// <param name="angles">Turns shots that do not aim themselves.</param>
        public PhaseBuilder Shoot(
            float time, Blow blow, Template shot, Vector3 muzzle, int count = 1, float interval = 0.2f, Vector3 angles = default) =>
            phase.Carry(time, 1, blow, node => node.Add(new SpawnBullet
            {
                SpawnObjs = shot,
                _Spawns = [new SpawnBullet.Spawn { WaveNum = count, WaveInterval = interval, SpawnNum = 1, AddRotateV3 = angles }],
            }).Node.LocalPosition = muzzle);

        /// <summary>
        /// Fires one shot from a point on the body, turned along the level toward the target as it leaves, whichever way the body faces
        /// by then. The shot keeps the muzzle's height, so give it one that does not aim itself.
        /// </summary>
        public PhaseBuilder ShootLevel(float time, Blow blow, Template shot, Vector3 muzzle) =>
            phase.Carry(time, 1, blow, node => node.Add(new TrackBullet { spawnObj = shot }).Node.LocalPosition = muzzle);

        /// <summary>
        /// Carries the body at a steady speed, between two times of a clip that lasts <paramref name="clipSeconds"/>, to where its target
        /// stood as the move began, and lands it <paramref name="shortOf"/> before that point. It comes down onto a lower target, never up.
        /// </summary>
        public PhaseBuilder Leap(float from, float to, float clipSeconds, float shortOf)
        {
            var enemy = phase.Enemy;
            var leap = new MoveToPlayer { enemy = enemy, moveTm = (to - from) * clipSeconds, addPos = new Vector3(0, 0, shortOf) };
            return phase.Step(from, to, leap).Do(to, _ => enemy.AddForce(Vector3.Zero));
        }

        public Node Bone(string name) =>
            phase.Enemy.animator.Node.Descendant(name) ?? throw new ArgumentException($"{phase.Enemy.Name} has no bone {name}.");
    }

    extension(Clip clip)
    {
        /// <summary>Adds a pooled effect to the clip itself, so copy a shared clip first.</summary>
        public Clip Spawn(float time, Template effect, Vector3 at = default) =>
            clip.Event(time, model => ResourcePool.Instance.Spawn(effect, model.Parent!.ToWorld(at), model.Parent.Rotation));

        public Clip Play(float time, Sound sound) => clip.Event(time, _ => Battlefield.PlayEffect(sound));

        public Clip Shake(float time, float strength) => clip.Event(time, _ => new Blow { Shake = strength }.ToPoint().ShakeCamera());
    }

    /// <summary>Keeps another node on for as long as its own.</summary>
    private sealed class Reveal(Node shown) : Component
    {
        protected override void OnEnabled() => shown.Show();

        protected override void OnDisabled() => shown.Hide();
    }
}
