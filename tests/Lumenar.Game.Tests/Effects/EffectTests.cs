/*
 * Checks that effects, loot and small timed components appear, end and can be used again. Tests of
 * pooled effects and loot run in a full TestGame, while single components run in a bare World that
 * Run advances by fixed steps. Most timing checks look shortly before and shortly after a set
 * duration, so changing a duration means changing the waits around it.
 */
using Lumenar.Workbench.Driving;

namespace Lumenar.Game.Tests.Effects;

public sealed class EffectTests
{
    [Fact]
    public void Every_effect_shows_something_ends_by_itself_and_plays_again_from_the_pool()
    {
        using var game = TestGame.OnOpenFloor();
        // Effects with an endless duration do not end by themselves, so they are left out.
        var effects = EffectsPack.Catalogue.Where(effect => float.IsFinite(effect.Seconds)).ToList();
        List<Node> used = [];
        // The second round shows that an effect which has already ended starts afresh when it is
        // spawned again.
        for (var round = 0; round < 2; round++)
        {
            var copies = effects.ConvertAll(effect => ResourcePool.Instance.Spawn(effect, Vector3.Zero, Quaternion.Identity));
            // A few steps give emitters time to release their first particles before visibility is
            // judged.
            game.Step(4);
            Assert.All(copies, copy => Assert.True(IsVisible(copy), copy.Name));

            game.Wait(3);
            Assert.All(copies, copy => Assert.False(copy.Active, copy.Name));
            used.AddRange(copies);
        }

        Assert.All(used, copy => Assert.True(copy.IsBelow(ResourcePool.Instance.Node), copy.Name));
    }

    [Fact]
    public void A_fight_shows_hit_effects_frees_their_places_and_pays_its_coins()
    {
        using var game = TestGame.InArena(Wave.Of(Foes.Grunt, 2), Wave.Of(Foes.Grunt, 1));
        var mostAlive = 0;
        // Sampled after each step, because the count rises and falls during the fight and a single
        // look at the end would miss its peak.
        game.Stepped += () => mostAlive = Math.Max(mostAlive, DataManager.Instance.HurtEffectCount);

        game.FightUntil(() => game.Kills == 2);
        game.Wait(4);

        Assert.InRange(mostAlive, 1, 3);
        Assert.Equal(0, DataManager.Instance.HurtEffectCount);
        Assert.True(DataManager.Instance.coinsGetInGame > 0);
    }

    [Fact]
    public void A_coin_out_of_reach_vanishes_unpaid_and_a_soul_flies_in_to_heal()
    {
        using var game = TestGame.OnOpenFloor();
        // Lowered so that the heal has room to show.
        game.Hero.curHp = 100;
        // The coin lies 17 away, beyond the hero's pull, while the soul at 5 is close enough to
        // fly in.
        var coin = ResourcePool.Instance.Spawn(Loot.Coin, game.Hero.Position + new Vector3(0, 1, 17), Quaternion.Identity);
        var soul = ResourcePool.Instance.Spawn(Loot.Soul, game.Hero.Position + new Vector3(0, 1, 5), Quaternion.Identity);
        coin.Get<Coin>()!.CoinExplode();
        soul.Get<ItemoMoveFly>()!.Explode();

        game.Wait(4);
        Assert.True(coin.Active);
        Assert.Equal(100 + soul.Get<ItemoMoveFly>()!.HpAdd * game.Hero.level, game.Hero.curHp);

        // Six seconds in total: the coin was still there after four and is now gone without adding
        // to the coins earned.
        game.Wait(2);
        Assert.False(coin.Active);
        Assert.Equal(0, DataManager.Instance.coinsGetInGame);
    }

    [Fact]
    public void Only_the_real_time_hider_runs_out_during_a_pause()
    {
        using var world = new World(new WorldSetup());
        var (real, played) = (new Node("Real").Add(new AutoHide { life = 0.5f }), new Node("Played").Add(new autoDestroy { t = 0.5f }));

        // With the scale at 0 game time stands still, so a full second passes for AutoHide but
        // none of autoDestroy's half second.
        Time.Scale = 0;
        Run(world, 1);
        Assert.Equal((false, true), (real.Node.Active, played.Node.Active));

        Time.Scale = 1;
        Run(world, 0.6f);
        Assert.False(played.Node.Active);
    }

