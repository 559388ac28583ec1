using StateType = Lumenar.Game.Enemies.Enemy.StateType;

namespace Lumenar.Content.Fighters.Enemies;

// The states, and the controller that is generated from them.
public sealed partial class FoeDesign<TEnemy>
{
    private const float BlendSeconds = 0.12f;
    private const float NamedBlendSeconds = 0.06f;

    /// <summary>Long enough for the main phase to run once before the wind-up exits.</summary>
    private const float WindUpOverlap = 0.04f;

    /// <summary>Where a copy waits, as it is spawned, for its first state.</summary>
    private const string Rest = "Rest";

    private readonly OrderedDictionary<StateType, FoeState> states = GroundStates.From(motions, height);
    private readonly List<(string From, string To, float At, float Seconds)> overlaps = [];
    private readonly Dictionary<StateType, FoeState> arrivals = [];

    /// <summary>
    /// Adds a state, or replaces its behaviour and, if any are given, its clips. A state with variants takes a clip for each, and repeats
    /// the last if there are too few; <c>Move</c> blends three (stand, walk, run). A new state without a clip idles.
    /// </summary>
    public FoeDesign<TEnemy> State(StateType state, Func<TEnemy, StateBehaviour> behaviour, params Clip[] clips)
    {
        states[state] = new FoeState(
            enemy => behaviour((TEnemy)enemy), clips.Length > 0 ? clips : states.GetValueOrDefault(state)?.Clips ?? [motions.Idle]);
        return this;
    }

    /// <summary>The same for a behaviour without settings, in the state that it serves.</summary>
    public FoeDesign<TEnemy> State<TBehaviour>(params Clip[] clips)
        where TBehaviour : StateBehaviour, IServesState, new() => State(new TBehaviour().ServedState, _ => new TBehaviour(), clips);

    /// <summary>
    /// Gives a state another behaviour, and clips of its own, for the first time a copy takes it, straight from being spawned. Every later
    /// entry takes the state's usual ones.
    /// </summary>
    public FoeDesign<TEnemy> Arrival(StateType state, Func<TEnemy, StateBehaviour> behaviour, params Clip[] clips)
    {
        arrivals[state] = new FoeState(enemy => behaviour((TEnemy)enemy), clips.Length > 0 ? clips : [motions.Idle]);
        return this;
    }

    /// <summary>Replaces a state's clips and keeps its behaviour.</summary>
    public FoeDesign<TEnemy> Show(StateType state, params Clip[] clips)
    {
        states[state] = states[state] with { Clips = clips };
        return this;
    }

    /// <summary>Drops every state so far but these.</summary>
    public FoeDesign<TEnemy> Only(params StateType[] kept)
    {
        foreach (var state in states.Keys.Except(kept).ToList())
            states.Remove(state);
        return this;
    }

    /// <summary>Lets one named state run into another by itself, from a time of its clip; both update for some seconds.</summary>
    public FoeDesign<TEnemy> Overlap(string from, string to, float at, float seconds)
    {
        overlaps.Add((from, to, at, seconds));
        return this;
    }

    /// <summary>The parameter that picks a state's variant, and how many there are.</summary>
    private static (string Parameter, int Count)? VariantsOf(StateType state) => state switch
    {
        StateType.ComeIdle => ("ComeIdleI", 4),
        StateType.Controlled => ("ControlledI", 2),
        StateType.Dead => ("DeadI", 2),
        StateType.QteNormalB => ("qteBI", 3),
        StateType.SwallowHurt => ("SwallowHurtI", 2),
        _ => null,
    };

    private static string ArrivalOf(StateType state) => $"{state}Arrival";

    private Transition Entry(AnimationMachine machine, string name, StateType state)
    {
        var entry = machine.FromAny(name).When("StateI", (int)state).Cut(BlendSeconds);
        return arrivals.ContainsKey(state) ? entry.Except(Rest, ArrivalOf(state)) : entry;
    }

