using Lumenar.Workbench.Driving;
using Lumenar.Workbench.Playing;
using Lumenar.Workbench.Watching;
using StateType = Lumenar.Game.Enemies.Enemy.StateType;

namespace Lumenar.Game.Tests.Enemies;

public sealed class ArenaFightTests
{
    private static EnemyCreat Arena => Node.FindFirst<EnemyCreat>()!;

    [Fact]
    public void An_arena_sends_its_waves_in_turn_and_opens_when_the_last_is_beaten()
    {
        using var game = TestGame.InArena(
            Wave.Waiting(Foes.Grunt), Wave.Of(Foes.Grunt).And(Foes.Fenvik), Wave.Of(new Arrival(Foes.Grunt) { IsElite = true }));
        var exit = game.Level.doorTFs[1].Position.Z;
        Assert.True(game.FirstEnemy().isComeIdle);

        Fight(game, () => game.Enemies.Any(enemy => enemy.isSuperElite));
        Assert.Equal(3, game.Kills);
        Assert.True(game.Level.isInAttackRoom);

        Fight(game, () => !game.Level.isInAttackRoom);
        Assert.Equal(4, game.Kills);
        game.WalkTo(exit + 1);
    }

    [Fact]
    public void The_enemies_of_an_arena_before_the_guarded_ship_fight_the_hero()
    {
        using var game = TestGame.In(new Chapter().Arena(Wave.Of(Foes.Grunt, 2)).Escort(Wave.Of(Foes.Grunt)).ToWin(Goals.GuardTheShip));
        game.EnterArena();
        var health = game.Hero.curHp;
        game.WaitUntil(() => game.Hero.curHp < health, seconds: 15);

        Assert.All(game.Enemies, enemy => Assert.Same(game.Hero, enemy.target));
    }

    /// <summary>Raiders sent at the guarded ship strike it blow after blow; an elite or a boss keeps to its cooldowns there too.</summary>
    [Theory]
    [InlineData("plain", true)]
    [InlineData("elite", false)]
    [InlineData("boss", false)]
    public void An_enemy_sent_at_the_guarded_ship_strikes_it_without_a_pause_unless_it_is_an_elite_or_a_boss(string kind, bool isRelentless)
    {
        var isBoss = kind == "boss";
        var arrival = new Arrival(isBoss ? Foes.Drovek : Foes.Grunt) { FromLeft = false, IsElite = kind == "elite" };
        using var game = TestGame.In(new Chapter().Escort(isBoss ? Wave.Boss(arrival) : Wave.Of(arrival)).ToWin(Goals.GuardTheShip));
        game.EnterArena();
        var ship = game.Level.spaceShip!;
        game.WaitUntil(() => game.Enemies.Any(enemy => enemy.IsBoss == isBoss && enemy.curStateType == StateType.Attack), 20, "a blow");
        var raider = game.Enemies.First(enemy => enemy.IsBoss == isBoss);
        Assert.Same(ship, raider.target);

        game.WaitUntil(() => raider.curStateType != StateType.Attack, 5, "the blow to end");
        Assert.Equal(isRelentless, raider.curStateType == StateType.MoveToAttack);
        Assert.Equal(isRelentless, raider.isIgnoreCd);
    }

