using Lumenar.Workbench.Driving;

namespace Lumenar.Game.Tests.Hud;

/// <summary>What a dialogue takes from the player's hands, it keeps: nothing it used reaches the battle or the next screen.</summary>
public sealed class DialogueInputTests
{
    [Fact]
    public void Skipping_the_intro_flight_opens_the_dialogue_on_its_first_line()
    {
        using var game = TestGame.InChapter(2, new TestSetup { KeepsStory = true, Save = save => save.savePassChapterI = -1 });
        game.WaitUntil(() => game.IsOpen(EnumUIType.PanelPassCG) && game.Level.cinemaMgrPlaying.Exists());
        game.Wait(1);
        game.Click("Skip");

        var dialogue = game.WaitFor<PanelJuqing>();
        game.Step(3);
        Assert.StartsWith("The sea locks", dialogue.textDialog.Text);
    }

    [Fact]
    public void The_space_that_ends_a_dialogue_does_not_make_the_hero_jump()
    {
        var chapter = new Chapter().Walk(4).Talk(Say.Wisp("One")).Walk(30);
        using var game = TestGame.In(chapter, new TestSetup { KeepsStory = true, Save = save => save.savePassChapterI = -1 });
        game.KeyDown(Key.D);
        game.WaitFor<PanelJuqing>();
        game.KeyUp(Key.D);

        // As long as a hand holds a key down.
        game.Stroke(Key.Space, seconds: 0.4f);
        Assert.False(game.IsOpen(EnumUIType.PanelJuqing));
        game.Wait(0.5f);
        Assert.True(game.Hero.isGround && game.Hero.jumpCount == 0, $"the hero jumped: {game.Hero.stateType}");

        game.Stroke(Key.Space);
        game.WaitUntil(() => !game.Hero.isGround, 1);
    }
}
