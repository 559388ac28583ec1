/*
 * Plays group fights in a simulated game and checks how each group behaves when it loses a member.
 * A test usually builds a FoeRing, spawns foes, and waits until they reach a given state before it
 * kills, switches off or redirects one of them. The survivors are then checked directly or handed
 * to ExpectCleared, which fights on until no enemy is left. Stacks of gunners are read through
 * RemoteEnemyManager.mInstance and rings of flyers through FlyEnemy.Ring, and either can be null
 * while no such group exists, so the waits come before the reads.
 */
using Lumenar.Workbench.Driving;
using RingState = Lumenar.Game.Enemies.Flyers.FlyEnemyManager.StateType;
using StateType = Lumenar.Game.Enemies.Enemy.StateType;

namespace Lumenar.Game.Tests.Enemies;

/// <summary>The kinds that fight in company: each trick, and how it ends when a member is lost.</summary>
public sealed class SquadTests
{
    /// <summary>
    /// Looked up again at each use and not null-checked, so a test must first wait until gunners
    /// are gathering. Waits that may run earlier use mInstance with a null test instead.
    /// </summary>
    private static RemoteEnemyManager Stack => RemoteEnemyManager.mInstance!;

    /// <summary>
    /// With inFormation the wave's arrivals carry the InFormation flag from the start; without it
    /// the same kind has to find its formation during the fight.
    /// </summary>
    [Theory]
    [InlineData("Velkran", 3, false)]
    [InlineData("RustGunner", 4, false)]
    [InlineData("RustGunner", 3, true)]
    [InlineData("Glasswing", 5, false)]
    [InlineData("Glasswing", 4, true)]
    [InlineData("KilnCaller", 2, false)]
    public void The_automatic_player_clears_an_arena_of_them(string kind, int count, bool inFormation)
    {
        using var game = TestGame.InArena(Wave.Of(new Arrival(Foes.Named(kind)) { InFormation = inFormation }, count));

        game.FightUntil(() => !game.Level.isInAttackRoom);

        // An emptied room is not enough, since the hero must also have come through alive.
        Assert.True(game.Hero.curHp > 0);
    }

    [Fact]
    public void A_commanded_bearer_plants_a_shield_that_stops_the_hero_and_takes_his_blows_until_it_breaks()
    {
        using var ring = new FoeRing();
        var game = ring.Game;
        var bearer = Guarding(ring, out var gunner);
        var wall = bearer.defenseObj!;
        // The shield must lie between the two along Z, which also fixes the layout used below: the
        // hero stands at the lower Z and walks towards the higher one with D.
        Assert.InRange(wall.Position.Z, game.Hero.Position.Z, gunner.Position.Z);
        (bearer.curDefenseTime, bearer.curAttackCD, bearer.curSkillCD) = (60, 60, 60);
        // Only the bearer and its shield remain active in front of the hero from here on.
        gunner.Node.Active = false;

        game.KeyDown(Key.D);
        game.Wait(2);
        game.KeyUp(Key.D);
        // Two seconds of walking must not have carried the hero past the shield.
        Assert.True(game.Hero.Position.Z < wall.Position.Z);
        // Ends as soon as the shield breaks. The limit of 60 taps stops the loop if it never does,
        // and the assertion after the loop tells the two endings apart.
        for (var taps = 0; taps < 60 && wall.Active; taps++)
        {
            // Checked before each stroke: the bearer stays at full health while its shield takes
            // the blows.
            Assert.Equal(bearer.HP, bearer.curHp);
            game.Stroke(Key.J);
            game.Wait(0.1f);
        }

        Assert.False(wall.Active);

        // The command is given directly, so a second shield is planted although the gunner's node
        // is inactive.
        bearer.SetBeCommand(gunner);
        game.WaitUntil(() => bearer.defenseObj != null);
        game.Wait(0.5f);
        // Half a second after planting, the visible dun must have settled on the shield object's
        // own position, within 0.01.
        Assert.True(Vector3.Distance(bearer.defenseObj!.Position, bearer.defenseObj.Get<Shield>()!.dun.Position) < 0.01f);
    }

