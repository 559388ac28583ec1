using Lumenar.Workbench.Driving;

namespace Lumenar.Game.Tests.Enemies;

public sealed class FoeTrialTests
{
    /// <summary>Every kind is tried. One needs a row here only where it differs from a plain fighter.</summary>
    private static readonly Dictionary<Foe, TrialRow> Rows = new()
    {
        [Foes.Grunt] = new(),
        [Foes.Tentacle] = new() { Stage = WithHeroPinned },
        [Foes.Thornbloom] = new()
        {
            Stage = () => FoeRing.EmptyArena(Foes.Tentacle),
            Entrances = [EnemyComeAnimation.ComeAnimation],
        },
        [Foes.SpiderMother] = new() { Acts = mother => mother.curStateType is Enemy.StateType.Call or Enemy.StateType.Attack },
        [Foes.BombSpider] = new() { Acts = mite => mite.curStateType == Enemy.StateType.Move, Leaves = true },
    };

    // The racing kinds take no hurts, debuffs or broadcasts, and are tried on a road of their own.
    public static TheoryData<string> Kinds => [.. Foes.All.Where(foe => foe.Role != RoleBaseType.FlyShoot).Select(foe => foe.Name)];

    [Theory]
    [MemberData(nameof(Kinds))]
    public void Every_kind_fights_on_whatever_is_done_to_it(string name)
    {
        var foe = Foes.Named(name);
        using var trial = new FoeTrial(foe, Rows.GetValueOrDefault(foe, new TrialRow()));

        trial.Run();
    }

    /// <summary>
    /// The knight leaps back from any blow from the front between his moves; the trial must land each of its blows all the same,
    /// or it would leave him standing after a killing blow that never struck.
    /// </summary>
    [Fact]
    public void A_kind_that_leaps_from_every_blow_it_may_is_still_tried_by_blows_that_land()
    {
        var row = new TrialRow { Bring = ring => Leaping(ring.Spawn(Foes.Vexor)), Entrances = [EnemyComeAnimation.Attack] };
        using var trial = new FoeTrial(Foes.Vexor, row);

        trial.Run();

        static Vexor Leaping(Enemy knight)
        {
            var vexor = (Vexor)knight;
            vexor.backJumpRate = 1;
            return vexor;
        }
    }

    /// <summary>A rooted kind cannot follow the hero that it has knocked out of its reach.</summary>
    private static TestGame WithHeroPinned()
    {
        var game = FoeRing.EmptyArena();
        var place = game.Hero.Position.Z;
        game.Stepped += () => game.Hero.Position = game.Hero.Position.WithZ(place);
        return game;
    }
}
