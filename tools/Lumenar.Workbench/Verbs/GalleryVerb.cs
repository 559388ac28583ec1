/*
 * Registers the gallery command, which renders the chosen shots in one window and saves each as a
 * picture named after it. Run gathers the shots from every gallery page and counts those for which
 * Take returns false. Take keeps one shot's failure from stopping the rest. The verdict and the
 * exit code are made here, without PlayOptions.Conclude.
 */
using System.CommandLine;
using Lumenar.Desktop;
using Lumenar.Workbench.Gallery;

namespace Lumenar.Workbench.Verbs;

/// <summary>Writes every gallery shot as a PNG file, through the real renderer.</summary>
internal sealed class GalleryVerb : IVerb
{
    public Command Describe()
    {
        var directory = new Argument<string>("DIR") { Description = "The folder to write into." };
        var only = new Option<string[]>("--only") { Description = "Only shots whose name starts like this.", HelpName = "PREFIX" };
        var command = new Command("gallery", "Photograph models, motions, screens and chapters.") { directory, only };
        command.SetAction(given => Run(given.GetRequiredValue(directory), given.GetValue(only) ?? []));
        return command;
    }

    private static int Run(string directory, string[] prefixes)
    {
        using var window = GameWindow.Open("Lumenar gallery", waitsForScreen: false);
        if (window is null)
        {
            Console.WriteLine($"gallery failed: {GameWindow.NoDisplayMessage}");
            return 1;
        }

        // Matching minds the case of letters here, unlike the check verb's --only.
        var shots = Discovery.All<IGalleryPage>()
            .SelectMany(page => page.Shots())
            .Where(shot => prefixes.Length == 0 || prefixes.Any(prefix => shot.Name.StartsWith(prefix, StringComparison.Ordinal)))
            .ToList();
        // The counting does the work: Take photographs and saves each shot as Count passes over
        // it, so a failed shot is counted and the next is still taken.
        var failures = shots.Count(shot => !Take(shot, window, Path.Combine(directory, shot.Name + ".png")));
        Console.WriteLine(shots.Count == 0 ? "gallery failed: no shot has such a name"
            : failures > 0 ? $"gallery failed: {failures} of {shots.Count} shots"
            : $"gallery ok: {shots.Count} pictures in {directory}");
        // Selecting no shot fails too, so a misspelt prefix does not look like success.
        return shots.Count == 0 || failures > 0 ? 1 : 0;
    }

    private static bool Take(Shot shot, GameWindow window, string path)
    {
        // A new photographer for each shot keeps the faults of one out of the next.
        var photographer = new Photographer(window);
        try
        {
            shot.Take(photographer);
            // Saved before the faults are looked at, so a shot with recorded faults can still
            // leave a picture to inspect.
            photographer.Save(path);
            Console.WriteLine($"{path}: {window.Renderer.DrawCalls} draws, {window.Renderer.Triangles} triangles");
        }
        catch (Exception exception)
        {
            photographer.Faults.Add(exception.ToString());
        }

        // The same fault may be recorded repeatedly; it is printed once.
        foreach (var fault in photographer.Faults.Distinct())
            Console.WriteLine($"{shot.Name} FAILED: {fault}");

        // The check verb fails on these; here they only say what to look for in the picture.
        foreach (var fault in photographer.LayoutFaults)
            Console.WriteLine($"{shot.Name} layout: {fault}");
        return photographer.Faults.Count == 0;
    }
}
