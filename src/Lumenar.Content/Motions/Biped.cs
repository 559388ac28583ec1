namespace Lumenar.Content.Motions;

/// <summary>
/// The two-legged body plan: its measures, its bare skeleton, and legs that find their own angles. Limbs hang straight down at rest,
/// so their pieces run from the joint along -y; the chest and head run up; a foot points along +z and a held weapon does too.
/// </summary>
public sealed record Biped
{
    public const string Hips = "Hips";
    public const string Chest = "Chest";
    public const string Head = "Head";

    // Pairs: add Rig.Right or Rig.Left for one of them. The right side is the one that faces the camera.
    public const string Arm = "Arm";
    public const string Forearm = "Forearm";
    public const string Hand = "Hand";
    public const string Thigh = "Thigh";
    public const string Shin = "Shin";
    public const string Foot = "Foot";

    public float ThighLength { get; init; } = 0.42f;

    public float ShinLength { get; init; } = 0.4f;

    public float AnkleHeight { get; init; } = 0.09f;

    /// <summary>From the middle of the hips to one hip joint.</summary>
    public float HipWidth { get; init; } = 0.11f;

    /// <summary>From the hips up to the chest's joint.</summary>
    public float WaistHeight { get; init; } = 0.12f;

    /// <summary>From the chest's joint up to the neck.</summary>
    public float ChestHeight { get; init; } = 0.44f;

    /// <summary>From the middle of the chest to one shoulder.</summary>
    public float ShoulderWidth { get; init; } = 0.25f;

    public float ArmLength { get; init; } = 0.3f;

    public float ForearmLength { get; init; } = 0.28f;

    /// <summary>How far in front of the chest the neck sits; a hunched body has more.</summary>
    public float NeckReach { get; init; }

    public float LegLength => ThighLength + ShinLength;

    public float HipHeight => LegLength + AnkleHeight;

    /// <summary>The bones without pieces, to be dressed with <see cref="Rig.Attach"/>.</summary>
    public Rig Skeleton(string name) => new Rig(name)
        .Bone(Hips, null, new Vector3(0, HipHeight, 0))
        .Bone(Chest, Hips, new Vector3(0, WaistHeight, 0))
        .Bone(Head, Chest, new Vector3(0, ChestHeight, NeckReach))
        .Pair(Arm, Chest, new Vector3(ShoulderWidth, ChestHeight * 0.82f, 0))
        .Pair(Forearm, Arm, new Vector3(0, -ArmLength, 0))
        .Pair(Hand, Forearm, new Vector3(0, -ForearmLength, 0))
        .Pair(Thigh, Hips, new Vector3(HipWidth, 0, 0))
        .Pair(Shin, Thigh, new Vector3(0, -ThighLength, 0))
        .Pair(Foot, Shin, new Vector3(0, -ShinLength, 0));

    /// <summary>
    /// Both feet on the ground, <paramref name="right"/> and <paramref name="left"/> ahead of the origin, with the hips sunk by
    /// <paramref name="crouch"/> and moved forward by <paramref name="shift"/>. All four are in leg lengths, so they suit any build.
    /// </summary>
    public Pose Stand(float crouch, float right, float left, float shift = 0, float tilt = 0) =>
        Pose.Rest.Move(Hips, 0, -crouch * LegLength, shift * LegLength).Turn(Hips, tilt)
            .Under(Leg(Rig.Right, right - shift, 1 - crouch, tilt))
            .Under(Leg(Rig.Left, left - shift, 1 - crouch, tilt));

