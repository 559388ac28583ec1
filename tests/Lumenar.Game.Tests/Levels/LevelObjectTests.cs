/*
 * Plays through the things a level is built of, such as barriers with switches, pits, springs,
 * crates, traps, towers, terraces and ferries, and checks where the hero ends up and what it cost
 * him. Most tests build a chapter, enter it, drive the hero by keys or walks, and compare his
 * health and position with values taken from the chapter or the objects themselves. Several run
 * once as the hero and once as the pet. Where no chapter piece fits, a bare trigger zone or a
 * recording fighter is put together by the helpers at the end.
 */
using Lumenar.Workbench.Driving;

namespace Lumenar.Game.Tests.Levels;

public sealed class LevelObjectTests
{
    /// <summary>
    /// Keyed by name, so that a test case carries a plain string and the test looks up the builder
    /// itself.
    /// </summary>
    private static readonly Dictionary<string, Func<Chapter, Chapter>> Barriers = new()
    {
        ["gate"] = chapter => chapter.Gate(),
        ["far gate"] = chapter => chapter.Gate(12),
        ["fence"] = chapter => chapter.LaserFence(),
        ["ice"] = chapter => chapter.Ice(),
        ["bridge"] = chapter => chapter.SunkenBridge(),
        ["ferry"] = chapter => chapter.Ferry(12, rise: 2),
    };

    public static TheoryData<bool> BothBodies => [false, true];

    /// <summary>
    /// Pairs each barrier with both bodies: 6 barriers give 12 cases.
    /// </summary>
    public static IEnumerable<object[]> BarriersForBothBodies =>
        Barriers.Keys.SelectMany(name => (object[][])[[name, false], [name, true]]);

    [Theory]
    [MemberData(nameof(BarriersForBothBodies))]
    public void ASwitchOpensTheWayAndGivesControlBack(string barrier, bool asPet)
    {
        var chapter = Barriers[barrier](new Chapter());
        // Taken once the barrier is built, so they mark the way's end beyond it. For the ferry the
        // height includes its rise of 2.
        var (end, height) = (chapter.Z, chapter.Y);
        using var game = chapter.Enter(asPet);

        game.PullLever();
        game.Wait(3);
        game.WalkTo(end);

        Assert.Equal(game.Hero.HP, game.Hero.curHp);
        Assert.Equal(height, game.Hero.Position.Y, 0.15f);
        // The hero must not be left hanging under another node, such as one that carried him
        // across.
        Assert.Null(game.Hero.Node.Parent);
        Assert.InRange(game.Rig.Position.Z, end - 2, end + 2);
    }

    [Fact]
    public void ABlowDuringThePullLeavesTheGateShutAndTheSwitchFresh()
    {
        using var game = new Chapter().Gate().Enter();
        var gate = Node.FindFirst<OrganDoor>()!;

        game.PullLever();
        // Lands right after the lever is pulled, before the pull can take effect.
        game.Hero.Strike(1, push: -2);
        game.Wait(2);
        Assert.True(gate.Node.Child(PropGates.Blocker)!.Active);

        game.PullLever();
        // Reaching a point 2 past the gate proves that the second pull opened it.
        game.WalkTo(gate.Position.Z + 2);
    }

    [Theory]
    [MemberData(nameof(BothBodies))]
    public void APitHurtsOnceAndPutsTheFallenOnTheFarSide(bool asPet)
    {
        using var game = new Chapter().Pit(3.2f).Enter(asPet);

        game.Hold(Key.D, () => game.Hero.Position.Y < -1);
        game.Wait(2);

        // One fall may cost one hit of the pit's first damage value, within 1 for rounding.
        Assert.Equal(game.Hero.HP - Node.FindFirst<Hole>()!.attackWithLevels[0], game.Hero.curHp, 1f);
        Assert.Equal(0, game.Hero.Position.Y, 0.15f);
        Assert.True(game.Hero.Position.Z > game.Find(FeatureKind.Pit).ToZ);
    }

    [Theory]
    [MemberData(nameof(BothBodies))]
    public void SpringsAndCratesLeadUpward(bool asPet)
    {
        var chapter = new Chapter().Spring(10, rise: 3).Crate();
        var end = chapter.Z;
        using var game = chapter.Enter(asPet);
        var crate = Node.FindFirst<SokobanBox>()!;

        game.WalkTo(end);

        Assert.Equal(3 + PropCrates.Size, game.Hero.Position.Y, 0.15f);
        // The crate has to be pushed right up to the end of its stretch, which leaves half its
        // size between its position and that end.
        Assert.Equal(game.Find(FeatureKind.Crate).ToZ - PropCrates.Size / 2, crate.Position.Z, 0.2f);
        Assert.Equal(game.Hero.HP, game.Hero.curHp);
    }

