/*
 * Maps enemy types to indexes in two separate image sets, with null for a type that has no
 * picture. The orders differ, so an index from one must not be used in the other: Skarn is
 * portrait 3 but name card 0.
 */
namespace Lumenar.Game.Hud.Bars;

/// <summary>Which of the HUD's portraits and name images belongs to which boss.</summary>
public static class BossPictures
{
    public static int? Portrait(EnemyType type) => type switch
    {
        EnemyType.Thornbloom => 0,
        EnemyType.DrovekBoss => 1,
        EnemyType.Vexor => 2,
        EnemyType.Skarn => 3,
        EnemyType.Morghast => 4,
        EnemyType.HollowmawBoss or EnemyType.Hollowmaw => 5,
        EnemyType.LandCloseEnemyBoss => 6,
        _ => null,
    };

    /// <summary>
    /// Brakkor has a name card but no portrait, while Hollowmaw has only a portrait.
    /// </summary>
    public static int? NameCard(EnemyType type) => type switch
    {
        EnemyType.Skarn => 0,
        EnemyType.Vexor => 1,
        EnemyType.Morghast => 2,
        EnemyType.DrovekBoss => 3,
        EnemyType.LandCloseEnemyBoss or EnemyType.Brakkor => 4,
        EnemyType.Thornbloom => 5,
        EnemyType.HollowmawBoss => 6,
        _ => null,
    };
}
