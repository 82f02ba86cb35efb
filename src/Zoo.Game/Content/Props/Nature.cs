/*
 * Builds the zoo's natural scenery, pairing a cached mesh with a simple box collider for each
 * piece. Tree, Bush, Rock and Pond create the objects, and the Sculpt methods make a shape the
 * first time its key is asked for. Each look needs its own key, so the variant, kind or leaf
 * colour is worked into it. TreeMesh can also be called alone for a tree's mesh without object or
 * collider.
 */
using Zoo.Engine.Kit;
using Zoo.Game.Content.Modeling;
using static Zoo.Game.Content.Modeling.ModelColors;

namespace Zoo.Game.Content.Props;

// Trees, bushes, rocks and the pond, all solid: a keeper walking through a bush would see the inside of it. Trees
// and bushes let the follow camera see through them (their leaves fade) rather than push it in.
public static class Nature
{
    public static GameObject Tree(TreeKind kind, Transform? parent = null, Color? leaves = null)
    {
        var go = PropMesh.Create("Tree" + kind, TreeMesh(kind, leaves), parent);
        // Only the trunk is solid, so the keeper can walk in under the leaves.
        PropMesh.Solid(go, new(0, 1.2f, 0), new(0.6f, 2.4f, 0.6f));
        go.AddComponent<SeeThrough>();
        return go;
    }

    public static GameObject Bush(int variant = 0, Transform? parent = null)
    {
        // Folds the number into the two looks there are, before it goes into the key: 2 becomes 0
        // and -1 becomes 1. Callers can pass a running index.
        variant = Math.Abs(variant) % 2;
        var go = PropMesh.Create("Bush", PropMesh.Cached("Bush." + variant, () => SculptBush(variant)), parent);
        PropMesh.Solid(go, new(0, 0.45f, 0), new(1.3f, 0.9f, 1.1f));
        go.AddComponent<SeeThrough>();
        return go;
    }

    public static GameObject Rock(int variant = 0, Transform? parent = null)
    {
        variant = Math.Abs(variant) % 3;
        var go = PropMesh.Create("Rock", PropMesh.Cached("Rock." + variant, () => SculptRock(variant)), parent);
        // Mesh and collider both take their size from RockSize, so they stay in step. The collider
        // is cut to 0.9 because a rounded rock does not fill its box: the 2.2 m rock is solid over
        // 1.98 m.
        var size = RockSize(variant);
        PropMesh.Solid(go, new(0, size.Y * 0.5f, 0), size * 0.9f);
        return go;
    }

    // An oval pond about 7 by 5 m, water just above the ground inside a ring of stones.
    public static GameObject Pond(Transform? parent = null)
    {
        var go = PropMesh.Create("Pond", PropMesh.Cached("Pond", SculptPond), parent, shadow: false);
        // The water lies almost flat on the ground, so the collider is made 1 m high to stop the
        // keeper at the edge.
        PropMesh.Solid(go, new(0, 0.5f, 0), new(6.2f, 1f, 4.2f));
        return go;
    }

    // A tree of the given leaf colour (its lighter and darker shades derived from it); none is the usual green.
    public static Mesh TreeMesh(TreeKind kind, Color? leaves = null)
    {
        if (leaves is not { } c) return PropMesh.Cached("Tree." + kind, () => SculptTree(kind, Leaf, LeafLight, Pine, GrassDark));
        // The colour goes into the key as hex bytes, for example Tree.Round.FF80C0, so trees of
        // one colour share a mesh. Shades that round to the same bytes count as one.
        var key = $"Tree.{kind}.{c.R8:X2}{c.G8:X2}{c.B8:X2}";
        return PropMesh.Cached(key, () => SculptTree(kind, c, Lighter(c), c * new Color(0.7f, 0.7f, 0.7f), c * new Color(0.85f, 0.85f, 0.85f)));
    }

    /// <summary>
    /// Moves each channel 35% of the way to white: 0.2 becomes 0.48, and 1 stays 1, so nothing goes
    /// over the top.
    /// </summary>
    static Color Lighter(Color c) => new(c.R + (1f - c.R) * 0.35f, c.G + (1f - c.G) * 0.35f, c.B + (1f - c.B) * 0.35f);

