/*
 * Plays scripted fights in the running game and photographs the hero at chosen points of his
 * clips. Fight opens an arena for the wave and hands the game and the camera to a script, which
 * presses keys or sets the hero's state directly. SnapAt ties a picture to the progress of an
 * animation rather than to the clock, so moments must be asked for in the order in which they
 * play.
 */
using Lumenar.Workbench.Driving;

namespace Lumenar.Workbench.Gallery.Pages;

/// <summary>Rynn's moves in the real game, with their effects.</summary>
internal sealed class HeroFightsPage : IGalleryPage
{
    public IEnumerable<Shot> Shots()
    {
        yield return Fight("combo", Wave.Of(Foes.Grunt, 3), (game, camera) =>
        {
            var foe = game.FirstEnemy();
            // Walks on until the foe is less than 2.2 units away, so that the blows have something
            // to hit.
            game.Hold(Key.D, () => MathF.Abs(foe.Position.Z - game.Hero.Position.Z) < 2.2f);
            for (int blow = 0; blow < game.Hero.attacks.Length; blow++)
            {
                // Pressed only after the blow before was photographed partway through, so that the
                // press carries the combo on to the next clip.
                game.Stroke(Key.J);
                SnapAt(game, camera, HeroClips.Attack[blow], blow == 4 ? 0.6f : 0.5f);
            }

            // The air blows start with a jump, so the ground combo must be over first.
            game.WaitUntil(() => game.Hero.stateType == PlayerStateType.Move);
            game.Wait(0.1f);
            game.Stroke(Key.W);
            game.Wait(0.25f);
            for (int blow = 0; blow < game.Hero.Jumpattacks.Length; blow++)
            {
                game.Stroke(Key.J);
                SnapAt(game, camera, HeroClips.JumpAttack[blow], 0.5f);
            }

            SnapAt(game, camera, HeroClips.JumpAttackDown, 0.3f);
        });

        yield return Fight("rush", Wave.Of(Foes.Grunt, 1), (game, camera) =>
        {
            // The fight must not be won before the second rush.
            var foe = game.FirstEnemy();
            game.Stepped += () => foe.curHp = foe.HP;
            foreach (var facesRight in (bool[])[true, false])
            {
                // State and clip must both be back at Move, or the second pass could snap what is
                // left of the first rush.
                game.WaitUntil(() => game.Hero.stateType == PlayerStateType.Move && game.Hero.animaInfo.Is(HeroClips.Move));
                game.Hero.ChangeRotation(facesRight);
                game.Hero.SetAnimation(PlayerStateType.RushAttack);
                SnapAt(game, camera, nameof(PlayerStateType.RushAttack), 0.3f);
                SnapAt(game, camera, nameof(PlayerStateType.RushAttack), 0.6f);
            }
        });

        yield return Fight("holds", Wave.Of(Foes.Grunt, 1), (game, camera) =>
        {
            // This hold is over before the next begins: it lasts 0.5 seconds, while the film and
            // the wait after it take 0.8.
            game.Hero.SetSpecialAttack(new SpecialAttack { type = SpecialType.Ice, continueTm = 0.5f, maxClickNum = 9 });
            camera.Film(game.World, 0.3f, frames: 1);
            game.Wait(0.5f);
            game.Hero.SetSpecialAttack(new SpecialAttack { type = SpecialType.Stun, continueTm = 0.6f });
            camera.Film(game.World, 0.5f, frames: 1);
            game.Wait(0.5f);
            game.Stroke(Key.A, seconds: 0.1f);
            game.Hero.SetAnimation(PlayerStateType.Win);
            camera.Film(game.World, 1.5f, frames: 2);
        });

        yield return Fight("qte", Wave.Boss(Foes.Drovek), (game, camera) =>
        {
            game.FightUntil(() => game.Hero.stateType == PlayerStateType.QTE);
            (string, float)[] moments =
            [
                ("QTEStart", 0.4f), ("QTEStart", 0.9f), ("QTERun0", 0.55f), ("QTERun1", 0.27f), ("QTERun2", 0.5f),
                ("QTEEnd", 0.45f), ("QTEEnd", 0.68f), ("QTEEnd", 0.9f), ("Move", 0.2f),
            ];
            // Within a clip the times rise, as in 0.45, 0.68 and 0.9 of QTEEnd; a time already
            // passed would be snapped at once, too late.
            foreach (var (clip, time) in moments)
                SnapAt(game, camera, clip, time);
        });
    }

    private static Shot Fight(string name, Wave wave, Action<TestGame, Photographer> play) => new($"hero/fights/{name}", camera =>
    {
        using var game = TestGame.InArena(wave);
        play(game, camera);
    });

    private static void SnapAt(TestGame game, Photographer camera, string clip, float time)
    {
        // The time is a share of the clip, so 0.5 is halfway; the picture comes at the first step
        // at or past it.
        game.WaitUntil(() => game.Hero.animaInfo.Is(clip) && game.Hero.animaInfo.NormalizedTime >= time, what: clip);
        camera.Snap(game.World);
    }
}
