/*
 * Throws whoever touches the pad along the path it shares with the other pads. The game mode picks
 * the rider: the hero in Attack mode, otherwise the vehicle. Each throw takes control from the
 * rider and starts a path tween, whose end calls the matching Land to hand control back. The
 * rider's pathTF marks the flight in progress, so it must be set at take-off and cleared on
 * landing.
 */
namespace Lumenar.Game.Levels.Terrain;

/// <summary>A pad that throws the hero, or the vehicle on a racing stage, along the rest of its path.</summary>
public sealed class Spring : Component
{
    /// <summary>Taken from the pad's parent when left empty.</summary>
    public SpringPath springPath = null!;
    public Template? colliderEffectObj;

    private const float BounceScale = 1.2f;
    private const float SwellSeconds = 0.1f;
    private const float SettleSeconds = 0.5f;

    /// <summary>
    /// Both halves of a bounce are computed from this resting scale, so bounces that overlap don't
    /// add up to an ever larger pad.
    /// </summary>
    private Vector3 initScale;

    protected override void OnCreated()
    {
        springPath ??= Node.Parent?.Get<SpringPath>()!;
        initScale = Node.LocalScale;
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (LevelManger.Instance.curGameMode == GameMode.Attack)
        {
            if (other.Layer == ConstData.PlayerLayer)
                Throw(Player.Instance);
        }
        else if (other.Layer == ConstData.BoardLayer && Vehicle.Instance.Exists())
        {
            Throw(Vehicle.Instance);
        }
    }

    private void Throw(Player hero)
    {
        Bounce();
        // A pad passed in mid-flight on the same path only bounces; a pad of another path replaces
        // the flight.
        if (hero.pathTF == springPath.Node)
            return;

        hero.pathTF = springPath.Node;
        hero.SetMove(false);
        hero.isGravity = false;
        hero.SetRollLoopState(springPath.rollLoopI);
        hero.isOnMovePlane = true;
        hero.Node.LookAt(springPath.pathPointTFs[^1].Position.WithY(hero.Position.Y));
        hero.moveTween?.Kill();
        hero.moveTween = RideFromHere(hero.Node).Then(() => Land(hero));
    }

    private static void Land(Player hero)
    {
        // Until this is cleared, no pad of the same path can throw the hero again.
        hero.pathTF = null;
        hero.moveTween = null;
        hero.SetMove(true);
        hero.isGravity = true;
        hero.ChangeRotation(true);
        hero.SetAnimation(PlayerStateType.Move);
        hero.isOnMovePlane = false;
        LevelManger.Instance.InitLayerX(hero.Position.X);
    }

    private void Throw(Vehicle vehicle)
    {
        // With the hero aboard there is no throw; the pad turns its own collider off instead.
        if (Player.Instance.Exists() && Player.Instance.isOnVehicle)
        {
            if (Get<BoxShape>() is { } pad)
                pad.Enabled = false;
            return;
        }

        Bounce();
        if (vehicle.pathTF == springPath.Node)
            return;

        vehicle.pathTF = springPath.Node;
        vehicle.isDiscontrol = true;
        vehicle.moveTween?.Kill();
        vehicle.moveTween = RideFromHere(vehicle.Node).Then(() => Land(vehicle));
    }

    private static void Land(Vehicle vehicle)
    {
        vehicle.pathTF = null;
        vehicle.moveTween = null;
        vehicle.isDiscontrol = false;
        vehicle.Node.Rotation = Quaternion.Identity;
    }

    private Tween RideFromHere(Node rider)
    {
        // The path starts at this pad: as entry 2 of five points, it leaves points 2 to 4 to fly.
        // A pad that isn't among the points keeps the path's current start.
        var index = Array.IndexOf(springPath.pathPointTFs, Node);
        if (index >= 0)
            springPath.startPointI = index;
        return springPath.SetPathMove(rider);
    }

    private void Bounce()
    {
        Battlefield.Spawn(colliderEffectObj, Position);
        Node.TweenScale(initScale * BounceScale, SwellSeconds).Then(() => Node.TweenScale(initScale, SettleSeconds));
    }
}
