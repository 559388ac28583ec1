namespace Lumenar.Engine.Canvas;

/// <summary>How a partly filled image is cut: from the left, from the bottom, or clockwise from the top.</summary>
public enum FillKind
{
    None,
    Horizontal,
    Vertical,
    Radial,
}

/// <summary>A picture, or a plain rectangle when it has none. A picture with a border is stretched in nine slices.</summary>
public sealed class UiImage : UiGraphic
{
    public Picture? Picture;
    public FillKind FillKind;

    /// <summary>Fills from the right, from the top, or anticlockwise.</summary>
    public bool FillReversed;

    /// <summary>Adds its light to what lies behind instead of covering it.</summary>
    public bool Additive;

    /// <summary>Shrinks the picture along one axis rather than distort it.</summary>
    public bool KeepsAspect;

    private float fill = 1;

    public UiImage() => BlocksTaps = true;

    /// <summary>The part that is drawn, kept within 0 to 1.</summary>
    public float Fill
    {
        get => fill;
        set => fill = float.IsNaN(value) ? 0 : Maths.Clamp01(value);
    }
}
