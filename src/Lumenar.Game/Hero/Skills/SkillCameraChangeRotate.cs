namespace Lumenar.Game.Hero.Skills;

/// <summary>A skill's own camera. It stands in for the battle camera and mirrors its shot when the hero faces left.</summary>
public sealed class SkillCameraChangeRotate : Component
{
    /// <summary>A child that changes sides with the hero's facing.</summary>
    public Node adjustTF = null!;
    public Camera cameraA = null!;

    /// <summary>The animated node whose local placement the camera copies.</summary>
    public Node canZhao = null!;

    public bool isRight;

    private const float FacingTolerance = 0.99999f;

    private Vector3 oriV3;

    protected override void OnCreated() => oriV3 = adjustTF.LocalPosition;

    protected override void OnEnabled()
    {
        CameraManager.Current?.setCameraShow(false);
        isRight = Player.Instance.Node.Forward.Z >= FacingTolerance;
        Node.LocalAngles = new Vector3(0, isRight ? 0 : 180, 0);
        adjustTF.LocalPosition = isRight ? oriV3 : adjustTF.LocalPosition.WithZ(-oriV3.Z);
    }

    protected override void OnUpdate()
    {
        var side = isRight ? 1 : -1;
        cameraA.Node.LocalPosition = canZhao.LocalPosition * new Vector3(side, 1, 1);
        cameraA.Node.LocalAngles = canZhao.LocalAngles * new Vector3(1, side, side);
    }

    protected override void OnDisabled() => CameraManager.Current?.setCameraShow(true);
}
