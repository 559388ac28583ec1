namespace Lumenar.Game.Hud.Tutorial;

/// <summary>Describes a pointing finger and its speech bubble.</summary>
public sealed class TipInfo
{
    public Node FingerParent = null!;
    public bool showLight;

    /// <summary>The bubble's text; empty for no bubble.</summary>
    public string tip = "";

    /// <summary>The bubble's parent. Its first visual also gives the finger its sorting order.</summary>
    public Node TipParent = null!;

    /// <summary>The sibling that the bubble is placed after.</summary>
    public Node? TipBrother;
    public Vector3 tipPos;

    /// <summary>Seconds until the finger goes; with 0 or less it stays.</summary>
    public float destoryTm = -1;
    public Sound? audioClip;
}
