using Lumenar.Workbench.Driving;

namespace Lumenar.Workbench.Playing;

/// <summary>
/// Rides the skiff: keeps firing, jumps at springs and thorns, ducks high shots and jumps low ones. A machine's hand answers each
/// the moment it is in range; a person's answers only what has shown in the picture, a reaction time after it showed.
/// </summary>
internal sealed class Racer(Hands hands, PlayStyle style)
{
    private const float JumpDistance = 3.6f;
    private const float DuckDistance = 6;

    /// <summary>A dodge begun any nearer to a spring would not be over in time.</summary>
    public const float RunUp = 13;

    /// <summary>A shot this far above the deck passes over a crouch.</summary>
    private const float CrouchHeight = 1.4f;

    private Vehicle? skiff;
    private List<Component> springs = [];
    private List<Component> thorns = [];

    // What a person's eye has caught and when it is answered: a gap with a jump a reaction after its edge shows, which is pressed
    // until it takes; shots and rushers once noticed.
    private readonly List<Jump> jumpsDue = [];
    private List<Vector3> gapEdges = [];
    private List<Component> thornsAhead = [];
    private readonly Dictionary<Component, float> noticedAt = [];

    /// <summary>Returns whether there is a race to ride.</summary>
    public bool Ride(Player hero)
    {
        if (LevelManger.Instance.curGameMode != GameMode.FlyShoot)
            return false;

        if (skiff != Vehicle.Instance)
            Meet();
        if (hands.IsHuman)
            Forget();

        hands.Hold(Key.J);
        var toSpring = Nearest(hero, springs);
        if (hands.IsHuman ? IsJumpDue(hero) : IsInJumpRange(hero, toSpring))
        {
            if (hands.Tap(Key.Space) && hands.IsHuman)
                jumpsDue[0].IsPressed = true;
        }
        else if (style.Dodges && hero.isOnVehicle && toSpring > RunUp)
        {
            Dodge(hero);
        }

        return true;
    }

    private void Meet()
    {
        (skiff, springs, thorns) = (Vehicle.Instance, [.. Node.FindAll<Spring>()], [.. Node.FindAll<BridgeAttack>()]);
        gapEdges = RaceSight.GapEdges();
        thornsAhead = [.. thorns.OrderBy(thorn => thorn.Position.Z)];
        jumpsDue.Clear();
        noticedAt.Clear();
    }

    /// <summary>A machine jumps the moment a spring, or a thorn on the sky bridge, is in range.</summary>
    private bool IsInJumpRange(Player hero, float toSpring) =>
        (hero.isOnVehicle && toSpring < JumpDistance) || (hero.isOnBridge && Nearest(hero, thorns) < JumpDistance);

    /// <summary>
    /// A gap is jumped a reaction after its edge comes into the picture, which is how its warning is laid out. A thorn shows long
    /// before it matters, so the jump is aimed at it as a machine's is, and lands as late or early as the hand's reactions vary.
    /// </summary>
    private bool IsJumpDue(Player hero)
    {
        for (; gapEdges.Count > 0 && RaceSight.IsInPicture(gapEdges[0]); gapEdges.RemoveAt(0))
            jumpsDue.Add(new Jump(Time.RealNow + hands.React(), gapEdges[0].Z));

        var hand = style.Hand!;
        float aim = JumpDistance + (skiff!.speed * (hand.FastestReaction + hand.SlowestReaction) / 2);
        for (; thornsAhead.Count > 0 && thornsAhead[0].Position.Z - hero.Position.Z < aim; thornsAhead.RemoveAt(0))
            jumpsDue.Add(new Jump(Time.RealNow + hands.React(), thornsAhead[0].Position.Z));

        // A press that the hero was too busy to take is pressed again; one that took, or whose gap or thorn is behind, is done.
        bool isOnFoot = hero.isOnVehicle || hero.isOnBridge;
        jumpsDue.RemoveAll(jump => jump.Z < hero.Position.Z || (jump.IsPressed && !isOnFoot));
        jumpsDue.Sort((one, other) => one.At.CompareTo(other.At));
        return isOnFoot && jumpsDue.Count > 0 && Time.RealNow >= jumpsDue[0].At;
    }

    private sealed class Jump(float at, float z)
    {
        public float At { get; } = at;
        public float Z { get; } = z;
        public bool IsPressed { get; set; }
    }

    /// <summary>Whether the player is aware of the thing: always for a machine, and for a person a reaction after it showed.</summary>
    private bool IsNoticed(Component thing)
    {
        if (!hands.IsHuman)
            return true;

        if (!noticedAt.TryGetValue(thing, out float at))
        {
            if (!RaceSight.IsInPicture(thing.Position))
                return false;

            noticedAt[thing] = at = Time.RealNow + hands.React();
        }

        return Time.RealNow >= at;
    }

    private static float Nearest(Player hero, IEnumerable<Component> things, float passed = 0) =>
        things.Select(thing => thing.Position.Z - hero.Position.Z).Where(gap => gap > -passed).DefaultIfEmpty(float.MaxValue).Min();

    /// <summary>A shot back in its pool is out of sight; when it is fired again, it is a new one to notice.</summary>
    private void Forget()
    {
        foreach (var gone in noticedAt.Keys.Where(thing => !thing.Exists() || !thing.Node.ActiveInHierarchy).ToList())
            noticedAt.Remove(gone);
    }

    private void Dodge(Player hero)
    {
        var shots = ResourcePool.Instance.Node.AllInChildren<Component>().Where(one => one is EnemyBullet or PaoTaiBullet)
            .Where(IsNoticed).ToLookup(shot => shot.Position.Y - hero.Position.Y > CrouchHeight);
        var toRusher =
            Nearest(hero, LevelManger.Instance.LevelEnemys.Where(enemy => enemy is TuJiEnemy { isNoHp: false }).Where(IsNoticed));
        if (Nearest(hero, shots[false]) < JumpDistance || toRusher < JumpDistance + 2)
            hands.Tap(Key.Space);
        else if (Nearest(hero, shots[true], passed: 1) < DuckDistance || toRusher < RunUp)
            hands.Hold(Key.S);
    }
}
