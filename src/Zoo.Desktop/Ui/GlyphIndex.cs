using Raylib_cs;

namespace Zoo.Desktop.Ui;

// A font's glyph for each codepoint, looked up without raylib's search through every glyph. A codepoint the font
// lacks draws as its question mark, as raylib's own lookup does.
sealed unsafe class GlyphIndex
{
    const int Direct = 256;

    readonly int[] direct = new int[Direct];
    readonly Dictionary<int, int> others = new();
    readonly int fallback;

    public GlyphIndex(Font font)
    {
        for (var g = font.GlyphCount - 1; g >= 0; g--)
        {
            var value = font.Glyphs[g].Value;
            if (value == '?') fallback = g;
        }
        Array.Fill(direct, fallback);
        for (var g = font.GlyphCount - 1; g >= 0; g--)
        {
            var value = font.Glyphs[g].Value;
            if (value is >= 0 and < Direct) direct[value] = g;
            else others[value] = g;
        }
    }

    public int Of(int codepoint) =>
        codepoint is >= 0 and < Direct ? direct[codepoint] : others.GetValueOrDefault(codepoint, fallback);
}
