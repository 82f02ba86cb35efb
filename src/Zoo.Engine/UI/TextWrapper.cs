namespace Zoo.Engine.UI;

// Greedy word wrap: words go on the current line while it fits; a word longer than a line stands alone.
static class TextWrapper
{
    // The wrapped text is written into into, which must hold text.Length characters, and its length returned;
    // -1 when the text fits as it is. Each candidate line is measured where it stands in into, so wrapping makes
    // nothing.
    public static int Wrap(string text, ITextMeasurer measurer, float fontSize, float width, Span<char> into)
    {
        if (measurer.Measure(text, fontSize).X <= width) return -1;
        var length = 0;
        var paragraphs = text.AsSpan();
        var first = true;
        while (true)
        {
            var end = paragraphs.IndexOf('\n');
            var paragraph = end < 0 ? paragraphs : paragraphs[..end];
            if (!first) into[length++] = '\n';
            first = false;
            length = WrapParagraph(paragraph, measurer, fontSize, width, into, length);
            if (end < 0) return length;
            paragraphs = paragraphs[(end + 1)..];
        }
    }

    // Words are separated by blanks, runs of blanks counting as one; a blank that would overflow its line
    // becomes the line break.
    static int WrapParagraph(ReadOnlySpan<char> paragraph, ITextMeasurer measurer, float fontSize, float width, Span<char> into, int length)
    {
        var lineStart = length;
        var empty = true;
        foreach (var range in paragraph.Split(' '))
        {
            var word = paragraph[range];
            if (word.IsEmpty) continue;
            if (empty)
            {
                word.CopyTo(into[length..]);
                length += word.Length;
                empty = false;
                continue;
            }
            var blank = length;
            into[length++] = ' ';
            word.CopyTo(into[length..]);
            length += word.Length;
            if (measurer.Measure(into[lineStart..length], fontSize).X <= width) continue;
            into[blank] = '\n';
            lineStart = blank + 1;
        }
        return length;
    }
}
