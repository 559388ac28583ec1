/*
 * Picks tentacle attacks by where the hero stands and runs the boss's side of a swallow.
 * StartSwallow closes the mood and QTE gates that Boss reads each frame, and EndSwallow hides the
 * effect and leaves the state. In between, a hit in the Swallow state is answered by HurtSpecial.
 */
namespace Lumenar.Game.Enemies.Bosses;

/// <summary>A rooted boss whose tentacles throw the hero into its mouth. It is weak for a while after each swallow.</summary>
public sealed class Thornbloom : NamedBoss
{
    /// <summary>The mouth, where the swallowed hero is held.</summary>
    public Node playerFollowPoint = null!;

    public Node? swallowEffect;
    public Node? swallowHurtEffect;
    public Sound? swallowHurtClip;
    public float weakTmAfterSwallowed = 10;

    private const int RightAttack = 0;
    private const int FrontAttack = 1;
    private const int LeftAttack = 2;
    private const float FrontReach = 1;

    public override void SubInit()
    {
        swallowEffect.Hide();
        swallowHurtEffect.Hide();
    }

    public void StartSwallow()
    {
        // A health threshold crossed while these are closed is not lost: its index stays put, so
        // Boss acts on it once the gate opens.
        isCanCheckQteHp = isCanCheckAngerHp = isCanCheckWeakTm = false;
        ChangeState(StateType.StartSwallow);
    }

    public void EndSwallow()
    {
        swallowEffect.Hide();
        ChangeStateOut(StateType.EndSwallow);
    }

    /// <summary>The swallow keeps its pace however fast the player taps.</summary>
    public void SetSwallowedSpeed()
    {
    }

    public override bool SetAttack()
    {
        if (GapToTarget >= attackRadius || !AttackCDjudge() || (isGravity && !IsOnTargetBoard))
            return false;

        // The side comes from the sign of DistanceToPlayer, but a gap under FrontReach overrides
        // it: at -0.6 the front attack is used, at -3 the right one.
        var sideAttack = DistanceToPlayer < 0 ? RightAttack : LeftAttack;
        CurAttack = GapToTarget < FrontReach ? FrontAttack : sideAttack;
        ChangeState(StateType.Attack);
        return true;
    }

    public override bool GetIsHurtSpecial(AttackParam attackParam) => curStateType == StateType.Swallow;

    public override void HurtSpecial(AttackParam attackParam)
    {
        ChangeState(StateType.SwallowHurt);
        swallowHurtEffect.Show();
        Battlefield.PlayEffect(swallowHurtClip);
    }

    /// <summary>
    /// Swallow itself is not in this list, so that hits can still reach the mouth.
    /// </summary>
    public override bool GetIsCanReceive(AttackParam attackParam) =>
        curStateType is not (StateType.StartSwallow or StateType.EndSwallow or StateType.SwallowHurt) && base.GetIsCanReceive(attackParam);

    public override void GetHurtAnimation(AttackParam attackParam)
    {
        // Cleared here because a weak boss skips the base call and would otherwise keep the type
        // of an earlier hurt.
        CurHurtType = HurtType.None;
        if (!isWeak)
            base.GetHurtAnimation(attackParam);

        if (CurHurtType != HurtType.None)
            CurHurtType = HurtType.NormalHurt;
    }

    public override void SetHurtAnimation(AttackParam attackParam) => ChangeState(StateType.Hurt);

    public override bool GetIsCanBeGrab() => false;

    public override bool GetIsCanBeAdsorption() => false;

    public override bool GetIsCanBeCorrect() => false;

    public override void SetAwayWhenBite(bool isBite) => AnswerBite(isBite, StateType.Provoke);

    protected override bool CanBlock() => !isWeak && base.CanBlock();
}
