namespace Lumenar.Content.Chapters.Building;

// The skiff and what lies on its road.
public sealed partial class ChapterScene
{
    /// <summary>
    /// From a gap's spring to its edge. The edge comes into view about 0.75 s before the skiff reaches the spring, so that a rider who
    /// jumps a quarter to two fifths of a second after seeing it is still in the air over the spring.
    /// </summary>
    public const float PadDistance = 4;

    /// <summary>The zone that wrecks a skiff lies this far below the road under a gap.</summary>
    public const float WreckDepth = 4.5f;

    /// <summary>How far the wreck zone reaches past each edge of its gap: a step.</summary>
    public const float WreckOverhang = 1;

    private const float FallDamage = 0.1f;

    public void AddSkiff(RoadRamp[] ramps)
    {
        // Longer than it looks, so that a double jump's lunge still comes down on it.
        const float DeckLength = 7;
        var skiff = Point("Skiff", new(0, RaceScale.Hover, 1 - Chapter.Margin));
        (skiff.Tag, skiff.Layer) = (Tags.Vehicle, ConstData.VehicleLayer);
        skiff.Add(new Body { UseGravity = false, IsKinematic = true });
        new Node("Deck", skiff) { Tag = Tags.Vehicle, Layer = ConstData.VehicleLayer }
            .Add(new BoxShape { Size = new(2, 0.4f, DeckLength), Center = new(0, -0.22f, 0) });

        // What the springs feel. It counts as ground, so it has to stay below the deck.
        new Node("Keel", skiff) { Layer = ConstData.BoardLayer }
            .Add(new BoxShape { IsTrigger = true, Size = new(1, 0.2f, 0.4f), Center = new(0, -0.3f, 0) });

        var look = PropSkiff.Add(skiff);
        var vehicle = skiff.Add(new Vehicle
        {
            VehicleFront = new Node("Bow", skiff) { LocalPosition = Vector3.UnitZ * PropSkiff.HalfLength },
            VehicleBack = new Node("Stern", skiff) { LocalPosition = -Vector3.UnitZ * PropSkiff.HalfLength },
            rightSpeedRate = 1.5f,
            leftSpeedRate = 0.55f,

            // The rig's own lead puts it left of the middle, from the entrance on.
            initPositionOfScreen = 0.5f,
        });
        skiff.Add(new SkiffHover(vehicle, look, ramps));
    }

    public void AddRamp(Vector3 foot, RoadRamp ramp)
    {
        // The skiff hovers by the ramp's measures, and only asks whether there is ground somewhere below.
        Board(new(foot.Z, foot.Z + ramp.Length, foot.Y + MathF.Min(0, ramp.Rise), FloorLook.Road), FloorThickness, root);
        var slope = Point("Ramp", foot);
        landscape.AddRoad(slope, 0, new Vector2(ramp.Length, ramp.Rise).Length(), 0);
        slope.LocalAngles = new Vector3(-MathF.Atan2(ramp.Rise, ramp.Length) * Maths.RadToDeg, 0, 0);
        Tilt(foot, ramp.Rise > 0 ? ShootCameraMoveType.UpMove : ShootCameraMoveType.DownMove, MathF.Abs(slope.LocalAngles.X));
        Tilt(foot + new Vector3(0, ramp.Rise, ramp.Length), ShootCameraMoveType.ParallelMove, 0);

        void Tilt(Vector3 at, ShootCameraMoveType way, float degrees) =>
            Tripwire("Tilt", at).Add(new RampMove { cameraMoveType = way, TiltAngle = degrees });
    }

    public void AddRoadGap(Vector3 edge, float width, float arch)
    {
        const float Contact = 0.5f;

        // Taking off and landing lose this much travel, which would push the skiff back a little at every gap.
        const float HandOverSteps = 1.4f;
        landscape.AddPit(root, edge.Z, edge.Z + width, edge.Y);
        var middle = edge + Vector3.UnitZ * width / 2;
        Volume("Wreck zone", middle - Vector3.UnitY * WreckDepth, width + 2 * WreckOverhang, height: 1).Add<BoardTriggle>();
        Volume("Catcher", middle - Vector3.UnitY * 7, width, height: 1.5f)
            .Add(new BoardTriggle { isStopPlayer = true, HpMutipleNum = Health(FallDamage), BlackHole = PropEffects.Launch });

        var path = Point("Spring", edge - Vector3.UnitZ * PadDistance);
        HeroPad(path, length: 0.6f);

        // The flight keeps the camera's pace, so that it stays under the jumping hero.
        var from = path.Position + new Vector3(0, RaceScale.Hover, -Contact);
        var length = width + 2 * (PadDistance + Contact);
        var flight = Flight(path, from, from + Vector3.UnitZ * length, arch);
        var seconds = length / RaceScale.Speed - HandOverSteps * Time.StepSeconds;
        path.Add(new SpringPath { pathPointTFs = [.. flight], isMoveToPath = true, timeValue = TimeValue.time, speed = seconds });
    }

    /// <summary>Marks the road from which a jump reaches the spring of a gap.</summary>
    public void AddTakeOff(Vector3 edge, float length) =>
        PropRoad.AddTakeOff(Point("Take-off", edge - Vector3.UnitZ * (PadDistance + length)), length - 1, Colors);

    public void AddSkyBridge(Vector3 start, float toZ, float[] thorns)
    {
        const float Thickness = 0.3f;
        var length = toZ - start.Z;
        var bridge = Point("Sky bridge", start + Vector3.UnitY * RaceScale.BridgeHeight);
        bridge.Layer = ConstData.BridgeLayer;
        var deck = bridge.Add(new BoxShape { Size = new(2, Thickness, length), Center = new(0, -Thickness / 2, length / 2) });
        bridge.Add(new OneWayDeck(deck));
        PropRoad.AddSkyBridge(bridge, length, Colors);
        foreach (var z in thorns)
        {
            var thorn = Volume("Thorn", bridge.Position.WithZ(z) + Vector3.UnitY * 0.1f, length: 0.5f, height: 0.6f);
            thorn.Add<BridgeAttack>();
            PropRoad.AddThorn(thorn);
        }
    }

    public void AddDock(Vector3 at)
    {
        var dock = Tripwire("Dock", at);
        dock.Add<SkiffDock>();
        dock.Add<ChangeGameMode>();
        PropGates.AddWardPosts(Point("Dock posts", at), Colors);
    }
}
