namespace Lumenar.Engine.Graphics;

/// <summary>Something a camera draws while it is running.</summary>
public abstract class Visual(Surface surface) : Component
{
    /// <summary>A mesh is drawn once with each of these, in order, so a second surface lies over the first.</summary>
    public Surface[] Surfaces = [surface];

    /// <summary>Among see-through visuals, and on a canvas, a higher order draws later.</summary>
    public int SortingOrder;

    /// <summary>
    /// Scenery that steps aside: a solid mesh that lies between a camera and anything the camera keeps in sight
    /// (<see cref="KeptInSight"/>) is drawn faint. Leave it off for what fighters stand on.
    /// </summary>
    public bool GivesWay;

    /// <summary>
    /// Drawn as a flat silhouette wherever something else covers it, so that it is never lost behind scenery or a big body.
    /// </summary>
    public bool ShowsThrough;

    /// <summary>Scenery built to hide whoever is behind it, such as the wall of a pit: a body behind it shows no silhouette.</summary>
    public bool Conceals;

    /// <summary>Place in the <see cref="DrawList"/>, or -1.</summary>
    internal int Slot = -1;

    /// <summary>Raised just before a camera draws this.</summary>
    public event Action<Camera>? Drawing;

    /// <summary>The first of <see cref="Surfaces"/>.</summary>
    public Surface Surface
    {
        get => Surfaces[0];
        set => Surfaces = Surfaces.Length <= 1 ? [value] : [value, .. Surfaces.AsSpan(1)];
    }

    /// <summary>Whether a canvas draws this among its images, in place of a camera drawing it with the scene.</summary>
    public bool IsOnCanvas => UiCanvas.Holds(Node);

    /// <summary>Called by the renderer.</summary>
    public void AnnounceDrawing(Camera camera) => Log.Guard(Drawing, camera);

    protected override void OnEnabled() => DrawList.Current.Add(this);

    protected override void OnDisabled() => DrawList.Current.Remove(this);
}