    /// <summary>
    /// The gunner stack, the shield bearer and the firebird once kept a standing hero in their reach for longer than a player waits
    /// for a blow; the other kinds are held to the same. Blows do not push the pet form away, so nothing breaks up a spell there:
    /// the glasswing's own round of blow and cooldown left no room for a step back before it, and a pack of minions, each with a long
    /// cooldown, struck together and then all waited. A boss carried into the pet form by its lunge and halted there with its back to
    /// it could neither turn nor strike until its wandering moved it (Hollowmaw shows it; Vexor, whom the fault was first seen on,
    /// stays as a guard). Nor do blows push a hero with a door at his back: Morghast, drifting on into him, met the door, turned from
    /// it and flew off just as its blow came ready.
    /// </summary>
    [Theory]
    [InlineData("Shardling", 3, Stance.Open)]
    [InlineData("Fenvik", 1, Stance.Open)]
    [InlineData("Velkran", 1, Stance.Open)]
    [InlineData("RustGunner", 3, Stance.Open)]
    [InlineData("KilnCaller", 1, Stance.Open)]
    [InlineData("Pyrewing", 1, Stance.Open)]
    [InlineData("Glasswing", 1, Stance.PetForm)]
    [InlineData("Cinderling", 3, Stance.PetForm)]
    [InlineData("Vexor", 1, Stance.PetForm)]
    [InlineData("Hollowmaw", 1, Stance.PetForm)]
    [InlineData("Morghast", 1, Stance.LeftDoor)]
    public void Enemies_around_a_standing_hero_begin_a_move_at_least_every_four_seconds(string name, int count, Stance stance)
    {
        const float standSeconds = 120, longestHeldBack = 4, insideTheDoor = 1;
        using var ring = new FoeRing();
        if (stance == Stance.PetForm)
            StallWatch.Transform(ring.Game);
        else if (stance == Stance.LeftDoor)
            ring.Game.Hero.Position = ring.Game.Hero.Position.WithZ(ring.Game.Level.doorTFs[0].Position.Z + insideTheDoor);

        Enemy[] enemies = [.. Enumerable.Range(0, count).Select(_ => ring.Fighting(Foes.Named(name)))];

        // Timed from the first blow, once a stack has been built.
        ring.Game.WaitUntil(() => enemies.Any(enemy => enemy.curStateType == StateType.Attack), 10, "the first blow");
        var clock = new StallClock(ring.Game);
        ring.Game.Wait(standSeconds);
        Assert.True(clock.Longest <= longestHeldBack, $"Held back {clock.Longest:F1} s:\n{string.Join('\n', clock.TraceOfLongest(1))}");
    }

    [Fact]
    public void An_enemy_pressed_against_a_standing_hero_with_its_back_to_it_turns_and_strikes_when_ready()
    {
        using var ring = new FoeRing();
        var grunt = ring.Fighting(Foes.Grunt, distance: 1.5f);

        // Pushed past the hero by the crowd: within its reach and within a step, looking away, standing for a while.
        grunt.FaceAlongZ(grunt.DistanceToPlayer);
        (grunt.moveMode, grunt.curMoveSelectCd, grunt.curAttackCD) = (Enemy.MoveMode.Stop, 3, 0);

        ring.Game.WaitUntil(() => grunt.curStateType == StateType.Attack, 0.5f, "the grunt to turn and strike");
    }

    [Fact]
    public void An_enemy_wandering_into_a_standing_pet_form_waits_at_its_body_in_silence_and_strikes_when_ready()
    {
        using var ring = new FoeRing();
        var bird = FirebirdBesideAStandingPetForm(ring);

        // Wandering on toward the pet form, which blows do not push away, with its blow nearly ready.
        var toward = bird.DistanceToPlayer > 0 ? Enemy.MoveMode.Left : Enemy.MoveMode.Right;
        bird.FaceAlongZ(-bird.DistanceToPlayer);
        (bird.moveMode, bird.curMoveSelectCd, bird.curAttackCD, bird.curSkillCD) = (toward, 3, 0.6f, 10);
        var backedOff = false;
        ring.Game.Stepped += () => backedOff |= bird.curStateType == StateType.Back;
        var touching = bird.characterControllerRadius + ring.Game.Hero.characterControllerRadius;
        ring.Game.WaitUntil(() => bird.GapToTarget <= touching, 0.5f, "the firebird to reach the pet form");

        // Standing at the body, it makes no footsteps.
        bird.isPlaying = false;
        var stepped = false;
        ring.Game.Stepped += () => stepped |= bird.isPlaying && bird.curStateType == StateType.Move;

        ring.Game.WaitUntil(() => bird.curStateType == StateType.Attack, 0.8f, "the firebird to strike");
        Assert.False(backedOff, "It walked through the pet form and turned about into a back-off.");
        Assert.False(stepped, "Its footsteps played while it stood at the pet form.");
    }

    [Fact]
    public void A_taunt_drawn_just_as_a_blow_comes_ready_holds_the_blow_back_only_briefly()
    {
        using var ring = new FoeRing();
        var bird = FirebirdBesideAStandingPetForm(ring);
        bird.FaceAlongZ(-bird.DistanceToPlayer);
        (bird.moveMode, bird.curMoveSelectCd, bird.curAttackCD, bird.curSkillCD) = (Enemy.MoveMode.Stop, 10, 0.2f, 10);

        // Its heavy body once stretched the roar to 1.5 s.
        bird.ChangeStateOut(StateType.Provocative);
        Assert.Equal(StateType.Provocative, bird.curStateType);
        ring.Game.WaitUntil(() => bird.curStateType == StateType.Attack, 1.1f, "the firebird to strike after its taunt");
    }

