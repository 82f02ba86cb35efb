using Raylib_cs;

namespace Zoo.Desktop.Ui;

// One size of the font rasterised into an atlas in memory. This is the costly part of loading a font, and it needs
// no graphics context, so it runs on a worker while the window opens; only the upload waits for the main thread.
readonly unsafe struct FontRaster
{
    // raylib's own padding for fonts it loads, so glyphs sampled with filtering do not bleed into each other.
    internal const int GlyphPadding = 4;

    internal const int UnmippedFrom = 48;

    // raylib's skyline packing, not its rows as tall as the font: the glyphs take 35-40 % fewer rows. Only for the
    // sizes without mipmap levels: moved glyphs fall differently on a level's texels, and small text would change
    // by a few steps of grey at its edges.
    const int RowPacking = 0;
    const int SkylinePacking = 1;

    internal static int Packing(int size) => size < UnmippedFrom ? RowPacking : SkylinePacking;

    readonly Font font;
    readonly Image atlas;

    FontRaster(Font font, Image atlas)
    {
        this.font = font;
        this.atlas = atlas;
    }

    public bool Loaded => font.Glyphs != null;

    public static Task<FontRaster> Start(byte[] file, int size, int[] codepoints) => Task.Run(() => Rasterise(file, size, codepoints));

    static FontRaster Rasterise(byte[] file, int size, int[] codepoints)
    {
        var font = new Font { BaseSize = size, GlyphCount = codepoints.Length, GlyphPadding = GlyphPadding };
        fixed (byte* data = file)
        fixed (int* points = codepoints)
            font.Glyphs = Raylib.LoadFontData(data, file.Length, size, points, codepoints.Length, FontType.Default);
        if (font.Glyphs == null) return default;
        Rectangle* recs;
        var full = Raylib.GenImageFontAtlas(font.Glyphs, &recs, codepoints.Length, size, GlyphPadding, Packing(size));
        font.Recs = recs;
        var atlas = FontAtlas.Coverage(full, FontAtlas.UsedHeight(new ReadOnlySpan<Rectangle>(recs, codepoints.Length), GlyphPadding, full.Height));
        // Nothing draws from the glyphs' own images once they are in the atlas; raylib frees images it has freed.
        for (var g = 0; g < codepoints.Length; g++)
        {
            Raylib.UnloadImage(font.Glyphs[g].Image);
            font.Glyphs[g].Image = default;
        }
        // The graphics card's own mipmapping takes a tenth of a second for the large sizes on a software renderer.
        // Only the small sizes are mipmapped: text picks the smallest size at least as large as itself, so a
        // larger size is never drawn below about 0.7 of itself, where plain filtering is smooth, and the large
        // atlases' levels cost about 20 MB of peak memory in GamePlay.
        if (size < UnmippedFrom) Raylib.ImageMipmaps(&atlas);
        return new FontRaster(font, atlas);
    }

    // On the main thread: the atlas becomes the font's texture, of one channel where that can be shown as white
    // with coverage in its alpha.
    public Font Upload()
    {
        var uploaded = font;
        var swizzled = CoverageTextures.Available;
        var image = swizzled ? atlas : FontAtlas.GreyAlpha(atlas);
        uploaded.Texture = Raylib.LoadTextureFromImage(image);
        if (swizzled) CoverageTextures.ShowAsWhite(uploaded.Texture);
        else Raylib.UnloadImage(image);
        Raylib.UnloadImage(atlas);
        Raylib.SetTextureFilter(uploaded.Texture, uploaded.Texture.Mipmaps > 1 ? TextureFilter.Trilinear : TextureFilter.Bilinear);
        return uploaded;
    }

    // For a size that was never shown.
    public void Free()
    {
        if (!Loaded) return;
        Raylib.UnloadFontData(font.Glyphs, font.GlyphCount);
        Raylib.MemFree(font.Recs);
        Raylib.UnloadImage(atlas);
    }
}
