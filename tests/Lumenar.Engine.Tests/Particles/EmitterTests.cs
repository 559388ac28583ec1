/*
 * Checks the life of particle emitters by stepping a world of its own and looking at the live
 * particles. The tests cover an effect made of parent and child, stepping by hand, and the
 * separation from the game's random numbers. A helper turns seconds into whole steps.
 */
namespace Lumenar.Engine.Tests.Particles;

public sealed class EmitterTests : IDisposable
{
    private readonly World world = new(new WorldSetup());

    public void Dispose() => world.Dispose();

    [Fact]
    public void Effect_lives_until_its_last_child_is_spent_and_plays_again_where_it_is_reused()
    {
        var effect = new Node("Effect");
        var flash = effect.Add(new Emitter { Burst = 3, Lifetime = 0.2f, InWorldSpace = true });
        new Node("Smoke", effect).Add(new Emitter { Burst = 1, Delay = 0.5f, Lifetime = 0.5f });

        // The flash is spent after 0.2 s, but the smoke starts at 0.5 s and lasts until 1.0 s, so
        // the parent counts as alive at 0.9 s and not at 1.1 s.
        Run(seconds: 0.9f);
        Assert.False(flash.IsPlaying);
        Assert.True(flash.IsAlive);
        Run(seconds: 0.2f);
        Assert.False(flash.IsAlive);

        effect.Active = false;
        effect.Active = true;
        // Moved after activation but before the step: the burst must appear at the new place, so
        // it may not be emitted on activation.
        effect.Position = new Vector3(0, 0, 30);
        world.Step();
        Assert.Equal([30f, 30f, 30f], flash.Particles.ToArray().Select(particle => particle.Position.Z));
    }

    [Fact]
    public void Stepping_by_hand_replaces_the_frames_own_step_until_it_is_played_again()
    {
        var emitter = new Node("Effect").Add(new Emitter { Burst = 1, Lifetime = 5 });
        world.Step();

        emitter.Advance(1);
        Run(seconds: 0.5f);
        Assert.Equal(1, emitter.Particles[0].Age, tolerance: 0.001f);

        emitter.Play();
        Run(seconds: 0.5f);
        // Play goes on from age 1 to 1.5 with the same single particle; a restart would give 0.5.
        Assert.Equal(1.5f, Assert.Single(emitter.Particles.ToArray()).Age, tolerance: 0.001f);
    }

    [Fact]
    public void Particles_leave_the_games_chance_alone()
    {
        Rng.Reseed(7);
        var expected = Rng.Value;

        Rng.Reseed(7);
        var emitter = new Node("Effect").Add(new Emitter { Loops = true, Rate = 100, Spread = 180, Lifetime = 0.5f });
        Run(seconds: 1);

        // 100 a second, each living 0.5 s, settles at about 50.
        Assert.InRange(emitter.Particles.Length, 47, 53);
        Assert.Equal(expected, Rng.Value);
    }

    private void Run(float seconds)
    {
        // Rounded because a quotient slightly above a whole number would add a step.
        for (var step = 0; step < MathF.Round(seconds / Time.StepSeconds); step++)
            world.Step();
    }
}
