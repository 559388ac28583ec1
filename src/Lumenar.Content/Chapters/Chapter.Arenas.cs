namespace Lumenar.Content.Chapters;

/// <summary>One level of an arena's floor, and how much higher than the one before it lies.</summary>
public readonly record struct Terrace(float Length, float Rise = 0);

// Fights.
public sealed partial class Chapter
{
    public const float ArenaLength = 26;

    // Rings of flyers and the kick chain need this much room.
    private const float ShortestArena = 20;
    private const float ShortestTerrace = 6;

    // Keeps the doors clear of whatever comes before and after.
    private const float Threshold = 2;

    private readonly List<Wave> waves = [];

    /// <summary>The waves of all arenas, in order.</summary>
    public IReadOnlyList<Wave> Waves => waves;

    private bool HasBoss => waves.Exists(wave => wave.Leader is not null);

    /// <summary>How many of a kind the waves send, counting a boss's minions once.</summary>
    public int CountOf(EnemyType kind) => waves.SelectMany(wave => wave.Everyone).Count(arrival => arrival.Foe.Type == kind);

    /// <summary>Doors shut behind the hero, and open when the waves are beaten.</summary>
    public Chapter Arena(params Wave[] fight) => Arena(ArenaLength, fight);

    public Chapter Arena(float length, params Wave[] fight) => Arena([new Terrace(length)], fight);

    /// <summary>An arena on several levels. Enemies follow the hero from one to the next by springs of their own.</summary>
    public Chapter Arena(Terrace[] terraces, params Wave[] fight) => LayArena(terraces, fight, isEscort: false);

    /// <summary>The chapter's last arena, around the ship that <see cref="Goals.GuardTheShip"/> is about.</summary>
    public Chapter Escort(params Wave[] fight)
    {
        var berth = Ahead(Threshold + ArenaLength / 2);
        Mark(FeatureKind.Ship, berth.Z - PropShip.Length / 2, berth.Z + PropShip.Length / 2);
        return LayArena([new Terrace(ArenaLength)], fight, isEscort: true).Add(scene => scene.AddShip(berth));
    }

    /// <summary>Counts waves that a spawner of the caller's own sends, so that goals know of them.</summary>
    public Chapter Expect(params Wave[] fight)
    {
        Refuse(fight.Length == 0, "an arena needs a wave");
        Refuse(fight.SkipLast(1).Any(wave => wave.Leader is not null), "a boss wave has to be its arena's last");
        Refuse(fight.Skip(1).Any(wave => wave.IsWaiting), "only an arena's first wave can be waiting");
        Refuse(fight.Any(wave => !wave.Everyone.Any()), "a wave needs an enemy");
        return With(() => waves.AddRange(fight));
    }

    private Chapter LayArena(Terrace[] terraces, Wave[] fight, bool isEscort)
    {
        var length = terraces.Sum(terrace => terrace.Length);
        Refuse(terraces.Any(terrace => terrace.Length < ShortestTerrace), $"a terrace needs a length of {ShortestTerrace}");
        Refuse(terraces.Any(terrace => MathF.Abs(terrace.Rise) > HighestStep), "a terrace is too high to jump");
        Refuse(terraces[0].Rise != 0, "an arena's first terrace cannot rise; put a step before it");
        Walk(Threshold).Mark(FeatureKind.Arena, Z, Z + length);

        var levels = new List<FloorSpan>();
        foreach (var terrace in terraces)
        {
            if (terrace.Rise != 0)
                Mark(FeatureKind.Step, Z, Z, terrace.Rise).Skip(0, terrace.Rise);
            levels.Add(new(Z, Z + terrace.Length, Y, FloorLook.Ground));
            Walk(terrace.Length);
        }

        var plan = PlanArena([.. levels], fight) with { IsEscort = isEscort };
        return Walk(Threshold).Add(scene => plan.Build(scene, scene.Root));
    }

    private ArenaPlan PlanArena(FloorSpan[] levels, Wave[] fight)
    {
        var plan = new ArenaPlan(levels, fight);
        Refuse(plan.Length < ShortestArena, $"an arena needs a length of {ShortestArena}");
        Refuse(
            fight.SelectMany(wave => wave.Everyone)
                .Any(one => one.At < ArenaPlan.DoorMargin || one.At > plan.Length - ArenaPlan.DoorMargin),
            $"an enemy's place has to be {ArenaPlan.DoorMargin} inside the doors");
        Expect(fight);
        return plan;
    }
}
