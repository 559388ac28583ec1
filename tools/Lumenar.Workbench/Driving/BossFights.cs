namespace Lumenar.Workbench.Driving;

/// <summary>Short cuts to the moments of a boss fight.</summary>
public static class BossFights
{
    /// <summary>Waits until the boss has made its entrance and the HUD is back.</summary>
    public static Boss MeetBoss(this TestGame game)
    {
        var hud = game.Screen<GamePanel>();
        game.WaitUntil(() => game.Enemies.OfType<Boss>().Any(boss => boss.isBorned) && hud.goMonstHp.ActiveInHierarchy);
        return game.Enemies.OfType<Boss>().First();
    }

    /// <summary>Wounds the boss enough for its next quick-time event, and waits until the event is offered.</summary>
    public static Boss ProvokeQte(this TestGame game)
    {
        var boss = game.MeetBoss();
        var hud = game.Screen<GamePanel>();
        boss.curHp = MathF.Min(boss.curHp, boss.HP * boss.qteHpLevels[boss.hpIndex] - 1);
        game.WaitUntil(() => hud.btnQte.Active);
        return boss;
    }
}
