/*
 * Finds where a ray first enters a box, sphere or capsule, and the surface normal there. Raycast
 * picks the routine by kind and applies maxDistance only afterwards, so distance and normal count
 * only when it returns true. The direction must have unit length, as BeginRay provides, since
 * RaySphere leaves its length out of the equation. A capsule is the nearest hit among its cylinder
 * side and the spheres at its two ends.
 */
using System.Numerics;

namespace Zoo.Engine.Physics;

// Rays that start inside a shape do not hit it, so a caster standing in its own collider still sees past it.
static partial class ShapeMath
{
    public static bool Raycast(in WorldShape shape, Vector3 origin, Vector3 direction, float maxDistance, out float distance, out Vector3 normal)
    {
        var hit = shape.Kind switch
        {
            ShapeKind.Box => RayBox(shape, origin, direction, out distance, out normal),
            ShapeKind.Sphere => RaySphere(shape.Center, shape.Radius, origin, direction, out distance, out normal),
            _ => RayCapsule(shape, origin, direction, out distance, out normal),
        };
        return hit && distance <= maxDistance;
    }

    static bool RaySphere(Vector3 center, float radius, Vector3 origin, Vector3 direction, out float distance, out Vector3 normal)
    {
        distance = 0;
        normal = default;
        var m = origin - center;
        // Negative inside the sphere and zero on its surface; both count as no hit.
        var c = m.LengthSquared() - radius * radius;
        if (c <= 0) return false;
        var b = Vector3.Dot(m, direction);
        if (b > 0) return false;
        var discriminant = b * b - c;
        if (discriminant < 0) return false;
        // The smaller root is the entry point. From 3 away, heading at the centre of a sphere of
        // radius 1, b is -3, c is 8 and the discriminant 1, so the distance is 2.
        distance = -b - MathF.Sqrt(discriminant);
        normal = (origin + direction * distance - center) / radius;
        return true;
    }

    static bool RayCapsule(in WorldShape shape, Vector3 origin, Vector3 direction, out float distance, out Vector3 normal)
    {
        distance = float.PositiveInfinity;
        normal = default;
        var a = shape.SegmentA;
        var radius = shape.Radius;
        // Checked against the whole capsule first, because an origin inside the cylinder can still
        // be outside both end spheres and would then hit one from within.
        if (Vector3.DistanceSquared(origin, ClosestOnSegment(a, shape.SegmentB, origin)) <= radius * radius) return false;

        var axis = shape.SegmentB - a;
        var length = axis.Length();
        if (length > Epsilon)
        {
            var u = axis / length;
            var m = origin - a;
            // Removing the part along the axis leaves a ray against a circle. If little remains,
            // the ray runs along the axis and only the caps can be hit.
            var dPerp = direction - u * Vector3.Dot(direction, u);
            var mPerp = m - u * Vector3.Dot(m, u);
            var qa = dPerp.LengthSquared();
            if (qa > Epsilon)
            {
                var qb = Vector3.Dot(mPerp, dPerp);
                var disc = qb * qb - qa * (mPerp.LengthSquared() - radius * radius);
                if (disc >= 0)
                {
                    var t = (-qb - MathF.Sqrt(disc)) / qa;
                    var along = Vector3.Dot(m + direction * t, u);
                    // The equation describes an endless cylinder, so an entry beyond either end of
                    // the segment is dropped and left to the caps.
                    if (t >= 0 && along >= 0 && along <= length)
                    {
                        distance = t;
                        normal = Vector3.Normalize(mPerp + dPerp * t);
                    }
                }
            }
        }
        TryCap(a, radius, origin, direction, ref distance, ref normal);
        TryCap(shape.SegmentB, radius, origin, direction, ref distance, ref normal);
        return !float.IsPositiveInfinity(distance);
    }

    static void TryCap(Vector3 cap, float radius, Vector3 origin, Vector3 direction, ref float distance, ref Vector3 normal)
    {
        // Only a nearer hit replaces the current one, which discards cap entries buried inside the
        // cylinder.
        if (!RaySphere(cap, radius, origin, direction, out var t, out var n) || t >= distance) return;
        distance = t;
        normal = n;
    }

    static bool RayBox(in WorldShape shape, Vector3 origin, Vector3 direction, out float distance, out Vector3 normal)
    {
        distance = 0;
        normal = default;
        var o = shape.ToLocal(origin);
        // Rotated but not moved, since it is a direction. Its length is kept, so distances in the
        // local frame hold in the world too.
        var d = Vector3.Transform(direction, shape.InverseRotation);
        var h = shape.HalfExtents;
        var tMin = float.NegativeInfinity;
        var tMax = float.PositiveInfinity;
        var entryAxis = -1;
        var entrySign = 0f;
        for (var i = 0; i < 3; i++)
        {
            var oi = o[i];
            var di = d[i];
            var hi = h[i];
            if (MathF.Abs(di) < Epsilon)
            {
                if (oi < -hi || oi > hi) return false;
                continue;
            }
            var t1 = (-hi - oi) / di;
            var t2 = (hi - oi) / di;
            if (t1 > t2) (t1, t2) = (t2, t1);
            // The box is entered only once the ray is within all three slabs, so the latest entry
            // decides both distance and face.
            if (t1 > tMin)
            {
                tMin = t1;
                entryAxis = i;
                // A ray moving toward plus enters through the minus face, so the normal opposes
                // the motion.
                entrySign = di > 0 ? -1f : 1f;
            }
            if (t2 < tMax) tMax = t2;
            if (tMin > tMax) return false;
        }
        // A negative tMin means the origin is already inside or the box lies behind; entryAxis
        // stays -1 when the direction is near zero on all axes.
        if (tMax < 0 || tMin < 0 || entryAxis < 0) return false;
        distance = tMin;
        normal = Vector3.Transform(Axis(entryAxis, entrySign), shape.Rotation);
        return true;
    }
}
