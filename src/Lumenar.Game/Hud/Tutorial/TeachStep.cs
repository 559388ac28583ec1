namespace Lumenar.Game.Hud.Tutorial;

/// <summary>A control that the tutorial overlay lifts out of its screen, and where to put it back.</summary>
public sealed class TeachStep
{
    public TeachEnum teachEnum;

    /// <summary>The control to lift.</summary>
    public Node TeachTF = null!;

    /// <summary>The sibling it goes back after; without one it becomes the first child.</summary>
    public Node? OriginalTopTF;
    public Node OriginalParentTF = null!;

    /// <summary>Whether particles and models below the control must be raised over the overlay too.</summary>
    public bool setSortingOrder;
    public int oriSortingOrder;
}
