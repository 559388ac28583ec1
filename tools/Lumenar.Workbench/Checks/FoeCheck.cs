using Lumenar.Workbench.Driving;
using static Lumenar.Game.Enemies.Enemy.StateType;
using Leap = Lumenar.Game.Enemies.Attacks.MoveToPlayer;
using StateType = Lumenar.Game.Enemies.Enemy.StateType;

namespace Lumenar.Workbench.Checks;

/// <summary>
/// Every kind has the states it can be sent to, clips that fit its rig, pooled attack objects, a warning before each blow, and moves
/// that can land where they start.
/// </summary>
public sealed class FoeCheck : IContentCheck
{
    private const float ShortestWarning = 0.4f;
    private const float Tolerance = 0.001f;

    private static readonly StateType[] Rooted = [Come, ComeIdle, MoveToTrack, Move, Attack, Hurt, StateType.Idle, Dizziness,
        DizzinessOver, Provoke, Provocative];

    private static readonly StateType[] Ground =
    [
        .. Rooted, ComeProvoke, Back, MoveToAttack, MoveToSpring, Guide, Skill, WakeUp, Defense, Controlled, Adsorption, Holdout, Follow,
        Fear, Escape, GoAway,
    ];

    /// <summary>The states that a class, or the behaviours made for it, ask for beyond the common ones.</summary>
    private static readonly (Type Class, StateType[] States)[] OwnStates =
    [
        (typeof(DefenseEnemy), [DefenseState, FindTarget]),
        (typeof(RemoteEnemy),
            [Down, ToFormation, ClimbStart, Climb, ClimbOver, IdleBottom, IdleAbove, MoveBottom, HurtBottom, BackBottom, Spread]),
        (typeof(FlyEnemy), [Fly, FindTarget, Formation, ToFormation]),
        (typeof(Dog), [FindTarget, Bite, BiteOver, BiteHurt]),
        (typeof(BlueDog), [StateType.MoveToPlayer, SneakStart, SneakWalk, SneakBack]),
        (typeof(SpiderMother), [FindTarget, Spawn, Call]),
        (typeof(GuardsSpider), [FindTarget, Patrol]),
        (typeof(BlewSpider), [Explosion]),
        (typeof(MeleeBlewEnemy), [Call, StateType.MoveToPlayer, Explosion]),
        (typeof(AfterEnemy), [Down, DownWalk, DownUp]),
        (typeof(Tentacle), [Catch]),
        (typeof(Cindrak), [Jump, Fly, FlyDown, HurtDown, DownDizziness, DownDizzinessOver]),
        (typeof(PyrewingBoss), [Jump, Fly, FlyAttack, FlyDown]),
        (typeof(Morghast), [Fly, Down, FlyDown]),
        (typeof(Thornbloom), [StartSwallow, Swallow, EndSwallow, SwallowHurt, Weak]),
        (typeof(Vexor), [BackJump]),
    ];

    public IEnumerable<string> Faults(GameDriver game) =>
        from foe in Foes.All
        from fault in FaultsOf(foe.Template.Prototype.Get<Enemy>()!)
        select $"{foe.Name}: {fault}";

    public static IEnumerable<string> FaultsOf(Enemy enemy) =>
        [
            .. StateFaults(enemy), .. ClipFaults(enemy), .. WarningFaults(enemy), .. PoolFaults(enemy).Distinct(), .. NumberFaults(enemy),
            .. ReachFaults(enemy),
        ];

    /// <summary>The states beyond the common ones that an enemy of this class can be sent to.</summary>
    public static IEnumerable<StateType> ClassStates(Enemy enemy) =>
        OwnStates.Where(own => own.Class.IsInstanceOfType(enemy)).SelectMany(own => own.States).Distinct();

    private static IEnumerable<StateType> NeededStates(Enemy enemy) =>
    [
        StateType.Dead,
        .. enemy.roleBaseType == RoleBaseType.FlyShoot ? [] : enemy is Tentacle ? Rooted : Ground,
        .. ClassStates(enemy),
        .. enemy.qteHpLevels.Length > 0 ? [StateType.QteNormalA, StateType.QteNormalB, StateType.QteNormalC] : (StateType[])[],
        .. enemy.qteHpLevels.Length > 0 && enemy is Skarn ? [QTECWakeup] : (StateType[])[],
        .. enemy is Boss { angerHpLevels.Length: > 0 } ? [Anger, Weak] : (StateType[])[],
    ];