    /// <summary>
    /// The AttackIce case freezes the bearer with the first hit, so the killing blow lands on a
    /// frozen enemy; the other case goes through an ordinary hit.
    /// </summary>
    [Theory]
    [InlineData(AttackBuff.None)]
    [InlineData(AttackBuff.AttackIce)]
    public void The_shield_goes_with_its_bearer(AttackBuff debuff)
    {
        using var ring = new FoeRing();
        var bearer = Guarding(ring, out _);
        // Held in a local so that the final check looks at this very shield, whatever the bearer's
        // field holds after its death.
        var wall = bearer.defenseObj!;
        ring.Game.Hero.Position = bearer.Position + Vector3.UnitZ;

        bearer.ReceiveAttack(FoeRing.Hit(debuff: debuff));
        Kill(ring, bearer);

        Assert.False(wall.Active);
    }

    [Fact]
    public void A_bearer_lost_on_the_way_to_its_post_releases_its_commander()
    {
        using var ring = new FoeRing();
        var bearer = ring.Fighting(Foes.ShieldBearer, distance: 8);
        var gunner = (RemoteEnemy)ring.Fighting(Foes.Gunner);
        ring.Game.WaitUntil(() => gunner.isHaveDefenseEnemy);

        // Switching the node off removes the bearer without a blow or a death. The gunner is
        // checked with no step in between, so the release has to happen within this assignment.
        bearer.Node.Active = false;

        Assert.False(gunner.isHaveDefenseEnemy);
    }

    /// <summary>
    /// Slots count from the bottom. Losing slot 0 or 1 leaves the bottom with no riders, while
    /// losing the top, slot 2, leaves slot 1 still riding, hence one.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 0)]
    [InlineData(2, 1)]
    public void Three_gunners_stack_and_fire_together_and_a_death_below_the_top_breaks_them_up(int slot, int ridersLeft)
    {
        using var ring = new FoeRing();
        var gunners = Several<RemoteEnemy>(ring, Foes.Gunner, 3);
        // All three must be stacked and attacking in the same step, which proves that they fire
        // together and not in turn.
        ring.Game.WaitUntil(() => gunners.All(one => one is { isFormation: true, curStateType: StateType.Attack }), seconds: 40);
        Assert.All(gunners, one => Assert.Equal(one.formationYs[one.index], one.Position.Y, 0.2f));
        // The bottom is fetched before the kill, because the rider count is read from it even when
        // it is the victim itself.
        var (bottom, victim) = (Stack.bottom!, gunners.Single(one => one.index == slot));

        Kill(ring, victim);

        Assert.Equal(ridersLeft, bottom.Riders);
        ExpectCleared(ring);
    }

    [Fact]
    public void Gunners_in_a_vortex_are_not_called_into_a_stack()
    {
        using var ring = new FoeRing();
        var gunner = (RemoteEnemy)ring.Fighting(Foes.Gunner);
        // Shows that the gunner could be called beforehand, so the later refusal can only come
        // from the vortex.
        Assert.True(gunner.IsCanFormation());
        var eye = new Node("Vortex") { Active = false, Position = gunner.Position };

        gunner.SetAttract(eye.Add(new BlackHole { MiddleCenterTF = eye }), true, holeR: 3, attractR: 6);

        Assert.False(gunner.IsCanFormation());
    }

