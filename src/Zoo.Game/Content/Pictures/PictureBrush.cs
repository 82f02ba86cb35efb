/*
 * Fills polygons and thick paths into a picture with soft edges. FillPolygon finds the pixels a
 * shape may touch, asks Inside about 16 sample points in each, and hands the share of hits to
 * Blend, which writes the bytes. FillTriangle goes through FillPolygon, while DrawPath leans on
 * the picture's own DrawLine. The public methods change the picture in place and return the same
 * one, so calls chain and later shapes land on top of earlier ones.
 */
using Zoo.Engine.Rendering;

namespace Zoo.Game.Content.Pictures;

// Shapes the picture's own helpers lack: polygons (ears, horns, tails) with 4x4 sampled edges, blended over
// what is there like the built-in shapes.
internal static class PictureBrush
{
    public static Picture FillPolygon(this Picture picture, ReadOnlySpan<Vector2> points, Color color)
    {
        var min = new Vector2(float.MaxValue);
        var max = new Vector2(float.MinValue);
        foreach (var p in points)
        {
            min = Vector2.Min(min, p);
            max = Vector2.Max(max, p);
        }
        // Clamping to the picture keeps Blend's index inside the pixel array when a shape hangs
        // over the edge; a shape wholly outside gives an empty loop.
        var x0 = Math.Max(0, (int)MathF.Floor(min.X));
        var y0 = Math.Max(0, (int)MathF.Floor(min.Y));
        var x1 = Math.Min(picture.Width - 1, (int)MathF.Ceiling(max.X));
        var y1 = Math.Min(picture.Height - 1, (int)MathF.Ceiling(max.Y));
        for (var y = y0; y <= y1; y++)
        for (var x = x0; x <= x1; x++)
        {
            var hits = 0;
            // Samples sit at the centres of a 4x4 grid, at 0.125, 0.375, 0.625 and 0.875 of the
            // pixel. Eight hits give a coverage of 8 / 16 = 0.5.
            for (var sy = 0; sy < 4; sy++)
            for (var sx = 0; sx < 4; sx++)
                if (Inside(points, new Vector2(x + (sx + 0.5f) / 4f, y + (sy + 0.5f) / 4f))) hits++;
            if (hits > 0) Blend(picture, x, y, color, hits / 16f);
        }
        // Blend writes straight into the pixel array, so the change is announced once here, after
        // the last pixel.
        picture.MarkChanged();
        return picture;
    }

    public static Picture FillTriangle(this Picture picture, Vector2 a, Vector2 b, Vector2 c, Color color) =>
        picture.FillPolygon([a, b, c], color);

    // A thick line through several points, with round joints.
    public static Picture DrawPath(this Picture picture, ReadOnlySpan<Vector2> points, float thickness, Color color)
    {
        // Fewer than two points draw nothing.
        for (var i = 0; i + 1 < points.Length; i++)
            picture.DrawLine(points[i].X, points[i].Y, points[i + 1].X, points[i + 1].Y, thickness, color);
        return picture;
    }

    /// <summary>
    /// Even-odd test: each edge crossed by a ray going right from p flips the answer, so an odd
    /// count means inside. The winding order of the points does not matter, and the last point
    /// joins back to the first.
    /// </summary>
    static bool Inside(ReadOnlySpan<Vector2> polygon, Vector2 p)
    {
        var inside = false;
        for (int i = 0, j = polygon.Length - 1; i < polygon.Length; j = i++)
        {
            var a = polygon[i];
            var b = polygon[j];
            // The two Y comparisons must differ, so a level edge is skipped and b.Y - a.Y is never
            // zero in the division. Using > for both ends also counts a corner shared by two edges
            // only once.
            if ((a.Y > p.Y) != (b.Y > p.Y) && p.X < (b.X - a.X) * (p.Y - a.Y) / (b.Y - a.Y) + a.X) inside = !inside;
        }
        return inside;
    }

    /// <summary>
    /// Source-over blend with straight (not premultiplied) alpha. An opaque colour at coverage 0.5
    /// over an opaque pixel gives a = 0.5 and outA = 1, an even mix; over an empty pixel outA is
    /// 0.5 and the colour stays pure.
    /// </summary>
    static void Blend(Picture picture, int x, int y, Color color, float coverage)
    {
        var under = picture.GetPixel(x, y);
        var a = color.A * coverage;
        var outA = a + under.A * (1f - a);
        var i = (y * picture.Width + x) * 4;
        var px = picture.Pixels;
        // Nothing visible on either side; leaving here avoids dividing by zero below.
        if (outA <= 0f)
        {
            px[i] = px[i + 1] = px[i + 2] = px[i + 3] = 0;
            return;
        }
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
