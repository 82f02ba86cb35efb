/*
 * Builds the lion's rig and tile picture and offers both through Entry. Design sculpts the parts
 * around a Quadruped's joints and has it assemble the rig. In both the model and the picture the
 * mane is a disc with a ring of lumps around its edge, placed by sine and cosine, with the face
 * laid in front.
 */
using Zoo.Game.Content.Drawing;
using Zoo.Game.Content.Modeling;
using Zoo.Game.Scripts;
using static Zoo.Game.Content.Modeling.ModelColors;

namespace Zoo.Game.Content.Animals.Kinds;

static class Lion
{
    public static AnimalEntry Entry { get; } = new(AnimalType.Lion, Stall.Meat, Design, Icon);

    static RigDesign Design()
    {
        var q = new Quadruped
        {
            HipHeight = 0.62f,
            FrontHip = new(0.2f, 0, 0.46f),
            BackHip = new(0.2f, 0, -0.46f),
            NeckBase = new(0, 0.22f, 0.58f),
            HeadOffset = new(0, 0.1f, 0.2f),
            TailBase = new(0, 0.14f, -0.7f),
        };
        q.Body.Ball(LionGold, new(0, 0.12f, 0), new(0.6f, 0.62f, 1.45f));
        q.Neck.Ball(Mane, new(0, 0.04f, 0), new(0.7f, 0.74f, 0.5f));
        q.Head.Ball(Mane, new(0, 0, -0.08f), new(0.82f, 0.82f, 0.36f))
            .Ball(LionGold, new(0, 0, 0.06f), new(0.48f, 0.46f, 0.42f))
            .Ball(Cream, new(0, -0.1f, 0.26f), new(0.26f, 0.18f, 0.18f))
            .Bead(Ink, new(0, -0.03f, 0.32f), 0.09f);
        // Ten lumps stand 36° apart at radius 0.4, close to the disc's own 0.41. Neighbours are
        // about 0.25 apart and 0.26 wide, so they just overlap; fewer or smaller lumps would leave
        // gaps.
        for (var i = 0; i < 10; i++)
        {
            var angle = i * MathF.Tau / 10f;
            q.Head.Nub(Mane, new(MathF.Sin(angle) * 0.4f, MathF.Cos(angle) * 0.4f, -0.1f), new(0.26f, 0.26f, 0.22f));
        }
        Faces.Eyes(q.Head, new(0.11f, 0.07f, 0.22f), 0.07f);
        Faces.Ears(q.Head, new(0.19f, 0.2f, 0.04f), new(0.13f, 0.13f, 0.06f), LionGold, Cream);
        q.Tail.Limb(LionGold, Vector3.Zero, new(0, -0.4f, -0.42f), 0.07f).Ball(Mane, new(0, -0.42f, -0.45f), new(0.14f, 0.18f, 0.14f));
        q.Legs(LionGold, LionGold, 0.16f, 0.08f, 0.18f);
        return q.Build();
    }

    static Picture Icon()
    {
        var p = IconFrame.Tile(AnimalType.Lion, Blue);
        for (var i = 0; i < 12; i++)
        {
            var a = i * MathF.Tau / 12f;
            // The return value is dropped, so the loop relies on the call drawing into p itself.
            // Circles of radius 16 at distance 36 reach 52 from the centre, 12 beyond the disc
            // drawn next.
            p.FillCircle(64 + MathF.Sin(a) * 36, 64 + MathF.Cos(a) * 36, 16, Mane);
        }
        return p.FillCircle(64, 64, 40, Mane)
            .Pair(64, 36, 20, 8, 8, LionGold)
            .FillCircle(64, 66, 28, LionGold)
            .FillEllipse(64, 80, 15, 11, Cream)
            .FillEllipse(64, 74, 7, 5, Ink)
            .Eyes(64, 60, 12, 5);
    }
}
