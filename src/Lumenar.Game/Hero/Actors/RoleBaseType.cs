namespace Lumenar.Game.Hero.Actors;

/// <summary>The kind of a fighter.</summary>
public enum RoleBaseType { Player, Pet, SpaceShip, NormalEnemy, Boss, FlyShoot }

/// <summary>The kinds of fighter that have debuff settings of their own.</summary>
public enum BiontType { Player, NormalEnemy, Boss, Pet }
