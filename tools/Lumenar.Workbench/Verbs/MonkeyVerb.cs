/*
 * Registers the monkey command, which presses things at random for a stretch of game time and
 * reports how many battles that made.
 */
using System.CommandLine;
using Lumenar.Workbench.Playing;

namespace Lumenar.Workbench.Verbs;

internal sealed class MonkeyVerb : IVerb
{
    public Command Describe()
    {
        var seed = PlayOptions.Seed();
        var minutes = new Option<int>("--minutes") { Description = "Of game time.", HelpName = "M", DefaultValueFactory = _ => 10 };
        var command = new Command("monkey", "Press things at random. The seed also picks an empty, half-way or finished save.")
        {
            seed, minutes,
        };
        // The monkey plays while this text is being built, inside Conclude, so a GameFault from it
        // is caught there.
        command.SetAction(given => PlayOptions.Conclude(
            "monkey",
            () => $"{given.GetValue(minutes)} minutes, {new Monkey(given.GetValue(seed)).Play(given.GetValue(minutes))} battles"));
        return command;
    }
}
