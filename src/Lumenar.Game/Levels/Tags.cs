namespace Lumenar.Game.Levels;

/// <summary>The node tags that trigger volumes test.</summary>
public static class Tags
{
    public const string Player = "Player";
    public const string Pet = "Pet";
    public const string Enemy = "Enemy";
    public const string Vehicle = "Vehicle";
    public const string Box = "Box";
}
