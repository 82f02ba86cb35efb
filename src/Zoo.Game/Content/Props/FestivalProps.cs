/*
 * Builds festive decorations, each from simple coloured shapes, and gives them colliders. Build
 * takes a kind, fetches its mesh from the cache (Sculpt makes it), then picks one of three
 * treatments: no collider for the carpet, a narrow post for tall thin kinds, or a box fitted to
 * the mesh for the rest. Shapes are modelled in metres standing on y = 0, and the colliders count
 * on that. FlowerBed and Campfire are split out of Sculpt's switch because they place parts in
 * loops.
 */
using Zoo.Engine.Kit;
using Zoo.Game.Content.Modeling;
using static Zoo.Game.Content.Modeling.ModelColors;

namespace Zoo.Game.Content.Props;

// Decorations that dress the zoo for a level. They stand on the grass away from the walks. Each is solid over its
// footprint, so the keeper never walks through one, except the carpet, which is walked on; the tall thin ones let
// the follow camera see through them.
public static class FestivalProps
{
    // Water and low beds still stop a keeper at their edge.
    const float MinSolidHeight = 0.6f;
    // A tall thin one is solid round its post or trunk only, as a tree is, so a crown or canopy that spreads over
    // the grass is no wall the keeper bumps into well short of it.
    const float PostWidth = 0.6f;

    /// <summary>
    /// Makes a new object on each call, at the parent's origin or in the open when parent is null;
    /// the caller moves it into place.
    /// </summary>
    public static GameObject Build(FestivalProp kind, Transform? parent = null)
    {
        // The kind is the whole key after the prefix, so a shape may depend on nothing but its
        // kind. A size or colour option would have to become part of the key too.
        var mesh = PropMesh.Cached("Festival." + kind, () => Sculpt(kind));
        var go = PropMesh.Create(kind.ToString(), mesh, parent);
        // The carpet leaves before any collider is added, so the keeper can step on it.
        if (kind == FestivalProp.RedCarpet) return go;
        // The collider is measured from the finished mesh, so reshaping a box-type decoration
        // moves its collider along with it.
        var (min, max) = mesh.Box;
        // Height is taken from the ground, not from min.Y, since some shapes dip below it. The
        // lily pond rises only about 0.2 m and is lifted to 0.6, while the gift box keeps its own
        // height of about 1.08.
        var height = MathF.Max(MinSolidHeight, max.Y);
        // A new tall or spreading kind belongs in this list; otherwise it gets a box as wide as
        // its crown and does not fade before the camera.
        if (kind is FestivalProp.BlossomTree or FestivalProp.Balloons or FestivalProp.Parasol or FestivalProp.Lantern or FestivalProp.FlagPole)
        {
            // The post is centred on the origin, so these kinds must be modelled with their trunk
            // or pole at x = z = 0. The lantern's lamp hangs out to about x = 0.75, beyond the
            // collider's 0.3.
            PropMesh.Solid(go, new(0, height * 0.5f, 0), new(PostWidth, height, PostWidth));
            go.AddComponent<SeeThrough>();
            return go;
        }
        // Centring on the middle of the box matters for lopsided shapes: the snow drift runs from
        // about x = -1.3 to 1.4, so its collider is 2.7 wide and centred at 0.05.
        PropMesh.Solid(go, new((min.X + max.X) * 0.5f, height * 0.5f, (min.Z + max.Z) * 0.5f), new(max.X - min.X, height, max.Z - min.Z));
        return go;
    }

