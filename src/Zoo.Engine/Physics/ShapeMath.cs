using System.Numerics;

namespace Zoo.Engine.Physics;

// Closest points and distances between the three shapes. Spheres and capsules are a segment with a radius,
// boxes are handled in their own local frame where they are axis-aligned.
static partial class ShapeMath
{
    /// <summary>
    /// Compared with lengths and squared lengths alike; against a squared length it stands for a
    /// length of 0.001.
    /// </summary>
    const float Epsilon = 1e-6f;

    // Not Vector3's indexer: once fully optimized (the .NET 10 JIT) the capsule built with it stood along another
    // axis, so in the window, which compiles ahead, a keeper's upright capsule lay along its walk.
    public static Vector3 Axis(int axis, float length) => axis switch
    {
        0 => new Vector3(length, 0f, 0f),
        1 => new Vector3(0f, length, 0f),
        _ => new Vector3(0f, 0f, length),
    };

    public static Vector3 ClosestOnSegment(Vector3 a, Vector3 b, Vector3 p)
    {
        var ab = b - a;
        var lengthSq = ab.LengthSquared();
        // A segment with almost no length, such as a sphere's, counts as its first point, which
        // avoids dividing by zero.
        if (lengthSq < Epsilon) return a;
        var t = Math.Clamp(Vector3.Dot(p - a, ab) / lengthSq, 0f, 1f);
        return a + ab * t;
    }

    // Closest points of two segments (Ericson, Real-Time Collision Detection 5.1.9).
    public static void ClosestSegmentSegment(Vector3 p1, Vector3 q1, Vector3 p2, Vector3 q2, out Vector3 c1, out Vector3 c2)
    {
        var d1 = q1 - p1;
        var d2 = q2 - p2;
        var r = p1 - p2;
        var a = d1.LengthSquared();
        var e = d2.LengthSquared();
        var f = Vector3.Dot(d2, r);
        float s, t;
        if (a <= Epsilon && e <= Epsilon)
        {
            c1 = p1;
            c2 = p2;
            return;
        }
        if (a <= Epsilon)
        {
            s = 0;
            // The first segment is a point here, so this is a plain projection onto the second.
            t = Math.Clamp(f / e, 0f, 1f);
        }
        else
        {
            var c = Vector3.Dot(d1, r);
            if (e <= Epsilon)
            {
                t = 0;
                s = Math.Clamp(-c / a, 0f, 1f);
            }
            else
            {
                var b = Vector3.Dot(d1, d2);
                var denominator = a * e - b * b;
                // For parallel segments many pairs are equally close, so s starts at the first end
                // and the steps below settle the rest.
                s = denominator > Epsilon ? Math.Clamp((b * f - c * e) / denominator, 0f, 1f) : 0f;
                // The best t for this s. If it falls outside 0 to 1 it is clamped, and s must then
                // be worked out again for that end.
                t = (b * s + f) / e;
                if (t < 0)
                {
                    t = 0;
                    s = Math.Clamp(-c / a, 0f, 1f);
                }
                else if (t > 1)
                {
                    t = 1;
                    s = Math.Clamp((b - c) / a, 0f, 1f);
                }
            }
        }
        c1 = p1 + d1 * s;
        c2 = p2 + d2 * t;
    }

    /// <summary>
    /// A point inside the shape is returned as it is, not moved to the surface.
    /// </summary>
    public static Vector3 ClosestPoint(in WorldShape shape, Vector3 p)
    {
        if (shape.Kind == ShapeKind.Box)
        {
            var local = Vector3.Clamp(shape.ToLocal(p), -shape.HalfExtents, shape.HalfExtents);
            return shape.ToWorld(local);
        }
        var onAxis = ClosestOnSegment(shape.SegmentA, shape.SegmentB, p);
        var offset = p - onAxis;
        var distance = offset.Length();
        // Shortens the offset to the radius: with radius 1 and distance 4 it is scaled by 0.25.
        return distance <= shape.Radius ? p : onAxis + offset * (shape.Radius / distance);
    }

    // Distance from a point to the shape's surface; 0 inside.
    public static float Distance(in WorldShape shape, Vector3 p)
    {
        if (shape.Kind == ShapeKind.Box)
        {
            var local = shape.ToLocal(p);
            // The rotation into the box's frame keeps lengths, so no conversion back is needed.
            return Vector3.Distance(local, Vector3.Clamp(local, -shape.HalfExtents, shape.HalfExtents));
        }
        var d = Vector3.Distance(p, ClosestOnSegment(shape.SegmentA, shape.SegmentB, p)) - shape.Radius;
        return d > 0 ? d : 0;
    }

    /// <summary>
    /// Touching counts as overlap here, whereas Overlaps needs a depth above zero.
    /// </summary>
    public static bool OverlapsSphere(in WorldShape shape, Vector3 center, float radius) => Distance(shape, center) <= radius;

    public static bool Overlaps(in WorldShape a, in WorldShape b) => Penetration(a, b, out _, out _);
}
