/*
 * Registers the campaign command, which plays from an empty save through to a chosen chapter. Run
 * starts a seeded game, attaches a camera if a folder was given, and lets Campaign play on. A
 * GameFault on the way becomes the failed line in PlayOptions.Conclude.
 */
using System.CommandLine;
using Lumenar.Workbench.Driving;
using Lumenar.Workbench.Playing;

namespace Lumenar.Workbench.Verbs;

internal sealed class CampaignVerb : IVerb
{
    public Command Describe()
    {
        var seed = PlayOptions.Seed();
        var shots = PlayOptions.Shots();
        var last = new Option<int>("--until") { Description = "The last chapter to play.", HelpName = "N", DefaultValueFactory = _ => 19 };
        var command = new Command("campaign", "Play the whole game from an empty save, spending only what is earned.")
        {
            seed, last, shots,
        };
        command.SetAction(given =>
            PlayOptions.Conclude("campaign", () => Run(given.GetValue(seed), given.GetValue(last), given.GetValue(shots))));
        return command;
    }

    private static string Run(int seed, int lastChapter, string? shots)
    {
        using var game = GameDriver.Start(new DriverSetup { Seed = seed });
        // Declared after the game, so it is disposed before the game it photographs.
        using var camera = shots is null ? null : new RunningShots(game, shots, "campaign");
        // Chapters count from 0: with 20 of them, --until 25 becomes 19.
        lastChapter = Math.Min(lastChapter, DataManager.Instance.ChapterMaxNum - 1);
        var style = new PlayStyle { ReadingSeconds = shots is null ? 0 : RunningShots.SecondsBetween };
        new Campaign(game, Console.WriteLine, style).PlayThrough(lastChapter);
        return $"won chapter {lastChapter} after {Time.RealNow / 60:F0} minutes of play";
    }
}