    /// <summary>
    /// Each arm stacks shapes given by centre and full size, so a ball 0.7 high centred at 0.35
    /// just touches the ground. Trim is made slightly larger than what it wraps, as with the gift's
    /// 0.94 ribbon round a 0.9 box, or it would be buried. The hay bale is a cylinder laid on its
    /// side by a 90 degree turn, and the star's points are turned in steps of 360 / 5 = 72 degrees.
    /// The last arm is the red carpet and also takes any kind without an arm, so a new kind needs
    /// one of its own.
    /// </summary>
    static Sculpt Sculpt(FestivalProp kind) => kind switch
    {
        FestivalProp.Balloons => new Sculpt().Post(Snow, new(0, 1.2f, 0), 0.03f, 2.4f)
            .Ball(Red, new(0, 2.7f, 0), new(0.7f, 0.85f, 0.7f)).Ball(Yellow, new(0.5f, 2.45f, 0.2f), new(0.6f, 0.75f, 0.6f))
            .Ball(Blue, new(-0.45f, 2.5f, -0.2f), new(0.6f, 0.75f, 0.6f)).Ball(Pink, new(0.05f, 3.2f, -0.35f), new(0.55f, 0.7f, 0.55f)),
        FestivalProp.GiftBox => new Sculpt().Box(Purple, new(0, 0.45f, 0), new(0.9f, 0.9f, 0.9f))
            .Box(Yellow, new(0, 0.46f, 0), new(0.94f, 0.92f, 0.2f)).Box(Yellow, new(0, 0.46f, 0), new(0.2f, 0.92f, 0.94f))
            .Ball(Yellow, new(0, 0.98f, 0), new(0.4f, 0.2f, 0.4f)),
        FestivalProp.BlossomTree => new Sculpt().Limb(Bark, Vector3.Zero, new(0, 1.9f, 0), 0.28f)
            .Ball(Pink, new(0, 2.6f, 0), new(2.2f, 1.8f, 2.2f)).Ball(Blush, new(0.6f, 2.3f, 0.4f), new(1.3f, 1.1f, 1.3f))
            .Ball(Snow, new(-0.5f, 2.9f, -0.3f), new(1.0f, 0.8f, 1.0f)),
        FestivalProp.FlowerBed => FlowerBed(),
        FestivalProp.Parasol => new Sculpt().Post(Snow, new(0, 1.1f, 0), 0.08f, 2.2f)
            .Cone(Red, new(0, 2.3f, 0), new(2.6f, 0.7f, 2.6f)).Cone(Snow, new(0, 2.32f, 0), new(2.0f, 0.62f, 2.0f), new(0, 30, 0))
            .Disc(Wood, new(0, 0.7f, 0), 1.2f, 0.08f).Bead(Yellow, new(0, 2.75f, 0), 0.16f),
        FestivalProp.BeachBall => new Sculpt().Ball(Blue, new(0, 0.35f, 0), new(0.7f, 0.7f, 0.7f))
            .Band(Yellow, new(0, 0.35f, 0), new(0.7f, 0.7f, 0.7f), 0f, 0.2f).Band(Red, new(0, 0.35f, 0), new(0.7f, 0.7f, 0.7f), 0.22f, 0.12f),
        FestivalProp.Pumpkin => new Sculpt().Ball(Orange, new(0, 0.4f, 0), new(1.1f, 0.8f, 1.1f))
            .Ball(GoldDark, new(0.25f, 0.4f, 0), new(0.6f, 0.78f, 1.05f)).Ball(GoldDark, new(-0.25f, 0.4f, 0), new(0.6f, 0.78f, 1.05f))
            .Post(Leaf, new(0, 0.9f, 0), 0.1f, 0.25f),
        FestivalProp.HayBale => new Sculpt().Cylinder(Yellow, new(0, 0.5f, 0), new(1.0f, 1.3f, 1.0f), new(0, 0, 90))
            .Cylinder(GoldDark, new(0, 0.5f, 0), new(1.02f, 0.12f, 1.02f), new(0, 0, 90)),
        FestivalProp.Snowman => new Sculpt().Ball(Snow, new(0, 0.5f, 0), new(1.0f, 1.0f, 1.0f)).Ball(Snow, new(0, 1.25f, 0), new(0.7f, 0.7f, 0.7f))
            .Ball(Snow, new(0, 1.8f, 0), new(0.5f, 0.5f, 0.5f)).Cone(Orange, new(0, 1.8f, 0.3f), new(0.1f, 0.3f, 0.1f), new(90, 0, 0))
            .Cylinder(Ink, new(0, 2.1f, 0), new(0.42f, 0.3f, 0.42f)).Disc(Ink, new(0, 1.96f, 0), 0.6f, 0.04f)
            .Cylinder(Red, new(0, 1.55f, 0), new(0.62f, 0.12f, 0.62f)),
        FestivalProp.SnowDrift => new Sculpt().Ball(Snow, new(0, 0.1f, 0), new(2.6f, 0.4f, 1.8f))
            .Ball(Snow, new(0.7f, 0.12f, 0.4f), new(1.4f, 0.35f, 1.2f)),
        FestivalProp.Lantern => new Sculpt().Post(Ink, new(0, 1.0f, 0), 0.1f, 2.0f).Limb(Ink, new(0, 1.95f, 0), new(0.5f, 2.05f, 0), 0.06f)
            .Ball(Red, new(0.5f, 1.7f, 0), new(0.5f, 0.6f, 0.5f)).Ball(Lamp, new(0.5f, 1.7f, 0), new(0.36f, 0.64f, 0.36f))
            .Ball(Orange, new(-0.05f, 2.25f, 0), new(0.4f, 0.48f, 0.4f)),
        FestivalProp.FlagPole => new Sculpt().Post(Snow, new(0, 1.8f, 0), 0.1f, 3.6f).Bead(Gold, new(0, 3.65f, 0), 0.18f)
            .Box(Teal, new(0.45f, 3.2f, 0), new(0.9f, 0.55f, 0.04f)).Box(Pink, new(0.35f, 2.6f, 0), new(0.7f, 0.45f, 0.04f)),
        FestivalProp.Drum => new Sculpt().Cylinder(Red, new(0, 0.4f, 0), new(0.9f, 0.8f, 0.9f)).Disc(Snow, new(0, 0.81f, 0), 0.86f, 0.03f)
            .Cylinder(Gold, new(0, 0.1f, 0), new(0.94f, 0.08f, 0.94f)).Cylinder(Gold, new(0, 0.72f, 0), new(0.94f, 0.08f, 0.94f)),
        FestivalProp.Tent => new Sculpt().Cone(Wood, new(0, 1.0f, 0), new(2.6f, 2.0f, 2.6f)).Cone(Cream, new(0, 1.02f, 0.05f), new(2.2f, 1.9f, 2.2f), new(0, 45, 0))
            .Box(Bark, new(0, 0.45f, 1.05f), new(0.6f, 0.9f, 0.1f)).Post(Bark, new(0, 2.2f, 0), 0.06f, 0.6f),
        FestivalProp.Campfire => Campfire(),
        FestivalProp.Fountain => new Sculpt().Cylinder(Stone, new(0, 0.3f, 0), new(2.4f, 0.6f, 2.4f)).Cylinder(Water, new(0, 0.58f, 0), new(2.1f, 0.06f, 2.1f))
            .Post(StoneLight, new(0, 1.0f, 0), 0.3f, 1.0f).Disc(Stone, new(0, 1.5f, 0), 1.0f, 0.12f)
            .Ball(Water, new(0, 1.75f, 0), new(0.4f, 0.5f, 0.4f)).Ball(WaterDeep, new(0, 2.05f, 0), new(0.22f, 0.3f, 0.22f)),
        FestivalProp.LilyPond => new Sculpt().Cylinder(WaterDeep, new(0, 0.02f, 0), new(2.4f, 0.04f, 1.8f)).Cylinder(Water, new(0, 0.04f, 0), new(2.1f, 0.04f, 1.5f))
            .Disc(Leaf, new(0.4f, 0.07f, 0.2f), 0.5f, 0.02f).Disc(Leaf, new(-0.5f, 0.07f, -0.2f), 0.4f, 0.02f)
            .Bead(Pink, new(0.4f, 0.12f, 0.2f), 0.16f).Bead(Snow, new(-0.5f, 0.12f, -0.2f), 0.14f),
        FestivalProp.StarStatue => new Sculpt().Box(StoneLight, new(0, 0.4f, 0), new(0.9f, 0.8f, 0.9f)).Post(Gold, new(0, 1.3f, 0), 0.16f, 1.0f)
            .Ball(Gold, new(0, 2.0f, 0), new(0.7f, 0.7f, 0.2f)).Cone(Gold, new(0, 2.45f, 0), new(0.25f, 0.4f, 0.1f))
            .Cone(Gold, new(0.4f, 2.1f, 0), new(0.25f, 0.4f, 0.1f), new(0, 0, -72)).Cone(Gold, new(-0.4f, 2.1f, 0), new(0.25f, 0.4f, 0.1f), new(0, 0, 72))
            .Cone(GoldDark, new(0.25f, 1.65f, 0), new(0.25f, 0.4f, 0.1f), new(0, 0, -144)).Cone(GoldDark, new(-0.25f, 1.65f, 0), new(0.25f, 0.4f, 0.1f), new(0, 0, 144)),
        _ => new Sculpt().Box(Red, new(0, 0.015f, 0), new(1.6f, 0.03f, 4.2f)).Box(Gold, new(0.82f, 0.02f, 0), new(0.06f, 0.04f, 4.2f))
            .Box(Gold, new(-0.82f, 0.02f, 0), new(0.06f, 0.04f, 4.2f)).Post(Gold, new(0.95f, 0.45f, 2f), 0.08f, 0.9f)
            .Post(Gold, new(-0.95f, 0.45f, 2f), 0.08f, 0.9f),
    };

