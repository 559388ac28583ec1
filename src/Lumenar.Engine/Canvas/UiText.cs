namespace Lumenar.Engine.Canvas;

/// <summary>The plain face is for reading, the heavy italic one for titles and numbers.</summary>
public enum TextFace
{
    Plain,
    Heavy,
}

/// <summary>Where a text stands in its rectangle.</summary>
public enum TextAlign
{
    TopLeft,
    Top,
    TopRight,
    Left,
    Center,
    Right,
    BottomLeft,
    Bottom,
    BottomRight,
}

/// <summary>A text. <c>&lt;color=#RRGGBB&gt;</c> or <c>&lt;color=red&gt;</c> up to <c>&lt;/color&gt;</c> recolours a stretch.</summary>
public sealed class UiText : UiGraphic
{
    public string Text = "";

    /// <summary>The height of the em square, in canvas units.</summary>
    public float FontSize = 20;

    public TextFace Face;
    public TextAlign Align = TextAlign.Center;

    /// <summary>Breaks lines at the rectangle's width.</summary>
    public bool Wraps;

    /// <summary>Makes the letters smaller when the text would leave its rectangle, down to a quarter of their size.</summary>
    public bool ShrinksToFit = true;

    /// <summary>From one line to the next, in font sizes.</summary>
    public float LineSpacing = 1.25f;

    /// <summary>Extra room after each letter, in font sizes.</summary>
    public float Tracking;

    /// <summary>In canvas units; 0 draws no outline.</summary>
    public float OutlineWidth;

    public Rgba OutlineColor = Rgba.Black;

    /// <summary>In canvas units; zero draws no shadow.</summary>
    public Vector2 ShadowOffset;

    public Rgba ShadowColor = new(0, 0, 0, 0.6f);
}
