namespace Lumenar.Game.Behaviours.Common;

/// <summary>The hint, countdown and close-up that frame the hero's fight against a bite or a swallow.</summary>
public static class Struggle
{
    /// <summary>Starts the struggle against <paramref name="captor"/>; false when one is already running.</summary>
    public static bool TryBegin(Enemy captor)
    {
        if (OpenScreens.Hud?.objStruggleTip.Active == true)
            return false;

        OpenScreens.Hud?.SetStruggleTip(true);
        captor.specialAttackCameraGoTf.Show();
        Player.Instance.SpawnTimeReduce();
        captor.specialStateSpeed = 1;
        return true;
    }

    public static void End(Enemy captor)
    {
        OpenScreens.Hud?.SetStruggleTip(false);
        captor.specialAttackCameraBackTf.Show();
        Player.Instance.HideTimeReduce();
        captor.animator.Speed = 1;
    }
}
