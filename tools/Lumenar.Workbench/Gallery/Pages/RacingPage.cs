/*
 * Films three purpose-built race tracks as six stills each, taken from a single run as the hero
 * passes evenly spaced distances.
 */
using Lumenar.Workbench.Driving;

namespace Lumenar.Workbench.Gallery.Pages;

/// <summary>Races, filmed while the automatic player rides them.</summary>
internal sealed class RacingPage : IGalleryPage
{
    public IEnumerable<Shot> Shots()
    {
        yield return Film("gap", new Chapter(3).Race().Gap().Ramp(2).Road(5), from: 27, every: 7);
        yield return Film("bridge", new Chapter(18).Race().SkyBridge(thorns: 1).Road(5), from: 28, every: 10);
        yield return Film(
            "pursuit",
            new Chapter(12).Race().Road(12, Wave.Of(Foes.Shrike, 2).And(Foes.RearShooter).And(Foes.Turret).And(Foes.Eye).And(Foes.Bastion)),
            from: 30,
            every: 8);
    }

    private static Shot Film(string name, Chapter chapter, float from, float every) => new($"racing/{name}", photographer =>
    {
        const int Frames = 6;
        using var game = TestGame.In(chapter);
        for (var i = 0; i < Frames; i++)
        {
            // The marks are distances, not times: "gap" snaps at Z 27, 34, 41, 48, 55 and 62. The
            // 20 s limit is given afresh for each frame.
            game.FightUntil(() => game.Hero.Position.Z >= from + i * every, seconds: 20);
            photographer.Snap(game.World);
        }
    });
}
