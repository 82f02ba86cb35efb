using Zoo.Game.Content.Foods;
using Zoo.Game.Content.Modeling;
using Zoo.Game.Scripts;
using static Zoo.Game.Content.Modeling.ModelColors;

namespace Zoo.Game.Content.Props;

// A food kiosk facing +z: counter, striped awning in the food's colour and a round sign with the food on it. The
// root is the spot in front of the counter where the keeper stands to be served, inside the stall's trigger
// volume, so whatever leads to the stall (the path line) leads there; the kiosk stands behind it, solid.
public static class StallModel
{
    public const float Width = 2.8f;
    // Where the kiosk's middle is, seen from the root.
    public static readonly Vector3 KioskOffset = new(0, 0, -1.7f);

    public static GameObject Build(Stall kind, Transform? parent = null)
    {
        var root = new GameObject("Stall" + kind, parent);
        PropMesh.Trigger(root, new Vector3(0, 1f, 0), new(2.6f, 2f, 1.8f));
        var kiosk = PropMesh.Create("Kiosk", PropMesh.Cached("Stall." + kind, () => SculptStall(kind)), root.Transform);
        kiosk.Transform.LocalPosition = KioskOffset;
        PropMesh.Solid(kiosk, new(0, 1.2f, 0.15f), new(Width, 2.4f, 1.5f));
        var serve = new GameObject("ServePoint", root.Transform);
        serve.Transform.LocalEulerAngles = new Vector3(0, 180, 0);
        return root;
    }

    static Sculpt SculptStall(Stall kind)
    {
        var theme = FoodModels.ThemeOf(kind);
        var s = new Sculpt()
            .Box(Wood, new(0, 0.5f, 0.35f), new(2.4f, 1.0f, 0.9f))
            .Box(theme, new(0, 0.55f, 0.81f), new(2.3f, 0.3f, 0.06f))
            .Box(Cream, new(0, 1.04f, 0.38f), new(2.6f, 0.08f, 1.1f))
            .Box(WoodDark, new(0, 1.2f, -0.35f), new(2.4f, 2.4f, 0.14f))
            .Box(theme, new(0, 1.7f, -0.27f), new(1.6f, 0.7f, 0.04f));
        foreach (var x in (ReadOnlySpan<float>)[-1f, 1f])
        {
            s.Post(Snow, new(x * 1.2f, 1.35f, 0.85f), 0.14f, 2.7f).Post(Snow, new(x * 1.2f, 1.35f, -0.35f), 0.14f, 2.7f);
        }
        // Awning stripes slope down to the front, then a scalloped edge.
        const int stripes = 7;
        var stripe = (Width + 0.2f) / stripes;
        for (var i = 0; i < stripes; i++)
        {
            var x = -(Width + 0.2f) * 0.5f + stripe * (i + 0.5f);
            var color = i % 2 == 0 ? theme : Snow;
            s.Box(color, new(x, 2.85f, 0.3f), new(stripe, 0.08f, 1.7f), new(14, 0, 0));
            s.Ball(color, new(x, 2.62f, 1.14f), new(stripe, 0.3f, 0.12f));
        }
        // A few of the food on the counter and a big one on the sign.
        var food = FoodModels.MeshOf(kind);
        foreach (var x in (ReadOnlySpan<float>)[-0.7f, -0.2f, 0.35f, 0.8f])
            s.Model(food, new(x, 1.2f, 0.45f + MathF.Abs(x) * 0.1f), 1.1f, new(0, x * 60f, 0));
        s.Disc(theme, new(0, 3.55f, 0.1f), 1.25f, 0.12f, new(90, 0, 0))
            .Disc(Snow, new(0, 3.55f, 0.1f), 1.05f, 0.16f, new(90, 0, 0))
            .Model(food, new(0, 3.55f, 0.3f), 3.2f)
            .Box(WoodDark, new(0, 3.0f, 0.1f), new(0.12f, 0.4f, 0.08f));
        return s;
    }
}
