/*
 * Keeps the example in the art guide true: its text must equal the source of the example page, and
 * the gallery must take each picture the page names. The first test compares two files of the
 * checkout, found from the folder of the test program upwards. The second starts a virtual
 * display, runs the gallery on it as a process of its own and looks for the image files.
 */
using System.Diagnostics;
using Lumenar.Workbench.Gallery.Pages;

namespace Lumenar.Playtests.Desktop;

/// <summary>The gallery example of the guide to art is a page that the gallery runs, so it builds and takes its pictures.</summary>
public sealed class GalleryExampleTests
{
    private const string Heading = "## The gallery";
    private const string Fence = "```";

    private static readonly string Root = FindRoot(AppContext.BaseDirectory);

    [Fact]
    public void The_guide_shows_the_example_page_as_it_is()
    {
        // Line endings are made equal on both sides, so a checkout with Windows line endings does
        // not fail the comparison.
        var guide = File.ReadAllText(Path.Combine(Root, "docs", "art.md")).ReplaceLineEndings("\n");
        var section = guide[guide.IndexOf(Heading, StringComparison.Ordinal)..];
        // Steps over the opening fence and its line break, 3 + 7 characters, to the first
        // character of the code.
        var start = section.IndexOf(Fence + "csharp\n", StringComparison.Ordinal) + Fence.Length + "csharp\n".Length;
        // The added one keeps the line break before the closing fence, as the source file ends
        // with one too.
        var end = section.IndexOf("\n" + Fence, start, StringComparison.Ordinal) + 1;
        var page = Path.Combine(Root, "tools", "Lumenar.Workbench", "Gallery", "Pages", nameof(ExamplePage) + ".cs");

        Assert.Equal(File.ReadAllText(page).ReplaceLineEndings("\n"), section[start..end]);
    }

    [LinuxFact("Needs Xvfb.")]
    public void The_example_page_takes_every_picture_it_names()
    {
        var pictures = Directory.CreateTempSubdirectory();
        // With -displayfd 1 the server picks a free display number and writes it to its standard
        // output, so it does not clash with a display already in use.
        using var server = Launch("Xvfb", [], "-displayfd", "1", "-screen", "0", "1280x720x24");
        try
        {
            // Waits for that number, which the server writes once it is ready for clients.
            var display = ":" + server.StandardOutput.ReadLine();
            using var gallery = Launch("dotnet", new() { ["DISPLAY"] = display },
                typeof(ExamplePage).Assembly.Location, "gallery", pictures.FullName, "--only", "example/");
            // Reading starts before the wait, so the gallery cannot block on a full pipe.
            var (output, errors) = (gallery.StandardOutput.ReadToEndAsync(), gallery.StandardError.ReadToEndAsync());
            Assert.True(gallery.WaitForExit(TimeSpan.FromMinutes(2)), "The gallery still ran after two minutes.");

            var said = output.Result + errors.Result;
            Assert.True(gallery.ExitCode == 0, said);
            // The names come from the page itself, so a picture added there is expected here
            // without a change.
            Assert.All(new ExamplePage().Shots(), shot => Assert.True(
                File.Exists(Path.Combine(pictures.FullName, shot.Name + ".png")), $"{shot.Name} has no picture: {said}"));
        }
        finally
        {
            // Runs after a failed check too, so neither the server nor the pictures outlive the
            // test.
            server.Kill();
            server.WaitForExit();
            pictures.Delete(recursive: true);
        }
    }

    private static Process Launch(string file, Dictionary<string, string> environment, params string[] arguments)
    {
        var start = new ProcessStartInfo(file, arguments) { RedirectStandardOutput = true, RedirectStandardError = true };
        // Adds to the inherited environment and replaces only the names given.
        foreach (var (name, value) in environment)
            start.Environment[name] = value;
        return Process.Start(start)!;
    }

    private static string FindRoot(string from)
    {
        // Climbs from the given folder to its parents until one holds the solution file; past the
        // top folder the parent is null and the search fails with an exception.
        for (var folder = new DirectoryInfo(from); folder != null; folder = folder.Parent)
        {
            if (File.Exists(Path.Combine(folder.FullName, "Lumenar.slnx")))
                return folder.FullName;
        }

        throw new DirectoryNotFoundException($"No checkout holds {from}.");
    }
}
