/*
 * Builds the zebra's rig and tile picture and offers both through Entry. Design sculpts a white
 * Quadruped and lays black stripes over the body, neck, head and legs before having it assemble
 * the rig. Stripe sizes derive from the shape beneath, so each coat shape and its stripes must
 * change together.
 */
using Zoo.Game.Content.Drawing;
using Zoo.Game.Content.Modeling;
using Zoo.Game.Scripts;
using static Zoo.Game.Content.Modeling.ModelColors;

namespace Zoo.Game.Content.Animals.Kinds;

static class Zebra
{
    public static AnimalEntry Entry { get; } = new(AnimalType.Zebra, Stall.Grass, Design, Icon);

    static RigDesign Design()
    {
        var q = new Quadruped
        {
            HipHeight = 0.82f,
            FrontHip = new(0.17f, 0, 0.42f),
            BackHip = new(0.17f, 0, -0.42f),
            NeckBase = new(0, 0.2f, 0.55f),
            HeadOffset = new(0, 0.42f, 0.24f),
            TailBase = new(0, 0.16f, -0.66f),
        };
        var bodySize = new Vector3(0.52f, 0.6f, 1.4f);
        var centre = new Vector3(0, 0.12f, 0);
        q.Body.Ball(Snow, centre, bodySize);
        // Nine bands run from z -0.6 to 0.6, inside the body's half length of 0.7. Each is 0.06
        // wide with 0.09 of white between.
        for (var i = 0; i < 9; i++) q.Body.Band(Ink, centre, bodySize, -0.6f + i * 0.15f, 0.06f);
        q.Neck.Limb(Snow, Vector3.Zero, new(0, 0.45f, 0.22f), 0.28f);
        var neckAxis = Vector3.Normalize(new Vector3(0, 0.45f, 0.22f));
        for (var i = 0; i < 4; i++)
        {
            var at = neckAxis * (0.12f + i * 0.1f);
            // Each ring is a limb 0.04 long and 0.3 thick, so it stands 0.01 proud of the 0.28
            // neck. The last ends at 0.44 along a neck of about 0.5.
            q.Neck.Limb(Ink, at - neckAxis * 0.02f, at + neckAxis * 0.02f, 0.3f);
        }
        // Each step goes up 0.08 and forward 0.04, which keeps the mane nearly parallel to the
        // leaning neck.
        for (var i = 0; i < 6; i++)
            q.Neck.Box(Ink, new(0, 0.08f + i * 0.08f, -0.08f + i * 0.04f), new(0.06f, 0.1f, 0.12f), new(-25, 0, 0));
        q.Head.Ball(Snow, Vector3.Zero, new(0.26f, 0.26f, 0.32f))
            .Ball(Snow, new(0, -0.08f, 0.22f), new(0.2f, 0.18f, 0.3f))
            .Ball(Ink, new(0, -0.1f, 0.35f), new(0.18f, 0.15f, 0.1f))
            .Band(Ink, new(0, 0, 0.04f), new(0.26f, 0.26f, 0.5f), 0.05f, 0.04f)
            .Band(Ink, new(0, 0, 0.04f), new(0.26f, 0.26f, 0.5f), -0.06f, 0.04f);
        Faces.Eyes(q.Head, new(0.11f, 0.04f, 0.07f), 0.06f);
        Faces.PointyEars(q.Head, new(0.08f, 0.18f, -0.08f), 0.1f, 0.2f, Snow, Ink, 12f);
        q.Tail.Limb(Snow, Vector3.Zero, new(0, -0.4f, -0.12f), 0.05f).Ball(Ink, new(0, -0.45f, -0.13f), new(0.08f, 0.16f, 0.08f));
        q.Legs(Snow, Ink, 0.11f, 0.08f, 0.12f);
        // The rings are slightly wider than the legs. The back ones need 0.135 because Legs makes
        // back legs 1.08 times thicker, about 0.119.
        for (var i = 0; i < 3; i++)
        {
            var y = -0.2f - i * 0.16f;
            q.FrontLeg.Cylinder(Ink, new(0, y, 0), new(0.125f, 0.04f, 0.125f));
            q.BackLeg.Cylinder(Ink, new(0, y, 0), new(0.135f, 0.04f, 0.135f));
        }
        return q.Build();
    }

    static Picture Icon()
    {
        var p = IconFrame.Tile(AnimalType.Zebra, Pink)
            .FillTriangle(new(38, 12), new(36, 42), new(52, 34), Snow).FillTriangle(new(90, 12), new(92, 42), new(76, 34), Snow)
            .FillTriangle(new(40, 20), new(39, 36), new(48, 32), Ink).FillTriangle(new(88, 20), new(89, 36), new(80, 32), Ink)
            .FillEllipse(64, 62, 30, 42, Snow);
        // Stripes sit inside the head: each runs a little short of the outline at its height.
        foreach (var y in (ReadOnlySpan<float>)[36f, 48f, 60f, 72f])
        {
            // t is the stripe's height within the head ellipse, from -1 to 1, and the square root
            // gives the half width there. At y = 36, t is -0.62 and half is 23.6 - 5 = 18.6. A y
            // outside 20 to 104 would make the root NaN.
            var t = (y - 62f) / 42f;
            var half = 30f * MathF.Sqrt(1f - t * t) - 5f;
            // Each line stops at 0.35 of the half width, which leaves the middle of the face
            // white.
            p.DrawLine(64 - half, y, 64 - half * 0.35f, y + 4, 5, Ink).DrawLine(64 + half, y, 64 + half * 0.35f, y + 4, 5, Ink);
        }
        return p.FillRoundedRect(50, 22, 28, 10, 5, Ink)
            .FillEllipse(64, 94, 22, 14, Ink)
            .Pair(64, 94, 8, 3, 3.5f, WolfGrey)
            .Eyes(64, 58, 17, 5.5f);
    }
}
