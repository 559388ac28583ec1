/*
 * Ties the names and enemy types of three bosses to their Describe methods, which are handed over
 * uncalled as delegates.
 */
namespace Lumenar.Content.Fighters.Enemies;

// The bosses that leave the ground.
public static partial class Foes
{
    public static readonly Foe Cindrak = Foe.Of("Cindrak", EnemyType.Cindrak, Furnace.Describe);
    public static readonly Foe Morghast = Foe.Of("Morghast", EnemyType.Morghast, Shroud.Describe);
    public static readonly Foe Pyrewing = Foe.Of("Pyrewing", EnemyType.PyrewingBoss, Firebird.Describe);
}
