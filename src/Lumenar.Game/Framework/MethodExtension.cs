namespace Lumenar.Game.Framework;

/// <summary>Small shorthands on nodes and texts.</summary>
public static class MethodExtension
{
    public static T GetOrAddComponent<T>(this Node go) where T : Component, new() =>
        go.Get<T>() is { } found && found.Exists() ? found : go.Add<T>();

    /// <summary>The text from one character past the start of the last <paramref name="value"/>, or all of it without a match.</summary>
    public static string GetSubString(this string str, string value) => str[(str.LastIndexOf(value, StringComparison.Ordinal) + 1)..];

    /// <summary>Switches a node off now, so that its components let go at once, and frees it at the end of the frame.</summary>
    public static void Dismiss(this Node node)
    {
        node.Active = false;
        node.Destroy();
    }

    /// <summary>Gives every visual in and below a node, shown or not, one sorting order.</summary>
    public static void SortVisuals(this Node node, int sortingOrder)
    {
        foreach (var visual in node.AllInChildren<Visual>(inactive: true))
            visual.SortingOrder = sortingOrder;
    }
}
