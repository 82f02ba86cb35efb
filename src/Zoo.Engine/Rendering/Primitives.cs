using System.Numerics;

namespace Zoo.Engine.Rendering;

// Procedural shapes centred on the origin, upright along +y, with flat normals. Each call makes a new mesh:
// build a shape once and share it between renderers, which also lets the desktop draw the copies together.
public static partial class Primitives
{
    public static Mesh Box(Vector3 size)
    {
        var w = new FlatMeshWriter();
        var h = size * 0.5f;
        Span<Vector3> axes = [Vector3.UnitX, Vector3.UnitY, Vector3.UnitZ];
        for (var axis = 0; axis < 3; axis++)
        {
            var n = axes[axis];
            var u = axes[(axis + 1) % 3];
            var v = axes[(axis + 2) % 3];
            var hn = Vector3.Dot(h, n);
            var hu = u * Vector3.Dot(h, u);
            var hv = v * Vector3.Dot(h, v);
            for (var sign = -1; sign <= 1; sign += 2)
            {
                var c = n * (hn * sign);
                w.Quad(c - hu - hv, c + hu - hv, c + hu + hv, c - hu + hv, n * sign);
            }
        }
        return w.Build("Box");
    }

    public static Mesh Box(float size = 1f) => Box(new Vector3(size));

    // Faces up; subdivisions split it into a grid so that fog and light vary across a large ground.
    public static Mesh Plane(float width = 10f, float depth = 10f, int subdivisions = 1)
    {
        subdivisions = Math.Max(1, subdivisions);
        var w = new FlatMeshWriter();
        for (var i = 0; i < subdivisions; i++)
        {
            for (var j = 0; j < subdivisions; j++)
            {
                float x0 = width * (i / (float)subdivisions - 0.5f), x1 = width * ((i + 1) / (float)subdivisions - 0.5f);
                float z0 = depth * (j / (float)subdivisions - 0.5f), z1 = depth * ((j + 1) / (float)subdivisions - 0.5f);
                w.Quad(new(x0, 0, z0), new(x1, 0, z0), new(x1, 0, z1), new(x0, 0, z1), Vector3.UnitY);
            }
        }

        return w.Build("Plane");
    }

    static Vector3 Ring(float radius, float y, int index, int segments)
    {
        var angle = index * MathF.Tau / segments;
        return new Vector3(MathF.Sin(angle) * radius, y, MathF.Cos(angle) * radius);
    }
}
