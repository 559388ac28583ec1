/*
 * Tests single parts of skills outside a full skill: a vortex, a rush, a dive, a volume that hits
 * repeatedly and the reading of damage numbers. Most tests attach the part to a node by hand with
 * small, known values, let the game run briefly and check what it did to the fighters. Several cut
 * the part short or swap its target, since the fighters must then be released too.
 */
using Lumenar.Game.Tests.Enemies;
using Lumenar.Workbench.Driving;

namespace Lumenar.Game.Tests.Skills;

public sealed class SkillPartTests
{
    [Fact]
    public void An_enemy_vortex_lets_go_of_a_fighter_that_is_swapped_out()
    {
        using var game = TestGame.OnOpenFloor();
        var hero = game.Hero;
        // Eight units away is inside the attract radius of 10 and outside the hole of 1, so the
        // hero is pulled but not swallowed.
        var node = new Node("Vortex") { Position = hero.Position + Vector3.UnitZ * 8 };
        node.Add(new BlackHole
        {
            selfType = BlackHole.SelfType.Enemy,
            attractRadius = 10,
            holeRadius = 1,
            MiddleCenterTF = node,
            specialAttack =
                new SpecialAttack { type = SpecialType.Attract, continueTm = 5, specialObj = node, specialAttackClicks = [new()] },
        });
        game.Step();
        Assert.Equal(0.625f, hero.attractSpeedRate, 0.01f);

        Player.BattleHud!.SetChangePlayer(true);
        game.Step();
        // The vortex ends only after the swap, so both the fighter who left and the one who took
        // over must end with a rate of zero.
        node.Active = false;

        Assert.NotSame(hero, game.Hero);
        Assert.Equal((0f, 0f), (hero.attractSpeedRate, game.Hero.attractSpeedRate));
    }

    [Fact]
    public void Enemies_carried_by_a_rush_that_is_cut_short_stay_in_the_fight()
    {
        using var game = SkillBout.Start();
        game.Hero.SetAnimation(PlayerStateType.RushAttack);
        game.WaitUntil(() => game.Hero.adsorbSkillObj!.adsorbEnemyList.Count > 0, 1);

        // Cuts the rush short while it still carries at least one enemy, which the wait above made
        // sure of.
        game.Hero.playerRushAttack.HidePhase();
        game.Wait(0.2f);

        Assert.Equal(2, game.Enemies.Count);
        Assert.All(game.Enemies, enemy => Assert.True(enemy is { IsRunning: true, isAdsorptionState: false, isGravity: true }));
    }

    [Fact]
    public void A_dive_lands_and_gives_control_back()
    {
        using var game = TestGame.OnOpenFloor();
        var hero = game.Hero;
        hero.animator.AddState("JumpDownGround", new Clip("Landing", 0.2f));
        game.Stroke(Key.W);
        game.Wait(0.3f);
        // Taken after the jump has begun, so only the ground gained from here on counts for the
        // dive.
        var from = hero.Position.Z;

        hero.SetAnimation(PlayerStateType.Controlled);
        var dive = new Node("Dive", hero.Node).Add(new JumpDownSkill { downSpeed = 10, frontSpeed = 10 });
        game.WaitUntil(() => !dive.Node.Active, 1);

        Assert.Equal((PlayerStateType.Move, 0, true), (hero.stateType, hero.jumpCount, hero.isGround));
        Assert.True(hero.Position.Z > from + 0.5f);
    }

    [Fact]
    public void A_repeating_volume_shares_its_interval_among_all_inside()
    {
        using var ring = new FoeRing();
        Enemy[] enemies = [ring.Fighting(Foes.Grunt.Template), ring.Fighting(Foes.Grunt.Template)];
        var before = enemies.Sum(enemy => enemy.curHp);
        // Without critical hits and without a cub that bites, the volume's damage can be counted
        // exactly.
        ring.Game.Hero.CritRate = 0;
        if (Pet.Instance.Exists())
            Pet.Instance.Node.Destroy();

        new Node("Volume", ring.Game.Hero.Node).AddHitBox(Vector3.Zero, new Vector3(30)).Add(new AttackCollider
        {
            BeStillAttack = true,
            StillAttackIntervalTime = 0.5f,
            StillSecondTime = 0.9f,
            damagePoint = new AnimaPoint { Value = 10, hurtType = HurtType.None },
        });
        ring.Game.Wait(2);

        // A loss of 20 is two hits of 10 for both enemies together. With an interval for each
        // enemy, two hits apiece would take 40.
        Assert.Equal(before - 20, enemies.Sum(enemy => enemy.curHp));
    }

    [Fact]
    public void A_missing_pair_is_logged_and_leaves_the_point_as_authored()
    {
        using var game = TestGame.OnOpenFloor();
        var point = new AnimaPoint { AttackArgument = 7 };
        // Announced before the read, which is meant to log this error.
        game.ExpectError("no damage pair 9");

        SkillNumbers.Read(point, LanternSnare.Slot, 9);

        // The authored 7 must survive, as a failed read may not overwrite it with zero or half a
        // result.
        Assert.Equal(7, point.AttackArgument);
        Assert.Single(game.Lines, line => line.Message.Contains("no damage pair 9"));
    }
}
