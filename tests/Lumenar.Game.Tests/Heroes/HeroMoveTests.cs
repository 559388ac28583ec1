/*
 * Checks how the hero answers the keys: running, jumping, ground and air combos, the rush, the pet
 * transformation and the finisher. Tests without a foe use an open floor; the combo and rush tests
 * put a Dummy from a FoeRing in front of the hero, and the finisher needs an arena with a boss.
 * Handlers added to Stepped sample positions and health after the keys are pressed, so they must
 * be attached before the action they watch. Most distances run along Z, with the right as
 * positive.
 */
using Lumenar.Game.Tests.Enemies;
using Lumenar.Workbench.Driving;

namespace Lumenar.Game.Tests.Heroes;

public sealed class HeroMoveTests
{
    [Theory]
    [InlineData(Key.J, "Attack0")]
    [InlineData(Key.W, "JumpUp1")]
    public void APressIsAnsweredWithinThreeSteps(Key key, string clip)
    {
        using var game = TestGame.OnOpenFloor();
        game.KeyDown(key);
        // The key stays down, and the clip is read at exactly the third step.
        game.Step(3);
        Assert.Equal(clip, game.Hero.animator.Current.Name);
    }

    [Fact]
    public void RunsAtTheSpeedItsFeetAreTimedForAndTurns()
    {
        using var game = TestGame.OnOpenFloor();
        float from = game.Hero.Position.Z;
        game.Stroke(Key.D, seconds: 2);
        // The tolerance of half a unit leaves room for getting up to speed and stopping.
        Assert.Equal(2 * RynnClips.RunSpeed, game.Hero.Position.Z - from, 0.5f);

        game.Stroke(Key.A, seconds: 0.3f);
        Assert.False(game.Hero.isLookRight);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheRushsSlipstreamKeepsPaceTheWayTheHeroFacesAndHaltsShortOfTheLevelsEnd(bool facesRight)
    {
        using var game = TestGame.OnOpenFloor();
        var way = facesRight ? 1 : -1;
        var door = game.Level.doorTFs[facesRight ? 1 : 0].Position.Z;
        // With 12 units before the door a whole rush fits; with 3 the end of the level has to cut
        // it short.
        foreach (var room in (float[])[12, 3])
        {
            // The way is 1 or -1, so the hero stands the given room before the door he faces: at
            // door - 12 facing right, at door + 12 facing left.
            game.Hero.Position = game.Hero.Position.WithZ(door - way * room);
            game.Hero.ChangeRotation(facesRight);
            game.Hero.SetAnimation(PlayerStateType.RushAttack);
            game.WaitUntil(() => Slipstream() is not null, seconds: 0.3f);
            var light = Slipstream()!;
            var (start, farthest) = (light.Position.Z, light.Position.Z);
            game.Stepped += Follow;
            game.WaitUntil(() => !light.Active, seconds: 2);
            // Detached before the next round, which attaches a Follow of its own with fresh
            // variables.
            game.Stepped -= Follow;

            // It ends a little ahead of the hero and short of the level's end, a whole rush on where there is room for one.
            Assert.True((door - farthest) * way > 0.99f, $"The slipstream came within {(door - farthest) * way} of the end.");
            // Multiplying by the way makes ahead positive in both directions, so one range serves
            // both facings.
            Assert.InRange((farthest - game.Hero.Position.Z) * way, 0, 2.5f);
            if (room > 5)
                Assert.InRange((farthest - start) * way, 3.5f, 5);
            // The rush has to be over before the next round moves the hero, or its remainder would
            // shift the new start.
            game.WaitUntil(() => game.Hero.stateType == PlayerStateType.Move);

            // Keeps the last place where the light was still active, since its position after that
            // no longer counts.
            void Follow() => farthest = light.Active ? light.Position.Z : farthest;
        }

        static Node? Slipstream() => Node.FindFirst<DoMoveOnPlayer>()?.Node;
    }

    [Theory]
    [InlineData(1, 2.3f)]
    [InlineData(2, 4.1f)]
    [InlineData(3, 4.1f)]
    public void JumpsTwiceAndNoMore(int presses, float height)
    {
        using var game = TestGame.OnOpenFloor();
        float top = 0;
        // The handler stays attached during AssertControlReturns, so the single jump made there
        // also has to keep within the expected height.
        game.Stepped += () => top = MathF.Max(top, game.Hero.Position.Y);
        // The third press comes while the hero is airborne and must add nothing: two and three
        // presses both peak near 4.1.
        for (int press = 0; press < presses; press++)
            game.Stroke(Key.W, seconds: 0.15f);

        game.AssertControlReturns();
        Assert.Equal(height, top, 0.25f);
    }

    [Fact]
    public void JumpingOutOfABlowHopsBack()
    {
        using var game = TestGame.OnOpenFloor();
        game.WalkTo(8);
        game.Stroke(Key.J);
        float from = game.Hero.Position.Z;
        game.Stroke(Key.W);
        Assert.Equal(PlayerStateType.BackJump, game.Hero.stateType);

        game.Wait(0.5f);
        // Subtracting this way round makes a hop towards lower Z, behind the hero, positive.
        Assert.InRange(from - game.Hero.Position.Z, 2, 3.5f);
        game.AssertControlReturns();
    }

    [Fact]
    public void EveryBlowOfTheGroundComboLandsAndFillsTheGauge()
    {
        using var ring = new FoeRing();
        var (game, foe) = (ring.Game, Dummy(ring));
        var clips = game.RecordClips();
        var wounds = RecordWounds(game, foe);
        float gauge = game.Level.CurDodgeRate;

        game.MashUntil(() => wounds.Count == 5);

        Assert.Equal(["Attack0", "Attack1", "Attack2", "Attack3", "Attack4"], clips);
        // Equal lists mean that each blow took health once, and did so during its own clip. A miss
        // or a double hit would make them differ.
        Assert.Equal(clips, wounds);
        Assert.True(game.Level.CurDodgeRate >= gauge + 5);
    }

    [Fact]
    public void TheAirComboEndsInAPlungeThatStrikesTheGround()
    {
        using var ring = new FoeRing();
        var (game, foe) = (ring.Game, Dummy(ring));
        var wounds = RecordWounds(game, foe);

        game.Stroke(Key.W);
        // Mashing stops as the plunge begins; its strike on the ground falls within the wait for
        // control that follows.
        game.MashUntil(() => game.Hero.animaInfo.Is(HeroClips.JumpAttackDown));
        game.AssertControlReturns();

        Assert.Equal(["JumpAttack0", "JumpAttack1", "JumpAttackDown"], wounds);
    }

    [Fact]
    public void ADoubleTapRushesAndCarriesEnemiesEveryTime()
    {
        using var ring = new FoeRing();
        var (game, foe) = (ring.Game, Dummy(ring));
        float start = game.Hero.Position.Z;
        for (int rush = 0; rush < 2; rush++)
        {
            // Both rounds start from the same layout, with the foe 2 units ahead, so the second
            // shows that the rush works again and not just once.
            game.Hero.Node.Position = game.Hero.Position.WithZ(start);
            foe.Position = game.Hero.Position + Vector3.UnitZ * 2;
            game.Stroke(Key.D, seconds: 0.03f);
            game.Stroke(Key.D, seconds: 0.03f);
            Assert.Equal(PlayerStateType.RushAttack, game.Hero.stateType);

            game.WaitUntil(() => game.Hero.stateType == PlayerStateType.Move);
            Assert.InRange(game.Hero.Position.Z - start, 4, 6);
            // The foe began at start + 2 and the hero ends at least 4 on, so a foe still ahead of
            // him must have been pushed 2 units or more.
            Assert.True(foe.Position.Z > game.Hero.Position.Z);
            game.WaitUntil(() => foe.curStateType == Enemy.StateType.Move && game.Hero.stateType == PlayerStateType.Move);
        }
    }

    [Fact]
    public void AFullGaugeTransformsUntilThePetsTimeIsUp()
    {
        using var game = TestGame.OnOpenFloor();
        // With the gauge not yet full, the key must leave the hero in Move.
        game.Stroke(Key.I);
        Assert.Equal(PlayerStateType.Move, game.Hero.stateType);

        game.Level.CurDodgeRate = game.Level.MaxDodgeNum;
        game.Wait(0.5f);
        game.Stroke(Key.I);
        game.WaitUntil(() => game.Hero.BeSpecialPlayerOnPet);
        game.AssertControlReturns();

        game.WaitUntil(() => !game.Hero.BeSpecialPlayerOnPet, seconds: 60);
        game.AssertControlReturns();
    }

    [Fact]
    public void TheFinisherStrikesTheBossDownAndGivesControlBack()
    {
        using var game = TestGame.InArena(Wave.Boss(Foes.Drovek));
        game.FightUntil(() => game.Hero.stateType == PlayerStateType.QTE);
        var boss = game.Hero.CurQTEs.CurQTEBoss!;
        game.WaitUntil(() => game.Hero.CurQTEState == QTEStateType.QTEEnd);
        // The height at which the boss is held as the last stage begins; the final clip has to
        // bring him down by more than 1 from here.
        float held = boss.Position.Y;

        game.WaitUntil(() => game.Hero.animaInfo.Is(HeroClips.QteEnd) && game.Hero.animaInfo.NormalizedTime > 0.95f);

        Assert.True(boss.Position.Y < held - 1, $"The boss went from {held} to {boss.Position.Y}.");
        game.AssertControlReturns();
    }

    /// <summary>A grunt just ahead that outlasts the test and cannot strike back.</summary>
    private static Enemy Dummy(FoeRing ring)
    {
        var foe = ring.Fighting(Foes.Grunt.Template);
        // Current and full health are raised together, so the foe is at full health and far beyond
        // what a combo can take.
        foe.HP = foe.curHp = 100_000;
        foe.Position = ring.Game.Hero.Position + Vector3.UnitZ * 1.8f;
        ring.Game.Hero.isInvincible = true;
        return foe;
    }

    /// <summary>The hero's clip at each loss of the enemy's health.</summary>
    private static List<string> RecordWounds(TestGame game, Enemy foe)
    {
        List<string> wounds = [];
        float health = foe.curHp;
        // The list is returned at once and goes on filling as the game steps. Two losses within
        // one step count as one wound.
        game.Stepped += () =>
        {
            if (foe.curHp < health)
                wounds.Add(game.Hero.animaInfo.Name);

            // Updated after gains as well, so that a later loss is measured from the newest value.
            health = foe.curHp;
        };
        return wounds;
    }
}
