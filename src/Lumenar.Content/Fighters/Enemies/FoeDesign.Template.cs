namespace Lumenar.Content.Fighters.Enemies;

// Builds one copy: its body, its marker points, its carried effects and its phases.
public sealed partial class FoeDesign<TEnemy>
{
    /// <summary>Each enemy draws its own pace within this share of the one its clips are timed for.</summary>
    private const float PaceSpread = 0.1f;
    private const float BodyRange = 1.9f;

    /// <summary>Dark bodies need a heavier line than the hero to stand out from dusk scenery.</summary>
    private const float OutlineWidth = 3.4f;

    private Vector3 Middle => new(0, height * 0.55f, 0);

    Node IFoeDesign.Build(Foe foe)
    {
        var root = new Node(foe.Name) { Active = false, Layer = ConstData.EnemyLayer, Tag = Tags.Enemy };
        var capsuleHeight = MathF.Max(height, 2 * radius);
        root.Add(new CapsuleMover { Radius = radius, Height = capsuleHeight, Center = Vector3.UnitY * capsuleHeight / 2 });
        root.Add(new KeptInSight { Height = capsuleHeight, Radius = radius });
        var enemy = root.Add(new TEnemy { enemyType = foe.Type, roleBaseType = Role });

        SetDefaults(enemy);
        var figure = AddBody(enemy);
        AddPoints(enemy);
        AddEffects(enemy);
        if (Role == RoleBaseType.Boss)
            AddBossParts(enemy);
        AddPhases(enemy);
        AddController(enemy);
        wiring.ForEach(wire => wire(enemy, figure));
        return root;
    }

    private void SetDefaults(TEnemy enemy)
    {
        (enemy.minWalkSpeed, enemy.maxWalkSpeed) = (motions.WalkSpeed * (1 - PaceSpread), motions.WalkSpeed * (1 + PaceSpread));
        (enemy.minRunSpeed, enemy.maxRunSpeed) = (motions.RunSpeed * (1 - PaceSpread), motions.RunSpeed * (1 + PaceSpread));
        // A short step back to make room, taken every time the hero is too close rather than after some dithering, and then a
        // while of walking in again: a long or repeated retreat would keep a ready blow from a hero who stands there. The same
        // rate makes the step back, not a walk, what follows every hurt, wake-up, block and blow.
        (enemy.minBackStateTime, enemy.maxBackStateTime) = (0.3f, 0.6f);
        (enemy.minMoveSelectCd, enemy.maxMoveSelectCd) = (1.5f, 2.5f);
        enemy.backRate = 1;

        // It closes in until its shortest attack reaches, and only wanders within that.
        var reach = attacks.Select(attack => attack.Range).DefaultIfEmpty(BodyRange).Min();
        enemy.mutexDistance = reach * 0.5f;
        enemy.minSearchTargetDistance = reach * 0.9f;
        enemy.maxSearchTargetDistance = reach + 2;
        enemy.searchRadius = 6;

        (enemy.gravity, enemy.drag, enemy.Bounce) = (32, 26, 0.5f);
        (enemy.jumpSpeed, enemy.jumpSpeedZ) = (12, 3);
        enemy.attackCD = 1.8f;
        enemy.provocativeRate = 0.25f;
        enemy.deadStayTm = 1.5f;
        (enemy.normalDeadIs, enemy.flyDeadI) = ([0], 1);
        (enemy.deadEffect, enemy.frozenDeadEffect) = (Fx.DeathBurst, Fx.FrozenShatter);
        (enemy.comeAC, enemy.hurtAC, enemy.provokeAC, enemy.deadAC) = (Sfx.EnemySpawn, Sfx.EnemyHurt, Sfx.EnemyTaunt, Sfx.EnemyFall);
    }

    private Figure AddBody(TEnemy enemy)
    {
        // Hiding the body must not stop the controller, so the figure sits one level below it.
        var model = new Node("Model", enemy.Node);
        enemy.animator = model.Add(new AnimationMachine());
        var figure = rig.Create(model, Surface.Outlined(OutlineWidth));
        enemy.shadowTf = enemy.Node.AddShadow(radius * 1.7f).Node;
        enemy.bodyObjs = [figure.Node, enemy.shadowTf];
        enemy.skinAbout = [FoeLooks.SkinOf(figure, enemy.Node, height, radius)];
        return figure;
    }

    private void AddPoints(TEnemy enemy)
    {
        enemy.groundPoint = Point("Feet", Vector3.Zero);
        enemy.head = Point("Top", new Vector3(0, height + 0.25f, 0));
        enemy.animatorTF = Point("Middle", Middle);
        enemy.SpawnParentTF = Point("Debuffs", Vector3.Zero);

        // Blows land at the hero's height, however tall the body.
        var struck = MathF.Min(Middle.Y, 1.5f);
        enemy.hurtEffectPoints = [Point("Struck", new(0, struck + 0.15f, 0.1f)), Point("Struck", new(0, struck - 0.1f, 0.2f))];
        enemy.catchPoints = [enemy.animatorTF, .. enemy.hurtEffectPoints];

        enemy.blockCollider = Blocker.AddTo(enemy.Node, height, radius);

        Node Point(string name, Vector3 at) => new(name, enemy.Node) { LocalPosition = at };
    }

    private void AddEffects(TEnemy enemy)
    {
        enemy.dizzinessEffect = Fx.Dizzy.Scaled(MathF.Max(1, radius * 1.6f)).AddTo(enemy.head);
        enemy.jumpEffect = Fx.JumpDust.AddTo(enemy.Node);
        enemy.adsorptionEffect = Fx.Shocked.AddTo(enemy.Node, Middle);
        enemy.EliteEffect = Fx.Rage.Scaled(radius * 1.7f).AddTo(enemy.Node);
        enemy.cameraShark = FoeLooks.Jolt(enemy.Node, "Rebound", 0.12f);
        enemy.effectInBody = [enemy.jumpEffect, enemy.adsorptionEffect];
    }

    private void AddPhases(TEnemy enemy)
    {
        enemy.attacks = [.. attacks.Select((attack, i) => Phase(EnemyClips.Attack(i), attack.Phase)
            .With(phase => phase.skillRadius = attack.Range).Skill)];
        enemy.skills = [.. skills.Select((skill, i) => new CommonSkill
        {
            isHavePre = skill.WindUp is not null,
            PreSkill = skill.WindUp is null ? null : Phase(EnemyClips.SkillPre(i), skill.WindUpPhase ?? Gather).Skill,
            MidSkill = Phase(EnemyClips.Skill(i), skill.Phase)
                .With(phase => (phase.skillRadius, phase.skillCd) = (skill.Range, skill.Cooldown)),
        })];

        void Gather(PhaseBuilder phase)
        {
            phase.Warn(0).Show(0, 1, Fx.EnemyCharge.Scaled(height / 2), Middle);
            if (Role == RoleBaseType.Boss)
                phase.Step(0, FoeLooks.ChargeGlowEnds, FoeLooks.ChargeGlow(enemy));
        }

        PhaseBuilder Phase(string name, Action<PhaseBuilder> describe)
        {
            var phase = enemy.Node.AddPhase(name);
            describe(phase);
            return phase;
        }
    }
}