    private static IEnumerable<string> StateFaults(Enemy enemy)
    {
        foreach (var state in NeededStates(enemy).Except(enemy.allTypes))
            yield return $"it can be sent to {state} but lacks that state";

        // Attack and Skill have no animation states in a kind without such moves, which never starts one.
        var served = enemy.animator.Behaviours.OfType<IServesState>().Select(behaviour => behaviour.ServedState);
        foreach (var state in enemy.allTypes.Except(served)
            .Where(state => !(state == Attack && enemy.attacks.Length == 0) && !(state == Skill && enemy.skills.Length == 0)))
            yield return $"no behaviour serves its state {state}";
    }

    private static IEnumerable<string> ClipFaults(Enemy enemy) =>
        from clip in enemy.animator.States.SelectMany(state => state.Clips).Distinct()
        from bone in clip.Targets
        where bone != "" && enemy.animator.Node.Descendant(bone) is null && enemy.animator.Node.Child(bone) is null
        select $"the clip {clip.Name} moves \"{bone}\", which the body lacks";

    private static IEnumerable<string> WarningFaults(Enemy enemy)
    {
        var moves = enemy.attacks.Select((phase, i) => (Name: EnemyClips.Attack(i), Phase: phase, Before: 0f))
            .Concat(enemy.skills.Select((skill, i) =>
                (Name: EnemyClips.Skill(i), Phase: skill.MidSkill, Before: SecondsOf(EnemyClips.SkillPre(i)))));
        return from move in moves
               from step in move.Phase.SkillSteps.Where(step => HitsAtOnce(step.skillStepTF)).Take(1)
               let warning = move.Before + step.StartWithAnim * SecondsOf(move.Name)
               where warning < ShortestWarning - 0.001f
               select $"{move.Name} can hit after {warning:0.00} s";

        float SecondsOf(string state) => enemy.animator.State(state)?.Clip?.Seconds ?? 0;
    }

    /// <summary>A strike that marks the ground first brings its own warning.</summary>
    private static bool HitsAtOnce(Node step) =>
        step.InChildren<DistanceAttack>(inactive: true) != null
        || step.AllInChildren<ColliderAttack>(inactive: true).Any(attack =>
            attack.attackColliders.Length > 0 || attack.attackCollidersIns.Any(template => template.Prototype.Get<WarnedStrike>() is null));

    /// <summary>
    /// A move starts once the hero is nearer than its range along the lane. A strike then lands only nearer than its reach, from where
    /// the move's lunges have carried the body, and only on a hero within the height reach of the body's feet. A lone flyer starts its
    /// attacks only from its hover point; its skills are also the dives of its ring, which start them whatever the distance.
    /// </summary>
    public static IEnumerable<string> ReachFaults(Enemy enemy)
    {
        var hover = enemy.animator.Behaviours.OfType<FlyFlyEnemy>().FirstOrDefault();
        var moves = enemy.attacks.Select((phase, i) => (Name: EnemyClips.Attack(i), Phase: phase, IsSkill: false))
            .Concat(enemy.skills.Select((skill, i) => (Name: EnemyClips.Skill(i), Phase: skill.MidSkill, IsSkill: true)));
        foreach (var (name, phase, isSkill) in moves)
        {
            var range = phase.skillRadius;
            var reach = FarthestStrike(enemy, phase, enemy.animator.State(name)?.Clip?.Seconds ?? 0);
            if (reach < range - Tolerance)
                yield return $"{name} reaches {reach:0.00} at most, short of its range of {range:0.##}";
            if (hover is null || isSkill)
                continue;

            // Against a hero who stands still, the hover point keeps it no nearer than this.
            if (range <= hover.minDistanceZ - Enemy.ArrivalGap)
            {
                yield return $"{name} of range {range:0.##} never starts from a hover "
                    + $"{hover.minDistanceZ:0.##} to {hover.maxDistanceZ:0.##} away";
            }

            if (reach is not null && hover.minY > DistanceAttack.EnemyHeightReach)
            {
                yield return $"{name} strikes within {DistanceAttack.EnemyHeightReach:0.##} of its own height, but it hovers "
                    + $"{hover.minY:0.##} or more above the hero";
            }
        }
    }

