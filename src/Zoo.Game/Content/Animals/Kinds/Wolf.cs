/*
 * Builds the wolf's rig and tile picture and offers both through Entry. Design sculpts the parts
 * around a Quadruped's joints, adds white-footed legs and has it assemble the rig. Overlapping
 * balls give the thick shoulders and pale chest, so their sizes depend on one another.
 */
using Zoo.Game.Content.Drawing;
using Zoo.Game.Content.Modeling;
using Zoo.Game.Scripts;
using static Zoo.Game.Content.Modeling.ModelColors;

namespace Zoo.Game.Content.Animals.Kinds;

static class Wolf
{
    public static AnimalEntry Entry { get; } = new(AnimalType.Wolf, Stall.Meat, Design, Icon);

    static RigDesign Design()
    {
        var q = new Quadruped
        {
            HipHeight = 0.5f,
            FrontHip = new(0.16f, 0, 0.36f),
            BackHip = new(0.16f, 0, -0.36f),
            NeckBase = new(0, 0.16f, 0.46f),
            HeadOffset = new(0, 0.16f, 0.16f),
            TailBase = new(0, 0.14f, -0.55f),
        };
        // The chest ball reaches down to -0.19 while the body stops at -0.13, so white shows
        // underneath. The last ball rises to 0.41 against the body's 0.33 and makes the ruff.
        q.Body.Ball(WolfGrey, new(0, 0.1f, 0), new(0.46f, 0.46f, 1.15f))
            .Ball(Snow, new(0, -0.02f, 0.22f), new(0.36f, 0.34f, 0.5f))
            .Ball(WolfGrey, new(0, 0.16f, 0.3f), new(0.5f, 0.5f, 0.5f));
        q.Neck.Ball(WolfGrey, new(0, 0.06f, 0), new(0.34f, 0.42f, 0.34f));
        q.Head.Ball(WolfGrey, Vector3.Zero, new(0.38f, 0.34f, 0.36f))
            .Ball(Snow, new(0, -0.06f, 0.22f), new(0.2f, 0.16f, 0.3f))
            .Bead(Ink, new(0, -0.02f, 0.37f), 0.07f);
        Faces.Eyes(q.Head, new(0.1f, 0.06f, 0.15f), 0.06f);
        Faces.PointyEars(q.Head, new(0.1f, 0.24f, -0.05f), 0.13f, 0.2f, WolfGrey, Snow, 8f);
        // The negative turn lowers the rear end, so the tail hangs. The tip shares the angle and
        // lies further down the same slope.
        q.Tail.Ball(WolfGrey, new(0, -0.1f, -0.22f), new(0.16f, 0.16f, 0.5f), new(-35, 0, 0))
            .Ball(Snow, new(0, -0.26f, -0.42f), new(0.12f, 0.12f, 0.16f), new(-35, 0, 0));
        q.Legs(WolfGrey, Snow, 0.12f, 0.07f, 0.13f);
        return q.Build();
    }

    /// <summary>
    /// The white chin's points at 52, 100 and 76, 100 lie exactly on the grey jaw line. Moving the
    /// jaw means moving them too, or the white spills over.
    /// </summary>
    static Picture Icon() => IconFrame.Tile(AnimalType.Wolf, Blue)
        .FillTriangle(new(30, 12), new(28, 54), new(54, 40), WolfGrey).FillTriangle(new(98, 12), new(100, 54), new(74, 40), WolfGrey)
        .FillTriangle(new(33, 22), new(32, 46), new(46, 40), Snow).FillTriangle(new(95, 22), new(96, 46), new(82, 40), Snow)
        .FillPolygon([new(24, 56), new(40, 38), new(88, 38), new(104, 56), new(92, 92), new(64, 106), new(36, 92)], WolfGrey)
        .FillPolygon([new(44, 70), new(84, 70), new(76, 100), new(64, 106), new(52, 100)], Snow)
        .FillEllipse(64, 84, 9, 7, Ink)
        .Eyes(64, 60, 17, 5.5f);
}
