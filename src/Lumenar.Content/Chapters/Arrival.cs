namespace Lumenar.Content.Chapters;

/// <summary>How one enemy of a wave comes in. A plain <see cref="Foe"/> serves wherever one of these is asked for.</summary>
public sealed record Arrival(Foe Foe)
{
    private const float EliteSize = 1.3f;
    private const float EliteHealth = 3;
    private const float EliteDamage = 1.4f;

    /// <summary>A group is placed half a second after its latest member, and would leave a slower one out.</summary>
    private const float FormationPause = 0.1f;

    /// <summary>Which side of the hero it comes from. Left open, a wave takes turns, starting ahead.</summary>
    public bool? FromLeft { get; init; }

    /// <summary>A fixed place, measured from the arena's left door.</summary>
    public float? At { get; init; }

    public EnemyComeAnimation Entrance { get; init; }

    /// <summary>Seconds until the next of the wave.</summary>
    public float Pause { get; init; } = 0.6f;

    public bool IsElite { get; init; }

    /// <summary>Its death brings on the next spawn at once.</summary>
    public bool IsKey { get; init; }

    /// <summary>Its group starts as a stack or a ring.</summary>
    public bool InFormation { get; init; }

    /// <summary>Sets anything else on the finished spawn entry.</summary>
    public Action<EnemyClass>? Tune { get; init; }

    public static implicit operator Arrival(Foe foe) => new(foe);

    internal EnemyClass ToEntry(int[] levels) => new()
    {
        Obj = Foe.Template,
        NextTime = InFormation ? MathF.Min(Pause, FormationPause) : Pause,
        enemyLevel = levels,
        enemyBuffLevel = levels,
        enemyCome = Entrance,
        isKeyEnemy = IsKey,
        isStartTeam = InFormation,
        isElite = IsElite,
        eliteScale = new Vector3(IsElite ? EliteSize : 1),
        hpAdd = IsElite ? EliteHealth : 1,
        attackAdd = IsElite ? EliteDamage : 1,
    };
}
