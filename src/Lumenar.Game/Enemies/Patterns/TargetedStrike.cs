namespace Lumenar.Game.Enemies.Patterns;

/// <summary>A single strike whose warning appears under the target and goes when the strike falls.</summary>
public abstract class TargetedStrike : WarnedStrike
{
    protected Vector3 playerPos;
    protected Node? effect;

    protected override void OnDisabled()
    {
        effect.Hide();
        effect = null;
    }

    protected override void Warn()
    {
        playerPos = target.Exists() ? PointUnder(target) : Position;
        effect = Battlefield.Spawn(effectPrefab, playerPos);
    }

    protected abstract Vector3 PointUnder(RoleBase victim);
}
