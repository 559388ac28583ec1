using static Lumenar.Content.Models.Palette;
using static Lumenar.Content.Models.Rig;
using static Lumenar.Content.Motions.Clips;

namespace Lumenar.Content.Fighters.Enemies.Packs;

/// <summary>What the spiders share: a trunk slung between eight legs, and the poses and gaits that go with it.</summary>
/// <param name="Height">Of the trunk above the ground.</param>
/// <param name="Span">From the trunk to a foot.</param>
/// <param name="Knee">Height of the knees above the trunk.</param>
/// <param name="Girth">Radius of a leg.</param>
internal sealed record Arachnid(float Height, float Span, float Knee, float Girth)
{
    public const string Trunk = "Trunk";
    public const string Abdomen = "Abdomen";
    public const string Fang = "Fang";

    /// <summary>Each pair of legs, and its bearing from straight ahead.</summary>
    private static readonly (string Name, float Bearing)[] Legs = [("LegA", 28), ("LegB", 66), ("LegC", 112), ("LegD", 150)];

    public Pose Crouched => Stance(rise: -0.35f, pitch: 6).Turn(Abdomen, 12);
    public Pose Rearing => Raise(Raise(Stance(rise: 0.3f, pitch: -28), 0, 55), 1, 25).Turn(Abdomen, 22).TurnPair(Fang, -50);
    public Pose Lunging => Stance(rise: -0.25f, pitch: 12, ahead: 0.35f).TurnPair(Fang, 30);

    public Rig Skeleton(string name, Vector3 abdomen, Vector3 fang)
    {
        var rig = new Rig(name).Bone(Trunk, null, new(0, Height, 0)).Bone(Abdomen, Trunk, abdomen).Pair(Fang, Trunk, fang);
        return Legs.Aggregate(rig, (body, leg) =>
            body.Pair(leg.Name, Trunk, Vector3.Zero, mesh => mesh.Group(Leg).Turn(0, leg.Bearing, 0)));
    }

    public FoeMotions Motions(float walkSpeed, float runSpeed, float weight = 1)
    {
        var idle = Cycle("Idle", 1.6f * weight, t => Stance(0.05f * Wave(t)).Turn(Abdomen, 4 * Wave(t, 0.2f))
            .TurnPair(Fang, 12 * Wave(t * 2)));
        var reeling = Stance(rise: 0.05f, pitch: -14, ahead: -0.2f).TurnPair(Fang, -40).Turn(Abdomen, -8);
        var lying = Stance(rise: -0.68f, pitch: 6).Turn(Abdomen, -14);
        return FoeMotions.FromPoses(Trunk, idle, Pose.Rest, reeling, lying, Rearing, weight) with
        {
            WalkSpeed = walkSpeed,
            RunSpeed = runSpeed,
            Walk = Scuttle(walkSpeed, swing: 15),
            WalkBack = Scuttle(-walkSpeed, swing: 15),
            Run = Scuttle(runSpeed, swing: 20),
        };
    }

    /// <summary>Moves the trunk by shares of its height, and turns the legs so that the feet stay about on the ground.</summary>
    public Pose Stance(float rise, float pitch = 0, float ahead = 0)
    {
        var pose = Pose.Rest.Move(Trunk, 0, rise * Height, ahead * Height).Turn(Trunk, pitch);
        for (var i = 0; i < Legs.Length; i++)
            pose = Raise(pose.TurnPair(Legs[i].Name, -pitch), i, -rise * Height / Span * Maths.RadToDeg);
        return pose;
    }

    private static Pose Raise(Pose pose, int pair, float degrees) => Step(Step(pose, pair, Right, degrees, 0), pair, Left, degrees, 0);

    private static Pose Step(Pose pose, int pair, string side, float raised, float back)
    {
        var (sin, cos) = MathF.SinCos(Legs[pair].Bearing * Maths.DegToRad);
        var outward = side == Right ? 1 : -1;
        return pose.Nudge(Legs[pair].Name + side, -raised * cos, back * outward, raised * sin * outward);
    }

    /// <summary>Four feet are down while the other four swing.</summary>
    private Clip Scuttle(float speed, float swing)
    {
        const float ShortestCycle = 0.22f;
        var stride = 4 * Span * MathF.Sin(swing * Maths.DegToRad);
        return Cycle("Scuttle", MathF.Max(ShortestCycle, stride / MathF.Abs(speed)), time =>
        {
            var t = speed < 0 ? 1 - time : time;
            var pose = Stance(0.03f * Wave(t * 2)).Turn(Abdomen, 3 * Wave(t * 2, 0.2f), 5 * Wave(t));
            for (var pair = 0; pair < Legs.Length; pair++)
            {
                foreach (var (side, lag) in new[] { (Right, pair * 0.5f), (Left, pair * 0.5f + 0.5f) })
                    pose = Step(pose, pair, side, 16 * MathF.Max(0, Wave(t, lag + 0.25f)), swing * Wave(t, lag));
            }

            return pose;
        });
    }

    private void Leg(MeshBuilder mesh)
    {
        var knee = new Vector3(0, Knee, Span * 0.58f);
        var ankle = new Vector3(0, -Height * 0.35f, Span * 0.94f);
        mesh.Rod(BlackGlass, Vector3.Zero, knee, Girth, 4, 0.8f).Glassy();
        mesh.Rod(GlassEdge, knee, ankle, Girth * 1.2f, 4, 0.65f).Glassy();
        mesh.Spike(Rust, ankle, new(0, -Height, Span), Girth).Rusty();
        mesh.Gem(Magenta, Girth * 1.25f, Girth * 3.6f).Gradient(GlassEdge, Magenta).Glow(0, 0.9f).At(knee);
    }
}
