namespace Lumenar.Game.Enemies.Tentacles;

/// <summary>The hit box of Thornbloom's catch: seizes the hero and raises the tentacle that feeds the boss.</summary>
public sealed class TentacleCatch : DodgeableAttack
{
    public Template tentacleObj = null!;

    /// <summary>Offset of the tentacle from the hero's body centre.</summary>
    public Vector3 spawnPos;

    public Tentacle? tentacle;

    protected override bool Counts(Collider body) => body.Layer == ConstData.PlayerLayer || body.Layer == ConstData.PetLayer;

    protected override void Hit(Collider body)
    {
        if (!playerTem.Exists() || !playerTem.ThornbloomSetPlayerStopMoving())
            return;

        tentacle = Tentacle.Raise(tentacleObj, playerTem.Position + playerTem.characterControllerCenter + spawnPos);
        tentacle.CatchCall(spawnParent as Thornbloom);
        tentacle.SpawnInit(EnemyClass.Summon(level: 1, buffLevel: 1));
    }
}
