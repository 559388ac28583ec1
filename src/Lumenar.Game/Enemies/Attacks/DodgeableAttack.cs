namespace Lumenar.Game.Enemies.Attacks;

/// <summary>A hit volume that counts as dodged when it ends without having touched the hero.</summary>
public abstract class DodgeableAttack : EnemyHitVolume
{
    /// <summary>The target, when that is the hero.</summary>
    protected Player? playerTem;

    private bool isBound;

    public override void SubInit()
    {
        base.SubInit();
        isBound = true;
        playerTem = target as Player;
        if (playerTem.Exists() && spawnParent is Enemy owner)
            playerTem.SetDodge(false, owner, 0);
    }

    protected override void OnDisabled()
    {
        var wasBound = isBound;
        isBound = false;
        if (wasBound && spawnParent.Exists())
            End();
    }

    /// <summary>The end of a bound life.</summary>
    protected virtual void End()
    {
        if (!isColliderOnce)
            ReportDodge(true);
    }

    protected void Deliver(AttackParam hit, SpecialAttack? disabling)
    {
        if (target.Exists())
            target.ReceiveAttack(hit, disabling);

        ReportDodge(false);
    }

    private void ReportDodge(bool wasDodged)
    {
        if (playerTem.Exists() && spawnParent is Enemy owner)
            playerTem.SetDodgeSuccess(wasDodged, owner);
    }
}
