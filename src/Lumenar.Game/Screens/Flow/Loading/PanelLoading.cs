namespace Lumenar.Game.Screens.Flow.Loading;

/// <summary>The cover over every scene change. A caller opens it, runs <see cref="StartLoadScene"/> and closes it again.</summary>
public sealed class PanelLoading : MenuComponent
{
    public UiImage progressImg = null!;
    public UiText progressNum = null!;

    /// <summary>The light that travels along the bar, and the bar's two ends; all three share a parent.</summary>
    public Node lightTf = null!, particle_load = null!, particle_end = null!;

    /// <summary>From the bar's start to its end.</summary>
    public Vector3 disPoint;

    /// <summary>The bar has filled and the real load has begun.</summary>
    public bool isStartLoad;
    public float ProgressShow;

    /// <summary>In pool mode the screen loads the map scene by itself and then opens the chapter-goal screen.</summary>
    public bool beLoadGamePool;
    public float loadprogress;
    public SceneLoad? SceneAsyncOperation_loadpool;

    private const float FillPerFrame = 0.02f, FullFill = 0.98f;
    private const int SettleFrames = 51;
    private const float PoolFillPerFrame = 0.01f, PoolLoadFrom = 0.11f, PoolLoadUntil = 0.12f, PoolHold = 0.95f;

    /// <summary>The load that <see cref="StartLoadScene"/> began once the bar was full.</summary>
    public SceneLoad? SceneBeingLoaded { get; private set; }

    public static void CloseIfOpen()
    {
        if (Ui.IsOpen(EnumUIType.PanelLoading))
            Ui.CloseUI(EnumUIType.PanelLoading);
    }

    protected override void OnCreated() => disPoint = particle_end.LocalPosition - particle_load.LocalPosition;

    protected override void OnEnabled() => ShowProgress(0);

    protected override void OnUpdate()
    {
        if (beLoadGamePool)
            StepPoolMode();
    }

    /// <summary>Run this on the caller's own component: the new scene may close this screen before the routine ends.</summary>
    public IEnumerable<Wait> StartLoadScene(string sceneStr)
    {
        isStartLoad = false;
        ProgressShow = 0;
        while (!isStartLoad)
        {
            ProgressShow += FillPerFrame;
            ShowProgress(ProgressShow);
            lightTf.LocalPosition = lightTf.LocalPosition.WithX(particle_load.LocalPosition.X + disPoint.X * progressImg.Fill);
            isStartLoad = ProgressShow >= FullFill;
            yield return Wait.Frame;
        }

        SceneLoad load = SceneBeingLoaded = Stage.Load(sceneStr);
        for (int frame = 0; frame < SettleFrames || !load.IsDone; frame++)
            yield return Wait.Frame;

        if (sceneStr == SceneNames.Clear)
            GameManager.Instance.gamestate = GameState.ChooseRole;
    }

    public IEnumerable<Wait> LoadScene(string sceneStr)
    {
        beLoadGamePool = false;
        yield return Wait.For(StartLoadScene(sceneStr));
    }

    public void SetLoadGamePool()
    {
        beLoadGamePool = true;
        loadprogress = 0;
        Node.Active = true;
    }

    public void openPanel()
    {
        Node.Active = true;
        ShowProgress(0);
    }

    /// <summary>Does nothing: the screen manager closes this screen.</summary>
    public void exitPanel() { }

    private void ShowProgress(float fill)
    {
        progressImg.Fill = fill;
        progressNum.Text = $"{(int)(progressImg.Fill * 100)}%";
    }

    private void StepPoolMode()
    {
        float before = loadprogress;
        if (before <= 1)
            loadprogress += PoolFillPerFrame;

        if (before is > PoolLoadFrom and <= PoolLoadUntil)
        {
            SceneAsyncOperation_loadpool = Stage.Load(SceneNames.Map);
        }
        else if (before <= PoolHold && SceneAsyncOperation_loadpool is { IsDone: false })
        {
            loadprogress = Math.Min(loadprogress, PoolHold);
        }
        else if (before <= 1 && loadprogress >= 1)
        {
            beLoadGamePool = false;
            Node.Active = false;
            Ui.OpenUI(EnumUIType.PanelChapterGoal);
        }

        ShowProgress(loadprogress);
    }
}
