namespace Lumenar.Game.Hero.Racing;

/// <summary>What the camera follows on a racing stage: it travels at a steady pace, at the vehicle's height.</summary>
public sealed class TargetMove : Component
{
    protected override void OnUpdate() => SetTFMove();

    public void SetTFMove()
    {
        var vehicle = Vehicle.Instance;
        if (GameManager.Instance.gamestate != GameState.GameRun || !vehicle.Exists() || !vehicle.isCanMove || vehicle.isWillDead)
            return;

        var rig = CameraManager.Instance;
        Node.Rotation = vehicle.Rotation;
        var step = Node.Forward * rig.flyShootSpeed * rig.flyShootSpeedAddRate * Time.Delta;
        Node.Position = (Position + step).WithY(vehicle.Position.Y);
    }
}
