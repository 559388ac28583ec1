/*
 * Stages small waves in an arena and films them as enemies reach chosen states, since the moment
 * of a trick cannot be told in advance. Trick owns the game and hands each script a film callback;
 * the script alternates between waiting for a state and filming. Some scripts also set cooldowns,
 * health or an animation directly to bring a moment about. The order within a script matters,
 * because the game runs on during every wait and every film.
 */
using Lumenar.Workbench.Driving;
using StateType = Lumenar.Game.Enemies.Enemy.StateType;

namespace Lumenar.Workbench.Gallery.Pages;

/// <summary>The tricks of the kinds that fight in company, in the running game.</summary>
internal sealed class SquadsPage : IGalleryPage
{
    public IEnumerable<Shot> Shots()
    {
        yield return Trick("shield", Wave.Of(Foes.ShieldBearer).And(new Arrival(Foes.Gunner) { FromLeft = false }), (game, film) =>
        {
            var bearer = WaitFor(game, StateType.DefenseState);
            film(3, 0.35f);
            // Waits on the same bearer that was filmed defending, where WaitFor could return
            // another enemy that attacks first.
            game.WaitUntil(() => bearer.curStateType == StateType.Attack);
            film(3, 0.35f);
        });
        yield return Trick("stack", Wave.Of(new Arrival(Foes.Gunner) { FromLeft = false }, 3), (game, film) =>
        {
            WaitFor(game, StateType.Climb);
            film(1, 0.2f);
            // The wave has three gunners, so two riders on the bottom one mean that the stack is
            // complete; until a bottom exists, the pattern simply does not match.
            game.WaitUntil(() => RemoteEnemyManager.mInstance?.bottom is { Riders: 2, curStateType: StateType.MoveBottom }, seconds: 40);
            // Every volley puts the harpoon back, so in play a stack rarely lives to throw it; bring it due.
            var bottom = RemoteEnemyManager.mInstance!.bottom!;
            bottom.curSkillCD = 0;
            game.WaitUntil(() => bottom.curStateType == StateType.Skill, seconds: 40);
            film(3, 0.4f);
            bottom.ReceiveAttack(new AttackParam { damage = 10000, hurtType = HurtType.NormalHurt });
            film(2, 0.3f);
        });
        yield return Trick("ring", Wave.Of(Foes.Flyer, 4), (game, film) =>
        {
            film(1, 2.5f);
            // While there is no ring the comparison with null is false, so the wait also covers
            // the time before it forms.
            game.WaitUntil(() => FlyEnemy.Ring?.curStateType == FlyEnemyManager.StateType.AroundRotate, seconds: 40);
            film(2, 0.8f);
            game.WaitUntil(() => FlyEnemy.Ring?.curStateType == FlyEnemyManager.StateType.Attack, seconds: 40);
            film(3, 0.45f);
        });
        yield return Trick("band", Wave.Of(Foes.Summoner), (game, film) =>
        {
            var summoner = WaitFor(game, StateType.Call);
            film(3, 0.8f);
            // A fifth of full health is set by hand, without a blow, before the wait for the
            // explosion.
            summoner.curHp = summoner.HP / 5;
            WaitFor(game, StateType.Explosion);
            film(3, 0.42f);
        });
        yield return Trick("pack-bite", Wave.Of(new Arrival(Foes.BitingDog) { IsElite = true }).And(Foes.BitingDog), (game, film) =>
        {
            game.WaitUntil(() => game.Enemies.Any(dog => dog is { isSuperElite: true, curStateType: StateType.Skill }), seconds: 40);
            film(2, 0.45f);
            WaitFor(game, StateType.Bite);
            film(2, 0.7f);
            WaitFor(game, StateType.BiteOver);
            film(2, 0.3f);
        });
        yield return Trick("pack-stealth", Wave.Of(Foes.StealthDog), (game, film) =>
        {
            var dog = WaitFor(game, StateType.SneakWalk);
            // The attack is put off by 60 and the skill left at 0.5, so that the skill comes due
            // first; the picture after 0.3 s is taken before that.
            dog.ChooseSkill(0);
            (dog.curAttackCD, dog.curSkillCD) = (60, 0.5f);
            film(1, 0.3f);
            WaitFor(game, StateType.Skill);
            film(4, 0.51f);
            WaitFor(game, StateType.Move).SetDefenseAnimation();
            film(1, 0.9f);
        });
        yield return Trick("pack-brood", Wave.Of(new Arrival(Foes.SpiderMother) { At = 23 }).And(Foes.GuardSpider), (game, film) =>
        {
            // Stops 7.5 short of the arena's second door, which brings the hero toward the mother
            // before her call is awaited.
            game.WalkTo(game.Level.doorTFs[1].Position.Z - 7.5f);
            WaitFor(game, StateType.Call);
            film(3, 0.4f);
            WaitFor(game, StateType.Explosion);
            film(3, 0.38f);
        });
    }

    private static Enemy WaitFor(TestGame game, StateType state)
    {
        game.WaitUntil(() => game.Enemies.Any(enemy => enemy.curStateType == state), seconds: 40);
        // Looks the enemy up afresh after the wait; if several are in the state, the first in the
        // game's order is returned, and if none is, First throws.
        return game.Enemies.First(enemy => enemy.curStateType == state);
    }

    /// <param name="script">Gets the game, and a call that takes so many pictures so many seconds apart.</param>
    private static Shot Trick(string name, Wave wave, Action<TestGame, Action<int, float>> script) => new($"fights/{name}", photographer =>
    {
        using var game = TestGame.InArena(wave);
        // Refilled on every step, so that the hero outlasts the long waits, whatever damage adds
        // up over them.
        game.Stepped += () => game.Hero.curHp = game.Hero.HP;
        game.WalkTo(game.Hero.Position.Z + 3);
        script(game, (frames, interval) =>
        {
            for (var i = 0; i < frames; i++)
            {
                // The wait precedes each picture: film(3, 0.35f) takes them 0.35, 0.7 and 1.05 s
                // after the call.
                game.Wait(interval);
                photographer.Snap(game.World);
            }
        });
    });
}
