/*
 * Draws filled shapes and lines into the picture's RGBA bytes. Each shape method hands Paint a
 * bounding box and a function giving the signed distance to its edge, positive inside; Paint turns
 * that into coverage per pixel and Blend mixes the colour in. Fill is the exception: it overwrites
 * the pixels, alpha included. Each call raises Version once and returns the picture, so calls can
 * be chained, with later shapes lying over earlier ones.
 */
namespace Zoo.Engine.Rendering;

// Painting helpers for icons: shapes are blended over what is there, with soft one-pixel edges.
public sealed partial class Picture
{
    public Picture Fill(Color color)
    {
        for (var i = 0; i < Pixels.Length; i += 4) Write(i, color);
        Version++;
        return this;
    }

    public Picture FillRect(float x, float y, float width, float height, Color color) =>
        FillRoundedRect(x, y, width, height, 0f, color);

    public Picture FillCircle(float centerX, float centerY, float radius, Color color) =>
        Paint(centerX - radius, centerY - radius, centerX + radius, centerY + radius, color,
            (px, py) => radius - Distance(px - centerX, py - centerY));

    public Picture FillEllipse(float centerX, float centerY, float radiusX, float radiusY, Color color) =>
        Paint(centerX - radiusX, centerY - radiusY, centerX + radiusX, centerY + radiusY, color, (px, py) =>
        {
            var nx = (px - centerX) / radiusX;
            var ny = (py - centerY) / radiusY;
            // The distance is 1 on the rim, and the smaller radius scales it back to pixels. That
            // is exact along the short axis only: with radii 10 and 5, one pixel past the long end
            // gives (1 - 1.1) * 5 = -0.5.
            return (1f - Distance(nx, ny)) * MathF.Min(radiusX, radiusY);
        });

    public Picture FillRoundedRect(float x, float y, float width, float height, float radius, Color color)
    {
        // A larger radius would make halfX or halfY negative. Width and height must not be
        // negative, or Math.Clamp throws because its upper bound is below 0.
        radius = Math.Clamp(radius, 0f, MathF.Min(width, height) / 2f);
        var cx = x + width / 2f;
        var cy = y + height / 2f;
        var halfX = width / 2f - radius;
        var halfY = height / 2f - radius;
        return Paint(x, y, x + width, y + height, color, (px, py) =>
        {
            var dx = MathF.Abs(px - cx) - halfX;
            var dy = MathF.Abs(py - cy) - halfY;
            // The first term measures outside the inner box, the second is the negative depth
            // within it. For a 10x6 rectangle with radius 2 the half sizes are 3 and 1, so the
            // centre gives -1 and the result is 2 + 1 = 3, its distance to the nearest edge.
            var outside = Distance(MathF.Max(dx, 0f), MathF.Max(dy, 0f)) + MathF.Min(MathF.Max(dx, dy), 0f);
            return radius - outside;
        });
    }

    public Picture DrawLine(float x0, float y0, float x1, float y1, float thickness, Color color)
    {
        var half = thickness / 2f;
        var dx = x1 - x0;
        var dy = y1 - y0;
        var lengthSquared = dx * dx + dy * dy;
        return Paint(MathF.Min(x0, x1) - half, MathF.Min(y0, y1) - half, MathF.Max(x0, x1) + half, MathF.Max(y0, y1) + half, color, (px, py) =>
        {
            // Clamping to the segment gives the line round ends. A line of zero length becomes a
            // dot instead of dividing by zero.
            var t = lengthSquared == 0f ? 0f : Math.Clamp(((px - x0) * dx + (py - y0) * dy) / lengthSquared, 0f, 1f);
            return half - Distance(px - (x0 + t * dx), py - (y0 + t * dy));
        });
    }

    static float Distance(float x, float y) => MathF.Sqrt(x * x + y * y);

    // inside(px, py) is the signed distance into the shape at a pixel centre; it sets the edge coverage.
    Picture Paint(float left, float top, float right, float bottom, Color color, Func<float, float, float> inside)
    {
        // The extra pixel keeps the soft rim that reaches past the shape. Clipping to the picture
        // lets shapes hang over its border; for one wholly outside, the loops do not run.
        var x0 = Math.Max(0, (int)MathF.Floor(left) - 1);
        var y0 = Math.Max(0, (int)MathF.Floor(top) - 1);
        var x1 = Math.Min(Width - 1, (int)MathF.Ceiling(right) + 1);
        var y1 = Math.Min(Height - 1, (int)MathF.Ceiling(bottom) + 1);
        for (var y = y0; y <= y1; y++)
        {
            for (var x = x0; x <= x1; x++)
            {
                // A pixel centre right on the edge gets coverage 0.5, half a pixel inside gets 1
                // and half a pixel outside gets 0.
                var coverage = Math.Clamp(inside(x + 0.5f, y + 0.5f) + 0.5f, 0f, 1f);
                if (coverage > 0f) Blend((y * Width + x) * 4, color, coverage);
            }
        }

        Version++;
        return this;
    }

    void Blend(int i, Color color, float coverage)
    {
        var a = color.A * coverage;
        var under = Color.FromBytes(Pixels[i], Pixels[i + 1], Pixels[i + 2], Pixels[i + 3]);
        var outA = a + under.A * (1f - a);
        // Nothing visible above or below, and the division by outA further down would fail.
        if (outA <= 0f)
        {
            Write(i, Color.Clear);
            return;
        }
        // Stored colours are not multiplied by alpha, so each is weighted by its alpha here and
        // the sum divided by the resulting alpha.
        Write(i, new Color(
            (color.R * a + under.R * under.A * (1f - a)) / outA,
            (color.G * a + under.G * under.A * (1f - a)) / outA,
            (color.B * a + under.B * under.A * (1f - a)) / outA,
            outA));
    }
}
