/*
 * Checks what harm does to the hero: knock-back clips, debuffs, critical and dodge rates, holds,
 * and death with revival. Each test builds its own game and usually strikes through Suffer, which
 * zeroes the hero's dodge rate before passing the hit on, so no hit is lost to chance. Steps then
 * advance the game by hand, and many tests close with AssertControlReturns, which waits for the
 * Move state with no hold left and then makes the hero run and jump. State is thus read only after
 * the game has been stepped far enough.
 */
using Lumenar.Game.Tests.Enemies;
using Lumenar.Workbench.Driving;

namespace Lumenar.Game.Tests.Heroes;

public sealed class HeroHarmTests
{
    /// <summary>
    /// The pushes 6.9 and 7 sit on both sides of the limit from which the hero is thrown down and
    /// has to play WakeUp; a push of 0 costs health but plays no clip.
    /// </summary>
    [Theory]
    [InlineData(0, "")]
    [InlineData(6.9f, "Hurt1")]
    [InlineData(7, "Hurt2 WakeUp")]
    [InlineData(12, "Hurt3 WakeUp")]
    public void TheKnockBackChoosesTheHurt(float push, string expected)
    {
        using var game = TestGame.OnOpenFloor();
        // Recording has to start before the hit. It leaves out the Move clip and immediate
        // repeats, so an empty string means that the hero never left Move.
        var clips = game.RecordClips();
        game.Suffer(new AttackParam { damage = 30, force = Vector3.UnitZ * push });
        game.Wait(1.5f);

        Assert.Equal(expected, string.Join(' ', clips));
        Assert.Equal(game.Hero.HP - 30, game.Hero.curHp);
        game.AssertControlReturns();
    }

    [Fact]
    public void AHitAtAnyMomentOfABlowGivesControlBack()
    {
        using var game = TestGame.OnOpenFloor();
        // The hit lands delay steps after the key goes down, one step with the key held and delay
        // - 1 without it, so the rounds sweep steps 1 to 25 of the blow.
        for (int delay = 1; delay < 26; delay++)
        {
            game.KeyDown(Key.J);
            game.Step();
            game.KeyUp(Key.J);
            game.Step(delay - 1);
            game.Suffer(new AttackParam { damage = 1, force = Vector3.UnitZ });
            game.AssertControlReturns();
            // AssertControlReturns runs the hero forward by more than 0.8 each round; without this
            // reset 25 rounds would carry him at least 20 units along the floor.
            game.Hero.Node.Position = game.Hero.Position.WithZ(8);
            game.Wait(1);
        }
    }

    // Level 4 makes a tick 5 + 4 x 1.25 = 10: every half second for 3 s, or every second for 6 s. The last may fall just past the end.
    [Theory]
    [InlineData(AttackBuff.AttackFire, 50, 60)]
    [InlineData(AttackBuff.AttackTosic, 50, 60)]
    [InlineData(AttackBuff.AttackThunder, 0, 0)]
    [InlineData(AttackBuff.AttackIce, 0, 0)]
    [InlineData(AttackBuff.Dizziness, 0, 0)]
    public void ADebuffTicksAndWearsOff(AttackBuff kind, float least, float most)
    {
        using var game = TestGame.OnOpenFloor();
        game.Suffer(new AttackParam { attackbuff = kind, buffLevel = 4 });
        // Taken while the debuff is still listed: once it wears off, the dictionary is empty and
        // the effect can no longer be reached through it.
        var effect = game.Hero.CurPlayerDeBuff[kind].DebuffTFObj!;
        game.WaitUntil(() => game.Hero.CurPlayerDeBuff.Count == 0, seconds: 7);

        // Six ticks of 10 cost 60, and five cost 50 if the last one misses the end. The kinds that
        // deal no damage must leave health untouched.
        Assert.InRange(game.Hero.HP - game.Hero.curHp, least, most);
        Assert.False(effect.Active);
    }

