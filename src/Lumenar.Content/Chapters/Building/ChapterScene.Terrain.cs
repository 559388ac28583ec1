/*
 * Sets up the obstacles on a level's ground as nodes with colliders, trigger volumes and the
 * components that act on them during play. Positions are given in the level's coordinates, with
 * the way forward along Z. Hero springs are put together from a pad and a sampled arc, while
 * sunken bridges and ferries share one deck builder and differ in what sets them moving. A ferry
 * may carry a fight: its arena plan is then built onto the deck, and the plan in turn calls back
 * here for enemy springs wherever its floors differ in height.
 */
namespace Lumenar.Content.Chapters.Building;

// Pits, springs, crates and platforms.
public sealed partial class ChapterScene
{
    /// <summary>
    /// Both the length of one bridge deck and the step from one to the next, so that raised decks
    /// meet without a gap.
    /// </summary>
    public const float BridgeSpan = 3;

    private const float PitDepth = 3.6f;
    private const float PitDamage = 0.08f;
    private const float DeckThickness = 0.6f;
    private const float SunkenDepth = 6;

    public void AddPit(Vector3 edge, Vector3 farSide)
    {
        var width = farSide.Z - edge.Z;
        // Depth is measured from the lower side: with edges at heights 0 and 1, the bottom lies at
        // -3.6.
        var rim = MathF.Min(edge.Y, farSide.Y);
        var bottom = new Vector3(0, rim - PitDepth, edge.Z + width / 2);
        landscape.AddPit(root, edge.Z, farSide.Z, rim);
        Volume("Pit", bottom, width, height: 1).Add(new Hole
        {
            points = [Point("Safe point", farSide + new Vector3(0, 0.1f, 1.5f))],
            attackWithLevels = [Health(PitDamage)],
            reviveEffectObj = PropEffects.Rescue,
        });

        // The camera follows a fall all the way, so the fall has to end before the scenery does.
        Point("Pit bottom", bottom).Add(new BoxShape { Size = new(Breadth, 2, width), Center = -Vector3.UnitY });
    }

    /// <summary>
    /// The pad is the path's first point because the arc leaves out its own start. The arch grows
    /// with the distance and with the height difference either way: a spring to a place 10 ahead
    /// and 2 up gets 2 + 1 + 1.2 = 4.2.
    /// </summary>
    public void AddSpring(Vector3 from, Vector3 to, float speed)
    {
        var path = Point("Spring", from);
        var pad = HeroPad(path, length: 0.8f);

        var arch = 2 + (to.Z - from.Z) / 10 + MathF.Abs(to.Y - from.Y) * 0.6f;
        var end = to + Vector3.UnitY * 0.2f;
        var flight = Flight(path, from, end, arch);
        path.Add(new SpringPath { pathPointTFs = [pad, .. flight], speed = speed });
    }

    /// <summary>The two ways by which enemies get over the step between two floors.</summary>
    public void AddEnemySprings(FloorSpan left, FloorSpan right)
    {
        const float PadDistance = 1.1f;
        const float LandingDistance = 2;
        var edge = left.ToZ;
        // Each board holds the path that arrives on it from that side, not the one that leaves it.
        // With the step at 20, enemies go right from 18.9 to 22, and left from 21.1 to 18.
        BoardAt(right.MiddleZ).springPathLeft = EnemyPath(new(0, left.Y, edge - PadDistance), new(0, right.Y, edge + LandingDistance));
        BoardAt(left.MiddleZ).springPathRight = EnemyPath(new(0, right.Y, edge + PadDistance), new(0, left.Y, edge - LandingDistance));
    }

    /// <summary>
    /// The start is the crate's near lower edge, hence the half size added to reach its centre. The
    /// collider is a unit cube that the node's scale brings to full size.
    /// </summary>
    public void AddCrate(Vector3 start, float ledgeZ, bool teachesClimbing)
    {
        const float Size = PropCrates.Size;
        const float WayBack = 2.5f;
        var crate = Point("Crate", start + new Vector3(0, Size / 2, Size / 2));
        (crate.Tag, crate.Layer, crate.LocalScale) = (Tags.Box, ConstData.GroundLayer, new Vector3(Size));
        crate.Add(new BoxShape { Size = Vector3.One });
        crate.Add(new Body { IsKinematic = true, UseGravity = false });
        crate.Add<SokobanBox>();
        PropCrates.AddCrate(crate, Colors);
        PropCrates.AddRails(Point("Rails", start.WithZ(start.Z - WayBack)), ledgeZ - start.Z + WayBack, Colors);

        // A stop on either side, or the crate could be pushed out of the world.
        foreach (var z in (float[])[ledgeZ + 0.1f, start.Z - WayBack - 0.1f])
            Volume("Crate stop", start.WithZ(z), length: 0.2f, height: 1).Tag = Tags.Box;

        if (!teachesClimbing)
            return;

        var lesson = Tripwire("Climbing lesson", start - Vector3.UnitZ * 2);
        lesson.Layer = ConstData.ShieldLayer;
        lesson.Add(new TriggerTeach { triggerTeachEnum = TriggerTeachEnum.Climb });
    }

