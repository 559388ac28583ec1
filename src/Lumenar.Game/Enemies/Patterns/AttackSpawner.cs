namespace Lumenar.Game.Enemies.Patterns;

/// <summary>An attack that does not hit by itself but places others.</summary>
public abstract class AttackSpawner : RoleSpawn
{
    /// <summary>Hands this attack's owner, target and damage on to a placed object, if that is an attack.</summary>
    protected void Bind(Node? placed) => placed?.Get<RoleSpawn>()?.SetInit(spawnParent, target, damagePoint, specialAttack);
}
