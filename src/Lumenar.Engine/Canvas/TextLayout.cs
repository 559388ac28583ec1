using System.Runtime.InteropServices;

namespace Lumenar.Engine.Canvas;

/// <summary>What laying out a text needs to know of the typefaces.</summary>
public interface ILetterWidths
{
    /// <summary>How far the pen moves over a letter, in font sizes.</summary>
    float AdvanceOf(char letter, TextFace face);
}

/// <summary>A letter, the point of the baseline where it starts, and the colour that a tag gave it.</summary>
public record struct PlacedLetter(char Letter, float Advance, Rgba? Color, Vector2 Pen = default);

/// <summary>Breaks, shrinks and aligns a text in its rectangle. Each result lasts until the next call; nothing is allocated.</summary>
public sealed class TextLayout(ILetterWidths widths)
{
    /// <summary>The height of a capital, in font sizes. Capitals are what is centred in a line.</summary>
    public const float CapHeight = 0.71f;

    private const float ShrinkStep = 0.94f;
    private const float SmallestShare = 0.25f;
    private const char FirstIdeograph = '\u2E80';

    private readonly List<PlacedLetter> letters = [];
    private readonly List<(int Start, int End, float Width)> lines = [];
    private readonly Stack<Rgba> colors = [];

    /// <summary>The font size of the last text after shrinking.</summary>
    public float FontSize { get; private set; }

    public ReadOnlySpan<PlacedLetter> Arrange(UiText text)
    {
        Read(text);
        var area = text.Rect.Area;
        FontSize = text.FontSize;
        var block = BreakLines(text);
        while (text.ShrinksToFit && FontSize > text.FontSize * SmallestShare && (block.X > area.Size.X || block.Y > area.Size.Y))
        {
            FontSize *= ShrinkStep;
            block = BreakLines(text);
        }

        var align = new Vector2((int)text.Align % 3, (int)text.Align / 3) / 2;
        float baseline = area.Max.Y - (area.Size.Y - block.Y) * align.Y - FontSize * (1 + CapHeight) / 2;
        var placed = CollectionsMarshal.AsSpan(letters);
        foreach (var (start, end, width) in lines)
        {
            float x = area.Min.X + (area.Size.X - width) * align.X;
            for (int i = start; i < end; i++)
            {
                placed[i].Pen = new Vector2(x, baseline);
                x += placed[i].Advance * FontSize;
            }

            baseline -= FontSize * text.LineSpacing;
        }

        return placed;
    }

    private void Read(UiText text)
    {
        letters.Clear();
        colors.Clear();
        for (var rest = text.Text.AsSpan(); !rest.IsEmpty;)
        {
            if (ColorTags.StartsWithOpening(rest, out var color, out int length))
            {
                colors.Push(color);
            }
            else if (colors.Count > 0 && rest.StartsWith(ColorTags.Close))
            {
                colors.Pop();
                length = ColorTags.Close.Length;
            }
            else
            {
                float advance = char.IsControl(rest[0]) ? 0 : widths.AdvanceOf(rest[0], text.Face) + text.Tracking;
                letters.Add(new PlacedLetter(rest[0], advance, colors.Count > 0 ? colors.Peek() : null));
                length = 1;
            }

            rest = rest[length..];
        }
    }

    /// <summary>Fills the list of lines at the current font size, and gives the size of the whole block.</summary>
    private Vector2 BreakLines(UiText text)
    {
        lines.Clear();
        float room = text.Wraps ? text.Rect.Size.X : float.MaxValue;
        float widest = 0;
        for (int start = 0; start < letters.Count;)
        {
            var (end, width) = EndOfLine(start, room);
            lines.Add((start, end, width));
            widest = MathF.Max(widest, width);
            start = end < letters.Count && letters[end].Letter is ' ' or '\n' ? end + 1 : end;
        }

        return new Vector2(widest, FontSize * (1 + (lines.Count - 1) * text.LineSpacing));
    }

    // A word that is too long for a line is not split: it makes the text shrink instead.
    private (int End, float Width) EndOfLine(int start, float room)
    {
        (int End, float Width)? lastBreak = null;
        float width = 0;
        int i = start;
        for (; i < letters.Count && letters[i].Letter != '\n'; i++)
        {
            if (i > start && letters[i].Letter is ' ' or >= FirstIdeograph)
                lastBreak = (i, width);

            width += letters[i].Advance * FontSize;
            if (width > room && lastBreak is { } fitting)
                return fitting;
        }

        return (i, width);
    }
}
