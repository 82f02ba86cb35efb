/*
 * Stateless vector helpers, with angles in degrees. Several test a length against a small
 * threshold first, so near-zero input gives a fixed answer instead of a division by zero.
 */
using System.Numerics;

namespace Zoo.Engine.Core;

public static class VectorMath
{
    public static bool IsZero(Vector3 v) => v.LengthSquared() < 1e-10f;

    public static Vector3 Normalize(Vector3 v)
    {
        var length = v.Length();
        return length > 1e-5f ? v / length : Vector3.Zero;
    }

    // Unsigned angle in degrees; 0 when either vector is (nearly) zero.
    public static float Angle(Vector3 from, Vector3 to)
    {
        var denominator = MathF.Sqrt(from.LengthSquared() * to.LengthSquared());
        if (denominator < 1e-15f) return 0f;
        // Rounding can push the quotient just past 1, where Acos returns NaN.
        var dot = Math.Clamp(Vector3.Dot(from, to) / denominator, -1f, 1f);
        return MathF.Acos(dot) * GameMath.Rad2Deg;
    }

    public static float SignedAngle(Vector3 from, Vector3 to, Vector3 axis)
    {
        var angle = Angle(from, to);
        // Positive when from x to points along the axis: about +y, turning +z to +x gives 90 and
        // the reverse -90.
        var sign = MathF.Sign(Vector3.Dot(axis, Vector3.Cross(from, to)));
        return sign < 0 ? -angle : angle;
    }

    public static Vector3 ClampMagnitude(Vector3 v, float max)
    {
        var sq = v.LengthSquared();
        return sq > max * max ? v / MathF.Sqrt(sq) * max : v;
    }

    public static Vector3 ProjectOnPlane(Vector3 v, Vector3 normal)
    {
        var sq = normal.LengthSquared();
        // Dividing by the squared length lets the normal have any length: (1,3,0) on normal
        // (0,2,0) gives (1,0,0).
        return sq < 1e-15f ? v : v - normal * (Vector3.Dot(v, normal) / sq);
    }

    // The horizontal direction of a heading in degrees: 0 is +z, 90 is +x.
    public static Vector3 DirFromAngle(float degrees) =>
        new(MathF.Sin(degrees * GameMath.Deg2Rad), 0f, MathF.Cos(degrees * GameMath.Deg2Rad));
}
