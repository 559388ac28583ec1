namespace Lumenar.Game.Levels.Objects;

/// <summary>Scenery that a boss, or else the hero's fatal skill, can break.</summary>
public sealed class DynamicBuilding : Component
{
    public bool isForBoss;

    /// <summary>Shown when the break clip reaches the normalized time <see cref="showTm"/>.</summary>
    public Node? effect;
    public float showTm;

    public AnimationMachine? animator;

    /// <summary>Number of the break clip.</summary>
    public int destoryI = -1;
    public bool isRegeister;

    private const float HeroRegisterSeconds = 2;

    private static readonly NumberedName BreakClip = new("Destory");
    private float delayTime;
    private float delayRegister;

    protected override void OnCreated()
    {
        animator = InChildren<AnimationMachine>();
        animator?.Play("Normal");
        delayRegister = isForBoss ? 0 : HeroRegisterSeconds;
    }

    protected override void OnUpdate()
    {
        if (!isRegeister)
        {
            RegisterWhenDue();
        }
        else if (animator is not null && animator.Current.Is(BreakClip[destoryI]) && animator.Current.NormalizedTime >= showTm)
        {
            effect.Show();
            Enabled = false;
        }
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (!isForBoss || other.Get<RoleBase>() is not { roleBaseType: RoleBaseType.Boss })
            return;

        if (Get<BoxShape>() is { } box)
            box.Enabled = false;
        DestoryBuilding();
    }

    /// <summary>Breaks the building if the hero is within reach along the level.</summary>
    public bool DestoryBuilding(float attackRadius)
    {
        if (MathF.Abs(Player.Instance.Position.Z - Position.Z) > attackRadius)
            return false;

        DestoryBuilding();
        Player.Instance.DestroyDynamicBuilding(this);
        return true;
    }

    public void DestoryBuilding() => animator?.Play(BreakClip[destoryI]);

    private void RegisterWhenDue()
    {
        delayTime += Time.Delta;

        // A long intro has not placed the hero by then.
        if (delayTime < delayRegister || (!isForBoss && !Player.Instance.Exists()))
            return;

        isRegeister = true;
        destoryI = 1;
        if (isForBoss)
            LevelManger.Instance.RegisterTodb(this);
        else
            Player.Instance.SetDynamicBuilding(this);
    }
}
