/*
 * Fixes the strike point on the floor below the target at the warning and places the attack there
 * after the delay.
 */
namespace Lumenar.Game.Enemies.Patterns;

/// <summary>Strikes where the target stood when the warning appeared.</summary>
public sealed class SpawnWithPlayer : TargetedStrike
{
    private const float FloorSearchDepth = 100;

    protected override Vector3 PointUnder(RoleBase victim)
    {
        var floors = ConstData.BoardLayerMask | ConstData.GroundLayerMask;
        // Without a floor within reach, the victim's own height is used.
        var floor = Battlefield.FloorBelow(victim.Position + victim.characterControllerCenter, FloorSearchDepth, floors);
        return victim.Position.WithY(floor?.Y ?? victim.Position.Y);
    }

    protected override void Strike() => Bind(Battlefield.Spawn(attackPrefab, playerPos));
}
