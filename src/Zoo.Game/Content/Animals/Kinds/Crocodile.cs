/*
 * Defines the crocodile: a 3D rig, a tile picture and the entry that ties them to the animal type
 * and its food stall. Entry is built once and receives Design and Icon as methods. Design fills
 * the part sculpts of a Quadruped, each in its own joint's space, and Build then hangs them on a
 * joint tree; the low-slung skeleton is set on the entry itself.
 */
using Zoo.Game.Content.Animation;
using Zoo.Game.Content.Drawing;
using Zoo.Game.Content.Modeling;
using Zoo.Game.Scripts;
using static Zoo.Game.Content.Modeling.ModelColors;

namespace Zoo.Game.Content.Animals.Kinds;

static class Crocodile
{
    public static AnimalEntry Entry { get; } = new(AnimalType.Crocodile, Stall.Fish, Design, Icon) { Skeleton = Rigs.LowHead };

    static RigDesign Design()
    {
        // Splay lengthens the legs so that leaning feet still reach the ground: (0.3 - 0.04) / cos
        // 40° gives about 0.34, not 0.26.
        var q = new Quadruped
        {
            HipHeight = 0.3f,
            FrontHip = new(0.36f, -0.04f, 0.55f),
            BackHip = new(0.38f, -0.04f, -0.55f),
            NeckBase = new(0, 0.02f, 0.92f),
            HeadOffset = new(0, 0.02f, 0.26f),
            TailBase = new(0, 0, -0.9f),
            Splay = 40f,
        };
        var bodySize = new Vector3(0.86f, 0.42f, 1.9f);
        q.Body.Ball(CrocGreen, new(0, 0.04f, 0), bodySize).Ball(CrocBelly, new(0, -0.04f, 0), new(0.76f, 0.32f, 1.7f));
        // Two rows of back spines run from z 0.66 to -0.66. The Abs term follows the curve of the
        // back: 0.25 high at i = 3, 0.214 at both ends.
        for (var i = 0; i < 7; i++)
        {
            foreach (var side in (ReadOnlySpan<float>)[-1f, 1f])
                q.Body.Cone(GrassDark, new(side * 0.14f, 0.25f - MathF.Abs(i - 3) * 0.012f, 0.66f - i * 0.22f), new(0.1f, 0.1f, 0.12f));
        }

        q.Neck.Ball(CrocGreen, new(0, 0, 0.06f), new(0.64f, 0.34f, 0.5f));
        q.Head.Ball(CrocGreen, new(0, 0, 0.14f), new(0.5f, 0.3f, 0.52f))
            .Ball(CrocGreen, new(0, -0.02f, 0.62f), new(0.36f, 0.2f, 0.9f))
            .Ball(CrocBelly, new(0, -0.08f, 0.56f), new(0.32f, 0.1f, 0.82f));
        // The 180° turn points the teeth down. Their x shrinks from 0.15 to 0.102 to follow the
        // narrowing snout.
        for (var i = 0; i < 5; i++)
        {
            foreach (var side in (ReadOnlySpan<float>)[-1f, 1f])
                q.Head.Cone(Snow, new(side * (0.15f - i * 0.012f), -0.13f, 0.4f + i * 0.13f), new(0.05f, 0.07f, 0.05f), new(180, 0, 0));
        }

        Faces.Nostrils(q.Head, new(0.05f, 0.07f, 1.02f), 0.04f);
        foreach (var side in (ReadOnlySpan<float>)[-1f, 1f])
            q.Head.Ball(CrocGreen, new(side * 0.13f, 0.14f, 0.12f), new(0.15f, 0.13f, 0.15f));
        Faces.Eyes(q.Head, new(0.13f, 0.18f, 0.17f), 0.08f);
        q.Tail.Cone(CrocGreen, new(0, 0, -0.75f), new(0.6f, 1.5f, 0.3f), new(-90, 0, 0));
        for (var i = 0; i < 6; i++)
            q.Tail.Cone(GrassDark, new(0, 0.13f - i * 0.022f, -0.15f - i * 0.22f), new(0.08f, 0.1f - i * 0.01f, 0.1f));
        q.Legs(CrocGreen, CrocGreen, 0.15f, 0.07f, 0.2f);
        return q.Build();
    }

    /// <summary>
    /// Later shapes cover earlier ones, so the eye bumps precede the eyes, which reuse their centre
    /// and offset of 18.
    /// </summary>
    static Picture Icon() => IconFrame.Tile(AnimalType.Crocodile, Orange)
        .FillRoundedRect(16, 58, 96, 34, 16, CrocGreen)
        .FillRoundedRect(20, 80, 88, 14, 7, CrocBelly)
        .FillPolygon([new(28, 80), new(34, 88), new(40, 80), new(46, 88), new(52, 80), new(58, 88), new(64, 80), new(70, 88), new(76, 80),
            new(82, 88), new(88, 80), new(94, 88), new(100, 80)], Snow)
        .FillEllipse(64, 50, 34, 22, CrocGreen)
        .Pair(64, 38, 18, 12, 12, CrocGreen)
        .Eyes(64, 38, 18, 6)
        .Pair(64, 66, 34, 3, 3, Ink);
}
