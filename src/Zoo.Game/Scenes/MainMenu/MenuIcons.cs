/*
 * Paints the menu's glyphs in code and keeps each one for reuse. A glyph property passes its name
 * and a paint action to Get, which returns the stored picture or paints a new one on first use.
 * StarAt and Arc are the helpers for shapes that need angles. The cache is shared by all callers
 * and guarded by a lock, and the other half of this partial class uses the same Get, Ink and
 * StarAt.
 */
using Zoo.Game.Content.Drawing;
using Zoo.Game.Content.Pictures;

namespace Zoo.Game.Scenes.MainMenu;

// White glyphs on clear ground (tinted by the image colour), painted once and shared.
static partial class MenuIcons
{
    /// <summary>
    /// Glyph coordinates are in pixels of a 96 by 96 square with y pointing down, so the middle is
    /// 48, 48.
    /// </summary>
    const int Size = 96;
    static readonly Color Ink = Color.White;
    static readonly Dictionary<string, Picture> painted = new(StringComparer.Ordinal);
    /// <summary>
    /// Lock here is the threading type, not the glyph property of the same name below.
    /// </summary>
    static readonly Lock gate = new();

    /// <summary>
    /// Marks details such as a keyhole, a door or a hub; it has to be painted after the Ink shape
    /// it lies on.
    /// </summary>
    static readonly Color Hole = new(0f, 0f, 0f, 0.4f);

    /// <summary>
    /// With y down, the angles from pi to tau trace the upper half circle, which peaks at y = 26.
    /// Its ends at x = 32 and 64 meet the two straight legs, and the body painted next covers the
    /// legs' lower ends.
    /// </summary>
    public static Picture Lock => Get("Lock", p => Arc(p, 48, 42, 16, 7, MathF.PI, MathF.Tau)
        .DrawLine(32, 42, 32, 50, 7, Ink).DrawLine(64, 42, 64, 50, 7, Ink)
        .FillRoundedRect(22, 46, 52, 38, 8, Ink).FillCircle(48, 62, 6, Hole).FillRect(46, 62, 4, 12, Hole));

    public static Picture Play => Get("Play", p => p.FillTriangle(new(30, 18), new(30, 78), new(80, 48), Ink));

    public static Picture Video => Get("Video", p => p
        .FillRoundedRect(12, 28, 52, 40, 8, Ink).FillTriangle(new(60, 48), new(86, 30), new(86, 66), Ink));

    public static Picture Check => Get("Check", p => p.DrawLine(22, 50, 40, 68, 12, Ink).DrawLine(40, 68, 76, 28, 12, Ink));

    public static Picture ArrowLeft => Get("ArrowLeft", p => p.FillTriangle(new(68, 14), new(68, 82), new(22, 48), Ink));

    public static Picture ArrowRight => Get("ArrowRight", p => p.FillTriangle(new(28, 14), new(28, 82), new(74, 48), Ink));

    public static Picture Back => Get("Back", p => p.FillTriangle(new(16, 48), new(46, 22), new(46, 74), Ink).FillRect(42, 40, 40, 16, Ink));

    public static Picture Home => Get("Home", p => p
        .FillTriangle(new(48, 14), new(12, 48), new(84, 48), Ink).FillRect(22, 46, 52, 34, Ink).FillRect(40, 58, 16, 22, Hole));

    /// <summary>
    /// Eight discs of radius 10, centred on the rim of the radius 30 disc, stick out by 10 as
    /// teeth.
    /// </summary>
    public static Picture Gear => Get("Gear", p =>
    {
        for (var i = 0; i < 8; i++)
        {
            var a = i * MathF.PI / 4f;
            p.FillCircle(48 + MathF.Cos(a) * 30, 48 + MathF.Sin(a) * 30, 10, Ink);
        }
        p.FillCircle(48, 48, 30, Ink).FillCircle(48, 48, 12, Hole);
    });

    public static Picture Cart => Get("Cart", p => p
        .DrawLine(10, 22, 24, 22, 7, Ink).DrawLine(24, 22, 32, 62, 7, Ink)
        .FillRoundedRect(26, 30, 58, 30, 6, Ink).FillCircle(38, 76, 8, Ink).FillCircle(72, 76, 8, Ink));

