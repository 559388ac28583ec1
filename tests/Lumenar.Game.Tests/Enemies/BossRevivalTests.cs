/*
 * Checks that a boss fight survives the hero's fall. Each case brings the boss into a given state,
 * lets the hero be felled there, revives him through the real buttons, transforms him and fights
 * on to the boss's death. Each wait holds the script until the game is ready for the next input.
 */
using Lumenar.Workbench.Driving;
using StateType = Lumenar.Game.Enemies.Enemy.StateType;

namespace Lumenar.Game.Tests.Enemies;

public sealed class BossRevivalTests
{
    [Theory]
    [InlineData("Skarn", 4, StateType.Skill)]
    [InlineData("Cindrak", 9, StateType.Fly)]
    [InlineData("Morghast", 13, StateType.Fly)]
    [InlineData("Thornbloom", 14, StateType.Skill)]
    [InlineData("Pyrewing", 17, StateType.Fly)]
    [InlineData("Vexor", 19, StateType.Attack)]
    public void The_fight_goes_on_when_the_hero_falls_revives_and_transforms(string name, int chapter, StateType during)
    {
        using var game = TestGame.In(new Chapter(chapter).Arena(Wave.Boss(Foes.Named(name))));
        DataManager.Instance.AddGameItem(ItemIdEnum.ZuanShi, 500);
        game.EnterArena();
        var boss = game.FirstEnemy();
        game.FightUntil(() => boss.curStateType == during && !game.Level.CurIsUsePet, seconds: 90);

        // With one health left, the wait below needs only one more blow to land.
        game.Hero.curHp = 1;
        game.WaitUntil(() => game.Hero.stateType == PlayerStateType.WillDead, seconds: 90);
        var revive = game.Screen<BtnControlGame>().btnRevive;
        game.WaitUntil(() => game.IsOpen(EnumUIType.PanelLumenarUpdate2));
        // The revive button is awaited only after Back has been sent to the open panel.
        game.Stroke(Key.Back);
        game.WaitUntil(() => game.CanClick(revive.Node));
        game.Click(revive);
        game.WaitUntil(() => game.Hero.stateType == PlayerStateType.Move);
        game.Transform();

        game.FightUntil(() => boss.isDead, seconds: 180);
        Assert.Equal(1, game.Level.curReviveNum);
    }
}
