/*
 * Holds a world with a floor, a camera, an even backdrop and the subject that the given delegate
 * builds. The constructor leaves the camera unplaced, so Frame has to be called before a picture
 * is taken; it measures the subject as it is posed at that moment and sets camera, floor and fog
 * to match. It may be called again for another angle. Disposing the studio disposes its world.
 */
namespace Lumenar.Workbench.Gallery;

/// <summary>A world with one subject on a lit floor, and a camera that frames it.</summary>
internal sealed class Studio : IDisposable
{
    private const float FieldOfView = 26;
    private const float Pitch = 9;
    private const int ChequerPixels = 64;

    /// <summary>For a subject without meshes, such as an effect.</summary>
    private const float DefaultViewHeight = 4;

    private static readonly Rgba Backdrop = Rgba.Hex(0x3B3A63);

    /// <summary>
    /// Halved coordinates repeat the picture every two units, as it is two squares wide.
    /// </summary>
    private static readonly Lazy<Mesh> Floor = MeshBuilder.Shared(mesh =>
        mesh.Grid(Rgba.Hex(0x66628E), 200, 200).Map(point => new Vector2(point.X, point.Z) / 2));

    /// <summary>Each square covers one unit of floor.</summary>
    private static readonly Picture Chequers = new(ChequerPixels * 2, ChequerPixels * 2, [.. Enumerable
        .Range(0, ChequerPixels * ChequerPixels * 4)
        .Select(pixel => (byte)((pixel / ChequerPixels + pixel / (ChequerPixels * ChequerPixels * 2)) % 2 == 0 ? 255 : 238))
        .SelectMany(grey => (byte[])[grey, grey, grey, 255])]);

    private readonly Camera camera;
    private readonly Atmosphere atmosphere;
    private readonly Node floor;

    public Studio(WorldSetup setup, Func<Node> build)
    {
        World = new World(setup);
        var stage = new Node("Studio");
        floor = stage.AddModel("Floor", Floor.Value, new Surface { Texture = Chequers }).Node;
        camera = new Node("Main Camera", stage) { Tag = Camera.MainTag }.Add(new Camera { FieldOfView = FieldOfView });
        atmosphere = stage.Add(new Atmosphere
        {
            SkyBottom = Backdrop,
            SkyHorizon = Backdrop,
            SkyMiddle = Backdrop * 0.7f,
            FogColor = Backdrop,
        });
        World.Build(() => Subject = build());
        Subject.Active = true;
    }

    public World World { get; }

    public Node Subject { get; private set; } = null!;

    /// <summary>Fits the subject into the middle of the picture, seen from +x and then turned so many degrees toward its front.</summary>
    public void Frame(float aspect, float turn = 0, float margin = 1.3f, float? viewHeight = null)
    {
        var points = Subject.AllInChildren<MeshVisual>().SelectMany(WorldPoints).ToList();
        var (min, max) = points.Count > 0 ? (points.Aggregate(Vector3.Min), points.Aggregate(Vector3.Max)) : default;
        var size = max - min;
        // The wider ground extent counts whatever the turn, so the scale stays the same between
        // turns. A size of (1, 2, 2.7) at aspect 0.9 needs 2.7 / 0.9 = 3 for its width, more than
        // its height of 2, and the margin of 1.3 makes it 3.9.
        var height = viewHeight ?? (points.Count > 0 ? MathF.Max(size.Y, MathF.Max(size.X, size.Z) / aspect) * margin : DefaultViewHeight);
        // With a fixed height or no meshes, the view centres 0.3 of its height above the subject's
        // own position, which stays put however the meshes move.
        var centre = points.Count > 0 && viewHeight is null ? (min + max) / 2 : Subject.Position + Vector3.UnitY * height * 0.3f;
        // The visible height grows in proportion to distance, so dividing by the half height at
        // distance 1 gives the distance needed.
        var distance = height / 2 / camera.HalfHeightAt(1);

        camera.Node.Angles = new Vector3(Pitch, -90 - turn, 0);
        // Backs away along the view line, so the angles must be set first.
        camera.Node.Position = centre - camera.Node.Forward * distance;
        // Whole units keep the square edges at fixed places in the world. The floor lies just
        // under the lowest point, or under zero if the subject floats, so that the two surfaces do
        // not flicker through each other.
        floor.Position = new Vector3(MathF.Round(centre.X), MathF.Min(min.Y, 0) - 0.005f, MathF.Round(centre.Z));
        (atmosphere.FogStart, atmosphere.FogEnd) = (distance + height / 2, distance + MathF.Max(height, MathF.Min(height * 5, 90)));
    }

    public void Dispose() => World.Dispose();

    private static IEnumerable<Vector3> WorldPoints(MeshVisual visual)
    {
        if (visual.Mesh is not { } mesh)
            return [];

        // With bones, each vertex is placed by the single bone at its index, so BoneIndices must
        // run parallel to Vertices; without them the visual's own node places it.
        return mesh.Vertices.Select((vertex, i) =>
            (visual.Bones.Length > 0 ? visual.Bones[mesh.BoneIndices[i]] : visual.Node).ToWorld(vertex));
    }
}
