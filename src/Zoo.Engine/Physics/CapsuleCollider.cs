/*
 * Turns a capsule's local size, axis and centre into a world-space capsule, a segment with a
 * radius; each setter calls Invalidate to mark the last synced shape stale.
 */
using System.Numerics;

namespace Zoo.Engine.Physics;

// Direction picks the local axis the capsule stands along: 0 = x, 1 = y (default), 2 = z.
public sealed class CapsuleCollider : Collider
{
    float radius = 0.5f;
    float height = 2f;
    int direction = 1;

    public float Radius { get => radius; set { radius = value; Invalidate(); } }
    public float Height { get => height; set { height = value; Invalidate(); } }
    public int Direction { get => direction; set { direction = Math.Clamp(value, 0, 2); Invalidate(); } }

    internal override WorldShape ComputeShape()
    {
        var t = Transform;
        var s = Vector3.Abs(t.LossyScale);
        var axisScale = direction switch { 0 => s.X, 1 => s.Y, _ => s.Z };
        // The cross-section stays round, so the larger of the two scales across the axis sets the
        // radius.
        var crossScale = direction switch { 0 => MathF.Max(s.Y, s.Z), 1 => MathF.Max(s.X, s.Z), _ => MathF.Max(s.X, s.Y) };
        var r = radius * crossScale;
        // Height includes both round ends: 2 with radius 0.5, unscaled, leaves 0.5 each way. At 0
        // the capsule is a sphere.
        var half = MathF.Max(height * axisScale * 0.5f - r, 0f);
        var worldAxis = Vector3.Transform(ShapeMath.Axis(direction, 1f), t.Rotation) * half;
        var c = t.TransformPoint(Center);
        return WorldShape.Capsule(c - worldAxis, c + worldAxis, r);
    }
}
