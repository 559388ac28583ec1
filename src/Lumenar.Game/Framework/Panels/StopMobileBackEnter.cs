namespace Lumenar.Game.Framework.Panels;

/// <summary>Switches the back key off while its node is shown. Only one may be shown at a time.</summary>
public sealed class StopMobileBackEnter : Component
{
    protected override void OnEnabled() => Block(true);

    protected override void OnDisabled() => Block(false);

    private static void Block(bool isBlocked)
    {
        if (DataManager.Instance.Exists())
            DataManager.Instance.isStopEnterMobileBack = isBlocked;
    }
}