    [Fact]
    public void SlownessTakesItsShareOfTheRun()
    {
        using var game = TestGame.OnOpenFloor();
        game.Suffer(new AttackParam { attackbuff = AttackBuff.AttackSlowDown, buffLevel = 4 });
        game.KeyDown(Key.D);
        game.Wait(0.5f);
        // The move is a distance per step, so dividing by the step's length gives a speed: 6.5 x
        // 0.68 = 4.42 units a second at level 4.
        Assert.Equal(6.5f * (1 - 0.32f), game.Hero.getMoveV3().Z / Time.StepSeconds, 0.02f);
    }

    [Fact]
    public void DamageCriticalsAndDodgesFollowTheTables()
    {
        using var game = TestGame.OnOpenFloor();
        var hero = game.Hero;
        Assert.Equal(34 + 6, hero.AttackBase);
        // The base of 40 is scaled and the flat part added, 40 x 1.5 + 20 = 80; a critical then
        // multiplies the whole by 1.5, giving 120.
        Assert.Equal(80, hero.GetDamage(1.5f, 20, isCritical: false));
        Assert.Equal(120, hero.GetDamage(1.5f, 20, isCritical: true));

        // Of the draws 1 to 99, a rate of 5% is critical on 4 and dodges on 5.
        const int Rounds = 1000;
        hero.DodgeRate = 0.05f;
        // Dividing the hits by Rounds gives the count per 99 draws. With 99,000 draws chance moves
        // that figure by about 0.06, so a tolerance of 0.3 rarely fails by luck.
        Assert.Equal(4, Enumerable.Range(0, 99 * Rounds).Count(_ => hero.GetDamageIsCritical()) / (double)Rounds, 0.3);
        Assert.Equal(5, Enumerable.Range(0, 99 * Rounds).Count(_ => hero.BeDodgeAttack()) / (double)Rounds, 0.3);
    }

    [Fact]
    public void JumpingOverASkillIsADodge()
    {
        using var ring = new FoeRing();
        var (game, foe) = (ring.Game, ring.Fighting(Foes.Grunt.Template));
        // The foe has to stand inside the dodge radius of 3 that is passed next.
        game.WaitUntil(() => MathF.Abs(foe.distanceToPlayer) < 2.5f);
        game.Hero.SetDodge(true, foe, dodgeR: 3);
        game.Stroke(Key.W, seconds: 0.15f);
        // Read after the jump, so that only what SetDodgeSuccess adds is measured.
        float gauge = game.Level.CurDodgeRate;

        game.Hero.SetDodgeSuccess(true, foe);

        Assert.Equal(gauge + 10, game.Level.CurDodgeRate);
    }

    [Fact]
    public void AStunRunsOutAndIceIsTappedAway()
    {
        using var game = TestGame.OnOpenFloor();
        game.Suffer(new AttackParam(), new SpecialAttack { type = SpecialType.Stun, continueTm = 1 });
        // A press during the stun must change nothing: the state is still Stun afterwards, and
        // only time ends it.
        game.Stroke(Key.J);
        Assert.Equal(PlayerStateType.Stun, game.Hero.stateType);
        game.AssertControlReturns();

        // With 600 on the clock the ice cannot melt by itself during the test, so it is the six
        // presses that must break it.
        game.Suffer(new AttackParam(), new SpecialAttack { type = SpecialType.Ice, continueTm = 600, maxClickNum = 6 });
        Assert.True(game.Hero.IceBody[0].Active);
        game.MashUntil(() => !game.Hero.IceBody[0].Active);
        game.AssertControlReturns();
    }