    /// <summary>
    /// Round and palm trees use leaf and light; the pine uses only dark and deep. A change to one
    /// shade therefore shows only in some kinds.
    /// </summary>
    static Sculpt SculptTree(TreeKind kind, Color leaf, Color light, Color dark, Color deep)
    {
        var s = new Sculpt();
        switch (kind)
        {
            case TreeKind.Round:
                s.Limb(Bark, Vector3.Zero, new(0, 2.2f, 0), 0.34f)
                    .Limb(Bark, new(0, 1.4f, 0), new(0.5f, 2.2f, 0.1f), 0.16f)
                    .Ball(leaf, new(0, 3.0f, 0), new(2.4f, 2.1f, 2.4f))
                    .Ball(light, new(0.7f, 2.6f, 0.5f), new(1.4f, 1.3f, 1.4f))
                    .Ball(leaf, new(-0.6f, 2.5f, -0.4f), new(1.5f, 1.3f, 1.5f))
                    .Ball(light, new(-0.2f, 3.7f, 0.3f), new(1.2f, 1.0f, 1.2f));
                foreach (var (x, y, z) in new[] { (0.9f, 3.1f, 0.6f), (-0.7f, 3.3f, 0.7f), (0.2f, 2.6f, 1.1f) })
                    s.Bead(Red, new(x, y, z), 0.18f);
                break;
            case TreeKind.Pine:
                s.Post(Bark, new(0, 0.7f, 0), 0.36f, 1.4f)
                    .Cone(dark, new(0, 1.8f, 0), new(2.6f, 1.9f, 2.6f))
                    .Cone(deep, new(0, 2.9f, 0), new(2.0f, 1.7f, 2.0f), new(0, 22, 0))
                    .Cone(dark, new(0, 3.9f, 0), new(1.4f, 1.5f, 1.4f), new(0, 45, 0))
                    .Bead(Snow, new(0, 4.7f, 0), 0.16f);
                break;
            // The palm, and also any kind without a case of its own.
            default:
                var trunk = new[] { Vector3.Zero, new(0.15f, 1.2f, 0), new(0.4f, 2.4f, 0), new(0.75f, 3.5f, 0) };
                // Each limb starts where the last one ended, which bends the trunk without a
                // break. They thin from 0.3 to 0.26 to 0.22.
                for (var i = 0; i + 1 < trunk.Length; i++)
                    s.Limb(i % 2 == 0 ? Bark : Wood, trunk[i], trunk[i + 1], 0.3f - i * 0.04f);
                var crown = trunk[^1];
                for (var i = 0; i < 7; i++)
                {
                    // Kept in degrees for the frond's turn and in radians for Sin and Cos; both
                    // must come from the same angle, or the fronds would not point away from the
                    // trunk.
                    var angle = i * 360f / 7f;
                    var rad = angle * MathF.PI / 180f;
                    var outward = new Vector3(MathF.Sin(rad), 0, MathF.Cos(rad));
                    // A frond is 2 m long and centred 0.95 out, so its inner end just reaches the
                    // crown.
                    s.Ball(i % 2 == 0 ? leaf : light, crown + outward * 0.95f + new Vector3(0, -0.15f, 0), new(0.5f, 0.08f, 2.0f),
                        new(22, angle, 0));
                }
                s.Bead(Bark, crown + new Vector3(0.15f, -0.2f, 0.1f), 0.22f).Bead(Bark, crown + new Vector3(-0.12f, -0.22f, 0.08f), 0.22f)
                    .Ball(light, crown, new(0.5f, 0.3f, 0.5f));
                break;
        }
        return s;
    }

    static Sculpt SculptBush(int variant)
    {
        var s = new Sculpt().Ball(Leaf, new(0, 0.45f, 0), new(1.3f, 0.95f, 1.2f))
            .Ball(LeafLight, new(0.45f, 0.4f, 0.2f), new(0.8f, 0.7f, 0.8f))
            .Ball(GrassDark, new(-0.4f, 0.35f, -0.15f), new(0.8f, 0.65f, 0.8f));
        // Variant 1 adds blossoms; each yellow centre is shifted up and forward so it pokes out of
        // the pink bead.
        if (variant == 1)
        {
            foreach (var (x, y, z) in new[] { (0.3f, 0.85f, 0.3f), (-0.35f, 0.7f, 0.4f), (0.6f, 0.55f, -0.2f), (0, 0.9f, -0.3f) })
                s.Bead(Pink, new(x, y, z), 0.16f).Bead(Yellow, new(x, y + 0.04f, z + 0.05f), 0.06f);
        }

        return s;
    }

    static Vector3 RockSize(int variant) => variant switch
    {
        0 => new(1.2f, 0.8f, 1.0f),
        1 => new(2.2f, 1.4f, 1.8f),
        _ => new(0.7f, 0.5f, 0.6f),
    };

    static Sculpt SculptRock(int variant)
    {
        var size = RockSize(variant);
        return new Sculpt()
            .Add(Shapes.SmallBall, Stone, new(0, size.Y * 0.4f, 0), size, new(0, variant * 40f, 6))
            .Add(Shapes.SmallBall, StoneLight, new(size.X * 0.25f, size.Y * 0.55f, size.Z * 0.1f), size * 0.55f, new(10, 30, 0));
    }

    static Sculpt SculptPond()
    {
        var s = new Sculpt()
            .Cylinder(WaterDeep, new(0, 0.03f, 0), new(6.4f, 0.04f, 4.4f))
            .Cylinder(Water, new(0, 0.06f, 0), new(5.6f, 0.04f, 3.8f));
        // The stones stand on an oval of 3.3 by 2.3, just outside the water's 3.2 by 2.2, so they
        // cover its rim. Turning each by a further 37 degrees keeps the repeated shape from
        // showing.
        for (var i = 0; i < 22; i++)
        {
            var angle = i * MathF.Tau / 22f;
            var at = new Vector3(MathF.Sin(angle) * 3.3f, 0.1f, MathF.Cos(angle) * 2.3f);
            s.Add(Shapes.SmallBall, i % 3 == 0 ? StoneLight : Stone, at, new(0.7f, 0.4f, 0.6f), new(0, i * 37f, 0));
        }
        // The water's top is at 0.08 and the pads reach from 0.075 to 0.095, so they rest in the
        // surface and still show above it.
        foreach (var (x, z) in new[] { (1.2f, 0.6f), (-1.5f, -0.4f), (0.3f, -1.0f) })
            s.Disc(Leaf, new(x, 0.085f, z), 0.6f, 0.02f).Bead(Pink, new(x + 0.1f, 0.13f, z), 0.14f);
        return s;
    }
}