    /// <summary>
    /// The arc runs 300 degrees, from -60 to 240, and leaves a gap of 60 degrees centred on the
    /// top, where the upright bar stands.
    /// </summary>
    public static Picture Power => Get("Power", p => Arc(p, 48, 52, 28, 9, -MathF.PI / 3f, MathF.PI * 4f / 3f)
        .FillRoundedRect(43, 10, 10, 40, 5, Ink));

    public static Picture Sun => Get("Sun", p =>
    {
        for (var i = 0; i < 8; i++)
        {
            var a = i * MathF.PI / 4f;
            // Rays run from radius 26 to 42 around a disc of radius 20, which leaves a clear ring
            // between them.
            p.DrawLine(48 + MathF.Cos(a) * 26, 48 + MathF.Sin(a) * 26, 48 + MathF.Cos(a) * 42, 48 + MathF.Sin(a) * 42, 6, Ink);
        }
        p.FillCircle(48, 48, 20, Ink);
    });

    public static Picture Cloud => Get("Cloud", p => p
        .FillCircle(36, 54, 18, Ink).FillCircle(56, 44, 22, Ink).FillCircle(72, 58, 14, Ink).FillRoundedRect(20, 54, 66, 20, 10, Ink));

    public static Picture Rain => Get("Rain", p =>
    {
        p.FillCircle(36, 40, 16, Ink).FillCircle(56, 32, 20, Ink).FillCircle(72, 44, 12, Ink).FillRoundedRect(20, 40, 64, 18, 9, Ink);
        // Each drop leans left by 6 on its way down: the first runs from 28, 66 to 22, 84, and the
        // others follow 14 apart.
        for (var i = 0; i < 4; i++) p.DrawLine(28 + i * 14, 66, 22 + i * 14, 84, 5, Ink);
    });

    public static Picture Star => Get("Star", p => StarAt(p, 48, 50, 42));

    /// <summary>
    /// Ten corners, 36 degrees apart, alternate between the full radius and 0.43 of it. The first
    /// points straight up: for Star, with centre 48, 50 and radius 42, it lies at 48, 8. Returning
    /// the picture lets calls nest to paint several stars.
    /// </summary>
    static Picture StarAt(Picture p, float cx, float cy, float radius)
    {
        Span<Vector2> points = stackalloc Vector2[10];
        for (var i = 0; i < 10; i++)
        {
            var a = -MathF.PI / 2f + i * MathF.PI / 5f;
            var r = i % 2 == 0 ? radius : radius * 0.43f;
            points[i] = new Vector2(cx + MathF.Cos(a) * r, cy + MathF.Sin(a) * r);
        }
        return p.FillPolygon(points, Ink);
    }

    // A thick arc from one angle to another (radians, y down), drawn as short strokes.
    static Picture Arc(Picture p, float cx, float cy, float radius, float thickness, float from, float to)
    {
        // More steps give a smoother curve. At 24, the 300 degrees of Power make strokes of 12.5
        // degrees each.
        const int Steps = 24;
        for (var i = 0; i < Steps; i++)
        {
            var a = from + (to - from) * i / Steps;
            // The end angle of one stroke is the start angle of the next, so the arc has no gaps.
            var b = from + (to - from) * (i + 1) / Steps;
            p.DrawLine(cx + MathF.Cos(a) * radius, cy + MathF.Sin(a) * radius, cx + MathF.Cos(b) * radius, cy + MathF.Sin(b) * radius, thickness, Ink);
        }
        return p;
    }

    /// <summary>
    /// The key alone identifies a glyph: a second glyph under a used key would get the first one's
    /// picture, and its paint action would not run.
    /// </summary>
    static Picture Get(string key, Action<Picture> paint)
    {
        // Held through the painting too, so two threads asking for the same new glyph cannot both
        // paint it. A paint action therefore holds up other callers while it runs.
        lock (gate)
        {
            if (!painted.TryGetValue(key, out var picture))
            {
                Picture Painted()
                {
                    var fresh = new Picture("Menu." + key, Size, Size);
                    paint(fresh);
                    return fresh;
                }
                // The painter is called once here and also handed to the picture, so a paint
                // action should depend on nothing but the picture it is given.
                painted[key] = picture = Painted().PaintedBy(Painted);
            }
            return picture;
        }
    }
}
