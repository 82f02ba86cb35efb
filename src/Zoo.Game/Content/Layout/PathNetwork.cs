using System.Runtime.InteropServices;
using Zoo.Game.Content.Modeling;

namespace Zoo.Game.Content.Layout;

// The walks of the zoo: rings around the centre and straight strips, drawn as one flat mesh just above the
// grass. Each kind of piece sits at its own small height and every path has a darker rim below it, so no two
// overlapping faces ever share a plane.
public sealed class PathNetwork
{
    const float RimHeight = 0.006f;
    const float RimWidth = 0.25f;
    const int RingSegments = 72;

    readonly List<(float Radius, float Width)> rings = new();
    readonly List<(Vector3 Start, Vector3 End, float Width)> strips = new();

    public PathNetwork Ring(float radius, float width)
    {
        rings.Add((radius, width));
        return this;
    }

    public PathNetwork Strip(Vector3 start, Vector3 end, float width)
    {
        strips.Add((start with { Y = 0 }, end with { Y = 0 }, width));
        return this;
    }

    // How far a ground point is from the nearest path's edge; negative on a path.
    public float Clearance(Vector3 point)
    {
        point.Y = 0;
        var best = float.MaxValue;
        var r = point.Length();
        foreach (var (radius, width) in rings) best = MathF.Min(best, MathF.Abs(r - radius) - width * 0.5f);
        foreach (var (start, end, width) in strips) best = MathF.Min(best, DistanceToSegment(point, start, end) - width * 0.5f);
        return best;
    }

    public Mesh BuildMesh()
    {
        var writer = new GroundWriter();
        foreach (var (radius, width) in rings)
        {
            writer.Annulus(radius - width * 0.5f - RimWidth, radius + width * 0.5f + RimWidth, RimHeight, ModelColors.PathEdge, RingSegments);
            writer.Annulus(radius - width * 0.5f, radius + width * 0.5f, 0.018f, ModelColors.Path, RingSegments);
        }
        foreach (var (start, end, width) in strips)
        {
            writer.Strip(start, end, width + RimWidth * 2f, RimHeight * 0.5f, ModelColors.PathEdge);
            writer.Strip(start, end, width, 0.012f, ModelColors.Path);
        }
        return writer.Build("Paths");
    }

    static float DistanceToSegment(Vector3 p, Vector3 a, Vector3 b)
    {
        var ab = b - a;
        var t = Math.Clamp(Vector3.Dot(p - a, ab) / MathF.Max(ab.LengthSquared(), 1e-6f), 0f, 1f);
        return Vector3.Distance(p, a + ab * t);
    }

    sealed class GroundWriter
    {
        readonly List<Vector3> vertices = new();
        readonly List<Color> colors = new();

        public void Annulus(float inner, float outer, float y, Color color, int segments)
        {
            for (var i = 0; i < segments; i++)
            {
                float a0 = i * MathF.Tau / segments, a1 = (i + 1) * MathF.Tau / segments;
                Vector3 P(float r, float a) => new(MathF.Sin(a) * r, y, MathF.Cos(a) * r);
                Quad(P(inner, a0), P(outer, a0), P(outer, a1), P(inner, a1), color);
            }
        }

        public void Strip(Vector3 start, Vector3 end, float width, float y, Color color)
        {
            var along = Vector3.Normalize(end - start);
            var side = new Vector3(along.Z, 0, -along.X) * (width * 0.5f);
            var lift = new Vector3(0, y, 0);
            Quad(start - side + lift, start + side + lift, end + side + lift, end - side + lift, color);
        }

        void Quad(Vector3 a, Vector3 b, Vector3 c, Vector3 d, Color color)
        {
            Triangle(a, b, c, color);
            Triangle(a, c, d, color);
        }

        // Corners ordered so the face normal (b - a) x (c - a) points up, as the engine's own flat shapes do.
        void Triangle(Vector3 a, Vector3 b, Vector3 c, Color color)
        {
            if (Vector3.Cross(b - a, c - a).Y < 0) (b, c) = (c, b);
            vertices.Add(a);
            vertices.Add(b);
            vertices.Add(c);
            colors.Add(color);
            colors.Add(color);
            colors.Add(color);
        }

        public Mesh Build(string name)
        {
            var mesh = new Mesh(name);
            mesh.SetVertices(CollectionsMarshal.AsSpan(vertices));
            var normals = new Vector3[vertices.Count];
            Array.Fill(normals, Vector3.UnitY);
            mesh.SetNormals(normals);
            mesh.SetColors(CollectionsMarshal.AsSpan(colors));
            var indices = new int[vertices.Count];
            for (var i = 0; i < indices.Length; i++) indices[i] = i;
            mesh.SetTriangles(indices);
            return mesh;
        }
    }
}
