/*
 * Plays short races and one arena bout against flying enemies and checks how they strike, fall
 * behind and return. Each test builds its own game from roads or an arena, lets game time run
 * until a condition holds, with a limit in seconds, and then reads the state of the hero and the
 * enemies. The tests share only the list of kinds, which feeds the first one by name.
 */
using Lumenar.Workbench.Driving;
using StateType = Lumenar.Game.Enemies.Enemy.StateType;

namespace Lumenar.Game.Tests.Racing;

public sealed class RacingFoeTests
{
    /// <summary>
    /// Chosen by role, so a new foe with this role is tested without a change here; the test turns
    /// each name back into a foe.
    /// </summary>
    public static TheoryData<string> Kinds => [.. Foes.All.Where(foe => foe.Role == RoleBaseType.FlyShoot).Select(foe => foe.Name)];

    [Theory]
    [MemberData(nameof(Kinds))]
    public void Every_kind_hurts_a_passive_rider_is_left_behind_and_can_be_shot_on_its_return(string name)
    {
        var foe = Foes.Named(name);
        using var game = RaceTests.Start(new Chapter().Race().Road(25, Wave.Of(foe)).Road(20, Wave.Of(foe)));
        game.FirstEnemy();
        game.WaitUntil(() => game.Enemies.Count == 0, seconds: 24);
        Assert.True(game.Hero.curHp < game.Hero.HP, "It never hurt the hero.");

        game.WaitUntil(() => game.Enemies.Count == 1, seconds: 25);
        var second = game.Enemies[0];
        game.FightUntil(() => second.curHp <= 0, seconds: 15);
        Assert.True(second.Position.Z > game.Hero.Position.Z, "It was outrun, not shot.");
        game.WaitUntil(() => !second.Node.Active, seconds: 1);
    }

    [Fact]
    public void A_rider_shot_down_falls_while_the_racing_kinds_fly_on()
    {
        using var game = RaceTests.Start(new Chapter().Race().Road(25, Wave.Of(Foes.Shrike).And(Foes.Turret).And(Foes.Eye)));
        game.WaitUntil(() => game.Enemies.Count(enemy => enemy.IsAwake) == 3, seconds: 10);
        // With one point of health left, the next hit that does damage brings the hero down.
        game.Hero.curHp = 1;
        game.WaitUntil(() => game.Hero.stateType == PlayerStateType.WillDead, seconds: 20);
        game.Wait(1);
        Assert.DoesNotContain(game.Enemies, enemy => enemy.curStateType == StateType.Provoke);
    }

    [Fact]
    public void A_crouch_lets_high_shots_pass()
    {
        using var game = RaceTests.Start(new Chapter().Race().Road(20, Wave.Of(Foes.Turret).And(Foes.Eye)));
        // The key is not released, so the crouch covers all 12 seconds in which no shot may cost
        // health.
        game.KeyDown(Key.S);
        game.Wait(12);
        Assert.Equal(game.Hero.HP, game.Hero.curHp);
    }

    [Fact]
    public void A_team_of_flyers_attacks_as_one()
    {
        using var game = RaceTests.Start(new Chapter().Race().Road(20, Wave.Of(new Arrival(Foes.Shrike) { InFormation = true }, 3)));
        game.WaitUntil(() => game.Enemies.Any(enemy => enemy.curStateType == StateType.Attack), seconds: 10);
        // The wait ends as soon as one flyer attacks; one more step lets the rest of the team join
        // before the count.
        game.Step();
        Assert.Equal(3, game.Enemies.Count(enemy => enemy.curStateType == StateType.Attack));
    }

    [Fact]
    public void Ambushers_surround_a_standing_hero_and_strike_together()
    {
        using var game = TestGame.InArena(Wave.Of(Foes.Ambusher, 3));
        game.WaitUntil(() => game.Enemies.Any(enemy => enemy.curStateType == StateType.Skill), seconds: 15);
        Assert.Equal(3, game.Enemies.Count(enemy => enemy.curStateType == StateType.Skill));
        // Behind the hero means a smaller Z: two of the three must be there, which leaves one
        // beside or ahead of him.
        Assert.Equal(2, game.Enemies.Count(enemy => enemy.Position.Z < game.Hero.Position.Z));
    }
}
