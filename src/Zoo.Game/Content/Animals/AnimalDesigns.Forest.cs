/*
 * Builds the rigs of five woodland animals out of simple coloured shapes. Each method gives a
 * Quadruped its joint positions, adds shapes to Body, Neck, Head and Tail, calls Legs and returns
 * what Build makes of it. Shapes are placed relative to their own part, with y up, z towards the
 * head and sizes as full widths. The methods take no input and share no state, so each can be
 * changed alone; within one, shapes that touch are tied together only by matching numbers.
 */
using Zoo.Game.Content.Modeling;
using static Zoo.Game.Content.Modeling.ModelColors;

namespace Zoo.Game.Content.Animals;

static partial class AnimalDesigns
{
    static RigDesign Bear()
    {
        // Each hip is given once, with a positive x, for a pair of legs. HeadOffset is counted
        // from the neck's base, not from the body.
        var q = new Quadruped
        {
            HipHeight = 0.72f,
            FrontHip = new(0.3f, 0, 0.5f),
            BackHip = new(0.3f, 0, -0.5f),
            NeckBase = new(0, 0.3f, 0.72f),
            HeadOffset = new(0, 0.12f, 0.3f),
            TailBase = new(0, 0.3f, -0.82f),
        };
        q.Body.Ball(BearBrown, new(0, 0.2f, 0), new(1.0f, 0.95f, 1.7f))
            .Ball(BearBrown, new(0, 0.42f, 0.35f), new(0.85f, 0.6f, 0.8f));
        q.Neck.Ball(BearBrown, new(0, 0, 0.05f), new(0.62f, 0.62f, 0.5f));
        // The nose bead sits on the front of the cream muzzle, at z 0.3 + 0.34 / 2 = 0.47, so it
        // has to move when the muzzle is moved or resized.
        q.Head.Ball(BearBrown, Vector3.Zero, new(0.7f, 0.62f, 0.62f))
            .Ball(Cream, new(0, -0.08f, 0.3f), new(0.36f, 0.28f, 0.34f))
            .Bead(Ink, new(0, -0.02f, 0.47f), 0.13f);
        Faces.Eyes(q.Head, new(0.15f, 0.08f, 0.27f), 0.09f);
        Faces.Ears(q.Head, new(0.24f, 0.28f, -0.02f), new(0.22f, 0.22f, 0.1f), BearBrown, Cream);
        q.Tail.Ball(BearBrown, Vector3.Zero, new(0.2f));
        q.Legs(BearBrown, Hoof, 0.34f, 0.14f, 0.42f);
        return q.Build();
    }