    [Fact]
    public void ABiteIsTappedAwayAndABurnThatKillsMeanwhileWaitsForIt()
    {
        using var game = TestGame.OnOpenFloor();
        Bite();
        game.MashUntil(() => game.Hero.animaInfo.Is(HeroClips.StruggleDivorce));
        // Bite calls SpawnTimeReduce once the struggle is playing, and the test calls the matching
        // HideTimeReduce itself before it asks for control back.
        game.Hero.HideTimeReduce();
        game.AssertControlReturns();

        Bite();
        // Bite returns only when the struggle is playing, so Struggle comes first in the list.
        // StruggleDead straight after it shows that the fatal burn did not cut in with another
        // death clip.
        var clips = game.RecordClips();
        game.Hero.setDebuff(99_999, AttackBuff.AttackFire);
        game.WaitUntil(() => game.Hero.stateType == PlayerStateType.WillDead);
        Assert.Equal([HeroClips.Struggle, HeroClips.StruggleDead], clips);

        void Bite()
        {
            var jaws = new Node("Jaws") { Position = game.Hero.Position - Vector3.UnitZ * 0.1f };
            game.Suffer(new AttackParam(), new() { type = SpecialType.BeBitten, continueTm = 600, maxClickNum = 6, specialObj = jaws });
            game.WaitUntil(() => game.Hero.animaInfo.Is(HeroClips.Struggle));
            game.Hero.SpawnTimeReduce();
        }
    }

    [Theory]
    [InlineData(SpecialType.BeBitten)]
    [InlineData(SpecialType.Attract)]
    public void AHoldEndsWhenItsHolderIsGone(SpecialType kind)
    {
        using var game = TestGame.OnOpenFloor();
        var holder = new Node("Holder") { Position = game.Hero.Position + Vector3.UnitZ * 3 };
        game.Suffer(new AttackParam(), new SpecialAttack { type = kind, continueTm = 600, specialObj = holder });
        // Proves that the hold took effect; otherwise the return of control below would show
        // nothing.
        Assert.Equal(kind, game.Hero.curSpecialType);

        holder.Destroy();
        game.AssertControlReturns();
    }

    [Theory]
    [InlineData("blow")]
    [InlineData("kill zone")]
    [InlineData("last tick")]
    [InlineData("in ice")]
    public void EveryDeathOffersARevivalThatRestoresTheHero(string cause)
    {
        // A first death at the level limit goes straight to the offer, with no lesson or upgrade screen before it.
        using var game = TestGame.OnOpenFloor(new TestSetup { Save = save => (save.isNoDead, save._savePlayers[0].level) = (true, 20) });
        var hero = game.Hero;
        // Read before any hit, because Suffer sets the rate to 0. The comparison at the end
        // therefore shows that the revival brings it back.
        float dodge = hero.DodgeRate;
        Payment.Instance.AddItem(ItemIdEnum.ZuanShi, 1000);
        // This only freezes the hero. The case then falls through to the last branch below, where
        // the same blow as in the plain case kills him inside the ice.
        if (cause == "in ice")
            game.Suffer(new AttackParam(), new SpecialAttack { type = SpecialType.Ice, continueTm = 600, maxClickNum = 99 });

        if (cause == "kill zone")
        {
            hero.SetAddHp(-99_999);
        }
        else if (cause == "last tick")
        {
            hero.setDebuff(99_999, AttackBuff.AttackFire);
            // Clearing both the time left and the time to the next tick makes the fatal tick fall
            // due just as the debuff runs out.
            var burn = hero.CurPlayerDeBuff[AttackBuff.AttackFire];
            (burn.DebuffTm, burn.ReducingIntervalTm) = (0, 0);
        }
        else
        {
            game.Suffer(new AttackParam { damage = 99_999 });
        }

        game.WaitUntil(() => hero.stateType == PlayerStateType.WillDead, seconds: 4);
        // The offer has to be ready for input before Enter is pressed, or the stroke would be
        // spent on nothing.
        game.WaitUntil(() => game.CanClick(Player.BattleHud!.tfRevive.Descendant("Revive")));
        game.Stroke(Key.Enter);
        game.AssertControlReturns();

        Assert.Equal((hero.HP, dodge, hero.gravity), (hero.curHp, hero.DodgeRate, hero.curGravity));
        // Matters for the death in ice: the shell must not outlive the revival.
        Assert.False(hero.IceBody[0].Active);
    }
}