    /// <summary>Returns what a switch has to work.</summary>
    public Node AddSunkenBridge(Vector3 edge, int spans)
    {
        var bridge = Point("Bridge", edge);
        // The sequence is lazy and builds its decks as it is read, so it must be read just once,
        // as the spread below does. Four spans start 0.2 s apart, and the last is up after 0.6 +
        // 0.9 = 1.5 s.
        var platforms = Enumerable.Range(0, spans).Select(place =>
        {
            var deck = Deck(edge + new Vector3(0, -SunkenDepth, place * BridgeSpan), BridgeSpan);
            var goal = deck.Position.WithY(edge.Y);
            return deck.Add(new MovePlane { moveTf = deck, GoalPositon = goal, moveTm = 0.9f, delayTm = 0.2f * place });
        });
        bridge.Add(new SetPlaneMove { movePlaneTfs = [.. platforms] });
        return bridge;
    }

    /// <summary>
    /// The trip is a displacement from the stern, not a destination. Doors, floor and any arena
    /// hang under the deck, so they travel with it.
    /// </summary>
    internal void AddFerry(Vector3 stern, float length, Vector3 trip, float seconds, ArenaPlan? fight)
    {
        var deck = Deck(stern, length);
        var entrance = FerryDoor(deck, stern);

        // The far end is shut from the start, so that nobody walks off it.
        var exit = FerryDoor(deck, stern + Vector3.UnitZ * length);
        entrance.Active = false;
        var platform = deck.Add(new MovePlane
        {
            moveTf = deck,
            movePlaneDoors = [entrance, exit],
            GoalPositon = stern + trip,
            moveTm = seconds,
            delayTm = 0.4f,
            isSetPlayerMove = true,
        });
        deck.Add(new SetPlaneMove { movePlaneTfs = [platform] });

        if (fight is null)
        {
            AddSwitch(stern + Vector3.UnitZ * length / 2, OrganType.MoveOrgan, deck, deck);
            return;
        }

        fight.Build(this, deck);
        // Half a unit past the near end of the arena's trigger, so the hero sets off the fight
        // before the ferry. With the plan's floor starting at the stern, that is 7.5 along, and a
        // shorter deck would never cast off.
        Tripwire("Cast off", stern.WithZ(fight.TriggerZ + 0.5f), deck)
            .Add(new Organ { organType = OrganType.MoveOrgan, OrganTf = deck, isNotDoAnima = true });
    }

    /// <summary>
    /// Places must run from left to right, since neighbours in the list become neighbours in play.
    /// The stones are held in an array so that the ones linked are the very ones put on the boards;
    /// the outermost keep an open end.
    /// </summary>
    internal void ChainStones(float[] places)
    {
        JumpBoard[] stones = [.. places.Select(_ => new JumpBoard { Hight = 1 })];
        foreach (var (left, right) in stones.Zip(stones.Skip(1)))
            (left.right, right.left) = (right, left);
        foreach (var (stone, z) in stones.Zip(places))
            BoardAt(z).Node.Add(stone);
    }

    private Node HeroPad(Node path, float length)
    {
        var pad = Volume("Pad", path.Position, length, height: 1.2f, path);
        pad.Add(new Spring { colliderEffectObj = PropEffects.Launch });
        PropSprings.AddHeroPad(pad, Colors);
        return pad;
    }

    /// <summary>The points of a spring's parabola, after its start.</summary>
    private IEnumerable<Node> Flight(Node path, Vector3 from, Vector3 to, float arch)
    {
        // At t = 1/2 the added height is the full arch, and at t = 1 it is zero, so the last point
        // is exactly the target. Nodes are made as the result is read, so callers must read it
        // once.
        const int Legs = 6;
        return Enumerable.Range(1, Legs)
            .Select(leg => (float)leg / Legs)
            .Select(t => Point("Point", Vector3.Lerp(from, to, t) + Vector3.UnitY * (4 * arch * t * (1 - t)), path));
    }

    private Node Deck(Vector3 stern, float length)
    {
        var deck = Point("Deck", stern);
        // The board is measured in level coordinates although it is parented to the deck, which
        // therefore has to stand at the stern already.
        Board(new(stern.Z, stern.Z + length, stern.Y, FloorLook.Ground), DeckThickness, deck);
        PropDecks.AddDeck(deck, length, Colors);
        return deck;
    }

    private Node FerryDoor(Node deck, Vector3 at)
    {
        var door = Wall("Ferry door", at, deck);
        PropGates.AddCurtain(door, Palette.Teal, height: 2.6f);
        return door;
    }

    private EnemySpringPath EnemyPath(Vector3 from, Vector3 to)
    {
        const float Arch = 3;
        const float RideSeconds = 0.7f;
        var path = Point("Enemy spring", from);
        var pad = Volume("Pad", from, length: 0.4f, height: 1, path);
        pad.Add(new EnemySpring { colliderEffectObj = PropEffects.EnemyLaunch });
        PropSprings.AddEnemyPad(pad);

        // The bend clears the higher end, whichever way the path leads: between heights 0 and 2 it
        // lies at 5.
        var bend = ((from + to) / 2).WithY(MathF.Max(from.Y, to.Y) + Arch);
        // Timed by duration, so the speed field holds seconds and long and short hops take equally
        // long.
        return path.Add(new EnemySpringPath
        {
            pathPointTFs = [pad, Point("Bend", bend, path), Point("End", to + Vector3.UnitY * 0.1f, path)],
            timeValue = EnemyPathBase.TimeValue.time,
            speed = RideSeconds,
        });
    }
}
