/*
 * Checks that sound cues start together with what is seen in the game, and not earlier. Each test
 * starts a game, collects the effects with Heard, makes sure the cue is still absent where that
 * matters, brings the event about and counts the cue. Counting catches a cue that is repeated as
 * well as one that is missing.
 */
using Lumenar.Game.Tests.Enemies;
using Lumenar.Game.Tests.Heroes;
using Lumenar.Workbench.Driving;

namespace Lumenar.Game.Tests.Sounds;

/// <summary>Cues that sound when the game shows what they stand for, and not before.</summary>
public sealed class CueTests
{
    [Fact]
    public void The_boss_alarm_sounds_as_it_flashes_before_the_boss()
    {
        using var game = TestGame.In(new Chapter(4).Arena(Wave.Boss(Foes.Named("Skarn"))));
        var heard = Heard();
        game.Wait(1);
        Assert.DoesNotContain(Sfx.Alarm, heard);

        game.EnterArena();
        game.WaitUntil(() => UIManager.mInstance.panelGame.bossAlarm.Active);
        game.Step(2);
        Assert.Single(heard, sound => sound == Sfx.Alarm);
    }

    [Fact]
    public void Stars_twitter_round_a_dizzy_foe_and_a_stunned_hero()
    {
        using var ring = new FoeRing();
        var heard = Heard();
        var foe = ring.Fighting(Foes.Grunt);
        ring.Game.Wait(0.5f);
        Assert.DoesNotContain(Sfx.Dizzy, heard);

        foe.ReceiveAttack(FoeRing.Hit(debuff: AttackBuff.Dizziness));
        ring.Game.Step(2);
        Assert.Single(heard, sound => sound == Sfx.Dizzy);

        ring.Game.Suffer(new AttackParam(), new SpecialAttack { type = SpecialType.Stun, continueTm = 1 });
        ring.Game.Step(2);
        // The list keeps what came before, so two means one for the foe and one for the hero.
        Assert.Equal(2, heard.Count(sound => sound == Sfx.Dizzy));
    }

    [Fact]
    public void A_foe_felled_by_the_fatal_skill_lets_out_a_soul_that_sounds()
    {
        using var ring = new FoeRing();
        var heard = Heard();
        var foe = ring.Fighting(Foes.Grunt);
        var blow = FoeRing.Hit(100, HurtType.NormalHurt);
        // Turns the 100 into a percentage, so the blow fells the foe whatever its health.
        blow.isPercentDamage = true;
        foe.ReceiveAttack(blow);
        ring.Game.WaitUntil(() => !foe.Node.Active, seconds: 5);
        ring.Game.Step(2);

        Assert.Single(heard, sound => sound == Sfx.Soul);
    }

    /// <summary>Every effect that the game asks for from now on.</summary>
    internal static List<Sound> Heard()
    {
        // Call this after the game has started, since it listens to the current sound manager. The
        // list goes on filling, so it can be read again after each event.
        var heard = new List<Sound>();
        SoundManager.self.EffectStarted += heard.Add;
        return heard;
    }
}
