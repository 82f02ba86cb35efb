using Raylib_cs;
using Zoo.Desktop.Ui;

namespace Zoo.Desktop.Tests;

// The game's own font, rasterised as the window does it, against the atlas raylib makes.
public unsafe class FontAtlasTests
{
    const int Padding = FontRaster.GlyphPadding;

    public static TheoryData<int> Sizes => new(FontLadder.Sizes);

    sealed class Raster : IDisposable
    {
        public readonly GlyphInfo* Glyphs;
        public readonly Rectangle* Recs;
        public readonly int Count;
        public Image Full;

        public Raster(int size)
        {
            var file = FontSet.File()!;
            var points = FontSet.Codepoints();
            Count = points.Length;
            fixed (byte* data = file)
            fixed (int* codepoints = points)
                Glyphs = Raylib.LoadFontData(data, file.Length, size, codepoints, Count, FontType.Default);
            Rectangle* recs;
            Full = Raylib.GenImageFontAtlas(Glyphs, &recs, Count, size, Padding, FontRaster.Packing(size));
            Recs = recs;
        }

        public ReadOnlySpan<Rectangle> RecSpan => new(Recs, Count);

        public byte Alpha(int x, int y) => ((byte*)Full.Data)[2 * (y * Full.Width + x) + 1];

        public void Dispose()
        {
            Raylib.UnloadImage(Full);
            Raylib.UnloadFontData(Glyphs, Count);
            Raylib.MemFree(Recs);
        }
    }

    static bool Overlap(Rectangle a, Rectangle b) =>
        a.X - Padding < b.X + b.Width + Padding && b.X - Padding < a.X + a.Width + Padding &&
        a.Y - Padding < b.Y + b.Height + Padding && b.Y - Padding < a.Y + a.Height + Padding;

    [Theory]
    [MemberData(nameof(Sizes))]
    public void The_cut_atlas_keeps_every_glyph_with_its_padding_and_drops_only_empty_rows(int size)
    {
        using var raster = new Raster(size);
        var full = raster.Full;
        var height = FontAtlas.UsedHeight(raster.RecSpan, Padding, full.Height);

        Assert.True(height < full.Height, $"size {size}: {height} of {full.Height} rows kept");
        var recs = raster.RecSpan;
        for (var g = 0; g < recs.Length; g++)
        {
            var rec = recs[g];
            Assert.True(rec.X >= Padding && rec.Y >= Padding, $"size {size}: {rec} starts inside its padding");
            Assert.True(rec.X + rec.Width + Padding <= full.Width && rec.Y + rec.Height + Padding <= height,
                $"size {size}: {rec} with its padding leaves the {full.Width} x {height} atlas");
            // A glyph the packer could not place is left anywhere.
            for (var other = 0; other < g; other++)
                Assert.False(Overlap(rec, recs[other]), $"size {size}: glyphs {other} and {g} overlap with their padding");
        }
        // raylib leaves a white block in the bottom corner, for shapes drawn from a font's texture; nothing here does.
        const int ShapesBlock = 3;
        for (var i = height * full.Width; i < full.Height * full.Width; i++)
        {
            var (x, y) = (i % full.Width, i / full.Width);
            if (x >= full.Width - ShapesBlock && y >= full.Height - ShapesBlock) continue;
            Assert.True(raster.Alpha(x, y) == 0, $"size {size}: a row cut away has coverage at {x}, {y}");
        }

        var expected = new byte[full.Width * height];
        for (var i = 0; i < expected.Length; i++) expected[i] = raster.Alpha(i % full.Width, i / full.Width);
        var coverage = FontAtlas.Coverage(full, height);
        raster.Full = coverage;
        Assert.Equal(PixelFormat.UncompressedGrayscale, coverage.Format);
        Assert.Equal((full.Width, height), (coverage.Width, coverage.Height));
        Assert.Equal(expected, new ReadOnlySpan<byte>(coverage.Data, expected.Length).ToArray());
    }

    // A small size is drawn from its mipmap levels; cut to a height that is not a power of two, its first five levels
    // (all a text drawn at a quarter of the size reaches) carry the same coverage as the two-channel atlas's did, and
    // showing two channels again gives that atlas back.
    [Theory]
    [InlineData(16)]
    [InlineData(24)]
    [InlineData(34)]
    public void A_cut_atlas_mipmaps_as_the_whole_one_did(int size)
    {
        Assert.True(size < FontRaster.UnmippedFrom);
        using var raster = new Raster(size);
        var whole = Raylib.ImageCopy(raster.Full);
        Raylib.ImageMipmaps(&whole);
        var cut = FontAtlas.Coverage(Raylib.ImageCopy(raster.Full), FontAtlas.UsedHeight(raster.RecSpan, Padding, raster.Full.Height));
        Raylib.ImageMipmaps(&cut);
        var shown = FontAtlas.GreyAlpha(cut);
        try
        {
            int wholeOffset = 0, cutOffset = 0, width = cut.Width, height = cut.Height, wholeHeight = whole.Height;
            for (var level = 0; level < 5; level++)
            {
                for (var i = 0; i < width * height; i++)
                {
                    var (x, y) = (i % width, i / width);
                    var old = ((byte*)whole.Data)[2 * (wholeOffset + i) + 1];
                    Assert.True(old == ((byte*)cut.Data)[cutOffset + i], $"size {size}, level {level}: coverage at {x}, {y}");
                    Assert.True(old == ((byte*)shown.Data)[2 * (cutOffset + i) + 1] && ((byte*)shown.Data)[2 * (cutOffset + i)] == 255,
                        $"size {size}, level {level}: shown as white with alpha at {x}, {y}");
                }
                wholeOffset += width * wholeHeight;
                cutOffset += width * height;
                (width, height, wholeHeight) = (width / 2, height / 2, wholeHeight / 2);
            }
            // The graphics card takes the levels only as a chain down to one pixel.
            Assert.Equal(1 + (int)Math.Log2(Math.Max(cut.Width, cut.Height)), cut.Mipmaps);
        }
        finally
        {
            Raylib.UnloadImage(whole);
            Raylib.UnloadImage(cut);
            Raylib.UnloadImage(shown);
        }
    }

    // Levels halve, rounding down, to one pixel on a side.
    [Theory]
    [InlineData(4, 4, 1, 16)]
    [InlineData(4, 4, 3, 16 + 4 + 1)]
    [InlineData(5, 3, 3, 15 + 2 + 1)]
    [InlineData(8, 2, 4, 16 + 4 + 2 + 1)]
    public void An_atlas_takes_a_byte_a_pixel_over_its_levels(int width, int height, int mipmaps, int bytes) =>
        Assert.Equal(bytes, FontAtlas.Bytes(width, height, mipmaps));
}
