namespace Lumenar.Game.Hero.Actors;

/// <summary>The kind of a fighter.</summary>
public enum RoleBaseType { Player, Pet, SpaceShip, NormalEnemy, Boss, FlyShoot }
