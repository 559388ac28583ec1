namespace Lumenar.Content.Fighters.Skills;

/// <summary>
/// Rynn's second skill. A raised blade mends wounds and calls up a ward; the spirit runs a whirlwind together that gathers the enemies,
/// and a giant likeness of the weapon falls into it.
/// </summary>
public static class WardingVortex
{
    public const int Slot = 1;

    // The pairs of its table row.
    public const int SpiritPair = 0;
    public const int FallPair = 1;
    public const int WindPair = 2;

    /// <summary>From Rynn to the eye of the whirlwind.</summary>
    public const float Distance = 3;

    private const float Falls = 0.3f;
    private const float GiantScale = 2.6f;

    /// <summary>Seconds between one level of the whirlwind and the next, as it rises from the ground.</summary>
    private const float WhirlRises = 0.06f;

    /// <summary>Seconds from the blade's landing until the dust it throws up rolls out.</summary>
    private const float DustRolls = 0.1f;

    private const string Blade = "GiantBlade";
    private const string Dolly = "Dolly";

    private static readonly Vector3 Eye = Vector3.UnitZ * Distance;
    private static readonly Biped Body = RynnFigure.Body;
    private static readonly Pose Beacon = RynnClips.Motions.Triumphant;

    private static readonly Pose Praying = Body.Stand(0.4f, -0.45f, 0.36f, tilt: 8).Torso(10, nod: 25).Sword(40, 75, 90).Fist(45, 80, -14);
    private static readonly Pose Pointing = Body.Stand(0.26f, 0.45f, -0.5f, 0.05f, tilt: 6).Torso(0, -30).Sword(115, 6, 35)
        .Fist(-50, 30, 30);
    private static readonly Pose Striking = Body.Stand(0.5f, -0.55f, 0.55f, 0.12f, tilt: 24).Torso(26, -14).Sword(92, 6, -22)
        .Fist(80, 25, -14);

    private static readonly Clip Invoke = Clips.Once(
        "Invoke", 0.9f, (0, RynnClips.Motions.Ready), (0.2f, Praying), (0.34f, Praying), (0.5f, Beacon, Ease.OutBack), (1, Beacon));

    private static readonly Clip Stir = Clips.Computed("Stir", 1.5f, t => Pose.Lerp(Beacon, Pointing, MathF.Min(1, MathF.Min(t, 1 - t) * 8))
        .Nudge(Biped.Arm + Rig.Right, 10 * Clips.Wave(t * 4), 14 * Clips.Wave(t * 4, 0.25f)), samples: 32);

    private static readonly Clip Sentence = Clips.Strike("Sentence", 0.7f, Falls, Beacon, Beacon.Shift(0.3f), Striking, Striking);

    private static readonly Clip CameraPath = new Clip("CameraPath", Invoke.Seconds)
        .Move(Dolly, (0, 3.4f, 0.9f, 2.8f), (0.7f, 4.6f, 1.3f, 1.6f, Ease.Linear), (1, 8.6f, 2.5f, 1.2f, Ease.InCubic))
        .Turn(Dolly, (0, -4, -128, 0), (0.7f, -2, -108, 0, Ease.Linear), (1, 5, -90, 0, Ease.InCubic));

    private static readonly Clip BladeFall = new Clip("BladeFall", Sentence.Seconds)
        .Move(Blade, (0, 0, 7, 0), (Falls - 0.1f, 0, 7.6f, 0), (Falls, 0, 3.1f, 0, Ease.InQuad))
        .Scale(Blade, (0.8f, Vector3.One), (1, new Vector3(0, 1, 0)));

