using Zoo.Engine.Physics;
using Zoo.Game.Content.Modeling;
using static Zoo.Game.Content.Modeling.ModelColors;

namespace Zoo.Game.Content.Props;

// The pieces of the animal rides and the coin prize.
public static class RideProps
{
    // The tag the cart ride's trigger looks for.
    public const string DestructibleTag = "Desturctbles";

    // A small wooden push cart full of fruit, about 1.3 m long, loose on the ground so a charging animal can
    // knock it over.
    public static GameObject Cart(Transform? parent = null)
    {
        var go = PropMesh.Create("Cart", PropMesh.Cached("Cart", SculptCart), parent);
        go.Tag = DestructibleTag;
        PropMesh.Solid(go, new(0, 0.55f, 0), new(1.3f, 0.9f, 0.9f));
        var body = go.AddComponent<Rigidbody>();
        body.Mass = 15f;
        return go;
    }

    // An upright ring 3 m across that a ridden animal runs through along +z; its trigger fills the hole.
    public static GameObject CheckpointRing(Transform? parent = null)
    {
        var go = PropMesh.Create("CheckPoint", PropMesh.Cached("CheckpointRing", SculptRing), parent);
        PropMesh.Trigger(go, new(0, 1.9f, 0), new(2.6f, 2.6f, 1f));
        return go;
    }

    // A bright arrow pointing down, 1.2 m tall, that floats over what a ride heads for.
    public static GameObject Beacon(Transform? parent = null) =>
        PropMesh.Create("Beacon", PropMesh.Cached("Beacon", SculptBeacon), parent, shadow: false);

    // A flat arrow 1.6 m long lying on the ground, pointing along +z.
    public static GameObject GroundArrow(Transform? parent = null) =>
        PropMesh.Create("GroundArrow", PropMesh.Cached("GroundArrow", SculptGroundArrow), parent, shadow: false);

    // A gold coin 0.5 m across standing on edge, facing +z.
    public static GameObject Coin(Transform? parent = null) =>
        PropMesh.Create("Coin", PropMesh.Cached("Coin", SculptCoin), parent, shadow: false);

    static Sculpt SculptCart()
    {
        var s = new Sculpt().Box(Wood, new(0, 0.55f, 0), new(1.1f, 0.5f, 0.8f))
            .Box(WoodDark, new(0, 0.32f, 0), new(1.16f, 0.06f, 0.86f))
            .Box(Red, new(0, 0.8f, 0), new(1.16f, 0.07f, 0.86f));
        foreach (var side in (ReadOnlySpan<float>)[-1f, 1f])
        {
            s.Disc(WoodDark, new(0.1f, 0.28f, side * 0.46f), 0.56f, 0.08f, new(90, 0, 0))
                .Disc(Yellow, new(0.1f, 0.28f, side * 0.5f), 0.16f, 0.04f, new(90, 0, 0))
                .Limb(WoodDark, new(-0.55f, 0.65f, side * 0.3f), new(-1.0f, 0.78f, side * 0.3f), 0.06f);
        }
        s.Box(WoodDark, new(-0.48f, 0.17f, 0), new(0.06f, 0.34f, 0.06f))
            .Limb(Wood, new(-1.0f, 0.78f, -0.32f), new(-1.0f, 0.78f, 0.32f), 0.07f);
        foreach (var (x, z, c) in new[] { (0.25f, 0.15f, Red), (-0.2f, -0.15f, Orange), (0.05f, -0.05f, Yellow), (-0.28f, 0.2f, Green), (0.3f, -0.2f, Orange) })
            s.Ball(c, new(x, 0.92f, z), new(0.3f));
        return s;
    }

    static Sculpt SculptRing()
    {
        var s = new Sculpt();
        const int segments = 16;
        const float radius = 1.5f;
        var centre = new Vector3(0, 1.9f, 0);
        for (var i = 0; i < segments; i++)
        {
            var a0 = i * MathF.Tau / segments;
            var a1 = (i + 1) * MathF.Tau / segments;
            var p0 = centre + new Vector3(MathF.Sin(a0), MathF.Cos(a0), 0) * radius;
            var p1 = centre + new Vector3(MathF.Sin(a1), MathF.Cos(a1), 0) * radius;
            var color = i % 2 == 0 ? Orange : Yellow;
            s.Limb(color, p0, p1, 0.26f).Ball(color, p0, new(0.27f));
        }
        foreach (var x in (ReadOnlySpan<float>)[-1f, 1f])
            s.Post(Metal, new(x * 1.2f, 0.3f, 0), 0.12f, 0.9f);
        s.Ball(Gold, centre + new Vector3(0, radius + 0.28f, 0), new(0.42f, 0.42f, 0.14f));
        return s;
    }

    static Sculpt SculptBeacon() => new Sculpt()
        .Spike(Yellow, new(0, 0.7f, 0), new(0, 0, 0), 0.8f)
        .Post(Yellow, new(0, 0.95f, 0), 0.36f, 0.5f)
        .Disc(Orange, new(0, 0.72f, 0), 0.86f, 0.06f);

    static Sculpt SculptGroundArrow() => new Sculpt()
        .Box(Yellow, new(0, 0.04f, -0.35f), new(0.32f, 0.04f, 0.9f))
        .Cone(Orange, new(0, 0.04f, 0.4f), new(0.8f, 0.7f, 0.06f), new(90, 0, 0));

    static Sculpt SculptCoin()
    {
        var s = new Sculpt()
            .Disc(GoldDark, new(0, 0.35f, 0), 0.5f, 0.08f, new(90, 0, 0))
            .Disc(Gold, new(0, 0.35f, 0), 0.42f, 0.1f, new(90, 0, 0));
        // A five-point star raised on both faces.
        foreach (var face in (ReadOnlySpan<float>)[-1f, 1f])
        {
            for (var i = 0; i < 5; i++)
            {
                var angle = i * 72f;
                var rad = angle * MathF.PI / 180f;
                var tip = new Vector3(MathF.Sin(rad) * 0.14f, 0.35f + MathF.Cos(rad) * 0.14f, face * 0.055f);
                s.Spike(Yellow, new(0, 0.35f, face * 0.055f), tip, 0.08f);
            }
        }

        return s;
    }
}
