using Lumenar.Workbench.Driving;
using Lumenar.Workbench.Playing;

namespace Lumenar.Game.Tests.Enemies;

/// <summary>
/// The enemies of a chapter go with it, however it is left: none fights on in the next one, aiming at a hero who is gone.
/// </summary>
public sealed class LeftBehindTests
{
    // An arena that is still sending enemies when the chapter is dropped; summoners call minions of their own.
    private static readonly Wave Callers = Wave.Of(new Arrival(Foes.Summoner) { Pause = 0.1f }, 8);

    [Fact]
    public void A_chapter_loaded_in_the_middle_of_a_fight_brings_none_of_its_enemies_along()
    {
        using var game = TestGame.InArena(Callers);
        game.WaitUntil(() => game.Enemies.Count > 0);
        var astray = Watch(game);

        game.Load(new Chapter().Walk(20));
        game.Wait(3);

        Assert.Empty(astray);
        Assert.Empty(Node.FindAll<Enemy>());
    }

    [Fact]
    public void Giving_up_as_a_boss_is_called_leaves_no_enemy_out_in_the_next_chapter()
    {
        using var game = TestGame.InArena(Wave.Boss(Foes.Drovek));
        var arena = Node.FindFirst<EnemyCreat>()!;
        game.WaitUntil(() => arena.isCreatingBoss);

        // The boss comes 2 s after its alarm, which here falls while the loading screen covers the chapter.
        game.Wait(1.5f);
        game.Stroke(Key.Back);
        game.Click("Leave");
        game.Click("Give up");
        game.WaitFor<PanelSelectLumenar>();
        var astray = Watch(game);
        new Navigator(game).Enter(chapter: 1);
        game.WaitUntil(() => game.State == GameState.GameRun && game.Level.isPlayerCome, 30);
        game.Wait(1);

        Assert.Empty(astray);
        Assert.Empty(Node.FindAll<Enemy>());
    }

    /// <summary>Every enemy that is out at the end of a step and aims at nobody who is still there.</summary>
    private static HashSet<string> Watch(TestGame game)
    {
        HashSet<string> astray = [];
        game.Stepped += () =>
        {
            foreach (var enemy in Node.FindAll<Enemy>())
            {
                if (!enemy.target.Exists())
                    astray.Add(enemy.Node.Name);
            }
        };
        return astray;
    }
}
