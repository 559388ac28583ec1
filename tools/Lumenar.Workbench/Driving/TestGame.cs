using System.Runtime.CompilerServices;
using Lumenar.Workbench.Playing;

namespace Lumenar.Workbench.Driving;

/// <summary>The real game, taken from its start-up straight into a chapter, for a player who has seen every lesson.</summary>
public sealed class TestGame : GameDriver
{
    private const float ArrivalTolerance = 0.15f;

    private readonly TestSetup setup;

    private TestGame(TestSetup setup)
        : base(setup.Driver) => this.setup = setup;

    public Chapter Chapter { get; private set; } = null!;

    /// <summary>The fighter in play: the hero or the pet form.</summary>
    public Player Hero => Player.Instance;

    public LevelManger Level => LevelManger.Instance;

    public CameraManager Rig => CameraManager.Instance;

    public GameState State => GameManager.Instance.gamestate;

    /// <summary>The enemies that are alive now.</summary>
    public IReadOnlyList<Enemy> Enemies => Level.LevelEnemys;

    public int Kills => Level.curLevelEnemyKillCnt;

    /// <summary>The hero just inside an arena whose doors have shut. Beating it does not end the chapter.</summary>
    public static TestGame InArena(params Wave[] waves) => InArena(new TestSetup(), waves);

    public static TestGame InArena(TestSetup setup, params Wave[] waves) => InArena(new Chapter(), setup, waves);

    /// <param name="chapter">The chapter that the arena is laid in, which sets its place and how it is played.</param>
    public static TestGame InArena(Chapter chapter, TestSetup setup, params Wave[] waves)
    {
        var game = In(chapter.Arena(waves).Walk(Chapter.Margin), setup);
        game.EnterArena();
        return game;
    }

    /// <summary>The hero alone, with a long way to go.</summary>
    public static TestGame OnOpenFloor(TestSetup? setup = null) => In(new Chapter().Walk(120), setup);

    /// <summary>A chapter of the campaign.</summary>
    public static TestGame InChapter(int index, TestSetup? setup = null) => In(ChapterBook.Chapters[index], setup);

    /// <summary>The hero at the start of any chapter, ready to move.</summary>
    public static TestGame In(Chapter chapter, TestSetup? setup = null)
    {
        setup ??= new TestSetup();
        var game = new TestGame(setup with { Driver = setup.Driver with { Library = setup.Driver.Library.Copy() } });
        game.FinishStartUp();
        SkipLessons(DataManager.Instance);
        game.Load(chapter);
        return game;
    }

    /// <summary>Drops whatever is going on and enters a chapter, in the same run of the game.</summary>
    public void Load(Chapter chapter)
    {
        Chapter = chapter;
        World.Library.Remove(chapter.SceneName);
        World.Library.AddScene(chapter.SceneName, chapter.BuildScene);
        Level.levelInfors[chapter.Index] = chapter.Record();
        Level.levelStarsInfors[chapter.Index] = chapter.StarRecord();

        var save = DataManager.Instance;
        (save.selectChapterI, save.curChapterDiff) = (chapter.Index, setup.Difficulty);
        (setup.Outfit ?? Outfit.For(chapter.Index, setup.Difficulty)).PutOn(save._savePlayers[0]);
        save.isPlaySkill2[0] = save._savePlayers[0].level > 2;
        setup.Save?.Invoke(save);

        // As on the way through the menus.
        UIManager.mInstance.CloseUIAll();
        ResourcePool.Instance.SetHideAll();
        GameManager.Instance.gamestate = GameState.ChooseRole;
        Level.loadGameLevel(chapter.Index);
        WaitUntil(() => State == GameState.GameRun, what: "the chapter to load");
        if (setup.KeepsStory)
            return;

        foreach (var dialogue in StoryDialogMgr.self.storyDialog)
            dialogue.beShow = true;
        Level.cinemaMgrPlaying?.QuitCG();
        WaitUntil(() => Level.isPlayerCome, what: "the hero's entrance to end");
        Step(2);
    }

    /// <summary>Walks right until an arena's doors shut.</summary>
    public void EnterArena() => Hold(Key.D, () => Level.isInAttackRoom);

    /// <summary>Walks, without jumping, to a place along the level.</summary>
    public void WalkTo(float z, float seconds = 20)
    {
        var way = MathF.Sign(z - Hero.Position.Z);
        Hold(way < 0 ? Key.A : Key.D, () => (z - Hero.Position.Z) * way < ArrivalTolerance, seconds);
    }

    /// <summary>Keeps a key down until a condition holds.</summary>
    public void Hold(Key key, Func<bool> until, float seconds = 20, [CallerArgumentExpression(nameof(until))] string what = "")
    {
        KeyDown(key);
        WaitUntil(until, seconds, what);
        KeyUp(key);
        Step();
    }

    /// <summary>Waits until an enemy has spawned and made its entrance.</summary>
    public Enemy FirstEnemy()
    {
        WaitUntil(() => Enemies.Any(enemy => enemy.isBorned));
        return Enemies.First(enemy => enemy.isBorned);
    }

    /// <summary>Lets the automatic player play until a condition holds, and fails when it does not in time.</summary>
    public void FightUntil(Func<bool> condition, float seconds = 120, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        if (!new AutoPlayer(this).PlayUntil(condition, seconds))
            throw new GameFault($"Played {seconds} s in vain for {what}. The hero is at {Hero.Position} in {Hero.stateType}; {State}.");
    }

    private static void SkipLessons(DataManager save)
    {
        save.savePassChapterI = ChapterBook.ChapterCount - 1;
        save.controlKind = ControlKinds.Arrows;
        save.isBeBite = save.isBeSwallow = save.isOrganTip = save.isTeachChangePet = save.isTeachLevelUp = true;
        save.isNoDead = false;
    }
}
