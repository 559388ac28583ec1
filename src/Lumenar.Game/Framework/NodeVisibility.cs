namespace Lumenar.Game.Framework;

/// <summary>Switches nodes that a template may leave unset.</summary>
public static class NodeVisibility
{
    public static void Show(this Node? node) => node.SetShown(true);

    public static void Hide(this Node? node) => node.SetShown(false);

    public static void SetShown(this Node? node, bool isShown)
    {
        if (node.Exists())
            node.Active = isShown;
    }
}
