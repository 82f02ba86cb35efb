namespace Zoo.Game.Content.Modeling;

// Stacks stretched unit shapes into one vertex-coloured mesh. Sizes are whole extents in metres; angles are
// degrees in the engine's z-x-y order.
sealed class Sculpt
{
    readonly ModelBuilder builder = new() { ShareCorners = true };
    readonly float scale;

    // Everything added is also scaled by this about the sculpt's origin (a bigger head, the same face).
    public Sculpt(float scale = 1f) => this.scale = scale;

    public bool IsEmpty => builder.PartCount == 0;

    public Sculpt Ball(Color color, Vector3 position, Vector3 size, Vector3 euler = default) =>
        Add(Shapes.Ball, color, position, size, euler);

    public Sculpt Nub(Color color, Vector3 position, Vector3 size, Vector3 euler = default) =>
        Add(Shapes.SmallBall, color, position, size, euler);

    // A tiny twelve-sided bead for highlights and nostrils.
    public Sculpt Speck(Color color, Vector3 position, float diameter) =>
        Add(Shapes.Chip, color, position, new Vector3(diameter), default);

    public Sculpt Bead(Color color, Vector3 position, float diameter) =>
        Add(Shapes.SmallBall, color, position, new Vector3(diameter), default);

    public Sculpt Box(Color color, Vector3 position, Vector3 size, Vector3 euler = default) =>
        Add(Shapes.Box, color, position, size, euler);

    public Sculpt Cylinder(Color color, Vector3 position, Vector3 size, Vector3 euler = default) =>
        Add(Shapes.Cylinder, color, position, size, euler);

    public Sculpt Post(Color color, Vector3 position, float diameter, float height, Vector3 euler = default) =>
        Add(Shapes.Post, color, position, new Vector3(diameter, height, diameter), euler);

    public Sculpt Disc(Color color, Vector3 position, float diameter, float thickness, Vector3 euler = default) =>
        Add(Shapes.Disc, color, position, new Vector3(diameter, thickness, diameter), euler);

    public Sculpt Cone(Color color, Vector3 position, Vector3 size, Vector3 euler = default) =>
        Add(Shapes.Cone, color, position, size, euler);

    // Another finished model (a food on a stall's sign), with its own colours.
    public Sculpt Model(Mesh mesh, Vector3 position, float scale, Vector3 euler = default) =>
        Add(mesh, Color.White, position, new Vector3(scale), euler);

    // A rounded rod from one point to another, for legs, horns and antler tines.
    public Sculpt Limb(Color color, Vector3 from, Vector3 to, float thickness) =>
        Along(Shapes.Rod, color, from, to, new Vector3(thickness, 0.5f, thickness));

    // A bending rod through several points, thinning from start to end, with round knuckles so the pieces meet.
    public Sculpt Chain(Color color, ReadOnlySpan<Vector3> points, float startThickness, float endThickness)
    {
        for (var i = 0; i + 1 < points.Length; i++)
        {
            var t = MathF.Max(1, points.Length - 2);
            var thickness = startThickness + (endThickness - startThickness) * (i / t);
            Limb(color, points[i], points[i + 1], thickness);
            if (i > 0) Ball(color, points[i], new Vector3(thickness * 1.06f));
        }
        return this;
    }

    public Sculpt Spike(Color color, Vector3 from, Vector3 to, float baseDiameter) =>
        Along(Shapes.Cone, color, from, to, new Vector3(baseDiameter, 1f, baseDiameter));

    // A flat patch lying on an ellipsoid's surface at latitude/longitude (degrees, longitude 0 facing +x), lifted
    // a little so it never shares a plane with the surface below it.
    public Sculpt Patch(Color color, Vector3 centre, Vector3 size, float latitude, float longitude, Vector2 patch)
    {
        var (point, normal) = Surface(centre, size, latitude, longitude);
        var rotation = Orient.FromTo(Vector3.UnitY, normal);
        var local = Matrix4x4.CreateScale(patch.X, 0.05f, patch.Y) * Matrix4x4.CreateFromQuaternion(rotation) *
                    Matrix4x4.CreateTranslation(point);
        builder.Add(Shapes.Chip, color, local * Matrix4x4.CreateScale(scale));
        return this;
    }

    // A band around an ellipsoid across its long (z) axis, sized to its cross-section there.
    public Sculpt Band(Color color, Vector3 centre, Vector3 size, float along, float width, float grow = 1.05f)
    {
        var t = Math.Clamp(along / (size.Z * 0.5f), -0.97f, 0.97f);
        var section = MathF.Sqrt(1f - t * t) * grow;
        return Add(Shapes.Plate, color, centre + new Vector3(0, 0, along), new Vector3(size.X * section, width, size.Y * section), new Vector3(90, 0, 0));
    }

    public Mesh Build(string name) => builder.Build(name);

    public Sculpt Add(Mesh mesh, Color color, Vector3 position, Vector3 size, Vector3 euler)
    {
        var local = Matrix4x4.CreateScale(size) * Matrix4x4.CreateFromQuaternion(Zoo.Engine.Core.Euler.ToQuaternion(euler)) *
                    Matrix4x4.CreateTranslation(position) * Matrix4x4.CreateScale(scale);
        builder.Add(mesh, color, local);
        return this;
    }

    Sculpt Along(Mesh mesh, Color color, Vector3 from, Vector3 to, Vector3 unitScale)
    {
        var axis = to - from;
        var length = axis.Length();
        if (length < 1e-4f) return this;
        var scale = new Vector3(unitScale.X, unitScale.Y * length, unitScale.Z);
        var local = Matrix4x4.CreateScale(scale) * Matrix4x4.CreateFromQuaternion(Orient.FromTo(Vector3.UnitY, axis)) *
                    Matrix4x4.CreateTranslation((from + to) * 0.5f) * Matrix4x4.CreateScale(this.scale);
        builder.Add(mesh, color, local);
        return this;
    }

    static (Vector3 Point, Vector3 Normal) Surface(Vector3 centre, Vector3 size, float latitude, float longitude)
    {
        const float deg = MathF.PI / 180f;
        var half = size * 0.5f;
        var unit = new Vector3(MathF.Cos(latitude * deg) * MathF.Cos(longitude * deg), MathF.Sin(latitude * deg),
            MathF.Cos(latitude * deg) * MathF.Sin(longitude * deg));
        var point = centre + unit * half;
        var normal = Vector3.Normalize(unit / (half * half));
        return (point + normal * 0.012f, normal);
    }
}
