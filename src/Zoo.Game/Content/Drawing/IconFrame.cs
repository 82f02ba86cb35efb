using Zoo.Game.Content.Modeling;

namespace Zoo.Game.Content.Drawing;

// The common frame of the 128 x 128 icons: a rounded tile with a soft halo, and the cartoon eyes of the faces.
static class IconFrame
{
    public const int Size = 128;

    // Several icons share a background colour, so a blank tile is painted once and copied while icons are being
    // painted; held weakly, the blanks go with the next full collection once the painting is over.
    static readonly Dictionary<Color, WeakReference<byte[]>> blanks = new();

    public static Picture Tile(string name, Color background)
    {
        var picture = new Picture(name, Size, Size);
        lock (blanks)
        {
            if (!blanks.TryGetValue(background, out var held) || !held.TryGetTarget(out var blank))
            {
                picture.FillRoundedRect(4, 6, 120, 120, 28, ModelColors.Ink.WithAlpha(0.25f))
                    .FillRoundedRect(4, 2, 120, 120, 28, background)
                    .FillCircle(64, 60, 50, Color.Lerp(background, Color.White, 0.35f));
                blanks[background] = new WeakReference<byte[]>((byte[])picture.Pixels.Clone());
                return picture;
            }
            blank.CopyTo(picture.Pixels, 0);
        }
        picture.MarkChanged();
        return picture;
    }

    public static Picture Tile(AnimalType animal, Color background) => Tile("Icon" + animal, background);

    public static Picture Eyes(this Picture p, float cx, float cy, float spacing, float radius)
    {
        foreach (var side in (ReadOnlySpan<float>)[-1f, 1f])
        {
            var x = cx + side * spacing;
            p.FillCircle(x, cy, radius, ModelColors.Ink).FillCircle(x + radius * 0.3f, cy - radius * 0.35f, radius * 0.38f, Color.White);
        }
        return p;
    }

    public static Picture Pair(this Picture p, float cx, float cy, float spacing, float rx, float ry, Color color)
    {
        p.FillEllipse(cx - spacing, cy, rx, ry, color);
        return p.FillEllipse(cx + spacing, cy, rx, ry, color);
    }

    public static Picture Cheeks(this Picture p, float cx, float cy, float spacing) =>
        p.Pair(cx, cy, spacing, 6, 4, ModelColors.Blush.WithAlpha(0.7f));
}
