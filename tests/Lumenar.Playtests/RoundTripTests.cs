/*
 * Takes a new save through chapter 0 and home again, comparing the Standing read before, after and
 * once the game has restarted.
 */
using Lumenar.Workbench.Driving;
using Lumenar.Workbench.Playing;

namespace Lumenar.Playtests;

public sealed class RoundTripTests
{
    private static (int Passed, int Gold, int Energy) Standing =>
        (DataManager.Instance.savePassChapterI, Payment.Instance.GetItem(ItemIdEnum.JinBi), EnargyManager.self.CurEnargy);

    [Fact]
    public void A_new_player_clicks_from_the_title_to_a_victory_and_back_and_keeps_the_winnings()
    {
        using var game = GameDriver.Start();
        var navigator = new Navigator(game);
        navigator.GoHome();
        // Read only once home, so that whatever the way there gives is not counted as winnings.
        var before = Standing;

        navigator.Enter(0);
        Assert.Equal(before.Energy - 1, Standing.Energy);
        new AutoPlayer(game).PlayOut();
        navigator.GoHome();
        var after = Standing;
        // With no chapter passed the save holds -1, and winning chapter 0 makes it 0.
        Assert.Equal((-1, 0), (before.Passed, after.Passed));
        Assert.True(after.Gold > before.Gold);

        game.Restart();
        Assert.Equal(after, Standing);
    }
}
