/*
 * Keeps one mesh's bounds and vertex buffers in step with the mesh by comparing version numbers,
 * so work is done only when something asks for it. Box measures on the processor and needs no
 * upload, which lets a caller place a mesh before it is ever drawn. Draw uploads first if the mesh
 * has changed or if an outline direction is wanted that the buffers lack. Upload interleaves all
 * channels into one vertex layout, which Vertex, DescribeVertices and the shaders must agree on.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;
using Mesh = Lumenar.Engine.Graphics.Mesh;

namespace Lumenar.Desktop.Drawing.Gpu;

/// <summary>A mesh's bounds, and its buffers on the graphics card once it has been drawn.</summary>
internal sealed unsafe class GpuMesh(Mesh mesh) : IDisposable
{
    /// <summary>Corners closer than one over this count as one when the outline's hull is rounded.</summary>
    private const float WeldPrecision = 2000;

    private (Vector3 Centre, Vector3 Extents) box;
    /// <summary>
    /// The versions that the box and the buffers were made from; -1 stands for not made yet.
    /// </summary>
    private int measuredVersion = -1;
    private int uploadedVersion = -1;
    private bool hasHull;
    private bool isIndexed;
    private int corners;
    private uint vertexArray, vertexBuffer, indexBuffer;

    public (Vector3 Centre, Vector3 Extents) Box
    {
        get
        {
            if (measuredVersion != mesh.Version)
            {
                var (min, max) = mesh.Measure();
                // Extents are half sizes: from -1 to 3 along an axis gives a centre of 1 and an
                // extent of 2.
                box = ((min + max) / 2, (max - min) / 2);
                measuredVersion = mesh.Version;
            }

            return box;
        }
    }

    /// <summary>Whether the buffers on the graphics card hold the mesh as it is now.</summary>
    public bool IsUploaded => uploadedVersion == mesh.Version;

    public void Draw(Device device, bool needsHull)
    {
        // Buffers with a hull also serve draws that need none, so alternating between the two does
        // not upload again.
        if (uploadedVersion != mesh.Version || (needsHull && !hasHull))
            Upload(needsHull);
        device.Draw(vertexArray, corners, isIndexed);
    }

    public void Dispose()
    {
        // Zero means nothing is held, so Upload can call this before the first upload and a second
        // call does nothing.
        if (vertexArray == 0)
            return;

        Rlgl.UnloadVertexArray(vertexArray);
        Rlgl.UnloadVertexBuffer(vertexBuffer);
        Rlgl.UnloadVertexBuffer(indexBuffer);
        vertexArray = vertexBuffer = indexBuffer = 0;
    }

    private void Upload(bool withHull)
    {
        // The old buffers go first, as their names are overwritten below. The fields on the next
        // line must be set before Interleave, which reads hasHull, and RoundedNormals, which reads
        // corners.
        Dispose();
        (uploadedVersion, hasHull, corners) = (mesh.Version, withHull, mesh.Triangles.Length);

        // The library's indices have 16 bits, so a larger mesh is spelled out corner by corner.
        using var interleaved = Interleave();
        // The count of vertices decides, not that of corners: 70,000 vertices with 300,000 corners
        // become 300,000 spelled-out vertices.
        isIndexed = interleaved.Length <= ushort.MaxValue;
        using var vertices = isIndexed ? null : SpellOut(interleaved.Span, mesh.Triangles);
        var uploaded = vertices ?? interleaved;

        vertexArray = Rlgl.LoadVertexArray();
        Rlgl.EnableVertexArray(vertexArray);
        vertexBuffer = Rlgl.LoadVertexBuffer(uploaded.Pointer, uploaded.Length * sizeof(Vertex), false);
        // Position, normal, hull normal, colour and extra: 17 floats or 68 bytes, in the order of
        // Vertex's fields.
        Device.DescribeVertices(3, 3, 3, 4, 4);
        // The index buffer stays 0 here, which Dispose may still pass on, since OpenGL ignores
        // deleting buffer 0.
        if (!isIndexed)
            return;

        using var indices = new StagingBuffer<ushort>(corners);
        var narrowed = indices.Span;
        for (var i = 0; i < corners; i++)
            narrowed[i] = (ushort)mesh.Triangles[i];
        // Loaded while the vertex array is bound, which is how the array comes to remember its
        // index buffer.
        indexBuffer = Rlgl.LoadVertexBufferElement(indices.Pointer, corners * sizeof(ushort), false);
    }

    private static StagingBuffer<Vertex> SpellOut(ReadOnlySpan<Vertex> vertices, int[] triangles)
    {
        var spelled = new StagingBuffer<Vertex>(triangles.Length);
        var corners = spelled.Span;
        for (var i = 0; i < corners.Length; i++)
            corners[i] = vertices[triangles[i]];
        return spelled;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private StagingBuffer<Vertex> Interleave()
    {
        // Normals that do not match the vertices one to one are replaced as a whole by face
        // normals.
        var normals = mesh.Normals.Length == mesh.Vertices.Length ? mesh.Normals : mesh.FaceNormals();
        // Without a hull the plain normals fill its place, so the layout stays the same.
        var hull = hasHull ? RoundedNormals() : normals;
        var interleaved = new StagingBuffer<Vertex>(mesh.Vertices.Length);
        var vertices = interleaved.Span;
        for (var i = 0; i < vertices.Length; i++)
        {
            // Texture coordinates in X and Y, glow in Z, bone in W. A channel that is too short
            // yields zeros, or white for the colour.
            var extra = new Vector4(At(mesh.Uvs, i), At(mesh.Glows, i), At(mesh.BoneIndices, i));
            vertices[i] = new Vertex(mesh.Vertices[i], normals[i], hull[i], At(mesh.Colors, i, Rgba.White).ToVector(), extra);
        }

        return interleaved;
    }

    /// <summary>One direction for all the corners that meet at a point, so that an outline does not tear open between facets.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private Vector3[] RoundedNormals()
    {
        var sums = new Dictionary<(Vector3, byte), Vector3>();
        for (var i = 0; i < corners; i++)
        {
            // The first corner of this triangle. For corner 7 that is 6, so the next is 8 and the
            // last wraps round to 6.
            var first = i - i % 3;
            var corner = mesh.Vertices[mesh.Triangles[i]];
            var toNext = (mesh.Vertices[mesh.Triangles[first + (i + 1) % 3]] - corner).Normalized();
            var toLast = (mesh.Vertices[mesh.Triangles[first + (i + 2) % 3]] - corner).Normalized();
            // Rounding can push the dot product just past 1, where Acos gives NaN and would spoil
            // the whole sum.
            var angle = MathF.Acos(Math.Clamp(Vector3.Dot(toNext, toLast), -1, 1));
            // Weighting by angle makes the sum independent of how a face is cut: two corners of 45
            // degrees count as much as one of 90. The bone is part of the key, so parts that move
            // apart are not welded.
            CollectionsMarshal.GetValueRefOrAddDefault(sums, Joint(mesh.Triangles[i]), out _) +=
                Vector3.Cross(toNext, toLast).Normalized() * angle;
        }

        return [.. Enumerable.Range(0, mesh.Vertices.Length).Select(index => sums.GetValueOrDefault(Joint(index)).Normalized())];

        (Vector3, byte) Joint(int index) => (Vector3.Round(mesh.Vertices[index] * WeldPrecision), At(mesh.BoneIndices, index));
    }

    private static T At<T>(T[] channel, int index, T missing = default)
        where T : struct => index < channel.Length ? channel[index] : missing;

    [StructLayout(LayoutKind.Sequential, Pack = 4)]
    private readonly record struct Vertex(Vector3 Position, Vector3 Normal, Vector3 HullNormal, Vector4 Color, Vector4 Extra);
}
