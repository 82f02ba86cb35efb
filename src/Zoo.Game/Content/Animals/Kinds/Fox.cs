/*
 * Builds the fox's rig and tile picture and offers both through Entry. Design places the joints,
 * sculpts each part around its own joint and lets Quadruped assemble them. White patches are
 * separate shapes laid over or through the orange ones, so resizing a coat shape can bury its
 * patch.
 */
using Zoo.Game.Content.Drawing;
using Zoo.Game.Content.Modeling;
using Zoo.Game.Scripts;
using static Zoo.Game.Content.Modeling.ModelColors;

namespace Zoo.Game.Content.Animals.Kinds;

static class Fox
{
    public static AnimalEntry Entry { get; } = new(AnimalType.Fox, Stall.Ham, Design, Icon);

    static RigDesign Design()
    {
        var q = new Quadruped
        {
            HipHeight = 0.32f,
            FrontHip = new(0.12f, 0, 0.24f),
            BackHip = new(0.12f, 0, -0.24f),
            NeckBase = new(0, 0.1f, 0.3f),
            HeadOffset = new(0, 0.12f, 0.1f),
            TailBase = new(0, 0.1f, -0.36f),
        };
        q.Body.Ball(FoxOrange, new(0, 0.08f, 0), new(0.34f, 0.32f, 0.8f))
            .Ball(Snow, new(0, 0.02f, 0.2f), new(0.26f, 0.24f, 0.4f));
        q.Neck.Ball(FoxOrange, new(0, 0.05f, 0), new(0.24f, 0.3f, 0.24f))
            .Ball(Snow, new(0, 0.02f, 0.06f), new(0.18f, 0.22f, 0.16f));
        // The 90° turn points the muzzle cone forward. Half its 0.24 length from z 0.2 puts the
        // tip at 0.32, which is why the nose bead sits at 0.33.
        q.Head.Ball(FoxOrange, Vector3.Zero, new(0.32f, 0.28f, 0.3f))
            .Cone(Snow, new(0, -0.04f, 0.2f), new(0.18f, 0.24f, 0.14f), new(90, 0, 0))
            .Bead(Ink, new(0, -0.03f, 0.33f), 0.06f);
        Faces.Eyes(q.Head, new(0.08f, 0.04f, 0.12f), 0.06f);
        Faces.PointyEars(q.Head, new(0.09f, 0.2f, -0.02f), 0.13f, 0.2f, FoxOrange, Ink, 12f);
        // A positive turn about x lifts the rear end of the tail. The white tip has the same 25°
        // and lies further along that slope, so both must change together.
        q.Tail.Ball(FoxOrange, new(0, 0.02f, -0.25f), new(0.22f, 0.22f, 0.55f), new(25, 0, 0))
            .Ball(Snow, new(0, 0.12f, -0.46f), new(0.16f, 0.16f, 0.2f), new(25, 0, 0));
        q.Legs(FoxOrange, Ink, 0.09f, 0.06f, 0.1f);
        return q.Build();
    }

    /// <summary>
    /// The ears come first so the face covers their bases. The white mask shares the chin point 64,
    /// 104 and starts its cheeks on the orange outline, leaving an orange forehead.
    /// </summary>
    static Picture Icon() => IconFrame.Tile(AnimalType.Fox, Teal)
        .FillTriangle(new(26, 14), new(30, 56), new(54, 38), FoxOrange).FillTriangle(new(102, 14), new(98, 56), new(74, 38), FoxOrange)
        .FillTriangle(new(30, 24), new(33, 46), new(46, 38), Ink).FillTriangle(new(98, 24), new(95, 46), new(82, 38), Ink)
        .FillPolygon([new(22, 52), new(64, 36), new(106, 52), new(64, 104)], FoxOrange)
        .FillPolygon([new(30, 62), new(64, 74), new(98, 62), new(64, 104)], Snow)
        .FillCircle(64, 98, 7, Ink)
        .Eyes(64, 60, 17, 5.5f);
}
