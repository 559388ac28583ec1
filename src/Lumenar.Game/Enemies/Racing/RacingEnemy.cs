namespace Lumenar.Game.Enemies.Racing;

/// <summary>What the enemies of racing stages share: they never guard or flinch, and die when the camera leaves them behind.</summary>
public abstract class RacingEnemy : Enemy
{
    private const float LeftBehindDamage = 10001;

    /// <summary>The camera's speed along the road; every racing speed is a multiple of it.</summary>
    public static float TravelSpeed => CameraManager.Instance.flyShootSpeed;

    public override bool GetIsCanReceive(AttackParam attackParam) => isBorned && !isDead && (!isNoHp || Time.Now < deadTm);

    public override void GetDefense(AttackParam attackParam) => isDefense = false;

    public override bool GetIsCanShowHurt(AttackParam attackParam)
    {
        if (hurtNum > 0 && !IsFrozen)
            Flash();
        ShowBlood();
        return false;
    }

    /// <summary>Racing kinds have no entrance: they are in the fight from their first frame.</summary>
    protected void StartIn(StateType state)
    {
        isBorned = true;

        // They hover: a walker attacks only from the floor block of its target, and a rider stands on none.
        isGravity = false;
        ChangeState(state);
    }

    protected void DieIfLeftBehind()
    {
        if (!isNoHp && !CameraManager.Instance.CheckDeath(Node, TravelSpeed))
            ReceiveAttack(new AttackParam { damage = LeftBehindDamage });
    }

    /// <summary>Turns toward the target along the road; true when that took a turn.</summary>
    protected bool TurnToTargetSide()
    {
        var isTargetAhead = target.Position.Z > Position.Z;
        if (isTargetAhead == IsLookRight)
            return false;

        Face(isTargetAhead);
        return true;
    }
}
