using System.Numerics;
using Zoo.Engine.Rendering;

namespace Zoo.Engine.UI.Contrast;

// Reads the laid-out UI as the painter draws it: for every shown text, and every icon on a control, the colour
// under it is found by laying each earlier graphic that covers a sample point over the world behind the UI, and
// the ratio is the worst over the sample points and the given world colours. Controls that cannot be used are
// left out, as the guidelines leave inactive controls out; so are graphics marked decorative.
public static class ContrastAudit
{
    // From this pixel height on, a text counts as large.
    public const float LargeTextPixels = 24f;

    static readonly float[] Across = [0.1f, 0.3f, 0.5f, 0.7f, 0.9f];
    static readonly float[] Down = [0.35f, 0.65f];

    public static void Measure(UiSystem ui, IReadOnlyList<Color> world, List<ContrastReading> into)
    {
        ui.Layout();
        var drawn = new List<Graphic>();
        foreach (var canvas in ui.Canvases) drawn.AddRange(canvas.Graphics);
        for (var i = 0; i < drawn.Count; i++)
        {
            var graphic = drawn[i];
            if (graphic.Decorative || graphic.Control is { IsUsable: false }) continue;
            if (graphic is Text text && Readable(ui.TextMeasurer, text, out var block))
            {
                var required = text.PixelFontSize >= LargeTextPixels ? ContrastRatio.LargeText : ContrastRatio.Text;
                into.Add(Worst(drawn, i, world, block, DrawColor(text), "text '" + text.Value + "'", required));
            }
            else if (graphic is Image { Picture: { } picture } icon && IsIcon(icon) && InkOf(picture) is { } ink)
            {
                into.Add(Worst(drawn, i, world, icon.ScreenRect, ink * DrawColor(icon), "icon", ContrastRatio.LargeText));
            }
        }
    }

    static ContrastReading Worst(List<Graphic> drawn, int index, IReadOnlyList<Color> world, ScreenRect area, Color ink,
        string what, float required)
    {
        var reading = new ContrastReading(drawn[index], what, float.MaxValue, required, ink, default);
        foreach (var ground in world)
        {
            foreach (var u in Across)
            {
                foreach (var v in Down)
                {
                    var point = new Vector2(area.X + area.Width * u, area.Y + area.Height * v);
                    var behind = Behind(drawn, index, point, ground);
                    var seen = ContrastRatio.Over(ink, behind);
                    var ratio = ContrastRatio.Between(seen, behind);
                    if (ratio < reading.Ratio) reading = reading with { Ratio = ratio, Ink = seen, Behind = behind };
                }
            }
        }
        return reading;
    }

    // What the graphics drawn before this one leave at a window point, over the world colour.
    static Color Behind(List<Graphic> drawn, int index, Vector2 point, Color ground)
    {
        var color = ground with { A = 1f };
        for (var i = 0; i < index; i++)
        {
            if (drawn[i] is Image image && ColorAt(image, point) is { } top) color = ContrastRatio.Over(top, color);
        }
        return color;
    }

    static Color? ColorAt(Image image, Vector2 point)
    {
        var tint = DrawColor(image);
        if (tint.A <= 0.001f) return null;
        var rect = Filled(image, image.ScreenRect);
        if (image.Picture is { } picture)
        {
            if (image.PreserveAspect)
            {
                var fit = MathF.Min(rect.Width / picture.Width, rect.Height / picture.Height);
                var size = new Vector2(picture.Width, picture.Height) * fit;
                rect = new ScreenRect(rect.Center.X - size.X / 2, rect.Center.Y - size.Y / 2, size.X, size.Y);
            }
            if (!rect.Contains(point) || rect.Width <= 0f || rect.Height <= 0f) return null;
            var x = Math.Clamp((int)((point.X - rect.X) / rect.Width * picture.Width), 0, picture.Width - 1);
            var y = Math.Clamp((int)((point.Y - rect.Y) / rect.Height * picture.Height), 0, picture.Height - 1);
            return picture.GetPixel(x, y) * tint;
        }
        return rect.Contains(point) ? tint : null;
    }

    static ScreenRect Filled(Image image, ScreenRect rect) => image.FillMethod switch
    {
        FillMethod.Horizontal => rect with { Width = rect.Width * image.FillAmount },
        FillMethod.Vertical => rect with { Y = rect.Bottom - rect.Height * image.FillAmount, Height = rect.Height * image.FillAmount },
        _ => rect,
    };

    static bool Readable(ITextMeasurer measurer, Text text, out ScreenRect block)
    {
        block = default;
        if (text.PixelFontSize < 1f || text.DisplayValue.Trim().Length == 0 || DrawColor(text).A <= 0.001f) return false;
        var rect = text.ScreenRect;
        var size = Vector2.Min(measurer.Measure(text.DisplayValue, text.PixelFontSize), rect.Size);
        var column = (int)text.Alignment % 3;
        var row = (int)text.Alignment / 3;
        var x = column switch { 0 => rect.X, 1 => rect.Center.X - size.X / 2, _ => rect.Right - size.X };
        var y = row switch { 0 => rect.Y, 1 => rect.Center.Y - size.Y / 2, _ => rect.Bottom - size.Y };
        block = new ScreenRect(x, y, size.X, size.Y);
        return size.X > 0f && size.Y > 0f;
    }

    // A picture on a control, other than the control's own face: the glyph a player reads.
    static bool IsIcon(Image image) => image.Control is { } control && control.GameObject != image.GameObject;

    // The mean of the picture's solid pixels: what its glyph looks like from a step away.
    static Color? InkOf(Picture picture)
    {
        float r = 0, g = 0, b = 0;
        var count = 0;
        for (var y = 0; y < picture.Height; y++)
        {
            for (var x = 0; x < picture.Width; x++)
            {
                var pixel = picture.GetPixel(x, y);
                if (pixel.A < 0.5f) continue;
                r += pixel.R;
                g += pixel.G;
                b += pixel.B;
                count++;
            }
        }
        return count == 0 ? null : new Color(r / count, g / count, b / count);
    }

    // At rest: not hovered, pressed or focused.
    static Color DrawColor(Graphic graphic) => graphic.Control switch
    {
        null => graphic.Color,
        { IsUsable: false } control => graphic.Color * control.DisabledTint,
        var control => graphic.Color * control.NormalTint,
    };
}
