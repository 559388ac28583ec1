namespace Lumenar.Game.Enemies.Spawning;

/// <summary>How a spawn entry finds its place: at a point, beside a point, beside the hero, or relative to a racing camera.</summary>
public enum SpawnPointType { SpawnPoint, WithPoint, WithPlayer, FlyShoot }

/// <summary>How an enemy joins the fight: with its entrance clip, waiting in a pose, at once, or with a taunt.</summary>
public enum EnemyComeAnimation { ComeAnimation, DefaultIdle, Attack, Provoke }

/// <summary>The pose of a waiting enemy.</summary>
public enum IdleType { Idle0, Idle1, Attack0, Attack1 }

/// <summary>One spawn entry: which enemy appears, where, how and how strong.</summary>
public sealed class EnemyClass
{
    public Template Obj = null!;

    /// <summary>Seconds from this spawn to the next one of the wave.</summary>
    public float NextTime;

    public SpawnPointType spawnPointType;

    /// <summary>Racing stages: where the enemy appears, in fractions of the half view. A y of 100 or more means on the road.</summary>
    [VisibilityWithEnum(nameof(spawnPointType), true, (int)SpawnPointType.FlyShoot)]
    public Vector3 spawnPoint = new(100, 100, 0);

    /// <summary>Racing stages: where the enemy flies to, in the same units.</summary>
    [VisibilityWithEnum(nameof(spawnPointType), true, (int)SpawnPointType.FlyShoot)]
    public Vector3 targetPoint = new(100, 100, 0);

    /// <summary>Racing stages: the flyer belongs to a team.</summary>
    [VisibilityWithEnum(nameof(spawnPointType), true, (int)SpawnPointType.FlyShoot)]
    public bool isTeam;

    /// <summary>The spawn point, or the anchor beside which the enemy appears.</summary>
    [VisibilityWithEnum(nameof(spawnPointType), true, (int)SpawnPointType.SpawnPoint, (int)SpawnPointType.WithPoint)]
    public Node CreatPos = null!;

    [VisibilityWithEnum(nameof(spawnPointType), true, (int)SpawnPointType.WithPoint, (int)SpawnPointType.WithPlayer)]
    public bool IsLeft;

    /// <summary>Distance from the anchor, in view widths.</summary>
    [VisibilityWithEnum(nameof(spawnPointType), true, (int)SpawnPointType.WithPoint, (int)SpawnPointType.WithPlayer)]
    public float CreatPositionOfView = 1;

    /// <summary>Monster level for each difficulty.</summary>
    public int[] enemyLevel = [];

    /// <summary>Debuff level for each difficulty.</summary>
    public int[] enemyBuffLevel = [];

    [VisibilityWithEnum(nameof(spawnPointType), false, (int)SpawnPointType.FlyShoot)]
    public EnemyComeAnimation enemyCome;
    [VisibilityWithEnum(nameof(enemyCome), true, (int)EnemyComeAnimation.DefaultIdle)]
    public IdleType idleType;

    /// <summary>Spawn as a super-elite, with the scale and the health and damage factors below.</summary>
    public bool isElite;

    public Vector3 eliteScale = Vector3.One;
    public float hpAdd = 1;
    public float attackAdd = 1;

    /// <summary>The enemy's group starts already in formation.</summary>
    public bool isStartTeam;

    /// <summary>This enemy's death brings on the next spawn at once.</summary>
    public bool isKeyEnemy;

    /// <summary>An entry for a summoned enemy, which has the same levels at every difficulty.</summary>
    public static EnemyClass Summon(int level, int buffLevel) =>
        new() { enemyLevel = [level, level, level], enemyBuffLevel = [buffLevel, buffLevel, buffLevel] };
}
