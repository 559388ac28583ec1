namespace Lumenar.Content.Effects;

/// <summary>
/// A recipe for a visual effect, built up layer by layer. Every call returns a new recipe, so a shared one can be varied freely. It serves
/// as a pooled template or, through <see cref="AddTo"/>, as a child. It plays when switched on and, unless it loops, switches itself off.
/// </summary>
public sealed partial class Effect(string name)
{
    /// <summary>How far short of the level's end a running effect halts.</summary>
    private const float WallMargin = 1;

    private Layer[] layers = [];
    private Template? template;
    private Sound? sound;
    private float delay;
    private Vector3 offset;
    private float scale = 1;
    private float lift;
    private float? lasts;
    private bool isRealTime;
    private bool isFacingHero;
    private (Vector3 From, Vector3 By, float Seconds)? run;

    public string Name { get; private set; } = name;

    /// <summary>Seconds until it switches itself off; infinite for a looping effect.</summary>
    public float Seconds => lasts ?? layers.Select(layer => layer.Ends).DefaultIfEmpty().Max();

    /// <summary>The one template of this recipe.</summary>
    public Template Template => LazyInitializer.EnsureInitialized(ref template, () => new Template(Name, () => Build(null, on: true)));

    public static implicit operator Template(Effect effect) => effect.Template;

    /// <summary>A child that plays each time it is switched on. It starts switched off unless <paramref name="on"/> is set.</summary>
    public Node AddTo(Node parent, Vector3 at = default, bool on = false)
    {
        var node = Build(parent, on);
        node.LocalPosition = at;
        return node;
    }

    /// <summary>A variation needs a name of its own before it is pooled.</summary>
    public Effect Named(string newName) => Changed(effect => effect.Name = newName);

    public Effect Scaled(float factor) => Changed(effect => effect.scale *= factor);

    /// <summary>Moves the whole effect up.</summary>
    public Effect Lifted(float height) => Changed(effect => effect.lift += height);

    public Effect Sounding(Sound? clip) => Changed(effect => effect.sound = clip);

    /// <summary>Switches off after this long, whatever its layers do.</summary>
    public Effect Lasting(float seconds) => Changed(effect => effect.lasts = seconds);

    /// <summary>
    /// Plays at full speed while the game is slowed or paused: a light that belongs to the world, not to the moment, such as an aura.
    /// </summary>
    public Effect InRealTime() => Changed(effect => effect.isRealTime = true);

    /// <summary>
    /// Turns round for a hero who faces left. For an effect that is spawned unturned, such as the mark of a blow on the one it hits, and
    /// whose cuts do not face the camera.
    /// </summary>
    public Effect FacingHero() => Changed(effect => effect.isFacingHero = true);

    /// <summary>
    /// Starts beside the hero, <paramref name="from"/> its feet, and runs <paramref name="by"/> along the lane at an even pace in so many
    /// seconds, both mirrored to the side the hero faces. It halts short of the level's ends, so that it never runs into a wall.
    /// </summary>
    public Effect Running(Vector3 from, Vector3 by, float seconds) => Changed(effect => effect.run = (from, by, seconds));

    /// <summary>The layers that follow start this long after the effect does.</summary>
    public Effect After(float seconds) => Changed(effect => effect.delay = seconds);

    /// <summary>The layers that follow sit at this place.</summary>
    public Effect At(float x, float y, float z) => Changed(effect => effect.offset = new Vector3(x, y, z));

    /// <summary>A layer of any particles.</summary>
    public Effect Particles(Func<Emitter> make)
    {
        var (start, place, sample) = (delay, offset, make());
        var emitting = sample.Rate > 0 ? sample.Duration : 0;
        var ends = sample.Loops ? float.PositiveInfinity : sample.Delay + emitting + sample.Lifetime * (1 + sample.LifetimeJitter);
        return With(start + ends, (node, _) =>
        {
            var emitter = make();
            emitter.Delay += start;
            emitter.Offset += place;
            node.Add(emitter);
        });
    }

    /// <summary>A layer of any mesh of light, which a <see cref="Flare"/> grows, turns and fades.</summary>
    public Effect Shape(Lazy<Mesh> mesh, Rgba color, Func<Flare> make, Vector3 angles = default)
    {
        var (start, place, sample) = (delay, offset, make());
        return With(sample.Loops ? float.PositiveInfinity : start + sample.Seconds, (node, realTime) =>
        {
            var mount = new Node("Mount", node) { LocalPosition = place, LocalAngles = angles, Layer = node.Layer };
            var flare = make();
            (flare.Delay, flare.Color, flare.RealTime) = (start, color, realTime);
            mount.AddModel("Shape", mesh.Value, Surface.Additive()).Node.Add(flare);
        });
    }

    private Effect With(float ends, Action<Node, bool> add) => Changed(effect => effect.layers = [.. layers, new Layer(ends, add)]);

    private Effect Changed(Action<Effect> change)
    {
        var copy = (Effect)MemberwiseClone();
        copy.template = null;
        change(copy);
        return copy;
    }

    private Node Build(Node? parent, bool on)
    {
        var root = new Node(Name, parent) { Active = on, Layer = parent?.Layer ?? 0 };

        // The scale sits one level down, since whoever spawns an effect may set its root's.
        var body = new Node("Layers", root) { LocalPosition = Vector3.UnitY * lift, LocalScale = new Vector3(scale), Layer = root.Layer };
        foreach (var layer in layers)
            layer.Add(body, isRealTime);

        // The particles go over to the real clock only while the game runs slow, and the lights of shapes keep to it throughout.
        if (isRealTime)
            body.Add<ParticleIgnoreTimeScale>();

        if (isFacingHero)
            body.Add(new ParticleMirror { origanlPt = body.LocalPosition, leftPt = body.LocalPosition, leftAngle = TurnedRound });

        if (run is var (from, by, seconds))
            root.Add(new DoMoveOnPlayer
            {
                disPositionV3 = from,
                addLocalMoveV3 = by,
                time = seconds,
                ease = Ease.Linear,
                isStopMoveOut = true,
                distanceWithDoor = WallMargin,
            });

        if (sound is not null)
            root.Add(new EffectSound(sound));
        if (float.IsFinite(Seconds) && isRealTime)
            root.Add(new AutoHide { life = Seconds });
        else if (float.IsFinite(Seconds))
            root.Add(new autoDestroy { t = Seconds });
        return root;
    }

    private static Vector3 TurnedRound => new(0, 180, 0);

    private sealed record Layer(float Ends, Action<Node, bool> Add);
}
