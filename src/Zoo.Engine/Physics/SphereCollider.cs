/*
 * Supplies a world-space sphere from a local centre and radius.
 */
namespace Zoo.Engine.Physics;

public sealed class SphereCollider : Collider
{
    float radius = 0.5f;

    public float Radius { get => radius; set { radius = value; Invalidate(); } }

    internal override WorldShape ComputeShape()
    {
        var t = Transform;
        var s = t.LossyScale;
        // A sphere cannot stretch, so the largest axis scale wins: 1, 2, 3 turns radius 0.5 into
        // 1.5.
        var scale = MathF.Max(MaxAbs(s.X, s.Y), MathF.Abs(s.Z));
        return WorldShape.Sphere(t.TransformPoint(Center), radius * scale);
    }
}