    [Fact]
    public void A_delayed_node_appears_once_for_each_time_it_is_switched_on()
    {
        using var world = new World(new WorldSetup());
        // Starts inactive, so that the delay begins with the first switch-on inside the loop.
        var node = new Node("Late") { Active = false };
        node.Add(new Delay { delayTime = 0.5f });
        for (var round = 0; round < 2; round++)
        {
            node.Active = true;
            // The node hides itself on being switched on: at 0.4 s it is still hidden, and at 0.7
            // s the delay of 0.5 s has passed.
            Run(world, 0.4f);
            Assert.False(node.Active);

            Run(world, 0.3f);
            Assert.True(node.Active);
            node.Active = false;
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_spent_particle_effect_is_switched_off_after_every_use(bool inLayers)
    {
        using var world = new World(new WorldSetup());
        var node = new Node("Puff") { Active = false };
        if (inLayers)
        {
            // The short layer comes first: the effect lasts as long as its longest.
            new Node("Flash", node).Add(new Emitter { Burst = 1, Lifetime = 0.1f });
            new Node("Smoke", node).Add(new Emitter { Burst = 3, Lifetime = 0.6f });
        }
        else
        {
            node.Add(new Emitter { Burst = 3, Lifetime = 0.6f });
        }

        node.Add<ParticleAutoDestroy>();
        for (var round = 0; round < 2; round++)
        {
            node.Active = true;
            // Just short of the longest lifetime of 0.6 s; in the layered case the flash ended
            // long before and must not end the whole effect.
            Run(world, 0.55f);
            Assert.True(node.Active);

            Run(world, 0.4f);
            Assert.False(node.Active);
        }
    }

    [Fact]
    public void A_colour_pulse_runs_to_its_second_colour_rests_and_runs_back()
    {
        using var world = new World(new WorldSetup());
        var visual = new Node("Lamp").Add<MeshVisual>();
        visual.Node.Add(new ChangeMaterialColor { colorA = Rgba.Black, colorB = Rgba.White, changeCD = 1, stayTmB = 1 });

        // The times add up: at 0.5 s the pulse is halfway to white, at 1.5 s it rests on white,
        // and at 2.5 s it is halfway back to black.
        foreach (var (seconds, red) in new[] { (0.5f, 0.5f), (1, 1), (1, 0.5f) })
        {
            Run(world, seconds);
            Assert.Equal(red, visual.Surface.Tint.R, 0.05f);
        }
    }

    [Fact]
    public void The_landmark_stays_in_view_from_one_end_of_a_race_to_the_other()
    {
        using var world = new World(new WorldSetup());
        var camera = new Node("Camera") { Angles = new Vector3(5, -90, 0) }.Add(new Camera { FieldOfView = 45 });
        var level = new Node("Level");
        Landscapes.Harbour[0].AddBackdrop(level, 0, 700);

        var places = new[] { 0f, 700 }.Select(z =>
        {
            camera.Node.Position = new Vector3(9, 2.6f, z);
            // Lets the backdrop react to the camera's new place before the horizon is projected.
            Run(world, 0.1f);
            // Gives the horizontal place in view, where 0 to 1 spans the picture; over the race
            // the landmark moves from one side to the other without leaving it.
            return camera.WorldToViewport(level.Child("Horizon")!.Position.WithX(-76)).X;
        }).ToList();

        Assert.InRange(places[0], 0.6f, 0.9f);
        Assert.InRange(places[1], 0.1f, 0.4f);
    }

    private static void Run(World world, float seconds)
    {
        // Rounding keeps a quotient slightly above a whole number, caused by float division, from
        // adding a step.
        for (var step = 0; step < MathF.Round(seconds / Time.StepSeconds); step++)
            world.Step();
    }

    /// <summary>
    /// Counts an effect as visible if it has a live particle or a running mesh that is not fully
    /// transparent.
    /// </summary>
    private static bool IsVisible(Node effect) => effect.AllInChildren<Emitter>().Any(emitter => emitter.Particles.Length > 0)
        || effect.AllInChildren<MeshVisual>().Any(visual => visual.IsRunning && visual.Surface.Tint.A > 0);
}
