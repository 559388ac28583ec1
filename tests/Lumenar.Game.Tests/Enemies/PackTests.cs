/*
 * Plays out the tricks of dogs and spiders, mostly in a FoeRing, and checks that hero and pack are
 * released however a trick ends. Pinning brings in an elite dog and returns once the hero is held;
 * the tests then wait for the state they want to interrupt, and ExpectFree checks that the hold
 * left nothing behind. Cooldowns of 60 seconds keep a beast from starting moves of its own that
 * would blur the result. HealsHero stays on while the hero must outlast a long wait and is off
 * where his losses are read.
 */
using Lumenar.Workbench.Driving;
using StateType = Lumenar.Game.Enemies.Enemy.StateType;

namespace Lumenar.Game.Tests.Enemies;

/// <summary>The hounds and the spider brood: each trick, and how it ends when a beast is lost.</summary>
public sealed class PackTests
{
    /// <summary>
    /// Read through the static UIManager instance, so it only has meaning while a game with its
    /// panel is running.
    /// </summary>
    private static bool IsTipShown => UIManager.mInstance.panelGame.objStruggleTip.Active;

    /// <summary>
    /// Only the leader can be elite: the second row sends one elite CinderHound with two common
    /// ShadeHounds.
    /// </summary>
    [Theory]
    [InlineData("CinderHound", "CinderHound", false)]
    [InlineData("CinderHound", "ShadeHound", true)]
    [InlineData("ShadeHound", "ShadeHound", false)]
    [InlineData("ShadeHound", "CinderHound", true)]
    [InlineData("BroodMother", "BroodGuard", false)]
    public void The_automatic_player_clears_an_arena_of_them(string leader, string followers, bool isElite)
    {
        using var game = TestGame.InArena(Wave.Of(new Arrival(Foes.Named(leader)) { IsElite = isElite }).And(Foes.Named(followers), 2));

        game.FightUntil(() => !game.Level.isInAttackRoom);

        Assert.True(game.Hero.curHp > 0);
    }

    [Theory]
    [InlineData(true, StateType.BiteHurt)]
    [InlineData(false, StateType.BiteOver)]
    public void An_elite_mauls_the_hero_while_the_others_stand_off_until_taps_or_time_end_it(bool taps, StateType ending)
    {
        using var ring = new FoeRing();
        var game = ring.Game;
        var dog = Pinning(ring);
        // Joins only after the hero is held, so the flag checked below must reach a latecomer too.
        var bystander = ring.Spawn(Foes.Grunt, distance: 9);
        game.WaitUntil(() => dog.curStateType == StateType.Bite && IsTipShown);
        // Healing kept the hero alive until the pin; from here on his losses must show.
        ring.HealsHero = false;
        Assert.True(bystander.isPlayerBite);

        // Forty rounds of 0.12 s give the bite at least 4.8 s to end. If it is still going then,
        // the assert on the ending fails.
        for (var i = 0; i < 40 && dog.curStateType == StateType.Bite; i++)
        {
            if (taps)
                game.Stroke(Key.J);
            game.Wait(0.12f);
        }

        Assert.Equal(ending, dog.curStateType);
        Assert.True(game.Hero.curHp < game.Hero.HP);
        ExpectFree(game);
    }

    [Fact]
    public void The_pounce_of_a_common_dog_only_hurts()
    {
        using var ring = new FoeRing { HealsHero = false };
        var dog = ring.Fighting(Foes.BitingDog);
        // Holds back the ordinary attack, so that the first health lost comes from the pounce; the
        // Skill state is checked at that very moment.
        dog.curAttackCD = 60;

        ring.Game.WaitUntil(() => ring.Game.Hero.curHp < ring.Game.Hero.HP, seconds: 30);

        Assert.Equal((StateType.Skill, SpecialType.None), (dog.curStateType, ring.Game.Hero.curSpecialType));
    }

    /// <summary>
    /// The landing point is 1.2 short of the old spot, on the dog's side. With the hero at 10 and
    /// the dog at 14.4, it must land at 11.2, give or take 0.2.
    /// </summary>
    [Theory]
    [InlineData(2.6f)]
    [InlineData(4.4f)]
    public void A_pounce_lands_just_short_of_where_the_hero_stood_as_the_dog_crouched(float distance)
    {
        using var ring = new FoeRing();
        var dog = ring.Fighting(Foes.BitingDog);
        var stood = ring.Game.Hero.Position.Z;
        var side = MathF.Sign(dog.Position.Z - stood);
        dog.Position = dog.Position.WithZ(stood + side * distance);
        dog.ChooseSkill(0);
        dog.ChangeState(StateType.Skill);
        // One step lets the dog take its aim before the hero moves. He then walks 3 past his old
        // spot, so a dog that tracked him would miss the expected point clearly.
        ring.Game.Step(1);

        ring.Game.WalkTo(stood - side * 3);
        ring.Game.WaitUntil(() => dog.curStateType != StateType.Skill);

        Assert.Equal(stood + side * 1.2f, dog.Position.Z, tolerance: 0.2f);
    }

