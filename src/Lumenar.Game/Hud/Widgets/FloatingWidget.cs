namespace Lumenar.Game.Hud.Widgets;

/// <summary>A pooled widget that appears over a fighter for a moment.</summary>
public abstract class FloatingWidget : Component
{
    /// <summary>Seconds until it returns to its pool.</summary>
    public float showTime;

    protected static float HeightOf(RoleBase fighter) => fighter.Get<CapsuleMover>()!.Height * fighter.Node.LocalScale.X;

    protected bool FloatOver(RoleBase fighter, float height) => Node.PlaceOver(fighter.curTransform.Position + Vector3.UnitY * height);

    protected void HideLater(bool inRealTime) => Tool.SetCoroutine(this, Hide, showTime, inRealTime);

    private void Hide()
    {
        Node.KillTweens();
        Node.Active = false;
    }
}

/// <summary>A floating widget that shows up to five digits.</summary>
public abstract class FloatingNumber : FloatingWidget
{
    /// <summary>Five digit images, in reading order.</summary>
    public UiImage[] imgNum = [];
    public Picture[] spNum = [];

    private const int Largest = 99999;

    /// <summary>Writes a number. Zero or less hides the widget and gives false.</summary>
    protected bool Write(int num)
    {
        Digits.Show(imgNum, spNum, Math.Clamp(num, 0, Largest), DigitOrder.Reading);
        if (num <= 0)
            Node.Active = false;

        return num > 0;
    }
}
