using Lumenar.Workbench.Driving;

namespace Lumenar.Game.Tests.Hud;

/// <summary>
/// A click or a key acts once: what skips the intro leaves the dialogue on its first line, and what a dialogue takes never reaches
/// the battle.
/// </summary>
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

    [Fact]
    public void The_space_that_ends_a_dialogue_does_not_make_the_hero_jump_when_the_battle_comes_back()
    {
        var chapter = new Chapter().Walk(4).Talk(Say.Wisp("A line long enough to be read to its end before it goes on by itself."))
            .Walk(30);
        using var game = TestGame.In(chapter, NewPlayer);
        game.Hold(Key.D, () => game.IsOpen(EnumUIType.PanelJuqing));

        bool hasJumped = false;
        game.Stepped += () => hasJumped |= !game.Hero.isGround;

        // Held on until the battle's jump button is back and could take it, then a little longer.
        game.KeyDown(Key.Space);
        game.WaitUntil(() => !game.IsOpen(EnumUIType.PanelJuqing) && game.CanClick(HudFixture.Buttons.btnJump.Node), 2);
        game.Wait(0.2f);
        game.KeyUp(Key.Space);
        game.Wait(0.5f);
        Assert.False(hasJumped, "The stroke that ended the dialogue also made the hero jump.");

        game.Stroke(Key.Space);
        game.WaitUntil(() => !game.Hero.isGround, 1);
    }
}
