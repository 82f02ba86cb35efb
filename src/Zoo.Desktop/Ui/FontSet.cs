using System.Numerics;
using Raylib_cs;
using Zoo.Engine.UI;

namespace Zoo.Desktop.Ui;

// The game's rounded font, rasterised at a ladder of sizes. A text is drawn from the smallest size at least as
// large as it needs, scaled down with filtering, so it stays sharp at every size. The measurer gives the UI
// the same metrics the painter draws with.
public sealed unsafe class FontSet : ITextMeasurer, IDisposable
{
    public const string FileName = "Quicksand-Bold.ttf";
    static readonly int[] Sizes = [16, 24, 34, 48, 68, 96, 136];

    readonly Font[] fonts;
    readonly bool builtIn;

    public FontSet(Action<string> warn)
    {
        var path = Path.Combine(AppContext.BaseDirectory, "Assets", "Fonts", FileName);
        fonts = new Font[Sizes.Length];
        if (!File.Exists(path))
        {
            warn($"font {FileName} is missing; texts use the built-in font");
            builtIn = true;
            Array.Fill(fonts, Raylib.GetFontDefault());
            return;
        }
        var codepoints = Codepoints();
        for (var i = 0; i < Sizes.Length; i++)
        {
            fonts[i] = Raylib.LoadFontEx(path, Sizes[i], codepoints, codepoints.Length);
            Raylib.GenTextureMipmaps(ref fonts[i].Texture);
            Raylib.SetTextureFilter(fonts[i].Texture, TextureFilter.Trilinear);
        }
    }

    // Latin letters with accents, and the typographic dashes, quotes and ellipsis.
    static int[] Codepoints()
    {
        var list = new List<int>();
        for (var c = 32; c < 127; c++) list.Add(c);
        for (var c = 160; c < 256; c++) list.Add(c);
        list.AddRange([0x2013, 0x2014, 0x2018, 0x2019, 0x201C, 0x201D, 0x2022, 0x2026, 0x20AC]);
        return list.ToArray();
    }

    public Font For(float pixelSize)
    {
        for (var i = 0; i < Sizes.Length; i++)
            if (Sizes[i] >= pixelSize) return fonts[i];
        return fonts[^1];
    }

    public static float Spacing(float pixelSize) => pixelSize * 0.02f;

    // Lines of a wrapped text sit this many font sizes apart.
    public const float LineAdvance = 1.2f;

    public static float BlockHeight(int lines, float fontSize) => fontSize + (lines - 1) * fontSize * LineAdvance;

    public Vector2 Measure(string text, float fontSize)
    {
        if (text.Length == 0 || fontSize <= 0) return Vector2.Zero;
        var lines = text.Split('\n');
        var width = 0f;
        foreach (var line in lines)
            width = MathF.Max(width, Raylib.MeasureTextEx(For(fontSize), line, fontSize, Spacing(fontSize)).X);
        return new Vector2(width, BlockHeight(lines.Length, fontSize));
    }

    public Vector2 Measure(sbyte* utf8, float fontSize) =>
        fontSize <= 0 ? Vector2.Zero : Raylib.MeasureTextEx(For(fontSize), utf8, fontSize, Spacing(fontSize));

    public void Dispose()
    {
        if (builtIn) return;
        foreach (var font in fonts) Raylib.UnloadFont(font);
    }
}
