namespace Lumenar.Content.Fighters.Enemies;

// The melee enemies without a trick.
public static partial class Foes
{
    public static readonly Foe Grunt = Foe.Of("Shardling", EnemyType.NormalEnemy, Shardling.Describe);
}
