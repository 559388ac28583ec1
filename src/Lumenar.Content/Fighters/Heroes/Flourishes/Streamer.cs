namespace Lumenar.Content.Fighters.Heroes.Flourishes;

/// <summary>A length of cloth that hangs from a bone, follows the path the body took and ripples in a light wind.</summary>
public sealed class Streamer : Component
{
    /// <summary>How the cloth drifts when the body is still, in the figure's space and in units a second.</summary>
    public Vector3 Wind;

    /// <summary>Height of the ripples at the free end.</summary>
    public float Ripple;

    private const float RipplesASecond = 1.1f;
    private const float RipplesPerUnitMoved = 0.38f;
    private const float LinksPerRipple = 7;
    private const float FloorClearance = 0.06f;

    /// <summary>A body that moves further in one step was put there, and takes its cloth along.</summary>
    private const float LongestStep = 2.5f;

    private readonly Node anchor;
    private readonly Node[] links;
    private readonly Vector3[] points;
    private readonly float spacing;
    private float phase;
    private bool isLaidOut;

    private Streamer(Node anchor, Node[] links, float spacing) =>
        (this.anchor, this.links, this.spacing, points) = (anchor, links, spacing, new Vector3[links.Length]);

    /// <summary>Binds each slice of a loft, cut every <paramref name="spacing"/> up from 0, to a link of its own.</summary>
    public static Lazy<Mesh> Cloth(float spacing, Action<MeshBuilder> loft) => new(() =>
    {
        var mesh = MeshBuilder.Make(loft);
        mesh.BoneIndices = [.. mesh.Vertices.Select(vertex => (byte)MathF.Round(vertex.Y / spacing))];
        mesh.Vertices = [.. mesh.Vertices.Select(vertex => vertex.WithY(0))];
        return mesh;
    });

    public static Streamer Hang(Figure figure, string socket, Mesh cloth, float spacing, Vector3 wind, float ripple)
    {
        var node = new Node(socket + "Cloth", figure.Node);
        Node[] links = [.. Enumerable.Range(0, cloth.BoneIndices.Max() + 1).Select(link => new Node($"Link{link}", node))];
        node.Add(new MeshVisual { Mesh = cloth, Bones = links, Surface = figure.Visual.Surface });
        return node.Add(new Streamer(figure[socket], links, spacing) { Wind = wind, Ripple = ripple });
    }

    protected override void OnEnabled()
    {
        Follow();
        isLaidOut = false;
    }

    protected override void OnLateUpdate() => Follow();

    private void Follow()
    {
        float scale = MathF.Abs(Node.WorldScale.Y);
        if (scale < 1e-3f)
            return;

        var wind = Node.ToWorld(Wind) - Position;
        float moved = Vector3.Distance(points[0], anchor.Position) / scale;
        bool isTrailing = isLaidOut && moved < LongestStep;
        phase += RipplesASecond * Time.Delta + (isTrailing ? MathF.Min(moved, 0.12f) * RipplesPerUnitMoved : 0);

        points[0] = anchor.Position;
        for (int i = 1; i < points.Length; i++)
        {
            var drifted = isTrailing ? points[i] + wind * Time.Delta : points[i - 1] + wind;
            drifted.Y = MathF.Max(drifted.Y, MathF.Min(Position.Y + FloorClearance * scale, points[0].Y));
            points[i] = points[i - 1] + (drifted - points[i - 1]).Normalized() * spacing * scale;
        }

        isLaidOut = true;
        PlaceLinks();
    }

    private void PlaceLinks()
    {
        int last = links.Length - 1;
        links[0].LocalPosition = Node.ToLocal(points[0]);
        for (int i = 1; i <= last; i++)
        {
            var point = Node.ToLocal(points[i]);
            var along = (point - Node.ToLocal(points[i - 1])) / spacing;
            float swell = Ripple * i / last * Clips.Wave(phase, i / LinksPerRipple);
            links[i].LocalPosition = point + new Vector3(0.4f, -along.Z, along.Y) * swell;
        }

        for (int i = 0; i <= last; i++)
        {
            var along = links[Math.Min(i + 1, last)].LocalPosition - links[Math.Max(i - 1, 0)].LocalPosition;
            links[i].LocalRotation = Maths.Euler(MathF.Atan2(along.Z, along.Y) * Maths.RadToDeg, 0, 0);
        }
    }
}
