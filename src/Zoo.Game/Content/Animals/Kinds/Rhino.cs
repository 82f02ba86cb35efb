/*
 * Builds the rhino's rig and tile picture and offers both through Entry. Design sculpts the parts
 * around a Quadruped's joints, adds the legs and has it assemble the rig. The head offset is
 * slightly negative in y, so the head is carried lower than the neck.
 */
using Zoo.Game.Content.Drawing;
using Zoo.Game.Content.Modeling;
using Zoo.Game.Scripts;
using static Zoo.Game.Content.Modeling.ModelColors;

namespace Zoo.Game.Content.Animals.Kinds;

static class Rhino
{
    public static AnimalEntry Entry { get; } = new(AnimalType.Rhino, Stall.Grass, Design, Icon);

    static RigDesign Design()
    {
        var q = new Quadruped
        {
            HipHeight = 0.7f,
            FrontHip = new(0.3f, 0, 0.6f),
            BackHip = new(0.3f, 0, -0.6f),
            NeckBase = new(0, 0.2f, 0.88f),
            HeadOffset = new(0, -0.06f, 0.3f),
            TailBase = new(0, 0.28f, -1.0f),
        };
        // The second ball forms the shoulder hump: its top is at 0.44 + 0.35 = 0.79, against 0.74
        // for the body.
        q.Body.Ball(RhinoGrey, new(0, 0.24f, 0), new(1.0f, 1.0f, 2.1f))
            .Ball(RhinoGrey, new(0, 0.44f, 0.42f), new(0.9f, 0.7f, 0.9f));
        q.Neck.Ball(RhinoGrey, Vector3.Zero, new(0.7f, 0.66f, 0.6f));
        // Both horns start just inside the head so their bases don't float. The front one is about
        // 0.52 long, roughly twice the 0.26 of the one behind it.
        q.Head.Ball(RhinoGrey, new(0, 0, 0.16f), new(0.56f, 0.5f, 0.8f))
            .Ball(RhinoGrey, new(0, -0.08f, 0.5f), new(0.44f, 0.36f, 0.4f))
            .Spike(Horn, new(0, 0.08f, 0.58f), new(0, 0.58f, 0.72f), 0.22f)
            .Spike(Horn, new(0, 0.14f, 0.32f), new(0, 0.4f, 0.36f), 0.15f);
        Faces.Nostrils(q.Head, new(0.09f, -0.1f, 0.69f), 0.05f);
        Faces.Eyes(q.Head, new(0.24f, 0.06f, 0.2f), 0.07f);
        Faces.PointyEars(q.Head, new(0.18f, 0.26f, -0.12f), 0.14f, 0.2f, RhinoGrey, Blush, 20f);
        q.Tail.Limb(RhinoGrey, Vector3.Zero, new(0, -0.4f, -0.08f), 0.05f).Ball(Ink, new(0, -0.43f, -0.09f), new(0.07f, 0.12f, 0.07f));
        q.Legs(RhinoGrey, StoneLight, 0.26f, 0.1f, 0.28f);
        return q.Build();
    }

    /// <summary>
    /// The horn is drawn after the head and muzzle because it runs across both, from y 76 up to 18.
    /// </summary>
    static Picture Icon() => IconFrame.Tile(AnimalType.Rhino, Yellow)
        .FillTriangle(new(28, 26), new(30, 52), new(48, 42), RhinoGrey).FillTriangle(new(100, 26), new(98, 52), new(80, 42), RhinoGrey)
        .FillEllipse(64, 66, 38, 36, RhinoGrey)
        .FillEllipse(64, 88, 24, 14, StoneLight)
        .FillTriangle(new(50, 76), new(64, 18), new(78, 76), Horn)
        .FillTriangle(new(56, 50), new(64, 36), new(72, 50), Ivory)
        .Pair(64, 90, 9, 3.5f, 4, Ink)
        .Eyes(64, 62, 24, 5);
}