    /// <summary>
    /// The legs and hips at a phase of a gait that covers <paramref name="stride"/> leg lengths in a cycle. A planted foot moves back at
    /// exactly the body's speed, so it does not skate.
    /// </summary>
    /// <param name="planted">The share of the cycle that a foot is down: above a half for a walk, below for a run.</param>
    public Pose Gait(float phase, float stride, float planted, float lift, float tilt)
    {
        float reach = stride * planted / 2;
        float lowest = 1 - MathF.Sqrt(MathF.Max(0.3f, 0.97f - reach * reach));

        // A walk vaults over the planted leg; a run sinks into it.
        float overFoot = MathF.Cos((phase - planted / 2) * 2 * MathF.Tau);
        float crouch = planted < 0.5f ? lowest + 0.045f * overFoot : lowest * (0.75f - 0.25f * overFoot);
        return Pose.Rest.Move(Hips, 0, -crouch * LegLength, 0).Turn(Hips, tilt)
            .Under(Step(Rig.Right, Maths.Repeat(phase, 1)))
            .Under(Step(Rig.Left, Maths.Repeat(phase + 0.5f, 1)));

        Pose Step(string side, float at)
        {
            if (at < planted)
                return Leg(side, float.Lerp(reach, -reach, at / planted), 1 - crouch, tilt);

            float swing = (at - planted) / (1 - planted);
            float height = lift * MathF.Sin(MathF.Pow(swing, 0.75f) * MathF.PI);
            float ahead = float.Lerp(-reach, reach, Ease.InOutSine.Apply(swing)) - lift * 0.45f * Clips.Wave(swing);
            return Leg(side, ahead, 1 - crouch - height, tilt, toeDown: 150 * height * (1 - swing));
        }
    }

    /// <summary>One leg with its ankle <paramref name="ahead"/> of and <paramref name="below"/> its hip joint, in leg lengths.</summary>
    private Pose Leg(string side, float ahead, float below, float hipTilt, float toeDown = 0)
    {
        float span = Math.Clamp(new Vector2(ahead, below).Length(), 0.2f, 0.999f) * LegLength;
        float thigh = MathF.Atan2(ahead, below) * Maths.RadToDeg + Corner(ThighLength, span, opposite: ShinLength);
        float knee = 180 - Corner(ThighLength, ShinLength, opposite: span);
        return Pose.Rest.Leg(side, thigh + hipTilt, knee, thigh - knee + toeDown);

        static float Corner(float a, float b, float opposite) =>
            MathF.Acos(Math.Clamp((a * a + b * b - opposite * opposite) / (2 * a * b), -1, 1)) * Maths.RadToDeg;
    }
}

/// <summary>A biped's joints in the terms an animator thinks in. Angles are degrees.</summary>
public static class BipedPosing
{
    extension(Pose pose)
    {
        /// <summary>
        /// Leans the chest forward and twists it; a positive twist draws the right shoulder back. The head keeps looking ahead.
        /// </summary>
        public Pose Torso(float lean, float twist = 0, float nod = 0) =>
            pose.Turn(Biped.Chest, lean, twist).Turn(Biped.Head, nod - (lean + pose[Biped.Hips].Angles.X) * 0.6f, -twist * 0.8f);

        /// <param name="swing">Forward from hanging: 90 points ahead, 180 straight up.</param>
        /// <param name="elbow">Bends the forearm further the same way.</param>
        /// <param name="spread">Away from the body's side.</param>
        /// <param name="wrist">Tips a held weapon from square to the forearm (0) to in line with it (90).</param>
        /// <param name="sweep">Carries the raised arm round, outward from straight ahead.</param>
        public Pose Arm(string side, float swing, float elbow = 0, float spread = 0, float wrist = 0, float sweep = 0)
        {
            float outward = side == Rig.Right ? 1 : -1;
            return pose.Turn(Biped.Arm + side, -swing, sweep * outward, spread * outward)
                .Turn(Biped.Forearm + side, -elbow)
                .Turn(Biped.Hand + side, wrist);
        }

        public Pose Arms(float swing, float elbow = 0, float spread = 0, float wrist = 0) =>
            pose.Arm(Rig.Right, swing, elbow, spread, wrist).Arm(Rig.Left, swing, elbow, spread, wrist);

        /// <summary>A leg off the ground: swung forward, bent at the knee, its toe pointed down.</summary>
        public Pose Leg(string side, float swing, float knee = 0, float toe = 0) =>
            pose.Turn(Biped.Thigh + side, -swing).Turn(Biped.Shin + side, knee).Turn(Biped.Foot + side, toe);
    }
}
