/*
 * Assembles each prop from coloured primitives into a single mesh, so a scene can place it as one
 * object. RenderShowcase gives these meshes a white renderer colour because their parts already
 * have their own, while both scenes use Grass directly as the ground's renderer colour. The props
 * are modelled with their origin at ground level, so a position with y = 0 stands them on the
 * ground.
 */
using System.Numerics;
using Zoo.Engine.Rendering;

namespace Zoo.Desktop.Demo;

// Low-poly props built from primitives, the way the game's content builds its models.
static class DemoModels
{
    public static readonly Color Grass = new(0.47f, 0.74f, 0.36f);
    public static readonly Color Wood = new(0.62f, 0.42f, 0.26f);
    public static readonly Color Leaves = new(0.28f, 0.62f, 0.3f);
    public static readonly Color Stone = new(0.72f, 0.72f, 0.76f);
    public static readonly Color Sand = new(0.93f, 0.84f, 0.62f);

    /// <summary>
    /// The trunk is raised by 0.7, half its height of 1.4, to stand on y = 0. The two cones
    /// overlap, and the upper one is tinted slightly lighter to set it apart.
    /// </summary>
    public static Mesh Tree() => new ModelBuilder()
        .Add(Primitives.Cylinder(0.18f, 1.4f, 7), Wood, new Vector3(0, 0.7f, 0))
        .Add(Primitives.Cone(1.1f, 1.8f, 8), Leaves, new Vector3(0, 2.1f, 0))
        .Add(Primitives.Cone(0.8f, 1.4f, 8), Leaves * new Color(1.1f, 1.1f, 1.05f), new Vector3(0, 2.9f, 0))
        .Build("Tree");

    public static Mesh Cage(float size)
    {
        var builder = new ModelBuilder();
        var bar = Primitives.Cylinder(0.06f, 2.2f, 6);
        var half = size * 0.5f;
        for (var i = 0; i <= 8; i++)
        {
            // Eight gaps need nine bars a side: for size 6, t runs from -3 to 3 in steps of 0.75.
            var t = -half + size * i / 8f;
            builder.Add(bar, Stone, new Vector3(t, 1.1f, -half)).Add(bar, Stone, new Vector3(t, 1.1f, half));
            builder.Add(bar, Stone, new Vector3(-half, 1.1f, t)).Add(bar, Stone, new Vector3(half, 1.1f, t));
        }
        var rail = Primitives.Box(new Vector3(size + 0.3f, 0.15f, 0.15f));
        // The step of 2 gives only -1 and 1, the two opposite sides. The second rail of each pass
        // is turned 90 degrees to run along z, and the extra 0.3 of length carries each rail 0.15
        // past the corners.
        for (var side = -1; side <= 1; side += 2)
        {
            builder.Add(rail, Wood, new Vector3(0, 2.25f, half * side));
            builder.Add(rail, Wood, new Vector3(half * side, 2.25f, 0), new Vector3(0, 90, 0));
        }
        // A slab 0.1 thick centred at 0.05 has its top at 0.1, the height at which RenderShowcase
        // places the lion.
        builder.Add(Primitives.Box(new Vector3(size, 0.1f, size)), Sand, new Vector3(0, 0.05f, 0));
        return builder.Build("Cage");
    }

    /// <summary>
    /// The capsule is laid along z by the 90 degree turn about x, and the head sits at positive z,
    /// so the animal faces +z until its object is turned. Legs 0.6 long centred at 0.3 put the feet
    /// at y = 0.
    /// </summary>
    public static Mesh Animal(Color body, Color spots) => new ModelBuilder()
        .Add(Primitives.Capsule(0.45f, 1.6f, 10, 6), body, new Vector3(0, 0.9f, 0), new Vector3(90, 0, 0))
        .Add(Primitives.Sphere(0.38f, 10, 6), body, new Vector3(0, 1.35f, 0.85f))
        .Add(Primitives.Sphere(0.12f, 6, 4), spots, new Vector3(0.18f, 1.5f, 1.18f))
        .Add(Primitives.Sphere(0.12f, 6, 4), spots, new Vector3(-0.18f, 1.5f, 1.18f))
        .Add(Primitives.Cone(0.1f, 0.3f, 6), spots, new Vector3(0.2f, 1.75f, 0.8f))
        .Add(Primitives.Cone(0.1f, 0.3f, 6), spots, new Vector3(-0.2f, 1.75f, 0.8f))
        .Add(Primitives.Cylinder(0.1f, 0.6f, 6), body, new Vector3(0.25f, 0.3f, 0.45f))
        .Add(Primitives.Cylinder(0.1f, 0.6f, 6), body, new Vector3(-0.25f, 0.3f, 0.45f))
        .Add(Primitives.Cylinder(0.1f, 0.6f, 6), body, new Vector3(0.25f, 0.3f, -0.45f))
        .Add(Primitives.Cylinder(0.1f, 0.6f, 6), body, new Vector3(-0.25f, 0.3f, -0.45f))
        .Build("Animal");
}
