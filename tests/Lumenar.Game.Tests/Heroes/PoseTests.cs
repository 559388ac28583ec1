using Lumenar.Workbench.Driving;

namespace Lumenar.Game.Tests.Heroes;

public sealed class PoseTests
{
    /// <summary>Past the top of a jump, so that the hero is down before the close-up is over.</summary>
    private const float FallingFrom = 0.6f;

    [Fact]
    public void The_win_close_up_twirls_the_blade_and_a_boss_chapter_raises_it_but_only_once_the_entrance_has_woken_the_enemies()
    {
        using (var game = TestGame.In(new Chapter().Walk(5)))
        {
            game.Hold(Key.D, () => game.Rig.isNearScale);
            game.WaitUntil(() => game.Hero.stateType == PlayerStateType.ShowTime, 0.5f);
            game.WaitUntil(() => game.Hero.stateType == PlayerStateType.Move, 3);
        }

        // Won in the air, on the way down: the hero lands in its own jump, and strikes the pose standing while the close-up lasts.
        using (var game = TestGame.In(new Chapter().Walk(8)))
        {
            game.Stroke(Key.W);
            game.WaitUntil(() => !game.Hero.isGround, 0.5f);
            game.Wait(FallingFrom);
            game.Level.Run(game.Level.SetGameWin());
            game.Step();
            Assert.True(game.Rig.isNearScale);
            var airborne = 0;
            for (; !game.Hero.isGround; airborne++)
            {
                Assert.Equal(PlayerStateType.Jump, game.Hero.stateType);
                game.Step();
            }

            Assert.True(airborne > 0);

            game.WaitUntil(() => game.Rig.isNearScale && game.Hero.stateType == PlayerStateType.ShowTime, 0.5f);
        }

        using (var game = TestGame.InChapter(0))
        {
            game.Level.Run(game.Level.SetGameWin());
            game.WaitUntil(() => game.Rig.isNearScale && game.Hero.stateType == PlayerStateType.CG2, 0.5f);
        }

        // Won before the hero has even landed: the pose must let the entrance end, which wakes the enemies, on its own time.
        var setup = new TestSetup { KeepsStory = true };
        using (var game = TestGame.In(new Chapter().Walk(5).ToWin(Goals.GuardTheShip), setup))
        {
            game.Level.cinemaMgrPlaying?.QuitCG();
            game.WaitUntil(() => game.Hero.Exists() && game.Hero.stateType == PlayerStateType.ComeIn, 3);
            while (game.Hero.stateType == PlayerStateType.ComeIn)
            {
                Assert.False(game.Level.isPlayerCome);
                game.Step();
            }

            Assert.True(game.Level.isPlayerCome);
        }
    }

    [Fact]
    public void The_last_chapter_salutes_under_its_victory_banner_in_the_clear_before_its_closing_story()
    {
        using var game = TestGame.InChapter(ChapterBook.ChapterCount - 1);
        foreach (var dialogue in StoryDialogMgr.self.storyDialog.Where(dialogue => dialogue.dialogPath == DialogPath.Path_ChapterEnd))
            dialogue.beShow = false;

        game.Level.Run(game.Level.SetGameWin());
        game.WaitUntil(() => game.Hero.stateType == PlayerStateType.CG1, 6);
        Assert.True(game.Level.hadOpenPanel);

        // The story's screen blurs the world behind it: the salute has to be over before it opens.
        game.WaitUntil(() => game.Hero.stateType != PlayerStateType.CG1, 3);
        Assert.False(game.IsOpen(EnumUIType.PanelJuqing));
        game.WaitFor<PanelJuqing>(3);
    }
}
