using Lumenar.Workbench.Driving;
using Lumenar.Workbench.Watching;
using StateType = Lumenar.Game.Enemies.Enemy.StateType;

namespace Lumenar.Game.Tests.Enemies;

/// <summary>The watch that times held-back enemies must time what a player would sit through, and nothing else.</summary>
public sealed class StallWatchTests
{
    [Fact]
    public void Enemies_told_to_stop_by_a_chapter_lost_on_another_goal_do_not_count_as_holding_back()
    {
        var raiders = Wave.Of(new Arrival(Foes.Grunt) { FromLeft = false }, 3);
        using var game = TestGame.In(new Chapter().Escort(raiders).ToWin(Goals.GuardTheShip));
        game.EnterArena();
        game.WaitUntil(() => game.Enemies.Any(enemy => enemy.curStateType == StateType.Attack), 30, "the first blow");
        var clock = new StallClock(game);

        var ship = game.Level.spaceShip!;
        ship.ReceiveAttack(new AttackParam { damage = ship.HP }, null);
        game.WaitUntil(() => game.State == GameState.Failed, 5, "the chapter to be lost");
        game.Wait(8);

        Assert.True(clock.Longest <= 4, $"Held back {clock.Longest:F1} s after the chapter was lost");
    }

    [Fact]
    public void Each_blow_of_a_bite_that_holds_a_standing_hero_counts_as_begun()
    {
        using var ring = new FoeRing { HealsHero = false };
        var clock = new StallClock(ring.Game, StallWatch.KeepAlive(ring.Game));
        var dog = ring.Spawn(Foes.BitingDog, tune: entry => (entry.isElite, entry.eliteScale) = (true, Vector3.One));
        ring.Game.WaitUntil(() => dog.curStateType == StateType.Bite, 40, "the bite");

        // The hero does not struggle, so the dog holds it as long as a bite may last, in one state, hurting it about once a second.
        ring.Game.WaitUntil(() => dog.curStateType != StateType.Bite, 10, "the bite to end");

        const float longestBetweenBlows = 2;
        Assert.True(clock.Longest <= longestBetweenBlows, $"Held back {clock.Longest:F1} s:\n{string.Join('\n', clock.TraceOfLongest(1))}");
    }
}
