namespace Lumenar.Game.Enemies.Bosses;

/// <summary>Takes off once it has been hurt enough, and can be knocked out of the air into a long stun.</summary>
public sealed class Cindrak : NamedBoss
{
    /// <summary>Seconds a flight lasts.</summary>
    public float flyTime = 15;

    /// <summary>The take-off is due.</summary>
    public bool isCanSetFly;

    /// <summary>Damage taken since the last take-off or landing.</summary>
    public int curGroundDamage;

    public float endFlyTime;

    private const float TakeOffDamageShare = 0.2f;
    private const int AirAttack = 2;
    private const int FirstAirSkill = 2;

    private bool IsStunnedOnGround => curStateType == StateType.DownDizziness;

    public override void SubInit()
    {
        isCanSetFly = false;
        curGroundDamage = 0;
        endFlyTime = 0;
    }

    public override void UpdateSub()
    {
        if (Time.Now >= endFlyTime && !Battlefield.HeroIsIn(PlayerStateType.QTE) && !isGravity && curStateType == StateType.Fly)
            ChangeState(StateType.FlyDown);
    }

    public override bool GetIsCanShowHurt(AttackParam attackParam)
    {
        if (!Battlefield.HeroIsIn(PlayerStateType.QTE))
            curGroundDamage += hurtNum;

        isCanSetFly |= curGroundDamage >= TakeOffDamageShare * HP;

        // A QTE also switches gravity off, but a boss hanging there is not in flight.
        if (isQteRun)
            return base.GetIsCanShowHurt(attackParam);

        if (!isCanSetFly || isGravity)
            return true;

        isCanSetFly = false;
        ChangeState(StateType.HurtDown);
        return false;
    }

    public override void ChoseNextAttack()
    {
        ChooseAttack(isGravity ? Rng.Range(0, attacks.Length - 1) : AirAttack);
        ApplyMoodToAttack();
    }

    public override void ChoseNextSkill()
    {
        ChooseSkill(isGravity ? Rng.Range(0, FirstAirSkill) : Rng.Range(FirstAirSkill, skills.Length));
        ApplyMoodToSkill();
    }

    public override void SetBack()
    {
        if (isGravity)
            base.SetBack();
        else
            ChangeState(StateType.Fly);
    }

    public override void IsColliderWall()
    {
        // In flight it faces the camera and drifts sideways.
        if (curStateType == StateType.Fly)
            ProbeWalls(Node.Right);
        else
            base.IsColliderWall();
    }

    public override void GetHurtAnimation(AttackParam attackParam)
    {
        base.GetHurtAnimation(attackParam);
        if (CurHurtType != HurtType.None && !isGravity)
            CurHurtType = HurtType.InFlyHurt;
        else if (CurHurtType == HurtType.RotHurt)
            CurHurtType = HurtType.FlyHurt;
    }

    public override bool GetIsCanBeAdsorption() => isGravity && !IsStunnedOnGround && base.GetIsCanBeAdsorption();

    public override bool GetIsCanBeGrab() => GetIsCanBeAdsorption() && base.GetIsCanBeGrab();

    protected override bool CanBlock() => !IsStunnedOnGround && base.CanBlock();

    protected override bool IsUnstoppable() => IsStunnedOnGround || base.IsUnstoppable();
}
