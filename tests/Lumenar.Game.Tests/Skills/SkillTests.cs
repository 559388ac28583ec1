/*
 * Plays the skills of the hero and of his wolf form in full and checks both the damage and that
 * nothing stays locked, hidden or held afterwards. SkillBout sets up most fights; a test then uses
 * a skill, perhaps interrupts it by a transformation, another state, a new level or a lost target,
 * and waits with WaitForControl. AssertAllIsFree is the common last check and ends by making the
 * hero run. It therefore moves him, and a test that goes on must place the fighters again.
 */
using Lumenar.Workbench.Driving;

namespace Lumenar.Game.Tests.Skills;

public sealed class SkillTests
{
    /// <summary>
    /// In seconds of game time; the limit within which WaitForControl expects the hero back in
    /// control.
    /// </summary>
    private const float LongestSkill = 4;

    /// <summary>
    /// Each pair is whether the hero is a wolf and the slot of the skill, so both forms are tested
    /// with both of their slots.
    /// </summary>
    public static TheoryData<bool, int> AllSkills => new() { { false, 0 }, { false, 1 }, { true, 0 }, { true, 1 } };

    /// <summary>The counts are the hits that a lone enemy takes from each pair of the row.</summary>
    [Theory]
    [InlineData(false, LanternSnare.Slot, false, new[] { 1, 1 })]
    [InlineData(false, WardingVortex.Slot, true, new[] { 1, 1, 5 })]
    [InlineData(true, CometKick.Slot, false, new[] { 5, 1 })]
    [InlineData(true, StarlitRampage.Slot, true, new[] { 1, 5, 1 })]
    public void A_skill_deals_its_row_and_gives_everything_back_each_time(bool asWolf, int slot, bool facesLeft, int[] hits)
    {
        using var game = SkillBout.Start(enemies: 1, asWolf, facesLeft, withCub: false);
        var (hero, enemy) = (game.Hero, game.Enemies[0]);
        // A critical hit would raise the damage above the sum worked out from the row.
        hero.CritRate = 0;
        var pairs = SkillNumbers.Pairs(SkillNumbers.Row(slot, asWolf ? hero : null)!.damagePointAmount);
        // Each pair counts its hits times attack × argument + value: with an attack of 100, an
        // argument of 1.5, a value of 20 and 5 hits, that is 5 × 170 = 850. Zip stops at the
        // shorter list, so a pair without a hit count would be left out of the sum unnoticed.
        var row = pairs.Zip(hits, (pair, count) => count * (hero.AttackBase * pair.Argument + pair.Value)).Sum();
        // The volley is struck with the pet's attack and is not in the row, so it is added apart.
        // The form must be tested too, because the wolf has skills of its own on the same slot
        // numbers.
        var volley = !asWolf && slot == LanternSnare.Slot ? 9 * 0.25f * HeroHits.PetStats(PetType.Rokhorn).atk : 0;

        // The second use shows whether the first left something behind that changes the damage or
        // blocks the skill.
        for (var use = 0; use < 2; use++)
        {
            // The check at the end of each round makes the hero run, so the fighters are lined up
            // anew and the enemy's health is refilled.
            game.LineUp(facesLeft);
            enemy.curHp = enemy.HP;
            game.UseSkill(slot);
            WaitForControl(game);

            // Seven percent either way is allowed: an expected 1000 passes from 930 to 1070.
            Assert.InRange(enemy.HP - enemy.curHp, (row + volley) * 0.93f, (row + volley) * 1.07f);
            AssertAllIsFree(game);
        }
    }

    [Theory]
    [MemberData(nameof(AllSkills))]
    public void A_skill_outlives_its_target(bool asWolf, int slot)
    {
        using var game = SkillBout.Start(enemies: 2, asWolf);
        // The enemy with the smallest Z gets so little health that the skill kills it, while the
        // other lives on.
        game.Enemies.MinBy(enemy => enemy.Position.Z)!.curHp = 200;

        game.UseSkill(slot);
        WaitForControl(game);

        game.WaitUntil(() => game.Kills == 1);
        AssertAllIsFree(game);
    }

