namespace Lumenar.Game.Screens.Progression.Showcase;

/// <summary>Recentres the shaken stage camera when its state is left.</summary>
public sealed class UIPlayerFlying : StateBehaviour
{
    public override void OnExit(AnimationMachine machine, StateInfo state)
    {
        if (SelectGroundCamera.Instance.Exists())
            SelectGroundCamera.Instance.myTF.LocalPosition = Vector3.Zero;
    }
}
