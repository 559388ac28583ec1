namespace Lumenar.Game.Levels.Cameras;

/// <summary>The framing and slow motion of a victory close-up.</summary>
public sealed class CameraProperty
{
    public float distance;
    public float height;
    public float width;
    public float speed;

    /// <summary>Must be above 0, because <see cref="waitTm"/> passes in game time.</summary>
    public float timeScale;
    public float waitTm;
}
