using Lumenar.Workbench.Driving;

namespace Lumenar.Game.Tests.Hud;

/// <summary>A click or a key that skips the intro acts once: the dialogue after it is read from its first line.</summary>
public sealed class DialogueInputTests
{
    private static readonly TestSetup NewPlayer = new() { KeepsStory = true, Save = save => save.savePassChapterI = -1 };

    [Theory]
    [InlineData(0, 0)]
    [InlineData(2, 0.15f)]
    public void Skipping_the_intro_flight_opens_the_dialogue_on_its_first_line(float after, float held)
    {
        using var game = TestGame.InChapter(2, NewPlayer);
        game.WaitUntil(() => game.IsOpen(EnumUIType.PanelPassCG));
        game.Wait(after);
        game.Press(game.Screen<PanelPassCG>().btnPassCG.Node);
        game.Wait(held);
        game.Release();

        game.WaitUntil(() => game.IsOpen(EnumUIType.PanelJuqing), 5);
        game.Wait(1);
        Assert.StartsWith("The sea locks", game.Screen<PanelJuqing>().textDialog.Text);
    }

    [Theory]
    [InlineData(Key.Space)]
    [InlineData(Key.Enter)]
    public void A_key_held_from_the_intro_flight_into_the_dialogue_does_not_turn_its_first_line(Key key)
    {
        using var game = TestGame.InChapter(2, NewPlayer);
        game.WaitUntil(() => game.IsOpen(EnumUIType.PanelPassCG));
        game.KeyDown(key);
        game.Click(game.Screen<PanelPassCG>().btnPassCG);
        game.WaitUntil(() => game.IsOpen(EnumUIType.PanelJuqing), 5);
        game.Wait(0.5f);
        game.KeyUp(key);
        game.Wait(0.5f);
        var dialogue = game.Screen<PanelJuqing>();
        Assert.StartsWith("The sea locks", dialogue.textDialog.Text);

        // The next stroke is the dialogue's own, and turns exactly one line.
        game.Stroke(key, seconds: 0.15f);
        game.Wait(0.5f);
        Assert.StartsWith("Whatever ate the light", dialogue.textDialog.Text);
    }
}
