/*
 * Paints the icon for one kind of stall: Draw gets a tile in the kind's theme colour from
 * IconFrame, then a switch lays the food's shapes over it. Coordinates are plain pixels for a
 * 128-pixel tile, with y growing downward, so nothing here scales with another size. Within a case
 * later shapes cover earlier ones, which makes the order of the chained calls part of the drawing.
 */
using Zoo.Game.Content.Drawing;
using Zoo.Game.Content.Foods;
using Zoo.Game.Scripts;
using static Zoo.Game.Content.Modeling.ModelColors;

namespace Zoo.Game.Content.Pictures;

// A food per tile, the tile in the stall's colour.
static class FoodIcons
{
    static readonly Color Stem = Color.FromBytes(0x7A, 0x5A, 0x2A);

    // The lower half of a circle, flat side up.
    static Vector2[] HalfDisc(float cx, float cy, float radius)
    {
        var points = new Vector2[17];
        for (var i = 0; i < points.Length; i++)
        {
            // Sixteen steps of 11.25 degrees run from 0 to 180; as y grows downward the sine
            // bulges the arc below cy, and the edge from the last point back to the first is the
            // flat top.
            var a = MathF.PI * i / (points.Length - 1);
            points[i] = new Vector2(cx + MathF.Cos(a) * radius, cy + MathF.Sin(a) * radius);
        }
        return points;
    }

    public static Picture Draw(Stall kind)
    {
        var p = IconFrame.Tile("Icon" + kind, FoodModels.ThemeOf(kind));
        switch (kind)
        {
            case Stall.Meat:
                // A raw steak with its fat rim and T-bone: dark red, unlike the glazed ham's leg.
                p.FillEllipse(62, 66, 46, 34, Color.FromBytes(0xF4, 0xE4, 0xCC))
                    .FillEllipse(60, 66, 40, 29, Color.FromBytes(0xA8, 0x1E, 0x24))
                    .FillEllipse(46, 56, 12, 7, Color.FromBytes(0xD0, 0x4A, 0x48))
                    .FillEllipse(70, 82, 10, 5, Color.FromBytes(0xD0, 0x4A, 0x48))
                    .DrawLine(76, 42, 76, 90, 7, Snow).DrawLine(76, 64, 100, 64, 7, Snow);
                break;
            case Stall.Banana:
                p.DrawPath([new(30, 44), new(38, 76), new(60, 94), new(88, 94), new(104, 82)], 20, Yellow)
                    .DrawPath([new(36, 56), new(46, 78), new(64, 88), new(88, 88)], 6, Color.Lerp(Yellow, Snow, 0.5f))
                    .DrawLine(30, 44, 26, 30, 7, Stem).FillCircle(104, 82, 5, Ink);
                break;
            case Stall.Grass:
                for (var i = 0; i < 7; i++)
                {
                    // The blades fan out from the middle: lean runs from -15 to 15, so the tips
                    // span x 19 to 109 over bases centred on 34 to 94. The remainder by 3 staggers
                    // the tips at y 26, 36 and 46.
                    var x = 34 + i * 10f;
                    var lean = (i - 3) * 5f;
                    p.FillTriangle(new(x - 6, 100), new(x + 6, 100), new(x + lean, 26 + (i % 3) * 10), i % 2 == 0 ? Leaf : LeafLight);
                }
                p.FillRoundedRect(40, 88, 48, 12, 5, Color.FromBytes(0xD8, 0xB0, 0x52));
                break;
            // The ellipse rounds off the root's flat top, so it follows the triangle; the leaves
            // follow it so that their bases at y 42 stay visible.
            case Stall.Carrot:
                p.FillTriangle(new(44, 44), new(84, 44), new(64, 112), Orange)
                    .DrawLine(54, 60, 62, 60, 3, GoldDark).DrawLine(66, 76, 74, 76, 3, GoldDark).DrawLine(58, 90, 64, 90, 3, GoldDark)
                    .FillEllipse(64, 44, 20, 7, Orange)
                    .FillTriangle(new(58, 42), new(70, 42), new(50, 12), Leaf).FillTriangle(new(58, 42), new(70, 42), new(64, 8), LeafLight)
                    .FillTriangle(new(58, 42), new(70, 42), new(80, 14), Leaf);
                break;
            // The tail goes first: its tip at x 88 lies under the body, which reaches x 96, so the
            // two join without a gap.
            case Stall.Fish:
                p.FillTriangle(new(88, 64), new(112, 42), new(112, 86), Teal)
                    .FillEllipse(58, 64, 38, 22, Color.Lerp(Blue, Snow, 0.15f))
                    .FillEllipse(56, 72, 30, 10, Snow)
                    .FillTriangle(new(50, 44), new(70, 44), new(64, 32), Teal)
                    .FillCircle(34, 58, 6, Snow).FillCircle(33, 58, 3.5f, Ink);
                break;
            case Stall.Ham:
                // A glazed leg, golden brown with criss-cross scoring, a knob of bone and a pink cut face.
                p.DrawLine(82, 46, 104, 24, 11, Snow).FillCircle(106, 18, 7, Snow).FillCircle(110, 26, 7, Snow)
                    .FillEllipse(58, 72, 38, 32, Color.FromBytes(0xC8, 0x7A, 0x2E))
                    .DrawLine(36, 60, 66, 96, 2.5f, Color.FromBytes(0x8A, 0x4A, 0x1A))
                    .DrawLine(50, 48, 82, 86, 2.5f, Color.FromBytes(0x8A, 0x4A, 0x1A))
                    .DrawLine(34, 82, 66, 46, 2.5f, Color.FromBytes(0x8A, 0x4A, 0x1A))
                    .DrawLine(48, 98, 84, 62, 2.5f, Color.FromBytes(0x8A, 0x4A, 0x1A))
                    .FillEllipse(36, 82, 16, 14, Color.FromBytes(0xFA, 0xF0, 0xE6))
                    .FillEllipse(36, 82, 12, 10, Color.FromBytes(0xF4, 0x9C, 0xAC));
                break;
            // The radii 48, 41 and 37 leave a 7-pixel rind and 4 pixels of pale flesh around the
            // red.
            case Stall.Melon:
                // A slice says "melon" better than the whole fruit.
                p.FillPolygon(HalfDisc(64, 44, 48), Color.FromBytes(0x3E, 0x9A, 0x4A))
                    .FillPolygon(HalfDisc(64, 44, 41), Color.FromBytes(0xC9, 0xE8, 0x8A))
                    .FillPolygon(HalfDisc(64, 44, 37), Red);
                foreach (var (x, y) in new[] { (44f, 56f), (64f, 64f), (84f, 56f), (54f, 70f), (74f, 70f) })
                    p.FillEllipse(x, y, 2.5f, 4, Ink);
                break;
            // Catches each kind without a case of its own, so a Stall value added later shows this
            // red fruit until it gets one.
            default:
                p.FillCircle(52, 70, 30, Red).FillCircle(76, 70, 30, Red).FillCircle(56, 60, 8, Color.Lerp(Red, Snow, 0.45f))
                    .DrawLine(64, 44, 68, 24, 5, Stem)
                    .FillEllipse(80, 28, 12, 6, Leaf);
                break;
        }
        return p;
    }
}
