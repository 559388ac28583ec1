namespace Lumenar.Content.Chapters.Building;

/// <summary>The measures of a race.</summary>
public static class RaceScale
{
    public const float Speed = 9;

    /// <summary>From the road to the skiff's deck.</summary>
    public const float Hover = 0.5f;

    /// <summary>A jump from anywhere this near to a spring is still in the air over it.</summary>
    public const float TakeOff = 6;

    /// <summary>From the road to the top of a sky bridge: over a standing rider, and under one jump.</summary>
    public const float BridgeHeight = 2.45f;

    /// <summary>
    /// From the deck to the rig: further off than on foot, and well ahead, to show what is coming. Not so far ahead that the
    /// skiff's stern would slip under the stick in the bottom-left corner.
    /// </summary>
    public static readonly Vector3 CameraOffset = new(11, 2.6f, 3);
}

/// <summary>A stretch over which the road climbs evenly.</summary>
public readonly record struct RoadRamp(float FromZ, float Length, float Rise)
{
    public float RiseAt(float z) => Rise * Math.Clamp((z - FromZ) / Length, 0, 1);
}
