namespace Lumenar.Game.Screens.Flow.Loading;

/// <summary>The transparent overlay with the skip button, shown while a cutscene plays.</summary>
public sealed class PanelPassCG : Component
{
    public UiButton btnPassCG = null!;

    protected override void OnStart()
    {
        MenuWidgets.BindClicks(OnButtonClick, btnPassCG);
        PanelLoading.CloseIfOpen();
    }

    public void OnButtonClick(Node go, object? _args, object[] _params)
    {
        if (go == btnPassCG.Node)
            OnClickPassCG();
    }

    public void OnClickPassCG()
    {
        CinemaMgr? cutscene = LevelManger.Instance.cinemaMgrPlaying;
        if (cutscene.Exists())
            cutscene.QuitCG();
    }

    /// <summary>Leads from the end of the opening cutscene to hero select.</summary>
    public void PassCG() => Run(MenuReturn.FromCutscene());
}
