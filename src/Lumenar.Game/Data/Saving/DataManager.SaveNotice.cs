namespace Lumenar.Game.Data.Saving;

public sealed partial class DataManager
{
    /// <summary>Real seconds that the notice about saving stays: longer than a video's, since it asks the player to act.</summary>
    public const float SaveNoticeSeconds = 4;

    private bool isSaveFailureShown;

    /// <summary>Hours of play could go unsaved without a word on screen, so a failing store is told once, and so is its recovery.</summary>
    protected override void OnUpdate()
    {
        bool isFailing = !Prefs.CanSave;
        if (isFailing == isSaveFailureShown || UIManager.mInstance.mParent is not { } screens)
            return;

        isSaveFailureShown = isFailing;
        ShowVideoTip(LocalizationManager.Text(isFailing ? "SaveFailed" : "SaveWorks"), screens, SaveNoticeSeconds);
    }
}
