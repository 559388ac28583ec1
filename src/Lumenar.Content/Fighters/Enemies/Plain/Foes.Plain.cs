namespace Lumenar.Content.Fighters.Enemies;

// The melee enemies and the bosses that have no trick of their own.
public static partial class Foes
{
    public static readonly Foe Grunt = Foe.Of("Shardling", EnemyType.NormalEnemy, Shardling.Describe);
    public static readonly Foe Fenvik = Foe.Of("Fenvik", EnemyType.Fenvik, Ferryman.Describe);
    public static readonly Foe Drovek = Foe.Of("Drovek", EnemyType.DrovekBoss, AnchorGiant.Describe);
    public static readonly Foe Hollowmaw = Foe.Of("Hollowmaw", EnemyType.HollowmawBoss, Angler.Describe);
}
