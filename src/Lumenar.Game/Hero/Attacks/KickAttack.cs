namespace Lumenar.Game.Hero.Attacks;

/// <summary>One kick of the kick chain, landed on the hero's chosen target.</summary>
public sealed class KickAttack : RoleSpawn
{
    public AttackParam attackParam = new();

    public override void SubInit()
    {
        attackParam = new AttackParam(spawnParent, damagePoint);
        var victim = Player.Instance.kickTarget;
        if (!victim.Exists())
            return;

        victim.isKickTarget = false;
        victim.ReceiveAttack(attackParam, null);
    }
}
