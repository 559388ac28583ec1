namespace Lumenar.Game.Hero.Pets;

// The assist: the battle stands still while the pet grows and plays its skill.
public sealed partial class Pet
{
    /// <summary>The model's scale for the skill clip.</summary>
    public Vector3 goalScale;

    /// <summary>Seconds of the growth; above 0.</summary>
    public float scaleAddTm;

    /// <summary>The pet is growing for an assist.</summary>
    public bool isSkillStart;

    private Vector3 addScale;
    private Vector3 oriScale;

    // Remembered because a transformation can change the fighter in play before the assist ends.
    private Player? assisted;

    private bool IsAssisting => isSkillStart || stateType == PetStateType.Skill;

    public void SetSkillStart()
    {
        assisted = Player.Instance;
        assisted.isInvincible = true;
        assisted.beMove = false;
        assisted.isRun = false;
        LevelManger.Instance.SetStopAnimator(true);
        isSkillStart = true;
        SetAnimation(PetStateType.Idle);
        assisted.SetPetSkill();
        Node.Position = assisted.Position + Vector3.UnitX;
        Node.Rotation = Quaternion.Identity;
    }

    public void SetSkillEnd()
    {
        if (assisted.Exists())
        {
            assisted.isInvincible = false;
            assisted.beMove = true;
        }

        assisted = null;
        LevelManger.Instance.SetStopAnimator(false);
        animator.Node.LocalScale = oriScale;
        SetAnimation(PetStateType.Poss);
    }

    private void UpdateAssist()
    {
        if (stateType == PetStateType.Idle && isSkillStart)
            Grow();
        else if (stateType == PetStateType.Skill && HasSkillClipEnded())
            SetSkillEnd();
    }

    // A transformation hides the body, and a hidden model would never finish its clip.
    private bool HasSkillClipEnded() => !animator.IsRunning || HasClipEnded(nameof(PetStateType.Skill));

    private void Grow()
    {
        animator.Node.LocalScale += addScale * Time.Delta;
        if (animator.Node.LocalScale.Z < goalScale.Z)
            return;

        SetAnimation(PetStateType.Skill);
        isSkillStart = false;
    }
}
