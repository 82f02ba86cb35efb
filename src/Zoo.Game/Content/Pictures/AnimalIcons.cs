/*
 * Turns an AnimalType into a newly painted picture of its face; keeping and sharing the result is
 * left to ContentPictures. Draw picks the painter, the painter asks Tile for a named background,
 * and the chained calls all draw on that same picture and hand it back. The order of the calls is
 * the stacking order, so moving one changes what is hidden.
 */
using static Zoo.Game.Content.Modeling.ModelColors;

namespace Zoo.Game.Content.Pictures;

// A face per animal on its own coloured tile, 128 x 128, drawn in the models' colours.
static partial class AnimalIcons
{
    /// <summary>
    /// Giraffe has the discard arm. A new AnimalType needs an arm of its own above it, or it comes
    /// out as a giraffe named IconGiraffe.
    /// </summary>
    public static Picture Draw(AnimalType type) => type switch
    {
        AnimalType.Bear => Bear(),
        AnimalType.Boar => Boar(),
        AnimalType.Fox => Fox(),
        AnimalType.Wolf => Wolf(),
        AnimalType.Crocodile => Crocodile(),
        AnimalType.Rhino => Rhino(),
        AnimalType.Cheeta => Cheeta(),
        AnimalType.Stag => Stag(),
        AnimalType.Hippo => Hippo(),
        AnimalType.Zebra => Zebra(),
        AnimalType.Buffalo => Buffalo(),
        AnimalType.Lion => Lion(),
        AnimalType.Gorilla => Gorilla(),
        AnimalType.Elephant => Elephant(),
        _ => Giraffe(),
    };

    /// <summary>
    /// The type only forms the picture's name, such as IconBear. Each painter passes its own type,
    /// which has to agree with its arm in Draw.
    /// </summary>
    static Picture Tile(AnimalType type, Color background) => IconFrame.Tile("Icon" + type, background);

    /// <summary>
    /// The head overlaps each ear by about 9 pixels, which attaches them. The line under the nose
    /// starts at y = 80, inside the nose that ends at 81, so no gap shows. The cheeks are
    /// translucent and must follow the fur they tint.
    /// </summary>
    static Picture Bear() => Tile(AnimalType.Bear, Green)
        .Pair(64, 34, 30, 15, 15, BearBrown).Pair(64, 34, 30, 8, 8, Cream)
        .FillCircle(64, 66, 38, BearBrown)
        .FillEllipse(64, 82, 18, 14, Cream)
        .FillEllipse(64, 75, 8, 6, Ink)
        .DrawLine(64, 80, 64, 88, 3, Ink)
        .Eyes(64, 60, 15, 6)
        .Cheeks(64, 74, 26);

    /// <summary>
    /// Right-hand triangles are the left ones with x replaced by 128 - x, as 34 becomes 94; change
    /// both together. The snout comes after the tusks and covers their inner corners.
    /// </summary>
    static Picture Boar() => Tile(AnimalType.Boar, Yellow)
        .FillTriangle(new(34, 22), new(30, 52), new(52, 40), BoarBrown).FillTriangle(new(94, 22), new(98, 52), new(76, 40), BoarBrown)
        .FillTriangle(new(36, 28), new(34, 46), new(48, 40), Blush).FillTriangle(new(92, 28), new(94, 46), new(80, 40), Blush)
        .FillEllipse(64, 66, 38, 36, BoarBrown)
        .FillTriangle(new(42, 86), new(36, 66), new(48, 80), Ivory).FillTriangle(new(86, 86), new(92, 66), new(80, 80), Ivory)
        .FillEllipse(64, 82, 18, 13, Blush)
        .Pair(64, 82, 6, 3, 4, Ink)
        .Eyes(64, 58, 15, 5.5f);

    /// <summary>
    /// The white mask meets the orange outline exactly: at y = 62 the left edge is at 22 + 42 * 10
    /// / 52, about 30, the mask's corner. Both share the chin point, which the nose then covers.
    /// </summary>
    static Picture Fox() => Tile(AnimalType.Fox, Teal)
        .FillTriangle(new(26, 14), new(30, 56), new(54, 38), FoxOrange).FillTriangle(new(102, 14), new(98, 56), new(74, 38), FoxOrange)
        .FillTriangle(new(30, 24), new(33, 46), new(46, 38), Ink).FillTriangle(new(98, 24), new(95, 46), new(82, 38), Ink)
        .FillPolygon([new(22, 52), new(64, 36), new(106, 52), new(64, 104)], FoxOrange)
        .FillPolygon([new(30, 62), new(64, 74), new(98, 62), new(64, 104)], Snow)
        .FillCircle(64, 98, 7, Ink)
        .Eyes(64, 60, 17, 5.5f);

