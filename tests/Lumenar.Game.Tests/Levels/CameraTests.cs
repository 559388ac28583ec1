/*
 * Checks the camera rig in play: how it follows the hero, stops at arena doors and shakes, and how
 * it gives way to looks, close-ups and cutscenes. Each chapter is built so that the moment in
 * question comes up, and the hero is driven to it by held keys, walking or fighting. Where the way
 * there matters as much as the end, values are recorded through Stepped or checked inside a loop
 * of steps.
 */
using Lumenar.Workbench.Driving;

namespace Lumenar.Game.Tests.Levels;

public sealed class CameraTests
{
    [Fact]
    public void TheCameraFollowsAndStaysInsideAShutArena()
    {
        using var game = new Chapter().Walk(10).Arena(Wave.Of(Foes.Grunt).After(100)).Enter();
        var arena = game.Find(FeatureKind.Arena);
        var (last, longestMove) = (game.Rig.Position.Z, 0f);
        // The right side is worked out before either name is assigned, so the difference is taken
        // against the place of the previous step.
        game.Stepped += () => (last, longestMove) = (game.Rig.Position.Z, MathF.Max(longestMove, MathF.Abs(game.Rig.Position.Z - last)));

        game.EnterArena();
        Assert.Equal(game.Hero.Position.Z, game.Rig.Position.Z, 1f);
        game.Stroke(Key.D, seconds: 5);

        Assert.Equal(arena.ToZ - 1, game.Hero.Position.Z, 0.1f);
        // The rig's place plus half the view is the forward edge of the picture, which may pass
        // the door by limitOverlap and no more.
        Assert.Equal(arena.ToZ + game.Rig.limitOverlap, game.Rig.Position.Z + game.Rig.GetCameraView() / 2, 0.01f);
        // The lower bound shows that the camera moved at all, the upper one that it never jumped.
        Assert.InRange(longestMove, 0.05f, 0.3f);
    }

    [Fact]
    public void AShakeSwingsBothWaysDropsASecondAndDiesDown()
    {
        using var game = TestGame.OnOpenFloor();
        var seen = new List<Vector3>();
        game.Stepped += () => seen.Add(game.Rig.MainCamera.LocalPosition);

        game.Rig.CameraShake(CameraShakeType.VerticalShark, 0.4f, 0.5f, 0.1f, 0.05f);
        // Comes while the first shake is running and must be dropped. Had it been taken, the
        // extremes below would show a sideways swing, but only the vertical 0.4 appears.
        game.Rig.CameraShake(CameraShakeType.HorizontalShark, 2, 0.5f, 0.1f, 0.05f);
        game.WaitUntil(() => !game.Rig.isShake, 2);

        // Min and Max work on each axis by itself, so the two vectors give the full swing on all
        // three.
        Assert.Equal((new Vector3(0, -0.4f, 0), new Vector3(0, 0.4f, 0)), (seen.Aggregate(Vector3.Min), seen.Aggregate(Vector3.Max)));
        Assert.Equal(Vector3.Zero, seen[^1]);
    }

    [Fact]
    public void ALookHoldsTheHeroUntilTheCameraIsBack()
    {
        using var game = new Chapter().LookAhead(15).Enter();

        // The key stays down for the whole look, so the hero's place shows whether the input was
        // held back.
        game.Hold(Key.D, () => game.Rig.Position.Z > 7);
        Assert.InRange(game.Hero.Position.Z, 0, 1.5f);
        game.WalkTo(3);

        Assert.InRange(game.Rig.Position.Z, 1, 5);
    }

    [Fact]
    public void TheCameraHeldBackAtAChargeCatchesUp()
    {
        using var game = TestGame.In(new Chapter().Walk(2).Charge(10).Walk(10));

        game.Hold(Key.D, () => game.Rig.isStop);
        game.WaitUntil(() => !game.Rig.isStop, 0.5f);
        // Right after the release the rig moves at a speed of its own; it has to be back to the
        // normal one within 1.1 seconds.
        Assert.NotEqual(game.Rig.Speed, game.Rig.tempSpeed);
        game.WaitUntil(() => game.Rig.tempSpeed == game.Rig.Speed, 1.1f);
        Assert.InRange(game.Rig.Position.Z - game.Hero.Position.Z, 0, CameraRig.Offset.Z + 1);
    }

