using Lumenar.Workbench.Driving;
using StateType = Lumenar.Game.Enemies.Enemy.StateType;

namespace Lumenar.Workbench.Watching;

/// <summary>
/// Times, step by step, the spells in which an enemy has the fighter in its reach and no enemy begins a move, and notes what the
/// enemies did along the way.
/// </summary>
public sealed class StallClock
{
    private static readonly StateType[] Moves =
    [
        StateType.Attack, StateType.Skill, StateType.FlyAttack, StateType.SkillToSkill, StateType.Explosion, StateType.Bite,
        StateType.Catch, StateType.StartSwallow, StateType.Call, StateType.MoveToPlayer,
    ];

    private readonly Dictionary<Enemy, (StateType, int)> before = [];
    private readonly Dictionary<Enemy, int> names = [];
    private readonly List<(float At, string Line)> changes = [];
    private float stall, clock;

    /// <summary>Starts timing at the game's next step.</summary>
    /// <param name="struck">Whether a blow landed in the step without a move begun, as the bites of a hold do.</param>
    public StallClock(TestGame game, Func<bool>? struck = null) => game.Stepped += () =>
    {
        // A chapter lost on another goal, such as a ship sunk or the time run out, tells its enemies to stop.
        if (game.State != GameState.Failed)
            Tick(game.Enemies, struck?.Invoke() ?? false);
    };

    public float Longest { get; private set; }

    /// <summary>When the longest spell ended, in seconds from the start of the timing.</summary>
    public float LongestEndsAt { get; private set; }

    /// <summary>What the enemies did from shortly before the longest spell to its end, one line per change of state.</summary>
    public IEnumerable<string> TraceOfLongest(float leadIn) =>
        from change in changes
        where change.At >= LongestEndsAt - Longest - leadIn && change.At <= LongestEndsAt
        select $"{change.At,6:F2} {change.Line}";

    private void Tick(IReadOnlyList<Enemy> enemies, bool struck)
    {
        clock += Time.StepSeconds;
        var began = struck;
        var inReach = false;
        foreach (var enemy in enemies)
        {
            // A combo goes on in the same state with the next attack, and each link is a blow begun.
            var move = (enemy.curStateType, enemy.curStateType == StateType.Skill ? enemy.CurSkill : enemy.CurAttack);
            if (!before.TryGetValue(enemy, out var was) || was != move)
            {
                began |= Moves.Contains(move.curStateType);
                names.TryAdd(enemy, names.Count);
                changes.Add((clock, Describe(enemy, names[enemy], move)));
            }

            before[enemy] = move;
            inReach |= IsInReach(enemy);
        }

        stall = began || !inReach ? 0 : stall + Time.StepSeconds;
        if (stall > Longest)
            (Longest, LongestEndsAt) = (stall, clock);
    }

    private static string Describe(Enemy enemy, int index, (StateType State, int Move) move) =>
        $"#{index} {enemy.enemyType} {move.State}/{move.Move} gap {enemy.GapToTarget:F1} reach {enemy.attackRadius:F1}"
        + $" cd {enemy.curAttackCD:F1}/{enemy.curSkillCD:F1}{(IsInReach(enemy) ? " in reach" : "")}"
        + $"{(enemy.AngleTo(enemy.target) >= 90 ? " facing away" : "")}{(enemy.isPlayerBite ? " hero bitten" : "")}"
        + $"{(enemy.isPlayerDead ? " hero dead" : "")}";

    // Within the reach of the attack it would start next, and where that attack may start: a walking enemy strikes only on the
    // target's own floor block, so one left on a terrace above or below a knocked-down fighter is out of reach, not holding back.
    private static bool IsInReach(Enemy enemy) =>
        enemy.isBorned && enemy.curHp > 0 && enemy.GapToTarget < enemy.attackRadius && (!enemy.isGravity || enemy.IsOnTargetBoard);
}