    public static void Teach(PlayerBuilder hero)
    {
        var skill = hero.Skill(SkillType.RynnSkill1, Stir, pre: Invoke, end: Sentence).WithCooldown();

        var shield = new Node("Ward", hero.Root) { Active = false };
        shield.Add<PetShield>();
        WolfEffects.Ward.AddTo(shield, on: true);
        skill.Pre!.Step(0, 1, AddCamera).Play(0, Sfx.Charge).Spawn(0, Fx.Charge, new Vector3(0, 1.3f, 0.5f))
            .Step(0.45f, 1, new PropertyAddSkill { shieldObj = shield, ContinueTm = 1, IntervalTm = 0.3f })
            .Spawn(0.45f, Fx.Heal).Play(0.45f, Sfx.Ward);

        skill.Main.At(0, new ShowPartnterSkill { petSkillIndex = WispAvatar.CircleSkill, petDir = PetDir.SameDirWithPlayer })
            .Play(0, Sfx.Vortex).Step(0, 1, AddFunnel).Step(0, 1, AddWhirlwind);

        var fall = new Blow(Reach: Distance + 3, Push: 6, Lift: 13)
        {
            Pair = FallPair,
            Hurt = HurtType.FlyHurt,
            AllRound = true,
            IsSkill = true,
            EffectIndex = 2,
            HitSound = HitSounds.Heavy,
        };
        skill.End!.Step(0, 1, AddGiantBlade).Play(0, Sfx.Swing4)
            .Strike(Falls, fall, skillSlot: Slot).Play(Falls, Sfx.HeavySlam).Shake(Falls, 0.32f)
            .Step(Falls, 1, node =>
            {
                node.Add(new ShowSkillEffect { spawns = [Landing(WolfEffects.Sunfall, 0), Landing(Fx.HeavyDust, DustRolls)] });
                var flash = WolfEffects.Dazzle.AddTo(node, Eye + Vector3.UnitY);
                flash.Add(new SetSkillHide { FireTime = 0.14f, isHideWithTime = true });
                node.Add(new ShowEffects { effects = [flash] });
            });
    }

    /// <summary>Where the blade lands: on the ground below Rynn, at the eye of the whirlwind.</summary>
    private static ShowSkillEffect.Spawn Landing(Template effect, float delay) => new()
    {
        EffectNeedShows = [new ShowSkillEffect.EffectNeedShow { Obj = effect }],
        delayTime = delay,
        isOnGround = true,
        addPointLocalV3 = Eye,
        isChangeRotate = true,
    };

    /// <summary>The whirlwind stands up level by level from its floor as the spirit starts to run.</summary>
    private static void AddFunnel(Node node)
    {
        node.LocalPosition = Eye;
        WolfEffects.Maelstrom.AddTo(node, on: true);
        var levels = WolfEffects.Whirls.Select(
            (whirl, level) => new ShowObjs { showObjs = [whirl.AddTo(node)], delayTime = level * WhirlRises });
        node.Add(new DelayShow { showObjs = [.. levels] });
    }

    private static void AddCamera(Node mount)
    {
        // The rig turns itself round for a hero who faces left, so its mount must not turn with the hero as well.
        mount.Add(new SetRotation { lookDir = LookDir.Forward, parentTF = mount });
        var rig = new Node("SkillCamera", mount);
        var camera = CameraRig.AddCamera("Camera", rig, depth: 0);
        camera.Tag = Camera.MainTag;
        var dolly = new Node(Dolly, rig);
        rig.Add<AnimationMachine>().AddState(CameraPath.Name, CameraPath);
        rig.Add(new SkillCameraChangeRotate { adjustTF = new Node("Side", rig), cameraA = camera.Get<Camera>()!, canZhao = dolly });

        // Until the path has been played once, the dolly would stand at the hero's feet.
        mount.Add(new Cue(_ => rig.Get<AnimationMachine>()!.Play(CameraPath.Name)));
    }

    private static void AddWhirlwind(Node node)
    {
        var wind = new Blow(Reach: 2.5f, Push: 0)
        {
            Pair = WindPair,
            Hurt = HurtType.None,
            IsSkill = true,
            Effect = HurtEffectType.None,
            HitSound = HitSounds.Magic,
        }.ToPoint();
        var eye = new Node("Eye", node) { LocalPosition = Eye, Active = false };
        eye.Add(new BlackHole
        {
            attractRadius = 8,
            holeRadius = 2,
            MiddleCenterTF = new Node("Centre", eye) { LocalPosition = Vector3.UnitY * 0.6f },
            specialAttack = new SpecialAttack { continueTm = Stir.Seconds, damageIntervalTm = 0.3f },
            damagePoint = wind,
        });
        node.Add(new Cue(_ =>
        {
            SkillNumbers.Read(wind, Slot, wind.nodeId);
            eye.Active = true;
        }));
    }

    private static void AddGiantBlade(Node node)
    {
        node.LocalPosition = Eye;
        var blade = new Node(Blade, node) { LocalAngles = new Vector3(180, 0, 0), LocalScale = new Vector3(GiantScale) };
        blade.Add(new EquipWeapon
        {
            gObjWeapon = [.. Enumerable.Range(0, RynnWeapons.Slots).Select(slot => RynnWeapons.Of(slot, stage: 3).Create(blade))],
        });
        node.Add<AnimationMachine>().AddState(BladeFall.Name, BladeFall);
    }
}
