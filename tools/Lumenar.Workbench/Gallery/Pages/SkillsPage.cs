/*
 * Films one act per shot in a live game: a bout is started, the act is triggered, and pictures
 * follow at even intervals. Fight wraps all of this in the shot's delegate, so no game starts
 * until its shot is taken, and each shot starts and disposes a game of its own.
 */
using Lumenar.Workbench.Driving;

namespace Lumenar.Workbench.Gallery.Pages;

/// <summary>The four skills, the transformation and the cub in the running game.</summary>
internal sealed class SkillsPage : IGalleryPage
{
    private const int Frames = 9;

    public IEnumerable<Shot> Shots() =>
    [
        Fight("lantern-snare", 1.8f, () => SkillBout.Start(), game => game.UseSkill(LanternSnare.Slot)),
        Fight("warding-vortex", 3.05f, () => SkillBout.Start(), game => game.UseSkill(WardingVortex.Slot)),
        Fight("warding-vortex-left", 3.05f, () => SkillBout.Start(facesLeft: true), game => game.UseSkill(WardingVortex.Slot)),
        Fight("comet-kick", 2.7f, () => SkillBout.Start(asWolf: true), game => game.UseSkill(CometKick.Slot)),
        Fight("starlit-rampage", 2.7f, () => SkillBout.Start(asWolf: true), game => game.UseSkill(StarlitRampage.Slot)),
        Fight("transformation", 1.7f, () => SkillBout.Start(), game => game.Transform()),
        Fight("return", 0.9f, () => SkillBout.Start(asWolf: true), _ => Player.BattleHud!.petCurStayTime = 0),
        Fight("wolf-combo", 1.5f, () => SkillBout.Start(asWolf: true), game => game.Stepped += () => game.Hero.SetAttack()),
        Fight("cub", 3, () => SkillBout.Start(), _ => { }),
    ];

    private static Shot Fight(string name, float seconds, Func<TestGame> start, Action<TestGame> act) =>
        new($"skills/{name}", photographer =>
    {
        using var game = start();
        // Called only once, before time passes; an act that must go on, such as the wolf's combo,
        // hooks itself to Stepped here.
        act(game);
        for (var frame = 0; frame < Frames; frame++)
        {
            // Waiting first puts the last picture at the full length: 1.8 s gives one every 0.2 s.
            game.Wait(seconds / Frames);
            photographer.Snap(game.World);
        }
    });
}
