/*
 * Builds the elephant's rig and tile picture and offers both through Entry. Design sculpts into a
 * Quadruped, whose Legs call must come before the toenail loop's result makes sense, as the nails
 * sit on those feet. Build then joins the parts, using one front and one back leg sculpt for both
 * sides.
 */
using Zoo.Game.Content.Drawing;
using Zoo.Game.Content.Modeling;
using Zoo.Game.Scripts;
using static Zoo.Game.Content.Modeling.ModelColors;

namespace Zoo.Game.Content.Animals.Kinds;

static class Elephant
{
    public static AnimalEntry Entry { get; } = new(AnimalType.Elephant, Stall.Melon, Design, Icon);

    static RigDesign Design()
    {
        var q = new Quadruped
        {
            HipHeight = 1.3f,
            FrontHip = new(0.42f, 0, 0.72f),
            BackHip = new(0.42f, 0, -0.72f),
            NeckBase = new(0, 0.5f, 1.0f),
            HeadOffset = new(0, 0.12f, 0.32f),
            TailBase = new(0, 0.5f, -1.25f),
        };
        q.Body.Ball(ElephantGrey, new(0, 0.4f, 0), new(1.55f, 1.55f, 2.5f));
        q.Neck.Ball(ElephantGrey, Vector3.Zero, new(1.0f, 1.0f, 0.6f));
        q.Head.Ball(ElephantGrey, Vector3.Zero, new(1.15f, 1.1f, 1.0f))
            .Ball(ElephantGrey, new(0, -0.2f, 0.36f), new(0.5f, 0.5f, 0.4f));
        // The trunk hangs from the face and curls forward at the end. The head joint is 1.3 + 0.5
        // + 0.12 = 1.92 up, so the last point, 1.3 below it, stays 0.62 above the ground.
        q.Head.Chain(ElephantGrey, [new(0, -0.2f, 0.45f), new(0, -0.55f, 0.66f), new(0, -0.9f, 0.74f), new(0, -1.18f, 0.84f), new(0, -1.3f, 1.0f)], 0.36f, 0.2f);
        foreach (var side in (ReadOnlySpan<float>)[-1f, 1f])
        {
            // The pink inner ear shares the outer ear's 35° turn but is smaller and 0.06 further
            // forward, so it shows from the front with a grey rim.
            q.Head.Ball(ElephantGrey, new(side * 0.68f, -0.05f, -0.12f), new(1.0f, 1.1f, 0.12f), new(0, side * 35f, 0))
                .Ball(Blush, new(side * 0.67f, -0.05f, -0.06f), new(0.74f, 0.84f, 0.06f), new(0, side * 35f, 0))
                .Spike(Ivory, new(side * 0.22f, -0.34f, 0.4f), new(side * 0.3f, -0.52f, 0.86f), 0.12f);
        }
        Faces.Eyes(q.Head, new(0.28f, 0.14f, 0.4f), 0.11f);
        q.Tail.Limb(ElephantGrey, Vector3.Zero, new(0, -0.7f, -0.12f), 0.07f).Ball(Ink, new(0, -0.74f, -0.13f), new(0.09f, 0.14f, 0.09f));
        q.Legs(ElephantGrey, ElephantGrey, 0.46f, 0.12f, 0.5f);
        // Heights are measured from the hip, so each sculpt is paired with its own leg length. The
        // middle nail sits at z 0.28 and the outer two at 0.24, following the rounded foot.
        foreach (var (leg, length) in new[] { (q.FrontLeg, q.FrontLegLength), (q.BackLeg, q.BackLegLength) })
        {
            for (var i = -1; i <= 1; i++)
                leg.Nub(Ivory, new(i * 0.13f, -length + 0.06f, 0.28f - MathF.Abs(i) * 0.04f), new(0.12f, 0.09f, 0.07f));
        }

        return q.Build();
    }

    static Picture Icon() => IconFrame.Tile(AnimalType.Elephant, Pink)
        .Pair(64, 58, 36, 24, 30, ElephantGrey).Pair(64, 58, 36, 16, 21, Blush)
        .FillEllipse(64, 54, 30, 32, ElephantGrey)
        .DrawPath([new(64, 64), new(64, 86), new(70, 102), new(80, 106)], 16, ElephantGrey)
        .FillTriangle(new(46, 76), new(40, 94), new(52, 80), Ivory).FillTriangle(new(82, 76), new(88, 94), new(76, 80), Ivory)
        .Eyes(64, 50, 15, 5.5f);
}
