/*
 * Describes the bear, which eats fish, as a 3D rig and a flat icon. Entry only refers to Design
 * and Icon; AnimalDesigns runs Design at the first request and keeps the result. Design sets the
 * joint offsets, sculpts each part around its own joint and lets Build assemble the rig.
 */
using Zoo.Game.Content.Drawing;
using Zoo.Game.Content.Modeling;
using Zoo.Game.Scripts;
using static Zoo.Game.Content.Modeling.ModelColors;

namespace Zoo.Game.Content.Animals.Kinds;

static class Bear
{
    public static AnimalEntry Entry { get; } = new(AnimalType.Bear, Stall.Fish, Design, Icon);

    static RigDesign Design()
    {
        var q = new Quadruped
        {
            HipHeight = 0.72f,
            FrontHip = new(0.3f, 0, 0.5f),
            BackHip = new(0.3f, 0, -0.5f),
            NeckBase = new(0, 0.3f, 0.72f),
            HeadOffset = new(0, 0.12f, 0.3f),
            TailBase = new(0, 0.3f, -0.82f),
        };
        // The second ball is the shoulder hump: its top is at 0.42 + 0.30 = 0.72, just above the
        // body's 0.2 + 0.475 = 0.675.
        q.Body.Ball(BearBrown, new(0, 0.2f, 0), new(1.0f, 0.95f, 1.7f))
            .Ball(BearBrown, new(0, 0.42f, 0.35f), new(0.85f, 0.6f, 0.8f));
        q.Neck.Ball(BearBrown, new(0, 0, 0.05f), new(0.62f, 0.62f, 0.5f));
        q.Head.Ball(BearBrown, Vector3.Zero, new(0.7f, 0.62f, 0.62f))
            .Ball(Cream, new(0, -0.08f, 0.3f), new(0.36f, 0.28f, 0.34f))
            .Bead(Ink, new(0, -0.02f, 0.47f), 0.13f);
        Faces.Eyes(q.Head, new(0.15f, 0.08f, 0.27f), 0.09f);
        Faces.Ears(q.Head, new(0.24f, 0.28f, -0.02f), new(0.22f, 0.22f, 0.1f), BearBrown, Cream);
        q.Tail.Ball(BearBrown, Vector3.Zero, new(0.2f));
        q.Legs(BearBrown, Hoof, 0.34f, 0.14f, 0.42f);
        return q.Build();
    }

    /// <summary>
    /// Later shapes cover earlier ones, so the ears come before the face.
    /// </summary>
    static Picture Icon() => IconFrame.Tile(AnimalType.Bear, Green)
        .Pair(64, 34, 30, 15, 15, BearBrown).Pair(64, 34, 30, 8, 8, Cream)
        .FillCircle(64, 66, 38, BearBrown)
        .FillEllipse(64, 82, 18, 14, Cream)
        .FillEllipse(64, 75, 8, 6, Ink)
        .DrawLine(64, 80, 64, 88, 3, Ink)
        .Eyes(64, 60, 15, 6)
        .Cheeks(64, 74, 26);
}
