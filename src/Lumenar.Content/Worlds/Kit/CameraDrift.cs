namespace Lumenar.Content.Worlds.Kit;

/// <summary>Carries its node along the level with the camera, so that it seems further away than it is or is always in view.</summary>
internal sealed class CameraDrift : Component
{
    /// <summary>How much of the camera's travel the node shares; at 1 it keeps up.</summary>
    public float Share = 1;

    /// <summary>How far the horizon slides past the camera in a whole level: about half of the view.</summary>
    private const float HorizonTravel = 60;

    private float anchor;

    /// <summary>Lets a landmark cross the view once, however long the level.</summary>
    public static CameraDrift Crossing(float levelLength) => new() { Share = MathF.Max(0, 1 - HorizonTravel / levelLength) };

    protected override void OnCreated() => anchor = Position.Z;

    protected override void OnLateUpdate()
    {
        var cameras = DrawList.Current.Cameras;
        for (var i = cameras.Count - 1; i >= 0; i--)
        {
            if (cameras[i].Clear != ClearMode.Sky)
                continue;

            Position = Position.WithZ(anchor + (cameras[i].Position.Z - anchor) * Share);
            return;
        }
    }
}
