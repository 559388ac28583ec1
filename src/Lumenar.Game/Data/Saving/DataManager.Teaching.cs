namespace Lumenar.Game.Data.Saving;

public sealed partial class DataManager
{
    /// <summary>The tutorial's pointing finger, which carries a <see cref="FingerTip"/>.</summary>
    public Template teachFinger = null!;

    public Node? fingerClone;

    public void SetStartTeach(TeachStep teachStep) =>
        UIManager.mInstance.Open<PanelTutorial>(EnumUIType.PanelTutorial)?.SetStartTeach(teachStep);

    public void SetEndTeach() => UIManager.mInstance.GetUI<PanelTutorial>(EnumUIType.PanelTutorial)?.SetEndTeach();

    public void ShowFinger(TipInfo tipInfo)
    {
        var finger = fingerClone = teachFinger.Create(Vector3.Zero, Quaternion.Identity);
        finger.SetParent(tipInfo.FingerParent);
        finger.LocalPosition = Vector3.Zero;
        finger.LocalScale = Vector3.One;

        // A finger made of images alone sorts with its screen.
        if (finger.InChildren<Visual>(inactive: true) != null)
            SetSortingOrder(finger, GetSortingOrder(tipInfo.TipParent));

        // The timer takes away the finger it was set for, which may no longer be the newest.
        if (tipInfo.destoryTm > 0)
            Tool.SetCoroutine(this, () => Deactivate(finger), tipInfo.destoryTm, false);

        finger.Get<FingerTip>()!.SetFinger(tipInfo);
    }

    /// <summary>Hides the newest finger.</summary>
    public void HideFinger()
    {
        Deactivate(fingerClone);
        fingerClone = null;
    }

    private static void Deactivate(Node? finger)
    {
        if (finger.Exists())
            finger.Active = false;
    }

    public int GetSortingOrder(Node transform)
    {
        if (transform.InChildren<Visual>(inactive: true) is { } visual)
            return visual.SortingOrder;

        DebugUtil.Error("引导教程不需要设置sortingorder,你设置了也没用", true);
        return -1;
    }

    public void SetSortingOrder(Node transform, int sortingOrder) => transform.SortVisuals(sortingOrder);
}
