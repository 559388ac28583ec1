namespace Lumenar.Game.Screens;

/// <summary>Base of the menu screens and their widgets: shorthands for the services they all use, and the back-key entry.</summary>
public abstract class MenuComponent : Component
{
    /// <summary>What the back key does while this component is shown; null leaves the key to the screen beneath.</summary>
    protected virtual Action? BackAction => null;

    protected static DataManager Save => DataManager.Instance;
    protected static DataManager.SavePlayer CurrentHero => Save._savePlayers[Save.curPlayerI];
    protected static Hero_Data CurrentHeroRow => ConfigData.Instance.roleConfigData[Save.curPlayerI][CurrentHero.level];
    protected static UIManager Ui => UIManager.mInstance;
    protected static Payment Wallet => Payment.Instance;
    protected static SoundManager Sounds => SoundManager.self;

    private Action? pushedBack;

    protected override void OnEnabled()
    {
        pushedBack = BackAction;
        if (pushedBack is not null)
            Ui.PushBack(pushedBack);
    }

    protected override void OnDisabled()
    {
        if (pushedBack is not null)
            Ui.PopBack(pushedBack);
        pushedBack = null;
    }

    protected static string Localized(string key) => LocalizationManager.Text(key);

    protected static string LevelLine(int level) => LocalizationManager.Labelled("Level", level);

    protected static void PlayExitSound() => Sounds.SetEffectAC(Sounds.exit);

    protected static void LogButton(string page, string button) => Logment.Instance.SetPageLog(false, page, button, Ui.beforePanelName);

    protected static void ShowInterstitial(ThirdVedioWatchPos placement) => Save.OpenScreenAdvertisement(placement);
}
