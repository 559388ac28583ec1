namespace Lumenar.Game.Screens.Flow.Loading;

/// <summary>The way from a level back to hero select, through the loading screen.</summary>
public static class MenuReturn
{
    private static UIManager Ui => UIManager.mInstance;

    /// <summary>Closes <paramref name="screens"/> once the level is gone; the routine may run on one of them.</summary>
    public static IEnumerable<Wait> FromBattle(params EnumUIType[] screens) => Return(hideSpawned: true, screens);

    public static IEnumerable<Wait> FromCutscene() => Return(hideSpawned: false, [EnumUIType.PanelPassCG]);

    private static IEnumerable<Wait> Return(bool hideSpawned, EnumUIType[] screens)
    {
        var loading = Ui.Open<PanelLoading>(EnumUIType.PanelLoading)!;
        if (hideSpawned)
            ResourcePool.Instance.SetHideAll();
        DataManager.Instance.UIPool.SetHideAll();
        yield return Wait.For(loading.StartLoadScene(SceneNames.Clear));

        PanelLoading.CloseIfOpen();
        foreach (EnumUIType screen in screens)
            Ui.CloseUI(screen);
        Ui.OpenUI(EnumUIType.PanelSelectLumenar);
        SoundManager.self.SetPlayBgAC(SoundManager.self.bg_miracal);
    }
}
