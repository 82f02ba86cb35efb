/*
 * Describes the buffalo, a grass eater, as a rig and an icon, both built around wide, upturned
 * horns. Entry carries the two builders unrun, and Design works from joint offsets to shapes to
 * the finished rig.
 */
using Zoo.Game.Content.Drawing;
using Zoo.Game.Content.Modeling;
using Zoo.Game.Scripts;
using static Zoo.Game.Content.Modeling.ModelColors;

namespace Zoo.Game.Content.Animals.Kinds;

static class Buffalo
{
    public static AnimalEntry Entry { get; } = new(AnimalType.Buffalo, Stall.Grass, Design, Icon);

    static RigDesign Design()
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
        // The second ball makes the heavy shoulders: it tops out at 0.36 + 0.475 = 0.835, against
        // 0.2 + 0.43 = 0.63 for the body.
        q.Body.Ball(BuffaloBrown, new(0, 0.2f, -0.1f), new(0.82f, 0.86f, 1.6f))
            .Ball(BuffaloBrown, new(0, 0.36f, 0.4f), new(0.9f, 0.95f, 0.9f));
        q.Neck.Ball(BuffaloBrown, Vector3.Zero, new(0.56f, 0.6f, 0.5f));
        q.Head.Ball(BuffaloBrown, Vector3.Zero, new(0.46f, 0.46f, 0.5f))
            .Ball(GorillaFace, new(0, -0.1f, 0.24f), new(0.3f, 0.22f, 0.18f))
            .Ball(Horn, new(0, 0.2f, 0.02f), new(0.46f, 0.12f, 0.22f));
        Faces.Nostrils(q.Head, new(0.06f, -0.1f, 0.33f), 0.05f);
        foreach (var side in (ReadOnlySpan<float>)[-1f, 1f])
        {
            // The horn's limb ends and its spike begins at this shared point, so the two stay
            // joined if it moves. On the side where side is 1, the horn runs from x 0.15 out to
            // 0.42, dipping from y 0.2 to 0.12, then turns up to 0.36.
            var bend = new Vector3(side * 0.42f, 0.12f, 0);
            q.Head.Limb(Horn, new(side * 0.15f, 0.2f, 0), bend, 0.11f)
                .Spike(Horn, bend, new(side * 0.46f, 0.36f, 0.08f), 0.1f);
        }
        Faces.Eyes(q.Head, new(0.16f, 0.04f, 0.16f), 0.07f);
        Faces.Ears(q.Head, new(0.27f, 0.08f, -0.08f), new(0.16f, 0.08f, 0.1f), BuffaloBrown, Blush, new(0, 0, 15));
        // The dark tuft spans y -0.63 to -0.47 and so hides the tail's end at -0.5.
        q.Tail.Limb(BuffaloBrown, Vector3.Zero, new(0, -0.5f, -0.1f), 0.05f).Ball(Ink, new(0, -0.55f, -0.11f), new(0.09f, 0.16f, 0.09f));
        q.Legs(BuffaloBrown, Ink, 0.18f, 0.1f, 0.18f);
        return q.Build();
    }

    /// <summary>
    /// Painted from back to front: the horn bar covers the inner ends of both horn paths, and the
    /// face then covers the middle of the bar's lower edge.
    /// </summary>
    static Picture Icon() => IconFrame.Tile(AnimalType.Buffalo, Orange)
        .DrawPath([new(46, 40), new(24, 36), new(12, 20)], 12, Horn)
        .DrawPath([new(82, 40), new(104, 36), new(116, 20)], 12, Horn)
        .FillRoundedRect(36, 30, 56, 16, 8, Horn)
        .Pair(64, 54, 38, 10, 6, BuffaloBrown)
        .FillEllipse(64, 70, 30, 34, BuffaloBrown)
        .FillEllipse(64, 92, 20, 13, GorillaFace)
        .Pair(64, 92, 8, 3, 4, Ink)
        .Eyes(64, 66, 16, 5.5f);
}
