namespace Lumenar.Content.Fighters.Phases;

/// <summary>
/// Describes what happens while one clip plays. Times run from 0 to 1 along that clip and may be given in any order. Every step hides
/// itself, so the phase always ends: with the clip, or at <see cref="Until"/>. It converts to its <see cref="NormalSkill"/>.
/// </summary>
public sealed class PhaseBuilder
{
    private readonly List<NormalSkill.SkillStep> steps = [];
    private readonly NormalSkill.SkillStep closing;

    /// <param name="parent">The fighter's root, or a node below it that is not part of the mirrored model.</param>
    public PhaseBuilder(Node parent, string name)
    {
        Skill = new Node(name, parent) { Active = false, Layer = parent.Layer }.Add(new NormalSkill());
        closing = NewStep("End", 0, 1);
        Arrange();
    }

    public NormalSkill Skill { get; }
    public Node Node => Skill.Node;

    public static implicit operator NormalSkill(PhaseBuilder phase) => phase.Skill;

    /// <summary>Sets anything else on the phase: its cooldown, its reach, its row in the skill table.</summary>
    public PhaseBuilder With(Action<NormalSkill> configure)
    {
        configure(Skill);
        return this;
    }

    /// <summary>Ends the phase before its clip, once every step is over.</summary>
    public PhaseBuilder Until(float time)
    {
        closing.HideWithAnim = time;
        return this;
    }

    /// <summary>Freezes the attacker's clip for a moment, which gives a blow its weight.</summary>
    public PhaseBuilder HitStop(float at, float seconds)
    {
        (Skill.interruptAnima, Skill.interruptTime) = (at, seconds);
        return this;
    }

    /// <summary>
    /// A node at the fighter's feet that is on between two times. Only one step starts per frame, so equal times share one.
    /// </summary>
    public PhaseBuilder Step(float from, float to, Action<Node> build)
    {
        var step = steps.Find(known => known.StartWithAnim == from && known.HideWithAnim == to);
        if (step is null)
        {
            steps.Add(step = NewStep($"Step{steps.Count}", from, to));
            Arrange();
        }

        build(new Node($"Part{step.skillStepTF.Children.Count}", step.skillStepTF) { Layer = Node.Layer });
        return this;
    }

    public PhaseBuilder Step(float from, float to, Component component) => Step(from, to, node => node.Add(component));

    /// <summary>A component that acts once, as it is switched on.</summary>
    public PhaseBuilder At(float time, Component component) => Step(time, time, component);

    public PhaseBuilder Do(float time, Action<Node> action) => At(time, new Cue(action));

    public PhaseBuilder Play(float time, Sound sound) => Do(time, _ => SoundManager.self.SetEffectAC(sound));

    /// <summary>Spawns a pooled effect that faces as the fighter does, at a point measured from its feet.</summary>
    public PhaseBuilder Spawn(float time, Template effect, Vector3 at = default) =>
        Do(time, node => ResourcePool.Instance.Spawn(effect, node.ToWorld(at), node.Rotation));

    /// <summary>Shakes the camera whether or not anything is hit.</summary>
    public PhaseBuilder Shake(float time, float strength)
    {
        var tremor = new Blow { Shake = strength }.ToPoint();
        return Do(time, _ => tremor.ShakeCamera());
    }

    /// <summary>
    /// Pushes the fighter along its facing, in units a second. Unless it is steady, the fighter's drag wears the push down.
    /// </summary>
    public PhaseBuilder Move(float from, float to, float forward, float up = 0, bool isSteady = false) =>
        Step(from, to, new SkillMove { movePoint = new MovePoint { force = new Vector3(0, up, forward), isConstSpeed = isSteady } });

    /// <summary>Hits whatever is within the blow's reach, once.</summary>
    /// <param name="skillSlot">For a skill of the hero's side: the slot whose table row gives the damage.</param>
    public PhaseBuilder Strike(float time, Blow blow, SpecialAttack? hold = null, int? skillSlot = null, SelfType? side = null) =>
        At(time, new DistanceAttack
        {
            selfType = side ?? blow.Side,
            damagePoint = blow.ToPoint(),
            specialAttack = hold ?? new SpecialAttack(),
            IsSkill = skillSlot is not null,
            CurSkillId = skillSlot ?? 0,
        });

    /// <summary>Spawns pooled attack objects, each a <see cref="RoleSpawn"/>, that deal the blow.</summary>
    public PhaseBuilder Launch(float time, Blow blow, Template attack, SpecialAttack? hold = null) => At(time, new ColliderAttack
    {
        selfType = blow.Side,
        attackCollidersIns = [attack],
        damagePoint = blow.ToPoint(),
        specialAttack = hold ?? new SpecialAttack(),
    });

    /// <summary>
    /// An attack object that stays with the fighter between two times; <paramref name="build"/> adds its <see cref="RoleSpawn"/>.
    /// </summary>
    public PhaseBuilder Carry(float from, float to, Blow blow, Action<Node> build, SpecialAttack? hold = null) => Step(from, to, node =>
    {
        var attack = new Node("Attack", node) { Active = false };
        build(attack);
        node.Add(new ColliderAttack
        {
            selfType = blow.Side,
            attackColliders = [attack],
            damagePoint = blow.ToPoint(),
            specialAttack = hold ?? new SpecialAttack(),
        });
    });

    /// <summary>For the hero's side: a box that hits each enemy it meets between two times.</summary>
    public PhaseBuilder Sweep(float from, float to, Blow blow, Vector3 centre, Vector3 size) => Step(from, to, node =>
        node.AddHitBox(centre, size).Add(new AttackCollider { damagePoint = blow.ToPoint(), StillSecondTime = float.MaxValue }));

    private NormalSkill.SkillStep NewStep(string name, float from, float to) => new()
    {
        StartWithAnim = from,
        HideWithAnim = to,
        isAutoHide = true,
        skillStepTF = new Node(name, Node) { Active = false },
    };

    private void Arrange()
    {
        closing.StartWithAnim = steps.Count > 0 ? steps.Max(step => step.StartWithAnim) : 0;
        Skill.SkillSteps = [.. steps.OrderBy(step => step.StartWithAnim), closing];
    }
}

/// <summary>Short ways to hang a phase or a hit box below a fighter.</summary>
public static class PhaseNodes
{
    public static PhaseBuilder AddPhase(this Node parent, string name) => new(parent, name);

    /// <summary>Makes the node a trigger volume that stays out of every floor and wall probe.</summary>
    public static Node AddHitBox(this Node node, Vector3 centre, Vector3 size)
    {
        node.Layer = ConstData.TriggerLayer;
        node.Add(new BoxShape { Center = centre, Size = size, IsTrigger = true });
        return node;
    }
}
