namespace Lumenar.Game.Enemies.Racing;

/// <summary>Rushes to its place on the screen, strikes once and is left standing.</summary>
public class TuJiEnemy : RacingEnemy
{
    public override void SpawnInit(EnemyClass enemyClass)
    {
        base.SpawnInit(enemyClass);
        StartIn(StateType.FindTarget);
    }

    public override void SubUpdate() => DieIfLeftBehind();
}
