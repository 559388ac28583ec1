/*
 * Checks line breaks, colour tags and shrinking of text laid out in a box 100 units wide. The test
 * class serves as the layout's source of letter widths and gives every letter the same one, so
 * breaks depend on letter counts alone.
 */
namespace Lumenar.Engine.Tests.Canvas;

public sealed class TextLayoutTests : CanvasFixture, ILetterWidths
{
    public float AdvanceOf(char letter, TextFace face) => 0.5f;

    [Theory]
    [InlineData("one two three", "one two|three")]
    [InlineData("a\nb", "a|b")]
    [InlineData("守卫飞船守卫飞船守卫飞船", "守卫飞船守卫飞船守卫|飞船")]
    [InlineData("<color='orange'>tenletters</color>", "tenletters")]
    [InlineData("1 <color=x", "1 <color=x")]
    public void Lines_break_between_words_and_tags_take_no_room(string text, string lines)
    {
        // Letters left at the default pen are skipped, and the rest are grouped into rows by
        // height.
        var letters = Arrange(new UiText { Text = text, Wraps = true }).Where(letter => letter.Pen != default);
        var rows = letters.GroupBy(letter => letter.Pen.Y, letter => letter.Letter).Select(row => new string([.. row]));

        Assert.Equal(lines, string.Join("|", rows));
    }

    [Fact]
    public void Tags_nest_and_give_back_the_outer_colour()
    {
        var letters = Arrange(new UiText { Text = "a<color=#FF0000>b<color=#00FF0000>c</color>d</color>e" });

        // Null means that no tag colours the letter. The last two digits of the longer code are
        // the alpha, here 0.
        Assert.Equal([null, new Rgba(1, 0, 0), new Rgba(0, 1, 0, 0), new Rgba(1, 0, 0), null], letters.Select(letter => letter.Color));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_long_text_shrinks_into_its_rectangle(bool wraps)
    {
        var text = new UiText { Text = "a long line of words", FontSize = 32, Wraps = wraps, Align = TextAlign.TopLeft };

        var letters = Arrange(text);

        // The left edge of the box is at -50.
        Assert.Equal(-50, letters[0].Pen.X);
        Assert.All(letters, letter => Assert.True(letter.Pen is { X: < 50, Y: > -50 and < 50 }));
    }

    private PlacedLetter[] Arrange(UiText text) => new TextLayout(this).Arrange(Box("text").Add(text)).ToArray();
}
