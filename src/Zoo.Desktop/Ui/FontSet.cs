using System.Buffers;
using System.Numerics;
using System.Text;
using Raylib_cs;
using Zoo.Engine.UI;

namespace Zoo.Desktop.Ui;

// The game's rounded font, rasterised at a ladder of sizes. A text is drawn from the smallest size at least as
// large as it needs, scaled down with filtering, so it stays sharp at every size. The measurer gives the UI
// the same metrics the painter draws with. The small sizes are rasterised on workers from the start, the large
// ones when a text first needs them (`FontLadder`); each reaches the graphics card when a text first needs it, so
// that the first frame waits only for the small sizes it shows.
public sealed unsafe class FontSet : ITextMeasurer, IDisposable
{
    public const string FileName = "Quicksand-Bold.ttf";
    // Built into the assembly, so a published single file reads it from memory and unpacks nothing for it.
    const string ResourceName = "Fonts/" + FileName;
    static readonly int[] Sizes = FontLadder.Sizes;

    readonly byte[] file;
    readonly int[] codepoints;
    // Null without a font file; a size's entry is null until it is asked for.
    readonly Task<FontRaster>?[]? rasters;
    readonly Font[] fonts = new Font[Sizes.Length];
    readonly bool[] uploaded = new bool[Sizes.Length];
    readonly bool[] ready = new bool[Sizes.Length];
    readonly GlyphIndex[] indices = new GlyphIndex[Sizes.Length];
    readonly Action<string> warn;

    FontSet(byte[] file, int[] codepoints, Task<FontRaster>?[]? rasters, Action<string> warn)
    {
        this.file = file;
        this.codepoints = codepoints;
        this.rasters = rasters;
        this.warn = warn;
    }

    // Needs no window yet: call it before opening one.
    public static FontSet Start(Action<string> warn)
    {
        if (File() is not { } file)
        {
            warn($"font {FileName} is missing; texts use the built-in font");
            return new FontSet([], [], null, warn);
        }
        var codepoints = Codepoints();
        var rasters = new Task<FontRaster>?[Sizes.Length];
        for (var i = 0; i < Sizes.Length; i++)
            if (!FontLadder.IsLazy(i)) rasters[i] = FontRaster.Start(file, Sizes[i], codepoints);
        return new FontSet(file, codepoints, rasters, warn);
    }

    internal static byte[]? File()
    {
        using var stream = typeof(FontSet).Assembly.GetManifestResourceStream(ResourceName);
        if (stream is null) return null;
        var file = new byte[stream.Length];
        stream.ReadExactly(file);
        return file;
    }

    // Latin letters with accents, and the typographic dashes, quotes and ellipsis.
    internal static int[] Codepoints()
    {
        var list = new List<int>();
        for (var c = 32; c < 127; c++) list.Add(c);
        for (var c = 160; c < 256; c++) list.Add(c);
        list.AddRange([0x2013, 0x2014, 0x2018, 0x2019, 0x201C, 0x201D, 0x2022, 0x2026, 0x20AC]);
        return list.ToArray();
    }

    public Font For(float pixelSize) => fonts[SizeIndex(pixelSize)];

    int SizeIndex(float pixelSize)
    {
        var wanted = FontLadder.Wanted(pixelSize);
        if (uploaded[wanted]) return wanted;
        // A small size waits for its worker, as every size did; a large one is drawn from another meanwhile.
        if (rasters == null || !FontLadder.IsLazy(wanted))
        {
            Upload(wanted);
            return wanted;
        }
        rasters[wanted] ??= FontRaster.Start(file, Sizes[wanted], codepoints);
        for (var i = 0; i < Sizes.Length; i++) ready[i] = uploaded[i] || rasters[i]?.IsCompleted == true;
        var pick = FontLadder.Pick(wanted, ready);
        if (pick < 0) pick = FontLadder.LargestFromStart;
        if (!uploaded[pick]) Upload(pick);
        return pick;
    }

    // Uploads the smallest size that is rasterised but not yet on the graphics card, if there is one; never
    // waits for a worker.
    public void UploadNext()
    {
        for (var i = 0; i < Sizes.Length; i++)
        {
            if (uploaded[i] || (rasters != null && rasters[i] == null)) continue;
            if (rasters == null || rasters[i]!.IsCompleted) Upload(i);
            return;
        }
    }

