using StateType = Lumenar.Game.Enemies.Enemy.StateType;

namespace Lumenar.Content.Fighters.Enemies;

/// <summary>
/// The one description of a kind, from which its template and its controller are generated. It starts as a complete ground fighter
/// without attacks; each call adds to that or replaces something. Lambdas run for every copy, everything else once.
/// </summary>
/// <param name="height">Of the body's capsule; it also sizes the ice, the cameras and the places of effects.</param>
public sealed partial class FoeDesign<TEnemy>(Rig rig, FoeMotions motions, float height, float radius = 0.45f) : IFoeDesign
    where TEnemy : Enemy, new()
{
    private readonly List<FoeAttack> attacks = [];
    private readonly List<FoeSkill> skills = [];
    private readonly List<Action<TEnemy, Figure>> wiring = [];

    public RoleBaseType Role { get; private set; } = RoleBaseType.NormalEnemy;
    public Rig Rig => rig;
    public float Height => height;

    /// <summary>Adds the next "Attack{n}".</summary>
    /// <param name="range">It starts when the target is nearer than this.</param>
    public FoeDesign<TEnemy> Attack(Clip clip, float range, Action<PhaseBuilder> phase)
    {
        attacks.Add(new FoeAttack(clip, range, phase));
        return this;
    }

    /// <summary>Adds the next "Skill{n}". During its wind-up, if it has one, the body glows and gathers light.</summary>
    public FoeDesign<TEnemy> Skill(
        Clip? windUp, Clip clip, float range, float cooldown, Action<PhaseBuilder> phase, Action<PhaseBuilder>? windUpPhase = null)
    {
        skills.Add(new FoeSkill(windUp, clip, range, cooldown, phase, windUpPhase));
        return this;
    }

    /// <summary>Sets fields of the enemy, after all defaults.</summary>
    public FoeDesign<TEnemy> Tune(Action<TEnemy> tune) => Wire((enemy, _) => tune(enemy));

    /// <summary>Like <see cref="Tune"/>, with the bones at hand. The controller is in <c>enemy.animator</c>.</summary>
    public FoeDesign<TEnemy> Wire(Action<TEnemy, Figure> wire)
    {
        wiring.Add(wire);
        return this;
    }

    /// <summary>
    /// A kind of the racing stages. It has only <c>Dead</c> and the states added after this call, and dies without delay.
    /// </summary>
    public FoeDesign<TEnemy> Racing()
    {
        Role = RoleBaseType.FlyShoot;
        return Only(StateType.Dead).Tune(enemy => enemy.deadStayTm = 0);
    }

    private sealed record FoeAttack(Clip Clip, float Range, Action<PhaseBuilder> Phase);

    private sealed record FoeSkill(
        Clip? WindUp, Clip Clip, float Range, float Cooldown, Action<PhaseBuilder> Phase, Action<PhaseBuilder>? WindUpPhase);
}
