using Raylib_cs;

namespace Zoo.Desktop.Ui;

// raylib packs a font's glyphs into a power-of-two atlas, white with the coverage in its alpha, and fills about
// half its rows. Kept as coverage alone and cut below the last glyph, an atlas takes a quarter of that memory.
static unsafe class FontAtlas
{
    // Rows kept come in whole blocks of this many, so the first mipmap levels halve the height exactly and
    // sample the same texels as a power-of-two atlas.
    const int RowBlock = 16;

    // The rows a text samples: every glyph with its padding below.
    public static int UsedHeight(ReadOnlySpan<Rectangle> recs, int padding, int height)
    {
        var bottom = 0;
        foreach (var rec in recs) bottom = Math.Max(bottom, (int)MathF.Ceiling(rec.Y + rec.Height) + padding);
        return Math.Min(height, (bottom + RowBlock - 1) / RowBlock * RowBlock);
    }

    // A one-channel copy of the used rows of a white atlas with coverage in its alpha; the atlas is freed.
    public static Image Coverage(Image greyAlpha, int height)
    {
        var coverage = new Image
        {
            Width = greyAlpha.Width,
            Height = height,
            Mipmaps = 1,
            Format = PixelFormat.UncompressedGrayscale,
            Data = Raylib.MemAlloc((uint)(greyAlpha.Width * height)),
        };
        var from = (byte*)greyAlpha.Data;
        var to = (byte*)coverage.Data;
        for (var i = 0; i < greyAlpha.Width * height; i++) to[i] = from[2 * i + 1];
        Raylib.UnloadImage(greyAlpha);
        return coverage;
    }

    // Back to white with coverage in alpha, mipmap levels included, where one channel cannot be shown as that.
    public static Image GreyAlpha(Image coverage)
    {
        var bytes = Bytes(coverage.Width, coverage.Height, coverage.Mipmaps);
        var greyAlpha = coverage with { Format = PixelFormat.UncompressedGrayAlpha, Data = Raylib.MemAlloc((uint)(2 * bytes)) };
        var from = (byte*)coverage.Data;
        var to = (byte*)greyAlpha.Data;
        for (var i = 0; i < bytes; i++)
        {
            to[2 * i] = 255;
            to[2 * i + 1] = from[i];
        }
        return greyAlpha;
    }

    // One byte a pixel over every mipmap level, each half the last, as raylib and the graphics card lay them out.
    public static int Bytes(int width, int height, int mipmaps)
    {
        var bytes = 0;
        for (var level = 0; level < mipmaps; level++)
        {
            bytes += width * height;
            width = Math.Max(1, width / 2);
            height = Math.Max(1, height / 2);
        }
        return bytes;
    }
}
