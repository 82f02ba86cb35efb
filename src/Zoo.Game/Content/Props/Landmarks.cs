using Zoo.Engine.Kit;
using Zoo.Game.Content.Modeling;
using static Zoo.Game.Content.Modeling.ModelColors;

namespace Zoo.Game.Content.Props;

// The zoo's entrance: two striped pillars and a rounded sign beam, 8 m wide and about 6.5 m tall, facing +z. The
// sign carries an emblem (a paw of gold beads) and the UI draws the zoo's name over it where needed.
public static class Landmarks
{
    public const float ArchWidth = 8f;

    public static GameObject EntranceArch(Transform? parent = null)
    {
        var go = PropMesh.Create("EntranceArch", PropMesh.Cached("EntranceArch", SculptArch), parent);
        foreach (var x in (ReadOnlySpan<float>)[-1f, 1f])
        {
            // Each pillar solid has its own child object. The boxes are 1.2 wide around x = -4 and
            // 4, leaving a clear passage of 6.8 m.
            var pillar = new GameObject(x < 0 ? "PillarL" : "PillarR", go.Transform);
            PropMesh.Solid(pillar, new(x * ArchWidth * 0.5f, 2.5f, 0), new(1.2f, 5f, 1.2f));
        }
        return go;
    }

    // The shut gate between the arch's pillars, as tall as the fence, so the park is closed all round.
    public static GameObject EntranceGate(Transform? parent = null)
    {
        var go = PropMesh.Create("EntranceGate", PropMesh.Cached("EntranceGate", SculptGate), parent);
        PropMesh.Solid(go, new(0, 0.6f, 0), new(GateWidth, 1.2f, 0.2f));
        go.AddComponent<SeeThrough>();
        return go;
    }

    const float GateWidth = ArchWidth - 1.2f;

    static Sculpt SculptGate()
    {
        var s = new Sculpt();
        var half = GateWidth * 0.5f;
        s.Box(Wood, new(0, 1.0f, 0), new(GateWidth, 0.12f, 0.08f)).Box(Wood, new(0, 0.3f, 0), new(GateWidth, 0.12f, 0.08f));
        for (var x = -half + 0.2f; x < half; x += 0.4f)
            s.Box(WoodDark, new(x, 0.6f, 0), new(0.07f, 1.2f, 0.07f));
        s.Box(WoodDark, new(0, 0.6f, 0), new(0.16f, 1.25f, 0.16f));
        return s;
    }

    static Sculpt SculptArch()
    {
        var s = new Sculpt();
        var half = ArchWidth * 0.5f;
        foreach (var x in (ReadOnlySpan<float>)[-1f, 1f])
        {
            s.Box(StoneLight, new(x * half, 0.2f, 0), new(1.4f, 0.4f, 1.4f));
            // Five bands, each 0.9 tall and stacked without gaps, begin and end with red.
            for (var i = 0; i < 5; i++)
                s.Cylinder(i % 2 == 0 ? Red : Snow, new(x * half, 0.9f + i * 0.9f, 0), new(1.0f, 0.9f, 1.0f));
            s.Cylinder(Gold, new(x * half, 5.4f, 0), new(1.2f, 0.1f, 1.2f))
                .Cone(Red, new(x * half, 5.9f, 0), new(1.3f, 1.0f, 1.3f))
                .Bead(Gold, new(x * half, 6.5f, 0), 0.3f);
        }
        // The sign's layers get thicker towards the top one, so each shows in front of the last;
        // the discs are turned 90 degrees to face along z.
        s.Box(Wood, new(0, 4.6f, 0), new(ArchWidth - 0.6f, 0.3f, 0.5f))
            .Box(Orange, new(0, 5.2f, 0), new(ArchWidth - 1.6f, 1.1f, 0.34f))
            .Box(Yellow, new(0, 5.2f, 0.01f), new(ArchWidth - 2.0f, 0.8f, 0.38f))
            .Disc(Gold, new(0, 5.6f, 0), 1.7f, 0.44f, new(90, 0, 0))
            .Disc(Green, new(0, 5.6f, 0), 1.4f, 0.5f, new(90, 0, 0))
            .Ball(Gold, new(0, 5.45f, 0.26f), new(0.5f, 0.42f, 0.1f));
        // Four toes above the pad, set at z = 0.26 to stand out from the green disc's face at
        // 0.25.
        foreach (var (x, y) in new[] { (-0.32f, 5.82f), (-0.12f, 5.95f), (0.12f, 5.95f), (0.32f, 5.82f) })
            s.Ball(Gold, new(x, y, 0.26f), new(0.2f, 0.24f, 0.1f));
        foreach (var x in (ReadOnlySpan<float>)[-2.4f, -1.7f, 1.7f, 2.4f])
            s.Ball(MathF.Abs(x) > 2f ? Red : Green, new(x, 5.2f, 0.2f), new(0.3f, 0.3f, 0.08f));
        return s;
    }
}
