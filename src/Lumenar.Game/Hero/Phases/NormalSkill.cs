namespace Lumenar.Game.Hero.Phases;

/// <summary>One phase of an attack or skill: shows its step objects as the owner's clip advances, then switches itself off.</summary>
public sealed class NormalSkill : Component
{
    public SkillType skillTypeId;
    public ShowEffect[] showEffects = [];
    public float skillCd;

    /// <summary>Reach along the level, by which an enemy picks this attack.</summary>
    public float skillRadius;
    public int CostMp;
    public int CostMpUpWithLevel;
    public float FireTime;

    /// <summary>In the order of their start times; one starts per frame at most.</summary>
    public SkillStep[] SkillSteps = [];
    public float moveSpeed;

    /// <summary>Clip time of the attacker's hit-stop; 0 for none.</summary>
    public float interruptAnima;

    /// <summary>Seconds of that hit-stop.</summary>
    public float interruptTime;

    /// <summary>Clip time after which gravity acts on the hero again.</summary>
    public float gravityAnimatime;

    /// <summary>An air attack that plunges at <see cref="downSpeed"/> and <see cref="frontSpeed"/>.</summary>
    public bool beJumpDownGround;
    public float downSpeed;
    public float frontSpeed;

    /// <summary>The hero may steer during this phase.</summary>
    public bool isCanMove;
    public bool isAutoMove;

    /// <summary>The skill goes on after this phase only if the hero has caught an enemy.</summary>
    public bool isCatchSkill;

    /// <summary>Playback speed over clip time. It must stay above 0, or the clip never ends.</summary>
    public Curve SkillAnimSpeed = Curve.Constant(1);

    public RoleBase roleBase = null!;
    public RoleBase[] rolebases = [];
    public float curFireTime;
    public bool oriAutoMoveValue;
    public SkillStep? CurSkillStep;
    public int CurSkillStepI;
    public bool isAllSonHide;

    private float ClipTime => roleBase.animaInfo.NormalizedTime;

    protected override void OnCreated()
    {
        rolebases = [.. Node.AllInParents<RoleBase>()];
        roleBase = Array.Find(rolebases, actor => actor.IsRunning)!;
        oriAutoMoveValue = isAutoMove;
    }

    protected override void OnEnabled()
    {
        CurSkillStep = null;
        CurSkillStepI = 0;
    }

    protected override void OnUpdate()
    {
        if (!roleBase.Exists() || !roleBase.isNameWithCurStateStype())
            return;

        SetCheckAnimState();
        HideSelf();
    }

    protected override void OnDisabled()
    {
        foreach (var step in SkillSteps)
            step.Hide();

        isAutoMove = oriAutoMoveValue;
        if (isCatchSkill)
            CatchSkillTest();
    }

    public void SetEffectsFollow()
    {
        foreach (var effect in showEffects)
        {
            if (!effect.followTF.Exists())
                continue;

            effect.targetTF.Position = effect.followTF.Position;
            effect.targetTF.LocalPosition += effect.localOffsetV3;
        }
    }

    private void SetCheckAnimState()
    {
        CheckHideStep();
        if (CurSkillStepI >= SkillSteps.Length || ClipTime < SkillSteps[CurSkillStepI].StartWithAnim)
            return;

        // Counted first: a step may restart or end its own phase as it appears.
        CurSkillStep = SkillSteps[CurSkillStepI++];
        if (CurSkillStep.skillStepTF.Exists())
            CurSkillStep.skillStepTF.Active = true;
    }

    private void CheckHideStep()
    {
        for (var i = 0; i < CurSkillStepI; i++)
        {
            var step = SkillSteps[i];
            if (step.isAutoHide && step.IsShown && ClipTime >= step.HideWithAnim)
                step.Hide();
        }
    }

    private void HideSelf()
    {
        var hasSteps = SkillSteps.Length > 0;
        if (hasSteps)
            isAllSonHide = !Array.Exists(SkillSteps, static step => step.IsShown);

        var isOver = hasSteps && CurSkillStep == SkillSteps[^1] ? isAllSonHide && ClipTime >= CurSkillStep.HideWithAnim : ClipTime >= 1;
        if (isOver)
            Node.Active = false;
    }

    private static void CatchSkillTest()
    {
        var hero = Player.Instance;

        // A skill that has been cut short must not undo the state that took its place.
        if (!hero.Exists() || !hero.animator.Exists() || hero.stateType != PlayerStateType.Skill)
            return;

        if (!hero.catchEnemy.Exists())
        {
            hero.SetAnimation(PlayerStateType.Move);
            return;
        }

        hero.jumpCount = 0;
        hero.PlayAnimation(HeroClips.SkillMiddle[hero.CurSkill]);
    }

    /// <summary>An object that a phase shows between two clip times.</summary>
    public sealed class SkillStep
    {
        public float StartWithAnim;
        public float HideWithAnim;

        /// <summary>Without this the object must switch itself off, or the phase never ends.</summary>
        public bool isAutoHide;
        public Node skillStepTF = null!;
        public RangeLoopAnimClass _rangeLoopAnim = new();

        internal bool IsShown => skillStepTF.Exists() && skillStepTF.Active;

        internal void Hide()
        {
            if (skillStepTF.Exists())
                skillStepTF.Active = false;
        }
    }

    /// <summary>A stretch of clip time marked for looping.</summary>
    public sealed class RangeLoopAnimClass
    {
        public bool isRangeLoop;
        public float start;
        public float end;
    }

    /// <summary>An effect pinned to another node.</summary>
    public sealed class ShowEffect
    {
        public Node targetTF = null!;
        public Node? followTF;
        public Vector3 localOffsetV3;
    }
}