    [Theory]
    [InlineData(LanternSnare.Slot, 0.3f)]
    [InlineData(LanternSnare.Slot, 0.8f)]
    [InlineData(WardingVortex.Slot, 0.3f)]
    [InlineData(WardingVortex.Slot, 1.5f)]
    public void Transforming_in_mid_skill_frees_the_enemies_and_later_the_hero(int slot, float after)
    {
        using var game = SkillBout.Start();
        game.UseSkill(slot);
        game.Wait(after);

        // The change comes in mid-skill, at a moment set by the test data, so different phases of
        // each skill are cut off.
        game.Transform();
        game.WaitUntil(() => game.Level.CurIsUsePet, 2);
        WaitForControl(game);
        AssertAllIsFree(game);

        // Ends the wolf's stay at once; the way back to the hero must leave everything free as
        // well.
        Player.BattleHud!.petCurStayTime = 0;
        game.WaitUntil(() => !game.Level.CurIsUsePet, 1);
        WaitForControl(game);
        AssertAllIsFree(game);
    }

    [Theory]
    [InlineData(CometKick.Slot, 0.5f)]
    [InlineData(StarlitRampage.Slot, 0.3f)]
    [InlineData(StarlitRampage.Slot, 1.5f)]
    public void A_wolf_skill_that_another_state_replaces_leaves_nothing_behind(int slot, float after)
    {
        using var game = SkillBout.Start(asWolf: true);
        game.UseSkill(slot);
        game.Wait(after);

        // Sets the new state directly, so the skill is replaced before it can reach its own end.
        game.Hero.SetAnimation(PlayerStateType.Move);
        game.Step(2);

        AssertAllIsFree(game);
    }

    [Theory]
    [MemberData(nameof(AllSkills))]
    public void Leaving_in_mid_skill_spoils_nothing_for_the_next_level(bool asWolf, int slot)
    {
        using var game = SkillBout.Start(asWolf: asWolf);
        game.UseSkill(slot);
        game.Wait(slot == 0 ? 0.8f : 1.4f);

        game.Load(new Chapter().Walk(60));

        // Walking in the new level comes first, so that leftovers of the skill have time to show.
        game.WalkTo(game.Hero.Position.Z + 15);
        AssertAllIsFree(game);
    }

    [Theory]
    [MemberData(nameof(AllSkills))]
    public void A_skill_hurts_a_boss(bool asWolf, int slot)
    {
        using var game = TestGame.InArena(new TestSetup { Outfit = Outfit.Matching(chapter: 3, difficulty: 0) }, Wave.Boss(Foes.Drovek));
        var boss = game.FirstEnemy();
        boss.curHp = boss.HP = SkillBout.EnemyLife;
        // The boss's entrance holds the hero and the camera; a skill may be used only after both
        // are free.
        game.WaitUntil(() => game.Hero.beMove && !game.Rig.isStop);
        if (asWolf)
        {
            game.Transform();
            game.WaitUntil(() => game.Level.CurIsUsePet);
        }

        WaitForControl(game);
        // Puts the boss within reach whatever the entrance and the transformation did to the
        // distance; the other coordinates stay.
        game.Hero.Position = game.Hero.Position.WithZ(boss.Position.Z - 3.4f);
        var before = boss.curHp;
        game.UseSkill(slot);
        WaitForControl(game);

        Assert.True(before - boss.curHp > game.Hero.AttackBase * 1.5f);
        AssertAllIsFree(game);
    }

