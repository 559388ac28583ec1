using Lumenar.Workbench.Driving;

namespace Lumenar.Game.Tests.Racing;

public sealed class GapWarningTests
{
    /// <summary>Every race of the campaign, with the quickest and the slowest reaction of a person who is paying attention.</summary>
    public static TheoryData<int, float> Races()
    {
        var races = new TheoryData<int, float>();
        foreach (var chapter in ChapterBook.Chapters.Where(chapter => chapter.IsRace))
        {
            foreach (var reaction in (float[])[0.25f, 0.4f])
                races.Add(chapter.Index, reaction);
        }

        return races;
    }

    [Theory]
    [MemberData(nameof(Races))]
    public void A_rider_who_jumps_a_reaction_after_each_gap_comes_into_view_clears_every_gap(int chapter, float reaction)
    {
        using var game = TestGame.InChapter(chapter);
        Ride(game, reaction, [.. Node.FindAll<BoardTriggle>().Where(zone => !zone.isStopPlayer).Select(NearEdge)]);
    }

    /// <summary>Held at the front of the picture the skiff meets a gap's spring before the gap shows; the marks before it still warn.</summary>
    [Theory]
    [MemberData(nameof(Races))]
    public void A_rider_at_full_speed_who_jumps_a_reaction_after_each_take_off_mark_comes_into_view_clears_every_gap(int chapter, float reaction)
    {
        using var game = TestGame.InChapter(chapter);
        game.KeyDown(Key.D);
        Ride(game, reaction, [.. Node.FindAll<Visual>().Select(visual => TakeOffOf(visual.Node)).OfType<Node>().Distinct()
            .Select(mark => mark.Position)]);
    }

    /// <summary>Rides the race, jumping a reaction after each warning comes into the picture, and fails if the skiff falls.</summary>
    private static void Ride(TestGame game, float reaction, List<Vector3> warnings)
    {
        game.Hero.isInvincible = true;
        game.WaitUntil(() => Vehicle.Instance.isCanMove, seconds: 30);
        var camera = CameraManager.Instance.MainCamera;
        var edges = warnings.OrderBy(edge => edge.Z).ToList();
        Assert.NotEmpty(edges);

        // A warning is seen once it is in the picture; the jump follows a reaction later.
        var jumps = new Queue<float>();
        var seen = 0;
        game.Stepped += () =>
        {
            for (; seen < edges.Count && camera.WorldToViewport(edges[seen]) is { Z: > 0, X: <= 1 }; seen++)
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

        Assert.False(game.IsOpen(EnumUIType.PanelFailure) || Vehicle.Instance.isWillDead, $"The skiff fell at z {Vehicle.Instance.Position.Z}.");
        Assert.True(Vehicle.Instance.Position.Z >= end || game.State == GameState.Win, $"The race stopped in {game.State}.");
        Assert.Equal(edges.Count, seen);
    }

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

    /// <summary>Where the road ends: the zone that wrecks a skiff lies under the gap and reaches a step past each edge.</summary>
    private static Vector3 NearEdge(BoardTriggle zone) =>
        zone.Position - Vector3.UnitZ * (zone.Get<BoxShape>()!.Size.Z / 2 - 1) + Vector3.UnitY * 4.5f;
}
