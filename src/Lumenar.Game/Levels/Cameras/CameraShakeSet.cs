namespace Lumenar.Game.Levels.Cameras;

public enum CameraType
{
    MainCamera,
    SelectGroundCamera,
}

/// <summary>Shakes the battle camera or the hero stage's camera when switched on.</summary>
public sealed class CameraShakeSet : Component
{
    public CameraType cameraType;
    public CameraShakeType cameraShakeType;
    public float shakeNowStrength;

    /// <summary>Share of the strength lost per cycle. Above 0, or the shake never ends.</summary>
    public float nowAttenuation;

    /// <summary>The strength at which the shake stops.</summary>
    public float nowMinStrehgth;

    /// <summary>Seconds of one swing out.</summary>
    public float durtion;

    protected override void OnEnabled()
    {
        if (cameraType == CameraType.MainCamera)
            CameraManager.Current?.CameraShake(cameraShakeType, shakeNowStrength, nowAttenuation, nowMinStrehgth, durtion);
        else if (SelectGroundCamera.Instance.Exists())
            SelectGroundCamera.Instance.CameraShake(cameraShakeType, shakeNowStrength, nowAttenuation, nowMinStrehgth, durtion);
    }
}
