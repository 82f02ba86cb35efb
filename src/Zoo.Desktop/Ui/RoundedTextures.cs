using System.Numerics;
using Raylib_cs;
using Rect = Zoo.Engine.UI.ScreenRect;

namespace Zoo.Desktop.Ui;

// Rounded rectangles as nine-patches, one per corner radius and edge softness in use: a crisp one with an
// anti-aliased edge for faces, a blurred one for drop shadows. They all live in one atlas with a white block for
// plain rectangles, so a panel's shadow, lip, face and the plain boxes around it are one batch: each texture
// change ends a draw call, and a software renderer pays for every call. The corners stay smooth at quality
// levels without multisampling. A page is coverage alone, shown as white with it in its alpha (`CoverageTextures`),
// or white and coverage where that cannot be: a screen's patches fill a few hundred pixels of one shelf, and a
// larger page in full colour cost 4 MB of memory.
sealed unsafe class RoundedTextures : IDisposable
{
    const int Centre = 4;
    const float EdgeSoftness = 0.75f;
    const int PageSize = 512;
    // Room between patches, so filtering at a patch's edge never reads its neighbour.
    const int Gap = 2;
    const int WhiteSize = 4;

    readonly Dictionary<(int Radius, int Blur), (int Page, Rectangle Source)> patches = new();
    readonly List<Texture2D> pages = new();
    int shelfX, shelfY, shelfHeight;

    // Makes the first page before anything is painted with it, a few milliseconds a frame might otherwise pay;
    // false when it is there already.
    public bool MakeFirstPage()
    {
        if (pages.Count > 0) return false;
        AddPage();
        return true;
    }

    public void Face(UiQuads quads, Rect r, float radius, Color color) => Draw(quads, r, radius, 0, 0f, color, true);

    // A shadow whose middle an opaque face will hide leaves the middle out: on a software renderer every pixel
    // drawn costs, and a card's shadow is as large as the card.
    public void Shadow(UiQuads quads, Rect r, float radius, float blur, float drop, byte alpha, bool hidden)
    {
        var blurPx = Math.Max(1, (int)MathF.Round(blur));
        Draw(quads, r, radius, blurPx, drop, new Color(0, 0, 0, (int)alpha), !hidden || drop > radius);
    }

    // A plain rectangle from the atlas's white block, in the same draw as the rounded ones.
    public void Fill(UiQuads quads, Rect r, Color color)
    {
        if (r.Width <= 0 || r.Height <= 0 || color.A == 0) return;
        if (pages.Count == 0) AddPage();
        var white = new Rectangle(1, 1, WhiteSize - 2, WhiteSize - 2);
        quads.Add(pages[0], white, new Rectangle(r.X, r.Y, r.Width, r.Height), color);
    }

    // blur 0 is a face: its edge straddles the rectangle's border by a pixel.
    void Draw(UiQuads quads, Rect r, float radius, int blur, float drop, Color color, bool middle)
    {
        if (r.Width <= 0 || r.Height <= 0 || color.A == 0) return;
        var margin = blur == 0 ? 2 : 2 * blur;
        var largest = (PageSize - 2 * Gap - Centre) / 2 - margin;
        var radiusPx = (int)MathF.Round(Math.Clamp(radius, 0f, MathF.Min(MathF.Min(r.Width, r.Height) / 2f, largest)));
        var (page, source) = Get(radiusPx, blur);
        var border = radiusPx + margin;
        var dest = new Rectangle(r.X - margin, r.Y - margin + drop, r.Width + 2 * margin, r.Height + 2 * margin);
        NinePatch(quads, pages[page], source, border, dest, color, middle);
    }

    // The corners keep their size, the edges stretch along and the middle both ways. A rectangle smaller than
    // two borders shares its size out between them.
    static void NinePatch(UiQuads quads, Texture2D texture, Rectangle source, float border, Rectangle dest, Color color, bool middle)
    {
        var left = MathF.Min(border, dest.Width / 2f);
        var top = MathF.Min(border, dest.Height / 2f);
        Span<float> xs = [dest.X, dest.X + left, dest.X + dest.Width - left, dest.X + dest.Width];
        Span<float> ys = [dest.Y, dest.Y + top, dest.Y + dest.Height - top, dest.Y + dest.Height];
        Span<float> us = [source.X, source.X + border, source.X + source.Width - border, source.X + source.Width];
        Span<float> vs = [source.Y, source.Y + border, source.Y + source.Height - border, source.Y + source.Height];
        for (var row = 0; row < 3; row++)
        {
            for (var column = 0; column < 3; column++)
            {
                if (row == 1 && column == 1 && !middle) continue;
                quads.Add(texture,
                    new Rectangle(us[column], vs[row], us[column + 1] - us[column], vs[row + 1] - vs[row]),
                    new Rectangle(xs[column], ys[row], xs[column + 1] - xs[column], ys[row + 1] - ys[row]),
                    color);
            }
        }
    }

