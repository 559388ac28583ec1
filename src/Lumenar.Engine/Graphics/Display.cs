namespace Lumenar.Engine.Graphics;

/// <summary>The 16:9 picture inside the window. Screen points count its pixels from the bottom-left corner.</summary>
public static class Display
{
    public const int DefaultWidth = 1280;
    public const int DefaultHeight = 720;

    private static readonly PerWorld<int> width = new(() => DefaultWidth);
    private static readonly PerWorld<int> height = new(() => DefaultHeight);
    private static readonly PerWorld<bool> keepAwake = new();

    public static int Width
    {
        get => width.Value;
        set => width.Value = value;
    }

    public static int Height
    {
        get => height.Value;
        set => height.Value = value;
    }

    /// <summary>Whether the game asks that the screen does not dim while nobody touches it.</summary>
    public static bool KeepAwake
    {
        get => keepAwake.Value;
        set => keepAwake.Value = value;
    }
}
