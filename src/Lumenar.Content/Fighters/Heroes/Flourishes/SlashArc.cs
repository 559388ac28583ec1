namespace Lumenar.Content.Fighters.Heroes.Flourishes;

/// <summary>The crescent of a cut: it sweeps on a little and fades each time it is switched on.</summary>
public sealed class SlashArc(MeshVisual visual, float seconds) : Component
{
    private const float Span = 200;
    private const float Sweep = 75;

    /// <summary>Level, one unit in radius and centred on +z, with its leading end toward +x.</summary>
    private static readonly Lazy<Mesh> Crescent = MeshBuilder.Shared(mesh =>
    {
        Layer(mesh, depth: 0.5f, alpha: 0.75f);
        Layer(mesh, depth: 0.13f, alpha: 1);
        Layer(mesh, depth: 0.05f, alpha: 1);
    });

    private float age;

    public static void AddTo(Node node, Rgba color, float seconds)
    {
        var surface = Surface.Additive();
        (surface.Tint, surface.TwoSided) = (Rgba.Lerp(color, Rgba.White, 0.12f), true);
        var visual = node.AddModel("Crescent", Crescent.Value, surface);
        visual.Node.Add(new SlashArc(visual, seconds));
    }

    protected override void OnEnabled() => Show(age = 0);

    protected override void OnUpdate() => Show(Maths.Clamp01((age += Time.Delta) / seconds));

    private static void Layer(MeshBuilder mesh, float depth, float alpha) => mesh
        .Band(Rgba.White.WithAlpha(0), 0.5f, 1, Rgba.White.WithAlpha(alpha), Span, segments: 22)
        .Paint((point, color) => color.WithAlpha(color.A * Maths.Clamp01(Along(point) * 1.8f)))
        .Warp(point =>
        {
            // Thickest just behind the leading end, and drawn out to a point at both.
            float thickness = depth * MathF.Max(0.02f, MathF.Sin(MathF.Pow(Along(point), 1.9f) * MathF.PI));
            return point.Normalized() * (1 - thickness * (1 - point.Length()) * 2);
        });

    private static float Along(Vector3 point) => Maths.Clamp01(MathF.Atan2(point.X, point.Z) * Maths.RadToDeg / Span + 0.5f);

    private void Show(float progress)
    {
        float swept = Ease.OutCubic.Apply(progress);
        Node.LocalAngles = Vector3.UnitY * Sweep * (swept - 0.85f);
        Node.LocalScale = Vector3.One * (0.92f + 0.1f * swept);
        visual.Surface.Tint = visual.Surface.Tint.WithAlpha(1 - progress * progress);
    }
}

/// <summary>Adds crescents to a phase.</summary>
public static class SlashArcs
{
    /// <param name="roll">-90 cuts downward, 90 upward, 0 level.</param>
    /// <param name="pitch">Tips the middle of the crescent below straight ahead.</param>
    public static PhaseBuilder Arc(
        this PhaseBuilder phase, float time, Rgba color, float radius, float roll,
        float height = 1.2f, float ahead = 0.25f, float pitch = 0, float yaw = 0, float seconds = 0.19f) => phase.Step(time, 1, node =>
    {
        node.LocalPosition = new Vector3(0, height, ahead);
        node.LocalRotation = Maths.Euler(pitch, 0, roll) * Maths.Euler(0, yaw, 0);
        node.LocalScale = Vector3.One * radius;
        SlashArc.AddTo(node, color, seconds);
    });
}
