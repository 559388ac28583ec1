namespace Lumenar.Content.Chapters.Building;

/// <summary>Holds the skiff at its height over the road, and tips its look the way it is going.</summary>
internal sealed class SkiffHover(Vehicle skiff, Node look, RoadRamp[] ramps) : Component
{
    private const float LeanPerSpeed = 1.2f;
    private const float LeanRate = 9;

    private Vector3 last;
    private float pitch;

    protected override void OnUpdate()
    {
        if (!skiff.isDiscontrol)
        {
            var height = RaceScale.Hover;
            foreach (var ramp in ramps)
                height += ramp.RiseAt(Position.Z);

            Position = Position.WithY(height);
            skiff.thisRigidbody!.Velocity = Vector3.Zero;
        }

        var step = Position - last;
        last = Position;
        var wanted = skiff.isCanMove && step.Z > 0
            ? -MathF.Atan2(step.Y, step.Z) * Maths.RadToDeg - (skiff.speed - RaceScale.Speed) * LeanPerSpeed
            : 0;
        pitch = Maths.Lerp(pitch, wanted, LeanRate * Time.Delta);
        look.LocalAngles = new Vector3(pitch, 0, 0);
    }
}

/// <summary>A floor that is solid only for a hero who is above it, so that it can be jumped onto from below.</summary>
internal sealed class OneWayDeck(Collider deck) : Component
{
    private const float Tolerance = 0.12f;

    protected override void OnUpdate() => deck.Enabled = Player.Instance.Exists() && Player.Instance.Position.Y > Position.Y - Tolerance;
}

/// <summary>Sets the cub down beside the hero, and sends away the skiff and the last of the pursuit.</summary>
internal sealed class SkiffDock : Component
{
    private const float LeavingSeconds = 3;

    // Ambushers plunge at the camera's travel speed, whatever the stage.
    private const float PaceOnFoot = 5;

    private static readonly Vector3 WayOut = new(-7, 9, 34);

    protected override void OnTriggerEnter(Collider other)
    {
        var skiff = Vehicle.Instance;
        if (other.Tag != Tags.Player || !skiff.isCanMove)
            return;

        skiff.isDiscontrol = true;
        skiff.SetGravity(false);
        foreach (var collider in skiff.Node.AllInChildren<Collider>())
            collider.Enabled = false;

        skiff.Node.TweenPosition(skiff.Position + WayOut, LeavingSeconds).Eased(Ease.Linear).Then(() => skiff.Node.Active = false);
        foreach (var pursuer in LevelManger.Instance.LevelEnemys.ToArray())
            pursuer.Node.Active = false;

        skiff.Node.Descendant(PropSkiff.Passenger)!.Active = false;
        SceneManager.Instance.InstatiatePet();
        if (Pet.Instance.Exists())
            Pet.Instance.Position = skiff.Position;

        LevelManger.Instance.isInAttackRoom = false;
        CameraManager.Instance.SetFlyShootSpeed(PaceOnFoot);
    }
}
