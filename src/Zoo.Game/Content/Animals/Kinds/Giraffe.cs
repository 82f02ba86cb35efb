/*
 * Builds the giraffe's rig and tile picture and offers both through Entry, which also selects a
 * tall-neck skeleton. Design sculpts coat, spots and mane into the parts of a Quadruped, then has
 * it assemble the joints. The neck top serves as a shared reference: spots and mane are placed
 * from it, while the head joint has its own matching offset.
 */
using Zoo.Game.Content.Animation;
using Zoo.Game.Content.Drawing;
using Zoo.Game.Content.Modeling;
using Zoo.Game.Scripts;
using static Zoo.Game.Content.Modeling.ModelColors;

namespace Zoo.Game.Content.Animals.Kinds;

static class Giraffe
{
    public static AnimalEntry Entry { get; } = new(AnimalType.Giraffe, Stall.Apple, Design, Icon) { Skeleton = Rigs.TallNeck };

    static RigDesign Design()
    {
        // Front and back hips differ in height, so the legs do too: 1.3 + 0.1 = 1.4 in front and
        // 1.3 - 0.06 = 1.24 behind. Both pairs still reach the ground under a sloping back.
        var q = new Quadruped
        {
            HipHeight = 1.3f,
            FrontHip = new(0.22f, 0.1f, 0.48f),
            BackHip = new(0.22f, -0.06f, -0.46f),
            NeckBase = new(0, 0.32f, 0.62f),
            HeadOffset = new(0, 1.75f, 0.6f),
            TailBase = new(0, 0.12f, -0.76f),
        };
        var bodySize = new Vector3(0.78f, 0.84f, 1.65f);
        var centre = new Vector3(0, 0.12f, 0);
        q.Body.Ball(GiraffeYellow, centre, bodySize);
        // The spots take the same centre and size as the body ball, so they follow its surface
        // when it is resized.
        Coats.Spots(q.Body, centre, bodySize, GiraffeSpot, 30, new(0.22f, 0.19f), 14);
        var neckTop = new Vector3(0, 1.75f, 0.58f);
        q.Neck.Limb(GiraffeYellow, new(0, -0.1f, -0.04f), neckTop, 0.34f);
        var neckAxis = Vector3.Normalize(neckTop);
        // This vector is at right angles to the neck and points backward, about (0, 0.31, -0.95).
        // Subtracting it below therefore puts a spot on the throat, at 0.165 against a neck radius
        // of 0.17.
        var across = Vector3.Normalize(Vector3.Cross(neckAxis, Vector3.UnitX));
        for (var i = 0; i < 7; i++)
        {
            // Distances run from 0.25 to 1.69 along a neck about 1.84 long, so the spots stop
            // short of the head.
            var along = neckAxis * (0.25f + i * 0.24f);
            var side = i % 2 == 0 ? 1f : -1f;
            q.Neck.Add(Shapes.Chip, GiraffeSpot, along + new Vector3(side * 0.16f, 0, 0), new(0.03f, 0.14f, 0.13f), default);
            q.Neck.Add(Shapes.Chip, GiraffeSpot, along + new Vector3(-side * 0.16f, 0.11f, 0.03f), new(0.03f, 0.12f, 0.11f), default);
            q.Neck.Add(Shapes.Chip, GiraffeSpot, along + new Vector3(0, 0.05f, 0) - across * 0.165f, new(0.12f, 0.13f, 0.03f), new(-20, 0, 0));
        }
        for (var i = 0; i < 7; i++)
        {
            // Dividing by 6f makes the seven boxes cover both ends of the mane, from 0 to 1. An
            // integer division would stack the first six at the bottom.
            q.Neck.Box(GiraffeSpot, Vector3.Lerp(new(0, 0.35f, -0.12f), neckTop + new Vector3(0, -0.1f, -0.18f), i / 6f),
                new(0.06f, 0.18f, 0.09f), new(-18, 0, 0));
        }

        q.Head.Ball(GiraffeYellow, Vector3.Zero, new(0.3f, 0.3f, 0.38f))
            .Ball(Cream, new(0, -0.05f, 0.27f), new(0.23f, 0.2f, 0.3f))
            .Speck(Ink, new(0.05f, -0.03f, 0.41f), 0.05f).Speck(Ink, new(-0.05f, -0.03f, 0.41f), 0.05f);
        foreach (var side in (ReadOnlySpan<float>)[-1f, 1f])
        {
            q.Head.Limb(GiraffeSpot, new(side * 0.07f, 0.1f, -0.06f), new(side * 0.08f, 0.3f, -0.1f), 0.06f)
                .Nub(GiraffeSpot, new(side * 0.08f, 0.31f, -0.1f), new(0.1f));
        }

        Faces.Eyes(q.Head, new(0.12f, 0.06f, 0.08f), 0.07f);
        Faces.Ears(q.Head, new(0.18f, 0.1f, -0.1f), new(0.18f, 0.07f, 0.09f), GiraffeYellow, Cream, new(0, 0, 20));
        q.Tail.Limb(GiraffeYellow, Vector3.Zero, new(0, -0.6f, -0.12f), 0.06f).Ball(Ink, new(0, -0.65f, -0.13f), new(0.09f, 0.18f, 0.09f));
        q.Legs(GiraffeYellow, Hoof, 0.17f, 0.1f, 0.17f);
        // Spacing scales with leg length: the front spots fall at -0.15, -0.43 and -0.71, the back
        // ones a little closer. Left and right legs share a sculpt, so the pattern is repeated,
        // not mirrored.
        foreach (var (leg, length) in new[] { (q.FrontLeg, q.FrontLegLength), (q.BackLeg, q.BackLegLength) })
        {
            for (var i = 0; i < 3; i++)
                leg.Add(Shapes.Chip, GiraffeSpot, new(i % 2 == 0 ? 0.078f : -0.078f, -0.15f - i * length * 0.2f, 0.02f), new(0.04f, 0.12f, 0.09f), default);
        }

        return q.Build();
    }

    static Picture Icon()
    {
        var p = IconFrame.Tile(AnimalType.Giraffe, Teal)
            .FillRoundedRect(52, 70, 24, 58, 10, GiraffeYellow)
            .FillCircle(58, 90, 5, GiraffeSpot).FillCircle(70, 104, 5, GiraffeSpot).FillCircle(60, 116, 4, GiraffeSpot)
            .DrawLine(52, 30, 48, 14, 5, GiraffeSpot).DrawLine(76, 30, 80, 14, 5, GiraffeSpot)
            .FillCircle(48, 13, 5, GiraffeSpot).FillCircle(80, 13, 5, GiraffeSpot)
            .Pair(64, 36, 28, 11, 5, GiraffeYellow)
            .FillEllipse(64, 50, 24, 24, GiraffeYellow)
            .FillEllipse(64, 70, 18, 13, Cream)
            .Pair(64, 70, 6, 2.5f, 3, Ink)
            .FillCircle(54, 36, 3.5f, GiraffeSpot).FillCircle(76, 42, 3, GiraffeSpot);
        return p.Eyes(64, 48, 11, 5);
    }
}
