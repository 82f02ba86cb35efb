using Zoo.Engine.Rendering;

namespace Zoo.Engine.UI.Contrast;

// The common accessibility guidelines' contrast: relative luminance of the sRGB colours the painter writes.
public static class ContrastRatio
{
    // Body text; large text (ContrastAudit.LargeTextPixels and up) and icons need LargeText.
    public const float Text = 4.5f;
    public const float LargeText = 3f;

    public static float Between(Color a, Color b)
    {
        var la = Luminance(a);
        var lb = Luminance(b);
        return (MathF.Max(la, lb) + 0.05f) / (MathF.Min(la, lb) + 0.05f);
    }

    public static float Luminance(Color c) => 0.2126f * Linear(c.R) + 0.7152f * Linear(c.G) + 0.0722f * Linear(c.B);

    // A colour with alpha laid over an opaque one, as the painter's blending does.
    public static Color Over(Color top, Color below)
    {
        var a = Math.Clamp(top.A, 0f, 1f);
        return new Color(below.R + (top.R - below.R) * a, below.G + (top.G - below.G) * a, below.B + (top.B - below.B) * a);
    }

    static float Linear(float c)
    {
        c = Math.Clamp(c, 0f, 1f);
        return c <= 0.04045f ? c / 12.92f : MathF.Pow((c + 0.055f) / 1.055f, 2.4f);
    }
}
