using Lumenar.Workbench.Driving;
using StateType = Lumenar.Game.Enemies.Enemy.StateType;

namespace Lumenar.Game.Tests.Enemies;

/// <summary>How one kind differs from a plain fighter, as far as the trial is concerned.</summary>
public sealed record TrialRow
{
    /// <summary>Where it is tried, if not in an empty arena.</summary>
    public Func<TestGame>? Stage { get; init; }

    /// <summary>Brings one in, for a kind that a wave cannot simply send: a summon, say.</summary>
    public Func<FoeRing, Enemy>? Bring { get; init; }

    public EnemyComeAnimation[] Entrances { get; init; } = Enum.GetValues<EnemyComeAnimation>();

    /// <summary>The sign that it is back in the fight. Left open, that it starts an attack or a skill.</summary>
    public Func<Enemy, bool>? Acts { get; init; }

    /// <summary>It may leave the level by itself, as a bomb does; the trial then goes on with another.</summary>
    public bool Leaves { get; init; }

    /// <summary>The beginnings of the names of ordeals that the game never puts it through.</summary>
    public string[] Spared { get; init; } = [];
}

/// <summary>Does everything to one kind that the game can, and expects it to fight on, and to be open to blows, after each.</summary>
public sealed class FoeTrial(Foe foe, TrialRow row) : IDisposable
{
    private const float Patience = 40;
    private const float LongestLag = 1.5f;

    private readonly FoeRing ring = new(row.Stage?.Invoke());
    private readonly HashSet<Enemy> seen = [];
    private Enemy enemy = null!;
    private string ordeal = "";
    private float lag;
    private bool wasReused;

    private TestGame Game => ring.Game;
    private LevelManger Level => Game.Level;

    public void Run()
    {
        Game.Stepped += WatchModel;
        foreach (var entrance in row.Entrances)
        {
            Enter(entrance);
            ExpectRecovery();
            Clear();
        }

        Enter(row.Entrances[0]);
        foreach (var (name, inflict) in Ordeals().Where(entry => !IsSpared(entry.Name)))
        {
            ExpectRecovery();
            (ordeal, enemy.curHp) = (name, enemy.HP);
            inflict();
        }

        foreach (var (name, kill) in Deaths().Where(entry => !IsSpared(entry.Name)))
        {
            ExpectRecovery();
            ordeal = name;
            kill();
            Expect(() => !enemy.Node.Active, "is still there");
            Assert.DoesNotContain(enemy, Level.LevelEnemys);
            Clear();
            Enter(row.Entrances[0]);
            ordeal = $"reuse after {name}";
        }

        ExpectRecovery();
        Assert.True(wasReused, "The pool never handed out a copy twice.");
    }

    public void Dispose() => ring.Dispose();

    private IEnumerable<(string Name, Action Inflict)> Ordeals()
    {
        foreach (var hurt in Enum.GetValues<HurtType>())
            yield return ($"hurt {hurt}", () => Strike(FoeRing.Hit(hurt: hurt)));
        foreach (var debuff in Enum.GetValues<AttackBuff>().Skip(1))
            yield return ($"debuff {debuff}", () => Afflict(debuff));

        yield return ("broadcast of the hero's death", () => ForAWhile(Level.NoticeEnemy));
        yield return ("broadcast of a bite", () => ForAWhile(Level.NoticeEnemyBite));
        yield return ("broadcast of fear", Level.SetEnemyFear);
        yield return ("broadcast of a taunt", Level.SetEnemyProvocative);
        yield return ("broadcast of blockers", () => ForAWhile(Level.SetEnemyBlock));
        yield return ("broadcast of a freeze", () => ForAWhile(Level.SetStopAnimator));
        yield return ("broadcast of haste", () => ForAWhile(Level.SetEnemyIgnoreCd));
        yield return ("broadcast of hiding", () => ForAWhile(on => Level.SetEnemysVisible(!on)));
        yield return ("capture by suction", () => Capture(enemy.GetIsCanBeAdsorption, on => enemy.SetAdsorption(on, Game.Hero.Node)));
        yield return ("capture by a rush", () =>
            Capture(enemy.GetIsCanBeAdsorption, on => enemy.SetTriggerAdsorption(on, new Vector3(0, 6, 3))));
        yield return ("capture by a vortex", Swirl);
        yield return ("capture by a grab", () => Capture(enemy.GetIsCanBeGrab, Grab));
    }

    private IEnumerable<(string Name, Action Kill)> Deaths() =>
    [
        ("death on its feet", () => Strike(FoeRing.Hit(enemy.HP, HurtType.NormalHurt))),
        ("death by a knock-down", () => Strike(FoeRing.Hit(enemy.HP, HurtType.RotHurt))),
        ("death in ice", () => DieOf(AttackBuff.AttackIce, enemy.HP)),
        ("death while dizzy", () => DieOf(AttackBuff.Dizziness, enemy.HP)),
    ];

    private bool IsSpared(string name) => row.Spared.Any(start => name.StartsWith(start, StringComparison.Ordinal));

