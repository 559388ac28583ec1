using Lumenar.Desktop.Drawing.Gpu;

namespace Lumenar.Desktop.Drawing.Scene;

/// <summary>Draws meshes: cel shading, rim light, tint and fog, then the outline as a swollen hull seen from inside.</summary>
internal sealed class MeshPainter(Device device, CameraView view) : IDisposable
{
    private const int RowsPerPlacement = 3;

    /// <summary>An outline this thin keeps the outline program's shape as it is, for a silhouette.</summary>
    private const float HairWidth = 1e-4f;

    /// <summary>Like a hit's flash: any colour but white draws through a tinted program.</summary>
    private static readonly Rgba AnyTint = new(2, 1.5f, 1.5f);

    /// <summary>A solid as it stands and as it fades, each untinted and tinted.</summary>
    private static readonly Rgba[] SolidTints =
        [Rgba.White, AnyTint, Rgba.White.WithAlpha(SightLines.Faintness), AnyTint.WithAlpha(SightLines.Faintness)];

    private static readonly Rgba[] SeeThroughTints = [Rgba.White, AnyTint];

    /// <summary>
    /// Friendly teal, so that the shape reads on rust, dark glass and pale stone alike, and nearly covering: where parts overlap it is
    /// laid twice, and a thinner coat would show them as patches, and what is behind through them.
    /// </summary>
    private static readonly Rgba SilhouetteColor = new(0.45f, 0.95f, 1, 0.85f);

    private readonly GpuCache<Mesh, GpuMesh> meshes = new(mesh => new GpuMesh(mesh));
    private readonly GpuCache<Picture, GpuTexture> textures = new(picture => new GpuTexture(picture.Width, picture.Height, picture.Pixels));
    private readonly Dictionary<Features, (ShaderProgram Program, int ViewStamp)> programs = [];
    private readonly HashSet<SurfaceKind> rehearsedKinds = [];
    private readonly Queue<(MeshVisual Visual, Surface Surface, SurfaceKind Kind)> kindsToTry = new();
    private readonly Vector4[] placements = new Vector4[MeshVisual.MaxBones * RowsPerPlacement];
    private int rowCount;

    [Flags]
    private enum Features
    {
        None = 0,
        Skinned = 1,
        Textured = 2,
        Outline = 4,
        TwoSided = 8,

        /// <summary>Leaves out the blending, which most pixels of a scene would otherwise work out for nothing.</summary>
        Opaque = 16,

        /// <summary>Colours by a tint other than white; most surfaces are untinted most of the time.</summary>
        Tinted = 32,
    }

    /// <summary>An upright box in the world that holds the whole visual.</summary>
    public (Vector3 Centre, Vector3 Extents) Enclose(MeshVisual visual, Mesh mesh)
    {
        var (centre, extents) = meshes[mesh].Box;
        if (visual.Bones.Length == 0)
            return Enclose(visual.Node.Matrix, centre, extents);

        var (min, max) = (visual.Position, visual.Position);
        foreach (var bone in visual.Bones)
        {
            if (!bone.Exists())
                continue;

            var box = Enclose(bone.Matrix, centre, extents);
            min = Vector3.Min(min, box.Centre - box.Extents);
            max = Vector3.Max(max, box.Centre + box.Extents);
        }

        return ((min + max) / 2, (max - min) / 2);
    }

    /// <summary>
    /// Draws a surface, and the outline of a solid one unless <paramref name="outlineLater"/>: the outlines of all solids can then be
    /// drawn together, which saves a change of program for every model and draws less of the hulls that models in front hide.
    /// </summary>
    public void Paint(MeshVisual visual, Surface surface, float alpha, bool outlineLater = false) =>
        PaintTinted(visual, surface, surface.Tint.WithAlpha(Math.Clamp(surface.Tint.A * alpha, 0, 1)), outlineLater);

    /// <summary>
    /// Draws a model as it is, and keeps the first model of each kind of surface to be tried, by <see cref="TryNextKind"/>, in each
    /// way that a scene may draw that kind. A software rasteriser builds its code for each program in each state the first time that
    /// pair draws, which takes up to a tenth of a second; done under the loading screen, no fight waits for it.
    /// </summary>
    public void Rehearse(MeshVisual visual, Surface surface)
    {
        Paint(visual, surface, 1);
        var kind = new SurfaceKind(visual, surface);
        if (rehearsedKinds.Add(kind))
            kindsToTry.Enqueue((visual, surface, kind));
    }

    public bool HasKindsToTry => kindsToTry.Count > 0;

    /// <summary>
    /// Draws the next kind of surface untinted and tinted, and a solid also faded and as a silhouette. Only drawing into a picture is
    /// tried, which is where scenes are drawn; models on a canvas draw into the window.
    /// </summary>
    public void TryNextKind()
    {
        var (visual, surface, kind) = kindsToTry.Dequeue();
        if (!visual.Exists())
        {
            rehearsedKinds.Remove(kind);
            return;
        }

        foreach (var tint in surface.Blend == Blend.Opaque ? SolidTints : SeeThroughTints)
            PaintTinted(visual, surface, tint, outlineLater: false);
        if (surface.Blend == Blend.Opaque && visual.ShowsThrough)
            PaintSilhouette(visual, surface);
    }

