namespace Lumenar.Game.Screens;

/// <summary>Small operations on the groups of nodes and buttons that menu screens are made of.</summary>
public static class MenuWidgets
{
    public static void ShowAll(this IEnumerable<Node> nodes, bool shown)
    {
        foreach (Node node in nodes)
            node.Active = shown;
    }

    public static void ShowAll(this IEnumerable<Component> widgets, bool shown)
    {
        foreach (Component widget in widgets)
            widget.Node.Active = shown;
    }

    public static void ShowOnly(this IReadOnlyList<Node> nodes, int index)
    {
        for (int i = 0; i < nodes.Count; i++)
            nodes[i].Active = i == index;
    }

    public static void ShowOnly(this IReadOnlyList<Component> widgets, int index)
    {
        for (int i = 0; i < widgets.Count; i++)
            widgets[i].Node.Active = i == index;
    }

    /// <summary>Hides and shows an effect, which starts it from the beginning.</summary>
    public static void Replay(this Node effect)
    {
        effect.Active = false;
        effect.Active = true;
    }

    /// <summary>A star's child 0 is its lit look and child 1 its dark one.</summary>
    public static void LightStar(this Node star, bool lit)
    {
        star.Children[0].Active = lit;
        star.Children[1].Active = !lit;
    }

    public static void LightStars(this IReadOnlyList<Node> stars, int count)
    {
        for (int i = 0; i < stars.Count; i++)
            stars[i].LightStar(i < count);
    }

    public static void BindClicks(OnTouchEventHandle handler, params UiButton[] buttons)
    {
        foreach (UiButton button in buttons)
            EventTriggerListener.Get(button.Node).SetEventHandle(EnumTouchEventType.OnClick, handler, []);
    }

    /// <summary>Binds a list of buttons so that each passes its place in the list; read it back with <see cref="IndexOf"/>.</summary>
    public static void BindIndexedClicks(OnTouchEventHandle handler, UiButton[] buttons)
    {
        for (int i = 0; i < buttons.Length; i++)
            EventTriggerListener.Get(buttons[i].Node).SetEventHandle(EnumTouchEventType.OnClick, handler, [i]);
    }

    public static int IndexOf(object[] parameters) => parameters is [int index, ..] ? index : 0;
}
