using Lumenar.Workbench.Driving;
using StateType = Lumenar.Game.Enemies.Enemy.StateType;

namespace Lumenar.Workbench.Watching;

/// <summary>Where the fighter stands still while an arena's enemies are watched.</summary>
public enum Stance { Open, LeftDoor, RightDoor, PetForm }

/// <summary>The longest spell of one stand in which an enemy had the fighter in reach and nobody began a move.</summary>
public sealed record Stand(int Chapter, int Difficulty, int Arena, Stance Stance, float LongestStall, float StallEndsAt)
{
    /// <summary>What the enemies did from shortly before the longest spell to its end, one line per change of state.</summary>
    public IReadOnlyList<string> Trace { get; init; } = [];

    public override string ToString() =>
        $"chapter {Chapter}, difficulty {Difficulty}, arena {Arena}, {Stance}: {LongestStall:F1} s (until {StallEndsAt:F1} s)";
}

/// <summary>Stands a fighter still in an arena, kept alive, and times how long the enemies in reach hold back.</summary>
public static class StallWatch
{
    /// <summary>Seconds of standing after the doors shut.</summary>
    public const float StandSeconds = 24;

    // Inside the door's own thickness and the hero's body.
    private const float DoorGap = 0.8f;

    // Past the trigger, which lies some way inside the left door so that the camera is in first.
    private const float EntryDepth = 8;
    private const float DoorPatience = 5;

    // Above the highest terrace of an arena.
    private const float FloorSearch = 6;

    // More than the blows of a crowd can take in one step: a hero killed between two refills would have the enemies gloat at a
    // corpse, which is no holding back.
    private const float UnbeatableHealth = 1e7f;

    // How much of what led into the longest spell its trace shows.
    private const float TraceLeadIn = 1;

    /// <summary>The arenas of a chapter, as (start, end, floor height).</summary>
    public static IReadOnlyList<ChapterFeature> Arenas(int chapter) =>
        [.. ChapterBook.Chapters[chapter].Features.Where(feature => feature.Kind == FeatureKind.Arena)];

    /// <summary>None for the pet form where there is no turning into it: on a race, or where the pet form is played throughout.</summary>
    public static Stand? Measure(int chapter, int difficulty, int arena, Stance stance, int seed, float seconds = StandSeconds)
    {
        using var game = TestGame.InChapter(chapter, new TestSetup { Difficulty = difficulty, Driver = new DriverSetup { Seed = seed } });
        var room = Arenas(chapter)[arena];
        var lane = game.Hero.Position.X;
        game.Hero.Position = OnFloor(new Vector3(lane, room.Y, room.FromZ + EntryDepth), game.Hero.Position);
        game.WaitUntil(() => game.Level.isInAttackRoom, DoorPatience, "the arena's doors to shut");
        var mauled = KeepAlive(game);
        if (stance == Stance.PetForm)
        {
            if (game.Level.CurrentChapter is { OffersNoPetForm: true })
                return null;
            Transform(game);
        }

        var doors = game.Level.doorTFs;
        var spot = stance switch
        {
            Stance.LeftDoor => doors[0].Position.Z + DoorGap,
            Stance.RightDoor => doors[1].Position.Z - DoorGap,
            _ => (doors[0].Position.Z + doors[1].Position.Z) / 2,
        };
        game.Hero.Position = OnFloor(new Vector3(game.Hero.Position.X, room.Y, spot), game.Hero.Position);

        var clock = new StallClock(game, mauled);
        game.Wait(seconds);
        return new Stand(chapter, difficulty, arena, stance, clock.Longest, clock.LongestEndsAt)
        {
            Trace = [.. clock.TraceOfLongest(TraceLeadIn)],
        };
    }

    /// <summary>Keeps the fighter alive through any blow. Tells whether a blow landed in the last step while it was held.</summary>
    public static Func<bool> KeepAlive(TestGame game)
    {
        var mauled = false;
        game.Stepped += () =>
        {
            // A hero held by a disabling attack is hurt blow after blow within one state of the holder, so each of those blows
            // counts as begun.
            mauled = game.Hero.curHp < game.Hero.HP && game.Hero.curSpecialType != SpecialType.None;
            game.Hero.curHp = game.Hero.HP = UnbeatableHealth;
        };
        return () => mauled;
    }

    private static Vector3 OnFloor(Vector3 point, Vector3 otherwise) =>
        Battlefield.GroundBelow(point + Vector3.UnitY * FloorSearch, 2 * FloorSearch) ?? otherwise;

    /// <summary>Fills the gauge and presses the key, as a player with a full gauge would, and keeps the pet form for good.</summary>
    public static void Transform(TestGame game)
    {
        game.Level.CurDodgeRate = game.Level.MaxDodgeNum;
        game.Step();
        game.Stroke(Key.I);
        game.WaitUntil(() => game.Level.CurIsUsePet, DoorPatience, "the pet form");
        game.Screen<GamePanel>().isFirstChangePet = true;
        game.Screen<GamePanel>().petCurStayTime = float.MaxValue;
    }
}
