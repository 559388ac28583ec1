/*
 * Puts flying bosses into a FoeRing fight, forces their changes between ground and air with
 * measured hits, and waits within time limits for the expected state or height.
 */
using StateType = Lumenar.Game.Enemies.Enemy.StateType;

namespace Lumenar.Game.Tests.Enemies;

/// <summary>Cindrak, Morghast and Pyrewing in real fights.</summary>
public sealed class AloftTests
{
    [Fact]
    public void Pyrewing_dives_at_a_hero_who_stands_off_and_climbs_again()
    {
        using var ring = new FoeRing();
        var (game, bird) = (ring.Game, ring.Fighting(Foes.Pyrewing));
        bird.ReceiveAttack(FoeRing.Hit(bird.HP * 0.3f));

        game.WaitUntil(() => bird.curStateType == StateType.FlyAttack, seconds: 40);
        // The dive must come within 1 of the hero's height and the climb must pass 2, so hovering
        // in between satisfies neither.
        game.WaitUntil(() => bird.Position.Y < game.Hero.Position.Y + 1, seconds: 2);
        game.WaitUntil(() => bird.Position.Y > game.Hero.Position.Y + 2, seconds: 6);
    }

    [Fact]
    public void Cindrak_is_knocked_out_of_the_air_lies_stunned_and_fights_on()
    {
        using var ring = new FoeRing();
        var (game, cindrak) = (ring.Game, ring.Fighting(Foes.Cindrak));
        // Without thresholds, the hits below cannot set off a QTE in place of the fall.
        cindrak.qteHpLevels = [];
        cindrak.ReceiveAttack(FoeRing.Hit(cindrak.HP * 0.25f, HurtType.NormalHurt));
        // The first hit sends it up; the second must wait until gravity is off, or it would strike
        // a boss still on the ground.
        game.WaitUntil(() => !cindrak.isGravity);

        cindrak.ReceiveAttack(FoeRing.Hit(cindrak.HP * 0.25f, HurtType.NormalHurt));

        game.WaitUntil(() => cindrak is { curStateType: StateType.DownDizziness, isGround: true }, seconds: 3);
        game.WaitUntil(() => cindrak.curStateType is StateType.Attack or StateType.Skill);
    }
}
