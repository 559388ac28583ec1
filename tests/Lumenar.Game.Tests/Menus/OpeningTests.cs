/*
 * Covers the opening cutscene: played on a fresh save, skipped, left to run out, and passed over
 * on a later start. Both tests begin at a title whose save has not seen the opening, click Start
 * and fetch the running cutscene from LevelManger. Both must end at hero select with the skip
 * panel closed.
 */
using Lumenar.Workbench.Driving;

namespace Lumenar.Game.Tests.Menus;

public sealed class OpeningTests
{
    [Fact]
    public void The_first_start_of_a_save_plays_the_opening_whose_skip_leads_to_hero_select_and_a_later_start_goes_there_at_once()
    {
        using var game = AtFreshTitle();
        game.Click("Start");
        var cutscene = PlayingOpening(game);
        game.Wait(3);
        // Still playing after three seconds, so it is the Skip click below that ends the cutscene
        // and not its own end.
        Assert.True(cutscene.IsPlaying);

        game.Click("Skip");
        game.WaitFor<PanelSelectLumenar>();
        Assert.False(game.IsOpen(EnumUIType.PanelPassCG));
        Assert.Null(LevelManger.Instance.cinemaMgrPlaying);

        // The restart keeps the save, in which the opening now counts as seen. A single Step after
        // Start must therefore be enough to reach hero select.
        game.Restart();
        game.Stroke(Key.Back);
        game.Wait(1.5f);
        game.Click("Start");
        game.Step();
        Assert.True(game.IsOpen(EnumUIType.PanelSelectLumenar));
        Assert.NotEqual(SceneNames.Opening, Stage.SceneName);
    }

    [Fact]
    public void The_opening_left_alone_shoots_its_blight_at_the_beacons_and_ends_at_hero_select()
    {
        using var game = AtFreshTitle();
        game.Click("Start");
        var cutscene = PlayingOpening(game);
        Assert.InRange(cutscene.Duration, 20, 40);

        var flights = 0;
        game.WaitUntil(
            () =>
            {
                // Keeps the highest count seen so far, because the flying objects may be gone
                // again by the time the cutscene ends.
                flights = Math.Max(flights, Node.FindAll<CGEffectCollider>().Count);
                return !cutscene.IsPlaying;
            },
            cutscene.Duration + 1,
            "the end of the opening");
        Assert.True(flights > 0);
        game.WaitFor<PanelSelectLumenar>();
        Assert.False(game.IsOpen(EnumUIType.PanelPassCG));
    }

    /// <summary>
    /// Does the same as AtTitle but leaves isSeenOpening alone, since setting it would make Start
    /// skip the cutscene.
    /// </summary>
    private static GameDriver AtFreshTitle()
    {
        var game = GameDriver.Start();
        game.Stroke(Key.Back);
        game.Wait(1.5f);
        return game;
    }

    /// <summary>
    /// Call it right after the click on Start: the cutscene can be fetched only while it plays, and
    /// the reference is null again afterwards.
    /// </summary>
    private static Cutscene PlayingOpening(GameDriver game)
    {
        game.WaitFor<PanelPassCG>();
        Assert.Equal(SceneNames.Opening, Stage.SceneName);
        return LevelManger.Instance.cinemaMgrPlaying!.cutscene!;
    }
}
