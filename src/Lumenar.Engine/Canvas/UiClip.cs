namespace Lumenar.Engine.Canvas;

/// <summary>Whatever lies below this node is drawn and tapped only inside its rectangle.</summary>
public class UiClip : Component
{
    public UiNode Rect => (UiNode)Node;
}
