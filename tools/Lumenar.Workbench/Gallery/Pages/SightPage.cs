using Lumenar.Workbench.Driving;

namespace Lumenar.Workbench.Gallery.Pages;

/// <summary>
/// The hero where scenery or a big body stands in front: a door's post, the skill's close-up beside it, and inside a boss.
/// </summary>
internal sealed class SightPage : IGalleryPage
{
    /// <summary>The Night Market, where the close-up once went behind a post.</summary>
    private const int Market = 1;

    public IEnumerable<Shot> Shots()
    {
        // Just outside the door, where its near post stands across the hero's legs.
        yield return new Shot("sight/door-post", photographer =>
        {
            using var game = TestGame.In(new Chapter(Market).Walk(6).Arena(Wave.Of(Foes.Grunt)).Walk(Chapter.Margin));
            game.Screen<GamePanel>().HideAllUI(true);
            var door = Node.Find("Door posts")!.Position.Z;
            foreach (var z in (float[])[-0.7f, -0.3f])
            {
                game.Hero.Position = game.Hero.Position.WithZ(door + z);
                game.Wait(1);
                photographer.Snap(game.World);
            }
        });
        yield return new Shot("sight/close-up-by-post", photographer =>
        {
            using var game = AtLeftDoor(out var door);
            game.Hero.Position = game.Hero.Position.WithZ(door + 1.6f);
            game.Hero.ChangeRotation(false);
            game.Step();
            Array.Clear(Player.BattleHud!.skillCD);
            game.UseSkill(WardingVortex.Slot);
            photographer.Film(game.World, seconds: 0.9f, frames: 4);
        });
        yield return new Shot("sight/inside-a-boss", photographer =>
        {
            using var game = TestGame.InArena(Wave.Boss(Foes.Drovek));
            var boss = game.MeetBoss();
            foreach (var z in (float[])[0.3f, 1, -0.6f])
            {
                boss.Position = game.Hero.Position + new Vector3(0.4f, 0, z);
                game.Step();
                photographer.Snap(game.World);
            }
        });
    }

    /// <summary>Rynn inside the first arena of the market, its doors shut and nobody in it yet.</summary>
    private static TestGame AtLeftDoor(out float door)
    {
        var game = TestGame.InArena(new Chapter(Market), new TestSetup { Outfit = Outfit.Matching(chapter: 3, difficulty: 0) },
            Wave.Of(new Arrival(Foes.Grunt) { Pause = 60 }));
        door = game.Level.doorTFs[0].Position.Z;
        return game;
    }
}
