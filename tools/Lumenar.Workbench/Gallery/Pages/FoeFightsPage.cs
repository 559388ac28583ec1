/*
 * Stages fights in the running game and photographs them as they go: plain enemies, a few special
 * moments, the flights of three bosses, and each boss's entrance, moves and end. A shot opens its
 * own TestGame, brings the enemy to a chosen state by waiting, fighting automatically, dealing
 * damage or forcing the state, and then mostly calls Film, which lets time pass between pictures.
 * Fighters are healed or put back in place where a scene could otherwise end early or drift apart.
 */
using Lumenar.Workbench.Driving;
using StateType = Lumenar.Game.Enemies.Enemy.StateType;

namespace Lumenar.Workbench.Gallery.Pages;

/// <summary>
/// Every kind in the running game, with its effects: each enemy as it enters, fights and falls, and each boss's entrance, moves and
/// end, the QTE where it has one. A new kind is filmed as soon as it is in <see cref="Foes"/>.
/// </summary>
internal sealed class FoeFightsPage : IGalleryPage
{
    /// <summary>A road of the racing kinds' own, and how far along it the pictures begin and how far apart they are.</summary>
    private const int RaceChapter = 12;
    /// <summary>
    /// With RaceEvery this places the six pictures of a race at 30, 38, 46, 54, 62 and 70 along the
    /// road.
    /// </summary>
    private const float RaceFrom = 30;
    private const float RaceEvery = 8;

    public IEnumerable<Shot> Shots()
    {
        // Bosses are left out here; they get three shots each further down.
        foreach (var foe in Foes.All.Where(foe => !foe.IsBoss))
            yield return new Shot($"fights/{foe.Name}", photographer => FilmKind(photographer, foe));

        yield return new Shot("fights/plain", photographer =>
        {
            using var game = TestGame.InArena(Wave.Of(Foes.Grunt, 2).And(Foes.Fenvik).And(new Arrival(Foes.Grunt) { IsElite = true }));
            game.WalkTo(game.Hero.Position.Z + 6);
            Film(photographer, game, frames: 8, interval: 0.9f);
            // Takes the first two enemies by index, so at least two must still be in the list
            // after the 7.2 seconds just filmed.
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
                // The foe is put back three units ahead of the hero for each facing, as the waits
                // let both of them move.
                foe.Position = game.Hero.Position + Vector3.UnitZ * 3;
                foe.Node.Forward = Vector3.UnitZ * way;
                foe.cameraShark!.Active = true;
                Film(photographer, game, frames: 2, interval: 0.06f);
            }
        });

