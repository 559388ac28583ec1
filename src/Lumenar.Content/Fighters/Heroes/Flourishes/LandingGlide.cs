namespace Lumenar.Content.Fighters.Heroes.Flourishes;

/// <summary>A landing puts the hero half a unit ahead at once. The model glides after it, so that it reads as a skid.</summary>
public sealed class LandingGlide(Player hero) : Component
{
    private const float GlideSpeed = 5;
    private const float ShortestHop = 0.4f;

    private float lag;
    private float zBeforeAnimation;

    protected override void OnEnabled() => lag = 0;

    protected override void OnUpdate() => zBeforeAnimation = hero.Position.Z;

    protected override void OnLateUpdate()
    {
        float hop = hero.Position.Z - zBeforeAnimation;
        bool hasLanded = hero is { stateType: PlayerStateType.Jump, isGround: true } && MathF.Abs(hop) is > ShortestHop and < 1;
        lag = hasLanded ? -hop : Maths.MoveTowards(lag, 0, GlideSpeed * Time.Delta);
        Node.LocalPosition = Vector3.UnitZ * (hero.isLookRight ? lag : -lag);
    }
}
