/*
 * Draws extra shapes into a Picture by writing its pixel bytes. FillPolygon does the main work: it
 * finds where the outline crosses four sample lines per pixel row, AddSpan turns those crossings
 * into horizontal coverage, and Blend mixes the colour in by that coverage. FillTriangle takes the
 * same route, while DrawPath only strings together the picture's own DrawLine. The public methods
 * return the picture so calls can be chained.
 */
namespace Zoo.Game.Content.Drawing;

// Shapes the picture's own helpers lack: polygons (ears, horns, tails) with smooth edges (four sub-rows per row,
// exact coverage along each), blended over what is there like the built-in shapes.
static class PictureBrush
{
    public static Picture FillPolygon(this Picture picture, ReadOnlySpan<Vector2> points, Color color)
    {
        var top = float.MaxValue;
        var bottom = float.MinValue;
        foreach (var p in points)
        {
            top = MathF.Min(top, p.Y);
            bottom = MathF.Max(bottom, p.Y);
        }
        var y0 = Math.Max(0, (int)MathF.Floor(top));
        var y1 = Math.Min(picture.Height - 1, (int)MathF.Ceiling(bottom));
        var coverage = new float[picture.Width];
        var crossings = new List<float>();
        for (var y = y0; y <= y1; y++)
        {
            Array.Clear(coverage);
            // Four sub-rows per pixel row, each adding the exact length of its inside spans to the pixels under them.
            for (var sub = 0; sub < 4; sub++)
            {
                var sampleY = y + (sub + 0.5f) / 4f;
                crossings.Clear();
                for (int i = 0, j = points.Length - 1; i < points.Length; j = i++)
                {
                    var a = points[i];
                    var b = points[j];
                    // An edge counts only when its ends fall on different sides of the sample
                    // line, an end exactly on the line going with the smaller Y. A closed outline
                    // therefore gives an even number of crossings, and b.Y - a.Y cannot be zero
                    // here.
                    if ((a.Y > sampleY) != (b.Y > sampleY)) crossings.Add(a.X + (sampleY - a.Y) * (b.X - a.X) / (b.Y - a.Y));
                }
                crossings.Sort();
                // Sorted crossings pair up as enter and leave, so an area the outline covers twice
                // stays empty.
                for (var k = 0; k + 1 < crossings.Count; k += 2) AddSpan(coverage, crossings[k], crossings[k + 1]);
            }
            for (var x = 0; x < coverage.Length; x++)
                if (coverage[x] > 0.001f) Blend(picture, x, y, color, MathF.Min(1f, coverage[x] / 4f));
        }
        picture.MarkChanged();
        return picture;
    }

    static void AddSpan(float[] coverage, float start, float end)
    {
        start = Math.Clamp(start, 0f, coverage.Length);
        end = Math.Clamp(end, 0f, coverage.Length);
        if (end <= start) return;
        var first = (int)start;
        // An end at the right border would index past the array: with width 128 and end 128, last
        // is held at 127, which gets its full 1.
        var last = Math.Min(coverage.Length - 1, (int)end);
        if (first == last)
        {
            coverage[first] += end - start;
            return;
        }
        // A span from 2.25 to 4.5 adds 0.75 to pixel 2, 1 to pixel 3 and 0.5 to pixel 4.
        coverage[first] += first + 1 - start;
        for (var x = first + 1; x < last; x++) coverage[x] += 1f;
        coverage[last] += end - last;
    }

    public static Picture FillTriangle(this Picture picture, Vector2 a, Vector2 b, Vector2 c, Color color) =>
        picture.FillPolygon([a, b, c], color);

    // A thick line through several points, with round joints.
    public static Picture DrawPath(this Picture picture, ReadOnlySpan<Vector2> points, float thickness, Color color)
    {
        for (var i = 0; i + 1 < points.Length; i++)
            picture.DrawLine(points[i].X, points[i].Y, points[i + 1].X, points[i + 1].Y, thickness, color);
        return picture;
    }

    static void Blend(Picture picture, int x, int y, Color color, float coverage)
    {
        var under = picture.GetPixel(x, y);
        var a = color.A * coverage;
        var outA = a + under.A * (1f - a);
        var i = (y * picture.Width + x) * 4;
        var px = picture.Pixels;
        if (outA <= 0f)
        {
            px[i] = px[i + 1] = px[i + 2] = px[i + 3] = 0;
            return;
        }
        // Dividing by outA keeps the stored colour unweighted by alpha: an opaque colour at
        // coverage 0.5 over an empty pixel keeps its full colour with alpha 0.5, so edges do not
        // darken.
        var result = new Color(
            (color.R * a + under.R * under.A * (1f - a)) / outA,
            (color.G * a + under.G * under.A * (1f - a)) / outA,
            (color.B * a + under.B * under.A * (1f - a)) / outA,
            outA);
        px[i] = result.R8;
        px[i + 1] = result.G8;
        px[i + 2] = result.B8;
        px[i + 3] = result.A8;
    }
}
