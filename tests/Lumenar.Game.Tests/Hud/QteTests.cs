/*
 * Plays the boss's qte from its timed buttons to the closing taps, in missed, won, interrupted and
 * taught forms. Most tests meet a boss in an arena and provoke the event, directly or through
 * AtBossQte. They then follow it by the number of buttons in Shown and by the panel's flags:
 * isQteFail after a miss, beQTE while taps are wanted. Time limits on the waits turn a stuck event
 * into a failed test.
 */
using Lumenar.Workbench.Driving;
using static Lumenar.Game.Tests.Hud.HudFixture;

namespace Lumenar.Game.Tests.Hud;

public sealed class QteTests
{
    /// <summary>
    /// Searched anew at each use, so the waits see buttons as they come.
    /// </summary>
    private static List<ButtonQTE> Shown => Panel.tfQteArea.AllInChildren<ButtonQTE>();

    [Fact]
    public void A_missed_button_fails_and_the_next_qte_starts_clean_and_is_won_by_clicks_and_taps()
    {
        using var game = AtBossQte();
        game.WaitUntil(() => Shown.Count == 3, 2);
        Assert.All(Shown, button => Assert.True(game.CanClick(button.btnQTE.Node)));
        // Nothing is clicked, so the buttons run out and the event fails by itself.
        game.WaitUntil(() => Panel.isQteFail, 2);
        AssertFighting(game);

        var boss = game.ProvokeQte();
        // Finding one button rather than four shows that the three of the failed round were
        // cleared away.
        Assert.Single(Shown);
        game.WaitUntil(() => Shown.Count == 3, 2);
        Shown.ForEach(button => game.Click(button.btnQTE));
        game.WaitUntil(() => Panel.rtSky.Active, 3);
        // Taken before the taps, so that the drop measured below belongs to the finisher.
        float health = boss.curHp;
        while (Panel.beQTE)
            game.Stroke(Key.J, 0.15f);

        Assert.True(boss.curHp < health);
        Assert.True(Panel.mBloodBar.qmbb.hitTime > 10);
        game.Wait(5);
        AssertFighting(game);
        Assert.Equal(2, UIStart.instance.UICamera.Depth);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_threshold_crossed_during_a_pet_turn_brings_the_hero_back_for_the_finisher_and_the_pet_after_it(bool isPlayed)
    {
        using var game = TestGame.InArena(Wave.Boss(Foes.Drovek));
        var boss = game.MeetBoss();
        game.Level.CurDodgeRate = game.Level.MaxDodgeNum;
        game.Step(2);
        game.Stroke(Key.I);
        game.WaitUntil(() => game.Level.CurIsUsePet);
        game.Wait(1);

        // Puts health one point under the first threshold while the pet is fighting: with 1000 HP
        // and a level of 0.9 it becomes 899.
        boss.curHp = boss.HP * boss.qteHpLevels[0] - 1;
        game.WaitUntil(() => Panel.btnQte.Active, seconds: 1);
        Assert.False(game.Level.CurIsUsePet);
        if (isPlayed)
        {
            game.WaitUntil(() => Shown.Count == 3, 2);
            Shown.ForEach(button => game.Click(button.btnQTE));
            game.WaitUntil(() => Panel.beQTE, 3);
            while (Panel.beQTE)
                game.Stroke(Key.J, 0.15f);
        }

        // The pet has to return whether the buttons were played or left to fail, and an hpIndex of
        // 1 shows that one threshold was used up.
        game.WaitUntil(() => game.Level.CurIsUsePet, seconds: 8);
        Assert.Equal(1, boss.hpIndex);
        Assert.False(SceneManager.Instance.isMustRecoverToPet);
    }

    [Fact]
    public void A_boss_still_falling_from_its_qte_cannot_be_snared_out_of_it()
    {
        using var game = TestGame.InArena(Wave.Boss(Foes.Hollowmaw));
        var boss = game.ProvokeQte();
        // Stops where the boss is still falling and the hero is free to move, the only moment at
        // which the skill can test the fall.
        game.FightUntil(() => boss.curStateType == Enemy.StateType.QteNormalC && game.Hero.stateType == PlayerStateType.Move);
        Panel.RefreshSkillCd();
        game.UseSkill(LanternSnare.Slot);
        game.WaitUntil(() => game.Hero.stateType == PlayerStateType.Skill, 1);
        // A boss caught by the snare halfway would keep isQteRun set and run into this limit.
        game.WaitUntil(() => !boss.isQteRun, 6);
    }

    [Fact]
    public void A_frame_longer_than_the_whole_schedule_skips_no_button()
    {
        using var game = OnOpenFloor();
        // Squeezes the later two buttons into a few milliseconds: the last starts at 0.002 and
        // stays 0.005, so it is over by 0.007 seconds, well within a frame of 1/60 second.
        Panel.qteButtonTime[1].StartTime = 0.001f;
        Panel.qteButtonTime[2].StartTime = 0.002f;
        Panel.qteButtonTime[1].ContinueTime = Panel.qteButtonTime[2].ContinueTime = 0.005f;
        Panel.SetQte(true);
        game.WaitUntil(() => Panel.isQteFail, 0.2f);
        // Three buttons were made although their time had passed, and the failed event left no
        // hold on time.
        Assert.Equal((3, 0), (GamePanel.currentButton.Count, TimeScale.pauseNum));
    }

    [Theory]
    [InlineData(0.2f)]
    [InlineData(1.5f)]
    public void The_taught_qte_survives_an_eager_first_tap_and_an_early_end(float endsAfter)
    {
        using var game = AtBossQte(taught: true);
        Assert.Equal(TeachEnum.GamePanel_QteBtn0, Lesson);
        game.Step();
        game.Stroke(Key.J);
        Assert.Null(Lesson);

        game.Wait(5);
        Assert.Equal(TeachEnum.GamePanel_QteBtn1, Lesson);
        game.Stroke(Key.J);
        game.WaitUntil(() => Panel.beQTE, 1);
        game.Wait(endsAfter);
        // Ends the event from outside, 0.2 or 1.5 seconds into the taps. The wait after it gives
        // steps still under way time to show themselves, such as a sky that opens too late.
        Panel.SetQte(false);
        game.Wait(6);
        Assert.False(Panel.rtSky.Active);
        AssertFighting(game);
    }

    private static TestGame AtBossQte(bool taught = false)
    {
        var game = TestGame.InArena(Wave.Boss(Foes.Drovek));
        // Two thresholds allow two events in one fight, which the test of a missed and then a won
        // round needs.
        game.MeetBoss().qteHpLevels = [0.9f, 0.7f];
        if (taught)
            DataManager.Instance.savePassChapterI = -1;

        game.ProvokeQte();
        return game;
    }
}