    static RigDesign Boar()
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
        // Five bristles run along the back, each 0.02 lower and 0.16 further back than the last:
        // from y 0.48, z 0.36 to y 0.40, z -0.28. The -20 degree turn leans them backwards.
        for (var i = 0; i < 5; i++)
            q.Body.Cone(Ink, new(0, 0.48f - i * 0.02f, 0.36f - i * 0.16f), new(0.1f, 0.16f, 0.1f), new(-20, 0, 0));
        q.Neck.Ball(BoarBrown, Vector3.Zero, new(0.5f, 0.5f, 0.4f));
        // Turning the snout cylinder 90 degrees about x makes its 0.1 height point forward. Its
        // front face is then at z 0.36 + 0.05 = 0.41, which is where the nostrils go.
        q.Head.Ball(BoarBrown, new(0, 0, 0.08f), new(0.46f, 0.44f, 0.5f))
            .Cylinder(Blush, new(0, -0.04f, 0.36f), new(0.24f, 0.1f, 0.2f), new(90, 0, 0));
        Faces.Nostrils(q.Head, new(0.05f, -0.03f, 0.41f), 0.05f);
        // One tusk per side: multiplying x by -1 or 1 mirrors it. Each goes from base to tip,
        // rising from y -0.1 to 0.06 while spreading from x 0.1 to 0.16.
        foreach (var side in (ReadOnlySpan<float>)[-1f, 1f])
            q.Head.Spike(Ivory, new(side * 0.1f, -0.1f, 0.3f), new(side * 0.16f, 0.06f, 0.38f), 0.07f);
        Faces.Eyes(q.Head, new(0.13f, 0.1f, 0.22f), 0.07f);
        Faces.PointyEars(q.Head, new(0.15f, 0.22f, 0.02f), 0.14f, 0.16f, BoarBrown, Blush, 25f);
        q.Tail.Limb(BoarBrown, Vector3.Zero, new(0, -0.12f, -0.08f), 0.04f);
        q.Legs(BoarBrown, Hoof, 0.15f, 0.08f, 0.16f);
        return q.Build();
    }

    static RigDesign Fox()
    {
        var q = new Quadruped
        {
            HipHeight = 0.32f,
            FrontHip = new(0.12f, 0, 0.24f),
            BackHip = new(0.12f, 0, -0.24f),
            NeckBase = new(0, 0.1f, 0.3f),
            HeadOffset = new(0, 0.12f, 0.1f),
            TailBase = new(0, 0.1f, -0.36f),
        };
        q.Body.Ball(FoxOrange, new(0, 0.08f, 0), new(0.34f, 0.32f, 0.8f))
            .Ball(Snow, new(0, 0.02f, 0.2f), new(0.26f, 0.24f, 0.4f));
        q.Neck.Ball(FoxOrange, new(0, 0.05f, 0), new(0.24f, 0.3f, 0.24f))
            .Ball(Snow, new(0, 0.02f, 0.06f), new(0.18f, 0.22f, 0.16f));
        // The 90 degree turn points the white cone forward, and its tip reaches z 0.2 + 0.24 / 2 =
        // 0.32, just behind the nose bead at 0.33.
        q.Head.Ball(FoxOrange, Vector3.Zero, new(0.32f, 0.28f, 0.3f))
            .Cone(Snow, new(0, -0.04f, 0.2f), new(0.18f, 0.24f, 0.14f), new(90, 0, 0))
            .Bead(Ink, new(0, -0.03f, 0.33f), 0.06f);
        Faces.Eyes(q.Head, new(0.08f, 0.04f, 0.12f), 0.06f);
        Faces.PointyEars(q.Head, new(0.09f, 0.2f, -0.02f), 0.13f, 0.2f, FoxOrange, Ink, 12f);
        // The white tip lies on the tilted axis of the brush: it is 0.10 higher and 0.21 further
        // back, a slope of about 25 degrees. Change the turn and the tip must be placed anew, or
        // it slides off the end.
        q.Tail.Ball(FoxOrange, new(0, 0.02f, -0.25f), new(0.22f, 0.22f, 0.55f), new(25, 0, 0))
            .Ball(Snow, new(0, 0.12f, -0.46f), new(0.16f, 0.16f, 0.2f), new(25, 0, 0));
        q.Legs(FoxOrange, Ink, 0.09f, 0.06f, 0.1f);
        return q.Build();
    }

    static RigDesign Wolf()
    {
        var q = new Quadruped
        {
            HipHeight = 0.5f,
            FrontHip = new(0.16f, 0, 0.36f),
            BackHip = new(0.16f, 0, -0.36f),
            NeckBase = new(0, 0.16f, 0.46f),
            HeadOffset = new(0, 0.16f, 0.16f),
            TailBase = new(0, 0.14f, -0.55f),
        };
        // The third ball is a ruff over the shoulders. At 0.5 wide against the body's 0.46 it
        // stands out by 0.02 on each side; any narrower than the body and it would sink in at the
        // flanks.
        q.Body.Ball(WolfGrey, new(0, 0.1f, 0), new(0.46f, 0.46f, 1.15f))
            .Ball(Snow, new(0, -0.02f, 0.22f), new(0.36f, 0.34f, 0.5f))
            .Ball(WolfGrey, new(0, 0.16f, 0.3f), new(0.5f, 0.5f, 0.5f));
        q.Neck.Ball(WolfGrey, new(0, 0.06f, 0), new(0.34f, 0.42f, 0.34f));
        q.Head.Ball(WolfGrey, Vector3.Zero, new(0.38f, 0.34f, 0.36f))
            .Ball(Snow, new(0, -0.06f, 0.22f), new(0.2f, 0.16f, 0.3f))
            .Bead(Ink, new(0, -0.02f, 0.37f), 0.07f);
        Faces.Eyes(q.Head, new(0.1f, 0.06f, 0.15f), 0.06f);
        Faces.PointyEars(q.Head, new(0.1f, 0.24f, -0.05f), 0.13f, 0.2f, WolfGrey, Snow, 8f);
        // The negative turn makes the tail hang, the reverse of the fox's. Its tip has the same
        // turn and sits 0.16 lower and 0.20 further back, to stay near the tail's axis.
        q.Tail.Ball(WolfGrey, new(0, -0.1f, -0.22f), new(0.16f, 0.16f, 0.5f), new(-35, 0, 0))
            .Ball(Snow, new(0, -0.26f, -0.42f), new(0.12f, 0.12f, 0.16f), new(-35, 0, 0));
        q.Legs(WolfGrey, Snow, 0.12f, 0.07f, 0.13f);
        return q.Build();
    }

    static RigDesign Stag()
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
        // Centre and size repeat those of the body ball, so the spots lie on its surface; change
        // them together. Latitude stays at 50 while the longitude swaps sides: even i gives 80, 98
        // and 116, odd i gives -76, -58 and -40.
        for (var i = 0; i < 6; i++)
            q.Body.Patch(Cream, new(0, 0.1f, 0), new(0.5f, 0.52f, 1.3f), 50f, 80f + i * 9f - (i % 2) * 165f, new(0.08f, 0.08f));
        // The neck limb ends at y 0.5, z 0.16, next to HeadOffset at y 0.5, z 0.2. Raise one
        // without the other and the head comes away from the neck.
        q.Neck.Limb(StagBrown, Vector3.Zero, new(0, 0.5f, 0.16f), 0.24f)
            .Ball(Cream, new(0, 0.08f, 0.1f), new(0.18f, 0.3f, 0.12f));
        q.Head.Ball(StagBrown, Vector3.Zero, new(0.26f, 0.26f, 0.3f))
            .Ball(StagBrown, new(0, -0.05f, 0.2f), new(0.17f, 0.16f, 0.26f))
            .Bead(Ink, new(0, -0.04f, 0.33f), 0.07f);
        Faces.Eyes(q.Head, new(0.1f, 0.04f, 0.09f), 0.06f);
        Faces.Ears(q.Head, new(0.16f, 0.1f, -0.06f), new(0.18f, 0.08f, 0.1f), StagBrown, Cream, new(0, 0, 25));
        foreach (var side in (ReadOnlySpan<float>)[-1f, 1f])
        {
            // Each antler is a beam bent at mid, which both halves share so that they meet. The
            // side tines start on the beam by interpolation, the first at 0.45 of the way from
            // root to mid, or y 0.12 + 0.45 * 0.30 = 0.255, and so follow when the beam is
            // reshaped. Their tips are fixed points and do not.
            var root = new Vector3(side * 0.07f, 0.12f, -0.02f);
            var mid = new Vector3(side * 0.24f, 0.42f, -0.08f);
            var top = new Vector3(side * 0.3f, 0.72f, 0.02f);
            q.Head.Limb(Antler, root, mid, 0.05f).Limb(Antler, mid, top, 0.045f)
                .Limb(Antler, Vector3.Lerp(root, mid, 0.45f), new(side * 0.13f, 0.36f, 0.14f), 0.04f)
                .Limb(Antler, Vector3.Lerp(mid, top, 0.4f), new(side * 0.4f, 0.62f, 0.08f), 0.04f)
                .Limb(Antler, mid, new(side * 0.16f, 0.66f, -0.06f), 0.04f);
        }
        q.Tail.Ball(Cream, new(0, 0, -0.04f), new(0.12f, 0.14f, 0.1f));
        q.Legs(StagBrown, Hoof, 0.1f, 0.08f, 0.11f);
        return q.Build();
    }
}
