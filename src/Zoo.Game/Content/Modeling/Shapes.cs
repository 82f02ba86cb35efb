namespace Zoo.Game.Content.Modeling;

// Unit-sized building blocks (one unit across, centred), made once and stretched by every model that uses them.
// Low segment counts keep the faceted look and the triangle budget.
static class Shapes
{
    public static readonly Mesh Box = Primitives.Box(1f);
    public static readonly Mesh Ball = Primitives.Sphere(0.5f, 8, 6);
    public static readonly Mesh SmallBall = Primitives.Sphere(0.5f, 6, 4);
    // A flat hexagonal lens: spots and patches that only ever show one face.
    public static readonly Mesh Chip = Primitives.Sphere(0.5f, 6, 2);
    // An octagonal plate (two flat cones), for thin bands.
    public static readonly Mesh Plate = Primitives.Sphere(0.5f, 8, 2);
    public static readonly Mesh Cylinder = Primitives.Cylinder(0.5f, 1f, 8);
    public static readonly Mesh Post = Primitives.Cylinder(0.5f, 1f, 6);
    public static readonly Mesh Disc = Primitives.Cylinder(0.5f, 1f, 14);
    public static readonly Mesh Cone = Primitives.Cone(0.5f, 1f, 8);
    public static readonly Mesh Rod = Primitives.Capsule(0.5f, 2f, 8, 4);
}
