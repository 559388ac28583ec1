namespace Lumenar.Game.Screens.Progression.Showcase;

/// <summary>A row of page dots.</summary>
public sealed class SelectPoint : Component
{
    /// <summary>Child 0 of each dot is its unlit look and child 1 its lit one.</summary>
    public Node[] pointsTF = [];

    public void hidePoints()
    {
        foreach (Node dot in pointsTF)
            Light(dot, false);
    }

    public void setPointIndex(int index)
    {
        hidePoints();
        if (index < pointsTF.Length)
            Light(pointsTF[index], true);
    }

    private static void Light(Node dot, bool lit)
    {
        dot.Children[0].Active = !lit;
        dot.Children[1].Active = lit;
    }
}
