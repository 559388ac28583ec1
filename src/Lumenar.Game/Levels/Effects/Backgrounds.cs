namespace Lumenar.Game.Levels.Effects;

/// <summary>Moves a background against the rig's rise and fall.</summary>
public sealed class BgMoveWithCamera : Component
{
    public float bgMoveY = 1;

    protected override void OnUpdate()
    {
        if (CameraManager.Current is { } rig)
            Node.LocalPosition -= Vector3.UnitY * (rig.curMoveV3.Y * bgMoveY);
    }
}

public enum moveWithType
{
    withPlayer,
    withCamera,
}

/// <summary>Scrolls a background's texture while the hero or the rig moves.</summary>
public sealed class BgMoveWithPlayer : Component
{
    public moveWithType moveType;

    /// <summary>Scroll speeds for movement along the level and for rise and fall.</summary>
    public float BgMoveZ;
    public float BgMoveY;

    private ChangeMaterialOffest changeMaterialOffest = null!;
    private Vector2 appliedSpeed;

    protected override void OnCreated() => changeMaterialOffest = Get<ChangeMaterialOffest>()!;

    protected override void OnUpdate()
    {
        if (!Player.Instance.Exists() || CameraManager.Current is not { } rig)
            return;

        var heroMove = Player.Instance.getMoveV3();
        var move = moveType == moveWithType.withPlayer ? heroMove : rig.curMoveV3;

        // The rig drifts on after the hero has stopped; the background should not.
        var speed = new Vector2(heroMove.Z == 0 ? 0 : MathF.Sign(move.Z) * BgMoveZ, MathF.Sign(move.Y) * BgMoveY);
        if (speed == appliedSpeed)
            return;

        appliedSpeed = speed;
        changeMaterialOffest.setMove(speed.X, speed.Y);
    }
}