    /// <summary>
    /// How far the strikes of a move reach from where it starts, lunges included; none for a move without strikes, or one that also
    /// hurts or carries the body some other way, which only trying it shows. A lunge counts in full from the time its step is given,
    /// though steps given together start a frame apart, so a move named here misses for certain, and one short by less than a few
    /// frames of its lunge is found only by trying it.
    /// </summary>
    private static float? FarthestStrike(Enemy enemy, NormalSkill phase, float clipSeconds)
    {
        var parts = phase.SkillSteps.SelectMany(step => step.skillStepTF.AllInChildren<Component>(inactive: true)).ToList();
        if (parts.Any(part => part is ColliderAttack or RoleSpawn or DodgeableAttack or CatchPlayer or Leap))
            return null;

        var strikes = phase.SkillSteps.SelectMany(step => step.skillStepTF.AllInChildren<DistanceAttack>(inactive: true)
            .Select(strike => strike.damagePoint.damageR + Lunged(step.StartWithAnim))).ToList();
        return strikes.Count > 0 ? strikes.Max() : null;

        float Lunged(float time) => phase.SkillSteps.Where(step => step.StartWithAnim <= time)
            .SelectMany(step => step.skillStepTF.AllInChildren<SkillMove>(inactive: true).Select(lunge => Carried(lunge.movePoint,
                (MathF.Min(time, step.HideWithAnim) - step.StartWithAnim) * clipSeconds, enemy.drag)))
            .Sum();
    }

    /// <summary>The distance a push carries the body in so many seconds, worn down by drag unless it is steady.</summary>
    private static float Carried(MovePoint push, float seconds, float drag)
    {
        var speed = push.force.Z;
        if (push.isConstSpeed || drag <= 0)
            return speed * seconds;

        var moving = MathF.Min(seconds, MathF.Abs(speed) / drag);
        return speed * moving - MathF.Sign(speed) * drag * moving * moving / 2;
    }

    private static IEnumerable<string> PoolFaults(Enemy enemy)
    {
        var found = new HashSet<Template>();
        Collect([.. enemy.Node.AllInChildren<Component>(inactive: true),
            .. enemy.animator.Behaviours.Where(behaviour => behaviour is not ComeFaceScreen)]);
        return found.Where(template => !PoolCheck.IsPooled(template))
            .Select(template => $"it spawns \"{template.Name}\", which is not pooled");

        void Collect(IEnumerable<object> holders)
        {
            var templates = holders.SelectMany(holder => holder.GetType().GetFields().Select(field => field.GetValue(holder)))
                .SelectMany(value => value as IEnumerable<Template> ?? (value is Template one ? [one] : []));
            foreach (var template in templates.Where(found.Add))
                Collect(template.Prototype.AllInChildren<Component>(inactive: true));
        }
    }

    private static IEnumerable<string> NumberFaults(Enemy enemy)
    {
        if (!ConfigData.Instance.enemyConfigdata.ContainsKey((int)enemy.enemyType))
            yield return "the monster table has no rows for it";
        if (!IsFalling(enemy.qteHpLevels) || (enemy is Boss boss && !IsFalling(boss.angerHpLevels)))
            yield return "its health thresholds do not fall";
        if (enemy.qteHpLevels.Length > 0 && enemy is not Boss)
            yield return $"only a {nameof(Boss)} can offer a QTE";
        if (enemy.comeCamera != null && !enemy.animator.Behaviours.Any(behaviour =>
            behaviour is EntranceBehaviour<Enemy> { isHaveInterput: true, animatorInterputTm: < 1 }))
            yield return "its entrance camera hides the HUD, and no name card brings it back";

        static bool IsFalling(float[] levels) => levels.SequenceEqual(levels.OrderDescending());
    }
}
