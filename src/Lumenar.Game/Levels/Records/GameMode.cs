namespace Lumenar.Game.Levels.Records;

/// <summary>How the level is being played: on the vehicle or on foot.</summary>
public enum GameMode
{
    None,
    FlyShoot,
    Attack,
}

/// <summary>Whether the fight takes place on firm ground or on a ridden platform.</summary>
public enum AttackPlane
{
    StaticPlane,
    MovePlane,
}
