namespace Lumenar.Content.Models;

/// <summary>Short ways to hang something visible below a node.</summary>
public static class ModelNodes
{
    /// <summary>Keeps a shadow from flickering against the floor.</summary>
    private const float ShadowLift = 0.025f;

    private static readonly Lazy<Mesh> ShadowMesh = MeshBuilder.Shared(mesh =>
    {
        var shade = Palette.Ink.WithAlpha(0.58f);
        mesh.Disc(shade, 0.55f, shade.WithAlpha(0.48f)).At(0, ShadowLift, 0);
        mesh.Band(shade.WithAlpha(0.48f), 0.55f, 1, shade.WithAlpha(0), segments: 20).At(0, ShadowLift, 0);
    });

    /// <summary>A child node that shows a mesh, cel-shaded unless another surface is given.</summary>
    public static MeshVisual AddModel(this Node parent, string name, Mesh mesh, Surface? surface = null, Vector3 at = default) =>
        parent.AddVisual(name, new MeshVisual { Mesh = mesh, Surface = surface ?? Surface.Lit() }, at);

    /// <summary>A child node that carries an emitter, a trail or any other visual.</summary>
    public static T AddVisual<T>(this Node parent, string name, T visual, Vector3 at = default)
        where T : Visual => new Node(name, parent) { LocalPosition = at, Layer = parent.Layer }.Add(visual);

    /// <summary>A child node "Shadow" with a soft round shadow at the parent's feet.</summary>
    public static MeshVisual AddShadow(this Node parent, float radius = 0.7f)
    {
        var shadow = parent.AddModel("Shadow", ShadowMesh.Value, Surface.Translucent());
        shadow.SortingOrder = -1;
        shadow.Node.LocalScale = new Vector3(radius, 1, radius);
        return shadow;
    }
}
