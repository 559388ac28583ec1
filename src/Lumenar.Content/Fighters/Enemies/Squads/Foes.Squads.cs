namespace Lumenar.Content.Fighters.Enemies;

// The kinds that fight in company: behind a shield, in a stack, in a ring or with a band.
public static partial class Foes
{
    public static readonly Foe ShieldBearer = Foe.Of("Velkran", EnemyType.Velkran, Bulwark.Describe);
    public static readonly Foe Gunner = Foe.Of("RustGunner", EnemyType.RemoteEnemy, RustGunner.Describe);
    public static readonly Foe Flyer = Foe.Of("Glasswing", EnemyType.FlyEnemy, Glasswing.Describe);
    public static readonly Foe Summoner = Foe.Of("KilnCaller", EnemyType.MeleeBlewEnemy, KilnCaller.Describe);

    /// <summary>Only a <see cref="Summoner"/> brings these; no wave may list one.</summary>
    public static readonly Foe Minion = Foe.Of("Cinderling", EnemyType.XiaoDi, Cinderling.Describe);
}
