/*
 * Steers the hero along Z, with Y as height. Advance picks where to go, Visit heads for a place,
 * and Walk probes the ground and walls just ahead and turns what it finds into steering and jumps.
 * The last position, the time of the last movement and the current detour carry over between
 * calls, so one instance has to be kept and called repeatedly to notice that the hero is stuck.
 */
namespace Lumenar.Workbench.Playing;

/// <summary>The automatic player's feet: it looks a little way ahead, as a person would, for gaps, steps, hazards and switches.</summary>
internal sealed class Wayfinder(Hands hands)
{
    private const float KneeHeight = 0.4f;
    private const float JumpHeight = 2;

    // Short of the unseen bottom of a pit, which must not pass for floor.
    private const float DeepestDrop = 3.5f;
    private const float StuckSeconds = 4;
    private const float DetourSeconds = 8;

    private static readonly int Floors = ConstData.GroundLayerMask | ConstData.BoardLayerMask | ConstData.DefaultLayerMask;
    private static readonly int Walls = Floors | ConstData.ShieldLayerMask;

    private float lastZ;
    private float movedAt;
    private Node? detour;
    private float detourEnds;

    /// <summary>Heads for the end of the level, or back to a switch that was missed when the way is shut.</summary>
    public void Advance(Player hero)
    {
        // Only standing still while free to walk counts as stuck: fighting in an attack room or
        // any state but Move restarts the clock. Slow progress adds up, since lastZ changes only
        // when the clock restarts.
        if (MathF.Abs(hero.Position.Z - lastZ) > 0.5f || hero.stateType != PlayerStateType.Move || LevelManger.Instance.isInAttackRoom)
            (lastZ, movedAt) = (hero.Position.Z, Time.Now);
        // Restarting the clock here gives the detour four seconds before another search. With no
        // unused switch the detour is null and the hero keeps walking forward.
        if (Time.Now - movedAt > StuckSeconds)
            (detour, detourEnds, movedAt) = (UnusedSwitch(hero)?.Node, Time.Now + DetourSeconds, Time.Now);
        if (Time.Now > detourEnds || hero.stateType == PlayerStateType.OpenDoor)
            detour = null;

        // A detour outranks the normal way. In an attack room with exactly two doors the hero
        // keeps to the middle: doors at 10 and 30 give 20.
        if (detour.Exists())
            Visit(hero, detour.Position);
        else if (!LevelManger.Instance.isInAttackRoom && LevelManger.Instance.curAttackPlane != AttackPlane.MovePlane)
            Walk(hero, 1);
        else if (LevelManger.Instance.doorTFs is [var left, var right] && LevelManger.Instance.isInAttackRoom)
            Visit(hero, hero.Position.WithZ((left.Position.Z + right.Position.Z) / 2));
    }

    public void Walk(Player hero, float direction)
    {
        var ahead = Vector3.UnitZ * Maths.Sign(direction);
        var knee = hero.Position + Vector3.UnitY * KneeHeight;
        var hazard = HazardAt(knee + ahead * 1.2f);
        // Waits on the ground for this kind of hazard instead of jumping it, but not when already
        // inside one, where standing still would keep the hero there.
        if (hazard is not null && hero.isGround && HazardAt(knee) is null && hazard.InParents<OrganSetIntervalShow>() is not null)
            return;

        hands.Steer(direction);
        bool isStep = Collisions.Ray(knee, ahead, out var wall, 1.1f, Walls) && wall.Node.Get<SokobanBox>() is null;
        if (hero.isGround)
        {
            bool isGap = !HasFloor(knee + ahead * 0.5f) && !IsSpringNear(knee + ahead);
            // A wall is worth a jump only if two jumps could clear it: a top 3 above the hero is
            // tried, one 5 above is not.
            if (isGap || hazard is not null || (isStep && wall.Collider.Bounds.Max.Y - hero.Position.Y < 2 * JumpHeight))
                hands.Tap(Key.Space);
        }
        else if (hero.jumpCount == 1 && hero.curSpeedY < 1 && (isStep || !HasFloor(knee + ahead * 1.2f)))
        {
            // The second jump waits until the rise is nearly spent, which adds the most height,
            // and is kept for a wall or missing floor still ahead.
            hands.Tap(Key.Space);
        }
    }

    /// <summary>Whether a shield or a step stands between the hero and a place this far along the level.</summary>
    public bool IsWalledOff(Player hero, float distance) =>
        Collisions.Ray(hero.Position + Vector3.UnitY * KneeHeight, Vector3.UnitZ * distance, MathF.Abs(distance), Walls);

    /// <summary>
    /// Cast from knee height, the ray reaches 3.1 below the hero's position, so a drop of 3 is
    /// floor and one of 3.3 is a gap.
    /// </summary>
    private static bool HasFloor(Vector3 below) => Collisions.Ray(below, -Vector3.UnitY, DeepestDrop, Floors);

    private static bool IsSpringNear(Vector3 point) => Collisions.OverlapSphere(point, 1).Exists(found => found.Get<Spring>() is not null);

    private static OrganDamage? HazardAt(Vector3 point) =>
        Collisions.OverlapSphere(point, 0.3f).Select(found => found.Get<OrganDamage>()).FirstOrDefault(zone => zone is not null);

    /// <summary>
    /// Distance ignores direction, so the nearest switch may lie behind the hero.
    /// </summary>
    private static Organ? UnusedSwitch(Player hero) =>
        Node.FindAll<Organ>().Where(organ => !organ.isDoorOpen).MinBy(organ => MathF.Abs(organ.Position.Z - hero.Position.Z));

    private void Visit(Player hero, Vector3 place)
    {
        var offset = place - hero.Position;
        if (MathF.Abs(offset.Z) > 0.4f)
            Walk(hero, offset.Z);
        if (MathF.Abs(offset.Z) < 3 && offset.Y > JumpHeight / 2 && (hero.isGround || hero.curSpeedY < 1))
            hands.Tap(Key.Space);
    }
}
