/*
 * Builds the food objects, one model for each kind of stall. Build creates an object with a
 * renderer and takes its mesh from MeshOf, which asks MeshCache by key and passes along the
 * sculpting as a callback. Sculpt does the shaping, with one case per food, and ThemeOf separately
 * gives the colour for the stall around it.
 */
using Zoo.Game.Content.Modeling;
using Zoo.Game.Scripts;
using static Zoo.Game.Content.Modeling.ModelColors;

namespace Zoo.Game.Content.Foods;

// Hand-sized food, 0.2 to 0.35 m across, centred on its origin so it sits in a keeper's hand.
public static class FoodModels
{
    public static IReadOnlyList<Stall> All { get; } = Enum.GetValues<Stall>();

    public static GameObject Build(Stall kind, Transform? parent = null)
    {
        var food = new GameObject(kind.ToString(), parent);
        var renderer = food.AddComponent<MeshRenderer>();
        renderer.Mesh = MeshOf(kind);
        return food;
    }

    /// <summary>
    /// The key is the prefix plus the kind, such as "Food.Meat", which keeps foods apart from other
    /// entries in the cache. The kind alone must decide the shape, since nothing else is in the
    /// key.
    /// </summary>
    public static Mesh MeshOf(Stall kind) => MeshCache.Get("Food." + kind, () => Sculpt(kind).Build(kind.ToString()));

    // The colour a stall, its awning and its icon use for this food.
    public static Color ThemeOf(Stall kind) => kind switch
    {
        Stall.Meat => Red,
        Stall.Banana => Yellow,
        Stall.Grass => Green,
        Stall.Carrot => Orange,
        Stall.Fish => Blue,
        Stall.Ham => Pink,
        Stall.Melon => Teal,
        _ => Purple,
    };