    [Theory]
    [MemberData(nameof(BothBodies))]
    public void HazardsHurtAndALanternHealsOnce(bool asPet)
    {
        using var game = new Chapter().Lasers(1).Ice(hasSwitch: false).Heal(0.02f).Enter(asPet);
        var hero = game.Hero;

        game.WalkTo(game.Find(FeatureKind.Laser).FromZ);
        game.WaitUntil(() => hero.curHp < hero.HP, 4);
        game.Hold(Key.D, () => hero.CurPlayerDeBuff.ContainsKey(AttackBuff.AttackSlowDown));
        // Stops 1.5 short of the lantern, so that the expected health is worked out before the
        // healing. Walking 3 on and 2 back then crosses it twice, and a second healing would
        // overshoot.
        game.WalkTo(game.Find(FeatureKind.Heal).FromZ - 1.5f);
        var healed = hero.curHp + Node.FindFirst<HpAdd>()!.hpAdd;
        game.WalkTo(hero.Position.Z + 3);
        game.WalkTo(hero.Position.Z - 2);

        Assert.Equal(healed, hero.curHp);
    }

    [Fact]
    public void TheTransformedHeroUsesSpringsAndEndsTheRoad()
    {
        using var game = TestGame.In(new Chapter().Transformation().Walk(2).Spring());

        game.Hold(Key.D, () => game.State == GameState.Win);

        // Winning alone would not show it: the hero must still be transformed at the end of the
        // road.
        Assert.True(game.Level.CurIsUsePet);
    }

    [Fact]
    public void AZoneDropsItsUnusedHitWhenItCloses()
    {
        using var game = TestGame.OnOpenFloor();
        var zone = Zone(game, z: 3).Add(new OrganDamage { animaPoint = new() { Value = 10 }, delayCd = 0, stayTm = 0.1f, openCD = 3 });

        game.WalkTo(3);
        // A second inside the closed zone must cost nothing, so no hit may be held over from an
        // opening that met nobody.
        game.Wait(1);
        Assert.Equal(game.Hero.HP, game.Hero.curHp);

        // It has no disabling attack, which its debuff roll must put up with.
        game.WaitUntil(() => zone.isOpen);
        game.WaitUntil(() => game.Hero.curHp < game.Hero.HP, 0.2f);
    }

    /// <summary>
    /// A trap's debuff lands on the hero's side as often as its disabling attack would, and on any other body, the guarded ship among
    /// them, as often as its own rate says. The ship shrugs debuffs off, so each body's hit is taken by a stand-in of its kind.
    /// </summary>
    [Theory]
    [InlineData("hero", false)]
    [InlineData("ship", true)]
    [InlineData("enemy", true)]
    public void ATrapRollsItsDebuffOnTheHerosSideByItsDisablingRateAndOnAnyOtherBodyByItsOwn(string body, bool isDebuffed)
    {
        using var game = TestGame.In(new Chapter().Escort(Wave.Of(Foes.Grunt)).ToWin(Goals.GuardTheShip));
        game.EnterArena();
        RoleBase fighter = body switch { "hero" => game.Hero, "ship" => game.Level.spaceShip!, _ => game.FirstEnemy() };
        // Rates of 1 and 0 take the chance out of the roll: by its own rate the debuff always
        // lands, by the disabling rate it never does.
        var trap = new Node("Trap").Add(new OrganDamage
        {
            animaPoint = new() { attackbuff = AttackBuff.AttackFire, attackBuffRate = 1 },
            specialAttack = new() { specialTypeRate = 0 },
        });
        // Only the body's type is copied from the real fighter, so the trap has to decide by that
        // type.
        var standIn = new Node("Stand-in").Add(new HitLog { roleBaseType = fighter.roleBaseType });

        trap.AttackToTarget(standIn);

        Assert.Equal(isDebuffed ? AttackBuff.AttackFire : AttackBuff.None, standIn.Last!.attackbuff);
    }

    [Fact]
    public void AKillZoneThatTakesTheLastHealthKills()
    {
        using var game = TestGame.OnOpenFloor();

        // Stands where the hero already is and takes one more than his full health, so he must be
        // dead within a few steps.
        Zone(game, z: 0).Add(new BoardTriggle { isStopPlayer = true, HpMutipleNum = game.Hero.HP + 1 });
        game.Step(3);

        Assert.True(game.Hero.isDead);
    }