    (int Page, Rectangle Source) Get(int radius, int blur)
    {
        if (patches.TryGetValue((radius, blur), out var found)) return found;
        var margin = blur == 0 ? 2 : 2 * blur;
        var size = 2 * (radius + margin) + Centre;
        var (page, x, y) = Place(size);
        var pixels = Render(radius, blur, size, pages[page].Format == PixelFormat.UncompressedGrayscale);
        fixed (byte* data = pixels)
            Raylib.UpdateTextureRec(pages[page], new Rectangle(x, y, size, size), data);
        var entry = (page, new Rectangle(x, y, size, size));
        patches[(radius, blur)] = entry;
        return entry;
    }

    // Shelf packing: patches go left to right along a shelf as tall as its tallest, a new shelf below when the row
    // is full, a new page when the page is.
    (int Page, int X, int Y) Place(int size)
    {
        if (pages.Count == 0) AddPage();
        if (shelfX + size + Gap > PageSize)
        {
            shelfY += shelfHeight + Gap;
            shelfX = Gap;
            shelfHeight = 0;
        }
        if (shelfY + size + Gap > PageSize) AddPage();
        var spot = (pages.Count - 1, shelfX, shelfY);
        shelfX += size + Gap;
        shelfHeight = Math.Max(shelfHeight, size);
        return spot;
    }

    void AddPage()
    {
        var oneChannel = CoverageTextures.Available;
        var pixels = new byte[PageSize * PageSize * BytesPerPixel(oneChannel)];
        for (var i = 0; i < PageSize * PageSize; i++) Put(pixels, i, 0, oneChannel);
        if (pages.Count == 0)
        {
            for (var y = 0; y < WhiteSize; y++)
                for (var x = 0; x < WhiteSize; x++) Put(pixels, y * PageSize + x, 255, oneChannel);
        }
        Texture2D texture;
        fixed (byte* data = pixels)
        {
            var format = oneChannel ? PixelFormat.UncompressedGrayscale : PixelFormat.UncompressedGrayAlpha;
            texture = Raylib.LoadTextureFromImage(new Image { Data = data, Width = PageSize, Height = PageSize, Mipmaps = 1, Format = format });
        }
        if (oneChannel) CoverageTextures.ShowAsWhite(texture);
        Raylib.SetTextureFilter(texture, TextureFilter.Bilinear);
        pages.Add(texture);
        // The first page's white block takes the corner; patches start beside it.
        (shelfX, shelfY, shelfHeight) = (pages.Count == 1 ? WhiteSize + Gap : Gap, Gap, 0);
    }

    static byte[] Render(int radius, int blur, int size, bool oneChannel)
    {
        var pixels = new byte[size * size * BytesPerPixel(oneChannel)];
        var inner = Centre / 2f;
        var centre = size / 2f;
        for (var y = 0; y < size; y++)
        {
            for (var x = 0; x < size; x++)
            {
                var dx = MathF.Max(MathF.Abs(x + 0.5f - centre) - inner, 0f);
                var dy = MathF.Max(MathF.Abs(y + 0.5f - centre) - inner, 0f);
                var distance = MathF.Sqrt(dx * dx + dy * dy) - radius;
                float coverage;
                if (blur == 0)
                {
                    coverage = Math.Clamp(0.5f - distance / (2f * EdgeSoftness), 0f, 1f);
                }
                else
                {
                    var t = Math.Clamp((distance + blur) / (3f * blur), 0f, 1f);
                    coverage = 1f - t * t * (3f - 2f * t);
                }
                Put(pixels, y * size + x, (byte)(coverage * 255f), oneChannel);
            }
        }
        return pixels;
    }

    static int BytesPerPixel(bool oneChannel) => oneChannel ? 1 : 2;

    static void Put(byte[] pixels, int pixel, byte coverage, bool oneChannel)
    {
        if (oneChannel)
        {
            pixels[pixel] = coverage;
            return;
        }
        pixels[2 * pixel] = 255;
        pixels[2 * pixel + 1] = coverage;
    }

    public void Dispose()
    {
        foreach (var page in pages) Raylib.UnloadTexture(page);
        pages.Clear();
        patches.Clear();
    }
}