    [Fact]
    public void TheShipLeavesAfterAMomentOfBlackThatLiftsBeforeItsShotEnds()
    {
        using var game = TestGame.In(new Chapter().Escort(Wave.Of(Foes.Grunt)).ToWin(Goals.GuardTheShip));
        var shot = game.Level.spaceShip!.winCamera!;
        var black = game.Rig.BlackCamera!.Node;

        game.FightUntil(() => shot.Active);
        Assert.True(black.Active);
        // The order counts: the black has to lift while the ship's shot is still on, or its end
        // would be cut off.
        game.WaitUntil(() => !black.Active, 1.5f);
        Assert.True(shot.Active);
    }

    [Fact]
    public void TheIntroNeverLeavesThePictureWithoutOneCameraAndTheEndingIsTold()
    {
        var chapter = new Chapter().Named("A title").Walk(5).Ending(Say.Rynn("Done."));
        using var game = TestGame.In(chapter, new TestSetup { KeepsStory = true });

        // Looks at every step of the intro, since a single frame without a camera would not show
        // afterwards. The interface camera does not count, as it draws no scene.
        while (!game.Level.isPlayerCome)
        {
            game.Step();
            Assert.Contains(DrawList.Current.Cameras, camera => camera != UIStart.instance.UICamera);
        }
        game.Hold(Key.D, () => game.Rig.isNearScale);
        game.Wait(1);
        Assert.True(Time.Scale < 1 && game.Rig.Position.X < CameraRig.Distance - 2);

        game.WaitUntil(() => !game.Rig.isNearScale);
        Assert.Equal(1, Time.Scale);
        game.WaitFor<PanelJuqing>();
        Assert.Equal(2, DrawList.Current.Cameras.Count);
    }

    [Fact]
    public void TheViewHasAWidthBeforeThereIsAHero()
    {
        using var game = TestGame.In(new Chapter().Walk(9), new TestSetup { KeepsStory = true });
        Node.Find("Intro")!.Get<CinemaGameStart>()!.cameraManager.Active = true;

        // 2 x 9 x tan(22.5 degrees) x 16 / 9
        Assert.Equal(13.25f, game.Rig.GetCameraView(), 0.01f);
    }

    [Fact]
    public void ACutsceneInAShutArenaDoesNotKeepTheHeroThere()
    {
        using var game = TestGame.In(new Chapter().Walk(1).Arena(Wave.Of(Foes.Grunt)).Reveal());
        game.EnterArena();

        // Starts the cutscene by hand while the wave is still alive and the arena is shut.
        Node.Find("Buildings")!.Child("Reveal")!.Active = true;
        game.Step();
        Assert.False(game.Rig.Node.Active);
        game.WaitUntil(() => game.Rig.Node.Active);

        // Winning means getting out of the arena, so a rig or hero still bound to it would run out
        // of time here.
        game.FightUntil(() => game.State == GameState.Win);
    }

    /// <summary>
    /// Each name picks a chapter and a condition for the moment to leave. The conditions are
    /// functions, so they look up the player, camera and level after the chapter has been loaded;
    /// "flight" falls to the last arm.
    /// </summary>
    [Theory]
    [InlineData("ride")]
    [InlineData("close-up")]
    [InlineData("cutscene")]
    [InlineData("look")]
    [InlineData("flight")]
    public void LeavingAtAnyMomentLeavesTheNextLevelSound(string moment)
    {
        (Chapter Chapter, Func<bool> IsDue) plan = moment switch
        {
            "ride" => (new Chapter().Ferry(), () => Player.Instance.isOnMovePlane),
            "close-up" => (new Chapter().Walk(3), () => CameraManager.Instance.isNearScale),
            "cutscene" => (new Chapter().Reveal().Walk(9), () => LevelManger.Instance.cinemaMgrPlaying is not null),
            "look" => (new Chapter().LookAhead().Walk(9), () => CameraManager.Instance.isStop),
            _ => (new Chapter().Spring(), () => Player.Instance.pathTF is not null),
        };
        using var game = TestGame.In(plan.Chapter);
        game.FightUntil(plan.IsDue);

        // Straight out, since the loading screen would give the moment time to pass.
        UIManager.mInstance.CloseUIAll();
        Stage.LoadNow(SceneNames.Clear);
        game.Step();
        // A close-up slows time, and a scale left over from it would carry into the next level.
        Assert.Equal(1, Time.Scale);

        // Played to its end in the same game, so state left behind by the interrupted moment would
        // get in its way.
        game.Load(new Chapter().Arena(Wave.Of(Foes.Grunt)).ToWin(Goals.ClearAllWaves));
        game.FightUntil(() => game.State == GameState.Win);
        Assert.True(game.Rig.CheckIsOutOfCamera(game.Hero.Node));
    }
}