    private void Enter(EnemyComeAnimation entrance)
    {
        ordeal = $"the entrance {entrance}";
        enemy = row.Bring?.Invoke(ring) ?? ring.Spawn(foe, entrance);
        wasReused |= !seen.Add(enemy);

        // A QTE is the player's to finish, and has tests of its own.
        enemy.qteHpLevels = [];
    }

    private void Clear()
    {
        foreach (var left in Level.LevelEnemys.ToList())
            left.Node.Active = false;
        Game.Step();
    }

    private void ExpectRecovery()
    {
        var acts = row.Acts ?? (one => one.curStateType is StateType.Attack or StateType.Skill);
        if (row.Acts is null)
            Expect(() => !acts(enemy) || HasLeft(), "never ends its move");
        Expect(() => acts(enemy) || HasLeft(), "does not fight on");
        Expect(() => HasLeft() || TakesDamage(), "can no longer be hurt");
        if (!HasLeft())
            return;

        Clear();
        Enter(row.Entrances[0]);
        Expect(TakesDamage, "cannot be hurt");
    }

    private bool HasLeft() => row.Leaves && !enemy.Node.Active;

    private bool TakesDamage()
    {
        var health = enemy.curHp;
        enemy.ReceiveAttack(FoeRing.Hit());
        return enemy.curHp < health;
    }

    // Most hits land between moves, where elites and bosses react to them too.
    private void Strike(AttackParam hit)
    {
        Game.TryWaitUntil(() => enemy.curStateType is not (StateType.Attack or StateType.Skill), seconds: enemy.IsBoss
            || enemy.isElite ? 6 : 0.2f);
        Land(hit);
        Game.Step(2);
    }

    /// <summary>
    /// Strikes until the blow costs health, as a player strikes again at a foe that leapt away from it: a blow that was never taken
    /// would pass its ordeal untried, or leave a kill standing.
    /// </summary>
    private void Land(AttackParam hit) => Expect(() => !enemy.Node.Active || TakesBlow(hit), "never takes the blow");

    private bool TakesBlow(AttackParam hit)
    {
        if (!enemy.GetIsCanReceive(hit))
            return false;
        if (enemy is Boss boss)
            boss.isCanHurt = true;

        var health = enemy.curHp;
        enemy.ReceiveAttack(hit);
        return enemy.curHp < health || !enemy.Node.Active;
    }

    private void Afflict(AttackBuff debuff)
    {
        Land(FoeRing.Hit(hurt: HurtType.NormalHurt, debuff: debuff));
        Expect(() => HasLeft() || IsCured(), "is never rid of it");

        bool IsCured()
        {
            enemy.curHp = enemy.HP;
            return enemy.curEnemyDeBuff.Count == 0;
        }
    }

    private void DieOf(AttackBuff debuff, float damage)
    {
        Strike(FoeRing.Hit(debuff: debuff));
        Strike(FoeRing.Hit(damage, HurtType.NormalHurt));
    }

    private void ForAWhile(Action<bool> set)
    {
        set(true);
        Game.Wait(1.5f);
        set(false);
    }

    private void Capture(Func<bool> allows, Action<bool> hold)
    {
        if (Game.TryWaitUntil(() => enemy.Node.Active && allows(), seconds: 6))
            ForAWhile(hold);
    }

    private void Grab(bool isHeld)
    {
        if (isHeld)
            enemy.ChangeState(StateType.Controlled);
        else
            enemy.ReceiveAttack(FoeRing.Hit(hurt: HurtType.SkillCatchedHurt));
    }

    private void Swirl()
    {
        var eye = new Node("Vortex") { Active = false, Position = enemy.Position + Vector3.UnitY };
        var vortex = eye.Add(new BlackHole { MiddleCenterTF = eye });
        Capture(enemy.GetIsCanBeAdsorption, on => enemy.SetAttract(vortex, on, holeR: 3, attractR: 6));
    }

    /// <summary>The model may lag behind a change of state, but not for long.</summary>
    private void WatchModel()
    {
        var follows = enemy is not { Node.Active: true, animator.Enabled: true }
            || (enemy.animator.State(enemy.animator.Current.Name)?.Behaviour as IServesState)?.ServedState == enemy.curStateType;
        lag = follows ? 0 : lag + Time.StepSeconds;
        if (lag > LongestLag)
            Assert.Fail(Report("has a model that does not follow its state"));
    }

    private void Expect(Func<bool> condition, string otherwise)
    {
        try
        {
            if (!Game.TryWaitUntil(condition, Patience))
                Assert.Fail(Report(otherwise));
        }
        catch (GameFault fault)
        {
            Assert.Fail(Report(fault.Message));
        }
    }

    private string Report(string fault) =>
        $"After {ordeal}, {foe} {fault}: state {enemy.curStateType}, clip {enemy.animator.Current.Name}, health {enemy.curHp}, "
        + $"at {enemy.Position}{(enemy.Node.Active ? "" : " and gone")}; the hero is at {Game.Hero.Position} in {Game.Hero.stateType}.";
}
