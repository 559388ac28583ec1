namespace Lumenar.Game.Hero.Attacks;

/// <summary>Whose attack an object carries. The hero's and the pet's hit enemies.</summary>
public enum SelfType { Player, Enemy, Pet }

/// <summary>The base of attack objects that a spawner binds to an attacker and its damage point.</summary>
public class RoleSpawn : Component
{
    /// <summary>The attacker.</summary>
    public RoleBase spawnParent = null!;
    public RoleBase? target;

    /// <summary>Shared with the spawner and everything else it spawns.</summary>
    public AnimaPoint damagePoint = new();
    public SpecialAttack? specialAttack;

    public void SetInit(RoleBase parent, RoleBase? roleBase, AnimaPoint animaPoint, SpecialAttack? specialAttack)
    {
        spawnParent = parent;
        target = roleBase;
        damagePoint = animaPoint;
        this.specialAttack = specialAttack;
        SubInit();
    }

    public void setParma(float AttackArgument, float value)
    {
        damagePoint.AttackArgument = AttackArgument;
        damagePoint.Value = value;
    }

    /// <summary>Runs at every use, once the object is switched on and bound.</summary>
    public virtual void SubInit() { }
}
