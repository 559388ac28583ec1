namespace Lumenar.Content.Chapters;

// Switches and what they work. Each brings its own floor, so no two switches can overlap.
public sealed partial class Chapter
{
    /// <summary>From the start of a trap's stretch to its switch.</summary>
    private const float SwitchPlace = 3;

    private const float LaserSpacing = 4.5f;
    private const float ShortDeck = 8;
    private const float FightingDeck = 22;

    // Slow enough for a fight to be had on the way.
    private const float FerrySpeed = 3.5f;
    private const float FightingFerrySpeed = 1.5f;

    /// <summary>A switch and, so far beyond it, the gate it opens. The camera goes to look at one that is off screen.</summary>
    public Chapter Gate(float distance = 5) => Switched(distance, OrganType.SlidingDoor, (scene, at) => scene.AddGate(at));

    /// <summary>A switch and the laser fence that it turns off.</summary>
    public Chapter LaserFence(float distance = 5) => Switched(distance, OrganType.LaserOrgan, (scene, at) => scene.AddLaserFence(at));

    /// <summary>Lasers that blink by themselves, one after the other.</summary>
    public Chapter Lasers(int count = 2)
    {
        foreach (var place in Enumerable.Range(0, count))
        {
            var at = Walk(LaserSpacing / 2).Ahead();
            Mark(FeatureKind.Laser, Z - ChapterScene.LaserWidth / 2, Z + ChapterScene.LaserWidth / 2);
            Walk(LaserSpacing / 2).Add(scene => scene.AddBlinkingLaser(at, place));
        }
        return this;
    }

    /// <summary>Frost that freezes whoever lingers on it, with or without a switch that thaws it.</summary>
    public Chapter Ice(float length = 4, bool hasSwitch = true)
    {
        var lever = hasSwitch ? PlaceSwitch() : default;
        var start = Walk(RunUp).Ahead();
        return Mark(FeatureKind.Ice, Z, Z + length).Walk(length + RunUp).Add(scene =>
        {
            var frost = scene.AddIce(start, length);
            if (hasSwitch)
                scene.AddSwitch(lever, OrganType.IceOrgan, frost);
        });
    }

    /// <summary>A switch that raises a row of platforms out of a chasm.</summary>
    public Chapter SunkenBridge(int spans = 3)
    {
        var lever = PlaceSwitch();
        var edge = Walk(RunUp).Ahead();
        var width = spans * ChapterScene.BridgeSpan;
        Mark(FeatureKind.Gate, Z, Z + width).Chasm(width, rise: 0).Walk(Landing);
        return Add(scene => scene.AddSwitch(lever, OrganType.MoveOrgan, scene.AddSunkenBridge(edge, spans)));
    }

    /// <summary>A deck that carries the hero across a chasm. With waves it is an arena, and leaves as the doors shut.</summary>
    public Chapter Ferry(float distance = 16, float rise = 0, params Wave[] fight)
    {
        var deck = fight.Length > 0 ? FightingDeck : ShortDeck;
        var stern = Walk(RunUp).Ahead();
        var trip = new Vector3(0, rise, distance);
        var plan = fight.Length > 0 ? PlanArena([new(Z + 1, Z + deck - 1, Y, FloorLook.Ground)], fight) : null;
        var seconds = trip.Length() / (plan is null ? FerrySpeed : FightingFerrySpeed);
        Refuse(fight.Any(wave => wave.IsWaiting || wave.Leader is not null), "a ferry takes no waiting enemies and no boss");
        Mark(FeatureKind.Ferry, Z, Z + deck + distance, rise);
        if (plan is null)
            MarkSwitch(Z + deck / 2);
        return Chasm(deck + distance, rise).Walk(Landing).Add(scene => scene.AddFerry(stern, deck, trip, seconds, plan));
    }

    private Chapter Switched(float distance, OrganType kind, Func<ChapterScene, Vector3, Node> build)
    {
        Refuse(distance < Landing, $"what a switch works has to stand {Landing} beyond it");
        var lever = PlaceSwitch();
        var at = Walk(distance).Ahead();
        return Mark(FeatureKind.Gate, Z, Z).Walk(Landing).Add(scene => scene.AddSwitch(lever, kind, build(scene, at)));
    }

    private Vector3 PlaceSwitch() => Walk(SwitchPlace).MarkSwitch(Z).Ahead();

    private Chapter MarkSwitch(float z) => Mark(FeatureKind.Switch, z - ChapterScene.SwitchReach / 2, z + ChapterScene.SwitchReach / 2);
}
