using Lumenar.Workbench.Driving;

namespace Lumenar.Game.Tests.Heroes;

public sealed class PoseTests
{
    [Fact]
    public void The_win_close_up_twirls_the_blade_and_a_boss_chapter_raises_it_but_only_once_the_entrance_has_woken_the_enemies()
    {
        using (var game = TestGame.In(new Chapter().Walk(5)))
        {
            game.Hold(Key.D, () => game.Rig.isNearScale);
            game.WaitUntil(() => game.Hero.stateType == PlayerStateType.ShowTime, 0.5f);
            game.WaitUntil(() => game.Hero.stateType == PlayerStateType.Move, 3);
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
    public void The_last_chapter_ends_its_story_with_a_salute()
    {
        using var game = TestGame.InChapter(ChapterBook.ChapterCount - 1);
        foreach (var dialogue in StoryDialogMgr.self.storyDialog.Where(dialogue => dialogue.dialogPath == DialogPath.Path_ChapterEnd))
            dialogue.beShow = false;

        game.Level.Run(game.Level.SetGameWin());
        game.WaitFor<PanelJuqing>(10);
        game.WaitUntil(() => game.Hero.stateType == PlayerStateType.CG1, 0.5f);
    }
}
