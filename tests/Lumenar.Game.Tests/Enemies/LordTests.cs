/*
 * Forces chosen moves on three bosses and checks where boss and hero end up. Most tests bring the
 * boss in through FoeRing, pick a skill with ChooseSkill and only then enter StateType.Skill, so
 * that the state runs the number just picked. The waits that follow carry time limits that are
 * part of the check, and TryWaitUntil turns a timeout into a false that can be compared. FoeRing
 * refills the hero's health as the game steps, so a test that reads his losses or lets him die
 * turns HealsHero off.
 */
using Lumenar.Workbench.Driving;
using StateType = Lumenar.Game.Enemies.Enemy.StateType;

namespace Lumenar.Game.Tests.Enemies;

/// <summary>Skarn, Thornbloom and Vexor in real fights.</summary>
public sealed class LordTests
{
    /// <summary>
    /// The two distances bracket the reach of the drag: at 4.5 the hero is pulled in and attack 2
    /// follows, at 5.5 neither may happen.
    /// </summary>
    [Theory]
    [InlineData(4.5f, true)]
    [InlineData(5.5f, false)]
    public void Skarn_drags_in_a_hero_within_reach_and_hammers(float distance, bool isCaught)
    {
        using var ring = new FoeRing { HealsHero = false };
        var (game, skarn) = (ring.Game, ring.Fighting(Foes.Skarn));
        // Spawning and the steps after it leave the gap inexact, so the boss is put at the tested
        // distance just before the skill starts.
        skarn.Position = skarn.Position.WithZ(game.Hero.Position.Z + distance);
        skarn.ChooseSkill(0);
        skarn.ChangeState(StateType.Skill);

        // For the row out of reach this must time out: the hero has to stay undragged for the full
        // 2 seconds.
        Assert.Equal(isCaught, game.TryWaitUntil(() => game.Hero.stateType == PlayerStateType.Adsorption, seconds: 2));
        game.WaitUntil(() => skarn.curStateType != StateType.Skill);

        Assert.Equal(isCaught, skarn is { curStateType: StateType.Attack, CurAttack: 2 });
        Assert.Equal(isCaught, game.TryWaitUntil(() => game.Hero.curHp < game.Hero.HP && skarn.CurAttack == 2, seconds: 1.5f));
    }

    /// <summary>
    /// A jump rate of 1 makes the leap certain, and the emptied qteHpLevels keep the later drop in
    /// health from starting a QTE.
    /// </summary>
    [Fact]
    public void Vexor_leaps_away_from_a_frontal_blow_and_chains_three_attacks_once_violent()
    {
        using var ring = new FoeRing();
        var (game, vexor) = (ring.Game, (Vexor)ring.Fighting(Foes.Vexor, distance: 2));
        (vexor.backJumpRate, vexor.qteHpLevels) = (1, []);
        game.WaitUntil(() => vexor.curStateType == StateType.Move);
        var gap = vexor.GapToTarget;

        vexor.ReceiveAttack(FoeRing.Hit(100));
        game.WaitUntil(() => vexor.isBackJumpSuccess || vexor is { curStateType: StateType.Skill, CurSkill: 1 }, seconds: 2);
        Assert.Equal(vexor.HP, vexor.curHp);
        Assert.True(vexor.GapToTarget > gap + 2);

        // Health is set directly because a blow could be leapt away from, as just shown; 0.49 lies
        // just under half. The short limits below then tell a chain from separate attacks: 2 or 3
        // must follow within 1.4 s, and 4 within another 1.3 s.
        vexor.curHp = vexor.HP * 0.49f;
        game.WaitUntil(() => vexor.curStateType == StateType.Anger);
        game.WaitUntil(() => vexor.curStateType == StateType.Attack);
        game.WaitUntil(() => vexor.CurAttack is 2 or 3, seconds: 1.4f);
        game.WaitUntil(() => vexor.CurAttack == 4, seconds: 1.3f);
    }

