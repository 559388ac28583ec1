/*
 * Makes sure that the boss's aura and the hero's glow keep moving while the qte buttons hold
 * Time.Scale at 0. Particle positions are taken from the playing emitters of each holder, and
 * again ten steps later.
 */
using Lumenar.Workbench.Driving;

namespace Lumenar.Game.Tests.Hud;

public sealed class RealTimeEffectTests
{
    [Fact]
    public void The_boss_aura_and_the_lantern_glow_go_on_while_the_qte_buttons_hold_the_game()
    {
        using var game = TestGame.InArena(Wave.Boss(Foes.Drovek));
        var boss = game.MeetBoss();
        boss.qteHpLevels = [0.9f];
        game.ProvokeQte();
        game.WaitUntil(() => Time.Scale == 0, 2);

        Node[] lights = [boss.Node, game.Hero.Node];
        foreach (var holder in lights)
        {
            var emitters = holder.AllInChildren<ParticleIgnoreTimeScale>()
                .SelectMany(effect => effect.Node.AllInChildren<Emitter>()).Where(emitter => emitter.IsPlaying).ToList();
            Assert.NotEmpty(emitters);
            var before = Places(emitters);
            game.Step(10);
            // Had time started again, the particles would move anyway and the comparison below
            // would prove nothing.
            Assert.Equal(0, Time.Scale);
            // The arrays are compared by content, so one particle that moved, came or went is
            // enough.
            Assert.NotEqual(before, Places(emitters));
        }
    }

    // Ages would not do: a steady stream looks the same again after a whole number of its intervals.
    private static Vector3[] Places(List<Emitter> emitters) =>
    [
        .. emitters.SelectMany(emitter =>
        {
            var places = new List<Vector3>();
            foreach (var particle in emitter.Particles)
                places.Add(particle.Position);
            return places;
        }),
    ];
}
