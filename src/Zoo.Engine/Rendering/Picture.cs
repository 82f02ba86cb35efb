namespace Zoo.Engine.Rendering;

// A picture that code paints: RGBA bytes, rows from the top. The desktop uploads it once and again only when
// Version has moved on, so every change goes through a method that bumps it (or MarkChanged after direct writes).
// A picture that can be painted again (PaintedBy) gives its pixels up once the graphics card holds a copy
// (ReleasePixels) and paints them anew if they are ever read again.
public sealed partial class Picture
{
    byte[]? pixels;
    Func<Picture>? painter;

    public Picture(string name, int width, int height)
    {
        if (width <= 0 || height <= 0) throw new ArgumentOutOfRangeException(nameof(width), $"picture '{name}' needs a positive size, got {width}x{height}");
        Name = name;
        Width = width;
        Height = height;
        pixels = new byte[width * height * 4];
    }

    public string Name { get; }
    public int Width { get; }
    public int Height { get; }
    public byte[] Pixels => pixels ?? Repainted();
    public int Version { get; private set; }

    public void MarkChanged() => Version++;

    // For a picture that is not written to once painted: paint makes the same picture again.
    public Picture PaintedBy(Func<Picture> paint)
    {
        painter = paint;
        return this;
    }

    // False, and the pixels kept, when the picture could not be painted again.
    public bool ReleasePixels()
    {
        if (painter == null) return false;
        pixels = null;
        return true;
    }

    byte[] Repainted()
    {
        var again = painter!().Pixels;
        if (again.Length != Width * Height * 4) throw new InvalidOperationException($"picture '{Name}' was painted again at another size");
        return pixels = again;
    }

    public Color GetPixel(int x, int y)
    {
        var i = Index(x, y);
        return Color.FromBytes(Pixels[i], Pixels[i + 1], Pixels[i + 2], Pixels[i + 3]);
    }

    public void SetPixel(int x, int y, Color color)
    {
        if (!Inside(x, y)) return;
        Write(Index(x, y), color);
        Version++;
    }

    bool Inside(int x, int y) => x >= 0 && y >= 0 && x < Width && y < Height;

    int Index(int x, int y)
    {
        if (!Inside(x, y)) throw new ArgumentOutOfRangeException(nameof(x), $"({x}, {y}) is outside picture '{Name}' of {Width}x{Height}");
        return (y * Width + x) * 4;
    }

    void Write(int i, Color c)
    {
        Pixels[i] = c.R8;
        Pixels[i + 1] = c.G8;
        Pixels[i + 2] = c.B8;
        Pixels[i + 3] = c.A8;
    }
}
