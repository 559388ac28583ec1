using System.Runtime.InteropServices;
using Lumenar.Desktop.Drawing.Gpu;
using Raylib_cs;

namespace Lumenar.Desktop.Drawing.Scene;

/// <summary>A corner of a particle or trail, in the camera view's space.</summary>
[StructLayout(LayoutKind.Sequential, Pack = 4)]
internal readonly record struct SpriteCorner(Vector3 Position, Vector4 Color, Vector2 Uv, float Glow);

/// <summary>Gathers quads from the sprite atlas and draws all those of one blend in a single call.</summary>
internal sealed unsafe class SpriteBatch : IDisposable
{
    private const int MaxQuads = 4096;

    private readonly Device device;
    private readonly CameraView view;
    private readonly ShaderProgram program = new("sprite.vert", "sprite.frag");
    private readonly GpuTexture atlas = SpriteAtlas.Paint();
    private readonly SpriteCorner[] corners = new SpriteCorner[MaxQuads * 4];
    private readonly uint vertexArray = Rlgl.LoadVertexArray();
    private readonly uint vertexBuffer, indexBuffer;
    private int cornerCount;
    private Blend blend;

    public SpriteBatch(Device device, CameraView view)
    {
        (this.device, this.view) = (device, view);
        Rlgl.EnableVertexArray(vertexArray);
        vertexBuffer = Rlgl.LoadVertexBuffer(null, corners.Length * sizeof(SpriteCorner), true);
        Device.DescribeVertices(3, 4, 3);

        int[] quad = [0, 1, 2, 0, 2, 3];
        var indices = Enumerable.Range(0, MaxQuads).SelectMany(number => quad.Select(corner => (ushort)(number * 4 + corner))).ToArray();
        fixed (ushort* data = indices)
            indexBuffer = Rlgl.LoadVertexBufferElement(data, indices.Length * sizeof(ushort), false);
        Rlgl.DisableVertexArray();
    }

    /// <summary>Room for the four corners of one more quad.</summary>
    public Span<SpriteCorner> NextQuad(Surface surface)
    {
        var wanted = surface.Blend == Blend.Additive ? Blend.Additive : Blend.Alpha;
        if (wanted != blend || cornerCount == corners.Length)
            Flush();

        blend = wanted;
        cornerCount += 4;
        return corners.AsSpan(cornerCount - 4, 4);
    }

    /// <summary>A sprite's colour under its surface's tint and the fog at its distance.</summary>
    public Vector4 Shade(Rgba color, Surface surface, float alpha, float distance)
    {
        var tinted = color.ToVector() * surface.Tint.ToVector();
        var fog = surface.Fogged ? view.FogAt(distance) : 0;
        var cover = Math.Clamp(tinted.W * alpha, 0, 1);
        return surface.Blend == Blend.Additive
            ? tinted with { W = cover * (1 - fog * 0.6f) }
            : Vector4.Lerp(tinted, view.Atmosphere.FogColor.ToVector(), fog) with { W = cover };
    }

    /// <summary>
    /// Lays a quad in each blend, so that the first particles of a fight find the driver ready for both. A change of blend draws what
    /// came before; the caller's flush draws the last.
    /// </summary>
    public void Rehearse()
    {
        var ahead = view.Forward * 2;
        foreach (var surface in (Surface[])[Surface.Translucent(), Surface.Additive()])
        {
            var quad = NextQuad(surface);
            (quad[0], quad[1], quad[2], quad[3]) = (Corner(ahead - view.Right - view.Up), Corner(ahead - view.Right + view.Up),
                Corner(ahead + view.Right + view.Up), Corner(ahead + view.Right - view.Up));
        }

        static SpriteCorner Corner(Vector3 position) => new(position, Vector4.One, Vector2.Zero, 0);
    }

    public void Flush()
    {
        if (cornerCount == 0)
            return;

        fixed (SpriteCorner* data = corners)
            Rlgl.UpdateVertexBuffer(vertexBuffer, data, cornerCount * sizeof(SpriteCorner), 0);
        Device.SetBlend(blend);
        Device.SetDepth(test: true, write: false);
        Device.SetSides(Sides.Both);
        atlas.Bind();
        program.Use();
        program.Set("viewProjection", view.ViewProjection);
        program.Set("blending", blend.ToVector());
        device.Draw(vertexArray, cornerCount / 4 * 6, indexed: true);
        cornerCount = 0;
    }

    public void Dispose()
    {
        program.Dispose();
        atlas.Dispose();
        Rlgl.UnloadVertexArray(vertexArray);
        Rlgl.UnloadVertexBuffer(vertexBuffer);
        Rlgl.UnloadVertexBuffer(indexBuffer);
    }
}
