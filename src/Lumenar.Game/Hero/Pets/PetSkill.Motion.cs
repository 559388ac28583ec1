/*
 * Moves the avatar through its CapsuleMover: Fall handles the vertical speed each frame, while
 * DoForceMove and ConstSpeedMove carry the push that AddForce set. Fall relies on the isGround
 * stored at the end of the previous OnUpdate.
 */
namespace Lumenar.Game.Hero.Pets;

// Gravity, pushes and the ground test.
public sealed partial class PetSkill
{
    public CapsuleMover moveControl = null!;

    /// <summary>A point at the feet, from which the ground is sought.</summary>
    public Node groundPoint = null!;

    /// <summary>How fast a push dies away, in units per second squared.</summary>
    public float drag;

    public bool isGround;
    public float curSpeedY;
    public float curForceZ;

    private const float FootReach = 0.3f;
    private const float WeakestPush = 0.5f;

    private float nextSpeedY;

    /// <summary>
    /// Replaces the current push and vertical speed instead of adding to them; dir.X is dropped.
    /// </summary>
    public override void AddForce(Vector3 dir)
    {
        curForceZ = dir.Z;
        curSpeedY = dir.Y;
    }

    public override void ConstSpeedMove() => moveControl.Move(new Vector3(0, curSpeedY, curForceZ) * Time.Delta);

    public override void DoForceMove()
    {
        if (MathF.Abs(curForceZ) <= WeakestPush)
        {
            curForceZ = 0;
            return;
        }

        // Averaging the speeds before and after the drag gives the exact distance under steady
        // slowing: 6 with a drag of 10 over 0.1 s becomes 5 and moves 0.55.
        var next = curForceZ - MathF.Sign(curForceZ) * drag * Time.Delta;
        moveControl.Move(Vector3.UnitZ * (Time.Delta * (curForceZ + next) / 2));
        curForceZ = next;
    }

    public bool isOnGround()
    {
        // The last two rays start one radius to either side on z, so an avatar whose middle is
        // past an edge can still count as standing.
        var floors = ConstData.GroundLayerMask | ConstData.BoardLayerMask;
        var centre = Position + characterControllerCenter;
        var side = Vector3.UnitZ * characterControllerRadius;
        return moveControl.IsGrounded
            || Collisions.Ray(groundPoint.Position, -Vector3.UnitY, FootReach, floors | ConstData.DefaultLayerMask)
            || Collisions.Ray(centre + side, -Vector3.UnitY, characterControllerHeight / 2, floors)
            || Collisions.Ray(centre - side, -Vector3.UnitY, characterControllerHeight / 2, floors);
    }

    private void Fall()
    {
        // An upward speed is let through, or a push could not lift the avatar off the ground.
        if (isGround && curSpeedY <= 0)
        {
            curSpeedY = 0;
            return;
        }

        if (isGravity)
            nextSpeedY = Math.Clamp(curSpeedY - gravity * Time.Delta, -ConstData.RoleMaxSpeeY, ConstData.RoleMaxSpeeY);
        moveControl.Move(isGravity ? Vector3.UnitY * ((nextSpeedY + curSpeedY) / 2 * Time.Delta) : Vector3.Zero);
        curSpeedY = nextSpeedY;
    }
}
