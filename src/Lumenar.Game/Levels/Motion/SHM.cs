namespace Lumenar.Game.Levels.Motion;

/// <summary>Bobs its node up and down, by a distance that suits the canvas.</summary>
public sealed class SHM : Component
{
    /// <summary>In local units: a node in a scaled frame bobs by as much as the frame needs.</summary>
    public const float Amplitude = 20;

    private const float RadiansPerSecond = 2;

    private float originY;
    private float tm;

    protected override void OnCreated() => originY = LocalPosition.Y;

    protected override void OnEnabled() => tm = 0;

    protected override void OnUpdate()
    {
        Node.LocalPosition = LocalPosition.WithY(originY + Amplitude * MathF.Sin(RadiansPerSecond * tm));
        tm += Time.Delta;
    }
}
