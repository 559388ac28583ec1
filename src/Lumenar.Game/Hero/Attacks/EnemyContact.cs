namespace Lumenar.Game.Hero.Attacks;

/// <summary>Tells the hero's attack volumes what they have touched.</summary>
public static class EnemyContact
{
    /// <summary>The enemy on a node that is tagged as one; null for anything else.</summary>
    public static Enemy? TaggedEnemy(this Node node) => node.Tag == Tags.Enemy ? node.Get<Enemy>() : null;
}
