namespace Lumenar.Content.Fighters.Enemies;

/// <summary>
/// The wall that keeps an attacking hero from lunging through a large enemy. It can appear around the hero, who then leaves it by the
/// shortest way; so it is wide, tall and always square to the level, and that way never leads off the lane.
/// </summary>
internal sealed class Blocker : Component
{
    /// <summary>The hero must be able to stand near enough to the middle of any body to hit it.</summary>
    private const float LongestReach = 1.05f;
    private const float Width = 7;
    private const float Overhang = 2;

    public static Node AddTo(Node enemy, float height, float radius)
    {
        var node = new Node("Blocker", enemy) { Active = false, Layer = LayerRules.BlockerLayer };
        var size = new Vector3(Width, height + 2 * Overhang, MathF.Min(radius, LongestReach) * 2);
        node.Add(new BoxShape { Center = Vector3.UnitY * height / 2, Size = size });
        node.Add(new Blocker());
        return node;
    }

    protected override void OnEnabled() => Rotation = Quaternion.Identity;

    protected override void OnLateUpdate() => Rotation = Quaternion.Identity;
}
