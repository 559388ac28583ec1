using Lumenar.Workbench.Driving;
using StateType = Lumenar.Game.Enemies.Enemy.StateType;

namespace Lumenar.Workbench.Gallery.Pages;

/// <summary>The plain enemies and bosses in the running game, with their effects: entrances, moves and the QTE.</summary>
internal sealed class FoeFightsPage : IGalleryPage
{
    private static readonly Foe[] Bosses =
        [Foes.Drovek, Foes.Hollowmaw, Foes.Skarn, Foes.Cindrak, Foes.Morghast, Foes.Thornbloom, Foes.Pyrewing, Foes.Vexor];

    public IEnumerable<Shot> Shots()
    {
        yield return new Shot("fights/plain", photographer =>
        {
            using var game = TestGame.InArena(Wave.Of(Foes.Grunt, 2).And(Foes.Fenvik).And(new Arrival(Foes.Grunt) { IsElite = true }));
            game.WalkTo(game.Hero.Position.Z + 6);
            Film(photographer, game, frames: 8, interval: 0.9f);
            game.Enemies[0].ReceiveAttack(new AttackParam { attackbuff = AttackBuff.AttackIce });
            game.Enemies[1].ReceiveAttack(new AttackParam { attackbuff = AttackBuff.Dizziness });
            Film(photographer, game, frames: 1, interval: 0.5f);
        });

        // The flash of an enemy that rebounds from the edge of the fight, for either facing.
        yield return new Shot("fights/rebound", photographer =>
        {
            using var game = TestGame.InArena(Wave.Of(Foes.Grunt, 1));
            var foe = game.FirstEnemy();
            foreach (var way in (float[])[-1, 1])
            {
                game.Wait(0.5f);
                foe.Position = game.Hero.Position + Vector3.UnitZ * 3;
                foe.Node.Forward = Vector3.UnitZ * way;
                foe.cameraShark!.Active = true;
                Film(photographer, game, frames: 2, interval: 0.06f);
            }
        });

        yield return new Shot("fights/Thornbloom-swallow", FilmSwallow);
        yield return new Shot("fights/Vexor-violent", FilmViolence);
        yield return Flight(Foes.Cindrak, 9, StateType.Jump, StateType.Fly, StateType.Attack, StateType.DownDizziness);
        yield return Flight(Foes.Morghast, 13, StateType.Fly, StateType.FlyDown, StateType.Down);
        yield return Flight(Foes.Pyrewing, 17, StateType.Jump, StateType.Fly, StateType.FlyAttack);
        foreach (var boss in Bosses)
        {
            yield return new Shot($"fights/{boss.Name}-entrance", photographer =>
            {
                using var game = TestGame.InArena(Wave.Boss(boss));
                game.WaitUntil(() => game.Enemies.Count > 0);
                Film(photographer, game, frames: 9, interval: 0.66f);
            });
            yield return new Shot($"fights/{boss.Name}-moves", photographer => FilmMoves(photographer, boss));
            if (boss != Foes.Thornbloom && boss != Foes.Pyrewing)
                yield return new Shot($"fights/{boss.Name}-qte", photographer => FilmQte(photographer, boss));
        }
    }

    private static Shot Flight(Foe foe, int chapter, params StateType[] moments) => new($"fights/{foe.Name}-flight", photographer =>
    {
        using var game = TestGame.In(new Chapter(chapter).Framing(Chapter.SkyFraming).Arena(Wave.Boss(foe)));
        game.EnterArena();
        var boss = game.FirstEnemy();
        game.Stepped += () => (game.Hero.curHp, boss.curHp) = (game.Hero.HP, boss.HP);
        foreach (var state in moments)
        {
            // They take off and come down by the damage they have taken.
            for (var blows = 0; blows < 60 && !game.TryWaitUntil(() => boss.curStateType == state, seconds: 1); blows++)
                boss.ReceiveAttack(new AttackParam { damage = boss.HP * 0.04f, isSkill = true });
            Film(photographer, game, frames: 3, interval: 0.35f);
        }
    });

    private static void FilmSwallow(Photographer photographer)
    {
        using var game = TestGame.InArena(Wave.Boss(Foes.Thornbloom));
        var bloom = game.MeetBoss();
        game.Hero.Position = game.Hero.Position.WithZ(bloom.Position.Z - 2.5f);
        bloom.ChooseSkill(0);
        bloom.ChangeState(StateType.Skill);
        game.WaitUntil(() => game.Hero.stateType == PlayerStateType.Bind);
        Film(photographer, game, frames: 6, interval: 0.42f);
        game.FightUntil(() => bloom.curStateType == StateType.EndSwallow);
        Film(photographer, game, frames: 3, interval: 0.5f);
    }

    private static void FilmViolence(Photographer photographer)
    {
        using var game = TestGame.InArena(Wave.Boss(Foes.Vexor));
        var vexor = (Vexor)game.MeetBoss();
        (vexor.qteHpLevels, vexor.backJumpRate) = ([], 1);
        game.FightUntil(() => vexor.curStateType == StateType.BackJump);
        Film(photographer, game, frames: 2, interval: 0.22f);
        vexor.curHp = vexor.HP * 0.49f;
        Film(photographer, game, frames: 7, interval: 0.7f);
    }

    private static void FilmMoves(Photographer photographer, Foe foe)
    {
        using var game = TestGame.InArena(Wave.Boss(foe));
        var boss = game.FirstEnemy();
        var middle = game.Level.doorTFs.Average(door => door.Position.Z);
        for (var i = 0; i < boss.attacks.Length; i++)
            Show(StateType.Attack, distance: 3, interval: 0.45f, () => boss.ChooseAttack(i));
        for (var i = 0; i < boss.skills.Length; i++)
            Show(StateType.Skill, distance: 5.5f, interval: 0.65f, () => boss.ChooseSkill(i));

        void Show(StateType move, float distance, float interval, Action choose)
        {
            boss.ChangeState(StateType.Dizziness);
            game.Wait(1.5f);
            (game.Hero.Position, boss.Position) = (game.Hero.Position.WithZ(middle), boss.Position.WithZ(middle + distance));
            game.Hero.curHp = game.Hero.HP;
            game.Wait(1);
            choose();
            boss.ChangeState(move);
            Film(photographer, game, frames: move == StateType.Attack ? 2 : 4, interval);
        }
    }

    private static void FilmQte(Photographer photographer, Foe foe)
    {
        using var game = TestGame.InArena(Wave.Boss(foe));
        var boss = game.FirstEnemy();
        boss.curHp = boss.HP * boss.qteHpLevels[0];
        foreach (var state in (StateType[])[StateType.QteNormalA, StateType.QteNormalB, StateType.QteNormalC])
        {
            game.FightUntil(() => boss.curStateType == state);
            Film(photographer, game, frames: state == StateType.QteNormalC ? 8 : 2, interval: 0.36f);
        }
    }

    private static void Film(Photographer photographer, TestGame game, int frames, float interval)
    {
        for (var i = 0; i < frames; i++)
        {
            game.Wait(interval);
            photographer.Snap(game.World);
        }
    }
}
