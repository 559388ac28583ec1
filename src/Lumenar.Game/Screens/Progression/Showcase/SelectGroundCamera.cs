/*
 * Passes shake requests to a DecayingShake and applies it to myTF on each update; callers reach
 * the component through Instance, which is set on creation.
 */
namespace Lumenar.Game.Screens.Progression.Showcase;

/// <summary>The decaying shake of the hero stage's camera.</summary>
public sealed class SelectGroundCamera : Component
{
    /// <summary>The node that is shaken around its local zero.</summary>
    public Node myTF = null!;

    private static readonly PerWorld<SelectGroundCamera> instance = new();
    private readonly DecayingShake shake = new();

    public static ref SelectGroundCamera Instance => ref instance.Value;

    public bool isShake => shake.isShake;
    public bool isDoMove => shake.isDoMove;

    protected override void OnCreated() => Instance = this;

    protected override void OnUpdate() => shake.Step(myTF);

    /// <summary>
    /// Updates stop while the component is disabled, so the shake is reset here rather than left
    /// half finished.
    /// </summary>
    protected override void OnDisabled() => shake.Reset(myTF);

    public void CameraShake(CameraShakeType shakeType, float shakeStrength, float Attenuation, float minStrehgth, float dur) =>
        shake.Start(shakeType, shakeStrength, Attenuation, minStrehgth, dur);
}