    /// <summary>
    /// The muzzle's lower corners lie on the head's outline: halfway along a jaw edge that point is
    /// (78, 99), and (76, 100) is on the same line. Reshaping the jaw means moving the muzzle too.
    /// </summary>
    static Picture Wolf() => Tile(AnimalType.Wolf, Blue)
        .FillTriangle(new(30, 12), new(28, 54), new(54, 40), WolfGrey).FillTriangle(new(98, 12), new(100, 54), new(74, 40), WolfGrey)
        .FillTriangle(new(33, 22), new(32, 46), new(46, 40), Snow).FillTriangle(new(95, 22), new(96, 46), new(82, 40), Snow)
        .FillPolygon([new(24, 56), new(40, 38), new(88, 38), new(104, 56), new(92, 92), new(64, 106), new(36, 92)], WolfGrey)
        .FillPolygon([new(44, 70), new(84, 70), new(76, 100), new(64, 106), new(52, 100)], Snow)
        .FillEllipse(64, 84, 9, 7, Ink)
        .Eyes(64, 60, 17, 5.5f);

    /// <summary>
    /// The zigzag makes six teeth, each 12 wide and 8 deep, and the polygon's closing edge along y
    /// = 80 forms the gum line. The eye bumps share their centres with the eyes and must precede
    /// them.
    /// </summary>
    static Picture Crocodile() => Tile(AnimalType.Crocodile, Orange)
        .FillRoundedRect(16, 58, 96, 34, 16, CrocGreen)
        .FillRoundedRect(20, 80, 88, 14, 7, CrocBelly)
        .FillPolygon([new(28, 80), new(34, 88), new(40, 80), new(46, 88), new(52, 80), new(58, 88), new(64, 80), new(70, 88), new(76, 80),
            new(82, 88), new(88, 80), new(94, 88), new(100, 80)], Snow)
        .FillEllipse(64, 50, 34, 22, CrocGreen)
        .Pair(64, 38, 18, 12, 12, CrocGreen)
        .Eyes(64, 38, 18, 6)
        .Pair(64, 66, 34, 3, 3, Ink);

    /// <summary>
    /// The eyes sit 24 from the centre instead of the usual 15 or so, because the horn is about
    /// 10.6 wide to each side at their height.
    /// </summary>
    static Picture Rhino() => Tile(AnimalType.Rhino, Yellow)
        .FillTriangle(new(28, 26), new(30, 52), new(48, 42), RhinoGrey).FillTriangle(new(100, 26), new(98, 52), new(80, 42), RhinoGrey)
        .FillEllipse(64, 66, 38, 36, RhinoGrey)
        .FillEllipse(64, 88, 24, 14, StoneLight)
        .FillTriangle(new(50, 76), new(64, 18), new(78, 76), Horn)
        .FillTriangle(new(56, 50), new(64, 36), new(72, 50), Ivory)
        .Pair(64, 90, 9, 3.5f, 4, Ink)
        .Eyes(64, 62, 24, 5);

    /// <summary>
    /// The tear lines start at the lower rim of the eyes, y = 58 + 6 = 64, and follow the snout so
    /// that their lower ends stay visible on it.
    /// </summary>
    static Picture Cheeta() => Tile(AnimalType.Cheeta, Purple)
        .Pair(64, 32, 28, 12, 12, CheetahGold).Pair(64, 32, 28, 6, 6, Ink)
        .FillCircle(64, 66, 38, CheetahGold)
        .FillEllipse(64, 86, 16, 12, Cream)
        .DrawLine(48, 64, 50, 86, 4, Ink).DrawLine(80, 64, 78, 86, 4, Ink)
        .FillCircle(40, 48, 3.5f, Ink).FillCircle(88, 48, 3.5f, Ink).FillCircle(64, 40, 3.5f, Ink)
        .FillCircle(52, 40, 3, Ink).FillCircle(76, 40, 3, Ink).FillCircle(34, 66, 3, Ink).FillCircle(94, 66, 3, Ink)
        .FillEllipse(64, 80, 7, 5, Ink)
        .Eyes(64, 58, 15, 6);
}
