/*
 * Registers the four foes by pairing a name and an enemy type with the Describe method that builds
 * the design, passed here without being called.
 */
namespace Lumenar.Content.Fighters.Enemies;

// The bosses that seize, swallow or outfence the hero.
public static partial class Foes
{
    public static readonly Foe Skarn = Foe.Of("Skarn", EnemyType.Skarn, Taker.Describe);
    public static readonly Foe Thornbloom = Foe.Of("Thornbloom", EnemyType.Thornbloom, Bloom.Describe);
    public static readonly Foe Tentacle = Foe.Of("Tentacle", EnemyType.Tentacle, Creeper.Describe);
    public static readonly Foe Vexor = Foe.Of("Vexor", EnemyType.Vexor, FallenKnight.Describe);
}
