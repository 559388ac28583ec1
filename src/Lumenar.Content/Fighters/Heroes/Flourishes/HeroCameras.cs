/*
 * Builds the QTE camera and the victory camera as nodes under the hero. The QTE camera hangs on a
 * pivot that sways all the time, while a second machine on the camera itself holds the arrival,
 * jolt and finish moves, so the two motions add up. Its sky, halo and streaks are attached to the
 * camera node and so come and go with it. The victory camera has no clips: a cue places it in the
 * world and tweens it closer.
 */
namespace Lumenar.Content.Fighters.Heroes.Flourishes;

/// <summary>The cameras that a hero brings along. Both start switched off, and draw over the battle camera and under the screens.</summary>
public static class HeroCameras
{
    private const float Depth = 1;
    private const float QteDistance = 10;

    /// <summary>
    /// Key times are shares of the clip's length. The pivot yaws from 16 to -14 degrees and back in
    /// seven seconds, and the first and last keys are equal so that the loop does not jump.
    /// </summary>
    private static readonly Clip Orbit = new Clip("Orbit", 7, loops: true).Turn("", (0, 0, 16, -5), (0.5f, 0, -14, 3), (1, 0, 16, -5));
    private static readonly Clip Arrive = new Clip("arrive", 0.5f).Move("", (0, -4, -2.5f, -1), (1, 0, 0, 0, Ease.OutCubic));

    /// <summary>
    /// Starts at its widest offset, so the kick is felt at once, then swings ever less and ends on
    /// zero.
    /// </summary>
    private static readonly Clip Jolt = new Clip("shake", 0.16f)
        .Move("", (0, -0.3f, 0.1f, 0.12f), (0.35f, -0.1f, -0.08f, -0.08f), (0.7f, 0, 0.04f, 0.03f), (1, 0, 0, 0));

    /// <summary>
    /// The last key, at 0.76 of 1.9 seconds, falls after about 1.44 seconds. Unlike Arrive and
    /// Jolt, this move does not end on zero.
    /// </summary>
    private static readonly Clip Finish = new Clip("qteEnd", 1.9f).Move(
        "", (0, 0, 0, 0), (0.25f, -2.2f, 1.7f, -1.6f), (0.57f, 0.5f, 2, -1.6f), (0.66f, 2.5f, 0.2f, 0, Ease.InQuad),
        (0.69f, 2.3f, 0.7f, 0.2f), (0.72f, 2.5f, -0.1f, -0.1f), (0.76f, 2.5f, 0.3f, 0));

    /// <summary>A sun wheel that turns slowly behind the duel.</summary>
    private static readonly Lazy<Mesh> Halo = MeshBuilder.Shared(mesh => mesh.Group(wheel =>
    {
        // The mesh is white because AddHighSky tints its surface with the hero's light. Twelve
        // copies stand 30 degrees apart, so arcs of 20 degrees leave gaps of 10, and the rays,
        // turned by 15, fall in the middle of those gaps. The last turn stands the flat wheel
        // upright.
        var light = Rgba.White.WithAlpha(0.5f);
        wheel.Band(light, 6, 6.08f, segments: 48);
        wheel.Band(light.WithAlpha(0), 4.6f, 6, light.WithAlpha(0.22f), segments: 48);
        wheel.Band(light, 6.6f, 6.85f, degrees: 20, segments: 4).Around(12);
        wheel.Band(light.WithAlpha(0.3f), 7.2f, 17, light.WithAlpha(0), degrees: 5, segments: 1).Turn(0, 15, 0).Around(12);
    }).Turn(-90, 0, 0));

    /// <summary>
    /// Linear easing keeps the pace at 15 degrees a second, and 360 meets 0 without a visible seam.
    /// </summary>
    private static readonly Clip Wheel = new Clip("Wheel", 24, loops: true).Turn("", (0, 0, 0, 0), (1, 0, 0, 360, Ease.Linear));

    public static Camera AddQte(Node hero, Rgba light)
    {
        var pivot = new Node("QtePivot", hero) { LocalPosition = new Vector3(0, 1.6f, 1.8f) };
        pivot.Add(new AnimationMachine()).AddState(Orbit.Name, Orbit);

        var camera = AddCamera(pivot, "QteCamera", fieldOfView: 42);
        var node = camera.Node;
        (node.LocalPosition, node.LocalAngles) = (Vector3.UnitX * QteDistance, Vector3.UnitY * -90);
        // The states take their names from the clips, so renaming a clip also renames the state
        // that callers play.
        var machine = node.Add(new AnimationMachine());
        foreach (var clip in (Clip[])[Arrive, Jolt, Finish])
            machine.AddState(clip.Name, clip);

        node.Add(new QTECamera());
        AddHighSky(node, light);
        return camera;
    }

    /// <summary>Moves in on the hero from the battle camera's side.</summary>
    public static Node AddVictory(Node hero, float height)
    {
        var node = AddCamera(hero, "VictoryCamera", fieldOfView: 40).Node;
        node.Add(new Cue(_ =>
        {
            // The results appear to the right, so the hero turns to them.
            Player.Instance.Face(true);
            // Comes after Face because the camera is the hero's child, and a later turn of the
            // hero would swing it away. Offsets are in world axes and grow with the height: at 1.8
            // the camera starts 7.56 to the side and ends at 5.4.
            node.Angles = new Vector3(-2, -90, 0);
            node.Position = hero.Position + new Vector3(4.2f, 0.9f, 0.7f) * height;
            node.TweenPosition(hero.Position + new Vector3(3, 0.75f, 1.15f) * height, 1.2f).Eased(Ease.OutCubic).InRealTime();
        }));
        return node;
    }

    /// <summary>
    /// Far equals the FogEnd of the high sky, so the fog is complete where the view is cut off.
    /// </summary>
    private static Camera AddCamera(Node parent, string name, float fieldOfView) => new Node(name, parent) { Active = false }
        .Add(new Camera { FieldOfView = fieldOfView, Depth = Depth, Far = 400, LayerMask = ~ConstData.UILayerMask });

    /// <summary>The duel is fought far above every landscape, under stars that stream past.</summary>
    private static void AddHighSky(Node camera, Rgba light)
    {
        camera.Add(new Atmosphere
        {
            SkyBottom = Rgba.Hex(0xB8546E),
            SkyHorizon = Rgba.Hex(0x40307E),
            SkyMiddle = Rgba.Hex(0x171C55),
            Stars = 1,
            FogStart = 200,
            FogEnd = 400,
        });

        var surface = Surface.Additive();
        (surface.Tint, surface.TwoSided) = (light, true);
        // The pivot is 10 units from the camera, so at 22 the halo stands about 12 behind it.
        camera.AddModel("Halo", Halo.Value, surface, Vector3.UnitZ * 22).Node.Add(new AnimationMachine()).AddState(Wheel.Name, Wheel);
        // The sparks start above the view and fall about 19 units in their 0.8 seconds, which
        // makes the duel seem to rise. Prewarm fills the air from the first frame.
        camera.AddVisual("Updraught", new Emitter
        {
            Loops = true,
            Prewarm = true,
            Rate = 50,
            Shape = EmitterShape.Box,
            BoxSize = new Vector3(22, 2, 8),
            Direction = -Vector3.UnitY,
            StartSpeed = 24,
            SpeedJitter = 0.4f,
            Lifetime = 0.8f,
            Sprite = ParticleSprite.Spark,
            StartSize = 0.05f,
            Stretch = 0.09f,
            StartColor = light,
            OtherColor = Palette.PaleIndigo,
        }, new Vector3(0, 9, 16));
    }
}
