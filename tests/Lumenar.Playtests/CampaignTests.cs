/*
 * Plays whole chapters without a person at the controls and checks that the game can be won, but
 * not by an untrained or idle hero. One test carries a single save through the campaign; the
 * others play each chapter as a separate ChapterRun and judge its report.
 */
using Lumenar.Workbench.Driving;
using Lumenar.Workbench.Playing;

namespace Lumenar.Playtests;

public sealed class CampaignTests
{
    /// <summary>
    /// Chapters count from 0, so 19 stands for twenty of them, and the range below needs one more
    /// than this.
    /// </summary>
    private const int LastChapter = 19;

    public static TheoryData<int> Chapters => [.. Enumerable.Range(0, LastChapter + 1)];

    [Fact]
    public void The_whole_game_is_won_from_an_empty_save_on_what_it_pays()
    {
        using var game = GameDriver.Start(new DriverSetup { Seed = 1 });
        new Campaign(game, _ => { }).PlayThrough(LastChapter);
        Assert.Equal(LastChapter, DataManager.Instance.savePassChapterI);
    }

    [Theory]
    [MemberData(nameof(Chapters))]
    public void A_chapter_is_won_at_every_difficulty_and_all_its_stars_can_be_earned(int chapter)
    {
        // Heroic at its recommended power is meant to be lost now and then; a hero trained to its enemies' level wins it.
        PlayReport[] reports =
        [
            new ChapterRun(chapter, Difficulty: 0).Play(),
            new ChapterRun(chapter, Difficulty: 1).Play(),
            new ChapterRun(chapter, Difficulty: 2, Outfit: Outfit.Matching(chapter, difficulty: 2)).Play(),
        ];
        Assert.All(reports, report => Assert.Equal(Outcome.Won, report.Outcome));
        // One run with three stars is enough; the other difficulties may earn fewer.
        Assert.Contains(reports, report => report.Stars == 3);
    }

    [Fact]
    public void A_hero_who_never_trained_loses_the_last_chapter() =>
        Assert.Equal(Outcome.Lost, new ChapterRun(LastChapter, Outfit: Outfit.For(0)).Play().Outcome);

    /// <summary>
    /// A loss and a stall both pass; only a win by an idle hero fails.
    /// </summary>
    [Theory]
    [MemberData(nameof(Chapters))]
    public void A_chapter_is_not_won_by_doing_nothing(int chapter) =>
        Assert.NotEqual(Outcome.Won, new ChapterRun(chapter).Play(new PlayStyle { IsIdle = true }).Outcome);
}
