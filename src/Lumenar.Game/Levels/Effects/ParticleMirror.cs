namespace Lumenar.Game.Levels.Effects;

/// <summary>Places an effect on the side the hero faces.</summary>
public sealed class ParticleMirror : Component
{
    /// <summary>Local position and angles while the hero faces right.</summary>
    public Vector3 origanlPt;
    public Vector3 origanlAngle;
    public Vector3 leftPt;
    public Vector3 leftAngle;

    protected override void OnEnabled()
    {
        if (!Player.Instance.Exists())
            return;

        var facesRight = Player.Instance.Node.Forward.Z > 0;
        Node.LocalPosition = facesRight ? origanlPt : leftPt;
        Node.LocalAngles = facesRight ? origanlAngle : leftAngle;
    }
}

/// <summary>Mirrors an effect with the hero's facing and tells its surface about its place and scale.</summary>
public sealed class ParticleScaling : Component
{
    private Visual? visual;

    protected override void OnCreated()
    {
        visual = Get<Visual>();
        if (visual is not null)
            visual.Drawing += Describe;
    }

    protected override void OnEnabled()
    {
        if (Player.Instance.Exists())
            Node.LocalScale = new Vector3(Player.Instance.Node.Forward.Z > 0 ? 1 : -1, 1, 1);
    }

    private void Describe(Camera camera)
    {
        var local = Node.LocalScale;
        var world = Node.WorldScale;
        var surface = visual!.Surface;
        surface.SetVector("_Position", new Vector4(camera.Node.ToLocal(Node.Root.Position), 0));
        surface.SetVector("_Scale", new Vector4(MathF.Abs(local.X), local.Y * Maths.Sign(world.Y), local.Z * Maths.Sign(world.Z), 0));
    }
}