    /// <summary>
    /// A round planter with ten flowers in two rings. The soil disc tops out at 0.27, just above
    /// the planter's rim at 0.24, so it is not hidden.
    /// </summary>
    static Sculpt FlowerBed()
    {
        var s = new Sculpt().Cylinder(WoodDark, new(0, 0.12f, 0), new(2.0f, 0.24f, 2.0f)).Cylinder(Bark, new(0, 0.25f, 0), new(1.8f, 0.04f, 1.8f));
        // Five colours for ten flowers: flowers i and i + 5 match, stand on opposite sides and
        // fall in different rings, so each colour appears once in either ring. Another number of
        // colours would break that pattern.
        Color[] petals = [Pink, Yellow, Snow, Purple, Red];
        for (var i = 0; i < 10; i++)
        {
            var angle = i * MathF.Tau / 10f;
            // Even flowers go on the outer ring and odd ones on the inner, which leaves neighbours
            // in a ring 72 degrees apart. Flower 0 stands at (0, 0.42, 0.6) and flower 1, at 36
            // degrees, at about (0.18, 0.42, 0.24).
            var radius = i % 2 == 0 ? 0.6f : 0.3f;
            var at = new Vector3(MathF.Sin(angle) * radius, 0.42f, MathF.Cos(angle) * radius);
            // The stem's centre is 0.1 below the blossom and it is 0.2 long, so it runs from 0.22,
            // inside the soil, up to the blossom's middle at 0.42.
            s.Post(Leaf, at - new Vector3(0, 0.1f, 0), 0.05f, 0.2f).Bead(petals[i % petals.Length], at, 0.22f);
        }
        return s;
    }

