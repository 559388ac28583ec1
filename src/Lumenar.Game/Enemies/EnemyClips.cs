namespace Lumenar.Game.Enemies;

/// <summary>Names of the numbered animation states of enemy models.</summary>
public static class EnemyClips
{
    private static readonly NumberedName attacks = new("Attack");
    private static readonly NumberedName skills = new("Skill");
    private static readonly NumberedName windUps = new("SkillPre");
    private static readonly NumberedName hurts = new("Hurt");

    public static string Attack(int index) => attacks[index];

    public static string Skill(int index) => skills[index];

    public static string SkillPre(int index) => windUps[index];

    public static string Hurt(int index) => hurts[index];
}

/// <summary>Values of the animation parameter "Forward", which blends an enemy's walk.</summary>
public static class Gait
{
    public const float Stand = 0;
    public const float Walk = 1;
    public const float Run = 2;
}
