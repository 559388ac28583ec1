namespace Lumenar.Content.Worlds.Kit;

/// <summary>A piece of scenery being drawn: its solid shapes, its light and whatever moves in it, all placed together.</summary>
internal sealed record Sketch(LandscapeColors Colors, float Length, int Version)
{
    private readonly Random dice = new(Version * 7919 + 17);

    public MeshBuilder Solid { get; private init; } = new();

    /// <summary>Adds to the picture; alpha is brightness.</summary>
    public MeshBuilder Light { get; private init; } = new();

    /// <summary>Painted on the sky: neither lit nor fogged.</summary>
    public MeshBuilder Painted { get; private init; } = new();

    private List<Action<Node>> Fixtures { get; init; } = [];

    public static Scenery Draw(string name, Action<Sketch> draw, LandscapeColors colors, float length, int version)
    {
        var sketch = new Sketch(colors, length, version);
        var solid = MeshBuilder.Make(mesh => mesh.Group(group => draw(sketch with { Solid = group })).Without(-Vector3.UnitX));
        return new Scenery(name, solid, sketch.Light.Build(), sketch.Painted.Build(), sketch.Fixtures);
    }

    /// <summary>The next of a repeatable run of numbers.</summary>
    public float Roll(float min, float max) => float.Lerp(min, max, dice.NextSingle());

    public int Seed() => dice.Next(1000);

    public void Put(Action<Sketch> draw, float x, float y, float z, float scale = 1, float turn = 0, float lean = 0)
    {
        var (at, rotation) = (new Vector3(x, y, z), Maths.Euler(lean, turn, 0));
        var placement = Matrix4x4.CreateScale(scale) * Matrix4x4.CreateFromQuaternion(rotation) * Matrix4x4.CreateTranslation(at);
        List<Action<Node>> fixtures = [];
        Solid.Group(solid => Light.Group(light => Painted.Group(painted =>
            draw(this with { Solid = solid, Light = light, Painted = painted, Fixtures = fixtures }))
            .Transform(placement)).Transform(placement)).Transform(placement);

        Fixtures.AddRange(fixtures.Select(add => (Action<Node>)(parent =>
            add(new Node("Place", parent) { LocalPosition = at, LocalRotation = rotation, LocalScale = new Vector3(scale) }))));
    }

    /// <summary>Spreads things loosely over the sketch's length, or over a span centred on z 0, in sizes from small to large.</summary>
    public void Scatter(Action<Sketch> draw, int count, float x, float y, float small = 1, float large = 1, float depth = 0, float span = 0)
    {
        for (var i = 0; i < count; i++)
        {
            var along = (i + Roll(0.2f, 0.8f)) / count;
            Put(draw, x - Roll(0, depth), y, span > 0 ? (along - 0.5f) * span : along * Length, Roll(small, large), Roll(-14, 14));
        }
    }

    /// <summary>A soft light that faces the camera.</summary>
    public void Halo(Rgba color, float radius, float x, float y, float z, float strength = 0.4f) =>
        Light.Halo(color.WithAlpha(strength), radius).Turn(0, 0, -90).At(x, y, z);

    /// <summary>Light that falls on the floor.</summary>
    public void Pool(Rgba color, float radius, float x, float z, float strength = 0.26f) =>
        Light.Halo(color.WithAlpha(strength), radius).Scale(0.7f, 1, 1).At(x, 0.02f, z);

    /// <summary>A part that keeps turning about an axis through its origin, once in so many seconds.</summary>
    public void Spin(Action<Sketch> draw, Vector3 at, Vector3 axis, float seconds) =>
        Moving(draw, at, node => node.Add(new DoRotate { RotateV3 = axis * 360, time = seconds, IsLoop = true, ease = Ease.Linear }));

    /// <summary>A part that keeps turning about the upright to face the hero; it looks along its +z.</summary>
    public void Watch(Action<Sketch> draw, Vector3 at) => Moving(draw, at, node => node.Add<Probe>());

    /// <summary>A part that drifts to and fro.</summary>
    public void Sway(Action<Sketch> draw, Vector3 at, Vector3 by, float seconds) =>
        Moving(draw, at, node => node.Add(new DoMoveControl { addLocalMoveV3 = by, time = seconds, isLoop = true, ease = Ease.InOutSine }));

