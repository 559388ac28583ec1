namespace Lumenar.Game.Behaviours.Movement;

/// <summary>A back-off that ends the moment the target gets past, however narrowly.</summary>
public abstract class WaryBack : BackNormalEnemy
{
    protected override float PassedDistance => 0;
}
