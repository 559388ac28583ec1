namespace Lumenar.Game.Screens.Progression.Showcase;

/// <summary>The 3D stage behind hero select: its camera and the hero models, kept for the whole run.</summary>
public sealed class SelectManager : MenuComponent
{
    public Node cameraTf = null!;

    /// <summary>Parent of the hero models.</summary>
    public Node allRole = null!;

    /// <summary>Model templates, one per hero.</summary>
    public Template[] role = [];

    /// <summary>The model of each hero, spawned when it is first shown.</summary>
    public UIRole?[] uiPlayers = [];

    private const float FacingCamera = 180, FacingStats = 150;
    private const float CameraMoveSeconds = 0.3f;
    private static readonly PerWorld<SelectManager> instance = new();

    public static ref SelectManager self => ref instance.Value;

    private IEnumerable<UIRole> SpawnedModels => uiPlayers.OfType<UIRole>();

    protected override void OnCreated()
    {
        self = this;
        cameraTf.Active = false;
        uiPlayers = new UIRole?[role.Length];
        Node.KeepAcrossScenes();
    }

    public void StartLumenar()
    {
        cameraTf.Active = true;
        ChangeRole(false);
        TurnModels(FacingCamera);
    }

    public void ChangeRole(bool isUpdataPanel)
    {
        for (int hero = 0; hero < uiPlayers.Length; hero++)
        {
            if (uiPlayers[hero] is { } model)
                model.Node.Active = hero == Save.curPlayerI;
            else if (hero == Save.curPlayerI)
                uiPlayers[hero] = SpawnModel(role[hero], isUpdataPanel);
        }
    }

    public void UpdateCamera(Vector3 move, bool isToUpdate)
    {
        TurnModels(isToUpdate ? FacingStats : FacingCamera);
        MoveCamera(move);
    }

    public void MoveCamera(Vector3 move)
    {
        cameraTf.KillTweens(complete: true);
        cameraTf.TweenLocalPosition(move, CameraMoveSeconds);
    }

    public void Close() => cameraTf.Active = false;

    public void CloseRole() => SpawnedModels.ShowAll(false);

    /// <summary>Does nothing: the stage model always carries the same weapon.</summary>
    public void UpdateWeapon() { }

    /// <summary>Clears the controls off the stage (true) or brings them back (false).</summary>
    public void AnimatorBtnShow(bool isTrue)
    {
        if (Ui.GetUI<PanelSelectLumenar>(EnumUIType.PanelSelectLumenar) is { } select)
            select.AnimatorHide.Active = !isTrue;
        if (Ui.GetUIObject(EnumUIType.Top) is { } bar)
            bar.Active = !isTrue;
    }

    private static void Turn(UIRole model, float yaw)
    {
        if (model.myAnimator.Exists())
            model.myAnimator.Node.LocalAngles = new Vector3(0, yaw, 0);
    }

    private void TurnModels(float yaw)
    {
        foreach (UIRole model in SpawnedModels)
            Turn(model, yaw);
    }

    private UIRole SpawnModel(Template template, bool facingStats)
    {
        Node node = ResourcePool.Instance.Spawn(template, Vector3.Zero, Quaternion.Identity);
        node.SetParent(allRole);
        node.LocalPosition = Vector3.Zero;
        node.Active = true;

        UIRole model = node.Get<UIRole>()!;
        if (facingStats)
            Turn(model, FacingStats);
        return model;
    }
}
