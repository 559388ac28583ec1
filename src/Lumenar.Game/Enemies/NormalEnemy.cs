namespace Lumenar.Game.Enemies;

/// <summary>The plain melee enemy.</summary>
public class NormalEnemy : Enemy;
