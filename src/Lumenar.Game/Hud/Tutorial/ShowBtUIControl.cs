namespace Lumenar.Game.Hud.Tutorial;

/// <summary>Chooses between two variants of a screen when it starts.</summary>
public sealed class ShowBtUIControl : Component
{
    /// <summary>Shown when <see cref="DataManager.ShowBtUI"/> is set.</summary>
    public List<Node> StrictUITfs = [];

    /// <summary>Shown when it is not.</summary>
    public List<Node> EasyUITfs = [];

    protected override void OnStart()
    {
        bool strict = DataManager.Instance.ShowBtUI;
        StrictUITfs.ForEach(node => node.Active = strict);
        EasyUITfs.ForEach(node => node.Active = !strict);
    }
}
