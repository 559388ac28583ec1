namespace Lumenar.Game.Levels.Cameras;

/// <summary>Blacks the picture out for a while when switched on.</summary>
public sealed class CameraBlackSet : Component
{
    public float ContinueTm;

    protected override void OnEnabled()
    {
        CameraManager.Current?.ShowBlackCamera(true);
        Tool.SetCoroutine(this, static () => CameraManager.Current?.ShowBlackCamera(false), ContinueTm, false);
    }
}

/// <summary>Hides the battle camera while it is on; its node must bring a camera of its own.</summary>
public sealed class CameraHide : Component
{
    protected override void OnEnabled() => CameraManager.Current?.setCameraShow(false);

    protected override void OnDisabled() => CameraManager.Current?.setCameraShow(true);
}

/// <summary>Blurs a camera for a while when switched on.</summary>
public sealed class CameraVisualSet : Component
{
    public float ContinueTm;

    /// <summary>Blurs the camera on <see cref="obj"/> instead of the battle camera.</summary>
    public bool isOtherCamera;
    public Node? obj;

    protected override void OnEnabled()
    {
        ShowBlur(true);
        Tool.SetCoroutine(this, () => ShowBlur(false), ContinueTm, false);
    }

    protected override void OnDisabled() => ShowBlur(false);

    private void ShowBlur(bool isShow)
    {
        if (!isOtherCamera)
            CameraManager.Current?.ShowCameraBlur(isShow);
        else if (obj?.Get<Camera>() is { } camera)
            camera.Blur = isShow;
    }
}

/// <summary>Switches its node off when a camera clip has played to its end.</summary>
public sealed class CameraEffectAni : Component
{
    public AnimationMachine animator = null!;

    protected override void OnUpdate()
    {
        if (animator.Current.NormalizedTime >= 1)
            Node.Active = false;
    }
}
