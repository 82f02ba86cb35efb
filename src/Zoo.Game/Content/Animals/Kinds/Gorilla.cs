/*
 * Builds the gorilla's rig and tile picture and offers both through Entry, marked as two-legged
 * with the human skeleton. Design bypasses Quadruped: it sculpts body, head, arm and leg, then
 * adds the joints to a RigDesign by hand. Parents must be added first, because children refer to
 * the index that Add returns.
 */
using Zoo.Game.Content.Animation;
using Zoo.Game.Content.Drawing;
using Zoo.Game.Content.Modeling;
using Zoo.Game.Scripts;
using static Zoo.Game.Content.Modeling.ModelColors;

namespace Zoo.Game.Content.Animals.Kinds;

static class Gorilla
{
    public static AnimalEntry Entry { get; } = new(AnimalType.Gorilla, Stall.Banana, Design, Icon) { Skeleton = Rigs.Human, TwoLegged = true };

    // Stands on two legs with the human joints; the long arms reach the ground like a knuckle walk.
    static RigDesign Design()
    {
        var body = new Sculpt()
            .Ball(GorillaBlack, new(0, 0.42f, 0.02f), new(0.92f, 0.95f, 0.7f), new(12, 0, 0))
            .Ball(GorillaFace, new(0, 0.5f, 0.3f), new(0.56f, 0.5f, 0.2f), new(12, 0, 0))
            .Ball(GorillaBlack, new(0, 0.05f, 0), new(0.7f, 0.5f, 0.55f));
        var head = new Sculpt()
            .Ball(GorillaBlack, new(0, 0.04f, -0.02f), new(0.44f, 0.5f, 0.44f))
            .Ball(GorillaBlack, new(0, 0.22f, -0.06f), new(0.3f, 0.24f, 0.3f))
            .Ball(GorillaFace, new(0, -0.02f, 0.14f), new(0.34f, 0.34f, 0.22f))
            .Ball(GorillaFace, new(0, -0.1f, 0.2f), new(0.26f, 0.18f, 0.16f))
            .Box(GorillaBlack, new(0, 0.1f, 0.22f), new(0.3f, 0.06f, 0.08f));
        Faces.Nostrils(head, new(0.04f, -0.06f, 0.28f), 0.04f);
        Faces.Eyes(head, new(0.08f, 0.04f, 0.22f), 0.06f);
        Faces.Ears(head, new(0.22f, 0.02f, 0), new(0.08f, 0.11f, 0.06f), GorillaFace, GorillaBlack);
        // The two limbs meet at the same elbow point, so no gap opens. The shoulder is 0.6 + 0.72
        // = 1.32 up and the fist's underside 1.24 + 0.08 = 1.32 below it, which just touches the
        // ground.
        var arm = new Sculpt()
            .Limb(GorillaBlack, new(0, 0.05f, 0), new(0, -0.6f, 0.04f), 0.28f)
            .Limb(GorillaBlack, new(0, -0.6f, 0.04f), new(0, -1.18f, 0.1f), 0.24f)
            .Ball(GorillaFace, new(0, -1.24f, 0.12f), new(0.22f, 0.16f, 0.26f));
        var leg = new Sculpt()
            .Limb(GorillaBlack, Vector3.Zero, new(0, -0.48f, 0), 0.28f)
            .Ball(GorillaFace, new(0, -0.54f, 0.08f), new(0.24f, 0.12f, 0.34f));
        var rig = new RigDesign();
        var b = rig.Add("Body", 0, new(0, 0.6f, 0), body, shadow: true);
        rig.Add("Head", b, new(0, 0.92f, 0.2f), head);
        // One arm sculpt serves both sides unmirrored, which works because its shapes are centred
        // on x = 0. The same holds for the leg.
        rig.Add("ArmL", b, new(-0.5f, 0.72f, 0.12f), arm);
        rig.Add("ArmR", b, new(0.5f, 0.72f, 0.12f), arm);
        // The legs hang from joint 0 rather than the body, so turning the body moves the arms and
        // head but leaves the feet planted.
        rig.Add("LegL", 0, new(-0.22f, 0.6f, 0), leg);
        rig.Add("LegR", 0, new(0.22f, 0.6f, 0), leg);
        return rig;
    }

    /// <summary>
    /// The brow bar is drawn after the face so it cuts across its top. The muzzle is the face
    /// colour moved a quarter of the way to white.
    /// </summary>
    static Picture Icon() => IconFrame.Tile(AnimalType.Gorilla, Green)
        .Pair(64, 62, 36, 8, 11, GorillaFace)
        .FillEllipse(64, 60, 36, 42, GorillaBlack)
        .FillEllipse(64, 70, 26, 26, GorillaFace)
        .FillRoundedRect(38, 46, 52, 10, 5, GorillaBlack)
        .FillEllipse(64, 86, 18, 11, Color.Lerp(GorillaFace, Snow, 0.25f))
        .Pair(64, 82, 6, 3, 3.5f, Ink)
        .DrawLine(56, 92, 72, 92, 3, Ink)
        .Eyes(64, 62, 11, 5);
}
