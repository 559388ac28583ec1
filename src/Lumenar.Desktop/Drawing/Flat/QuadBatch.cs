using Raylib_cs;

namespace Lumenar.Desktop.Drawing.Flat;

/// <summary>Feeds the library's batch of quads. Colours are premultiplied, so covering and adding light share one blend mode.</summary>
internal sealed class QuadBatch
{
    private uint currentTexture;

    /// <summary>The library makes one draw call for each run of quads with the same texture and clip.</summary>
    public int DrawCalls { get; set; }

    public void Begin()
    {
        currentTexture = 0;
        Raylib.BeginBlendMode(BlendMode.AlphaPremultiply);

        // Mirrored nodes show their backs.
        Rlgl.DisableBackfaceCulling();
    }

    public static void End()
    {
        Rlgl.SetTexture(0);
        Raylib.EndScissorMode();
        Raylib.EndBlendMode();
        Rlgl.EnableBackfaceCulling();
    }

    public void ClipTo(Area clip, Matrix3x2 toWindow)
    {
        currentTexture = 0;
        var pixels = new Area(clip.Min, Vector2.Max(clip.Min, clip.Max)).Transformed(toWindow);
        var (min, max) = (Vector2.Round(pixels.Min), Vector2.Round(pixels.Max));
        Raylib.BeginScissorMode((int)min.X, (int)min.Y, (int)(max.X - min.X), (int)(max.Y - min.Y));
    }

    /// <summary>Chooses the texture of the quads that follow.</summary>
    public void Use(uint texture)
    {
        DrawCalls += texture == currentTexture ? 0 : 1;
        currentTexture = texture;
        Rlgl.Begin(DrawMode.Quads);
        Rlgl.SetTexture(texture);
    }

    public static void Corner(Vector2 window, Vector2 uv, Rgba color, bool additive = false)
    {
        var clamped = Vector4.Clamp(new Vector4(color.R, color.G, color.B, color.A), Vector4.Zero, Vector4.One);
        var light = clamped * clamped.W;
        Rlgl.Color4f(light.X, light.Y, light.Z, additive ? 0 : clamped.W);
        Rlgl.TexCoord2f(uv.X, uv.Y);
        Rlgl.Vertex3f(window.X, window.Y, -0.5f);
    }
}
