/*
 * Builds the stag's rig and tile picture and offers both through Entry. Design sculpts the parts
 * around a Quadruped's joints and has it assemble the rig. Antlers belong to the head in the
 * model, so they turn with it; both the model and the picture make the left and right antler from
 * one set of numbers by multiplying x by a side of -1 or 1.
 */
using Zoo.Game.Content.Drawing;
using Zoo.Game.Content.Modeling;
using Zoo.Game.Scripts;
using static Zoo.Game.Content.Modeling.ModelColors;

namespace Zoo.Game.Content.Animals.Kinds;

static class Stag
{
    public static AnimalEntry Entry { get; } = new(AnimalType.Stag, Stall.Apple, Design, Icon);

    static RigDesign Design()
    {
        var q = new Quadruped
        {
            HipHeight = 0.92f,
            FrontHip = new(0.18f, 0, 0.42f),
            BackHip = new(0.18f, 0, -0.42f),
            NeckBase = new(0, 0.22f, 0.5f),
            HeadOffset = new(0, 0.5f, 0.2f),
            TailBase = new(0, 0.18f, -0.62f),
        };
        q.Body.Ball(StagBrown, new(0, 0.1f, 0), new(0.5f, 0.52f, 1.3f))
            .Ball(Cream, new(0, 0.12f, -0.56f), new(0.3f, 0.3f, 0.2f));
        // The changing angle is 80, 98 and 116 for even i and -76, -58 and -40 for odd i, so the
        // two groups of spots are not mirror images. Centre and size must match the body ball.
        for (var i = 0; i < 6; i++)
            q.Body.Patch(Cream, new(0, 0.1f, 0), new(0.5f, 0.52f, 1.3f), 50f, 80f + i * 9f - (i % 2) * 165f, new(0.08f, 0.08f));
        q.Neck.Limb(StagBrown, Vector3.Zero, new(0, 0.5f, 0.16f), 0.24f)
            .Ball(Cream, new(0, 0.08f, 0.1f), new(0.18f, 0.3f, 0.12f));
        q.Head.Ball(StagBrown, Vector3.Zero, new(0.26f, 0.26f, 0.3f))
            .Ball(StagBrown, new(0, -0.05f, 0.2f), new(0.17f, 0.16f, 0.26f))
            .Bead(Ink, new(0, -0.04f, 0.33f), 0.07f);
        Faces.Eyes(q.Head, new(0.1f, 0.04f, 0.09f), 0.06f);
        Faces.Ears(q.Head, new(0.16f, 0.1f, -0.06f), new(0.18f, 0.08f, 0.1f), StagBrown, Cream, new(0, 0, 25));
        foreach (var side in (ReadOnlySpan<float>)[-1f, 1f])
        {
            var root = new Vector3(side * 0.07f, 0.12f, -0.02f);
            var mid = new Vector3(side * 0.24f, 0.42f, -0.08f);
            var top = new Vector3(side * 0.3f, 0.72f, 0.02f);
            // The main beam bends at mid, and the side points start on it through Lerp, so they
            // stay attached if root, mid or top moves. Their far ends are fixed and do not follow.
            q.Head.Limb(Antler, root, mid, 0.05f).Limb(Antler, mid, top, 0.045f)
                .Limb(Antler, Vector3.Lerp(root, mid, 0.45f), new(side * 0.13f, 0.36f, 0.14f), 0.04f)
                .Limb(Antler, Vector3.Lerp(mid, top, 0.4f), new(side * 0.4f, 0.62f, 0.08f), 0.04f)
                .Limb(Antler, mid, new(side * 0.16f, 0.66f, -0.06f), 0.04f);
        }
        q.Tail.Ball(Cream, new(0, 0, -0.04f), new(0.12f, 0.14f, 0.1f));
        q.Legs(StagBrown, Hoof, 0.1f, 0.08f, 0.11f);
        return q.Build();
    }

    static Picture Icon()
    {
        var p = IconFrame.Tile(AnimalType.Stag, Teal);
        foreach (var side in (ReadOnlySpan<float>)[-1f, 1f])
        {
            // Mirrors an offset about the tile's centre line: X(40) is 104 on one side and 24 on
            // the other.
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
}
