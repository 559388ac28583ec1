namespace Lumenar.Engine.Graphics;

/// <summary>Everything in a world that is switched on and bears on the picture. A renderer reads it once per frame.</summary>
public sealed class DrawList
{
    private readonly List<Camera> cameras = [];
    private readonly List<Visual> visuals = [];
    private readonly List<Atmosphere> atmospheres = [];

    public static DrawList Current => World.Current.Service<DrawList>();

    /// <summary>The running visuals, in no particular order.</summary>
    public IReadOnlyList<Visual> Visuals => visuals;

    /// <summary>The running cameras, lowest depth first. Of two at one depth, the one enabled later comes later.</summary>
    public IReadOnlyList<Camera> Cameras
    {
        get
        {
            // Depths change at run time; an insertion sort is stable and costs nothing when they have not.
            for (var i = 1; i < cameras.Count; i++)
            {
                for (var j = i; j > 0 && cameras[j - 1].Depth > cameras[j].Depth; j--)
                    (cameras[j - 1], cameras[j]) = (cameras[j], cameras[j - 1]);
            }

            return cameras;
        }
    }

    /// <summary>The atmosphere on the camera's own node, else the scene-wide one that was enabled last.</summary>
    public Atmosphere? AtmosphereFor(Camera camera)
    {
        Atmosphere? sceneWide = null;
        foreach (var atmosphere in atmospheres)
        {
            if (atmosphere.Node == camera.Node)
                return atmosphere;
            if (atmosphere.Get<Camera>() is null)
                sceneWide = atmosphere;
        }

        return sceneWide;
    }

    internal void Add(Camera camera) => cameras.Add(camera);

    internal void Remove(Camera camera) => cameras.Remove(camera);

    internal void Add(Atmosphere atmosphere) => atmospheres.Add(atmosphere);

    internal void Remove(Atmosphere atmosphere) => atmospheres.Remove(atmosphere);

    internal void Add(Visual visual)
    {
        if (visual.Slot >= 0)
            return;

        visual.Slot = visuals.Count;
        visuals.Add(visual);
    }

    internal void Remove(Visual visual)
    {
        if (visual.Slot < 0)
            return;

        var last = visuals[^1];
        visuals[visual.Slot] = last;
        last.Slot = visual.Slot;
        visuals.RemoveAt(visuals.Count - 1);
        visual.Slot = -1;
    }
}
