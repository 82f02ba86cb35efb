/*
 * Builds the rigs of five grassland animals, most of them with a patterned coat. Each method sets
 * up a Quadruped, shapes and marks its parts, calls Legs and returns the built rig. Markings are
 * extra shapes laid on the coat, not a texture: Patch and Band are given the centre and size of
 * the ball they lie on, while chips, rings and boxes are placed by hand. Spots does the random
 * scatter for the cheetah and the giraffe, from a seed that each of them passes in.
 */
using Zoo.Game.Content.Modeling;
using static Zoo.Game.Content.Modeling.ModelColors;

namespace Zoo.Game.Content.Animals;

static partial class AnimalDesigns
{
    static RigDesign Cheeta()
    {
        var q = new Quadruped
        {
            HipHeight = 0.58f,
            FrontHip = new(0.14f, 0, 0.4f),
            BackHip = new(0.14f, 0, -0.4f),
            NeckBase = new(0, 0.14f, 0.5f),
            HeadOffset = new(0, 0.14f, 0.16f),
            TailBase = new(0, 0.1f, -0.58f),
        };
        // Kept in a variable because Spots needs the very size of the body ball; with another size
        // the spots would float above the coat or sink into it.
        var bodySize = new Vector3(0.4f, 0.42f, 1.2f);
        q.Body.Ball(CheetahGold, new(0, 0.08f, 0), bodySize).Ball(Cream, new(0, -0.03f, 0.05f), new(0.3f, 0.3f, 0.9f));
        Spots(q.Body, new(0, 0.08f, 0), bodySize, Ink, 26, new(0.07f, 0.07f), 11);
        q.Neck.Ball(CheetahGold, new(0, 0.05f, 0), new(0.26f, 0.34f, 0.28f));
        q.Head.Ball(CheetahGold, Vector3.Zero, new(0.32f, 0.28f, 0.3f))
            .Ball(Cream, new(0, -0.06f, 0.13f), new(0.18f, 0.13f, 0.14f))
            .Bead(Ink, new(0, -0.02f, 0.2f), 0.06f);
        // A thin dark line down the face on each side, from below the eye to beside the muzzle.
        foreach (var side in (ReadOnlySpan<float>)[-1f, 1f])
            q.Head.Limb(Ink, new(side * 0.07f, 0.02f, 0.15f), new(side * 0.06f, -0.1f, 0.16f), 0.02f);
        Faces.Eyes(q.Head, new(0.08f, 0.05f, 0.12f), 0.06f);
        Faces.Ears(q.Head, new(0.11f, 0.14f, -0.04f), new(0.1f, 0.1f, 0.05f), CheetahGold, Ink);
        // The second limb starts exactly where the first ends, and the dark tip is centred on the
        // second one's end, so the bent tail has no gaps.
        q.Tail.Limb(CheetahGold, Vector3.Zero, new(0, -0.35f, -0.45f), 0.07f)
            .Limb(CheetahGold, new(0, -0.35f, -0.45f), new(0, -0.2f, -0.7f), 0.065f)
            .Ball(Ink, new(0, -0.2f, -0.7f), new(0.08f));
        q.Legs(CheetahGold, CheetahGold, 0.12f, 0.06f, 0.13f);
        return q.Build();
    }