    void Upload(int i)
    {
        uploaded[i] = true;
        var raster = rasters?[i]?.Result ?? default;
        if (raster.Loaded)
        {
            fonts[i] = raster.Upload();
        }
        else
        {
            if (rasters != null) warn($"font {FileName} could not be read at size {Sizes[i]}; its texts use the built-in font");
            fonts[i] = Raylib.GetFontDefault();
        }
        indices[i] = new GlyphIndex(fonts[i]);
    }

    // One line of zero-terminated UTF-8 as glyph quads, placed as raylib's own text drawing places them.
    internal void Draw(UiQuads quads, ReadOnlySpan<byte> utf8, Vector2 position, float pixelSize, Color tint)
    {
        var i = SizeIndex(pixelSize);
        var font = fonts[i];
        var index = indices[i];
        var scale = pixelSize / font.BaseSize;
        var spacing = Spacing(pixelSize);
        var padding = font.GlyphPadding;
        var x = position.X;
        while (utf8.Length > 0 && utf8[0] != 0)
        {
            System.Text.Rune.DecodeFromUtf8(utf8, out var rune, out var used);
            utf8 = utf8[used..];
            var g = index.Of(rune.Value);
            var glyph = font.Glyphs[g];
            var rec = font.Recs[g];
            if (rune.Value != ' ' && rune.Value != '\t')
            {
                quads.Add(font.Texture,
                    new Rectangle(rec.X - padding, rec.Y - padding, rec.Width + 2f * padding, rec.Height + 2f * padding),
                    new Rectangle(x + (glyph.OffsetX - padding) * scale, position.Y + (glyph.OffsetY - padding) * scale,
                        (rec.Width + 2f * padding) * scale, (rec.Height + 2f * padding) * scale),
                    tint);
            }
            x += (glyph.AdvanceX == 0 ? rec.Width : glyph.AdvanceX) * scale + spacing;
        }
    }

    public static float Spacing(float pixelSize) => pixelSize * 0.02f;

    // Lines of a wrapped text sit this many font sizes apart.
    public const float LineAdvance = 1.2f;

    public static float BlockHeight(int lines, float fontSize) => fontSize + (lines - 1) * fontSize * LineAdvance;

    public Vector2 Measure(string text, float fontSize) => Measure(text.AsSpan(), fontSize);

    // Each line is encoded into a buffer on the stack (or borrowed, for a long one), so fitting a label that
    // changed makes nothing.
    public Vector2 Measure(ReadOnlySpan<char> text, float fontSize)
    {
        if (text.Length == 0 || fontSize <= 0) return Vector2.Zero;
        var width = 0f;
        var lines = 0;
        foreach (var range in text.Split('\n'))
        {
            lines++;
            width = MathF.Max(width, MeasureLine(text[range], fontSize));
        }
        return new Vector2(width, BlockHeight(lines, fontSize));
    }

    float MeasureLine(ReadOnlySpan<char> line, float fontSize)
    {
        var size = Encoding.UTF8.GetMaxByteCount(line.Length) + 1;
        var borrowed = size > 512 ? ArrayPool<byte>.Shared.Rent(size) : null;
        var utf8 = borrowed ?? stackalloc byte[size];
        try
        {
            utf8[Encoding.UTF8.GetBytes(line, utf8)] = 0;
            fixed (byte* bytes = utf8) return Raylib.MeasureTextEx(For(fontSize), (sbyte*)bytes, fontSize, Spacing(fontSize)).X;
        }
        finally
        {
            if (borrowed != null) ArrayPool<byte>.Shared.Return(borrowed);
        }
    }

    public Vector2 Measure(sbyte* utf8, float fontSize) =>
        fontSize <= 0 ? Vector2.Zero : Raylib.MeasureTextEx(For(fontSize), utf8, fontSize, Spacing(fontSize));

    public void Dispose()
    {
        if (rasters == null) return;
        for (var i = 0; i < Sizes.Length; i++)
        {
            if (rasters[i] is not { } started) continue;
            var raster = started.Result;
            if (!uploaded[i]) raster.Free();
            else if (raster.Loaded) Raylib.UnloadFont(fonts[i]);
        }
    }
}
