namespace Lumenar.Game.Hud.Bars;

/// <summary>The pooled break-free bar, which fills as a bite or a swallow runs out.</summary>
public sealed class TimeReduce : Component
{
    public UiImage TimeIma = null!;

    /// <summary>Rides on the edge of the fill.</summary>
    public Node objLight = null!;

    private const float BarRight = 143.7f;
    private const float BarWidth = 231.7f;
    private const float HeightOnScreen = 80;

    public void showTimeNum(float tempTimeNum, float baseNum)
    {
        float left = tempTimeNum / baseNum;
        TimeIma.Fill = 1 - left;
        objLight.LocalPosition = objLight.LocalPosition.WithX(BarRight - BarWidth * left);
    }

    protected override void OnEnabled() => ((UiNode)Node).AnchoredPosition = new Vector2(0, HeightOnScreen);
}
