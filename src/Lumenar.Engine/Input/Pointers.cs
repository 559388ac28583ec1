namespace Lumenar.Engine.Input;

/// <summary>What the fingers are doing and what lies under them. Points are screen pixels from the bottom-left.</summary>
public static class Pointers
{
    /// <summary>The fingers that are down, keys that hold a control included.</summary>
    public static int TouchCount => Input.Touches.Count;

    public static Vector2 MousePosition => Input.MousePosition;

    /// <summary>Whether a real pointer went down in this step.</summary>
    public static bool MouseDown => Input.MouseDown;

    public static bool MouseHeld => Input.MouseHeld;

    public static bool MouseUp => Input.MouseUp;

    /// <summary>The node that took the last press with <see cref="PointerPhase.Select"/>, while it is shown.</summary>
    public static Node? Selected => IsShown(Input.Selected) ? Input.Selected : null;

    private static InputQueue Input => World.Current.Input;

    public static Vector2 TouchPosition(int index) => Input.Touches[index].Event.Position;

    /// <summary>Every node that catches a tap at this point, the topmost first.</summary>
    public static List<Node> HitsAt(Vector2 screen)
    {
        var hits = new List<Node>();
        var point = UiCanvas.ScreenToCanvas(screen);
        foreach (ref readonly var item in Input.TapTargets.CollectTapTargets())
        {
            if (item.Catches(point))
                hits.Add(item.Source.Node);
        }

        hits.Reverse();
        return hits;
    }

    public static Node? TopHitAt(Vector2 screen)
    {
        var point = UiCanvas.ScreenToCanvas(screen);
        var items = Input.TapTargets.CollectTapTargets();
        for (int i = items.Length - 1; i >= 0; i--)
        {
            if (items[i].Catches(point))
                return items[i].Source.Node;
        }

        return null;
    }

    /// <summary>Whether a tap at this point lands on the control or on something inside it.</summary>
    public static bool Reaches(Node control, Vector2 screen) => TopHitAt(screen) is { } hit && (hit == control || hit.IsBelow(control));

    /// <summary>The node itself or its nearest ancestor that listens for a phase.</summary>
    public static Node? ListenerOf(Node? node, PointerPhase phase)
    {
        for (; node != null; node = node.Parent)
        {
            for (int i = 0; i < node.Components.Count; i++)
            {
                if (Listens(node.Components[i], phase))
                    return node;
            }
        }

        return null;
    }

    /// <summary>Gives an event to every listener on one node.</summary>
    public static void Send(Node? node, PointerEvent e, PointerPhase phase)
    {
        // A control that was hidden under a finger must still hear it lift, or it would come back held down.
        bool endsPress = phase is PointerPhase.Up or PointerPhase.DragEnd or PointerPhase.Exit;
        if (node == null || !(endsPress ? node.Exists() : IsShown(node)))
            return;

        var outerPhase = e.Phase;
        int count = node.Components.Count;
        for (int i = 0; i < count && i < node.Components.Count; i++)
        {
            if (!Listens(node.Components[i], phase))
                continue;

            try
            {
                e.Phase = phase;
                ((IPointerListener)node.Components[i]).OnPointer(e);
            }
            catch (Exception failure)
            {
                Log.Exception(failure);
            }
        }

        e.Phase = outerPhase;
    }

    public static Vector2 ToLocal(UiNode node, Vector2 screen) => Matrix3x2.Invert(UiCanvas.PlacementOf(node), out var toLocal)
        ? Vector2.Transform(UiCanvas.ScreenToCanvas(screen), toLocal)
        : Vector2.Zero;

    /// <summary>Where a node of a canvas stands on the screen.</summary>
    public static Vector2 ToScreen(Node node) => ToScreen(node, Vector2.Zero);

    public static Vector2 ToScreen(Node node, Vector2 local) =>
        UiCanvas.CanvasToScreen(Vector2.Transform(local, UiCanvas.PlacementOf(node)));

    /// <summary>The middle of a node's rectangle on the screen, wherever its pivot is.</summary>
    public static Vector2 CenterOf(Node node) => ToScreen(node, node is UiNode rect ? rect.Area.Center : Vector2.Zero);

    internal static bool IsShown(Node? node) => node != null && node.Exists() && node.ActiveInHierarchy;

    private static bool Listens(Component component, PointerPhase phase) =>
        component is IPointerListener listener && component.Enabled && component.Exists() && listener.Handles(phase);
}
