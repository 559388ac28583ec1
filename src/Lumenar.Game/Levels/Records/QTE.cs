namespace Lumenar.Game.Levels.Records;

/// <summary>The hero's finishing attack on a boss.</summary>
public sealed class QTE
{
    public AnimationEventPoint QTEStart = new();
    public AnimationEventPoint[] QTERun = [];
    public AnimationEventPoint QTEEnd = new();

    /// <summary>Seconds between damage ticks, each worth attack x <see cref="AttackArgument"/> + <see cref="Value"/>.</summary>
    public float DamageIntervalTime;
    public float AttackArgument;
    public float Value;
    public float QTEAnimaSpeed;
    public Enemy? CurQTEBoss;
}

/// <summary>When one QTE button appears and how long it stays, in real seconds.</summary>
public sealed class QTEButtonTime
{
    public int id;
    public float StartTime;
    public float ContinueTime;
}

/// <summary>The hero's phases for the opening, the repeated blows and the close of a QTE.</summary>
public sealed class QTESkills
{
    public NormalSkill startSkill = null!;
    public NormalSkill[] runSkills = [];
    public NormalSkill endSkill = null!;
}