    static RigDesign Lion()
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
        // The mane disc lies behind the face, at z -0.08 against 0.06, and is wider, so it frames
        // the face without covering it.
        q.Head.Ball(Mane, new(0, 0, -0.08f), new(0.82f, 0.82f, 0.36f))
            .Ball(LionGold, new(0, 0, 0.06f), new(0.48f, 0.46f, 0.42f))
            .Ball(Cream, new(0, -0.1f, 0.26f), new(0.26f, 0.18f, 0.18f))
            .Bead(Ink, new(0, -0.03f, 0.32f), 0.09f);
        for (var i = 0; i < 10; i++)
        {
            // Ten tufts, 36 degrees apart, starting at the top: i = 0 gives x 0, y 0.4. The 0.4
            // radius is just inside the disc's edge at 0.82 / 2 = 0.41, so each tuft is half
            // buried and breaks up the outline.
            var angle = i * MathF.Tau / 10f;
            q.Head.Nub(Mane, new(MathF.Sin(angle) * 0.4f, MathF.Cos(angle) * 0.4f, -0.1f), new(0.26f, 0.26f, 0.22f));
        }
        Faces.Eyes(q.Head, new(0.11f, 0.07f, 0.22f), 0.07f);
        Faces.Ears(q.Head, new(0.19f, 0.2f, 0.04f), new(0.13f, 0.13f, 0.06f), LionGold, Cream);
        q.Tail.Limb(LionGold, Vector3.Zero, new(0, -0.4f, -0.42f), 0.07f).Ball(Mane, new(0, -0.42f, -0.45f), new(0.14f, 0.18f, 0.14f));
        q.Legs(LionGold, LionGold, 0.16f, 0.08f, 0.18f);
        return q.Build();
    }

    static RigDesign Zebra()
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
        // Nine stripes 0.15 apart, from -0.6 to 0.6 along the body. The ball ends at 1.4 / 2 = 0.7
        // either way, so the outer stripes still have some body to wrap.
        for (var i = 0; i < 9; i++) q.Body.Band(Ink, centre, bodySize, -0.6f + i * 0.15f, 0.06f);
        q.Neck.Limb(Snow, Vector3.Zero, new(0, 0.45f, 0.22f), 0.28f);
        // Direction of the neck limb, with the same end point as in the line above; change both,
        // or the rings leave the neck.
        var neckAxis = Vector3.Normalize(new Vector3(0, 0.45f, 0.22f));
        for (var i = 0; i < 4; i++)
        {
            // Rings sit 0.12, 0.22, 0.32 and 0.42 along a neck about 0.5 long. Each is 0.04 long
            // and 0.3 thick against the neck's 0.28, and that small excess is what makes it
            // visible.
            var at = neckAxis * (0.12f + i * 0.1f);
            q.Neck.Limb(Ink, at - neckAxis * 0.02f, at + neckAxis * 0.02f, 0.3f);
        }
        // The mane climbs 0.08 and moves 0.04 forward per box, close to the neck's own slope of
        // 0.45 to 0.22, so it stays along the back of the neck.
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
        for (var i = 0; i < 3; i++)
        {
            // Leg rings at 0.2, 0.36 and 0.52 below the hip. Front and back differ only in width,
            // 0.125 against 0.135.
            var y = -0.2f - i * 0.16f;
            q.FrontLeg.Cylinder(Ink, new(0, y, 0), new(0.125f, 0.04f, 0.125f));
            q.BackLeg.Cylinder(Ink, new(0, y, 0), new(0.135f, 0.04f, 0.135f));
        }
        return q.Build();
    }

    static RigDesign Giraffe()
    {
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
        // Thirty large spots, stretched a little: 0.22 by 0.19 before Spots scales each one.
        Spots(q.Body, centre, bodySize, GiraffeSpot, 30, new(0.22f, 0.19f), 14);
        // Nearly equal to HeadOffset, so the neck ends at the head. The limb itself starts
        // slightly below the neck joint, which buries its lower end in the body.
        var neckTop = new Vector3(0, 1.75f, 0.58f);
        q.Neck.Limb(GiraffeYellow, new(0, -0.1f, -0.04f), neckTop, 0.34f);
        var neckAxis = Vector3.Normalize(neckTop);
        // At right angles to the neck, within the plane that divides left from right. With the
        // neck leaning forward it points backwards and a little up, about (0, 0.31, -0.95), so
        // subtracting it below reaches the front of the neck.
        var across = Vector3.Normalize(Vector3.Cross(neckAxis, Vector3.UnitX));
        for (var i = 0; i < 7; i++)
        {
            // Seven steps along the neck, from 0.25 to 1.69 of its length of about 1.84, each with
            // three chips.
            var along = neckAxis * (0.25f + i * 0.24f);
            // Swaps sides at each step, so the chip raised by 0.11 falls left and right in turn
            // and the pattern looks uneven.
            var side = i % 2 == 0 ? 1f : -1f;
            q.Neck.Add(Shapes.Chip, GiraffeSpot, along + new Vector3(side * 0.16f, 0, 0), new(0.03f, 0.14f, 0.13f), default);
            q.Neck.Add(Shapes.Chip, GiraffeSpot, along + new Vector3(-side * 0.16f, 0.11f, 0.03f), new(0.03f, 0.12f, 0.11f), default);
            q.Neck.Add(Shapes.Chip, GiraffeSpot, along + new Vector3(0, 0.05f, 0) - across * 0.165f, new(0.12f, 0.13f, 0.03f), new(-20, 0, 0));
        }
        for (var i = 0; i < 7; i++)
        {
            // Seven mane boxes spread evenly from the base of the neck to just below its top.
            // Dividing by 6f makes i = 6 land on the end point; with an integer 6 the first six
            // would all fall on the start.
            q.Neck.Box(GiraffeSpot, Vector3.Lerp(new(0, 0.35f, -0.12f), neckTop + new Vector3(0, -0.1f, -0.18f), i / 6f),
                new(0.06f, 0.18f, 0.09f), new(-18, 0, 0));
        }

        q.Head.Ball(GiraffeYellow, Vector3.Zero, new(0.3f, 0.3f, 0.38f))
            .Ball(Cream, new(0, -0.05f, 0.27f), new(0.23f, 0.2f, 0.3f))
            .Speck(Ink, new(0.05f, -0.03f, 0.41f), 0.05f).Speck(Ink, new(-0.05f, -0.03f, 0.41f), 0.05f);
        foreach (var side in (ReadOnlySpan<float>)[-1f, 1f])
        {
            // The knob is centred 0.01 above the end of its stalk, so the two overlap.
            q.Head.Limb(GiraffeSpot, new(side * 0.07f, 0.1f, -0.06f), new(side * 0.08f, 0.3f, -0.1f), 0.06f)
                .Nub(GiraffeSpot, new(side * 0.08f, 0.31f, -0.1f), new(0.1f));
        }

        Faces.Eyes(q.Head, new(0.12f, 0.06f, 0.08f), 0.07f);
        Faces.Ears(q.Head, new(0.18f, 0.1f, -0.1f), new(0.18f, 0.07f, 0.09f), GiraffeYellow, Cream, new(0, 0, 20));
        q.Tail.Limb(GiraffeYellow, Vector3.Zero, new(0, -0.6f, -0.12f), 0.06f).Ball(Ink, new(0, -0.65f, -0.13f), new(0.09f, 0.18f, 0.09f));
        q.Legs(GiraffeYellow, Hoof, 0.17f, 0.1f, 0.17f);
        foreach (var (leg, length) in new[] { (q.FrontLeg, q.FrontLegLength), (q.BackLeg, q.BackLegLength) })
        {
            // Chips alternate between the two sides of the leg. Their spacing is a fifth of the
            // leg's length, since front and back hips differ in height: a length of 1.3 gives y
            // -0.15, -0.41 and -0.67.
            for (var i = 0; i < 3; i++)
                leg.Add(Shapes.Chip, GiraffeSpot, new(i % 2 == 0 ? 0.078f : -0.078f, -0.15f - i * length * 0.2f, 0.02f), new(0.04f, 0.12f, 0.09f), default);
        }

        return q.Build();
    }

    static RigDesign Buffalo()
    {
        var q = new Quadruped
        {
            HipHeight = 0.72f,
            FrontHip = new(0.26f, 0, 0.5f),
            BackHip = new(0.26f, 0, -0.55f),
            NeckBase = new(0, 0.12f, 0.75f),
            HeadOffset = new(0, 0, 0.25f),
            TailBase = new(0, 0.3f, -0.85f),
        };
        q.Body.Ball(BuffaloBrown, new(0, 0.2f, -0.1f), new(0.82f, 0.86f, 1.6f))
            .Ball(BuffaloBrown, new(0, 0.36f, 0.4f), new(0.9f, 0.95f, 0.9f));
        q.Neck.Ball(BuffaloBrown, Vector3.Zero, new(0.56f, 0.6f, 0.5f));
        q.Head.Ball(BuffaloBrown, Vector3.Zero, new(0.46f, 0.46f, 0.5f))
            .Ball(GorillaFace, new(0, -0.1f, 0.24f), new(0.3f, 0.22f, 0.18f))
            .Ball(Horn, new(0, 0.2f, 0.02f), new(0.46f, 0.12f, 0.22f));
        Faces.Nostrils(q.Head, new(0.06f, -0.1f, 0.33f), 0.05f);
        foreach (var side in (ReadOnlySpan<float>)[-1f, 1f])
        {
            // The point where the horn turns upward, shared by the limb and the spike so that they
            // join. The limb starts at x 0.15, inside the horn-coloured ball on the forehead,
            // which reaches x 0.23.
            var bend = new Vector3(side * 0.42f, 0.12f, 0);
            q.Head.Limb(Horn, new(side * 0.15f, 0.2f, 0), bend, 0.11f)
                .Spike(Horn, bend, new(side * 0.46f, 0.36f, 0.08f), 0.1f);
        }
        Faces.Eyes(q.Head, new(0.16f, 0.04f, 0.16f), 0.07f);
        Faces.Ears(q.Head, new(0.27f, 0.08f, -0.08f), new(0.16f, 0.08f, 0.1f), BuffaloBrown, Blush, new(0, 0, 15));
        q.Tail.Limb(BuffaloBrown, Vector3.Zero, new(0, -0.5f, -0.1f), 0.05f).Ball(Ink, new(0, -0.55f, -0.11f), new(0.09f, 0.16f, 0.09f));
        q.Legs(BuffaloBrown, Ink, 0.18f, 0.1f, 0.18f);
        return q.Build();
    }

    // Dark spots spread over the upper body, the same for every copy (a fixed seed per coat).
    static void Spots(Sculpt body, Vector3 centre, Vector3 size, Zoo.Engine.Rendering.Color color, int count, Vector2 patch, int seed)
    {
        var random = new Random(seed);
        for (var i = 0; i < count; i++)
        {
            // Latitude falls between -15 and 70, which leaves the belly bare, and longitude goes
            // all the way round. Three numbers are drawn per spot in a fixed order, so an added,
            // removed or reordered draw changes the whole coat.
            var latitude = -15f + (float)random.NextDouble() * 85f;
            var longitude = (float)random.NextDouble() * 360f;
            // Size varies from 0.75 to 1.25 of the patch, so the cheetah's 0.07 becomes 0.0525 to
            // 0.0875. Nothing keeps spots apart, so they may overlap.
            var scale = 0.75f + (float)random.NextDouble() * 0.5f;
            body.Patch(color, centre, size, latitude, longitude, patch * scale);
        }
    }
}