    /// <summary>A part that bobs gently up and down, by <paramref name="height"/> either way.</summary>
    public void Bob(Action<Sketch> draw, Vector3 at, float height) => Moving(draw, at, node =>
    {
        // The bob's swing is fixed in local units, so the part hangs in a frame scaled to the height wanted.
        var frame = new Node("Bob", node.Parent) { LocalPosition = at, LocalScale = new Vector3(height / SHM.Amplitude) };
        node.SetParent(frame, keepWorld: false);
        (node.LocalPosition, node.LocalScale) = (Vector3.Zero, new Vector3(SHM.Amplitude / height));
        node.Add<SHM>();
    });

    /// <summary>A part whose tint runs to <paramref name="to"/> and back, each way in so many seconds, resting at both ends.</summary>
    public void Pulse(Action<Sketch> draw, Vector3 at, Rgba to, float seconds, float rest = 0) => Moving(draw, at, node =>
        node.Add(new ChangeMaterialColor { colorA = Rgba.White, colorB = to, changeCD = seconds, stayTmA = rest, stayTmB = rest }));

    /// <summary>A part that plays its clip so many times, stands still for a while, and goes on; the delay keeps copies apart.</summary>
    public void NowAndThen(Action<Sketch> draw, Vector3 at, Clip clip, float pause, float delay, float runs = 1) =>
        Animated(draw, at, clip, (_, machine) => new DoAnimator
        {
            thisAni = machine,
            aniShowType = AnimatorShowType.INTERVAL_PLAY,
            startTime = delay,
            continueTimes = runs,
            intervalTime = pause,
            beAlwaysShow = true,
        });

    /// <summary>A part that shows up now and then, plays its clip once while it fades out, and is gone again.</summary>
    public void Glimpse(Action<Sketch> draw, Vector3 at, Clip clip, float pause, float delay) =>
        Animated(draw, at, clip, (part, machine) =>
        {
            part.Add(new FadeHide { isHide = true, continueTm = clip.Seconds, renderers = [.. part.Components.OfType<Visual>()] });
            return new DoAnimator
            {
                thisAni = machine,
                aniShowType = AnimatorShowType.INTERVAL_APPEAR,
                startTime = delay,
                continueTimes = 1,
                intervalTime = pause,
            };
        });

    /// <summary>A part whose texture keeps flowing, in texture lengths a second.</summary>
    public void Flow(Action<Sketch> draw, Vector3 at, Picture texture, Vector2 speed) => Moving(draw, at, node =>
    {
        Paint(node, texture);
        node.Add(new ChangeMaterialOffest { x = speed.X, y = speed.Y });
    });

    /// <summary>
    /// A band whose texture slides by while the camera travels along the level, so that it seems to lie at a depth of its own.
    /// </summary>
    public void Parallax(Action<Sketch> draw, Vector3 at, Picture texture, float slide) => Moving(draw, at, node =>
    {
        Paint(node, texture);
        node.Add<ChangeMaterialOffest>();
        node.Add(new BgMoveWithPlayer { moveType = moveWithType.withCamera, BgMoveZ = slide });
    });

    /// <summary>A part that shares this much of the camera's rise and fall, as a thing very far away does.</summary>
    public void Aloof(Action<Sketch> draw, Vector3 at, float share) =>
        Moving(draw, at, node => node.Add(new BgMoveWithCamera { bgMoveY = -share }));

    public void Emit(Func<Emitter> make, float x, float y, float z) =>
        Fixtures.Add(parent => parent.AddVisual("Particles", make(), new Vector3(x, y, z)));

    private static void Paint(Node node, Picture texture)
    {
        foreach (var visual in node.Components.OfType<MeshVisual>())
            visual.Surface.Texture = texture;
    }

    // The player sits on the part's own node; the timer above it is the one that hides and shows it.
    private void Animated(Action<Sketch> draw, Vector3 at, Clip clip, Func<Node, AnimationMachine, DoAnimator> time) =>
        Moving(draw, default, part =>
        {
            var holder = new Node("Now and then", part.Parent) { LocalPosition = at };
            part.SetParent(holder, keepWorld: false);
            var machine = part.Add<AnimationMachine>();
            machine.AddState(clip.Name, clip);
            holder.Add(time(part, machine));
        });

    private void Moving(Action<Sketch> draw, Vector3 at, Action<Node> move)
    {
        var part = new Sketch(Colors, Length, Version);
        draw(part);
        var scenery = new Scenery("Moving", part.Solid.Build(), part.Light.Build(), part.Painted.Build(), part.Fixtures);
        Fixtures.Add(parent => move(scenery.AddTo(parent, at)));
    }
}
