namespace Lumenar.Game.Data.Saving;

/// <summary>Developer switches and the start of the publisher's services. It must wake before <see cref="DataManager"/>.</summary>
public sealed class InitSet : Component
{
    /// <summary>Wipes all stored progress at every start.</summary>
    public bool isClearAll;

    /// <summary>Opens every chapter and ends the tutorials at every start.</summary>
    public bool isPassAllChapter;

    /// <summary>Silences the trace of enemy state changes.</summary>
    public bool hideEnemyLog;

    private static readonly PerWorld<InitSet> current = new();

    public static ref InitSet instance => ref current.Value;

    protected override void OnCreated()
    {
        instance = this;
        if (isClearAll)
            Prefs.DeleteAll();

        NimbusSDK.Init(new SDKCallbackImpl());
    }
}
