namespace Lumenar.Game.Hero;

// Riding the vehicle of a racing stage.
public sealed partial class Player
{
    private const float DeliverHeight = 3;
    private const float DeliverSeconds = 1;

    public void SetRaceModeDir(bool isNoEnter, bool isDown, bool isRight)
    {
        isRaceModeNoEnter = isNoEnter;
        isRaceModeDown = isDown;
        isRaceModeRight = isRight;
    }

    public void Shoot()
    {
        switch (stateType)
        {
            // A shot on the way up would cut the jump short, and with the trigger held no spring could ever be cleared.
            case PlayerStateType.Jump when !isGround && isGravity && curSpeedY <= 0 && IsPlayerAlreadUp:
                SetAnimation(PlayerStateType.JumpShoot);
                break;
            case PlayerStateType.Down:
                SetAnimation(PlayerStateType.DownShoot);
                break;
            case PlayerStateType.Stand:
                SetAnimation(PlayerStateType.Shoot);
                break;
            case PlayerStateType.RaceRun:
                SetAnimation(PlayerStateType.RunShoot);
                break;
        }
    }

    /// <summary>Carries the hero, unseen, to where the vehicle will be in a second.</summary>
    public IEnumerable<Wait> SetDeliver()
    {
        var model = animator.Node;
        var scale = model.LocalScale;
        model.LocalScale = Vector3.Zero;
        Node.Position = new Vector3(Position.X, Vehicle.Instance.Position.Y + DeliverHeight, Position.Z + flyShootSpeed);
        isGravity = false;
        isCanFlyMove = false;
        yield return Wait.Seconds(DeliverSeconds);

        model.LocalScale = scale;
        isGravity = true;
        isCanFlyMove = true;
        SetAnimation(PlayerStateType.RaceRun);
    }

    /// <summary>Ends the race for the hero. No racing stance leads to running or fighting by itself.</summary>
    public void LeaveVehicle()
    {
        isOnVehicle = isOnBridge = false;
        SetRaceModeDir(isNoEnter: true, isDown: false, isRight: false);
        if (stateType is PlayerStateType.Stand or PlayerStateType.Down or PlayerStateType.RaceRun
            or PlayerStateType.Shoot or PlayerStateType.DownShoot or PlayerStateType.RunShoot)
        {
            SetAnimation(PlayerStateType.Move);
        }
    }

    private void UpdateRacing()
    {
        if (Keyboard.Held(Key.P))
            Shoot();

        CheckVehicle();
        CheckOnBridge();
        if (!vehicle.Exists())
        {
            flyShootSpeed = CameraManager.Instance.flyShootSpeed;
            return;
        }

        SetFlyShootSpeed();

        // The vehicle halts at a death or a victory, and a hero on a bridge must not slide on without it.
        flyShootSpeed = GamePhase == GameState.GameRun ? vehicle.speed : 0;
        if (!isOnVehicle && !vehicle.isWillDead && (!isGround || isOnBridge))
            moveControl.Move(new Vector3(0, 0, flyShootSpeed * Time.Delta));
        else
            Node.Position = vehicle.Position;
    }

    private void CheckVehicle()
    {
        isOnVehicle = ProbeBelow(GroundReach, ConstData.VehicleLayerMask, out hitinfo);
        if (!isOnVehicle || vehicle.Exists())
            return;

        vehicle = Vehicle.Instance;
        vehicle.SetCanMove();
        Node.Position = Position.WithZ(vehicle.Position.Z);
    }

    private void CheckOnBridge() => isOnBridge = ProbeBelow(GroundReach, ConstData.BridgeLayerMask, out hitinfo);

    private void SetFlyShootSpeed()
    {
        if (!vehicle.Exists() || vehicle.isDiscontrol)
            return;

        if ((!ReadRaceKeys() && isRaceModeNoEnter) || !isOnVehicle)
        {
            vehicle.SetNormalSpeed();
        }
        else if (isRaceModeRight && !vehicle.isColliderRight)
        {
            vehicle.isColliderLeft = false;
            vehicle.SetAddSpeed();
        }
        else if (!isRaceModeRight && !vehicle.isColliderLeft)
        {
            vehicle.isColliderRight = false;
            vehicle.SetReduceSpeed();
        }
    }
}
