using static Lumenar.Content.Models.Palette;

namespace Lumenar.Content.Fighters.Enemies;

/// <summary>
/// Attack objects that enemies put into the world, and the recipes for more. Bullets and lobs are for <c>Shoot</c>, warned strikes for
/// <c>Launch</c>. Keep what a recipe returns, and any effect it is given to spawn, in a public static field: that pools it.
/// </summary>
public static class Projectiles
{
    /// <summary>Seconds for which <see cref="Fx.GroundWarning"/> marks the ground.</summary>
    public const float WarningSeconds = 0.8f;

    private const float LobSeconds = 1.45f;
    private const float HitSeconds = 0.2f;

    private static readonly Lazy<Mesh> ShardMesh = MeshBuilder.Shared(mesh => mesh.Gem(Magenta, 0.13f, 0.8f).Blighted().Turn(90, 0, 0));

    private static readonly Lazy<Mesh> SlagMesh = MeshBuilder.Shared(mesh =>
    {
        mesh.Rock(BlackGlass, 0.34f, seed: 4).Glassy();
        mesh.Gem(Magenta, 0.14f, 0.95f).Blighted().Copies(3, (spike, i) => spike.Turn(i * 60, 0, i * 35));
    });

    private static readonly Lazy<Mesh> SpikesMesh = MeshBuilder.Shared(mesh =>
    {
        mesh.Crystal(BlackGlass, 0.3f, 2.3f).Gradient(BlackGlass, Magenta).Glow(0, 1).Mottle(0.15f);
        mesh.Crystal(BlackGlass, 0.22f, 1.3f, 4).Gradient(BlackGlass, Magenta).Glow(0, 0.8f).Mottle(0.15f)
            .Copies(6, (spike, i) => spike.Scale(1 - i % 3 * 0.18f).Turn(24, 0, 0).At(0, -0.1f, 0.45f).Turn(0, i * 60 + 15, 0));
    });

    private static readonly Clip Erupt = new Clip("Erupt", 0.7f)
        .Scale("Look", (0, 0.6f, 0.05f, 0.6f), (0.14f, 1, 1, 1, Ease.OutBack), (0.65f, 1, 1, 1), (1, 0.7f, 0, 0.7f, Ease.InQuad));

    public static readonly Effect LobMark = new Effect("LobMark").Telegraph(Crimson, radius: 0.9f, LobSeconds);

    public static readonly Template Shard = Bullet("GlassShard", speed: 8, radius: 0.2f, look =>
    {
        look.AddModel("Shard", ShardMesh.Value);
        new Effect("Wake").Core(Magenta, 1).Wake(Magenta).AddTo(look, on: true);
    });

    /// <summary>Runs along the ground, low enough to be jumped.</summary>
    public static readonly Template GroundWave = Bullet(
        "GroundWave", speed: 7.5f, radius: 0.45f, aimed: false, pierces: true, seconds: 1.4f, look: look =>
    {
        look.AddModel("Spikes", SpikesMesh.Value, at: new Vector3(0, -0.45f, 0)).Node.LocalScale = new Vector3(0.7f, 0.5f, 0.7f);
        new Effect("Wake").Core(Magenta, 2).Wake(Magenta, 0.45f, ParticleSprite.Shard).AddTo(look, on: true);
    });

    public static readonly Template Slag = Lob("Slag", radius: 0.45f, Fx.EnemySlam, look =>
    {
        look.AddModel("Slag", SlagMesh.Value, Surface.Outlined());
        new Effect("Wake").Core(Magenta, 1.5f).Wake(Magenta, 0.35f).AddTo(look, on: true);
    });

    public static readonly Template Spikes = Eruption("GlassSpikes", width: 2, height: 2, seconds: Erupt.Seconds, look =>
    {
        look.AddModel("Spikes", SpikesMesh.Value, Surface.Outlined());
        look.Parent!.Add(new AnimationMachine()).AddState(Erupt.Name, Erupt);
        look.Add(new Cue(node => Battlefield.Spawn(Fx.HeavyDust, node.Position)));
        look.Add(new Cue(_ => Battlefield.PlayEffect(Sfx.Spikes)));
    });

    public static readonly Template SpikesUnderHero = UnderHero("SpikesUnderHero", Spikes);

    public static readonly Template Fireball = Bullet("Fireball", speed: 6.5f, radius: 0.35f, look =>
        new Effect("Fire").Core(Ember, 2).Core(PaleAmber, 0.8f).Wake(Crimson, 0.5f).AddTo(look, on: true));

    public static readonly Template Geyser = Eruption("Geyser", width: 1.8f, height: 3, seconds: 0.7f, look =>
        new Effect("Geyser").Pillar(Ember, 0.9f, 5).Shockwave(Crimson, 1.6f).Sounding(Sfx.Flame).AddTo(look, on: true));

    public static readonly Template GeyserField = AroundTheAttacker("GeyserField", Geyser);

    /// <param name="look">Dresses a child node that faces the way of flight.</param>
    /// <param name="aimed">At the target's middle; otherwise it flies the way it was fired.</param>
    public static Template Bullet(
        string name, float speed, float radius, Action<Node> look, bool aimed = true, bool pierces = false, float seconds = 2.5f) =>
        Timed(name, seconds, look, node =>
        {
            node.Add(new SphereShape { Radius = radius, IsTrigger = true });
            node.Add(new EnemyBullet { speed = speed, isHorizontal = !aimed, isStay = pierces });
        });

