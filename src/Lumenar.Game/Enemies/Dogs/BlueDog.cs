/*
 * Hides the dog from DogInit until AttackToSet or the timer in SubUpdate reveals it. Both go
 * through SetHide, which keeps flag, tint and deadline in step, while isHide bars hits, pulls and
 * grabs.
 */
namespace Lumenar.Game.Enemies.Dogs;

/// <summary>A dog that arrives hidden, safe from all but percent damage until it strikes or its time is up.</summary>
public class BlueDog : Dog
{
    public Rgba hideColor;
    /// <summary>Seconds that one hiding lasts.</summary>
    public float hideTm = 20;

    public bool isHide;
    public float hideEndTm;

    public override void DogInit() => SetHide(true);

    public void SetHide(bool hide)
    {
        isHide = hide;
        // Hiding again restarts the full time: hidden at 100 with hideTm 20, the dog is revealed
        // in the first update after 120.
        if (hide)
            hideEndTm = Time.Now + hideTm;
        SetColor(hide ? hideColor : DataManager.Instance.normalColor);
    }

    public override void SubUpdate()
    {
        if (!isHide || Time.Now <= hideEndTm)
            return;

        SetHide(false);
        ChangeStateOut(StateType.Back);
    }

    public override bool GetIsCanReceive(AttackParam attackParam) =>
        (!isHide || attackParam.isPercentDamage) && base.GetIsCanReceive(attackParam);

    public override bool AttackToSet(AttackParam attackParam)
    {
        // Unlike the timeout, this reveals the dog without changing its state.
        if (isHide)
            SetHide(false);
        return true;
    }

    public override void SetDefenseAnimation() => ChangeState(StateType.SneakStart);

    public override bool GetIsCanBeAdsorption() => !isHide && base.GetIsCanBeAdsorption();

    public override bool GetIsCanBeGrab() => !isHide && base.GetIsCanBeGrab();
}