    /// <summary>
    /// The method shares its name with the type it returns; "new Sculpt()" below still means the
    /// type.
    /// </summary>
    static Sculpt Sculpt(Stall kind)
    {
        var s = new Sculpt();
        switch (kind)
        {
            case Stall.Meat:
                s.Ball(Color.FromBytes(0xC8, 0x3A, 0x3A), new(0, 0, 0.04f), new(0.2f, 0.16f, 0.22f))
                    .Ball(Color.FromBytes(0xE8, 0x7A, 0x6E), new(0, 0.06f, 0.05f), new(0.14f, 0.06f, 0.15f))
                    .Limb(Snow, new(0, 0, -0.04f), new(0, 0, -0.17f), 0.05f)
                    .Bead(Snow, new(0.025f, 0, -0.18f), 0.05f).Bead(Snow, new(-0.025f, 0, -0.18f), 0.05f);
                break;
            case Stall.Banana:
                // Every x is 0, so the fruit bends in one upright plane, lowest in the middle and
                // rising to both ends.
                var points = new[] { new Vector3(0, 0.08f, -0.11f), new(0, 0.02f, -0.07f), new(0, -0.01f, -0.01f), new(0, 0, 0.05f), new(0, 0.04f, 0.1f), new(0, 0.09f, 0.12f) };
                s.Chain(Yellow, points, 0.07f, 0.05f);
                // The stem and the dark tip are placed from the first and last points, so they
                // follow if the curve is changed.
                s.Limb(Color.FromBytes(0x7A, 0x5A, 0x2A), points[0], points[0] + new Vector3(0, 0.035f, -0.02f), 0.025f)
                    .Bead(Color.FromBytes(0x5A, 0x40, 0x20), points[^1], 0.03f);
                break;
            case Stall.Grass:
                for (var i = 0; i < 7; i++)
                {
                    // Seven blades spread evenly around the circle, about 51.4 degrees apart.
                    var angle = i * MathF.Tau / 7f;
                    // Tip heights repeat as 0.13, 0.16 and 0.19 to keep the tuft uneven. For i = 1
                    // the tip is near (0.063, 0.16, 0.050), while the foot is only 0.02 from the
                    // axis, so blades lean outward.
                    var tip = new Vector3(MathF.Sin(angle) * 0.08f, 0.13f + (i % 3) * 0.03f, MathF.Cos(angle) * 0.08f);
                    s.Spike(i % 2 == 0 ? Leaf : LeafLight, new(MathF.Sin(angle) * 0.02f, -0.08f, MathF.Cos(angle) * 0.02f), tip, 0.035f);
                }
                // The band sits low, at y = -0.03, where the blades are still close together.
                s.Cylinder(Color.FromBytes(0xD8, 0xB0, 0x52), new(0, -0.03f, 0), new(0.08f, 0.035f, 0.08f));
                break;
            case Stall.Carrot:
                // The root's point is at the bottom, y = -0.17. The leaves start at 0.04, just
                // inside its top at 0.05, so no gap shows.
                s.Spike(Orange, new(0, 0.05f, 0), new(0, -0.17f, 0), 0.08f)
                    .Spike(Leaf, new(0, 0.04f, 0), new(0.03f, 0.13f, 0), 0.03f)
                    .Spike(LeafLight, new(0, 0.04f, 0), new(-0.03f, 0.12f, 0.01f), 0.03f)
                    .Spike(Leaf, new(0, 0.04f, 0), new(0, 0.14f, -0.03f), 0.03f);
                break;
            case Stall.Fish:
                // The two tail cones are turned a quarter about x in opposite directions, so their
                // y size runs along the fish and their z size becomes the height.
                s.Ball(Blue, new(0, 0, 0.02f), new(0.07f, 0.12f, 0.22f))
                    .Ball(Snow, new(0, -0.03f, 0.03f), new(0.06f, 0.06f, 0.16f))
                    .Cone(Teal, new(0, 0, -0.12f), new(0.02f, 0.08f, 0.1f), new(-90, 0, 0))
                    .Cone(Teal, new(0, 0, -0.13f), new(0.02f, 0.1f, 0.08f), new(90, 0, 0))
                    .Bead(Ink, new(0.03f, 0.02f, 0.09f), 0.02f).Bead(Ink, new(-0.03f, 0.02f, 0.09f), 0.02f);
                break;
            case Stall.Ham:
                // The darker ball is wider than the pink one but lower and shorter, so it shows at
                // the sides and leaves pink at the top and ends. The pale disc at z = 0.15 faces
                // forward as the cut.
                s.Ball(Color.FromBytes(0xE8, 0x82, 0x8A), new(0, 0, 0.03f), new(0.2f, 0.18f, 0.24f))
                    .Ball(Color.FromBytes(0xB8, 0x4A, 0x3A), new(0, 0.01f, 0.03f), new(0.21f, 0.15f, 0.22f))
                    .Disc(Color.FromBytes(0xF6, 0xB8, 0xB8), new(0, 0, 0.15f), 0.14f, 0.02f, new(90, 0, 0))
                    .Limb(Snow, new(0, 0, -0.08f), new(0, 0.02f, -0.16f), 0.05f);
                break;
            case Stall.Melon:
                s.Ball(Color.FromBytes(0x3E, 0x9A, 0x4A), Vector3.Zero, new(0.26f, 0.22f, 0.22f));
                // Each stripe is a thin ball through the centre that shows on both sides, so four
                // turns of 0, 45, 90 and 135 degrees give eight stripes. They are slightly larger
                // than the melon so that they show through its surface.
                for (var i = 0; i < 4; i++)
                    s.Ball(Color.FromBytes(0x2A, 0x6E, 0x34), Vector3.Zero, new(0.265f, 0.225f, 0.03f), new(0, i * 45f, 0));
                s.Limb(Color.FromBytes(0x7A, 0x5A, 0x2A), new(0, 0.1f, 0), new(0.01f, 0.14f, 0), 0.02f);
                break;
            // Draws the apple, and also any kind without a case of its own.
            default:
                s.Ball(Red, Vector3.Zero, new(0.18f, 0.17f, 0.18f))
                    .Limb(Color.FromBytes(0x7A, 0x5A, 0x2A), new(0, 0.07f, 0), new(0.01f, 0.12f, 0), 0.018f)
                    .Ball(Leaf, new(0.03f, 0.11f, 0), new(0.06f, 0.015f, 0.035f), new(0, 0, 20));
                break;
        }
        return s;
    }
}
