/*
 * Gives engine tests a world of their own and a journal that holds callbacks, notes and log
 * entries in one order. Tests attach probes to nodes, run steps and compare what Noted returns,
 * which also empties the journal. Log entries appear as their kind in brackets, so an unexpected
 * failure shows up in the compared text.
 */
namespace Lumenar.Engine.Tests.Core;

/// <summary>A fresh world for each test, and a journal in which the order of callbacks can be read.</summary>
public abstract class EngineFixture
{
    private readonly List<string> journal = [];

    protected EngineFixture() => World = new World(new WorldSetup { Logged = entry => journal.Add($"[{entry.Kind}]") });

    protected World World { get; }

    protected void Note(string line) => journal.Add(line);

    /// <summary>What was noted since the last call.</summary>
    protected string Noted()
    {
        string text = string.Join(" ", journal);
        journal.Clear();
        return text;
    }

    protected void Step(int steps = 1)
    {
        for (int i = 0; i < steps; i++)
            World.Step();
    }

    protected Probe AddProbe(Node node, params string[] watched) => node.Add(new Probe(Note, watched));

    protected static void AssertNear(Vector3 expected, Vector3 actual, float within = 1e-3f) =>
        Assert.True(Vector3.Distance(expected, actual) <= within, $"Expected {expected}, got {actual}.");

    /// <summary>Notes the watched callbacks (all, when none is named) as "node.callback".</summary>
    protected sealed class Probe(Action<string> note, string[] watched) : Component
    {
        /// <summary>
        /// Keys are the short callback names passed to Report, such as "off" or "update".
        /// </summary>
        public Dictionary<string, Action> Reactions { get; } = [];

        protected override void OnCreated() => Report("created");

        protected override void OnEnabled() => Report("on");

        protected override void OnStart() => Report("start");

        protected override void OnUpdate() => Report("update");

        protected override void OnLateUpdate() => Report("late");

        protected override void OnDisabled() => Report("off");

        protected override void OnDestroyed() => Report("freed");

        protected override void OnTriggerEnter(Collider other) => Report("enter");

        protected override void OnTriggerStay(Collider other) => Report("stay");

        protected override void OnTriggerExit(Collider other) => Report("exit");

        private void Report(string callback)
        {
            // The reaction runs even for callbacks that are not watched, and before the note.
            // Whatever it causes is therefore noted first, and if it throws, its own callback is
            // not noted.
            Reactions.GetValueOrDefault(callback)?.Invoke();
            // A watched name that matches no callback silences the probe while its reactions still
            // run.
            if (watched.Length == 0 || watched.Contains(callback))
                note($"{Name}.{callback}");
        }
    }
}