    /// <summary>Arcs onto the spot where the target stands, and shows <paramref name="impact"/> there.</summary>
    /// <param name="puddle">An attack object left after a miss; it deals <paramref name="puddleBlow"/>.</param>
    public static Template Lob(
        string name, float radius, Template impact, Action<Node> look, Template? puddle = null, Blow? puddleBlow = null) =>
        Timed(name, LobSeconds, look, node =>
        {
            node.Add(new SphereShape { Radius = radius, IsTrigger = true });
            var lob = new ParabolaBullet { isTrack = true, attackEffect = impact, venom = puddle, damage = puddleBlow?.ToPoint() ?? new() };
            node.Add(new LandingMark(node.Add(lob)));
        });

    /// <summary>
    /// Stands on the ground for some seconds. It hits once: as it appears or, if it <paramref name="lingers"/>, at any time.
    /// </summary>
    public static Template Eruption(string name, float width, float height, float seconds, Action<Node> look, bool lingers = false) =>
        Timed(name, seconds, look, node =>
        {
            var box = node.AddHitBox(new Vector3(0, height / 2, 0), new Vector3(3, height, width)).Get<BoxShape>()!;
            node.Add(new Stone());
            if (!lingers)
                node.Add(new Briefly(box, HitSeconds));
        });

    /// <summary>The end of an enemy that blows itself up.</summary>
    public static Template Blast(
        string name, float reach, int damage, int perLevel, float push, float lift, Template burst) => new(name, () =>
    {
        var node = new Node(name) { Active = false };
        node.Add(new autoDestroy { t = HitSeconds });
        var blast = node.Add(new explosion { attackDistance = reach, demageBase = damage, demageAddWithLevel = perLevel });
        node.Add(new Cue(_ =>
        {
            // The force is in world axes, so it has to be turned away from the blast.
            var away = Player.Instance.Position.Z < node.Position.Z ? -1 : 1;
            (blast.hurtType, blast.force) = (HurtType.NormalHurt, new Vector3(0, lift, push * away));
            Battlefield.Spawn(burst, node.Position + Vector3.UnitY * reach / 3);
            new Blow { Shake = reach / 11 }.ToPoint().ShakeCamera();
        }));
        return node;
    });

    /// <summary>Marks the ground where the hero stands, then strikes there.</summary>
    public static Template UnderHero(string name, Template strike, Template? warning = null, float delay = WarningSeconds) =>
        Warned(name, strike, warning, delay, _ => new SpawnWithPlayer());

    /// <summary>A mark that follows the hero, so that only a jump avoids it. The strike is a mere effect.</summary>
    public static Template Homing(string name, Template strike, Template? warning = null, float delay = WarningSeconds) =>
        Warned(name, strike, warning, delay, _ => new TrackPlayer());

    /// <summary>Marks and strikes three of five places, 3 apart, along the arena around the attacker.</summary>
    public static Template AroundTheAttacker(string name, Template strike) => Scattered(name, strike, count: 3, offsets: [-6, -3, 0, 3, 6]);

    /// <summary>Marks and strikes <paramref name="count"/> of the places so far along the level from the attacker.</summary>
    public static Template Scattered(
        string name, Template strike, int count, float[] offsets, Template? warning = null, float delay = WarningSeconds) =>
        Warned(name, strike, warning, delay, node => new SpawnRandom
        {
            length = count,
            spawnPoints = [.. offsets.Select(z => new Node("Point", node) { LocalPosition = new Vector3(0, 0, z) })],
        });

    private static Template Warned(
        string name, Template strike, Template? warning, float delay, Func<Node, WarnedStrike> make) => new(name, () =>
    {
        var node = new Node(name) { Active = false };
        var spawner = node.Add(make(node));
        (spawner.attackPrefab, spawner.effectPrefab, spawner.delay) = (strike, warning ?? Fx.GroundWarning, delay);
        return node;
    });

    private static Template Timed(string name, float seconds, Action<Node> look, Action<Node> arm) => new(name, () =>
    {
        var node = new Node(name) { Active = false, Layer = ConstData.TriggerLayer };
        node.Add(new autoDestroy { t = seconds });
        arm(node);
        look(new Node("Look", node));
        return node;
    });

    /// <summary>A lob leaves the picture on its way, so the ground shows where it will come down.</summary>
    private sealed class LandingMark(ParabolaBullet lob) : Component
    {
        private bool isShown;

        protected override void OnEnabled() => isShown = false;

        // The lob has no target until after it is switched on.
        protected override void OnUpdate()
        {
            if (!isShown && lob.target.Exists())
                Battlefield.Spawn(LobMark, lob.target.Position.WithY(0));
            isShown = true;
        }
    }

    /// <summary>Runs another component for the first moments of each life.</summary>
    private sealed class Briefly(Component other, float seconds) : Component
    {
        private float endTime;

        protected override void OnEnabled() => (other.Enabled, endTime) = (true, Time.Now + seconds);

        protected override void OnUpdate() => other.Enabled = Time.Now < endTime;
    }
}
