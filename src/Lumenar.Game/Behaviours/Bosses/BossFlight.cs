namespace Lumenar.Game.Behaviours.Bosses;

/// <summary>The flight of a boss that wanders in the air and bobs up and down whenever it halts.</summary>
public abstract class BossFlight<TBoss> : RoamingBehaviour<TBoss>
    where TBoss : Enemy
{
    /// <summary>Vertical speed.</summary>
    public float ySpeed = 2;
    /// <summary>Top of the hover band.</summary>
    public float maxY = 4.5f;
    /// <summary>Bottom of the hover band.</summary>
    public float minY = 0.3f;

    /// <summary>Climbing back up after an air attack. The attack state must blend into this one before its clip ends.</summary>
    protected bool isPreAttack;

    private float speedY;

    public override Enemy.StateType ServedState => Enemy.StateType.Fly;

    protected void BeginFlight(Enemy.StateType airAttack)
    {
        isPreAttack = target.curStateType == airAttack;
        target.isGravity = false;
        target.ChoseNextAttack();
        target.ChoseNextSkill();
    }

    protected override bool Halt()
    {
        speedY = ySpeed;
        return false;
    }

    protected void Hover(float? height)
    {
        if (height >= maxY)
            speedY = -ySpeed;
        else if (height <= minY)
            speedY = ySpeed;
        target.DomoveY(speedY);
    }

    protected void ClimbAfterAttack() => target.DomoveY(2 * ySpeed);

    protected bool CanAttackFromAir() => target.GapToTarget < target.attackRadius && target.AttackCDjudge() && target.IsOnTargetBoard;
}
