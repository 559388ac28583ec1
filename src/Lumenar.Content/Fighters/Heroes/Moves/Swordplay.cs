namespace Lumenar.Content.Fighters.Heroes.Moves;

/// <summary>Posing by where the weapon points. Set the hips and the torso first: the arms allow for them.</summary>
public static class Swordplay
{
    extension(Pose pose)
    {
        /// <param name="swing">The upper arm, forward from hanging.</param>
        /// <param name="pitch">The weapon above level: 0 points ahead, 90 up, 180 or -180 behind.</param>
        /// <param name="sweep">Carries the arm out of the plane of the lane, toward the camera.</param>
        public Pose Sword(float swing, float elbow, float pitch, float spread = 8, float sweep = 0)
        {
            var chest = pose[Biped.Chest].Angles;
            float wrist = swing + elbow - chest.X - pose[Biped.Hips].Angles.X - pitch;
            return pose.Arm(Rig.Right, swing, elbow, spread, wrist, sweep - chest.Y);
        }

        /// <summary>The free arm, kept in the plane of the lane however the chest twists.</summary>
        public Pose Fist(float swing, float elbow, float spread = 10) =>
            pose.Arm(Rig.Left, swing, elbow, spread, sweep: pose[Biped.Chest].Angles.Y);

        /// <summary>Both legs off the ground, each as a swing and a bend of the knee.</summary>
        public Pose Legs(float right, float rightKnee, float left, float leftKnee) =>
            pose.Leg(Rig.Right, right, rightKnee, 35).Leg(Rig.Left, left, leftKnee, 30);

        /// <summary>Carries the whole body up and ahead.</summary>
        public Pose Shift(float up, float ahead = 0)
        {
            var offset = pose[Biped.Hips].Offset;
            return pose.Move(Biped.Hips, offset.X, offset.Y + up, offset.Z + ahead);
        }

        /// <summary>Turns the whole body: head over heels forward, and round to its right.</summary>
        public Pose Whirl(float flip = 0, float spin = 0) => pose.Nudge(Biped.Hips, flip, spin);
    }
}
