/*
 * Makes enemies strike a living hero under controlled distances and checks what the blows do. The
 * ring supplies the game, the hero and the enemies, and xUnit builds a new instance of the class,
 * so a new ring, for each case. Some tests force a move on an enemy through its choice and state
 * change. Others create a projectile themselves and hand it an owner and a target through Bind, so
 * that no enemy's own timing is involved.
 */
using Lumenar.Workbench.Driving;
using StateType = Lumenar.Game.Enemies.Enemy.StateType;

namespace Lumenar.Game.Tests.Enemies;

public sealed class EnemyAttackTests : IDisposable
{
    /// <summary>
    /// Healing is off so that lost health stays visible to the comparisons made after a wait.
    /// </summary>
    private readonly FoeRing ring = new() { HealsHero = false };

    private TestGame Game => ring.Game;

    public void Dispose() => ring.Dispose();

    [Theory]
    [InlineData("Shardling")]
    [InlineData("Fenvik")]
    [InlineData("Velkran")]
    [InlineData("Drovek")]
    [InlineData("Hollowmaw")]
    [InlineData("Skulker")]
    public void Every_move_hurts_a_hero_who_stands_at_the_edge_of_its_range(string name)
    {
        var foe = Foes.Named(name);
        // The moves are read from the prototype, so one added to a kind is tried without a change
        // here.
        var moves = foe.Template.Prototype.Get<Enemy>()!;
        var home = Game.Hero.Position;
        foreach (var (index, attack) in moves.attacks.Index())
            Try(StateType.Attack, attack.skillRadius, enemy => enemy.ChooseAttack(index));
        foreach (var (index, skill) in moves.skills.Index())
            Try(StateType.Skill, skill.MidSkill.skillRadius, enemy => enemy.ChooseSkill(index));

        // Plays one move from just inside its range. The hero is first put back at home with full
        // health, since an earlier move may have shifted or hurt him.
        void Try(StateType move, float range, Action<Enemy> choose)
        {
            Game.Wait(3);
            (Game.Hero.Position, Game.Hero.curHp) = (home, Game.Hero.HP);
            var enemy = ring.Fighting(foe);
            // With a range of 3 the enemy stands 2.9 from the hero along Z.
            enemy.Position = enemy.Position.WithZ(home.Z + range - 0.1f);
            choose(enemy);
            enemy.ChangeState(move);

            // A miss also ends this wait, as soon as the enemy leaves the move; the next assertion
            // tells the two apart.
            Assert.True(Game.TryWaitUntil(() => Game.Hero.curHp < Game.Hero.HP || enemy.curStateType != move, seconds: 6));
            Assert.True(Game.Hero.curHp < Game.Hero.HP, $"{move} of range {range} missed.");
            // Takes this enemy out of play so that it cannot land the blow credited to the next
            // move.
            enemy.Node.Active = false;
        }
    }

    [Fact]
    public void A_boss_beats_with_light_as_it_winds_up_and_ends_the_skill_in_its_own_colours()
    {
        var moves = Foes.Drovek.Template.Prototype.Get<Enemy>()!;
        var index = Array.FindIndex(moves.skills, skill => skill.isHavePre);
        var boss = ring.Fighting(Foes.Drovek);
        var brightest = 0f;
        // Keeps the highest red value over the steps, because a beat has faded again when the
        // skill is over.
        Game.Stepped += () => brightest = MathF.Max(brightest, Tints(boss).Max(tint => tint.R));

        boss.ChooseSkill(index);
        boss.ChangeState(StateType.Skill);
        Assert.True(Game.TryWaitUntil(() => boss.curStateType == StateType.Skill, seconds: 1));
        Assert.True(Game.TryWaitUntil(() => boss.curStateType != StateType.Skill, seconds: 8));
        // Gives the game one more step after the state has changed before the final tints are
        // read.
        Game.Step();

        // Beyond the plain wind-up tint, which does not beat.
        Assert.True(brightest > 1.4f, $"The wind-up reached only {brightest}.");
        Assert.All(Tints(boss), tint => Assert.Equal(DataManager.Instance.normalColor, tint));

        static IEnumerable<Rgba> Tints(Enemy enemy) => enemy.skinAbout.SelectMany(skin => skin.bodyskinnes.Surfaces).Select(s => s.Tint);
    }

