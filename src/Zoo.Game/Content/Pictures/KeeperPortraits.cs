/*
 * Paints a keeper's bust from a KeeperLook, back to front: shirt, collar and neck, then any
 * ponytail, the ears and head, the hair or hat, and last the face. Draw gives its coordinates on a
 * 128-unit grid and multiplies them by u, which it also passes to Hair, so both scale alike with
 * size.
 */
using Zoo.Game.Content.Characters;
using Zoo.Game.Content.Drawing;
using static Zoo.Game.Content.Modeling.ModelColors;

namespace Zoo.Game.Content.Pictures;

// A keeper's head and shoulders on a clear background, in the colours of its look, so the unlock meter can
// fill the very keeper that is on its way.
static class KeeperPortraits
{
    public static Picture Draw(KeeperLook look, int size = 128)
    {
        var p = new Picture("Portrait" + look.Name, size, size);
        var u = size / 128f;
        p.FillRoundedRect(14 * u, 96 * u, 100 * u, 60 * u, 30 * u, look.Shirt)
            .FillEllipse(64 * u, 98 * u, 17 * u, 9 * u, look.Accent)
            .FillRoundedRect(55 * u, 76 * u, 18 * u, 24 * u, 6 * u, Shade(look.Skin, 0.85f));
        // Painted before the head so that the head and ear cover its inner side; Hair then handles
        // Ponytail in its default case, adding just the hair on top.
        if (look.Style == HairStyle.Ponytail) p.FillEllipse(92 * u, 62 * u, 11 * u, 18 * u, look.Hair);
        p.FillCircle(36 * u, 62 * u, 7 * u, look.Skin)
            .FillCircle(92 * u, 62 * u, 7 * u, look.Skin)
            .FillCircle(64 * u, 58 * u, 29 * u, look.Skin);
        Hair(p, look, u);
        p.FillCircle(53 * u, 62 * u, 4 * u, Ink)
            .FillCircle(75 * u, 62 * u, 4 * u, Ink)
            .FillCircle(54.3f * u, 60.6f * u, 1.3f * u, EyeWhite)
            .FillCircle(76.3f * u, 60.6f * u, 1.3f * u, EyeWhite)
            .FillEllipse(46 * u, 71 * u, 6 * u, 3.5f * u, Blush.WithAlpha(0.6f))
            .FillEllipse(82 * u, 71 * u, 6 * u, 3.5f * u, Blush.WithAlpha(0.6f));
        // The smile as a short polyline along the lower arc of a circle.
        for (var i = 0; i < 6; i++)
        {
            // The angles run from 45 to 135 degrees in six steps of 15, each segment starting
            // where the previous one ended; y grows downward, so the middle of the arc is its
            // lowest point.
            var a0 = MathF.PI * (0.25f + 0.5f * i / 6f);
            var a1 = MathF.PI * (0.25f + 0.5f * (i + 1) / 6f);
            p.DrawLine((64 + MathF.Cos(a0) * 11) * u, (66 + MathF.Sin(a0) * 9) * u, (64 + MathF.Cos(a1) * 11) * u,
                (66 + MathF.Sin(a1) * 9) * u, 2.6f * u, Ink);
        }
        return p;
    }

    /// <summary>
    /// Each style ends no lower than y 55 on the 128 grid, and the eyes start at 58, so the face
    /// stays uncovered.
    /// </summary>
    static void Hair(Picture p, KeeperLook look, float u)
    {
        switch (look.Style)
        {
            case HairStyle.SafariHat:
                p.FillEllipse(64 * u, 40 * u, 44 * u, 9 * u, look.Accent)
                    .FillRoundedRect(40 * u, 16 * u, 48 * u, 26 * u, 12 * u, look.Accent)
                    .FillRect(40 * u, 34 * u, 48 * u, 5 * u, Shade(look.Accent, 0.7f));
                break;
            case HairStyle.Cap:
                p.FillEllipse(64 * u, 38 * u, 31 * u, 17 * u, look.Shirt)
                    .FillEllipse(86 * u, 44 * u, 20 * u, 6 * u, Shade(look.Shirt, 0.75f));
                break;
            case HairStyle.Bun:
                p.FillCircle(64 * u, 24 * u, 12 * u, look.Hair).FillEllipse(64 * u, 40 * u, 30 * u, 15 * u, look.Hair);
                break;
            default:
                p.FillEllipse(64 * u, 40 * u, 30 * u, 15 * u, look.Hair);
                break;
        }
    }

    /// <summary>
    /// Scales the colour channels and keeps alpha; the callers pass factors below 1, so it darkens.
    /// </summary>
    static Color Shade(Color c, float f) => new(c.R * f, c.G * f, c.B * f, c.A);
}
