/*
 * Registers the device command, which plays frame patterns to a sound server and judges the
 * recording. Run shares one Scorecard between FramePatterns, which fills it, and the verdict that
 * it returns. PlayOptions.Conclude prints that verdict, or the message of a GameFault, as the last
 * line.
 */
using System.CommandLine;
using Lumenar.Workbench.Driving;
using Lumenar.Workbench.Listening;
using Lumenar.Workbench.Measuring;

namespace Lumenar.Workbench.Verbs;

/// <summary>Plays frames of set lengths through the game's real sound output to a real sound server, and judges what it played.</summary>
internal sealed class DeviceVerb : IVerb
{
    public Command Describe()
    {
        var untimed = new Option<bool>("--no-timing")
        {
            Description = "Judge the gaps and the ticks heard, but print the delays and the pace unjudged: for a machine too busy to "
                + "keep time.",
        };
        var only = new Option<string>("--only")
        {
            Description = "Play only the patterns whose names start so.",
            HelpName = "PREFIX",
            DefaultValueFactory = _ => "",
        };
        var command = new Command("device",
            $"Play frames of set lengths and hitches through the real sound output to a silent sound server ({SoundServer.Packages}), "
            + "record it, and judge gaps and delays.") { only, untimed };
        // The option is negated here: with --no-timing given, judgesTiming is false.
        command.SetAction(given =>
            PlayOptions.Conclude("device", () => Run(given.GetValue(only)!, judgesTiming: !given.GetValue(untimed))));
        return command;
    }

    private static string Run(string only, bool judgesTiming)
    {
        var card = new Scorecard(judgesTiming);
        // The server lives only for this block, so it is disposed before the verdict is asked for,
        // and also when a pattern throws.
        using (var server = SoundServer.Start())
            new FramePatterns(card).Run(server, only);
        return card.Verdict();
    }
}