    [Fact]
    public void The_wolf_chains_its_claws_and_dives_out_of_a_jump()
    {
        using var game = SkillBout.Start(asWolf: true);
        var (wolf, enemy) = (game.Hero, game.Enemies[0]);

        game.Hold(Key.J, () => wolf.stateType == PlayerStateType.Attack, 1);
        // The 40 presses are a bound: a chain that never gets to its third claw fails the
        // assertion below instead of looping for ever.
        for (var press = 0; press < 40 && wolf.CurAttack < 3; press++)
            game.Stroke(Key.J, 0.05f);
        Assert.Equal(3, wolf.CurAttack);
        WaitForControl(game);
        Assert.True(enemy.HP - enemy.curHp > wolf.AttackBase * 4);

        // The order matters: a jump, a first strike in the air, and only then the press that turns
        // into the dive.
        game.Stroke(Key.W, 0.25f);
        game.Stroke(Key.J, 0.1f);
        game.Stroke(Key.J);
        game.WaitUntil(() => wolf.animaInfo.Is(HeroClips.JumpAttackDown), 2);
        WaitForControl(game);
        AssertAllIsFree(game);
    }

    [Fact]
    public void The_ward_heals_and_takes_the_next_blow()
    {
        using var game = SkillBout.Start();
        var hero = game.Hero;
        hero.curHp = hero.HP / 2;

        game.UseSkill(WardingVortex.Slot);
        WaitForControl(game);
        var (healed, ward) = (hero.curHp, hero.petShield!.curLife);
        // A dodged blow would leave the ward untouched and prove nothing.
        hero.DodgeRate = 0;
        hero.ReceiveAttack(new AttackParam { damage = 5 });

        Assert.True(healed > hero.HP / 2);
        // The ward takes the whole blow: health stays as healed, and a ward of 50 would drop to
        // 45.
        Assert.Equal((healed, ward - 5), (hero.curHp, hero.petShield.curLife));
    }

    [Fact]
    public void A_kick_whose_target_vanishes_during_the_blink_flies_back()
    {
        using var game = SkillBout.Start(asWolf: true);
        game.UseSkill(CometKick.Slot);
        game.WaitUntil(() => game.Hero.kickTarget is not null);

        // Takes the target away between its choice and the kick; the hero must turn to flying back
        // within 0.2 seconds.
        game.Hero.kickTarget!.Node.Active = false;

        game.WaitUntil(() => game.Hero.stateType == PlayerStateType.BackFly, 0.2f);
        WaitForControl(game);
        AssertAllIsFree(game);
    }

    /// <summary>
    /// Two steps pass first, because right after the call for a skill the hero may still be in the
    /// Move state, which would end the wait before the skill began.
    /// </summary>
    private static void WaitForControl(TestGame game)
    {
        game.Step(2);
        game.WaitUntil(() => game.Hero is { stateType: PlayerStateType.Move, beMove: true }, LongestSkill);
    }

    /// <summary>
    /// Checks the flags a skill may set on the hero, the camera and each enemy still in the list,
    /// then proves by a real run that the controls answer.
    /// </summary>
    private static void AssertAllIsFree(TestGame game)
    {
        var hero = game.Hero;
        Assert.False(hero.isInvincible);
        Assert.True(hero.isGravity);
        Assert.All(hero.bodyObjs, part => Assert.True(part.ActiveInHierarchy));
        Assert.All(hero.catchLightingTfs, chain => Assert.False(chain.Active));
        Assert.Same(game.Rig.MainCamera, Camera.Main);
        Assert.False(game.Rig.isStop);
        Assert.All(game.Enemies, enemy =>
        {
            Assert.False(enemy.isStopAnimator || enemy.isKickTarget || enemy.isAttract || enemy.isAdsorptionState);
            Assert.NotEqual(Enemy.StateType.Controlled, enemy.curStateType);
        });

        var from = hero.Position.Z;
        // Holds the key for the side he faces, so he need not turn; the distance is absolute
        // because running left lowers Z.
        game.Hold(hero.isLookRight ? Key.D : Key.A, () => hero.isRun && MathF.Abs(hero.Position.Z - from) > 0.3f, 3);
    }
}
