/*
 * Builds the hippo's rig and tile picture and offers both through Entry. Design sculpts the parts
 * around a Quadruped's joints, adds the legs and has it assemble the rig. Feet borrow the
 * gorilla's face colour, so changing that colour alters both animals.
 */
using Zoo.Game.Content.Drawing;
using Zoo.Game.Content.Modeling;
using Zoo.Game.Scripts;
using static Zoo.Game.Content.Modeling.ModelColors;

namespace Zoo.Game.Content.Animals.Kinds;

static class Hippo
{
    public static AnimalEntry Entry { get; } = new(AnimalType.Hippo, Stall.Melon, Design, Icon);

    static RigDesign Design()
    {
        var q = new Quadruped
        {
            HipHeight = 0.48f,
            FrontHip = new(0.38f, 0, 0.62f),
            BackHip = new(0.38f, 0, -0.62f),
            NeckBase = new(0, 0.26f, 0.98f),
            HeadOffset = new(0, 0, 0.3f),
            TailBase = new(0, 0.4f, -1.12f),
        };
        // Both balls reach down to -0.195 from the body joint, which leaves the belly 0.285 above
        // the ground on legs of 0.48.
        q.Body.Ball(HippoMauve, new(0, 0.38f, 0), new(1.3f, 1.15f, 2.3f))
            .Ball(Blush, new(0, 0.08f, 0), new(1.0f, 0.55f, 1.9f));
        q.Neck.Ball(HippoMauve, Vector3.Zero, new(0.9f, 0.8f, 0.6f));
        q.Head.Ball(HippoMauve, new(0, 0.1f, 0.08f), new(0.76f, 0.6f, 0.6f))
            .Ball(HippoMauve, new(0, -0.06f, 0.46f), new(0.86f, 0.56f, 0.6f))
            .Ball(Blush, new(0, -0.22f, 0.5f), new(0.78f, 0.24f, 0.52f));
        // Unlike the crocodile's teeth these cones are not turned, so they point up from the lower
        // jaw.
        foreach (var side in (ReadOnlySpan<float>)[-1f, 1f])
            q.Head.Cone(Ivory, new(side * 0.22f, -0.16f, 0.72f), new(0.07f, 0.14f, 0.07f));
        Faces.Nostrils(q.Head, new(0.16f, 0.22f, 0.62f), 0.08f);
        // These bumps carry the eyes. The eyes below use the same x of 0.2 and sit 0.08 further
        // forward, near the bump's front, so move both together.
        foreach (var side in (ReadOnlySpan<float>)[-1f, 1f])
            q.Head.Ball(HippoMauve, new(side * 0.2f, 0.36f, 0.12f), new(0.2f, 0.18f, 0.2f));
        Faces.Eyes(q.Head, new(0.2f, 0.4f, 0.2f), 0.08f);
        Faces.Ears(q.Head, new(0.3f, 0.44f, -0.04f), new(0.12f, 0.1f, 0.08f), HippoMauve, Blush);
        q.Tail.Limb(HippoMauve, Vector3.Zero, new(0, -0.16f, -0.1f), 0.07f);
        q.Legs(HippoMauve, GorillaFace, 0.32f, 0.1f, 0.32f);
        return q.Build();
    }

    static Picture Icon() => IconFrame.Tile(AnimalType.Hippo, Yellow)
        .Pair(64, 30, 26, 9, 8, HippoMauve).Pair(64, 30, 26, 5, 4, Blush)
        .FillEllipse(64, 54, 32, 26, HippoMauve)
        .FillEllipse(64, 86, 44, 26, HippoMauve)
        .Pair(64, 80, 14, 5, 6, Ink)
        .FillTriangle(new(40, 104), new(44, 92), new(48, 104), Ivory).FillTriangle(new(80, 104), new(84, 92), new(88, 104), Ivory)
        .Eyes(64, 46, 16, 6);
}
