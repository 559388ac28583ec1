/*
 * Covers an enemy's life from entrance to death and reuse, and the checks that find faults in a
 * kind's design. Most tests take an enemy from the ring, force a state or a hit on it, step the
 * game and read its fields. Where no existing kind has the needed trait, Kind builds a small one
 * around the motionless clip. The tests of FoeCheck mostly read the prototype alone; the one about
 * lunges also plays the strike, so that prediction and game must agree.
 */
using Lumenar.Workbench.Checks;
using Lumenar.Workbench.Driving;
using StateType = Lumenar.Game.Enemies.Enemy.StateType;

namespace Lumenar.Game.Tests.Enemies;

public sealed class EnemyLifeTests : IDisposable
{
    private static readonly Clip Still = new("Still", 1);

    private readonly FoeRing ring = new();

    private TestGame Game => ring.Game;

    public void Dispose() => ring.Dispose();

    [Theory]
    [InlineData(AttackBuff.AttackFire)]
    [InlineData(AttackBuff.AttackTosic)]
    public void A_lethal_debuff_counts_as_one_blow_and_one_kill(AttackBuff debuff)
    {
        var enemy = ring.Fighting(Foes.Grunt);

        // The hit leaves one point of health, so the debuff has to make the kill. Counting it as a
        // blow of its own would raise the combo to 2.
        enemy.ReceiveAttack(FoeRing.Hit(enemy.HP - 1, debuff: debuff));
        Game.WaitUntil(() => !enemy.Node.Active);

        Assert.Equal((1, 1), (Game.Level.curPlayerMaxComboNum, Game.Kills));
    }

    [Fact]
    public void A_reused_enemy_keeps_nothing_of_its_last_life()
    {
        var enemy = ring.Fighting(Foes.Grunt);
        // Everything from here to the switch-off dirties a different part of the enemy: hit, ice,
        // adsorption, a running tween and a track.
        enemy.ReceiveAttack(FoeRing.Hit(hurt: HurtType.FlyHurt, debuff: AttackBuff.AttackIce));
        enemy.SetTriggerAdsorption(true, Vector3.Zero);
        var ride = enemy.moveTween = enemy.Node.TweenY(9, 5);
        (enemy.pathTF, enemy.isMoveToTrack) = (enemy.head, true);

        // Switching the same node off and on is what reuse means here; the object and its fields
        // live on, so they have to be reset.
        enemy.Node.Active = false;
        enemy.Node.Active = true;

        Assert.True(enemy.moveControl.Enabled);
        Assert.False(ride.IsActive || enemy.pathTF != null || enemy.isMoveToTrack || enemy.IsFrozen);
        Assert.Equal((0f, 0f, 1f), (enemy.curSpeedY, enemy.curSpeedZ, enemy.animator.Speed));
    }

    [Fact]
    public void A_hit_that_removes_its_enemy_takes_no_health_bar()
    {
        var enemy = ring.Fighting(Kind<Brittle>(design => design));

        // Brittle switches its node off in the middle of this call, and what runs afterwards must
        // not fetch a bar for it.
        enemy.ReceiveAttack(FoeRing.Hit(hurt: HurtType.NormalHurt));

        Assert.Null(enemy.myHp);
    }

    [Theory]
    [InlineData(AttackBuff.None, 1)]
    [InlineData(AttackBuff.AttackIce, 0)]
    public void An_attack_cut_short_leaves_no_playback_speed_behind(AttackBuff debuff, float speed)
    {
        var enemy = ring.Fighting(Kind<NormalEnemy>(design =>
            design.Attack(Still, range: 9, phase => phase.With(attack => attack.SkillAnimSpeed = Curve.Constant(0.3f)))));
        // The hit must come once the attack has set its speed of 0.3, or there would be nothing to
        // leave behind. Afterwards a plain hit must give 1, and ice, which stops the animation, 0.
        Game.WaitUntil(() => enemy.animator.Speed == 0.3f);

        enemy.ReceiveAttack(FoeRing.Hit(hurt: HurtType.NormalHurt, debuff: debuff));
        Game.Step(3);

        Assert.Equal(speed, enemy.animator.Speed);
    }

    [Fact]
    public void An_enemy_that_dies_as_its_pause_ends_stays_dead()
    {
        var enemy = ring.Fighting(Foes.Grunt, distance: 9);
        // Measures one pause first, to be able to stop one step short of the end of the next. If
        // it took 30 frames, the second pause is run for 29, the health is set to 0, and the 30th
        // step brings both the end of the pause and the death.
        var steps = Pause();
        Game.Step(2);

        enemy.ChangeState(StateType.Idle);
        Game.Step(steps - 1);
        // Set directly, since a hit would change the state and end the pause early.
        enemy.curHp = 0;
        Game.Step();

        Assert.Equal(StateType.Dead, enemy.curStateType);

        // Runs one idle pause to its end and returns its length in frames. The test relies on the
        // next pause being as long.
        int Pause()
        {
            var start = Time.Frame;
            enemy.ChangeState(StateType.Idle);
            Game.WaitUntil(() => enemy.curStateType != StateType.Idle);
            return Time.Frame - start;
        }
    }

    [Fact]
    public void A_name_card_needs_no_entrance_camera()
    {
        // The boss keeps its entrance clip but loses both camera fields, so the entrance has to
        // finish without them.
        var kind = Kind<DrovekBoss>(design => design.Boss(Still).Tune(boss => (boss.comeCamera, boss.comeCameraAnimator) = (null, null)));
        var boss = ring.Spawn(kind, EnemyComeAnimation.ComeAnimation);

        Game.WaitUntil(() => boss.isStopAnimator);
        Game.WaitUntil(() => boss.isBorned);
    }

