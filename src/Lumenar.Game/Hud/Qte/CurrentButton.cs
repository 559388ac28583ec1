namespace Lumenar.Game.Hud.Qte;

/// <summary>A timed button that has been shown: its row, its place in the area and whether it was tapped.</summary>
public sealed class CurrentButton
{
    public int id;
    public float x;
    public float y;
    public bool hadClick;
}
