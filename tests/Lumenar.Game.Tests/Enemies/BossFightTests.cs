/*
 * Plays one boss per case in an arena of its chapter and judges the fight afterwards. A handler on
 * the game's steps gathers what the boss goes through, because those states are gone by the time
 * it is dead. The assertions then read the gathered record.
 */
using Lumenar.Workbench.Driving;
using StateType = Lumenar.Game.Enemies.Enemy.StateType;

namespace Lumenar.Game.Tests.Enemies;

/// <summary>Every boss against the automatic player, from its entrance to its death.</summary>
public sealed class BossFightTests
{
    [Theory]
    [InlineData("Skarn", 4)]
    [InlineData("Cindrak", 9, StateType.Jump, StateType.Fly, StateType.QteNormalC)]
    [InlineData("Morghast", 13, StateType.Fly, StateType.FlyDown, StateType.Down, StateType.QteNormalC)]
    [InlineData("Thornbloom", 14)]
    [InlineData("Pyrewing", 17, StateType.Jump, StateType.Fly)]
    [InlineData("Vexor", 19)]
    public void The_automatic_player_beats_it_through_every_QTE_and_sees_its_moves(string name, int chapter, params StateType[] moves)
    {
        using var game = TestGame.In(new Chapter(chapter).Arena(Wave.Boss(Foes.Named(name))));
        game.EnterArena();
        var boss = game.FirstEnemy();
        Assert.Equal(RoleBaseType.Boss, boss.roleBaseType);
        var wasInQte = false;
        HashSet<StateType> seen = [];
        game.Stepped += () =>
        {
            wasInQte |= boss.isQteRun;
            seen.Add(boss.curStateType);
        };

        game.FightUntil(() => boss.isDead, seconds: 180);

        // Works both ways: a boss without QTE levels must not have entered one either.
        Assert.Equal(boss.qteHpLevels.Length > 0, wasInQte);
        // Other states may occur too; a case that lists none passes here.
        Assert.Empty(moves.Except(seen));
    }
}
