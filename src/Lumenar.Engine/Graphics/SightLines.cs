using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Lumenar.Engine.Graphics;

/// <summary>Which scenery stands between a camera and the bodies it keeps in sight. A renderer asks for each camera it draws.</summary>
public sealed class SightLines
{
    /// <summary>How strongly scenery in the way still shows: enough to tell that it is there.</summary>
    public const float Faintness = 0.3f;

    /// <summary>Lines to a body, a hand's breadth apart up it from its feet to its head.</summary>
    private const int Heights = 12;

    /// <summary>Across the body as the camera sees it, as shares of its radius, from edge to edge.</summary>
    private static readonly float[] Sides = [-1, -0.5f, 0, 0.5f, 1];

    /// <summary>Scenery this near to the body itself counts as under its feet or behind it, not in the way.</summary>
    private const float Touching = 0.05f;

    private readonly ConditionalWeakTable<Mesh, Box> boxes = [];
    private readonly List<MeshVisual> walls = [];
    private int wallsAt = -1;

    internal List<KeptInSight> Bodies { get; } = [];

    public static SightLines Current => World.Current.Service<SightLines>();

    /// <summary>Whether a solid mesh that gives way lies on a line from the camera to a body in its view.</summary>
    public bool IsInTheWay(Camera camera, MeshVisual visual) =>
        visual.GivesWay && Bodies.Count > 0 && Stands(camera, visual, CollectionsMarshal.AsSpan(Bodies));

    /// <summary>
    /// Whether scenery that <see cref="Visual.Conceals"/> stands between the camera and a body, which then shows no silhouette: such
    /// scenery is there to hide whoever is behind it, as the wall of a pit hides whoever has fallen in.
    /// </summary>
    public bool IsConcealed(Camera camera, KeptInSight body)
    {
        foreach (var wall in Walls())
        {
            if (wall.IsRunning && Stands(camera, wall, new ReadOnlySpan<KeptInSight>(in body)))
                return true;
        }

        return false;
    }

    /// <summary>
    /// The scenery that conceals, gathered once a step: every body asks, and the drawn visuals are many and change only in a step.
    /// </summary>
    private List<MeshVisual> Walls()
    {
        var frame = World.Current.Timeline.Frame;
        if (frame == wallsAt)
            return walls;

        wallsAt = frame;
        walls.Clear();
        var visuals = DrawList.Current.Visuals;
        for (var i = 0; i < visuals.Count; i++)
        {
            if (visuals[i] is MeshVisual { Conceals: true } wall)
                walls.Add(wall);
        }

        return walls;
    }

    /// <summary>Whether a rigid mesh crosses a line from the camera to any of the bodies that are in its picture.</summary>
    private bool Stands(Camera camera, MeshVisual visual, ReadOnlySpan<KeptInSight> bodies)
    {
        if (visual.Mesh is not { Triangles.Length: > 0 } mesh || visual.Bones.Length > 0)
            return false;

        // Where the mesh stands, and the way into its own space, are the same for every body; the way in is found only when needed.
        var box = BoxOf(mesh);
        var (centre, extents) = box.InWorld(visual.Node.Matrix);
        var (toLocal, eye) = (default(Matrix4x4), default(Vector3));
        var isPlaced = false;
        foreach (var body in bodies)
        {
            // Most scenery lies outside the box that holds the camera and the body, and needs no line drawn.
            var across = new Vector3(body.Radius, 0, body.Radius);
            var low = Vector3.Min(camera.Position, body.Position - across);
            var high = Vector3.Max(camera.Position, body.Position + across + Vector3.UnitY * body.Height);
            if (Vector3.Max(low, centre - extents) is var from && Vector3.Min(high, centre + extents) is var to
                && (from.X > to.X || from.Y > to.Y || from.Z > to.Z))
                continue;

            var middle = body.Position + Vector3.UnitY * (body.Height / 2);
            if (!body.IsRunning || camera.WorldToViewport(middle) is not { Z: > 0 } seen || !IsInPicture(seen))
                continue;

            if (!isPlaced)
            {
                if (!Matrix4x4.Invert(visual.Node.Matrix, out toLocal))
                    return false;
                (eye, isPlaced) = (Vector3.Transform(camera.Position, toLocal), true);
            }

            if (IsCrossedBy(camera.Position, eye, mesh, box, toLocal, body))
                return true;
        }

        return false;
    }

    /// <summary>How many lines run from a camera to each body.</summary>
    public static int LineCount => Heights * Sides.Length;

