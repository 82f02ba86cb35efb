/*
 * Paints the coin as stacked discs, then a star and a glint, with every measure a fraction of size
 * so that the proportions hold at any scale.
 */
using Zoo.Game.Content.Drawing;
using static Zoo.Game.Content.Modeling.ModelColors;

namespace Zoo.Game.Content.Pictures;

// The gold coin on a clear background, at any size (the UI shows it small beside the balance).
static class CoinIcon
{
    public static Picture Draw(int size = 128)
    {
        var p = new Picture("IconCoin", size, size);
        var c = size / 2f;
        var r = size * 0.46f;
        p.FillCircle(c, c + size * 0.03f, r, GoldDark)
            .FillCircle(c, c, r, Gold)
            .FillCircle(c, c, r * 0.78f, GoldDark)
            .FillCircle(c, c + size * 0.01f, r * 0.74f, Gold);
        Span<Vector2> star = stackalloc Vector2[10];
        for (var i = 0; i < 10; i++)
        {
            // Even points lie at 0.5 of r and odd ones at 0.22, 36 degrees apart, which gives five
            // tips; subtracting the cosine puts point 0 straight up.
            var a = i * MathF.PI / 5f;
            var radius = (i % 2 == 0 ? 0.5f : 0.22f) * r;
            star[i] = new Vector2(c + MathF.Sin(a) * radius, c - MathF.Cos(a) * radius);
        }
        p.FillPolygon(star, Yellow);
        return p.FillEllipse(c - r * 0.45f, c - r * 0.5f, r * 0.18f, r * 0.1f, Color.White.WithAlpha(0.7f));
    }
}