    /// <summary>Leaves the kinds not tried yet to the next models of their kind, as those waiting belong to a scene that is gone.</summary>
    public void ForgetKindsToTry()
    {
        while (kindsToTry.TryDequeue(out var waiting))
            rehearsedKinds.Remove(waiting.Kind);
    }

    private void PaintTinted(MeshVisual visual, Surface surface, Rgba tint, bool outlineLater)
    {
        if (visual.Mesh is not { Triangles.Length: > 0 } || tint.A <= 0)
            return;

        Place(visual);
        var mesh = meshes[visual.Mesh];
        var shape = visual.Bones.Length > 0 ? Features.Skinned : Features.None;
        var needsHull = surface.Outline > 0 || surface.Rim > 0;
        var isMirrored = visual.Node.Matrix.GetDeterminant() < 0;
        var isGhost = surface.Blend == Blend.Opaque && tint.A < 1;
        var blend = isGhost ? Blend.Alpha : surface.Blend;

        var features = shape | (surface.Texture is null ? 0 : Features.Textured) | (surface.TwoSided ? Features.TwoSided : 0)
            | (blend == Blend.Opaque ? Features.Opaque : 0) | (tint.WithAlpha(1) == Rgba.White ? 0 : Features.Tinted);
        Device.SetBlend(blend);
        Prepare(features, surface, tint, blend);
        if (surface.Texture is not null)
            textures[surface.Texture].Bind();
        Device.SetDepth(test: true, write: surface.Blend == Blend.Opaque);
        Device.SetSides(surface.TwoSided ? Sides.Both : isMirrored ? Sides.Inside : Sides.Outside);
        if (isGhost)
        {
            // Laying down the depth first shows only the nearest skin of a faded body, not its insides.
            Device.SetColorWrites(false);
            mesh.Draw(device, needsHull);
            Device.SetColorWrites(true);
        }

        mesh.Draw(device, needsHull);
        if (!outlineLater && surface.Outline > 0 && surface.Blend == Blend.Opaque)
            DrawOutline(mesh, surface, shape, isMirrored, tint.A * tint.A, blend);
    }

    /// <summary>Draws the outline of a solid, whole surface that was painted with its outline left for later.</summary>
    public void PaintOutline(MeshVisual visual, Surface surface)
    {
        if (surface.Outline <= 0 || visual.Mesh is not { Triangles.Length: > 0 })
            return;

        Place(visual);
        Device.SetBlend(Blend.Opaque);
        Device.SetDepth(test: true, write: true);
        var shape = visual.Bones.Length > 0 ? Features.Skinned : Features.None;
        DrawOutline(meshes[visual.Mesh], surface, shape, visual.Node.Matrix.GetDeterminant() < 0, alpha: 1, Blend.Opaque);
    }

    /// <summary>
    /// Lays the flat shape of a solid over whatever is drawn, in its outline's colour, half covering. The solid itself is drawn next and
    /// hides all of the silhouette but where something covers it.
    /// </summary>
    public void PaintSilhouette(MeshVisual visual, Surface surface)
    {
        if (visual.Mesh is not { Triangles.Length: > 0 })
            return;

        Place(visual);
        Device.SetBlend(Blend.Alpha);
        Device.SetDepth(test: false, write: false);

        // Front faces alone, so that few pixels are covered twice and darker.
        Device.SetSides(visual.Node.Matrix.GetDeterminant() < 0 ? Sides.Inside : Sides.Outside);
        var shape = visual.Bones.Length > 0 ? Features.Skinned : Features.None;
        Prepare(shape | Features.Outline, surface, SilhouetteColor, Blend.Alpha, outlineWidth: HairWidth);
        meshes[visual.Mesh].Draw(device, needsHull: false);
    }

    /// <summary>The hull, seen from inside, of a placed mesh; the blend and depth are already set.</summary>
    private void DrawOutline(GpuMesh mesh, Surface surface, Features shape, bool isMirrored, float alpha, Blend blend)
    {
        Prepare(shape | Features.Outline, surface, surface.OutlineColor.WithAlpha(alpha), blend);
        Device.SetSides(isMirrored ? Sides.Outside : Sides.Inside);
        mesh.Draw(device, needsHull: true);
    }

    /// <summary>Whether the visual can be drawn without an upload. Asking keeps its buffers for as long as it is switched on.</summary>
    public bool IsReady(MeshVisual visual) => visual.Mesh is not { Triangles.Length: > 0 } mesh || meshes[mesh].IsUploaded;

    /// <summary>Whether the meshes of the last scene are still kept, to be freed at the end of this frame.</summary>
    public bool IsSceneNew => meshes.IsSceneNew;

    public void EndFrame()
    {
        meshes.EndFrame();
        textures.EndFrame();
    }