    [Fact]
    public void A_boss_walking_in_on_a_hero_with_a_door_at_his_back_waits_at_his_body_and_strikes_when_ready()
    {
        using var ring = new FoeRing();
        var hero = ring.Game.Hero;
        hero.Position = hero.Position.WithZ(ring.Game.Level.doorTFs[0].Position.Z + 1);
        var bird = ring.Fighting(Foes.Pyrewing, distance: 1.5f);

        // Blows cannot knock the hero back into the door, so nothing but the bird's own feet would part them.
        bird.FaceAlongZ(-bird.DistanceToPlayer);
        (bird.moveMode, bird.curMoveSelectCd, bird.curAttackCD, bird.curSkillCD) = (Enemy.MoveMode.Left, 3, 0.6f, 10);
        var turned = false;
        ring.Game.Stepped += () => turned |= bird.curStateType is StateType.Back || bird.DistanceToPlayer < 0;

        ring.Game.WaitUntil(() => bird.curStateType == StateType.Attack, 0.8f, "the firebird to strike");
        Assert.False(turned, "It walked through the hero toward the door, or backed off.");
    }

    [Fact]
    public void A_boss_that_has_passed_into_a_standing_pet_form_facing_away_walks_out_turns_and_strikes()
    {
        using var ring = new FoeRing();

        // Still meaning to walk toward the body: too close to turn, and a blow needs it facing.
        var bird = FirebirdInsideAStandingPetFormFacingAway(ring, depth: 0.1f);
        var toward = bird.DistanceToPlayer > 0 ? Enemy.MoveMode.Left : Enemy.MoveMode.Right;
        (bird.moveMode, bird.curMoveSelectCd, bird.curAttackCD, bird.curSkillCD) = (toward, 4, 0, 10);

        ring.Game.WaitUntil(() => bird.curStateType == StateType.Attack, 1, "the firebird to step out and strike");
    }

    [Fact]
    public void A_boss_halted_inside_a_standing_pet_form_facing_away_steps_out_turns_and_strikes_when_ready()
    {
        using var ring = new FoeRing();

        // Carried into the body by a lunge and left there by a halt in its wandering, level with the wolf.
        var bird = FirebirdInsideAStandingPetFormFacingAway(ring, depth: 0.05f);
        (bird.moveMode, bird.curMoveSelectCd, bird.curAttackCD, bird.curSkillCD) = (Enemy.MoveMode.Stop, 4, 0.3f, 10);

        // It steps out only as far as it needs to turn, not off and back.
        var farthest = 0f;
        ring.Game.Stepped += () => farthest = MathF.Max(farthest, bird.GapToTarget);
        ring.Game.WaitUntil(() => bird.curStateType == StateType.Attack, 1, "the firebird to step out and strike");
        Assert.True(farthest <= 1, $"It went {farthest:F2} away before it struck.");
    }

    /// <summary>The firebird a step from a hero who has turned into the pet form, which blows do not push away.</summary>
    private static Enemy FirebirdBesideAStandingPetForm(FoeRing ring)
    {
        StallWatch.Transform(ring.Game);
        ring.Game.WaitUntil(() => ring.Game.Hero.stateType == PlayerStateType.Move, 5, "the pet form's entrance to end");
        return ring.Fighting(Foes.Pyrewing, distance: 1);
    }

    /// <summary>The firebird passed this far into the standing pet form, on its own side of the wolf, with its back to it.</summary>
    private static Enemy FirebirdInsideAStandingPetFormFacingAway(FoeRing ring, float depth)
    {
        var bird = FirebirdBesideAStandingPetForm(ring);
        var side = Maths.Sign(bird.DistanceToPlayer);
        bird.Position = ring.Game.Hero.Position.WithZ(ring.Game.Hero.Position.Z + (side * depth));
        bird.FaceAlongZ(side);
        return bird;
    }

    [Fact]
    public void Stepping_into_an_arena_twice_starts_it_once()
    {
        using var game = TestGame.InArena(Wave.Of(Foes.Grunt));
        var inside = game.Hero.Position;
        Assert.False(Arena.isModeStart);

        game.Hero.Position = inside + Vector3.UnitY * 60;
        game.Step(2);
        game.Hero.Position = inside;
        game.Wait(3);

        Assert.Equal(1, game.Level.curShowKillEnemyWaveNum - game.Level.curKillEnemyWaveNum);
    }

