namespace Lumenar.Game.Levels.Story;

/// <summary>What the game does around a cutscene.</summary>
public abstract class CinemaInterface : Component
{
    public abstract void StartAction();

    public abstract void EndAction();
}

/// <summary>A level's intro: when it is over, the battle begins.</summary>
public sealed class CinemaGameStart : CinemaInterface
{
    /// <summary>The camera rig, which is off until then.</summary>
    public Node cameraManager = null!;

    private const float SecondsToBattle = 1;

    public override void StartAction() => UIManager.mInstance.OpenUI(EnumUIType.PanelPassCG);

    public override void EndAction() => Tool.SetCoroutine(this, BeginBattle, SecondsToBattle, false);

    private void BeginBattle()
    {
        cameraManager.Active = true;
        SceneManager.Instance.InitPlayer();
        UIManager.mInstance.OpenUI(EnumUIType.GamePanel);
        if (OpenScreens.IsOpen(EnumUIType.PanelPassCG))
            UIManager.mInstance.CloseUI(EnumUIType.PanelPassCG);
        UIManager.mInstance.CloseUI(EnumUIType.PanelLoading);
    }
}

/// <summary>A cutscene in the middle of a level: the battle stands still meanwhile.</summary>
public sealed class CinemaInGame : CinemaInterface
{
    public override void StartAction()
    {
        LevelManger.Instance.SetStopAnimator(true);
        CameraManager.Instance.Node.Active = false;
        OpenScreens.Hud?.HideAllUI(true);
    }

    public override void EndAction()
    {
        OpenScreens.Hud?.HideAllUI(false);
        CameraManager.Instance.Node.Active = true;
        LevelManger.Instance.SetStopAnimator(false);
    }
}

/// <summary>The game's opening cutscene, which leads to hero select.</summary>
public sealed class CinemaStart : CinemaInterface
{
    public override void StartAction() => UIManager.mInstance.OpenUI(EnumUIType.PanelPassCG);

    public override void EndAction() => OpenScreens.Find<PanelPassCG>(EnumUIType.PanelPassCG)?.PassCG();
}
