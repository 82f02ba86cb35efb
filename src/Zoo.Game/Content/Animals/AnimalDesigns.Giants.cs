/*
 * Builds the rigs of four heavy animals: crocodile, rhino, hippo and elephant. Each method sets
 * the joints of a Quadruped, shapes its parts, calls Legs and returns the built rig. Details
 * written in a loop over side -1 and 1 multiply x, and any sideways turn, by it, so that the two
 * halves mirror each other. Rows of plates, teeth and nails take their positions from the loop
 * index, so a changed count also moves the end of the row.
 */
using Zoo.Game.Content.Modeling;
using static Zoo.Game.Content.Modeling.ModelColors;

namespace Zoo.Game.Content.Animals;

static partial class AnimalDesigns
{
    static RigDesign Crocodile()
    {
        // The only design here that sets Splay, and its hips are wide for a body carried just 0.3
        // above the ground.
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
        // Seven pairs of back plates run from z 0.66 to -0.66. The absolute value makes the row
        // follow the arched back: y is 0.25 at the middle pair, i = 3, and drops to 0.214 at both
        // ends.
        for (var i = 0; i < 7; i++)
        {
            foreach (var side in (ReadOnlySpan<float>)[-1f, 1f])
                q.Body.Cone(GrassDark, new(side * 0.14f, 0.25f - MathF.Abs(i - 3) * 0.012f, 0.66f - i * 0.22f), new(0.1f, 0.1f, 0.12f));
        }

        q.Neck.Ball(CrocGreen, new(0, 0, 0.06f), new(0.64f, 0.34f, 0.5f));
        q.Head.Ball(CrocGreen, new(0, 0, 0.14f), new(0.5f, 0.3f, 0.52f))
            .Ball(CrocGreen, new(0, -0.02f, 0.62f), new(0.36f, 0.2f, 0.9f))
            .Ball(CrocBelly, new(0, -0.08f, 0.56f), new(0.32f, 0.1f, 0.82f));
        // Five teeth per side, turned 180 degrees to point down. The rows close in from x 0.15 to
        // 0.102 as z goes from 0.4 to 0.92, because the snout narrows towards its front.
        for (var i = 0; i < 5; i++)
        {
            foreach (var side in (ReadOnlySpan<float>)[-1f, 1f])
                q.Head.Cone(Snow, new(side * (0.15f - i * 0.012f), -0.13f, 0.4f + i * 0.13f), new(0.05f, 0.07f, 0.05f), new(180, 0, 0));
        }

        Faces.Nostrils(q.Head, new(0.05f, 0.07f, 1.02f), 0.04f);
        // These bumps are the eye sockets. The eyes below use the same x but sit 0.04 higher and
        // 0.05 further forward, so that they show outside the bump; move both together.
        foreach (var side in (ReadOnlySpan<float>)[-1f, 1f])
            q.Head.Ball(CrocGreen, new(side * 0.13f, 0.14f, 0.12f), new(0.15f, 0.13f, 0.15f));
        Faces.Eyes(q.Head, new(0.13f, 0.18f, 0.17f), 0.08f);
        // The size applies before the turn: y 1.5 becomes the length, and z 0.3 the height. With
        // its centre at z -0.75, the cone starts at the tail joint and ends at -1.5.
        q.Tail.Cone(CrocGreen, new(0, 0, -0.75f), new(0.6f, 1.5f, 0.3f), new(-90, 0, 0));
        // The plates shrink with the tail, from 0.1 high at z -0.15 to 0.05 high at z -1.25, and
        // step down 0.022 each time to stay on the narrowing cone.
        for (var i = 0; i < 6; i++)
            q.Tail.Cone(GrassDark, new(0, 0.13f - i * 0.022f, -0.15f - i * 0.22f), new(0.08f, 0.1f - i * 0.01f, 0.1f));
        q.Legs(CrocGreen, CrocGreen, 0.15f, 0.07f, 0.2f);
        return q.Build();
    }

    static RigDesign Rhino()
    {
        var q = new Quadruped
        {
            HipHeight = 0.7f,
            FrontHip = new(0.3f, 0, 0.6f),
            BackHip = new(0.3f, 0, -0.6f),
            NeckBase = new(0, 0.2f, 0.88f),
            HeadOffset = new(0, -0.06f, 0.3f),
            TailBase = new(0, 0.28f, -1.0f),
        };
        q.Body.Ball(RhinoGrey, new(0, 0.24f, 0), new(1.0f, 1.0f, 2.1f))
            .Ball(RhinoGrey, new(0, 0.44f, 0.42f), new(0.9f, 0.7f, 0.9f));
        q.Neck.Ball(RhinoGrey, Vector3.Zero, new(0.7f, 0.66f, 0.6f));
        // A Spike runs from its first point to its second, so the front horn rises 0.5 and the
        // rear one 0.26. Both bases start inside the head shapes, which hides the joins.
        q.Head.Ball(RhinoGrey, new(0, 0, 0.16f), new(0.56f, 0.5f, 0.8f))
            .Ball(RhinoGrey, new(0, -0.08f, 0.5f), new(0.44f, 0.36f, 0.4f))
            .Spike(Horn, new(0, 0.08f, 0.58f), new(0, 0.58f, 0.72f), 0.22f)
            .Spike(Horn, new(0, 0.14f, 0.32f), new(0, 0.4f, 0.36f), 0.15f);
        Faces.Nostrils(q.Head, new(0.09f, -0.1f, 0.69f), 0.05f);
        Faces.Eyes(q.Head, new(0.24f, 0.06f, 0.2f), 0.07f);
        Faces.PointyEars(q.Head, new(0.18f, 0.26f, -0.12f), 0.14f, 0.2f, RhinoGrey, Blush, 20f);
        // The dark tuft is centred just past the end of the tail limb, so a longer tail needs the
        // tuft moved too.
        q.Tail.Limb(RhinoGrey, Vector3.Zero, new(0, -0.4f, -0.08f), 0.05f).Ball(Ink, new(0, -0.43f, -0.09f), new(0.07f, 0.12f, 0.07f));
        q.Legs(RhinoGrey, StoneLight, 0.26f, 0.1f, 0.28f);
        return q.Build();
    }

