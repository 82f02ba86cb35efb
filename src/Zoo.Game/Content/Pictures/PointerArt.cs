using Zoo.Game.Content.Drawing;
using static Zoo.Game.Content.Modeling.ModelColors;

namespace Zoo.Game.Content.Pictures;

// The bonus bar's pointer: a bold arrow pointing down, white-rimmed so it reads over every zone colour.
static class PointerArt
{
    public static Picture Draw(int size = 96)
    {
        var p = new Picture("Pointer", size, size);
        var s = size / 96f;
        Span<Vector2> rim = [new(10 * s, 6 * s), new(86 * s, 6 * s), new(48 * s, 92 * s)];
        Span<Vector2> face = [new(22 * s, 14 * s), new(74 * s, 14 * s), new(48 * s, 76 * s)];
        p.FillPolygon(rim, Snow).FillPolygon(face, Color.FromBytes(0xE8, 0x3A, 0x4A));
        return p.FillEllipse(40 * s, 26 * s, 9 * s, 4 * s, Color.White.WithAlpha(0.6f));
    }
}