    [Fact]
    public void An_angry_boss_is_let_out_of_a_grab()
    {
        // The cast gives access to the anger fields; with the largest float as its end, the anger
        // cannot run out during the test.
        var boss = (Boss)ring.Fighting(Foes.Drovek);
        (boss.isAnger, boss.endAngerTm) = (true, float.MaxValue);
        boss.ChangeState(StateType.Controlled);

        boss.ReceiveAttack(FoeRing.Hit(hurt: HurtType.SkillCatchedHurt));

        Assert.Equal(StateType.Hurt, boss.curStateType);
    }

    [Fact]
    public void A_level_missing_from_the_table_is_reported_and_the_nearest_used()
    {
        // Announced before the spawn, because that is when the error is logged.
        Game.ExpectError("no row");

        var enemy = ring.Spawn(Foes.Grunt, tune: entry => entry.enemyLevel = [999, 999, 999]);

        // 999 is meant to lie above the table, where the nearest level is the highest one.
        Assert.Equal(ConfigData.Instance.enemyConfigdata[(int)enemy.enemyType].Keys.Max(), enemy.monsterData.level);
        Assert.Contains(Game.Lines, line => line.Message.Contains("no row"));
    }

    [Fact]
    public void The_check_names_what_is_wrong_with_a_kind()
    {
        // Four faults are built in: a Vexor described without its BackJump, a clip turning a Wing,
        // a strike at 0.2 s and a stray effect.
        var kind = Kind<Vexor>(design => design
            .Attack(new Clip("Jab", 1).Turn("Wing", (0, 1, 0, 0)), range: 2, phase => phase.Strike(0.2f, Blow.OfEnemy()))
            .Tune(enemy => enemy.deadEffect = new Effect("Stray")));

        // Assert.Collection demands exactly these four faults in this order, so a further fault
        // fails the test as well.
        Assert.Collection(
            FoeCheck.FaultsOf(kind.Template.Prototype.Get<Enemy>()!),
            fault => Assert.Contains("BackJump", fault),
            fault => Assert.Contains("Wing", fault),
            fault => Assert.Contains("0.20 s", fault),
            fault => Assert.Contains("Stray", fault));
    }

    [Theory]
    [InlineData(0, "Attack0 reaches 2.00 at most, short of its range of 3")]
    [InlineData(4, "Attack0 reaches 2.31 at most, short of its range of 3")]
    [InlineData(8, null)]
    public void The_check_names_a_strike_that_its_lunge_leaves_short_of_a_hero_at_the_edge_of_its_range(float lunge, string? fault)
    {
        // The strike at 0.5 falls while the move begun at 0.3 is still under way, so only part of
        // the lunge counts: a forward of 4 lifts the reach from 2 to 2.31, still short of 3.
        var kind = Kind<NormalEnemy>(design => design
            .Attack(Still, range: 3, phase => phase.Move(0.3f, 0.6f, forward: lunge).Strike(0.5f, Blow.OfEnemy(reach: 2))));
        ring.HealsHero = false;

        Assert.Equal(fault is null ? [] : [fault], FoeCheck.ReachFaults(kind.Template.Prototype.Get<Enemy>()!));

        var enemy = ring.Fighting(kind);
        // Just inside the range, at 2.98, where a strike that falls short shows.
        enemy.Position = enemy.Position.WithZ(Game.Hero.Position.Z + 3 - 0.02f);
        enemy.ChooseAttack(0);
        enemy.ChangeState(StateType.Attack);
        // The result is ignored because a miss is expected in some cases; the health below
        // decides.
        Game.TryWaitUntil(() => Game.Hero.curHp < Game.Hero.HP || enemy.curStateType != StateType.Attack, seconds: 3);
        Assert.Equal(fault is null, Game.Hero.curHp < Game.Hero.HP);
    }

    /// <summary>
    /// The first case has a range below the nearest hover distance of 3, the second hovers at 1.5
    /// where the strike covers only 1 of height, and the third meets both limits.
    /// </summary>
    [Theory]
    [InlineData(2.5f, 0.3f, "Attack0 of range 2.5 never starts from a hover 3 to 6 away")]
    [InlineData(4, 1.5f, "Attack0 strikes within 1 of its own height, but it hovers 1.5 or more above the hero")]
    [InlineData(4, 0.3f, null)]
    public void The_check_names_a_strike_that_a_lone_flyer_never_lands_from_its_hover(float range, float lowest, string? fault)
    {
        // Its ring dives with its skills from anywhere, so only its attacks are held to its hover.
        var kind = Kind<FlyEnemy>(design => design
            .Attack(Still, range, phase => phase.Strike(0.5f, Blow.OfEnemy(reach: range)))
            .Skill(Still, Still, range: 1, cooldown: 5, phase => phase.Strike(0.5f, Blow.OfEnemy(reach: 1)))
            .State(StateType.Fly, _ => new FlyFlyEnemy { minY = lowest, maxY = lowest + 2 }, Still));

        Assert.Equal(fault is null ? [] : [fault], FoeCheck.ReachFaults(kind.Template.Prototype.Get<Enemy>()!));
    }

    /// <summary>
    /// Makes a kind with the Grunt's rig and one still clip for its motions, so that a test
    /// describes only the trait it is about.
    /// </summary>
    private static Foe Kind<T>(Func<FoeDesign<T>, FoeDesign<T>> describe)
        where T : Enemy, new() =>
        Foe.Of("Dummy", EnemyType.NormalEnemy, () => describe(new FoeDesign<T>(Foes.Grunt.Rig, new FoeMotions(Still), height: 2)));

    /// <summary>
    /// Stands for an enemy that goes away while its hit is still being handled.
    /// </summary>
    private sealed class Brittle : Enemy
    {
        public override void SetRealHurt(AttackParam attackParam) => Node.Active = false;
    }
}
