using System.CommandLine;
using Lumenar.Workbench.Verbs;

namespace Lumenar.Workbench;

/// <summary>The developer's tool box. Every verb prints its result as its last line and exits with 0 only on success.</summary>
internal static class Program
{
    private static int Main(string[] args)
    {
        var root = new RootCommand("Checks, plays and photographs Lumenar.");
        foreach (var verb in Discovery.All<IVerb>())
            root.Add(verb.Describe());

        // A folder's name may begin with @, so no argument is taken for a file of arguments.
        return root.Parse(args, new ParserConfiguration { ResponseFileTokenReplacer = null })
            .Invoke(new InvocationConfiguration { ProcessTerminationTimeout = null });
    }
}