    /// <summary>
    /// Each row names what the hero does and how many seconds the hold may last after that; a hero
    /// who taps must be out in 4, one who only waits in 9.
    /// </summary>
    [Theory]
    [InlineData("taps", 4)]
    [InlineData("waits", 9)]
    [InlineData("dies", 4)]
    [InlineData("transforms", 2)]
    [InlineData("transforms when seized", 2)]
    [InlineData("transforms when thrown", 2)]
    public void However_a_swallow_ends_both_fight_on_and_the_weakness_passes(string hero, float seconds)
    {
        using var ring = new FoeRing(FoeRing.EmptyArena(Foes.Tentacle)) { HealsHero = hero != "dies" };
        var (game, bloom) = (ring.Game, (Thornbloom)ring.Spawn(Foes.Thornbloom, EnemyComeAnimation.ComeAnimation, distance: 2));
        game.WaitUntil(() => bloom.isBorned);
        bloom.ChooseSkill(0);
        bloom.ChangeState(StateType.Skill);
        // This picks the moment to step in: as the hero is bound, as the swallow starts, or once
        // he is inside.
        game.WaitUntil(() => hero switch
        {
            "transforms when seized" => game.Hero.stateType == PlayerStateType.Bind,
            "transforms when thrown" => bloom.curStateType == StateType.StartSwallow,
            _ => bloom.curStateType == StateType.Swallow,
        });

        // The button is refused during a hold, but the HUD also swaps by itself when health is low.
        if (hero.StartsWith("transforms", StringComparison.Ordinal))
            game.Screen<GamePanel>().SetChangePlayer(true);
        if (hero == "dies")
            game.Hero.curHp = 1;
        if (hero == "taps")
            game.FightUntil(() => bloom.curStateType == StateType.EndSwallow, seconds);
        // A hero who transforms while merely seized was never swallowed, so no weakness is awaited
        // in that row.
        if (hero != "transforms when seized")
            game.WaitUntil(() => bloom.isWeak, seconds);
        if (hero == "dies")
        {
            game.WaitUntil(() => game.Hero.stateType == PlayerStateType.WillDead);
            Assert.Equal(0, game.Hero.Position.X, tolerance: 0.3f);
            return;
        }

        Assert.Equal(bloom.HP, bloom.curHp);
        game.WaitUntil(() => game.Hero.curSpecialType == SpecialType.None && game.Hero.isGround, seconds);
        Assert.Equal(0, game.Hero.Position.X, tolerance: 0.3f);
        Assert.False(game.Screen<GamePanel>().objStruggleTip.Active);

        // Its own attack takes it out of the weak pose, which must not prolong the weakness.
        bloom.ChangeState(StateType.Attack);
        game.WaitUntil(() => !bloom.isWeak, bloom.weakTmAfterSwallowed + 0.1f);
        game.FightUntil(() => bloom.curHp < bloom.HP, seconds: 15);
        game.FightUntil(() => !game.Level.CurIsUsePet && game.Hero is { stateType: PlayerStateType.Move, isGround: true });
    }

    /// <summary>
    /// The boss starts at the spot inside the room nearest to an eye 1 unit past the door. Waiting
    /// for Follow proves that the pull took hold, without which the last assert would pass
    /// untested.
    /// </summary>
    [Fact]
    public void A_vortex_beyond_a_door_does_not_carry_a_boss_out_of_the_fight()
    {
        using var ring = new FoeRing();
        var (game, vexor) = (ring.Game, ring.Fighting(Foes.Vexor));
        var eye = new Node("Vortex") { Active = false, Position = game.Level.doorTFs[1].Position + Vector3.UnitZ };
        vexor.Position = vexor.InsideRoom(eye.Position);

        vexor.SetAttract(eye.Add(new BlackHole { MiddleCenterTF = eye }), true, holeR: 3, attractR: 6);
        game.WaitUntil(() => vexor.curStateType == StateType.Follow, seconds: 2);
        game.Wait(0.5f);

        Assert.True(vexor.Node.Active);
    }

    [Fact]
    public void Called_tentacles_rise_at_both_markers_cannot_be_hurt_and_leave()
    {
        using var game = TestGame.InArena(Wave.Boss(Foes.Thornbloom));
        var bloom = game.MeetBoss();
        // The second round shows that the call works again once the first pair has left.
        for (var use = 0; use < 2; use++)
        {
            bloom.ChangeState(StateType.Move);
            game.Step(2);
            bloom.ChooseSkill(1);
            bloom.ChangeState(StateType.Skill);
            game.WaitUntil(() => game.Enemies.OfType<Tentacle>().Count() == 2, seconds: 3);

            var called = game.Enemies.OfType<Tentacle>().ToList();
            // Compares order as well as place: the first tentacle must stand at the first marker.
            Assert.Equal(game.Level.tentacleSpawnPos.Select(marker => marker!.Position.Z), called.Select(one => one.Position.Z));
            Assert.DoesNotContain(called, one => one.GetIsCanReceive(FoeRing.Hit()));
            game.WaitUntil(() => !called.Exists(one => one.Node.Active), seconds: 3);
        }
    }
}
