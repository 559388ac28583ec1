using Raylib_cs;

namespace Lumenar.Desktop.Drawing.Gpu;

/// <summary>Which side of a triangle is drawn.</summary>
internal enum Sides
{
    Outside,
    Inside,
    Both,
}

/// <summary>The graphics card's switches in this game's terms, and the count of draw calls.</summary>
internal sealed unsafe class Device : IDisposable
{
    private const int GlFloat = 0x1406;
    private const int GlZero = 0;
    private const int GlOne = 1;
    private const int GlSourceAlpha = 0x0302;
    private const int GlOneMinusSourceAlpha = 0x0303;
    private const int GlAdd = 0x8006;
    private const int CullAnticlockwise = 0;
    private const int CullClockwise = 1;

    /// <summary>
    /// About a third of a crowded scene: enough to keep the driver's threads busy, and few enough hand-overs to cost little.
    /// </summary>
    private const int CornersPerSubmission = 24_000;

    // The switches belong to the one drawing context, as the setters below do.
    private static Way current = new() { ColorWrites = true, IntoWindow = true };

    private readonly uint noVertices = Rlgl.LoadVertexArray();
    private readonly HashSet<Way> met = [];
    private int cornersUnsubmitted;

    public int DrawCalls { get; private set; }

    /// <summary>
    /// The ways of drawing met so far. A software rasteriser builds the code for each the first time it draws, which can hold up that
    /// frame by a tenth of a second.
    /// </summary>
    public int WaysMet => met.Count;

    public int Triangles { get; private set; }

    public void ResetCounts() => DrawCalls = Triangles = cornersUnsubmitted = 0;

    /// <summary>Describes the bound vertex buffer as attributes of so many floats each.</summary>
    public static void DescribeVertices(params ReadOnlySpan<int> sizes)
    {
        var stride = 0;
        foreach (var size in sizes)
            stride += size * sizeof(float);

        for (int index = 0, offset = 0; index < sizes.Length; offset += sizes[index++] * sizeof(float))
        {
            Rlgl.SetVertexAttribute((uint)index, sizes[index], GlFloat, false, stride, offset);
            Rlgl.EnableVertexAttribute((uint)index);
        }
    }

    /// <summary>
    /// The scene's alpha channel holds glow. Light hides what is behind it as far as it glows, which keeps its hue on a bright sky.
    /// Call this before choosing a program or a texture: the library unbinds both when the blend changes.
    /// </summary>
    public static void SetBlend(Blend blend)
    {
        current.Blend = blend;
        if (blend == Blend.Opaque)
        {
            Rlgl.DisableColorBlend();
            return;
        }

        Rlgl.EnableColorBlend();
        if (blend == Blend.Alpha)
            Rlgl.SetBlendFactorsSeparate(GlSourceAlpha, GlOneMinusSourceAlpha, GlZero, GlOneMinusSourceAlpha, GlAdd, GlAdd);
        else
            Rlgl.SetBlendFactorsSeparate(GlOne, GlOneMinusSourceAlpha, GlOne, GlOneMinusSourceAlpha, GlAdd, GlAdd);
        Rlgl.SetBlendMode(BlendMode.CustomSeparate);
    }

    public static void SetDepth(bool test, bool write)
    {
        (current.DepthTest, current.DepthWrite) = (test, write);
        if (test)
            Rlgl.EnableDepthTest();
        else
            Rlgl.DisableDepthTest();

        if (write)
            Rlgl.EnableDepthMask();
        else
            Rlgl.DisableDepthMask();
    }

    /// <summary>In our left-handed space the outside of a triangle is its clockwise side.</summary>
    public static void SetSides(Sides sides)
    {
        if (sides == Sides.Both)
        {
            Rlgl.DisableBackfaceCulling();
            return;
        }

        Rlgl.EnableBackfaceCulling();
        Rlgl.SetCullFace(sides == Sides.Outside ? CullAnticlockwise : CullClockwise);
    }

    public static void SetColorWrites(bool on)
    {
        current.ColorWrites = on;
        Rlgl.ColorMask(on, on, on, on);
    }

    public static void UseProgram(uint program)
    {
        current.Program = program;
        Rlgl.EnableShader(program);
    }

    /// <summary>Draws into a picture of the scene's format.</summary>
    public static void UseTarget(uint framebuffer)
    {
        current.IntoWindow = false;
        Rlgl.EnableFramebuffer(framebuffer);
    }

    public static void UseWindow()
    {
        current.IntoWindow = true;
        Rlgl.DisableFramebuffer();
    }

    public static void BindTexture(uint texture, int slot = 0)
    {
        Rlgl.ActiveTextureSlot(slot);
        Rlgl.EnableTexture(texture);
        Rlgl.ActiveTextureSlot(0);
    }

    /// <summary>Clears the depth, and the colour too when one is given.</summary>
    public static void Clear(Rgba? color)
    {
        Rlgl.EnableDepthMask();
        current.DepthWrite = true;
        SetColorWrites(color.HasValue);
        var bytes = Vector4.Clamp((color ?? Rgba.Black).ToVector(), Vector4.Zero, Vector4.One) * byte.MaxValue;
        Rlgl.ClearColor((byte)bytes.X, (byte)bytes.Y, (byte)bytes.Z, 0);
        Rlgl.ClearScreenBuffers();
        SetColorWrites(true);
    }

    /// <summary>Puts back the state that the library's own 2D drawing counts on.</summary>
    public static void RestoreFlatDrawing()
    {
        Rlgl.DisableVertexArray();
        Rlgl.Viewport(0, 0, Raylib.GetRenderWidth(), Raylib.GetRenderHeight());
        Rlgl.EnableColorBlend();
        Rlgl.SetBlendMode(BlendMode.Alpha);

        // Changing the blend unbinds the program; whoever draws next chooses both again.
        current.Program = 0;
        SetDepth(test: false, write: true);
        SetSides(Sides.Inside);
    }

    public void Draw(uint vertexArray, int corners, bool indexed)
    {
        met.Add(current);
        Rlgl.EnableVertexArray(vertexArray);
        if (indexed)
            Rlgl.DrawVertexArrayElements(0, corners, null);
        else
            Rlgl.DrawVertexArray(0, corners);
        DrawCalls++;
        Triangles += corners / 3;
        cornersUnsubmitted += corners;
        if (cornersUnsubmitted >= CornersPerSubmission)
            Submit();
    }

    /// <summary>Hands what has been drawn so far to the driver.</summary>
    public void Submit()
    {
        cornersUnsubmitted = 0;
        DriverQueue.Submit();
    }

    /// <summary>Runs the current program over the whole viewport.</summary>
    public void FillViewport()
    {
        SetSides(Sides.Both);
        Draw(noVertices, 3, indexed: false);
    }

    public void Dispose() => Rlgl.UnloadVertexArray(noVertices);

    /// <summary>What the rasteriser builds its code for: a program and the switches that change what its pixels do.</summary>
    private record struct Way(uint Program, Blend Blend, bool DepthTest, bool DepthWrite, bool ColorWrites, bool IntoWindow);
}
