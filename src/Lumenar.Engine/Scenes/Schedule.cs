/*
 * Runs a world's component callbacks from two lists: components that still owe a start, and live
 * ones with per-step callbacks. Admissions and tree changes only mark the second list stale. Each
 * phase first drains the starts, then rebuilds that list if it is stale, then walks it.
 */
namespace Lumenar.Engine.Scenes;

/// <summary>Calls the per-step callbacks in tree order, parents before their children.</summary>
internal sealed class Schedule(World world)
{
    private readonly List<Component> unstarted = [];
    private readonly List<Component> stepped = [];
    private bool isStale;

    public void Admit(Component component, bool owesStart)
    {
        if (owesStart)
            unstarted.Add(component);
        if ((component.Overrides & Callbacks.EveryStep) != 0)
            isStale = true;
    }

    public void TreeChanged() => isStale = true;

    public void RunStarts()
    {
        // A start may enable further components; they start in the same pass.
        for (int i = 0; i < unstarted.Count; i++)
            unstarted[i].EnsureStarted();
        unstarted.Clear();
    }

    public void Run(Callbacks phase)
    {
        RunStarts();
        if (isStale)
        {
            isStale = false;
            stepped.Clear();
            foreach (var root in world.RootNodes)
                Collect(root);
        }

        // Callbacks that admit components or change the tree only set the flag, so this list stays
        // unchanged while it is walked; the changes count from the next phase.
        foreach (var component in stepped)
        {
            if ((component.Overrides & phase) == 0)
                continue;

            component.EnsureStarted();
            // Asked after the start, because the list may be older than the component's present
            // state.
            if (component.IsLive)
                component.Invoke(phase);
        }
    }

    private void Collect(Node node)
    {
        // An inactive node leaves out its whole subtree.
        if (!node.ActiveInHierarchy)
            return;

        foreach (var component in node.ComponentSpan)
        {
            if (component.IsLive && (component.Overrides & Callbacks.EveryStep) != 0)
                stepped.Add(component);
        }

        foreach (var child in node.ChildSpan)
            Collect(child);
    }
}
