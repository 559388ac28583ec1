namespace Lumenar.Content.Fighters.Enemies;

/// <summary>The two clips of a boss's skill that is announced by a held pose: the wind-up, and the release that follows it.</summary>
internal static class SkillClips
{
    /// <summary>A skill's warning: from one pose into another, which is held.</summary>
    public static Clip WindUp(string name, Pose from, Pose held) =>
        Clips.Once(name, 0.9f, (0, from), (0.65f, held, Ease.OutQuad), (1, held));

    /// <summary>What follows a <see cref="WindUp"/>: a snap into a pose, a hold, and the way back.</summary>
    public static Clip Release(string name, float seconds, Pose from, Pose held, Pose ready) =>
        Clips.Once(name, seconds, (0, from), (0.1f, held, Ease.InQuad), (0.7f, held), (1, ready));
}
