/*
 * Breaks text into lines by measuring each candidate line with the given measurer and starting a
 * new one where it would pass the width.
 */
using System.Text;

namespace Zoo.Engine.UI;

// Greedy word wrap: words go on the current line while it fits; a word longer than a line stands alone.
static class TextWrapper
{
    public static string Wrap(string text, ITextMeasurer measurer, float fontSize, float width)
    {
        // Text that already fits is returned as it is, repeated spaces included; the split below
        // drops empty words, so wrapped text has single spaces.
        if (measurer.Measure(text, fontSize).X <= width) return text;
        var result = new StringBuilder(text.Length + 8);
        var paragraphs = text.Split('\n');
        for (var p = 0; p < paragraphs.Length; p++)
        {
            if (p > 0) result.Append('\n');
            var line = new StringBuilder();
            foreach (var word in paragraphs[p].Split(' ', StringSplitOptions.RemoveEmptyEntries))
            {
                var candidate = line.Length == 0 ? word : line + " " + word;
                // Without the length check, a first word wider than the box would put an empty
                // line before itself.
                if (line.Length > 0 && measurer.Measure(candidate, fontSize).X > width)
                {
                    result.Append(line).Append('\n');
                    line.Clear().Append(word);
                }
                else
                {
                    line.Clear().Append(candidate);
                }
            }
            result.Append(line);
        }
        return result.ToString();
    }
}