    [Fact]
    public void A_following_strike_rolls_its_hold_afresh_and_needs_none()
    {
        var owner = ring.Fighting(Foes.Grunt, distance: 9);
        var strike = Projectiles.Homing("Homing", Fx.EnemySlam, delay: 0.1f);
        var hold = new SpecialAttack { type = SpecialType.Stun, specialTypeRate = 0 };

        // The first pass has a hold with a rate of 0, the second has no hold at all; both must
        // hurt without disabling the hero.
        foreach (var disabling in (SpecialAttack?[])[hold, null])
        {
            var health = Game.Hero.curHp;
            Bind(strike.Create(), owner, disabling);
            Game.WaitUntil(() => Game.Hero.curHp < health, seconds: 0.3f);
            Assert.Equal(SpecialType.None, Game.Hero.curSpecialType);
        }

        // The strike may not write the outcome of its roll into the hold it was given.
        Assert.Equal(SpecialType.Stun, hold.type);
    }

    [Fact]
    public void An_aimed_level_shot_goes_at_the_hero_at_its_own_height_whichever_way_its_owner_faces()
    {
        var owner = ring.Fighting(Foes.Grunt, distance: 9);
        // A long cooldown keeps the owner from attacking, so the lost health can be put down to
        // the shot.
        owner.curAttackCD = 60;
        var shot = Projectiles.Bullet("LevelShot", speed: 8, radius: 0.3f, _ => { }, aimed: false);
        var hero = Game.Hero.Position;
        var muzzle = hero + new Vector3(0, 1.1f, owner.Position.Z > hero.Z ? 4 : -4);
        // The aimer faces from the hero towards the muzzle, so a shot that followed its rotation
        // would fly away from him.
        var aimer = new Node("Aimer") { Active = false, Position = muzzle, Rotation = Maths.LookRotation(muzzle - hero) };
        aimer.Add(new TrackBullet { spawnObj = shot });
        var health = Game.Hero.curHp;

        Bind(aimer, owner, null);
        var flying = Node.FindFirst<EnemyBullet>()!;

        Assert.False(aimer.Active);
        Assert.Equal(muzzle.Y, flying.Position.Y, tolerance: 0.01f);
        // The muzzle is 4 away along Z and the shot flies at 8, so it needs about half a second.
        Assert.True(Game.TryWaitUntil(() => Game.Hero.curHp < health, seconds: 1));
    }

    [Fact]
    public void A_lob_leaves_its_puddle_only_after_a_flight_that_missed()
    {
        var owner = ring.Fighting(Foes.Grunt, distance: 9);
        var lob = Projectiles.Lob("Lob", 0.3f, Fx.VenomSplash, _ => { }, Projectiles.Spikes).Create(owner.Position, Quaternion.Identity);
        // Switched on and off without SetInit, the lob has made no flight and must leave nothing.
        lob.Active = true;
        lob.Active = false;
        Assert.Null(Node.FindFirst<Stone>());

        // Remembered before the hero walks 3 away, because the puddle belongs where the lob was
        // aimed and not where he ends up.
        var aim = Game.Hero.Position;
        Bind(lob, owner, null);
        Game.WalkTo(aim.Z - 3);
        Game.WaitUntil(() => !lob.Active);

        Assert.Equal(aim.Z, Node.FindFirst<Stone>()!.Position.Z, tolerance: 0.2f);
    }

    /// <summary>
    /// Activates the attack and then gives it owner, target and a blow without push. Callers can
    /// check the effects of the launch as soon as this returns.
    /// </summary>
    private void Bind(Node attack, Enemy owner, SpecialAttack? hold)
    {
        attack.Active = true;
        attack.Get<RoleSpawn>()!.SetInit(owner, Game.Hero, Blow.OfEnemy(push: 0).ToPoint(), hold);
    }
}
