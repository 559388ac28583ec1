namespace Lumenar.Game.Hud.Widgets;

/// <summary>Holds a number and the digit images of its children for a template; it draws nothing itself.</summary>
public sealed class SpriteNumber : Component
{
    public bool beCell;
    public bool beShowZero;

    public List<UiImage> NumImage = [];
    public int nums;
    public int curnums = -1;

    public void setNumber(int num) => nums = num;

    protected override void OnCreated() => NumImage = [.. Node.Children.Select(child => child.Get<UiImage>()).OfType<UiImage>()];

    protected override void OnUpdate() => curnums = nums;
}