    public void Dispose()
    {
        meshes.Dispose();
        textures.Dispose();
        foreach (var (program, _) in programs.Values)
            program.Dispose();
    }

    /// <summary>What decides the programs and states that a surface can be drawn with.</summary>
    private readonly record struct SurfaceKind(bool Skinned, bool Textured, bool TwoSided, Blend Blend, bool Outlined, bool ShowsThrough)
    {
        public SurfaceKind(MeshVisual visual, Surface surface)
            : this(visual.Bones.Length > 0, surface.Texture is not null, surface.TwoSided, surface.Blend, surface.Outline > 0,
                visual.ShowsThrough)
        {
        }
    }

    private static (Vector3 Centre, Vector3 Extents) Enclose(in Matrix4x4 matrix, Vector3 centre, Vector3 extents)
    {
        var reach = Vector4.Abs(matrix.X) * extents.X + Vector4.Abs(matrix.Y) * extents.Y + Vector4.Abs(matrix.Z) * extents.Z;
        return (Vector3.Transform(centre, matrix), reach.AsVector3());
    }

    private void Place(MeshVisual visual)
    {
        rowCount = 0;
        if (visual.Bones.Length == 0)
            AddPlacement(visual.Node.Matrix);
        foreach (var bone in visual.Bones)
            AddPlacement(bone.Exists() && bone.ActiveInHierarchy ? bone.Matrix : default);
    }

    private void AddPlacement(Matrix4x4 matrix)
    {
        matrix.Translation -= view.Origin;
        var columns = Matrix4x4.Transpose(matrix);
        for (var row = 0; row < RowsPerPlacement; row++)
            placements[rowCount++] = columns[row];
    }

    private void Prepare(Features features, Surface surface, Rgba tint, Blend blend, float? outlineWidth = null)
    {
        var program = UseProgram(features);
        var outline = new Vector2(1 / view.Camera.Aspect, 1) * ((outlineWidth ?? surface.Outline) * 2 / Display.DefaultHeight);
        program.Set("placements", placements.AsSpan(0, rowCount));
        program.Set("finish", new Vector4(surface.IsLit ? 1 : 0, surface.Rim, surface.Glow, surface.Fogged ? 1 : 0));
        program.Set("mapping", new Vector4(surface.TextureOffset, outline.X, outline.Y));
        program.Set("tint", tint);
        if (!features.HasFlag(Features.Opaque))
            program.Set("blending", blend.ToVector());
        if (!features.HasFlag(Features.Tinted))
            return;

        // Worked out once here rather than for every pixel.
        var color = tint.ToVector();
        program.Set("tintScale", Vector4.Min(color, Vector4.One));
        program.Set("tintWhite", Vector4.Clamp(color - Vector4.One, Vector4.Zero, Vector4.One));
    }

    private ShaderProgram UseProgram(Features features)
    {
        if (!programs.TryGetValue(features, out var entry))
        {
            entry.Program = Compile(features);
            // Kept before the twins are made, which include these features and would otherwise compile them again.
            programs[features] = entry;
            MakeTwins(features);
        }

        var program = entry.Program;
        program.Use();
        if (entry.ViewStamp == view.Stamp)
            return program;

        programs[features] = (program, view.Stamp);
        program.Set("viewProjection", view.ViewProjection);
        program.Set("eye", new Vector4(view.Forward, view.Camera.Orthographic ? 1 : 0));
        program.Set("toLight", new Vector4(view.Atmosphere.LightDirection.Normalized(), 0));
        program.Set("fogRange", view.FogRange);
        program.Set("lightColor", view.Atmosphere.LightColor);
        program.Set("shadeColor", view.Atmosphere.ShadeColor);
        program.Set("rimColor", view.Atmosphere.RimColor);
        program.Set("fogColor", view.Atmosphere.FogColor);
        return program;
    }

    /// <summary>
    /// A model is tinted when it is hit, and a solid fades in and out through the blended program of the same features: those
    /// programs are made with the first, while the model is rehearsed, rather than in the middle of play.
    /// </summary>
    private void MakeTwins(Features features)
    {
        if (features.HasFlag(Features.Outline))
            return;

        var plain = features & ~(Features.Opaque | Features.Tinted);
        Features[] twins = [plain, plain | Features.Tinted, plain | Features.Opaque, plain | Features.Opaque | Features.Tinted];
        foreach (var twin in twins)
        {
            if (!programs.ContainsKey(twin))
                programs[twin] = (Compile(twin), 0);
        }
    }

    private static ShaderProgram Compile(Features features)
    {
        (Features Flag, string Name)[] names =
        [
            (Features.Skinned, "SKINNED"), (Features.Textured, "TEXTURED"), (Features.Outline, "OUTLINE"), (Features.TwoSided, "TWO_SIDED"),
            (Features.Opaque, "OPAQUE"), (Features.Tinted, "TINTED"),
        ];
        return new ShaderProgram("mesh.vert", "mesh.frag", [.. names.Where(name => features.HasFlag(name.Flag)).Select(name => name.Name)]);
    }
}
