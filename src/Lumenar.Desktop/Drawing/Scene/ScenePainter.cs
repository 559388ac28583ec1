using System.Runtime.CompilerServices;
using Lumenar.Desktop.Drawing.Gpu;

namespace Lumenar.Desktop.Drawing.Scene;

/// <summary>
/// Draws what one camera sees: solids from near to far, the sky, see-through things from far to near, then light. Scenery in the way
/// of a fighter is drawn faint, and a body that shows through gets a silhouette wherever something else covers it.
/// </summary>
internal sealed class ScenePainter : IDisposable
{
    private readonly RenderTarget rehearsalStage = new();
    private readonly ConditionalWeakTable<MeshVisual, MeshVisual> rehearsed = [];
    private readonly CameraView view;
    private readonly MeshPainter meshes;
    private readonly SpriteBatch sprites;
    private readonly ParticlePainter particles;
    private readonly TrailPainter trails;
    private readonly SkyPainter sky;
    private readonly List<Item> solids = [];
    private readonly List<Item> seeThrough = [];
    private readonly List<Item> showingThrough = [];
    private readonly Dictionary<KeptInSight, bool> concealed = [];
    private SightLines sightLines = null!;
    private bool hasRehearsedSprites;

    public ScenePainter(Device device, CameraView view)
    {
        this.view = view;
        meshes = new MeshPainter(device, view);
        sprites = new SpriteBatch(device, view);
        particles = new ParticlePainter(sprites, view);
        trails = new TrailPainter(sprites, view);
        sky = new SkyPainter(device, view);
    }

    public void PaintScene(IReadOnlyList<Visual> visuals)
    {
        sightLines = SightLines.Current;
        for (var i = 0; i < visuals.Count; i++)
            Queue(visuals[i]);

        PaintSolids();
        if (view.Camera.Clear == ClearMode.Sky)
            sky.Paint();
        PaintAll(seeThrough);
    }

    public void PaintAlone(Visual visual, float alpha)
    {
        visual.AnnounceDrawing(view.Camera);
        foreach (var surface in visual.Surfaces)
            Paint(visual, surface, alpha);
        sprites.Flush();
    }

    /// <summary>
    /// Draws the models that are switched on but have never been drawn, such as a level under the loading screen whose cameras are
    /// still off, into a picture too small to see, and then those of <paramref name="coming"/>, which are not in the scene yet. Their
    /// buffers, textures and shaders are then ready before they first appear. Call it with the view aimed at any camera. Returns
    /// whether there was anything to draw.
    /// </summary>
    public bool Rehearse(IReadOnlyList<Visual> visuals, IReadOnlyList<Visual> coming)
    {
        // The last scene's buffers go at the end of a new scene's first frame; to rehearse before then would hold two levels at once.
        if (meshes.IsSceneNew)
        {
            rehearsed.Clear();
            meshes.ForgetKindsToTry();
            return false;
        }

        FrameShare? share = null;
        for (var i = 0; i < visuals.Count + coming.Count; i++)
        {
            // Once is enough: a model whose mesh changes every frame, or that is wholly faded, would otherwise be drawn every frame.
            var visual = i < visuals.Count ? visuals[i] : coming[i - visuals.Count];
            if (visual is not MeshVisual model || meshes.IsReady(model) || !rehearsed.TryAdd(model, model))
                continue;

            share ??= BeginRehearsal();
            foreach (var surface in model.Surfaces)
                meshes.Rehearse(model, surface);

            if (share.Value.IsUsedUp)
                break;
        }

        // A new kind of surface costs the driver several builds, so one kind at a time keeps each frame of the loading screen short.
        while (meshes.HasKindsToTry && share?.IsUsedUp != true)
        {
            share ??= BeginRehearsal();
            meshes.TryNextKind();
        }

        if (share is null)
            return false;

        if (!hasRehearsedSprites)
        {
            hasRehearsedSprites = true;
            sprites.Rehearse();
        }

        sprites.Flush();
        Device.UseWindow();
        return true;
    }

    /// <summary>Fills the bare part of the current picture with the sky of the view's camera.</summary>
    public void PaintSky() => sky.Paint();

    private FrameShare BeginRehearsal()
    {
        var share = FrameShare.Begin();
        rehearsalStage.Resize(1, 1);
        rehearsalStage.Bind();
        return share;
    }