    [Fact]
    public void An_enemy_follows_the_hero_down_and_up_a_step_by_its_springs()
    {
        using var ring = new FoeRing(TestGame.In(new Chapter()
            .Arena([new Terrace(12), new Terrace(14, Rise: 1.4f)], Wave.Of(new Arrival(Foes.Grunt) { At = 22 })).Walk(Chapter.Margin)));
        var game = ring.Game;
        game.EnterArena();
        var enemy = game.FirstEnemy();
        var upstairs = enemy.Position;

        ExpectRideAndAttack();
        game.Hero.Position = upstairs.WithX(0);
        ExpectRideAndAttack();

        void ExpectRideAndAttack()
        {
            game.WaitUntil(() => enemy.curStateType == StateType.Guide);
            game.WaitUntil(() => enemy.curStateType == StateType.Attack && game.Hero.isGround);
            Assert.Equal(game.Hero.Position.Y, enemy.Position.Y, tolerance: 0.2f);
        }
    }

    [Theory]
    [InlineData("Drovek")]
    [InlineData("Hollowmaw")]
    public void A_boss_enters_is_fought_through_its_qte_and_dies(string name)
    {
        using var game = TestGame.InArena(Wave.Boss(Foes.Named(name)));
        game.WaitUntil(() => game.Enemies.Count > 0);
        var boss = game.Enemies[0];
        game.WaitUntil(() => boss.comeCamera!.Active);
        game.WaitUntil(() => boss.isBorned);
        Assert.False(boss.comeCamera!.Active);
        Assert.True(boss.GetIsOnTrack());

        Fight(game, () => boss.curStateType == StateType.QteNormalB);
        var before = boss.curHp;
        Fight(game, () => !boss.isQteRun);
        Assert.True(boss.isGround);
        Assert.InRange(game.Hero.Position.Y, -0.1f, 2.5f);
        Assert.InRange(boss.curHp, 1, before - 1);

        Fight(game, () => !game.Level.isInAttackRoom);
        Assert.Equal(1, game.Kills);
        Assert.Equal(1, game.Level.curKillEnemyWaveNum);
    }

    [Fact]
    public void A_boss_that_dies_in_its_qte_comes_down_and_the_arena_opens()
    {
        using var game = TestGame.InArena(Wave.Boss(Foes.Drovek));
        var boss = game.FirstEnemy();
        boss.curHp = boss.HP * 0.03f;

        Fight(game, () => boss.isQteRun);
        Fight(game, () => !game.Level.isInAttackRoom && !boss.Node.Active, seconds: 20);

        game.WaitUntil(() => game.Hero.isGround, seconds: 2);
        Assert.InRange(boss.Position.Y, -0.1f, 0.1f);
        Assert.Equal([Camera.Main], Node.FindAll<Camera>().Where(camera => camera.IsRunning && !camera.Orthographic));
    }

    [Theory]
    [InlineData(0.5f, 1.0f)]
    [InlineData(0.5f, 1.6f)]
    [InlineData(9, 9.1f)]
    public void Attacking_from_inside_a_boss_leaves_the_hero_on_the_lane_and_in_the_arena(float heroInside, float bossInside)
    {
        using var ring = new FoeRing();
        var game = ring.Game;
        var boss = ring.Fighting(Foes.Drovek);
        var door = game.Level.doorTFs[0].InChildren<BoxShape>()!.Bounds.Max.Z;
        boss.SetInterrupt(10, true);
        game.Hero.Position = game.Hero.Position.WithZ(door + heroInside);
        boss.Position = boss.Position.WithZ(door + bossInside);

        for (var blow = 0; blow < 6; blow++)
        {
            game.Stroke(Key.J);
            game.Wait(0.3f);
        }

        game.WaitUntil(() => game.Hero.isGround);
        Assert.Equal(0, game.Hero.Position.X, tolerance: 0.01f);
        Assert.Equal(0, game.Hero.Position.Y, tolerance: 0.2f);
        Assert.True(game.Hero.Position.Z > door);
    }

    [Fact]
    public void A_missed_qte_does_not_block_the_next()
    {
        using var ring = new FoeRing();
        var boss = ring.Fighting(Foes.Drovek);
        boss.qteHpLevels = [0.8f, 0.4f];

        foreach (var level in boss.qteHpLevels)
        {
            boss.curHp = boss.HP * level;
            ring.Game.WaitUntil(() => Time.Scale == 0);
            ring.Game.WaitUntil(() => Time.Scale > 0);
            Assert.False(boss.isQteRun);
        }
    }

    // By the blade alone: a skill could kill a boss outright, past its QTE.
    private static void Fight(TestGame game, Func<bool> until, float seconds = 120) =>
        Assert.True(new AutoPlayer(game, new PlayStyle { UsesSkills = false, Transforms = false }).PlayUntil(until, seconds));
}
