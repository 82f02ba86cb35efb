using System.Numerics;
using Zoo.Engine.UI;

namespace Zoo.Engine.Tests.UI;

// The wrapper measures each candidate line where it stands in its buffer; blanks, empty paragraphs and words
// longer than a line are where that could go wrong.
public class TextWrapperTests
{
    // One unit a character, the widest line counting.
    sealed class CharWidths : ITextMeasurer
    {
        public Vector2 Measure(string text, float fontSize) => new(text.Split('\n').Max(l => l.Length), 1f);
    }

    [Theory]
    [InlineData("short", null)]
    [InlineData("a\n\nb c", null)]
    [InlineData("  two  spaces   here ", "two spaces\nhere")]
    [InlineData("first line here\n\nlast", "first line\nhere\n\nlast")]
    [InlineData("supercalifragilistic word", "supercalifragilistic\nword")]
    [InlineData("  leading and trailing  ", "leading\nand\ntrailing")]
    [InlineData("one two three four five six", "one two\nthree four\nfive six")]
    public void Texts_wrap_at_blanks_to_ten_characters(string text, string? wrapped)
    {
        var into = new char[text.Length];
        var length = TextWrapper.Wrap(text, new CharWidths(), 1f, 10f, into);
        Assert.Equal(wrapped, length < 0 ? null : new string(into, 0, length));
    }
}
