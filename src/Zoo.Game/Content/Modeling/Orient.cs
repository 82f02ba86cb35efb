/*
 * Finds rotations between directions; inputs need a length, which Sculpt.Along ensures by skipping
 * tiny segments.
 */
namespace Zoo.Game.Content.Modeling;

static class Orient
{
    // The shortest turn that carries one direction onto another.
    public static Quaternion FromTo(Vector3 from, Vector3 to)
    {
        from = Vector3.Normalize(from);
        to = Vector3.Normalize(to);
        var dot = Vector3.Dot(from, to);
        // Nearly parallel directions have no usable cross product to normalise.
        if (dot > 0.99999f) return Quaternion.Identity;
        if (dot < -0.99999f)
        {
            // Any perpendicular axis serves a half turn; side avoids being parallel to from.
            var side = MathF.Abs(from.X) < 0.9f ? Vector3.UnitX : Vector3.UnitZ;
            return Quaternion.CreateFromAxisAngle(Vector3.Normalize(Vector3.Cross(from, side)), MathF.PI);
        }
        return Quaternion.CreateFromAxisAngle(Vector3.Normalize(Vector3.Cross(from, to)), MathF.Acos(dot));
    }
}
