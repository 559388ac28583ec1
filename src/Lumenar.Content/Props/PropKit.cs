namespace Lumenar.Content.Props;

/// <summary>The colours, parts and idle motions that props share.</summary>
internal static class PropKit
{
    private static readonly Clip Floating = new Clip("Float", 3, loops: true)
        .Move("", (0, 0, 0, 0), (0.5f, 0, 0.18f, 0), (1, 0, 0, 0))
        .Turn("", (0, 0, 0, 0), (1, 0, 360, 0, Ease.Linear));

    /// <summary>The landscape's trim turned to brass, so that what the player deals with stands out from the scenery.</summary>
    public static Rgba Brass(this LandscapeColors colors) => Rgba.Lerp(colors.Trim, Palette.Gold, 0.75f);

    /// <summary>Lets a node bob and turn for good.</summary>
    public static Node Float(this Node node)
    {
        node.Add<AnimationMachine>().AddState(Floating.Name, Floating);
        return node;
    }

    /// <summary>Small lights that keep rising out of a box which stands on the node.</summary>
    public static void AddMotes(this Node node, Rgba color, Vector3 box, float rate, float speed = 1.2f) =>
        node.AddVisual("Motes", new Emitter
        {
            Loops = true,
            Prewarm = true,
            Rate = rate,
            Shape = EmitterShape.Box,
            BoxSize = box,
            Sprite = ParticleSprite.Diamond,
            StartColor = color,
            StartSize = 0.14f,
            SizeJitter = 0.4f,
            StartSpeed = speed,
            Lifetime = 1.1f,
            FadeIn = 0.2f,
        }, Vector3.UnitY * box.Y / 2);

    /// <summary>Light that is seen from both sides. A wall of it gives way as solids do, or it tints whoever is behind it.</summary>
    public static void AddLight(this Node node, Action<MeshBuilder> describe, bool givesWay = false)
    {
        var surface = Surface.Additive();
        surface.TwoSided = true;
        GivingWay(node.AddModel("Light", MeshBuilder.Make(describe), surface), givesWay);
    }

    /// <summary>A solid part, which fades while it stands between the camera and a fighter. What fighters stand on must not.</summary>
    public static Node AddPart(this Node node, string name, Action<MeshBuilder> describe, Vector3 at = default, bool givesWay = true) =>
        GivingWay(node.AddModel(name, MeshBuilder.Make(describe), at: at), givesWay);

    /// <summary>As <see cref="AddPart"/>, with the dark outline of the things that the player deals with.</summary>
    public static Node AddOutlinedPart(
        this Node node, string name, Action<MeshBuilder> describe, Vector3 at = default, bool givesWay = true) =>
        GivingWay(node.AddModel(name, MeshBuilder.Make(describe), Surface.Outlined(), at), givesWay);

    private static Node GivingWay(MeshVisual part, bool givesWay)
    {
        part.GivesWay = givesWay;
        return part.Node;
    }
}
