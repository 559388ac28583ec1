namespace Lumenar.Game.Enemies;

/// <summary>The monster kind. The numbers are the ids of the monster table, so they must not change.</summary>
public enum EnemyType
{
    NormalEnemy = 0,

    /// <summary>A melee enemy that always walks the middle lane.</summary>
    Fenvik = 1,

    /// <summary>The shield bearer that ranged enemies can command.</summary>
    Velkran = 2,
    RemoteEnemy = 3,
    FlyEnemy = 4,
    RedDog = 5,
    Brakkor = 6,
    BlueDog = 7,
    SpiderMother = 8,
    GuardsSpider = 9,

    /// <summary>The exploding spider.</summary>
    SmallSpider = 10,
    Hollowmaw = 11,
    Tentacle = 12,
    Vexor = 13,
    Thornbloom = 14,
    Morghast = 15,
    Skarn = 16,
    Cindrak = 17,
    PyrewingBoss = 18,
    DrovekBoss = 19,
    LandCloseEnemyBoss = 20,
    HollowmawBoss = 21,
    MeleeBlewEnemy = 22,
    XiaoDi = 23,
    AfterEnemy = 24,
    FlyShootEnemy = 25,
    PaoTai = 26,
    Fort = 27,
    EyeEnemy = 28,
    TuJiEnemy = 29,
    AfterShootEnemy = 30,
}
