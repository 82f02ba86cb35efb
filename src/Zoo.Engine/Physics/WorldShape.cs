/*
 * Describes a placed shape as plain values that the collision maths reads directly. The factory
 * methods fill only what their kind uses: a box leaves its segment and radius at zero, and round
 * shapes leave the half extents at zero. Readers must therefore look at the kind first.
 */
using System.Numerics;

namespace Zoo.Engine.Physics;

// A collider's shape in world space, cached once per sync so queries never walk the transform chain.
// Spheres are capsules whose segment has no length; boxes are oriented.
struct WorldShape
{
    public ShapeKind Kind;
    public Vector3 Center;
    public Quaternion Rotation;
    /// <summary>
    /// Kept beside the rotation so that ToLocal need not invert it on each call.
    /// </summary>
    public Quaternion InverseRotation;
    public Vector3 HalfExtents;
    public Vector3 SegmentA;
    public Vector3 SegmentB;
    public float Radius;

    public static WorldShape Sphere(Vector3 center, float radius) =>
        new() { Kind = ShapeKind.Sphere, Center = center, SegmentA = center, SegmentB = center, Radius = radius, Rotation = Quaternion.Identity, InverseRotation = Quaternion.Identity };

    public static WorldShape Capsule(Vector3 a, Vector3 b, float radius) =>
        new() { Kind = ShapeKind.Capsule, Center = (a + b) * 0.5f, SegmentA = a, SegmentB = b, Radius = radius, Rotation = Quaternion.Identity, InverseRotation = Quaternion.Identity };

    public static WorldShape Box(Vector3 center, Quaternion rotation, Vector3 halfExtents) =>
        new() { Kind = ShapeKind.Box, Center = center, Rotation = rotation, InverseRotation = Quaternion.Inverse(rotation), HalfExtents = halfExtents };

    public readonly Aabb Bounds()
    {
        if (Kind != ShapeKind.Box)
        {
            // The box around both segment ends, grown by the radius on each side.
            var r = new Vector3(Radius);
            return new Aabb(Vector3.Min(SegmentA, SegmentB) - r, Vector3.Max(SegmentA, SegmentB) + r);
        }
        var m = Matrix4x4.CreateFromQuaternion(Rotation);
        // Each matrix row is one of the box's axes in world space, so summing absolute parts per
        // column gives the reach along x, y and z. Half extents 2, 1, 1 turned 90 degrees about y
        // give 1, 1, 2.
        var extent = new Vector3(
            MathF.Abs(m.M11) * HalfExtents.X + MathF.Abs(m.M21) * HalfExtents.Y + MathF.Abs(m.M31) * HalfExtents.Z,
            MathF.Abs(m.M12) * HalfExtents.X + MathF.Abs(m.M22) * HalfExtents.Y + MathF.Abs(m.M32) * HalfExtents.Z,
            MathF.Abs(m.M13) * HalfExtents.X + MathF.Abs(m.M23) * HalfExtents.Y + MathF.Abs(m.M33) * HalfExtents.Z);
        return Aabb.FromCenter(Center, extent);
    }

    /// <summary>
    /// The centre is subtracted before rotating; ToWorld undoes the two steps in reverse order.
    /// </summary>
    public readonly Vector3 ToLocal(Vector3 world) => Vector3.Transform(world - Center, InverseRotation);
    public readonly Vector3 ToWorld(Vector3 local) => Vector3.Transform(local, Rotation) + Center;
}
