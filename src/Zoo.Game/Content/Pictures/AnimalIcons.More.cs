/*
 * Paints the second half of the animal faces; the switch in Draw picks one painter per animal. A
 * painter gets its coloured background from Tile, then lays opaque shapes from back to front, so
 * ears, horns and antlers come first and the head hides their roots. Eyes go on late, above
 * whatever lies under them. Coordinates are pixels of the 128 pixel tile, y grows downwards and
 * the faces are centred on x = 64.
 */
using static Zoo.Game.Content.Modeling.ModelColors;

namespace Zoo.Game.Content.Pictures;

static partial class AnimalIcons
{
    /// <summary>
    /// The antlers go down before the head. Their roots at x = 52 and 76, y = 40, fall just inside
    /// the head ellipse, which is about 12.6 wide to either side at that height.
    /// </summary>
    static Picture Stag()
    {
        var p = Tile(AnimalType.Stag, Teal);
        foreach (var side in (ReadOnlySpan<float>)[-1f, 1f])
        {
            // Mirrors an offset about the centre column: X(28) is 92 on the right pass and 36 on
            // the left. It reads side, so it has to live inside the loop. Both tines start on or
            // close to the main beam.
            float X(float dx) => 64 + side * dx;
            p.DrawPath([new(X(12), 40), new(X(28), 22), new(X(40), 8)], 6, Antler)
                .DrawLine(X(22), 28, X(34), 30, 5, Antler).DrawLine(X(30), 18, X(26), 6, 5, Antler);
        }
        return p.Pair(64, 50, 30, 13, 7, StagBrown)
            .FillEllipse(64, 68, 26, 32, StagBrown)
            .FillEllipse(64, 92, 15, 12, Cream)
            .FillEllipse(64, 90, 7, 5, Ink)
            .Eyes(64, 64, 13, 5.5f);
    }

    /// <summary>
    /// Skull and muzzle are two ellipses of one colour that overlap between y = 60 and 80, so they
    /// merge into a single head. The eyes end at y = 52, clear of the wider muzzle.
    /// </summary>
    static Picture Hippo() => Tile(AnimalType.Hippo, Yellow)
        .Pair(64, 30, 26, 9, 8, HippoMauve).Pair(64, 30, 26, 5, 4, Blush)
        .FillEllipse(64, 54, 32, 26, HippoMauve)
        .FillEllipse(64, 86, 44, 26, HippoMauve)
        .Pair(64, 80, 14, 5, 6, Ink)
        .FillTriangle(new(40, 104), new(44, 92), new(48, 104), Ivory).FillTriangle(new(80, 104), new(84, 92), new(88, 104), Ivory)
        .Eyes(64, 46, 16, 6);

    static Picture Zebra()
    {
        var p = Tile(AnimalType.Zebra, Pink)
            .FillTriangle(new(38, 12), new(36, 42), new(52, 34), Snow).FillTriangle(new(90, 12), new(92, 42), new(76, 34), Snow)
            .FillTriangle(new(40, 20), new(39, 36), new(48, 32), Ink).FillTriangle(new(88, 20), new(89, 36), new(80, 32), Ink)
            .FillEllipse(64, 62, 30, 42, Snow);
        // Stripes sit inside the head: each runs a little short of the outline at its height.
        foreach (var y in (ReadOnlySpan<float>)[36f, 48f, 60f, 72f])
        {
            // t is the height on the head ellipse, from -1 at the top to 1 at the chin. The root
            // gives the half-width there, less 5: y = 36 gives t = -0.62, 23.6 - 5 = 18.6. A
            // stripe must stay between y = 20 and 104, or the root turns into NaN.
            var t = (y - 62f) / 42f;
            var half = 30f * MathF.Sqrt(1f - t * t) - 5f;
            p.DrawLine(64 - half, y, 64 - half * 0.35f, y + 4, 5, Ink).DrawLine(64 + half, y, 64 + half * 0.35f, y + 4, 5, Ink);
        }
        // The nostrils are grey because the muzzle below them is already Ink.
        return p.FillRoundedRect(50, 22, 28, 10, 5, Ink)
            .FillEllipse(64, 94, 22, 14, Ink)
            .Pair(64, 94, 8, 3, 3.5f, WolfGrey)
            .Eyes(64, 58, 17, 5.5f);
    }