    /// <summary>
    /// Covers a biter stopped in its pounce or in its bite, by death, by dizziness, or by death
    /// while iced.
    /// </summary>
    [Theory]
    [InlineData(StateType.Skill, AttackBuff.None, true)]
    [InlineData(StateType.Skill, AttackBuff.Dizziness, false)]
    [InlineData(StateType.Bite, AttackBuff.None, true)]
    [InlineData(StateType.Bite, AttackBuff.AttackIce, true)]
    [InlineData(StateType.Bite, AttackBuff.Dizziness, false)]
    public void The_hero_gets_up_when_the_biter_is_stopped(StateType during, AttackBuff debuff, bool dies)
    {
        using var ring = new FoeRing();
        var dog = Pinning(ring);
        ring.Game.WaitUntil(() => dog.curStateType == during);
        if (during == StateType.Bite)
            ring.Game.Wait(0.5f);

        // The first blow only brings the debuff. The long cooldowns after it keep a surviving dog
        // from pinning the hero again before ExpectFree has looked.
        dog.ReceiveAttack(FoeRing.Hit(hurt: HurtType.NormalHurt, debuff: debuff));
        (dog.curAttackCD, dog.curSkillCD) = (60, 60);
        if (dies)
            dog.ReceiveAttack(FoeRing.Hit(dog.HP, HurtType.NormalHurt));

        ExpectFree(ring.Game);
    }

    [Fact]
    public void A_stealth_dog_is_safe_until_its_tongue_drags_the_hero_in_and_answers_a_blocked_blow_with_a_rush()
    {
        using var ring = new FoeRing();
        var game = ring.Game;
        var dog = (BlueDog)ring.Spawn(Foes.StealthDog, EnemyComeAnimation.ComeAnimation, distance: 7);
        game.WaitUntil(() => dog.curStateType == StateType.SneakWalk);
        dog.ReceiveAttack(FoeRing.Hit());
        Assert.Equal(dog.HP, dog.curHp);

        // With the attack on a long cooldown and the skill ready, the dog starts the tongue by
        // itself.
        dog.ChooseSkill(0);
        (dog.curAttackCD, dog.curSkillCD) = (60, 0);
        game.WaitUntil(() => game.Hero.stateType == PlayerStateType.Adsorption);
        Assert.False(dog.isHide);
        game.WaitUntil(() => dog.GapToTarget < 0.3f, seconds: 1.2f);
        game.WaitUntil(() => dog.curStateType == StateType.Move);

        dog.defenseRate = 1;
        // Built by hand because FoeRing.Hit marks its blows as skills, and this one must be an
        // ordinary blow. With a defense rate of 1 the block is certain and shows at once, without
        // a step.
        dog.ReceiveAttack(new AttackParam { damage = 1, hurtType = HurtType.NormalHurt });
        Assert.Equal(StateType.SneakStart, dog.curStateType);
        game.WaitUntil(() => dog.curStateType == StateType.Skill, seconds: 4);
    }

    [Fact]
    public void The_tongue_leaves_a_pinned_hero_to_the_biter()
    {
        using var ring = new FoeRing();
        var stalker = ring.Fighting(Foes.StealthDog);
        (stalker.curAttackCD, stalker.curSkillCD) = (60, 60);
        // The stalker joined first and has its cooldowns raised, so it does not disturb the pin.
        var biter = Pinning(ring);
        ring.Game.WaitUntil(() => biter.curStateType == StateType.Bite);
        ring.Game.Wait(0.2f);

        // After being moved it must be turned to the hero, or the tongue could miss for that
        // reason alone and prove nothing.
        stalker.Position = ring.Game.Hero.Position + Vector3.UnitZ * 3;
        stalker.LookTarget();
        stalker.ChooseSkill(0);
        stalker.ChangeState(StateType.Skill);
        ring.Game.Wait(1.4f);

        Assert.Equal(PlayerStateType.BeBitten, ring.Game.Hero.stateType);
    }

