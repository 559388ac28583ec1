using Lumenar.Workbench.Driving;

namespace Lumenar.Workbench.Playing;

/// <summary>One chapter, entered through the map by a player whose lessons are behind them.</summary>
/// <param name="Outfit">The hero to take; by default the one that the chapter recommends.</param>
public sealed record ChapterRun(int Chapter, int Difficulty = 0, int Seed = 1, Outfit? Outfit = null)
{
    /// <summary>Until this chapter is passed, hits cannot kill.</summary>
    private const int LastShelteredChapter = 1;

    /// <summary>The game with the chapter loading. Only the save is prepared; the rest is clicked.</summary>
    public GameDriver Start()
    {
        var game = GameDriver.Start(new DriverSetup { Seed = Seed });
        var save = DataManager.Instance;
        save.AllUnLock(Math.Max(Chapter - 1, LastShelteredChapter));
        save.isPlaySkill2[0] = true;
        (Outfit ?? Content.Balance.Outfit.For(Chapter, Difficulty)).PutOn(save._savePlayers[0]);
        save.SetSaveData();

        var navigator = new Navigator(game);
        navigator.GoHome();
        navigator.Enter(Chapter, Difficulty);
        return game;
    }

    public PlayReport Play(PlayStyle? style = null)
    {
        using var game = Start();
        return new AutoPlayer(game, style).PlayOut();
    }
}