        yield return new Shot("fights/Thornbloom-swallow", FilmSwallow);
        yield return new Shot("fights/Vexor-violent", FilmViolence);
        // Each flight lists its states in the order in which the boss goes through them, since
        // Flight waits for one after another.
        yield return Flight(Foes.Cindrak, 9, StateType.Jump, StateType.Fly, StateType.Attack, StateType.DownDizziness);
        yield return Flight(Foes.Morghast, 13, StateType.Fly, StateType.FlyDown, StateType.Down);
        yield return Flight(Foes.Pyrewing, 17, StateType.Jump, StateType.Fly, StateType.FlyAttack);
        foreach (var boss in Foes.All.Where(foe => foe.IsBoss))
        {
            yield return new Shot($"fights/{boss.Name}-entrance", photographer =>
            {
                using var game = TestGame.InArena(Wave.Boss(boss));
                // Filming starts as soon as the boss exists, without waiting for it to be born,
                // because the entrance is the subject.
                game.WaitUntil(() => game.Enemies.Count > 0);
                Film(photographer, game, frames: 9, interval: 0.66f);
            });
            yield return new Shot($"fights/{boss.Name}-moves", photographer => FilmMoves(photographer, boss));
            yield return new Shot($"fights/{boss.Name}-end", photographer => FilmEnd(photographer, boss));
        }
    }

    private static Shot Flight(Foe foe, int chapter, params StateType[] moments) => new($"fights/{foe.Name}-flight", photographer =>
    {
        using var game = TestGame.In(new Chapter(chapter).Framing(Chapter.SkyFraming).Arena(Wave.Boss(foe)));
        game.EnterArena();
        var boss = game.FirstEnemy();
        // Heals both at each step, so that neither wears down however long the states take to
        // come. The blows below still land, but health is full again at the next step.
        game.Stepped += () => (game.Hero.curHp, boss.curHp) = (game.Hero.HP, boss.HP);
        // Waits up to a second for the state, deals a blow of 4 percent of full health if it has
        // not come, and tries again, at most 60 times. The pictures are taken even if the state
        // was not reached.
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
        // The skill is chosen before the state changes, so that the state plays this one; the hero
        // already stands 2.5 units away, within reach.
        bloom.ChooseSkill(0);
        bloom.ChangeState(StateType.Skill);
        // The hero is bound once he is caught, so the strip begins inside the swallow and covers
        // about 2.5 seconds, 6 times 0.42.
        game.WaitUntil(() => game.Hero.stateType == PlayerStateType.Bind);
        Film(photographer, game, frames: 6, interval: 0.42f);
        game.FightUntil(() => bloom.curStateType == StateType.EndSwallow);
        Film(photographer, game, frames: 3, interval: 0.5f);
    }

    private static void FilmViolence(Photographer photographer)
    {
        using var game = TestGame.InArena(Wave.Boss(Foes.Vexor));
        // Both are set before the fight: an empty list leaves no health level at which a QTE could
        // begin, and the rate of 1 brings on the back jump that is waited for below.
        var vexor = (Vexor)game.MeetBoss();
        (vexor.qteHpLevels, vexor.backJumpRate) = ([], 1);
        game.FightUntil(() => vexor.curStateType == StateType.BackJump);
        Film(photographer, game, frames: 2, interval: 0.22f);
        // Lowered to just under half only after the back jump is photographed; the seven pictures
        // that follow cover the next 4.9 seconds.
        vexor.curHp = vexor.HP * 0.49f;
        Film(photographer, game, frames: 7, interval: 0.7f);
    }

    private static void FilmMoves(Photographer photographer, Foe foe)
    {
        using var game = TestGame.InArena(Wave.Boss(foe));
        var boss = game.FirstEnemy();
        // The average of the doors' positions along the road gives the middle of the arena, where
        // each move is staged.
        var middle = game.Level.doorTFs.Average(door => door.Position.Z);
        // The lambda reads i when Show calls it, which happens before the loop moves on, so each
        // pass chooses its own attack.
        for (var i = 0; i < boss.attacks.Length; i++)
            Show(StateType.Attack, distance: 3, interval: 0.45f, () => boss.ChooseAttack(i));
        for (var i = 0; i < boss.skills.Length; i++)
            Show(StateType.Skill, distance: 5.5f, interval: 0.65f, () => boss.ChooseSkill(i));

        void Show(StateType move, float distance, float interval, Action choose)
        {
            // Dizziness breaks off the move before, so that it cannot run on into the next
            // pictures while the two are put back in place.
            boss.ChangeState(StateType.Dizziness);
            game.Wait(1.5f);
            (game.Hero.Position, boss.Position) = (game.Hero.Position.WithZ(middle), boss.Position.WithZ(middle + distance));
            game.Hero.curHp = game.Hero.HP;
            game.Wait(1);
            // Choosing comes before the change of state, so that the state starts with the chosen
            // attack or skill.
            choose();
            boss.ChangeState(move);
            // An attack gets 2 pictures over 0.9 seconds, a skill 4 over 2.6.
            Film(photographer, game, frames: move == StateType.Attack ? 2 : 4, interval);
        }
    }

    /// <summary>Two of a kind in an arena: their entrance, a while of their fight with a hero who outlasts it, and a fall.</summary>
    private static void FilmKind(Photographer photographer, Foe foe)
    {
        // Kinds with this role are filmed in the race and skip the arena altogether.
        if (foe.Role == RoleBaseType.FlyShoot)
        {
            FilmRace(photographer, foe);
            return;
        }

        using var game = TestGame.InArena(Wave.Of(foe, 2));
        // Only the hero is healed at each step; the enemies keep their wounds, so some may be gone
        // when the strip ends.
        game.Stepped += () => game.Hero.curHp = game.Hero.HP;
        game.WalkTo(game.Hero.Position.Z + 3);
        Film(photographer, game, frames: 8, interval: 0.8f);

        // Bombs may have gone off by themselves by now.
        if (game.Enemies.FirstOrDefault(enemy => enemy.isBorned) is not { } last)
            return;

        // Damage equal to full health is enough whatever the enemy has left, and the force throws
        // the body up and along the road.
        last.ReceiveAttack(new AttackParam { damage = last.HP, hurtType = HurtType.RotHurt, force = new Vector3(0, 9, 4) });
        Film(photographer, game, frames: 2, interval: 0.4f);
    }

    /// <summary>A racing kind chasing the skiff, which the automatic player rides.</summary>
    private static void FilmRace(Photographer photographer, Foe foe)
    {
        const int Frames = 6;
        using var game = TestGame.In(new Chapter(RaceChapter).Race().Road(12, Wave.Of(foe, 2)).Road(5));
        for (var i = 0; i < Frames; i++)
        {
            // Waits for a distance, not a time, so the pictures stay evenly spaced along the road
            // at any speed of the skiff.
            game.FightUntil(() => game.Hero.Position.Z >= RaceFrom + i * RaceEvery, seconds: 20);
            photographer.Snap(game.World);
        }
    }

    /// <summary>The QTE that finishes a boss, or its fall where it has none.</summary>
    private static void FilmEnd(Photographer photographer, Foe foe)
    {
        using var game = TestGame.InArena(Wave.Boss(foe));
        var boss = game.FirstEnemy();
        // A boss without QTE levels is felled by one blow worth its full health, dealt only once
        // it is born.
        if (boss.qteHpLevels.Length == 0)
        {
            game.WaitUntil(() => boss.isBorned);
            boss.ReceiveAttack(new AttackParam { damage = boss.HP, isSkill = true });
            Film(photographer, game, frames: 8, interval: 0.6f);
            return;
        }

        // Puts health exactly on the first QTE level, so that the fight below sets off the QTE;
        // its three states are then awaited in the order in which they follow each other.
        boss.curHp = boss.HP * boss.qteHpLevels[0];
        foreach (var state in (StateType[])[StateType.QteNormalA, StateType.QteNormalB, StateType.QteNormalC])
        {
            game.FightUntil(() => boss.curStateType == state);
            // The last state holds the finish, so it gets 8 pictures over 2.88 seconds, the two
            // before it 2 each.
            Film(photographer, game, frames: state == StateType.QteNormalC ? 8 : 2, interval: 0.36f);
        }
    }

    /// <summary>
    /// Lets time pass before each picture, so the first comes one interval after the call: 3
    /// pictures at 0.5 are taken at 0.5, 1 and 1.5 seconds.
    /// </summary>
    private static void Film(Photographer photographer, TestGame game, int frames, float interval)
    {
        for (var i = 0; i < frames; i++)
        {
            game.Wait(interval);
            photographer.Snap(game.World);
        }
    }
}