    /// <summary>
    /// The far end of one of the lines from a camera up and across a body, and the share of the line's length from the camera that
    /// lies in front of the body.
    /// </summary>
    public static (Vector3 End, float Reach) Line(Vector3 camera, KeptInSight body, int line)
    {
        var toBody = body.Position - camera;
        var sideways = Vector3.Cross(Vector3.UnitY, toBody.WithY(0)).Normalized() * body.Radius;
        var reach = 1 - (body.Radius + Touching) / MathF.Max(toBody.Length(), 2 * body.Radius);
        var (height, side) = Math.DivRem(line, Sides.Length);
        return (body.Position + new Vector3(0, body.Height * (height + 0.5f) / Heights, 0) + sideways * Sides[side], reach);
    }

    /// <summary>
    /// Whether a line from the camera to the body crosses the mesh, in whose own space the camera is at <paramref name="eye"/>.
    /// </summary>
    private static bool IsCrossedBy(Vector3 camera, Vector3 eye, Mesh mesh, Box box, in Matrix4x4 toLocal, KeptInSight body)
    {
        for (var line = 0; line < LineCount; line++)
        {
            var (end, reach) = Line(camera, body, line);
            var target = Vector3.Transform(end, toLocal);
            if (box.IsCrossed(eye, target, reach) && IsCrossed(mesh, eye, target, reach))
                return true;
        }

        return false;
    }

    private static bool IsInPicture(Vector3 seen) => seen.X is >= 0 and <= 1 && seen.Y is >= 0 and <= 1;

    private Box BoxOf(Mesh mesh)
    {
        if (boxes.TryGetValue(mesh, out var box) && box.Version == mesh.Version)
            return box;

        var (min, max) = mesh.Measure();
        box = new Box(min, max, mesh.Version);
        boxes.AddOrUpdate(mesh, box);
        return box;
    }

    /// <summary>
    /// Whether a triangle crosses the line from <paramref name="from"/> within the share <paramref name="reach"/> of the way.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static bool IsCrossed(Mesh mesh, Vector3 from, Vector3 to, float reach)
    {
        var way = to - from;
        var (vertices, triangles) = (mesh.Vertices, mesh.Triangles);
        for (var i = 0; i + 2 < triangles.Length; i += 3)
        {
            var corner = vertices[triangles[i]];
            var (side, other) = (vertices[triangles[i + 1]] - corner, vertices[triangles[i + 2]] - corner);
            var across = Vector3.Cross(way, other);
            var determinant = Vector3.Dot(side, across);
            if (MathF.Abs(determinant) < 1e-9f)
                continue;

            var start = from - corner;
            var u = Vector3.Dot(start, across) / determinant;
            if (u is < 0 or > 1)
                continue;

            var turned = Vector3.Cross(start, side);
            var v = Vector3.Dot(way, turned) / determinant;
            if (v < 0 || u + v > 1)
                continue;

            var along = Vector3.Dot(other, turned) / determinant;
            if (along > 0 && along < reach)
                return true;
        }

        return false;
    }

    private sealed record Box(Vector3 Min, Vector3 Max, int Version)
    {
        /// <summary>The centre and half size of an upright box in the world that holds this box, placed by a matrix.</summary>
        public (Vector3 Centre, Vector3 Extents) InWorld(in Matrix4x4 matrix)
        {
            var (centre, half) = ((Min + Max) / 2, (Max - Min) / 2);
            var reach = Vector4.Abs(matrix.X) * half.X + Vector4.Abs(matrix.Y) * half.Y + Vector4.Abs(matrix.Z) * half.Z;
            return (Vector3.Transform(centre, matrix), reach.AsVector3());
        }

        /// <summary>
        /// Whether the line from <paramref name="from"/> to <paramref name="to"/> passes through, within the share
        /// <paramref name="reach"/>.
        /// </summary>
        public bool IsCrossed(Vector3 from, Vector3 to, float reach)
        {
            var (enter, leave) = (0f, reach);
            var way = to - from;
            for (var axis = 0; axis < 3; axis++)
            {
                if (MathF.Abs(way[axis]) < 1e-6f)
                {
                    if (from[axis] < Min[axis] || from[axis] > Max[axis])
                        return false;
                    continue;
                }

                var (a, b) = ((Min[axis] - from[axis]) / way[axis], (Max[axis] - from[axis]) / way[axis]);
                (enter, leave) = (MathF.Max(enter, MathF.Min(a, b)), MathF.Min(leave, MathF.Max(a, b)));
                if (enter > leave)
                    return false;
            }

            return true;
        }
    }
}