    /// <summary>
    /// The band from x = 36 to 92 covers the inner ends of both horn paths at x = 46 and 82,
    /// joining them across the brow. The head then covers the band's lower edge.
    /// </summary>
    static Picture Buffalo() => Tile(AnimalType.Buffalo, Orange)
        .DrawPath([new(46, 40), new(24, 36), new(12, 20)], 12, Horn)
        .DrawPath([new(82, 40), new(104, 36), new(116, 20)], 12, Horn)
        .FillRoundedRect(36, 30, 56, 16, 8, Horn)
        .Pair(64, 54, 38, 10, 6, BuffaloBrown)
        .FillEllipse(64, 70, 30, 34, BuffaloBrown)
        .FillEllipse(64, 92, 20, 13, GorillaFace)
        .Pair(64, 92, 8, 3, 4, Ink)
        .Eyes(64, 66, 16, 5.5f);

    static Picture Lion()
    {
        var p = Tile(AnimalType.Lion, Blue);
        for (var i = 0; i < 12; i++)
        {
            // Steps of 30 degrees: i = 3 lands at (100, 64). Neighbouring centres are about 18.6
            // apart and the radius is 16, so the tufts overlap into a scalloped ring.
            var a = i * MathF.Tau / 12f;
            p.FillCircle(64 + MathF.Sin(a) * 36, 64 + MathF.Cos(a) * 36, 16, Mane);
        }
        // Closes the hole that the ring of tufts leaves in the middle.
        return p.FillCircle(64, 64, 40, Mane)
            .Pair(64, 36, 20, 8, 8, LionGold)
            .FillCircle(64, 66, 28, LionGold)
            .FillEllipse(64, 80, 15, 11, Cream)
            .FillEllipse(64, 74, 7, 5, Ink)
            .Eyes(64, 60, 12, 5);
    }

    /// <summary>
    /// The brow bar is painted over the face patch and ends at y = 56; the eyes start at 57, so
    /// moving either one makes them collide.
    /// </summary>
    static Picture Gorilla() => Tile(AnimalType.Gorilla, Green)
        .Pair(64, 62, 36, 8, 11, GorillaFace)
        .FillEllipse(64, 60, 36, 42, GorillaBlack)
        .FillEllipse(64, 70, 26, 26, GorillaFace)
        .FillRoundedRect(38, 46, 52, 10, 5, GorillaBlack)
        .FillEllipse(64, 86, 18, 11, Color.Lerp(GorillaFace, Snow, 0.25f))
        .Pair(64, 82, 6, 3, 3.5f, Ink)
        .DrawLine(56, 92, 72, 92, 3, Ink)
        .Eyes(64, 62, 11, 5);

    /// <summary>
    /// The trunk has the head's colour and starts inside it, so it shows only where it leaves the
    /// chin at about y = 86.
    /// </summary>
    static Picture Elephant() => Tile(AnimalType.Elephant, Pink)
        .Pair(64, 58, 36, 24, 30, ElephantGrey).Pair(64, 58, 36, 16, 21, Blush)
        .FillEllipse(64, 54, 30, 32, ElephantGrey)
        .DrawPath([new(64, 64), new(64, 86), new(70, 102), new(80, 106)], 16, ElephantGrey)
        .FillTriangle(new(46, 76), new(40, 94), new(52, 80), Ivory).FillTriangle(new(82, 76), new(88, 94), new(76, 80), Ivory)
        .Eyes(64, 50, 15, 5.5f);

    static Picture Giraffe()
    {
        // The neck reaches y = 128, the bottom of the picture. Horns start inside the head ellipse
        // so that it hides their lower ends.
        var p = Tile(AnimalType.Giraffe, Teal)
            .FillRoundedRect(52, 70, 24, 58, 10, GiraffeYellow)
            .FillCircle(58, 90, 5, GiraffeSpot).FillCircle(70, 104, 5, GiraffeSpot).FillCircle(60, 116, 4, GiraffeSpot)
            .DrawLine(52, 30, 48, 14, 5, GiraffeSpot).DrawLine(76, 30, 80, 14, 5, GiraffeSpot)
            .FillCircle(48, 13, 5, GiraffeSpot).FillCircle(80, 13, 5, GiraffeSpot)
            .Pair(64, 36, 28, 11, 5, GiraffeYellow)
            .FillEllipse(64, 50, 24, 24, GiraffeYellow)
            .FillEllipse(64, 70, 18, 13, Cream)
            .Pair(64, 70, 6, 2.5f, 3, Ink)
            .FillCircle(54, 36, 3.5f, GiraffeSpot).FillCircle(76, 42, 3, GiraffeSpot);
        return p.Eyes(64, 48, 11, 5);
    }
}
