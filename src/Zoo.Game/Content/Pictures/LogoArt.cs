/*
 * Paints the emblem on one Picture of fixed size, back to front: rays, badge, giraffe and
 * elephant, hills, lion, ribbon. Draw hands the picture to a helper for each animal and for the
 * ribbon, while Hill returns an outline that Draw fills. Since later shapes cover earlier ones,
 * the order of these calls sets the depth. Ribbon reads TitleBand, which ContentPictures also
 * hands out for the text, so changing it moves both.
 */
using Zoo.Game.Content.Drawing;
using static Zoo.Game.Content.Modeling.ModelColors;

namespace Zoo.Game.Content.Pictures;

// The splash's emblem for "Happy Zoo Keeper", 512 x 384: a sunny round badge with a giraffe, an elephant and a
// lion peeking over a hill, and a ribbon across the bottom left blank for the title text, which the UI's font
// draws (TitleBand is where it goes, in picture pixels).
static class LogoArt
{
    public const int Width = 512;
    public const int Height = 384;
    public static readonly (float X, float Y, float Width, float Height) TitleBand = (76, 276, 360, 64);

    public static Picture Draw()
    {
        var p = new Picture("Logo", Width, Height);
        const float cx = 256, cy = 176;
        // Sun rays behind the badge.
        for (var i = 0; i < 16; i++)
        {
            // Each ray is 11.25 degrees wide and they start 22.5 apart, so the gaps match the
            // rays; the badge of radius 158 hides all but their outer 32 pixels.
            var a0 = i * MathF.Tau / 16f;
            var a1 = a0 + MathF.Tau / 32f;
            p.FillTriangle(new(cx, cy), new(cx + MathF.Sin(a0) * 190, cy - MathF.Cos(a0) * 190),
                new(cx + MathF.Sin(a1) * 190, cy - MathF.Cos(a1) * 190), Yellow.WithAlpha(0.55f));
        }
        p.FillCircle(cx, cy + 8, 158, Ink.WithAlpha(0.25f))
            .FillCircle(cx, cy, 158, GoldDark)
            .FillCircle(cx, cy, 146, Snow)
            .FillCircle(cx, cy, 136, Color.FromBytes(0x8E, 0xD6, 0xF5));
        // Hill, then the three animals standing behind it.
        Giraffe(p, 176, 70);
        Elephant(p, 340, 146);
        // The hills go over the giraffe to hide the lower end of its neck, and before the lion,
        // which stands in front of them.
        p.FillPolygon(Hill(cx, cy, 136, 52, 10), GrassDark).FillPolygon(Hill(cx, cy, 136, 68, 14), Grass);
        Lion(p, 240, 204);
        Ribbon(p);
        return p;
    }

    // The part of the badge's disc below a rolling hilltop, so the hill never spills past the rim.
    static Vector2[] Hill(float cx, float cy, float radius, float top, float roll)
    {
        // The angle below the horizontal at which the disc's edge reaches depth top: 68 in a
        // radius of 136 gives 30 degrees, so the arc runs from 30 through the bottom to 150. The
        // clamp keeps Asin from returning NaN when top exceeds the radius.
        var half = MathF.Asin(Math.Clamp(top / radius, -1f, 1f));
        var points = new List<Vector2>();
        const int arc = 24;
        for (var i = 0; i <= arc; i++)
        {
            var a = half + (MathF.PI - 2f * half) * i / arc;
            points.Add(new Vector2(cx + MathF.Cos(a) * radius, cy + MathF.Sin(a) * radius));
        }
        var left = points[^1].X;
        var right = points[0].X;
        // Walks back from the left end to the right along one full sine wave, a crest then a dip;
        // 0 and arc are skipped because the outline already holds both ends.
        for (var i = 1; i < arc; i++)
        {
            var x = left + (right - left) * i / arc;
            points.Add(new Vector2(x, cy + top - roll * MathF.Sin(MathF.PI * 2f * i / arc)));
        }
        return points.ToArray();
    }

    static void Giraffe(Picture p, float x, float y)
    {
        p.FillRoundedRect(x - 16, y + 30, 32, 140, 14, GiraffeYellow)
            .FillCircle(x - 6, y + 60, 7, GiraffeSpot).FillCircle(x + 8, y + 90, 7, GiraffeSpot).FillCircle(x - 4, y + 120, 6, GiraffeSpot)
            .DrawLine(x - 10, y + 6, x - 14, y - 16, 6, GiraffeSpot).DrawLine(x + 10, y + 6, x + 14, y - 16, 6, GiraffeSpot)
            .FillCircle(x - 14, y - 17, 6, GiraffeSpot).FillCircle(x + 14, y - 17, 6, GiraffeSpot)
            .FillEllipse(x, y + 20, 30, 26, GiraffeYellow)
            .FillEllipse(x, y + 40, 20, 13, Cream)
            .Eyes(x, y + 16, 12, 5);
    }

    static void Elephant(Picture p, float x, float y)
    {
        p.Pair(x, y, 44, 30, 38, ElephantGrey).Pair(x, y, 44, 20, 27, Blush)
            .FillEllipse(x, y - 4, 40, 42, ElephantGrey)
            .DrawPath([new(x, y + 12), new(x - 4, y + 42), new(x - 16, y + 60)], 18, ElephantGrey)
            .Eyes(x, y - 8, 18, 6);
    }

    static void Lion(Picture p, float x, float y)
    {
        for (var i = 0; i < 12; i++)
        {
            // Tufts 30 degrees apart lie about 23 pixels from each other, so circles of radius 20
            // overlap into a scalloped edge.
            var a = i * MathF.Tau / 12f;
            p.FillCircle(x + MathF.Sin(a) * 44, y + MathF.Cos(a) * 44, 20, Mane);
        }
        p.FillCircle(x, y, 48, Mane)
            .Pair(x, y - 32, 24, 10, 10, LionGold)
            .FillCircle(x, y, 34, LionGold)
            .FillEllipse(x, y + 16, 18, 13, Cream)
            .FillEllipse(x, y + 9, 8, 6, Ink)
            .Eyes(x, y - 6, 14, 6)
            .Cheeks(x, y + 10, 24);
    }

    static void Ribbon(Picture p)
    {
        var (bx, by, bw, bh) = TitleBand;
        foreach (var side in (ReadOnlySpan<float>)[-1f, 1f])
        {
            // The sign of side mirrors the tail: edges at x 76 and 436 give tails out to 20 and
            // 492, each with a 16-pixel notch. They are painted first and 14 pixels lower, so the
            // band lies over them.
            var edge = side < 0 ? bx : bx + bw;
            var tail = edge + side * 56;
            p.FillPolygon([new(edge, by + 14), new(tail, by + 14), new(tail - side * 16, by + bh * 0.5f + 14), new(tail, by + bh + 14), new(edge, by + bh + 14)],
                Color.Lerp(Red, Ink, 0.25f));
        }
        p.FillRoundedRect(bx, by + 6, bw, bh, 14, Ink.WithAlpha(0.25f))
            .FillRoundedRect(bx, by, bw, bh, 14, Red)
            .FillRoundedRect(bx + 8, by + 6, bw - 16, 8, 4, Color.White.WithAlpha(0.3f));
    }
}