    public void EndFrame() => meshes.EndFrame();

    public void Dispose()
    {
        rehearsalStage.Dispose();
        meshes.Dispose();
        sprites.Dispose();
        sky.Dispose();
    }

    private void Queue(Visual visual)
    {
        if (!view.Camera.Sees(visual.Node.Layer) || Locate(visual) is not { } centre || visual.IsOnCanvas)
            return;

        visual.AnnounceDrawing(view.Camera);
        var distance = view.DistanceTo(centre);
        var alpha = visual is MeshVisual { GivesWay: true } scenery && sightLines.IsInTheWay(view.Camera, scenery)
            ? SightLines.Faintness
            : 1;
        foreach (var surface in visual.Surfaces)
        {
            if (visual is MeshVisual && surface.Blend == Blend.Opaque && surface.Tint.A >= 1 && alpha >= 1)
            {
                var solid = new Item(visual, surface, (0, 0, distance, solids.Count));
                (visual.ShowsThrough ? showingThrough : solids).Add(solid);
                continue;
            }

            // The order of lights hardly shows, so all glowing sprites can come last and share one draw call.
            var pass = surface.Blend != Blend.Additive ? 0 : visual is MeshVisual ? 1 : 2;
            seeThrough.Add(new Item(visual, surface, (visual.SortingOrder, pass, -distance, seeThrough.Count), alpha));
        }
    }

    /// <summary>The point to sort a visual by, or none when there is nothing of it to see.</summary>
    private Vector3? Locate(Visual visual)
    {
        switch (visual)
        {
            case MeshVisual { Mesh: { } mesh } model:
                var (centre, extents) = meshes.Enclose(model, mesh);
                return view.Sees(centre, extents) ? centre : null;
            case Emitter { Particles.Length: > 0 } or Trail { Points.Length: > 1 }:
                return visual.Position;
            default:
                return null;
        }
    }

    /// <summary>
    /// A body that shows through comes after the other solids and their outlines. Its silhouette is laid first, over everything, and
    /// the body itself then covers the silhouette wherever the body is seen: what is left of the silhouette is where something hides
    /// it, and no outline of what hides it is drawn across it.
    /// </summary>
    private void PaintSolids()
    {
        solids.Sort(static (a, b) => a.Order.CompareTo(b.Order));
        foreach (var item in solids)
            meshes.Paint((MeshVisual)item.Visual, item.Surface, 1, outlineLater: true);
        foreach (var item in solids)
            meshes.PaintOutline((MeshVisual)item.Visual, item.Surface);
        foreach (var item in showingThrough)
        {
            if (!IsConcealed(item.Visual))
                meshes.PaintSilhouette((MeshVisual)item.Visual, item.Surface);
        }
        foreach (var item in showingThrough)
            meshes.Paint((MeshVisual)item.Visual, item.Surface, 1, outlineLater: true);
        foreach (var item in showingThrough)
            meshes.PaintOutline((MeshVisual)item.Visual, item.Surface);
        solids.Clear();
        showingThrough.Clear();
        concealed.Clear();
    }

    /// <summary>
    /// Whether the body that a part belongs to stands behind scenery built to hide it, asked once a picture for each body.
    /// </summary>
    private bool IsConcealed(Visual part)
    {
        if (part.InParents<KeptInSight>() is not { } body)
            return false;

        if (!concealed.TryGetValue(body, out var isConcealed))
            concealed[body] = isConcealed = sightLines.IsConcealed(view.Camera, body);
        return isConcealed;
    }

    private void PaintAll(List<Item> items)
    {
        items.Sort(static (a, b) => a.Order.CompareTo(b.Order));
        foreach (var item in items)
            Paint(item.Visual, item.Surface, item.Alpha);
        sprites.Flush();
        items.Clear();
    }

    private void Paint(Visual visual, Surface surface, float alpha)
    {
        switch (visual)
        {
            case MeshVisual model:
                sprites.Flush();
                meshes.Paint(model, surface, alpha);
                break;
            case Emitter emitter:
                particles.Paint(emitter, surface, alpha);
                break;
            case Trail trail:
                trails.Paint(trail, surface, alpha);
                break;
        }
    }

    private readonly record struct Item(
        Visual Visual, Surface Surface, (int Sorting, int Pass, float Distance, int Arrival) Order, float Alpha = 1);
}