    [Fact]
    public void The_bottom_of_a_stack_is_let_go_after_a_snare()
    {
        using var ring = new FoeRing();
        Several<RemoteEnemy>(ring, Foes.Gunner, 2);
        // Waits until the stack has formed and is walking; the instance may still be null before
        // that, hence the conditional access.
        ring.Game.WaitUntil(() => RemoteEnemyManager.mInstance?.curStateType == RemoteEnemyManager.StateType.Move, seconds: 40);
        var bottom = Stack.bottom!;
        // Enough health to outlast the snare, so that the bottom leaves the Controlled state by
        // being let go and not by dying.
        bottom.curHp = 100_000;
        // Puts the bottom exactly two units in front of the hero, whichever way he faces.
        ring.Game.Hero.Position = bottom.Position - ring.Game.Hero.Node.Forward * 2;

        ring.Game.UseSkill(0);
        ring.Game.WaitUntil(() => bottom.curStateType == StateType.Controlled, seconds: 3);

        ring.Game.WaitUntil(() => bottom.curStateType != StateType.Controlled, seconds: 5);
        // One point of health lets a single blow finish the bottom, so clearing the ring now
        // depends on whether it can be hit at all.
        bottom.curHp = 1;
        ExpectCleared(ring);
    }

    [Fact]
    public void A_team_drops_into_a_stack_on_a_raised_floor()
    {
        using var game = TestGame.In(new Chapter().Step(1.5f).Arena(Wave.Of(new Arrival(Foes.Gunner) { InFormation = true }, 3)));
        game.FightUntil(() => RemoteEnemyManager.mInstance?.bottom is { Riders: 2 });

        // The floor is raised by 1.5, so each gunner should stand at 1.5 plus the height of its
        // slot, give or take 0.35.
        Assert.All(Stack.remoteEnemys, one => Assert.Equal(1.5f + one.formationYs[one.index], one.Position.Y, 0.35f));
    }

