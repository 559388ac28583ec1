namespace Lumenar.Content.Fighters.Skills;

/// <summary>
/// Rynn's first skill. Wisp's howl stops the battle; a lash of lantern light reels in the nearest enemy and holds it in the spirit's
/// volley, until a thrust sends it flying.
/// </summary>
public static class LanternSnare
{
    public const int Slot = 0;

    // The pairs of its table row.
    public const int LashPair = 0;
    public const int ThrustPair = 1;

    private const float Thrust = 0.8f;
    private const float HoldDistance = 2.3f;
    private const int ChainCount = 3;

    /// <summary>Seconds from the cage's sigil to its lightning, which closes once the enemy has been drawn in.</summary>
    private const float BarsClose = 0.2f;

    private static readonly Vector3 Fist = new(0, 1.3f, 0.8f);
    private static readonly Biped Body = RynnFigure.Body;

    private static readonly Pose Drawn = Body.Stand(0.24f, -0.4f, 0.36f, shift: -0.14f).Torso(-4, -25).Sword(-20, 30, -20).Fist(-45, 110);
    private static readonly Pose Casting = Body.Stand(0.3f, -0.55f, 0.5f, 0.12f, tilt: 8).Torso(6, 50).Sword(-50, 20, -165).Fist(105, 0);
    private static readonly Pose Hauling = Body.Stand(0.3f, -0.45f, 0.55f, -0.15f, tilt: -6).Torso(-4, 55).Sword(-60, 125, 4).Fist(88, 12);
    private static readonly Pose Lunging = Body.Stand(0.4f, 0.72f, -0.52f, 0.4f, tilt: 18).Torso(8, -48).Sword(116, 2, 6).Fist(-70, 12);

    private static readonly Clip Cast = Clips.Once("Cast", 0.55f, (0, Drawn), (0.2f, Casting, Ease.InQuad), (0.5f, Casting), (1, Hauling));

    private static readonly Clip Hold = Clips.Once(
        "Hold",
        1.25f,
        (0, Hauling),
        (Thrust - 0.07f, Hauling.Shift(-0.08f, -0.2f)),
        (Thrust, Lunging, Ease.InQuad),
        (0.92f, Lunging),
        (1, Pose.Lerp(Lunging, RynnClips.Motions.Ready, 0.6f)));

    public static void Teach(PlayerBuilder hero)
    {
        var skill = hero.Skill(SkillType.RynnSkill0, Hold, pre: Cast).WithCooldown();
        skill.Slot.isSetPetSkillWhenStart = true;
        skill.Slot.petDir = PetDir.SameDirWithPlayer;
        skill.Slot.petSkillIndex = WispAvatar.VolleySkill;
        hero.Player.catchLightingTfs = [.. Enumerable.Range(0, ChainCount).Select(index => AddChain(hero, index))];

        // The lash hurts all that stand in its way, so the skill is not wasted on an enemy too great to be held.
        var lash = new Blow(Reach: 6.5f, Push: 0) { Pair = LashPair, Hurt = HurtType.None, IsSkill = true, HitSound = HitSounds.Shock };
        skill.Pre!.With(phase => phase.isCatchSkill = true)
            .Play(0.1f, Sfx.BladeWave).Show(0.16f, 1, WolfEffects.Lash, Fist)
            .Strike(0.2f, lash with { Effect = HurtEffectType.Thunder, Shake = 0.08f }, skillSlot: Slot)
            .At(0.25f, new CatchSkillAttack { catchRadius = lash.Reach })
            .Step(0.25f, 1, new ArmsLength(hero.Player));

        var thrust = new Blow(Push: 11, Lift: 9) { Pair = ThrustPair, Hurt = HurtType.FatalCatchedHurt };
        skill.Main.At(0, new SetEnemyCatch()).At(0, new SetCatchLight { isShow = true }).Play(0, Sfx.Lightning)
            .Step(0, Thrust, new ArmsLength(hero.Player)).Show(0, Thrust, WolfEffects.Cage, Vector3.UnitZ * HoldDistance)
            .Step(0, Thrust, AddBars)
            .Play(0.3f, Sfx.Charge).Spawn(0.3f, Fx.Charge, new Vector3(0, 1.2f, 0.3f))
            .At(Thrust, new SetCatchEnemyDamage { animaPoint = thrust.ToPoint() }).At(Thrust, new SetCatchLight())
            .Play(Thrust, Sfx.HitCritical).Shake(Thrust, 0.26f).Spawn(Thrust, WolfEffects.Sunburst, new Vector3(0, 1.2f, HoldDistance))
            .HitStop(Thrust + 0.03f, 0.07f);
    }

    private static void AddBars(Node node)
    {
        var bars = new Node("Bars", node) { LocalPosition = Vector3.UnitZ * HoldDistance };
        WolfEffects.CageBars.AddTo(bars, on: true);
        bars.Add(new Delay { delayTime = BarsClose });
    }

    private static Node AddChain(PlayerBuilder hero, int index)
    {
        var chain = new Node("Chain", hero.Root) { LocalPosition = Fist, Active = false };
        WolfEffects.Chain.AddTo(chain, on: true);
        chain.Add(new Tether(hero.Player, index));
        return chain;
    }

    /// <summary>Stretches a chain to one catch point of the held enemy.</summary>
    private sealed class Tether(Player hero, int index) : Component
    {
        protected override void OnLateUpdate()
        {
            if (!hero.catchEnemy.Exists())
                return;

            var point = hero.catchEnemy.catchPoints[index].Position;
            Node.LookAt(point);
            Node.LocalScale = Vector3.One.WithZ(Vector3.Distance(Position, point));
        }
    }

    /// <summary>The suction would pull the enemy right into the hero; this keeps it where it can be seen and shot at.</summary>
    private sealed class ArmsLength(Player hero) : Component
    {
        private const float MostSpeed = 30;

        protected override void OnLateUpdate()
        {
            if (!hero.catchEnemy.Exists() || !hero.catchEnemy.IsRunning)
                return;

            var ahead = Node.Forward;
            float missing = HoldDistance - Vector3.Dot(hero.catchEnemy.Position - Position, ahead);
            if (missing > 0)
                hero.catchEnemy.moveControl.Move(ahead * MathF.Min(missing, MostSpeed * Time.Delta));
        }
    }
}
