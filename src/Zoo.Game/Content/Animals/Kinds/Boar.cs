/*
 * Describes the boar, a carrot eater, as a rig and an icon that share the same features: tusks,
 * pink snout and pointed ears. AnimalTable lists Entry, whose two delegates do their work only
 * when called.
 */
using Zoo.Game.Content.Drawing;
using Zoo.Game.Content.Modeling;
using Zoo.Game.Scripts;
using static Zoo.Game.Content.Modeling.ModelColors;

namespace Zoo.Game.Content.Animals.Kinds;

static class Boar
{
    public static AnimalEntry Entry { get; } = new(AnimalType.Boar, Stall.Carrot, Design, Icon);

    static RigDesign Design()
    {
        var q = new Quadruped
        {
            HipHeight = 0.42f,
            FrontHip = new(0.2f, 0, 0.35f),
            BackHip = new(0.2f, 0, -0.38f),
            NeckBase = new(0, 0.14f, 0.5f),
            HeadOffset = new(0, 0, 0.22f),
            TailBase = new(0, 0.22f, -0.62f),
        };
        q.Body.Ball(BoarBrown, new(0, 0.14f, 0), new(0.66f, 0.66f, 1.3f));
        // Five bristles run back along the spine, each 0.02 lower and 0.16 further back: the first
        // is at y 0.48, z 0.36 and the last at y 0.40, z -0.28.
        for (var i = 0; i < 5; i++)
            q.Body.Cone(Ink, new(0, 0.48f - i * 0.02f, 0.36f - i * 0.16f), new(0.1f, 0.16f, 0.1f), new(-20, 0, 0));
        q.Neck.Ball(BoarBrown, Vector3.Zero, new(0.5f, 0.5f, 0.4f));
        // Turning the cylinder 90 degrees points its axis forward. Its front face is then at z
        // 0.36 + 0.05 = 0.41, where the nostrils are placed, so move them together.
        q.Head.Ball(BoarBrown, new(0, 0, 0.08f), new(0.46f, 0.44f, 0.5f))
            .Cylinder(Blush, new(0, -0.04f, 0.36f), new(0.24f, 0.1f, 0.2f), new(90, 0, 0));
        Faces.Nostrils(q.Head, new(0.05f, -0.03f, 0.41f), 0.05f);
        // One tusk per side, rising outward and forward from the lower jaw.
        foreach (var side in (ReadOnlySpan<float>)[-1f, 1f])
            q.Head.Spike(Ivory, new(side * 0.1f, -0.1f, 0.3f), new(side * 0.16f, 0.06f, 0.38f), 0.07f);
        Faces.Eyes(q.Head, new(0.13f, 0.1f, 0.22f), 0.07f);
        Faces.PointyEars(q.Head, new(0.15f, 0.22f, 0.02f), 0.14f, 0.16f, BoarBrown, Blush, 25f);
        q.Tail.Limb(BoarBrown, Vector3.Zero, new(0, -0.12f, -0.08f), 0.04f);
        q.Legs(BoarBrown, Hoof, 0.15f, 0.08f, 0.16f);
        return q.Build();
    }

    /// <summary>
    /// Left and right triangles mirror each other about x = 64, so 34 pairs with 94; change both.
    /// The tusks are painted before the snout, which covers their inner corners.
    /// </summary>
    static Picture Icon() => IconFrame.Tile(AnimalType.Boar, Yellow)
        .FillTriangle(new(34, 22), new(30, 52), new(52, 40), BoarBrown).FillTriangle(new(94, 22), new(98, 52), new(76, 40), BoarBrown)
        .FillTriangle(new(36, 28), new(34, 46), new(48, 40), Blush).FillTriangle(new(92, 28), new(94, 46), new(80, 40), Blush)
        .FillEllipse(64, 66, 38, 36, BoarBrown)
        .FillTriangle(new(42, 86), new(36, 66), new(48, 80), Ivory).FillTriangle(new(86, 86), new(92, 66), new(80, 80), Ivory)
        .FillEllipse(64, 82, 18, 13, Blush)
        .Pair(64, 82, 6, 3, 4, Ink)
        .Eyes(64, 58, 15, 5.5f);
}
