using System.Buffers;

namespace Lumenar.Engine.Scenes;

/// <summary>An object of the scene: a place in the tree, a pose, and components.</summary>
public partial class Node
{
    private readonly List<Node> children = [];
    private Component[] components = [];
    private bool active = true;
    private bool isAsleep;
    private bool isDoomed;
    private bool isFreed;

    public Node(string name, Node? parent = null)
    {
        Name = name;
        World = World.Current;
        Parent = parent;
        Siblings.Add(this);
        if (World.IsBuilding && parent is not { IsUnderConstruction: true })
        {
            isAsleep = true;
            World.AddSleeper(this);
        }

        RefreshFlags();
    }

    public string Name { get; set; }

    public string Tag { get; set; } = "";

    public int Layer { get; set; }

    public Node? Parent { get; private set; }

    public Node Root => Parent?.Root ?? this;

    public IReadOnlyList<Node> Children => children;

    public IReadOnlyList<Component> Components => components;

    /// <summary>The node's own switch. The callbacks of the whole subtree run inside the assignment.</summary>
    public bool Active
    {
        get => active;
        set
        {
            if (active == value)
                return;

            active = value;
            Refresh();
        }
    }

    public bool ActiveInHierarchy { get; private set; }

    public int SiblingIndex
    {
        get => Siblings.IndexOf(this);
        set
        {
            if (!Siblings.Remove(this))
                return;

            Siblings.Insert(Math.Clamp(value, 0, Siblings.Count), this);
            World.Schedule.TreeChanged();
        }
    }

    internal World World { get; }

    internal bool IsDestroyed { get; private set; }

    internal bool IsKept { get; private set; }

    /// <summary>Counts deactivations, so that routines and contacts can tell "off and on again" from "never off".</summary>
    internal int Deactivations { get; private set; }

    internal ReadOnlySpan<Node> ChildSpan => System.Runtime.InteropServices.CollectionsMarshal.AsSpan(children);

    /// <summary>The array is replaced on every change, so a callback may add components while this is walked.</summary>
    internal ReadOnlySpan<Component> ComponentSpan => components;

    private List<Node> Siblings => Parent?.children ?? World.RootNodes;

    private bool IsUnderConstruction => isAsleep || Parent is { IsUnderConstruction: true };

    public T Add<T>() where T : Component, new() => Add(new T());

    public T Add<T>(T component) where T : Component
    {
        component.Attach(this);
        components = [.. components, component];
        component.Sync();
        return component;
    }

    /// <summary>Moves the node to the end of another's children, keeping either its world pose or its local values.</summary>
    public void SetParent(Node? parent, bool keepWorld = true)
    {
        if (parent == Parent || isFreed)
            return;
        if (parent is not null && (parent == this || parent.IsBelow(this)))
            throw new InvalidOperationException($"{Name} cannot become a child of itself.");

        var oldParent = Parent;
        var (position, rotation, scale) = (Position, Rotation, WorldScale);
        Siblings.Remove(this);
        Parent = parent;
        Siblings.Add(this);
        Invalidate();
        if (keepWorld)
            RestoreWorldPose(position, rotation, scale);

        OnParentChanged(oldParent, keepWorld);
        World.Schedule.TreeChanged();
        Refresh();
    }

    /// <summary>Makes the node the last of its siblings, which on a canvas draws it on top.</summary>
    public void MoveToFront() => SiblingIndex = int.MaxValue;

    public bool IsBelow(Node ancestor) => Parent is not null && (Parent == ancestor || Parent.IsBelow(ancestor));

    /// <summary>Lets this node's tree survive scene loads. Whatever is moved out of the tree goes with the scene again.</summary>
    public void KeepAcrossScenes() => Root.IsKept = true;

    /// <summary>Disables the subtree now and frees it at the end of the step.</summary>
    public void Destroy()
    {
        if (isDoomed || isFreed)
            return;

        // The disabled callbacks still see their own tree as existing.
        isDoomed = true;
        World.FreeLater(this);
        ClearActivity();
        SyncComponents();
        RefreshFlags();
    }

    public void Destroy(float afterSeconds) => Add<Fuse>().After(afterSeconds, Destroy);

    public override string ToString() => Parent is null ? Name : $"{Parent}/{Name}";

    protected virtual void OnParentChanged(Node? oldParent, bool keepWorld) { }

    internal void Rouse()
    {
        isAsleep = false;
        RefreshFlags();
    }

    /// <summary>
    /// Runs the callbacks that the flags call for, down the tree. Callbacks may rearrange it, so children are walked in a copy.
    /// </summary>
    internal void SyncComponents()
    {
        foreach (var component in components)
        {
            component.Sync();
            if (!ActiveInHierarchy)
                component.NodeDeactivated();
        }

        int count = children.Count;
        if (count == 0)
            return;

        var copy = ArrayPool<Node>.Shared.Rent(count);
        children.CopyTo(copy);
        for (int i = 0; i < count; i++)
        {
            if (copy[i].active)
                copy[i].SyncComponents();
        }

        ArrayPool<Node>.Shared.Return(copy, clearArray: true);
    }

    internal void Remove(Component component)
    {
        component.Free();
        components = Array.FindAll(components, other => other != component);
    }

    internal void Free()
    {
        if (isFreed)
            return;

        isFreed = true;
        foreach (var component in components)
            component.Free();
        while (children.Count > 0)
            children[0].Free();
        Siblings.Remove(this);
        World.Schedule.TreeChanged();
    }

    private void Refresh()
    {
        bool wasActive = ActiveInHierarchy;
        RefreshFlags();

        // A node switched off while an ancestor is still going down is skipped by that walk, so it has to be told here.
        if (wasActive != ActiveInHierarchy || !active)
            SyncComponents();
    }

    private void RefreshFlags()
    {
        bool destroyed = isDoomed || isFreed || Parent is { IsDestroyed: true };
        bool shown = active && !isAsleep && !destroyed && Parent is not { ActiveInHierarchy: false };
        if (shown == ActiveInHierarchy && destroyed == IsDestroyed)
            return;

        if (ActiveInHierarchy && !shown)
            Deactivations++;
        ActiveInHierarchy = shown;
        IsDestroyed = destroyed;
        foreach (var child in children)
            child.RefreshFlags();
    }

    private void ClearActivity()
    {
        if (!ActiveInHierarchy)
            return;

        ActiveInHierarchy = false;
        Deactivations++;
        foreach (var child in children)
            child.ClearActivity();
    }

    /// <summary>Hosts the timer of a delayed destruction.</summary>
    private sealed class Fuse : Component;
}
