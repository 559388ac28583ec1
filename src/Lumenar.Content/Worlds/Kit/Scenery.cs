namespace Lumenar.Content.Worlds.Kit;

/// <summary>A finished <see cref="Sketch"/>, which any number of levels can show.</summary>
internal sealed class Scenery(string name, Mesh solid, Mesh light, Mesh painted, IReadOnlyList<Action<Node>> fixtures)
{
    /// <summary>The light of scenery lies under shadows and effects.</summary>
    private const int LightOrder = -2;

    /// <summary>Places the scenery; when it <paramref name="conceals"/>, its solid part hides even a silhouette behind it.</summary>
    public Node AddTo(Node parent, Vector3 at, bool conceals = false)
    {
        var node = new Node(name, parent) { LocalPosition = at };
        node.Add(new Shown { Scenery = this });
        Show(solid, Surface.Lit(), 0, conceals);
        Show(light, Surface.Additive(glow: 0), LightOrder);
        Show(painted, new Surface { IsLit = false, Fogged = false }, 0);
        foreach (var add in fixtures)
            add(node);
        return node;

        void Show(Mesh mesh, Surface surface, int order, bool isConcealing = false)
        {
            if (mesh.Triangles.Length > 0)
                node.Add(new MeshVisual { Mesh = mesh, Surface = surface, SortingOrder = order, Conceals = isConcealing });
        }
    }

    /// <summary>Keeps the scenery from being collected, so that the rest of the level can share it.</summary>
    private sealed class Shown : Component
    {
        public Scenery Scenery = null!;
    }
}
