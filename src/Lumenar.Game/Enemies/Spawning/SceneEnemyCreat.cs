namespace Lumenar.Game.Enemies.Spawning;

/// <summary>Shows the enemies placed in an arena when the hero enters, then hands over to the wave spawner on the same node.</summary>
public sealed class SceneEnemyCreat : Component
{
    public EnemyProperty[] SceneEnemys = [];

    public bool isTriggle;

    public void ShowEnemy()
    {
        foreach (var placed in SceneEnemys)
        {
            placed.enemy.Node.Active = true;
            placed.enemy.SpawnInit(placed.ToSpawnEntry());
        }

        var spawner = Get<EnemyCreat>()!;
        spawner.isHaveSceneEnemy |= SceneEnemys.Length > 0;
        spawner.Enabled = true;
    }

    /// <summary>Logs when the component is of no use.</summary>
    public void CheckEnemySet()
    {
        if (SceneEnemys.Length == 0)
            Log.Error($"{Name} has no scene enemies: remove their trigger and set-up, and switch the wave spawner on from the start.");
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (isTriggle || !Battlefield.HasHeroTag(other))
            return;

        ShowEnemy();
        isTriggle = true;
    }

    /// <summary>One placed enemy, which waits in a pose.</summary>
    public sealed class EnemyProperty
    {
        public Enemy enemy = null!;
        public int[] enemyLevel = [];
        public int[] enemyBufflevel = [];
        public IdleType idleType;
        public bool isElite;
        public bool isKeyEnemy;

        internal EnemyClass ToSpawnEntry() => new()
        {
            enemyLevel = enemyLevel,
            enemyBuffLevel = enemyBufflevel,
            isElite = isElite,
            isKeyEnemy = isKeyEnemy,
            idleType = idleType,
            enemyCome = EnemyComeAnimation.DefaultIdle,
        };
    }
}
