using Lumenar.Workbench.Driving;

namespace Lumenar.Game.Tests.Racing;

public sealed class GapWarningTests
{
    /// <summary>How a rider takes the marks before a spring as the warning to jump.</summary>
    public enum Cue
    {
        /// <summary>As they come into the picture.</summary>
        Sighted,

        /// <summary>As the hero rides onto the first of them.</summary>
        Reached,
    }

    /// <summary>Every race of the campaign, with the quickest and the slowest reaction of a person who is paying attention.</summary>
    public static TheoryData<int, float> Races()
    {
        var races = new TheoryData<int, float>();
        foreach (var (chapter, reaction) in RacesAndReactions())
            races.Add(chapter, reaction);

        return races;
    }

    /// <summary>
    /// Held at the front of the picture the skiff meets a gap's spring before the gap shows, and the marks are what warns. Held back,
    /// the marks show so long before the skiff crawls up to them that a jump on sight comes down short of the spring, so the rider waits
    /// until the hero is on them.
    /// </summary>
    public static TheoryData<int, float, Key, Cue> RacesAtEitherThrottle()
    {
        var races = new TheoryData<int, float, Key, Cue>();
        foreach (var (chapter, reaction) in RacesAndReactions())
        {
            races.Add(chapter, reaction, Key.D, Cue.Sighted);
            races.Add(chapter, reaction, Key.A, Cue.Reached);
        }

        return races;
    }

    [Theory]
    [MemberData(nameof(Races))]
    public void A_rider_who_jumps_a_reaction_after_each_gap_comes_into_view_clears_every_gap(int chapter, float reaction)
    {
        using var game = TestGame.InChapter(chapter);
        Ride(game, reaction, RaceSight.GapEdges(), HasComeIntoView);
    }

    [Theory]
    [MemberData(nameof(RacesAtEitherThrottle))]
    public void A_rider_holding_the_throttle_who_jumps_a_reaction_after_the_take_off_marks_warn_clears_every_gap(
        int chapter, float reaction, Key throttle, Cue cue)
    {
        using var game = TestGame.InChapter(chapter);
        game.KeyDown(throttle);
        Func<Vector3, bool> warns = cue == Cue.Sighted ? HasComeIntoView : mark => game.Hero.Position.Z >= mark.Z;
        Ride(game, reaction, [.. Node.FindAll<Visual>().Select(visual => TakeOffOf(visual.Node)).OfType<Node>().Distinct()
            .Select(mark => mark.Position)], warns);
    }

    /// <summary>Rides the race, jumping a reaction after each warning is taken, and fails if the skiff falls.</summary>
    private static void Ride(TestGame game, float reaction, List<Vector3> warnings, Func<Vector3, bool> warns)
    {
        game.Hero.isInvincible = true;
        game.WaitUntil(() => Vehicle.Instance.isCanMove, seconds: 30);
        var edges = warnings.OrderBy(edge => edge.Z).ToList();
        Assert.NotEmpty(edges);

        // The jump follows a reaction after the warning.
        var jumps = new Queue<float>();
        var seen = 0;
        game.Stepped += () =>
        {
            for (; seen < edges.Count && warns(edges[seen]); seen++)
                jumps.Enqueue(Time.Now + reaction);
        };

        // Some races end on foot, where this rider would only stand; the last gap is what matters.
        const float Beyond = 20;
        var end = edges[^1].Z + Beyond;
        while (game.State == GameState.GameRun && !game.IsOpen(EnumUIType.PanelFailure) && Vehicle.Instance.Position.Z < end)
        {
            if (jumps.TryPeek(out var due) && Time.Now >= due)
            {
                jumps.Dequeue();
                game.Stroke(Key.Space);
            }
            else
                game.Step();
        }

        Assert.False(
            game.IsOpen(EnumUIType.PanelFailure) || Vehicle.Instance.isWillDead, $"The skiff fell at z {Vehicle.Instance.Position.Z}.");
        Assert.True(Vehicle.Instance.Position.Z >= end || game.State == GameState.Win, $"The race stopped in {game.State}.");
        Assert.Equal(edges.Count, seen);
    }

    private static IEnumerable<(int Chapter, float Reaction)> RacesAndReactions() =>
        from chapter in ChapterBook.Chapters
        where chapter.IsRace
        from reaction in (float[])[0.25f, 0.4f]
        select (chapter.Index, reaction);

    /// <summary>Whether a point ahead has come into the picture; it stays so once it has gone out of the picture's left side.</summary>
    private static bool HasComeIntoView(Vector3 point) => CameraManager.Instance.MainCamera.WorldToViewport(point) is { Z: > 0, X: <= 1 };

    /// <summary>The marks on the road before a gap's spring that a part belongs to, if any.</summary>
    private static Node? TakeOffOf(Node? node)
    {
        for (; node is not null; node = node.Parent)
        {
            if (node.Name == "Take-off")
                return node;
        }

        return null;
    }
}