    /// <summary>
    /// Stones in a ring, two crossed logs and the flame cones. It has no animation or light of its
    /// own; this is only the mesh.
    /// </summary>
    static Sculpt Campfire()
    {
        var s = new Sculpt();
        for (var i = 0; i < 8; i++)
        {
            // Eight stones 45 degrees apart on a 0.6 m circle have centres about 0.46 m apart, so
            // stones 0.3 m wide leave small gaps between them.
            var angle = i * MathF.Tau / 8f;
            s.Add(Shapes.SmallBall, Stone, new(MathF.Sin(angle) * 0.6f, 0.1f, MathF.Cos(angle) * 0.6f), new(0.3f, 0.22f, 0.3f), default);
        }
        // Each log slopes from 0.1 up to 0.2, and both pass through (0, 0.15, 0), so they cross
        // under the flames. Their ends lie about 0.36 from the centre, inside the stones.
        return s.Limb(Bark, new(-0.35f, 0.1f, -0.1f), new(0.35f, 0.2f, 0.1f), 0.12f).Limb(Bark, new(-0.1f, 0.1f, 0.35f), new(0.1f, 0.2f, -0.35f), 0.12f)
            .Cone(Orange, new(0, 0.45f, 0), new(0.5f, 0.7f, 0.5f)).Cone(Yellow, new(0, 0.4f, 0), new(0.3f, 0.5f, 0.3f));
    }
}