    static RigDesign Hippo()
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
        q.Body.Ball(HippoMauve, new(0, 0.38f, 0), new(1.3f, 1.15f, 2.3f))
            .Ball(Blush, new(0, 0.08f, 0), new(1.0f, 0.55f, 1.9f));
        q.Neck.Ball(HippoMauve, Vector3.Zero, new(0.9f, 0.8f, 0.6f));
        q.Head.Ball(HippoMauve, new(0, 0.1f, 0.08f), new(0.76f, 0.6f, 0.6f))
            .Ball(HippoMauve, new(0, -0.06f, 0.46f), new(0.86f, 0.56f, 0.6f))
            .Ball(Blush, new(0, -0.22f, 0.5f), new(0.78f, 0.24f, 0.52f));
        // Left unturned, these cones point up, as tusks standing on the lower jaw.
        foreach (var side in (ReadOnlySpan<float>)[-1f, 1f])
            q.Head.Cone(Ivory, new(side * 0.22f, -0.16f, 0.72f), new(0.07f, 0.14f, 0.07f));
        Faces.Nostrils(q.Head, new(0.16f, 0.22f, 0.62f), 0.08f);
        // Raised eye bumps, again matched to the eyes by hand: same x, with the eyes higher and
        // further forward.
        foreach (var side in (ReadOnlySpan<float>)[-1f, 1f])
            q.Head.Ball(HippoMauve, new(side * 0.2f, 0.36f, 0.12f), new(0.2f, 0.18f, 0.2f));
        Faces.Eyes(q.Head, new(0.2f, 0.4f, 0.2f), 0.08f);
        Faces.Ears(q.Head, new(0.3f, 0.44f, -0.04f), new(0.12f, 0.1f, 0.08f), HippoMauve, Blush);
        q.Tail.Limb(HippoMauve, Vector3.Zero, new(0, -0.16f, -0.1f), 0.07f);
        q.Legs(HippoMauve, GorillaFace, 0.32f, 0.1f, 0.32f);
        return q.Build();
    }

    static RigDesign Elephant()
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
        // The trunk starts inside the ball added just before, which covers the join. From there it
        // drops to y -1.3 and swings forward to z 1.0 at the tip.
        q.Head.Chain(ElephantGrey, [new(0, -0.2f, 0.45f), new(0, -0.55f, 0.66f), new(0, -0.9f, 0.74f), new(0, -1.18f, 0.84f), new(0, -1.3f, 1.0f)], 0.36f, 0.2f);
        foreach (var side in (ReadOnlySpan<float>)[-1f, 1f])
        {
            // The pink lining has the same turn as the ear but is smaller and lies 0.06 further
            // forward. With equal depths the thinner lining would be hidden inside the ear.
            q.Head.Ball(ElephantGrey, new(side * 0.68f, -0.05f, -0.12f), new(1.0f, 1.1f, 0.12f), new(0, side * 35f, 0))
                .Ball(Blush, new(side * 0.67f, -0.05f, -0.06f), new(0.74f, 0.84f, 0.06f), new(0, side * 35f, 0))
                .Spike(Ivory, new(side * 0.22f, -0.34f, 0.4f), new(side * 0.3f, -0.52f, 0.86f), 0.12f);
        }
        Faces.Eyes(q.Head, new(0.28f, 0.14f, 0.4f), 0.11f);
        q.Tail.Limb(ElephantGrey, Vector3.Zero, new(0, -0.7f, -0.12f), 0.07f).Ball(Ink, new(0, -0.74f, -0.13f), new(0.09f, 0.14f, 0.09f));
        q.Legs(ElephantGrey, ElephantGrey, 0.46f, 0.12f, 0.5f);
        // The front and back legs each carry their own length, so nail height is worked out per
        // leg.
        foreach (var (leg, length) in new[] { (q.FrontLeg, q.FrontLegLength), (q.BackLeg, q.BackLegLength) })
        {
            // Three nails at x -0.13, 0 and 0.13, all 0.06 above the leg's lower end. The middle
            // one is at z 0.28 and the outer two at 0.24, which rounds the front of the foot.
            for (var i = -1; i <= 1; i++)
                leg.Nub(Ivory, new(i * 0.13f, -length + 0.06f, 0.28f - MathF.Abs(i) * 0.04f), new(0.12f, 0.09f, 0.07f));
        }

        return q.Build();
    }
}
