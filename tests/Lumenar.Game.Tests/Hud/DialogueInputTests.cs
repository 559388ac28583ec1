using Lumenar.Workbench.Driving;

namespace Lumenar.Game.Tests.Hud;

/// <summary>What a dialogue takes from the player's hands, it keeps: nothing it used reaches the battle.</summary>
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

    [Fact]
    public void The_space_that_ends_a_dialogue_does_not_make_the_hero_jump()
    {
        var chapter = new Chapter().Walk(4).Talk(Say.Wisp("A line long enough to be read to its end before it goes on by itself.")).Walk(30);
        using var game = TestGame.In(chapter, NewPlayer);
        game.Hold(Key.D, () => game.IsOpen(EnumUIType.PanelJuqing));

        bool hasJumped = false;
        game.Stepped += () => hasJumped |= game.Hero.jumpCount > 0;

        // Held on past the moment the battle's buttons come back.
        game.Stroke(Key.Space, seconds: 0.8f);
        Assert.False(game.IsOpen(EnumUIType.PanelJuqing));
        game.Wait(0.5f);
        Assert.False(hasJumped);

        game.Stroke(Key.Space);
        game.WaitUntil(() => !game.Hero.isGround, 1);
    }
}
