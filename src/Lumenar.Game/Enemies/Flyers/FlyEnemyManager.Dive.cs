namespace Lumenar.Game.Enemies.Flyers;

// The cycle of a formed ring: circle, close in, sink, strike, widen, climb.
public sealed partial class FlyEnemyManager
{
    private const float OverHeroDistance = 0.3f;
    private const float HeightTolerance = 0.02f;
    private const float TurnSpeedTolerance = 2;

    // The height at which the hero last stood on something.
    private float heroStandingY;

    public float curRSpeed;
    public float moveToAttackTm;
    public float attackTm;
    public bool isAttackOnce;
    /// <summary>The current widening ends in circling, not in a climb.</summary>
    public bool isToRotate;
    public bool isReachTarget;
    public Vector3 curPos;

    public void SetCheckAttack(bool isCheck)
    {
        foreach (var member in flyEnemys)
            member.SetAttackPre(isCheck);
    }

    public void SetEnemyMove(bool isMove, float speed)
    {
        foreach (var member in flyEnemys)
            member.SetFormationMove(isMove, speed);
    }

    public void SetMoveAway()
    {
        if (curStateType != StateType.MoveAway)
            StartWidening(thenCircle: false);
    }

    private void StartWidening(bool thenCircle)
    {
        isToRotate = thenCircle;
        moveToAttackTm = managerData.formationMoveTm;
        SetEnemyMove(true, -managerData.formationMoveSpeed);
        SetStateType(StateType.MoveAway);
    }

    private void Circle()
    {
        // Near a door there is no room to take up new slots.
        if (isChangeFormation && GetMyTFPosition().Z == HeroPosition.Z)
        {
            ChangeFormation();
            checkChangeOkTm = Time.Now + ChangeSeconds;
            SetStateType(StateType.ChangeFormation);
            return;
        }

        Turn();
        isReachTarget = MathF.Abs(HeroPosition.Z - Position.Z) < OverHeroDistance;
        if (!isReachTarget)
        {
            FollowAlongLevel(HeroPosition.Z);
        }
        else if (Time.Now > attackTm)
        {
            curRSpeed = managerData.rSpeedMax;
            moveToAttackTm = managerData.formationMoveTm;
            SetEnemyMove(true, managerData.formationMoveSpeed);
            SetStateType(StateType.MoveToCenter);
        }
    }

    private void CloseIn()
    {
        Turn();
        if (FinishRadialMove())
            SetStateType(StateType.MoveDown);
    }

    private void ChangeHeight(float aboveHero, StateType then)
    {
        Turn();

        // Measured from where he stands: a hero who jumps again each time he lands would keep a goal at his own height moving
        // faster than the ring closes on it, and the ring would hang there for good, neither circling nor diving.
        var goal = heroStandingY + aboveHero;
        var height = Maths.Lerp(Position.Y, goal, managerData.moveSpeed * Time.Delta);
        var arrived = MathF.Abs(goal - height) <= HeightTolerance;
        curPos = Position.WithY(arrived ? goal : height);
        Position = curPos;
        if (arrived)
            SetStateType(then);
    }

    private void SlowDown()
    {
        curRSpeed = MathF.Abs(curRSpeed - managerData.rSpeedMin) >= TurnSpeedTolerance
            ? Maths.Lerp(curRSpeed, managerData.rSpeedMin, Time.Delta * managerData.speedReduce)
            : managerData.rSpeedMin;
        Turn();
    }

    private void Strike()
    {
        var anyAttacking = false;
        foreach (var member in flyEnemys)
        {
            if (!isAttackOnce && member.IsCanAttack)
                member.FormationAttack();
            anyAttacking |= member.isFormation && member.curStateType == Enemy.StateType.Skill;
        }

        isAttackOnce = true;
        // The end of an attack widens the ring; with no attacker left it would hang here.
        if (!anyAttacking)
            SetMoveAway();
    }

    private void Widen()
    {
        if (!FinishRadialMove())
            return;

        curRSpeed = managerData.rSpeedAround;
        SetStateType(isToRotate ? StateType.AroundRotate : StateType.MoveUp);
        isToRotate = false;
    }

    private bool FinishRadialMove()
    {
        moveToAttackTm -= Time.Delta;
        if (moveToAttackTm >= 0)
            return false;

        SetEnemyMove(false, 0);
        return true;
    }

    private void Turn() => rotateTF.Rotate(new Vector3(0, curRSpeed * Time.Delta, 0));
}
