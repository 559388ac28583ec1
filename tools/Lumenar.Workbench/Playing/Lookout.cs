namespace Lumenar.Workbench.Playing;

/// <summary>
/// What a person notices of the heavy blows: a wind-up is a warning only if it began on screen, and it is answered once, a reaction
/// time after it began.
/// </summary>
internal sealed class Lookout(Hands hands)
{
    private readonly Dictionary<Enemy, Warning> warnings = [];

    /// <summary>Whether an enemy that shrugs off hits is in a blow, which is worth a dodge.</summary>
    public static bool IsWindingUp(Enemy enemy) =>
        (enemy.IsBoss || enemy.isSuperElite) && enemy.curStateType is Enemy.StateType.Attack or Enemy.StateType.Skill;

    /// <summary>How far into its blow an enemy is, in seconds of its motion.</summary>
    public static float Shown(Enemy enemy)
    {
        var clip = enemy.animator.Current;
        return clip.NormalizedTime * clip.Length;
    }

    /// <summary>Notes the blows that begin this step. Call every step.</summary>
    public void Watch(Player hero)
    {
        if (!hands.IsHuman)
            return;

        foreach (var enemy in warnings.Keys.Where(enemy => !enemy.Exists() || !IsWindingUp(enemy)).ToList())
            warnings.Remove(enemy);

        foreach (var enemy in LevelManger.Instance.LevelEnemys.Where(IsWindingUp))
        {
            string motion = enemy.animator.Current.Name;
            float shown = Shown(enemy);
            if (warnings.TryGetValue(enemy, out var known) && known.Motion == motion && known.Shown <= shown)
            {
                warnings[enemy] = known with { Shown = shown };
                continue;
            }

            bool isSeen = !CameraManager.Instance.isNearScale
                && MathF.Abs(enemy.Position.Z - hero.Position.Z) < CameraManager.Instance.GetCameraView() / 2;
            float reaction = hands.React();
            warnings[enemy] = new Warning(motion, shown, Time.RealNow + reaction, isSeen);
        }
    }

    /// <summary>Whether the player has seen this enemy's blow coming and is due to answer it now. It answers once.</summary>
    public bool IsAnswerDue(Enemy enemy)
    {
        if (!warnings.TryGetValue(enemy, out var warning) || !warning.IsSeen || warning.IsAnswered || Time.RealNow < warning.AnswerAt)
            return false;

        warnings[enemy] = warning with { IsAnswered = true };
        return true;
    }

    private sealed record Warning(string Motion, float Shown, float AnswerAt, bool IsSeen)
    {
        public bool IsAnswered { get; init; }
    }
}
