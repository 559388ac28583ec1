namespace Lumenar.Content.Fighters.Enemies;

// The kinds that come from behind: the ambusher of the arenas, and all that chases the skiff.
public static partial class Foes
{
    public static readonly Foe Ambusher = Foe.Of("Skulker", EnemyType.AfterEnemy, Skulker.Describe);

    public static readonly Foe Shrike = Foe.Of("DiveShrike", EnemyType.FlyShootEnemy, DiveShrike.Describe);
    public static readonly Foe Turret = Foe.Of("BoltTurret", EnemyType.PaoTai, RoadGuns.DescribeTurret);
    public static readonly Foe Bastion = Foe.Of("BeamBastion", EnemyType.Fort, RoadGuns.DescribeBastion);
    public static readonly Foe Eye = Foe.Of("Watcher", EnemyType.EyeEnemy, Watcher.Describe);
    public static readonly Foe Rusher = Foe.Of("RamDart", EnemyType.TuJiEnemy, RamDart.Describe);
    public static readonly Foe RearShooter = Foe.Of("TailGunner", EnemyType.AfterShootEnemy, TailGunner.Describe);
}
