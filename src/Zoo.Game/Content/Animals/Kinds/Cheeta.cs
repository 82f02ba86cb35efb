/*
 * Describes the cheetah, a meat eater, as a spotted rig and an icon. Design is the only part that
 * scatters spots, through Coats.Spots; the icon's few spots are placed by hand.
 */
using Zoo.Game.Content.Drawing;
using Zoo.Game.Content.Modeling;
using Zoo.Game.Scripts;
using static Zoo.Game.Content.Modeling.ModelColors;

namespace Zoo.Game.Content.Animals.Kinds;

static class Cheeta
{
    /// <summary>
    /// Name is set because the default, the lower-cased enum value, would read "cheeta" on the
    /// cards.
    /// </summary>
    public static AnimalEntry Entry { get; } = new(AnimalType.Cheeta, Stall.Meat, Design, Icon) { Name = "cheetah" };

    static RigDesign Design()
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
        // Shared by the body ball and the spots so that the patches lie on the body's surface; the
        // centre (0, 0.08, 0) must match in both calls too.
        var bodySize = new Vector3(0.4f, 0.42f, 1.2f);
        // The cream ball shows only underneath: it reaches down to y -0.18, the gold body to
        // -0.13.
        q.Body.Ball(CheetahGold, new(0, 0.08f, 0), bodySize).Ball(Cream, new(0, -0.03f, 0.05f), new(0.3f, 0.3f, 0.9f));
        // Seed 11 fixes the layout of the 26 spots. Each is scaled by 0.75 to 1.25, so 0.07
        // becomes about 0.053 to 0.088.
        Coats.Spots(q.Body, new(0, 0.08f, 0), bodySize, Ink, 26, new(0.07f, 0.07f), 11);
        q.Neck.Ball(CheetahGold, new(0, 0.05f, 0), new(0.26f, 0.34f, 0.28f));
        q.Head.Ball(CheetahGold, Vector3.Zero, new(0.32f, 0.28f, 0.3f))
            .Ball(Cream, new(0, -0.06f, 0.13f), new(0.18f, 0.13f, 0.14f))
            .Bead(Ink, new(0, -0.02f, 0.2f), 0.06f);
        // Dark tear lines, one running down each side of the muzzle.
        foreach (var side in (ReadOnlySpan<float>)[-1f, 1f])
            q.Head.Limb(Ink, new(side * 0.07f, 0.02f, 0.15f), new(side * 0.06f, -0.1f, 0.16f), 0.02f);
        Faces.Eyes(q.Head, new(0.08f, 0.05f, 0.12f), 0.06f);
        Faces.Ears(q.Head, new(0.11f, 0.14f, -0.04f), new(0.1f, 0.1f, 0.05f), CheetahGold, Ink);
        // The second piece starts exactly where the first ends, and the dark tip sits on the
        // second's end; move these points together.
        q.Tail.Limb(CheetahGold, Vector3.Zero, new(0, -0.35f, -0.45f), 0.07f)
            .Limb(CheetahGold, new(0, -0.35f, -0.45f), new(0, -0.2f, -0.7f), 0.065f)
            .Ball(Ink, new(0, -0.2f, -0.7f), new(0.08f));
        q.Legs(CheetahGold, CheetahGold, 0.12f, 0.06f, 0.13f);
        return q.Build();
    }

    /// <summary>
    /// The tear lines follow the cream muzzle so that their lower ends stay visible on it.
    /// </summary>
    static Picture Icon() => IconFrame.Tile(AnimalType.Cheeta, Purple)
        .Pair(64, 32, 28, 12, 12, CheetahGold).Pair(64, 32, 28, 6, 6, Ink)
        .FillCircle(64, 66, 38, CheetahGold)
        .FillEllipse(64, 86, 16, 12, Cream)
        .DrawLine(48, 64, 50, 86, 4, Ink).DrawLine(80, 64, 78, 86, 4, Ink)
        .FillCircle(40, 48, 3.5f, Ink).FillCircle(88, 48, 3.5f, Ink).FillCircle(64, 40, 3.5f, Ink)
        .FillCircle(52, 40, 3, Ink).FillCircle(76, 40, 3, Ink).FillCircle(34, 66, 3, Ink).FillCircle(94, 66, 3, Ink)
        .FillEllipse(64, 80, 7, 5, Ink)
        .Eyes(64, 58, 15, 6);
}