    [Fact]
    public void APitWithoutADamageValueAndAPlatformWithoutDoorsStillWork()
    {
        using var game = new Chapter().Pit(3.2f).Ferry(5).Enter();
        // Emptied after entering but before the hero sets out, so both objects meet the empty
        // arrays while at work.
        Node.FindFirst<Hole>()!.attackWithLevels = [];
        var ferry = Node.FindFirst<MovePlane>()!;
        ferry.movePlaneDoors = [];

        game.PullLever();
        game.WaitUntil(() => ferry.isCanMove);
        game.WaitUntil(() => game.Level.curAttackPlane == AttackPlane.StaticPlane);

        Assert.Equal(game.Hero.HP, game.Hero.curHp);
    }

    [Fact]
    public void ABuildingWaitsForTheHeroAndABossBuildingFalls()
    {
        var chapter = new Chapter().Named("A long intro").Tower(3).Tower(6).Walk(20)
            .Add(scene => scene.Root.InChildren<DynamicBuilding>(inactive: true)!.isForBoss = false);
        using var game = TestGame.In(chapter, new TestSetup { KeepsStory = true });
        game.WaitUntil(() => game.Level.isPlayerCome);
        // Assert.Single also returns the one element, which is compared below with the one
        // building the hero holds.
        var bossTower = Assert.Single(game.Level.db);

        game.Level.DestoryBuilding();
        game.WaitUntil(() => bossTower.effect!.Active, 1);

        Assert.NotSame(bossTower, Assert.Single(game.Hero.dynamicBuildings));
    }

    [Theory]
    [InlineData(20)]
    [InlineData(13.5f)] // Already touching the pad.
    public void EnemiesFollowTheHeroDownATerraceAndUpAgain(float place)
    {
        using var game = new Chapter().Arena([new(12), new(12, 1.4f)], Wave.Of(new Arrival(Foes.Grunt) { At = place })).Enter();
        game.EnterArena();
        var enemy = game.FirstEnemy();
        // The enemy has to come down to the lower floor first. Only then does a height above 1.2,
        // just under the terrace's 1.4, show that it climbed.
        game.WaitUntil(() => enemy.isGround && enemy.Position.Y < 0.2f);

        game.WalkTo(13.4f);
        game.Stroke(Key.W);
        game.WalkTo(19);

        game.WaitUntil(() => enemy.isGround && enemy.Position.Y > 1.2f);
    }

    [Fact]
    public void ABossThatWouldAppearInADoorTakesTheOtherSide()
    {
        using var game = TestGame.InArena(Wave.Boss(Foes.Drovek).After(4));
        var reach = Node.FindFirst<EnemyCreat>()!.EnemyWaves[0].BossEnemys[0].CreatPositionOfView * game.Rig.GetCameraView();
        // Puts the boss's usual spot, one reach ahead of the hero, 0.3 short of the arena's end
        // and so in the door. He must then appear on the floor behind the hero.
        game.WalkTo(game.Find(FeatureKind.Arena).ToZ - reach - 0.3f);

        game.WaitUntil(() => game.Enemies.Count > 0);

        Assert.Equal(0, game.Enemies[0].Position.Y, 0.1f);
        Assert.True(game.Enemies[0].Position.Z < game.Hero.Position.Z);
    }

    [Fact]
    public void AFightOnAFerryIsWonUnderWay()
    {
        using var game = TestGame.In(new Chapter().Ferry(20, 0, Wave.Of(Foes.Grunt, 2)));

        game.FightUntil(() => game.State == GameState.Win);

        Assert.Equal(2, game.Kills);
    }

    /// <summary>
    /// Notes the last attack instead of suffering it, so a test can read what the trap sent.
    /// </summary>
    private sealed class HitLog : RoleBase
    {
        public AttackParam? Last;

        public override void ReceiveAttack(AttackParam attackParam, SpecialAttack? specialAttack) => Last = attackParam;
    }

    /// <summary>
    /// Makes a trigger box at the hero's own x and y, so that walking along z alone leads into it.
    /// The caller adds the component that acts.
    /// </summary>
    private static Node Zone(TestGame game, float z)
    {
        var node = new Node("Zone") { Layer = ConstData.TriggerLayer, Position = game.Hero.Position.WithZ(z) };
        node.Add(new BoxShape { IsTrigger = true, Size = new(2, 4, 2) });
        return node;
    }
}
