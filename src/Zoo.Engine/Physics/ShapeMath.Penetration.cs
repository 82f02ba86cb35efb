/*
 * Tells whether two shapes overlap and which push parts them. Penetration picks a routine by
 * whether each shape is a box or round, a round one being a segment with a radius. Round pairs
 * compare closest points, a round shape against a box works in the box's local frame, and two
 * boxes go through a separating axis test. Touching without depth counts as apart, and the normal
 * and depth are only a valid push when the result is true.
 */
using System.Numerics;

namespace Zoo.Engine.Physics;

// Penetration of shape a into shape b: the normal points from b toward a, so moving a by normal * depth
// separates them.
static partial class ShapeMath
{
    public static bool Penetration(in WorldShape a, in WorldShape b, out Vector3 normal, out float depth)
    {
        var aBox = a.Kind == ShapeKind.Box;
        var bBox = b.Kind == ShapeKind.Box;
        if (!aBox && !bBox) return RoundRound(a, b, out normal, out depth);
        if (!aBox) return RoundBox(a.SegmentA, a.SegmentB, a.Radius, b, out normal, out depth);
        if (!bBox)
        {
            // RoundBox takes the round shape first, so the roles are swapped here and its normal
            // points from a to b; negating it restores the promised direction.
            var hit = RoundBox(b.SegmentA, b.SegmentB, b.Radius, a, out normal, out depth);
            normal = -normal;
            return hit;
        }
        return BoxBox(a, b, out normal, out depth);
    }

    static bool RoundRound(in WorldShape a, in WorldShape b, out Vector3 normal, out float depth)
    {
        ClosestSegmentSegment(a.SegmentA, a.SegmentB, b.SegmentA, b.SegmentB, out var pa, out var pb);
        var offset = pa - pb;
        var distance = offset.Length();
        depth = a.Radius + b.Radius - distance;
        // Where the centre lines meet there is no direction to divide out, so the push goes
        // straight up.
        normal = distance > Epsilon ? offset / distance : Vector3.UnitY;
        return depth > 0;
    }

    static bool RoundBox(Vector3 s0, Vector3 s1, float radius, in WorldShape box, out Vector3 normal, out float depth)
    {
        var l0 = box.ToLocal(s0);
        var l1 = box.ToLocal(s1);
        var h = box.HalfExtents;

        // Alternating projection between two convex sets converges on their closest pair.
        var p = (l0 + l1) * 0.5f;
        var q = Vector3.Clamp(p, -h, h);
        for (var i = 0; i < 8; i++)
        {
            p = ClosestOnSegment(l0, l1, q);
            q = Vector3.Clamp(p, -h, h);
        }
        var offset = p - q;
        var distance = offset.Length();
        // Here the segment stays outside the box and only the radius can reach in: radius 0.5 at
        // distance 0.3 gives depth 0.2.
        if (distance > 1e-5f)
        {
            depth = radius - distance;
            normal = Vector3.Transform(offset / distance, box.Rotation);
            return depth > 0;
        }

        // The segment reaches into the box: push it out through the face that needs the least travel.
        depth = float.PositiveInfinity;
        var bestAxis = 0;
        var bestSign = 1f;
        for (var axis = 0; axis < 3; axis++)
        {
            // Travel until the segment's lowest end clears the upper face by the radius. With h 1,
            // ends at 0.5 and 2 and radius 0.3, up is 0.8 and down is 3.3, so up wins.
            var up = h[axis] - MathF.Min(l0[axis], l1[axis]) + radius;
            var down = h[axis] + MathF.Max(l0[axis], l1[axis]) + radius;
            if (up < depth) (depth, bestAxis, bestSign) = (up, axis, 1f);
            if (down < depth) (depth, bestAxis, bestSign) = (down, axis, -1f);
        }
        normal = Vector3.Transform(Axis(bestAxis, bestSign), box.Rotation);
        return true;
    }

    // Separating axis test over the 15 candidate axes; the least overlap gives the push.
    static bool BoxBox(in WorldShape a, in WorldShape b, out Vector3 normal, out float depth)
    {
        Span<Vector3> axesA = stackalloc Vector3[3];
        Span<Vector3> axesB = stackalloc Vector3[3];
        for (var i = 0; i < 3; i++)
        {
            var unit = Vector3.Zero;
            unit[i] = 1;
            axesA[i] = Vector3.Transform(unit, a.Rotation);
            axesB[i] = Vector3.Transform(unit, b.Rotation);
        }
        var between = a.Center - b.Center;
        depth = float.PositiveInfinity;
        normal = Vector3.UnitY;
        for (var i = 0; i < 15; i++)
        {
            Vector3 axis;
            if (i < 3)
            {
                axis = axesA[i];
            }
            else if (i < 6)
            {
                axis = axesB[i - 3];
            }
            else
            {
                // Indices 6 to 14 pair each axis of a with each of b; 10 gives axis 1 of both.
                axis = Vector3.Cross(axesA[(i - 6) / 3], axesB[(i - 6) % 3]);
                var length = axis.Length();
                // Nearly parallel edges give a cross product too short to normalize, and the face
                // axes already cover that direction.
                if (length < 1e-4f) continue;
                axis /= length;
            }
            var ra = Project(axesA, a.HalfExtents, axis);
            var rb = Project(axesB, b.HalfExtents, axis);
            var along = Vector3.Dot(between, axis);
            var overlap = ra + rb - MathF.Abs(along);
            // One axis with a gap proves the boxes apart, so the rest need no test.
            if (overlap <= 0) return false;
            // Strictly less, so on a tie the earlier axis stays, and face axes come before edge
            // pairs.
            if (overlap < depth)
            {
                depth = overlap;
                normal = along < 0 ? -axis : axis;
            }
        }
        return true;
    }

    /// <summary>
    /// Half the length of the box's shadow on the axis, which must be a unit vector. A box with
    /// half extents of 1, turned 45 degrees about y, reaches about 1.414 along world x.
    /// </summary>
    static float Project(ReadOnlySpan<Vector3> axes, Vector3 half, Vector3 axis) =>
        MathF.Abs(Vector3.Dot(axes[0], axis)) * half.X +
        MathF.Abs(Vector3.Dot(axes[1], axis)) * half.Y +
        MathF.Abs(Vector3.Dot(axes[2], axis)) * half.Z;
}