    [Fact]
    public void A_waiting_bottom_whose_partner_gives_up_can_be_hit_and_a_flyer_cannot_call_the_stack_off()
    {
        using var ring = new FoeRing();
        var flyer = (FlyEnemy)ring.Fighting(Foes.Flyer);
        var gunners = Several<RemoteEnemy>(ring, Foes.Gunner, 2);
        ring.Game.WaitUntil(() => gunners.All(one => one.curStateType == StateType.ToFormation));
        var (bottom, climber) = (Stack.remoteEnemys[0], Stack.remoteEnemys[1]);

        // ToFormation belongs to the state type that all enemies share. A flyer passing through it
        // must not disturb gunners who are gathering at the same time.
        flyer.ChangeState(StateType.ToFormation);
        flyer.ChangeState(StateType.Fly);
        Assert.Equal(StateType.ToFormation, bottom.curStateType);

        bottom.WaitAsBottom();
        // The partner gives up while the bottom is already waiting. With no step before the check,
        // the bottom has to become hittable within this state change.
        climber.ChangeState(StateType.Back);
        Assert.True(bottom.GetIsCanReceive(FoeRing.Hit()));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_bottom_whose_climber_is_lost_on_the_way_up_can_be_beaten(bool diesClimbing)
    {
        using var ring = new FoeRing();
        Several<RemoteEnemy>(ring, Foes.Gunner, 2);
        // The pattern needs exactly two members, with the bottom first and waiting and the climber
        // second and just starting its climb.
        ring.Game.WaitUntil(
            () => Stack is { remoteEnemys: [{ curStateType: StateType.IdleBottom }, { curStateType: StateType.ClimbStart }] },
            seconds: 20);
        var climber = Stack.remoteEnemys[1];

        // Health spent by a blow on the way that did not stop the walk, or a fall out of the level.
        if (diesClimbing)
            (climber.curHp, climber.isNoHp, climber.deadTm) = (0, true, 0);
        else
            climber.Node.Active = false;
        // The switched-off climber meets this at once; the one without health gets up to six
        // seconds to vanish.
        ring.Game.WaitUntil(() => !climber.Node.Exists() || !climber.Node.Active, seconds: 6);

        ExpectCleared(ring);
    }

    [Fact]
    public void The_ring_dives_closes_a_gap_and_comes_down_when_two_are_left()
    {
        using var ring = new FoeRing();
        var game = ring.Game;
        var flyers = Several<FlyEnemy>(ring, Foes.Flyer, 4);
        // Two rounds take the ring from four flyers to three and then to two, at which point it
        // must no longer exist.
        for (var lost = 0; lost < 2; lost++)
        {
            // Asking for a circle that is not changing formation makes the second round wait until
            // the gap left by the first loss is closed.
            game.WaitUntil(() => FlyEnemy.Ring is { curStateType: RingState.AroundRotate, isChangeFormation: false }, seconds: 40);
            game.WaitUntil(() => FlyEnemy.Ring!.curStateType == RingState.Attack, seconds: 40);
            // Healing would hide the damage of the dive, so it is off only while the hero's health
            // is watched.
            ring.HealsHero = false;
            game.WaitUntil(() => game.Hero.curHp < game.Hero.HP, seconds: 2);
            ring.HealsHero = true;
            // The victim is picked among the flyers that are diving as part of the ring, so the
            // loss happens in the middle of an attack.
            Kill(ring, flyers.First(one => one.curStateType == StateType.Skill && one.isFormation));
        }

        Assert.Null(FlyEnemy.Ring);

        // A fright on the way back to the lane must not leave them out of reach.
        game.Level.SetEnemyFear();
        game.WaitUntil(() => game.Enemies.All(one => one.GetIsCanReceive(FoeRing.Hit())), seconds: 20);
        ExpectCleared(ring);
    }

    [Theory]
    [InlineData(15, false)]
    [InlineData(20, true)]
    public void A_ring_climbs_back_to_its_circle_over_a_hero_who_keeps_jumping(int stepsOnTheGround, bool jumpsTwice)
    {
        using var ring = new FoeRing();
        var game = ring.Game;
        Several<FlyEnemy>(ring, Foes.Flyer, 3);
        game.WaitUntil(() => FlyEnemy.Ring?.curStateType == RingState.MoveUp, seconds: 40);

        // Jumping at the flyers again and again, each time soon after landing, and the second jump as the first one turns.
        var (grounded, lastHeight) = (0, 0f);
        // Runs for six seconds of game steps at most, or until the ring leaves MoveUp.
        for (var left = 6 * Time.StepsPerSecond; left > 0 && FlyEnemy.Ring?.curStateType == RingState.MoveUp; left--)
        {
            var (hero, height) = (game.Hero, game.Hero.Position.Y);
            // Counts unbroken steps on the ground and starts again from zero in the air. With a
            // limit of 15, the jump comes on the 16th step after landing.
            grounded = hero.isGround ? grounded + 1 : 0;
            // The second half adds a double jump: one jump used and the height below that of the
            // step before, which means the hero has just begun to fall.
            if (grounded > stepsOnTheGround || jumpsTwice && hero.jumpCount == 1 && height < lastHeight)
                game.Stroke(Key.Space);
            else
                game.Step();
            lastHeight = height;
        }

        // Fails both when the ring is still climbing after six seconds and when it was lost on the
        // way, since null is not AroundRotate.
        Assert.Equal(RingState.AroundRotate, FlyEnemy.Ring?.curStateType);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_flyer_on_its_way_back_to_the_lane_is_not_caught_where_no_blow_can_free_it(bool byRush)
    {
        using var ring = new FoeRing();
        var game = ring.Game;
        var flyers = Several<FlyEnemy>(ring, Foes.Flyer, 3);
        game.WaitUntil(() => flyers.Any(one => one is { curStateType: StateType.Skill, isFormation: true }), seconds: 40);
        // The third flyer dies in its dive, which leaves two, too few for a ring, so both head
        // back to the lane.
        Kill(ring, flyers.First(one => one is { curStateType: StateType.Skill, isFormation: true }));

        // The catch, or the rush that sweeps enemies along, as one of the two left nears the lane, before it is back on it.
        bool IsNearing(FlyEnemy one) => one.isFindTarget && MathF.Abs(one.Position.X) < 1.2f;
        game.WaitUntil(() => flyers.Any(IsNearing), seconds: 10);
        // Sets the hero on the lane at X 0, at his own height and 1.5 units short of the flyer in
        // the direction he faces.
        game.Hero.Position = flyers.First(IsNearing).Position.WithX(0).WithY(game.Hero.Position.Y) - game.Hero.Node.Forward * 1.5f;
        if (byRush)
        {
            // The rush needs two quick taps towards the side he already faces: D when forward
            // points to higher Z, otherwise A.
            var ahead = game.Hero.Node.Forward.Z > 0 ? Key.D : Key.A;
            game.Stroke(ahead, seconds: 0.03f);
            game.Stroke(ahead, seconds: 0.03f);
        }
        else
            game.UseSkill(0);

        ExpectCleared(ring);
    }

    [Theory]
    [InlineData("RustGunner")]
    [InlineData("Glasswing")]
    public void A_team_is_placed_although_the_last_one_is_still_dying(string kind)
    {
        using var ring = new FoeRing();
        // Each member takes a blow worth its full health and nothing waits for the deaths, so the
        // next team arrives while these are still dying.
        foreach (var one in Team())
            one.ReceiveAttack(FoeRing.Hit(one.HP));

        Assert.All(Team(), one => Assert.True(one.isBorned && one.bodyObjs[0].Active));

        // Each call spawns three new members and lets 2.5 seconds pass, so the two uses above give
        // two different teams.
        Enemy[] Team()
        {
            Enemy[] team = [.. Enumerable.Range(0, 3).Select(_ => ring.Spawn(Foes.Named(kind), tune: entry => entry.isStartTeam = true))];
            ring.Game.Wait(2.5f);
            return team;
        }
    }

    [Fact]
    public void Flyers_that_leave_the_ring_beyond_a_door_come_down_inside_it()
    {
        using var ring = new FoeRing();
        var flyers = Several<FlyEnemy>(ring, Foes.Flyer, 3);
        var door = ring.Game.Level.doorTFs[0].Position.Z;
        ring.Game.WaitUntil(() => flyers.All(one => one.isFormation), seconds: 20);
        // With its target one unit from the door, part of the circle lies beyond the door, and the
        // next wait catches a flyer out there.
        ring.Game.Hero.Position = ring.Game.Hero.Position.WithZ(door + 1);
        ring.Game.WaitUntil(() => flyers[1].Position.Z < door, seconds: 20);

        // Leaves two flyers, which breaks up the ring while one of them is on the far side of the
        // door.
        flyers[0].Node.Active = false;
        ring.Game.Wait(2);

        Assert.Equal(2, ring.Game.Enemies.Count);
    }

    [Fact]
    public void A_flyer_that_takes_off_on_its_way_back_to_the_lane_can_be_hit_again()
    {
        using var ring = new FoeRing();
        var flyer = (FlyEnemy)ring.Fighting(Foes.Flyer);
        // Moves the flyer two units off the lane, which runs along X 0, so that it has a way back
        // to walk.
        flyer.Position -= Vector3.UnitX * 2;
        flyer.WalkBackToLane();

        // Taking off interrupts that walk; the flyer must still become hittable again afterwards.
        flyer.ChangeState(StateType.Fly);

        ring.Game.WaitUntil(() => flyer.GetIsCanReceive(FoeRing.Hit()));
    }

    [Fact]
    public void Joiners_follow_a_slot_that_moves_and_are_released_when_the_ring_is_lost()
    {
        using var ring = new FoeRing();
        var flyers = Several<FlyEnemy>(ring, Foes.Flyer, 3);
        ring.Game.WaitUntil(() => flyers.All(one => one.isWantToJoin), seconds: 20);
        ring.Game.Step(2);
        var slot = flyers[0].Position - flyers[0].Node.Forward;

        // The slot moves back by one unit and up to 20. Only the horizontal distance is compared
        // below, so the flyer need not have reached that height.
        flyers[0].ResetTarget(slot.WithY(20));
        ring.Game.WaitUntil(() => (flyers[0].Position - slot).WithY(0).Length() < 0.3f, seconds: 1);
        flyers[2].Node.Active = false;

        // The two that remain must be searching again at once, with no step after the loss.
        Assert.All(flyers[..2], one => Assert.Equal(StateType.FindTarget, one.curStateType));
        ExpectCleared(ring);
    }

    [Fact]
    public void A_summoner_refills_its_band_and_ends_in_a_blast_that_takes_the_band_with_it()
    {
        using var ring = new FoeRing();
        var game = ring.Game;
        var summoner = WithBand(ring);
        Kill(ring, summoner.xiaoDis[0]);
        game.WaitUntil(() => summoner.xiaoDis.Count == 3, seconds: 20);

        // A quarter of its health is low enough to make the summoner turn to its final blast.
        summoner.curHp = summoner.HP / 4;
        game.WaitUntil(() => summoner.curStateType == StateType.Explosion, seconds: 20);
        // Dizzy minions and switched-off healing leave the blast to account for the health the
        // hero loses.
        summoner.xiaoDis.ForEach(minion => minion.ChangeState(StateType.Dizziness));
        ring.HealsHero = false;
        game.WaitUntil(() => !summoner.Node.Active, seconds: 2);

        // The blast must cost between 5 and 20 percent of full health: with 100 points, between 80
        // and 95 remain.
        Assert.InRange(1 - game.Hero.curHp / game.Hero.HP, 0.05f, 0.2f);
        Assert.Empty(game.Enemies);
    }

    [Fact]
    public void Frozen_minions_die_with_their_summoner()
    {
        using var ring = new FoeRing();
        var summoner = WithBand(ring);
        summoner.xiaoDis.ForEach(minion => minion.ReceiveAttack(FoeRing.Hit(debuff: AttackBuff.AttackIce)));
        Assert.All(summoner.xiaoDis, minion => Assert.True(minion.IsFrozen));

        // Called directly, without a killing blow. The enemy list must be empty straight
        // afterwards, so the frozen minions cannot wait for a later step to die.
        summoner.SetDeadEffect();

        Assert.Empty(ring.Game.Enemies);
    }

    /// <summary>
    /// Spaces the foes two units apart, at 4, 6 and 8 for three. The cast throws if the foe is not
    /// of the requested type.
    /// </summary>
    private static T[] Several<T>(FoeRing ring, Foe foe, int count) =>
        [.. Enumerable.Range(0, count).Select(i => ring.Spawn(foe, distance: 4 + 2 * i)).Cast<T>()];

    /// <summary>
    /// Returns only once the shield stands, so callers may read defenseObj without a null check.
    /// </summary>
    private static DefenseEnemy Guarding(FoeRing ring, out RemoteEnemy gunner)
    {
        var bearer = (DefenseEnemy)ring.Fighting(Foes.ShieldBearer);
        gunner = (RemoteEnemy)ring.Spawn(Foes.Gunner, distance: 7);
        ring.Game.WaitUntil(() => bearer.defenseObj != null, seconds: 20);
        return bearer;
    }

    /// <summary>
    /// Waits for three minions that are fully born, not merely listed, before a test touches them.
    /// </summary>
    private static MeleeBlewEnemy WithBand(FoeRing ring)
    {
        var summoner = (MeleeBlewEnemy)ring.Fighting(Foes.Summoner);
        ring.Game.WaitUntil(() => summoner.xiaoDis.Count(minion => minion.isBorned) == 3);
        return summoner;
    }

    /// <summary>
    /// Deals the enemy's whole health in one blow, then waits until its node is destroyed or
    /// inactive, so later lines see the group without it. An enemy that cannot be hit at that
    /// moment fails here after six seconds.
    /// </summary>
    private static void Kill(FoeRing ring, Enemy enemy)
    {
        enemy.ReceiveAttack(FoeRing.Hit(enemy.HP, HurtType.NormalHurt));
        ring.Game.WaitUntil(() => !enemy.Node.Exists() || !enemy.Node.Active, seconds: 6);
    }

    /// <summary>
    /// Proves that nobody was left out of reach: a survivor that cannot be hit keeps the count
    /// above zero until the 60 seconds run out.
    /// </summary>
    private static void ExpectCleared(FoeRing ring) => ring.Game.FightUntil(() => ring.Game.Enemies.Count == 0, seconds: 60);
}
