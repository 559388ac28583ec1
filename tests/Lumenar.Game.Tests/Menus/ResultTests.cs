/*
 * Plays small built chapters to victory or defeat and checks the result panels, the credited loot
 * and the way back to the menus; a last test holds up a scene load. A victory panel reveals its
 * drops over time, so tests wait for isCanClick before they read or click it.
 */
using Lumenar.Workbench.Driving;
using static Lumenar.Game.Tests.Menus.MenuPlay;

namespace Lumenar.Game.Tests.Menus;

public sealed class ResultTests
{
    [Fact]
    public void A_victory_credits_its_drops_and_doubles_them_only_once_they_are_all_shown()
    {
        var services = new ScriptedServices();
        using var game = TestGame.In(new Chapter().Arena(Wave.Of(Foes.Grunt)).ToWin(Goals.ClearAllWaves), new TestSetup
        {
            Driver = new DriverSetup { Services = services },
            Save = save => save.isFirstStart = false,
        });
        game.FightUntil(() => game.State == GameState.Win);
        var victory = game.WaitFor<PanelSuccess>();
        // Taken when the panel has just appeared. The drops are credited between here and the
        // moment isCanClick turns true.
        int before = Held(ItemIdEnum.JinBi);

        // This click comes too early on purpose and must not request the video.
        game.Click(victory.btnDoubleAward);
        Assert.DoesNotContain((int)VedioWatchPos.SuccessVideo, services.Placements);

        game.WaitUntil(() => victory.isCanClick);
        // Inactive slots are left out, and gold may be spread over several drops, so they are
        // summed.
        int gold = victory.Item.Where(drop => drop.Node.Active && drop.curitemType == ItemIdEnum.JinBi).Sum(drop => drop.num);
        Assert.True(gold > 0);
        Assert.Equal(before + gold, Held(ItemIdEnum.JinBi));
        Assert.True(Assert.Single(services.Records.OfType<GameOverRecord>()).IsWin);

        game.Clicks("Double loot", "Continue");
        game.WaitUntil(() => !game.IsOpen(EnumUIType.PanelSuccess));
        Assert.Equal(SceneNames.Clear, Stage.SceneName);

        game.Restart();
        // The drops were credited once on showing and once more for the doubling, and both credits
        // must survive the restart.
        Assert.Equal(before + 2 * gold, Held(ItemIdEnum.JinBi));
    }

    // The wolf's bar is the one on screen while it fights, but the goal judges the knight's own health, so the goal must say whose.
    [Fact]
    public void A_health_goal_won_as_the_wolf_names_whose_health_it_judged()
    {
        using var game = TestGame.In(new Chapter().Walk(20).Stars(Goals.KeepHealth(0.5f), Goals.NeverDefeated, Goals.ReachTheEnd));
        // The blow lands before the transformation, so it hits the knight. Losing 51 of 100 leaves
        // 49%, just below the goal of one half, so the star must stay dark.
        Levels.Bodies.Strike(game.Hero, 0.51f * game.Hero.HP);
        game.Transform();
        game.WaitUntil(() => game.Level.CurIsUsePet);
        game.Hold(Key.D, () => game.IsOpen(EnumUIType.PanelSuccess), seconds: 30);

        var victory = game.WaitFor<PanelSuccess>();
        game.WaitUntil(() => victory.isCanClick);
        string knight = ConfigData.Instance.roleConfigData[Save.curPlayerI][1].name;
        Assert.Contains(knight, victory.textTarget[0].Text);
        Assert.Equal("49%", victory.textStatisticss[0].Text);
        Assert.False(victory.imgLightStar[0].Node.Active);
    }

    [Fact]
    public void A_defeat_leads_back_to_the_menus_without_progress()
    {
        // The hero gets no input, so the wave stays uncleared and the chapter is lost.
        using var game = TestGame.In(new Chapter().Arena(Wave.Of(Foes.Grunt)).ToWin(Goals.ClearAllWaves, Goals.Within(2)));
        int passed = Save.savePassChapterI;
        game.WaitFor<PanelFailure>();
        game.Click("Return");
        game.WaitUntil(() => !game.IsOpen(EnumUIType.PanelFailure));
        Assert.Equal((SceneNames.Clear, passed, 1f), (Stage.SceneName, Save.savePassChapterI, Time.Scale));
    }

    [Fact]
    public void Loading_outlasts_a_slow_scene()
    {
        using var game = AtTitle();
        var loading = UIManager.mInstance.Open<PanelLoading>(EnumUIType.PanelLoading)!;
        var routine = GameManager.Instance.Run(loading.StartLoadScene(SceneNames.Clear));
        // The load exists only once the routine has got that far, and it must be there before it
        // can be held.
        game.WaitUntil(() => loading.SceneBeingLoaded != null);
        loading.SceneBeingLoaded!.Hold = true;
        game.Wait(3);
        // While the scene is held the display stops at 99% and the routine keeps waiting;
        // releasing it must finish the load within a second.
        Assert.Equal((false, "99%"), (routine.IsDone, loading.progressNum.Text));

        loading.SceneBeingLoaded.Hold = false;
        game.WaitUntil(() => routine.IsDone, seconds: 1);
    }
}
