/*
 * Registers the listen command, which renders sound rehearsals into a folder and judges the
 * figures measured on them. Rehearsals, MixRehearsals and ChapterLeads all report to one
 * Scorecard, which Run reads only at the end. A figure over budget therefore does not stop the
 * later rehearsals, and their sound files are still there to listen to.
 */
using System.CommandLine;
using Lumenar.Workbench.Driving;
using Lumenar.Workbench.Listening;
using Lumenar.Workbench.Measuring;

namespace Lumenar.Workbench.Verbs;

/// <summary>Plays the situations in which sound is easily spoilt through the real mixer, and writes what the device would play.</summary>
internal sealed class ListenVerb : IVerb
{
    public Command Describe()
    {
        var directory = new Argument<string>("DIR") { Description = "The folder to write the sound files into." };
        var command = new Command("listen", "Render hits, the meteor, every music change, the fence hum and every one-shot.") { directory };
        command.SetAction(given => PlayOptions.Conclude("listen", () => Run(given.GetRequiredValue(directory))));
        return command;
    }

    private static string Run(string directory)
    {
        var card = new Scorecard();
        var rehearsals = new Rehearsals(card, directory);
        Rehearsals.MakeAllSounds();
        rehearsals.Battle();
        rehearsals.MusicChanges();
        rehearsals.FenceHum();
        rehearsals.OneShots();
        rehearsals.Effects(Music.Harbour);
        var mixing = new MixRehearsals(card, directory);
        mixing.SoundSwitch();
        mixing.SteadyPace();
        mixing.HumThroughACrowd();
        mixing.Crowds();
        // The chapters are played once, and both the mix rehearsal and the report on leads use
        // that result.
        var chapters = ChapterHearing.PlayAll();
        mixing.EveryChapter(chapters);
        ChapterLeads.Report(card, chapters);
        // One miss is enough to fail: 2 misses in 40 figures give "2 of 40 figures over budget"
        // and exit code 1.
        return card.Misses == 0
            ? $"{card.Figures} figures within budget, sound files in {directory}"
            : throw new GameFault($"{card.Misses} of {card.Figures} figures over budget");
    }
}
