/*
 * Converts between angles in degrees and quaternions, with +Z as forward. ToEuler reads the angles
 * back from where the rotated axes point.
 */
using System.Numerics;

namespace Zoo.Engine.Core;

// Degrees, applied z, then x, then y (roll, pitch, heading).
public static class Euler
{
    const float Deg = MathF.PI / 180f;

    public static Quaternion ToQuaternion(Vector3 degrees) => ToQuaternion(degrees.X, degrees.Y, degrees.Z);

    public static Quaternion ToQuaternion(float x, float y, float z) =>
        Quaternion.CreateFromAxisAngle(Vector3.UnitY, y * Deg) *
        Quaternion.CreateFromAxisAngle(Vector3.UnitX, x * Deg) *
        Quaternion.CreateFromAxisAngle(Vector3.UnitZ, z * Deg);

    public static Vector3 ToEuler(Quaternion q)
    {
        var forward = Vector3.Transform(Vector3.UnitZ, q);
        var right = Vector3.Transform(Vector3.UnitX, q);
        var up = Vector3.Transform(Vector3.UnitY, q);
        float x, y, z;
        // Looking straight up or down, heading and roll turn about the same axis, so roll is set
        // to 0 and heading takes the whole turn.
        if (MathF.Abs(forward.Y) > 0.99999f)
        {
            x = forward.Y < 0 ? 90f : -90f;
            y = MathF.Atan2(-right.Z, right.X) / Deg;
            z = 0;
        }
        else
        {
            // Rounding can carry the value just past 1, where Asin gives NaN.
            x = MathF.Asin(Math.Clamp(-forward.Y, -1f, 1f)) / Deg;
            y = MathF.Atan2(forward.X, forward.Z) / Deg;
            z = MathF.Atan2(right.Y, up.Y) / Deg;
        }
        return new Vector3(Wrap(x), Wrap(y), Wrap(z));
    }

    /// <summary>
    /// The direction needs a length above zero, since normalizing a zero vector gives NaN.
    /// </summary>
    public static Quaternion LookRotation(Vector3 forward)
    {
        var d = Vector3.Normalize(forward);
        var heading = MathF.Atan2(d.X, d.Z) / Deg;
        var pitch = MathF.Asin(Math.Clamp(-d.Y, -1f, 1f)) / Deg;
        return ToQuaternion(pitch, heading, 0);
    }

    /// <summary>
    /// Brings -90 to 270, and turns results just under 360 into 0.
    /// </summary>
    static float Wrap(float degrees)
    {
        var r = degrees % 360f;
        if (r < 0) r += 360f;
        return r >= 359.9999f ? 0f : r;
    }
}
