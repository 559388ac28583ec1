/*
 * Covers the screen manager and the services around it: the back key, the touch gate, pauses and
 * sorting orders. Tests of the back key run a whole game with two substitute pages that note each
 * press, while the others need only a bare World. UIManager keeps the back actions in a list, and
 * screens add theirs when enabled and remove them when disabled, so opening and closing order
 * decides who receives the key.
 */
using Lumenar.Workbench.Driving;

namespace Lumenar.Game.Tests.Framework;

public sealed class ScreenManagerTests
{
    /// <summary>Two screens whose back action records which one the back key reached.</summary>
    private static readonly EnumUIType[] Pages = [EnumUIType.PanelHoly, EnumUIType.PanelAchieve];

    private static UIManager Screens => UIManager.mInstance;

    private static GameDriver StartWithBackPages(List<EnumUIType> pressed)
    {
        // The pages go into a copy, so the library that other tests share keeps its own screens.
        var library = GameContent.Library.Copy();
        foreach (var page in Pages)
            library.Add("UI/" + page, new Template("Page", () => new UiNode("Page").Add(new BackPage(() => pressed.Add(page))).Node));
        var game = GameDriver.Start(new DriverSetup { Library = library });
        // The loading screen must be gone first, or it would still be open when the test begins to
        // open pages.
        game.WaitUntil(() => !game.IsOpen(EnumUIType.PanelLoading));
        return game;
    }

    [Fact]
    public void The_home_and_back_keys_are_harmless_while_the_game_boots()
    {
        // Boot returns while the loading screen is still up, which is the moment to be tested.
        using var game = GameDriver.Boot();
        game.Stroke(Key.Home);
        game.Stroke(Key.Back);

        Assert.True(game.IsOpen(EnumUIType.PanelLoading));
    }

    [Fact]
    public void A_screen_that_hands_over_leaves_the_back_key_to_the_next_unless_it_is_blocked()
    {
        List<EnumUIType> pressed = [];
        using var game = StartWithBackPages(pressed);

        Screens.OpenUI(Pages[0]);
        // Opening the same page twice must not leave a second back action behind; one close has to
        // be enough.
        Screens.OpenUI(Pages[0]);
        Screens.CloseUI(Pages[0]);
        Screens.OpenUI(Pages[1]);
        game.Stroke(Key.Back);
        // With the blocker present the second stroke reaches nobody, so the list keeps a single
        // entry.
        new Node("Blocker").Add<StopMobileBackEnter>();
        game.Stroke(Key.Back);

        Assert.Equal([Pages[1]], pressed);
        Assert.Null(Screens.GetUIObject(Pages[0]));
    }

    [Fact]
    public void A_screen_that_closes_under_another_leaves_the_back_key_to_the_one_on_top()
    {
        List<EnumUIType> pressed = [];
        using var game = StartWithBackPages(pressed);
        int before = Screens.PanelAction.Count;

        Screens.OpenUI(Pages[0]);
        Screens.OpenUI(Pages[1]);
        // Closes the lower page first, so its action has to be taken out from beneath the one on
        // top.
        Screens.CloseUI(Pages[0]);
        game.Stroke(Key.Back);
        Screens.CloseUI(Pages[1]);

        Assert.Equal([Pages[1]], pressed);
        // Both pages have closed, so as many back actions remain as before they opened.
        Assert.Equal(before, Screens.PanelAction.Count);
    }

    [Fact]
    public void The_touch_gate_drops_a_second_tap_and_reopens_in_a_pause_even_after_a_failed_handler()
    {
        using var world = new World(new WorldSetup());
        var button = new Node("Button");
        int taps = 0;
        // Counts the tap and then throws, so a gate that reopened only after a successful handler
        // would stay shut.
        var handle = new TouchHandle((_, _, _) => throw new InvalidOperationException($"{++taps}"));
        TimeScale.SetPause(true);

        for (int step = 0; step < 10; step++)
        {
            Log.Guard(() => handle.CallEventHandle(button, null));
            world.Step();
        }

        // Ten attempts in ten steps get through twice: the first, and one more after the gate has
        // reopened. The game is paused throughout, so the gate cannot depend on game time.
        Assert.Equal(2, taps);
    }

    [Fact]
    public void Pauses_are_counted_and_hold_back_only_game_time_actions()
    {
        using var world = new World(new WorldSetup());
        List<string> ran = [];
        // Releasing a pause that was never set must not push the count below zero. The calls give
        // 0, 1, 2 and 1, so the game is still paused.
        TimeScale.SetPause(false);
        TimeScale.SetPause(true);
        TimeScale.SetPause(true);
        TimeScale.SetPause(false);
        Tool.SetCoroutine(CoroutineController.mInstance, () => ran.Add("game"), 0.01f, false);
        Tool.SetCoroutine(CoroutineController.mInstance, () => ran.Add("frame"), 0, false);
        Tool.SetCoroutine(CoroutineController.mInstance, () => ran.Add("now"), 0, true);
        world.Step();
        // The action that ignores pauses runs first although it was queued last. The one without
        // delay runs despite the pause, and only the one that waits for game time is held back.
        Assert.Equal(["now", "frame"], ran);

        TimeScale.SetPause(false);
        world.Step();
        Assert.Equal("game", ran[^1]);
    }

    [Fact]
    public void A_managed_screen_takes_sorting_orders_gets_ready_and_gives_them_back()
    {
        using var world = new World(new WorldSetup());
        var screen = new UiNode("One");
        _ = new UiNode("parent", screen);
        // The inner canvas is inactive and must still receive its sorting order.
        UiCanvas[] canvases = [screen.Add<UiCanvas>(), new UiNode("Inner", screen) { Active = false }.Add<UiCanvas>()];
        var managed = screen.Add<One>();
        Screens.mMaxSortingOrder = 10;

        managed.SetUIWhenOpening();
        world.Step();
        // The highest order in use was 10, so the two canvases take 11 and 12, the outer one
        // first.
        Assert.Equal([11, 12], canvases.Select(canvas => canvas.SortingOrder));
        Assert.Equal(EnumObjectState.Ready, managed.mObjectState);

        Screens.CloseUI(EnumUIType.One, screen);
        // Closing returns the highest order to 10 and destroys the screen's node.
        Assert.Equal((10, false), (Screens.mMaxSortingOrder, screen.Exists()));
    }

    /// <summary>
    /// Pushes and pops the same delegate, so the manager can find the right action even when pages
    /// close out of order.
    /// </summary>
    private sealed class BackPage(Action back) : Component
    {
        protected override void OnEnabled() => Screens.PushBack(back);

        protected override void OnDisabled() => Screens.PopBack(back);
    }
}
