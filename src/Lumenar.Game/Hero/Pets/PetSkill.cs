/*
 * Runs the pet's avatar as a state machine: SetAnimation enters a state and starts its clip, and
 * UpdateState advances it each frame. PetToEsc enables the node and calls SetSkill; PlayPhase
 * watches the clip to its end, then Idle shrinks the body until the node goes inactive. Come is a
 * growing entrance that leads into the skill already chosen in CurSkill. OnDisabled restores the
 * body's size for the next use.
 */
namespace Lumenar.Game.Hero.Pets;

public enum PetSkillType
{
    /// <summary>
    /// The exit rather than a rest: the body shrinks and the node then goes inactive. As the
    /// default value, it is also the state of a new avatar that nothing has started.
    /// </summary>
    Idle,
    Skill,
    SpecialSkill,
    BackFly,
    Come,
}

/// <summary>The pet's avatar: it appears beside the hero, performs one skill and shrinks away. It takes no hits.</summary>
public sealed partial class PetSkill : RoleBase
{
    public PetType petType;

    /// <summary>The body model, on which every clip plays.</summary>
    public AnimationMachine bodySkillAni = null!;

    /// <summary>Seconds of the shrinking exit; above 0.</summary>
    public float moveTime;

    /// <summary>The body's scale at the end of the exit.</summary>
    public Vector3 petAnimatorScale;

    /// <summary>Per skill, where the avatar appears relative to the hero; z follows the hero's facing.</summary>
    public Vector3[] skillPos = new Vector3[3];
    public NormalSkill? specialSkill;

    /// <summary>
    /// Taken on enabling, so SetEnd releases the avatar under the same pet even if curPetI has
    /// changed since.
    /// </summary>
    public int petID;
    public PetSkillType stateType;
    public float moveSpeed;
    public float AttackBase;
    public float CritRate;
    public float CritDamage;
    public float curMoveTime;
    public bool beInterrupt;

    /// <summary>A hit-stop holds the body still.</summary>
    public bool BeInterruptTime;

    private Vector3 reduceScale;
    private Vector3 oriScale;
    private float InterruptTime;
    private float curInterruptTm;

    private Node Body => bodySkillAni.Node;

    protected override void OnCreated()
    {
        moveControl ??= Get<CapsuleMover>()!;
        curTransform = Node;
        oriScale = Body.WorldScale;
        // Size lost per second in Idle and regained in Come: from 1 to 0.2 in a moveTime of 0.4
        // gives 2.
        reduceScale = (Body.LocalScale - petAnimatorScale) / moveTime;
    }

    protected override void OnStart()
    {
        MeasureCapsule(moveControl);
        level = DataManager.Instance._savePets[DataManager.Instance.curPetI].petLevel;
        var stats = HeroHits.PetStats(petType);
        AttackBase = stats.atk;
        CritRate = stats.critRate;
        CritDamage = stats.critDamage;
        moveSpeed = stats.moveSpeed;
    }

    protected override void OnEnabled()
    {
        petID = DataManager.Instance.curPetI;
        // Mirrors the body by its facing at this moment, so the rotation must be set before the
        // node is enabled. Abs keeps a body that is already mirrored from being flipped back.
        Body.LocalScale = Body.LocalScale.WithX(MathF.Abs(Body.LocalScale.X) * Maths.Sign(Node.Forward.Z));
        curSpeedY = 0;
    }

    protected override void OnUpdate()
    {
        animaInfo = bodySkillAni.Current;
        UpdateState();
        Fall();
        // A stop of 0.1 s begun at 20 ends on the first frame after 20.1. It holds only the
        // animation; UpdateState and Fall go on meanwhile.
        if (Time.Now > curInterruptTm + InterruptTime)
        {
            bodySkillAni.Enabled = true;
            BeInterruptTime = false;
        }

        isGround = isOnGround();
    }

