using System.Runtime.CompilerServices;

namespace Lumenar.Engine.Graphics;

/// <summary>
/// Triangles with optional data per vertex; an array may be left empty. A triangle (a, b, c) faces along (b - a) x (c - a), which is
/// clockwise as seen from outside. Call <see cref="Changed"/> after editing a mesh that has been drawn.
/// </summary>
public sealed class Mesh
{
    public Vector3[] Vertices = [];
    public Vector3[] Normals = [];
    public Vector4[] Tangents = [];
    public Rgba[] Colors = [];

    /// <summary>From 0 (takes the light) to 1 (shines by itself, with a full halo).</summary>
    public float[] Glows = [];

    /// <summary>The bone each vertex rides. Such a vertex is given in that bone's own space.</summary>
    public byte[] BoneIndices = [];
    public Vector2[] Uvs = [];
    public Vector2[] LightmapUvs = [];
    public int[] Triangles = [];

    /// <summary>Grows with every edit, so that a renderer knows when its copy is stale.</summary>
    public int Version { get; private set; }

    public void Changed() => Version++;

    /// <summary>The corners of the box around all vertices.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public (Vector3 Min, Vector3 Max) Measure()
    {
        var min = Vertices.Length > 0 ? Vertices[0] : Vector3.Zero;
        var max = min;
        foreach (var vertex in Vertices)
        {
            min = Vector3.Min(min, vertex);
            max = Vector3.Max(max, vertex);
        }

        return (min, max);
    }

    /// <summary>A normal for each vertex, averaged over the triangles that share it.</summary>
    public Vector3[] FaceNormals()
    {
        var normals = new Vector3[Vertices.Length];
        for (var i = 0; i + 2 < Triangles.Length; i += 3)
        {
            var (a, b, c) = (Triangles[i], Triangles[i + 1], Triangles[i + 2]);
            var face = Vector3.Cross(Vertices[b] - Vertices[a], Vertices[c] - Vertices[a]);
            normals[a] += face;
            normals[b] += face;
            normals[c] += face;
        }

        for (var i = 0; i < normals.Length; i++)
            normals[i] = Unit(normals[i]);
        return normals;
    }

    /// <summary>One mesh of all the parts, each placed by its matrix. A mirrored part stays right side out.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static Mesh Merge(IEnumerable<(Mesh Mesh, Matrix4x4 Placement)> parts)
    {
        var all = parts.ToList();
        var vertices = new List<Vector3>();
        var normals = new List<Vector3>();
        var triangles = new List<int>();
        foreach (var (mesh, placement) in all)
        {
            var first = vertices.Count;
            var mirrored = placement.GetDeterminant() < 0;
            for (var i = 0; i + 2 < mesh.Triangles.Length; i += 3)
            {
                triangles.Add(first + mesh.Triangles[i]);
                triangles.Add(first + mesh.Triangles[mirrored ? i + 2 : i + 1]);
                triangles.Add(first + mesh.Triangles[mirrored ? i + 1 : i + 2]);
            }

            var turn = NormalMatrix(placement);
            var own = mesh.Normals.Length == mesh.Vertices.Length ? mesh.Normals : mesh.FaceNormals();
            vertices.AddRange(mesh.Vertices.Select(vertex => Vector3.Transform(vertex, placement)));
            normals.AddRange(own.Select(normal => Unit(Vector3.TransformNormal(normal, turn))));
        }

        return new Mesh
        {
            Vertices = [.. vertices],
            Normals = [.. normals],
            Triangles = [.. triangles],
            Tangents = Join(mesh => mesh.Tangents, default),
            Colors = Join(mesh => mesh.Colors, Rgba.White),
            Glows = Join(mesh => mesh.Glows, default),
            BoneIndices = Join(mesh => mesh.BoneIndices, default),
            Uvs = Join(mesh => mesh.Uvs, default),
            LightmapUvs = Join(mesh => mesh.LightmapUvs, default),
        };

        T[] Join<T>(Func<Mesh, T[]> channel, T missing)
        {
            if (all.TrueForAll(part => channel(part.Mesh).Length == 0))
                return [];

            return [.. all.SelectMany(part => channel(part.Mesh).Concat(Enumerable.Repeat(missing, part.Mesh.Vertices.Length))
                .Take(part.Mesh.Vertices.Length))];
        }
    }

    /// <summary>The matrix that keeps normals upright on their faces under an uneven scale.</summary>
    public static Matrix4x4 NormalMatrix(Matrix4x4 placement) =>
        Matrix4x4.Invert(placement, out var inverse) ? Matrix4x4.Transpose(inverse) : placement;

    // Tiny triangles have tiny cross products, so only a true zero is left alone.
    private static Vector3 Unit(Vector3 vector) => vector.LengthSquared() > 0 ? Vector3.Normalize(vector) : vector;
}
