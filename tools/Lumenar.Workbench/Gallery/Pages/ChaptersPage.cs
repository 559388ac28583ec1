/*
 * Lists shots lazily, each as a name and a body that runs only when the photographer takes it. A
 * body starts a game of its own, drives it to the sight in question, takes stills or a film of its
 * world, and disposes of the game at the end. Props and written chapters go through a camera
 * placed by hand, while fights go through the automatic player, which stops at one moment after
 * another. The poses and the fall drive the game directly, because each needs its own way into the
 * state to be filmed.
 */
using Lumenar.Workbench.Driving;

namespace Lumenar.Workbench.Gallery.Pages;

/// <summary>The level objects as the battle camera sees them, and the intro and three views of every written chapter.</summary>
internal sealed class ChaptersPage : IGalleryPage
{
    /// <summary>Each prop's chapter, and where the camera stands for it.</summary>
    private static readonly (string Name, Func<Chapter, Chapter> Write, float Z)[] Props =
    [
        ("gate", chapter => chapter.Gate(), 4.5f),
        ("lasers", chapter => chapter.Lasers(1).LaserFence(3), 6),
        ("ice", chapter => chapter.Ice(), 6),
        ("spring", chapter => chapter.Spring(5, 1.5f), 6),
        ("pit", chapter => chapter.Pit().Step(1.2f), 6),
        ("crate", chapter => chapter.Crate(), 7),
        ("ferry", chapter => chapter.Ferry(), 6),
        ("lanterns", chapter => chapter.Heal().Tower(1).Walk(4), 6),
        ("terraces", chapter => chapter.Arena([new(7), new(7, 1.4f), new(7, -1.4f)], Wave.Of(Foes.Grunt)), 6),
        ("ship", chapter => chapter.Escort(Wave.Of(Foes.Grunt)).ToWin(Goals.GuardTheShip), 15),
    ];

    public IEnumerable<Shot> Shots()
    {
        foreach (var (place, (name, write, z)) in Props.Index())
        {
            // Every prop in another landscape, since they take its colours.
            var index = place * 2;
            // The chapter is written inside the shot, so listing builds nothing here. The spring,
            // at place 3, is laid in chapter 6.
            yield return new Shot($"props/{name}", photographer => Views(photographer, write(new Chapter(index)), [z]));
        }

        // The moments are reached in this order within one fight: both enemies alive, one beaten,
        // the doors open again, then the camera near and drawn in.
        yield return Moments("props/arena", new Chapter().Arena(Wave.Of(Foes.Grunt, 2)),
            game => game.Enemies.Count == 2,
            game => game.Kills == 1,
            game => !game.Level.isInAttackRoom,
            game => game.Rig.isNearScale && game.Rig.Position.X < 6.5f);
        yield return Moments("props/escort", new Chapter().Escort(Wave.Of(Foes.Grunt, 3)).ToWin(Goals.GuardTheShip),
            game => game.Kills == 1,
            game => HasFlown(game, 0.1f),
            game => HasFlown(game, 0.4f),
            game => HasFlown(game, 0.7f));
        yield return new Shot("props/fall", photographer =>
        {
            using var game = TestGame.In(new Chapter().Pit(Chapter.WidestPit).Walk(20));
            // The key is let go only once the hero is half a unit below the road, so the film
            // begins with the fall under way.
            game.Hold(Key.D, () => game.Hero.Position.Y < -0.5f);
            photographer.Film(game.World, seconds: 1.6f, frames: 4);
        });

        yield return new Shot("poses/twirl", photographer =>
        {
            using var game = TestGame.In(new Chapter().Walk(6));
            game.Hold(Key.D, () => game.Hero.stateType == PlayerStateType.ShowTime);
            photographer.Film(game.World, seconds: 1.2f, frames: 3);
        });
        yield return new Shot("poses/victory", photographer =>
        {
            using var game = TestGame.InArena(Wave.Boss(Foes.Drovek));
            // With one point of life left and no levels in its list, the boss needs little more
            // fighting before the victory pose.
            var boss = game.MeetBoss();
            (boss.qteHpLevels, boss.curHp) = ([], 1);
            game.FightUntil(() => game.Hero.stateType == PlayerStateType.CG2);
            photographer.Film(game.World, seconds: 2.4f, frames: 3);
        });
        yield return new Shot("poses/ending", photographer =>
        {
            using var game = TestGame.InChapter(ChapterBook.ChapterCount - 1);
            // Loading without the story marks every dialogue as shown, so those of the chapter's
            // end are set back to unseen before the win is run.
            foreach (var dialogue in StoryDialogMgr.self.storyDialog.Where(dialogue => dialogue.dialogPath == DialogPath.Path_ChapterEnd))
                dialogue.beShow = false;
            game.Level.Run(game.Level.SetGameWin());
            game.WaitUntil(() => game.Hero.stateType == PlayerStateType.CG1, 8);
            photographer.Film(game.World, seconds: 1.2f, frames: 3);
        });

        foreach (var chapter in ChapterBook.Scripts.Select(script => ChapterBook.Chapters[script.Index]))
        {
            // In a chapter 120 long, the views aim at 12, 60 and 108. Each moves to the nearest
            // feature less than 20 away, taken at an arena's middle or 2 past another feature's
            // start, and stays at its aim if there is none.
            yield return new Shot($"chapters/{chapter.Index:00}", photographer => Views(photographer, chapter, Sights(chapter)));
            yield return new Shot($"chapters/{chapter.Index:00}-intro", photographer =>
            {
                // Keeping the story makes loading return as soon as the game runs; otherwise the
                // intro would be quit before filming.
                using var game = TestGame.In(chapter, new TestSetup { KeepsStory = true });
                photographer.Film(game.World, seconds: 4.4f, frames: 4);
            });
        }
    }

