/*
 * Runs a sequence of steps that yields waits, including sequences nested in it. Resume advances
 * the innermost one on the stack until a wait must be sat out, and IsDue tells when that wait is
 * over. Resume checks neither IsDue nor IsDone, so its caller has to.
 */
namespace Lumenar.Engine.Routines;

/// <summary>A running sequence of steps and waits, hosted by a component.</summary>
public sealed class Routine
{
    private readonly Stack<IEnumerator<Wait>> calls = new(1);
    private readonly bool survivesDeactivation;
    /// <summary>
    /// Comparing counts also catches a host that was switched off and on again between two checks.
    /// </summary>
    private readonly int deactivationsAtStart;
    private Wait wait;
    private double deadline;
    private int suspendedInFrame;
    private bool isStopped;

    internal Routine(Component host, IEnumerable<Wait> steps, bool survivesDeactivation)
    {
        Host = host;
        this.survivesDeactivation = survivesDeactivation;
        deactivationsAtStart = host.Node.Deactivations;
        calls.Push(steps.GetEnumerator());
        isStopped = !survivesDeactivation && !host.Node.ActiveInHierarchy;
    }

    /// <summary>Finished, stopped, refused, or dropped with its host.</summary>
    public bool IsDone => isStopped || !Host.Exists() || (!survivesDeactivation && Host.Node.Deactivations != deactivationsAtStart);

    internal Component Host { get; }

    /// <summary>
    /// Only sets a flag: a step that stops its own routine still runs on to its next wait.
    /// </summary>
    public void Stop() => isStopped = true;

    /// <summary>
    /// A timed wait ends in a later frame at the earliest, even with a duration of 0. One of 2
    /// begun at time 10 is due at 12, less the slack.
    /// </summary>
    internal bool IsDue(Timeline time) => wait.Awaited switch
    {
        Routine routine => routine.IsDone,
        SceneLoad load => load.IsDone,
        _ => time.Frame > suspendedInFrame && (wait.IsRealTime ? time.RealNow : time.Now) >= deadline - Timeline.Slack,
    };

    /// <summary>Runs to the next wait, even if a step on the way closes the host.</summary>
    internal void Resume(Timeline time)
    {
        try
        {
            while (calls.TryPeek(out var steps))
            {
                if (!steps.MoveNext())
                {
                    // The outer sequence goes on at once, without a wait in between.
                    calls.Pop();
                }
                else if (steps.Current.Awaited is IEnumerable<Wait> inner)
                {
                    calls.Push(inner.GetEnumerator());
                }
                else
                {
                    wait = steps.Current;
                    deadline = (wait.IsRealTime ? time.RealNow : time.Now) + wait.Duration;
                    suspendedInFrame = time.Frame;
                    return;
                }
            }
        }
        catch (Exception exception)
        {
            // An exception in a nested sequence ends the whole routine, but does not reach the
            // caller.
            Log.Exception(exception);
        }

        isStopped = true;
    }
}
