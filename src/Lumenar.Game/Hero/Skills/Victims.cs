using System.Diagnostics.CodeAnalysis;

namespace Lumenar.Game.Hero.Skills;

/// <summary>What skills ask about an enemy they have kept hold of.</summary>
internal static class Victims
{
    /// <summary>False once the enemy has been destroyed or has gone back to its pool.</summary>
    public static bool IsPresent([NotNullWhen(true)] this Enemy? enemy) =>
        enemy.Exists() && enemy.Node.ActiveInHierarchy;
}
