namespace Lumenar.Desktop.Drawing.Flat;

/// <summary>The widths of the letters that the window draws, for laying texts out without drawing them.</summary>
public sealed class LetterWidths : ILetterWidths
{
    private readonly Typefaces faces = new();

    public float AdvanceOf(char letter, TextFace face) => faces.AdvanceOf(letter, face);
}