    protected override void OnDisabled() => Body.LocalScale = oriScale;

    public void SetAnimation(PetSkillType type)
    {
        // Drops even the request that PlayPhase makes at the end of the special clip, so
        // SpecialSkill lasts until a state other than Idle is set.
        if (type == PetSkillType.Idle && stateType == PetSkillType.SpecialSkill)
            return;

        stateType = type;
        switch (type)
        {
            case PetSkillType.Idle or PetSkillType.BackFly:
                bodySkillAni.Play(type.ToString());
                break;
            case PetSkillType.Skill:
                StartPhase(skills[CurSkill].MidSkill, HeroClips.Skill[CurSkill]);
                break;
            case PetSkillType.SpecialSkill:
                // Switched off first, so that StartPhase really turns it on even if it was left
                // active.
                specialSkill!.Node.Active = false;
                StartPhase(specialSkill, nameof(PetSkillType.SpecialSkill));
                break;
        }
    }

    public void SetSkill(int index)
    {
        CurSkill = index;
        SetAnimation(PetSkillType.Skill);
    }

    public void SetEnd() => PlayerManager.Instance.ReleasePetSkill(petID, Node);

    public void initSkillDate() => beInterrupt = false;

    /// <summary>Starts a hit-stop.</summary>
    public void SetInterrupt(float interruptTm)
    {
        // A new stop replaces the one in progress, so a shorter one can end it sooner.
        InterruptTime = interruptTm;
        curInterruptTm = Time.Now;
        bodySkillAni.Enabled = false;
        BeInterruptTime = true;
    }

    public float GetDamage(float AttackArgument, float Value)
    {
        // Rolled once and passed on, so the damage and the log agree.
        var isCritical = HitRolls.Critical(CritRate);
        var damage = HitRolls.Damage(AttackBase, AttackArgument, Value, isCritical, CritDamage);
        if (isCritical)
            DebugUtil.Info($"The pet's avatar lands a critical hit of {damage}", true);
        return damage;
    }

    private void StartPhase(NormalSkill phase, string clip)
    {
        phase.Node.Active = true;
        bodySkillAni.Play(clip);
        beInterrupt = false;
    }

    private void UpdateState()
    {
        switch (stateType)
        {
            case PetSkillType.Idle:
                Resize(-reduceScale);
                curMoveTime += Time.Delta;
                if (curMoveTime > moveTime)
                    Node.Active = false;
                break;
            case PetSkillType.Skill:
                PlayPhase(skills[CurSkill].MidSkill, HeroClips.Skill[CurSkill]);
                break;
            case PetSkillType.SpecialSkill:
                PlayPhase(specialSkill!, nameof(PetSkillType.SpecialSkill));
                break;
            case PetSkillType.BackFly when animaInfo.NormalizedTime >= 1:
                SetAnimation(PetSkillType.Idle);
                break;
            case PetSkillType.Come:
                Resize(reduceScale);
                if (Body.LocalScale.Z >= oriScale.Z)
                    SetAnimation(PetSkillType.Skill);
                break;
        }
    }

    private void PlayPhase(NormalSkill phase, string clip)
    {
        bodySkillAni.Speed = phase.SkillAnimSpeed.At(animaInfo.NormalizedTime);
        // Until the animator reaches this phase's clip, the time belongs to another clip and must
        // not end the phase.
        if (!animaInfo.Is(clip) || animaInfo.NormalizedTime < 1)
            return;

        SetAnimation(PetSkillType.Idle);
        curMoveTime = 0;
        isGravity = true;
        // Without this the last speed of the phase's curve would carry over into the next clip.
        bodySkillAni.Speed = 1;
    }

    // A body that faces left has a negative x scale, and must change in size the same way.
    private void Resize(Vector3 perSecond) =>
        Body.LocalScale += perSecond.WithX(perSecond.X * Maths.Sign(Body.LocalScale.X)) * Time.Delta;
}