    /// <summary>
    /// False while any other animation plays, so a moment cannot be met before the flight begins.
    /// The ship must already exist.
    /// </summary>
    private static bool HasFlown(TestGame game, float share) =>
        game.Level.spaceShip!.animaInfo is { Name: "Fly" } flight && flight.NormalizedTime > share;

    /// <summary>
    /// Each moment is sought from where the last one left the fight, so they must be given in the
    /// order they occur. One not reached in time throws and ends the shot.
    /// </summary>
    private static Shot Moments(string name, Chapter chapter, params Func<TestGame, bool>[] moments) => new(name, photographer =>
    {
        using var game = TestGame.In(chapter);
        foreach (var moment in moments)
        {
            game.FightUntil(() => moment(game));
            game.Wait(0.1f);
            photographer.Snap(game.World);
        }
    });

    // The features nearest to the start, the middle and the end.
    private static float[] Sights(Chapter chapter) =>
    [
        .. ((float[])[0.1f, 0.5f, 0.9f]).Select(share => share * chapter.Z).Select(z => chapter.Features
            .Select(feature => feature.Kind == FeatureKind.Arena ? (feature.FromZ + feature.ToZ) / 2 : feature.FromZ + 2)
            .Where(place => MathF.Abs(place - z) < chapter.Z / 6)
            .DefaultIfEmpty(z)
            .MinBy(place => MathF.Abs(place - z))),
    ];

    private static void Views(Photographer photographer, Chapter chapter, float[] places)
    {
        using var game = TestGame.In(chapter);
        game.Screen<GamePanel>().HideAllUI(true);
        game.Wait(3);
        // The rig is stopped before it is placed by hand.
        game.Rig.SetStopCamera(true);
        foreach (var z in places)
        {
            var floor = chapter.Features.LastOrDefault(feature => feature.FromZ <= z);
            // Past a feature's end its rise counts too: one from 0 to 10 at height 0 that rises
            // 1.2 gives 0 at 8, but 1.2 at 12.
            var y = floor.Y + (z > floor.ToZ ? floor.Rise : 0);
            game.Rig.Node.Position = (CameraRig.Offset + Vector3.UnitY * y).WithZ(z);
            game.Step();
            photographer.Snap(game.World);
        }
    }
}
