/*
 * Shakes the camera below the rig, so the follow, which moves the rig, is not disturbed. The
 * decaying shake is only set up here and advances through Step in OnUpdate, while the jitters are
 * handed to the camera's node and run by themselves. The skill zoom changes the field of view, and
 * with it the width that GetCameraView gives to the limits.
 */
namespace Lumenar.Game.Levels.Cameras;

// Shakes and the skill zoom.
public sealed partial class CameraManager
{
    /// <summary>The field of view from before the skill zoom.</summary>
    public float restview;

    private const int ShakeVibrato = 10;
    private const float ShakeRandomness = 90;

    private readonly DecayingShake shake = new();

    public bool isShake => shake.isShake;

    /// <summary>
    /// Strength 1, attenuation 0.5 and a minimum of 0.2 give cycles of 1, 0.5 and 0.25; the next,
    /// 0.125, is under the minimum and ends the shake.
    /// </summary>
    public void CameraShake(CameraShakeType type, float shakeStrength, float Attenuation, float minStrehgth, float dur) =>
        shake.Start(type, shakeStrength, Attenuation, minStrehgth, dur);

    /// <summary>Shakes as a damage point asks, if it asks at all.</summary>
    public void CameraShake(AnimaPoint point)
    {
        if (point.IsCameraShake)
            CameraShake(point.cameraShakeType, point.shakeNowStrength, point.nowAttenuation, point.nowMinStrehgth, point.durtion);
    }

    /// <summary>Plays the authored shake clip of that name.</summary>
    public void CameraShake(CameraShakeType type) => CameraShakeAnimator?.Play(type.ToString());

    public void DepthShark(float sharkDuration, float sharkStrength) => Jitter(sharkDuration, Vector3.One * sharkStrength);

    /// <summary>
    /// The camera looks along x, so z runs across the screen.
    /// </summary>
    public void HorizontalShark(float sharkDuration, float sharkStrength) => Jitter(sharkDuration, Vector3.UnitZ * sharkStrength);

    public void VerticalShark(float sharkDuration, float sharkStrength, int vibrato) =>
        Jitter(sharkDuration, Vector3.UnitY * sharkStrength, vibrato);

    public void SkillCamera()
    {
        // Must be read before the tween starts, because SkillCameraRest returns to this value.
        restview = MainCamera.FieldOfView;
        MainCamera.TweenFieldOfView(SkillView, skillviewduration);
    }

    public void SkillCameraRest() => MainCamera.TweenFieldOfView(restview, skillviewduration);

    private void Jitter(float seconds, Vector3 strength, int vibrato = ShakeVibrato) =>
        MainCamera.Node.Shake(seconds, strength, vibrato, ShakeRandomness);
}
