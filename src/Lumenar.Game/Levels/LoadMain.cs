namespace Lumenar.Game.Levels;

/// <summary>Leads from the boot scene into the menu scene.</summary>
public sealed class LoadMain : Component
{
    protected override void OnStart() => StartLoading();

    public void StartLoading()
    {
        if (OpenScreens.Open<PanelLoading>(EnumUIType.PanelLoading) is { } loading)
            Run(loading.StartLoadScene(SceneNames.Menu));
    }
}
