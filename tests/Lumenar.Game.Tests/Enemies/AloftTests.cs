using Lumenar.Workbench.Driving;
using StateType = Lumenar.Game.Enemies.Enemy.StateType;

namespace Lumenar.Game.Tests.Enemies;

/// <summary>Cindrak, Morghast and Pyrewing in real fights.</summary>
public sealed class AloftTests
{
    [Theory]
    [InlineData("Cindrak", 9, StateType.Jump, StateType.Fly, StateType.HurtDown, StateType.DownDizziness, StateType.QteNormalC)]
    [InlineData("Morghast", 13, StateType.Fly, StateType.FlyDown, StateType.Down, StateType.QteNormalC)]
    [InlineData("Pyrewing", 17, StateType.Jump, StateType.Fly)]
    public void The_automatic_player_beats_it_and_sees_its_moves(string name, int chapter, params StateType[] moves)
    {
        using var game = TestGame.In(new Chapter(chapter).Arena(Wave.Boss(Foes.Named(name))));
        game.EnterArena();
        var boss = game.FirstEnemy();
        HashSet<StateType> seen = [];
        game.Stepped += () => seen.Add(boss.curStateType);

        game.FightUntil(() => boss.isDead, seconds: 180);

        Assert.Empty(moves.Except(seen));
    }

    [Fact]
    public void Pyrewing_dives_at_a_hero_who_stands_off_and_climbs_again()
    {
        using var ring = new FoeRing();
        var (game, bird) = (ring.Game, ring.Fighting(Foes.Pyrewing));
        bird.ReceiveAttack(FoeRing.Hit(bird.HP * 0.3f));

        game.WaitUntil(() => bird.curStateType == StateType.FlyAttack, seconds: 40);
        game.WaitUntil(() => bird.Position.Y < game.Hero.Position.Y + 1, seconds: 2);
        game.WaitUntil(() => bird.Position.Y > game.Hero.Position.Y + 2, seconds: 6);
    }

    [Theory]
    [InlineData("Cindrak", 9)]
    [InlineData("Morghast", 13)]
    [InlineData("Pyrewing", 17)]
    public void The_fight_goes_on_when_the_hero_falls_revives_and_transforms_under_it(string name, int chapter)
    {
        using var game = TestGame.In(new Chapter(chapter).Arena(Wave.Boss(Foes.Named(name))));
        DataManager.Instance.AddGameItem(ItemIdEnum.ZuanShi, 500);
        game.EnterArena();
        var boss = game.FirstEnemy();
        game.FightUntil(() => boss.curStateType == StateType.Fly && !game.Level.CurIsUsePet, seconds: 90);

        game.Hero.curHp = 1;
        game.WaitUntil(() => game.Hero.stateType == PlayerStateType.WillDead, seconds: 90);
        var revive = game.Screen<BtnControlGame>().btnRevive;
        game.WaitUntil(() => game.IsOpen(EnumUIType.PanelLumenarUpdate2));
        game.Stroke(Key.Back);
        game.WaitUntil(() => game.CanClick(revive.Node));
        game.Click(revive);
        game.WaitUntil(() => game.Hero.stateType == PlayerStateType.Move);
        game.Transform();

        game.FightUntil(() => boss.isDead, seconds: 180);
        Assert.Equal(1, game.Level.curReviveNum);
    }
}
