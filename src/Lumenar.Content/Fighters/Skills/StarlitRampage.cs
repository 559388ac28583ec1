using static Lumenar.Content.Fighters.Pets.GreatWolfClips;

namespace Lumenar.Content.Fighters.Skills;

/// <summary>
/// The pet form's second skill: a howl that drags the enemies close, a run through them as a meteor, and a fall upon those left behind.
/// A direction held during the howl chooses the way of the run.
/// </summary>
public static class StarlitRampage
{
    public const int Slot = 1;

    // The pairs of its table row.
    public const int HowlPair = 0;
    public const int MeteorPair = 1;
    public const int FallPair = 2;

    private const float Howls = 0.32f;
    private const float MeteorSpeed = 5.5f;

    private static readonly Vector3 Heart = Vector3.UnitY * 1.3f;

    public static void Teach(PlayerBuilder wolf)
    {
        var skill = wolf.Skill(SkillType.WolfSkill1, Streak, pre: Howl, end: Moonfall).WithCooldown();
        AddHowl(skill.Pre!);
        AddMeteor(skill.Main);
        AddFall(skill.End!);
    }

    private static void AddHowl(PhaseBuilder phase) => phase
        .At(0, new SpecialAttackCameraLook { addv3 = new Vector3(5.8f, 2.2f, 0), goTm = 0.2f })
        .At(0.7f, new SpecialAttackCameraLook { isMoveToPlayer = true, goTm = 0.25f })
        .Finally(() => CameraManager.Current?.SetStopCamera(false))
        .Show(0, 1, WolfEffects.Inrush).Play(0.2f, Sfx.WolfHowl).Spawn(Howls, WolfEffects.Howl, Vector3.UnitY * 2.6f).Shake(Howls, 0.15f)
        .Strike(Howls, PetForm.Claw with { Pair = HowlPair, Reach = 7, Push = 0, AllRound = true }, skillSlot: Slot, side: SelfType.Pet)
        .Step(0.4f, 1, node =>
        {
            node.LocalPosition = Vector3.UnitZ * 1.8f;
            node.Add(new BlackAttractSkill { skillIndex = Slot, attractDistance = 8, AttractEndTime = 0.55f });
        });

    private static void AddMeteor(PhaseBuilder phase) => phase
        .At(0, new SkillChangeRotate()).Spawn(0, WolfEffects.Blink).Play(0, Sfx.Ultimate)
        .Show(0, 0.95f, WolfEffects.Meteor, Heart).Step(0, 0.95f, node =>
        {
            // The wolf runs on as the spirit inside the meteor; its body comes back as the step ends, also if the run is cut short.
            node.Add<DisplayRoleBase>();
            var spirit = WispAvatar.CreateFigure(node).Node;
            spirit.LocalScale *= 1.2f;
            spirit.Add<AnimationMachine>().AddState(HoundClips.Run.Name, HoundClips.Run);
        })
        .Move(0.03f, 0.95f, MeteorSpeed, isSteady: true)
        .Carry(0.05f, 0.95f, PetForm.Claw with { Pair = MeteorPair, Push = 5 }, node =>
        {
            // Every enemy that the loop counts, in whatever lane, has to touch the box, or the others are hit at every step.
            var loop = Starlight(EffectCollider.AttackMode.Loop).AttachTo(node.AddHitBox(Heart, new Vector3(30, 14, 4.4f)));
            loop.attackCd = 0.2f;
        })
        .Spawn(0.95f, WolfEffects.Blink);

    private static void AddFall(PhaseBuilder phase)
    {
        var blast = Starlight(EffectCollider.AttackMode.Once);
        phase.At(0, new SetPlayerSkillAutoChangeRotate()).Play(0.3f, Sfx.Swing4)
            .Carry(0.1f, 0.9f, PetForm.Crush with { Pair = FallPair, Reach = 5, Lift = 14 }, node => node.Add(blast))
            .Do(MaulLands, _ => blast.OnceAttack()).Play(MaulLands, Sfx.HeavySlam).Shake(MaulLands, 0.35f)
            .Spawn(MaulLands, WolfEffects.Moonfall, Vector3.UnitZ * 1.5f);
    }

    private static EffectCollider Starlight(EffectCollider.AttackMode mode) => new()
    {
        selfType = EffectCollider.SelfType.Pet,
        IsSkill = true,
        CurSkillId = Slot,
        attackMode = mode,
        isPenetrateTarget = true,
        hitBiontEffectObj = Fx.StarPuff,
    };
}
