/*
 * Runs the vehicle's entry as two animation states. The first slides the vehicle to the birth
 * point, sets isInit, starts the Start clip and hands the camera a new TargetMove node. The second
 * waits for its clip to finish, creates the hero and switches to Idle.
 */
namespace Lumenar.Game.Hero.Racing;

/// <summary>Drives the vehicle up to the birth point and gives the camera a target to follow from there.</summary>
public sealed class AnimatorVehicleComeIn : StateBehaviour
{
    private const float ArrivalDistance = 0.1f;
    private const float ScreenMiddle = 0.5f;

    public override void OnEnter(AnimationMachine machine, StateInfo state)
    {
        var vehicle = Vehicle.Instance;
        if (!vehicle.isInit && vehicle.StartCamera.Exists())
            vehicle.StartCamera.Active = true;
    }

    public override void OnUpdate(AnimationMachine machine, StateInfo state)
    {
        var vehicle = Vehicle.Instance;
        if (vehicle.isInit)
            return;

        var birthPoint = SceneManager.Instance.playerBitthPoint.Position;
        if (MathF.Abs(vehicle.Position.Z - birthPoint.Z) >= ArrivalDistance)
        {
            // Covers a share of the remaining gap each frame, so the vehicle slows as it nears: at
            // speed 6 and a frame of 1/60 s, a gap of 10 shrinks to 9. Only Z moves here; X and Y
            // jump to the birth point on arrival.
            vehicle.Node.Position = Maths.Lerp(vehicle.Position, vehicle.Position.WithZ(birthPoint.Z), vehicle.speed * Time.Delta);
            return;
        }

        vehicle.isInit = true;
        vehicle.SetAnimation(VehicleStateType.Start);
        vehicle.Node.Position = birthPoint;

        // Puts the target at mid-screen while the vehicle sits at its own share of the width: a
        // share of 0.25 and a view of 20 give a lead of 5.
        var lead = (ScreenMiddle - vehicle.initPositionOfScreen) * CameraManager.Instance.GetCameraView();
        var target = new Node("TargetMove") { Position = birthPoint + Vector3.UnitZ * lead };
        target.Add<TargetMove>();
        CameraManager.Instance.SetTargetMove(target);
    }
}

/// <summary>The vehicle's start-up, at whose end the hero appears on it.</summary>
public sealed class AnimatorVehicleStart : StateBehaviour
{
    public override void OnUpdate(AnimationMachine machine, StateInfo state)
    {
        if (state.NormalizedTime <= 1)
            return;

        SceneManager.Instance.InstatiateRole(DataManager.Instance.curPlayerI);
        Vehicle.Instance.SetAnimation(VehicleStateType.Idle);
    }
}
