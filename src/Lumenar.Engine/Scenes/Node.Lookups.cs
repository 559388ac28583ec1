namespace Lumenar.Engine.Scenes;

public partial class Node
{
    /// <summary>The first active node of this name, anywhere in the world.</summary>
    public static Node? Find(string name) => FindActive(World.Current.RootNodes, name);

    /// <summary>The first <typeparamref name="T"/> on an active node, anywhere in the world.</summary>
    public static T? FindFirst<T>() where T : class
    {
        foreach (var root in World.Current.RootNodes)
        {
            if (root.ActiveInHierarchy && root.InChildren<T>() is { } found)
                return found;
        }

        return null;
    }

    public static List<T> FindAll<T>() where T : class
    {
        List<T> found = [];
        foreach (var root in World.Current.RootNodes)
        {
            if (root.ActiveInHierarchy)
                root.CollectBelow(found, inactive: false);
        }

        return found;
    }

    /// <summary>A child by name, or a deeper one by a path such as "Body/Arm"; active or not.</summary>
    public Node? Child(string path)
    {
        int slash = path.IndexOf('/');
        var name = slash < 0 ? path : path.AsSpan(0, slash);
        foreach (var child in children)
        {
            if (!child.isDoomed && name.SequenceEqual(child.Name))
                return slash < 0 ? child : child.Child(path[(slash + 1)..]);
        }

        return null;
    }

    /// <summary>The first node of this name at any depth below; active or not.</summary>
    public Node? Descendant(string name)
    {
        foreach (var child in children)
        {
            if (!child.isDoomed && (child.Name == name ? child : child.Descendant(name)) is { } found)
                return found;
        }

        return null;
    }

    public T? Get<T>() where T : class
    {
        foreach (var component in components)
        {
            if (component is T match && !component.IsDestroyed)
                return match;
        }

        return null;
    }

    /// <summary>
    /// On this node or the nearest ancestor. Ancestors that are switched off count only with <paramref name="inactive"/>.
    /// </summary>
    public T? InParents<T>(bool inactive = false) where T : class
    {
        for (var node = this; node is not null; node = node.Parent)
        {
            if ((inactive || node.active || node == this) && node.Get<T>() is { } found)
                return found;
        }

        return null;
    }

    public List<T> AllInParents<T>(bool inactive = false) where T : class
    {
        List<T> found = [];
        for (var node = this; node is not null; node = node.Parent)
        {
            if (inactive || node.active || node == this)
                node.CollectOwn(found);
        }

        return found;
    }

    /// <summary>On this node or below, depth first. Children that are switched off count only with <paramref name="inactive"/>.</summary>
    public T? InChildren<T>(bool inactive = false) where T : class
    {
        if (Get<T>() is { } own)
            return own;

        foreach (var child in children)
        {
            if (child.IsSearched(inactive) && child.InChildren<T>(inactive) is { } found)
                return found;
        }

        return null;
    }

    public List<T> AllInChildren<T>(bool inactive = false) where T : class
    {
        List<T> found = [];
        CollectBelow(found, inactive);
        return found;
    }

    private static Node? FindActive(List<Node> nodes, string name)
    {
        foreach (var node in nodes)
        {
            if (node.ActiveInHierarchy && (node.Name == name ? node : FindActive(node.children, name)) is { } found)
                return found;
        }

        return null;
    }

    private bool IsSearched(bool inactive) => !isDoomed && (inactive || active);

    private void CollectOwn<T>(List<T> found)
    {
        foreach (var component in components)
        {
            if (component is T match && !component.IsDestroyed)
                found.Add(match);
        }
    }

    private void CollectBelow<T>(List<T> found, bool inactive)
    {
        CollectOwn(found);
        foreach (var child in children)
        {
            if (child.IsSearched(inactive))
                child.CollectBelow(found, inactive);
        }
    }
}
