namespace Lumenar.Game.Hero.Pets;

/// <summary>A stand-in body of the pet: it changes size and hands over to the avatar, or backs away and vanishes.</summary>
public sealed class PetToEsc : Component
{
    /// <summary>The normalized time of the escape clip from which the body backs away.</summary>
    public float aniStartMove;
    public float Speed = 3;

    /// <summary>The size reached, in <see cref="scaleTime"/> seconds, before the hand-over.</summary>
    public Vector3 petScale;
    public float scaleTime;
    public PetSkill? pet;
    public int skillIndex;

    private const string IdleClip = "Idle";
    private const string EscapeClip = "Escape";

    private AnimationMachine animator = null!;
    private Vector3 oriScale;
    private Vector3 reduceScale;
    private float curScaleTime;

    protected override void OnCreated()
    {
        animator = InChildren<AnimationMachine>()!;
        oriScale = animator.Node.WorldScale;
        reduceScale = (petScale - animator.Node.LocalScale) / scaleTime;
    }

    protected override void OnUpdate()
    {
        var state = animator.Current;
        if (state.Is(IdleClip))
            ChangeSize();
        else if (state.Is(EscapeClip))
            BackAway(state.NormalizedTime);
    }

    protected override void OnDisabled() => animator.Node.LocalScale = oriScale;

    public void SetInit(PetSkill petSkill, int skillIndex)
    {
        curScaleTime = 0;
        pet = petSkill;
        this.skillIndex = skillIndex;
        animator.Play(IdleClip);
    }

    public void PlayEsc() => animator.Play(EscapeClip);

    private void ChangeSize()
    {
        animator.Node.LocalScale += reduceScale * Time.Delta;
        curScaleTime += Time.Delta;
        if (curScaleTime <= scaleTime)
            return;

        if (pet.Exists())
        {
            pet.Node.Active = true;
            pet.SetSkill(skillIndex);
        }

        Node.Active = false;
    }

    private void BackAway(float progress)
    {
        if (progress >= aniStartMove)
            Node.Position -= Node.Forward * (Speed * Time.Delta);
        if (progress >= 1)
            Node.Active = false;
    }
}