    [Fact]
    public void The_mother_nests_behind_her_guard_and_her_mites_blow_up_on_the_hero_or_die_with_her()
    {
        using var ring = new FoeRing { HealsHero = false };
        var game = ring.Game;
        var mother = (SpiderMother)ring.Spawn(Foes.SpiderMother, EnemyComeAnimation.ComeAnimation);
        var guard = ring.Spawn(Foes.GuardSpider, EnemyComeAnimation.ComeAnimation, distance: 6);
        game.WaitUntil(() => mother.blewSpiders.Count == 3);
        Assert.InRange(game.Level.doorTFs[1].Position.Z - mother.Position.Z, 2.7f, 3.3f);

        game.WaitUntil(() => game.Hero.curHp < game.Hero.HP, seconds: 12);
        Assert.True(mother.blewSpiders.Count < 3);
        // A guard still on patrol shows that the hero's loss was not its doing, but that of the
        // mite now missing.
        Assert.Equal(StateType.Patrol, guard.curStateType);
        Assert.Contains(guard, mother.guardsSpiders);
        Assert.True(guard.GetIsCanReceive(FoeRing.Hit()));

        ring.HealsHero = true;
        // She is killed while spawning, so that there are fresh mites to die with her.
        game.WaitUntil(() => mother.curStateType == StateType.Call, seconds: 12);
        game.WaitUntil(() => mother.curStateType == StateType.Spawn);
        mother.ReceiveAttack(FoeRing.Hit(mother.HP, HurtType.NormalHurt));
        // Takes the hero far from the brood, so that the mites cannot spend themselves on him
        // before she is gone.
        game.Hero.Position = game.Hero.Position.WithZ(game.Level.doorTFs[0].Position.Z + 6);
        // A copy, since her own list may change as she dies. It must not be empty, because
        // Assert.All passes on an empty one.
        var mites = mother.blewSpiders.ToList();
        game.WaitUntil(() => !mother.Node.Active, seconds: 4);

        Assert.NotEmpty(mites);
        Assert.All(mites, mite => Assert.Equal(StateType.Dead, mite.curStateType));
        game.WaitUntil(() => game.Enemies.Count == 1 && guard.curStateType == StateType.Attack);
    }

    [Fact]
    public void A_dying_mother_does_not_cut_short_the_entrance_of_a_guard_reused_by_the_next_brood()
    {
        using var ring = new FoeRing();
        var mother = (SpiderMother)ring.Fighting(Foes.SpiderMother, distance: 9);
        var guard = ring.Fighting(Foes.GuardSpider, distance: 7);
        ring.Game.WaitUntil(() => mother.guardsSpiders.Contains(guard));
        ring.Spawn(Foes.SpiderMother, distance: 9);
        guard.Node.Active = false;
        // The test rests on the pool handing back the same guard, whom the first mother had
        // already counted as hers.
        Assert.Same(guard, ring.Spawn(Foes.GuardSpider, EnemyComeAnimation.ComeAnimation));

        mother.Node.Active = false;

        ring.Game.WaitUntil(() => guard.GetIsCanReceive(FoeRing.Hit()), seconds: 5);
        Assert.False(guard.isIgnoreCd);
    }

    /// <summary>
    /// No step passes between blow and asserts, so the burst must happen within ReceiveAttack
    /// itself.
    /// </summary>
    [Fact]
    public void A_mite_slain_underfoot_bursts_at_once()
    {
        using var ring = new FoeRing { HealsHero = false };
        var mite = ring.Fighting(Foes.BombSpider, distance: 0.5f);

        mite.ReceiveAttack(FoeRing.Hit(mite.HP, HurtType.NormalHurt));

        Assert.False(mite.Node.Active);
        Assert.True(ring.Game.Hero.curHp < ring.Game.Hero.HP);
    }

    /// <summary>
    /// The dog must be elite, since a common one's pounce only hurts. It pounces in its own time,
    /// hence the 40 s, and it may not have reached StateType.Bite on return, so callers wait for
    /// that themselves.
    /// </summary>
    private static Enemy Pinning(FoeRing ring)
    {
        var dog = ring.Spawn(
            Foes.BitingDog, tune: entry => (entry.isElite, entry.eliteScale, entry.hpAdd, entry.attackAdd) = (true, Vector3.One, 3, 1));
        ring.Game.WaitUntil(() => ring.Game.Hero.curSpecialType == SpecialType.BeBitten, seconds: 40);
        return dog;
    }

    /// <summary>
    /// A hold leaves three traces that must all go: the hero's special state, the struggle tip, and
    /// the flag that makes other enemies stand off.
    /// </summary>
    private static void ExpectFree(TestGame game)
    {
        game.WaitUntil(() => game.Hero is { curSpecialType: SpecialType.None, stateType: PlayerStateType.Move }, seconds: 6);
        Assert.False(IsTipShown);
        Assert.DoesNotContain(game.Enemies, enemy => enemy.isPlayerBite);
    }
}
