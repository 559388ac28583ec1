/*
 * Feeds the HUD known numbers and compares what it shows: the layered boss bar through
 * UpdateMonsterHp, and the goals, watch and low-health flash through a running chapter.
 */
using Lumenar.Workbench.Driving;
using static Lumenar.Game.Tests.Hud.HudFixture;

namespace Lumenar.Game.Tests.Hud;

public sealed class ReadingTests
{
    /// <summary>
    /// The rows for 2500 fit layers of 1000, 1000 and 500: 2300 leaves 300 of the top 500, or 0.6,
    /// and exactly 2000 is a full second layer. The row for 2200 fits a bottom layer of 1200, as
    /// 600 fills half of it.
    /// </summary>
    [Theory]
    [InlineData(2500, 2300, 3, 0.6f)]
    [InlineData(2500, 1900, 2, 0.9f)]
    [InlineData(2500, 2000, 2, 1)]
    [InlineData(2200, 600, 1, 0.5f)]
    public void The_boss_bar_shows_the_layer_and_what_is_left_of_it(float full, float health, int layer, float fill)
    {
        using var game = OnOpenFloor();
        Panel.UpdateMonsterHp(true, full, full, EnemyType.Skarn);
        Panel.UpdateMonsterHp(true, health, full, EnemyType.Skarn);

        var bar = Panel.mBloodBar;
        Assert.Equal(fill, bar.imgTop.Fill, 3);
        Assert.Equal(Panel.color[layer], bar.imgTop.Color);
        Assert.Same(bar.spBlood[layer], bar.imgBloodNum.Single(digit => digit.Node.Active).Picture);
        Assert.Equal(("Skarn", layer > 1, false), (Panel.textMonsterName.Text, bar.imgButtom.Node.Active, Panel.gObjGameMap.Active));
    }

    [Fact]
    public void The_goals_and_the_watch_follow_the_chapter_and_low_health_flashes_in_the_first_life()
    {
        using var game = TestGame.In(new Chapter().Walk(30).ToWin(Goals.ReachTheEnd, Goals.Within(90.7f)));
        Assert.Equal(" Reach the goal 90 seconds or less", Panel.GetGoal());

        // Fractions are cut off: 90.7 - 6.8 leaves 83.9, shown as 01:23, and 90.7 - 71 leaves
        // 19.7, shown as 00:19 in red.
        LevelManger.Instance.curLevelUsedTm = 6.8f;
        game.Step();
        Assert.Equal(("01:23", false), (Panel.textWatch.Text, Panel.gObjWatchRed.Active));
        LevelManger.Instance.curLevelUsedTm = 71;
        game.Step();
        Assert.Equal(("00:19", true), (Panel.textWatch.Text, Panel.gObjWatchRed.Active));

        game.Hero.curHp = game.Hero.HP / 5;
        game.WaitUntil(() => Panel.imgRed.Get<UiGroup>()!.Alpha > 0.9f, 1);
    }
}
