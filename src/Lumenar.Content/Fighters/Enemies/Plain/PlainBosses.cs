namespace Lumenar.Content.Fighters.Enemies.Plain;

/// <summary>The temper that the two first bosses share.</summary>
internal static class PlainBosses
{
    /// <summary>A hero at sword's length is no reason to back off, so the fight is an exchange of blows instead of a chase.</summary>
    public static void StandsItsGround(Enemy boss)
    {
        (boss.mutexDistance, boss.attackCD) = (0, 1.3f);
        (boss.minBackStateTime, boss.maxBackStateTime) = (0.3f, 0.6f);
    }
}
