namespace Lumenar.Game.Screens.Flow.Title;

/// <summary>
/// The way from the title into the opening cutscene, the first time a save is started. The cutscene's own hooks take the player on to
/// hero select when it ends or is skipped.
/// </summary>
public static class OpeningCutscene
{
    public static void Play()
    {
        // Marked at once, so that a player who quits in the middle is not shown it again.
        DataManager.Instance.isSeenOpening = true;
        var loading = UIManager.mInstance.Open<PanelLoading>(EnumUIType.PanelLoading)!;

        // The title is gone by now, and the cutscene closes the loading screen as it begins; the load has to outlive both.
        CoroutineController.mInstance.Run(loading.StartLoadScene(SceneNames.Opening));
    }
}