    private void AddController(TEnemy enemy)
    {
        var machine = enemy.animator;
        machine.PlayBlend = NamedBlendSeconds;

        // Entering a state acts on the enemy whatever it is doing, so the default one has no behaviour.
        machine.AddState(Rest, motions.Idle);
        foreach (var (type, state) in states)
            AddStates(machine, type, index => state.Clips[Math.Min(index, state.Clips.Length - 1)], () => BehaviourOf(enemy, state));
        foreach (var (type, arrival) in arrivals)
        {
            var name = machine.AddState(ArrivalOf(type), arrival.Clips[0], BehaviourOf(enemy, arrival)).Name;
            machine.From(Rest, name).When("StateI", (int)type).Cut(BlendSeconds);
        }
        foreach (var (from, to, at, seconds) in overlaps)
            machine.From(from, to).AtExitTime(at).Overlap(seconds);

        enemy.allTypes = [.. states.Keys];
    }

    private void AddStates(AnimationMachine machine, StateType type, Func<int, Clip> clip, Func<StateBehaviour> behaviour)
    {
        const int HurtClips = 5;
        var name = type.ToString();
        switch (type)
        {
            case StateType.Come or StateType.HurtBottom:
                machine.AddState(name, clip(0), behaviour());
                break;
            case StateType.Hurt:
                for (var i = 0; i < HurtClips; i++)
                    machine.AddState(EnemyClips.Hurt(i), clip(i), behaviour());
                break;
            case StateType.Attack:
                foreach (var (i, attack) in attacks.Index())
                    machine.AddState(EnemyClips.Attack(i), attack.Clip, behaviour());
                break;
            case StateType.Skill:
                foreach (var (i, skill) in skills.Index())
                    AddSkillStates(machine, i, skill, behaviour());
                break;
            case StateType.Move or StateType.MoveBottom:
                machine.AddBlend(name, "Forward", [(Gait.Stand, clip(0)), (Gait.Walk, clip(1)), (Gait.Run, clip(2))], behaviour());
                Entry(machine, name, type);
                break;
            case StateType.DefenseState:
                AddGuardStates(machine, clip, behaviour());
                break;
            case var _ when VariantsOf(type) is var (parameter, count):
                for (var i = 0; i < count; i++)
                    Entry(machine, machine.AddState($"{name}{i}", clip(i), behaviour()).Name, type).When(parameter, i);
                break;
            default:
                Entry(machine, machine.AddState(name, clip(0), behaviour()).Name, type);
                break;
        }
    }

    private void AddSkillStates(AnimationMachine machine, int index, FoeSkill skill, StateBehaviour behaviour)
    {
        var windUp = skill.WindUp is null ? null : machine.AddState(EnemyClips.SkillPre(index), skill.WindUp, behaviour).Name;
        var main = machine.AddState(EnemyClips.Skill(index), skill.Clip, behaviour).Name;
        if (windUp is not null)
            machine.From(windUp, main).AtExitTime(1).Overlap(WindUpOverlap);
        Entry(machine, windUp ?? main, StateType.Skill).When("SkillI", index);
    }

    /// <summary>The first clip raises the guard and the second holds it.</summary>
    private void AddGuardStates(AnimationMachine machine, Func<int, Clip> clip, StateBehaviour behaviour)
    {
        var raise = machine.AddState(nameof(StateType.DefenseState), clip(0), behaviour).Name;
        var hold = machine.AddState(DefenseStateDefenseEnemy.GuardClip, clip(1), behaviour).Name;
        Entry(machine, raise, StateType.DefenseState).When("DefenseI", 0);
        Entry(machine, hold, StateType.DefenseState).When("DefenseI", 1);
        machine.From(raise, hold).AtExitTime(1).Overlap(WindUpOverlap);
    }

    private StateBehaviour BehaviourOf(TEnemy enemy, FoeState state)
    {
        var behaviour = state.Behaviour(enemy);
        if (behaviour is EntranceBehaviour<Enemy> entrance)
            AddNameCard(entrance);
        return behaviour;
    }
}
