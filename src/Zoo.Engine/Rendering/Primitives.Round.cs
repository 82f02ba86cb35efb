/*
 * Builds cylinders, cones, spheres and capsules out of flat faces. Cylinder and Cone share
 * Frustum, while Sphere and Capsule share Rounded; these two builders pass each face to a
 * FlatMeshWriter along with a direction pointing out of the shape. The public methods then call
 * themselves with half the segments and store the result in Lod, so a finely divided shape carries
 * a chain of coarser ones.
 */
using System.Numerics;

namespace Zoo.Engine.Rendering;

public static partial class Primitives
{
    // Round shapes of 8 segments or more carry a half-as-round version of themselves as their level of detail.
    const int LodFrom = 8;

    public static Mesh Cylinder(float radius = 0.5f, float height = 1f, int segments = 12)
    {
        var mesh = Frustum(radius, radius, height, segments, "Cylinder");
        // Halving ends the recursion: 24 segments lead to 12 and then 6, which is below LodFrom
        // and gets no Lod of its own.
        if (segments >= LodFrom) mesh.Lod = Cylinder(radius, height, segments / 2);
        return mesh;
    }

    // Base at -height/2, tip at +height/2.
    public static Mesh Cone(float radius = 0.5f, float height = 1f, int segments = 12)
    {
        var mesh = Frustum(radius, 0f, height, segments, "Cone");
        if (segments >= LodFrom) mesh.Lod = Cone(radius, height, segments / 2);
        return mesh;
    }

    static Mesh Frustum(float bottomRadius, float topRadius, float height, int segments, string name)
    {
        // Fewer than three sides would enclose no volume.
        segments = Math.Max(3, segments);
        var w = new FlatMeshWriter();
        float y0 = -height * 0.5f, y1 = height * 0.5f;
        var bottom = new Vector3(0, y0, 0);
        var top = new Vector3(0, y1, 0);
        for (var i = 0; i < segments; i++)
        {
            Vector3 b0 = Ring(bottomRadius, y0, i, segments), b1 = Ring(bottomRadius, y0, i + 1, segments);
            Vector3 t0 = Ring(topRadius, y1, i, segments), t1 = Ring(topRadius, y1, i + 1, segments);
            // The sum of both edge directions points out through the middle of this side. It is
            // not of unit length, and it stays level even on the slope of a cone.
            var outward = Ring(1f, 0, i, segments) + Ring(1f, 0, i + 1, segments);
            // With a top radius of 0, t0 and t1 both fall on the tip, so one triangle covers the
            // side and there is no top cap to close.
            if (topRadius > 0) w.Quad(b0, b1, t1, t0, outward);
            else w.Triangle(b0, b1, top, outward);
            w.Triangle(bottom, b0, b1, -Vector3.UnitY);
            if (topRadius > 0) w.Triangle(top, t0, t1, Vector3.UnitY);
        }
        return w.Build(name);
    }

    public static Mesh Sphere(float radius = 0.5f, int segments = 12, int rings = 8)
    {
        var mesh = Rounded(radius, 0f, segments, rings, "Sphere");
        if (segments >= LodFrom) mesh.Lod = Sphere(radius, segments / 2, Math.Max(4, rings / 2));
        return mesh;
    }

    // Height is the whole length, caps included; it never gets shorter than the two caps.
    public static Mesh Capsule(float radius = 0.5f, float height = 2f, int segments = 12, int rings = 8)
    {
        var mesh = Rounded(radius, MathF.Max(0f, height - 2f * radius), segments, rings, "Capsule");
        if (segments >= LodFrom) mesh.Lod = Capsule(radius, height, segments / 2, Math.Max(4, rings / 2));
        return mesh;
    }

    // A sphere whose two halves are pulled apart along y by the straight length.
    static Mesh Rounded(float radius, float straight, int segments, int rings, string name)
    {
        segments = Math.Max(3, segments);
        // An even count puts a ring border exactly on the equator, where the two halves are pulled
        // apart; 7 becomes 8.
        rings = Math.Max(2, rings + rings % 2);
        var w = new FlatMeshWriter();
        var half = straight * 0.5f;
        for (var r = 0; r < rings; r++)
        {
            var shift = r < rings / 2 ? half : -half;
            // Latitude runs from a quarter turn at the top pole down to minus a quarter turn at
            // the bottom; with 8 rings, the first row spans 90 to 67.5 degrees.
            float lat0 = MathF.PI * (0.5f - r / (float)rings), lat1 = MathF.PI * (0.5f - (r + 1) / (float)rings);
            for (var s = 0; s < segments; s++)
            {
                var a = Point(lat0, s) + new Vector3(0, shift, 0);
                var b = Point(lat0, s + 1) + new Vector3(0, shift, 0);
                var c = Point(lat1, s + 1) + new Vector3(0, shift, 0);
                var d = Point(lat1, s) + new Vector3(0, shift, 0);
                var centre = new Vector3(0, shift, 0);
                // Measured from the centre of this half's own sphere, not from the middle of the
                // capsule, so the direction is not tilted by the shift.
                var outward = (a + b + c + d) * 0.25f - centre;
                // All points at a pole coincide, a with b in the first row and c with d in the
                // last, so a quad there would have a side of no length.
                if (r == 0) w.Triangle(a, c, d, outward);
                else if (r == rings - 1) w.Triangle(a, b, c, outward);
                else w.Quad(a, b, c, d, outward);
            }
        }
        // Fills the gap between the shifted halves. In a sphere they already meet at the equator,
        // and a wall would have no height.
        if (straight > 0)
        {
            for (var s = 0; s < segments; s++)
            {
                Vector3 b0 = Ring(radius, -half, s, segments), b1 = Ring(radius, -half, s + 1, segments);
                Vector3 t0 = Ring(radius, half, s, segments), t1 = Ring(radius, half, s + 1, segments);
                // Adding half cancels the -half height of b0 and b1, which leaves a level
                // direction away from the axis.
                w.Quad(b0, b1, t1, t0, (b0 + b1) * 0.5f + new Vector3(0, half, 0));
            }
        }
        return w.Build(name);

        Vector3 Point(float latitude, int s) => Ring(radius * MathF.Cos(latitude), radius * MathF.Sin(latitude), s, segments);
    }
}
