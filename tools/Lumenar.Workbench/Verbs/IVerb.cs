using System.CommandLine;

namespace Lumenar.Workbench.Verbs;

/// <summary>One of the workbench's commands. Every class that implements this is offered on the command line.</summary>
public interface IVerb
{
    Command Describe();
}
