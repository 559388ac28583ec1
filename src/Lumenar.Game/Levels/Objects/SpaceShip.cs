/*
 * Enabling the ship refills its health and registers it with LevelManger, or switches its node off
 * when the chapter does not call for it. ReceiveAttack then drains curHp, measured against the
 * full HP, and shows the damage in stages until isDead makes it ignore further hits. SetWin starts
 * the departure, and OnUpdate watches that clip to switch the camera off again.
 */
namespace Lumenar.Game.Levels.Objects;

/// <summary>A visible part of the ship, with its whole and its wrecked look.</summary>
public sealed class SkinAbout
{
    public Visual bodyskinnes = null!;
    public Surface normalMaterial = null!;
    public Surface hurtMaterial = null!;
}

/// <summary>The ship that the hero defends in an escort chapter.</summary>
public sealed class SpaceShip : RoleBase
{
    public CapsuleMover moveControl = null!;
    public float baseHp = 10000;
    public float hpAddWithLv = 5000;
    public int shipLevel;

    /// <summary>Three effects: for 80 % health, for 50 % and for the wreck.</summary>
    public Node[] hurtEffects = [];
    public SkinAbout[] skinAbout = [];

    /// <summary>Shown while the ship flies away.</summary>
    public Node? winCamera;

    private const string FlyClip = "Fly";
    private const float ScratchedHealth = 0.8f;
    private const float BurningHealth = 0.5f;

    protected override void OnCreated()
    {
        curTransform = Node;
        moveControl ??= Get<CapsuleMover>()!;
        animator = InChildren<AnimationMachine>()!;
        MeasureCapsule(moveControl);
    }

    protected override void OnEnabled()
    {
        // The guard goal must come first: no chapter, an empty goal list or a Guard in second
        // place all switch the ship off.
        if (LevelManger.Instance.CurrentChapter is not { levelGoals: [{ chapterGoalType: ChapterGoalType.Guard }, ..] })
        {
            Node.Active = false;
            return;
        }

        // With the default values, level 2 gives 10000 + 2 * 5000 = 20000, so the damage effects
        // become due at 16000 and 10000.
        HP = curHp = baseHp + shipLevel * hpAddWithLv;
        LevelManger.Instance.spaceShip = this;
        animator.Play("Idle");
        isDead = false;
    }

    protected override void OnUpdate()
    {
        animaInfo = animator.Current;
        // A normalized time of 1 means the clip has played through once.
        if (animaInfo.Is(FlyClip) && animaInfo.NormalizedTime >= 1 && winCamera.Exists())
            winCamera.Active = false;
    }

    protected override void OnDisabled()
    {
        // OnEnabled resets health but not the looks, so a wreck's surfaces and effects have to be
        // cleared here.
        foreach (var skin in skinAbout)
            skin.bodyskinnes.Surface = skin.normalMaterial;
        foreach (var effect in hurtEffects)
            effect.Active = false;
    }

    public override void ReceiveAttack(AttackParam attackParam, SpecialAttack? specialAttack)
    {
        if (isDead)
            return;

        curHp -= attackParam.damage;
        if (curHp <= ScratchedHealth * HP && !hurtEffects[0].Active)
            hurtEffects[0].Active = true;
        else if (curHp <= BurningHealth * HP)
            hurtEffects[1].Active = true;

        if (curHp > 0)
            return;

        isDead = true;
        hurtEffects[2].Active = true;
        foreach (var skin in skinAbout)
            skin.bodyskinnes.Surface = skin.hurtMaterial;
    }

    public void SetWin()
    {
        animator.PlayUnlessCurrent(FlyClip);
        winCamera.Show();
    }
}
